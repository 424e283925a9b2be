/*
 * Routes the finance side's requests to the bank's dialogs, passing on the action to run
 * afterwards.
 */
namespace Pitwall.View.Hub.Bank;

public sealed class BankPresenter : ViewService, IFinancePresenter
{
    public void ShowBankruptcyWarning(Action inOnContinue) => dialogs.GetDialog<UIBankruptcyWarningDialogBox>().Show(inOnContinue);

    public void ShowBankruptcy(Action inOnContinue) => dialogs.GetDialog<BankruptDialogBox>().ShowBankruptcy(inOnContinue);

    public void ShowFireDriversOnLeavingEndurance(Action inOnDone) =>
        dialogs.GetDialog<BankruptDialogBox>().ShowFireDriversOnLeavingEndurance(inOnDone);

    /// <summary>
    /// Hides both dialogs without asking which is open, as the extension ends the warning and the
    /// choice of cuts alike.
    /// </summary>
    public void ExtendBankruptcy()
    {
        dialogs.GetDialog<UIBankruptcyWarningDialogBox>().Hide();
        dialogs.GetDialog<BankruptDialogBox>().Hide();
    }
}
