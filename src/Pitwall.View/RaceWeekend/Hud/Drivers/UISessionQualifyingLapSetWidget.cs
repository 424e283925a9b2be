/*
 * Shows a banner when the car it was set up with completes a qualifying lap, then fades it out by
 * itself. OnEnable subscribes to the session's event and OnDisable leaves it. The handler stores
 * the lap time, resets the age and shows the banner; UpdateWidgetImpl then carries the age from 0
 * to 1 and keeps the fade, gap, place and colour up to date.
 */
namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>Announces the lap that one of the player's cars has just set in qualifying. A pause keeps it on the screen.</summary>
public sealed class UISessionQualifyingLapSetWidget : UISessionInfoWidget
{
    private const float SECONDS = 6f;
    private const float FADE_SHARE = 0.05f;

    private readonly Label mTime = new(Theme.Title);
    private readonly LiveLabel<float> mDelta = new(Theme.Strong, HudFormat.Gap);
    private readonly LiveLabel<(int position, Driver driver)> mPosition = new(
        Theme.Title with
        {
            capitals = false,
        },
        held => GameUtility.GetPositionText(held.position, held.driver)
    );
    private readonly SectorDots mSectors = new(40f, 6f);
    /// <summary>
    /// Hidden in place of the widget itself, which has to stay enabled to hear the event.
    /// </summary>
    private readonly Widget mBanner;
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same session that OnEnable joined.
    /// </summary>
    private SessionManager? mSession;
    private float mLapTime;
    private float mAge;

    public UISessionQualifyingLapSetWidget() =>
        Add(
            mBanner = new Row(Theme.Gap)
            {
                mPosition.Centred().Size(92f, 56f).Fill(default, Theme.SmallRadius),
                new Column(Theme.TinyGap) { mTime, mSectors }
                    .AlignY(Align.Centre)
                    .Grow(),
                mDelta.Margin(Theme.SmallGap, 0f),
            }
                .Pad(Theme.SmallGap)
                .Fill(Theme.Glass, Theme.Radius)
                .Hidden()
        );

    protected override void OnEnable() => (mSession = session).OnPlayerQualifyingLap += OnPlayerQualifyingLap;

    protected override void OnDisable()
    {
        mSession?.OnPlayerQualifyingLap -= OnPlayerQualifyingLap;
        mBanner.SetActive(false);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        if (!mBanner.activeSelf)
            return;
        // A pause holds the age only at full opacity, so a fade that has begun still runs to its
        // end.
        if (!Game.instance.time.isPaused || mBanner.alpha < 1f)
            mAge += GameTimer.deltaTime / SECONDS;
        // Each fade takes 0.05 of 6 seconds, or 0.3 seconds: an age of 0.02 gives an alpha of 0.4.
        mBanner.alpha = Maths.Clamp01(MathF.Min(mAge, 1f - mAge) / FADE_SHARE);
        mBanner.SetActive(mAge < 1f);

        // With no fastest lap in the session, the lap is compared with itself.
        float delta = GameUtility.GetShownGap(mLapTime, session.fastestLap?.time ?? mLapTime);
        mDelta.Show(delta);
        mPosition.Show((inVehicle.standingsPosition, inVehicle.driver));
        mPosition.background =
            delta == 0f ? UIConstants.sectorSessionFastestColor
            : mLapTime == inVehicle.timer.GetFastestLapTime() ? UIConstants.sectorDriverFastestColor
            : UIConstants.sectorNormalColor;
        mPosition.color = Theme.InkOn(mPosition.background);
    }

    private void OnPlayerQualifyingLap()
    {
        // The event does not say whose lap it was, so a lap by another car is dropped here.
        if (session.GetPlayerQualifyingLapVehicle() is not { } car || car != vehicle)
            return;
        (mLapTime, mAge, mBanner.alpha) = (car.timer.currentLap.time, 0f, 0f);
        mTime.text = HudFormat.LapTime(mLapTime);
        mSectors.Show(car.timer);
        mBanner.SetActive(true);
    }
}
