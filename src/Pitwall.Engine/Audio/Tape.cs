namespace Pitwall.Engine.Audio;

/// <summary>A signal by seconds since its start. It is called once a sample, in order, so it may keep state.</summary>
public delegate float Signal(float inTime);

/// <summary>Stereo sound being put together. On a loop, whatever runs off the end comes round to the start, so there is no seam.</summary>
public sealed class Tape(float inSeconds, bool inLoops)
{
    public const int SAMPLE_RATE = 44100;

    private const float EDGE_SECONDS = 0.004f;

    private readonly float[] mSamples = new float[2 * (int)(inSeconds * SAMPLE_RATE)];

    public float seconds => inSeconds;

    /// <summary>The level of the loudest sample, once the tape is finished.</summary>
    public float peak { get; set; } = 0.85f;

    /// <summary>For noise and scatter; a clip comes out the same every time.</summary>
    public Noise noise { get; } = new();

    /// <summary>Records a signal, with its ends rounded off. Pan runs from -1 at the left to 1 at the right.</summary>
    public void Add(float inStart, float inLength, Signal inSignal, float inGain = 1f, float inPan = 0f, float inPanTo = float.NaN)
    {
        int count = (int)(inLength * SAMPLE_RATE);
        int at = 2 * (int)(inStart * SAMPLE_RATE);
        for (int i = 0; i < count && (inLoops || at < mSamples.Length); i++, at += 2)
        {
            float time = (float)i / SAMPLE_RATE;
            float pan = float.IsNaN(inPanTo) ? inPan : inPan + (inPanTo - inPan) * i / count;
            float sample = inSignal(time) * inGain * MathF.Min(1f, MathF.Min(time, inLength - time) / EDGE_SECONDS);
            at %= mSamples.Length;
            mSamples[at] += sample * MathF.Min(1f, 1f - pan);
            mSamples[at + 1] += sample * MathF.Min(1f, 1f + pan);
        }
    }

    /// <summary>Lays a steady sound round a whole loop, a different take on each side, with its two ends crossfaded.</summary>
    public void AddBed(Func<Signal> inMakeSignal, float inGain = 1f)
    {
        const float OVERLAP = 1f;
        foreach (float pan in (float[])[-0.8f, 0.8f])
        {
            Signal signal = inMakeSignal();
            Add(
                0f,
                seconds + OVERLAP,
                t => signal(t) * MathF.Sqrt(Maths.Clamp01(MathF.Min(t, seconds + OVERLAP - t) / OVERLAP)),
                inGain,
                pan
            );
        }
    }

    /// <summary>Puts everything recorded so far in a room whose echoes take so long to die away.</summary>
    public void Reverb(float inDecaySeconds, float inWet)
    {
        float[] dry = [.. mSamples];
        int runUp = inLoops ? Math.Min(dry.Length, 2 * (int)(inDecaySeconds * SAMPLE_RATE)) : 0;
        for (int side = 0; side < 2; side++)
        {
            var room = new Room(inDecaySeconds, side);
            for (int i = dry.Length - runUp + side; i < dry.Length; i += 2)
                room.Echo(dry[i]);
            for (int i = side; i < dry.Length; i += 2)
                mSamples[i] += room.Echo(dry[i]) * inWet;
        }
    }

    /// <summary>Brings the tape to its peak and, unless it loops, to silence at its end.</summary>
    internal short[] Master()
    {
        float gain = peak * short.MaxValue / MathF.Max(1e-6f, mSamples.Max(MathF.Abs));
        int tail = inLoops ? 0 : mSamples.Length / 10;
        var master = new short[mSamples.Length];
        for (int i = 0; i < master.Length; i++)
            master[i] = (short)(mSamples[i] * gain * (master.Length - i < tail ? (master.Length - i) / (float)tail : 1f));
        return master;
    }

    // Damped echoes of unrelated lengths in parallel, smeared by two all-pass stages.
    private sealed class Room(float inDecaySeconds, int inSide)
    {
        private static readonly int[] sEchoLengths = [1213, 1381, 1543, 1697, 1871, 2053];

        private readonly float[][] mEchoes = [.. sEchoLengths.Select(length => new float[length + 37 * inSide])];
        private readonly float[] mFeedback = [.. sEchoLengths.Select(length => MathF.Pow(0.001f, length / (inDecaySeconds * SAMPLE_RATE)))];
        private readonly float[] mDamped = new float[sEchoLengths.Length];
        private readonly float[][] mSmears = [new float[523 + 19 * inSide], new float[197]];
        private int mTick;

        public float Echo(float inSample)
        {
            const float KEEPS_OFF_DENORMALS = 1e-12f;
            float sum = 0f;
            for (int i = 0; i < mEchoes.Length; i++)
            {
                ref float cell = ref mEchoes[i][mTick % mEchoes[i].Length];
                sum += cell / mEchoes.Length;
                mDamped[i] += (cell - mDamped[i]) * 0.55f;
                cell = inSample + KEEPS_OFF_DENORMALS + mDamped[i] * mFeedback[i];
            }
            foreach (float[] smear in mSmears)
            {
                ref float cell = ref smear[mTick % smear.Length];
                float entering = sum + cell * 0.6f;
                (sum, cell) = (cell - entering * 0.6f, entering);
            }
            mTick++;
            return sum;
        }
    }
}
