namespace Pitwall.Engine.Animation;

/// <summary>
/// Named, timed states that pose whatever they like. It needs no drawing, so game flow may wait on it: a state that has been
/// started is seen running for at least one frame before it is seen finished.
/// </summary>
public sealed class Animator : Node
{
    private readonly Dictionary<string, Clip> mClips = [];
    private readonly Dictionary<string, bool> mFlags = [];
    private Clip? mClip;
    private int mStartFrame;

    /// <summary>Raised with the state's name when it reaches its end.</summary>
    public event Action<string>? OnFinished;

    public string? state { get; private set; }

    /// <summary>From 0 to 1, where it stays once the state has finished.</summary>
    public float normalisedTime { get; private set; }
    public bool isPlaying => mClip != null && normalisedTime < 1f;
    public float speed { get; set; } = 1f;
    public bool useUnscaledTime { get; set; } = true;

    /// <summary>Defines a state. The pose gets the normalised time. A state that names itself as next loops.</summary>
    public Animator Define(string inState, float inSeconds, Action<float>? inPose = null, string? inNext = null)
    {
        mClips[inState] = new Clip(inSeconds, inPose, inNext, []);
        return this;
    }

    /// <summary>Calls an action each time a state passes a normalised time.</summary>
    public Animator At(string inState, float inNormalisedTime, Action inAction)
    {
        mClips[inState].events.Add((inNormalisedTime, inAction));
        return this;
    }

    public bool HasState(string inState) => mClips.ContainsKey(inState);

    public bool IsPlaying(string inState) => state == inState && isPlaying;

    public bool HasFinished(string inState) => state == inState && !isPlaying;

    public void Play(string inState, float inNormalisedTime = 0f)
    {
        mClip = mClips.GetValueOrDefault(inState) ?? throw new ArgumentException($"{path} has no animation '{inState}'.");
        state = inState;
        normalisedTime = inNormalisedTime;
        mStartFrame = Clock.frameCount;
        mClip.pose?.Invoke(normalisedTime);
    }

    /// <summary>A trigger plays the state of its own name, unless that is already playing.</summary>
    public void SetTrigger(string inState)
    {
        if (!IsPlaying(inState))
            Play(inState);
    }

    public bool GetBool(string inName) => mFlags.GetValueOrDefault(inName);

    /// <summary>On a change, plays the state of the flag's name when set and the state "Not" + name when cleared, where they exist.</summary>
    public void SetBool(string inName, bool inValue)
    {
        if (GetBool(inName) == inValue)
            return;
        mFlags[inName] = inValue;
        string target = inValue ? inName : "Not" + inName;
        if (HasState(target))
            Play(target);
    }

    public void Stop() => (mClip, state) = (null, null);

    protected override void Update()
    {
        if (mClip is not { } clip || !isPlaying || Clock.frameCount <= mStartFrame)
            return;

        float before = normalisedTime;
        float step = speed * (useUnscaledTime ? Clock.cappedDeltaTime : Clock.deltaTime) / MathF.Max(clip.seconds, 1e-4f);
        float now = MathF.Min(before + step, Clock.frameCount == mStartFrame + 1 ? 0.999f : 1f);
        normalisedTime = now;
        clip.pose?.Invoke(now);
        foreach (var (time, action) in clip.events)
        {
            if (now > before && (time > before || before == 0f) && time <= now)
                action();
        }

        // Any of the callbacks may have played something else.
        if (mClip != clip || normalisedTime < 1f)
            return;
        OnFinished?.Invoke(state!);
        if (clip.next != null && mClip == clip && !isPlaying)
            Play(clip.next);
    }

    private sealed record Clip(float seconds, Action<float>? pose, string? next, List<(float time, Action action)> events);
}
