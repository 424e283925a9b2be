namespace Pitwall.Model.Championships.Politics;

/// <summary>Tables each championship's one vote of the year.</summary>
public sealed class PoliticalVoteManager
{
    private static readonly ChampionshipRules.RuleType[] firstYearVoteTopics =
    [
        ChampionshipRules.RuleType.AddTrack,
        ChampionshipRules.RuleType.RemoveTrack,
        ChampionshipRules.RuleType.RandomGrids,
        ChampionshipRules.RuleType.ReversedGrids,
        ChampionshipRules.RuleType.ErsAll,
        ChampionshipRules.RuleType.ErsPower,
    ];

    /// <summary>Given <see cref="PoliticalVote.NO_VOTE"/> it draws the rule, and holds no vote if none qualifies.</summary>
    public void SetVoteForChampionship(Championship inChampionship, int inVoteID, bool inUseScriptedPool)
    {
        int voteID =
            inVoteID != PoliticalVote.NO_VOTE
                ? inVoteID
                : App.instance.database.politicalVotesDatabase.DrawVote(
                    inChampionship,
                    row => !inUseScriptedPool || firstYearVoteTopics.Contains(row.GetRuleType())
                );
        inChampionship.politicalVote = voteID == PoliticalVote.NO_VOTE ? null : new PoliticalVote();
        inChampionship.politicalVote?.Setup(voteID, inChampionship);
    }

    /// <summary>
    /// Whether the player has yet to vote on this championship's proposal in a winter to come. A season may hold no vote at
    /// all, and a one-season challenge ends in its verdict before the winter in which its vote would be held.
    /// </summary>
    public static bool IsPlayerVoteAhead(Championship inChampionship) =>
        inChampionship.isPlayerChampionship
        && inChampionship.politicalVote is { isComplete: false }
        && !Game.instance.challengeManager.isOneYearChallenge;
}
