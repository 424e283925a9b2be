namespace Pitwall.View.Framework.Bars;

/// <summary>One tab under the top bar. Its caption is a text key, or a finished text such as a driver's name.</summary>
public sealed class NavTab
{
    private NavTab(string inCaption) => caption = inCaption;

    public string caption { get; }
    public string? screen { get; private init; }
    public Entity? entity { get; private init; }
    public Widget? panel { get; private init; }
    public Action? action { get; private init; }

    /// <summary>The counters whose total shows as a badge on the tab.</summary>
    public NotificationsManager.Notification[] notifications { get; private set; } = [];

    /// <summary>A screen's tab is on while that screen shows the tab's entity, or whatever it shows if the tab has none.</summary>
    public bool isCurrent =>
        screen is null
            ? panel?.activeSelf == true
            : UIManager.instance.currentScreen is { } current && current.name == screen && (entity is null || entity == current.data);

    /// <summary>Opens another screen.</summary>
    public static NavTab ToScreen(string inCaption, string inScreenName, Entity? inEntity = null) =>
        new(inCaption) { screen = inScreenName, entity = inEntity };

    /// <summary>Shows one of this screen's panels and hides those of the other tabs.</summary>
    public static NavTab ToPanel(string inCaption, Widget inPanel, Action? inOnSelected = null) =>
        new(inCaption) { panel = inPanel, action = inOnSelected };

    public NavTab WithBadge(params NotificationsManager.Notification[] inNotifications)
    {
        notifications = inNotifications;
        return this;
    }
}
