using static Pitwall.Engine.Audio.Tape;

namespace Pitwall.Engine.Audio;

/// <summary>
/// Records a tape in order from its start, a stretch at a time. Every stroke is played once, on from where it left off, and every
/// room and filter keeps its state from one stretch to the next, so a tape comes out the same, sample for sample, in stretches of
/// any length and on any number of workers. A loop is recorded once from silence, and then on into its second time through, whose
/// strokes are those of the first again, joined by what the first left sounding and ringing over its end.
/// </summary>
internal sealed class TapeRecorder
{
    // Strokes are dealt to runs in turn, so that each stretch has work for every run; a run has this many at least, so that a short
    // clip is not spread thin over the cores, and there are this many at most, whatever the cores: the runs are summed in order, so
    // a clip comes out the same on every machine.
    private const int FEWEST_A_RUN = 16;
    private const int MOST_RUNS = 32;

    // In frames. The first stretches are short, so that a piece can be heard within moments of being asked for.
    private const int FIRST_STRETCH = 1024;
    private const int LONGEST_STRETCH = 16384;

    // The working buffers of the last tape, for the next. Each tape is recorded on a thread of its own, which would take a pooled
    // buffer with it when it ends: megabytes a tape of garbage that only a collection of the oldest garbage can clear, and that the
    // sound's feed puts off while it plays.
    private static float[]? sSpareStretch;
    private static float[]? sSpareRuns;
    private static float[]? sSpareWhole;

    private readonly Tape mTape;
    private readonly int mFrames;
    private readonly int mRing;
    private readonly Layer[] mLayers;
    private readonly (Biquad low, Biquad high)[] mBalance;

    public TapeRecorder(Tape inTape)
    {
        mTape = inTape;
        mFrames = FramesOf(inTape.seconds);
        int laid = 0,
            voices = 0;
        List<Layer> layers = [];
        foreach ((int strokes, float decay, float wet) in inTape.rooms.Append((inTape.strokes.Count, 0f, 0f)))
        {
            Stroke[] mine = [.. inTape.strokes.Skip(laid).Take(strokes - laid).OrderBy(stroke => stroke.from)];
            layers.Add(new Layer(mine, voices, decay, wet));
            (laid, voices) = (strokes, voices + mine.Length);
        }
        mLayers = [.. layers];

        // A loop's second time through is recorded for as long as its first rings on: what sounded over its end, and then its rooms'
        // echoes, twice over so that they have died away a hundred decibels and more. From there on the two are as one.
        float echoes = 2f * inTape.rooms.Select(room => room.decay).DefaultIfEmpty().Max();
        int overrun = inTape.strokes.Select(stroke => stroke.from + stroke.count - mFrames).DefaultIfEmpty().Max();
        mRing = inTape.loops ? Math.Min(Math.Max(0, overrun) + FramesOf(echoes), mFrames) : 0;
        foreach (Layer layer in mLayers)
            layer.KeepOpening(mRing);
        mBalance =
            inTape.bass == 0f && inTape.treble == 0f
                ? []
                :
                [
                    .. Enumerable
                        .Range(0, CHANNELS)
                        .Select(_ =>
                            (
                                Biquad.Shelf(150.0, inTape.bass, isHigh: false, SAMPLE_RATE),
                                Biquad.Shelf(2500.0, inTape.treble, isHigh: true, SAMPLE_RATE)
                            )
                        ),
                ];
    }

    /// <summary>
    /// Records the whole tape, packed a block at a time as it is mastered, so that its samples are never all held at once. Where its
    /// level is set, the listener is given the recording at its first stretch, to play what is packed while the rest is recorded;
    /// otherwise once all of it is.
    /// </summary>
    public PackedSamples Master(Action<PackedSamples>? inOnHeard)
    {
        int length = mFrames + mRing;
        var master = new PackedSamples(CHANNELS * length);
        var block = new short[PackedSamples.BLOCK_SAMPLES];
        bool isLevelled = float.IsFinite(mTape.level);
        float[]? whole = isLevelled ? null : Take(ref sSpareWhole, master.length);
        float gain = isLevelled ? short.MaxValue * MathF.Pow(10f, mTape.level / 20f) : 0f;
        float[] stretch = Take(ref sSpareStretch, CHANNELS * LONGEST_STRETCH);
        float[] runs = Take(ref sSpareRuns, CHANNELS * LONGEST_STRETCH * MOST_RUNS);
        try
        {
            for (int from = 0, size = FIRST_STRETCH; from < length; size = Math.Min(LONGEST_STRETCH, 2 * size))
            {
                int end = Math.Min(from + size, from < mFrames ? mFrames : length);
                int samples = CHANNELS * (end - from);
                Record(stretch, samples, runs, from, end);
                ReadOnlySpan<float> recorded = stretch.AsSpan(0, samples);
                if (whole is null)
                {
                    Convert(recorded, CHANNELS * from, gain, block, master);
                    if (from == 0)
                        inOnHeard?.Invoke(master);
                }
                else
                    recorded.CopyTo(whole.AsSpan(CHANNELS * from));
                from = end;
            }
        }
        finally
        {
            Give(ref sSpareStretch, stretch);
            Give(ref sSpareRuns, runs);
        }
        if (whole is not null)
        {
            ReadOnlySpan<float> recorded = whole.AsSpan(0, master.length);
            Convert(recorded, 0, GainOf(recorded), block, master);
            Give(ref sSpareWhole, whole);
            inOnHeard?.Invoke(master);
        }
        return master;
    }

