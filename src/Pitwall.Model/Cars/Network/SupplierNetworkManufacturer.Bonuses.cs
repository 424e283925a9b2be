/*
 * Gives the manufacturers' bonuses their effect, by two separate ways. GrantUnlockBonus hands out
 * a reward when a manufacturer is activated and has no counterpart that takes it back.
 * UpdateBonusImpact runs when a bonus is switched on or off, and adds or subtracts the same figure
 * through a sign. Bonuses with no case in either are found by other code that asks whether they
 * are active. The figures are written into cars, staff and drivers, so switching off must subtract
 * exactly what switching on added.
 */
namespace Pitwall.Model.Cars.Network;

public sealed partial class SupplierNetworkManufacturer
{
    /// <summary>
    /// Saved by number. A few names promise other figures than the bonus gives: <see cref="FiftyThousandPerRace"/> pays 100,000
    /// a race, <see cref="PlusOneMechanicStats"/> adds two to every stat, and <see cref="TwoSingaporeanDrivers"/> brings two
    /// drivers from Iran.
    /// </summary>
    public enum ManufacturerBonus
    {
        TwoSingaporeanDrivers,
        FiftyThousandPerRace,
        FuelEfficiency,
        LegendaryEngineer,
        HarvestEfficiency,
        StartingCharge,
        Influence,
        MechanicalBonusPips,
        AeroBonusPips,
        ImprovementPointsForAllDrivers,
        DriveabilityBonusPips,
        TwoPayDrivers,
        NextYearCarResearch,
        LegendaryMechanic,
        BonusLeadershipStat,
        BonusRaceDayPerformanceStat,
        PlusOneEngineerStats,
        PlusOneMechanicStats,
        MechanicRelationship,
        EnginePerformance,
        TyreWear,
        PlusOnePermanentVotingPower,
        PlusTwoRaceStarts,
        MinusHundredKPartDev,
        /// <summary>
        /// Equals the number of bonuses, 24, as long as it stays last. A new bonus belongs just
        /// before it: anywhere else it would shift the numbers of those behind it, and saves would
        /// then read as other bonuses.
        /// </summary>
        Count,
    }

    /// <summary>
    /// Used in three places that must agree: engines on the cars, engines in the part builder, and
    /// GetActivePartPerformance for an engine fitted later. If the figure changed while a saved
    /// bonus was on, switching it off would take away a different amount: 50 added and 40 taken
    /// leaves 10.
    /// </summary>
    public const int enginePerformance = 50;
    public const int engineerLeadershipStatBonus = 3;
    public const int engineerRaceDayPerformanceStatBonus = 5;
    public const int raceStartBonus = 2;
    /// <summary>
    /// Added to the investment research rate when the bonus goes on and subtracted when it goes
    /// off.
    /// </summary>
    public const int researchRateBonus = 10;

    /// <summary>Given at once, and again at the start of every season while the bonus stands.</summary>
    public const int votingPowerBonus = 1;

    /// <summary>
    /// Paid once as a booked transaction, so it goes through the finance manager like other
    /// influence.
    /// </summary>
    private const int INFLUENCE_GIFT = 25;
    private const int IMPROVEMENT_POINTS_GIFT = 3;
    private const int ENGINEER_STATS_GIFT = 1;
    private const int MECHANIC_STATS_GIFT = 2;
    private const int DRIVERS_INTRODUCED = 2;

    /// <summary>The bonuses that put points on the chassis of both cars.</summary>
    internal static readonly (ManufacturerBonus bonus, PartBonus.Category category, int points)[] sChassisBonuses =
    [
        (ManufacturerBonus.AeroBonusPips, PartBonus.Category.Aero, 2),
        (ManufacturerBonus.MechanicalBonusPips, PartBonus.Category.Mechanical, 2),
        (ManufacturerBonus.DriveabilityBonusPips, PartBonus.Category.Drivability, 1),
    ];

    /// <summary>
    /// Looked up at each use, so an effect lands on the team that the player has at that moment.
    /// </summary>
    private static Team playerTeam => Game.instance.player.team;

    /// <summary>The mean stat, 0..1, of the drivers that a manufacturer introduces.</summary>
    public static float GetDriverQuality() =>
        playerTeam.championship.tier switch
        {
            Championship.Tier.One or Championship.Tier.Two => 0.4f,
            Championship.Tier.Three => 0.3f,
            _ => 0.2f,
        };

    /// <summary>
    /// Called from OnActivation with the reward from the bonus table. A value without a case passes
    /// through silently, so a new reward in the table needs one here.
    /// </summary>
    private static void GrantUnlockBonus(ManufacturerBonus inBonus)
    {
        switch (inBonus)
        {
            case ManufacturerBonus.TwoSingaporeanDrivers:
                IntroduceDrivers(Nationality.Country.Iran, inPayDrivers: false);
                break;
            case ManufacturerBonus.TwoPayDrivers:
                IntroduceDrivers(Nationality.Country.China, inPayDrivers: true);
                break;
            case ManufacturerBonus.LegendaryEngineer:
                IntroduceLegend(playerTeam.engineerContractController);
                break;
            case ManufacturerBonus.LegendaryMechanic:
                IntroduceLegend(playerTeam.mechanicContractController);
                break;
            case ManufacturerBonus.Influence:
                Game.instance.financeManager.Book(Transaction.GainInfluence(INFLUENCE_GIFT, InfluenceManager.Group.SupplierNetwork));
                break;
            // Adds to what each driver has left to spend, so 4 points become 7. Only drivers in
            // the team at this moment gain; one who signs later gets nothing from it.
            case ManufacturerBonus.ImprovementPointsForAllDrivers:
                foreach (Driver driver in playerTeam.driverData.drivers)
                    driver.improvement.SetImprovementPoints(driver.improvement.pointsToSpend + IMPROVEMENT_POINTS_GIFT, inAnimate: false);
                break;
            // OfType drops empty places as well as other types, so a team short of engineers
            // causes no error. The mechanics below are handled in the same way.
            case ManufacturerBonus.PlusOneEngineerStats:
                foreach (Engineer engineer in playerTeam.engineers.OfType<Engineer>())
                    engineer.stats.ModifyAllStats(ENGINEER_STATS_GIFT);
                break;
            case ManufacturerBonus.PlusOneMechanicStats:
                foreach (Mechanic mechanic in playerTeam.mechanics.OfType<Mechanic>())
                    mechanic.stats.ModifyAllStats(MECHANIC_STATS_GIFT);
                break;
        }
    }

