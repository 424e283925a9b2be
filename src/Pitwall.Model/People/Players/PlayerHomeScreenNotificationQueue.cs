/*
 * Keeps a first-in, first-out queue of notice types and turns each into a screen, a tweet or a
 * trade talk when asked. ShowNextNotification removes one item and hands it to Show, which reads
 * the game as it is at that moment, since only the type was stored. Two kinds can lead on to the
 * next item: a legend who is no longer available, and a driver trade, which receives
 * ShowNextNotification as a callback.
 */
namespace Pitwall.Model.People.Players;

/// <summary>News that waits for the player to be on the home screen, to be shown one item at a time.</summary>
public sealed class PlayerHomeScreenNotificationQueue
{
    // Saved by number.
    public enum NotificationType
    {
        /// <summary>
        /// Add new types at the end. Inserting or reordering would change what the numbers in
        /// existing saves mean, such as 4 for XPEvent.
        /// </summary>
        PartBuildComplete,
        HQBuildComplete,
        ResearchUnlocked,
        SupplierNetworkUnlocked,
        XPEvent,
        LegendaryEngineerAdded,
        LegendaryMechanicAdded,
        SupplierNetworkNodeUnlocked,
        DriverTradeOffer,
    }

    private Queue<NotificationType> mNotificationQueue = [];

    public void AddNotificationToQueue(NotificationType inType) => mNotificationQueue.Enqueue(inType);

    /// <summary>
    /// Prevents a second copy only while the first is waiting; once shown, the same type can be
    /// queued again.
    /// </summary>
    public void AddNotificationOnce(NotificationType inType)
    {
        if (!IsNotificationInQueue(inType))
            AddNotificationToQueue(inType);
    }

    public bool IsNotificationInQueue(NotificationType inType) => mNotificationQueue.Contains(inType);

    public bool HasUnshownNotifications() => mNotificationQueue.Count > 0;

    public void ShowNextNotification()
    {
        // The item leaves the queue before it is shown, so a nested call from Show moves on to the
        // next one instead of repeating it. An empty queue does nothing.
        if (mNotificationQueue.TryDequeue(out NotificationType type))
            Show(type);
    }

    private void Show(NotificationType inType)
    {
        Game game = Game.instance;
        Team team = game.player.team;
        switch (inType)
        {
            case NotificationType.PartBuildComplete:
                game.partBuilder.ShowFitPartsScreen();
                break;
            case NotificationType.HQBuildComplete:
                game.headquarters.ShowNextCompletedBuild();
                break;
            case NotificationType.ResearchUnlocked:
                // The research screen opens from the close callback, so the player reads the tweet
                // first.
                game.tweetManager.SendTweet(
                    TweetData.RandDUnlocked,
                    inOnClose: () => Presenters.homeNotifications?.ShowResearchUnlocked(),
                    inExtraData: new(TweetManager.TweetDecoration.ResearchUnlocked)
                );
                break;
            case NotificationType.SupplierNetworkUnlocked:
                game.tweetManager.SendTweet(
                    TweetData.SupplierNetworkUnlocked,
                    inOnClose: () => Presenters.screens?.ChangeScreen(ScreenNames.SupplierNetwork)
                );
                break;
            case NotificationType.XPEvent:
                Presenters.experience?.ShowXPEvents();
                break;
            case NotificationType.LegendaryEngineerAdded:
                AnnounceLegend(
                    team.engineerContractController.applicantEngineers,
                    StaffController.StaffRole.Engineer,
                    TweetManager.TweetDecoration.LegendaryEngineer
                );
                break;
            case NotificationType.LegendaryMechanicAdded:
                AnnounceLegend(
                    team.mechanicContractController.applicantMechanics,
                    StaffController.StaffRole.Mechanic,
                    TweetManager.TweetDecoration.LegendaryMechanic
                );
                break;
            case NotificationType.SupplierNetworkNodeUnlocked:
                game.supplierNetworkManager.SendTweetForAcquiringNodes();
                break;
            case NotificationType.DriverTradeOffer:
                // The callback lets the trade controller carry on with the queue.
                team.driverTradeController.DoDriverTrade(ShowNextNotification);
                break;
        }
    }

    /// <summary>Skipped when the legend has been hired or turned down in the meantime.</summary>
    private void AnnounceLegend(
        IReadOnlyList<StaffMember> inApplicants,
        StaffController.StaffRole inRole,
        TweetManager.TweetDecoration inDecoration
    )
    {
        // Matches only when the first applicant is legendary; an empty list, or anyone else in
        // front, counts as no legend.
        if (inApplicants is [{ isLegendary: true } legend, ..])
        {
            void ShowApplications() => Presenters.homeNotifications?.ShowJobApplications(inRole);
            // The legend is the subject of the text but not its sender, and the applications open
            // when the tweet is closed.
            PeopleTweets.Send(
                TweetData.AWildLegendaryStaffAppeared,
                legend,
                ShowApplications,
                inExtra: new(inDecoration),
                inFromSubject: false
            );
        }
        else
        {
            // Moves on at once so that a stale notice doesn't use up the player's turn. The chain
            // ends at the latest when the queue is empty, as each step removes an item.
            ShowNextNotification();
        }
    }
}
