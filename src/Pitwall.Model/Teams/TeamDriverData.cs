/*
 * Keeps a team's drivers in a fixed-length array of seats, each tied to a car and a place in its
 * crew. OnStart must run first, because the championship's series decides the array's length.
 * AddSeat opens seats in array order, after which SetDriver and SwapDriver change only who sits in
 * them. Lookups go by driver through FindSeat or by car and place through GetDriverForCar. A
 * change of championship empties, widens or repacks the array.
 */
namespace Pitwall.Model.Teams;

/// <summary>A team's race seats. A seat keeps its car for life, and is without a driver only while contracts change hands.</summary>
public sealed partial class TeamDriverData
{
    public sealed class Data
    {
        public Driver? driver;
        /// <summary>
        /// The default matches no car; code that opens a seat must set it.
        /// </summary>
        public int carID = -1;
        /// <summary>
        /// Zero-based place in the car's crew, with 0 for the lead driver.
        /// </summary>
        public int driverIDForCar;
    }

    /// <summary>
    /// A null entry is a seat not opened yet, which AddSeat may fill. An entry whose driver is null
    /// is an open seat that still holds its car and place, and only SetDriver can refill it if the
    /// reference to its old driver is no longer seated.
    /// </summary>
    private Data?[] mData = [];
    private Team mTeam = null!;

    public int driverCount => mData.Length;
    /// <summary>
    /// Whole division: six seats in two cars give three each.
    /// </summary>
    public int driverCountPerCar => mData.Length / CarManager.carCount;

    /// <summary>The seated drivers, in seat order.</summary>
    public IEnumerable<Driver> drivers => mData.Select(seat => seat?.driver).OfType<Driver>();

    private bool isEndurance => mTeam.championship.series == Championship.Series.Endurance;

    public void OnStart(Team inTeam)
    {
        mTeam = inTeam;
        CreateArray();
    }

    public void CreateArray() => mData = new Data?[isEndurance ? Team.mainDriverCountEndurance : Team.mainDriverCount];

    /// <summary>
    /// Drops all seats with their drivers and sizes the array by the current series, so the team
    /// must already be in its new championship.
    /// </summary>
    public void DestroyAndRecreateArrayOnChampionshipMove() => CreateArray();

    /// <summary>
    /// Resizing keeps the open seats at their indexes and adds null entries for AddSeat to fill.
    /// </summary>
    public void ExpandArrayOnMovingToEndurance() => Array.Resize(ref mData, Team.mainDriverCountEndurance);

    /// <summary>The drivers who do not fit the smaller roster must have been released already.</summary>
    public void ShrinkArrayOnMovingFromEndurance()
    {
        // Copied before CreateArray, because the drivers sequence reads mData lazily and would
        // find the new array empty.
        Driver[] kept = [.. drivers];
        CreateArray();
        // Deals the kept drivers out to the cars in turn, so two drivers from car 0 end up as
        // leads of cars 0 and 1. More drivers than seats would run past the array.
        for (int i = 0; i < kept.Length; i++)
            mData[i] = new Data
            {
                driver = kept[i],
                carID = i % CarManager.carCount,
                driverIDForCar = i / CarManager.carCount,
            };
        TranslateEnduranceStatuses(kept);
    }

    /// <summary>
    /// A lead car's or a sister car's contract means nothing outside endurance: the one driver kept from the lead car leads, and
    /// drivers kept from the same car are equals.
    /// </summary>
    private static void TranslateEnduranceStatuses(Driver[] inKept)
    {
        // One BestCar and one WorstCar driver become One and Two; two BestCar drivers make the
        // count 2 and both become Equal. Other statuses pass through unchanged.
        bool isOneFromLeadCar = inKept.Count(driver => driver.contract.status == DriverContract.Status.BestCar) == 1;
        foreach (DriverContract contract in inKept.Select(driver => driver.contract))
            contract.status = (contract.status, isOneFromLeadCar) switch
            {
                (DriverContract.Status.BestCar, true) => DriverContract.Status.One,
                (DriverContract.Status.WorstCar, true) => DriverContract.Status.Two,
                (DriverContract.Status.BestCar or DriverContract.Status.WorstCar, false) => DriverContract.Status.Equal,
                _ => contract.status,
            };
    }

    public void AddDriver(Driver inDriver, DriverContract.Status inStatus)
    {
        // A young driver takes no seat, though AddDriverFromDBData still goes on to create the
        // contract.
        if (inStatus == DriverContract.Status.YoungDriver)
            return;

        int car = inStatus == DriverContract.Status.Two ? Team.secondCar : Team.firstCar;
        AddSeat(car, inDriver);
    }

