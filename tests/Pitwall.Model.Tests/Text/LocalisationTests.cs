/*
 * Tests how game text is chosen and filled: tokens in braces, gender variants, the grammar around
 * a filled name, the choice of language, lengthened pseudo text, and the name pools and dialog
 * criteria. A typical test starts a game through TestGame, puts what the tokens refer to into the
 * static fields of StringVariableParser, forces a language through Localisation, then compares
 * what Fill or Localise gives with the expected sentence. Those statics outlive a test, so a test
 * that forces a language releases it in a finally block. Tests that read the sheets also fail when
 * a row itself is badly written.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Pitwall.Model.Tests.Text;

/// <summary>
/// xUnit makes a new instance for each test and runs the tests of one class one after another.
/// Nothing is therefore carried over in instance fields, but the statics of StringVariableParser
/// and Localisation are, so a new test has to set the references that its tokens read and not count
/// on finding them empty.
/// </summary>
public sealed class LocalisationTests
{
    /// <summary>
    /// Two variants, each a condition between ^ and &gt; and then its text up to &lt;/gender&gt;.
    /// The spaces around "she" are there on purpose: the tests expect "she" without them, which
    /// shows that the chosen text is trimmed.
    /// </summary>
    private const string HE_OR_SHE = "^Subject=M>he</gender>^Subject=F> she </gender>";

    [Fact]
    public void TokensAreFilledFromTheGameAndBrokenOnesLeaveAMarker()
    {
        // A career is needed because the tokens walk from the player to the team, the championship
        // and its standings. The career begins in 2018, which is why {NextSeason} has to read
        // 2019.
        using var test = TestGame.NewCareer();
        // Clears the references first, since {PoleDriver:Name} and {Subject:Age} must find nobody
        // to give their markers. The three values set next feed one case: the first {Number} shows
        // the ordinal "1st", the second falls to intValue1 and shows 3, {Time} joins both integers
        // as 3:07, and {Money} shows intValue2 as $7.
        StringVariableParser.ResetReferences();
        (StringVariableParser.intValue1, StringVariableParser.intValue2, StringVariableParser.ordinalNumberString) = (3, 7, "1st");
        // {Part:NamePlural} reads this field and comes back inside lowercase tags, which leave the
        // lowering to whatever shows the text.
        StringVariableParser.carPartType = CarPart.PartType.Gearbox;

        (string text, string expected)[] cases =
        [
            ("Hello {Player:Name}.", "Hello Robin Ashdown."),
            ("{Player:Team:#1Driver:Team:Name}", test.team.name),
            ("{Player:Team:Championship:#10TC:Name}", test.championship.standings.GetTeamList()[9].name),
            ("{Number} {Number} {Time} {Money} {NextSeason}", "1st 3 3:07 $7 2019"),
            ("{Part:NamePlural}", "<lowercase>Gearboxes</lowercase>"),
            ("{Subject:Age}", "<color=red>Entity: {Subject:Age}</color>"),
            ("{Player:Shoe}", "<color=red>Person: {Shoe}</color>"),
            ("{PlayerTeam:#1Car}", "<color=red>Person HashString: {Car}</color>"),
            ("{PoleDriver:Name}", "<color=#008080ff><b>-ERROR: {PoleDriver:Name} -</b></color>"),
            ("cut {short", "cut "),
        ];
        // A place in a token counts from one, so #10TC is index 9 of the team list. A red marker
        // names the kind of object reached and the part that could not be read from it:
        // {Player:Shoe} gets as far as the person and leaves {Shoe}. A brace that is never closed
        // drops the rest of the text, so "cut {short" ends after "cut ".
        Assert.All(cases, each => Assert.Equal(each.expected, Fill(each.text)));
    }

    /// <summary>
    /// The text itself is not changed: outside German it is wrapped in lowercase tags, so its
    /// capitals are still there for whatever reads the tags. German gets the bare text back, as its
    /// nouns are written with a capital inside a sentence too.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "<lowercase>Front Wing</lowercase>")]
    [InlineData(Language.French, "<lowercase>Front Wing</lowercase>")]
    [InlineData(Language.German, "Front Wing")]
    public void APartNameInASentenceIsLowerCaseExceptWhereNounsKeepTheirCapital(Language inLanguage, string inExpected) =>
        Assert.Equal(inExpected, LocalisationUtility.InRunningText("Front Wing", inLanguage));

    /// <summary>
    /// Guards the sheets against misspelt tokens: the distinct tokens of the loaded texts are
    /// filled one by one in a game where the usual references are set, and none may leave a red
    /// marker. A token that reads a new kind of reference needs that reference set here as well, or
    /// it is reported although it is spelt rightly.
    /// </summary>
    [Fact]
    public void EveryTokenInTheSheetsIsOneThatTheGameKnows()
    {
        using var test = TestGame.NewCareer();
        Driver driver = test.team.driverData.GetDriverForCar(0);
        // Both subjects may be the same driver, since the test asks only whether a token can be
        // read and not what it says.
        StringVariableParser.subjectPerson = StringVariableParser.subjectPerson2 = driver;
        StringVariableParser.subjectTeam = test.team;
        StringVariableParser.sponsor = test.game.sponsorManager.sponsors[0];
        StringVariableParser.trait = test.game.traitManager.traits[0];
        StringVariableParser.circuit = test.game.circuitManager.GetCircuitByID(0);
        // An empty manufacturer is enough for its tokens to find an object to read. The supplier
        // below is given a nameID, a real text key.
        StringVariableParser.manufacturer = new SupplierNetworkManufacturer();
        StringVariableParser.asset = new SupplierNetworkSupplier { nameID = CarTexts.Nose };

        // These exist only during a weekend, an invitational or a vote.
        var later = new Regex("Place|Wildcard|Track:|Previous|Position|Lap|Compound|Stint|SessionType");
        // The opening brace begins no quantifier here, so .NET takes it literally and the pattern
        // matches from { to the nearest }. Distinct, below, keeps a token that many rows share
        // from being filled again for each of them.
        var tokens = Localisation.GetTextEntries().SelectMany(entry => Regex.Matches(entry.text, "{[^}]*}").Select(match => match.Value));
        // The exemption is tested before the token is filled, and by any part of its name: a token
        // with "Lap" anywhere in it is skipped. A failure shows the token itself, which can then
        // be searched for in the sheets.
        Assert.DoesNotContain(tokens.Distinct(), token => !later.IsMatch(token) && Fill(token).Contains("<color=red>"));
    }

    /// <summary>
    /// Text outside the variants is dropped, so "x" and "tail" vanish, and of two variants that
    /// both match the later one is taken. The next row shows the exception: when the first match is
    /// empty the result is empty, although a second one holds "b". A condition without "=" gives
    /// the error string, while " a^b&gt;c ", which has no closing tag, comes back untouched with
    /// its outer spaces.
    /// </summary>
    [Theory]
    [InlineData(HE_OR_SHE, Person.Gender.Male, "he")]
    [InlineData(HE_OR_SHE, Person.Gender.Female, "she")]
    [InlineData("x^Subject=M>a</gender>^Subject=M>b</gender>tail", Person.Gender.Male, "b")]
    [InlineData("^Subject=M></gender>^Subject=M>b</gender>", Person.Gender.Male, "")]
    [InlineData("^Subject>a</gender>", Person.Gender.Male, "Error retrieving gender string")]
    [InlineData(" a^b>c ", Person.Gender.Male, " a^b>c ")]
    public void TheVariantAgreesWithTheSubject(string inText, Person.Gender inGender, string inExpected)
    {
        using var test = new TestGame();
        // The gender comes from here: GetGenderText is given null as its target below, so the
        // Subject condition can be decided only by the reference that this call sets.
        StringVariableParser.SetSubjectPersonAsReferenceGender(inGender);
        Assert.Equal(inExpected, Localisation.genderTable.GetGenderText(inText, null));
    }

    /// <summary>
    /// GetGenderText also reports whether the variant was properly decided. Without a person, a
    /// Subject or Sender condition still yields a text but reports false. Placed and Caption
    /// conditions may go without a target and report true, but a caption that is given and not
    /// found reports false. In the undecided cases the expected text is the last variant written,
    /// so the order of variants in a sheet matters.
    /// </summary>
    [Fact]
    public void AWordAboutAPersonGivenNobodyIsToldOfButAPlaceOrAWordOnItsOwnFallsBackOnItsNeutralForm()
    {
        using var test = new TestGame();
        // A subject left by an earlier test would decide the null cases, and "she" with a false
        // report would no longer be what comes back.
        StringVariableParser.ResetReferences();
        // The masculine form is written last in both constants, and it is the one expected as the
        // neutral form.
        const string FIRST_PLACE = "^Placed=F>1re</gender>^Placed=M>1er</gender>";
        const string LOW = "^Caption=F>Basse</gender>^Caption=M>Bas</gender>";
        (string text, object? target, string expected, bool agreed)[] cases =
        [
            (HE_OR_SHE, null, "she", false),
            (HE_OR_SHE, new Engineer { gender = Person.Gender.Male }, "he", true),
            ("^Sender=F,Player=F>a</gender>^Sender=M,Player=F>b</gender>", null, "b", false),
            (FIRST_PLACE, null, "1er", true),
            (LOW, "A caption that the gender sheet lacks", "Bas", false),
            (LOW, null, "Bas", true),
            ("plain", null, "plain", true),
        ];

        // Text and report are compared as one pair, so a failure shows both. The call stands first
        // in the tuple because elements are evaluated from left to right: only then is the out
        // variable assigned when the second element reads it.
        Assert.All(
            cases,
            each =>
                Assert.Equal(
                    (each.expected, each.agreed),
                    (Localisation.genderTable.GetGenderText(each.text, each.target, out bool agreed), agreed)
                )
        );
    }

    [Fact]
    public void AnUntranslatedLanguageIsNeitherOfferedNorStartedIn()
    {
        using var test = new TestGame();
        // Russian is named both by the stored preference and by the argument to Start, so the
        // English found below can come only from the refusal of an unsupported language and not
        // from one source overruling the other.
        PreferenceStore.SetString("Language", "Russian");
        Localisation.Start(Language.Russian);

        Assert.DoesNotContain(Language.Russian, Localisation.supportedLanguages);
        Assert.Equal(Language.English, Localisation.currentLanguage);
        // Looking up a real text shows that the English rows were loaded, and not only that the
        // current language was set.
        Assert.Equal("Gearbox", Localisation.Localise(CarTexts.Gearbox));
    }

    [Fact]
    public void EverySheetRowIsAKeyWithItsTexts()
    {
        // A sheet merged badly line by line leaves rows whose first cell is half a sentence, or a row that two branches changed
        // kept twice, of which the game reads only the first: one side's words are lost.
        var key = new Regex(@"^(VKR_[A-Za-z]+_\w+|ZOR_\d+)$");
        // The sheet's name travels with the id so that a failure on a malformed key shows which
        // sheet to open.
        var rows = Localisation.localisationSheets.SelectMany(sheet => Assets.ReadSheet(sheet).Select(row => (sheet, id: row["ID"])));
        Assert.DoesNotContain(rows, row => !key.IsMatch(row.id));
        // Ids are counted over the sheets together, so a key that stands once in each of two
        // sheets is reported like one that stands twice in the same sheet. The final Select leaves
        // just the repeated ids in the failure message.
        Assert.Empty(rows.CountBy(row => row.id).Where(count => count.Value > 1).Select(count => count.Key));
    }

    [Fact]
    public void NoEnglishTextPutsASurnameBeforeAnApostropheS()
    {
        // Surnames such as He or Yu would read "He's car" as "he is": whose a thing is has to be said some other way.
        var possessive = new Regex(@"LastName\}['’]s\b");
        // The pattern accepts the straight and the curly apostrophe, and the word boundary after
        // the s limits it to a lone s: "{Subject:LastName}'s car" is caught. A row without an
        // English cell reads as empty and passes.
        var rows = Localisation.localisationSheets.SelectMany(sheet => Assets.ReadSheet(sheet));
        Assert.Empty(rows.Where(row => possessive.IsMatch(row.GetValueOrDefault("English", ""))).Select(row => row["ID"]));
    }

    /// <summary>
    /// The language is decided by the code before the underscore, and region, encoding and modifier
    /// are ignored: ca_ES is Catalan and not Spanish, and es_ES@euro is Spanish. "C", an empty
    /// locale and a language that the game lacks give null and no default, which leaves the
    /// fallback to the caller.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", Language.German)]
    [InlineData("pt_BR.UTF-8", Language.Portuguese)]
    [InlineData("fr_CA", Language.French)]
    [InlineData("it", Language.Italian)]
    [InlineData("es_ES@euro", Language.Spanish)]
    [InlineData("ca_ES.UTF-8", Language.Catalan)]
    [InlineData("C.UTF-8", null)]
    [InlineData("ja_JP.UTF-8", null)]
    [InlineData("", null)]
    public void TheDesktopsLocaleNamesItsLanguage(string inLocale, Language? inExpected) =>
        Assert.Equal(inExpected, Localisation.ParseLocale(inLocale));

    [Fact]
    public void TheMostParticularLocaleVariableWins()
    {
        // LC_ALL is the variable that overrides the others, but it is empty here and so counts as
        // unset. LC_MESSAGES comes next and wins over LANG, which gives German and not French.
        var environment = new Dictionary<string, string>
        {
            ["LANG"] = "fr_FR.UTF-8",
            ["LC_MESSAGES"] = "de_DE.UTF-8",
            ["LC_ALL"] = "",
        };
        Assert.Equal("de_DE.UTF-8", Localisation.FindLocale(environment.GetValueOrDefault));
        // With nothing set the answer is an empty string and not null, a value for which
        // ParseLocale gives no language.
        Assert.Equal("", Localisation.FindLocale(_ => null));
    }

    [Theory]
    // Windows is asked first: a LANG that another program set among the user's variables names no language that Windows is shown in.
    [InlineData(true, "en_US.UTF-8", "de-DE", "de-DE")]
    [InlineData(true, "C", "es-ES", "es-ES")]
    [InlineData(true, "fr_FR.UTF-8", "", "fr_FR.UTF-8")]
    // Elsewhere the environment is, and the system only where it is silent.
    [InlineData(false, "fr_FR.UTF-8", "de-DE", "fr_FR.UTF-8")]
    [InlineData(false, null, "de-DE", "de-DE")]
    public void TheDesktopsLanguageComesFromWhereItsSystemKeepsIt(bool inIsWindows, string? inLang, string inShown, string inExpected)
    {
        var environment = new Dictionary<string, string?> { ["LANG"] = inLang };
        // The variables, the system's own language and the platform are all passed in, so both
        // orders can be tested on whichever system runs the tests. On Windows the system's answer
        // wins even over a filled LANG, and LANG is used only when that answer is empty. Elsewhere
        // the order is reversed, as the null LANG of the last row shows.
        Assert.Equal(inExpected, Localisation.FindDesktopLocale(environment.GetValueOrDefault, () => inShown, inIsWindows));
    }

    [Fact]
    public void AForcedLanguageShowsEnglishWhereItLacksARowAndSaysSo()
    {
        using var test = new TestGame();
        List<string> standIns = [];
        // The event is static and would go on adding to this list after the test, so the finally
        // block takes the handler off again. Naming standIns.Add a second time works there because
        // two delegates with the same target and method are equal.
        Localisation.OnStandIn += standIns.Add;
        try
        {
            // Nobody writes the Russian column, so every row of it stands in.
            Localisation.ForceLanguage(Language.Russian);
            // The preference asks for French and the argument for Spanish, yet the language must
            // stay Russian: a forced language outranks both, even when Start runs after it was
            // forced.
            PreferenceStore.SetString("Language", "French");
            Localisation.Start(Language.Spanish);

            Assert.Equal(Language.Russian, Localisation.currentLanguage);
            Assert.Equal("Gearbox", Localisation.Localise(CarTexts.Gearbox));
            // The list holds one key although the whole column is missing, so the event is raised
            // when a text is looked up and not when the sheet is loaded.
            Assert.Equal([CarTexts.Gearbox], standIns);
        }
        finally
        {
            Localisation.OnStandIn -= standIns.Add;
            // Null takes the force off. The check after the block expects English then, not the
            // French or Spanish that were asked for while Russian was forced.
            Localisation.ForceLanguage(null);
        }
        Assert.Equal(Language.English, Localisation.currentLanguage);
    }

    /// <summary>
    /// Vowels gain an accent and some letters are doubled, so that a word grows by roughly a third:
    /// "Continue" goes from 8 letters to 11, "signs" from 5 to 7, "now" from 3 to 4, while "a" only
    /// becomes "ä". Tokens, tags and conditions must come out letter for letter, or they could no
    /// longer be read. The last row shows that what stands between ^ and &gt; is left alone even
    /// with spaces around it.
    /// </summary>
    [Theory]
    [InlineData("Continue", "Cööntîînüéé")]
    [InlineData("{Subject:LastName} signs <b>now</b>", "{Subject:LastName} sîîgnss <b>nööw</b>")]
    [InlineData("^Subject=M>he</gender>^Subject=F>she</gender>", "^Subject=M>héé</gender>^Subject=F>shhé</gender>")]
    [InlineData("a ^ b > c", "ä ^ b > c")]
    public void LengthenedTextKeepsItsTokensMarkupAndConditions(string inText, string inExpected) =>
        Assert.Equal(inExpected, PseudoText.Lengthen(inText));

    [Fact]
    public void EveryEnglishTextReadsAsLengthenedOnceLengthened()
    {
        // The sheets are loaded one after another into this one dictionary, apart from the entries
        // that Localisation holds, so the test needs no running game.
        Dictionary<string, LocalisationEntry> entries = [];
        foreach (string sheet in Localisation.localisationSheets)
            LocalisationReader.LoadFromFile(sheet, Language.English, entries);
        // What a label shows of a text: its tokens are filled from elsewhere, and its markup and conditions are not read.
        var unread = new Regex(@"\{[^}]*\}|<[^>]*>|\^[^>]*>");
        // Each text is lengthened first and stripped of its unread parts afterwards, in the order
        // in which a label would meet them. The parts are replaced by a space and not by nothing,
        // since otherwise the words on either side of a tag would merge and be judged as one.
        string[] misread =
        [
            .. entries
                .Values.Select(entry => unread.Replace(PseudoText.Lengthen(entry.text), " "))
                .SelectMany(PseudoText.Words)
                .Where(word => !PseudoText.IsLengthened(word))
                .Distinct(),
        ];
        // Without this, sheets that failed to load would leave no words to misread and the test
        // would pass on nothing.
        Assert.True(entries.Count > 5000);
        Assert.Empty(misread);
    }

    /// <summary>
    /// These are the words where a simple sign would mislead: "Off" has a doubled letter as it is
    /// normally written, "GT" has no vowel to take an accent, and "a" gains an accent but no
    /// letter. IsLengthened has to refuse the plain form and accept the lengthened one for each of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("Retired")]
    [InlineData("Off")]
    [InlineData("GT")]
    [InlineData("a")]
    public void AWordLeftAsWrittenIsToldFromItsLengthenedForm(string inWord)
    {
        Assert.False(PseudoText.IsLengthened(inWord));
        Assert.True(PseudoText.IsLengthened(PseudoText.Lengthen(inWord)));
    }

    [Fact]
    public void EveryCountryGivesVariedNamesThatASeedReproduces()
    {
        using var test = new TestGame();
        // Count serves as the end mark of the enum, so a country added before it is tested without
        // a change here. Its pool must then be able to give more than 40 different names in 50
        // draws for both genders.
        for (Nationality.Country country = 0; country < Nationality.Country.Count; country++)
        {
            foreach (Person.Gender gender in (Person.Gender[])[Person.Gender.Male, Person.Gender.Female])
            {
                var names = Draw(country, gender);
                // Both calls borrow the same seed, so the second must repeat the first name by
                // name. A draw that took chance from anywhere but the engine's generator would
                // break this.
                Assert.Equal(names, Draw(country, gender));
                Assert.True(names.Distinct().Count() > 40, $"{country} {gender}");
                Assert.All(names, name => Assert.True(test.app.nameBuilder.ValidateName(name.first, name.last)));
            }
        }
        // ValidateName refuses some names whatever surname follows, here written in capitals, and
        // also a first name that equals the surname.
        Assert.False(test.app.nameBuilder.ValidateName("ADOLF", "Smith"));
        Assert.False(test.app.nameBuilder.ValidateName("Cooper", "Cooper"));

        (string first, string last)[] Draw(Nationality.Country inCountry, Person.Gender inGender)
        {
            // The borrowed generator lasts until the method returns. The collection expression
            // runs the lazy query to its end before that, so the 50 draws fall inside the borrow;
            // returning the query itself would draw later, from another state.
            using var _ = EngineRandom.Borrow(7);
            return
            [
                .. Enumerable
                    .Range(0, 50)
                    .Select(_ => test.app.nameBuilder.DrawName(inCountry, inGender))
                    .Select(name => (name.firstName, name.lastName)),
            ];
        }
    }

    [Fact]
    public void ANameInUseIsDrawnAgainUntilThePoolRunsDry()
    {
        using var test = new TestGame();
        NameBuilder builder = test.app.nameBuilder;
        // With no names in use the first draw stands and is not marked as redrawn. It is also the
        // measure for the rest of the test, as later calls to Draw start from the same seed and
        // meet this name first.
        var free = Draw(null);
        Assert.False(free.isRedrawn);

        // Another's name is matched whatever its letters' case, and the redraw still keeps to the allowed names.
        HashSet<string> taken = NameBuilder.NewNameSet();
        // Only the first name is put in capitals, so the draw below collides with this entry only
        // if the set that NewNameSet makes ignores case.
        taken.Add(NameBuilder.FullName(free.firstName.ToUpperInvariant(), free.lastName));
        var apart = Draw(taken);
        Assert.NotEqual((free.firstName, free.lastName), (apart.firstName, apart.lastName));
        Assert.True(apart.isRedrawn);
        Assert.True(builder.ValidateName(apart.firstName, apart.lastName));

        CountryNamesObject pool = builder.GetPool(NameSources.DrawPool(Nationality.Country.Japan));
        HashSet<string> everyName = NameBuilder.NewNameSet();
        // Crosses each female first name of the pool with each surname, so no combination that the
        // draw could give is left free. The full names are built with FullName, as the draw's own
        // comparison needs the same form.
        everyName.UnionWith(pool.m_Female.SelectMany(first => pool.m_Surnames.Select(last => NameBuilder.FullName(first, last))));
        // When no free name can be found the draw gives up and returns a name that is in use, the
        // very one that the seed gives first, with isRedrawn true. The flag therefore says that
        // another name was sought, not that one was found.
        Assert.Equal((free.firstName, free.lastName, true), Draw(everyName));

        (string firstName, string lastName, bool isRedrawn) Draw(IReadOnlySet<string>? inNamesInUse)
        {
            using var _ = EngineRandom.Borrow(7);
            return builder.DrawName(Nationality.Country.Japan, Person.Gender.Female, inNamesInUse);
        }
    }

    [Fact]
    public void CriteriaReadTheGameAndFailQuietlyWhenTheyCannot()
    {
        // The GT series is chosen so that PlayerSeries has the value 1, which the test compares
        // below.
        using var test = TestGame.NewCareer(Championship.Series.GT);
        Driver driver = test.team.driverData.GetDriverForCar(0);
        StringVariableParser.subjectPerson = driver;

        Assert.True(Holds(null, DialogCriteria.Year, GameEnums.Comparison.Equal, 2018));
        // The year does equal 2018, but a criterion whose comparison is None holds for no value.
        Assert.False(Holds(null, DialogCriteria.Year, GameEnums.Comparison.None, 2018));
        Assert.True(Holds(null, DialogCriteria.PlayerSeries, GameEnums.Comparison.Equal, 1));
        // The same criterion and value hold for the player and fail for null, so it is the person
        // passed in who decides and not the subject set above.
        Assert.True(Holds(test.game.player, DialogCriteria.ContractRenewal, GameEnums.Comparison.Equal, 1));
        Assert.False(Holds(null, DialogCriteria.ContractRenewal, GameEnums.Comparison.Equal, 1));
        // Nothing has been overtaken outside a race, and a criterion that cannot be read fails as
        // a whole: even NotEqual 99, which a default of zero would satisfy, must be false.
        Assert.False(Holds(driver, DialogCriteria.DriversOvertaken, GameEnums.Comparison.NotEqual, 99));

        // Runs the criteria against nobody, a driver with a team, a fan and a free agent, mainly
        // to show that none throws when what it reads is missing. No real value should equal -999,
        // so a true result would mean that an unreadable criterion passed. PlayerTeamCarQuality is
        // still evaluated, as Holds stands first in the condition, but its result is not judged.
        foreach (Person? person in (Person?[])[null, driver, test.game.fanManager.GetFan(), test.game.driverManager.GetFreeAgents()[0]])
            Assert.All(
                Enum.GetValues<DialogCriteria>(),
                kind => Assert.False(Holds(person, kind, GameEnums.Comparison.Equal, -999) && kind != DialogCriteria.PlayerTeamCarQuality)
            );
    }

    /// <summary>
    /// Wraps one criterion in a list, so the result of EvaluateCriteria is that criterion's own and
    /// no other can hide it.
    /// </summary>
    private static bool Holds(Person? inPerson, DialogCriteria inKind, GameEnums.Comparison inComparison, float inValue) =>
        DialogHelper.EvaluateCriteria(inPerson, [new DialogCriteriaHolder(inKind, inComparison, inValue)]);

    // French writes "de {Subject:FirstName}" and "du {Part:Name}", and what fills them decides: "d’Isla" but "de Yuki", and
    // "de Hammer" since an h can't be told mute from aspirated by its spelling. No other language elides, and a word that
    // only ends in "de" is left alone.
    [Fact]
    public void FrenchElidesDeAndQueBeforeANameThatBeginsWithAVowel()
    {
        using var test = TestGame.NewCareer();
        var (driver, rookie) = (test.game.driverManager.activeDrivers[0], test.game.driverManager.activeDrivers[1]);
        // The names cover the ways a word can begin: Isla with a plain vowel, Émery with an
        // accented one, Hammer with an h, and Yuki with a y, which counts as a consonant here.
        driver.SetName("Isla", "Hammer");
        rookie.SetName("Yuki", "Émery");
        StringVariableParser.carPartType = CarPart.PartType.FrontWing;
        (string text, Person subject, string expected)[] cases =
        [
            ("la voiture de {Subject:FirstName}", driver, "la voiture d’Isla"),
            ("De {Subject:FirstName} à {Subject:LastName}", driver, "D’Isla à Hammer"),
            ("lorsque {Subject:FirstName} freine", driver, "lorsqu’Isla freine"),
            ("plus vite que {Subject:LastName}", rookie, "plus vite qu’Émery"),
            ("le casque de {Subject:LastName}", driver, "le casque de Hammer"),
            ("la voiture de {Subject:FirstName}", rookie, "la voiture de Yuki"),
            ("un monde {Subject:FirstName}", driver, "un monde Isla"),
            ("de <b>{Subject:FirstName}</b>", driver, "de <b>Isla</b>"),
            ("les plans du {Part:Name}", driver, "les plans de l’<lowercase>Aileron avant</lowercase>"),
            ("Le {Part:Name}", driver, "L’<lowercase>Aileron avant</lowercase>"),
        ];
        try
        {
            Localisation.ForceLanguage(Language.French);
            // The capital of the replaced word is kept, so "De" becomes "D’". A tag between the
            // word and the name stops the elision, as in "de <b>Isla</b>". Before a part's name
            // "du" is first opened into "de l’" and "Le" becomes "L’", while the lowercase tags
            // stay around the name.
            Assert.All(cases, each => Assert.Equal(each.expected, FillAbout(each.subject, each.text)));
            Localisation.ForceLanguage(Language.Italian);
            // The Italian text holds a French "de" on purpose: if the French rule ran whatever the
            // language, it would come out as "d’Isla".
            Assert.Equal("la macchina de Isla", FillAbout(driver, "la macchina de {Subject:FirstName}"));
        }
        finally
        {
            Localisation.ForceLanguage(null);
            StringVariableParser.subjectPerson = null;
        }
    }

    // Italian writes "il {…Ordinal} posto" and "al {…Ordinal} posto" (and "la", "alla" before a woman's "posizione"), and the
    // number decides: "l’8° posto" and "all’11° posto" (otto, undici), but "il 1° posto" and "il 18° posto".
    [Fact]
    public void ItalianElidesTheArticleBeforeAPlaceReadWithAVowel()
    {
        using var test = TestGame.NewCareer();
        (string text, int place, string expected)[] cases =
        [
            ("porta a casa il {OrdinalNumber} posto", 8, "porta a casa l’8° posto"),
            ("Il {OrdinalNumber} posto", 8, "L’8° posto"),
            ("sale al {OrdinalNumber} posto", 11, "sale all’11° posto"),
            ("col {OrdinalNumber} posto", 80, "con l’80° posto"),
            ("meglio del {OrdinalNumber} posto", 8, "meglio dell’8° posto"),
            ("porta a casa il {OrdinalNumber} posto", 1, "porta a casa il 1° posto"),
            ("sale al {OrdinalNumber} posto", 18, "sale al 18° posto"),
            ("sale al {OrdinalNumber} posto", 81, "sale all’81° posto"),
            ("un {OrdinalNumber} posto", 8, "un 8° posto"),
            ("porta a casa la {OrdinalNumber}", 8, "porta a casa l’8°"),
            ("sale alla {OrdinalNumber}", 11, "sale all’11°"),
            ("canal {OrdinalNumber}", 8, "canal 8°"),
        ];
        try
        {
            Localisation.ForceLanguage(Language.Italian);
            // The number as it is read aloud decides, not its digits: 8, 11, 80 and 81 begin with
            // a vowel in Italian, 1 and 18 do not. The preposition keeps its own form, so "al"
            // gives "all’" and "col" opens into "con l’". "un" stays, and so does "canal", which
            // merely ends in "al".
            Assert.All(cases, each => Assert.Equal(each.expected, FillPlace(each.place, each.text)));
            Localisation.ForceLanguage(Language.French);
            // French has no elision before 8, so the article stays, and the ordinal sign changes
            // from ° to e with the language.
            Assert.Equal("le 8e", FillPlace(8, "le {OrdinalNumber}"));
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }

        static string FillPlace(int inPlace, string inText)
        {
            // {OrdinalNumber} is written from this static, so it has to be set before the text is
            // filled.
            StringVariableParser.intValue1 = inPlace;
            return Fill(inText);
        }
    }

    // Italian writes "ad" and "ed" before a word that opens with the same vowel, and the sheets write "a {Subject:LastName}" and
    // "e {Subject:LastName}": "tocca ad Ashdown", "Isla ed Esposito", but "a Esposito" and "e Ashdown", as the sheets' own words go.
    [Fact]
    public void ItalianWritesAdAndEdBeforeANameThatOpensWithTheSameVowel()
    {
        using var test = TestGame.NewCareer();
        var (driver, rookie) = (test.game.driverManager.activeDrivers[0], test.game.driverManager.activeDrivers[1]);
        // Anna and Ashdown test "a" and Èlia and Esposito test "e", and each is also tried against
        // the other vowel, where nothing may change. Èlia shows that an accented vowel counts as
        // the same one.
        driver.SetName("Anna", "Ashdown");
        rookie.SetName("Èlia", "Esposito");
        (string text, Person subject, string expected)[] cases =
        [
            ("tocca a {Subject:LastName}", driver, "tocca ad Ashdown"),
            ("A {Subject:FirstName} piace la pioggia", driver, "Ad Anna piace la pioggia"),
            ("Isla e {Subject:LastName}", rookie, "Isla ed Esposito"),
            ("Isla e {Subject:FirstName}", rookie, "Isla ed Èlia"),
            ("Grazie a {Subject:FirstName}!", driver, "Grazie ad Anna!"),
            ("tocca a {Subject:LastName}", rookie, "tocca a Esposito"),
            ("Isla e {Subject:LastName}", driver, "Isla e Ashdown"),
            ("la casa {Subject:FirstName}", driver, "la casa Anna"),
        ];
        try
        {
            Localisation.ForceLanguage(Language.Italian);
            Assert.All(cases, each => Assert.Equal(each.expected, FillAbout(each.subject, each.text)));
            // Here the "a" comes before a name that brings its own article, so it joins with "la"
            // into "alla" and takes no d.
            Assert.Equal("alla Serie Europea di Corse", Fill("a {ChampionshipAbove:TheName}"));
            Localisation.ForceLanguage(Language.Spanish);
            // The Spanish sentence has the same words and the same name, so the missing d shows
            // that the rule belongs to Italian alone.
            Assert.Equal("tocca a Ashdown", FillAbout(driver, "tocca a {Subject:LastName}"));
        }
        finally
        {
            Localisation.ForceLanguage(null);
            StringVariableParser.subjectPerson = null;
        }
    }

    // A championship's name comes with its article, which Spanish, Portuguese and Italian join to the preposition before it:
    // "del Sprint de Monoplazas", "no Sprint de Monopostos", "nello Sprint Monoposto". A feminine Spanish name, and a word that
    // takes no article, keep theirs.
    [Fact]
    public void APrepositionJoinsTheArticleOfAChampionship()
    {
        using var test = TestGame.NewCareer();
        (Language language, string text, string expected)[] cases =
        [
            (Language.Spanish, "el telón de {Championship:TheName}.", "el telón del Sprint de Monoplazas."),
            (Language.Spanish, "¡Nos vamos a {Championship:TheName}!", "¡Nos vamos al Sprint de Monoplazas!"),
            (
                Language.Spanish,
                "De {Championship:TheName} a {ChampionshipAbove:TheName}",
                "Del Sprint de Monoplazas a la Serie Europea de Carreras"
            ),
            (Language.Spanish, "correrá en {Championship:TheName}", "correrá en el Sprint de Monoplazas"),
            (Language.Spanish, "desde {Championship:TheName}", "desde el Sprint de Monoplazas"),
            (Language.Portuguese, "correrá em {Championship:TheName}", "correrá no Sprint de Monopostos"),
            (Language.Portuguese, "a temporada de {ChampionshipAbove:TheName}", "a temporada da Série Europeia de Corridas"),
            (Language.Portuguese, "chama a queda a {ChampionshipAbove:TheName}", "chama a queda à Série Europeia de Corridas"),
            (Language.Portuguese, "Vamos para {Championship:TheName}!", "Vamos para o Sprint de Monopostos!"),
            (Language.Italian, "correrà in {Championship:TheName}", "correrà nello Sprint Monoposto"),
            (Language.Italian, "Andiamo in {ChampionshipAbove:TheName}!", "Andiamo nella Serie Europea di Corse!"),
            (
                Language.Italian,
                "Da {Championship:TheName} a {ChampionshipAbove:TheName}",
                "Dallo Sprint Monoposto alla Serie Europea di Corse"
            ),
            (Language.Italian, "il sipario su {Championship:TheName}", "il sipario sullo Sprint Monoposto"),
            (Language.Italian, "la stagione di {ChampionshipAbove:TheName}", "la stagione della Serie Europea di Corse"),
            (Language.Italian, "correrà {Championship:TheName}", "correrà lo Sprint Monoposto"),
        ];
        try
        {
            foreach (var (language, text, expected) in cases)
            {
                // The language has to be forced before the text is filled, as it decides both the
                // championship's name with its article and the rule that joins them. "de" and "el"
                // give "del", and "a" and "a" give "à" in Portuguese, while "desde", "en" and
                // "para" leave the article standing apart.
                Localisation.ForceLanguage(language);
                Assert.Equal(expected, Fill(text));
            }
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    // The sheets write the words before a part's name in the masculine singular; they take the gender and number of the name
    // that fills it, which on a GT car may differ from a single-seater's (Italian "l’ala" but "lo splitter").
    [Fact]
    public void TheWordsBeforeAPartsNameAgreeWithIt()
    {
        (Language language, CarPart.PartType part, string text, string expected)[] cases =
        [
            (Language.French, CarPart.PartType.Brakes, "la nouvelle évolution du {Part:Name}", "la nouvelle évolution des freins"),
            (Language.French, CarPart.PartType.Gearbox, "Le {Part:Name}", "La boîte de vitesses"),
            (Language.French, CarPart.PartType.FrontWing, "du {Part:Name}", "de l’aileron avant"),
            (Language.French, CarPart.PartType.FrontWing, "le nouveau {Part:Name}", "le nouvel aileron avant"),
            (Language.French, CarPart.PartType.Suspension, "sur mon {Part:Name}", "sur ma suspension"),
            // A title that breaks its line before the name keeps the break.
            (Language.French, CarPart.PartType.FrontWing, "Votre nouveau\n{PartCamelCase}", "Votre nouvel\naileron avant"),
            (Language.French, CarPart.PartType.Brakes, "Votre nouveau\n{PartCamelCase}", "Vos nouveaux\nfreins"),
            (Language.Italian, CarPart.PartType.FrontWing, "il progetto del nuovo {Part:Name}", "il progetto della nuova ala anteriore"),
            (Language.Italian, CarPart.PartType.FrontWing, "del {Part:Name}", "dell’ala anteriore"),
            (Language.Italian, CarPart.PartType.Brakes, "l’ultimo {Part:Name}", "gli ultimi freni"),
            (Language.Italian, CarPart.PartType.Suspension, "lo stesso {Part:Name}", "le stesse sospensioni"),
            (Language.Spanish, CarPart.PartType.Gearbox, "Del nuevo {Part:Name}", "De la nueva caja de cambios"),
            (Language.Spanish, CarPart.PartType.Brakes, "mi {Part:Name}", "mis frenos"),
            (Language.Portuguese, CarPart.PartType.FrontWing, "no meu {Part:Name}", "na minha asa dianteira"),
            (Language.Portuguese, CarPart.PartType.Brakes, "ao {Part:Name}", "aos freios"),
            (Language.German, CarPart.PartType.Gearbox, "am {Part:Name}", "am Getriebe"),
            (Language.German, CarPart.PartType.Suspension, "mit dem {Part:Name}", "mit der Aufhängung"),
            (Language.German, CarPart.PartType.Brakes, "Der {Part:Name}", "Die Bremsen"),
            // A word that only looks like an article, or stands apart from the name, is left as written.
            (Language.Italian, CarPart.PartType.Suspension, "il capo e {Part:Name}", "il capo e sospensioni"),
            (Language.Spanish, CarPart.PartType.Brakes, "del «{Part:Name}»", "del «frenos»"),
            (Language.English, CarPart.PartType.Brakes, "the new {Part:Name}", "the new brakes"),
        ];
        // This career ends before the GT one below begins, so that only one game at a time decides
        // what a part is called.
        using (TestGame.NewCareer())
            AssertFilled(cases);

        using (TestGame.NewCareer(Championship.Series.GT))
        {
            // The same part has another name on a GT car, and the article follows the name:
            // Italian "lo splitter" where a single-seater has "l’ala". With an adjective between
            // them the article meets the adjective instead, so "il nuovo splitter" keeps "il".
            AssertFilled([
                (Language.Italian, CarPart.PartType.FrontWing, "il {Part:Name}", "lo splitter"),
                (Language.Italian, CarPart.PartType.FrontWing, "il nuovo {Part:Name}", "il nuovo splitter"),
                (Language.Italian, CarPart.PartType.RearWing, "del {Part:Name}", "dello spoiler"),
                (Language.Portuguese, CarPart.PartType.RearWing, "do {Part:Name}", "do aerofólio"),
            ]);
        }

        static void AssertFilled((Language language, CarPart.PartType part, string text, string expected)[] inCases)
        {
            try
            {
                foreach (var (language, part, text, expected) in inCases)
                {
                    Localisation.ForceLanguage(language);
                    StringVariableParser.carPartType = part;
                    // Fill leaves the lowercase tags in the text, so AsShown applies them before
                    // the comparison. The German names show their capitals here because they come
                    // without such tags.
                    Assert.Equal(expected, AsShown(Fill(text)));
                }
            }
            finally
            {
                Localisation.ForceLanguage(null);
                // Sets the part type back beside the language, since both are static and a later
                // test could otherwise fill {Part:Name} with the last part of this table.
                StringVariableParser.carPartType = CarPart.PartType.None;
            }
        }
    }

    // A part's name in a title and a medal are common nouns. English keeps their capitals there ("Brakes patch"), and German those of
    // every noun; French, Italian, Spanish and Portuguese write them in lower case inside a sentence, and with a capital only where a
    // sentence, or a value after its caption, begins.
    [Fact]
    public void ACommonNounTakesTheCapitalThatItsPlaceInTheSentenceGivesIt()
    {
        const CarPart.PartType BRAKES = CarPart.PartType.Brakes;
        const CarPart.PartType WING = CarPart.PartType.FrontWing;
        (Language language, CarPart.PartType part, string text, string expected)[] cases =
        [
            (Language.English, BRAKES, "{PartCamelCase} patch", "Brakes patch"),
            (Language.English, WING, "Your new\n{PartCamelCase}", "Your new\nFront Wing"),
            (Language.English, WING, "{Prize} medal", "Gold medal"),
            (Language.German, WING, "Patch ({PartCamelCase}) vom Marktplatz", "Patch (Frontflügel) vom Marktplatz"),
            (Language.German, WING, "Ihr neues Teil:\n{PartCamelCase}", "Ihr neues Teil:\nFrontflügel"),
            (Language.Spanish, BRAKES, "Parche de {PartCamelCase} del mercado", "Parche de frenos del mercado"),
            (Language.Spanish, BRAKES, "Un nuevo {PartCamelCase}", "Unos nuevos frenos"),
            (Language.Spanish, WING, "el rótulo «{PartCamelCase}»", "el rótulo «alerón delantero»"),
            (Language.Spanish, BRAKES, "{PartCamelCase} del mercado", "Frenos del mercado"),
            (Language.Spanish, BRAKES, "Especialidad: {PartCamelCase}", "Especialidad: Frenos"),
            (Language.Spanish, WING, "Listo. <b>{PartCamelCase}</b> nuevo", "Listo. <b>Alerón delantero</b> nuevo"),
            (Language.Spanish, WING, "Medalla de {Prize}", "Medalla de oro"),
            (Language.French, WING, "Votre nouveau\n{PartCamelCase}", "Votre nouvel\naileron avant"),
            (Language.French, WING, "Correctif de {PartCamelCase}", "Correctif d’aileron avant"),
            (Language.French, WING, "Médaille de {Prize}", "Médaille d’or"),
            (Language.Italian, WING, "Il tuo nuovo {PartCamelCase}", "La tua nuova ala anteriore"),
            (Language.Italian, WING, "{PartCamelCase} dal mercato", "Ala anteriore dal mercato"),
            (Language.Italian, WING, "Patch per il {PartCamelCase}", "Patch per l’ala anteriore"),
            (Language.Portuguese, BRAKES, "Atualização do mercado: {PartCamelCase}", "Atualização do mercado: Freios"),
            (Language.Portuguese, WING, "Um novo {PartCamelCase}", "Uma nova asa dianteira"),
            (Language.Portuguese, WING, "Medalha de {Prize}", "Medalha de ouro"),
        ];
        using var test = TestGame.NewCareer();
        // One medal serves the whole table: the {Prize} cases expect gold, and the other cases do
        // not read it.
        StringVariableParser.prize = GameEnums.Prize.Gold;
        try
        {
            foreach (var (language, part, text, expected) in cases)
            {
                Localisation.ForceLanguage(language);
                StringVariableParser.carPartType = part;
                // Compared without AsShown, unlike the {Part:Name} cases: the capital depends on
                // the place in the sentence, so it must already be right in the filled text. After
                // "de" the Spanish brakes are "frenos", but "Frenos" at the start or after a
                // colon.
                Assert.Equal(expected, Fill(text));
            }

            // A text kept in one language, and read later in another, puts the name where that language's sentence has it.
            Localisation.ForceLanguage(Language.English);
            StringVariableParser.carPartType = BRAKES;
            // The text is kept while English is forced and written while Spanish is, with the part
            // type unchanged between the two. Had Keep stored the finished English words, Write
            // could not give the Spanish sentence.
            KeptText patch = KeptText.Keep(CarTexts.PatchPurchase);
            Localisation.ForceLanguage(Language.Spanish);
            Assert.Equal("Parche de frenos del mercado", patch.Write());
        }
        finally
        {
            Localisation.ForceLanguage(null);
            StringVariableParser.carPartType = CarPart.PartType.None;
            StringVariableParser.prize = GameEnums.Prize.None;
        }
    }

    // A medal is named after its metal, and the word before it meets that name: French and Italian drop the vowel before one that
    // opens with a vowel ("d’or", "d’argento"), and keep it before a consonant; a person's name after "di" keeps it always.
    [Fact]
    public void AMedalsNameReadsRightForEveryMetal()
    {
        const string MEDAL_WON = "VKR_Frontend_10006132"; // the challenge screen's "{Prize} medal", as each sheet writes it
        (Language language, string[] expected)[] cases =
        [
            (Language.English, ["Bronze medal", "Silver medal", "Gold medal"]),
            (Language.French, ["Médaille de bronze", "Médaille d’argent", "Médaille d’or"]),
            (Language.German, ["Bronzemedaille", "Silbermedaille", "Goldmedaille"]),
            (Language.Italian, ["Medaglia di bronzo", "Medaglia d’argento", "Medaglia d’oro"]),
            (Language.Spanish, ["Medalla de bronce", "Medalla de plata", "Medalla de oro"]),
            (Language.Portuguese, ["Medalha de bronze", "Medalha de prata", "Medalha de ouro"]),
        ];
        using var test = TestGame.NewCareer();
        Driver driver = test.game.driverManager.activeDrivers[0];
        driver.SetName("Isla", "Ashdown");
        try
        {
            foreach (var (language, expected) in cases)
            {
                Localisation.ForceLanguage(language);
                // The values 0, 1 and 2 are cast to the enum and must give bronze, silver and gold
                // in that order, the order of the expected arrays. ToArray-like spreading fills
                // them at once, while this language is still forced.
                string[] medals = [.. Enumerable.Range(0, 3).Select(metal => MedalOf((GameEnums.Prize)metal))];
                Assert.Equal(expected, medals);
            }
            Localisation.ForceLanguage(Language.Italian);
            StringVariableParser.prize = GameEnums.Prize.Gold;
            Assert.Equal("la macchina di Isla", FillAbout(driver, "la macchina di {Subject:FirstName}"));
            // Both rules meet in one sentence: the first "di" stands before a person and stays
            // whole, the second stands before the metal and is elided. The choice is therefore
            // made for each token and not once for the text.
            Assert.Equal("di Isla, d’oro", FillAbout(driver, "di {Subject:FirstName}, di {Prize}"));
        }
        finally
        {
            Localisation.ForceLanguage(null);
            StringVariableParser.prize = GameEnums.Prize.None;
            StringVariableParser.subjectPerson = null;
        }

        // Reads the row from the sheet of the forced language, so the test covers the sheet's
        // wording as well as the rule. German, for instance, expects one compound word,
        // "Goldmedaille".
        static string MedalOf(GameEnums.Prize inMetal)
        {
            StringVariableParser.prize = inMetal;
            return Localisation.Localise(MEDAL_WON);
        }
    }

    // As a label shows it, with what the lower-case tags hold in lower case.
    private static string AsShown(string inText) =>
        Regex.Replace(inText, "<lowercase>(.*?)</lowercase>", match => match.Groups[1].Value.ToLowerInvariant());

    // A vote names two places, and each agrees on its own, at the head of the sentence as much as after a preposition.
    [Theory]
    [InlineData(
        Language.Italian,
        "10006449",
        "Ardennes",
        "Beijing",
        "Le Ardenne pagano di nuovo in ritardo la quota d’organizzazione. La loro gara deve passare a Pechino?"
    )]
    [InlineData(
        Language.Italian,
        "10006449",
        "Black Sea",
        "Ardennes",
        "Il Mar Nero paga di nuovo in ritardo la quota d’organizzazione. La sua gara deve passare nelle Ardenne?"
    )]
    [InlineData(Language.Italian, "10001907", "Beijing", "Ardennes", "Le Ardenne prendono il posto di Pechino in calendario.")]
    [InlineData(Language.Italian, "10001907", "Ardennes", "Bahrain", "Il Bahrein prende il posto delle Ardenne in calendario.")]
    [InlineData(
        Language.Spanish,
        "10006449",
        "Ardennes",
        "Black Sea",
        "Las Ardenas vuelven a retrasarse en el pago del canon. ¿Debería pasar su carrera al Mar Negro?"
    )]
    [InlineData(
        Language.Spanish,
        "10006449",
        "Beijing",
        "Ardennes",
        "Pekín vuelve a retrasarse en el pago del canon. ¿Debería pasar su carrera a las Ardenas?"
    )]
    [InlineData(Language.Spanish, "10001907", "Black Sea", "Ardennes", "Las Ardenas ocupan el lugar del Mar Negro en el calendario.")]
    [InlineData(
        Language.Portuguese,
        "10006449",
        "Ardennes",
        "Cape Town",
        "As Ardenas atrasaram de novo o pagamento para sediar a etapa. A corrida deve ir para a Cidade do Cabo?"
    )]
    [InlineData(Language.Portuguese, "10001907", "Beijing", "Black Sea", "O Mar Negro entra no lugar de Pequim no calendário.")]
    [InlineData(
        Language.French,
        "10006449",
        "Ardennes",
        "Black Sea",
        "Les Ardennes ont encore payé leurs droits d’organisation en retard. Faut-il leur préférer la Mer Noire\u00a0?"
    )]
    [InlineData(Language.French, "10001907", "Ardennes", "Beijing", "Pékin remplace les Ardennes au calendrier.")]
    [InlineData(Language.French, "10001911", "Black Sea", "Beijing", "La Mer Noire disparaît du calendrier.")]
    public void BothPlacesOfATrackVoteAgree(Language inLanguage, string inKey, string inOld, string inNew, string inExpected)
    {
        using var test = TestGame.NewCareer();
        Localisation.ForceLanguage(inLanguage);
        try
        {
            CircuitManager circuits = test.game.circuitManager;
            // The target is the place that would lose its race and the new one the place that
            // would gain it. The places are looked up by their English location names whatever
            // language is forced; a misspelt name finds no circuit, and the test then fails here
            // on reading circuitID.
            test.championship.politicalVote = new PoliticalVote
            {
                targetTrackLocationID = circuits.GetCircuitByLocationName(inOld)!.circuitID,
                newTrackLocationID = circuits.GetCircuitByLocationName(inNew)!.circuitID,
            };
            // The expected sentence is the whole row, so a change of wording in the sheet needs
            // the same change in the data above. More than the article must agree: "Le Ardenne
            // pagano" goes with "La loro gara", but "Il Mar Nero paga" with "La sua gara".
            Assert.Equal(inExpected, Localisation.Localise($"VKR_Frontend_{inKey}"));
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    /// <summary>
    /// Sets the subject and leaves it set after the call, so the tests that use this clear
    /// subjectPerson themselves when they end.
    /// </summary>
    private static string FillAbout(Person inSubject, string inText)
    {
        StringVariableParser.subjectPerson = inSubject;
        return Fill(inText);
    }

    /// <summary>
    /// Runs the token filler directly on a given text, without a sheet row. The filler appends its
    /// result to the builder and returns nothing that is used here, so a new builder is made for
    /// each call to keep texts apart.
    /// </summary>
    private static string Fill(string inText)
    {
        var text = new StringBuilder();
        Localisation.GetSpecialStringsData("test", inText, text);
        return text.ToString();
    }
}
