/*
 * Checks the tables and generators that fill the world with people: the starting drivers and their
 * past, nationalities taken from a locale, faces and mechanic bonuses. Some tests read a table
 * directly, while others start a career, and a few play seasons or save and load to see that the
 * result holds. Faces are compared in two ways: as the text of their code, to prove that the code
 * survives being turned into pieces and back, and by ShapeOf, to find two people who look alike.
 */
namespace Pitwall.Model.Tests.People;

public sealed class PeopleTablesTests
{
    [Fact]
    public void ANewWorldHasItsFieldAndItsPast()
    {
        using var test = new TestGame();
        test.app.StartCareer(SaveSystem.Slot.One);
        test.Settle();
        DriverManager drivers = test.game.driverManager;

        // Sorting first leaves the list's own order open, while a missing, repeated or extra ID
        // still fails.
        Assert.Equal(Enumerable.Range(1, 230), drivers.activeDrivers.Select(driver => driver.driverID).Order());
        Assert.Equal(18, drivers.GetFreeAgents().Count);
        Assert.Equal(230, drivers.activeDrivers.DistinctBy(driver => driver.lastName).Count());
        Assert.All(drivers.activeDrivers, driver => Assert.InRange(driver.GetAge(), 16, 38));
        Seats.AssertAllFilledOnce(test.game);

        Driver veteran = drivers.GetDriverByID(8)!;
        // Not sorted, unlike the IDs above, so the career must hold one entry a year from 2008 to
        // 2017, oldest first.
        Assert.Equal(Enumerable.Range(2008, 10), veteran.careerHistory.career.Select(entry => entry.year));
        Assert.True(veteran.careerHistory.GetTotalCareerPoints() > 0);
        foreach (Championship championship in test.game.championshipManager.championships)
            Assert.All(Enumerable.Range(2008, 10), year => Assert.NotNull(championship.standingsHistory.GetEntryYear(year)));
    }

    // A desktop's locale names the player's country by its region, or, where it names a language alone, by where that language is
    // read most; one that names neither names none.
    [Theory]
    [InlineData("pt_BR.UTF-8", Nationality.Country.Brazil)]
    [InlineData("de-AT", Nationality.Country.Austria)]
    [InlineData("en_US.UTF-8", Nationality.Country.UnitedStates)]
    [InlineData("sr-Latn-RS@latin", Nationality.Country.Serbia)]
    [InlineData("fr", Nationality.Country.France)]
    [InlineData("pt_BR:pt:en", Nationality.Country.Brazil)]
    [InlineData("es-419", null)]
    [InlineData("en", null)]
    [InlineData("C.UTF-8", null)]
    [InlineData("", null)]
    public void ALocaleNamesTheCountryOfItsRegionOrOfItsLanguage(string inLocale, Nationality.Country? inCountry) =>
        Assert.Equal(inCountry, Nationality.OfLocale(inLocale));

    // A new principal is from the desktop's country, first in the list for a player who is from there too; the table's default
    // stands where the desktop names none, as for the tools.
    [Theory]
    [InlineData("pt_BR.UTF-8", Nationality.Country.Brazil)]
    [InlineData("", Nationality.Country.UK)]
    public void ANewPrincipalIsFromTheDesktopsCountry(string inLocale, Nationality.Country inCountry)
    {
        using var test = new TestGame();
        // The locale has to be set before the career starts, because that is when the principal
        // gets a nationality.
        Host.locale = inLocale;
        test.app.StartCareer(SaveSystem.Slot.One);
        Assert.Equal(inCountry, test.game.player.nationality.country);
    }

    [Fact]
    public void EveryFaceInTheTableAndEveryGeneratedOneIsMadeOfRealPieces()
    {
        using var test = new TestGame();
        // Looks up the pieces that a code names and builds a code from them again; the two texts
        // match only if every feature came back as it was.
        void AssertDrawable(PortraitCode inCode, Person.Gender inGender) =>
            Assert.Equal(inCode.ToString(), PortraitCode.Generate(test.app.portraitManager.GetPortraitData(inCode, inGender)).ToString());

        foreach (DriversDatabase.DriversDBEntry row in test.app.database.driversDatabase.entries)
            AssertDrawable(PortraitCode.Generate(row.portrait), row.gender);

        // Five passes over the nationalities, with gender, age and the last flag changing at
        // different rates so that the combinations vary. The gender flips every three steps and
        // the age runs from 17 to 63: step 50 gives 17 + 50 % 47 = 20.
        for (int i = 0; i < 5 * NationalitiesDatabase.NumEntries; i++)
        {
            Nationality nationality = new((Nationality.Country)(i % NationalitiesDatabase.NumEntries));
            var gender = (Person.Gender)(i / 3 % 2);
            PortraitCode code = test.app.portraitManager.generator.Generate(nationality, 17 + i % 47, gender, i % 2 == 0);
            AssertDrawable(code, gender);
            Assert.NotEqual(PortraitsDatabase.GOLD_GLASSES, code.ReadFeature(Portrait.FeatureType.Glasses));
            // Asks for a head at 1, the top end of the range, where a set of weights that falls
            // short would find no group.
            Assert.Contains(test.app.database.demographicsDatabase.GetEntry(nationality).GetHead(1f), PortraitsDatabase.headGroups);
        }
    }

