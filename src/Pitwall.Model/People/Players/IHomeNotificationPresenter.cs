namespace Pitwall.Model.People.Players;

/// <summary>Where the home screen's notices lead.</summary>
public interface IHomeNotificationPresenter
{
    void ShowResearchUnlocked();

    /// <summary>Works through <see cref="Player.XPEventsQueue"/>, taking each event off it as it is shown.</summary>
    void ShowXPEvents();

    void ShowJobApplications(StaffController.StaffRole inRole);
}
