namespace Pitwall.Engine.Timing;

/// <summary>The only source of time. The host advances it once a frame, so a run can be stepped and repeated.</summary>
public static class Clock
{
    public const float FRAME_TIME = 1f / 30f;

    // Longest frame that animation will follow; anything longer is a hitch.
    private const float MAX_FRAME_TIME = 0.1f;

    private static DateTime sStartedAt = DateTime.Now;
    private static double sUnscaledTime;

    public static int frameCount { get; private set; }

    public static float unscaledDeltaTime { get; private set; }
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
}
