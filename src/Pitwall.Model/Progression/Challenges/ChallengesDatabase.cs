/*
 * Turns a challenge type into the state its game starts from. The type's number picks a row of the
 * table, and the row's Apply writes the cars, unlocked buildings, pit lane speed, balance and
 * allowed drivers into the running game. Part figures are shifted to the floor of the championship
 * that the team is in at that moment, and the pit lane speed goes into that championship's rules,
 * so the team must be in its championship before a challenge is initialised.
 */
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Model.Progression.Challenges;

/// <summary>The cars, buildings and money with which each challenge starts.</summary>
public class ChallengesDatabase
{
    // In the order of ChallengeType. Parts run brakes, engine, front wing, gearbox, rear wing, suspension.
    // Each row rates its parts on a scale of its own, whose foot (partFloor) is set on the floor of the championship entered.
    // That foot is what sets a challenge's difficulty: see content/tuning/README.md.
    // csharpier-ignore
    private readonly ChallengesDBEntry[] mDatabaseEntries =
    [
        new(fuelEfficiency: 0.2f, tyreWear: 0.2f, pitlaneMph: 60f, startingMoney: 10_000_000,
            new CarPreset(performance: [30, 40, 23, 20, 25, 32], reliability: [70, 55, 80, 55, 75, 70]),
            new CarPreset(performance: [22, 43, 18, 26, 21, 28], reliability: [60, 55, 65, 55, 70, 60])),

        new(fuelEfficiency: 0.8f, tyreWear: 0.6f, pitlaneMph: 70f, startingMoney: 8_000_000,
            new CarPreset(performance: [297, 256, 289, 256, 306, 276], reliability: [75, 65, 75, 65, 65, 75]),
            new CarPreset(performance: [310, 250, 307, 250, 261, 250], reliability: [75, 65, 75, 65, 65, 75]))
        {
            partFloor = 200,
            hqUnlocks =
            [
                Headquarters.Upgrade.BrakesDevelopment, Headquarters.Upgrade.AdvancedPartDevelopment,
                Headquarters.Upgrade.GearboxDevelopment, Headquarters.Upgrade.RearWingDevelopment,
                Headquarters.Upgrade.SuspensionDevelopment, Headquarters.Upgrade.Marketability10Percent,
                Headquarters.Upgrade.MarketplaceAdditionalPart, Headquarters.Upgrade.DriversOvertaking,
                Headquarters.Upgrade.FasterImprovementRates, Headquarters.Upgrade.ForecastingCentre,
            ],
            bonusSteps = [3, 2, 4, 2, 4, 3],
            interestedDrivers = [78, 77, 76, 72, 70, 68, 66, 65, 64, 63, 58],
        },

        new(fuelEfficiency: 0.8f, tyreWear: 0.7f, pitlaneMph: 60f, startingMoney: 4_000_000,
            new CarPreset(performance: [942, 864, 941, 845, 982, 902], reliability: [70, 70, 75, 70, 70, 80]),
            new CarPreset(performance: [930, 800, 895, 969, 983, 891], reliability: [70, 70, 70, 70, 70, 70]))
        {
            partFloor = 440,
            hqUnlocks =
            [
                Headquarters.Upgrade.SuspensionDevelopment, Headquarters.Upgrade.AdvancedPartDevelopment,
                Headquarters.Upgrade.BrakesDevelopment, Headquarters.Upgrade.RearWingDevelopment,
                Headquarters.Upgrade.EngineDevelopment, Headquarters.Upgrade.Marketability10Percent,
                Headquarters.Upgrade.AdditionalSponsorSlot, Headquarters.Upgrade.MarketplaceAdditionalPart,
            ],
        },
    ];

    /// <summary>
    /// The cast makes the enum's number the index, so a row moved out of order would equip the
    /// wrong challenge. A type without a row gives null from ElementAtOrDefault, and nothing is
    /// changed.
    /// </summary>
    public void InitialiseChallengeFromDatabase(ChallengeType inType) =>
        mDatabaseEntries.ElementAtOrDefault((int)inType)?.Apply(Game.instance);

    /// <summary>The buildings that the challenge hands the player's team at its start; none for a career.</summary>
    public IReadOnlyList<Headquarters.Upgrade> GetStartingUpgrades(ChallengeType inType) =>
        mDatabaseEntries.ElementAtOrDefault((int)inType)?.hqUnlocks ?? [];

    /// <summary>
    /// Both arrays are indexed by the number of a CarPart.PartType. Fit counts along performance
    /// alone, so reliability needs at least as many entries or the read throws.
    /// </summary>
    private record CarPreset(int[] performance, int[] reliability);

    private record ChallengesDBEntry(float fuelEfficiency, float tyreWear, float pitlaneMph, long startingMoney, params CarPreset[] cars)
    {
        /// <summary>
        /// Zero when a row leaves it out, as the first does; the championship's whole floor is then
        /// added to each performance figure.
        /// </summary>
        public int partFloor { get; init; }
        public Headquarters.Upgrade[] hqUnlocks { get; init; } = [];
        public int[] interestedDrivers { get; init; } = [];

        /// <summary>The points to each of two aero, two mechanical and two drivability bonuses; empty keeps the generated ones.</summary>
        public int[] bonusSteps { get; init; } = [];

        public void Apply(Game inGame)
        {
            Team team = inGame.player.team;
            for (int i = 0; i < cars.Length; i++)
                Fit(team.carManager.GetCar(i), cars[i]);
            foreach (Headquarters.Upgrade upgrade in hqUnlocks)
                inGame.headquarters.SetUnlocked(upgrade);

            team.championship.rules.pitlaneSpeed = GameUtility.MilesPerHourToMetersPerSecond(pitlaneMph);
            inGame.financeManager.SetInitialBalance(startingMoney);
            // The allowed drivers are set first, so that the refresh of interested drivers below
            // runs with the list in place. With no challenge running the list is dropped.
            inGame.challengeManager.challenge?.SetAllowedDrivers(interestedDrivers);
            inGame.driverManager.RefreshDriversInterestedNegotiation(false);
        }

        private void Fit(Car inCar, CarPreset inPreset)
        {
            inCar.SetFuelEfficiencyNormalisedForChampionship(fuelEfficiency);
            inCar.SetTyreWearNormalisedForChampionship(tyreWear);
            // Moves the row's scale onto the championship's: with a floor of 250 and a partFloor
            // of 200 the lift is 50, and a brake figure of 297 becomes 347. The floor loses its
            // fraction before the subtraction, and the lift is negative when the championship's
            // floor is the lower of the two.
            int lift = (int)inCar.carManager.team.championship.minPartStatValue - partFloor;
            for (int type = 0; type < inPreset.performance.Length; type++)
            {
                CarPart part = inCar.GetPart((CarPart.PartType)type);
                part.performance = inPreset.performance[type] + lift;
                part.reliability = inPreset.reliability[type];
            }
            // The pattern needs exactly six numbers; a list of another length is passed over
            // without an error.
            if (bonusSteps is [var aero1, var aero2, var mechanical1, var mechanical2, var drivability1, var drivability2])
                inCar.SetBonusThreshold(aero1, aero2, mechanical1, mechanical2, drivability1, drivability2);
        }
    }
}
