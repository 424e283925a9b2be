/*
 * Stateless comparison and rounding helpers built on Maths.
 */
namespace Pitwall.Engine.Numerics;

/// <summary>The game's numeric conventions. Rounding sends halves to the even neighbour.</summary>
public static class MathsUtility
{
    public static bool ApproximatelyZero(float inValue) => Math.Abs((double)inValue) < 0.00001;

    public static bool Approximately(float inA, float inB, float inTolerance) => MathF.Abs(inA - inB) <= inTolerance;

    /// <summary>Mind the order: the maximum comes first. An empty range gives 1.</summary>
    public static float NormaliseValue(float inValue, float inMax, float inMin) =>
        inMax == inMin ? 1f : Maths.InverseLerp(inMin, inMax, inValue);

    /// <summary>
    /// For positive values a half goes up, since adding 500 precedes the truncating division: 2500
    /// gives 3000.
    /// </summary>
    public static int RoundToNearestThousand(int inValue) => (inValue + 500) / 1000 * 1000;

    /// <summary>
    /// Rounds twice: 1499.5 first becomes 1500 and then 2000.
    /// </summary>
    public static int RoundToNearestThousand(float inValue) => RoundToNearestThousand(Maths.RoundToInt(inValue));

    public static int RoundToNearestHundredThousands(int inValue)
    {
        // 149,999 leaves 49,999 and drops to 100,000; 150,000 leaves 50,000 and rises to 200,000.
        int remainder = inValue % 100_000;
        return inValue - remainder + (remainder < 50_000 ? 0 : 100_000);
    }

    /// <summary>
    /// The second argument counts decimals: 3.14159 with 1 is scaled by 10 and gives 3.1.
    /// </summary>
    public static float RoundToDecimal(float inValue, float inDecimal = 1f) => RoundToScale(inValue, MathF.Pow(10f, inDecimal));

    public static float RoundToScale(float inValue, float inScale) => MathF.Round(inValue * inScale) / inScale;
}
