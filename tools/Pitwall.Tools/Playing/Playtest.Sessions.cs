namespace Pitwall.Tools.Playing;

// Ways into a live session that has been set up with StartSingleRace.
public sealed partial class Playtest
{
    private const float LONGEST_SESSION = 3600f;

    public RacingVehicle firstCar => game.vehicleManager.GetPlayerVehicles()[0];

    /// <summary>Goes to qualifying or to the grid, whichever is next. The start is planned as the computer would plan it.</summary>
    public SessionHUD GoToSession()
    {
        bool isRace = game.sessionManager.isRace;
        foreach (RacingVehicle vehicle in game.vehicleManager.GetPlayerVehicles().Where(_ => isRace))
            vehicle.strategy.PlanRaceStart();
        CloseDialogs();
        game.stateManager.SetState(isRace ? EGameState.RaceGrid : EGameState.Qualifying);
        return WaitFor<SessionHUD>();
    }

    /// <summary>Lets the cars go.</summary>
    public SessionHUD StartSession()
    {
        SessionHUD hud = GoToSession();
        RunSessionUntil(() => game.sessionManager.isSessionActive);
        Settle();
        return hud;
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

    /// <summary>Has the first car call in, with a dilemma or a plain message.</summary>
    public void SendRadio(RadioMessageUIData.DilemmaType inType, string inText)
    {
        var message = new RadioMessageUIData();
        message.Setup(firstCar, inText, RadioMessage.RadioMessageType.Generic, inType);
        if (inType == RadioMessageUIData.DilemmaType.None)
            game.sessionManager.radioSystem.EnqueueRadioMessage(message);
        else
            game.sessionManager.radioSystem.EnqueueDilemma(message);
    }
}
