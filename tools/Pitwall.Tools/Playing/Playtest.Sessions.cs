namespace Pitwall.Tools.Playing;

// Ways into a live session that has been set up with StartSingleRace.
public sealed partial class Playtest
{
    private const float LONGEST_SESSION = 3600f;

    public RacingVehicle firstCar => game.vehicleManager.GetPlayerVehicles()[0];

    /// <summary>Lets the cars go, in qualifying or the race, whichever is next.</summary>
    public void StartSession()
    {
        game.stateManager.SetState(game.sessionManager.isRace ? EGameState.RaceGrid : EGameState.Qualifying);
        RunSessionUntil(() => game.sessionManager.isSessionActive);
        Settle();
    }

    /// <summary>Runs the session at full speed, waving away anything that would hold it up.</summary>
    public void RunSessionUntil(Func<bool> inIsDone) =>
        WaitUntil(
            () =>
            {
                dialogs.topmost?.OnBackButton();
                if (game.time.speed != GameTimer.Speed.Realtime)
                    game.time.SetSpeed(GameTimer.Speed.Fast);
                return inIsDone();
            },
            LONGEST_SESSION
        );

    public DriverStrategyScreen OpenStrategy(RacingVehicle inVehicle)
    {
        DriverStrategyScreen.SetVehicle(inVehicle);
        return Open<DriverStrategyScreen>();
    }
}
