/*
 * Declares the shared enums and, for the labelled members, ties each to a text key by attribute.
 * The numbers follow declaration order, so inserting or moving a member changes the values of
 * those after it, and may change which member a default variable holds.
 */
namespace Pitwall.Model.Core.Data;

/// <summary>Scales that several parts of the game share.</summary>
public static class GameEnums
{
    public enum Level
    {
        [LocalisationID("VKR_Shared_LevelVeryLow")]
        VeryLow,

        [LocalisationID("VKR_Shared_LevelLow")]
        Low,

        [LocalisationID("VKR_Shared_LevelMedium")]
        Medium,

        [LocalisationID("VKR_Shared_LevelHigh")]
        High,

        [LocalisationID("VKR_Shared_LevelVeryHigh")]
        VeryHigh,
    }

    // csharpier-ignore
    public enum Opinion
    {
        [LocalisationID("VKR_Shared_OpinionNone")] None,
        [LocalisationID("VKR_Shared_OpinionVeryPoor")] VeryPoor,
        [LocalisationID("VKR_Shared_OpinionPoor")] Poor,
        [LocalisationID("VKR_Shared_OpinionOK")] OK,
        [LocalisationID("VKR_Shared_OpinionGood")] Good,
        [LocalisationID("VKR_Shared_OpinionGreat")] Great,
        [LocalisationID("VKR_Shared_OpinionPerfect")] Perfect,
    }

    // csharpier-ignore
    public enum Happiness
    {
        [LocalisationID("VKR_Frontend_HappinessJealous")] Jealous,
        [LocalisationID("VKR_Frontend_HappinessAngry")] Angry,
        [LocalisationID("VKR_Frontend_HappinessUnhappy")] Unhappy,
        [LocalisationID("VKR_Frontend_HappinessContent")] Content,
        [LocalisationID("VKR_Frontend_HappinessHappy")] Happy,
        [LocalisationID("VKR_Frontend_HappinessDelighted")] Delighted,
    }

    public enum Prize
    {
        [LocalisationID(ChallengeTexts.Bronze)]
        Bronze,

        [LocalisationID(ChallengeTexts.Silver)]
        Silver,

        [LocalisationID(ChallengeTexts.Gold)]
        Gold,
        /// <summary>
        /// Has no text key, and comes last with the value 3, so a default Prize is Bronze and not
        /// None.
        /// </summary>
        None,
    }

    public enum Comparison
    {
        /// <summary>
        /// Set to -1 so that LessThan starts at 0; a default Comparison is therefore LessThan, and
        /// None has to be assigned explicitly.
        /// </summary>
        None = -1,
        LessThan,
        LessThanOrEqual,
        Equal,
        GreaterThanOrEqual,
        GreaterThan,
        NotEqual,
    }
}
