/*
 * Carries a tweet sent by a sponsor; its history entry is given the Sponsor kind and the logo
 * index, not the sponsor itself.
 */
using static Pitwall.Model.Media.Tweets.Mail.TweetHistoryEntryDBEntry;

namespace Pitwall.Model.Media.Tweets;

public class TweetQueueEntrySponsor(Sponsor inSponsor, DatabaseCriteriaEntry inTweet, KeptText inText) : TweetQueueEntry(inTweet, inText)
{
    public Sponsor sponsor { get; } = inSponsor;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryDBEntry(NonPersonTweet.Sponsor, sponsor.logoIndex, inSeen, keptText, localisedString);
}