    /// <summary>
    /// Creates new drivers and doesn't sign them: each is only made to negotiate with the player
    /// once. Their quality follows the tier of the player's championship, so a manufacturer
    /// acquired in a higher tier introduces better ones.
    /// </summary>
    private static void IntroduceDrivers(Nationality.Country inCountry, bool inPayDrivers)
    {
        for (int i = 0; i < DRIVERS_INTRODUCED; i++)
        {
            Driver driver = Game.instance.driverManager.CreatePersistentRegenDriver(
                GetDriverQuality(),
                inCountry,
                inRandomNationality: false
            );
            if (inPayDrivers)
                driver.traits.SetPermanentTrait(TraitID.PayDriver);
            driver.contract.SetForcedToNegotiateWithPlayerOnce(true);
        }
    }

    // The legend stands in for the famous applicant that the team was waiting for, whose wait starts again.
    private static void IntroduceLegend<T>(StaffContractController<T> inStaff)
        where T : StaffMember, new()
    {
        inStaff.TrySpawnApplicant(StaffController.StaffType.Famous, inIsInfluenceAction: false, inForceSpawn: true);
        // The wait is kept by type of staff, so a legendary engineer and a legendary mechanic
        // restart the same one.
        playerTeam.staffController.ResetCountdown(StaffController.StaffType.Famous);
    }

    /// <summary>What changes at the flick of the switch. The other bonuses are asked for by the rules that they bend.</summary>
    private static void UpdateBonusImpact(ManufacturerBonus inBonus, bool inActive)
    {
        // Turns one set of cases into both directions: the aero bonus of 2 is added as 2 and
        // removed as -2.
        int sign = inActive ? 1 : -1;
        switch (inBonus)
        {
            // No sign is passed, so the finance manager has to find the new state for itself.
            // ActivateBonus and DeActivateBonus have changed their lists by the time they call
            // this, and that order must stay.
            case ManufacturerBonus.FiftyThousandPerRace:
                Game.instance.financeManager.SetupSupplierNetworkCost();
                break;
            // First throws if no row matches, so a bonus added to this case needs a row in
            // sChassisBonuses too. GetActiveChassisPoints sums the same rows, which keeps both in
            // step.
            case ManufacturerBonus.AeroBonusPips or ManufacturerBonus.MechanicalBonusPips or ManufacturerBonus.DriveabilityBonusPips:
                (_, PartBonus.Category category, int points) = sChassisBonuses.First(each => each.bonus == inBonus);
                foreach (Car car in playerTeam.cars)
                    car.AddChassisBonus(category, sign * points);
                break;
            // Covers engines on the cars and then those in the part builder. Leaving out the
            // second would let an engine be finished without the 50, or with it after the bonus
            // has gone.
            case ManufacturerBonus.EnginePerformance:
                foreach (Car car in playerTeam.cars)
                    car.ImprovePart(CarPart.PartType.Engine, sign * enginePerformance, 0, inUpdateCarState: true);
                Game.instance.partBuilder.ImproveParts(CarPart.PartType.Engine, sign * enginePerformance);
                break;
            case ManufacturerBonus.NextYearCarResearch:
                Game.instance.researchManager.AddInvestmentResearchRate(sign * researchRateBonus);
                break;
            case ManufacturerBonus.BonusLeadershipStat:
                foreach (Engineer engineer in playerTeam.engineers.OfType<Engineer>())
                    engineer.stats.ModifyLeadership(sign * engineerLeadershipStatBonus);
                break;
            case ManufacturerBonus.BonusRaceDayPerformanceStat:
                foreach (Engineer engineer in playerTeam.engineers.OfType<Engineer>())
                    engineer.stats.ModifyStat(
                        EngineerStats.EngineerAbilityStat.RaceDayPerformance,
                        sign * engineerRaceDayPerformanceStatBonus
                    );
                break;
            // Changes the drivers' own RaceStarts stat, 2 up or 2 down, for those in the team at
            // the time.
            case ManufacturerBonus.PlusTwoRaceStarts:
                foreach (Driver driver in playerTeam.driverData.drivers)
                    driver.stats.ModifyStat(DriverStats.RacingStat.RaceStarts, sign * raceStartBonus);
                break;
            // Matches only when switching on. Switching off reaches no case, so votes already
            // given stay.
            case ManufacturerBonus.PlusOnePermanentVotingPower when inActive:
                Game.instance.player.playerStats.AddVotingPower(votingPowerBonus);
                break;
        }
    }
}
