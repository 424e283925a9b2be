namespace Pitwall.View.Cars.Overview;

/// <summary>A car's figures, the rank of each of its parts, and its bonuses.</summary>
public sealed class UIPartsRatingWidget : Column
{
    private readonly UIGridList<UICarPerformanceBar> mBars;
    private readonly UICarBonus mCarBonus = new();

    public UIPartsRatingWidget(int inColumns = 3)
        : base(Theme.Gap)
    {
        mBars = new(() => new UICarPerformanceBar(), inColumns) { gap = new Vector2(Theme.Margin, 12f) };
        padding = 20f;
        Add([figures, mBars, mCarBonus]);
    }

    public UICarFigures figures { get; } = new();

    /// <summary>Lets the bars take up any spare height.</summary>
    public void Spread() => mBars.Stretch().Grow();

    public void Setup(Car inCar, bool inFromZero = true)
    {
        figures.Setup(inCar, inFromZero);
        mBars.Show(CarPart.allTypes, (bar, type) => bar.Setup(inCar, type, inFromZero));
        mCarBonus.Setup(inCar);
    }
}
