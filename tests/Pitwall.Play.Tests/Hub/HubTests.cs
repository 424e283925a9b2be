using System.Text.RegularExpressions;
using Pitwall.Tools.Touring.Tours;

namespace Pitwall.Play.Tests.Hub;

public sealed class HubTests : OwnPlaytest
{
    public HubTests() => mPlay.StartCareer();

    private Game game => mPlay.game;
    private long balance => game.financeManager.GetBalance();

    // On the first day every team and driver stands on no points in the order of entry: the team page gives them no place, as the
    // home screen says they are yet to race, where it had called the player's team 2nd; after the first race it gives their places.
    [Fact]
    public void TheTeamPageGivesNoPlaceBeforeTheFirstRace()
    {
        Team team = game.player.team;
        string[] Places()
        {
            var page = mPlay.Open<TeamScreen>(team);
            Node TileOf(Driver inDriver) => page.FindAll<UIPersonSummaryWidget>().Single(card => card.person == inDriver).parent!;
            return
            [
                page.FindAll<Figure>().Single(figure => figure.caption.key == TeamPageTexts.Position).value.text,
                .. team.SeatedDrivers().Select(driver => TileOf(driver).FindAll<Label>()[^1].text),
            ];
        }

        Assert.All(Places(), place => Assert.Equal(Signs.MINUS, place));
        mPlay.SkipRaces(1);
        Assert.Equal(
            [
                GameUtility.GetPositionText(team.GetCurrentChampionshipPosition(), UtilityTexts.Team),
                .. team.SeatedDrivers().Select(driver => GameUtility.GetPositionText(driver.GetCurrentChampionshipPosition(), driver)),
            ],
            Places()
        );
    }

    // An endurance race runs against the clock: the next race's tile gives its minutes, as the weekend's pages do, where it had said
    // only when the race was.
    [Fact]
    public void TheNextRaceTileSaysHowLongAnEnduranceRaceRuns()
    {
        mPlay.StartCareer(Championship.Category.InternationalEnduranceCupClassB, SaveSystem.Slot.Two);
        HubTour.ComeHome(mPlay);
        ChampionshipRules rules = game.player.team.championship.rules;
        Assert.True(rules.isTimedRace);
        string minutes = Words.Say(BarTexts.Minutes, Maths.RoundToInt(rules.raceDuration / 60f));
        Assert.Contains(mPlay.Find<UIHomeScreenNextEventWidget>().FindAll<Label>(), label => label.text.EndsWith($" · {minutes}"));
    }

    // The tile has room for the teams' short names only, but it is the table in short: before the first race every team ties, and
    // the tile must give each team the place that the standings page gives it, and after a race likewise.
    [Fact]
    public void TheStandingsTileGivesEachTeamThePlaceThatTheTableGivesIt()
    {
        ChampionshipStandings standings = game.player.team.championship.standings;
        List<string> Tile()
        {
            HubTour.ComeHome(mPlay);
            HashSet<string> names = [.. standings.GetTeamList().Select(team => team.shortName)];
            List<string> labels = [.. mPlay.Find<UIHomeScreenStandings>().FindAll<Label>().Select(label => label.text)];
            string PlaceBefore(int inName) => labels.Take(inName).Last(text => text.Length > 0 && text.All(char.IsAsciiDigit));
            return
            [
                .. labels.Select((text, i) => (text, i)).Where(l => names.Contains(l.text)).Select(l => $"{PlaceBefore(l.i)} {l.text}"),
            ];
        }
        List<string> Table()
        {
            Dictionary<string, string> shortNames = standings.GetTeamList().ToDictionary(team => team.name, team => team.shortName);
            return
            [
                .. mPlay
                    .Open<StandingsScreen>()
                    .FindAll<StandingsTable.UIStandingsScreenListEntry>()
                    .Where(row => row.activeInHierarchy)
                    .Select(row => row.FindAll<Label>().Select(label => label.text).ToList())
                    .Select(texts => $"{texts[0]} {shortNames[texts.First(shortNames.ContainsKey)]}"),
            ];
        }

        Assert.Equal(Table(), Tile());
        mPlay.SkipRaces(1);
        Assert.Equal(Table(), Tile());
    }

