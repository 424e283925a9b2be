/*
 * Tells the player that the team has folded, using the shared bank letter with no further choices,
 * and returns to the title screen on continuing.
 */
namespace Pitwall.View.Hub.Bank;

public sealed class GameOverDialogBox : BankLetterDialogBox
{
    public void Show()
    {
        SetContinueButtonLabelLocalise(SideMenuTexts.MainMenu);
        ShowFigures();
    }

    public override void OnContinueButton()
    {
        Hide();
        App.instance.stateManager.ReturnToTitle();
    }

    protected override Widget Build() =>
        BuildLetter(BankTexts.WoundUp, BankTexts.GameOverExplained, new Label(Theme.Display, BankTexts.GameOver).Tint(Theme.Bad));
}
