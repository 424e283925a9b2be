/*
 * Shows one day of the calendar as a tile with its number and an icon. SetDate chooses the icon
 * and stores a highlight for the kind of day; SetProgress then paints the tile from that
 * highlight, so it has to be called second.
 */
namespace Pitwall.View.Hub.Calendars;

public sealed class CalendarDayWidget : Widget
{
    public enum Kind
    {
        Plain,
        Race,
        Invitational,
        FreeSunday,
    }

    public const float HEIGHT = 116f;

    private const float PAST_ALPHA = 0.4f;

    private readonly Label mNumber = new(Theme.Title);
    private readonly Icon mIcon = new(inSize: Icon.Large);
    /// <summary>
    /// Null on a plain day, which leaves SetProgress with the raised background and ink icon.
    /// </summary>
    private Color? mHighlight;

    public CalendarDayWidget() =>
        this.Height(HEIGHT).Pad(12f).Fill(Theme.Raised, Theme.Radius).Add([mNumber.At(Anchor.TopLeft), mIcon.At(Anchor.BottomRight)]);

    public void SetDate(DateTime inDate, Kind inKind)
    {
        mNumber.text = $"{inDate.Day}";
        (Sprite? icon, mHighlight) = inKind switch
        {
            Kind.Race => (Glyph.FlagCheckered, Theme.Legible(Game.instance.player.team.teamColors.carColor)),
            Kind.Invitational => (Glyph.StarFourPoints, Theme.Special),
            Kind.FreeSunday => (Glyph.Coffee, Theme.Quiet),
            _ => ((Sprite?)null, (Color?)null),
        };
        mIcon.sprite = icon;
    }

    /// <param name="inFromToday">Negative for a day that has gone, nought for the lit one.</param>
    public void SetProgress(int inFromToday)
    {
        bool isLit = inFromToday == 0;
        alpha = inFromToday < 0 ? PAST_ALPHA : 1f;
        // The light wins over the highlight: a race day turns accent while it is lit, then returns
        // to its own wash, dimmed by the alpha.
        background =
            isLit ? Theme.Accent
            : mHighlight is { } highlight ? Theme.Wash(highlight)
            : Theme.Raised;
        mNumber.color = isLit ? Theme.Ground : Theme.Ink;
        mIcon.tint = isLit ? Theme.Ground : mHighlight ?? Theme.Ink;
    }
}
