/*
 * Warns of coming bankruptcy in a letter: Show fills in the races remaining and stores the
 * caller's action, and Continue closes the letter and runs it.
 */
namespace Pitwall.View.Hub.Bank;

public sealed class UIBankruptcyWarningDialogBox : BankLetterDialogBox
{
    private readonly Label mRacesLeft = new(Theme.Display with { color = Theme.Warning });
    private readonly UIInfluenceActionButton mExtend = new(InfluenceAction.InfluenceType.ExtendBankruptcy);
    private Action? mConfirmAction;

    // Without sponsors, the bank does not cut the team down to size: it ends the challenge.
    private static string warningKey => Game.instance.challengeManager.isNoSponsors ? BankTexts.WarningEndsChallenge : BankTexts.Warning;

    public void Show(Action inConfirmAction)
    {
        letter.key = warningKey;
        int racesLeft = Game.instance.financeManager.GetBankruptcyRacesRemaining();
        // Counts of 1 and below share the last-race wording; 2 is the first to use the plural
        // text.
        mRacesLeft.text = Words.Say(racesLeft < 2 ? BankTexts.LastRace : BankTexts.RacesLeft, racesLeft);
        mConfirmAction = inConfirmAction;
        mExtend.Setup();
        ShowFigures();
    }

    public override void OnContinueButton()
    {
        // Hidden first, so that a dialog opened by the action is not closed again by this call.
        Hide();
        mConfirmAction?.Invoke();
    }

    protected override Widget Build() => BuildLetter(BankTexts.WarningTitle, warningKey, mRacesLeft, mExtend);
}