    // A team supplied with the one part that needs no department (the wing at the front) has nothing to draw until headquarters
    // builds one, as the design office says: the home must not call it ready to build, and says so in words that leave the tile's
    // name at its full size in every language.
    [Fact]
    public void TheDesignTileIsReadyToBuildOnlyWhileSomePartCanBeDesigned()
    {
        DesignPartsTile Tile()
        {
            mPlay.Open<HomeScreen>();
            mPlay.ui.RefreshCurrentPage();
            mPlay.Settle();
            mPlay.Draw();
            return mPlay.Find<DesignPartsTile>();
        }

        Assert.DoesNotContain(CarPart.allTypes, type => type != CarPart.PartType.FrontWing && PartDesign.IsUnlocked(type));
        Assert.Equal(Localisation.Localise(HomeTexts.ReadyToBuild), Tile().status.text);

        SuppliersDatabase suppliers = App.instance.database.suppliersDatabase;
        game.player.team.SetSuppliedParts(
            Enumerable
                .Range(0, 1000)
                .Select(suppliers.GetSupplier)
                .First(row => row is not null && row.GetParts().Contains(CarPart.PartType.FrontWing))
        );
        try
        {
            foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
            {
                Localisation.ForceLanguage(language);
                DesignPartsTile tile = Tile();
                Assert.Equal(Localisation.Localise(HomeTexts.NeedsDepartment), tile.status.text);
                Assert.True(tile.title.smallestTypeSize == Theme.Heading.size, $"{language}: the name shrank beside '{tile.status.text}'");
            }
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    // A page on which nothing moves is still stepped every frame, and its bars, badges and tutorials follow the game as it stands:
    // none of that may make garbage, or a still page keeps the collector busy.
    [Fact]
    public void AStillPageAllocatesNothing()
    {
        game.notificationManager.IncreaseNotification(NotificationsManager.Notification.Mail);
        Func<Widget>[] pages =
        [
            () => mPlay.Open<HomeScreen>(),
            () => mPlay.Open<CalendarScreen>(),
            () => mPlay.Open<FinancesScreen>(),
            () => mPlay.Open<CarScreen>(),
            () => mPlay.Open<AllDriversScreen>(),
            () => mPlay.Open<StandingsScreen>(),
            () => mPlay.Open<PlayerScreen>(),
        ];
        foreach (Func<Widget> open in pages)
        {
            Widget page = open();
            mPlay.Wait(2f);
            GC.Collect();
            long before = GC.GetAllocatedBytesForCurrentThread();
            mPlay.Wait(1f);
            Assert.Equal((page.name, 0L), (page.name, GC.GetAllocatedBytesForCurrentThread() - before));
            Assert.True(page is not HomeScreen || page.FindAll<Badge>().Exists(badge => badge.count > 0));
        }
    }

    // Past its first hour the time played is read in whole hours, and an hour and a few minutes is one hour, not "1 hours".
    [Fact]
    public void ThePrincipalsTimePlayedSaysOneHourInTheSingular()
    {
        Label shown = mPlay.Open<PlayerScreen>().FindAll<Figure>().Single(figure => figure.caption.key == PlayerTexts.TimePlayed).value;
        string After(float inMinutes)
        {
            Clock.Advance(inMinutes * 60f);
            mPlay.Wait(0.1f);
            return shown.text;
        }

        Assert.Equal(
            [Words.Say(PlayerTexts.Minutes, 50), Words.Say(UtilityTexts.OneHour, 1), Words.Say(UtilityTexts.Hours, 2)],
            [After(50f - (float)game.time.timePlayed.TotalMinutes), After(20f), After(50f)]
        );
    }

    // Decades of racing run the principal's laps into five figures, which read as every other figure of the language does.
    [Theory]
    [InlineData(Language.English, "14,552")]
    [InlineData(Language.Portuguese, "14.552")]
    [InlineData(Language.French, "14\u2009552")]
    public void APrincipalsRecordGroupsItsThousandsAsTheLanguageDoes(Language inLanguage, string inLaps)
    {
        game.player.playerStats.AddPlayerLaps(14552 - game.player.playerStats.totalPlayerLaps);
        using var language = new ForcedLanguage(inLanguage);

        var page = mPlay.Open<PlayerScreen>();
        Assert.Contains(page.FindAll<Label>(), label => label.text == inLaps);
    }

    [Fact]
    public void AFinanciersCostPerRaceReadsTheSameOnTheBarTheAccountsAndAPayment()
    {
        game.player.backstory = Player.Backstory.Financial;
        game.financeManager.UpdateAllPerRaceCosts();
        long net = game.financeManager.GetPerRaceCostTotal() + game.financeManager.GetPerRaceRefund(false);
        Assert.NotEqual(net, game.financeManager.GetPerRaceCostTotal());

        var accounts = mPlay.Open<FinancesScreen>();
        mPlay.Wait(1f);
        var bar = mPlay
            .ui.navigationBars.FindAll<UINavBarFigure>()
            .Single(figure => figure.type == UIAnimatedCurrencyHelper.Currency.CostPerRace);
        Assert.Equal(
            (net, GameUtility.GetCurrencyString(net)),
            (bar.shown, accounts.FindAll<Figure>().Single(figure => figure.name == "PerRaceFigure").value.text)
        );

        // A new wage of a million a race costs the financier 95% of it.
        game.financeManager.ProcessTransaction(
            null,
            null,
            new Transaction(0, Transaction.Group.Drivers, Transaction.Type.Debit, "", inDeltaCostPerRace: -1_000_000)
        );
        var payment = mPlay.WaitFor<FinanceDialogBox>();
        Assert.Contains(GameUtility.GetCurrencyString(net - 950_000), payment.FindAll<Label>().Select(label => label.text));
    }

    // A payment made while the books are open moves their balance and their season's flows with the bar above them.
    [Fact]
    public void TheBooksFollowAPaymentMadeWhileTheyAreOpen()
    {
        var page = mPlay.Open<FinancesScreen>().FindAll<AccountsPage>()[0];
        mPlay.Wait(1f);
        long spent = game.financeManager.GetTotalMoneySpentInSeason();
        game.financeManager.ProcessTransaction(null, null, new Transaction(75_000, Transaction.Group.Dilemmas, Transaction.Type.Debit, ""));
        mPlay.WaitFor<FinanceDialogBox>();
        mPlay.Continue();
        mPlay.WaitUntil(() => game.financeManager.GetTotalMoneySpentInSeason() == spent + 75_000);
        mPlay.Wait(1f);
        var bar = mPlay
            .ui.navigationBars.FindAll<UINavBarFigure>()
            .Single(figure => figure.type == UIAnimatedCurrencyHelper.Currency.TotalMoney);

        Assert.Equal((balance, GameUtility.GetCurrencyString(balance)), (bar.shown, page.balance.text));
        Assert.Contains(GameUtility.GetCurrencyString(-spent - 75_000), page.FindAll<Label>().Select(label => label.text));
    }

    // After a race the per-race heading names the weekend, and a long place takes a second line: the headings share the lowest.
    [Fact]
    public void TheAccountsHeadingsSitOnOneLine()
    {
        var page = mPlay.Open<FinancesScreen>().FindAll<AccountsPage>()[0];
        mPlay.Wait(1f);
        mPlay.stage.UpdateLayout();
        Assert.Equal(Bottom(page.perRaceHeading), Bottom(page.seasonHeading), 0.5f);

        static float Bottom(Label inHeading) => inHeading.ToStage(new Vector2(0f, inHeading.textBounds.bottom)).Y;
    }

    // The weekend's bill is booked on leaving its page, but the page counts the weekend in its flows and on its own line: its balance
    // is the one that the weekend leaves. The bar beside it reads the same, also in a game saved on the bill, and booking the bill
    // moves neither.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBillAfterARaceShowsTheBalanceThatTheWeekendLeaves(bool inIsReloaded)
    {
        mPlay.SkipUntil(() => game.stateManager.IsInState(EGameState.PostEvent));
        var bill = new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<FinancesScreen>();
        if (inIsReloaded)
        {
            mPlay.SaveAndLoad();
            bill = mPlay.WaitFor<FinancesScreen>();
        }
        mPlay.Wait(1f);
        UINavBarFigure bar = mPlay
            .ui.navigationBars.FindAll<UINavBarFigure>()
            .Single(figure => figure.type == UIAnimatedCurrencyHelper.Currency.TotalMoney);
        long before = balance;
        (string shown, long onTheBar) = (bill.FindAll<AccountsPage>()[0].balance.text, bar.shown);

        mPlay.Continue();
        mPlay.WaitUntil(() => balance != before);
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<HomeScreen>();
        mPlay.Wait(1f);
        Assert.Equal((GameUtility.GetCurrencyString(balance), balance, balance), (shown, onTheBar, bar.shown));
    }

    // While the others' races of the weekend are still run, its bill is not drawn up, and the one kept is the last race's: the books
    // read the balance as it stands, as the bar above them does, and not as that old bill would leave it.
    [Fact]
    public void TheBooksHoldNoBillOfTheWeekendUntilItIsDrawnUp()
    {
        mPlay.SkipUntil(() =>
            game.stateManager.currentState is PostEventState { hasBill: false } && game.financeManager.GetPostRaceNet() != 0
        );
        var page = mPlay.Open<FinancesScreen>().FindAll<AccountsPage>()[0];
        mPlay.Wait(1f);
        long Bar(UIAnimatedCurrencyHelper.Currency inType) =>
            mPlay.ui.navigationBars.FindAll<UINavBarFigure>().Single(figure => figure.type == inType).shown;

        Assert.Equal(
            (GameUtility.GetCurrencyString(balance), GameUtility.GetCurrencyString(game.financeManager.GetNextRaceNet())),
            (page.balance.text, page.perRace.value.text)
        );
        Assert.Equal(
            (balance, game.financeManager.GetNextRaceNet()),
            (Bar(UIAnimatedCurrencyHelper.Currency.TotalMoney), Bar(UIAnimatedCurrencyHelper.Currency.CostPerRace))
        );
    }

    // After the first race nothing of the season is booked yet: the bill's season column read nought on every line beside a balance
    // that counts the weekend. Each line's season counts its share of the bill, and reads as the books read once it is booked.
    [Fact]
    public void TheBillsSeasonColumnCountsTheWeekendAsTheBooksDoOnceItIsBooked()
    {
        static List<string> Season(FinancesScreen inAccounts) =>
            [.. inAccounts.FindAll<AccountsPage>()[0].FindAll<TableRow>().Select(row => row.FindAll<Label>()[^1].text)];

        mPlay.SkipUntil(() => game.stateManager.IsInState(EGameState.PostEvent));
        var bill = new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<FinancesScreen>();
        mPlay.Wait(1f);
        List<string> onTheBill = Season(bill);
        long before = balance;

        mPlay.Continue();
        mPlay.WaitUntil(() => balance != before);
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<HomeScreen>();
        var books = mPlay.Open<FinancesScreen>();
        mPlay.Wait(1f);

        Assert.Contains(onTheBill, text => text != GameUtility.GetCurrencyString(0));
        Assert.Equal(Season(books), onTheBill);
    }

    // Until the weekend's bill is booked, the bar's cost a race is that bill, as the accounts beside it read: a deal that this race
    // used up still pays for it, though it pays nothing at the next. Once the bill is booked, the bar reads the next race's cost.
    [Fact]
    public void TheBarsCostARaceIsTheWeekendsBillUntilItIsBooked()
    {
        FinanceManager finances = game.financeManager;
        SponsorController sponsors = game.player.team.sponsorController;
        SponsorContract last = sponsors.inactiveSponsorshipDeals.First(offer => offer.sponsor.hasFixedRacePayment);
        sponsors.SignContract(last);
        last.racesSponsored = last.GetDealLengthRaces() - 1;
        mPlay.SkipUntil(() => game.stateManager.IsInState(EGameState.PostEvent));
        var accounts = new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<FinancesScreen>();
        mPlay.Wait(1f);
        var bar = mPlay
            .ui.navigationBars.FindAll<UINavBarFigure>()
            .Single(figure => figure.type == UIAnimatedCurrencyHelper.Currency.CostPerRace);
        long bill = finances.GetPostRaceNet();

        Assert.True(last.GetRacesLeft() < 1);
        Assert.Equal(finances.GetNextRaceNet() + sponsors.GetSpentDealsPerRacePayment(), bill);
        Assert.Equal(
            (bill, GameUtility.GetCurrencyString(bill)),
            (bar.shown, accounts.FindAll<Figure>().Single(figure => figure.name == "PerRaceFigure").value.text)
        );
        mPlay.Continue();
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<HomeScreen>();
        mPlay.Wait(1f);
        Assert.Equal(finances.GetNextRaceNet(), bar.shown);
    }

    // Over the winter the live table is the next season's: teams go up or down and newcomers join it (an endurance team read "4th
    // in the championship" beside its cheque for 5th). The home names the place the team finished the season in.
    [Fact]
    public void OverTheWinterTheHomeNamesThePlaceTheTeamFinishedIn()
    {
        Team ours = game.player.team;
        Championship championship = ours.championship;
        mPlay.SkipUntil(() => championship.HasSeasonEnded() && championship.GetFinalStanding(ours) != null);
        int finished = ours.GetCurrentChampionshipPosition();
        Team behind = championship
            .standings.teamEntries.Select(entry => entry.GetEntity<Team>())
            .First(team => team.GetCurrentChampionshipPosition() > finished);
        championship.standings.GetEntry(behind)!.RecordPoints(1000);
        championship.standings.UpdateStandings();
        Assert.Equal(finished + 1, ours.GetCurrentChampionshipPosition());

        var home = mPlay.Open<HomeScreen>();
        mPlay.Wait(1f);
        Assert.Contains(Words.Say(HomeTexts.Position, finished), home.FindAll<Label>().Select(label => label.text));
    }

    // French counts nought in the singular, abbreviated too: a driver who has raced and scored nothing reads "· 0 pt".
    [Fact]
    public void AHomeDriverWithoutPointsIsCountedAsFrenchCountsNought()
    {
        mPlay.SkipRaces(1);
        ChampionshipEntry entry = game.player.team.driverData.GetBestDriverForCar(0).GetCurrentChampionshipEntry()!;
        entry.RecordPoints(-entry.GetCurrentPoints());
        using var french = new ForcedLanguage(Language.French);

        var home = mPlay.Open<HomeScreen>();
        mPlay.Wait(1f);
        Assert.Contains(home.FindAll<Label>(), label => label.text.EndsWith(" · 0 pt", StringComparison.Ordinal));
    }

    // Over the winter the retired leave the season's live table and the rest close up behind them, and a vote may add a race to
    // next season's calendar: the home, the team page and the driver's profile still name the place that each of the player's
    // drivers finished in, as the final standings showed it, and the team page that the season's races are all run, with no round
    // to come.
    [Fact]
    public void OverTheWinterEveryPageNamesThePlaceEachDriverFinishedIn()
    {
        Championship championship = game.player.team.championship;
        mPlay.SkipUntil(() =>
            championship.HasSeasonEnded() && championship.GetFinalStanding(game.player.team.driverData.drivers.First()) != null
        );
        Driver ours = game.player.team.driverData.drivers.MaxBy(driver => driver.GetCurrentChampionshipPosition())!;
        int finished = ours.GetCurrentChampionshipPosition();
        Driver retiree = championship
            .standings.GetDriverList()
            .First(driver => !driver.IsPlayersDriver() && driver.GetCurrentChampionshipPosition() < finished);
        championship.standings.RemoveEntry(retiree);
        game.driverManager.RemoveDriverFromGame(retiree);
        Assert.Equal(finished - 1, ours.GetCurrentChampionshipPosition());
        int rounds = championship.eventCount;
        championship.AddRaceEvent(championship.GetFirstEventDetails().circuit.circuitID);

        var home = mPlay.Open<HomeScreen>();
        mPlay.Wait(1f);
        int points = ours.GetCurrentChampionshipEntry()!.GetCurrentPoints();
        string expected = Words.SayPlace(
            Words.IsSingular(points) ? HomeTexts.DriverStandingOnePoint : HomeTexts.DriverStanding,
            finished,
            ours,
            points
        );
        Assert.Contains(expected, home.FindAll<Label>().Select(label => label.text));

        var team = mPlay.Open<TeamScreen>(game.player.team);
        Node tile = team.FindAll<UIPersonSummaryWidget>().Single(card => card.person == ours).parent!;
        Assert.Contains(GameUtility.GetPositionText(finished), tile.FindAll<Label>().Select(label => label.text));
        string[] texts = [.. team.FindAll<Label>().Select(label => label.text)];
        Assert.Contains(Localisation.Localise(TeamPageTexts.EveryRaceRun), texts);
        Assert.DoesNotContain(Words.Say(TeamPageTexts.Round, rounds, rounds), texts);

        var profile = mPlay.Open<StaffScreen>(ours);
        Figure place = profile.FindAll<Figure>().Single(figure => figure.caption.key == ProfileTexts.Position);
        Assert.Equal(GameUtility.OrdinalString(finished), place.value.text);
    }

    // Over the winter a team that moves up takes its drivers out of the table they raced in, and a team new to a table (the one it
    // displaced, or a newcomer under a folded team's colours) is given a line at its foot, where the folded team had finished. The
    // profile of a driver titles it the last season, and one who moved shows the season he raced, named by its championship; a team
    // new to its table has no place.
    [Fact]
    public void OverTheWinterAMovedDriverShowsTheSeasonHeRacedAndATeamNewToItsTableHasNoPlace()
    {
        Team ours = game.player.team;
        Championship raced = ours.championship;
        mPlay.SkipUntil(() => raced.HasSeasonEnded() && raced.GetFinalStanding(ours) != null);
        Driver driver = ours.driverData.drivers.MaxBy(each => each.GetCurrentChampionshipEntry()!.GetCurrentPoints())!;
        ChampionshipEntry line = driver.GetCurrentChampionshipEntry()!;
        string[] season =
        [
            GameUtility.OrdinalString(driver.GetCurrentChampionshipPosition(), driver),
            .. new[] { line.GetCurrentPoints(), line.races, line.wins, line.podiums, line.DNFs }.Select(figure => $"{figure}"),
        ];
        Assert.True(raced.IntroduceReplacementTeam());
        Team newcomer = StringVariableParser.subjectTeam!;
        Championship above = raced.GetChampionshipAbove();
        Team displaced = above.standings.GetTeamList()[^1];
        game.championshipManager.MovePlayerTeamToChampionship(above.category, out _);

        var profile = mPlay.Open<StaffScreen>(driver);
        string[] keys =
        [
            ProfileTexts.Position,
            ProfileTexts.Points,
            ProfileTexts.Races,
            ProfileTexts.Wins,
            ProfileTexts.Podiums,
            ProfileTexts.Retirements,
        ];
        Figure[] figures = [.. profile.FindAll<Figure>().Where(figure => keys.Contains(figure.caption.key))];
        Assert.Equal(season, figures.OrderBy(figure => Array.IndexOf(keys, figure.caption.key)).Select(figure => figure.value.text));
        Assert.Contains(
            $"{Localisation.Localise(ProfileTexts.LastSeason)} · {raced.GetAcronym()}",
            profile.FindAll<Label>().Select(label => label.text)
        );
        Driver stayed = raced.standings.GetTeamList().First(team => team != newcomer).driverData.drivers.First();
        Assert.Contains(
            Localisation.Localise(ProfileTexts.LastSeason),
            mPlay.Open<StaffScreen>(stayed).FindAll<Label>().Select(label => label.text)
        );

        foreach (Team team in (Team[])[newcomer, displaced, ours])
        {
            var page = mPlay.Open<TeamScreen>(team);
            Figure place = page.FindAll<Figure>().Single(figure => figure.caption.key == TeamPageTexts.Position);
            Assert.True(place.value.text == Signs.MINUS, $"{team.name} in the {team.championship.GetAcronym()}: {place.value.text}");
        }
    }

    // A driver's place beside her name agrees with her where the language asks for it, as the race's own panels do: in Spanish the
    // home's crew cards, the calendar's results, her profile (her season's place and her rank in the field) and the ranking of the
    // field's drivers read "3.ª" for a woman, never "3.º", and the calendar names her its "Ganadora".
    [Fact]
    public void ThePlacesBesideADriversNameAgreeWithHer()
    {
        foreach (Driver driver in game.entityManager.GetAllDrivers())
            driver.gender = Person.Gender.Female;
        mPlay.SkipRaces(1);
        using var language = new ForcedLanguage(Language.Spanish);
        // The home's crew cards give each leader's standing, the calendar's cards each driver's result.
        var pages = new (Func<Widget> open, string place)[]
        {
            (() => mPlay.Open<HomeScreen>(), @"^\d+\.{0} · "),
            (() => mPlay.Open<CalendarScreen>(), @"^\d+\.{0}$"),
            (() => mPlay.Open<StaffScreen>(game.player.team.SeatedDrivers()[0]), @"^\d+\.{0}$"),
        };
        foreach (var (open, place) in pages)
        {
            Widget page = open();
            mPlay.Wait(1f);
            string[] texts = [.. page.FindAll<Label>().Where(label => label.activeInHierarchy).Select(label => label.text)];
            Assert.Contains(texts, text => Regex.IsMatch(text, string.Format(place, "ª")));
            Assert.DoesNotContain(texts, text => Regex.IsMatch(text, string.Format(place, "º")));
        }

        // The calendar's card of a race she won heads her as its winner in her own word.
        string[] headings = [.. mPlay.Open<CalendarScreen>().FindAll<Label>().Select(label => label.text)];
        Assert.Contains("Ganadora", headings);
        Assert.DoesNotContain("Ganador", headings);

        // Beside the teams' rankings by car and by staff, each driver's place in the field is hers.
        HashSet<string> names = [.. game.player.team.championship.standings.GetDriverList().Select(driver => driver.name)];
        List<TeamStatsEntry> drivers =
        [
            .. mPlay
                .Open<ChampionshipComparisonScreen>()
                .FindAll<TeamStatsEntry>()
                .Where(row => row.FindAll<Label>().Any(label => names.Contains(label.text))),
        ];
        Assert.Equal(names.Count, drivers.Count);
        Assert.All(drivers, row => Assert.Matches(@"^\d+\.ª$", row.FindAll<Label>()[0].text));
    }

    /// <summary>The heading of a character's tweet is its own mail's, where the speakers' headings would call all but the president the assistant.</summary>
    [Fact]
    public void NoCharacterButTheAssistantWritesAsTheAssistant()
    {
        UniquePeopleDatabase people = mPlay.app.database.uniquePeopleDatabase;
        string assistant = Sender.Of(people.GetAssistant()).category;
        Assert.Equal(Localisation.Localise(DialogHelper.GetDialogPersonCategoryLocalisationTag(DialogPerson.Assistant)), assistant);
        Assert.All(
            [people.GetErnie(), people.GetJimbo(), people.GetTheBank(), people.GetBuilder()],
            character => Assert.NotEqual(assistant, Sender.Of(character).category)
        );
    }

    // Only the home screen moves the week on; Continue anywhere else between races leads back to it first.
    [Fact]
    public void ContinueMovesTheWeekOnFromHomeAndLeadsHomeFromElsewhere()
    {
        DateTime start = game.time.now;
        foreach (Action open in (Action[])[() => mPlay.Open<CarScreen>(), () => mPlay.Open<StandingsScreen>()])
        {
            open();
            mPlay.Continue();
            Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);
            Assert.Equal(start, game.time.now);
        }

        mPlay.WaitUntil(() =>
        {
            mPlay.CloseDialogs();
            mPlay.Continue();
            return game.time.now != start;
        });
        Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);
    }

