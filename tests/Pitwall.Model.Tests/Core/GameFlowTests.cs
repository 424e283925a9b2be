/*
 * Plays careers, race weekends and single races from state to state, and checks that saving and
 * loading along the way loses or repeats nothing. Each test builds its own TestGame and disposes
 * of it at the end. Most of the longer ones hand ContinueUntil a condition that is more than a
 * question: it also saves, reloads or records states while the game moves on. Values are therefore
 * read through test.game at the moment of use, and whatever is to be compared across a load is
 * copied out beforehand. The remaining tests change one thing, such as the clock, a name or a
 * collection, and check what the game reports.
 */
using static Pitwall.Model.Core.States.Career.PreSeasonState;

namespace Pitwall.Model.Tests.Core;

public class GameFlowTests
{
    [Fact]
    public void ACareerRunsIntoItsSecondSeasonThoughReloadedAlongTheWay()
    {
        using var test = TestGame.NewCareer(Championship.Series.Endurance);
        ConsoleCommands.isSkippingEvents = true;
        HashSet<EGameState> reloaded = [];

        test.ContinueUntil(() =>
        {
            // Add returns true only the first time a state is met, so each frontend state is saved
            // and loaded once and later visits go straight on.
            if (test.game.stateManager.currentState.IsFrontend() && reloaded.Add(test.state))
                test.SaveAndLoad();
            return test.game.time.seasonNumber == 2 && test.championship.eventNumber == 1;
        });

        Assert.Equal(2019, test.game.time.now.Year);
        // The first argument is the subset: these three states must be among those reloaded, and
        // others may be there too.
        Assert.Superset(new HashSet<EGameState> { EGameState.PostEvent, EGameState.EndSeasonState, EGameState.PreSeasonState }, reloaded);
    }

    [Fact]
    public void ARaceWeekendPassesThroughEveryStateAndSurvivesALoadInEach()
    {
        using var test = TestGame.NewCareer();
        List<EGameState> states = [];

        test.ContinueUntil(() =>
        {
            // Only the last entry is compared, so a state that comes back later is listed again.
            // SessionWinner therefore appears twice, once after qualifying and once after the
            // race.
            if (states.LastOrDefault() != test.state)
            {
                states.Add(test.state);
                test.SaveAndLoad();
                if (test.state == EGameState.SessionWinner)
                    AssertStandingsAreInOrder(test.game.sessionManager);

                test.game.time.SetSpeed(GameTimer.Speed.Fast);
            }
            return test.state == EGameState.PostEvent;
        });

        // States before the weekend are cut off, and the rest must match in order and number, so a
        // state added to or dropped from the weekend needs a change here.
        Assert.Equal(
            [
                EGameState.QualifyingPreSession,
                EGameState.Qualifying,
                EGameState.SessionWinner,
                EGameState.QualifyingPostSession,
                EGameState.RacePreSession,
                EGameState.RaceGrid,
                EGameState.Race,
                EGameState.SessionWinner,
                EGameState.RacePostSession,
                EGameState.PostEvent,
            ],
            states.SkipWhile(state => state != EGameState.QualifyingPreSession)
        );
        Assert.Equal(1, test.championship.eventNumber);
    }

    [Fact]
    public void ReloadingAfterARaceChangesNeitherMoneyNorPeople()
    {
        using var test = TestGame.NewCareer();
        ConsoleCommands.isSkippingEvents = true;
        test.ContinueUntil(() => test.state == EGameState.PostEvent);
        test.Continue();
        // ConvertAll builds a new list of plain numbers, so later changes to the drivers cannot
        // alter this copy.
        var ratings = Ratings();

        test.SaveAndLoad();
        test.ContinueUntil(() => test.game.sessionManager.hitPostRaceFinancesScreen);
        Assert.Equal(ratings, Ratings());

        test.Continue();
        // The balance is taken once the finances screen has been passed and just before the save,
        // so anything paid again between the load and the frontend shows up as a difference.
        var balance = test.game.financeManager.GetBalance();
        test.SaveAndLoad();
        test.ContinueUntil(() => test.state == EGameState.Frontend);
        Assert.Equal(balance, test.game.financeManager.GetBalance());

        List<float> Ratings() => test.game.driverManager.activeDrivers.ConvertAll(driver => driver.stats.GetBaseRating01());
    }

    [Fact]
    public void ReloadingAtTheEndOfASeasonPaysNothingTwice()
    {
        using var test = TestGame.NewCareer();
        test.SkipUntil(() => test.state == EGameState.EndSeasonState);
        var finale = test.game.stateManager.GetState<EndSeasonState>();
        // Both payments are added to a balance read before the awards are presented. The cast
        // encloses the whole product, so parts of a million count: 2.5 adds 2,500,000.
        var expected =
            test.game.financeManager.GetBalance() + finale.podiumPrizeMoney + (long)(test.championship.endOfSeasonAwardsMoney * 1_000_000);
        finale.PresentAwards();
        finale.playerChampionshipAwards = new() { team = test.team };

        // The second pass checks the game that was loaded at the end of the first, where a
        // repeated payment would lift the balance above the expected sum.
        for (var pass = 0; pass < 2; pass++)
        {
            // The state is asked for afresh here, because finale was fetched before any load.
            test.ContinueUntil(() => test.game.stateManager.GetState<EndSeasonState>().preSeasonState == EPreSeasonState.Promoted);
            Assert.Equal(expected, test.game.financeManager.GetBalance());
            Assert.Equal(new DateTime(2018, 12, 2), test.game.time.now);
            test.SaveAndLoad();
        }
    }

