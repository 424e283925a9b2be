namespace Pitwall.View.Kit.Meters;

/// <summary>An arc that turns while the game is busy.</summary>
public sealed class Spinner : Ring
{
    private const float DEGREES_A_SECOND = 360f;

    public Spinner(float inSize = 56f)
        : base(null, inSize, Theme.Accent) => value = 0.3f;

    protected override void Update() => rotation = Clock.unscaledTime * DEGREES_A_SECOND % 360f;
}

/// <summary>Shows whether a result is still to come, being worked out, or in.</summary>
public sealed class UIRevealStateWidget : Widget
{
    public enum State
    {
        Idle,
        Calculating,
        Complete,
    }

    private readonly Widget[] mLooks =
    [
        new Icon(Glyph.DotsHorizontal, inTint: Theme.Quiet),
        new Spinner(Icon.Normal),
        new Icon(Glyph.CheckCircle, inTint: Theme.Good),
    ];

    public UIRevealStateWidget() => Add(mLooks);

    public void SetState(State inState)
    {
        foreach (var (i, look) in mLooks.Index())
            look.SetActive(i == (int)inState);
    }

    protected override void OnEnable() => SetState(State.Idle);
}
