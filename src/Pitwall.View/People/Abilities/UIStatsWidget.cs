/*
 * Lists stats in a grid with one UIPerformanceStat per stat, for a driver or an engineer. Both
 * Setup overloads set showsPotential and the tooltip on each row before calling its Setup, because
 * that call draws the row with the options it finds.
 */
namespace Pitwall.View.People.Abilities;

/// <summary>A driver's eight racing stats, or an engineer's three.</summary>
public class UIStatsWidget : UIGridList<UIPerformanceStat>
{
    /// <summary>
    /// Enum.GetValues sorts by value and the range drops the last one, so a new ability needs a
    /// number below that last member to be shown.
    /// </summary>
    private static readonly EngineerStats.EngineerAbilityStat[] sEngineerStats = Enum.GetValues<EngineerStats.EngineerAbilityStat>()[..^1];

    public UIStatsWidget(int inColumns = 2)
        : base(() => new UIPerformanceStat(), inColumns) => gap = new Vector2(Theme.Margin, 12f);

    public void Setup(Driver inDriver) =>
        Show(
            DriverStats.racingStatList,
            (row, stat) =>
            {
                string? about = DriverStats.GetDescriptionForStat(stat);
                row.showsPotential = true;
                row.tooltip = () => Localisation.Localise(about);
                row.Setup(Localisation.GetEnumLocalisationID(stat), inDriver.stats.GetPerformanceStat(stat));
            }
        );

    public void Setup(Engineer inEngineer) =>
        Show(
            sEngineerStats,
            (row, stat) =>
            {
                (row.showsPotential, row.tooltip) = (false, null);
                row.Setup(Localisation.GetEnumLocalisationID(stat), inEngineer.stats.GetPerformanceStat(stat));
            }
        );

    public void SetStatEditorModificationsDelta(int[] inDeltas)
    {
        // Pairs deltas with rows by position and stops at the shorter of the two; a delta below 1
        // shows nothing.
        foreach (var (row, delta) in shownItems.Zip(inDeltas))
            row.PlayStatIncreasedAnimation(delta);
    }
}