    [Fact]
    public void ACircuitThatCannotBeLoadedLeadsBackToTheTitle()
    {
        using var test = TestGame.NewSingleRace();
        // The recorder has to be in place before the load starts, or the question it raises would
        // go unrecorded. Single below also fails if more than one is asked.
        var dialogs = RecordingDialogs.Install();
        test.game.stateManager.GetState<SingleRaceSetupState>().circuitScene = "Nowhere";

        test.app.stateManager.LoadInto(EGameState.PreEvent);
        test.Settle();

        Assert.False(Game.IsActive());
        Assert.Equal(CoreTexts.AssetsFailedTitle, dialogs.questions.Single().titleID);
    }

    [Fact]
    public void AWeekEndsOnlyWhenAnAdvanceLandsOnASunday()
    {
        using var test = TestGame.NewCareer();
        var time = test.game.time;
        var weekEnds = 0;
        time.OnWeekEnd += () => weekEnds++;

        // Eight days must pass over a Sunday whatever the starting day, yet no week end is raised.
        // Thirteen more make 21, three whole weeks, which brings the date back to the starting
        // weekday.
        time.AdvanceTime(8);
        Assert.Equal(0, weekEnds);
        time.AdvanceTime(13);
        Assert.Equal((1, 13), (weekEnds, time.GetCurrentWeekNumber()));
        // By ISO weeks, 27 April 2018 is the Friday of week 17, so passing 16 gives the Friday of
        // the week after.
        Assert.Equal(new DateTime(2018, 4, 27), GameTimer.CalculateTheNextDayOfTheWeekForWeekNumber(DayOfWeek.Friday, 16, 2018));
    }

    [Fact]
    public void TimeAwayFromTheWindowIsNotTimePlayed()
    {
        using var test = TestGame.NewCareer();
        Host.SetPaused(true);
        // Read after the pause begins, so the difference below covers only the 600 seconds away
        // and the 5 after the return, of which 5 must count and not 605.
        var played = test.game.time.timePlayed;

        Clock.Advance(600f);
        Host.SetPaused(false);
        Clock.Advance(5f);
        test.game.time.UpdateTimePlayed();

        Assert.Equal(5, (test.game.time.timePlayed - played).TotalSeconds, precision: 2);
    }

    [Fact]
    public void TheWorldLogQuotesAwkwardNames()
    {
        using var test = TestGame.NewCareer();
        // The name holds a comma and quotes, the characters that CSV must escape: the field is
        // wrapped in quotes and each inner quote is doubled.
        test.team.name = "Fast, \"Loose\"";

        StateOfTheWorldLog.LogWorldState();

        var lines = File.ReadAllLines(Path.Combine(SaveSystem.GetSaveFolderPath(), "2018", "Drivers.csv"));
        Assert.Equal(35, lines[0].Split(',').Length);
        Assert.Contains(lines, line => line.Contains(",\"Fast, \"\"Loose\"\"\","));
    }

    [Fact]
    public void TheSaveMonitorNamesACollectionThatChanges()
    {
        using var test = TestGame.NewCareer();
        List<string> messages = [];
        void Record(Log.Level inLevel, string inMessage) => messages.Add(inMessage);

        // The using block ends before Record is removed, so messages logged when the monitor is
        // disposed of are still caught. The event is shared by the whole process, hence the
        // removal.
        Log.OnEntry += Record;
        using (new SaveMonitor())
            test.game.entityManager.AddEntity(new Entity());
        Log.OnEntry -= Record;

        // The first message is passed over, and exactly one must follow it.
        Assert.Equal("Collection changed at Game.instance.entityManager.mEntities", Assert.Single(messages.Skip(1)));
    }

    private static void AssertStandingsAreInOrder(SessionManager inSession)
    {
        var timers = inSession.standings.ConvertAll(vehicle => vehicle.timer);
        if (inSession.sessionType == SessionDetails.SessionType.Race)
        {
            // The sort is stable, so cars on the same lap keep their places and pass in any order.
            // Only a car listed behind one with fewer laps fails.
            Assert.Equal(timers.OrderByDescending(timer => timer.lap), timers);
            return;
        }

        // False sorts before true, so cars with a lap come first, by fastest time, and those still
        // on lap 0 go to the end whatever their time says.
        Assert.Equal(timers.OrderBy(timer => timer.lap == 0).ThenBy(timer => timer.GetFastestLapTime()), timers);
        Assert.Equal(GameUtility.GetShownGap(timers[1].GetFastestLapTime(), timers[0].GetFastestLapTime()), timers[1].gapToLeader);
    }
}
