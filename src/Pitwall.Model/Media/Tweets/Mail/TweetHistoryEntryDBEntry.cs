namespace Pitwall.Model.Media.Tweets.Mail;

/// <summary>A message from an outlet, a sponsor or a unique character.</summary>
public class TweetHistoryEntryDBEntry : TweetHistoryEntry
{
    public enum NonPersonTweet
    {
        None,
        Media,
        Sponsor,
        UniquePerson,
    }

    private NonPersonTweet mNonPersonType;
    private int mDatabaseIndex;

    private TweetHistoryEntryDBEntry() { }

    public TweetHistoryEntryDBEntry(NonPersonTweet inType, int inLogoIndex, bool inSeen, KeptText? inText, string inWritten)
        : base(inSeen, inText, inWritten)
    {
        mNonPersonType = inType;
        mDatabaseIndex = inLogoIndex;
    }

    public NonPersonTweet nonPersonType => mNonPersonType;

    /// <summary>The sender's logo index, by which it is found in its table.</summary>
    public int databaseIndex => mDatabaseIndex;
}
