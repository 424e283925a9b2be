namespace Pitwall.Model.Progression.Platform;

public interface IPopupPresenter
{
    /// <summary>Shows finished texts above everything else. Pop-ups wait their turn, and each gets its own answer.</summary>
    void Show(Popup inPopup);
}

/// <summary>With no second button, it is a notice.</summary>
public record Popup(string title, string message, string yes, string? no = null, Action? onYes = null, Action? onNo = null);
