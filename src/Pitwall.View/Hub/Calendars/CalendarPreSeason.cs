/*
 * Plays the drive from one pre-season stop to another. Show gets the route, sets up its signs and
 * starts Drive, which tweens mPosition and then lights the sign at the destination. LateUpdate
 * turns mPosition into the road's scroll and the progress bar's value, so moving the car means
 * changing that one field.
 */
using System.Collections;
using static Pitwall.Model.Core.States.Career.PreSeasonState;

namespace Pitwall.View.Hub.Calendars;

/// <summary>The winter as a road: the team's car drives from the stop just left to the next.</summary>
public sealed partial class CalendarPreSeason : TimedDialogBox
{
    private const float MOVE_SECONDS = 1.5f;
    private const float STAY_SECONDS = 2.4f;
    private const float LAST_STAY_SECONDS = 0.5f;
    private const float ROAD_HEIGHT = 120f;
    private const float KERB_LENGTH = 68f;

    // Road before the first stop and after the last, enough to centre either in the widest window.
    private const float RUN_OFF = 1200f;

    private readonly UIGridList<UIPreSeasonTimelineEntry> mTimelineEntries = new(() => new UIPreSeasonTimelineEntry(), inGap: 0f);
    private readonly ScrollView mRoad = new(inHorizontal: true) { ignoresPointer = true, hasBar = false };
    private readonly UICar mCar = new();
    private readonly Column mHeadline = new(Theme.SmallGap);
    private readonly Label mTitle = new Label(Theme.Hero).Centred();
    private readonly Label mBlurb = new Label(Theme.Lead with { size = 24f, color = Theme.Quiet }).Centred();
    private readonly Bar mProgressBar = new(Theme.Accent);
    private readonly Label mStartDate = new(Theme.Section);
    private readonly Label mEndDate = new(Theme.Section);

    /// <summary>Where the car is, in stops from the first.</summary>
    private float mPosition;

    public CalendarPreSeason() => hideScreenCanvases = true;

    public void Show(EPreSeasonState inStart, EPreSeasonState inEnd, Action inExitAction)
    {
        List<PreSeasonStop> route = PreSeasonStop.GetRoute(inStart, inEnd);
        // inEnd must have a stop of its own, as this index is used as it is; a start without one
        // falls back to the first stop.
        int to = route.FindIndex(stop => stop.state == inEnd);
        int from = Math.Max(0, route.FindIndex(stop => stop.state == inStart));

        // One column for each stop keeps the signs in a single row. Drive and LateUpdate also read
        // this as the number of stops.
        mTimelineEntries.columns = route.Count;
        mTimelineEntries
            .Width(route.Count * UIPreSeasonTimelineEntry.WIDTH)
            .Show(route, (sign, stop, index) => sign.Setup(stop, index <= from));
        (mStartDate.text, mEndDate.text) = (CalendarDates.MonthAndYear(route[0].date), CalendarDates.MonthAndYear(route[^1].date));
        (mTitle.key, mBlurb.key) = (route[to].title, route[to].blurb);
        mCar.SetupForTeam(Game.instance.player.team);
        // Set before Play, so that the road opens at the starting stop and not where the last
        // drive ended.
        mPosition = from;
        Play(Drive(from, to), inExitAction);
        mHeadline.SlideIn(Motion.Slow);
    }

    protected override void LateUpdate()
    {
        // The layout is brought up to date first because the next line reads the road's width.
        Stage.instance.UpdateLayout();
        // Puts the middle of the current sign at the middle of the window. At stop 2 in a window
        // 1600 wide: 1200 + 2.5 * 340 - 800 = 1250.
        mRoad.JumpTo(RUN_OFF + (mPosition + 0.5f) * UIPreSeasonTimelineEntry.WIDTH - mRoad.rect.width / 2f);
        // Twelve stops have eleven gaps between them, so position 11 fills the bar.
        mProgressBar.value = mPosition / (mTimelineEntries.columns - 1);
    }

    private IEnumerator Drive(int inFrom, int inTo)
    {
        if (inFrom != inTo)
        {
            Tween.Start(
                this,
                "Drive",
                MOVE_SECONDS,
                t => mPosition = Maths.Lerp(inFrom, inTo, t),
                inEasing: EasingUtility.Easing.InOutQuad
            );
            // Waits as long as the tween runs, so the sign lights up when the car arrives.
            yield return Wait.UnscaledSeconds(MOVE_SECONDS);
        }
        mTimelineEntries.GetItem(inTo).PlayAnimation();
        yield return Wait.UnscaledSeconds(inTo == mTimelineEntries.columns - 1 ? LAST_STAY_SECONDS : STAY_SECONDS);
    }
}
