namespace Pitwall.View.People.Academy;

/// <summary>A young driver's potential week by week, under the ceiling of their talent, with a marker for each thing that befell them.</summary>
public sealed class YDGreatnessGraphWidget : LineGraph
{
    private const int WEEKS_PER_LABEL = 4;

    private readonly List<(Vector2 point, YDPEventsDatabase.YDPEventsDBEntry row, bool isSetback)> mEvents = [];
    private readonly bool mIsSmall;
    private YoungDriver? mYoungDriver;
    private int mWeeks;

    /// <param name="inIsSmall">The line and its markers alone, for a card.</param>
    public YDGreatnessGraphWidget(bool inIsSmall = false)
    {
        mIsSmall = inIsSmall;
        valueLabels = inIsSmall ? [] : ["0", "25", "50", "75", "100"];
        tooltip = DescribeEventUnderPointer;
    }

    /// <summary>The season's events so far, in order.</summary>
    public IEnumerable<(YDPEventsDatabase.YDPEventsDBEntry row, bool isSetback)> events =>
        mEvents.Select(marker => (marker.row, marker.isSetback));

    private float markerRadius => mIsSmall ? 7f : 13f;

    public void SetupGraph(YoungDriver inYoungDriver, params IEnumerable<YoungDriver> inClassmates)
    {
        bool isNew = inYoungDriver != mYoungDriver;
        mYoungDriver = inYoungDriver;
        IReadOnlyList<YoungDriver.GreatnessHistory> history = inYoungDriver.greatnessHistory;
        // A short championship is over long before the year is, so the axis is sized from the pace of the races so far.
        Championship championship = inYoungDriver.GetTeam().championship;
        int expectedWeeks = history.Count * championship.eventCount / Math.Max(1, championship.eventNumber);
        mWeeks = (Math.Max(history.Count, Math.Min(expectedWeeks, inYoungDriver.totalWeeks)) / WEEKS_PER_LABEL + 1) * WEEKS_PER_LABEL;
        timeLabels = mIsSmall ? [] : [.. Enumerable.Range(0, mWeeks / WEEKS_PER_LABEL + 1).Select(step => $"{step * WEEKS_PER_LABEL}")];
        Vector2[] points = Plot(inYoungDriver);
        mEvents.Clear();
        for (int week = 0; week < history.Count; week++)
        {
            if (App.instance.database.ydpEventsDatabase.GetEvent(history[week].eventIndex) is { } row)
                mEvents.Add((points[week + 1], row, week > 0 && history[week].greatness < history[week - 1].greatness));
        }

        Show([
            .. inClassmates.Select(other => new Series(Plot(other), Theme.Quiet.WithAlpha(0.5f))),
            new Series(points, Theme.Accent, isFilled: true),
        ]);
        if (isNew)
            this.Animate(nameof(reveal), Meter.FILL_SECONDS, progress => reveal = progress);
    }

    protected override void Draw(Painter inPainter)
    {
        for (int week = 0; !mIsSmall && week <= mWeeks; week++)
        {
            bool isCurrent = week == mYoungDriver?.greatnessHistory.Count;
            float along = (float)week / Math.Max(mWeeks, 1);
            inPainter.Line(
                Locate(new Vector2(along, 0f)),
                Locate(new Vector2(along, 1f)),
                isCurrent ? UIConstants.ydpGraphWeekNotCurrent : Theme.Track.WithAlpha(0.04f),
                1f
            );
        }

        base.Draw(inPainter);
    }

    protected override void DrawOver(Painter inPainter)
    {
        base.DrawOver(inPainter);
        if (mYoungDriver is null)
            return;

        Vector2 end = Locate(new Vector2(1f, mYoungDriver.naturalTalent / YoungDriver.MAX_GREATNESS));
        inPainter.Polyline([.. TalentSteps(mYoungDriver).Select(Locate), end], Theme.Warning, mIsSmall ? 1f : 2f);
        if (!mIsSmall)
            inPainter.Text(
                $"{Localisation.Localise(AcademyTexts.Talent)} {(int)mYoungDriver.naturalTalent}",
                TalentCaptionAt(mYoungDriver.naturalTalent),
                Theme.Tag with
                {
                    color = Theme.Warning,
                },
                Align.End
            );
        foreach (var (point, _, isSetback) in mEvents.Where(marker => marker.point.X <= reveal))
        {
            inPainter.Circle(Locate(point), markerRadius, YDEventEntry.ColorOf(isSetback));
            inPainter.Draw(
                isSetback ? Glyph.ArrowDownBold : Glyph.ArrowUpBold,
                Rect.Around(Locate(point), new Vector2(1.5f * markerRadius)),
                Theme.Ground
            );
        }
    }

    /// <summary>
    /// Where the caption of a talent's line goes: just under the end of the line, or just over it where a low talent would push
    /// the caption down among the weeks' numbers.
    /// </summary>
    public Vector2 TalentCaptionAt(float inTalent)
    {
        Vector2 end = Locate(new Vector2(1f, inTalent / YoungDriver.MAX_GREATNESS));
        float floor = Locate(Vector2.Zero).Y;
        bool fitsUnder = end.Y + Theme.Gap + Theme.Tag.size / 2f <= floor;
        return end + new Vector2(0f, fitsUnder ? Theme.Gap : -Theme.Gap);
    }

    /// <summary>
    /// The ceiling as it stood each week, worked back from today's through the events that moved it, so that a week of the past
    /// never seems to have passed a talent that was only lost later.
    /// </summary>
    private List<Vector2> TalentSteps(YoungDriver inYoungDriver)
    {
        IReadOnlyList<YoungDriver.GreatnessHistory> history = inYoungDriver.greatnessHistory;
        float talent = inYoungDriver.naturalTalent;
        List<Vector2> steps = [];
        for (int week = history.Count - 1; week >= 0; week--)
        {
            float along = (week + 1f) / mWeeks;
            float before = TalentBefore(history[week], talent);
            steps.Add(new Vector2(along, talent / YoungDriver.MAX_GREATNESS));
            steps.Add(new Vector2(along, before / YoungDriver.MAX_GREATNESS));
            talent = before;
        }
        steps.Add(new Vector2(0f, talent / YoungDriver.MAX_GREATNESS));
        steps.Reverse();
        return steps;
    }

    // An event says how much talent it takes, but takes no more than there is. A week from a save older than what the event really
    // moved has only the event's word to go by.
    private static float TalentBefore(YoungDriver.GreatnessHistory inWeek, float inTalentAfter) =>
        inWeek.hasGains ? inTalentAfter - inWeek.talentGain
        : App.instance.database.ydpEventsDatabase.GetEvent(inWeek.eventIndex) is { } row
            ? Math.Clamp(inTalentAfter - row.GetNaturalTalent(), 0f, YoungDriver.MAX_GREATNESS)
        : inTalentAfter;

    private Vector2[] Plot(YoungDriver inYoungDriver) =>
        [
            Vector2.Zero,
            .. inYoungDriver.greatnessHistory.Select(
                (entry, week) => new Vector2((week + 1f) / mWeeks, entry.greatness / YoungDriver.MAX_GREATNESS)
            ),
        ];

    private string? DescribeEventUnderPointer()
    {
        Vector2 pointer = ToLocal(Stage.instance.pointer.position);
        var row = mEvents.Find(marker => Vector2.Distance(Locate(marker.point), pointer) <= markerRadius).row;
        return row is null ? null : PeopleWords.About(row.GetEventName(), mYoungDriver!);
    }
}
