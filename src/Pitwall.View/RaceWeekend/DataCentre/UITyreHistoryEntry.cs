/*
 * Shows one car's tyre history in four cells, in the order of Columns. Setup has the base fill the
 * position and driver, passes the vehicle to the strategy strip, which draws the runs, and writes
 * the stop count itself.
 */
namespace Pitwall.View.RaceWeekend.DataCentre;

public sealed class UITyreHistoryEntry : FieldRow
{
    public static readonly TableColumn[] Columns =
    [
        TableColumn.Number(null, 28f),
        TableColumn.Fixed(StrategyTexts.Driver, 220f),
        TableColumn.Wide(DataCentreTexts.LapsOnEachSet),
        TableColumn.Number(DataCentreTexts.Stops, 70f),
    ];

    private readonly Label mStops = new Label(Theme.Strong).Named("Stops");

    public UITyreHistoryEntry() => SetCells(Columns, position, driver, strategy.Height(24f).AlignY(Align.Centre), mStops);

    public UITyreHistoryStrategy strategy { get; } = new();

    public void Setup(RacingVehicle inVehicle)
    {
        ShowCar(inVehicle);
        strategy.Setup(inVehicle);
        mStops.text = $"{inVehicle.timer.boxStops}";
    }
}
