/*
 * Carries a tweet sent by a unique person; its history entry is given the UniquePerson kind and a
 * logo index, not the database entry that is held here.
 */
using static Pitwall.Model.Media.Tweets.Mail.TweetHistoryEntryDBEntry;

namespace Pitwall.Model.Media.Tweets;

public class TweetQueueEntryUnique(UniquePeopleDatabase.UniquePeopleDBEntry inUniquePerson, DatabaseCriteriaEntry inTweet, KeptText inText)
    : TweetQueueEntry(inTweet, inText)
{
    public UniquePeopleDatabase.UniquePeopleDBEntry uniquePerson { get; } = inUniquePerson;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryDBEntry(NonPersonTweet.UniquePerson, uniquePerson.GetLogoIndex(), inSeen, keptText, localisedString);
}
