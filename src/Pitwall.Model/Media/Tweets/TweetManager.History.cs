/*
 * Keeps the latest tweets as mail. Tweets reach RecordTweet when shown, when skipped unread, or
 * when there is no presenter to show them.
 */
namespace Pitwall.Model.Media.Tweets;

public partial class TweetManager
{
    public const int HISTORY_COUNT = 10;

    private Queue<TweetHistoryEntry> mHistory = [];

    /// <summary>The mail, oldest first.</summary>
    public Queue<TweetHistoryEntry> GetHistory() => mHistory;

    public bool HasUnseenTweets() => mHistory.Any(entry => !entry.seen);

    private void RecordTweet(TweetQueueEntry inEntry, bool inSeen)
    {
        // Room is made before adding: with ten entries the oldest is cleared and dropped, and the
        // new one makes ten again.
        while (mHistory.Count >= HISTORY_COUNT)
            mHistory.Dequeue().Clear();

        mHistory.Enqueue(inEntry.ToHistoryEntry(inSeen));
        if (!inSeen)
            Game.instance.notificationManager.IncreaseNotification(NotificationsManager.Notification.Mail);
    }

    private void TweetHistoryOnLoadFixup()
    {
        var fans = Game.instance.fanManager;
        if (!fans.HasResetFanPool())
            return;

        // After a pool reset, each entry sent by a fan gets another fan from the pool, while other
        // senders stay.
        foreach (var entry in mHistory.OfType<TweetHistoryEntryPerson>().Where(entry => entry.person is Fan))
            entry.person = fans.GetFan();
    }
}
