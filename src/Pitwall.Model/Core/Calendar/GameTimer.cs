namespace Pitwall.Model.Core.Calendar;

/// <summary>A game's clock: the speed and pauses of live sessions and the real time played. The date is in GameTimer.Dates.cs.</summary>
public partial class GameTimer : ReferenceCounter
{
    public enum Speed
    {
        Slow,
        Medium,
        Fast,
        Realtime,
    }

    public enum PauseType
    {
        Game,
        App,
        UI,
        Count,
    }

    public const float REAL_TIME_SPEED = 1f;

    private const float MAX_DELTA_TIME = 1f / 15f;

    private static readonly float[] sSpeedMultipliers = [3f, 6f, 8f];

    private TimeSpan mTimePlayed;
    private bool[] mPauseState = new bool[(int)PauseType.Count];
    private float mFrameSimulationDeltaTime;

    [NonSerialized]
    private Speed mSpeed = Speed.Medium;

    // When the time played was last brought up to date; the largest date while it is not being counted.
    [NonSerialized]
    private DateTime mCachedRealWorldTime = DateTime.MaxValue;

    public event Action? OnPause;
    public event Action? OnPlay;
    public event Action? OnChangeSpeed;

    /// <summary>The player has left the window. Whatever is on screen may hold itself.</summary>
    public event Action? OnSuspend;

    private static readonly Scoped<float> sBaseSimulationDeltaTimeSlot = new(() => MAX_DELTA_TIME);

    /// <summary>The length of one simulation step in seconds, paused or not.</summary>
    public static float baseSimulationDeltaTime
    {
        get => sBaseSimulationDeltaTimeSlot.value;
        set => sBaseSimulationDeltaTimeSlot.value = value;
    }

    public static float deltaTime => MathF.Min(Clock.unscaledDeltaTime, MAX_DELTA_TIME);
    public static float simulationDeltaTime => Game.instance is { time.isPaused: true } ? 0f : baseSimulationDeltaTime;

    /// <summary>The time simulated so far in this frame.</summary>
    public static float frameSimulationDeltaTime
    {
        get => Game.IsActive() ? Game.instance.time.mFrameSimulationDeltaTime : 0f;
        set
        {
            if (Game.IsActive())
                Game.instance.time.mFrameSimulationDeltaTime = value;
        }
    }

    public Speed speed => mSpeed;
    public bool isPaused => mPauseState[(int)PauseType.Game] || mPauseState[(int)PauseType.App] || mPauseState[(int)PauseType.UI];
    public TimeSpan timePlayed => mTimePlayed;

    public void Start()
    {
        SetSpeed(Speed.Slow);
        UpdateTimePlayed();
    }

    public void OnLoad() => UpdateTimePlayed();

    public void OnSave() => UpdateTimePlayed();

    public void Destroy() => OnPause = OnPlay = OnChangeSpeed = OnYearEnd = OnMonthEnd = OnWeekEnd = null;

    public void SetSpeed(Speed inSpeed)
    {
        mSpeed = inSpeed;
        Presenters.camera?.OnRaceSpeedChanged(inSpeed);
        OnChangeSpeed?.Invoke();
        if (isPaused)
            UnPause(PauseType.Game);
    }

    public float GetSimulationTimeScale() => GetSimulationTimeScale(mSpeed);

    public float GetSimulationTimeScale(Speed inSpeed) =>
        inSpeed == Speed.Realtime
            ? Game.instance.sessionManager.raceDirector.simSpeedDirector.GetSimulationSpeed()
            : GetSpeedMultiplier(inSpeed);

    /// <summary>Game seconds a real second at one of the speeds that the player chooses.</summary>
    public static float GetSpeedMultiplier(Speed inSpeed) => sSpeedMultipliers[(int)inSpeed];

    public void SimulationUpdate() => mFrameSimulationDeltaTime += simulationDeltaTime;

    public bool IsPauseTypeActive(PauseType inPauseType) => mPauseState[(int)inPauseType];

    public void Pause(PauseType inPauseType)
    {
        var wasPaused = isPaused;
        mPauseState[(int)inPauseType] = true;
        UpdatePauseState(wasPaused);
    }

    /// <summary>Lifting the <see cref="PauseType.Game"/> pause lifts the other two as well.</summary>
    public void UnPause(PauseType inPauseType)
    {
        var wasPaused = isPaused;
        if (inPauseType == PauseType.Game)
            Array.Clear(mPauseState);
        else
            mPauseState[(int)inPauseType] = false;
        UpdatePauseState(wasPaused);
    }

    public void UpdateTimePlayed()
    {
        var realTime = Clock.now;
        if (mCachedRealWorldTime < realTime)
            mTimePlayed += realTime - mCachedRealWorldTime;
        mCachedRealWorldTime = realTime;
    }

    /// <summary>The player has left the window: stop counting time played.</summary>
    public void OnSuspended()
    {
        mCachedRealWorldTime = DateTime.MaxValue;
        OnSuspend?.Invoke();
    }

    private void UpdatePauseState(bool inWasPaused)
    {
        if (isPaused == inWasPaused)
            return;

        (isPaused ? OnPause : OnPlay)?.Invoke();
    }
}
