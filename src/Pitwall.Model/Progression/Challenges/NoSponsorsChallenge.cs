/*
 * Runs a one-season challenge in which car 0 has a robot and car 1 a human driver. Starting it
 * moves the team to tier One, rewrites its two drivers and lets the engineers go. From then on the
 * robot's learning rate rests on totalPoints, the staff's points plus those bought: BuyResearch
 * sends the bill, its payment callback adds the points, and GetRate turns the total into a rate,
 * which other methods give as a percentage.
 */
namespace Pitwall.Model.Progression.Challenges;

/// <summary>One season in tier One without real sponsors, running a robot whose rate of learning is bought with money.</summary>
public class NoSponsorsChallenge : Challenge
{
    /// <summary>
    /// Bounds the bought points, and is also the total at which the rate reaches its maximum. At 55
    /// points a million, 18 million buys 990 and a nineteenth fills the last 10.
    /// </summary>
    public const int ROBO_DRIVER_RESEARCH_CAP = 1000;
    public const int ROBO_DRIVER_RESEARCH_PER_MILLION = 55;
    public const long INVESTMENT_STEP = 1_000_000;
    public const float MIN_ROBO_DRIVER_IMPROVEMENT_RATE = 1f;
    public const float MAX_ROBO_DRIVER_IMPROVEMENT_RATE = 5f;

    /// <summary>
    /// Bought points only, held between 0 and the cap. The staff's points are added on reading, so
    /// the total can pass the cap.
    /// </summary>
    private int mRoboDriverImprovementPoints;

    public override ChallengeType challengeType => ChallengeType.NoSponsors;

    public int totalPoints => Game.instance.researchManager.GetStaffPoints() + mRoboDriverImprovementPoints;
    public bool canInvest => !team.championship.HasSeasonEnded();

    /// <summary>
    /// The move comes first because the human driver's wage is worked out for the series of the
    /// team's championship.
    /// </summary>
    public override void OnChallengeStarted()
    {
        PutPlayerInChampionshipForNewGame(Championship.Tier.One);
        SetupRoboDriver(team.driverData.GetDriverForCar(0));
        SetupHumanDriver(team.driverData.GetDriverForCar(1));
        ReleasePlayersEngineers();
    }

    /// <summary>Only bankruptcy brings this challenge to its result before the season is over.</summary>
    public override bool HasFailedChallenge() => !team.championship.HasSeasonEnded();

    public bool IsRoboDriver(Driver? inDriver) => inDriver is not null && inDriver.IsPlayersDriver() && inDriver.carID == 0;

    /// <summary>What the robot earns a race: its rate, and whatever else helps the player's drivers learn.</summary>
    public float GetRobotDriverPointsPerRace() =>
        team.driverData.GetDriverForCar(Team.firstCar) is var robot && IsRoboDriver(robot)
            ? robot.improvement.GetImprovementPointsPerRaceWithModifiers()
            : GetRobotDriverImprovementRate();

    /// <summary>
    /// Clamping drops whatever passes the cap, so 990 points and another 55 make 1000; a negative
    /// delta takes points away, down to 0.
    /// </summary>
    public void InvestInRoboDriver(int inDelta) =>
        mRoboDriverImprovementPoints = Math.Clamp(mRoboDriverImprovementPoints + inDelta, 0, ROBO_DRIVER_RESEARCH_CAP);

    /// <summary>Asks for the money, and adds the points once it is paid.</summary>
    public void BuyResearch(int inMillions, Action inOnBought)
    {
        string description = Localisation.Localise(ChallengeTexts.RobotInvestment);
        var bill = new Transaction(
            inMillions * INVESTMENT_STEP,
            Transaction.Group.ResearchAndDevelopment,
            Transaction.Type.Debit,
            description
        );
        Game.instance.financeManager.ProcessTransaction(OnPaid, null, bill, GameEnums.Opinion.Good);

        void OnPaid()
        {
            // The points go in before the caller is told, so a callback that reads the rate sees
            // the new one.
            InvestInRoboDriver(inMillions * ROBO_DRIVER_RESEARCH_PER_MILLION);
            inOnBought();
        }
    }

    public float GetRobotDriverImprovementRate() => GetRate(totalPoints);

    /// <summary>As a percentage.</summary>
    public int GetRobotDriverImprovementPercent() => ConvertPointsToImprovementRate(totalPoints);

