namespace Pitwall.Engine.Audio;

/// <summary>Plays one clip at a time. Whether it is playing follows the game's clock, so that it is the same with or without a device.</summary>
public sealed class AudioSource
{
    // Gain moves this much a sample at most: stopping, muting and restarting take 10 ms and never click.
    private const float SLEW = 100f / Tape.SAMPLE_RATE;

    // The block of a packed clip that is being played, unpacked.
    private readonly short[] mBlock = new short[PackedSamples.BLOCK_SAMPLES];
    private PackedSamples? mBlockOf;
    private int mBlockIndex;

    private volatile Take? mWanted;
    private Take? mSounding;
    private volatile AudioClip? mSoundingClip;
    private int mCursor;
    private float mGain;

    public float volume { get; set; } = 1f;
    public bool isMuted { get; set; }
    public bool isPlaying => mWanted is { } take && (take.clip.loops || Clock.unscaledTime < take.startTime + take.clip.seconds);
    public bool isLooping => mWanted is { clip.loops: true };

    /// <summary>The clip that it was last asked to play, whether or not it still plays.</summary>
    public AudioClip? wanted => mWanted?.clip;

    /// <summary>The clip that the device still hears, which may be fading out after another was asked for.</summary>
    public AudioClip? sounding => mSoundingClip;

    /// <summary>
    /// Where there is a listener, a clip that is not held yet is asked for here, on the game's thread, so that the device's thread
    /// never has to start the worker that records it or reads it back.
    /// </summary>
    public void Play(AudioClip inClip)
    {
        if (AudioMixer.hasListener)
            _ = inClip.RecordAhead();
        mWanted = new Take(inClip, Clock.unscaledTime);
    }

    public void Stop() => mWanted = null;

    /// <summary>Adds the next stretch of sound to interleaved stereo. Only the device's thread calls it.</summary>
    internal void AddTo(Span<float> outMix)
    {
        Take? wanted = mWanted;
        if (wanted != mSounding && (mSounding == null || mGain == 0f))
        {
            (mSounding, mCursor, mGain) = (wanted, 0, isMuted ? 0f : volume);
            mSoundingClip = wanted?.clip;
            // With nothing to play, the last block's recording is not held either, so that it can be let go of.
            if (wanted is null)
                mBlockOf = null;
        }
        if (mSounding is not { } take || take.clip.Playable() is not { } heard)
        {
            mGain = 0f;
            return;
        }
        var (length, final) = (heard.length, heard.packed);

        float target = wanted != take || isMuted ? 0f : volume;
        for (int i = 0; i < outMix.Length; i += 2, mCursor += 2)
        {
            if (mCursor == length)
            {
                if (!take.clip.loops)
                {
                    mGain = 0f;
                    return;
                }
                mCursor = length - Tape.CHANNELS * Tape.FramesOf(take.clip.seconds);
            }
            // Music is played while it is recorded; should the player ever catch up, the take waits where it is, and comes back in
            // as the gain rises again, rather than mid-wave at full level, which would click.
            if (mCursor >= final)
            {
                mGain = 0f;
                return;
            }
            mGain += Math.Clamp(target - mGain, -SLEW, SLEW);
            outMix[i] += SampleAt(heard, mCursor) * mGain / short.MaxValue;
            outMix[i + 1] += SampleAt(heard, mCursor + 1) * mGain / short.MaxValue;
        }
    }

    private short SampleAt(PackedSamples inPacked, int inAt)
    {
        int block = inAt / PackedSamples.BLOCK_SAMPLES;
        if (inPacked != mBlockOf || block != mBlockIndex)
        {
            inPacked.Unpack(block, mBlock);
            (mBlockOf, mBlockIndex) = (inPacked, block);
        }
        return mBlock[inAt - block * PackedSamples.BLOCK_SAMPLES];
    }

    // A class, since playing the same clip again in the same frame is still a new take.
    private sealed class Take(AudioClip inClip, float inStartTime)
    {
        public readonly AudioClip clip = inClip;
        public readonly float startTime = inStartTime;
    }
}
