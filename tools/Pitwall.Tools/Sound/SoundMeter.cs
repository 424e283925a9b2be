namespace Pitwall.Tools.Sound;

/// <summary>What a stretch of recorded stereo measures: its loudness as a listener hears it, its true peak, its gaps and its balance.</summary>
public sealed record SoundFigures(
    double seconds,
    double loudness,
    double truePeak,
    int dropouts,
    double longestDropout,
    double shareAbove2k,
    double shareBelow150
);

/// <summary>How a loop's end joins its start: see <see cref="SoundMeter.MeasureSeam"/>.</summary>
public readonly record struct Seam(double jump, bool dips);

public static class SoundMeter
{
    // A gap of exact silence this long inside sound is a dropout, however long it lasts: a wave crosses zero in both channels at once
    // only for a sample or two, and the game falls quiet by fading, so sound that stops dead and starts again at once was cut.
    private const int SHORTEST_GAP = 16;

    // A gap counts only where there is sound on both sides of it, louder than -60 dBFS within 5 ms. Sound that the feed brings back
    // after a hold-up rises from nothing over its fade, so a quiet scene reaches that level only later: the sound after a gap is
    // looked for over the fade as well.
    private const float SOUND = 1e-3f;
    private const int NEIGHBOURHOOD = 220;
    private const int COMING_BACK = NEIGHBOURHOOD + AudioFeed.FADE_FRAMES;

    // Sound whose last millisecond is louder than this share of the 50 ms before it was cut off, not faded out.
    private const float DEAD_STOP = 0.2f;

    // The stretch on either side of a loop's join that its steps are held to.
    private const int SEAM_MILLISECONDS = 5;

    private const int OVERSAMPLING = 4;
    private const int TAPS_A_SIDE = 12;

    public static SoundFigures Measure(ReadOnlySpan<float> inStereo, int inRate) =>
        new(
            inStereo.Length / 2.0 / inRate,
            Loudness.Integrated(inStereo, inRate),
            TruePeak(inStereo),
            CountDropouts(inStereo, inRate, out double longest),
            longest,
            ShareOfEnergy(inStereo, () => [Biquad.HighPass(2000, 0.5412, inRate), Biquad.HighPass(2000, 1.3066, inRate)]),
            ShareOfEnergy(inStereo, () => [Biquad.LowPass(150, 0.5412, inRate), Biquad.LowPass(150, 1.3066, inRate)])
        );

    /// <summary>In dBFS, from the signal rebuilt at four times the rate, so that a peak between two samples counts.</summary>
    public static double TruePeak(ReadOnlySpan<float> inStereo)
    {
        double[][] phases = [.. Enumerable.Range(1, OVERSAMPLING - 1).Select(InterpolationTaps)];
        double peak = 0.0;
        for (int side = 0; side < 2; side++)
        {
            for (int frame = TAPS_A_SIDE; frame < inStereo.Length / 2 - TAPS_A_SIDE; frame++)
            {
                float here = inStereo[2 * frame + side];
                peak = Math.Max(peak, Math.Abs(here));

                // Between quiet samples there is no peak to find.
                if (Math.Abs(here) < 0.25f * peak && Math.Abs(inStereo[2 * frame + 2 + side]) < 0.25f * peak)
                    continue;
                foreach (double[] taps in phases)
                {
                    double between = 0.0;
                    for (int t = 0; t < taps.Length; t++)
                        between += taps[t] * inStereo[2 * (frame - TAPS_A_SIDE + 1 + t) + side];
                    peak = Math.Max(peak, Math.Abs(between));
                }
            }
        }
        return 20.0 * Math.Log10(Math.Max(peak, 1e-10));
    }

    /// <summary>Runs of exact silence, in both channels, that begin and end inside sound.</summary>
    public static int CountDropouts(ReadOnlySpan<float> inStereo, int inRate, out double outLongestSeconds)
    {
        List<(int from, int frames)> gaps = FindDropouts(inStereo);
        outLongestSeconds = (double)gaps.Select(gap => gap.frames).DefaultIfEmpty().Max() / inRate;
        return gaps.Count;
    }

    /// <summary>
    /// How long the recording ends in exact silence, in both channels, after its last sound: a gap that never closed, which
    /// <see cref="FindDropouts"/> cannot count. None where it never held sound.
    /// </summary>
    public static double SilenceAtTheEnd(ReadOnlySpan<float> inStereo, int inRate)
    {
        int frames = inStereo.Length / 2,
            end = frames;
        while (end > 0 && inStereo[2 * end - 2] == 0f && inStereo[2 * end - 1] == 0f)
            end--;
        return end == 0 ? 0.0 : (double)(frames - end) / inRate;
    }

    /// <summary>
    /// Whether the sound ends for good without fading: its last millisecond is near as loud as what came before it, and the
    /// silence follows at once, which a listener hears as a click. Sound that runs to the end of the recording has not ended.
    /// </summary>
    public static bool StopsDead(ReadOnlySpan<float> inStereo, int inRate)
    {
        int end = inStereo.Length / 2 - (int)Math.Round(SilenceAtTheEnd(inStereo, inRate) * inRate);
        int last = inRate / 1000,
            before = inRate / 20;
        if (end == inStereo.Length / 2 || end < last + before)
            return false;
        float ending = Peak(inStereo[(2 * (end - last))..(2 * end)]);
        return ending > SOUND && ending > DEAD_STOP * Peak(inStereo[(2 * (end - last - before))..(2 * (end - last))]);
    }

