namespace Pitwall.Model.Media.Tweets;

/// <summary>A tweet whose row, sender and text are settled, on its way to the dialog. Never saved.</summary>
public abstract class TweetQueueEntry(DatabaseCriteriaEntry inTweet, KeptText inText)
{
    public DatabaseCriteriaEntry tweet { get; } = inTweet;
    public KeptText keptText { get; } = inText;

    /// <summary>Written once, as the tweet is sent, in the language of the moment.</summary>
    public string localisedString { get; } = inText.Write();
    public TweetManager.TweetAccessoryData? extraData { get; internal set; }
    internal Action? onCloseAction { get; set; }

    internal abstract TweetHistoryEntry ToHistoryEntry(bool inSeen);
}
