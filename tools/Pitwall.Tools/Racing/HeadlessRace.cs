using Pitwall.Tools.Playing;

namespace Pitwall.Tools.Racing;

/// <summary>
/// A single-race weekend, played through the game's own states with no screens. The player's cars are run by the computer like the rest.
/// </summary>
public sealed class HeadlessRace : IDisposable
{
    /// <summary>Frames after which whatever is being waited for is never going to happen.</summary>
    private const int FRAME_LIMIT = 100_000;
    private const int PLAYER_TEAM_INDEX = 4;

    private readonly ScratchFolder mFolder = new();
    private readonly GameErrorLog mErrorLog = new();

    public HeadlessRace(RaceSettings inSettings)
    {
        Host.Begin(mFolder.path, inSettings.seed);
        Clock.Reset(DateTime.UnixEpoch);
        App.Create().Start();
        App.instance.StartSingleRace();
        RunUntil(EGameState.SingleRaceSetup);

        Championship championship =
            game.championshipManager.championships.Where(candidate => candidate.series == inSettings.series)
                .ElementAtOrDefault(inSettings.tier - 1)
            ?? throw new ArgumentException($"{inSettings.series} has no tier {inSettings.tier}.");
        game.settings.gameRaceLength = inSettings.length;
        var setup = game.stateManager.GetState<SingleRaceSetupState>();
        setup.category = championship.category;
        setup.team = championship.GetTeamList()[PLAYER_TEAM_INDEX];
        setup.StartRace(
            game.circuitManager.GetCircuitByID(inSettings.circuitID)
                ?? throw new ArgumentException($"There is no circuit {inSettings.circuitID}.")
        );

        championship.GetCurrentEventDetails().SetWetWeather(-1, inSettings.weatherCurve ?? -1);
        inSettings.arrange?.Invoke(championship);
        RunUntil(EGameState.QualifyingPreSession);
    }

    /// <summary>The errors that the game has logged, and the texts whose tokens it could not fill.</summary>
    public List<string> errors => mErrorLog.errors;

    /// <summary>
    /// Whether putting the race away fails on any of <see cref="errors"/>. A caller that reports them itself turns this off, as
    /// does one that means to meet them.
    /// </summary>
    public bool failsOnErrors { get; set; } = true;

    /// <summary>Raised after each frame, which is three steps of the simulation.</summary>
    public event Action? OnFrame;

    public SessionManager session => game.sessionManager;
    public List<RacingVehicle> vehicles => game.vehicleManager.vehicles;

    private static Game game => Game.instance;

    /// <summary>Leaves the cars and their times in place, to be looked at.</summary>
    public void RunQualifying()
    {
        TakeOverPlayerCars();
        game.stateManager.OnContinueButton();
        RunUntil(EGameState.QualifyingPostSession);
    }

    /// <summary>Goes on to the moment that the lights go out. Qualifying is simulated unless it has been run.</summary>
    public void StartRace()
    {
        if (game.stateManager.IsInState(EGameState.QualifyingPreSession))
        {
            session.SkipQualifyingPlayerChamp();
            game.stateManager.SetState(EGameState.QualifyingPostSession);
        }

        game.stateManager.OnContinueButton();
        TakeOverPlayerCars();
        foreach (RacingVehicle vehicle in game.vehicleManager.GetPlayerVehicles())
            vehicle.strategy.PlanRaceStart();

        game.stateManager.OnContinueButton();
        RunUntil(EGameState.Race);
    }

    public void RunToFlag() => RunUntil(() => session.hasSessionEnded);

    public void RunUntil(Func<bool> inIsDone)
    {
        for (int frame = 0; !inIsDone(); frame++)
        {
            if (frame == FRAME_LIMIT)
                throw new TimeoutException(
                    $"The {game.stateManager.currentState.type} state was still running after {FRAME_LIMIT} frames."
                );

            Clock.Advance(Clock.FRAME_TIME);
            App.instance.Update();
            OnFrame?.Invoke();
        }
    }

    /// <summary>Writes the game to a slot and carries on from what is read back. Cars fetched before this are stale.</summary>
    public void SaveAndLoad()
    {
        SaveSystem saves = App.instance.saveSystem;
        EGameState state = game.stateManager.currentState.type;
        saves.SetCurrentSlot(SaveSystem.Slot.One);
        saves.Save();
        WaitForDisk();
        App.instance.ContinueGame(SaveSystem.Slot.One);
        WaitForDisk();
        if (!Game.IsActive())
            throw new InvalidDataException($"The save did not load: {saves.lastError}");

        RunUntil(state);
        game.time.SetSpeed(GameTimer.Speed.Slow);
    }

    public void Dispose()
    {
        if (Game.IsActive())
            game.Destroy();
        mFolder.Dispose();
        mErrorLog.Dispose();
        if (failsOnErrors && errors.Count > 0)
            throw new InvalidOperationException($"The game logged {errors.Count} error(s), the first: {errors[0]}");
    }

    private static void WaitForDisk() =>
        SpinWait.SpinUntil(() =>
        {
            Clock.Advance(Clock.FRAME_TIME);
            App.instance.Update();
            return App.instance.saveSystem.state == SaveSystem.State.Idle;
        });

    private static void TakeOverPlayerCars()
    {
        foreach (RacingVehicle vehicle in game.vehicleManager.GetPlayerVehicles())
            vehicle.strategy.isComputerControlled = true;
    }

    private void RunUntil(EGameState inState) =>
        RunUntil(() => App.instance.stateManager.IsCurrentState(AppState.StateType.Playing) && game.stateManager.IsInState(inState));
}