    /// <summary>No two drivers in the table share a shape, so none do when they change grids.</summary>
    [Fact]
    public void NoTwoDriversOnAGridShareTheShapeOfAFaceAfterTheMarketMovesThem()
    {
        using var test = TestGame.NewCareer();
        for (int season = 0; season < 3; season++)
        {
            // Grouping happens inside each championship, so two drivers may share a shape as long
            // as they race on different grids. The query is lazy and runs when it is read, so it
            // must be checked before the season is finished.
            var alike = test
                .game.championshipManager.championships.SelectMany(championship =>
                    championship
                        .GetTeamList()
                        .SelectMany(team => team.SeatedDrivers())
                        .GroupBy(driver => ShapeOf(driver, test.app.portraitManager))
                        .Where(group => group.Count() > 1)
                )
                .Select(group => string.Join(" and ", group.Select(driver => $"{driver.driverID} {driver.lastName}")));
            Assert.True(!alike.Any(), $"season {season}: {string.Join("; ", alike)}");
            Seasons.Finish();
            Seasons.StartNext();
        }
    }

    [Fact]
    public void ADriverMadeLaterTakesAShapeOfFaceThatNoRacingDriverHas()
    {
        using var test = TestGame.NewCareer();
        DriverManager drivers = test.game.driverManager;
        // Spreading into a list creates the drivers here, once; a bare query would make new ones
        // each time it was read.
        List<Driver> made =
        [
            .. Enumerable
                .Range(0, 150)
                .Select(_ => drivers.CreatePersistentRegenDriver(0.5f, Nationality.Country.Count, inRandomNationality: true)),
        ];
        List<YoungDriver> applicants = [.. Enumerable.Range(0, 20).Select(_ => test.game.youngDriverProgramme.CreateYoungDriver())];

        foreach (Person person in made.Concat<Person>(applicants))
        {
            // A person made here can be among the active drivers, so he is left out of the shapes
            // that he is compared with.
            Assert.DoesNotContain(
                ShapeOf(person, test.app.portraitManager),
                drivers.activeDrivers.Where(other => other != person).Select(other => ShapeOf(other, test.app.portraitManager))
            );
            PortraitCode face = person.portrait.code;
            Assert.Equal(face.ToString(), PortraitCode.Generate(test.app.portraitManager.GetPortraitData(face, person.gender)).ToString());
        }

        // A face that was changed is not the one its seed draws, and must be kept all the same.
        Dictionary<int, string> faces = made.ToDictionary(driver => driver.driverID, driver => driver.portrait.code.ToString());
        test.SaveAndLoad();
        // The list still holds the drivers from before the load, so they supply only their IDs,
        // and the faces are read from the drivers that the loaded game finds under them.
        Assert.Equal(
            faces,
            made.ToDictionary(
                driver => driver.driverID,
                driver => test.game.driverManager.GetDriverByID(driver.driverID)!.portrait.code.ToString()
            )
        );
    }

    [Fact]
    public void EveryMechanicBonusHelps()
    {
        MechanicBonusesDatabase table = new();
        // Which direction helps depends on the bonus: a tyre change value must lie between 0 and
        // 1, refuelling and fixing above 1, the two ERS values above 0, and the rest below 0. Zero
        // fails in every arm, and a bonus added later is held to the negative rule unless it gets
        // an arm of its own.
        Assert.All(
            Enumerable.Range(0, MechanicBonusesDatabase.NumEntries).Select(table.GetBonusByIndex),
            bonus =>
                Assert.True(
                    bonus.GetBonus() switch
                    {
                        MechanicBonus.Bonus.PitStop_TyreChangeSpeed => bonus.GetValue() is > 0 and < 1,
                        MechanicBonus.Bonus.PitStop_RefuellingSpeed or MechanicBonus.Bonus.PitStop_FixSpeed => bonus.GetValue() > 1,
                        MechanicBonus.Bonus.ERS_HarvestEfficiency or MechanicBonus.Bonus.ERS_StartingCharge => bonus.GetValue() > 0,
                        _ => bonus.GetValue() < 0,
                    }
                )
        );
    }

    /// <summary>All that tells one face from another but its colours.</summary>
    private static (Person.Gender, int, int, int, int) ShapeOf(Person inPerson, PortraitManager inPortraits)
    {
        PortraitQueryData face = inPortraits.GetPortraitData(inPerson.portrait.code, inPerson.gender);
        // Tuples compare field by field, which lets the result serve as a grouping key. Gender is
        // part of it, so equal piece numbers on a man and a woman do not count as the same shape.
        return (inPerson.gender, face.head.collection, face.hair.subIndex, face.facialHair.subIndex, face.glasses.subIndex);
    }
}
