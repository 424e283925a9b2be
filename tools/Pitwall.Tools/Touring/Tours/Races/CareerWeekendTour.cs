/*
 * Plays a career from mid-season standings through one race weekend and out to the bill that
 * follows it, yielding a stop name at each page. The first pages are opened directly; from the
 * home screen on, an Autoplayer moves the game forward until a wanted screen or state comes up.
 * Those waits follow the order in which the weekend presents its screens, so a new stop has to be
 * put in at its place in that order. Sponsors are signed on the way, to give the objective pages
 * something to report.
 */
namespace Pitwall.Tools.Touring.Tours.Races;

/// <summary>A career's tables and books in mid-season, and the pages on either side of its races.</summary>
public sealed class CareerWeekendTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        var player = new Autoplayer(inPlay) { isDiligent = false };
        inPlay.StartCareer(Championship.Category.EuropeanRacingSeries);
        inPlay.SkipRaces(2);
        inPlay.Open<StandingsScreen>();
        yield return "standings-teams";
        inPlay.Click(StandingsTexts.Drivers);
        yield return "standings-drivers";
        inPlay.Click(StandingsTexts.Edit);
        yield return "championship-editor";
        inPlay.Open<ChampionshipComparisonScreen>();
        yield return "championship-comparison";
        inPlay.Open<FinancesScreen>();
        yield return "finances";
        inPlay.Click(BarTexts.Influence);
        yield return "finances-influence";

        // The autoplayer takes over from the home screen rather than from the finance page opened
        // by hand.
        inPlay.Open<HomeScreen>();
        player.PlayUntil(() => FrontendState.IsRaceWeekend());
        // Signed once the race weekend is reached but before travel, so the deals are in place
        // when the objective screen is due.
        SignBonusSponsors(inPlay.game);
        player.PlayUntil<TravelArrangementsScreen>();
        yield return "travel";
        player.PlayUntil<SponsorObjectiveScreen>();
        yield return "sponsor-objective";
        player.PlayUntil<SponsorObjectiveResultScreen>();
        yield return "sponsor-objective-result";
        player.PlayUntil<RaceGridScreen>();
        yield return "career-grid";
        // The race is run without being watched, so its results page is opened by hand, and
        // Continue leads on to the standings.
        inPlay.RunRaceUnwatched();
        inPlay.Open<SessionResultsScreen>();
        inPlay.Continue();
        yield return "session-standings";
        player.PlayUntil<SimulatingEventsScreen>();
        yield return "simulating-others";
        player.PlayUntil<PostEventStandingsScreen>();
        yield return "post-event-race";
        inPlay.Click(StandingsTexts.Teams);
        yield return "post-event-teams";
        // The bill, where the player meets it: opened before its results have drawn it up, the books would hold none of this weekend.
        player.PlayUntil<FinancesScreen>();
        yield return "finances-post-event";
    }

    /// <summary>
    /// Signs at most two sponsors that pay a bonus, each into a different empty slot. If willing
    /// sponsors A and B want slot 2 and C wants slot 4, A and C are signed. With none willing it
    /// does nothing.
    /// </summary>
    private static void SignBonusSponsors(Game inGame)
    {
        SponsorController sponsors = inGame.player.team.sponsorController;
        var willing = inGame.sponsorManager.sponsors.Where(sponsor =>
            sponsor.hasBonusPayment && sponsors.activeSlots[sponsor.slotIndex] == null
        );
        foreach (Sponsor sponsor in willing.DistinctBy(sponsor => sponsor.slotIndex).Take(2))
            sponsors.SignContract(sponsors.GetSponsorContract(sponsor), inSuppressTweet: true);
    }
}
