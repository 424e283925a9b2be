using System.Reflection;
using System.Text.RegularExpressions;
using Pitwall.Tools.Touring.Tours;

namespace Pitwall.Play.Tests.Hub;

public sealed partial class LanguageTests : OwnPlaytest
{
    public override void Dispose()
    {
        base.Dispose();

        // The table of texts outlives the game; the next test must find it in English.
        Localisation.ForceLanguage(null);
    }

    [Fact]
    public void EveryReleasedTranslationIsOfferedInItsPlace()
    {
        Assert.NotEmpty(Localisation.releasedTranslations);
        List<Language> offered = Localisation.supportedLanguages;
        Assert.Equal(Language.English, offered[0]);
        Assert.All(Localisation.releasedTranslations, language => Assert.Contains(language, offered));
        Assert.Equal([Language.English, .. Localisation.translations.Where(offered.Contains)], offered);
    }

    [Fact]
    public void ALanguageChosenOnTheTitleChangesItsTextsAtOnceAndOutlivesARestart()
    {
        Language chosen = Localisation.releasedTranslations[^1];
        string english = CareerButton().text;

        mPlay.Click(SideMenuTexts.Preferences);
        var picker = mPlay.WaitFor<PreferencesScreen>().FindAll<UIArrowSelection<Language>>().Single();
        while (picker.GetValue() != chosen)
            mPlay.Click(picker.incrementButton);
        mPlay.Continue();
        mPlay.WaitFor<TitleScreen>();

        Assert.Equal(chosen, Localisation.currentLanguage);
        Assert.NotEqual(english, CareerButton().text);
        Assert.Equal(Localisation.Localise(TitleTexts.Career), CareerButton().text);

        // A new process reads its texts in English until the stored choice is known.
        Localisation.ForceLanguage(null);
        mPlay.Restart();
        Assert.Equal(chosen, Localisation.currentLanguage);
        Assert.Equal(Localisation.Localise(TitleTexts.Career), CareerButton().text);
        // The side menu is built before the language is known, and waits, hidden, for a game.
        mPlay.StartCareer();
        mPlay.Click("Menu");
        List<Label> worded = mPlay.ui.sideMenu.FindAll<Label>().FindAll(label => label.key is { Length: > 0 });
        Assert.NotEmpty(worded);
        Assert.All(worded, label => Assert.Equal(Localisation.Localise(label.key), label.text));
    }

    [Fact]
    public void TheLanguageIsLockedWhileAGameIsUnderWay()
    {
        mPlay.StartCareer();
        mPlay.Click("Menu");
        mPlay.Click(mPlay.ui.sideMenu, SideMenuTexts.Preferences);
        var picker = mPlay.WaitFor<PreferencesScreen>().FindAll<UIArrowSelection<Language>>().Single();

        Assert.False(picker.interactable);
        Assert.False(picker.incrementButton.interactable || picker.decrementButton.interactable);
        Assert.True(mPlay.Find<Label>(label => label.key == PreferencesTexts.LanguageLocked).activeInHierarchy);
    }

    // What a career keeps of its words (the mail, the news, its history, the pages of people it met) and the pages built while it
    // was played must all read in the language chosen on the title before it is loaded again. It is played lengthened, so that any
    // word it still shows from then stands out.
    [Fact]
    public void ACareerLoadedAfterTheLanguageChangedShowsNoWordOfTheOldOne()
    {
        Localisation.ForceLanguage(Language.English, inLengthened: true);
        mPlay.StartCareer();
        int year = mPlay.game.time.now.Year;
        mPlay.SkipUntil(() =>
            mPlay.game.time.now.Year > year
            && mPlay.team.championship.eventNumber >= 2
            && mPlay.game.stateManager.IsInState(EGameState.Frontend)
        );
        Assert.Contains(ReadTheCareersPages().SelectMany(PseudoText.Words), IsLengthened);
        mPlay.app.saveSystem.Save();
        mPlay.Settle();
        mPlay.app.stateManager.ReturnToTitle();
        mPlay.Settle();

        Localisation.ForceLanguage(Language.English);
        mPlay.app.ContinueGame(mPlay.app.saveSystem.currentSlot);
        mPlay.Settle();

        Assert.Equal("", mPlay.app.saveSystem.lastError);
        Assert.True(mPlay.game.tweetManager.GetHistory().Count > 5);
        string[] unchanged = [.. ReadTheCareersPages().Where(text => PseudoText.Words(text).Any(IsLengthened)).Distinct()];
        Assert.Empty(unchanged);

        // A name may carry an accent, but hardly one that lengthening writes where it also has no plain vowel.
        static bool IsLengthened(string inWord) =>
            PseudoText.IsLengthened(inWord) && inWord.ToLowerInvariant().IndexOfAny(['ä', 'é', 'î', 'ö', 'ü']) >= 0;
    }

