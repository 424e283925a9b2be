/*
 * Wraps TweetManager.SendTweet so that the static StringVariableParser knows the person and team
 * while the tweet is being sent.
 */
namespace Pitwall.Model.People;

public static class PeopleTweets
{
    /// <summary>Sends a tweet about a person, who also posts it unless told otherwise.</summary>
    public static void Send(
        int inSource,
        Person inSubject,
        Action? inOnClose = null,
        Team? inTeam = null,
        TweetManager.TweetAccessoryData? inExtra = null,
        bool inFromSubject = true
    )
    {
        StringVariableParser.subjectPerson = inSubject;
        StringVariableParser.subjectTeam = inTeam;
        Game.instance.tweetManager.SendTweet(inSource, inFromSubject ? inSubject : null, inOnClose, inGetBestTweet: false, inExtra);
        // Cleared rather than restored, so a caller that had set its own subject must set it again
        // after this call.
        StringVariableParser.subjectPerson = null;
        StringVariableParser.subjectTeam = null;
    }
}
