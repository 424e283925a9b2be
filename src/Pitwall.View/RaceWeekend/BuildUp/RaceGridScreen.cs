/*
 * Splits the session's standings into two lists side by side and fills them again on each entry.
 * Continuing goes to the pre-race session.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>The starting grid, in its two staggered files.</summary>
public sealed class RaceGridScreen() : TracksideScreen(BuildUpTexts.Grid)
{
    /// <summary>
    /// Given to the two files in different insets, which sets them off from each other like grid
    /// slots.
    /// </summary>
    private const float STAGGER = 30f;
    private const float SCENERY_DIMMING = 0.55f;

    private readonly UIGridList<UIGridScreenGridEntry> mAhead = CreateFile();
    private readonly UIGridList<UIGridScreenGridEntry> mBehind = CreateFile();

    public override void OnStart() => background = Theme.Scrim.WithAlpha(SCENERY_DIMMING);

    public override void OnEnter()
    {
        base.OnEnter();
        // Indexes count from 0, so first, third and fifth go in this file and second, fourth and
        // sixth in the other.
        mAhead.Show(session.standings.Where((_, index) => index % 2 == 0), (entry, vehicle) => entry.SetupVehicle(vehicle));
        mBehind.Show(session.standings.Where((_, index) => index % 2 == 1), (entry, vehicle) => entry.SetupVehicle(vehicle));
    }

    public override NavigationButtonEvent OnContinueButton() => GoTo(ScreenNames.PreRaceSession);

    protected override Widget Build() =>
        new Row(Theme.Margin)
        {
            mAhead.Margin(new Insets(0f, 0f, 0f, STAGGER)).Grow(),
            mBehind.Margin(new Insets(0f, STAGGER, 0f, 0f)).Grow(),
        };

    private static UIGridList<UIGridScreenGridEntry> CreateFile() =>
        new UIGridList<UIGridScreenGridEntry>(() => new UIGridScreenGridEntry()) { animationInterval = 0.06f }.Stretch();
}
