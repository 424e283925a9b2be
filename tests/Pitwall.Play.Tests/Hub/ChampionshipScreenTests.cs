namespace Pitwall.Play.Tests.Hub;

public sealed class ChampionshipScreenTests : OwnPlaytest
{
    public ChampionshipScreenTests() => mPlay.StartCareer();

    [Fact]
    public void EditedRulesTakeEffectOnlyOnceConfirmed()
    {
        ChampionshipRules rules = mPlay.team.championship.rules;
        mPlay.Open<StandingsScreen>();
        mPlay.Click(StandingsTexts.Edit);
        mPlay.Click(mPlay.Find<UIEditRuleEntry>(row => row.entry.GetRuleType() == ChampionshipRules.RuleType.SpecBrakes));
        mPlay.Continue();
        mPlay.Back();
        Assert.False(rules.IsSpecPart(CarPart.PartType.Brakes));

        int[] points = [.. rules.points];
        mPlay.Continue();
        mPlay.Continue();
        mPlay.WaitFor<StandingsScreen>();
        Assert.True(rules.IsSpecPart(CarPart.PartType.Brakes));
        Assert.Equal(points, rules.points);
    }

    // The limit is looked at once a year, in the winter, so a rival's part can run past it in the season: the page shows the true
    // figure, and says that the reset is to come rather than that it happens as the limit is reached.
    [Fact]
    public void APartPastTheLimitIsShownWithTheResetStillToCome()
    {
        Championship championship = mPlay.team.championship;
        int limit = (int)championship.maxPartStatValue;
        string[] Texts() => [.. mPlay.Open<StandingsScreen>().FindAll<Label>().Select(label => label.text)];
        Assert.Contains(Words.Say(StandingsTexts.PartLimit, championship.name), Texts());

        Team rival = championship.GetTeamList().First(team => !team.IsPlayersTeam());
        rival.cars[0].GetPart(CarPart.PartType.Brakes)!.performance = limit + 23;
        championship.statistics.GenerateStats();
        mPlay.Open<HomeScreen>();
        string[] past = Texts();

        Assert.Contains($"{limit + 23} / {limit}", past);
        Assert.Contains(Words.Say(StandingsTexts.PartLimitReached, championship.name), past);
    }

    // The prize column says what the cheque at the season's end pays for each place, to the dollar: the endurance cup's shares
    // of its pot fall between two hundred thousands (17.1% of 150 million is 25,650,000, which the column had rounded up).
    [Fact]
    public void ThePrizeColumnShowsWhatEachPlaceIsPaid()
    {
        mPlay.StartCareer(Championship.Series.Endurance);
        Championship championship = mPlay.team.championship;
        string[] shown = [.. mPlay.Open<StandingsScreen>().FindAll<Label>().Select(label => label.text)];
        Assert.All(
            Enumerable.Range(1, championship.teamCount),
            place => Assert.Contains(GameUtility.GetCurrencyString(championship.GetPrizeMoney(place)), shown)
        );
    }

    [Fact]
    public void AOneSeasonChallengePromisesNoPrizeThatItsEndNeverPays()
    {
        mPlay.StartCareer(Championship.Category.EuropeanRacingSeries, SaveSystem.Slot.ChallengeThree);
        string[] shown = [.. mPlay.Open<StandingsScreen>().FindAll<Label>().Select(label => label.text)];
        Assert.DoesNotContain(Localisation.Localise(CoreTexts.PodiumPrize), shown);
        Assert.DoesNotContain(GameUtility.GetCurrencyString(mPlay.team.championship.GetPrizeMoney(1)), shown);
    }

    // Level on nothing before the first race, the teams were listed by name: the player's new team came first in one career and
    // tenth in another. The table lists the field as last season's table left it, whatever the team is called.
    [Fact]
    public void BeforeTheFirstRaceTheTableListsTheFieldAsLastSeasonLeftIt()
    {
        Championship championship = mPlay.team.championship;
        ChampionshipStandingsHistoryEntry last = championship.standingsHistory.history.MaxBy(season => season.year)!;
        List<Team> lastSeason =
        [
            .. last
                .teamsList.Select(line => mPlay.game.teamManager.GetTeamByID(line.teamID))
                .Where(team => championship.GetTeamList().Contains(team)),
        ];
        Assert.True(lastSeason.Count >= championship.teamCount - 1, $"{lastSeason.Count} teams of last season");

        foreach (string name in new[] { "Aardvark Racing", "Zephyr Racing" })
        {
            mPlay.Open<HomeScreen>();
            mPlay.team.name = name;
            championship.standings.UpdateStandings();
            StandingsTable.UIStandingsScreenListEntry[] rows =
            [
                .. mPlay.Open<StandingsScreen>().FindAll<StandingsTable.UIStandingsScreenListEntry>().Where(row => row.activeInHierarchy),
            ];
            List<string[]> texts = [.. rows.Select(row => row.FindAll<Label>().Select(label => label.text).ToArray())];

            Assert.Equal(championship.teamCount, rows.Length);
            Assert.All(lastSeason.Index(), line => Assert.Contains(line.Item.name, texts[line.Index]));
            Assert.Equal([.. Enumerable.Range(1, rows.Length).Select(place => $"{place}")], texts.Select(text => text[0]));
        }
    }

