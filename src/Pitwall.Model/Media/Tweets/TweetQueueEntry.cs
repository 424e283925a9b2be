using static Pitwall.Model.Media.Tweets.Mail.TweetHistoryEntryDBEntry;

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

public class TweetQueueEntryPerson(Person inPerson, DatabaseCriteriaEntry inTweet, KeptText inText) : TweetQueueEntry(inTweet, inText)
{
    public Person person { get; } = inPerson;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryPerson(person, inSeen, keptText, localisedString);
}

public class TweetQueueEntryPress(PressDatabase.PressDBEntry inPress, DatabaseCriteriaEntry inTweet, KeptText inText)
    : TweetQueueEntry(inTweet, inText)
{
    public PressDatabase.PressDBEntry press { get; } = inPress;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryDBEntry(NonPersonTweet.Media, press.GetLogoIndex(), inSeen, keptText, localisedString);
}

public class TweetQueueEntrySponsor(Sponsor inSponsor, DatabaseCriteriaEntry inTweet, KeptText inText) : TweetQueueEntry(inTweet, inText)
{
    public Sponsor sponsor { get; } = inSponsor;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryDBEntry(NonPersonTweet.Sponsor, sponsor.logoIndex, inSeen, keptText, localisedString);
}

public class TweetQueueEntryUnique(UniquePeopleDatabase.UniquePeopleDBEntry inUniquePerson, DatabaseCriteriaEntry inTweet, KeptText inText)
    : TweetQueueEntry(inTweet, inText)
{
    public UniquePeopleDatabase.UniquePeopleDBEntry uniquePerson { get; } = inUniquePerson;

    internal override TweetHistoryEntry ToHistoryEntry(bool inSeen) =>
        new TweetHistoryEntryDBEntry(NonPersonTweet.UniquePerson, uniquePerson.GetLogoIndex(), inSeen, keptText, localisedString);
}
