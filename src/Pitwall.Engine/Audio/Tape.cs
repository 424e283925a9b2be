namespace Pitwall.Engine.Audio;

/// <summary>A signal by seconds since its start. It is called once a sample, in order, so it may keep state.</summary>
public delegate float Signal(float inTime);

/// <summary>
/// Stereo sound being put together: strokes of sound, and rooms that echo what was laid before them. Nothing is heard until the
/// tape is mastered, which records it in order from its start, a stretch at a time (see <see cref="TapeRecorder"/>).
/// </summary>
public sealed class Tape(float inSeconds, bool inLoops, int inWorkers)
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    [ThreadStatic]
    internal static Noise? tStrokeNoise;

    private readonly Noise mNoise = new();

    internal List<Stroke> strokes { get; } = [];

    /// <summary>Each room, with how many strokes were laid before it: it echoes everything up to there, and nothing after.</summary>
    internal List<(int strokes, float decay, float wet)> rooms { get; } = [];

    public float seconds => inSeconds;
    public bool loops => inLoops;
    internal int workers => inWorkers;

    /// <summary>How many frames a tape of this length holds.</summary>
    public static int FramesOf(float inSeconds) => (int)(inSeconds * SAMPLE_RATE);

    /// <summary>The level of the loudest sample, once the tape is finished.</summary>
    public float peak { get; set; } = 0.85f;

    /// <summary>
    /// Where set, in LUFS, the tape is mastered to this loudness instead, with its loudest sample kept a little under full scale:
    /// steady sounds and music then sit in the mix where their channel's volume puts them, however their peaks fall.
    /// </summary>
    public float loudness { get; set; } = float.NaN;

    /// <summary>
    /// Where set, in decibels, the tape is raised by this much as it is recorded, instead of being brought to a peak or a loudness
    /// once it is finished: it can then be heard from its start while the rest is still being recorded.
    /// </summary>
    public float level { get; set; } = float.NaN;

    /// <summary>Decibels taken from (or given to) the lowest notes, below 150 Hz, as the tape is mastered: small speakers lose them.</summary>
    public float bass { get; set; }

    /// <summary>Decibels given to what lies above 2.5 kHz as the tape is mastered, where the edges of sounds carry.</summary>
    public float treble { get; set; }

    /// <summary>For noise and scatter; a clip comes out the same every time, since each stroke has noise of its own.</summary>
    public Noise noise => tStrokeNoise ?? mNoise;

    /// <summary>Records a signal, with its ends rounded off. Pan runs from -1 at the left to 1 at the right.</summary>
    public void Add(float inStart, float inLength, Signal inSignal, float inGain = 1f, float inPan = 0f, float inPanTo = float.NaN) =>
        strokes.Add(new Stroke((int)(inStart * SAMPLE_RATE), (int)(inLength * SAMPLE_RATE), inSignal, inGain, inPan, inPanTo));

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

    /// <summary>Puts everything laid so far in a room whose echoes take so long to die away.</summary>
    public void Reverb(float inDecaySeconds, float inWet) => rooms.Add((strokes.Count, inDecaySeconds, inWet));

    /// <summary>
    /// Records the tape, brings it to its level and packs it. Where its level is set, the listener is given it as soon as its first
    /// stretch is done, and can play whatever has been packed while the rest is recorded.
    /// </summary>
    internal PackedSamples Master(Action<PackedSamples>? inOnHeard = null) => new TapeRecorder(this).Master(inOnHeard);

    internal readonly record struct Stroke(int from, int count, Signal signal, float gain, float pan, float panTo)
    {
        private const float EDGE_SECONDS = 0.004f;

        // Samples recorded between two chances for a collection to stop the recorder (see SafePoint).
        private const int SAMPLES_A_PASS = 256;

        /// <summary>Adds its own samples from one up to another to a stretch, at the frame where the first of them falls.</summary>
        public void RecordOn(Span<float> outStretch, int inFirst, int inEnd, int inAtFrame)
        {
            for (int i = inFirst, at = CHANNELS * inAtFrame; i < inEnd; i++, at += CHANNELS)
            {
                // A rich signal takes a microsecond or more a sample, and a stroke runs on for a whole stretch.
                if (i % SAMPLES_A_PASS == 0)
                    SafePoint.Pass();
                float time = (float)i / SAMPLE_RATE;
                float panNow = float.IsNaN(panTo) ? pan : pan + (panTo - pan) * i / count;
                float sample = signal(time) * gain * MathF.Min(1f, MathF.Min(time, count / (float)SAMPLE_RATE - time) / EDGE_SECONDS);
                outStretch[at] += sample * MathF.Min(1f, 1f - panNow);
                outStretch[at + 1] += sample * MathF.Min(1f, 1f + panNow);
            }
        }
    }
}
