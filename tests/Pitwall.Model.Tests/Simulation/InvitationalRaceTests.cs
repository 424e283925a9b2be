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

    // The nations' invitational is raced by another team: its results were added to the career team's season, whose entry then read
    // more wins and points than its championship's table.
    [Fact]
    public void AnInvitationalsResultsStayOutOfTheCareerTeamsSeason()
    {
        using var test = TestGame.NewCareer();
        CareerHistoryEntry season = test.game.player.careerHistory.currentEntry!;
        test.game.invitationalChampionshipManager.SetInvitationalID(Championship.Category.Phoenix200);
        test.game.stateManager.GetState<FrontendState>().GoToInvitationalEvent();
        test.ContinueUntil(() => test.state == EGameState.RacePreSession);

        // The nation's cars win and come second.
        Team nation = test.game.player.team;
        Championship invitational = nation.championship;
        invitational.OnSimulatedSessionEnd([
            .. invitational
                .GetTeamList()
                .OrderBy(team => team != nation)
                .SelectMany(team => new[] { team.driverData.GetDriverForCar(0), team.driverData.GetDriverForCar(1) })
                .Select(driver => new RaceEventResults.ResultData { driver = driver, team = driver.GetTeam() }),
        ]);

        Assert.Equal(1, nation.GetCurrentChampionshipEntry().wins);
        Assert.Same(season, test.game.player.careerHistory.currentEntry);
        Assert.Equal((0, 0, 0), (season.wins, season.podiums, season.points));
    }
}
