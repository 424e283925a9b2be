using static Pitwall.Model.People.Players.PlayerHomeScreenNotificationQueue;

namespace Pitwall.Play.Tests.Hub;

public sealed class HomeNewsTests : IDisposable
{
    private readonly Playtest mPlay = new();

    private PlayerHomeScreenNotificationQueue news => mPlay.game.player.homeScreenNotificationQueue;

    public void Dispose() => mPlay.Dispose();

    [Fact]
    public void SavedNewsIsToldOneItemAVisitAndStaleNewsIsSkipped()
    {
        mPlay.StartCareer();
        mPlay.CloseDialogs();
        news.AddNotificationToQueue(NotificationType.LegendaryEngineerAdded);
        news.AddNotificationToQueue(NotificationType.DriverTradeOffer);
        news.AddNotificationToQueue(NotificationType.ResearchUnlocked);
        news.AddNotificationToQueue(NotificationType.SupplierNetworkUnlocked);
        mPlay.SaveAndLoad();

        mPlay.Continue();
        Assert.IsType<CarDevelopmentUnlockedDialogBox>(mPlay.front);
        mPlay.Click(nameof(ResearchManager.DesignFocus.Power));
        mPlay.Continue();
        mPlay.WaitFor<ResearchScreen>();
        mPlay.CloseDialogs();
        Assert.True(news.HasUnshownNotifications());

        mPlay.Open<HomeScreen>();
        mPlay.Continue();
        mPlay.WaitFor<SupplierNetworkScreen>();
        Assert.False(news.HasUnshownNotifications());
    }
}
