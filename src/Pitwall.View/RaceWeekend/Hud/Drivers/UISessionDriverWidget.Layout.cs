/*
 * Builds the widget tree of the driver's panel and holds the fields for its parts. Build adds two
 * children to the column: the tray of messages and read-outs, then the panel with the portrait,
 * the figures, the mode buttons and the driver's actions. It only arranges them; SetVehicle,
 * SetState and Update decide later which are visible, so views that exclude each other are all
 * added here.
 */
namespace Pitwall.View.RaceWeekend.Hud.Drivers;

public sealed partial class UISessionDriverWidget
{
    /// <summary>
    /// TRAY_WIDTH is worked out from this, so a wider panel widens the tray by the same amount.
    /// </summary>
    private const float PANEL_WIDTH = 776f;
    private const float PANEL_HEIGHT = 148f;

    // The tray over the first car's panel rises beside the tower of a full field, so it keeps to the tower's right.
    private const float TRAY_WIDTH = PANEL_WIDTH - SessionHUDStandings.WIDE - Theme.SmallGap;
    private const float PANEL_PADDING = 12f;

    private readonly UICharacterPortrait mDriverPortrait = new();

    // The place agrees with whoever is driving: a swap in the pits can change it without the place changing.
    private readonly LiveLabel<(int position, Driver driver)> mDriverPositionLabel = new(
        Theme.Display with
        {
            size = 34f,
            capitals = false,
        },
        held => GameUtility.GetPositionText(held.position, held.driver)
    );
    private readonly Label mDriverNameLabel = new(Theme.Heading);
    private readonly LiveLabel<int> mDriverCurrentLapLabel = new(Theme.Small, lap => Words.Say(HudTexts.Lap, lap));
    private readonly Chip mWhereabouts = new();
    /// <summary>
    /// Has no words of its own yet: SetState gives it the key for why the car is out.
    /// </summary>
    private readonly IconLabel mOutOfRaceReason = new(Glyph.CarOff, Theme.Title with { color = Theme.Bad }, inTint: Theme.Bad);
    private readonly UISessionInGarageWidget mGarageWidget = new();
    /// <summary>
    /// The gaps and the tyres, both marked followsTower, are also the two that ShowTimings
    /// refreshes, so keep the flag and that method in step.
    /// </summary>
    private readonly UISessionGapsWidget mGaps = new() { followsTower = true };
    private readonly UISessionTyreInfoWidget mTyres = new() { followsTower = true };
    private readonly UISessionFuelInfoWidget mSessionFuelInfo = new();
    private readonly UISessionCarConditionInfoWidget mCarConditionInfo = new();
    private readonly UISessionBodyWorkWidget mBodyWorkWidget = new();
    private readonly UISessionSetupImpactWidget mSetupImpact = new();
    private readonly UISessionLapTimeInfoWidget mLapTimeInfo = new();
    private readonly UISessionPitLaneInfoWidget mPitLaneInfo = new();
    private readonly UISessionSendingOutInfoWidget mSendingOutInfo = new();
    private readonly UISessionERSWidget mERSWidget = new();
    private readonly UISessionStaminaWidget mStaminaWidget = new();
    private readonly UIPitPanelInfoWidget mPitPanel = new();
    private readonly Row mTyreFuelContainer = new();
    private readonly Row mModesContainer = new(Theme.SmallGap);
    /// <summary>
    /// Build assigns these three, and the constructor calls it, so they are set before other code
    /// can use the widget.
    /// </summary>
    private Pressable mPortraitButton = null!;
    private Widget mPanel = null!;
    private Widget mTray = null!;

    /// <summary>What this covers of the circuit: the panel, and each message and read-out in the tray over it.</summary>
    public IEnumerable<Widget> covers => [mPanel, .. mTray.children.OfType<Widget>()];

    /// <summary>
    /// Runs once, from the constructor, and only after the two mode buttons are created there,
    /// since it adds them to the tree.
    /// </summary>
    private void Build()
    {
        mPortraitButton = new Pressable(OnPortraitButton)
        {
            mDriverPortrait,
            mDriverCurrentLapLabel.Centred().Height(22f).Fill(Theme.Scrim).AlignY(Align.End),
        }
            .Width(116f)
            .Fill(default, Theme.Radius)
            .Clip()
            .Tip(HudTexts.FollowTip);
        // The width is set once; Update shows or hides the border by its colour alone.
        mPortraitButton.Named("PortraitButton").borderWidth = 2f;
        width = PANEL_WIDTH;
        // SetState switches this row as a whole. Within it, fuel and car condition belong to a
        // race, setup and lap time to other sessions, and bodywork to a damaged GT car.
        mTyreFuelContainer.Add([mTyres, mSessionFuelInfo, mCarConditionInfo, mBodyWorkWidget, mSetupImpact, mLapTimeInfo.Grow()]);
        mModesContainer.Add([drivingStyleButton, engineModeButton]);

        // The qualifying lap banner needs no field, because SetVehicle reaches it through FindAll
        // and a session event sets it off.
        Add(
            mTray = new Column(6f)
            {
                radioMessage,
                penaltyMessage,
                new UISessionQualifyingLapSetWidget(),
                mPitPanel,
                mERSWidget,
                mStaminaWidget,
            }
                .Width(TRAY_WIDTH)
                .AlignX(Align.End)
                .Named("Tray")
        );
        // The plain Widget in the middle holds five views in one place: the running figures, pit
        // lane, sending out, garage and out of race. SetState turns on exactly one of them for any
        // state, so a new view there needs a state that excludes the others.
        Add(
            mPanel = new Row(Theme.SmallGap)
            {
                mPortraitButton,
                new Column(Theme.TinyGap)
                {
                    new Row(10f) { mDriverPositionLabel, mDriverNameLabel.Grow(), mGaps, mWhereabouts }
                        .Height(42f)
                        .Pad(6f, 0f),
                    new Widget
                    {
                        mTyreFuelContainer,
                        mPitLaneInfo,
                        mSendingOutInfo,
                        mGarageWidget,
                        mOutOfRaceReason.At(Anchor.Left).Margin(6f, 0f),
                    }.Grow(),
                }.Grow(),
                mModesContainer,
                driverActions,
            }
                .Height(PANEL_HEIGHT)
                .Pad(PANEL_PADDING)
                .Fill(Theme.Glass, Theme.Radius)
        );
    }
}
