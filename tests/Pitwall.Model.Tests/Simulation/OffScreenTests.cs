/*
 * Runs sessions that nobody drives, on a new career, and checks the results they leave behind.
 * Each test takes hold of the event details or testing object first and lets the simulation fill
 * it, so the checks read that event whichever one is current afterwards. xUnit builds the class
 * anew for each test, so no career is shared between them.
 */
namespace Pitwall.Model.Tests.Simulation;

public sealed class OffScreenTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    public void Dispose() => mTest.Dispose();

    [Fact]
    public void ARaceSimulatedLongAfterItsQualifyingClassifiesEveryCarFromItsGrid()
    {
        RaceEventDetails details = mTest.championship.GetCurrentEventDetails();
        SkippingEventSimulation.SimulateNextSession(Game.instance.sessionContext, mTest.championship, inSkipPostSession: true);
        SkippingEventSimulation.SimulateChampionshipEvent(Game.instance.sessionContext, mTest.championship);

        var grid = Assert.Single(details.results.qualifyingSessions).resultData;
        var race = Assert.Single(details.results.raceSessions).resultData;
        // The list itself must be in finishing order, with no place missing or repeated.
        Assert.Equal(Enumerable.Range(1, 20), race.Select(result => result.position));
        Assert.Equal(grid.Select(result => result.driver), race.OrderBy(result => result.gridPosition).Select(result => result.driver));
        // The sort is stable, so this holds only if laps never rise going down the classification;
        // cars level on laps keep their order.
        Assert.Equal(race.OrderByDescending(result => result.laps), race);
    }

    [Fact]
    public void OtherChampionshipsRaceTheirOwnDistances()
    {
        mTest.championship.rules.isEliminationRace = true;
        mTest.game.sessionManager.SetChampionship(mTest.championship);
        // ToDictionary runs at once, so the details are in hand before the simulation below.
        var events = mTest
            .game.championshipManager.championships.Where(championship => !championship.isPlayerChampionship)
            .ToDictionary(championship => championship, championship => championship.GetCurrentEventDetails());

        SkippingEventSimulation.SimulateNonPlayerChampionshipEvents(Game.instance.sessionContext);

        foreach ((Championship championship, RaceEventDetails details) in events)
        {
            var winner = details.results.raceSessions[0].resultData[0];
            // A timed race is held to its duration, any other to its distance in whole laps,
            // capped at 22: 50 miles is 17 laps of a 3-mile track, but 22 rather than 25 of a
            // 2-mile one.
            if (championship.rules.isTimedRace)
                Assert.InRange(winner.time / championship.rules.raceDuration, 0.85f, 1.2f);
            else
                Assert.Equal(Math.Min(22, Maths.CeilToInt(GetRaceMiles(championship) / details.circuit.trackLengthMiles)), winner.laps);
        }
    }

    [Fact]
    public void TheWinterTestFillsUpAndEndsOnItsSimulatedTimes()
    {
        var testing = new PreSeasonTesting { championship = mTest.championship };
        testing.StartSession(Game.instance.sessionContext);
        List<PreSeasonTestingData> GetRows() => [.. Enumerable.Range(0, testing.testingDataCount).Select(testing.GetTestingData)];
        Assert.DoesNotContain(GetRows(), row => row.isOut);

        // The condition also drives the test, since each check calls UpdateRunning before reading
        // the state.
        mTest.StepUntil(() =>
        {
            testing.UpdateRunning();
            return testing.state == PreSeasonTesting.State.Finished;
        });

        Assert.All(GetRows(), row => Assert.Equal(row.resultData.bestLapTime, row.fastestLap));
        Assert.Equal(GetRows().OrderBy(row => row.fastestLap), GetRows());
        // The position counts from one, the rows from zero.
        Assert.True(GetRows()[testing.GetPlayerBestPosition() - 1].driver.IsPlayersDriver());
    }

    private static float GetRaceMiles(Championship inChampionship) =>
        DesignDataManager.Read(inChampionship.series).raceLengthData.mediumRaceLength;
}
