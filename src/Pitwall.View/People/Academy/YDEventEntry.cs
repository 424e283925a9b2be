/*
 * Shows one week's event in a young driver's life as an icon, a title and a description. Setup
 * treats a null event as a quiet week with its own icon, colour and texts.
 */
namespace Pitwall.View.People.Academy;

/// <summary>Something that befell a young driver.</summary>
public sealed class YDEventEntry : Column
{
    private readonly IconLabel mTitle = new(null, Theme.Strong);
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();

    public YDEventEntry()
        : base(Theme.TinyGap) => Add([mTitle, mDescription]);

    /// <summary>
    /// Shared with the markers of YDGreatnessGraphWidget, so that an event has the same colour in
    /// both places.
    /// </summary>
    public static Color ColorOf(bool inIsSetback) => inIsSetback ? UIConstants.ydpEventNegative : UIConstants.ydpEventPositive;

    public void Setup(YoungDriver inYoungDriver, YDPEventsDatabase.YDPEventsDBEntry? inEvent, bool inIsSetback)
    {
        // Null is tested first, so inIsSetback has no effect in a quiet week.
        mTitle.icon.sprite =
            inEvent is null ? Glyph.Sleep
            : inIsSetback ? Glyph.ArrowDownBoldCircle
            : Glyph.ArrowUpBoldCircle;
        mTitle.icon.tint = mTitle.label.color = inEvent is null ? Theme.Quiet : ColorOf(inIsSetback);
        mTitle.label.text = PeopleWords.About(inEvent?.GetEventName() ?? AcademyTexts.QuietWeek, inYoungDriver);
        mDescription.text = PeopleWords.About(inEvent?.GetDescription() ?? AcademyTexts.AboutQuietWeek, inYoungDriver);
    }
}
