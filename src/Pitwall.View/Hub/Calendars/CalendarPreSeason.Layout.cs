/*
 * Lays out the winter road: headline above, signs and road in the middle, dates and progress bar
 * below, all over a winter picture. The car sits beside the scroll view rather than in it, so it
 * stays centred while the road moves beneath it.
 */
namespace Pitwall.View.Hub.Calendars;

public sealed partial class CalendarPreSeason
{
    protected override Widget Build()
    {
        mHeadline.Add([new Label(Theme.Section, TimelineTexts.OffSeason).Centred(), mTitle, mBlurb]);
        mRoad.Add(new Column { mTimelineEntries.Margin(RUN_OFF, 0f), new Sketch(DrawRoad).Height(ROAD_HEIGHT) }.Pad(0f, Theme.Gap));
        var road = new Column
        {
            new Spacer(),
            mHeadline,
            new Spacer(),
            new Widget { mRoad, mCar.Size(525f, 150f).At(Anchor.Bottom).Margin(0f, 44f) },
            new Spacer(),
            new Row(Theme.Margin) { mStartDate, mProgressBar.Grow(), mEndDate }
                .Margin(96f, 0f)
                .Pad(Theme.Margin, 12f)
                .Fill(Theme.Glass, Theme.Round),
            new Spacer(),
        };
        return new Widget
        {
            new Picture(Sprite.Load("places", "winter")) { covers = true },
            road,
        };
    }

    private static void DrawRoad(Painter inPainter, Rect inArea)
    {
        const float KERB = 12f;
        inPainter.Fill(inArea, Theme.Raised);
        // Blocks alternate in colour until they cover the width: 200 takes three, at 0, 68 and
        // 136. The upper kerb is half as deep as the lower, 6 against 12.
        for (int i = 0; i * KERB_LENGTH < inArea.width; i++)
        {
            Color color = i % 2 == 0 ? Theme.Bad : Theme.Ink;
            inPainter.Fill(new Rect(i * KERB_LENGTH, 0f, KERB_LENGTH, KERB / 2f), color);
            inPainter.Fill(new Rect(i * KERB_LENGTH, inArea.height - KERB, KERB_LENGTH, KERB), color);
        }
    }
}
