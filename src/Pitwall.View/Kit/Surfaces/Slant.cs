namespace Pitwall.View.Kit.Surfaces;

/// <summary>The game's signature backdrop: a wedge of washed colour with a leaning edge. Put the picture that it sets off inside it.</summary>
public class Slant : Widget
{
    private const float STRIPE_WIDTH = 16f;

    private readonly float mEdge;
    private readonly Align mSide;

    /// <param name="inEdge">Where the edge crosses the middle, as a fraction of the width.</param>
    /// <param name="inSide">The side of the edge that is coloured.</param>
    public Slant(float inEdge = 0.5f, Align inSide = Align.End)
    {
        (mEdge, mSide) = (inEdge, inSide);
        cornerRadius = Theme.Radius;
    }

    public Color color
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Accent;

    /// <summary>Runs a band of the full colour beside the edge.</summary>
    public bool hasStripe
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        float outward = mSide == Align.End ? 1f : -1f;
        float edge = rect.width * mEdge;
        inPainter.canvas.Save();
        inPainter.Clip(bounds, cornerRadius);
        Band(inPainter, edge, edge + outward * (rect.width + rect.height), Color.Lerp(Theme.Panel, color, 0.22f));
        if (hasStripe)
            Band(inPainter, edge - outward * STRIPE_WIDTH, edge - outward * 2f * STRIPE_WIDTH, color);
        inPainter.canvas.Restore();
    }

    private void Band(Painter inPainter, float inFrom, float inTo, Color inColor)
    {
        float lean = rect.height * Theme.Lean / 2f;
        inPainter.Polygon(
            [new(inFrom + lean, 0f), new(inTo + lean, 0f), new(inTo - lean, rect.height), new(inFrom - lean, rect.height)],
            inColor
        );
    }
}