    [Fact]
    public void PaymentsAreBookedOnceAfterTheCountAndWaitTheirTurn()
    {
        long before = balance;
        List<string> answers = [];
        game.financeManager.ProcessTransactions(() => answers.Add("paid"), null, [.. Enumerable.Range(0, 20).Select(_ => Debit(1000))]);
        game.financeManager.ProcessTransaction(null, () => answers.Add("cancelled"), Debit(7));

        mPlay.Continue();
        mPlay.dialogs.OnContinueButton();
        mPlay.Wait(0.5f);
        Assert.Equal(before, balance);

        // A key cuts the count short, which books the payment then and once; the next one still waits for its answer.
        mPlay.Press(Key.Escape);
        mPlay.WaitUntil(() => answers.Count > 0);
        Assert.Equal(before - 20_000, balance);
        mPlay.Back();
        Assert.Equal(["paid", "cancelled"], answers);
        Assert.Equal(before - 20_000, balance);
    }

    [Fact]
    public void TheLastOfManyRowsCountsTowardsTheOverdraft()
    {
        long room = balance - FinanceManager.LOWER_LIMIT;
        game.financeManager.ProcessTransactions(
            null,
            null,
            [.. Enumerable.Range(0, 20).Select(_ => Debit(1)), Debit(room - 19)],
            inTryHideCancel: true
        );
        mPlay.WaitFor<FinanceDialogBox>();

        Assert.Null(mPlay.Control("Continue"));
        mPlay.Back();
        Assert.Equal(room, balance - FinanceManager.LOWER_LIMIT);
    }

