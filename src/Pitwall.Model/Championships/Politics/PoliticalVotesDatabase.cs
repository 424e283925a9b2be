namespace Pitwall.Model.Championships.Politics;

/// <summary>The rules that can be put to the vote. Their ids are neither their indices nor their rule types.</summary>
public sealed partial class PoliticalVotesDatabase
{
    /// <summary>The headings of the rule editor.</summary>
    public enum VoteGroup
    {
        TrackChangeGroup,
        PartsGroup,
        RefuellingGroup,
        PointsGroup,
        SafetyCarGroup,
        QualifyingGroup,
        EliminationRacesGroup,
        CompoundGroup,
        ERSGroup,
        Count,
    }

    private static readonly Championship.Category[] sEnduranceCups =
    [
        Championship.Category.InternationalEnduranceCup,
        Championship.Category.InternationalEnduranceCupClassB,
    ];

    public IReadOnlyList<PoliticalVotesDBEntry> entries => mDatabaseEntries;

    public PoliticalVotesDBEntry? GetEntryByID(int inID) => Array.Find(mDatabaseEntries, row => row.GetID() == inID);

    /// <summary>A mild proposal, for a championship that the player has only just joined.</summary>
    public int GetVoteForAIChampionship(Championship inChampionship) =>
        DrawVote(
            inChampionship,
            row => row.GetRulesGroup() is VoteGroup.TrackChangeGroup or VoteGroup.CompoundGroup or VoteGroup.SafetyCarGroup
        );

    /// <summary>Draws among the given topics a rule that would change something. With none to draw it answers no vote.</summary>
    public int DrawVote(Championship inChampionship, Func<PoliticalVotesDBEntry, bool> inIsTopic)
    {
        PoliticalVotesDBEntry[] candidates = Array.FindAll(
            mDatabaseEntries,
            row =>
                inIsTopic(row)
                && !row.IsRuleActive(inChampionship)
                && row.IsCriteriaMet(inChampionship, inIsForcedVote: false, inForcePlayerSeries: false)
        );
        return candidates.Length == 0 ? PoliticalVote.NO_VOTE : candidates[RandomUtility.GetRandom(0, candidates.Length)].GetID();
    }
}
