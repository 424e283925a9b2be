namespace Pitwall.Engine.Audio;

/// <summary>A signal by seconds since its start. It is called once a sample, in order, so it may keep state.</summary>
public delegate float Signal(float inTime);

/// <summary>
/// Stereo sound being put together. On a loop, whatever runs off the end comes round to the start, so there is no seam. What is added
/// is recorded when it is next needed, by a reverb or the master, spread over so many workers by when each sound starts.
/// </summary>
public sealed class Tape(float inSeconds, bool inLoops, int inWorkers)
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    private const float EDGE_SECONDS = 0.004f;

    // Strokes are recorded in runs of this many at least, so that a short clip is not spread thin over the cores; and in this many
    // runs at most, whatever the cores, since each run has noise of its own and a clip must come out the same on every machine.
    private const int FEWEST_A_RUN = 16;
    private const int MOST_RUNS = 32;

    [ThreadStatic]
    private static Noise? tRunNoise;

    private readonly float[] mSamples = new float[CHANNELS * FramesOf(inSeconds)];
    private readonly List<Stroke> mStrokes = [];
    private readonly Noise mNoise = new();

    public float seconds => inSeconds;

    /// <summary>How many frames a tape of this length holds.</summary>
    public static int FramesOf(float inSeconds) => (int)(inSeconds * SAMPLE_RATE);

    /// <summary>The level of the loudest sample, once the tape is finished.</summary>
    public float peak { get; set; } = 0.85f;

    /// <summary>
    /// Where set, in LUFS, the tape is mastered to this loudness instead, with its loudest sample kept a little under full scale:
    /// steady sounds and music then sit in the mix where their channel's volume puts them, however their peaks fall.
    /// </summary>
    public float loudness { get; set; } = float.NaN;

    /// <summary>Decibels taken from (or given to) the lowest notes, below 150 Hz, as the tape is mastered: small speakers lose them.</summary>
    public float bass { get; set; }

    /// <summary>Decibels given to what lies above 2.5 kHz as the tape is mastered, where the edges of sounds carry.</summary>
    public float treble { get; set; }

    /// <summary>For noise and scatter; a clip comes out the same every time, since each run of strokes has noise of its own.</summary>
    public Noise noise => tRunNoise ?? mNoise;

    /// <summary>Records a signal, with its ends rounded off. Pan runs from -1 at the left to 1 at the right.</summary>
    public void Add(float inStart, float inLength, Signal inSignal, float inGain = 1f, float inPan = 0f, float inPanTo = float.NaN) =>
        mStrokes.Add(new Stroke((int)(inStart * SAMPLE_RATE), (int)(inLength * SAMPLE_RATE), inSignal, inGain, inPan, inPanTo));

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
        Record();
        float[] dry = [.. mSamples];
        int runUp = inLoops ? Math.Min(dry.Length, 2 * (int)(inDecaySeconds * SAMPLE_RATE)) : 0;
        Parallel.For(
            0,
            CHANNELS,
            new ParallelOptions { MaxDegreeOfParallelism = inWorkers },
            side =>
            {
                var room = new Room(inDecaySeconds, side);
                for (int i = dry.Length - runUp + side; i < dry.Length; i += 2)
                    room.Echo(dry[i]);
                for (int i = side; i < dry.Length; i += 2)
                    mSamples[i] += room.Echo(dry[i]) * inWet;
            }
        );
    }

    /// <summary>Brings the tape to its peak and, unless it loops, to silence at its end.</summary>
    internal short[] Master()
    {
        Record();
        Balance();
        const float HEADROOM = 0.98f;
        float loudest = MathF.Max(1e-6f, mSamples.Max(MathF.Abs));
        double measured = float.IsNaN(loudness) ? double.NaN : Loudness.Integrated(mSamples, SAMPLE_RATE);
        float gain =
            short.MaxValue
            * (
                double.IsFinite(measured)
                    ? MathF.Min(HEADROOM / loudest, MathF.Pow(10f, (loudness - (float)measured) / 20f))
                    : peak / loudest
            );
        int tail = inLoops ? 0 : mSamples.Length / 10;
        var master = new short[mSamples.Length];
        for (int i = 0; i < master.Length; i++)
            master[i] = (short)(mSamples[i] * gain * (master.Length - i < tail ? (master.Length - i) / (float)tail : 1f));
        return master;
    }

    private void Balance()
    {
        if (bass == 0f && treble == 0f)
            return;
        Parallel.For(
            0,
            CHANNELS,
            new ParallelOptions { MaxDegreeOfParallelism = inWorkers },
            side =>
            {
                Biquad low = Biquad.Shelf(150.0, bass, isHigh: false, SAMPLE_RATE),
                    high = Biquad.Shelf(2500.0, treble, isHigh: true, SAMPLE_RATE);

                // A loop's end runs on into its start, so the filters are warmed on its last second first.
                int runUp = inLoops ? Math.Min(mSamples.Length, CHANNELS * SAMPLE_RATE) : 0;
                for (int i = mSamples.Length - runUp + side; i < mSamples.Length; i += CHANNELS)
                    high.Run(low.Run(mSamples[i]));
                for (int i = side; i < mSamples.Length; i += CHANNELS)
                    mSamples[i] = (float)high.Run(low.Run(mSamples[i]));
            }
        );
    }

    // Runs of strokes by when they start, each on a tape of its own that covers only the time it spans, summed in order.
    private void Record()
    {
        Stroke[] strokes = [.. mStrokes.OrderBy(stroke => stroke.from)];
        mStrokes.Clear();
        int runs = Math.Clamp(strokes.Length / FEWEST_A_RUN, 1, MOST_RUNS);
        var takes = new (int from, float[] samples)[runs];
        Parallel.For(
            0,
            runs,
            new ParallelOptions { MaxDegreeOfParallelism = inWorkers },
            run =>
            {
                ReadOnlySpan<Stroke> mine = strokes.AsSpan(
                    run * strokes.Length / runs,
                    (run + 1) * strokes.Length / runs - run * strokes.Length / runs
                );
                int from = int.MaxValue,
                    to = 0;
                foreach (Stroke stroke in mine)
                    (from, to) = (Math.Min(from, stroke.from), Math.Max(to, stroke.from + stroke.count));
                if (from >= to)
                    return;
                var samples = new float[CHANNELS * (to - from)];
                tRunNoise = new Noise((uint)(run + 1) * 0x9e3779b9);
                try
                {
                    foreach (Stroke stroke in mine)
                        stroke.RecordOn(samples, stroke.from - from);
                }
                finally
                {
                    tRunNoise = null;
                }
                takes[run] = (from, samples);
            }
        );
        foreach ((int from, float[]? samples) in takes)
        {
            for (int i = 0; samples is not null && i < samples.Length; i++)
            {
                int at = CHANNELS * from + i;
                if (inLoops)
                    mSamples[at % mSamples.Length] += samples[i];
                else if (at < mSamples.Length)
                    mSamples[at] += samples[i];
            }
        }
    }

    private readonly record struct Stroke(int from, int count, Signal signal, float gain, float pan, float panTo)
    {
        public void RecordOn(float[] outSamples, int inOffset)
        {
            for (int i = 0, at = CHANNELS * inOffset; i < count; i++, at += CHANNELS)
            {
                float time = (float)i / SAMPLE_RATE;
                float panNow = float.IsNaN(panTo) ? pan : pan + (panTo - pan) * i / count;
                float sample = signal(time) * gain * MathF.Min(1f, MathF.Min(time, count / (float)SAMPLE_RATE - time) / EDGE_SECONDS);
                outSamples[at] += sample * MathF.Min(1f, 1f - panNow);
                outSamples[at + 1] += sample * MathF.Min(1f, 1f + panNow);
            }
        }
    }

    // Damped echoes of unrelated lengths in parallel, smeared by two all-pass stages.
    private sealed class Room(float inDecaySeconds, int inSide)
    {
        private static readonly int[] sEchoLengths = [1213, 1381, 1543, 1697, 1871, 2053];

        private readonly float[][] mEchoes = [.. sEchoLengths.Select(length => new float[length + 37 * inSide])];
        private readonly float[] mFeedback = [.. sEchoLengths.Select(length => MathF.Pow(0.001f, length / (inDecaySeconds * SAMPLE_RATE)))];
        private readonly float[] mDamped = new float[sEchoLengths.Length];
        private readonly float[][] mSmears = [new float[523 + 19 * inSide], new float[197]];

        // Where each line is read and written, which comes round to its start at its own length.
        private readonly int[] mEchoAt = new int[sEchoLengths.Length];
        private readonly int[] mSmearAt = new int[2];

        public float Echo(float inSample)
        {
            const float KEEPS_OFF_DENORMALS = 1e-12f;
            float sum = 0f;
            for (int i = 0; i < mEchoes.Length; i++)
            {
                float[] line = mEchoes[i];
                ref float cell = ref line[mEchoAt[i]];
                mEchoAt[i] = mEchoAt[i] + 1 == line.Length ? 0 : mEchoAt[i] + 1;
                sum += cell / mEchoes.Length;
                mDamped[i] += (cell - mDamped[i]) * 0.55f;
                cell = inSample + KEEPS_OFF_DENORMALS + mDamped[i] * mFeedback[i];
            }
            for (int i = 0; i < mSmears.Length; i++)
            {
                float[] smear = mSmears[i];
                ref float cell = ref smear[mSmearAt[i]];
                mSmearAt[i] = mSmearAt[i] + 1 == smear.Length ? 0 : mSmearAt[i] + 1;
                float entering = sum + cell * 0.6f;
                (sum, cell) = (cell - entering * 0.6f, entering);
            }
            return sum;
        }
    }
}
