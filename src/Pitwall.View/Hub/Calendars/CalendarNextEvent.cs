/*
 * Names the event that the calendar counts towards, with its date. Show switches between two
 * looks: a race has a flag and a picture of its circuit, while other events have one large icon.
 * It sets the texts and colours before it turns the banner on and slides it in.
 */
namespace Pitwall.View.Hub.Calendars;

/// <summary>Says what the days are being counted towards.</summary>
public sealed class CalendarNextEvent : Slant
{
    private readonly Label mKind = new(Theme.Section);
    private readonly Label mName = new(Theme.Display);
    private readonly Label mDate = new(Theme.Lead);
    private readonly Flag mFlag = new(30f);
    private readonly UILocationPicture mLocation = new();
    private readonly Icon mIcon = new(inSize: 110f);

    public CalendarNextEvent()
        : base(0.66f)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(new Insets(32f, Theme.Gap, Theme.Gap, Theme.Gap));
        Add(
            new Row(64f)
            {
                new Column(Theme.SmallGap)
                {
                    mKind,
                    new Row(Theme.Gap) { mFlag, mName },
                    mDate,
                }
                    .Grow()
                    .AlignY(Align.Centre),
                new Widget { mLocation, mIcon.At(Anchor.Centre) }.Width(300f),
            }
        );
    }

    public void Hide() => SetActive(false);

    /// <summary>
    /// The date comes from the caller, but the race itself is read from the championship's current
    /// event, so the two have to agree.
    /// </summary>
    public void Show(CalendarReason inReason, DateTime inDate)
    {
        bool isRace = inReason == CalendarReason.RaceWeekend;
        // The picture and the icon share one slot in the layout, so just one of them may be
        // active.
        mFlag.SetActive(isRace);
        mLocation.SetActive(isRace);
        mIcon.SetActive(!isRace);
        mDate.text = CalendarDates.Full(inDate);
        mKind.key = isRace ? CalendarTexts.NextRace : CalendarTexts.ComingUp;
        // Each branch sets both name and colour, so nothing remains from an earlier event. A
        // reason that is neither a race nor the invitational is shown as a free weekend.
        if (isRace)
            ShowRace(Game.instance.player.team);
        else if (inReason == CalendarReason.Invitational)
            (mName.text, mIcon.sprite, color) = (Localisation.Localise(CalendarTexts.Invitational), Glyph.StarFourPoints, Theme.Special);
        else
            (mName.text, mIcon.sprite, color) = (Localisation.Localise(CalendarTexts.FreeWeekend), Glyph.Coffee, Theme.Quiet);
        SetActive(true);
        this.SlideIn();
    }

    private void ShowRace(Team inTeam)
    {
        Circuit circuit = inTeam.championship.GetCurrentEventDetails().circuit;
        (mName.text, color) = (circuit.GetGPName(), inTeam.teamColors.carColor);
        mFlag.SetNationality(circuit.nationalityKey);
        mLocation.SetCircuit(circuit);
    }
}
