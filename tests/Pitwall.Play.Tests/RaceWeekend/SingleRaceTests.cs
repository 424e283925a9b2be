/*
 * Plays the single race mode through its screens and checks the game's state and the labels on
 * show. An Autoplayer clicks onwards until a given screen is reached. Where a test needs a choice
 * of its own, it stops the autoplayer there, clicks through mPlay, and may then let the same
 * autoplayer carry on from the screen reached. The autoplayer's trail keeps the names of the
 * screens seen, which shows afterwards whether one was passed or left out.
 */
namespace Pitwall.Play.Tests.RaceWeekend;

public sealed class SingleRaceTests : OwnPlaytest
{
    [Theory]
    [InlineData(Championship.Series.SingleSeater)]
    [InlineData(Championship.Series.GT)]
    [InlineData(Championship.Series.Endurance)]
    public void AWeekendIsPlayedByClicksFromTheTitleAndBack(Championship.Series inSeries)
    {
        var player = new Autoplayer(mPlay) { playsSingleRace = true, series = inSeries };
        player.PlayUntil<RaceGridScreen>();
        SessionManager session = mPlay.game.sessionManager;
        Assert.Equal(inSeries, session.championship.series);
        Assert.False(session.eventDetails.qualifyingSessions[0].isSessionSimulated);

        player.PlayUntil<SessionResultsScreen>();
        RaceEventResults.SessionResultData race = Assert.Single(session.eventDetails.results.raceSessions);
        // One row for each car, not for each driver: ten teams of two cars would make 20 rows,
        // however many drivers share a car.
        Assert.Equal(session.championship.teamCount * CarManager.carCount, mPlay.All<UISessionResultsEntry>().Count);
        // Compares two truths, so it checks both ways: third place must have led to the podium
        // screen, and fourth must not have.
        Assert.Equal(race.GetBestPlayerDriverResult()!.position <= 3, player.trail.seen.Contains(nameof(RacePodiumScreen)));
        if (inSeries == Championship.Series.Endurance)
            AssertEachCarIsItsCrewFadedWhereItDidNotScore(race);

        player.PlayUntil<TitleScreen>();
        Assert.DoesNotContain(nameof(SessionStandingsScreen), player.trail.seen);
    }

    private void AssertEachCarIsItsCrewFadedWhereItDidNotScore(RaceEventResults.SessionResultData inRace)
    {
        List<string> lines = [.. mPlay.All<UISessionResultsEntry>().SelectMany(row => row.FindAll<Label>()).Select(label => label.text)];
        Assert.All(
            inRace.resultData,
            row =>
            {
                TeamDriverData roster = row.team.driverData;
                int car = roster.GetCarID(row.driver);
                // The result holds indices within the car's crew, so each is looked up together
                // with the car's number.
                List<Driver> scorers = [.. row.enduranceDriverIDForPoints!.Select(index => roster.GetDriverForCar(index, car))];
                // In a crew of A, B and C where only B scored, A and C are expected in the quiet
                // colour and B plain, in the order that the roster gives. The joined line must
                // equal a label's whole text.
                string[] names =
                [
                    .. roster
                        .GetDriversInCar(car)
                        .Select(driver => scorers.Contains(driver) ? driver.lastName : Markup.Colored(driver.lastName, Theme.Quiet)),
                ];
                Assert.Contains(string.Join(" · ", names), lines);
            }
        );
    }

    [Fact]
    public void TheChosenTeamRacesUnderNamesOfItsOwnAndNotACareersOpeningDeals()
    {
        mPlay.StartSingleRace();
        SponsorController deals = mPlay.team.sponsorController;
        HashSet<Sponsor> opening = [.. mPlay.game.sponsorManager.sponsors.Where(sponsor => sponsor.isStartingSponsor)];

        Assert.NotEmpty(deals.GetCurrentSponsors());
        // Compares the sponsors as sets, so order does not matter and some may be shared. Only
        // exactly the opening group fails.
        Assert.False(opening.SetEquals(deals.GetCurrentSponsors().Select(deal => deal.sponsor)));
        Assert.Empty(deals.inactiveSponsorshipDeals);
        Assert.Null(deals.GetRaceSponsor());
    }

    [Fact]
    public void TheChoicesSurviveGoingBackAndReachTheGrid()
    {
        var player = new Autoplayer(mPlay) { playsSingleRace = true, series = Championship.Series.GT };
        player.PlayUntil<ChooseTeamScreen>();
        mPlay.Click(mPlay.All<ChooseTeamWidget>()[^1]);
        mPlay.Continue();
        // Read after Continue, when the setup state holds the team, and kept to compare with the
        // team that reaches the grid.
        Team chosen = mPlay.game.stateManager.GetState<SingleRaceSetupState>().team;
        mPlay.Back();
        Assert.True(mPlay.All<ChooseTeamWidget>()[^1].isOn);

        mPlay.Continue();
        mPlay.Click(nameof(Circuit.ECircuit.Guildford));
        // One step on from the layout first offered, which the check below expects to be TrackB.
        mPlay.Click("NextLayout");
        mPlay.Click(nameof(SingleRaceSetupState.SetupType.RaceOnly));
        player.PlayUntil<RaceGridScreen>();

        Circuit circuit = mPlay.game.sessionManager.eventDetails.circuit;
        Assert.Equal(
            (chosen, Circuit.ECircuit.Guildford, Circuit.TrackLayout.TrackB),
            (mPlay.team, circuit.circuitEnum, circuit.trackLayout)
        );
        Assert.DoesNotContain(nameof(CircuitOverviewScreen), player.trail.seen);
    }

    [Fact]
    public void SkippedQualifyingIsRunOnceHoweverOftenItsScreenIsEntered()
    {
        var player = new Autoplayer(mPlay) { playsSingleRace = true, isDiligent = false };
        player.PlayUntil<SimulatingEventsScreen>();
        // Enters the simulating screen a second time. Were qualifying run on each entry, the
        // results would hold two sessions and Assert.Single would fail.
        mPlay.ui.RefreshCurrentPage();
        player.PlayUntil<SessionResultsScreen>();

        Assert.Single(mPlay.game.sessionManager.eventDetails.results.qualifyingSessions);
    }

    [Fact]
    public void ThePreferencesLeadBackToAScreenThatIsKeptOffTheBackStack()
    {
        new Autoplayer(mPlay) { playsSingleRace = true }.PlayUntil<CircuitOverviewScreen>();
        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.Preferences);
        mPlay.WaitFor<PreferencesScreen>();
        mPlay.Continue();

        Assert.IsType<CircuitOverviewScreen>(mPlay.front);
    }
}
