namespace Pitwall.View.Hub.Experience;

public sealed class ExperiencePresenter : ViewService, IExperiencePresenter
{
    public void ShowExperienceGain(long inPreviousExperience) => dialogs.GetDialog<UIPlayerXPDialogBox>().Show(inPreviousExperience);

    public void ShowXPEvents() => dialogs.GetDialog<XPEvent>().Show();

    public void ShowRewardChoice() => dialogs.GetDialog<XPBonusSelect>().Show();
}
