namespace Pitwall.Tools.Playing;

public sealed partial class Playtest
{
    /// <summary>Runs the race that is on the grid with the computer in charge of every car, and stops at its results.</summary>
    public void RunRaceUnwatched()
    {
        foreach (RacingVehicle vehicle in game.vehicleManager.GetPlayerVehicles())
        {
            vehicle.strategy.isComputerControlled = true;
            vehicle.strategy.PlanRaceStart();
        }
        SkipUntil(() =>
        {
            game.time.SetSpeed(GameTimer.Speed.Fast);
            Step(30);
            Settle();
            return game.stateManager.currentState is RacePostSessionState;
        });
    }

    /// <summary>Skips to the home screen after the last race, with both titles handed to the player.</summary>
    public void SkipToWinningSeasonEnd()
    {
        const int RUNAWAY_POINTS = 300;
        SkipUntil(() => team.championship.HasSeasonEnded() && game.stateManager.currentState is FrontendState);
        ChampionshipStandings standings = team.championship.standings;
        standings.GetEntry(team)!.RecordPoints(RUNAWAY_POINTS);
        foreach (Driver driver in team.driverData.GetDriversInCar(Team.firstCar))
            standings.GetEntry(driver)!.RecordPoints(RUNAWAY_POINTS);
        standings.UpdateStandings();
        Open<HomeScreen>();
    }
}