    // The console is worded when the game starts, before the player's language is known.
    [Fact]
    public void TheDevelopersConsoleSpeaksThePlayersLanguage()
    {
        Localisation.ForceLanguage(Language.French);
        mPlay.StartCareer();
        ConsoleCommands.isConsoleAllowed = true;
        mPlay.Press(Key.Console);
        mPlay.Click(ConsoleTexts.SkipRaces);

        Assert.Contains(mPlay.stage.FindAll<Label>(), label => label.text == "Simuler mes courses\u00A0: Terminé");
    }

    // A series is known across the game by its acronym, so its texts are its own and no setting, rule or part of a car reads as one.
    [Fact]
    public void EachSeriesIsNamedByItsOwnRowsAndNoOtherTextReadsAsOne()
    {
        Database database = mPlay.app.database;
        (string name, string acronym, string theAcronym)[] series =
        [
            .. Enumerable
                .Range(0, ChampionshipsDatabase.NumEntries)
                .Select(id => database.championshipDatabase.GetChampionshipByIndex(id)!)
                .Select(row => (row.GetNameID(), row.GetAcronymID(), row.GetTheAcronymID())),
            .. database.invitationalChampionshipsDatabase.entries.Select(row =>
                (row.GetNameID(), row.GetAcronymID(), row.GetTheAcronymID())
            ),
        ];
        string[] seriesKeys = [.. series.SelectMany(each => new[] { each.name, each.acronym, each.theAcronym })];
        string[] supplierKeys = [.. Enum.GetValues<Supplier.SupplierType>().Select(SupplierChoice.GetName)];
        string[] settingKeys =
        [
            .. typeof(PreferencesTexts)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral)
                .Select(field => (string)field.GetRawConstantValue()!),
        ];

        // The firsts of the player's career, such as entering a series, are named after it.
        HashSet<string> namingSeries =
        [
            .. seriesKeys,
            .. Enum.GetValues<XPEventsDatabase.XPEvents>()
                .Where(milestone => milestone != XPEventsDatabase.XPEvents.Count)
                .Select(milestone => database.xpEventsDatabase.GetEntryForXPEvent(milestone).GetNameID()),
        ];

