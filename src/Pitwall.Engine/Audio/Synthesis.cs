namespace Pitwall.Engine.Audio;

public sealed class Noise(uint inSeed = 0x9e3779b9)
{
    private uint mState = inSeed == 0 ? 1 : inSeed;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        mState ^= mState << 13;
        mState ^= mState >> 17;
        mState ^= mState << 5;
        return (int)mState / (float)int.MaxValue;
    }

    public float Between(float inLow, float inHigh) => inLow + (inHigh - inLow) * (Next() + 1f) / 2f;
}

/// <summary>A wave whose pitch may change from sample to sample. Each call advances it by one.</summary>
public sealed class Oscillator
{
    private float mPhase;

    public float Sine(float inHertz) => MathF.Sin(MathF.Tau * Advance(inHertz));

    /// <summary>A sawtooth with its jump rounded, so that high notes do not alias.</summary>
    public float Saw(float inHertz)
    {
        float phase = Advance(inHertz);
        float step = inHertz / Tape.SAMPLE_RATE;
        float nearJump = 1f - MathF.Min(phase, 1f - phase) / step;
        return 2f * phase - 1f + (nearJump > 0f ? nearJump * nearJump * (phase < 0.5f ? 1f : -1f) : 0f);
    }

    private float Advance(float inHertz)
    {
        mPhase += inHertz / Tape.SAMPLE_RATE;
        return mPhase -= MathF.Floor(mPhase);
    }
}

/// <summary>A two-pole filter that stays stable while its cut-off sweeps. Each call advances it by one sample.</summary>
public sealed class Filter(float inResonance = 0.7f)
{
    private float mBandState;
    private float mLowState;

    public float LowPass(float inSample, float inHertz) => Run(inSample, inHertz).low;

    public float BandPass(float inSample, float inHertz) => Run(inSample, inHertz).band / inResonance;

    private (float low, float band) Run(float inSample, float inHertz)
    {
        float gain = MathF.PI * inHertz / Tape.SAMPLE_RATE;
        float band = (mBandState + gain * (inSample - mLowState)) / (1f + gain * (gain + 1f / inResonance));
        float low = mLowState + gain * band;
        (mBandState, mLowState) = (2f * band - mBandState, 2f * low - mLowState);
        return (low, band);
    }
}

public static class Envelope
{
    /// <summary>Rises over the attack, then dies away to a third in each decay time.</summary>
    public static float Strike(float inTime, float inDecay, float inAttack = 0.003f) =>
        MathF.Min(1f, inTime / inAttack) * MathF.Exp(-inTime / inDecay);

    /// <summary>Rises, holds, and has fallen to nothing at the end of its length.</summary>
    public static float Hold(float inTime, float inLength, float inAttack, float inRelease) =>
        Maths.SmoothStep(0f, 1f, MathF.Min(inTime / inAttack, (inLength - inTime) / inRelease));
}
