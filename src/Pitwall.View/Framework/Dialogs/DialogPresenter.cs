/*
 * Carries out the presenter interfaces' requests by fetching the right dialog by type, which
 * builds it on first use, and calling its own Show or Hide. A question that arrives while another
 * is showing joins the confirmation box's queue.
 */
namespace Pitwall.View.Framework.Dialogs;

public sealed class DialogPresenter : ViewService, IDialogPresenter, IPopupPresenter
{
    public void ClearReferences() => dialogs.ClearReferences();

    public void ShowConfirmation(
        Action? inCancelAction,
        string inCancelID,
        Action? inConfirmAction,
        string inConfirmID,
        string inTextID,
        string inTitleID
    ) =>
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .Show(inCancelAction, inCancelID, inConfirmAction, inConfirmID, inTextID, inTitleID);

    public void Show(Popup inPopup) => dialogs.GetDialog<GenericConfirmationDialogBox>().Show(inPopup);

    public void ShowPleaseWait() => dialogs.GetDialog<PleaseWaitPopup>().Show();

    /// <summary>
    /// Harmless when the popup is not showing, as Hide returns early for an inactive dialog.
    /// </summary>
    public void HidePleaseWait() => dialogs.GetDialog<PleaseWaitPopup>().Hide();
}
