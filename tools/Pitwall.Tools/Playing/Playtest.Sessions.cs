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

    /// <summary>
    /// Pauses the race with the whole field a few metres apart around the car that the camera follows, each rival with its energy
    /// mark up, and the player's two cars all but on top of each other, where neither's marker can give way to the other's.
    /// </summary>
    public void BunchTheField()
    {
        RacingVehicle[] players = game.vehicleManager.GetPlayerVehicles();
        RacingVehicle[] rivals = [.. game.vehicleManager.vehicles.Where(rival => !rival.IsPlayersDriver())];
        foreach (RacingVehicle rival in rivals)
            rival.ERSController.SetERSMode(ERSController.Mode.Hybrid);
        Wait(1f);
        game.time.Pause(GameTimer.PauseType.Game);

        Vector3 centre = CameraManager.instance.cameraController.vehicle!.transform.position;
        RacingVehicle[] field = [.. rivals.Where(rival => rival.ERSController.mode == ERSController.Mode.Hybrid), .. players];
        for (int i = 0; i < field.Length; i++)
            field[i].transform.SetPosition(centre + new Vector3(i % 4 * 2.5f - 4f, 0f, i / 4 * 4f - 8f));
        players[1].transform.SetPosition(players[0].transform.position + new Vector3(0.3f, 0f, 0.2f));
        Wait(1f);
        stage.UpdateLayout();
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