        Assert.Equal(seriesKeys.Length, seriesKeys.Distinct().Count());
        Assert.Empty(seriesKeys.Intersect([.. supplierKeys, .. settingKeys]));
        foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
        {
            Localisation.ForceLanguage(language);
            string[] acronyms = [.. series.Select(each => Localisation.Localise(each.acronym))];
            Assert.All(series, each => Assert.Contains(Localisation.Localise(each.acronym), Localisation.Localise(each.theAcronym)));
            string[] readAsSeries =
            [
                .. Localisation
                    .GetTextEntries()
                    .Where(entry => !namingSeries.Contains(entry.id) && Words().Split(entry.text).Intersect(acronyms).Any())
                    .Select(entry => $"{entry.id} \"{entry.text}\""),
            ];
            Assert.True(readAsSeries.Length == 0, $"{language}: {string.Join("; ", readAsSeries)} read as a series");
        }
    }

    // A dilemma about one mechanic names the trade in her gender, in the answers' summaries and on the card that an answer shows.
    [Theory]
    [InlineData(Language.German, "Können der Mechanikerin", "Beziehung zur Mechanikerin")]
    [InlineData(Language.French, "Talent de la mécanicienne", "Relation avec la mécanicienne")]
    [InlineData(Language.Italian, "Abilità della meccanica", "Rapporto con la meccanica")]
    [InlineData(Language.Spanish, "Pericia de la mecánica", "Relación con la mecánica")]
    [InlineData(Language.Portuguese, "Habilidade da mecânica", "Relacionamento com a mecânica")]
    public void ADilemmaAboutAWomanMechanicSpeaksOfHerAsAWoman(Language inLanguage, string inSkill, string inRelationship)
    {
        const int WEEK_TO_SPARE = 52;
        StartCareerIn(inLanguage);
        foreach (Mechanic mechanic in mPlay.team.mechanics)
            mechanic.gender = Person.Gender.Female;
        mPlay.game.dilemmaManager.StartDilemma(WEEK_TO_SPARE);
        mPlay.WaitFor<DilemmaDialogBox>();

        static string Read(Widget inWidget) => string.Join(" | ", inWidget.FindAll<Label>().Select(label => label.text));
        List<UIDilemmaOption> answers = mPlay.All<UIDilemmaOption>();
        Assert.Contains(inSkill, Read(answers[0]));
        Assert.Contains(inRelationship, Read(answers[1]));
        mPlay.Click(answers[1]);
        Assert.Contains(inRelationship, Read(mPlay.All<UIDilemmaImpact>().Single()));
    }

    // A tile's name takes a second line rather than shrink: the car's two run longest in Italian and French, and German's
    // single long words cannot break at all.
    [Theory]
    [InlineData(Language.Italian)]
    [InlineData(Language.French)]
    [InlineData(Language.German)]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Portuguese)]
    public void TheHomeTilesKeepTheirNamesAtFullSize(Language inLanguage)
    {
        StartCareerIn(inLanguage);
        AssertTheTilesFit();

        // Once the new stock has been seen, the market's tile says so in other words.
        mPlay.game.notificationManager.ResetNotification(NotificationsManager.Notification.PartsMarketPlace);
        mPlay.ui.RefreshCurrentPage();
        AssertTheTilesFit();
    }

    // The calendar's cards stand level, each with its Grand Prix's whole name at full size on one line or two.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Portuguese)]
    public void TheCalendarKeepsEveryGrandPrixAtFullSize(Language inLanguage)
    {
        StartCareerIn(inLanguage);
        mPlay.Open<CalendarScreen>();
        mPlay.Settle();
        mPlay.Draw();
        List<Label> names =
        [
            .. mPlay
                .ui.currentScreen!.FindAll<EventCard>()
                .Select(card => card.FindAll<Label>().First(label => label.style == Theme.Title)),
        ];
        Assert.True(names.Count > 1);
        Assert.All(names, name => Assert.True(name.smallestTypeSize == Theme.Title.size && !name.isTruncated, name.text));
        Assert.Single(names.Select(name => name.stageRect.bottom).Distinct());
    }

    // The strip is at its narrowest while a level's reward waits beside the links, and the rules read how soon the vote is: each
    // on one line, as the strip has room for at the least size. A long name may take two lines, and shrink, but push nothing off.
    [Fact]
    public void TheHomeStripKeepsItsWordsAtFullSizeWithARewardWaiting()
    {
        mPlay.StartCareer();
        mPlay.CloseDialogs();
        mPlay.game.player.OnXPLevelReached(2);
        var faults = new List<string>();
        foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
        {
            Localisation.ForceLanguage(language);
            mPlay.ui.RefreshCurrentPage();
            faults.AddRange(StripFaults(language).Where(label => label.fault != null).Select(label => label.fault!));
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));

        // A name as long as the founding screen takes may shrink, but never pushes the links off the strip.
        Localisation.ForceLanguage(Language.French);
        mPlay.game.player.SetName("Marie-Madeleine-Rose", "Vandenbroucke-Lefort");
        mPlay.ui.RefreshCurrentPage();
        Assert.All(
            StripFaults(Language.French, inOnOneLine: false).Where(label => label.text != mPlay.game.player.name),
            label => Assert.Null(label.fault)
        );
        HomeLinks links = mPlay.ui.currentScreen!.FindAll<HomeLinks>().Single();
        Button reward = mPlay.Find<Button>(button => button.name == "RewardsButton");
        Assert.True(reward.stageRect.width >= reward.Measure(new Vector2(float.PositiveInfinity)).X - 0.5f);
        Assert.True(links.FindAll<Pressable>().Max(link => link.stageRect.right) <= links.stageRect.right + 0.5f);
    }

    // The home strip tries the vote's count on one line and then on two: in Spanish, where it takes two, a trial that set the link's
    // size and set it back laid the strip out anew on every frame, so that a dialog over the home screen drew thirty pictures a
    // second while the player only read it. The hub is walked as the bench walks it, a still second at each page, by which time the
    // vote's count is on the strip.
    [Fact]
    public void TheHomeScreenHoldsStillUnderADialogWhereItsStripWraps()
    {
        Localisation.ForceLanguage(Language.Spanish);
        foreach (string stop in new HubTour().Visit(mPlay))
        {
            mPlay.Wait(1f);
            mPlay.stage.pointer.Move(new Vector2(-1f));
            int pictures = mPlay.PicturesOfAStillSecond();
            if (stop != "hub-dilemma")
                continue;
            Assert.Equal(0, pictures);
            return;
        }
    }

    // In the mail list only the message's opening ends in an ellipsis: the longest sender's name, of a message not yet read,
    // reads whole beside its kind and age, with the mark of the unread message on the line below.
    [Fact]
    public void TheMailListCutsOnlyTheOpeningOfAMessage()
    {
        Localisation.ForceLanguage(Language.French);
        mPlay.StartCareer();
        mPlay.CloseDialogs();
        Queue<TweetHistoryEntry> mail = mPlay.game.tweetManager.GetHistory();
        var first = (TweetHistoryEntryDBEntry)mail.First(entry => entry is TweetHistoryEntryDBEntry);
        PressDatabase.PressDBEntry longest = App.instance.database.pressDatabase.entries.MaxBy(outlet => outlet.GetName().Length)!;
        var press = new TweetHistoryEntryDBEntry(
            TweetHistoryEntryDBEntry.NonPersonTweet.Media,
            longest.GetLogoIndex(),
            false,
            null,
            first.tweetText
        );
        mail.Enqueue(press);

        List<UIMailScreenEntry> rows = mPlay.Open<MailScreen>().FindAll<UIMailScreenEntry>();
        mPlay.Settle();
        mPlay.Draw();
        List<Label> words = [.. rows.SelectMany(row => row.FindAll<Label>()).Where(label => label.activeInHierarchy)];
        Assert.Contains(words, label => label.text == Sender.Of(press).name);
        string[] cut =
        [
            .. words
                .Where(label => label.name != UIMailScreenEntry.EXCERPT && (label.isTruncated || label.smallestTypeSize < label.style.size))
                .Select(label => label.text),
        ];
        Assert.Empty(cut);
    }

    // The letter that is open dates itself as the bar above it dates today: one page, one way of writing a date.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Portuguese)]
    public void TheMailDatesALetterAsTheBarDatesToday(Language inLanguage)
    {
        StartCareerIn(inLanguage);
        MailScreen mail = mPlay.Open<MailScreen>();
        UIMailScreenEntry letter = mPlay.Find<UIMailScreenEntry>(row => row.entry.recordedTime.Date == mPlay.game.time.now.Date);
        mPlay.Click(letter);
        mPlay.Settle();

        string today = mPlay.ui.navigationBars.FindAll<UINavBarNextEvent>().Single().FindAll<Label>()[^1].text;
        string age = UIMailScreenEntry.AgeOf(letter.entry);
        Assert.Contains(mail.FindAll<Label>(), label => label.text == $"{today} · {age}");
    }

    // A bonus's name is a card's title: in the longer languages it takes a second line rather than shrink below its neighbours'.
    [Fact]
    public void EveryManufacturersBonusesKeepTheirNamesAtFullSizeOnTheMapAndInTheList()
    {
        mPlay.StartCareer();
        mPlay.CloseDialogs();
        SupplierNetworkScreen screen = mPlay.Open<SupplierNetworkScreen>();
        mPlay.Click("ConfirmStart");
        mPlay.Wait(4f);
        var faults = new List<string>();
        foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
        {
            Localisation.ForceLanguage(language);
            foreach (SupplierNetworkManufacturer maker in mPlay.game.supplierNetworkManager.manufacturers)
            {
                screen.SelectNode(maker);
                faults.AddRange(BonusNameFaults(language, "map"));
                screen.OpenManufacturerPanel(maker);
                faults.AddRange(BonusNameFaults(language, "list"));
                screen.FindAll<UIManufacturerPanel>().Single().SetActive(false);
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    private IEnumerable<string> BonusNameFaults(Language inLanguage, string inWhere)
    {
        mPlay.Settle();
        mPlay.Draw();
        List<UIManufacturerBonus> cards = [.. mPlay.ui.currentScreen!.FindAll<UIManufacturerBonus>().Where(card => card.activeInHierarchy)];
        Assert.NotEmpty(cards);
        List<Label> names = [.. cards.Select(card => card.FindAll<Label>().First(label => label.key != null))];
        return names
            .Where(name => name.isTruncated || name.smallestTypeSize < name.style.size)
            .Select(name => $"{inLanguage} {inWhere}: \"{name.text}\" at {name.smallestTypeSize:0.#} of {name.style.size}")
            .Concat(
                cards
                    .Where(card => card.stageRect.bottom > mPlay.stage.size.Y || card.FindAll<Label>().Any(label => label.isTruncated))
                    .Select(card => $"{inLanguage} {inWhere}: the card of \"{card.FindAll<Label>()[0].text}\" is cut")
            );
    }

    private List<(string text, string? fault)> StripFaults(Language inLanguage, bool inOnOneLine = true)
    {
        mPlay.Settle();
        mPlay.Draw();
        Assert.True(mPlay.Find<Button>(button => button.name == "RewardsButton").activeInHierarchy);
        return mPlay
            .ui.currentScreen!.FindAll<HomeLinks>()
            .Single()
            .FindAll<Label>()
            .Where(label => label.activeInHierarchy && label.text.Length > 0)
            .Select(label =>
                (
                    label.text,
                    label.isTruncated || label.smallestTypeSize < label.style.size
                        ? $"{inLanguage} \"{label.text}\" at {label.smallestTypeSize:0.#} of {label.style.size}"
                    : inOnOneLine && label.textBounds.height > label.lineHeight * 1.5f ? $"{inLanguage} \"{label.text}\" on two lines"
                    : null
                )
            )
            .ToList();
    }

    private void AssertTheTilesFit()
    {
        mPlay.Settle();
        mPlay.Draw();
        List<HomeTile> tiles = mPlay.ui.currentScreen!.FindAll<HomeTile>();
        Assert.Contains(tiles, tile => tile is PartsMarketTile);
        Assert.All(
            tiles,
            tile =>
            {
                Assert.Equal(Theme.Heading.size, tile.title.smallestTypeSize);
                Assert.True(tile.title.stageRect.y >= tile.icon.stageRect.bottom, tile.title.text);
                Assert.True(tile.status.stageRect.bottom <= tile.stageRect.bottom, tile.status.text);
            }
        );

        // So does the next Grand Prix's name, in languages whose names run longer ("Gran Premio de las Ardenas").
        Label race = mPlay
            .ui.currentScreen!.FindAll<UIHomeScreenNextEventWidget>()
            .Single()
            .FindAll<Label>()
            .First(label => label.style == Theme.Title);
        Assert.True(race.smallestTypeSize == Theme.Title.size && !race.isTruncated, race.text);
    }

    /// <summary>Every text on the pages that show what a career has kept, as each reads once it is open.</summary>
    private List<string> ReadTheCareersPages()
    {
        Team team = mPlay.team;
        Driver driver = team.driverData.drivers.First();
        Action[] pages =
        [
            () => mPlay.Open<HomeScreen>(),
            () => mPlay.Open<MailScreen>(),
            () => mPlay.Open<StandingsScreen>(),
            () => mPlay.Open<CalendarScreen>(),
            () => mPlay.Open<PlayerScreen>(),
            () => mPlay.Open<StaffScreen>(driver),
            () => mPlay.Open<TeamScreen>(team),
            () => mPlay.Open<AllDriversScreen>(),
            () => mPlay.Open<StaffJobApplicationsScreen>(),
            () => mPlay.Open<SponsorsScreen>(),
            () => mPlay.Open<FinancesScreen>(),
            () => mPlay.Open<PoliticsScreen>(),
            () => mPlay.Open<YoungDriverScreen>(),
        ];
        List<string> texts = [];
        foreach (Action open in pages)
        {
            open();
            texts.AddRange(mPlay.stage.FindAll<Label>().Where(label => label.activeInHierarchy).Select(label => label.text));
        }
        return texts;
    }

    [GeneratedRegex(@"[^\p{L}\p{N}-]+")]
    private static partial Regex Words();

    private Label CareerButton() => mPlay.Find<Label>(label => label.key == TitleTexts.Career);

    private void StartCareerIn(Language inLanguage)
    {
        Localisation.ForceLanguage(inLanguage);
        mPlay.StartCareer();
        mPlay.CloseDialogs();
    }
}
