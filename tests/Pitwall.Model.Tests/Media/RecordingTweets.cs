namespace Pitwall.Model.Tests.Media;

/// <summary>A tweet dialog that stays open until the test dismisses it.</summary>
public class RecordingTweets : ITweetPresenter
{
    public List<TweetQueueEntry> shown { get; } = [];
    public bool isOpen { get; private set; }

    public static RecordingTweets Install() => (RecordingTweets)(Presenters.tweets = new RecordingTweets());

    public void Show(TweetQueueEntry inEntry)
    {
        shown.Add(inEntry);
        isOpen = true;
    }

    public void Hide() => isOpen = false;
}