    /// <summary>
    /// How a loop's end comes round to its start, which it does each time it plays. A join heard as a click either leaps further than
    /// the sound ever moves from one sample to the next within a few milliseconds on either side (<see cref="Seam.jump"/>, as a share
    /// of the largest of those steps; a smooth one is a step like its neighbours), or falls quiet around itself, its ends faded away
    /// while the sound on either side goes on (<see cref="Seam.dips"/>). A silent join has neither.
    /// </summary>
    /// <param name="inLoopFrom">The frame that the loop comes round to once it has played to its last.</param>
    public static Seam MeasureSeam(ReadOnlySpan<float> inStereo, int inLoopFrom, int inRate)
    {
        int frames = inStereo.Length / 2,
            edge = inRate / 1000,
            around = inRate / 20;
        if (inLoopFrom < 0 || frames - inLoopFrom < 2 * (edge + around))
            return new Seam(0.0, false);
        ReadOnlySpan<float> end = inStereo[(2 * (frames - edge - around))..],
            start = inStereo[(2 * inLoopFrom)..(2 * (inLoopFrom + edge + around))];
        int steps = 2 * inRate * SEAM_MILLISECONDS / 1000;
        ReadOnlySpan<float> justBefore = end[^steps..],
            justAfter = start[..steps];
        if (Peak(justBefore) <= SOUND && Peak(justAfter) <= SOUND)
            return new Seam(0.0, false);
        double jump = 0.0,
            step = 0.0;
        for (int channel = 0; channel < 2; channel++)
        {
            jump = Math.Max(jump, Math.Abs(justAfter[channel] - justBefore[^(2 - channel)]));
            step = Math.Max(step, Math.Max(LargestStep(justBefore, channel), LargestStep(justAfter, channel)));
        }
        bool dips = FallsQuiet(end[^(2 * edge)..], end[..(2 * around)]) && FallsQuiet(start[..(2 * edge)], start[(2 * edge)..]);
        return new Seam(jump / Math.Max(step, SOUND / 100), dips);
    }

    // Whether the millisecond at the join is far quieter than the sound just beyond it.
    private static bool FallsQuiet(ReadOnlySpan<float> inAtTheJoin, ReadOnlySpan<float> inBeyond) =>
        Peak(inBeyond) > SOUND && Peak(inAtTheJoin) < DEAD_STOP * Peak(inBeyond);

    private static float LargestStep(ReadOnlySpan<float> inStereo, int inChannel)
    {
        float largest = 0f;
        for (int i = inChannel + 2; i < inStereo.Length; i += 2)
            largest = MathF.Max(largest, MathF.Abs(inStereo[i] - inStereo[i - 2]));
        return largest;
    }

    /// <summary>
    /// Whether sound that comes back at this frame, after a gap, starts near as loud as it goes on, mid-wave, which a listener hears
    /// as a click: sound that comes back after a hold-up fades in.
    /// </summary>
    public static bool ComesBackDead(ReadOnlySpan<float> inStereo, int inRate, int inFrom)
    {
        int first = inRate / 1000,
            after = inRate / 20;
        if (inFrom < 1 || inFrom + first + after > inStereo.Length / 2 || inStereo[2 * inFrom - 2] != 0f || inStereo[2 * inFrom - 1] != 0f)
            return false;
        float starting = Peak(inStereo[(2 * inFrom)..(2 * (inFrom + first))]);
        return starting > SOUND && starting > DEAD_STOP * Peak(inStereo[(2 * (inFrom + first))..(2 * (inFrom + first + after))]);
    }

    /// <summary>Each run of exact silence inside sound, by its first frame and its length in frames.</summary>
    public static List<(int from, int frames)> FindDropouts(ReadOnlySpan<float> inStereo)
    {
        List<(int from, int frames)> gaps = [];
        int run = 0;
        bool hasHeardSound = false;
        for (int frame = 0; frame < inStereo.Length / 2; frame++)
        {
            if (inStereo[2 * frame] == 0f && inStereo[2 * frame + 1] == 0f)
            {
                run++;
                continue;
            }
            if (hasHeardSound && run >= SHORTEST_GAP && IsInsideSound(inStereo, frame - run, frame))
                gaps.Add((frame - run, run));
            (hasHeardSound, run) = (true, 0);
        }
        return gaps;
    }

    private static bool IsInsideSound(ReadOnlySpan<float> inStereo, int inGapStart, int inGapEnd)
    {
        int before = Math.Max(0, inGapStart - NEIGHBOURHOOD);
        int after = Math.Min(inStereo.Length / 2, inGapEnd + COMING_BACK);
        return Peak(inStereo[(2 * before)..(2 * inGapStart)]) > SOUND && Peak(inStereo[(2 * inGapEnd)..(2 * after)]) > SOUND;
    }

    private static float Peak(ReadOnlySpan<float> inSound)
    {
        float peak = 0f;
        foreach (float sample in inSound)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static double ShareOfEnergy(ReadOnlySpan<float> inStereo, Func<Biquad[]> inMakeBand)
    {
        double all = 0.0,
            inBand = 0.0;
        Biquad[][] bands = [inMakeBand(), inMakeBand()];
        for (int i = 0; i < inStereo.Length; i++)
        {
            double sample = inStereo[i];
            all += sample * sample;
            foreach (Biquad stage in bands[i % 2])
                sample = stage.Run(sample);
            inBand += sample * sample;
        }
        return all > 0.0 ? inBand / all : 0.0;
    }

    // A windowed sinc that rebuilds the signal at a fraction of the way to the next sample.
    private static double[] InterpolationTaps(int inPhase)
    {
        double offset = (double)inPhase / OVERSAMPLING;
        var taps = new double[2 * TAPS_A_SIDE];
        for (int t = 0; t < taps.Length; t++)
        {
            double x = t - (TAPS_A_SIDE - 1) - offset;
            double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (TAPS_A_SIDE + 1));
            taps[t] = (Math.Abs(x) < 1e-9 ? 1.0 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
        }
        return taps;
    }
}
