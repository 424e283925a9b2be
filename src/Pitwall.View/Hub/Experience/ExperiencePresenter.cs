namespace Pitwall.View.Hub.Experience;

public sealed class ExperiencePresenter : ViewService, IExperiencePresenter
{
    // The count drops down at the top right, where a session lays out its laps to go, the final lap and the fastest lap: experience
    // gained while a session is in front is counted on the next screen, from where it stood at the first gain.
    private long? mHeldFrom;

    public void ShowExperienceGain(long inPreviousExperience)
    {
        if (ui.currentScreen is SessionHUD)
            mHeldFrom ??= inPreviousExperience;
        else
            dialogs.GetDialog<UIPlayerXPDialogBox>().Show(inPreviousExperience);
    }

    public void ShowXPEvents() => dialogs.GetDialog<XPEvent>().Show();

    public void ShowRewardChoice() => dialogs.GetDialog<XPBonusSelect>().Show();

    protected override void Update()
    {
        if (mHeldFrom is not { } from || ui.currentScreen is null or SessionHUD)
            return;
        mHeldFrom = null;
        dialogs.GetDialog<UIPlayerXPDialogBox>().Show(from);
    }
}
