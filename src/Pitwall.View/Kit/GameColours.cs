/*
 * Picks colours from shared palettes for stats, money, tyres and player levels, by turning each
 * value into a palette index or a sign.
 */
namespace Pitwall.View.Kit;

/// <summary>The colours in which game values are shown.</summary>
public static class GameColours
{
    /// <summary>From the best band of the stat level palette down to the worst.</summary>
    public static Color GetFrontEndStatColor(float inStat, float inStatMax)
    {
        Color[] levels = UIColors.instance.statLevelColors;
        // With five levels and a maximum of 20, a stat of 13 falls in band 3 and takes index 1. A
        // full 20 gives band 5, whose index of -1 is clamped to 0.
        int band = Maths.FloorToInt(inStat / (inStatMax / levels.Length));
        return levels[Math.Clamp(levels.Length - 1 - band, 0, levels.Length - 1)];
    }

    public static Color GetCurrencyColor(long inAmount) =>
        inAmount switch
        {
            > 0 => UIConstants.positiveColor,
            < 0 => UIConstants.negativeColor,
            _ => UIConstants.whiteColor,
        };

    public static Color GetColor(this TyreSet inSet) => UIColors.GetTyreSetColor(inSet.GetCompound());

    public static Color GetLevelColor(this PlayerExperience inExperience, int? inLevel = null) =>
        UIConstants.playerLevelColors[LevelColourIndex(inExperience, inLevel)];

    /// <summary>
    /// The index wraps on the length of the plain palette, so the two palettes have to stay in
    /// step.
    /// </summary>
    public static Color GetLevelColorGradient(this PlayerExperience inExperience, int? inLevel = null) =>
        UIConstants.playerLevelGradientColors[LevelColourIndex(inExperience, inLevel)];

    private static int LevelColourIndex(PlayerExperience inExperience, int? inLevel) =>
        Math.Max((inLevel ?? inExperience.level) % UIConstants.playerLevelColors.Length, 1) - 1;
}
