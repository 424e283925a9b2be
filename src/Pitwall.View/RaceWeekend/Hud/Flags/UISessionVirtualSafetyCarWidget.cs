namespace Pitwall.View.RaceWeekend.Hud.Flags;

public sealed class UISessionVirtualSafetyCarWidget() : UISessionFlagWidget(SessionManager.Flag.VirtualSafetyCar)
{
    protected override string titleKey => BannerTexts.VirtualSafetyCar;

    protected override (string, int)? Describe()
    {
        int seconds = (int)session.raceDirector.crashDirector.virtualSafetyCarTimer;
        return (seconds == 1 ? BannerTexts.VirtualOneSecond : BannerTexts.VirtualSeconds, seconds);
    }
}