    // The first season's standings are then history, and the next season is under way at the hub.
    private int PlayIntoTheNextSeason()
    {
        int firstYear = mPlay.game.time.now.Year;
        Championship championship = mPlay.team.championship;
        mPlay.SkipUntil(() =>
            mPlay.game.time.now.Year > firstYear && !championship.HasSeasonEnded() && mPlay.game.stateManager.currentState is FrontendState
        );
        return firstYear;
    }

    [Fact]
    public void APastSeasonShowsTheCarOfTheTeamThatToppedIt()
    {
        Championship championship = mPlay.team.championship;
        int firstYear = PlayIntoTheNextSeason();
        Team champion = championship.standingsHistory.GetEntryYear(firstYear)!.GetTeamEntity(0)!;
        Team leader = championship.standings.teamEntries.Last().GetEntity<Team>();
        championship.standings.GetEntry(leader)!.RecordPoints(25);
        championship.standings.UpdateStandings();
        Assert.NotEqual(champion, leader);

        mPlay.Open<StandingsScreen>();
        mPlay.Click(mPlay.Find<UIArrowSelection<int>>().decrementButton);

        var expected = new UICar();
        expected.SetupForTeam(champion);
        Assert.Same(expected.sprite, mPlay.Find<UICar>().sprite);
    }

    [Fact]
    public void APastSeasonWhoseChampionHasFoldedShowsAPlainCarNotTodaysLeader()
    {
        Championship championship = mPlay.team.championship;
        int firstYear = PlayIntoTheNextSeason();
        championship.standingsHistory.GetEntryYear(firstYear)!.teamsList[0].teamID = int.MaxValue;

        mPlay.Open<StandingsScreen>();
        mPlay.Click(mPlay.Find<UIArrowSelection<int>>().decrementButton);

        var plain = new UICar();
        plain.SetupFor(TeamManager.nullTeam, championship.series);
        Assert.Same(plain.sprite, mPlay.Find<UICar>().sprite);
    }

    // A team replaced since keeps its line in a past season, under the name that the teams' table gives it and without its colours.
    // Its mark stays, greyed, rather than leaving a hole that puts its name out of line with the rest.
    [Fact]
    public void AFoldedTeamKeepsItsMarkInAPastSeasonWithoutItsColours()
    {
        Championship championship = mPlay.team.championship;
        int firstYear = PlayIntoTheNextSeason();
        TeamsDatabase.TeamsDBEntry folded = App.instance.database.teamsDatabase.entries.First(row =>
            mPlay.game.teamManager.GetTeamByID(row.GetID()) is NullTeam
        );
        championship.standingsHistory.GetEntryYear(firstYear)!.teamsList[^1].teamID = folded.GetID();

        mPlay.Open<StandingsScreen>();
        mPlay.Click(mPlay.Find<UIArrowSelection<int>>().decrementButton);
        StandingsTable.UIStandingsScreenListEntry[] rows =
        [
            .. mPlay.All<StandingsTable.UIStandingsScreenListEntry>().Where(row => row.activeInHierarchy),
        ];
        Assert.All(rows, row => Assert.True(row.FindAll<UITeamLogo>().Single().activeInHierarchy));

        UITeamLogo mark = rows.Single(row => row.FindAll<Label>().Any(label => label.text == folded.GetName()))
            .FindAll<UITeamLogo>()
            .Single();
        Logo logo = Logo.OfTeam(folded.GetLogoID(), folded.GetName(), folded.GetShortName(), new TeamColor());
        Assert.Same(logo.white.mark, mark.sprite);
        Assert.Equal(Theme.Quiet, mark.tint);
    }

    // The best part is kept only for the season being raced, so a past year shows no bar rather than this year's figure under it.
    [Fact]
    public void APastSeasonShowsNoPartAgainstTheLimit()
    {
        Championship championship = mPlay.team.championship;
        int firstYear = PlayIntoTheNextSeason();
        mPlay.Open<StandingsScreen>();
        Assert.Contains(mPlay.All<StatBar>(), bar => bar.caption.key == StandingsTexts.TechCycle);

        var years = mPlay.Find<UIArrowSelection<int>>();
        mPlay.Click(years.decrementButton);
        Assert.Equal(firstYear, years.GetValue());
        Assert.DoesNotContain(mPlay.All<StatBar>(), bar => bar.caption.key == StandingsTexts.TechCycle);
        Assert.DoesNotContain(mPlay.All<Label>(), label => label.text == Words.Say(StandingsTexts.PartLimit, championship.name));

        mPlay.Click(years.incrementButton);
        Assert.Contains(mPlay.All<StatBar>(), bar => bar.caption.key == StandingsTexts.TechCycle);
    }

