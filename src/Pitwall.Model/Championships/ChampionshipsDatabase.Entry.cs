/*
 * Describes one championship as a row without setters: the constructor parameters are the storage,
 * and the getters hand them back unchanged. Two getters differ, since they return static arrays of
 * ChampionshipsDatabase that are common to all rows. The row does no choosing of its own, so it is
 * the caller who picks between the normal and the NGP values.
 */
namespace Pitwall.Model.Championships;

public sealed partial class ChampionshipsDatabase
{
    /// <summary>Money and audiences are in millions. The NGP values hold in hard mode and in new game plus.</summary>
    public sealed class ChampionshipsDBEntry(
        int inID,
        Championship.Tier inTier,
        Championship.Series inSeries,
        string inName,
        string inNameID,
        string inAcronymID,
        string inTheAcronymID,
        string inRulesDescription,
        int[] inLocations,
        int[] inTeams,
        int[] inBackupTeams,
        float inPromotionBonus,
        int inResearchUnlockAfterEvent,
        int inResearchCap,
        float inMaxChassisStars,
        int[] inPreSeasonPartImprovement,
        int inAIPartImprovementRangeMin,
        int inAIPartImprovementRangeMax,
        float inMinPartStatValue,
        float inMaxPartStatValue,
        float inNGPMaxPartStatValue,
        int inPartResetRange,
        int inPrizefund,
        int inTVaudience,
        int inAITeamImprovementBucket,
        int inNGPAITeamImprovementBucket,
        float inYDPMultiplier,
        float[] inStartingTeamStars,
        float inNewGameStartingMoney,
        int inNewGameStartingInfluence,
        float inDriverandTeamoftheSeasonMoney,
        float inRegenTeamStars,
        float inHardTeamStars
    )
    {
        /// <summary>
        /// GetChampionshipByID compares this value row by row, while GetChampionshipByIndex goes by
        /// place in the array. The two agree only as long as each id equals its row's index.
        /// </summary>
        public int GetID() => inID;

        public Championship.Tier GetTier() => inTier;

        public Championship.Series GetSeries() => inSeries;

        public string GetName() => inName;

        public string GetNameID() => inNameID;

        public string GetAcronymID() => inAcronymID;

        public string GetTheAcronymID() => inTheAcronymID;

        public string GetRulesDescription() => inRulesDescription;

        /// <summary>
        /// Returns the stored array itself, as the other array getters do. A caller that sorts or
        /// edits it changes the row for everyone, so copy it first.
        /// </summary>
        public int[] GetLocations() => inLocations;

        public int[] GetTeams() => inTeams;

        public int[] GetBackupTeams() => inBackupTeams;

        public float GetPromotionBonus() => inPromotionBonus;

        public int GetResearchUnlockAfterEvent() => inResearchUnlockAfterEvent;

        public int GetResearchCap() => inResearchCap;

        public float GetMaxChassisStars() => inMaxChassisStars;

        public int[] GetPreSeasonPartImprovement() => inPreSeasonPartImprovement;

        public int GetAIPartImprovementRangeMin() => inAIPartImprovementRangeMin;

        public int GetAIPartImprovementRangeMax() => inAIPartImprovementRangeMax;

        public float GetMinPartStatValue() => inMinPartStatValue;

        /// <summary>
        /// Applies outside hard mode and new game plus. The row doesn't know the mode, so the
        /// caller has to choose between this and GetNGPMaxPartStatValue.
        /// </summary>
        public float GetMaxPartStatValue() => inMaxPartStatValue;

        public float GetNGPMaxPartStatValue() => inNGPMaxPartStatValue;

        public int GetPartResetRange() => inPartResetRange;

        public int GetPrizefund() => inPrizefund;

        public int GetTVaudience() => inTVaudience;

        public int GetAITeamImprovementBucket() => inAITeamImprovementBucket;

        public int GetNGPAITeamImprovementBucket() => inNGPAITeamImprovementBucket;

        public float GetYDPMultiplier() => inYDPMultiplier;

        public float[] GetStartingTeamStars() => inStartingTeamStars;

        public float GetNewGameStartingMoney() => inNewGameStartingMoney;

        public int GetNewGameStartingInfluence() => inNewGameStartingInfluence;

        public float GetDriverandTeamoftheSeasonMoney() => inDriverandTeamoftheSeasonMoney;

        public float GetRegenTeamStars() => inRegenTeamStars;

        public float GetHardTeamStars() => inHardTeamStars;

        /// <summary>
        /// The weeks are the same for each championship: 16 of them, every second week from 11 to
        /// 41. The array is static, so a write through one row would show in all the others.
        /// </summary>
        public int[] GetEventWeeks() => sEventWeeks;

        /// <summary>The rate when research unlocks, then the rate at the final event.</summary>
        public int[] GetResearchRatePerMillionInvested() => sResearchRates;
    }
}