    [Fact]
    public void TweetsSentToTheMailLetTheFlowGoOnAndAreReadOldestFirst()
    {
        List<int> closed = [];
        foreach (int tweet in Enumerable.Range(0, 4))
            game.tweetManager.SendTweet(TweetData.EndSeason, null, () => closed.Add(tweet));
        mPlay.Press(Key.Escape);
        mPlay.Click("CloseAll");
        Assert.Equal([0, 1, 2, 3], closed);

        Queue<TweetHistoryEntry> unread = new(game.tweetManager.GetHistory().Where(entry => !entry.seen));
        while (unread.TryDequeue(out TweetHistoryEntry? entry))
        {
            mPlay.Continue();
            mPlay.WaitFor<MailScreen>();
            Assert.Same(entry, mPlay.Find<UIMailScreenEntry>(row => row.isOn).entry);
        }
        mPlay.Continue();
        mPlay.WaitFor<HomeScreen>();
        Assert.Equal(0, game.notificationManager.GetNotificationNumber(NotificationsManager.Notification.Mail));
    }

    [Fact]
    public void ComingHomeSettlesTheWeekendOnce()
    {
        const int RACES_TO_BUILD = 3;
        Headquarters.Upgrade upgrade = Enum.GetValues<Headquarters.Upgrade>().First(game.headquarters.CanStart);
        game.headquarters.BuyUpgrade(upgrade, RACES_TO_BUILD);
        mPlay.CloseDialogs();
        mPlay.SkipRaces(1);
        mPlay.Open<HomeScreen>();
        DateTime sunday = game.time.now;
        mPlay.CloseDialogs();

        mPlay.Open<MailScreen>();
        mPlay.Open<HomeScreen>();
        mPlay.CloseDialogs();
        mPlay.SaveAndLoad();

        Assert.Equal((DayOfWeek.Sunday, sunday), (sunday.DayOfWeek, game.time.now));
        Assert.Equal(RACES_TO_BUILD - 1, game.headquarters.TimeLeftToUpgrade(upgrade));
    }

