/*
 * Keeps the green banner up for 3 seconds, counted down in Update, until Describe gives null and
 * the base class hides it.
 */
namespace Pitwall.View.RaceWeekend.Hud.Flags;

/// <summary>Green shows only briefly, and only after a caution.</summary>
public sealed class UISessionGreenFlagWidget() : UISessionFlagWidget(SessionManager.Flag.Green)
{
    private const float STAY_ON_DURATION = 3f;

    private float mSecondsLeft;

    protected override string titleKey => BannerTexts.GreenFlag;

    public override void FlagChange(SessionManager.Flag inPrevious)
    {
        // After None the time is 0, so the next LateUpdate takes the banner down.
        mSecondsLeft = inPrevious == SessionManager.Flag.None ? 0f : STAY_ON_DURATION;
        base.FlagChange(inPrevious);
    }

    protected override void Update() => mSecondsLeft -= GameTimer.deltaTime;

    protected override (string, int)? Describe() => mSecondsLeft > 0f ? (BannerTexts.TrackClear, 0) : null;
}
