/*
 * Describes one votable rule as a row that can only be read, giving its constructor arguments back
 * unchanged. The criteria in the other half of the class read the rule type, group and limits,
 * while PoliticalVote takes the starting votes, cost and tweets.
 */
namespace Pitwall.Model.Championships.Politics;

public sealed partial class PoliticalVotesDatabase
{
    /// <summary>A rule that can be put to the vote, and how many teams start out for and against it.</summary>
    public sealed partial class PoliticalVotesDBEntry(
        int inID,
        ChampionshipRules.RuleType inRuleType,
        VoteGroup inRulesGroup,
        int inVotingFor,
        int inVotingAgainst,
        bool inPlayerSeriesOnly,
        bool inUniqueRule,
        int inInfluenceCost,
        int inTweets,
        string inNameID,
        string inDescriptionID,
        string inDescriptionPrimerID,
        string inGoodforID,
        string inBadforID,
        Championship.Category[] inRestrictedChampionships
    )
    {
        public int GetID() => inID;

        public ChampionshipRules.RuleType GetRuleType() => inRuleType;

        public VoteGroup GetRulesGroup() => inRulesGroup;

        /// <summary>
        /// Setup scales this down when the field is too small. With 6 for, 4 against and 9 voters
        /// it gives 5 and 3, as integer division rounds down, and leaves one team undecided.
        /// </summary>
        public int GetVotingFor() => inVotingFor;

        public int GetVotingAgainst() => inVotingAgainst;

        public bool GetPlayerSeriesOnly() => inPlayerSeriesOnly;

        public bool GetUniqueRule() => inUniqueRule;

        public int GetInfluenceCost() => inInfluenceCost;

        public int GetTweets() => inTweets;

        public string GetNameID() => inNameID;

        public string GetDescriptionID() => inDescriptionID;

        public string GetDescriptionPrimerID() => inDescriptionPrimerID;

        public string GetGoodforID() => inGoodforID;

        public string GetBadforID() => inBadforID;

        /// <summary>
        /// Must not be null, since SuitsChampionship calls Contains on it.
        /// </summary>
        public Championship.Category[] GetRestrictedChampionships() => inRestrictedChampionships;
    }
}
