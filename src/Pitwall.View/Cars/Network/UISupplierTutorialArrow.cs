namespace Pitwall.View.Cars.Network;

/// <summary>Bobs above or below whatever it is added to, while the first visit is at its step.</summary>
public sealed class UISupplierTutorialArrow : Widget
{
    private const float BOB_HEIGHT = 6f;
    private const float BOB_SPEED = 5f;

    private readonly SupplierNetworkManager.ArrowsState mArrowType;
    private readonly bool mIsBelow;

    public UISupplierTutorialArrow(SupplierNetworkManager.ArrowsState inArrowType, bool inIsBelow = false)
    {
        (mArrowType, mIsBelow, ignoresPointer) = (inArrowType, inIsBelow, true);
        this.Size(56f).AlignY(inIsBelow ? Align.Start : Align.End).Pin(0.5f, inIsBelow ? 1f : 0f);
    }

    protected override void Update()
    {
        alpha = Game.instance.supplierNetworkManager.arrowsState == mArrowType ? 1f : 0f;
        if (alpha > 0f)
            Repaint(bounds.Inset(-2f * BOB_HEIGHT));
    }

    protected override void Draw(Painter inPainter)
    {
        float away = BOB_HEIGHT * (1f - MathF.Sin(Clock.unscaledTime * BOB_SPEED));
        inPainter.Draw(mIsBelow ? Glyph.ArrowUpBold : Glyph.ArrowDownBold, bounds with { y = mIsBelow ? away : -away }, Theme.Ink);
    }
}