    /// <summary>
    /// Previews a purchase without changing the stored points. It takes points and not millions: 55
    /// for each million.
    /// </summary>
    public int EstimateRobotDriverImprovementPercent(int inAdditionalPoints) =>
        ConvertPointsToImprovementRate(totalPoints + inAdditionalPoints);

    /// <summary>As a percentage.</summary>
    public int ConvertPointsToImprovementRate(int inPoints) => Maths.RoundToInt(100f * GetRate(inPoints));

    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 for a total under 1000. A
    /// total of 275, five million's worth, lies 0.275 of the way from 1 to 5: a rate of 2.1, or 210
    /// percent.
    /// </summary>
    private static float GetRate(int inPoints) =>
        Maths.Lerp(MIN_ROBO_DRIVER_IMPROVEMENT_RATE, MAX_ROBO_DRIVER_IMPROVEMENT_RATE, (float)inPoints / ROBO_DRIVER_RESEARCH_CAP);

    private static void SetupRoboDriver(Driver inDriver)
    {
        SetIdentity(inDriver, "RoboDriver", "2000", Person.Gender.Male, new DateTime(2015, 6, 17));
        (inDriver.peakAge, inDriver.peakDuration) = (1, 2);
        inDriver.extraDesiredWage = 0f;
        inDriver.contract.patience = 5;

        DriverStats stats = inDriver.stats;
        stats.InitStat(DriverStats.RacingStat.Braking, 12, 20);
        stats.InitStat(DriverStats.RacingStat.Consistency, 20, 20);
        stats.InitStat(DriverStats.RacingStat.Cornering, 12, 20);
        stats.InitStat(DriverStats.RacingStat.Focus, 10, 20);
        stats.InitStat(DriverStats.RacingStat.Overtaking, 10, 20);
        stats.InitStat(DriverStats.RacingStat.Smoothness, 10, 20);
        stats.InitStat(DriverStats.RacingStat.RaceStarts, 10, 20);
        stats.InitStat(DriverStats.RacingStat.Defending, 10, 20);
        stats.marketabilityBase = 2;
        stats.maxImprovementRate = 465;
        Sign(inDriver, 0);
    }

    private static void SetupHumanDriver(Driver inDriver)
    {
        SetIdentity(inDriver, "Imogen", "Thackeray", Person.Gender.Female, new DateTime(1988, 12, 21));
        (inDriver.peakAge, inDriver.peakDuration) = (33, 1);
        inDriver.extraDesiredWage = 0.1f;
        inDriver.contract.patience = 1;

        DriverStats stats = inDriver.stats;
        stats.InitStat(DriverStats.RacingStat.Braking, 20, 20);
        stats.InitStat(DriverStats.RacingStat.Consistency, 20, 20);
        stats.InitStat(DriverStats.RacingStat.Cornering, 19, 19);
        stats.InitStat(DriverStats.RacingStat.Focus, 20, 20);
        stats.InitStat(DriverStats.RacingStat.Overtaking, 19, 19);
        stats.InitStat(DriverStats.RacingStat.Smoothness, 20, 20);
        stats.InitStat(DriverStats.RacingStat.RaceStarts, 19, 19);
        stats.InitStat(DriverStats.RacingStat.Defending, 19, 19);
        stats.marketabilityBase = 1;
        stats.maxImprovementRate = 52;
        // The wage is asked for last, once the stats and extraDesiredWage are set, whereas the
        // robot signs for 0.
        Sign(inDriver, inDriver.contract.GetDesiredPerRaceWage(team.championship.series));
    }

    /// <summary>
    /// The order matters: the portrait is generated from the driver, so gender, nationality and
    /// birth date are set before it, and MakeDistinct comes last because it needs a face to work
    /// on.
    /// </summary>
    private static void SetIdentity(Driver inDriver, string inFirstName, string inLastName, Person.Gender inGender, DateTime inBorn)
    {
        inDriver.UpgradeToFullPerson();
        inDriver.gender = inGender;
        inDriver.SetNationality(Nationality.Country.UK);
        inDriver.SetName(inFirstName, inLastName);
        inDriver.dateOfBirth = inBorn;
        inDriver.portrait.GeneratePortrait(inDriver);
        DistinctFaces.MakeDistinct(inDriver, DistinctFaces.RacingDrivers(Game.instance));
    }

    private static void Sign(Driver inDriver, int inWage) =>
        inDriver.contract.Renew(
            Contract.ContractOffer.CreateDriverContractOffer(inWage, 0, DriverContract.Status.Equal, DriverContract.ContractLength.Short)
        );
}
