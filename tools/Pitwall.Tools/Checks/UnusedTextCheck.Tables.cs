/*
 * Lists the text keys that the game makes from numbers, which a search of literals and content
 * would miss. MadeByTables runs each table's function, and FindProblems counts the resulting keys
 * as used. FindProblems also stops these beginnings from excusing every row under them, so such a
 * row needs its exact key.
 */
namespace Pitwall.Tools.Checks;

public sealed partial class UnusedTextCheck
{
    /// <summary>Where the game makes keys from numbers: the beginning that it completes, and every key that it can make.</summary>
    private sealed record Table(string beginning, string place, Func<IEnumerable<string>> keys);

    /// <summary>
    /// A beginning missing here, if loaded as a literal, would be reported as one that the check
    /// does not follow: it ends in the second of its two underscores.
    /// </summary>
    private static readonly Table[] sTables =
    [
        new("VKR_Tweets_", nameof(TweetData), () => Rows(new TweetData())),
        new("VKR_RaceEvent_", $"{nameof(CommentaryData)} and {nameof(RadioMessagesData)}", RaceEventKeys),
        new("VKR_TweetHandles_", nameof(TweetHandles), HandleKeys),
        new("VKR_Dilemmas_", nameof(DilemmaData), DilemmaKeys),
        new("VKR_Frontend_", nameof(YDPEventsDatabase), YoungDriverEventKeys),
        new("VKR_Shared_", nameof(GameUtility.OrdinalLocalisationID), OrdinalKeys),
    ];

    private static IEnumerable<string> Rows(CriteriaTextTable inTable) =>
        inTable.sources.SelectMany(inTable.GetRows).Select(row => row.GetLocalisationID());

    private static IEnumerable<string> RaceEventKeys() => Rows(new CommentaryData()).Concat(Rows(new RadioMessagesData()));

    /// <summary>
    /// Range takes a count, so the + 1 keeps LAST_FAN itself: 3 to 5 would be 5 - 3 + 1 = 3
    /// numbers.
    /// </summary>
    private static IEnumerable<string> HandleKeys() =>
        Enumerable.Range(TweetHandles.FULL_NAME, TweetHandles.LAST_FAN - TweetHandles.FULL_NAME + 1).Select(TweetHandles.Key);

    /// <summary>
    /// A dilemma with three answers gives five keys.
    /// </summary>
    private static IEnumerable<string> DilemmaKeys()
    {
        var table = new DilemmaData();
        return Enumerable
            .Range(0, table.GetNumberOfDilemmas())
            .Select(table.GetDilemma)
            .SelectMany(dilemma =>
                dilemma.GetButtonOptions().Select(answer => answer.GetID()).Append(dilemma.GetHeader()).Append(dilemma.GetBody())
            );
    }

    private static IEnumerable<string> YoungDriverEventKeys()
    {
        var table = new YDPEventsDatabase();
        // Ids run from 1 through NumEntries, whereas dilemmas count from 0.
        return Enumerable
            .Range(1, YDPEventsDatabase.NumEntries)
            .Select(id => table.GetEvent(id)!)
            .SelectMany(row => (string[])[row.GetEventName(), row.GetDescription()]);
    }

    // Position 0 has no ordinal of its own; the largest position with one is the first that gives back a plain number.
    private static IEnumerable<string> OrdinalKeys() =>
        Enumerable.Range(1, 1000).Select(GameUtility.OrdinalLocalisationID).TakeWhile(key => key.StartsWith("VKR_"));
}
