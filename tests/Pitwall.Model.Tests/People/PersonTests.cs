/*
 * Checks the people of a career: name forms, ages, season places, generated drivers and staff,
 * sort orders, retirement and what a save keeps of them. The tests work on a whole game held in
 * mTest and change it directly, by setting fields, moving the clock or calling the managers. Tests
 * that load a save compare text or names noted beforehand, because a load brings in new objects.
 * DescribeEverybody supplies that text for the drivers and the applicants of the player's team.
 */
namespace Pitwall.Model.Tests.People;

public sealed class PersonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case starts from a career
    /// of its own and Dispose ends it. What one test does to the game can't reach another.
    /// </summary>
    private readonly TestGame mTest = TestGame.NewCareer();

    public void Dispose() => mTest.Dispose();

    /// <summary>
    /// The expected text joins three forms with bars: full, short and three-letter. Japan puts the
    /// last name first in the full form only. "de la wex" gains a capital in the short form, and
    /// its three letters pass over the space to give "Del". An empty first name leaves the joining
    /// space in " Li" and a lone full stop as the short form, while a last name of two letters is
    /// not padded.
    /// </summary>
    [Fact]
    public void NameFormsFollowTheCountry()
    {
        (Nationality.Country country, string first, string last, string forms)[] cases =
        [
            (Nationality.Country.UK, "Ada", "de la wex", "Ada de la wex|A. De la wex|Del"),
            (Nationality.Country.Japan, "Kiyo", "Umo", "Umo Kiyo|K. Umo|Umo"),
            (Nationality.Country.UK, "", "Li", " Li|.|Li"),
        ];

        // One person goes through all the rows, so a form left over from the row before would show
        // up as a failure.
        Person person = mTest.game.player;
        foreach ((Nationality.Country country, string first, string last, string forms) in cases)
        {
            person.SetNationality(country);
            person.SetName(first, last);
            Assert.Equal(forms, $"{person.name}|{person.shortName}|{person.threeLetterName}");
        }
    }

    // Before the first race the table holds everybody on no points in the order of entry, which is no place: the home screen says
    // that the drivers are yet to race, where their pages and the signing screen had called one of them 13th.
    [Fact]
    public void ADriverHoldsNoPlaceUntilHisFirstRace()
    {
        // The list is taken once and read again after the race, so the same drivers are checked
        // both times.
        List<Driver> field = [.. mTest.championship.GetTeamList().SelectMany(team => team.SeatedDrivers())];
        // Zero means no place, and the season record has to agree with the driver himself.
        Assert.All(field, driver => Assert.Equal((0, 0), (driver.GetSeasonPlace(), driver.GetSeason()!.place)));

        // An event number of 1 comes with the first race done, and the wait for the front end lets
        // the game finish dealing with the result before places are read.
        mTest.SkipUntil(() => mTest.championship.eventNumber == 1 && mTest.state == EGameState.Frontend);
        Assert.All(
            field,
            driver =>
                Assert.Equal(
                    (driver.GetCurrentChampionshipPosition(), driver.GetCurrentChampionshipPosition()),
                    (driver.GetSeasonPlace(), driver.GetSeason()!.place)
                )
        );
        // Sorted places must run 1, 2, 3 and on to the size of the field, so two drivers sharing a
        // place or a gap between places fails here even if both getters agree.
        Assert.Equal(Enumerable.Range(1, field.Count), field.Select(driver => driver.GetSeasonPlace()).Order());
    }

    /// <summary>
    /// Somebody born 18 years ago today is already 18. Moving the birth one day later puts the
    /// birthday on tomorrow, and the age drops to 17. The time of day is cut off first so that
    /// whole days are compared.
    /// </summary>
    [Fact]
    public void AgeTurnsOverOnTheBirthday()
    {
        Person person = mTest.game.player;
        person.dateOfBirth = mTest.game.time.now.Date.AddYears(-18);
        Assert.Equal(18, person.GetAge());
        person.dateOfBirth = person.dateOfBirth.AddDays(1);
        Assert.Equal(17, person.GetAge());
    }

    /// <summary>
    /// Each kind pairs a way of making a person with the youngest and oldest age allowed, both
    /// inclusive. The makers are delegates so that people are made afresh on each date, when the
    /// clock has already moved.
    /// </summary>
    [Fact]
    public void NewcomersAreAsOldAsTheirKindIsDrawn()
    {
        Game game = mTest.game;
        (string who, Func<Person> make, int youngest, int oldest)[] kinds =
        [
            (
                "applicant",
                game.youngDriverProgramme.CreateYoungDriver,
                YoungDriverProgramme.YOUNGEST_APPLICANT,
                YoungDriverProgramme.OLDEST_APPLICANT
            ),
            (
                "regen driver",
                () => game.driverManager.CreatePersistentRegenDriver(0.5f, Nationality.Country.UK, true),
                DriverManager.MIN_AGE,
                DriverManager.MAX_AGE
            ),
            (
                "stand-in driver",
                () => game.driverManager.CreateTemporaryDriver(Nationality.Country.UK, true, false),
                DriverManager.MIN_AGE_TEMP,
                DriverManager.MAX_AGE_TEMP
            ),
            (
                "engineer",
                () => game.engineerManager.CreateApplicant(false),
                game.engineerManager.ageRange.min,
                game.engineerManager.ageRange.max
            ),
            (
                "mechanic",
                () => game.mechanicManager.CreateApplicant(false),
                game.mechanicManager.ageRange.min,
                game.mechanicManager.ageRange.max
            ),
            ("fan", game.fanManager.GetFan, FanManager.YOUNGEST, FanManager.OLDEST),
        ];

        // On a leap day too, which most birthdays drawn from it cannot fall on.
        foreach (DateTime day in new DateTime[] { new(2019, 12, 31), new(2020, 2, 29), new(2020, 3, 1) })
        {
            // The step is the difference from the current game date, so the dates must stay in
            // ascending order. From 31 December 2019 to 29 February 2020 it is 60 days, then one
            // more to 1 March.
            game.time.AdvanceTime((day - game.time.now.Date).Days, inIgnoreEvents: true);
            foreach (var (who, make, youngest, oldest) in kinds)
            {
                // Ages are drawn at random, hence 40 people per kind and date. They are put in a
                // list before the check because the failure message reads them a second time, and
                // a lazy query would make 40 other people for it.
                List<int> ages = [.. Enumerable.Range(0, 40).Select(_ => make().GetAge())];
                Assert.True(ages.All(age => age >= youngest && age <= oldest), $"{who} on {day:d}: {string.Join(",", ages.Distinct())}");
            }
        }
    }

    /// <summary>
    /// People are described, the clock is moved into another year, and the game is saved, restarted
    /// and loaded. A birth date or peak worked out from the date of loading would then differ from
    /// the one noted before.
    /// </summary>
    [Fact]
    public void GeneratedPeopleSurviveARestartAtALaterDate()
    {
        Game game = mTest.game;
        for (int i = 0; i < 40; i++)
        {
            // Every fourth call, 10 of the 40, passes false for the random nationality, so drivers
            // made both ways are in the save.
            game.driverManager.CreatePersistentRegenDriver(0.5f, Nationality.Country.Iran, inRandomNationality: i % 4 != 0);
            game.driverManager.CreateTemporaryDriver(Nationality.Country.Count, true, true);
            mTest.team.engineerContractController.TrySpawnApplicant(StaffController.StaffType.Normal);
            mTest.team.mechanicContractController.TrySpawnApplicant(StaffController.StaffType.Normal);
        }

        // The description must be taken before the restart. It is plain text, so it outlives the
        // game it was read from.
        List<string> before = DescribeEverybody();
        game.time.AdvanceToJanuaryFirst();
        mTest.Save();
        mTest.Restart();
        mTest.Load();

        // Lists are compared item by item, so people must also come back in the same order.
        Assert.Equal(before, DescribeEverybody());
    }

    // A drawn driver is kept as a seed, which would draw again the name that was in use: the one drawn apart is kept whole. A save
    // from before, in which a seed alone gave two drivers one name, loads with both as they were.
    [Fact]
    public void ANewDriverTakesNoNameInUseAndKeepsHisOwnThroughALoad()
    {
        Game game = mTest.game;
        // The query is lazy and stops at the first driver who is held as a seed alone. Should none
        // of the 20 be one, First throws and the test fails here instead of further down.
        Driver first = Enumerable
            .Range(0, 20)
            .Select(_ => game.driverManager.CreatePersistentRegenDriver(0.5f, Nationality.Country.Count, inRandomNationality: true))
            .First(driver => !driver.isFullPerson);
        PersonRegenDetails seed = first.regenDetails!;
        // Both are drawn from the seed of a driver already registered, so the name that the seed
        // gives is in use by then.
        Driver apart = FromSeed();
        Driver oldTwin = FromSeed();
        // Marking the twin as a regen person again leaves him to be stored by his seed alone, as
        // in the older saves. That is why he is expected to load under the first driver's name and
        // not under one of his own.
        oldTwin.SetAsRegenPerson(seed.regenSeed, seed.isTemp, seed.regenType);
        (string first, string apart) names = (first.name, apart.name);
        Assert.NotEqual(names.first, names.apart);
        Assert.True(apart.isFullPerson);

        mTest.SaveAndLoad();
        // The lookup goes by ID through the current game, because the variables above still point
        // at the drivers from before the load.
        Driver Loaded(Driver inDriver) => Game.instance.driverManager.GetDriverByID(inDriver.driverID)!;
        Assert.Equal((names.first, names.apart, names.first), (Loaded(first).name, Loaded(apart).name, Loaded(oldTwin).name));

        // Repeats the steps of making a seeded driver by hand, since the manager's own method
        // offers no way to pass a seed in.
        Driver FromSeed()
        {
            Driver driver = game.entityManager.CreateEntity<Driver>();
            driver.SetDriverID();
            driver.SetAsRegenPerson(seed.regenSeed, seed.isTemp, seed.regenType);
            DriverManager.SetDriverDetailsWithSeed(seed.regenSeed, driver, seed.isTemp, seed.regenType);
            game.driverManager.AddDriver(driver);
            return driver;
        }
    }

    /// <summary>
    /// The mix is exact and not a matter of chance: 100 draws give 85, 12 and 3, listed in the
    /// order of the type's values. The second run uses the same rules object, so the count must
    /// hold for the next hundred as well.
    /// </summary>
    [Fact]
    public void EveryHundredBackgroundsHaveTheSameMix()
    {
        RegenRules rules = new();
        for (int run = 0; run < 2; run++)
            Assert.Equal(
                [85, 12, 3],
                Enumerable.Range(0, 100).CountBy(_ => rules.GetRegenType()).OrderBy(type => type.Key).Select(type => type.Value)
            );
    }

    /// <summary>
    /// Swapping the two sides of a comparison must flip its sign, and a tie must be a tie from both
    /// sides. Sorting relies on this, and List.Sort may throw or give an arbitrary order without
    /// it. Only signs are compared, as CompareTo may return any size of number. Every seventh
    /// driver and the team's own are held against the whole list, which keeps the number of pairs
    /// down.
    /// </summary>
    [Fact]
    public void DriverOrdersAreConsistentOnTiesAndWithFreeAgents()
    {
        List<Driver> drivers = [.. mTest.game.driverManager.activeDrivers];
        foreach (Driver a in drivers.Where((_, index) => index % 7 == 0).Concat(mTest.team.SeatedDrivers()))
            Assert.All(drivers, b => Assert.Equal(Math.Sign(a.CompareTo(b)), -Math.Sign(b.CompareTo(a))));

        foreach (bool ascending in new[] { true, false })
        {
            Person.SortByRaceCost(drivers, ascending);
            // Drivers without a team stay at the end in both directions, so a descending sort is
            // not simply the ascending one reversed.
            Assert.All(drivers.TakeLast(18), driver => Assert.True(driver.IsFreeAgent()));
            // Index ^19 is the last driver ahead of those 18, which makes this a comparison of the
            // two ends of the part sorted by cost.
            Assert.Equal(ascending, drivers[0].contract.perRaceCost < drivers[^19].contract.perRaceCost);
        }
    }

    /// <summary>
    /// Retirement is brought about by hand: the driver is put past his peak, released from his
    /// team, and then meets the start of a season. Afterwards the getters must still answer, with
    /// null for the championship entry but with his former team kept in the career history.
    /// </summary>
    [Fact]
    public void ARetiredDriverCanStillBeRead()
    {
        DriverManager manager = mTest.game.driverManager;
        Driver driver = manager.activeDrivers.First(driver => !driver.IsPlayersDriver() && driver.careerHistory.careerCount > 0);
        driver.racesSincePeak = 1;
        driver.GetTeam().driverContractController.ReleaseDriver(driver);
        manager.OnSeasonStart();

        Assert.True(driver.IsInactive());
        Assert.True(driver.IsFreeAgent());
        Assert.False(driver.IsReplacementPerson() || driver.IsPlayersDriver());
        Assert.Null(driver.GetCurrentChampionshipEntry());
        Assert.NotNull(driver.careerHistory.previousTeam);
    }

    /// <summary>
    /// Reflection writes a bad value straight into a private field, which the game then saves. The
    /// load must report an error instead of going on with it. Any name other than the first three
    /// falls to the last arm of the switch, the mechanic's bonuses.
    /// </summary>
    [Theory]
    [InlineData("nationality")]
    [InlineData("face")]
    [InlineData("trait")]
    [InlineData("bonus")]
    public void ADamagedReferenceFailsTheLoad(string inDamage)
    {
        Driver driver = mTest.game.driverManager.GetDriver(0);
        (object owner, string field, object value) = inDamage switch
        {
            "nationality" => (driver.nationality, "mNationalityID", 211),
            "face" => (driver.portrait.code, "mPortraitCode", new byte[] { 1, 10, 21 }),
            "trait" => (driver.traits, "mTraits", new List<int> { -1, -1, 41 }),
            _ => ((object)mTest.team.mechanics[0].bonuses, "mBonuses", (object)new MechanicBonus[] { new(1), new(73) }),
        };
        // The field is looked up by name on the owner's runtime type, so renaming it makes
        // GetField return null and the test stops here. A private field moved to a base class
        // would not be found either.
        owner
            .GetType()
            .GetField(field, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .SetValue(owner, value);
        mTest.Save();
        mTest.Restart();

        mTest.app.ContinueGame(SaveSystem.Slot.One);
        // The load has to run its course before lastError is read.
        mTest.Settle();
        Assert.NotEqual("", mTest.app.saveSystem.lastError);
    }

    /// <summary>
    /// Gives one line per person, in list order, with what must stay the same through a load. It
    /// reads through mTest at each call, so after a load it describes the loaded people. The birth
    /// date is written as a day without a time.
    /// </summary>
    private List<string> DescribeEverybody() =>
        [
            .. mTest
                .game.driverManager.activeDrivers.Concat<Person>(mTest.team.engineerContractController.applicantEngineers)
                .Concat(mTest.team.mechanicContractController.applicantMechanics)
                .Select(person =>
                    $"{person.name} {person.gender} {person.nationality.country} {person.portrait.code} {person.dateOfBirth:d} {person.peakAge}+{person.peakDuration} {person.tweetHandle}"
                ),
        ];
}
