namespace Pitwall.Engine.Animation;

/// <summary>
/// Named, timed states that pose whatever they like. It needs no drawing, so game flow may wait on it: a state that has been
/// started is seen running for at least one frame before it is seen finished.
/// </summary>
public sealed class Animator : Node
{
    private const float SHORTEST_SECONDS = 1e-4f;
    private const float ALMOST_FINISHED = 0.999f;

    private readonly Dictionary<string, Clip> mClips = [];
    private Clip? mClip;
    private int mStartFrame;

    /// <summary>Raised with the state's name when it reaches its end.</summary>
    public event Action<string>? OnFinished;

    public string? state { get; private set; }

    /// <summary>From 0 to 1, where it stays once the state has finished.</summary>
    public float normalisedTime { get; private set; }
    public bool isPlaying => mClip != null && normalisedTime < 1f;
    public float speed { get; set; } = 1f;

    /// <summary>Defines a state. The pose gets the normalised time.</summary>
    public Animator Define(string inState, float inSeconds, Action<float>? inPose = null)
    {
        mClips[inState] = new Clip(inSeconds, inPose);
        return this;
    }

    public bool HasFinished(string inState) => state == inState && !isPlaying;

    public void Play(string inState, float inNormalisedTime = 0f)
    {
        mClip = mClips.GetValueOrDefault(inState) ?? throw new ArgumentException($"{path} has no animation '{inState}'.");
        state = inState;
        normalisedTime = inNormalisedTime;
        mStartFrame = Clock.frameCount;
        mClip.pose?.Invoke(normalisedTime);
    }

    public void Stop() => (mClip, state) = (null, null);

    protected override void Update()
    {
        if (mClip is not { } clip || !isPlaying || Clock.frameCount <= mStartFrame)
            return;

        float step = speed * Clock.cappedDeltaTime / MathF.Max(clip.seconds, SHORTEST_SECONDS);
        normalisedTime = MathF.Min(normalisedTime + step, Clock.frameCount == mStartFrame + 1 ? ALMOST_FINISHED : 1f);
        clip.pose?.Invoke(normalisedTime);

        // The pose may have played something else.
        if (mClip == clip && !isPlaying)
            OnFinished?.Invoke(state!);
    }

    private sealed record Clip(float seconds, Action<float>? pose);
}
