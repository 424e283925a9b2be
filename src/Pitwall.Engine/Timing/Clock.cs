namespace Pitwall.Engine.Timing;

/// <summary>The only source of time. The host advances it once a frame, so a run can be stepped and repeated.</summary>
public static class Clock
{
    public const float FRAME_TIME = 1f / 30f;

    // Longest frame that animation will follow; anything longer is a hitch.
    private const float MAX_FRAME_TIME = 0.1f;

    private static readonly Scoped<State> sState = new(() => new State { startedAt = DateTime.Now });

    private static ref State state => ref sState.value;
    private static ref DateTime sStartedAt => ref state.startedAt;
    private static ref double sUnscaledTime => ref state.unscaledTime;

    public static int frameCount
    {
        get => state.frameCount;
        private set => state.frameCount = value;
    }

    public static float unscaledDeltaTime
    {
        get => state.unscaledDeltaTime;
        private set => state.unscaledDeltaTime = value;
    }
    public static float cappedDeltaTime => MathF.Min(unscaledDeltaTime, MAX_FRAME_TIME);

    public static float unscaledTime => (float)sUnscaledTime;

    /// <summary>The wall clock, in local time.</summary>
    public static DateTime now => sStartedAt.AddSeconds(sUnscaledTime);

    public static void Reset(DateTime inNow)
    {
        sStartedAt = inNow;
        sUnscaledTime = 0;
        unscaledDeltaTime = 0f;
        frameCount = 0;
    }

    public static void Advance(float inSeconds)
    {
        unscaledDeltaTime = inSeconds;
        sUnscaledTime += inSeconds;
        frameCount++;
    }

    private struct State
    {
        public DateTime startedAt;
        public double unscaledTime;
        public int frameCount;
        public float unscaledDeltaTime;
    }
}
