/*
 * Creates drivers to order: temporary ones to fill a seat, and lasting ones to keep the scouting
 * pool stocked. Both go through CreateRegenDriver, which gives the driver an id and uses it as the
 * seed for gender, nationality, name, age, portrait and peak. The caller then sets stats, traits
 * and contract details on top. The seeded overload without an age range draws the same details
 * again when an identity is rebuilt, so creation and rebuilding must share their age ranges and
 * order of draws.
 */
namespace Pitwall.Model.People.Drivers;

public sealed partial class DriverManager
{
    public const int MIN_AGE = 19;
    public const int MAX_AGE = 22;
    public const int MIN_AGE_TEMP = 22;
    public const int MAX_AGE_TEMP = 31;

    /// <summary>
    /// Generated ids start here, so lower numbers are never drawn.
    /// </summary>
    private const int FIRST_GENERATED_ID = 100;
    private const int MIN_YEARS_TO_PEAK = 5;

    // The age at which a new driver peaks, and for how many years, in years: a bell curve's mean and deviation, and its bounds.
    private static readonly BellCurve sPeakAge = new(30, 2, 26, 34);
    private static readonly BellCurve sPeakYears = new(3, 2, 1, 5);

    /// <summary>The mean stat, 0..1, of a free agent who tops up the scouting pool.</summary>
    private static readonly BellCurve sScoutingPoolQuality = new(0.5f, 0.25f, 0, 0.6f);

    /// <summary>A normal distribution, clamped to its bounds.</summary>
    private readonly record struct BellCurve(float mean, float deviation, float min, float max)
    {
        public float Draw() => RandomUtility.GetClampedNormallyDistributed(mean, deviation, min, max);
    }

    public int GetUniqueDriverID()
    {
        int id;
        // Draws until the id is unused. Inactive drivers are checked too, as they keep their ids.
        do id = RandomUtility.GetRandomInc(FIRST_GENERATED_ID, int.MaxValue - 1);
        while (mDrivers.Concat(mInactiveDrivers).Any(driver => driver.driverID == id));
        return id;
    }

    /// <summary>A hopeless stand-in who keeps a seat warm.</summary>
    public Driver CreateTemporaryDriver(Nationality.Country inCountry, bool inRandomNationality, bool inAddDriverToManager)
    {
        Driver driver = CreateRegenDriver(inIsTemp: true, inCountry, inRandomNationality);
        // Runs before the potential is minimised, so that the minimum is taken with the final
        // stats in place.
        driver.stats.AutoGenerateStats(inMean: 2, inStdDev: 1);
        driver.stats.marketabilityBase = 1;
        driver.stats.maxImprovementRate = 0;
        driver.stats.MinimisePotential();
        // Clears the random head start that DriverImprovement.Start gives; with a maximum
        // improvement rate of 0, age adds nothing to it later.
        driver.improvement.pointProgress = 0;
        driver.traits.SetPermanentTrait(TraitID.RegularJoe);
        driver.contract.SetDefaultContract();

        if (inAddDriverToManager)
            AddDriver(driver);
        return driver;
    }

    public Driver CreatePersistentRegenDriver(float inAverageStat01, Nationality.Country inCountry, bool inRandomNationality)
    {
        Driver driver = CreateRegenDriver(inIsTemp: false, inCountry, inRandomNationality);
        driver.PreferAllSeries();
        // The quality is a share of the top stat: 0.5 centres the stats on half of
        // PerformanceStat.MAX, with a deviation of 5.
        driver.stats.AutoGenerateStats(PerformanceStat.MAX * inAverageStat01, inStdDev: 5);
        driver.stats.marketabilityStat.RandomiseWithLowMarketabilityWeighting();
        driver.stats.peakImprovementStat.RandomiseWithImprovementPointBias();
        driver.contract.RefreshInterestedToNegotiateWithPlayer(
            inIsPreseason: false,
            inWonDriversChampionship: false,
            inPlayerTeamWonChampionship: false
        );
        driver.traits.RegenPermanentTrait();
        AddDriver(driver);
        return driver;
    }