    [Fact]
    public void EveryOpenControlAtHomeLeadsToAScreen()
    {
        mPlay.SkipRaces(3);
        HubTour.ComeHome(mPlay);
        foreach (Pressable control in mPlay.All<Pressable>().Where(control => control.isInteractable && control.name != "RewardsButton"))
        {
            mPlay.Click(control);
            mPlay.Settle();
            Assert.False(mPlay.ui.currentScreen is HomeScreen, $"{control.name} leads nowhere.");
            mPlay.CloseDialogs();
            mPlay.Open<HomeScreen>();
        }
        Assert.Empty(mPlay.errors);
    }

    [Fact]
    public void TheWorkInProgressPanelGoesWhenTheLastJobIsDone()
    {
        game.headquarters.BuyUpgrade(Headquarters.Upgrade.SuspensionDevelopment, 1);
        HubTour.ComeHome(mPlay);
        Assert.Single(mPlay.All<UINavBarInProgressEntry>());

        game.headquarters.CompleteCurrentBuilds();
        mPlay.ui.currentScreen!.OnFocus();
        mPlay.Step();
        Assert.Empty(mPlay.All<UIHomeScreenInProgress>());
    }

    // A building goes up over the player's races, and runs on into the next season: once this one has fewer races left than it
    // needs, the home screen says when in the next it is ready. Over the winter "2 races to go" read as if the season still had two.
    [Fact]
    public void WorkThatRunsOnIntoTheNextSeasonSaysSo()
    {
        Championship championship = game.player.team.championship;
        int nextYear = game.time.now.Year + 1;
        game.headquarters.BuyUpgrade(Headquarters.Upgrade.SuspensionDevelopment, 2);
        HubTour.ComeHome(mPlay);
        Assert.Equal([Words.Say(HomeTexts.ReadyInRaces, 2)], TimesLeft());

        mPlay.SkipUntil(() => championship.HasSeasonEnded());
        HubTour.ComeHome(mPlay);
        game.headquarters.BuyUpgrade(Headquarters.Upgrade.CarsMechanicalBonus, 2);
        mPlay.Open<SponsorsScreen>();
        HubTour.ComeHome(mPlay);
        Assert.Equal([$"After 2 races of {nextYear}"], TimesLeft());

        string[] TimesLeft() =>
            [
                .. mPlay
                    .All<UINavBarInProgressEntry>()
                    .SelectMany(entry => entry.FindAll<Label>())
                    .Select(label => label.text)
                    .Where(text => text.Contains(" · "))
                    .Select(text => text[(text.IndexOf(" · ") + 3)..]),
            ];
    }

