using Pitwall.Tools.Touring;
using SkiaSharp;
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Play.Tests.Hub;

public sealed class OfficeTests : OwnPlaytest
{
    public OfficeTests() => mPlay.StartCareer();

    private FinanceManager finance => mPlay.game.financeManager;
    private Headquarters headquarters => mPlay.game.headquarters;
    private UINavBarFigure costARace =>
        mPlay.ui.navigationBars.FindAll<UINavBarFigure>().Single(figure => figure.type == UIAnimatedCurrencyHelper.Currency.CostPerRace);

    [Fact]
    public void AnUpgradeCostsNothingOnCancelIsRefusedPastTheOverdraftAndIsOtherwiseBookedOnce()
    {
        const Headquarters.Upgrade RIG = Headquarters.Upgrade.SuspensionDevelopment;
        HeadquartersOverviewScreen.Open(RIG);
        long before = finance.GetBalance();
        mPlay.Click("BuyUpgrade");
        mPlay.Back();
        Assert.Equal((before, Headquarters.State.None), (finance.GetBalance(), headquarters.GetState(RIG)));

        finance.SetInitialBalance(FinanceManager.LOWER_LIMIT);
        mPlay.Click("BuyUpgrade");
        mPlay.Wait(1f);
        Assert.Null(mPlay.Control("Continue"));
        mPlay.Back();

        finance.SetInitialBalance(before);
        mPlay.Click("BuyUpgrade");
        mPlay.CloseDialogs();
        headquarters.OrderUpgrade(RIG);
        headquarters.OrderUpgrade(Headquarters.Upgrade.EngineDevelopment);
        Assert.Null(mPlay.dialogs.topmost);
        Assert.Equal(before - 1_500_000, finance.GetBalance());

        mPlay.SkipRaces(1);
        mPlay.Open<HomeScreen>();
        Assert.True(headquarters.HasUpgrade(RIG));
    }

    // A save from the menu holds the bonus screen aside and gives it back, with the pick made before it still the one taken.
    [Fact]
    public void TheHeadquartersBonusPickedBeforeASaveFromTheMenuIsTheOneTaken()
    {
        headquarters.SetUnlocked(Headquarters.Upgrade.EngineDevelopment);
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<PostEventHQScreen>();
        Choice free = mPlay.All<Choice>().FindLast(choice => choice.interactable)!;
        mPlay.Click(free);
        float before = mPlay.team.cars[0].GetPart(CarPart.PartType.Engine).reliability;

        SaveFromTheMenu();
        Assert.IsType<PostEventHQScreen>(mPlay.front);
        Assert.True(free.isOn);

        mPlay.Continue();
        mPlay.Settle();
        Assert.IsType<FrontendState>(mPlay.game.stateManager.currentState);
        Assert.True(mPlay.team.cars[0].GetPart(CarPart.PartType.Engine).reliability > before);
    }

    [Fact]
    public void OnlyASigningThatGoesThroughCountsAsSponsorMoney()
    {
        mPlay.SkipRaces(1);
        SponsorController sponsors = mPlay.team.sponsorController;
        SponsorContract offer = Enumerable.Range(0, 6).SelectMany(sponsors.GetOffersForSlot).First(deal => deal.GetUpFrontPayment() > 0);
        long Earned() => mPlay.game.player.playerStats.sponsorshipEarnings;
        var (balance, earned) = (finance.GetBalance(), Earned());

        mPlay.Open<SponsorsScreen>();
        mPlay.Click(mPlay.Find<UISponsorSlot>(place => place.slot == offer.sponsor.slotIndex).FindAll<Button>()[0]);
        mPlay.Click(mPlay.Find<UISponsorOffer>(panel => panel.offer == offer));
        mPlay.Continue();
        mPlay.Back();
        Assert.Equal(earned, Earned());

        mPlay.Continue();
        mPlay.CloseDialogs();
        Assert.Same(offer, sponsors.GetActiveSponsorForSlot(offer.sponsor.slotIndex));
        Assert.Equal((balance + offer.GetUpFrontPayment(), earned + offer.GetUpFrontPayment()), (finance.GetBalance(), Earned()));
    }

