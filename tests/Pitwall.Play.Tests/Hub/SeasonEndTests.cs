namespace Pitwall.Play.Tests.Hub;

public sealed class SeasonEndTests : OwnPlaytest
{
    private readonly Autoplayer mPlayer;

    public SeasonEndTests() => mPlayer = new Autoplayer(mPlay) { isDiligent = false };

    private long balance => mPlay.game.financeManager.GetBalance();
    private EndSeasonState season => mPlay.game.stateManager.GetState<EndSeasonState>();

    // The calendar counts the seasons begun. The player has completed one once its last race is run, through the winter and after.
    [Fact]
    public void TheProfileCountsASeasonCompletedFromItsLastRace()
    {
        string Completed() =>
            mPlay
                .Open<PlayerScreen>()
                .FindAll<Label>()
                .Single(label => label.key == PlayerTexts.Seasons)
                .FindInParents<Column>()!
                .FindAll<Label>()[^1]
                .text;

        mPlay.StartCareer();
        Assert.Equal("0", Completed());
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
        Assert.Equal("1", Completed());
        mPlay.SkipUntil(() => mPlay.game.time.seasonNumber == 2 && mPlay.game.stateManager.currentState is FrontendState);
        Assert.Equal("1", Completed());
    }

    // A deal whose races are used up leaves in the next week without a race. The winter has none, so from the season's last race
    // the deal stays on the car until the first week of the next season, before its first race: "this week" would not be true.
    [Fact]
    public void ADealWithItsRacesUsedUpSaysWhenItWillLeaveTheCar()
    {
        mPlay.StartCareer();
        SponsorController sponsors = mPlay.team.sponsorController;
        string Length(SponsorContract inDeal)
        {
            inDeal.racesSponsored = inDeal.GetDealLengthRaces();
            return UISponsorDetailsWidget.DescribeLength(inDeal);
        }

        SponsorContract racing = sponsors.GetCurrentSponsors()[0];
        Assert.Equal(Localisation.Localise(SponsorTexts.Ending), Length(racing));
        racing.racesSponsored = 0;

        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState);
        SponsorContract wintering =
            sponsors.GetCurrentSponsors().FirstOrDefault() ?? Enumerable.Range(0, 6).SelectMany(sponsors.GetOffersForSlot).First();
        if (wintering.status == SponsorContract.ContractStatus.Offer)
            sponsors.SignContract(wintering);
        Assert.Equal(Localisation.Localise(SponsorTexts.EndsBeforeTheFirstRace), Length(wintering));

        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is FrontendState && mPlay.game.player.isRaceEventWeek);
        Assert.DoesNotContain(wintering, sponsors.GetCurrentSponsors());
    }

    [Fact]
    public void PrizesAwardsAndTheNewTierComeOnceAcrossReEntriesAndReloads()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        mPlayer.PlayUntil<EndSeasonFinanceScreen>();
        long expected = balance + season.podiumPrizeMoney;
        mPlay.Continue();
        mPlay.ui.RefreshCurrentPage();
        mPlayer.PlayUntil<SeasonStatsScreen>();
        mPlay.ui.RefreshCurrentPage();
        Assert.Equal(mPlay.team, season.playerChampionshipAwards.team);
        int prizes = season.playerChampionshipAwards.driver!.IsPlayersDriver() ? 2 : 1;
        expected += mPlay.team.championship.seasonAwardMoney * prizes;
        // The cards say which prizes the player is paid, in its own championship, and that no rival's elsewhere is.
        int PaidToPlayer() => mPlay.All<Figure>().Count(figure => figure.caption.key == CeremonyTexts.PrizeToYou);
        Assert.Equal(prizes, PaidToPlayer());
        mPlay.Click(mPlay.Find<ChampionshipSelector>().incrementButton);
        Assert.Equal(0, PaidToPlayer());

        mPlayer.PlayUntil<ChooseSeriesScreen>();
        long experience = mPlay.app.playerExperience.experience;
        mPlay.SaveAndLoad();
        mPlayer.PlayUntil<TeamChampionScreen>();
        mPlayer.PlayUntil<ChooseSeriesScreen>();

        Assert.Equal(expected, balance);
        Assert.Equal(1, mPlay.game.player.playerStats.teamOfTheSeasonCount);
        Assert.Equal(experience, mPlay.app.playerExperience.experience);
        Assert.Equal(Championship.Tier.Three, mPlay.app.playerExperience.topTierUnlocked);
    }

    // A driver whom the season's prediction left out counts as tipped far back for the award, but was tipped for no place at all.
    [Fact]
    public void TheAwardsSayWhoWasNotTippedRatherThanAPlaceNobodyGaveThem()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        PlayerStats stats = mPlay.game.player.playerStats;
        Championship championship = mPlay.team.championship;
        stats.seasonStartExpectedDriverOrder[championship.championshipID].Clear();
        mPlayer.PlayUntil<SeasonStatsScreen>();

        string[] tips =
        [
            .. mPlay.All<Figure>().Where(figure => figure.caption.key == CeremonyTexts.Expected).Select(figure => figure.value.text),
        ];
        Team team = season.playerChampionshipAwards.team!;
        string teamTip = GameUtility.OrdinalString(stats.GetTeamTippedPosition(championship, team)!.Value, CeremonyTexts.TeamOfTheSeason);
        Assert.Equal([Localisation.Localise(CeremonyTexts.NotTipped), teamTip], tips);
    }

    [Theory]
    [InlineData(Championship.Category.OpenWheelRookies, Championship.Category.InternationalEnduranceCupClassB, 6)]
    [InlineData(Championship.Category.InternationalEnduranceCupClassB, Championship.Category.GTChallengerSeries, 2)]
    public void AMoveInterruptedByAReloadHappensAndPaysOnce(Championship.Category inFrom, Championship.Category inTo, int inDrivers)
    {
        mPlay.StartCareer(inFrom);
        mPlay.app.playerExperience.SetTopTierUnlocked(mPlay.team.championship.tier, false);
        mPlay.SkipToWinningSeasonEnd();
        mPlayer.PlayUntil<ChooseSeriesScreen>();
        mPlay.Wait(2f);
        long expected = balance + mPlay.game.championshipManager.GetChampionshipByCategory(inTo).promotionBonus;
        mPlay.Click($"{inTo}");
        mPlay.Continue();
        mPlay.Continue();

        mPlay.app.saveSystem.Save();
        mPlay.Settle();
        mPlay.Restart();
        mPlay.app.ContinueGame(SaveSystem.Slot.One);
        mPlay.WaitFor<ChooseSeriesScreen>();
        mPlayer.PlayUntil(() => mPlay.game.stateManager.currentState is PreSeasonState);

        Assert.Equal((inTo, inDrivers), (mPlay.team.championship.category, mPlay.team.driverData.drivers.Count()));
        Assert.Equal(inDrivers, mPlay.team.driverCount);
        Assert.Equal(inFrom, mPlay.team.previousChampionship.category);
        Assert.Equal(expected, balance);

        mPlayer.PlayUntil<HomeScreen>();
        string yetToRace = Localisation.Localise(HomeTexts.YetToRace);
        Assert.Contains(mPlay.Find<UIHomeScreenOverviewWidget>().FindAll<Label>(), label => label.text == yetToRace);
    }

    // The card marked as the player's series shows the player's own car, not that of the team listed first.
    [Fact]
    public void ThePlayersSeriesCardShowsThePlayersCar()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        mPlayer.PlayUntil<ChooseSeriesScreen>();

        Championship championship = mPlay.team.championship;
        Assert.NotSame(mPlay.team, championship.GetTeamByIndexInChampionship(0));
        UIChampionshipDetails card = mPlay.Find<UIChampionshipDetails>(card => card.championship == championship);
        var expected = new UICar();
        expected.SetupForTeam(mPlay.team);
        Assert.Same(expected.sprite, card.FindAll<UICar>().Single().sprite);
    }

    // The new season opens on the home page and saves at once, with the titles' milestone waiting to be collected.
    [Fact]
    public void TheNewSeasonsNewsWaitsForItsSaveToBeDone()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        mPlayer.PlayUntil(() =>
            mPlay.game.stateManager.currentState is PreSeasonState { preSeasonState: PreSeasonState.EPreSeasonState.End }
        );
        bool hasSaved = false;
        for (int frame = 0; !hasSaved || mPlay.isBusy || mPlay.ui.currentScreen is not HomeScreen; frame++)
        {
            bool isSaving = mPlay.app.saveSystem.state != SaveSystem.State.Idle;
            hasSaved |= isSaving;
            Assert.False(isSaving && mPlay.dialogs.IsDialogOpen<XPEvent>(), $"a milestone stands over {mPlay.ui.currentScreen?.name}");
            Assert.True(frame < 3000, $"the season never opened: {mPlay.whereabouts}");
            mPlay.Step();
        }
        mPlay.Settle();
        Assert.True(mPlay.dialogs.IsDialogOpen<XPEvent>());
    }

    // The road through the winter had put the tables and the awards in November, beside a prize cheque dated in December.
    [Fact]
    public void TheWintersRoadDatesTheTablesAndAwardsAsThePrizeChequeIs()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        mPlayer.PlayUntil<EndSeasonFinanceScreen>();
        DateTime today = mPlay.game.time.now;
        List<PreSeasonStop> route = PreSeasonStop.GetRoute(
            PreSeasonState.EPreSeasonState.Standings,
            PreSeasonState.EPreSeasonState.SeasonStats
        );
        Assert.All(
            route.Where(stop => stop.state is > PreSeasonState.EPreSeasonState.Home and <= PreSeasonState.EPreSeasonState.SeasonStats),
            stop => Assert.Equal((today.Year, today.Month), (stop.date.Year, stop.date.Month))
        );
    }

    // The award's German name is "Fahrerin der Saison" for a woman, on the awards card and on the prize that it pays.
    [Fact]
    public void TheDriverOfTheSeasonAwardIsNamedForAWomanWhenAWomanWinsIt()
    {
        using var language = new ForcedLanguage(Language.German);
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        foreach (Driver driver in mPlay.game.driverManager.GetEntityList())
            driver.gender = Person.Gender.Female;
        HashSet<string> awardNames = [];
        mPlayer.PlayUntil(() =>
        {
            awardNames.UnionWith(
                mPlay.stage.FindAll<Label>().Select(label => label.text).Where(text => text is "Fahrer der Saison" or "Fahrerin der Saison")
            );
            return mPlay.front is SeasonStatsScreen && mPlay.dialogs.topmost is null;
        });
        awardNames.UnionWith(
            mPlay.stage.FindAll<Label>().Select(label => label.text).Where(text => text is "Fahrer der Saison" or "Fahrerin der Saison")
        );

        Assert.Equal(["Fahrerin der Saison"], awardNames);
    }

    // The road's first sign, the last flag, read November: months after a five-race season's end, and after every championship's.
    [Fact]
    public void TheWintersRoadStartsAtTheLastRaceOfTheChampionshipTheTeamRacedIn()
    {
        mPlay.StartCareer(Championship.Category.OpenWheelRookies);
        mPlay.app.playerExperience.SetTopTierUnlocked(mPlay.team.championship.tier, false);
        DateTime lastRace = mPlay.team.championship.GetFinalEventDetails().raceSessions[^1].sessionDateTime;
        DateTime LastFlag() =>
            PreSeasonStop
                .GetRoute(PreSeasonState.EPreSeasonState.Home, PreSeasonState.EPreSeasonState.End)
                .Single(stop => stop.state == PreSeasonState.EPreSeasonState.Home)
                .date;

        mPlay.SkipToWinningSeasonEnd();
        mPlayer.PlayUntil<StandingsScreen>();
        Assert.Equal(lastRace, LastFlag());

        // A move to a longer season must not lend the road that championship's last race.
        mPlayer.PlayUntil<ChooseSeriesScreen>();
        mPlay.Wait(2f);
        mPlay.Click($"{Championship.Category.EuropeanRacingSeries}");
        mPlay.Continue();
        mPlay.Continue();
        mPlayer.PlayUntil(() => mPlay.game.stateManager.currentState is PreSeasonState);
        Assert.Equal(Championship.Category.EuropeanRacingSeries, mPlay.team.championship.category);
        Assert.NotEqual(lastRace, mPlay.team.championship.GetFinalEventDetails().raceSessions[^1].sessionDateTime);
        Assert.Equal(lastRace, LastFlag());
    }

    [Fact]
    public void AThirdSeasonInOneChampionshipIsSureToBringANewRival()
    {
        mPlay.StartCareer(Championship.Category.EuropeanRacingSeries);
        mPlay.SkipUntil(() => season.preSeasonState == PreSeasonState.EPreSeasonState.Promoted);
        mPlay.Open<ChooseSeriesScreen>();
        mPlay.game.player.replacementTeamChance = 3;
        int[] before = [.. mPlay.team.championship.teamIDs];
        mPlayer.PlayUntil(() => mPlay.game.stateManager.currentState is PreSeasonState);

        Assert.Single(mPlay.team.championship.teamIDs.Except(before));
        Assert.Equal(1, mPlay.game.player.replacementTeamChance);
    }

    [Fact]
    public void AnotherSeriesRulesSayWhichPartsAreSpecThereAndNotHere()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        mPlayer.PlayUntil<ChooseSeriesScreen>();
        const Championship.Category CUP = Championship.Category.InternationalEnduranceCupClassB;
        mPlay.Click($"{CUP}");
        mPlay.Click(SeriesTexts.Rules);
        mPlay.WaitFor<RulesScreen>();

        int specParts = mPlay.game.championshipManager.GetChampionshipByCategory(CUP)!.rules.GetSpecCount();
        Assert.Equal(specParts, mPlay.All<Label>().Count(label => label.key == RulesTexts.SpecNote));
    }

    // The winter's payments (an engine, the academy) are booked to the season just ended, whose books are cleared when the next
    // begins: the accounts count from the balance that the season opened on, so the opening, the lines and the balance add up.
    [Fact]
    public void TheAccountsCountFromTheBalanceTheSeasonOpenedOn()
    {
        mPlay.StartCareer();
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
        AssertTheBooksAddUp();

        int winter = mPlay.game.time.seasonNumber;
        long opened = 0;
        mPlayer.PlayUntil(() =>
        {
            opened = balance;
            return mPlay.game.time.seasonNumber > winter;
        });
        Assert.Equal(opened, mPlay.game.financeManager.GetSeasonOpeningBalance());
        AssertTheBooksAddUp();
    }

    private void AssertTheBooksAddUp()
    {
        FinanceManager finances = mPlay.game.financeManager;
        var page = mPlay.Open<FinancesScreen>().FindAll<AccountsPage>()[0];
        Figure opening = page.FindAll<Figure>().Single(figure => figure.caption.key == AccountsTexts.SeasonStart);
        long lines = Enum.GetValues<Transaction.Group>().Sum(finances.GetTransactionHistory);
        Assert.Equal(GameUtility.GetCurrencyString(balance - lines), opening.value.text);
        Assert.Equal(GameUtility.GetCurrencyString(balance), page.balance.text);
    }

    // Over the winter a contract is for the coming season, as its lengths count: the talks name that season, not the one just ended.
    [Fact]
    public void TheWintersTalksNameTheSeasonTheContractIsFor()
    {
        mPlay.StartCareer();
        int ended = mPlay.game.time.now.Year;
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
        mPlay.Open<ScoutingScreen>();
        mPlay.Click(mPlay.All<UIScoutingStaffEntry>().First(entry => !entry.driver.IsFreeAgent()));
        mPlay.Click("Renew");
        var terms = mPlay.Find<UIContractNegotiationWidget>();

        string[] texts = [.. terms.FindAll<Label>().Select(label => label.text)];
        Assert.Contains(Words.Labelled(Localisation.Localise(DealTexts.NextYear), $"{ended + 1}"), texts);
        Assert.DoesNotContain(Words.Labelled(Localisation.Localise(DealTexts.CurrentYear), $"{ended}"), texts);
    }

    [Fact]
    public void TheBooksAreOpenWhileTheWintersMarketIs()
    {
        mPlay.StartCareer();
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
        mPlay.Open<HomeScreen>();
        mPlay.CloseDialogs();

        // From the home's strip and from the balance on the top bar, as between races; Continue there leads home.
        foreach (string way in (string[])["FinancesLink", nameof(UIAnimatedCurrencyHelper.Currency.TotalMoney)])
        {
            mPlay.Click(way);
            mPlay.WaitFor<FinancesScreen>();
            mPlay.Continue();
            mPlay.WaitFor<HomeScreen>();
            mPlay.CloseDialogs();
        }
        Assert.True(mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
    }

    // Over the winter the calendar shows the season to come, so its cards bear the days that the coming season's weekends fall on,
    // the invitational's among them, and not those of the year just run (a weekend falls a day earlier in the next year's March).
    [Fact]
    public void TheWintersCalendarDatesTheComingSeasonsWeekends()
    {
        string[] Dates() =>
            [.. mPlay.Open<CalendarScreen>().FindAll<EventCard>().Select(card => card.FindAll<Row>()[0].FindAll<Label>()[^1].text)];

        mPlay.StartCareer();
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
        string[] winter = Dates();
        mPlay.SkipUntil(() => mPlay.game.time.seasonNumber == 2 && mPlay.game.stateManager.currentState is FrontendState);
        Assert.Equal(Dates(), winter);
    }

    // The clock waits in December through the winter, but its road puts testing in the March before the season opens: the mail of
    // those weeks is dated there, and all the winter's mail comes in the order of its dates, none after the season's opening.
    [Fact]
    public void TheWintersMailIsDatedWhereItsRoadPutsIt()
    {
        mPlay.StartCareer();
        mPlay.SkipUntil(() => mPlay.team.championship.HasSeasonEnded());
        HashSet<TweetHistoryEntry> before = [.. mPlay.game.tweetManager.GetHistory()];
        mPlay.SkipUntil(() => mPlay.game.time.seasonNumber == 2 && mPlay.game.stateManager.currentState is FrontendState);

        DateTime opening = mPlay.game.time.now;
        DateTime[] winter =
        [
            .. mPlay.game.tweetManager.GetHistory().Where(entry => !before.Contains(entry)).Select(entry => entry.recordedTime),
        ];
        Assert.Equal(winter.Order(), winter);
        Assert.Contains(winter, day => day.Year == opening.Year && day.Month == 3);
        Assert.All(winter, day => Assert.True(day <= opening));
    }

    // Each Continue of the winter's market moves it a step, and the home's calendar names the step reached and the next stop.
    [Fact]
    public void TheHomesCalendarNamesTheWintersStepAndTheNextStop()
    {
        mPlay.StartCareer();
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
        var winter = (PreSeasonState)mPlay.game.stateManager.currentState!;
        (PreSeasonState.EPreSeasonState step, string reached, string next)[] road =
        [
            (PreSeasonState.EPreSeasonState.DriverRetirement, TimelineTexts.Retirements, TimelineTexts.MarketOpens),
            (PreSeasonState.EPreSeasonState.DriverMoveStart, TimelineTexts.MarketOpens, TimelineTexts.Deadline),
            (PreSeasonState.EPreSeasonState.DriverMoveEnd, TimelineTexts.Deadline, TimelineTexts.NewCar),
        ];
        foreach ((PreSeasonState.EPreSeasonState step, string reached, string next) in road)
        {
            Assert.Equal(step, winter.preSeasonState);
            mPlay.Open<HomeScreen>();
            mPlay.CloseDialogs();
            string[] texts = [.. mPlay.Find<UIHomeScreenNextEventWidget>().FindAll<Label>().Select(label => label.text)];
            Assert.Contains(Localisation.Localise(reached), texts);
            Assert.Contains(Words.Labelled(Localisation.Localise(HomeTexts.NextStop), Localisation.Localise(next)), texts);
            mPlay.Continue();
            mPlay.CloseDialogs();
        }
    }

    [Fact]
    public void HomeWarnsOfADriverWhoseContractEndsThisWinter()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        Driver driver = mPlay.team.driverContractController.GetAnyDriversExpiringThisSeason()[0];
        driver.improvement.SetImprovementPoints(3, inAnimate: false);
        mPlay.Open<AllDriversScreen>();
        mPlay.Open<HomeScreen>();
        mPlay.CloseDialogs();

        Assert.Contains(mPlay.Find<UIHomeScreenDriversButton>().FindAll<Label>(), label => label.key == HomeTexts.ContractEnding);
    }

    // Over the winter the calendar's year is still that of the season just run: a contract that ran to its end names that season
    // and stays marked as running out, from the last race's home and awards to the market, as every other contract on the page
    // names the year of its end.
    [Fact]
    public void AContractThatRanToTheSeasonsEndNamesThatSeasonThroughTheWinter()
    {
        mPlay.StartCareer();
        Driver journeyman = mPlay.team.driverData.GetDriverForCar(Team.secondCar);
        int season = mPlay.game.time.now.Year;
        Label Shown() =>
            mPlay
                .Open<StaffScreen>(journeyman)
                .FindAll<ContractTerms>()
                .Single()
                .FindAll<Label>()
                .Single(label => label.text.Contains($"{season}", StringComparison.Ordinal));
        Assert.Equal((Words.Say(PersonTexts.EndsThisYear, season), Theme.Warning), (Shown().text, Shown().color));

        Func<bool>[] stops =
        [
            () => mPlay.game.stateManager.currentState is EndSeasonState,
            () => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend(),
        ];
        foreach (Func<bool> stop in stops)
        {
            mPlay.SkipUntil(stop);
            Assert.True(journeyman.contract.IsExpiringThisSeason());
            Assert.Equal((Words.Say(PersonTexts.EndsThisWinter, season), Theme.Warning), (Shown().text, Shown().color));
        }
    }

    [Fact]
    public void AJourneymanWhoWillNotSignAgainSaysSoRatherThanThatHeHasJustSigned()
    {
        mPlay.StartCareer();
        Driver journeyman = mPlay.team.driverData.GetDriverForCar(Team.secondCar);
        mPlay.SkipUntil(() => mPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend());
        // A starting journeyman's signing wait outlasts his one season, unless a title for the team cut it short: give him the wait
        // whatever the season brought.
        journeyman.contract.SetCooldown(12, DriverContract.CooldownType.SignedContract);
        mPlay.Open<AllDriversScreen>();

        Assert.True(journeyman.contract.IsExpiringThisSeason());
        Assert.False(journeyman.contract.WantsToNegotiateWithPlayer());
        string[] texts = [.. mPlay.All<Label>().Select(label => label.text)];
        Assert.Contains(PeopleWords.About(PersonTexts.OneSeasonOnly, journeyman), texts);
        Assert.DoesNotContain(PeopleWords.About(PersonTexts.JustSigned, journeyman), texts);
    }
}
