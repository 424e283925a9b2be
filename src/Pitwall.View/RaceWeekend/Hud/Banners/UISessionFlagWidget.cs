/*
 * Follows the session's flag by polling it. When the flag differs from the one last seen,
 * OnFlagChange sets the look and title; then, on every frame, Update works out the detail line for
 * that flag. The detail also decides visibility: a null detail hides the whole banner, as with no
 * flag, a green whose time is up, or a chequered flag with no car still running.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

/// <summary>The banner of whichever flag is out. Green shows only briefly, and only after a caution.</summary>
public sealed class UISessionFlagWidget : Widget
{
    private const float GREEN_SECONDS = 3f;

    private readonly Icon mIcon = new(inSize: 36f);
    private readonly Label mTitle = new(Theme.Title);
    private readonly LiveLabel<(string key, int number)> mDetail = new(Theme.Strong, detail => Words.Say(detail.key, detail.number));
    private readonly Row mBanner;
    /// <summary>
    /// The flag last handled, which OnFlagChange also reads as the previous flag.
    /// </summary>
    private SessionManager.Flag mFlag;
    private float mGreenSecondsLeft;

    public UISessionFlagWidget() =>
        Add(
            mBanner = new Row(14f) { mIcon, mTitle, mDetail }
                .Height(56f)
                .Pad(Theme.Margin, 0f)
                .Fill(default, Theme.Radius)
                .Hidden()
        );

    private static SessionManager session => Game.instance.sessionManager;

    public static (Sprite icon, Color color) GetLook(SessionManager.Flag inFlag) =>
        inFlag switch
        {
            SessionManager.Flag.Green => (Glyph.Flag, Theme.Good),
            SessionManager.Flag.Yellow => (Glyph.FlagVariant, Theme.Warning),
            SessionManager.Flag.SafetyCar => (Glyph.CarEmergency, Theme.Warning),
            SessionManager.Flag.VirtualSafetyCar => (Glyph.SpeedometerSlow, Theme.Warning),
            SessionManager.Flag.Chequered => (Glyph.FlagCheckered, Theme.Ink),
            _ => (Glyph.FlagOutline, Theme.Quiet),
        };

    /// <summary>
    /// Forgetting the flag makes the next Update treat one that is already out as new, so its
    /// banner is set up afresh. A green found this way follows None and so is not shown.
    /// </summary>
    protected override void OnEnable() => mFlag = SessionManager.Flag.None;

    protected override void Update()
    {
        // Comes before the detail is chosen, so that title, colours and detail all change on the
        // same frame.
        if (session.flag != mFlag)
            OnFlagChange();
        mGreenSecondsLeft -= GameTimer.deltaTime;

        (string, int)? detail = mFlag switch
        {
            SessionManager.Flag.Green when mGreenSecondsLeft > 0f => (BannerTexts.TrackClear, 0),
            SessionManager.Flag.Yellow => (BannerTexts.YellowSector, session.yellowFlagSector + 1),
            SessionManager.Flag.SafetyCar => DescribeSafetyCar(Game.instance.vehicleManager.safetyVehicle.safetyCarBehaviour),
            SessionManager.Flag.VirtualSafetyCar => DescribeVirtualSafetyCar((int)session.raceDirector.crashDirector.virtualSafetyCarTimer),
            SessionManager.Flag.Chequered => DescribeEnding(session.standings.Count(IsStillRunning)),
            _ => null,
        };
        mBanner.SetActive(detail != null);
        if (detail is { } shown)
            mDetail.Show(shown);
    }

    /// <summary>
    /// A car that has retired counts as finished; otherwise the chequered banner would wait for it
    /// without end.
    /// </summary>
    private static bool IsStillRunning(RacingVehicle inVehicle) =>
        !inVehicle.timer.hasSeenChequeredFlag && !inVehicle.behaviourManager.isOutOfRace;

    /// <summary>
    /// The second value is the laps left. With a length of 3, one lap done leaves 2 and gives the
    /// plural text, two done leaves 1 and gives the single-lap text, and three done leaves 0 and
    /// falls through to the ending text.
    /// </summary>
    private static (string, int) DescribeSafetyCar(AISafetyCarBehaviour inSafetyCar) =>
        (inSafetyCar.state, session.raceDirector.crashDirector.lapsLengthSafetyCar - inSafetyCar.laps) switch
        {
            (AISafetyCarBehaviour.SafetyCarState.ExitingGarage or AISafetyCarBehaviour.SafetyCarState.ExitingPitlane, _) => (
                BannerTexts.SafetyCarLeaving,
                0
            ),
            (AISafetyCarBehaviour.SafetyCarState.OnGoing, 1) => (BannerTexts.SafetyCarOneLap, 1),
            (AISafetyCarBehaviour.SafetyCarState.OnGoing, > 1 and var laps) => (BannerTexts.SafetyCarLaps, laps),
            _ => (BannerTexts.SafetyCarEnding, 0),
        };

    /// <summary>
    /// The caller cuts the timer down to whole seconds, so 1.9 reads as one second and 0.9 as zero,
    /// which takes the plural text.
    /// </summary>
    private static (string, int) DescribeVirtualSafetyCar(int inSeconds) =>
        (inSeconds == 1 ? BannerTexts.VirtualOneSecond : BannerTexts.VirtualSeconds, inSeconds);

    private static (string, int)? DescribeEnding(int inCars) =>
        inCars == 0 ? null : (inCars == 1 ? BannerTexts.OneCarRunning : BannerTexts.CarsRunning, inCars);

    private void OnFlagChange()
    {
        // Must run before mFlag is overwritten, since it needs the flag that has just gone in.
        // Going from Yellow to Green gives three seconds of banner; going from None to Green gives
        // none.
        mGreenSecondsLeft = mFlag == SessionManager.Flag.None ? 0f : GREEN_SECONDS;
        mFlag = session.flag;
        (mIcon.sprite, mBanner.background) = GetLook(mFlag);
        // Taken from the new background, so the look has to be set first for the ink to suit it.
        mIcon.tint = mTitle.color = mDetail.color = Theme.InkOn(mBanner.background);
        // The green title is also set when the flag goes to None, but is not seen then, because
        // the detail is null.
        mTitle.key = mFlag switch
        {
            SessionManager.Flag.Yellow => BannerTexts.YellowFlag,
            SessionManager.Flag.SafetyCar => BannerTexts.SafetyCar,
            SessionManager.Flag.VirtualSafetyCar => BannerTexts.VirtualSafetyCar,
            SessionManager.Flag.Chequered => session.isRace ? BannerTexts.RaceEnding : BannerTexts.QualifyingEnding,
            _ => BannerTexts.GreenFlag,
        };
        this.PopIn();
    }
}