    [Fact]
    public void ThePreferencesLeadBackToAPageThatKeepsOffTheBackStack()
    {
        Autoplayer player = new(mPlay);
        player.PlayUntil<RaceGridScreen>();
        mPlay.ui.ClearBackStack();

        mPlay.Click("Menu");
        mPlay.Click(mPlay.ui.sideMenu, SideMenuTexts.Preferences);
        mPlay.Continue();

        Assert.IsType<RaceGridScreen>(mPlay.ui.currentScreen);
        player.PlayUntil<SessionHUD>();
    }

    // A career warns of what its last save does not hold, and says that nothing is, just after a save: the warning came then too.
    // A single race is never saved, so the same words promised a save to go back to.
    [Fact]
    public void LeavingForTheMainMenuSaysWhatIsLost()
    {
        string Warning()
        {
            mPlay.Click("Menu");
            mPlay.Click(mPlay.ui.sideMenu, SideMenuTexts.MainMenu);
            var question = mPlay.ui.dialogBoxManager.GetDialog<GenericConfirmationDialogBox>();
            string text = question.FindAll<Label>().Select(label => label.text).Single(text => text.EndsWith('.'));
            mPlay.Back();
            return text;
        }

        mPlay.game.player.SetName("Someone", "Else");
        Assert.Equal(Localisation.Localise(SideMenuTexts.MainMenuWarning), Warning());
        mPlay.Click(mPlay.ui.sideMenu, SideMenuTexts.Save);
        mPlay.Wait(3f);
        Assert.Equal(Localisation.Localise(SideMenuTexts.MainMenuSaved), Warning());
        mPlay.Restart();
        mPlay.StartSingleRace();
        Assert.Equal(Localisation.Localise(SideMenuTexts.MainMenuWarningSingleRace), Warning());
    }