    // The money dialog's band is green only for money coming in: an upgrade that the game thinks well of is still a payment.
    [Fact]
    public void OnlyMoneyComingInPaintsTheMoneyDialogsBandGreen()
    {
        Color Band() => mPlay.Find<DialogFrame>().accent;
        HeadquartersOverviewScreen.Open(Headquarters.Upgrade.SuspensionDevelopment);
        mPlay.Click("BuyUpgrade");
        var dialog = mPlay.WaitFor<FinanceDialogBox>();
        Assert.Equal((GameEnums.Opinion.Good, Theme.Accent), (dialog.request!.opinion, Band()));
        mPlay.Back();

        mPlay.SkipRaces(1);
        SponsorController sponsors = mPlay.team.sponsorController;
        SponsorContract offer = Enumerable.Range(0, 6).SelectMany(sponsors.GetOffersForSlot).First(deal => deal.GetUpFrontPayment() > 0);
        mPlay.Open<SponsorsScreen>();
        mPlay.Click(mPlay.Find<UISponsorSlot>(place => place.slot == offer.sponsor.slotIndex).FindAll<Button>()[0]);
        mPlay.Click(mPlay.Find<UISponsorOffer>(panel => panel.offer == offer));
        mPlay.Continue();
        mPlay.WaitFor<FinanceDialogBox>();
        Assert.Equal(Theme.Good, Band());
    }

    [Fact]
    public void AbstainingPaysOnceHoweverOftenTheVoteIsEntered()
    {
        PoliticsScreen screen = OpenTheVote();
        int influence = mPlay.game.influenceManager.influence;
        mPlay.Click(nameof(PoliticalVote.VoteOption.Abstain));
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult);
        mPlay.ui.RefreshCurrentPage();
        mPlay.WaitUntil(() => mPlay.Control("Continue") != null);