    /// <summary>Lets go of the buffers kept for the next tape, once no more are to be recorded for a while.</summary>
    public static void ReleaseSpares() => sSpareStretch = sSpareRuns = sSpareWhole = null;

    // A spare buffer that is large enough, cleared, or a new one. Should two tapes be recorded at once, the second makes its own.
    private static float[] Take(ref float[]? ioSpare, int inLength)
    {
        if (Interlocked.Exchange(ref ioSpare, null) is { } spare && spare.Length >= inLength)
        {
            Array.Clear(spare);
            return spare;
        }
        return new float[inLength];
    }

    // The larger of two is kept.
    private static void Give(ref float[]? ioSpare, float[] inBuffer)
    {
        if (Volatile.Read(ref ioSpare) is not { } spare || spare.Length < inBuffer.Length)
            Volatile.Write(ref ioSpare, inBuffer);
    }

    // Brought to its peak or loudness, as it is heard over and over: a loop from where it comes round.
    private float GainOf(ReadOnlySpan<float> inWhole)
    {
        const float HEADROOM = 0.98f;
        float loudest = MathF.Max(1e-6f, Loudest(inWhole));
        double measured = float.IsNaN(mTape.loudness) ? double.NaN : Loudness.Integrated(inWhole[(CHANNELS * mRing)..], SAMPLE_RATE);
        return short.MaxValue
            * (
                double.IsFinite(measured)
                    ? MathF.Min(HEADROOM / loudest, MathF.Pow(10f, (mTape.loudness - (float)measured) / 20f))
                    : mTape.peak / loudest
            );
    }

    // The largest magnitude, passing over any sample that is not a number.
    private static float Loudest(ReadOnlySpan<float> inSamples)
    {
        float loudest = float.NaN;
        foreach (float sample in inSamples)
        {
            float size = MathF.Abs(sample);
            if (size > loudest || float.IsNaN(loudest))
                loudest = size;
        }
        return loudest;
    }

    // The next samples of the tape, from one that starts a block, brought to its level; each block is packed once it is full. A clip
    // that does not loop falls to silence over its last tenth.
    private void Convert(ReadOnlySpan<float> inStretch, int inAt, float inGain, short[] ioBlock, PackedSamples outMaster)
    {
        int length = outMaster.length;
        int tail = mTape.loops ? 0 : length / 10;
        for (int i = 0, at = inAt; i < inStretch.Length; i++, at++)
        {
            float sample = inStretch[i] * inGain * (length - at < tail ? (length - at) / (float)tail : 1f);
            int place = at % PackedSamples.BLOCK_SAMPLES;
            ioBlock[place] = (short)Math.Clamp(sample, -short.MaxValue, short.MaxValue);
            if (place == PackedSamples.BLOCK_SAMPLES - 1 || at == length - 1)
            {
                outMaster.Add(ioBlock.AsSpan(0, place + 1));
                SafePoint.Pass();
            }
        }
    }

    private void Record(float[] outStretch, int inSamples, float[] inRuns, int inFrom, int inEnd)
    {
        Array.Clear(outStretch, 0, inSamples);
        foreach (Layer layer in mLayers)
        {
            layer.Lay(outStretch, inRuns, inFrom, inEnd, mFrames, mTape.workers);
            layer.Echo(outStretch, inSamples, mTape.workers);
        }
        if (mBalance.Length > 0)
            ForEachSide(
                mTape.workers,
                side =>
                {
                    (Biquad low, Biquad high) = mBalance[side];
                    for (int i = side; i < inSamples; i += CHANNELS)
                        outStretch[i] = (float)high.Run(low.Run(outStretch[i]));
                }
            );
    }

    private delegate void SideWork(int inSide);

    private static void ForEachSide(int inWorkers, SideWork inWork)
    {
        if (inWorkers == 1)
        {
            for (int side = 0; side < CHANNELS; side++)
                inWork(side);
        }
        else
            Parallel.For(0, CHANNELS, side => inWork(side));
    }

    /// <summary>The strokes laid before a room, or after the last, and that room.</summary>
    private sealed class Layer
    {
        private readonly Voice[][] mRuns;
        private readonly Room[] mRooms;
        private readonly float mWet;

