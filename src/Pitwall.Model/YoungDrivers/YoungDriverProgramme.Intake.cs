/*
 * Brings people into the programme and takes them out again. An applicant is created outside it,
 * takes a slot when recruited, and leaves either by becoming a driver or by being destroyed. Slots
 * are set to null rather than removed, so the others keep their index.
 */
namespace Pitwall.Model.YoungDrivers;

public partial class YoungDriverProgramme
{
    public const int YOUNGEST_APPLICANT = 17;
    public const int OLDEST_APPLICANT = 19;
    private const int FEWEST_YEARS_TO_PEAK = 10;

    /// <summary>A new applicant, who belongs to nobody until recruited with <see cref="AddYoungDriver"/>.</summary>
    public YoungDriver CreateYoungDriver()
    {
        var game = Game.instance;
        var applicant = new YoungDriver { gender = RandomUtility.GetCoinFlip() ? Person.Gender.Female : Person.Gender.Male };
        applicant.RandomiseStats();
        applicant.SetNationality(game.regenRules.GetCountry(game.regenRules.GetRegenType()));
        applicant.GenerateName();
        applicant.dateOfBirth = IdentityBuilder.BirthDateForAge(GameUtility.GetRandomInc(YOUNGEST_APPLICANT, OLDEST_APPLICANT));
        applicant.portrait.GeneratePortrait(applicant);
        // Comes after the portrait, which it may have to change.
        DistinctFaces.MakeDistinct(applicant, DistinctFaces.RacingDrivers(game));
        return applicant;
    }

    /// <summary>Recruits into the first free slot, if there is one, and draws the season ahead.</summary>
    public void AddYoungDriver(YoungDriver inYoungDriver)
    {
        int slot = Array.FindIndex(mYoungDrivers, occupant => occupant is null);
        // A full programme or someone already in it is passed over silently, with nothing
        // registered.
        if (slot < 0 || GetYoungDriverIndex(inYoungDriver) >= 0)
            return;

        mYoungDrivers[slot] = inYoungDriver;
        Game.instance.entityManager.AddEntity(inYoungDriver);
        // The draw skips events that the programme reports as taken, so the order of recruiting
        // affects what each one gets.
        inYoungDriver.SetupYoungDriverForSeason();
    }

    /// <summary>Graduation: the young driver leaves the programme and becomes a free agent.</summary>
    public Driver CreateDriverFromYoungDriver(YoungDriver inYoungDriver)
    {
        var driver = Game.instance.entityManager.CreateEntity<Driver>();
        driver.SetDriverID();
        driver.gender = inYoungDriver.gender;
        driver.SetNationality(inYoungDriver.nationality.country);
        driver.SetName(inYoungDriver.firstName, inYoungDriver.lastName);
        driver.dateOfBirth = inYoungDriver.dateOfBirth;
        // The young driver is still registered and now has the same face, so the check below must
        // leave them out.
        driver.portrait.Copy(inYoungDriver.portrait);
        // Only a face that a driver made meanwhile has taken changes.
        DistinctFaces.MakeDistinct(driver, DistinctFaces.RacingDrivers(Game.instance).Where(other => other != inYoungDriver));
        driver.PreferAllSeries();

        // The peak is at least ten years off: at 18, a draw of 27 is raised to 28, while 31
        // stands.
        driver.peakAge = Math.Max(driver.GetAge() + FEWEST_YEARS_TO_PEAK, DrawYears(inMean: 30f, inMin: 26f, inMax: 34f));
        driver.peakDuration = DrawYears(inMean: 3f, inMin: 1f, inMax: 5f);
        driver.wasYoungDriver = true;
        driver.traits.TryAssignTrait(TraitID.Rookie, inForceAssignTrait: true);
        driver.traits.RegenPermanentTrait();
        // Reads greatness, ego, work ethic and improvement points from the young driver, so it has
        // to run before they are destroyed.
        inYoungDriver.GenerateDriverStats(driver);
        driver.contract.RefreshInterestedToNegotiateWithPlayer(
            inIsPreseason: false,
            inWonDriversChampionship: false,
            inPlayerTeamWonChampionship: false
        );

        Game.instance.driverManager.AddDriver(driver);
        DestroyYoungDriver(inYoungDriver);
        return driver;
    }

    /// <summary>
    /// Does nothing for someone who holds no slot, such as an applicant who was not recruited.
    /// </summary>
    public void DestroyYoungDriver(YoungDriver inYoungDriver)
    {
        int slot = GetYoungDriverIndex(inYoungDriver);
        if (slot < 0)
            return;

        mYoungDrivers[slot] = null;
        Game.instance.entityManager.DestroyEntity(inYoungDriver);
    }

    /// <summary>
    /// Draws whole years around the mean and keeps them within the bounds. For the peak age, 26 to
    /// 34 is two deviations either side of 30.
    /// </summary>
    private static int DrawYears(float inMean, float inMin, float inMax)
    {
        const float STANDARD_DEVIATION = 2f;
        return Maths.RoundToInt(RandomUtility.GetClampedNormallyDistributed(inMean, STANDARD_DEVIATION, inMin, inMax));
    }
}
