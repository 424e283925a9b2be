/*
 * Carries a tweet sent by a press outlet; its history entry is given the Media kind and the
 * outlet's logo index, not the outlet itself.
 */
using static Pitwall.Model.Media.Tweets.Mail.TweetHistoryEntryDBEntry;

namespace Pitwall.Model.Media.Tweets;

public class TweetQueueEntryPress(PressDatabase.PressDBEntry inPress, DatabaseCriteriaEntry inTweet, KeptText inText)
    : TweetQueueEntry(inTweet, inText)
{
    public PressDatabase.PressDBEntry press { get; } = inPress;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryDBEntry(NonPersonTweet.Media, press.GetLogoIndex(), inSeen, keptText, localisedString);
}
