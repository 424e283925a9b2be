using RuleOption = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.Model.Championships.Politics;

/// <summary>A rule book being rewritten without a vote. The championship knows nothing of it until it is applied.</summary>
public sealed class RuleDraft(Championship inChampionship)
{
    /// <summary>The working copy.</summary>
    public ChampionshipRules rules { get; } = inChampionship.rules.Clone();

    public IReadOnlyList<RuleOption> options { get; } =
    [
        .. App.instance.database.politicalVotesDatabase.entries.Where(option =>
            option.GetRulesGroup() != PoliticalVotesDatabase.VoteGroup.TrackChangeGroup
            && option.IsCriteriaMet(inChampionship, inIsForcedVote: true, inForcePlayerSeries: true)
        ),
    ];

    public void ApplyChanges()
    {
        foreach (RuleOption option in options.Where(option => option.IsRuleActive(rules)))
            PoliticalVote.ApplyRuleChange(inChampionship.rules, option);
    }
}
