/*
 * Stores a score from 0 to 100 for each driver, and averages the scores over the drivers of one
 * car to decide which bonuses are unlocked. A driver must first be added by OnHired, AddDriver or
 * InitRelationshipFromDatabase; until then reads give 0 and changes are ignored. After a race,
 * PostRaceRelationshipChange works out a gain and passes it through ModifyRelationshipWithDriver,
 * which applies the driver's traits.
 */
namespace Pitwall.Model.People.Staff;

/// <summary>The car that a mechanic works on, and how well they get on with each of the team's drivers.</summary>
public sealed class MechanicRelationships
{
    public const int BONUS_ONE_UNLOCK = 50;
    public const int BONUS_TWO_UNLOCK = 100;
    public const int RELATIONSHIP_LIMIT = 100;

    private const int STARTING_RELATIONSHIP = 50;
    private const int SUPPLIER_BONUS = 25;
    private const int GAIN_PER_RACE = 5;
    private const int GAIN_FOR_TRIUMPH = 15;
    private const int PLACES_FOR_TRIUMPH = 9;

    // By driver id.
    private Dictionary<int, int> mRelationships = [];
    private int mCarIndex;

    /// <summary>
    /// Taken from the player's team at each call, so the car averages follow a change of drivers or
    /// seats.
    /// </summary>
    private static List<Driver> teamDrivers => Game.instance.player.team.SeatedDrivers();

    public int GetCarIndex() => mCarIndex;

    public void SetCarIndex(int inCarIndex) => mCarIndex = inCarIndex;

    public void OnHired(int inCarIndex)
    {
        mCarIndex = inCarIndex;
        teamDrivers.ForEach(AddDriver);
    }

    /// <summary>
    /// Overwrites scores already held, unlike OnHired. Car 0 takes the first figure and any other
    /// car the second.
    /// </summary>
    public void InitRelationshipFromDatabase(int inCarIndex, int inCar1Relationship, int inCar2Relationship)
    {
        mCarIndex = inCarIndex;
        foreach (Driver driver in teamDrivers)
            mRelationships[driver.driverID] = driver.carID == 0 ? inCar1Relationship : inCar2Relationship;
    }

    /// <summary>
    /// A driver already known keeps their score, so adding twice does no harm; null is ignored.
    /// </summary>
    public void AddDriver(Driver? inDriver)
    {
        if (inDriver != null)
            mRelationships.TryAdd(inDriver.driverID, STARTING_RELATIONSHIP);
    }

    public void RemoveDriver(Driver inDriver) => mRelationships.Remove(inDriver.driverID);

    public int GetRelationshipWithDriver(Driver inDriver)
    {
        if (!mRelationships.TryGetValue(inDriver.driverID, out int relationship))
            return 0;

        bool hasBonus = Game.instance.supplierNetworkManager.HasActiveBonus(
            SupplierNetworkManufacturer.ManufacturerBonus.MechanicRelationship
        );
        // The supplier bonus is added on reading and never stored, so it goes when the deal does.
        // A stored 90 reads as 100, not 115.
        return Math.Min(relationship + (hasBonus ? SUPPLIER_BONUS : 0), RELATIONSHIP_LIMIT);
    }

    public void SetRelationshipWithDriver(Driver inDriver, int inValue)
    {
        if (mRelationships.ContainsKey(inDriver.driverID))
            mRelationships[inDriver.driverID] = Math.Clamp(inValue, 0, RELATIONSHIP_LIMIT);
    }

    public void ModifyRelationshipWithDriver(Driver inDriver, int inDelta)
    {
        if (!mRelationships.TryGetValue(inDriver.driverID, out int relationship))
            return;

        PersonalityTraitController traits = inDriver.traits;
        // A trait cap below 1 means no cap of its own.
        int cap = traits.relationshipCap >= 1 ? traits.relationshipCap : RELATIONSHIP_LIMIT;
        int before = relationship;
        // The trait's extra is cut to a whole number before it is added: from 50, a delta of 5 at
        // a rate of 0.25 gives 50 + 5 + 1 = 56. A score above the cap drops to it at the next
        // change, even a gain.
        relationship = Math.Clamp(relationship + inDelta + (int)(traits.relationshipRate * inDelta), 0, cap);
        mRelationships[inDriver.driverID] = relationship;

        // Earned by building a partnership up to the limit, which a single race, starting every pair there, never does.
        if (relationship == RELATIONSHIP_LIMIT && before < RELATIONSHIP_LIMIT)
            App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Dream_Team);
    }

    /// <summary>
    /// DefaultIfEmpty makes a car without drivers score 0, where Average would throw. The result is
    /// cut, not rounded: 50 and 75 give 62.
    /// </summary>
    public int GetRelationshipWithCar(int inCarIndex) =>
        (int)DriversOfCar(inCarIndex).Select(GetRelationshipWithDriver).DefaultIfEmpty().Average();

    public int GetRelationshipWithCurrentCar() => GetRelationshipWithCar(mCarIndex);

    public float GetRelationshipWithCurrentCarForSlider() => (float)GetRelationshipWithCurrentCar() / RELATIONSHIP_LIMIT;

    /// <summary>
    /// Index 0 is the first bonus and any other index counts as the second. As the average is cut
    /// down, the second needs every driver of the car to read 100.
    /// </summary>
    public bool HasUnlockedBonus(int inBonusIndex) =>
        GetRelationshipWithCurrentCar() >= (inBonusIndex == 0 ? BONUS_ONE_UNLOCK : BONUS_TWO_UNLOCK);

    /// <summary>Every race brings a crew closer, and beating expectations more so.</summary>
    public void PostRaceRelationshipChange(int inPosition, int inExpectedPosition)
    {
        // Finishing below expectations counts as 0 places, so it still earns the basic 5. Expected
        // 12th and finishing 8th gives 5 + 4 = 9; finishing 3rd is 9 places up and gives 15.
        int placesGained = Math.Max(0, inExpectedPosition - inPosition);
        int gain = placesGained >= PLACES_FOR_TRIUMPH ? GAIN_FOR_TRIUMPH : GAIN_PER_RACE + placesGained;
        foreach (Driver driver in DriversOfCar(mCarIndex))
            ModifyRelationshipWithDriver(driver, gain);
    }

    private static IEnumerable<Driver> DriversOfCar(int inCarIndex) => teamDrivers.Where(driver => driver.carID == inCarIndex);
}
