namespace Pitwall.Model.Media.Tweets;

public partial class TweetManager
{
    [NonSerialized]
    private readonly Queue<TweetQueueEntry> mQueue = [];

    [NonSerialized]
    private TweetQueueEntry? mShownTweet;

    private Action? mPostQueueAction;

    public TweetQueueEntry? shownTweet => mShownTweet;
    public bool isShowingTweet => mShownTweet is not null;

    public bool HasQueuedTweets() => mQueue.Count > 0;

    /// <summary>The player has read the tweet on show: brings up the next, or closes the dialog.</summary>
    public void DismissTweet()
    {
        if (mShownTweet is not { } dismissed)
            return;

        if (HasQueuedTweets())
        {
            ShowNextTweetInQueue();
        }
        else
        {
            HideTweet();
            TriggerPostTweetQueueAction();
        }
        dismissed.onCloseAction?.Invoke();
    }

    /// <summary>Closes the dialog and files the waiting tweets as unread mail. Whatever waited on them goes ahead as if they had been read.</summary>
    public void SendTweetsInQueueToMail()
    {
        if (mShownTweet is null)
            return;

        TweetQueueEntry[] skipped = [mShownTweet, .. mQueue];
        while (mQueue.TryDequeue(out var entry))
            RecordTweet(entry, inSeen: false);
        HideTweet();

        foreach (var entry in skipped[..^1])
            entry.onCloseAction?.Invoke();

        // Those actions may have posted new tweets, which the post-queue action must wait for too.
        if (!isShowingTweet)
            TriggerPostTweetQueueAction();
        skipped[^1].onCloseAction?.Invoke();
    }

    /// <summary>Call after posting a run of tweets: the action follows the last of them, or runs now if none is showing.</summary>
    public void SetPostTweetQueueAction(Action inPostAction)
    {
        mPostQueueAction = inPostAction;
        if (!isShowingTweet)
            TriggerPostTweetQueueAction();
    }

    public void ClearPostTweetQueueAction() => mPostQueueAction = null;

    private void TriggerPostTweetQueueAction()
    {
        // Emptied first, because the action may store its successor.
        var action = mPostQueueAction;
        mPostQueueAction = null;
        action?.Invoke();
    }

    private void Post(TweetQueueEntry inEntry)
    {
        if (Presenters.tweets is null)
        {
            RecordTweet(inEntry, inSeen: true);
            inEntry.onCloseAction?.Invoke();
            return;
        }

        mQueue.Enqueue(inEntry);
        if (!isShowingTweet)
            ShowNextTweetInQueue();
    }

    private void RunAfterPendingTweets(Action? inAction)
    {
        if ((mQueue.LastOrDefault() ?? mShownTweet) is { } last)
            last.onCloseAction += inAction;
        else
            inAction?.Invoke();
    }

    private void ShowNextTweetInQueue()
    {
        mShownTweet = mQueue.Dequeue();
        RecordTweet(mShownTweet, inSeen: true);
        Presenters.tweets?.Show(mShownTweet);
    }

    private void HideTweet()
    {
        mShownTweet = null;
        Presenters.tweets?.Hide();
    }
}
