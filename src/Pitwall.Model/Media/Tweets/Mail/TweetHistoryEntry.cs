namespace Pitwall.Model.Media.Tweets.Mail;

/// <summary>One message in the mail. It keeps the finished text, so it outlives whatever it was about.</summary>
public abstract class TweetHistoryEntry
{
    private string mTweet = "";
    private bool mSeen;
    private DateTime mTime;

    protected TweetHistoryEntry() { }

    protected TweetHistoryEntry(bool inSeen, string inText)
    {
        mTweet = inText;
        mSeen = inSeen;
        mTime = Game.instance.time.now;
    }

    public string tweetText => mTweet;
    public bool seen => mSeen;
    public DateTime recordedTime => mTime;
    public TimeSpan timeSinceTweet => Game.instance.time.now - mTime;

    /// <summary>Takes the message off the mail badge, the first time.</summary>
    public void MarkAsSeen()
    {
        if (!mSeen)
            Game.instance.notificationManager.DecreaseNotification(NotificationsManager.Notification.Mail);
        mSeen = true;
    }

    /// <summary>The message has been pushed out of the mail, perhaps unread.</summary>
    public virtual void Clear() => MarkAsSeen();
}
