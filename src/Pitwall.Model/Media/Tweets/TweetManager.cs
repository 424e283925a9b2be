namespace Pitwall.Model.Media.Tweets;

/// <summary>
/// The one door through which tweets are posted. Fill <see cref="StringVariableParser"/> first: the text is resolved as it is sent.
/// A close action always runs, once and in order, even when there turns out to be nothing to show.
/// </summary>
public partial class TweetManager : ReferenceCounter
{
    [NonSerialized]
    private TweetData mTweetData = null!;

    private Dictionary<int, List<int>> mSeenTweets = [];

    public void Start() => LoadData();

    public void OnLoad()
    {
        LoadData();
        TweetHistoryOnLoadFixup();
    }

    public void Destroy()
    {
        ClearPostTweetQueueAction();
        mQueue.Clear();
        mShownTweet = null;
    }

    /// <param name="inSender">Sends the tweet if the chosen row suits them; otherwise someone of the row's kind is drawn.</param>
    /// <param name="inGetBestTweet">Prefer the row with the most conditions to a random one.</param>
    public void SendTweet(
        int inSource,
        Person? inSender = null,
        Action? inOnClose = null,
        bool inGetBestTweet = false,
        TweetAccessoryData? inExtraData = null
    ) => SendTweet(inSource, inSender, inPress: null, inUnique: null, inOnClose, inGetBestTweet, inExtraData);

    public void SendTweet(
        int inSource,
        Person? inSender,
        PressDatabase.PressDBEntry? inPress,
        UniquePeopleDatabase.UniquePeopleDBEntry? inUnique,
        Action? inOnClose,
        bool inGetBestTweet,
        TweetAccessoryData? inExtraData
    )
    {
        if (Compose(inSource, inSender, inPress, inUnique, inGetBestTweet) is not { } entry)
        {
            RunAfterPendingTweets(inOnClose);
            return;
        }
        entry.extraData = inExtraData;
        entry.onCloseAction = inOnClose;
        Post(entry);
    }

    public void SendMediaTweet(int inSource, Action? inOnClose = null, TweetAccessoryData? inExtraData = null) =>
        SendMediaTweet(inSource, App.instance.database.pressDatabase.GetRandomPressOutlet(), inOnClose, inExtraData);

    public void SendMediaTweet(int inSource, PressDatabase.PressDBEntry inPress, Action? inOnClose, TweetAccessoryData? inExtraData) =>
        SendTweet(inSource, inSender: null, inPress, inUnique: null, inOnClose, inGetBestTweet: false, inExtraData);

    /// <summary>Several different tweets of one source; the action follows the last.</summary>
    public void SendTweets(int inSource, int inCount, Person? inSender = null, Action? inOnClose = null, bool inGetBestTweet = false)
    {
        for (int i = 0; i < inCount; i++)
            SendTweet(inSource, inSender, null, inGetBestTweet);
        RunAfterPendingTweets(inOnClose);
    }

    /// <summary>Puts a message straight into the mail, unread, without showing it.</summary>
    public void AddMessage(int inSource, Person? inSender = null, Action? inOnClose = null)
    {
        if (Compose(inSource, inSender, inPress: null, inUnique: null, inGetBestTweet: false) is { } entry)
            RecordTweet(entry, inSeen: false);
        inOnClose?.Invoke();
    }

    public void AddMessages(int inSource, int inCount, Action? inOnClose = null)
    {
        for (int i = 0; i < inCount; i++)
            AddMessage(inSource);
        inOnClose?.Invoke();
    }

    public bool HasPlayerSeenTweet(int inSource, int inIndex) => mSeenTweets.TryGetValue(inSource, out var seen) && seen.Contains(inIndex);

    public void MarkTweetAsSeen(int inSource, int inIndex)
    {
        if (!mSeenTweets.TryGetValue(inSource, out var seen))
            mSeenTweets[inSource] = seen = [];
        seen.Add(inIndex);
    }

    public void ResetSeenTweets(int inSource) => mSeenTweets.GetValueOrDefault(inSource)?.Clear();

    /// <summary>The text key of a handle for the person, resolved later with them as the subject.</summary>
    public static string GetTwitterHandle(Person inPerson) =>
        TweetHandles.Key(
            inPerson switch
            {
                Player or Driver or YoungDriver => inPerson.UseEasternNamingConvention()
                    ? TweetHandles.FAMILY_NAME_FIRST
                    : TweetHandles.FULL_NAME,
                Engineer or Mechanic => GameUtility.GetRandomInc(TweetHandles.FULL_NAME, TweetHandles.LAST_STAFF),
                _ => GameUtility.GetRandomInc(TweetHandles.FIRST_FAN, TweetHandles.LAST_FAN),
            }
        );

    private void LoadData() => mTweetData ??= new TweetData();

    /// <summary>None when no row fits, or nobody is there to send the one that does.</summary>
    private TweetQueueEntry? Compose(
        int inSource,
        Person? inSender,
        PressDatabase.PressDBEntry? inPress,
        UniquePeopleDatabase.UniquePeopleDBEntry? inUnique,
        bool inGetBestTweet
    )
    {
        var choice = inGetBestTweet
            ? mTweetData.GetTweetWithMostMatchingCriteria(inSource, this, inSender)
            : mTweetData.GetTweet(inSource, this, inSender);
        if (choice is not { tweet: var tweet, sender: var person })
            return null;

        switch (tweet.GetWho())
        {
            case DialogPerson.MediaPerson:
                var press = inPress ?? App.instance.database.pressDatabase.GetRandomPressOutlet();
                return new TweetQueueEntryPress(press, tweet, KeepTweet(tweet, inOutlet: press));
            case DialogPerson.Sponsor:
                return StringVariableParser.sponsor is { } sponsor ? new TweetQueueEntrySponsor(sponsor, tweet, KeepTweet(tweet)) : null;
            case var who when DialogHelper.GetUniquePersonFromDialogPerson(who) is { } unique:
                return new TweetQueueEntryUnique(inUnique ?? unique, tweet, KeepTweet(tweet));
            default:
                return person is null ? null : new TweetQueueEntryPerson(person, tweet, KeepTweet(tweet, person));
        }
    }

    /// <summary>The tweet as it reads now, kept so that the mail can write it again in whatever language the player reads.</summary>
    private static KeptText KeepTweet(DatabaseCriteriaEntry inTweet, Person? inSender = null, PressDatabase.PressDBEntry? inOutlet = null)
    {
        StringVariableParser.tweetSender = inSender;
        StringVariableParser.mediaOutlet = inOutlet;
        var kept = KeptText.Keep(inTweet.GetLocalisationID());
        StringVariableParser.tweetSender = null;
        StringVariableParser.mediaOutlet = null;
        return kept;
    }
}
