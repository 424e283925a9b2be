/*
 * Opens the achievement and leaderboard screens on request, and announces an unlocked achievement
 * with a toast over the interface. The toasts share one column, which OnCreated puts in the dialog
 * overlay, so several at once stack up in it.
 */
namespace Pitwall.View.Hub.Records;

public sealed class GameServicesPresenter : ViewService, IGameServicesPresenter
{
    private const float TOAST_SECONDS = 4f;
    private const float BELOW_START_LIGHTS = 280f;

    private readonly Column mToasts = new Column(Theme.SmallGap) { ignoresPointer = true }.At(Anchor.Top);

    public void ShowAchievements() => ui.ChangeScreen<AchievementsScreen>();

    public void ShowLeaderBoards() => ui.ChangeScreen<LeaderboardsScreen>();

    public void AnnounceAchievement(Achievement.Type inType)
    {
        var toast = new Row(Theme.Gap)
        {
            new IconDisc(AchievementCard.GetIcon(inType), inTint: Theme.Warning),
            new Column
            {
                new Label(Theme.Section, TitleTexts.AchievementUnlocked),
                new Label(Theme.Heading, Achievement.GetNameID(inType)),
            }.AlignY(Align.Centre),
        }
            .Fill(Theme.Glass, Theme.Radius)
            .Pad(Theme.Gap)
            .Width(420f);
        toast.border = Theme.Warning;
        // With no game or no current state the comparison with true gives false, and the toast
        // takes the place below the top bar.
        bool isAtTrack = Game.instance?.stateManager.currentState?.IsSimulation() == true;
        // The margin belongs to the shared column, so a new toast also moves those still showing.
        mToasts.Margin(0f, isAtTrack ? BELOW_START_LIGHTS : Theme.TopBarHeight + Theme.Gap).Add(toast);
        // Each toast destroys itself once faded, or it would go on taking up room in the column.
        toast
            .SlideIn(inFrom: Anchor.Top)
            .Then(() => toast.Animate("Leave", Motion.Slow, t => toast.alpha = 1f - t, TOAST_SECONDS).Then(toast.Destroy));
    }

    protected override void OnCreated() => ui.dialogOverlay.Add(mToasts);
}