    [Fact]
    public void TheCalendarMovesTheDateOnlyWhenItHasCounted()
    {
        DateTime start = game.time.now;
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<CalendarDialogBox>();
        mPlay.Press(Key.Escape);
        mPlay.Wait(2f);
        Assert.Equal(start, game.time.now);

        mPlay.WaitUntil(() => mPlay.front is not CalendarDialogBox, inPatience: 2f);
        Assert.Equal(start.AddDays(GameTimer.DAYS_IN_WEEK), game.time.now);
    }

    [Fact]
    public void ADilemmaWaitsForATickedAnswer()
    {
        game.dilemmaManager.StartDilemma(0);
        mPlay.WaitFor<DilemmaDialogBox>();
        UIDilemmaOption answer = mPlay.All<UIDilemmaOption>()[1];
        mPlay.Click(answer);
        mPlay.Click(answer);
        mPlay.Press(Key.Escape);
        Assert.Empty(mPlay.All<UIDilemmaImpact>());
        Assert.Null(mPlay.Control("Continue"));

        float efficiency = mPlay.team.cars[0].GetFuelEfficiencyStars();
        mPlay.Click(answer);
        mPlay.Continue();
        Assert.True(mPlay.team.cars[0].GetFuelEfficiencyStars() < efficiency);
        Assert.IsType<TweetDialogBox>(mPlay.front);
    }

