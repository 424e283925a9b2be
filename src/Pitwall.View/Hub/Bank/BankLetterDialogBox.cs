namespace Pitwall.View.Hub.Bank;

/// <summary>Bad news from the bank, with the two figures behind it. It cannot be backed out of.</summary>
public abstract class BankLetterDialogBox : UIDialogBox
{
    private readonly Figure mBalance = new(BankTexts.Balance, Theme.Title);
    private readonly Figure mOutgoings = new(BankTexts.PerRace, Theme.Title);

    protected BankLetterDialogBox() => navBarSettings.showBackButton = false;

    protected Label letter { get; } = new Label(Theme.Body).Wrap();

    protected Widget BuildLetter(string inTitleKey, string inTextKey, Widget inVerdict, params Widget[] inChoices)
    {
        var bank = new UICharacterPortrait().Size(190f);
        bank.SetCharacter(App.instance.database.uniquePeopleDatabase.GetTheBank());
        letter.key = inTextKey;
        var words = new Column(Theme.SmallGap) { inVerdict, letter }.AlignY(Align.Centre);
        return new DialogFrame(inTitleKey, DialogFrame.Medium, Glyph.Alert)
        {
            new Row(Theme.Margin) { bank, words.Grow() },
            new Grid(2, Theme.Gap) { mBalance, mOutgoings },
            inChoices,
            Buttons(),
        }.With(frame => frame.accent = Theme.Bad);
    }

    protected void ShowFigures()
    {
        FinanceManager finance = Game.instance.financeManager;
        foreach (var (figure, amount) in ((Figure, long)[])[(mBalance, finance.GetBalance()), (mOutgoings, finance.GetPerRaceNet())])
            (figure.value.text, figure.value.color) = (GameUtility.GetCurrencyString(amount), GameColours.GetCurrencyColor(amount));
        Open();
    }
}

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
        mRacesLeft.text = Words.Say(racesLeft < 2 ? BankTexts.LastRace : BankTexts.RacesLeft, racesLeft);
        mConfirmAction = inConfirmAction;
        mExtend.Setup();
        ShowFigures();
    }

    public override void OnContinueButton()
    {
        Hide();
        mConfirmAction?.Invoke();
    }

    protected override Widget Build() => BuildLetter(BankTexts.WarningTitle, warningKey, mRacesLeft, mExtend);
}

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

public sealed class BankPresenter : ViewService, IFinancePresenter
{
    public void ShowBankruptcyWarning(Action inOnContinue) => dialogs.GetDialog<UIBankruptcyWarningDialogBox>().Show(inOnContinue);

    public void ShowBankruptcy(Action inOnContinue) => dialogs.GetDialog<BankruptDialogBox>().ShowBankruptcy(inOnContinue);

    public void ShowFireDriversOnLeavingEndurance(Action inOnDone) =>
        dialogs.GetDialog<BankruptDialogBox>().ShowFireDriversOnLeavingEndurance(inOnDone);

    public void ExtendBankruptcy()
    {
        dialogs.GetDialog<UIBankruptcyWarningDialogBox>().Hide();
        dialogs.GetDialog<BankruptDialogBox>().Hide();
    }
}
