namespace Pitwall.View.RaceWeekend.Hud.Drivers;

public sealed partial class UISessionDriverWidget
{
    private const float PANEL_WIDTH = 776f;
    private const float PANEL_HEIGHT = 148f;
    private const float TRAY_WIDTH = 420f;
    private const float PANEL_PADDING = 12f;

    private readonly UICharacterPortrait mPortrait = new();
    private readonly LiveLabel<int> mPosition = new(Theme.Display with { size = 34f, capitals = false }, GameUtility.GetPositionText);
    private readonly Label mName = new(Theme.Heading);
    private readonly LiveLabel<int> mLap = new(Theme.Small, lap => Words.Say(HudTexts.Lap, lap));
    private readonly Chip mWhereabouts = new();
    private readonly IconLabel mNotice = new(Glyph.CarOff, Theme.Title with { color = Theme.Bad }, inTint: Theme.Bad);
    private readonly UISessionInGarageWidget mGarageWidget = new();
    private readonly UISessionGapsWidget mGaps = new();
    private readonly UISessionFuelInfoWidget mFuel = new();
    private readonly UISessionCarConditionInfoWidget mCondition = new();
    private readonly UISessionBodyWorkWidget mBodyWork = new();
    private readonly UISessionSetupImpactWidget mSetupImpact = new();
    private readonly UISessionLapTimeInfoWidget mLapTimes = new();
    private readonly UISessionPitLaneInfoWidget mPitLane = new();
    private readonly UISessionSendingOutInfoWidget mSendingOut = new();
    private readonly UISessionERSWidget mEnergy = new();
    private readonly UISessionStaminaWidget mStamina = new();
    private readonly UIPitPanelInfoWidget mPitPanel = new();
    private readonly Row mDials = new();
    private readonly Row mModes = new(Theme.SmallGap);
    private Pressable mPortraitButton = null!;

    private void Build()
    {
        mPortraitButton = new Pressable(OnPortraitButton) { mPortrait, mLap.Centred().Height(22f).Fill(Theme.Scrim).AlignY(Align.End) }
            .Width(116f)
            .Fill(default, Theme.Radius)
            .Clip()
            .Tip(HudTexts.FollowTip);
        mPortraitButton.Named("PortraitButton").borderWidth = 2f;
        width = PANEL_WIDTH;
        mDials.Add([new UISessionTyreInfoWidget(), mFuel, mCondition, mBodyWork, mSetupImpact, mLapTimes.Grow()]);
        mModes.Add([drivingStyleButton, engineModeButton]);

        Add(
            new Column(6f) { radioMessage, penaltyMessage, new UISessionQualifyingLapSetWidget(), mPitPanel, mEnergy, mStamina }
                .Width(TRAY_WIDTH)
                .AlignX(Align.End)
        );
        Add(
            new Row(Theme.SmallGap)
            {
                mPortraitButton,
                new Column(Theme.TinyGap)
                {
                    new Row(10f) { mPosition, mName.Grow(), mGaps, mWhereabouts }
                        .Height(42f)
                        .Pad(6f, 0f),
                    new Widget { mDials, mPitLane, mSendingOut, mGarageWidget, mNotice.At(Anchor.Left).Margin(6f, 0f) }.Grow(),
                }.Grow(),
                mModes,
                driverActions,
            }
                .Height(PANEL_HEIGHT)
                .Pad(PANEL_PADDING)
                .Fill(Theme.Glass, Theme.Radius)
        );
    }
}
