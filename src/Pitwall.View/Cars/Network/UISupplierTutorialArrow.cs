namespace Pitwall.View.Cars.Network;

/// <summary>Bobs above or below whatever it is added to, while the first visit is at its step.</summary>
public sealed class UISupplierTutorialArrow : Widget
{
    private const float BOB_HEIGHT = 6f;
    private const float BOB_SPEED = 5f;

    private readonly SupplierNetworkManager.ArrowsState mArrowType;
    private readonly Icon mArrow = new(Glyph.ArrowDownBold, 56f, Theme.Ink);

    public UISupplierTutorialArrow(SupplierNetworkManager.ArrowsState inArrowType, bool inIsBelow = false)
    {
        (mArrowType, ignoresPointer) = (inArrowType, true);
        rotation = inIsBelow ? 180f : 0f;
        this.Size(56f).AlignY(inIsBelow ? Align.Start : Align.End).Pin(0.5f, inIsBelow ? 1f : 0f).Add(mArrow.Hidden());
    }

    protected override void Update()
    {
        mArrow.SetActive(Game.instance.supplierNetworkManager.arrowsState == mArrowType);
        if (mArrow.activeSelf)
            mArrow.offset = new Vector2(0f, BOB_HEIGHT * (MathF.Sin(Clock.unscaledTime * BOB_SPEED) - 1f));
    }
}