        // What its strokes sounded over the start of the loop, which they sound again the second time through.
        private float[] mOpening = [];

        // Which runs have a stroke sounding in the stretch being recorded: the others are left out.
        private readonly bool[] mIsSounding;

        public Layer(Stroke[] inStrokes, int inFirstVoice, float inDecay, float inWet)
        {
            int runs = Math.Clamp(inStrokes.Length / FEWEST_A_RUN, 1, MOST_RUNS);
            mRuns =
            [
                .. Enumerable
                    .Range(0, runs)
                    .Select(run =>
                        Enumerable
                            .Range(0, inStrokes.Length)
                            .Where(i => i % runs == run)
                            .Select(i => new Voice(inStrokes[i], inFirstVoice + i))
                            .ToArray()
                    ),
            ];
            mRooms = inDecay > 0f ? [.. Enumerable.Range(0, CHANNELS).Select(side => new Room(inDecay, side))] : [];
            mWet = inWet;
            mIsSounding = new bool[runs];
        }

        public void KeepOpening(int inFrames) => mOpening = new float[CHANNELS * inFrames];

        /// <summary>Adds this layer's strokes to a stretch.</summary>
        public void Lay(float[] ioStretch, float[] inRuns, int inFrom, int inEnd, int inFrames, int inWorkers)
        {
            int samples = CHANNELS * (inEnd - inFrom);
            if (inWorkers == 1 || mRuns.Length == 1)
            {
                for (int run = 0; run < mRuns.Length; run++)
                    LayRun(run, inRuns, inFrom, inEnd);
            }
            else
                Parallel.For(
                    0,
                    mRuns.Length,
                    new ParallelOptions { MaxDegreeOfParallelism = inWorkers },
                    run => LayRun(run, inRuns, inFrom, inEnd)
                );

            // The runs that sound here are summed in order, into the first.
            if (!mIsSounding[0])
                Array.Clear(inRuns, 0, samples);
            for (int run = 1; run < mRuns.Length; run++)
            {
                if (!mIsSounding[run])
                    continue;
                int at = run * CHANNELS * LONGEST_STRETCH;
                for (int i = 0; i < samples; i++)
                    inRuns[i] += inRuns[at + i];
            }
            bool isOpening = inFrom < mOpening.Length / CHANNELS;
            bool isSecondTime = inFrom >= inFrames;
            for (int i = 0; i < samples; i++)
            {
                float sum = inRuns[i];
                if (isSecondTime)
                    sum = mOpening[CHANNELS * (inFrom - inFrames) + i] + sum;
                else if (isOpening && CHANNELS * inFrom + i < mOpening.Length)
                    mOpening[CHANNELS * inFrom + i] = sum;
                ioStretch[i] += sum;
            }
        }

        /// <summary>The room hears the stretch as it now stands, and its echoes are added to it.</summary>
        public void Echo(float[] ioStretch, int inSamples, int inWorkers)
        {
            if (mRooms.Length == 0)
                return;
            ForEachSide(
                inWorkers,
                side =>
                {
                    Room room = mRooms[side];
                    for (int i = side; i < inSamples; i += CHANNELS)
                        ioStretch[i] += room.Echo(ioStretch[i]) * mWet;
                }
            );
        }

        private void LayRun(int inRun, float[] inRuns, int inFrom, int inEnd)
        {
            Voice[] voices = mRuns[inRun];
            mIsSounding[inRun] = voices.Any(voice => voice.SoundsWithin(inFrom, inEnd));
            if (!mIsSounding[inRun])
                return;
            Span<float> own = inRuns.AsSpan(inRun * CHANNELS * LONGEST_STRETCH, CHANNELS * (inEnd - inFrom));
            own.Clear();
            foreach (Voice voice in voices)
                voice.AddTo(own, inFrom, inEnd);
        }
    }

    /// <summary>One stroke being played, with noise of its own, so that it sounds the same whatever is recorded beside it.</summary>
    private sealed class Voice(Stroke inStroke, int inIndex)
    {
        private readonly Noise mNoise = new((uint)(inIndex + 1) * 0x9e3779b9);
        private int mNext;

        public bool SoundsWithin(int inFrom, int inEnd) => mNext < EndWithin(inEnd) && inStroke.from + EndWithin(inEnd) > inFrom;

        public void AddTo(Span<float> ioStretch, int inFrom, int inEnd)
        {
            int end = EndWithin(inEnd);
            if (mNext >= end || inStroke.from + end <= inFrom)
                return;
            tStrokeNoise = mNoise;
            try
            {
                inStroke.RecordOn(ioStretch, mNext, end, inStroke.from + mNext - inFrom);
            }
            finally
            {
                tStrokeNoise = null;
            }
            mNext = end;
        }

        // Its own samples that fall before a frame of the tape.
        private int EndWithin(int inEnd) => Math.Min(inStroke.count, inEnd - inStroke.from);
    }
}
