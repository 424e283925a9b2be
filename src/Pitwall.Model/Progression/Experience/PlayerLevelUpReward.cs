/*
 * Draws the pair of rewards offered at a new level, words them and carries out the chosen one.
 * GetRandomRewards picks two entries from a fixed pool, GetDescriptionString gives the text of an
 * entry, and ActivateReward applies it to the running game. A reward holds only a type and a
 * number, so the pool's objects can be offered again and again; the effects land in the game's
 * managers or on the team's people and cars.
 */
namespace Pitwall.Model.Progression.Experience;

/// <summary>One of the two things on offer at a new level.</summary>
public class PlayerLevelUpReward(PlayerLevelUpReward.RewardType inType, int inValue)
{
    /// <summary>
    /// A new member needs a case in ActivateReward, where a missing one does nothing and raises no
    /// error, and a key in GetDescriptionID, where a missing one throws.
    /// </summary>
    public enum RewardType
    {
        Influence,
        Money,
        SupplierTokensTruck,
        SupplierTokensBoat,
        SupplierTokensPlane,
        DriverImprovementPoints,
        DriverSponsorAppeal,
        FuelEfficiency,
        TyreWear,
        AeroBonus,
        DriveabilityBonus,
        MechanicalBonus,
        MechanicStats,
        EngineerStats,
        MechanicRelationship,
        FreeHQBuilding,
        NextYearsCarResearch,
        VotingPower,
    }

    /// <summary>
    /// GetRandomRewards draws from these six entries alone; the other types can be described and
    /// activated but do not come up in its draw.
    /// </summary>
    private static readonly PlayerLevelUpReward[] sRandomRewards =
    [
        new(RewardType.Influence, 100),
        new(RewardType.Money, 2_500_000),
        new(RewardType.DriverImprovementPoints, 1),
        new(RewardType.AeroBonus, 1),
        new(RewardType.MechanicalBonus, 1),
        new(RewardType.DriveabilityBonus, 1),
    ];

    public RewardType rewardType => inType;
    /// <summary>
    /// Its unit depends on the type: currency for Money, a percentage of the maximum stars for
    /// FuelEfficiency and TyreWear, points to add for DriverImprovementPoints.
    /// </summary>
    public int value => inValue;

    /// <summary>
    /// Looked up at each use and not stored, since the pool is static and can outlive a game: a
    /// reward must act on the game now running.
    /// </summary>
    private static Game game => Game.instance;
    private static Team team => game.player.team;
    private static Car[] cars => [.. team.cars];
    private static List<Driver> drivers => [.. team.driverData.drivers];

    public static PlayerLevelUpReward[] GetRandomRewards()
    {
        int first = RandomUtility.GetRandom(0, sRandomRewards.Length);
        // An offset of 1 to 5, added round a ring of six, cannot land back on the first. With
        // first at 4 and an offset of 3, 7 % 6 gives 1. This relies on GetRandom leaving out its
        // upper bound.
        int second = (first + RandomUtility.GetRandom(1, sRandomRewards.Length)) % sRandomRewards.Length;
        return [sRandomRewards[first], sRandomRewards[second]];
    }

    public string GetDescriptionString()
    {
        // Set before Localise, so that the text can take in the number. The field is static and
        // the next description overwrites it, so the two steps belong together.
        StringVariableParser.intValue1 = value;
        return rewardType == RewardType.Money ? GameUtility.GetCurrencyString(value, 0) : Localisation.Localise(GetDescriptionID());
    }