    public void AddDriverFromDBData(Driver inDriver, int inEndYear, int inWages, DriverContract.Status inStatus)
    {
        AddDriver(inDriver, inStatus);
        // The years left are cast straight to the enum, so an end year two years ahead gives the
        // member with value 2.
        var length = (DriverContract.ContractLength)(inEndYear - Game.instance.time.now.Year);
        inDriver.contract.CreateContract(
            Contract.ContractOffer.CreateDriverContractOffer(inWages, 0, inStatus, length),
            mTeam,
            inIsTemporaryPerson: false
        );
    }

    /// <summary>Puts a driver, or nobody, in another's seat. With nobody to replace, it opens a new seat in the given car.</summary>
    public void SetDriver(int inCarID, Driver? inDriver, Driver? inDriverToReplace)
    {
        // When someone is replaced, the seat keeps its own car and inCarID is ignored. If that
        // driver has no seat, nothing changes.
        if (inDriverToReplace is null)
            AddSeat(inCarID, inDriver);
        else if (FindSeat(inDriverToReplace) is { } seat)
            seat.driver = inDriver;
    }

    public void SwapDriver(Driver inDriver, Driver inTarget)
    {
        // Both seats must exist or neither changes. Only the drivers move; car and place stay with
        // the seat.
        if (FindSeat(inDriver) is { } from && FindSeat(inTarget) is { } to)
            (from.driver, to.driver) = (inTarget, inDriver);
    }

    public Driver? GetDriver(int inDriverIndex) => mData.ElementAtOrDefault(inDriverIndex)?.driver;

    public Driver GetDriverForCar(int inCarIndex) => GetDriverForCar(0, inCarIndex);

    public Driver GetDriverForCar(int inDriverIndex, int inCarIndex)
    {
        // Gives null when no seat matches or the matching seat has no driver, despite the return
        // type. GetDriversInCar filters those out.
        foreach (Data? seat in mData)
            if (seat?.carID == inCarIndex && seat.driverIDForCar == inDriverIndex)
                return seat.driver!;
        return null!;
    }

    /// <summary>A car's crew, lead driver first.</summary>
    public IEnumerable<Driver> GetDriversInCar(int inCarIndex) =>
        Enumerable.Range(0, driverCountPerCar).Select(index => GetDriverForCar(index, inCarIndex)).OfType<Driver>();

    public int GetCarID(Driver? inDriver) => FindSeat(inDriver)?.carID ?? -1;

    public int GetDriverIDInCar(Driver? inDriver) => FindSeat(inDriver)?.driverIDForCar ?? -1;

    public int GetDriverIndex(Driver? inDriver) => FindSeat(inDriver) is { } seat ? Array.IndexOf(mData, seat) : -1;

    public Driver? GetDriverWithStatus(DriverContract.Status inStatus) =>
        drivers.FirstOrDefault(driver => driver.contract.status == inStatus);

    /// <summary>
    /// MaxBy returns null for an empty crew.
    /// </summary>
    public Driver GetBestDriverForCar(int inCarIndex) => GetDriversInCar(inCarIndex).MaxBy(driver => driver.stats.GetRating01())!;

    public Driver GetBestDriver() => drivers.MaxBy(driver => driver.stats.GetAverageRating())!;

    public Driver GetWorstDriver() => drivers.MinBy(driver => driver.stats.GetAverageRating())!;

    public List<Driver> GetDriverListByAbility() => [.. drivers.OrderByDescending(driver => driver.stats.GetRating01())];

    /// <summary>
    /// Draws a seat rather than a driver, so a vacant seat gives null.
    /// </summary>
    public Driver GetRandomDriver() => GetDriver(RandomUtility.GetRandom(0, driverCount))!;

    public Driver GetRandomDriverForCar(int inCarIndex) => GetDriverForCar(RandomUtility.GetRandom(0, driverCountPerCar), inCarIndex);

    private Data? FindSeat(Driver? inDriver)
    {
        // Without this check, a null driver would match the first entry that is unopened or
        // vacant.
        if (inDriver != null)
            foreach (Data? seat in mData)
                if (seat?.driver == inDriver)
                    return seat;
        return null;
    }

    /// <summary>Opens a seat in the preferred car, or in the other one when that is full.</summary>
    private void AddSeat(int inPreferredCar, Driver? inDriver)
    {
        // Gives -1 when all seats are open, and the write below then throws, so callers need an
        // unopened seat.
        int position = Array.IndexOf(mData, null);
        int car = inPreferredCar == Team.secondCar ? Team.secondCar : Team.firstCar;
        // Vacant seats count as taken. The subtraction finds the other car because firstCar is 0:
        // with secondCar 1, it turns 0 into 1 and 1 into 0.
        if (CountSeats(car) == driverCountPerCar)
            car = Team.secondCar - car;
        // The count is taken before this seat is stored, so a car's first seat gets place 0 and
        // its second gets 1.
        mData[position] = new Data
        {
            driver = inDriver,
            carID = car,
            driverIDForCar = CountSeats(car),
        };
    }

    private int CountSeats(int inCarIndex) => mData.Count(seat => seat?.carID == inCarIndex);
}
