namespace Pitwall.Model.Core.Presentation.Interfaces;

/// <summary>The general-purpose dialog boxes. Every text is given as a key.</summary>
public interface IDialogPresenter
{
    /// <summary>The game is about to go: every dialog drops what it holds of it.</summary>
    void ClearReferences();

    /// <summary>With no cancel action and an empty cancel key, this is a notice with a single button.</summary>
    void ShowConfirmation(
        Action? inCancelAction,
        string inCancelID,
        Action? inConfirmAction,
        string inConfirmID,
        string inTextID,
        string inTitleID
    );

    void ShowPleaseWait();
    void HidePleaseWait();
}
