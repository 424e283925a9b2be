namespace Pitwall.View.Kit.Maps;

/// <summary>A link between two points of a map, filled as far as it is built, with dots running along the rest while work goes on.</summary>
public class UIConnector(Vector2 inFrom, Vector2 inTo, float inWidth = 6f) : Widget
{
    private const float DOT_SPACING = 18f;
    private const float DOT_SPEED = 40f;

    private float mFill;
    private bool mIsPreviewed;
    private bool mIsDotted;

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
        if (mIsDotted)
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
        for (float along = length * mFill + Clock.unscaledTime * DOT_SPEED % DOT_SPACING; mIsDotted && along < length; along += DOT_SPACING)
            inPainter.Circle(Vector2.Lerp(from, to, along / length), inWidth * 0.55f, regularColor);
    }
}
