/*
 * Checks how rule votes are put on the table, counted and carried out. Table sets a chosen vote
 * for the player's championship and returns it; the tests then cast the player's vote or force a
 * result, and read the tallies, the rules or the next season's calendar. Votes are named by their
 * IDs in the database. The calendar test forces its vote between two seasons, so that it can tell
 * the finished one from the one that follows.
 */
namespace Pitwall.Model.Tests.Championships;

public class PoliticsTests
{
    private const int ADD_TRACK = 1;
    private const int REMOVE_TRACK = 2;
    private const int SPEC_ENGINE = 3;

    private static PoliticalVotesDatabase votes => App.instance.database.politicalVotesDatabase;

    [Fact]
    public void EveryRuleCanBeForcedAndThenHolds()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Championship championship = Seasons.championship;
        // Votes that change the tracks are left out here; the calendar test below covers adding
        // and removing one.
        var rules = votes.entries.Where(row => row.GetRulesGroup() != PoliticalVotesDatabase.VoteGroup.TrackChangeGroup).ToList();
        HashSet<int> changedSomething = [];

        // Twice round, so that a rule that held at first has been undone by its opposite.
        foreach (var rule in rules.Concat(rules))
        {
            Assert.True(rule.IsCriteriaMet(championship, true, false));
            // Asked before the rule is forced. A rule in force from the start is not counted on
            // the first round, but its opposite then replaces it and the second round counts it;
            // the set keeps a rule that changed twice from counting double.
            if (!rule.IsRuleActive(championship))
                changedSomething.Add(rule.GetID());
            // The tabled vote only provides an object to force a result on: the rule that wins is
            // the one whose ID is passed.
            Table(SPEC_ENGINE).ForcePlayerVoteWin(rule.GetID());
            Assert.True(rule.IsRuleActive(championship), rule.GetRuleType().ToString());
        }

        Assert.Equal(rules.Count, changedSomething.Count);
    }

    [Theory]
    [InlineData(ADD_TRACK, 1)]
    [InlineData(REMOVE_TRACK, -1)]
    [InlineData(0, 0)]
    public void ChangingTheCalendarKeepsTheFinishedSeasonIntact(int inVoteID, int inExtraRaces)
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Seasons.Finish();
        int points = Seasons.championship.standings.teamEntries[0].GetCurrentPoints();
        int[] circuits = [.. Seasons.championship.races.Select(race => race.circuit.circuitID)];

        Table(inVoteID).ForcePlayerVoteWin(inVoteID);
        game.SaveAndLoad();
        // A race added for next season must not make the finished one look as if it still had an
        // event to run.
        Assert.True(Seasons.championship.GetCurrentEventDetails().hasEventEnded);
        Assert.Equal(points, Seasons.championship.standings.teamEntries[0].GetCurrentPoints());

        Seasons.StartNext();
        Seasons.Finish();
        Assert.Equal(circuits.Length + inExtraRaces, Seasons.team.GetCurrentChampionshipEntry().races);
        // The circuits must differ from last season's even in the case where the number of races
        // stays the same.
        Assert.NotEqual(circuits, Seasons.championship.races.Select(race => race.circuit.circuitID));
    }

    [Fact]
    public void ASmallChampionshipCastsOneVoteForEachTeam()
    {
        using var game = TestGame.NewCareer(Championship.Series.Endurance);
        foreach (var rule in votes.entries)
        {
            PoliticalVote vote = Table(rule.GetID());
            Assert.True(vote.abstaining >= 0);
            vote.AddPlayerVote(PoliticalVote.VoteOption.Abstain);
            // Six teams, six votes: the five others take a side and the player's abstention is the
            // only one.
            Assert.Equal((5, 1), (vote.votingFor + vote.votingAgainst, vote.abstaining));
        }
    }

    // In the first year the two undecided teams follow the player, which makes it four against six.
    [Theory]
    [InlineData(3, PoliticalVote.VoteResult.VoteRefused)]
    [InlineData(4, PoliticalVote.VoteResult.VotePassed)]
    public void VotingPowerIsSpentAndATieRefuses(int inPower, PoliticalVote.VoteResult inResult)
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        PlayerStats stats = Game.instance.player.playerStats;
        // Adds the difference, so the power is exactly inPower whatever the career began with.
        stats.AddVotingPower(inPower - stats.votingPower);

        PoliticalVote vote = Table(SPEC_ENGINE);
        vote.AddPlayerVote(PoliticalVote.VoteOption.VoteFor);
        vote.AddPlayerVote(PoliticalVote.VoteOption.VoteFor);

        // The tallies count teams, and the second call adds none: four and six still make ten. The
        // player's vote weighs as much as the power spent, so a power of 3 gives 3 + 3 against 6,
        // a tie that refuses, while 4 gives 7 against 6.
        Assert.Equal((4, 6, inResult, 0), (vote.votingFor, vote.votingAgainst, vote.voteResult, stats.votingPower));
    }

    [Fact]
    public void WithNoRuleToProposeThereIsNoVote()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Assert.Equal(PoliticalVote.NO_VOTE, votes.DrawVote(Seasons.championship, row => row.GetID() == SPEC_ENGINE));
    }

    private static PoliticalVote Table(int inVoteID)
    {
        Game.instance.politicalVoteManager.SetVoteForChampionship(Seasons.championship, inVoteID, false);
        return Seasons.championship.politicalVote!;
    }
}
