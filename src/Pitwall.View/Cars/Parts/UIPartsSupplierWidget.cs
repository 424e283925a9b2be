namespace Pitwall.View.Cars.Parts;

/// <summary>Who supplies a team's parts, and which. It hides itself for a team that makes its own.</summary>
public sealed class UIPartsSupplierWidget : Row
{
    private readonly Label mSupplierName = new(Theme.Muted);
    private readonly Row mPartIcons = new(Theme.SmallGap);

    public UIPartsSupplierWidget()
        : base(Theme.Gap) => Add([mSupplierName.Grow(), mPartIcons]);

    public void Setup(Team inTeam)
    {
        SetActive(inTeam.HasPartSupplier());
        if (!activeSelf)
            return;
        mSupplierName.text = Words.Say(PartCardTexts.SuppliedBy, inTeam.GetPartSupplierName() ?? "");
        mPartIcons.DestroyChildren();
        foreach (CarPart.PartType type in inTeam.GetSuppliedParts())
            mPartIcons.Add(new UICarPartIcon().With(icon => icon.SetCarPart(type, inTeam.championship.series)));
    }
}
