namespace Pitwall.Model.Media.Tweets.Mail;

/// <summary>
/// One message in the mail. It keeps what its text said when it was sent, so it outlives whatever it was about, and is written in
/// the language that the player reads it in.
/// </summary>
public abstract class TweetHistoryEntry
{
    private string mTweet = "";
    private bool mSeen;
    private DateTime mTime;

    // Mail saved before messages were kept this way has only its finished text, in the language of the day.
    private KeptText? mText;

    protected TweetHistoryEntry() { }

    protected TweetHistoryEntry(bool inSeen, KeptText? inText, string inWritten)
    {
        mTweet = inWritten;
        mText = inText;
        mSeen = inSeen;
        mTime = WeekendDay.today;
    }

    /// <summary>In the current language; as it was first written when the game no longer has its text.</summary>
    public string tweetText => KeptText.Write(mText, mTweet);
    public bool seen => mSeen;
    public DateTime recordedTime => mTime;

    /// <summary>Never less than nothing, though a weekend loaded back to its start may stand before a session's messages.</summary>
    public TimeSpan timeSinceTweet => WeekendDay.today - mTime is { Ticks: > 0 } age ? age : TimeSpan.Zero;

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
