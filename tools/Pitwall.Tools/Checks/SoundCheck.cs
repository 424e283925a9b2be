namespace Pitwall.Tools.Checks;

/// <summary>Every channel's clips can be recorded, can be heard, do not clip, and start, end or come round without a click.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const float QUIETEST = 0.015f;
    private const float SILENCE = 0.01f;
    private const int SEAM_SAMPLES = 400;

    public IEnumerable<string> FindProblems()
    {
        var channels = new AudioManager();
        var clips = Enum.GetValues<SoundID>()
            .SelectMany(sound => channels[sound].audioClips.Select(clip => (sound, clip, clip.samples)))
            .ToList();
        return from take in clips from problem in Listen(take.samples.Result, take.clip) select $"{take.sound} {problem}";
    }

    // Each side is heard alone: a clip that is sound on the left and nothing, or noise, on the right is broken for every listener.
    private static IEnumerable<string> Listen(short[] inSamples, AudioClip inClip) =>
        from side in (string[])["left", "right"]
        let channel = side == "left" ? 0 : 1
        from problem in Listen(
            [.. inSamples.Where((_, index) => index % 2 == channel).Select(sample => sample / (float)short.MaxValue)],
            inClip
        )
        select $"{problem} on the {side}";

    private static IEnumerable<string> Listen(float[] inSide, AudioClip inClip)
    {
        if (Math.Sqrt(inSide.Average(sample => sample * sample)) < QUIETEST)
            yield return "is all but silent";
        if (inSide.Max(MathF.Abs) > 0.99f)
            yield return "clips";
        if (MathF.Abs(inSide.Average()) > SILENCE)
            yield return "is off centre";

        float steepestNearby = Enumerable
            .Range(1, SEAM_SAMPLES)
            .Max(i => MathF.Max(MathF.Abs(inSide[i] - inSide[i - 1]), MathF.Abs(inSide[^i] - inSide[^(i + 1)])));
        // A loop begins in silence and comes round to where its second time through begins; a clip that does not loop ends in silence.
        int comesRound = inClip.loopFrom / 2;
        float steepestThere = Enumerable.Range(comesRound + 1, SEAM_SAMPLES).Max(i => MathF.Abs(inSide[i] - inSide[i - 1]));
        if (
            MathF.Abs(inSide[0]) > SILENCE
            || (
                inClip.loops
                    ? MathF.Abs(inSide[comesRound] - inSide[^1]) > MathF.Max(steepestNearby, steepestThere)
                    : MathF.Abs(inSide[^1]) > SILENCE
            )
        )
            yield return "clicks where it begins or ends";
    }
}
