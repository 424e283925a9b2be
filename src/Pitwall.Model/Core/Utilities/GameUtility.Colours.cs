namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    private const float BYTE_MAX = 255f;
    private const float HIGH_LUMA = 0.6f;

    public static Color ColorFromInts(int inR, int inG, int inB, int inA = 255) => GetNormalisedColor(inR, inG, inB, inA);

    public static Color GetNormalisedColor(float inR, float inG, float inB, float inA = BYTE_MAX) =>
        new(inR / BYTE_MAX, inG / BYTE_MAX, inB / BYTE_MAX, inA / BYTE_MAX);

    /// <summary>Scales 0..255 channels to 0..1. An alpha that is already within 0..1 is kept.</summary>
    public static Color NormaliseColor(Color inColor) =>
        GetNormalisedColor(inColor.r, inColor.g, inColor.b, inColor.a > 1f ? inColor.a : inColor.a * BYTE_MAX);

    public static Color GetColorIgnoringAlpha(Color inColorA, Color inColorB) => new(inColorA.r, inColorA.g, inColorA.b, inColorB.a);

    public static bool ColorEquals(Color inA, Color inB) =>
        Maths.Approximately(inA.r, inB.r)
        && Maths.Approximately(inA.g, inB.g)
        && Maths.Approximately(inA.b, inB.b)
        && Maths.Approximately(inA.a, inB.a);

    public static float GetLumaValue(Color inColor) => (2f * inColor.r + 3f * inColor.g + inColor.b) / 6f;

    public static Color SetColorAccordingToTheLuma(Color inColorToCompare, Color inColorForLowLuma, Color inColorForHighLuma) =>
        GetLumaValue(inColorToCompare) > HIGH_LUMA ? inColorForHighLuma : inColorForLowLuma;

    public static string ColorToHex(Color inColor) => $"{ToByte(inColor.r):X2}{ToByte(inColor.g):X2}{ToByte(inColor.b):X2}";

    public static Color HexToColor(string inHex) => Color.Hex(inHex[..6]);

    public static Color GetFrontEndStatColor(float inStat, float inStatMax)
    {
        Color[] levels = UIColors.instance.statLevelColors;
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

    public static Color GetCurrencyColor(float inAmount) => GetCurrencyColor((long)inAmount);

    public static Color GetCurrencyColorOnWhite(long inAmount) =>
        inAmount switch
        {
            > 0 => UIConstants.positiveColorOnWhite,
            < 0 => UIConstants.negativeColorOnWhite,
            _ => UIConstants.neutralColorOnWhite,
        };

    public static Color GetCurrencyBackingColor(long inAmount) =>
        inAmount > 0 ? UIConstants.financeBackingPositiveColor : UIConstants.financeBackingNegativeColor;

    private static int ToByte(float inChannel) => Maths.RoundToInt(Maths.Clamp01(inChannel) * BYTE_MAX);
}