    /// <summary>Tops up the free agents, both in all and for each series.</summary>
    public void CheckRegenScoutingPool()
    {
        List<Driver> freeAgents = GetFreeAgents();
        int thinnestSeries = Driver.allSeries.Min(series => freeAgents.Count(driver => driver.PrefersSeries(series)));
        // The larger gap is enough for both, because a new driver prefers all series and so counts
        // towards each. Being 5 short in all and 8 short in one series calls for 8 drivers. A
        // negative result means that the pool is full and the loop doesn't run.
        int shortfall = Math.Max(
            GameStatsConstants.minScoutingPoolSize - freeAgents.Count,
            GameStatsConstants.minScoutingPoolDriversPerSeries - thinnestSeries
        );

        for (int i = 0; i < shortfall; i++)
            CreatePersistentRegenDriver(sScoutingPoolQuality.Draw(), Nationality.Country.Count, inRandomNationality: true);
    }

    public static void SetDriverDetailsWithSeed(int inSeed, Driver inDriver, bool inIsTemp, RegenRules.RegenType inRegenType)
    {
        (int minAge, int maxAge) = GetAgeRange(inIsTemp);
        // The country passed here goes unread, since the nationality is drawn.
        SetDriverDetailsWithSeed(inSeed, inDriver, minAge, maxAge, inRegenType, Nationality.Country.Count, inRandomNationality: true);
    }

    public static void SetDriverDetailsWithSeed(
        int inSeed,
        Driver inDriver,
        int inMinAge,
        int inMaxAge,
        RegenRules.RegenType inRegenType,
        Nationality.Country inCountry,
        bool inRandomNationality
    )
    {
        // The borrowed seed is held until this method returns, so the details must be drawn inside
        // it.
        using var _ = EngineRandom.Borrow(inSeed);
        SetDriverDetails(inDriver, inMinAge, inMaxAge, inRegenType, inCountry, inRandomNationality);
    }

    public static void SetDriverDetails(
        Driver inDriver,
        int inMinAge,
        int inMaxAge,
        RegenRules.RegenType inRegenType,
        Nationality.Country inCountry,
        bool inRandomNationality
    )
    {
        // The order of the draws is part of what a seed means: adding, removing or moving one
        // changes the driver that a stored seed brings back. Gender and nationality are also in
        // place before the name and portrait are made.
        inDriver.gender = IdentityBuilder.DrawGender();
        inDriver.SetNationality(inRandomNationality ? Game.instance.regenRules.GetCountry(inRegenType) : inCountry);
        inDriver.GenerateName();

        // The upper bound is exclusive, hence the 1: 19 to 22 can give 22.
        int age = EngineRandom.Range(inMinAge, inMaxAge + 1);
        inDriver.dateOfBirth = IdentityBuilder.BirthDateForAge(age);
        inDriver.portrait.GeneratePortrait(inDriver);
        // Keeps the peak at least five years off. A driver of 22 who draws 26 peaks at 27, and a
        // temporary of 31 peaks at 36, beyond the curve's own limit of 34.
        inDriver.peakAge = Math.Max(age + MIN_YEARS_TO_PEAK, Maths.RoundToInt(sPeakAge.Draw()));
        inDriver.peakDuration = Maths.RoundToInt(sPeakYears.Draw());
    }

    /// <summary>
    /// Shared by creation and rebuilding; if the two used different ranges, the same seed would
    /// give another age.
    /// </summary>
    private static (int min, int max) GetAgeRange(bool inIsTemp) => inIsTemp ? (MIN_AGE_TEMP, MAX_AGE_TEMP) : (MIN_AGE, MAX_AGE);

    private static Driver CreateRegenDriver(bool inIsTemp, Nationality.Country inCountry, bool inRandomNationality)
    {
        Driver driver = Game.instance.entityManager.CreateEntity<Driver>();
        // Must come before the details are drawn, because the id doubles as their seed.
        driver.SetDriverID();

        RegenRules.RegenType regenType = Game.instance.regenRules.GetRegenType();
        (int minAge, int maxAge) = GetAgeRange(inIsTemp);
        // Records the seed, the temporary flag and the type that RebuildIdentity later reads, so
        // they must match those used on the next line.
        driver.SetAsRegenPerson(driver.driverID, inIsTemp, regenType);
        SetDriverDetailsWithSeed(driver.driverID, driver, minAge, maxAge, regenType, inCountry, inRandomNationality);

        // The seed holds neither a chosen country nor a face changed to stand apart, so it could not bring this driver back.
        bool isFaceChanged = DistinctFaces.MakeDistinct(driver, DistinctFaces.RacingDrivers(Game.instance));
        if (isFaceChanged || !inRandomNationality)
            driver.UpgradeToFullPerson();
        return driver;
    }
}
