namespace Pitwall.View.Kit.Lists;

/// <summary>A long page that leads the player from stage to stage by gliding.</summary>
public class UIStagedScroll(bool inHorizontal = false) : ScrollView(inHorizontal)
{
    private const float GLIDE_SECONDS = 0.8f;

    private Tween? mGlide;

    public bool IsAnimating => mGlide is { isDestroyed: false };

    public void SetTarget(Widget inTarget)
    {
        float to = PositionOf(inTarget);
        float from = position;
        mGlide = Tween.Start(this, "Glide", GLIDE_SECONDS, t => JumpTo(Maths.Lerp(from, to, t)), 0f, EasingUtility.Easing.InOutCubic);
    }

    public void Reset() => JumpTo(0f);

    protected override void OnEnable() => Reset();
}

/// <summary>Added to a scroll view, slowly scrolls it to hint that there is more, but holds off while the player is using it.</summary>
public sealed class ScrollAreaInteractableAnimation(float inAnimationDuration = 25f, float inStartDelay = 5f, bool inInverseScroll = false)
    : Node
{
    private float mIdleTime;

    protected override void OnEnable() => mIdleTime = 0f;

    protected override void Update()
    {
        var view = (ScrollView)parent!;
        mIdleTime = Stage.instance.pointer.over?.FindInParents<ScrollView>() == view ? 0f : mIdleTime + Clock.cappedDeltaTime;
        if (mIdleTime >= inStartDelay)
            view.position += (inInverseScroll ? -1f : 1f) * view.range * Clock.cappedDeltaTime / inAnimationDuration;
    }
}
