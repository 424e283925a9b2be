namespace Pitwall.View.Hub.Experience;

public sealed class ExperiencePresenter : ViewService, IExperiencePresenter
{
    // The count drops down at the top right, where a session lays out its laps to go, the final lap and the fastest lap, and where
    // the reward choice has its corner: experience gained while either is in front is counted once it has gone, from where it
    // stood at the first gain.
    private long? mHeldFrom;

    private static UIPlayerXPDialogBox count => dialogs.GetDialog<UIPlayerXPDialogBox>();

    private static bool isCountCovered => ui.currentScreen is SessionHUD || dialogs.IsDialogOpen<XPBonusSelect>();

    public void ShowExperienceGain(long inPreviousExperience)
    {
        if (isCountCovered)
            mHeldFrom ??= inPreviousExperience;
        else
            count.Show(inPreviousExperience);
    }

    public void ShowXPEvents() => dialogs.GetDialog<XPEvent>().Show();

    // The choice names the level that the count was reaching.
    public void ShowRewardChoice()
    {
        count.Hide();
        dialogs.GetDialog<XPBonusSelect>().Show();
    }

    protected override void Update()
    {
        if (mHeldFrom is not { } from || ui.currentScreen is null || isCountCovered)
            return;
        mHeldFrom = null;
        count.Show(from);
    }
}
