/*
 * Assembles the session HUD's widget tree. Build fills the containers held in fields, tells
 * mInfoHUD which widgets to keep clear of, then anchors everything over the circuit. The winner's
 * banner, the notices, the drivers' row and the paused chip are fields because Update switches
 * them on and off every frame.
 */
namespace Pitwall.View.RaceWeekend.Hud;

public sealed partial class SessionHUD
{
    private const float WINNER_LIFT = 40f;

    private readonly UISessionDriverTargetHUD mInfoHUD = new();
    private readonly UISessionWinnerWidget mWinner = new();
    private readonly Chip mPausedContainer = new(HudTexts.Paused, Theme.Ink, inIsSolid: true) { icon = Glyph.Pause };
    private readonly Column mNotices = new(Theme.SmallGap);
    private readonly Row mDrivers = new();

    protected override Widget Build()
    {
        // Kept as an array because the same four widgets are used twice: centred in mNotices, and
        // listed singly for mInfoHUD to avoid.
        Widget[] notices = [mPausedContainer, new UISessionFlagsControlWidget(), new UISessionGridLights(), new UICommentaryFeedWidget()];
        mNotices.Add(notices.Select(notice => notice.AlignX(Align.Centre)));
        // Needs two driver widgets. OnEnter fills them by carID, so car 0 takes the first end of
        // the row and car 1 the other.
        mDrivers.Add([sessionDriverWidgets[0].AlignY(Align.End), new Spacer(), sessionDriverWidgets[1].AlignY(Align.End)]);
        var header = new UISessionHeaderWidget();
        var toolbar = new SessionToolbar(teamOrdersWidget.Open);
        var readouts = new Column(Theme.SmallGap)
        {
            new UISessionRemainingLapsWidget(),
            new UISessionDriverEliminatedWidget(),
            new UISessionFastestLapWidget(),
        };
        // The driver widgets give their covers here instead of themselves.
        mInfoHUD.KeepClearOf([
            standingsWidget,
            header,
            .. notices,
            toolbar,
            readouts,
            .. sessionDriverWidgets.SelectMany(driver => driver.covers),
        ]);
        return new Widget
        {
            mInfoHUD,
            new Widget
            {
                standingsWidget.At(Anchor.TopLeft),
                new Column(Theme.SmallGap) { header.AlignX(Align.Centre), mNotices }.At(Anchor.Top),
                new Column(Theme.SmallGap) { toolbar.AlignX(Align.End), readouts }.At(Anchor.TopRight),
                mDrivers.AlignY(Align.End),
                // Along the foot, in the room beside the widest tower, which reaches down past the banner's top.
                mWinner.Margin(new Insets(SessionHUDStandings.WIDE + Theme.Gap, 0f, 0f, WINNER_LIFT)).At(Anchor.Bottom).Hidden(),
            }.Pad(Theme.Gap),
            strategyPanel,
            teamOrdersWidget,
            new UIDilemma(this),
        };
    }
}