        Assert.Equal(PoliticsScreen.ScreenState.VoteResult, screen.state);
        Assert.Equal(influence + PoliticalVote.ABSTENTION_REWARD, mPlay.game.influenceManager.influence);
    }

    [Fact]
    public void ALobbyistsVoteShowsAsTheMajorityAndChangesTheRules()
    {
        PoliticsScreen screen = OpenTheVote();
        Championship championship = mPlay.team.championship;
        PoliticalVote vote = championship.politicalVote!;
        var unpopular = mPlay
            .app.database.politicalVotesDatabase.entries.Where(rule =>
                PoliticalVote.CanBeForced(rule) && rule.GetRulesGroup() != PoliticalVotesDatabase.VoteGroup.TrackChangeGroup
            )
            .MaxBy(rule => rule.GetVotingAgainst())!;
        vote.Setup(unpopular.GetID(), championship);
        PlayerStats stats = mPlay.game.player.playerStats;

        // Just enough to carry it by one: in the first year the undecided follow the player.
        stats.AddVotingPower(vote.votingAgainst - vote.votingFor - vote.abstaining + 1 - stats.votingPower);
        Assert.True(stats.votingPower > 1);
        mPlay.Click(nameof(PoliticalVote.VoteOption.VoteFor));
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult && mPlay.Control("Continue") != null);
        mPlay.Wait(2f);

        Assert.True(Tally(PoliticsTexts.For) > Tally(PoliticsTexts.Against));
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is FrontendState);
        Assert.True(unpopular.IsRuleActive(championship));
    }

    [Theory]
    [InlineData(nameof(PoliticalVote.VoteOption.VoteFor), 0)]
    [InlineData(nameof(PoliticalVote.VoteOption.VoteFor), 3)]
    [InlineData(nameof(PoliticalVote.VoteOption.VoteAgainst), 0)]
    [InlineData(nameof(PoliticalVote.VoteOption.VoteAgainst), 4)]
    public void TheTallyLeansAsFarAsTheVoteWent(string inOption, int inPower)
    {
        PoliticsScreen screen = OpenTheVote();
        PoliticalVote vote = mPlay.team.championship.politicalVote!;
        PlayerStats stats = mPlay.game.player.playerStats;
        stats.AddVotingPower(inPower - stats.votingPower);

        mPlay.Click(inOption);
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult && mPlay.Control("Continue") != null);
        mPlay.Wait(2f);

        // A vote a team, as the dial and the voting power count them: the player's own is among the teams' and weighs as much as
        // the power spent on it, which its card shows.
        bool isFor = inOption == nameof(PoliticalVote.VoteOption.VoteFor);
        Assert.Equal(vote.votingFor + (isFor ? inPower - 1 : 0), Tally(PoliticsTexts.For));
        Assert.Equal(vote.votingAgainst + (isFor ? 0 : inPower - 1), Tally(PoliticsTexts.Against));
        Assert.Equal(vote.abstaining, Tally(PoliticsTexts.Abstain));
        Assert.Contains($"{inPower}", mPlay.Find<VotingChamber>().FindAll<Label>().Select(label => label.text));
    }

    // The dial before the vote and the count after it speak of the same ballots: a team that had declared adds to the count
    // no more than the dial showed for it, and only the teams that had not declared add the rest.
    [Fact]
    public void TheDialCountsTheDeclaredVotesAsTheTallyCountsThem()
    {
        PoliticsScreen screen = OpenTheVote();
        PoliticalVote vote = mPlay.team.championship.politicalVote!;
        int undeclared = vote.abstaining;
        int[] dial =
        [
            .. DrawnWords
                .Record(mPlay.stage)
                .Where(line => line.drawer?.FindInParents<UIVotingPanelWidget>() != null)
                .Select(line => int.TryParse(line.text, out int votes) ? votes : -1)
                .Where(votes => votes >= 0),
        ];
        Assert.Equal(2, dial.Length);

        mPlay.Click(nameof(PoliticalVote.VoteOption.Abstain));
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult && mPlay.Control("Continue") != null);
        mPlay.Wait(2f);

        Assert.Equal(undeclared, Tally(PoliticsTexts.For) + Tally(PoliticsTexts.Against) - dial.Sum());
    }

    [Fact]
    public void TheVerdictComesWithTheLastBallotCounted()
    {
        PoliticsScreen screen = OpenTheVote();
        mPlay.Click(nameof(PoliticalVote.VoteOption.VoteAgainst));
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult);

        List<(int yes, int no)> counts = [];
        bool IsTold() =>
            mPlay.All<Label>().Any(label => label.activeInHierarchy && label.key is PoliticsTexts.Passed or PoliticsTexts.Rejected);
        mPlay.WaitUntil(() =>
        {
            counts.Add((Tally(PoliticsTexts.For), Tally(PoliticsTexts.Against)));
            return IsTold();
        });
        mPlay.Wait(3f);

        Assert.Contains(counts, count => count != counts[^1]);
        Assert.Equal((Tally(PoliticsTexts.For), Tally(PoliticsTexts.Against)), counts[^1]);
        Assert.True(IsTold());
    }

    // Each ballot lights its seat, and then its side's bar and figure, without drawing the page again; and the picture, drawn a change
    // at a time as the window draws it, stays the one that the page drawn whole gives, from the first ballot to the verdict, but for
    // the smoothing of an edge that a clip may round a shade otherwise.
    [Fact]
    public void EachBallotDrawsItsSeatAndTallyAloneAndLeavesThePictureAsTheWholePage()
    {
        PoliticsScreen screen = OpenTheVote();
        mPlay.Click(nameof(PoliticalVote.VoteOption.VoteFor));
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult);
        // The page arrives before the first ballot is shown.
        mPlay.Wait(Motion.Slow);
        UIVotingResultsWidget count = mPlay.Find<UIVotingResultsWidget>();
        Stage stage = mPlay.stage;
        var size = ((int)stage.size.X, (int)stage.size.Y);
        using var kept = new SKBitmap(Stage.PixelFormat(size.Item1, size.Item2));
        using var whole = new SKBitmap(Stage.PixelFormat(size.Item1, size.Item2));
        using var keptCanvas = new SKCanvas(kept);
        using var wholeCanvas = new SKCanvas(whole);
        stage.Render(keptCanvas);

        (int frames, int drawnWhole, int ballots) = (0, 0, 0);
        for (; !count.isCounted; frames++)
        {
            mPlay.Step();
            if (stage.RenderChanges(keptCanvas) is not null && stage.drawnAreas.Any(area => area.width >= stage.size.X))
                drawnWhole++;
            ballots = Math.Max(
                ballots,
                count.FindAll<Label>().Count(label => label.activeInHierarchy && label.FindInParents<VotingChamber.Seat>() != null)
            );
            if (frames % 8 != 0)
                continue;
            stage.Render(wholeCanvas);
            Assert.True(LooksTheSame(kept, whole), $"The picture differs from the page drawn whole on frame {frames}.");
        }

        // The Continue that the end of the count offers and the verdict draw the page; no ballot does.
        Assert.InRange(ballots, 6, int.MaxValue);
        Assert.InRange(drawnWhole, 0, 2);
    }

    // After a vote the tweet, the question whether to edit the rules and the editor come one after another, each from the answer
    // to the last: each press of Enter answers only the dialog that was up when it went down, and the editor's own Apply, which
    // rewrites the rules, is left to a click.
    [Fact]
    public void EachPressOfEnterAfterAVoteAnswersOnlyTheDialogThatWasUp()
    {
        PoliticsScreen screen = OpenTheVote();
        mPlay.Click(nameof(PoliticalVote.VoteOption.VoteAgainst));
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult && mPlay.Control("Continue")?.interactable == true);
        mPlay.Continue();
        mPlay.WaitFor<TweetDialogBox>();

        mPlay.Press(Key.Enter);
        mPlay.Wait(1f);
        GenericConfirmationDialogBox question = Assert.IsType<GenericConfirmationDialogBox>(mPlay.front);
        Assert.Contains(mPlay.All<Label>(), label => label.text == Localisation.LocaliseOrKey(PoliticsTexts.EditRulesTitle));

        mPlay.Press(Key.Enter);
        mPlay.Wait(1f);
        Assert.IsType<ChampionshipEditorScreen>(mPlay.front);
        Assert.False(question.IsActive());

        mPlay.Press(Key.Enter);
        mPlay.Wait(1f);
        Assert.IsType<ChampionshipEditorScreen>(mPlay.front);
    }

    // The vote is held in the winter of the season that put it, on the rules of the next: its page must name the season whose
    // rules it decides, as the rules page did all year, where it named only the year of the winter.
    [Fact]
    public void TheVoteNamesTheSeasonWhoseRulesItDecides()
    {
        string season = $"{mPlay.game.time.now.Year + 1}";
        mPlay.Open<RulesScreen>();
        Assert.Contains(mPlay.All<Label>(), label => label.text == Words.Say(RulesTexts.ProposedFor, season));

        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState);
        mPlay.Open<PoliticsScreen>();

        Assert.Contains(mPlay.Find<UIVoteInfoWidget>().FindAll<Label>(), label => label.text.Contains(season, StringComparison.Ordinal));
    }

    [Fact]
    public void CancellingTheRuleEditorAfterTheVoteMovesTheWinterOn()
    {
        OpenTheVote();
        mPlay.Click(nameof(PoliticalVote.VoteOption.VoteAgainst));
        mPlay.WaitUntil(() => mPlay.Control("Continue") != null);
        mPlay.Continue();
        mPlay.CloseDialogs();
        mPlay.WaitFor<ChampionshipEditorScreen>();
        mPlay.ui.ClearBackStack();

        mPlay.Back();

        mPlay.WaitFor<CalendarPreSeason>();
    }

    [Fact]
    public void AForcedCircuitIsOnNextSeasonsCalendar()
    {
        OpenTheVote();
        mPlay.game.influenceManager.AddInfluence(100);
        int races = mPlay.team.championship.eventCount;
        mPlay.Click(PoliticsTexts.ChooseRule);
        mPlay.Click(mPlay.Find<UIVoteEntry>(entry => entry.rule.GetRuleType() == ChampionshipRules.RuleType.AddTrack));
        mPlay.Click(mPlay.Find<UIArrowSelection<Circuit[]>>().decrementButton);
        int chosen = mPlay.Find<UIVoteChooseTrackWidget>().newTrackID;
        mPlay.Continue();
        mPlay.CloseDialogs();

        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is FrontendState);
        Assert.Equal(races + 1, mPlay.team.championship.eventCount);
        Assert.Contains(chosen, mPlay.team.championship.races.Select(race => race.circuit.circuitID));
    }

    [Fact]
    public void OnlyAnInvitationalOfATierAlreadyReachedCanBeEntered()
    {
        mPlay.SkipUntil(FrontendState.IsInvitationalWeekend);
        var states = mPlay.game.stateManager;
        var invitationals = mPlay.app.database.invitationalChampionshipsDatabase.entries;
        Team ours = mPlay.team;

        states.GetState<FrontendState>().EnterInvitational(invitationals.MinBy(row => row.GetTier())!);
        Assert.Same(ours, mPlay.team);

        states.GetState<FrontendState>().EnterInvitational(invitationals.MaxBy(row => row.GetTier())!);
        Assert.IsType<InvitationalChampionship>(mPlay.team.championship);
    }

    // The week that offers an invitational leaves the team's cost a race standing, on the home and while one is chosen: the player
    // may refuse, and the next race is then the career's. A national team's weekend books only its prize, so it costs nothing.
    [Fact]
    public void TheBarCountsTheTeamsCostARaceInAnInvitationalsWeekAndNoneForANationalTeam()
    {
        mPlay.SkipUntil(FrontendState.IsInvitationalWeekend);
        long career = finance.GetPerRaceNet();
        Assert.NotEqual(0, career);

        mPlay.Open<HomeScreen>();
        mPlay.CloseDialogs();
        mPlay.Wait(1f);
        long home = costARace.shown;
        mPlay.Open<InvitationalEventScreen>();
        mPlay.Wait(1f);
        Assert.Equal((career, career), (home, costARace.shown));

        var invitational = mPlay.app.database.invitationalChampionshipsDatabase.entries.MaxBy(row => row.GetTier())!;
        mPlay.game.stateManager.GetState<FrontendState>().EnterInvitational(invitational);
        mPlay.WaitUntil(() => mPlay.ui.navigationBars.topBar.activeInHierarchy && costARace.activeInHierarchy);
        Assert.Equal((0, career), (costARace.shown, finance.GetPerRaceNet()));
    }

    [Fact]
    public void TheInvitationalPickedBeforeASaveFromTheMenuIsTheOneEntered()
    {
        mPlay.SkipUntil(FrontendState.IsInvitationalWeekend);
        mPlay.Open<InvitationalEventScreen>();
        var poster = mPlay.All<UIInvitationalSelectionWidget>().Find(poster => poster.interactable)!;
        mPlay.Click(poster);

        SaveFromTheMenu();
        Assert.True(poster.isOn);
        mPlay.Continue();
        mPlay.Settle();
        Assert.Equal(
            poster.invitational.GetChampionshipID(),
            mPlay.game.invitationalChampionshipManager.invitationalChampionship?.category
        );
    }

    // Declining an invitational warns that its prize goes elsewhere, and speaks of next year only where the career has one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DecliningAnInvitationalSpeaksOfANextYearOnlyWhereThereIsOne(bool inOneSeasonChallenge)
    {
        mPlay.SkipUntil(FrontendState.IsInvitationalWeekend);
        if (inOneSeasonChallenge)
            mPlay.game.challengeManager.StartChallenge(ChallengeType.NoSponsors);
        mPlay.Open<InvitationalEventScreen>();
        mPlay.Back();

        string warning = Localisation.Localise(
            inOneSeasonChallenge ? InvitationalTexts.RefuseLastChance : InvitationalTexts.RefuseQuestion
        );
        Assert.Contains(mPlay.WaitFor<GenericConfirmationDialogBox>().FindAll<Label>(), label => label.text == warning);
    }

    [Fact]
    public void ATeamInTheRedIsWarnedThreeTimesAndThenMustBreakEven()
    {
        finance.SetInitialBalance(-1);
        int passed = 0;
        for (int race = 0; race < 3; race++)
        {
            finance.CheckBankruptcyState(() => passed++);
            new Autoplayer(mPlay).PlayUntil<UIBankruptcyWarningDialogBox>();
            mPlay.Continue();
        }

        finance.CheckBankruptcyState(() => passed++);
        new Autoplayer(mPlay).PlayUntil<BankruptDialogBox>();
        Assert.Null(mPlay.Control("Continue"));
        new Autoplayer(mPlay).PlayUntil(() => passed == 4);
        Assert.True(finance.GetPerRaceCostTotal() >= 0);
        Assert.Equal(2, mPlay.team.SeatedDrivers().Count());
    }

    // Each card in the bank's cuts says what letting its person go saves a race, the staff's as plainly as the drivers'.
    [Fact]
    public void EveryCardInTheCutsSaysWhatItSavesARace()
    {
        using var language = new ForcedLanguage(Language.Spanish);
        finance.SetInitialBalance(-1);
        mPlay.dialogs.GetDialog<BankruptDialogBox>().ShowBankruptcy(() => { });
        List<BankruptStaff> cards = mPlay.WaitFor<BankruptDialogBox>().FindAll<BankruptStaff>();

        Assert.Contains(cards, card => card.person is Engineer);
        Assert.All(
            cards,
            card =>
                Assert.Contains(
                    $"Ahorra {GameUtility.GetCurrencyString(Redundancies.GetSaving(card.person))} por carrera",
                    card.FindAll<Label>().Select(label => label.text)
                )
        );
    }

    // Without sponsors the bank makes no cuts: its letters say that it will end the challenge, and its last word does.
    [Fact]
    public void WithoutSponsorsTheBankWarnsThatItWillEndTheChallengeAndThenEndsIt()
    {
        mPlay.game.challengeManager.StartChallenge(ChallengeType.NoSponsors);
        finance.SetInitialBalance(-1);
        string warning = Localisation.Localise(BankTexts.WarningEndsChallenge);
        for (int race = 0; race < 3; race++)
        {
            finance.CheckBankruptcyState(() => { });
            new Autoplayer(mPlay).PlayUntil<UIBankruptcyWarningDialogBox>();
            Assert.Contains(mPlay.dialogs.GetDialog<UIBankruptcyWarningDialogBox>().FindAll<Label>(), label => label.text == warning);
            mPlay.Continue();
        }

        finance.CheckBankruptcyState(() => { });
        new Autoplayer(mPlay).PlayUntil<ChallengeProgressScreen>();
        Assert.Equal(EGameState.EndChallengeState, mPlay.game.stateManager.currentState.type);
        Assert.Equal(2, mPlay.team.SeatedDrivers().Count());
    }

    // A delegate is a face from the paddock: however few free agents there are, no seat is left a blank figure.
    [Fact]
    public void EveryDelegateHasAFaceHoweverFewAreFreeAgents()
    {
        PoliticsScreen screen = OpenTheVote();
        DriverManager drivers = mPlay.game.driverManager;
        drivers.GetFreeAgents().Skip(3).ToList().ForEach(drivers.RemoveDriverFromGame);
        mPlay.Click(nameof(PoliticalVote.VoteOption.VoteFor));
        mPlay.WaitUntil(() => screen.state == PoliticsScreen.ScreenState.VoteResult && mPlay.Control("Continue") != null);

        List<VotingChamber.Seat> seats = mPlay.All<VotingChamber.Seat>();
        Assert.True(seats.Count > 3 + Team.mainDriverCount);
        Sprite blank = Glyph.AccountTie;
        Assert.All(seats, seat => Assert.NotSame(blank, seat.FindAll<UICharacterPortrait>().Single().sprite));
    }

    private int Tally(string inKey) => int.Parse(mPlay.Find<StatBar>(bar => bar.caption.key == inKey).value.text);

    private static bool LooksTheSame(SKBitmap inOne, SKBitmap inOther)
    {
        const int SHADES = 8;
        ReadOnlySpan<byte> one = inOne.GetPixelSpan();
        ReadOnlySpan<byte> other = inOther.GetPixelSpan();
        for (int i = 0; i < one.Length; i++)
        {
            if (Math.Abs(one[i] - other[i]) > SHADES)
                return false;
        }
        return true;
    }

    private PoliticsScreen OpenTheVote()
    {
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState);
        PoliticsScreen screen = mPlay.Open<PoliticsScreen>();
        mPlay.Continue();
        return screen;
    }

    private void SaveFromTheMenu()
    {
        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.Save);
        mPlay.Settle();
    }
}
