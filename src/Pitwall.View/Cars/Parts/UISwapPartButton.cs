namespace Pitwall.View.Cars.Parts;

/// <summary>Leads from a part on one car to trading it with the other. A spec or supplied part has none.</summary>
public sealed class UISwapPartButton : IconButton
{
    private readonly CarPart.PartType mPart;

    public UISwapPartButton(CarPart.PartType inPart)
        : base(Glyph.SwapHorizontal)
    {
        mPart = inPart;
        this.Named($"Swap{inPart}").Tip(PartCardTexts.Swap);
        OnClick += () => UIManager.instance.GetScreen<FitPartsScreen>().SwapParts(mPart, FindInParents<CarSpecificScreen>()!.GetDriver());
    }

    public void Setup() => SetActive(!PlayerGarage.team.IsSpecOrSuppliedPart(mPart));
}
