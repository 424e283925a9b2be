/*
 * Takes a career to a season end that the player has won and lets the Autoplayer carry on from
 * screen to screen, stopping at the ones of interest. Promotion and winter testing are opened
 * directly at the end.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>The end of a season in which the player has won everything.</summary>
public sealed class CeremoniesTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        var player = new Autoplayer(inPlay) { isDiligent = false };
        inPlay.StartCareer();
        inPlay.SkipToWinningSeasonEnd();
        player.PlayUntil<DriverChampionScreen>();
        inPlay.Wait(1f);
        yield return "champion-driver";
        player.PlayUntil<TeamChampionScreen>();
        inPlay.Wait(1f);
        yield return "champion-team";
        player.PlayUntil<EndSeasonFinanceScreen>();
        // Pressed before the stop, so the picture shows what the finance screen brings up after
        // one Continue.
        inPlay.Continue();
        yield return "prize-money";
        player.PlayUntil<SeasonStatsScreen>();
        yield return "season-awards";
        player.PlayUntil<ChooseSeriesScreen>();
        yield return "next-series";
        inPlay.Open<ChampionshipPromotionScreen>();
        yield return "promotion";
        inPlay.Open<PreSeasonTestingScreen>();
        inPlay.Wait(12f);
        yield return "winter-test";
    }
}
