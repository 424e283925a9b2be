namespace Pitwall.Model.Core.States;

/// <summary>One stage of a game. Each exists once, for the whole game, and is saved with it.</summary>
public abstract class GameState
{
    private float mStateTimer;

    public abstract EGameState type { get; }
    public abstract EGameStateGroup group { get; }

    /// <summary>Seconds spent in the state: simulated ones during a race weekend.</summary>
    public float stateTimer => mStateTimer;

    protected static Game game => Game.instance;
    protected static Championship playerChampionship => game.player.team.championship;

    public bool IsFrontend() => group == EGameStateGroup.Frontend;

    public bool IsSimulation() => group == EGameStateGroup.Simulation;

    /// <summary>Asked before the state is entered, or after the save when it is entered through one. It may pick the step to start on.</summary>
    public virtual FirstScreen? GetFirstScreenForState(bool inFromSave) => null;

    public virtual EGameState GetNextState() => EGameState.None;

    public virtual void OnEnter(bool inFromSave) => mStateTimer = 0f;

    public virtual void OnReEnterFromSave() => OnEnter(inFromSave: true);

    public virtual void OnExit(GameState inNextState) { }

    public virtual void OnContinueButton() { }

    public virtual void Update()
    {
        if (!IsSimulation())
            mStateTimer += GameTimer.deltaTime;
    }

    public virtual void SimulationUpdate()
    {
        if (IsSimulation())
            mStateTimer += GameTimer.simulationDeltaTime;
    }
}
