/*
 * Deals with a team's drivers when contracts run out, and with who sits in which car and holds
 * which status. CheckExpiredContracts renews some drivers and passes the rest to ReleaseDriver,
 * which fills each seat again; the list it returns suits TweetExpiredContracts. The seating and
 * status methods also serve signings and releases made elsewhere in the class. All but the
 * farewell tweets work on mTeam, so Start must have set it.
 */
namespace Pitwall.Model.People.Contracts;

public sealed partial class DriverContractController
{
    public bool IsDriverExpiringThisSeason(Driver inDriver) => inDriver.contract.IsExpiringThisSeason() && !inDriver.IsReplacementPerson();

    public List<Driver> GetAnyDriversExpiringThisSeason() => mTeam.SeatedDrivers().FindAll(IsDriverExpiringThisSeason);

    public void TweetExpiringContracts()
    {
        foreach (Driver driver in GetAnyDriversExpiringThisSeason())
            PeopleTweets.Send(TweetData.DriverContractExpiring, driver);
    }

    /// <summary>Renews or releases every driver whose contract has run out.</summary>
    /// <returns>The drivers concerned.</returns>
    public List<Driver> CheckExpiredContracts()
    {
        // The list is complete before the loop starts, because releasing a driver changes who is
        // seated.
        List<Driver> expired = GetAnyDriversExpiringThisSeason();
        foreach (Driver driver in expired)
        {
            // A computer team keeps those worth keeping and, on a coin flip, about half of the
            // others. The player's team renews nobody here.
            if (mTeam.IsAITeam() && (IsWorthKeeping(driver) || RandomUtility.GetCoinFlip()))
            {
                driver.contract.RenewRandomLength();
                continue;
            }

            // This must come before ReleaseDriver, which resets the contract being read and asks
            // the same driverMovementManager whether the driver is about to be hired.
            if (mTeam.IsPlayersTeam() && driver.contract.isTooGoodForPlayer)
                Game.instance.driverManager.driverMovementManager.AddPlayerDriverToPickUpInPreseason(driver);
            ReleaseDriver(driver);
        }

        return expired;
    }

    /// <summary>The action runs when the player has read the last farewell, or at once if there is none.</summary>
    public static void TweetExpiredContracts(List<Driver> inDrivers, Action inOnFinished)
    {
        foreach (Driver driver in inDrivers)
            PeopleTweets.Send(TweetData.DriverContractExpired, driver, driver == inDrivers[^1] ? inOnFinished : null);
        if (inDrivers.Count == 0)
            inOnFinished();
    }

    public void PutBestDriversInBestCars()
    {
        TeamDriverData seats = mTeam.driverData;
        int bestCar = mTeam.carManager.GetCarWithHighestTotalStats().identifier;
        List<Driver> byAbility = seats.GetDriverListByAbility();
        // With two seats a car, an ability order of A, B, C, D and A and C in the best car, B is
        // promoted, C demoted and one swap made. Both lists are filled before the first swap, so
        // moving drivers cannot disturb the carID tests.
        List<Driver> promoted = [.. byAbility.Take(seats.driverCountPerCar).Where(driver => driver.carID != bestCar)];
        List<Driver> demoted = [.. byAbility.Skip(seats.driverCountPerCar).Where(driver => driver.carID == bestCar)];
        foreach ((Driver down, Driver up) in demoted.Zip(promoted))
            seats.SwapDriver(down, up);
    }

    public void SetGameStartDriverStatusEndurance()
    {
        if (!mTeam.RacesEndurance())
            return;

        PutBestDriversInBestCars();
        int bestCar = mTeam.carManager.GetCarWithHighestTotalStats().identifier;
        // Statuses follow the seats, so the drivers have to be in their final cars by now.
        foreach (Driver driver in mTeam.SeatedDrivers())
            driver.contract.status = driver.carID == bestCar ? DriverContract.Status.BestCar : DriverContract.Status.WorstCar;
    }

    /// <summary>
    /// In endurance the better half stays: the first three of six. Elsewhere a driver with no
    /// teammate to beat fails the test, as comparing with null is false.
    /// </summary>
    private bool IsWorthKeeping(Driver inDriver) =>
        mTeam.RacesEndurance()
            ? mTeam.driverData.GetDriverListByAbility().IndexOf(inDriver) < mTeam.driverCount / 2
            : inDriver.stats.GetRating01() > inDriver.GetTeammateBestInOtherCar()?.stats.GetRating01();

    /// <summary>In a two-driver team one driver's status decides the other's.</summary>
    private void UpdateTeammateStatus(Driver inDriver)
    {
        // This takes the first other driver seated, so anyone leaving must already be out of the
        // seat. A teammate on a young driver's contract keeps that status.
        Driver? teammate = mTeam.RacesEndurance() ? null : mTeam.SeatedDrivers().Find(driver => driver != inDriver);
        if (teammate == null || teammate.contract.status == DriverContract.Status.YoungDriver)
            return;

        teammate.contract.status = inDriver.contract.status switch
        {
            DriverContract.Status.One => DriverContract.Status.Two,
            DriverContract.Status.Two => DriverContract.Status.One,
            _ => DriverContract.Status.Equal,
        };
    }
}
