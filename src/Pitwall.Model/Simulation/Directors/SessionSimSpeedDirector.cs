namespace Pitwall.Model.Simulation.Directors;

/// <summary>Eases the session down to real time for a moment of the player's pit stop, and back up again.</summary>
public class SessionSimSpeedDirector
{
    /// <summary>The share of a slow-down spent easing in, and again easing out.</summary>
    private const float EASING_SHARE = 0.2f;

    private bool mIsSlowdownActive;
    private GameTimer.Speed mPreviousSpeed = GameTimer.Speed.Medium;
    private float mSlowTimeTotal;
    private float mSlowTimer;
    private bool mCanSlowTime = true;

    [NonSerialized]
    private SessionContext mContext = null!;

    public GameTimer.Speed previousSpeed => mPreviousSpeed;

    private GameTimer timer => mContext.clock;

    public void Connect(SessionContext inContext) => mContext = inContext;

    public void SlowDownForEvent(float inDuration)
    {
        if (!mCanSlowTime)
            return;

        if (!mIsSlowdownActive)
            mPreviousSpeed = timer.speed;
        timer.SetSpeed(GameTimer.Speed.Realtime);
        mSlowTimeTotal = inDuration;
        mSlowTimer = 0f;
        mIsSlowdownActive = true;
    }

    /// <summary>A player who interrupts a slow-down gets no more of them during this stop.</summary>
    public void ExitSlowMode(bool inInterrupted)
    {
        mSlowTimer = 0f;
        mIsSlowdownActive = false;
        mCanSlowTime &= !inInterrupted;
        timer.SetSpeed(mPreviousSpeed);
    }

    public void ResetAllowTimeSlowForPit() => mCanSlowTime = true;

    public void SimulationUpdate()
    {
        if (!mIsSlowdownActive)
            return;

        bool wasInterrupted = timer.speed != GameTimer.Speed.Realtime;
        mSlowTimer += GameTimer.simulationDeltaTime;
        if (wasInterrupted || mSlowTimer >= mSlowTimeTotal)
            ExitSlowMode(wasInterrupted);
    }

    /// <summary>The time scale while the timer's speed is <see cref="GameTimer.Speed.Realtime"/>.</summary>
    public float GetSimulationSpeed()
    {
        float fullSpeed = timer.GetSimulationTimeScale(mPreviousSpeed);
        if (!mIsSlowdownActive || mSlowTimer >= mSlowTimeTotal)
        {
            ExitSlowMode(false);
            return fullSpeed;
        }

        float progress = mSlowTimer / mSlowTimeTotal;
        float slowness = MathF.Min(progress, 1f - progress) / EASING_SHARE;
        return slowness >= 1f ? GameTimer.REAL_TIME_SPEED : MathF.Ceiling(Maths.Lerp(fullSpeed, GameTimer.REAL_TIME_SPEED, slowness));
    }
}
