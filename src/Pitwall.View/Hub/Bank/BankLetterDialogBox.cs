/*
 * Builds and fills the letter that the bank's dialogs share. A subclass calls BuildLetter from its
 * Build to lay out the portrait, verdict, text and figures, and calls ShowFigures to open the
 * dialog with current amounts.
 */
namespace Pitwall.View.Hub.Bank;

/// <summary>Bad news from the bank, with the two figures behind it. It cannot be backed out of.</summary>
public abstract class BankLetterDialogBox : UIDialogBox
{
    private readonly Figure mBalance = new(BankTexts.Balance, Theme.Title);
    private readonly Figure mOutgoings = new(BankTexts.PerRace, Theme.Title);

    protected BankLetterDialogBox() => navBarSettings.showBackButton = false;

    /// <summary>
    /// Open to subclasses, so that one can change the wording after BuildLetter has set its first
    /// key.
    /// </summary>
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

    /// <summary>
    /// Reads the finances anew at each opening and fills both figures before Open. Each amount is
    /// coloured by its own value, so a healthy balance can stand beside a loss per race.
    /// </summary>
    protected void ShowFigures()
    {
        FinanceManager finance = Game.instance.financeManager;
        foreach (var (figure, amount) in ((Figure, long)[])[(mBalance, finance.GetBalance()), (mOutgoings, finance.GetPerRaceNet())])
            (figure.value.text, figure.value.color) = (GameUtility.GetCurrencyString(amount), GameColours.GetCurrencyColor(amount));
        Open();
    }
}
