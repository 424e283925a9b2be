/*
 * Puts a car's average performance, its reliability and its rank among the championship's cars
 * side by side. Setup takes the rank from the championship's car statistics and uses it twice, for
 * the grid bar and for the colour of the performance figure. Only the grid bar is animated here;
 * the two figures change at once.
 */
namespace Pitwall.View.Cars.Overview;

/// <summary>A whole car in three figures: performance, reliability and its place on the grid.</summary>
public sealed class UICarFigures : Row
{
    private readonly UIStatFill mGridPosition = new(CarScreenTexts.OnTheGrid);

    public UICarFigures()
        : base(Theme.Gap)
    {
        mGridPosition.caption.style = Theme.Caption;
        mGridPosition.value.style = Theme.Title;
        Add([performance.Grow(), reliability.Grow(), mGridPosition.Grow(1.6f)]);
    }

    public PartFigure performance { get; } = new(CarPart.StatType.Performance, Theme.Display);
    public PartFigure reliability { get; } = new(CarPart.StatType.Reliability, Theme.Display);

    public void Setup(Car inCar, bool inFromZero)
    {
        Team team = inCar.carManager.team;
        CarStatistics ranking = team.championship.statistics.carStatistics;
        ranking.GetPosition(team, inCar.identifier, out int position, out bool isShared);
        int count = ranking.GetNumberOfCars();

        performance.value = inCar.GetAveragePerformance();
        // Position 1 is the best, so the subtraction turns rank into a score: of 20 cars, first
        // scores 19 and last scores 0.
        performance.label.color = GameColours.GetFrontEndStatColor(count - position, count);
        reliability.value = inCar.GetReliability();
        mGridPosition.Setup(
            position,
            count,
            inFormatForPosition: true,
            isShared,
            inAnimated: true,
            inFromZero,
            inHolderCaptionKey: UtilityTexts.Car
        );
    }
}
