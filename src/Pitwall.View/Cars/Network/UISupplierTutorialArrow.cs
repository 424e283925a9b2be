namespace Pitwall.View.Cars.Network;

/// <summary>Hops above or below whatever it is added to, while the first visit is at its step.</summary>
public sealed class UISupplierTutorialArrow : Widget
{
    private const float BOB_HEIGHT = 6f;

    /// <summary>
    /// The arrow hops between two heights, as often as this in a second: each hop puts a new picture on the window, so an arrow that
    /// glided on every frame kept most of a core busy while the player read the page.
    /// </summary>
    private const float HOPS_A_SECOND = 4f;

    private readonly SupplierNetworkManager.ArrowsState mArrowType;
    private readonly bool mIsBelow;
    private long mHop;

    public UISupplierTutorialArrow(SupplierNetworkManager.ArrowsState inArrowType, bool inIsBelow = false)
    {
        (mArrowType, mIsBelow, ignoresPointer) = (inArrowType, inIsBelow, true);
        this.Size(56f).AlignY(inIsBelow ? Align.Start : Align.End).Pin(0.5f, inIsBelow ? 1f : 0f);
    }

    protected override void Update()
    {
        alpha = Game.instance.supplierNetworkManager.arrowsState == mArrowType ? 1f : 0f;
        long hop = (long)(Clock.unscaledTime * HOPS_A_SECOND);
        if (alpha == 0f || hop == mHop)
            return;
        mHop = hop;
        Repaint(bounds.Inset(-2f * BOB_HEIGHT));
    }

    protected override void Draw(Painter inPainter)
    {
        float away = BOB_HEIGHT * (mHop % 2);
        inPainter.Draw(mIsBelow ? Glyph.ArrowUpBold : Glyph.ArrowDownBold, bounds with { y = mIsBelow ? away : -away }, Theme.Ink);
    }
}
