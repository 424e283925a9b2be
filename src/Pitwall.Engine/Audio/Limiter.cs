namespace Pitwall.Engine.Audio;

/// <summary>
/// Holds interleaved stereo under a ceiling. It looks a little ahead, so the gain is already down when a peak arrives, and comes back
/// slowly, so that the lowest notes are not bent cycle by cycle. Below the ceiling it leaves the sound as it is.
/// </summary>
public sealed class Limiter
{
    // 2 dB under full scale leaves room for the peaks that fall between samples.
    public const float CEILING = 0.794f;

    private const int LOOK_AHEAD = 64;
    private const float RELEASE_SECONDS = 0.15f;

    private static readonly float sRelease = 1f - MathF.Exp(-1f / (RELEASE_SECONDS * Tape.SAMPLE_RATE));

    private readonly float[] mDelayed = new float[LOOK_AHEAD * Tape.CHANNELS];
    private readonly float[] mWanted = new float[LOOK_AHEAD + 1];
    private readonly float[] mHeld = new float[LOOK_AHEAD];
    private float mHeldSum = LOOK_AHEAD;
    private float mReleased = 1f;
    private int mTick;
    private int mWantedTick;

    public Limiter()
    {
        Array.Fill(mHeld, 1f);
        Array.Fill(mWanted, 1f);
    }

    private static readonly Scoped<Limiter> sSharedSlot = new(() => new());

    /// <summary>The one the mixer uses. Only the device's feed calls it.</summary>
    public static Limiter shared
    {
        get => sSharedSlot.value;
    }

    /// <summary>Works in place; what comes out is what went in, delayed by the look-ahead.</summary>
    public void Process(Span<float> ioMix)
    {
        for (int i = 0; i < ioMix.Length; i += Tape.CHANNELS, mTick = (mTick + 1) % LOOK_AHEAD)
        {
            float loudest = MathF.Max(MathF.Abs(ioMix[i]), MathF.Abs(ioMix[i + 1]));
            mReleased = MathF.Min(loudest > CEILING ? CEILING / loudest : 1f, mReleased + (1f - mReleased) * sRelease);
            mWanted[mWantedTick = (mWantedTick + 1) % mWanted.Length] = mReleased;

            // The lowest gain wanted over the look-ahead, averaged over the look-ahead again: it reaches each peak's gain by the peak.
            float held = 1f;
            foreach (float wanted in mWanted)
                held = MathF.Min(held, wanted);
            mHeldSum += held - mHeld[mTick];
            mHeld[mTick] = held;
            float gain = MathF.Min(1f, mHeldSum / LOOK_AHEAD);

            int at = mTick * Tape.CHANNELS;
            (ioMix[i], mDelayed[at]) = (mDelayed[at] * gain, ioMix[i]);
            (ioMix[i + 1], mDelayed[at + 1]) = (mDelayed[at + 1] * gain, ioMix[i + 1]);
        }
    }
}
