namespace Pitwall.Engine.Animation;

/// <summary>
/// One eased move on unscaled time, which removes itself when done. It waits until its owner is live, and jumps to its end pose
/// (without calling back) if the owner is hidden on the way, so nothing is left half faded.
/// </summary>
public sealed class Tween : Node
{
    private readonly float mSeconds;
    private readonly Action<float> mPose;
    private readonly EasingUtility.Easing mEasing;
    private Action? mOnDone;
    private float mElapsed;

    private Tween(float inSeconds, Action<float> inPose, float inDelay, EasingUtility.Easing inEasing) =>
        (mSeconds, mPose, mElapsed, mEasing) = (inSeconds, inPose, -inDelay, inEasing);

    /// <summary>Starts a tween on a node, replacing the node's running tween of the same channel.</summary>
    public static Tween Start(
        Node inOwner,
        string inChannel,
        float inSeconds,
        Action<float> inPose,
        float inDelay = 0f,
        EasingUtility.Easing inEasing = EasingUtility.Easing.OutCubic
    )
    {
        inOwner.children.OfType<Tween>().FirstOrDefault(tween => tween.name == inChannel)?.Destroy();
        var tween = new Tween(inSeconds, inPose, inDelay, inEasing) { name = inChannel };
        inPose(0f);
        inOwner.Add(tween);
        return tween;
    }

    public Tween Then(Action inOnDone)
    {
        mOnDone += inOnDone;
        return this;
    }

    protected override void Update()
    {
        mElapsed += Clock.cappedDeltaTime;
        if (mElapsed < mSeconds)
        {
            if (mElapsed > 0f)
                mPose(EasingUtility.EaseByType(mEasing, 0f, 1f, mElapsed / mSeconds));
            return;
        }
        Destroy();
        mPose(1f);
        mOnDone?.Invoke();
    }

    protected override void OnDisable()
    {
        if (isDestroyed)
            return;
        Destroy();
        mPose(1f);
    }
}
