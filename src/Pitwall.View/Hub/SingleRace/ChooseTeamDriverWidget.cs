/*
 * Shows a driver's portrait, flag, names and stars on a card with two arrangements. The
 * constructor builds the block of words and two empty boxes, a row and a column. Setup puts the
 * portrait and the words into the box that suits the width, then fills them from the driver.
 */
namespace Pitwall.View.Hub.SingleRace;

public sealed class ChooseTeamDriverWidget : Widget
{
    private readonly UICharacterPortrait mPortrait = new();
    private readonly Flag mFlag = new();
    private readonly Label mFirstName = new(Theme.Muted);
    private readonly Label mLastName = new(Theme.Title);
    private readonly PersonStars mStars = new();
    private readonly Column mWords;
    /// <summary>
    /// This row and the column below are both children of the card, but a call to Setup fills just
    /// one of them.
    /// </summary>
    private readonly Row mBeside = new();
    private readonly Column mBeneath = new();

    public ChooseTeamDriverWidget()
    {
        this.Fill(Theme.Panel, Theme.Radius).Clip();
        mWords = new Column(Theme.TinyGap)
        {
            new Row(Theme.SmallGap) { mFlag, mFirstName.Grow() },
            mLastName,
            mStars,
        };
        mWords.Pad(Theme.Gap, 12f).justify = Align.Centre;
        Add([mBeside, mBeneath]);
    }

    /// <param name="inIsNarrow">Puts the name under the face, so that a whole endurance squad fits in a line.</param>
    public void Setup(Driver inDriver, bool inIsNarrow)
    {
        (inIsNarrow ? (Widget)mBeneath : mBeside).Add([
            mPortrait.Grow().Fill(Theme.Wash(inDriver.GetTeamColor())),
            mWords.Grow(inIsNarrow ? 0f : 1f),
        ]);
        mPortrait.SetPortrait(inDriver);
        mFlag.SetNationality(inDriver.nationality.country);
        (mFirstName.text, mLastName.text) = (inDriver.firstName, inDriver.lastName);
        // Written for both widths, so a card set up again does not keep the style of its earlier
        // arrangement.
        mLastName.style = inIsNarrow ? Theme.Heading : Theme.Display;
        mStars.Setup(inDriver);
    }
}
