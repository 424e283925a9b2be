namespace Pitwall.View.RaceWeekend.Hud.Flags;

/// <summary>
/// Counts down the time that the virtual safety car has left, which is all that ends it: as a clock ("4:05 to go") while it has
/// minutes left, and in seconds for the last one. A second that has begun is counted, as a countdown does, so the banner never
/// says that nothing is left while the car is still out: "0 seconds" read wrong, and in French a count of nought is singular.
/// </summary>
public sealed class UISessionVirtualSafetyCarWidget() : UISessionFlagWidget(SessionManager.Flag.VirtualSafetyCar)
{
    private const int SECONDS_SHOWN_AS_SECONDS = 60;

    protected override string titleKey => BannerTexts.VirtualSafetyCar;

    protected override (string, int)? Describe()
    {
        int seconds = Math.Max(1, Maths.CeilToInt(session.raceDirector.crashDirector.virtualSafetyCarTimer));
        return seconds switch
        {
            >= SECONDS_SHOWN_AS_SECONDS => (BannerTexts.VirtualTimeLeft, seconds),
            1 => (BannerTexts.VirtualOneSecond, seconds),
            _ => (BannerTexts.VirtualSeconds, seconds),
        };
    }

    protected override string Say(string inKey, int inNumber) =>
        inKey == BannerTexts.VirtualTimeLeft ? Words.Say(inKey, GameUtility.GetSessionTimeText(inNumber)) : base.Say(inKey, inNumber);
}
