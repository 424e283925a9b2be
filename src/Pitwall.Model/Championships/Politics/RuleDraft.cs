using RuleOption = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.Model.Championships.Politics;

/// <summary>A rule book being rewritten without a vote. The championship knows nothing of it until it is applied.</summary>
public sealed class RuleDraft(Championship inChampionship)
{
    private readonly ChampionshipRules mRules = inChampionship.rules.Clone();

    public IReadOnlyList<RuleOption> options { get; } =
    [
        .. App.instance.database.politicalVotesDatabase.entries.Where(option =>
            option.GetRulesGroup() != PoliticalVotesDatabase.VoteGroup.TrackChangeGroup && option.IsCriteriaMet(inChampionship, true, true)
        ),
    ];

    public bool IsChosen(RuleOption inOption) => inOption.IsRuleActive(mRules);

    public void Choose(RuleOption inOption) => PoliticalVote.ApplyRuleChange(mRules, inOption);

    public void ApplyChanges()
    {
        foreach (RuleOption option in options.Where(IsChosen))
            PoliticalVote.ApplyRuleChange(inChampionship.rules, option);
    }
}
