/*
 * Stores each medal as one boolean preference, keyed by challenge and prize through GetKeyName,
 * which the writer, the reader and the key check share. The best prize is worked out from those
 * flags when asked for and is not stored.
 */
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Model.Progression.Challenges;

// Medals are kept with the preferences, so they need no game and outlive every save.
public partial class ChallengeManager
{
    /// <summary>
    /// Gives EliminationGold for EliminationRaces but NoSponsorsGold for NoSponsors. Renaming an
    /// enum member can change its key and so hide medals already saved.
    /// </summary>
    public static string GetKeyName(ChallengeType inType, GameEnums.Prize inPrize) =>
        (inType == ChallengeType.EliminationRaces ? "Elimination" : inType.ToString()) + inPrize;

    public static bool IsMedalKey(string inKey) =>
        Enum.GetValues<ChallengeType>()
            .Where(type => type != ChallengeType.None)
            .Any(type => Enum.GetValues<GameEnums.Prize>().Any(prize => prize != GameEnums.Prize.None && GetKeyName(type, prize) == inKey));

    public static void SaveChallengeProgress(ChallengeType inType, GameEnums.Prize inPrize)
    {
        if (inPrize == GameEnums.Prize.None)
            return;

        PreferenceStore.SetBool(GetKeyName(inType, inPrize), true);
        PreferenceStore.Save();
    }

    public static bool HasCompletedChallenge(ChallengeType inType, GameEnums.Prize inPrize) =>
        PreferenceStore.GetBool(GetKeyName(inType, inPrize));

    /// <summary>
    /// GetValues runs in ascending order and the last match wins, so holding Bronze and Silver
    /// gives Silver. SaveChallengeProgress does not write None, which is returned here as the
    /// default when no medal is held.
    /// </summary>
    public static GameEnums.Prize GetBestPrize(ChallengeType inType) =>
        Enum.GetValues<GameEnums.Prize>().LastOrDefault(prize => HasCompletedChallenge(inType, prize), GameEnums.Prize.None);

    /// <summary>A text key; empty when there is no such medal.</summary>
    public static string GetObjectiveText(ChallengeType inType, GameEnums.Prize inPrize) =>
        inType == ChallengeType.None || inPrize == GameEnums.Prize.None ? "" : ChallengeCard.Of(inType).objectiveIDs[(int)inPrize];
}
