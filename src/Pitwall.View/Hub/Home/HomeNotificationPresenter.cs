/*
 * Answers home notifications by opening the matching view: a dialog for unlocked research, a
 * screen for job applications.
 */
namespace Pitwall.View.Hub.Home;

public sealed class HomeNotificationPresenter : ViewService, IHomeNotificationPresenter
{
    public void ShowResearchUnlocked() => dialogs.GetDialog<CarDevelopmentUnlockedDialogBox>().Show();

    public void ShowJobApplications(StaffController.StaffRole inRole) => StaffJobApplicationsScreen.Open(inRole);
}
