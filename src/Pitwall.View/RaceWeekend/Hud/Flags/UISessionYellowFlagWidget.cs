/*
 * Gives the shared flag widget its yellow-flag title and a sector number one above the stored
 * index.
 */
namespace Pitwall.View.RaceWeekend.Hud.Flags;

public sealed class UISessionYellowFlagWidget() : UISessionFlagWidget(SessionManager.Flag.Yellow)
{
    protected override string titleKey => BannerTexts.YellowFlag;

    protected override (string, int)? Describe() => (BannerTexts.YellowSector, session.yellowFlagSector + 1);
}