    [Fact]
    public void TheTeamCannotTravelUntilItHasPickedItsRaceSponsor()
    {
        SponsorController sponsors = OpenTheTravelScreenWithARaceSponsorOnOffer();
        mPlay.Click(mPlay.All<Choice>()[0]);
        mPlay.Click(mPlay.All<Choice>()[0]);
        Assert.False(mPlay.TryClick("Continue"));

        // Pressed all the same, the greyed Race goes nowhere, and says at once what it waits for.
        ContinueButton race = mPlay.ui.navigationBars.topBar.continueButton;
        mPlay.ClickAt(race.stageRect.centre);
        Assert.IsType<TravelArrangementsScreen>(mPlay.front);
        Assert.Equal(Localisation.Localise(BuildUpTexts.ChooseSponsor), mPlay.stage.popups.FindAll<Tooltip>()[0].shown);

        mPlay.Click(mPlay.All<Choice>()[0]);
        mPlay.Continue();
        Assert.Equal(sponsors.GetEventBonusSponsors()[0], sponsors.GetRaceSponsor());
    }

    [Fact]
    public void ThePickedRaceSponsorStaysPickedWhenTheScreenIsLeftAndEntered()
    {
        SponsorController sponsors = OpenTheTravelScreenWithARaceSponsorOnOffer();
        mPlay.Click(mPlay.All<Choice>()[0]);
        mPlay.Open<StandingsScreen>();
        mPlay.Open<TravelArrangementsScreen>();

        Assert.True(mPlay.All<Choice>()[0].isOn);
        mPlay.Continue();
        Assert.Equal(sponsors.GetEventBonusSponsors()[0], sponsors.GetRaceSponsor());
    }

    // Offers that wait for empty places on the car are money left unsigned: the last stop before the race says so, and leads to
    // where they are signed, until none waits.
    [Fact]
    public void OffersForEmptyPlacesOnTheCarAreToldOfBeforeTheTeamTravels()
    {
        SponsorController sponsors = mPlay.team.sponsorController;
        mPlay.SkipUntil(FrontendState.IsRaceWeekend);
        sponsors.RefreshSponsorOffers();
        int waiting = sponsors.CountEmptySlotsWithOffers();
        Assert.True(waiting > 0);
        mPlay.Open<TravelArrangementsScreen>();
        Assert.Contains(
            mPlay.All<Label>(),
            label => label.text == Words.Count(waiting, BuildUpTexts.OffersWaitOne, BuildUpTexts.OffersWait)
        );
        mPlay.Click(BuildUpTexts.SignSponsors);
        mPlay.WaitFor<SponsorsScreen>();

        for (int slot = 0; slot < sponsors.activeSlots.Length; slot++)
            if (sponsors.activeSlots[slot] is null && sponsors.GetOffersForSlot(slot) is [var offer, ..])
                sponsors.SignContract(offer, inSuppressTweet: true);
        mPlay.Open<TravelArrangementsScreen>();
        Assert.DoesNotContain(mPlay.All<Button>(), button => button.label.key == BuildUpTexts.SignSponsors);
    }

    [Fact]
    public void TheBooksOpenOnTheCurrencyThatWasClicked()
    {
        foreach (var (figure, line) in new[] { ("Influence", AccountsTexts.Bank), ("TotalMoney", AccountsTexts.Mechanics) })
        {
            mPlay.Click(figure);
            mPlay.WaitFor<FinancesScreen>();
            Assert.Contains(mPlay.All<Label>(), label => label.key == line);
        }
    }

    /// <summary>Signs a sponsor that pays a race bonus, plays on to the race weekend and opens the screen where it is picked.</summary>
    private SponsorController OpenTheTravelScreenWithARaceSponsorOnOffer()
    {
        SponsorController sponsors = mPlay.team.sponsorController;
        Sponsor sponsor = mPlay.game.sponsorManager.sponsors.First(each =>
            each.hasBonusPayment && sponsors.activeSlots[each.slotIndex] == null
        );
        sponsors.SignContract(sponsors.GetSponsorContract(sponsor), inSuppressTweet: true);
        mPlay.SkipUntil(FrontendState.IsRaceWeekend);
        mPlay.Open<TravelArrangementsScreen>();
        return sponsors;
    }
}
