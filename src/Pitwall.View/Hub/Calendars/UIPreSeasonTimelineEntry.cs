/*
 * Shows a stop's icon, title and month on a card above a post. Setup gives it the look of a stop
 * passed or still ahead, and PlayAnimation then lights it when the car arrives.
 */
namespace Pitwall.View.Hub.Calendars;

/// <summary>A roadside sign for one stop.</summary>
public sealed class UIPreSeasonTimelineEntry : Column
{
    /// <summary>
    /// Also the distance between stops, by which CalendarPreSeason scrolls the road.
    /// </summary>
    public const float WIDTH = 340f;

    private readonly Card mSign = new Card().Size(WIDTH - 70f, 200f).AlignX(Align.Centre);
    private readonly IconDisc mIcon = new IconDisc(inSize: 88f).AlignX(Align.Centre);
    private readonly Label mTitle = new Label(Theme.Heading).Centred();
    private readonly Label mDate = new Label(Theme.Caption).Centred();
    private readonly Icon mTick = new(Glyph.CheckCircle, inTint: Theme.Good);

    public UIPreSeasonTimelineEntry()
    {
        mSign.justify = Align.Centre;
        mSign.Add([new Widget { mIcon, mTick.At(Anchor.TopRight) }, mTitle, mDate]);
        this.Width(WIDTH).Add([mSign, new Widget().Size(8f, 110f).AlignX(Align.Centre).Fill(Theme.Panel)]);
    }

    /// <summary>
    /// Clears the border as well, which removes the outline that PlayAnimation leaves if the sign
    /// is set up again.
    /// </summary>
    public void Setup(PreSeasonStop inStop, bool inIsPassed)
    {
        (mIcon.sprite, mTitle.key, mDate.text) = (inStop.icon, inStop.title, CalendarDates.MonthAndYear(inStop.date));
        mIcon.tint = mTitle.color = inIsPassed ? Theme.Quiet : Theme.Ink;
        (mSign.background, mSign.border) = (inIsPassed ? Theme.Panel : Theme.Raised, Color.clear);
        mTick.SetActive(inIsPassed);
    }

    public void PlayAnimation()
    {
        mIcon.tint = mSign.border = Theme.Accent;
        (mSign.background, mSign.borderWidth, mTitle.color) = (Theme.Wash(Theme.Accent), 3f, Theme.Ink);
        // The destination may also be the starting stop, which Setup has already ticked.
        mTick.SetActive(false);
        mSign.Pulse();
    }
}
