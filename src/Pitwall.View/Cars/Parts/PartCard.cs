namespace Pitwall.View.Cars.Parts;

/// <summary>What the cards of parts and patches share: a name, a picture that takes the spare room, and two figures.</summary>
public abstract class PartCard : Card
{
    protected PartCard(bool inIsSigned)
    {
        performance = new PartFigure(CarPart.StatType.Performance) { isSigned = inIsSigned };
        reliability = new PartFigure(CarPart.StatType.Reliability) { isSigned = inIsSigned };
        Add([
            new Row(Theme.SmallGap) { partIcon, partName.Grow(), corner }.Height(32f),
            new Widget { partImage.Margin(Theme.SmallGap, 0f), overlay }.Grow(),
            new Row(Theme.SmallGap) { performance.Grow(), reliability.Grow() },
        ]);
    }

    public PartFigure performance { get; }
    public PartFigure reliability { get; }

    /// <summary>Lies over the picture, for tags and buttons.</summary>
    public Widget overlay { get; } = new();

    protected UICarPartIcon partIcon { get; } = new();
    protected UICarPartImage partImage { get; } = new();
    protected Label partName { get; } = new(Theme.Strong);
    protected Row corner { get; } = new();

    protected void Show(CarPart.PartType inType, Championship.Series inSeries, int inPerformance, int inReliability)
    {
        partIcon.SetCarPart(inType, inSeries);
        partImage.SetCarPart(inType, inSeries);
        (performance.value, reliability.value) = (inPerformance, inReliability);
    }
}
