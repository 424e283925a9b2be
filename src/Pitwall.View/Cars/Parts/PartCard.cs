namespace Pitwall.View.Cars.Parts;

/// <summary>What the cards of parts and patches share: a name, a picture that takes the spare room, and two figures.</summary>
public abstract class PartCard : Card
{
    private readonly Widget mPictureArea = new();
    private Room? mWorkshop;

    protected PartCard(bool inIsSigned)
    {
        performance = new PartFigure(CarPart.StatType.Performance) { isSigned = inIsSigned };
        reliability = new PartFigure(CarPart.StatType.Reliability) { isSigned = inIsSigned };
        mPictureArea.Add([partImage.Margin(Theme.SmallGap, 0f), overlay]);
        Add([
            new Row(Theme.SmallGap) { partIcon, partName.Grow(), corner }.Height(32f),
            mPictureArea.Grow(),
            new StackingRow(Theme.SmallGap) { performance.Grow(), reliability.Grow() },
        ]);
    }

    public PartFigure performance { get; }
    public PartFigure reliability { get; }

    /// <summary>Lies over the picture, for tags and buttons.</summary>
    public Widget overlay { get; } = new();

    protected UICarPartIcon partIcon { get; } = new();
    public UICarPartImage partImage { get; } = new();
    protected Label partName { get; } = new(Theme.Strong);
    protected Row corner { get; } = new();

    /// <summary>For a tall card: stands the part on the workshop's bench.</summary>
    public void PutOnBench()
    {
        mPictureArea.Add(mWorkshop = new Room(Room.Kind.Workshop).Stand(0f, partImage));
        overlay.Margin(Theme.SmallGap).BringToFront();
    }

    protected void Show(CarPart.PartType inType, Championship.Series inSeries, int inPerformance, int inReliability)
    {
        mWorkshop?.color = PlayerGarage.team.teamColors.primaryColor;
        partIcon.SetCarPart(inType, inSeries);
        partImage.SetCarPart(inType, inSeries);
        (performance.value, reliability.value) = (inPerformance, inReliability);
    }
}
