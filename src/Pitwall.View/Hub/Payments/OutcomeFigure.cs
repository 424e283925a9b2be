/*
 * Shows a team figure as it will stand after a change, with an arrow and the signed change beneath
 * it.
 */
namespace Pitwall.View.Hub.Payments;

/// <summary>What one of the team's figures will become, and by how much it moves. It hides itself when it does not move.</summary>
public sealed class OutcomeFigure : Card
{
    private readonly Label mResult = new(Theme.Heading with { size = 26f });
    private readonly IconLabel mChange = new(inStyle: Theme.Tag);

    public OutcomeFigure(string inCaptionKey, Glyph inIcon)
    {
        var heading = new IconLabel(inIcon, Theme.Caption, inCaptionKey, Theme.Quiet);
        caption = heading.label;
        Add([heading, mResult, mChange]);
    }

    /// <summary>
    /// Open to the owner so that it can change the key, as the finance dialog does to tell a cost
    /// from an income.
    /// </summary>
    public Label caption { get; }
    public Label result => mResult;
    public bool isMoney { get; init; } = true;

    /// <summary>
    /// With inNow 500 and inChange -700 the result is -200 in Theme.Bad, above a down arrow. A
    /// change of 0 hides the card, and the dialog hides the row once no card in it is active.
    /// </summary>
    public void Show(long inNow, long inChange)
    {
        SetActive(inChange != 0);
        (mResult.text, mResult.color) = (Format(inNow + inChange), inNow + inChange < 0 ? Theme.Bad : Theme.Ink);
        mChange.label.text = (inChange > 0 ? Signs.PLUS : "") + Format(inChange);
        mChange.icon.sprite = inChange > 0 ? Glyph.ArrowUpBold : Glyph.ArrowDownBold;
        mChange.icon.tint = mChange.label.color = Theme.Signed(inChange);
    }

    private string Format(long inValue) => isMoney ? GameUtility.GetCurrencyString(inValue) : GameUtility.FormatWhole(inValue);
}
