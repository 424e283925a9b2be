/*
 * Turns a time into a fraction along a chosen curve and scales it onto the range from start to
 * end. EaseByType rejects undefined values and clamps the time before calling Ease; the named
 * methods call Ease directly. Shape splits the Easing value into a family and one of four forms by
 * arithmetic, so only the In curve of a family is written out and the others are derived from it.
 */
namespace Pitwall.Engine.Numerics;

/// <summary>Curves that carry a value from a start to an end as the time runs from 0 to 1.</summary>
public static class EasingUtility
{
    private const float OVERSHOOT = 1.70158f;
    private const float ELASTIC_PERIOD = 0.3f;

    /// <summary>After <see cref="Linear"/>, each family comes in its four forms. <see cref="Shape"/> relies on that order.</summary>
    // csharpier-ignore
    public enum Easing
    {
        /// <summary>
        /// Value 0, outside the groups of four, so Shape handles it before dividing.
        /// </summary>
        Linear,
        InQuad, OutQuad, InOutQuad, OutInQuad,
        InCubic, OutCubic, InOutCubic, OutInCubic,
        InQuart, OutQuart, InOutQuart, OutInQuart,
        InQuint, OutQuint, InOutQuint, OutInQuint,
        InSin, OutSin, InOutSin, OutInSin,
        InExp, OutExp, InOutExp, OutInExp,
        InCirc, OutCirc, InOutCirc, OutInCirc,
        InElastic, OutElastic, InOutElastic, OutInElastic,
        InBounce, OutBounce, InOutBounce, OutInBounce,
        /// <summary>
        /// IsDefined ends at OutInBack and In serves this family by its default arm, so a family
        /// added after it needs both changed.
        /// </summary>
        InBack, OutBack, InOutBack, OutInBack,
    }

    /// <summary>The time is clamped to 0..1.</summary>
    public static float EaseByType(Easing inEasing, float inStart, float inEnd, float inTime) =>
        IsDefined(inEasing) ? Ease(inEasing, inStart, inEnd, Maths.Clamp01(inTime)) : 0f;

    /// <summary>The time is not clamped.</summary>
    public static float InSin(float inStart, float inEnd, float inTime) => Ease(Easing.InSin, inStart, inEnd, inTime);

    /// <summary>The time is not clamped.</summary>
    public static float OutSin(float inStart, float inEnd, float inTime) => Ease(Easing.OutSin, inStart, inEnd, inTime);

    /// <summary>The time is not clamped.</summary>
    public static float OutBounce(float inStart, float inEnd, float inTime) => Ease(Easing.OutBounce, inStart, inEnd, inTime);

    private static bool IsDefined(Easing inEasing) => inEasing is >= Easing.Linear and <= Easing.OutInBack;

    private static float Ease(Easing inEasing, float inStart, float inEnd, float inTime) =>
        inStart + (inEnd - inStart) * Shape(inEasing, inTime);

    private static float Shape(Easing inEasing, float t)
    {
        if (inEasing == Easing.Linear)
            return t;
        // Mirrors InOutSin about the straight line. The joined halves would differ: at 0.1 this
        // gives about 0.176, they would give 0.155.
        if (inEasing == Easing.OutInSin)
            return 2f * t - Shape(Easing.InOutSin, t);

        // InOutCubic is 7: (7 - 1) % 4 = 2 is the form, and 7 - 2 = 5 is InCubic, the family.
        int form = (inEasing - Easing.InQuad) % 4;
        Easing family = inEasing - form;
        // Doubling the time lets either half run its curve over a full 0..1; the halves are then
        // scaled by 0.5 and stacked.
        float u = 2f * t;
        return form switch
        {
            0 => In(family, t),
            1 => Out(family, t),
            2 => u < 1f ? 0.5f * In(family, u) : 0.5f + 0.5f * Out(family, u - 1f),
            _ => u < 1f ? 0.5f * Out(family, u) : 0.5f + 0.5f * In(family, u - 1f),
        };
    }

    /// <summary>
    /// Runs the curve backwards and upside down, so an exact start of In becomes an exact end here.
    /// </summary>
    private static float Out(Easing inFamily, float t) => 1f - In(inFamily, 1f - t);

    private static float In(Easing inFamily, float t) =>
        inFamily switch
        {
            Easing.InQuad => t * t,
            Easing.InCubic => t * t * t,
            Easing.InQuart => t * t * t * t,
            Easing.InQuint => t * t * t * t * t,
            Easing.InSin => 1f - MathF.Cos(MathF.PI * t / 2f),
            Easing.InExp => MathF.Pow(2f, 10f * (t - 1f)),
            Easing.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Easing.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / ELASTIC_PERIOD),
            Easing.InBounce => 1f - Bounce(1f - t),
            _ => t * t * ((OVERSHOOT + 1f) * t - OVERSHOOT),
        };

    /// <summary>
    /// Four parabolas with the same curvature that meet at 1. The first starts at 0; the others dip
    /// to 0.75, 0.9375 and 0.984375, the heights listed here.
    /// </summary>
    private static float Bounce(float t)
    {
        (float apex, float height) = t switch
        {
            < 1f / 2.75f => (0f, 0f),
            < 2f / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        // 7.5625 is 2.75 squared, so the first arc reaches exactly 1 at 1 / 2.75, where the second
        // begins: 0.25 + 0.75.
        return 7.5625f * (t - apex) * (t - apex) + height;
    }
}