    [Fact]
    public void EveryAnswerDoesWhatItPreviewed()
    {
        (Presenters.payments, Presenters.tweets, Presenters.screens) = (null, null, null);
        var table = new DilemmaData();
        for (int index = 0; index < table.GetNumberOfDilemmas(); index++)
        {
            Dilemma dilemma = table.GetDilemma(index);
            if (dilemma.GetButtonOptions().Exists(answer => answer.GetImpacts().Exists(impact => impact.key == Dilemma.Result.StolenPart)))
                PutARivalAheadOnItsFrontWing();
            foreach (var (choice, answer) in dilemma.GetButtonOptions().Index())
            {
                // A copied part changes nothing until it is fitted.
                DilemmaResult[] impacts = [.. answer.GetImpacts().Where(impact => impact.key != Dilemma.Result.StolenPart)];
                AssertPreviewHolds($"dilemma {index}, answer {choice}", Preview, () => dilemma.ApplyResult(choice));

                void Preview(UIDilemmaImpactsController inCards)
                {
                    EngineRandom.Seed(index);
                    dilemma.DebugSetup();
                    inCards.ShowImpacts(dilemma, impacts);
                }
            }
        }

        // A rival's drawings are offered only while a rival leads the field in a part that the team builds itself, as its front
        // wing: cast without one, that dilemma's answers would tweet about nobody's part.
        void PutARivalAheadOnItsFrontWing()
        {
            Championship championship = mPlay.team.championship;
            Car rival = championship.GetTeamList().First(team => team != mPlay.team).carManager.GetCar(0);
            CarPart wing = rival.GetPart(CarPart.PartType.FrontWing);
            float best = championship.statistics.partStatistics[CarPart.PartType.FrontWing].GetBestPerformance();
            rival.FitPart(wing.Improved(inPerformance: (int)best - wing.performance + 10, inReliability: 0));
        }
    }

    [Fact]
    public void EveryRewardDoesWhatItPreviewed()
    {
        foreach (var reward in Enum.GetValues<PlayerLevelUpReward.RewardType>().Select(type => new PlayerLevelUpReward(type, 3)))
            AssertPreviewHolds($"{reward.rewardType}", cards => cards.ShowImpacts(reward), reward.ActivateReward);
    }

    private static Transaction Debit(long inAmount) => new(inAmount, Transaction.Group.Headquarters, Transaction.Type.Debit, "");

    private static void AssertPreviewHolds(string inWhat, Action<UIDilemmaImpactsController> inPreview, Action inApply)
    {
        var cards = new UIDilemmaImpactsController();
        inPreview(cards);
        double[] promised = [.. cards.FindAll<ImpactReading>().Select(reading => Math.Round(reading.to, 2))];
        inApply();
        inPreview(cards);
        double[] delivered = [.. cards.FindAll<ImpactReading>().Select(reading => Math.Round(reading.from, 2))];
        Assert.True(
            promised.SequenceEqual(delivered),
            $"{inWhat}: promised {string.Join(", ", promised)}, gave {string.Join(", ", delivered)}"
        );
    }
}
