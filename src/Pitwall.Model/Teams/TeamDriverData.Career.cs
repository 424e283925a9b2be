/*
 * Applies career events to a team's seated drivers, from headquarters upgrades and event ends to
 * trait tweets and the starting line-up. One flag per car links three methods:
 * OnNegativeTraitAssignedPostEvent sets it, CanAssignNegativeTraitsOnEventEnd reads it and
 * OnEventEnd clears it. SetupPlayerStartingDrivers rewrites drivers who already hold seats, so the
 * seats must be filled before it is called.
 */
namespace Pitwall.Model.Teams;

public sealed partial class TeamDriverData
{
    private const int JOURNEYMAN_COOLDOWN_MONTHS = 12;
    private const float PROSPECT_HEAD_START = 0.9f;

    /// <summary>
    /// Indexed by a seat's carID and left out of serialization.
    /// </summary>
    [NonSerialized]
    private readonly bool[] mNegativeTraitAssignedToCar = new bool[CarManager.carCount];

    /// <summary>Each car counts for the mean of its crew.</summary>
    public int GetDriverMarketability()
    {
        // The divisor is a float so that the fraction reaches the rounding: marketabilities 2, 1
        // and 1 give 4 / 3, which rounds to 1. It counts places, not people, so a seat without a
        // driver lowers the car's mean.
        float crewSize = isEndurance ? driverCountPerCar : 1;
        int OfCar(int inCar) => Maths.RoundToInt(GetDriversInCar(inCar).Sum(driver => driver.stats.marketability) / crewSize);
        return OfCar(Team.firstCar) + OfCar(Team.secondCar);
    }

    public void OnUnlockUpgrade(Headquarters.Upgrade inUpgrade)
    {
        foreach (Driver driver in drivers.Where(driver => !driver.IsReplacementPerson()))
            driver.stats.OnUnlockUpgrade(inUpgrade);
    }

    public void OnEventEnd()
    {
        // The flags are cleared before the drivers' own handlers run, so a flag set during those
        // handlers would last until the next event end.
        Array.Clear(mNegativeTraitAssignedToCar);
        foreach (Driver driver in drivers)
        {
            driver.contract.OnEventEnd();
            driver.improvement.OnEventEnd();
            driver.traits.OnEventEnd();
            driver.stamina = null;
        }
    }

    /// <summary>An event sours at most one driver of a team, or in endurance one of each car.</summary>
    public bool CanAssignNegativeTraitsOnEventEnd(Driver inDriver) =>
        isEndurance ? !mNegativeTraitAssignedToCar.ElementAtOrDefault(GetCarID(inDriver)) : !mNegativeTraitAssignedToCar.Contains(true);

    public void OnNegativeTraitAssignedPostEvent(Driver inDriver)
    {
        // A driver without a seat marks nothing. Outside endurance a flag on either car blocks the
        // whole team, in endurance only the crew of that car.
        if (FindSeat(inDriver) is { } seat)
            mNegativeTraitAssignedToCar[seat.carID] = true;
    }

    /// <summary>The best driver of the car who has something to say speaks for it.</summary>
    public void GetPostRaceTraitTweetsForCar(
        int inCarID,
        out List<PersonalityTraitController.TraitTweetData> outTweets,
        out Driver outDriver
    )
    {
        Driver[] crew = [.. GetDriversInCar(inCarID).OrderByDescending(driver => driver.stats.GetRating01())];
        // The crew is sorted best first, so the search stops at the highest-rated driver with a
        // tweet. If nobody has one, the lowest-rated driver is returned with an empty list. The
        // car must have at least one driver, or the last-element index throws.
        outDriver = Array.Find(crew, driver => driver.traits.GetTraitTweets().Count > 0) ?? crew[^1];
        outTweets = outDriver.traits.GetTraitTweets();
    }

    public void ClearTraitTweets()
    {
        foreach (Driver driver in drivers)
            driver.traits.ClearTraitTweets();
    }

    /// <summary>Recasts the team's drivers as a home-grown prospect and a journeyman, with four more in endurance.</summary>
    public void SetupPlayerStartingDrivers()
    {
        // Indexed by seat, so it needs one entry for each of the driverCount seats.
        float[] stars = mTeam.championship.startingTeamStars;
        Driver prospect = GetDriverForCar(Team.firstCar);
        Driver journeyman = GetDriverForCar(Team.secondCar);
        // One flip serves both leads, so one is female and the other male.
        bool isProspectFemale = RandomUtility.GetCoinFlip();
        SetupStartingDriver(prospect, Game.instance.player.nationality.country, GetGender(isProspectFemale), stars[0], 2);
        SetupStartingDriver(journeyman, GetHeritageCountry(), GetGender(!isProspectFemale), stars[1], 1);

        prospect.traits.SetPermanentTrait(TraitID.Charismatic);
        prospect.improvement.pointProgress = PROSPECT_HEAD_START;
        journeyman.traits.SetPermanentTrait(TraitID.RegularJoe);
        journeyman.stats.MinimisePotential();
        journeyman.contract.ResetWage();
        journeyman.contract.SetCooldown(JOURNEYMAN_COOLDOWN_MONTHS, DriverContract.CooldownType.SignedContract);
        journeyman.improvement.pointProgress = 0f;

        // The leads are done, so this starts at the second row of seats. With two cars, seat 2
        // divides into place 1 of car 0, seat 3 into place 1 of car 1, and seat 4 into place 2 of
        // car 0.
        for (int i = CarManager.carCount; i < driverCount; i++)
        {
            (int seat, int car) = Math.DivRem(i, CarManager.carCount);
            SetupStartingDriver(
                GetDriverForCar(seat, car),
                GetHeritageCountry(),
                GetGender(RandomUtility.GetCoinFlip()),
                stars[i],
                seat == 1 ? 2 : 1
            );
        }
    }

    private static void SetupStartingDriver(
        Driver inDriver,
        Nationality.Country inCountry,
        Person.Gender inGender,
        float inStars,
        int inMarketability
    )
    {
        // Gender and nationality are set before the name and portrait, which are generated from
        // the driver. MakeDistinct comes after the portrait because it adjusts a face that must
        // already exist.
        inDriver.UpgradeToFullPerson();
        inDriver.gender = inGender;
        inDriver.SetNationality(inCountry);
        inDriver.GenerateName();
        inDriver.portrait.GeneratePortrait(inDriver);
        DistinctFaces.MakeDistinct(inDriver, DistinctFaces.RacingDrivers(Game.instance));
        inDriver.stats.marketabilityBase = inMarketability;
        // Converts a rating on the star scale to the stat scale, so a full set of stars
        // corresponds to PerformanceStat.MAX.
        inDriver.stats.AutoGenerateStats(
            GameUtility.ConvertValueToNewRange(inStars, 0f, GameStatsConstants.numberOfUIStars, 0f, PerformanceStat.MAX),
            1f
        );
    }

    private static Person.Gender GetGender(bool inIsFemale) => inIsFemale ? Person.Gender.Female : Person.Gender.Male;

    private static Nationality.Country GetHeritageCountry() => Game.instance.regenRules.GetCountry(RegenRules.RegenType.RacingHeritage);
}
