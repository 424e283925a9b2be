namespace Pitwall.View.Hub.Season;

/// <summary>One weekend of the calendar, under a band that says whether it has been run.</summary>
public abstract class EventCard : Column
{
    private const int TITLE_LINES = 2;

    public enum Look
    {
        Completed,
        Next,
        Upcoming,
    }

    protected EventCard(Look inLook, string inHeading, DateTime inDate)
    {
        look = inLook;
        bool isNext = inLook == Look.Next;
        Color ink =
            isNext ? Theme.Ground
            : inLook == Look.Completed ? Theme.Quiet
            : Theme.Ink;
        var band = new Row(Theme.SmallGap)
        {
            new Icon(
                isNext ? Glyph.ChevronDoubleRight
                    : inLook == Look.Completed ? Glyph.FlagCheckered
                    : Glyph.CalendarBlank,
                inTint: ink
            ),
            new Label(Theme.Command) { text = inHeading, color = ink }.Grow(),
            new Label(Theme.Tag) { text = CalendarDates.DayAndMonth(inDate), color = ink },
        };
        this.Width(isNext ? 400f : 340f).Fill(Theme.Panel, Theme.Radius).Clip();
        Add([band.Height(Theme.ControlHeight).Pad(20f, 0f).Fill(isNext ? Theme.Accent : Theme.Raised), body.Pad(20f).Grow()]);
    }

    public Look look { get; }

    protected Column body { get; } = new(12f);

    /// <summary>
    /// The card's name. A long one takes a second line at its full size ("Grande Prêmio da Cidade do Cabo"), and every card keeps
    /// room for two, its name on the lower, so that the cards stand level.
    /// </summary>
    protected static Label Title(string inText) =>
        new Label(Theme.Title) { text = inText, textAlignY = Align.End }
            .Wrap()
            .With(name => name.Min(inHeight: TITLE_LINES * name.lineHeight));

    /// <param name="inHolder">The person whom the name stands for, if any, so that the place agrees with them.</param>
    /// <param name="inThingCaptionKey">Where no person holds the place, the word for what does (a team, a car), which it agrees with.</param>
    protected static Widget Result(string inName, int inPosition, Person? inHolder, string inThingCaptionKey, string? inMishap = null)
    {
        string place = inHolder is null
            ? GameUtility.OrdinalString(inPosition, inThingCaptionKey)
            : GameUtility.OrdinalString(inPosition, inHolder);
        return new ListRow
        {
            new Label(Theme.Body) { text = inName }.Grow(),
            new Label(Theme.Heading)
            {
                text = inMishap is null ? place : $"{inMishap} ({place})",
                color =
                    inMishap is not null ? Theme.Bad
                    : PrizeArt.MetalFor(inPosition) is var metal and not GameEnums.Prize.None ? PrizeArt.ColorOf(metal)
                    : Theme.Ink,
            },
        };
    }
}
