/*
 * Holds the localisation keys for the politics screen and its widgets. They go to a label's key,
 * to Words.Say or to a dialog, and are not meant to be shown as they are.
 */
namespace Pitwall.View.Hub.Politics;

public static class PoliticsTexts
{
    public const string Title = "VKR_Frontend_PoliticsTitle";
    /// <summary>
    /// Said with the current year as its argument.
    /// </summary>
    public const string VoteOfYear = "VKR_Frontend_10006298";
    public const string GoodFor = "VKR_Frontend_PoliticsGoodFor";
    public const string BadFor = "VKR_Frontend_PoliticsBadFor";
    public const string For = "VKR_Frontend_PoliticsFor";
    public const string Against = "VKR_Frontend_PoliticsAgainst";
    public const string Abstain = "VKR_Frontend_PoliticsAbstain";
    /// <summary>
    /// The plural of DeclaredOne; the voting panel's dial chooses between them with
    /// Words.IsSingular.
    /// </summary>
    public const string Declared = "VKR_Frontend_PoliticsDeclared";
    public const string DeclaredOne = "VKR_Frontend_PoliticsDeclaredOne";
    public const string VoteHint = "VKR_Frontend_PoliticsVoteHint";
    /// <summary>
    /// Said with the abstention reward as its argument, whereas VoteHint takes none.
    /// </summary>
    public const string AbstainHint = "VKR_Frontend_PoliticsAbstainHint";
    public const string VotingPower = "VKR_Frontend_PoliticsVotingPower";
    public const string PowerExplained = "VKR_Frontend_PoliticsPowerExplained";
    public const string PowerUsed = "VKR_Frontend_PoliticsPowerUsed";
    public const string ForceTitle = "VKR_Frontend_PoliticsForceTitle";
    public const string ForceExplained = "VKR_Frontend_PoliticsForceExplained";
    public const string ChooseRule = "VKR_Frontend_PoliticsChooseRule";
    public const string Passed = "VKR_Frontend_PoliticsPassed";
    public const string Rejected = "VKR_Frontend_PoliticsRejected";
    public const string EditRulesTitle = "VKR_Frontend_10007216";
    public const string EditRulesQuestion = "VKR_Frontend_10007215";
    public const string No = "VKR_Frontend_10003385";
    public const string Yes = "VKR_Frontend_10003386";
    public const string RaceToDrop = "VKR_Frontend_PoliticsRaceToDrop";
    public const string CircuitToAdd = "VKR_Frontend_PoliticsCircuitToAdd";
    /// <summary>
    /// Said with the race's place in the calendar, counted from 1.
    /// </summary>
    public const string RaceNumber = "VKR_Frontend_10006336";

    public const string Tied = "VKR_Frontend_PoliticsTied";
}
