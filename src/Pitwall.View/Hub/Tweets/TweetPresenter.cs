namespace Pitwall.View.Hub.Tweets;

public sealed class TweetPresenter : ViewService, ITweetPresenter
{
    public void Show(TweetQueueEntry inEntry) => dialogs.GetDialog<TweetDialogBox>().Show(inEntry);

    public void Hide() => dialogs.GetDialog<TweetDialogBox>().Hide();

    // Loading closes every dialog, but the game still waits for the tweet to be read.
    protected override void Update()
    {
        if (
            App.instance.stateManager.currentState is PlayingAppState
            && Game.instance?.tweetManager.shownTweet is { } unread
            && !dialogs.IsDialogOpen<TweetDialogBox>()
        )
            Show(unread);
    }
}
