/*
 * Checks how the home screen passes on news: saved notifications come one to a visit with stale
 * ones dropped, and a finished building's tweet comes once. Both tests close the career's opening
 * dialogs and put their news in through the model. They then move on with Continue, or back with
 * Escape, and check the screen or dialog they reach.
 */
using static Pitwall.Model.People.Players.PlayerHomeScreenNotificationQueue;

namespace Pitwall.Play.Tests.Hub;

public sealed class HomeNewsTests : OwnPlaytest
{
    private PlayerHomeScreenNotificationQueue news => mPlay.game.player.homeScreenNotificationQueue;

    [Fact]
    public void SavedNewsIsToldOneItemAVisitAndStaleNewsIsSkipped()
    {
        mPlay.StartCareer();
        mPlay.CloseDialogs();
        // The first two are stale when their turn comes, so the first Continue must pass over them
        // to the research news. The supplier news waits for the next visit.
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

        // Where the news leads, Escape leads back.
        mPlay.Press(Key.Escape);
        mPlay.Settle();
        Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);
        mPlay.Continue();
        mPlay.WaitFor<SupplierNetworkScreen>();
        Assert.False(news.HasUnshownNotifications());
        mPlay.Press(Key.Escape);
        mPlay.Settle();
        Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);
    }

    [Fact]
    public void AFinishedBuildingIsAnnouncedOnceOnItsWayToTheHeadquarters()
    {
        mPlay.StartCareer();
        mPlay.CloseDialogs();
        Headquarters headquarters = mPlay.game.headquarters;
        Headquarters.Upgrade upgrade = Enum.GetValues<Headquarters.Upgrade>().First(headquarters.CanStart);
        // A building time of one race, which the OnEventEnd call below uses up without a race
        // being run.
        headquarters.BuyUpgrade(upgrade, 1);
        mPlay.CloseDialogs();
        headquarters.OnEventEnd();

        // An entry seen in both reads counts once in a set, so the final check fails on no tweet
        // or on two different ones.
        HashSet<TweetQueueEntry> told = [];
        void Read()
        {
            mPlay.Settle();
            if (mPlay.game.tweetManager.shownTweet is { extraData.tweetDecoration: TweetManager.TweetDecoration.HQUpgrade } tweet)
                told.Add(tweet);
            mPlay.CloseDialogs();
        }
        mPlay.Open<HomeScreen>();
        mPlay.Continue();
        Read();
        mPlay.WaitFor<HQUpgradeScreen>();
        mPlay.Continue();
        Read();

        Assert.IsType<HeadquartersOverviewScreen>(mPlay.ui.currentScreen);
        Assert.Single(told);
    }
}
