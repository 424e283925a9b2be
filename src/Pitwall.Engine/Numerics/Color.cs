/*
 * Holds a colour as four float channels, converts it to and from hex text, blends it and measures
 * its contrast. Text comes in through Hex or TryParseHex, which pack the digits into one integer
 * and split it into bytes for FromBytes. It goes out through ToHex and ToString, which round the
 * channels in ToByte. Channels are stored as given, so values outside 0..1 survive the arithmetic
 * and are clamped only on the way to text.
 */
using System.Globalization;

namespace Pitwall.Engine.Numerics;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color
{
    public static readonly Color white = new(1f, 1f, 1f);
    public static readonly Color black = new(0f, 0f, 0f);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color clear = new(0f, 0f, 0f, 0f);

    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float inRed, float inGreen, float inBlue, float inAlpha = 1f) => (r, g, b, a) = (inRed, inGreen, inBlue, inAlpha);

    /// <summary>Brightness as the eye sees it.</summary>
    public readonly float luminance => 0.299f * r + 0.587f * g + 0.114f * b;

    /// <summary>How far apart two colours are in lightness, alpha aside: 1 for one colour, 21 for black on white.</summary>
    public readonly float ContrastWith(Color inOther)
    {
        float mine = lightness,
            theirs = inOther.lightness;
        // The 0.05 keeps the divisor above zero for black: white on black is 1.05 / 0.05 = 21.
        // Taking the larger first makes the order of the two colours irrelevant.
        return (MathF.Max(mine, theirs) + 0.05f) / (MathF.Min(mine, theirs) + 0.05f);
    }

    // Relative luminance, from the linear values of the sRGB channels.
    private readonly float lightness => 0.2126f * Linear(r) + 0.7152f * Linear(g) + 0.0722f * Linear(b);

    /// <summary>
    /// Undoes the sRGB transfer curve, which is straight near black and a power above that: 0.5
    /// becomes about 0.214.
    /// </summary>
    private static float Linear(float inValue) => inValue <= 0.04045f ? inValue / 12.92f : MathF.Pow((inValue + 0.055f) / 1.055f, 2.4f);

    public static Color FromBytes(int inRed, int inGreen, int inBlue, int inAlpha = 255) =>
        new(inRed / 255f, inGreen / 255f, inBlue / 255f, inAlpha / 255f);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading '#'.</summary>
    public static Color Hex(string inText) =>
        TryParseHex(inText, out Color color) ? color : throw new FormatException($"'{inText}' is not a colour (rrggbb or rrggbbaa).");

    public static bool TryParseHex(ReadOnlySpan<char> inText, out Color outColor)
    {
        // Set before the checks, so a failed parse hands back 0 in all four channels.
        outColor = default;
        ReadOnlySpan<char> digits = inText.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return false;

        // ff8000 parses as 0x00FF8000 and becomes 0xFF8000FF, so six digits mean opaque and both
        // lengths unpack alike.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        outColor = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>
    /// Maths.Lerp clamps the time, so the blend cannot run past either colour.
    /// </summary>
    public static Color Lerp(Color inFrom, Color inTo, float inTime) =>
        new(
            Maths.Lerp(inFrom.r, inTo.r, inTime),
            Maths.Lerp(inFrom.g, inTo.g, inTime),
            Maths.Lerp(inFrom.b, inTo.b, inTime),
            Maths.Lerp(inFrom.a, inTo.a, inTime)
        );

    public static Color operator *(Color inA, Color inB) => new(inA.r * inB.r, inA.g * inB.g, inA.b * inB.b, inA.a * inB.a);

    public readonly Color WithAlpha(float inAlpha) => new(r, g, b, inAlpha);

    /// <summary>
    /// White takes this colour's alpha first, so only red, green and blue move.
    /// </summary>
    public readonly Color Lighten(float inAmount) => Lerp(this, white.WithAlpha(a), inAmount);

    public readonly Color Darken(float inAmount) => Lerp(this, black.WithAlpha(a), inAmount);

    /// <summary>"RRGGBB", without the alpha.</summary>
    public readonly string ToHex() => $"{ToByte(r):X2}{ToByte(g):X2}{ToByte(b):X2}";

    public override readonly string ToString() => $"#{ToHex()}{ToByte(a):X2}";

    /// <summary>
    /// Clamping first keeps the cast within a byte: 0.5 gives 127.5, which rounds to the even 128,
    /// or 80 in hex.
    /// </summary>
    private static byte ToByte(float inChannel) => (byte)Maths.RoundToInt(Maths.Clamp01(inChannel) * 255f);
}
