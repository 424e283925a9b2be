namespace Pitwall.Model.Teams.Finance;

public interface IFinancePresenter
{
    void ShowBankruptcyWarning(Action inOnContinue);

    /// <summary>Has the player release people until the team breaks even.</summary>
    void ShowBankruptcy(Action inOnContinue);

    /// <summary>Closes whichever of the two bankruptcy dialogs is open, as the bank has granted another race.</summary>
    void ExtendBankruptcy();

    /// <summary>Has the player release drivers until two are left.</summary>
    void ShowFireDriversOnLeavingEndurance(Action inOnDone);
}
