namespace Pitwall.Model.Progression.Platform;

public interface IPopupPresenter
{
    /// <summary>Shows finished texts above everything else. Pop-ups wait their turn, and each gets its own answer.</summary>
    void Show(Popup inPopup);
}

/// <summary>
/// With no second button, it is a notice. An irreversible question's yes destroys or gives up for good something that the player
/// keeps (a save, what a career has not saved), so only a click gives it.
/// </summary>
public record Popup(
    string title,
    string message,
    string yes,
    string? no = null,
    Action? onYes = null,
    Action? onNo = null,
    bool isIrreversible = false
);
