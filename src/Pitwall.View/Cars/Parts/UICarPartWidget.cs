/*
 * Fills a part card either for a loose part or for one fitted to a car. The overload for a car
 * calls the one for a part first, then replaces the colour with the car's real rank and adds any
 * restriction. Both clear the news chip, so a new part or patch has to be announced after Setup.
 */
namespace Pitwall.View.Cars.Parts;

/// <summary>The card of one part, coloured by how it ranks in the championship.</summary>
public sealed class UICarPartWidget : PartCard
{
    private readonly UICarBonuses mBonuses = new();
    private readonly Chip mRestriction = new Chip(null, Theme.Lifted, inIsSolid: true).At(Anchor.Bottom).Hidden();
    private readonly Chip mNews = new Chip(null, Theme.Accent, inIsSolid: true).At(Anchor.TopLeft).Hidden();

    public UICarPartWidget()
        : base(inIsSigned: false)
    {
        corner.Add(mBonuses);
        overlay.Add([mRestriction, mNews]);
    }

    /// <summary>A part that is on no car, set against another if one is given.</summary>
    public void Setup(CarPart inPart, Championship.Series inSeries, CarPart? inComparison = null)
    {
        Show(inPart.partType, inSeries, inPart.performance, inPart.reliability);
        partName.key = CarPart.GetPartName(inPart.partType, inPlural: false, inSeries);
        // With nothing to compare, the subtraction gives null and Compare hides the arrow; 120
        // against 110 gives 10.
        performance.Compare(inPart.performance - inComparison?.performance);
        reliability.Compare(inPart.reliability - inComparison?.reliability);
        mBonuses.Setup(inPart.bonuses);
        // The card is reused, so a restriction from an earlier part would otherwise remain.
        mRestriction.SetActive(false);
        mNews.SetActive(false);
        SetColour(PartColours.ForPerformance(inPart.partType, inPart.performance));
    }

    public void Setup(Car inCar, CarPart.PartType inType, CarPart? inComparison = null)
    {
        Team team = inCar.carManager.team;
        Setup(inCar.GetPart(inType), team.championship.series, inComparison);
        // Overwrites the colour just set from a rough place in the ranking; a spec or supplied
        // part gets the quiet colour instead.
        SetColour(PartColours.ForFittedPart(inCar, inType));
        if (PlayerGarage.GetRestriction(team, inType) is not { } restriction)
            return;
        // A restricted part shows the reason in place of its bonuses. This has to follow the other
        // Setup, which fills the bonuses and hides the chip.
        mBonuses.Setup(null);
        mRestriction.label.text = restriction;
        mRestriction.SetActive(true);
    }

    public void AnimateNewPart() => Announce(PartCardTexts.NewPart);

    public void AnimateNewPatch() => Announce(PartCardTexts.NewPatch);

    private void SetColour(Color inColour) => partIcon.tint = performance.label.color = inColour;

    /// <summary>
    /// Parts and patches share one chip, so a second announcement replaces the text of the first.
    /// </summary>
    private void Announce(string inKey)
    {
        mNews.label.key = inKey;
        mNews.SetActive(true);
        mNews.PopIn();
        this.Pulse();
    }
}
