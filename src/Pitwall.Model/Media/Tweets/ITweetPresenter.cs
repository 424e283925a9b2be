namespace Pitwall.Model.Media.Tweets;

/// <summary>
/// The tweet dialog. It never closes itself: its buttons call <see cref="TweetManager.DismissTweet"/> or
/// <see cref="TweetManager.SendTweetsInQueueToMail"/>, and the manager says what to show next.
/// </summary>
public interface ITweetPresenter
{
    /// <summary>Opens the dialog on the tweet, or replaces the one in it.</summary>
    void Show(TweetQueueEntry inEntry);

    void Hide();
}
