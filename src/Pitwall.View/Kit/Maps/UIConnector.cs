namespace Pitwall.View.Kit.Maps;

/// <summary>A link between two points of a map, filled as far as it is built, with dots running along the rest while work goes on.</summary>
public class UIConnector(Vector2 inFrom, Vector2 inTo, float inWidth = 6f) : Widget
{
    private const float DOT_SPACING = 18f;

    /// <summary>
    /// The dots step a third of their spacing at a time, as often as this in a second: each step puts a new picture on the window,
    /// so dots that glided on every frame kept most of a core busy on a page that is only read.
    /// </summary>
    private const float DOT_STEPS_A_SECOND = 4f;
    private const float DOT_STEP = DOT_SPACING / 3f;

    private float mFill;
    private bool mIsPreviewed;
    private bool mIsDotted;
    private long mDotStep;

    public Color trackColor
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Lifted;
    public Color regularColor
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Accent;

    /// <summary>Fills from the second point towards the first.</summary>
    public bool isReversed
    {
        get;
        set => Repaint(ref field, value);
    }

    public void SetSliderValue(float inValue) => Repaint(ref mFill, float.IsFinite(inValue) ? Maths.Clamp01(inValue) : 0f);

    /// <summary>Shows the link whole, picked out, without losing its fill.</summary>
    public void PreviewConnection(bool inIsPreviewed) => Repaint(ref mIsPreviewed, inIsPreviewed);

    public void ActivateDottedSlider(bool inIsDotted) => Repaint(ref mIsDotted, inIsDotted);

    protected override void Update()
    {
        long step = (long)(Clock.unscaledTime * DOT_STEPS_A_SECOND);
        if (!mIsDotted || step == mDotStep)
            return;
        mDotStep = step;
        Repaint(Rect.Between(inFrom, inTo).Inset(-inWidth));
    }

    protected override void Draw(Painter inPainter)
    {
        var (from, to) = isReversed ? (inTo, inFrom) : (inFrom, inTo);
        inPainter.Line(from, to, mIsPreviewed ? Theme.Ink : trackColor, inWidth);
        if (mIsPreviewed)
            return;
        if (mFill > 0f)
            inPainter.Line(from, Vector2.Lerp(from, to, mFill), regularColor, inWidth);

        float length = Vector2.Distance(from, to);
        for (float along = length * mFill + mDotStep % 3 * DOT_STEP; mIsDotted && along < length; along += DOT_SPACING)
            inPainter.Circle(Vector2.Lerp(from, to, along / length), inWidth * 0.55f, regularColor);
    }
}
