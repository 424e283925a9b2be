namespace Pitwall.Model.Media.Tweets.Table;

/// <summary>
/// Every tweet in the game, and the choice of one for an occasion. No row comes up twice until all that fit have been used.
/// Saves remember the used rows by position, so add new rows only at the end of their source.
/// </summary>
public partial class TweetData : CriteriaTextTable
{
    /// <summary>A row and who sends it; the sender is none for the press, a sponsor or a unique character.</summary>
    public readonly record struct ScoredTweet(int tweetID, DatabaseCriteriaEntry tweet, Person? sender);

    public TweetData()
        : base("VKR_Tweets_")
    {
        AddTeamRows();
        AddPeopleRows();
        AddTraitsRows();
        AddPreSessionRows();
        AddPostSessionRows();
        AddWeekendsRows();
        AddDilemmasRows();
        AddPoliticsRows();
    }

    public int GetNumberOfTweets(int inSource) => GetRows(inSource).Count;

    /// <summary>Any unused row that fits.</summary>
    public ScoredTweet? GetTweet(int inSource, TweetManager inManager, Person? inSender) =>
        Choose(inSource, inManager, () => FindAny(inSource, inManager, inSender));

    /// <summary>The most specific unused row that fits: the one with the most conditions.</summary>
    public ScoredTweet? GetTweetWithMostMatchingCriteria(int inSource, TweetManager inManager, Person? inSender) =>
        Choose(inSource, inManager, () => FindBest(inSource, inManager, inSender));

    private ScoredTweet? Choose(int inSource, TweetManager inManager, Func<ScoredTweet?> inFind)
    {
        if (GetNumberOfTweets(inSource) == 0)
            return null;

        var choice = inFind();
        if (choice is null)
        {
            inManager.ResetSeenTweets(inSource);
            choice = inFind();
        }
        if (choice is { } chosen)
            inManager.MarkTweetAsSeen(inSource, chosen.tweetID);
        return choice;
    }

    private ScoredTweet? FindAny(int inSource, TweetManager inManager, Person? inSender)
    {
        int count = GetNumberOfTweets(inSource);
        int start = EngineRandom.Range(0, count);
        for (int step = 0; step < count; step++)
        {
            if (TryRow(inSource, (start + step) % count, inManager, inSender) is { } found)
                return found;
        }
        return null;
    }

    private ScoredTweet? FindBest(int inSource, TweetManager inManager, Person? inSender)
    {
        var rows = GetRows(inSource);
        var equallySpecific = Enumerable
            .Range(0, rows.Count)
            .GroupBy(index => rows[index].GetCriteriaCount())
            .OrderByDescending(group => group.Key);
        foreach (var indexes in equallySpecific)
        {
            var candidates = indexes.Select(index => TryRow(inSource, index, inManager, inSender)).OfType<ScoredTweet>().ToList();
            if (candidates.Count == 0)
                continue;

            var chosen = candidates[EngineRandom.Range(0, candidates.Count)];
            foreach (var other in candidates.Where(candidate => candidate != chosen))
                ReleaseDrawnFan(other.sender, inSender);
            return chosen;
        }
        return null;
    }

    private ScoredTweet? TryRow(int inSource, int inIndex, TweetManager inManager, Person? inSender)
    {
        if (inManager.HasPlayerSeenTweet(inSource, inIndex))
            return null;

        var row = GetRows(inSource)[inIndex];
        var sender = GetSenderForTweet(inSource, row, inSender);

        // An outlet is not a person, so its conditions are about whoever it is writing about.
        if (MeetsCriteria(row, row.GetWho() == DialogPerson.MediaPerson ? StringVariableParser.subjectPerson : sender))
            return new ScoredTweet(inIndex, row, sender);

        ReleaseDrawnFan(sender, inSender);
        return null;
    }

    private static Person? GetSenderForTweet(int inSource, DatabaseCriteriaEntry inTweet, Person? inSender)
    {
        if (DialogHelper.VerifySenderType(inSender, inTweet))
            return inSender;

        var dilemmaSubject = Game.instance.dilemmaManager.GetActiveDilemma()?.GetSubjectPerson();
        return DialogHelper.VerifySenderType(dilemmaSubject, inTweet)
            ? dilemmaSubject
            : DialogHelper.GetPersonFromDialogPerson(inTweet.GetWho(), inSource, inIsDilemma: false);
    }

    private static void ReleaseDrawnFan(Person? inPerson, Person? inCallersSender)
    {
        if (!ReferenceEquals(inPerson, inCallersSender))
            Game.instance.fanManager.ReturnFanToPool(inPerson as Fan);
    }
}
