/*
 * Picks display colours: stats by level, money by sign.
 */
namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    public static Color GetFrontEndStatColor(float inStat, float inStatMax)
    {
        Color[] levels = UIColors.instance.statLevelColors;
        // With five levels and a maximum of 20, 9 falls in band 2, index 2; 20 gives band 5,
        // clamped to index 0.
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
}
