/*
 * Lists the navigation tabs of the driver and staff screens, each aimed at a screen by its type
 * name, some with a notification badge.
 */
namespace Pitwall.View.People;

public static class PeopleTabs
{
    public static IEnumerable<NavTab> Drivers()
    {
        yield return NavTab.ToScreen(RosterTexts.Team, nameof(AllDriversScreen));
        yield return NavTab
            .ToScreen(ScoutingTexts.Title, nameof(ScoutingScreen))
            .WithBadge(NotificationsManager.Notification.ScoutingInterested);
        // Drivers is an iterator, so this is asked whenever the tabs are enumerated, not when the
        // method is called.
        if (Game.instance.youngDriverProgramme.HasYoungDrivers())
            yield return NavTab.ToScreen(AcademyTexts.Title, nameof(YoungDriverScreen));
    }

    public static IEnumerable<NavTab> Staff() =>
        [
            NavTab.ToScreen(RosterTexts.Team, nameof(AllStaffScreen)),
            NavTab
                .ToScreen(RosterTexts.Applications, nameof(StaffJobApplicationsScreen))
                .WithBadge(NotificationsManager.Notification.EngineerApplications),
        ];
}
