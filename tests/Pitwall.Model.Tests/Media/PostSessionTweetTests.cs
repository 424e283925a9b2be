/*
 * Skips a career past qualifying, then checks that tweet text and dialog criteria take the
 * player's place from the stored session results. The constructor skips first and listens for text
 * errors only afterwards, so errors raised on the way there are not counted. Localisation is
 * static, so Dispose has to unhook the handler and lift the forced language, or both would reach
 * into the next test.
 */
namespace Pitwall.Model.Tests.Media;

/// <summary>
/// What the media say once a qualifying that the player skipped is over: its cars were never on track, so the places they speak of
/// are the ones that the results gave.
/// </summary>
public sealed class PostSessionTweetTests : IDisposable
{
    private const string SURPRISE_OF_QUALIFYING = "VKR_Tweets_10000282";

    private readonly TestGame mTest = TestGame.NewCareer();
    private readonly List<string> mTextErrors = [];

    private Game game => mTest.game;

    public PostSessionTweetTests()
    {
        mTest.SkipToAfterQualifying();
        Localisation.OnTextError += mTextErrors.Add;
    }

    public void Dispose()
    {
        Localisation.OnTextError -= mTextErrors.Add;
        Localisation.ForceLanguage(null);
        mTest.Dispose();
    }

    private RaceEventResults.SessionResultData results
    {
        get
        {
            var all = game.sessionManager.eventDetails.results;
            return all.GetResultsForSession(all.GetLatestSessionTypeWithData())!;
        }
    }

    [Fact]
    public void TheSurpriseOfQualifyingNamesThePlaceThatTheResultsGaveThePlayersBestCar()
    {
        var best = results.GetBestPlayerDriverResult()!;
        // Kept once, before any language is forced, and then written out again under each: the
        // kept text has to follow the language.
        var kept = KeptText.Keep(SURPRISE_OF_QUALIFYING);
        foreach (Language language in new[] { Language.English, Language.French })
        {
            Localisation.ForceLanguage(language);
            string written = Localisation.Localise(SURPRISE_OF_QUALIFYING);
            // The leading space keeps a place such as "1st" from being found inside "21st".
            Assert.Contains($" {GameUtility.OrdinalString(best.position, best.driver)}", written);
            Assert.Equal(written, kept.Write());
        }
        Assert.Empty(mTextErrors);
    }

    [Fact]
    public void TheTeamsPlaceIsTheResultsAndATeamWithoutOneFitsNoTweetOnItsPlace()
    {
        Person? nobody = null;
        int best = results.GetBestPlayerDriverResult()!.position;
        Assert.True(DialogHelper.EvaluateCriteria(DialogCriteria.PlayerTeamPosition, GameEnums.Comparison.Equal, best, ref nobody));

        results.resultData.RemoveAll(row => row.team == game.player.team);
        // Any place at all, even a zero standing in for a missing one, is below 1000, so false
        // here can only mean that the team has no place to compare.
        foreach (var criterion in new[] { DialogCriteria.PlayerTeamPosition, DialogCriteria.PlayerTeamPositionVsExpectation })
            Assert.False(DialogHelper.EvaluateCriteria(criterion, GameEnums.Comparison.LessThan, 1000f, ref nobody), $"{criterion}");
    }
}