    /// <summary>
    /// Takes effect at once and keeps no mark of having run, so call it once for each reward
    /// chosen: a second call applies it again.
    /// </summary>
    public void ActivateReward()
    {
        switch (rewardType)
        {
            case RewardType.Influence:
                game.financeManager.Book(Transaction.GainInfluence(value, InfluenceManager.Group.Other));
                break;
            case RewardType.Money:
                // A reward is a prize, and is booked with the prizes rather than with the dilemmas.
                game.financeManager.Book(new Transaction(value, Transaction.Group.PrizeMoney, Transaction.Type.Credit, ""));
                break;
            case RewardType.SupplierTokensTruck:
                game.supplierNetworkManager.AddNewSupplier(SupplierNetworkSupplier.SupplierType.Truck, value);
                break;
            case RewardType.SupplierTokensBoat:
                game.supplierNetworkManager.AddNewSupplier(SupplierNetworkSupplier.SupplierType.Boat, value);
                break;
            case RewardType.SupplierTokensPlane:
                game.supplierNetworkManager.AddNewSupplier(SupplierNetworkSupplier.SupplierType.Plane, value);
                break;
            case RewardType.DriverImprovementPoints:
                // SetImprovementPoints takes the new total, so the unspent points are added in: 2
                // waiting and a value of 1 make 3.
                drivers.ForEach(driver =>
                    driver.improvement.SetImprovementPoints(driver.improvement.pointsToSpend + value, inAnimate: false)
                );
                break;
            case RewardType.DriverSponsorAppeal:
                drivers.ForEach(driver => driver.stats.marketabilityBase += value);
                break;
            case RewardType.FuelEfficiency:
                ImproveChassis(game.researchManager.SetFuelEfficiencyBonus, (car, stars) => car.ModifyFuelEfficiencyStars(stars));
                break;
            case RewardType.TyreWear:
                ImproveChassis(game.researchManager.SetTyreWearBonus, (car, stars) => car.ModifyTyreWearStars(stars));
                break;
            case RewardType.AeroBonus:
                // One bonus goes to each of the team's cars; the value plays no part in this or
                // the other two part bonuses.
                Array.ForEach(cars, car => car.AddBonusToRandomPart(PartBonus.Category.Aero));
                break;
            case RewardType.DriveabilityBonus:
                Array.ForEach(cars, car => car.AddBonusToRandomPart(PartBonus.Category.Drivability));
                break;
            case RewardType.MechanicalBonus:
                Array.ForEach(cars, car => car.AddBonusToRandomPart(PartBonus.Category.Mechanical));
                break;
            case RewardType.MechanicStats:
                foreach (Mechanic mechanic in team.mechanics)
                    mechanic.stats.ModifyAllStats(value);
                break;
            case RewardType.EngineerStats:
                foreach (Engineer engineer in team.engineers)
                    engineer.stats.ModifyAllStats(value);
                break;
            case RewardType.MechanicRelationship:
                // Pairs each mechanic with each of the team's drivers, not just with the driver of
                // one car.
                foreach (Mechanic mechanic in team.mechanics)
                    drivers.ForEach(driver => mechanic.relationships.ModifyRelationshipWithDriver(driver, value));
                break;
            case RewardType.FreeHQBuilding:
                game.headquarters.SetNextBuildingFree();
                break;
            case RewardType.NextYearsCarResearch:
                game.researchManager.AddToResearch(value);
                break;
            case RewardType.VotingPower:
                game.player.playerStats.AddVotingPower(value);
                break;
        }
    }

    // Between seasons the old chassis is about to be replaced, so the stars go to the new one.
    private void ImproveChassis(Action<float> inSetNextYearsBonus, Action<Car, float> inImproveCar)
    {
        // The value is a percentage of the championship's maximum: 10 with a maximum of 5 stars
        // gives 0.5. Dividing by 100f keeps the fraction.
        float stars = team.championship.GetMaxChassisStars() * value / 100f;
        if (game.stateManager.currentState.type is EGameState.PreSeasonState or EGameState.PreSeasonTestingState)
            inSetNextYearsBonus(stars);
        else
            Array.ForEach(cars, car => inImproveCar(car, stars));
    }

    /// <summary>
    /// Money has no key because GetDescriptionString words it as a sum and does not come here for
    /// it; the last arm would throw.
    /// </summary>
    private string GetDescriptionID() =>
        rewardType switch
        {
            RewardType.Influence => RewardTexts.Influence,
            RewardType.SupplierTokensTruck => RewardTexts.Trucks,
            RewardType.SupplierTokensBoat => RewardTexts.Boats,
            RewardType.SupplierTokensPlane => RewardTexts.Planes,
            RewardType.DriverImprovementPoints => RewardTexts.ImprovementPoints,
            RewardType.DriverSponsorAppeal => RewardTexts.SponsorAppeal,
            RewardType.FuelEfficiency => RewardTexts.FuelEfficiency,
            RewardType.TyreWear => RewardTexts.TyreWear,
            RewardType.AeroBonus => RewardTexts.AeroBonus,
            RewardType.DriveabilityBonus => RewardTexts.DriveabilityBonus,
            RewardType.MechanicalBonus => RewardTexts.MechanicalBonus,
            RewardType.MechanicStats => RewardTexts.MechanicStats,
            RewardType.EngineerStats => RewardTexts.EngineerStats,
            RewardType.MechanicRelationship => RewardTexts.MechanicRelationship,
            RewardType.FreeHQBuilding => RewardTexts.FreeBuilding,
            RewardType.NextYearsCarResearch => RewardTexts.Research,
            RewardType.VotingPower => RewardTexts.VotingPower,
            _ => throw new InvalidOperationException($"A {rewardType} reward has no description key."),
        };
}
