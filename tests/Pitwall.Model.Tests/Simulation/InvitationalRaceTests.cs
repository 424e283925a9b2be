namespace Pitwall.Model.Tests.Simulation;

public class InvitationalRaceTests
{
    [Fact]
    public void ThePhoenix200RunsItsFiftyLapsOnAHandfulOfStops()
    {
        using var test = TestGame.NewCareer();
        test.game.invitationalChampionshipManager.SetInvitationalID(Championship.Category.Phoenix200);
        test.game.stateManager.GetState<FrontendState>().GoToInvitationalEvent();
        test.ContinueUntil(() => test.state == EGameState.RacePostSession);

        var finishers = test.game.sessionManager.standings.FindAll(car => !car.IsPlayersDriver() && !car.behaviourManager.isOutOfRace);
        Assert.Equal(50, finishers[0].timer.lap);
        // Fifty laps see a caution or two, and a car on worn tyres takes the cheap stop that each one offers.
        Assert.All(finishers, car => Assert.InRange(car.timer.stops, 2, 7));
    }
}
