namespace Pitwall.Model.People.Players;

/// <summary>Where the home screen's notices lead.</summary>
public interface IHomeNotificationPresenter
{
    void ShowResearchUnlocked();

    void ShowJobApplications(StaffController.StaffRole inRole);
}
