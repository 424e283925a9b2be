/*
 * Carries a tweet sent by a person, and passes that person on to the history entry it makes.
 */
namespace Pitwall.Model.Media.Tweets;

public class TweetQueueEntryPerson(Person inPerson, DatabaseCriteriaEntry inTweet, KeptText inText) : TweetQueueEntry(inTweet, inText)
{
    public Person person { get; } = inPerson;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryPerson(person, inSeen, keptText, localisedString);
}
