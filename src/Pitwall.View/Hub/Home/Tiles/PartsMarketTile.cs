/*
 * Shows the parts market's tile, shut in the off-season, whose status turns to the accent colour
 * while PartsMarketPlace notifications are waiting.
 */
using static Pitwall.Model.Media.NotificationsManager;

namespace Pitwall.View.Hub.Home.Tiles;

public sealed class PartsMarketTile()
    : HomeTile("BuyPartsTile", Glyph.Cart, HomeTexts.PartsMarket, ScreenNames.BuyParts, Notification.PartsMarketPlace)
{
    protected override string? GetLockedReason(Team inTeam) => ShutInWinter();

    protected override void ShowNews(Team inTeam)
    {
        // Reads the same notification kind that was handed to the badge, so the two change
        // together.
        bool hasNewStock = game.notificationManager.GetNotificationNumber(Notification.PartsMarketPlace) > 0;
        SetStatusKey(hasNewStock ? HomeTexts.NewStock : HomeTexts.OffTheShelf, hasNewStock ? Theme.Accent : null);
    }
}
