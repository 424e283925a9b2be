/*
 * Gives the easing curves methods of their own, so that callers can write a curve's name instead
 * of passing an Easing value. The methods hold no state and only forward: those on floats go to
 * Ease, those on vectors to EaseByType. In is a family's base curve and Out is that curve turned
 * half round; InOut plays In and then Out at half size, and OutIn plays them the other way round.
 * The fractions quoted below come from Shape; Ease multiplies them by end minus start and adds the
 * start.
 */
namespace Pitwall.Engine.Numerics;

// Each curve by name. These do not clamp the time.
// csharpier-ignore
public static partial class EasingUtility
{
    /// <summary>
    /// The fraction is the time itself: 10 to 20 at 0.3 gives 13, and at 1.5 it runs on to 25.
    /// </summary>
    public static float Linear(float inStart, float inEnd, float inTime) => Ease(Easing.Linear, inStart, inEnd, inTime);

    /// <summary>
    /// Squares the time, so 0.5 gives 0.25. A time below 0 is squared too and moves towards the end
    /// again, not behind the start.
    /// </summary>
    public static float InQuad(float inStart, float inEnd, float inTime) => Ease(Easing.InQuad, inStart, inEnd, inTime);

    /// <summary>
    /// One minus the square of the time left: 0.5 gives 0.75. Past 1 the value turns back, and 1.5
    /// gives 0.75 again.
    /// </summary>
    public static float OutQuad(float inStart, float inEnd, float inTime) => Ease(Easing.OutQuad, inStart, inEnd, inTime);

    /// <summary>
    /// At 0.25 the first half is itself half over, so the fraction is half of 0.25, or 0.125.
    /// </summary>
    public static float InOutQuad(float inStart, float inEnd, float inTime) => Ease(Easing.InOutQuad, inStart, inEnd, inTime);

    /// <summary>
    /// Slowest around the middle: 0.25 already gives 0.375, and 0.5 gives 0.5.
    /// </summary>
    public static float OutInQuad(float inStart, float inEnd, float inTime) => Ease(Easing.OutInQuad, inStart, inEnd, inTime);

    /// <summary>
    /// 0.5 gives 0.125. The odd power keeps the sign, so -0.5 goes behind the start, to -0.125.
    /// </summary>
    public static float InCubic(float inStart, float inEnd, float inTime) => Ease(Easing.InCubic, inStart, inEnd, inTime);

    /// <summary>
    /// 0.5 gives 0.875. Past 1 it goes beyond the end: 1.5 gives 1.125.
    /// </summary>
    public static float OutCubic(float inStart, float inEnd, float inTime) => Ease(Easing.OutCubic, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.125, or 0.0625.
    /// </summary>
    public static float InOutCubic(float inStart, float inEnd, float inTime) => Ease(Easing.InOutCubic, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.875, or 0.4375.
    /// </summary>
    public static float OutInCubic(float inStart, float inEnd, float inTime) => Ease(Easing.OutInCubic, inStart, inEnd, inTime);

    /// <summary>
    /// 0.5 gives 0.0625, and so does -0.5, since the power is even.
    /// </summary>
    public static float InQuart(float inStart, float inEnd, float inTime) => Ease(Easing.InQuart, inStart, inEnd, inTime);

    /// <summary>
    /// 0.5 gives 0.9375, and as with OutQuad the value turns back past 1.
    /// </summary>
    public static float OutQuart(float inStart, float inEnd, float inTime) => Ease(Easing.OutQuart, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.0625, or 0.03125.
    /// </summary>
    public static float InOutQuart(float inStart, float inEnd, float inTime) => Ease(Easing.InOutQuart, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.9375, or 0.46875.
    /// </summary>
    public static float OutInQuart(float inStart, float inEnd, float inTime) => Ease(Easing.OutInQuart, inStart, inEnd, inTime);

    /// <summary>
    /// 0.5 gives 0.03125; the sign of the time is kept, as in InCubic.
    /// </summary>
    public static float InQuint(float inStart, float inEnd, float inTime) => Ease(Easing.InQuint, inStart, inEnd, inTime);

    /// <summary>
    /// 0.5 gives 0.96875, so little movement is left for the second half.
    /// </summary>
    public static float OutQuint(float inStart, float inEnd, float inTime) => Ease(Easing.OutQuint, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.03125, or 0.015625.
    /// </summary>
    public static float InOutQuint(float inStart, float inEnd, float inTime) => Ease(Easing.InOutQuint, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.96875, or 0.484375.
    /// </summary>
    public static float OutInQuint(float inStart, float inEnd, float inTime) => Ease(Easing.OutInQuint, inStart, inEnd, inTime);

    /// <summary>
    /// One minus a quarter wave of cosine: 0.5 gives about 0.293.
    /// </summary>
    public static float InSin(float inStart, float inEnd, float inTime) => Ease(Easing.InSin, inStart, inEnd, inTime);

    /// <summary>
    /// Works out as a quarter wave of sine: 0.5 gives about 0.707.
    /// </summary>
    public static float OutSin(float inStart, float inEnd, float inTime) => Ease(Easing.OutSin, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.293, or about 0.146.
    /// </summary>
    public static float InOutSin(float inStart, float inEnd, float inTime) => Ease(Easing.InOutSin, inStart, inEnd, inTime);

    /// <summary>
    /// Has its own rule in Shape instead of two joined halves: 0.1 gives about 0.176.
    /// </summary>
    public static float OutInSin(float inStart, float inEnd, float inTime) => Ease(Easing.OutInSin, inStart, inEnd, inTime);

    /// <summary>
    /// Does not start quite at the start: time 0 gives 2 to the power -10, about 0.001. Time 1
    /// gives exactly the end.
    /// </summary>
    public static float InExp(float inStart, float inEnd, float inTime) => Ease(Easing.InExp, inStart, inEnd, inTime);

    /// <summary>
    /// Leaves from exactly the start but stops about 0.001 of the range short at time 1.
    /// </summary>
    public static float OutExp(float inStart, float inEnd, float inTime) => Ease(Easing.OutExp, inStart, inEnd, inTime);

    /// <summary>
    /// Misses both ends by about 0.0005 of the range, and meets 0.5 in the middle.
    /// </summary>
    public static float InOutExp(float inStart, float inEnd, float inTime) => Ease(Easing.InOutExp, inStart, inEnd, inTime);

    /// <summary>
    /// Exact at both ends; the small miss falls in the middle, where the fraction steps from about
    /// 0.4995 to 0.5005.
    /// </summary>
    public static float OutInExp(float inStart, float inEnd, float inTime) => Ease(Easing.OutInExp, inStart, inEnd, inTime);

    /// <summary>
    /// An arc of a circle: 0.6 gives 1 - 0.8 = 0.2. A time beyond 1 or below -1 gives NaN, from the
    /// root of a negative number.
    /// </summary>
    public static float InCirc(float inStart, float inEnd, float inTime) => Ease(Easing.InCirc, inStart, inEnd, inTime);

    /// <summary>
    /// 0.4 gives 0.8. The time must stay within 0..2 or the result is NaN.
    /// </summary>
    public static float OutCirc(float inStart, float inEnd, float inTime) => Ease(Easing.OutCirc, inStart, inEnd, inTime);

    /// <summary>
    /// 0.3 gives half of 0.2, or 0.1. It stays a number from -0.5 to 1.5.
    /// </summary>
    public static float InOutCirc(float inStart, float inEnd, float inTime) => Ease(Easing.InOutCirc, inStart, inEnd, inTime);

    /// <summary>
    /// 0.2 gives half of 0.8, or 0.4. The least tolerant of the four: any time outside 0..1 gives
    /// NaN.
    /// </summary>
    public static float OutInCirc(float inStart, float inEnd, float inTime) => Ease(Easing.OutInCirc, inStart, inEnd, inTime);

    /// <summary>
    /// Swings either side of the start in growing waves: 0.85 gives about -0.354, well behind it.
    /// </summary>
    public static float InElastic(float inStart, float inEnd, float inTime) => Ease(Easing.InElastic, inStart, inEnd, inTime);

    /// <summary>
    /// Shoots past the end early and settles: 0.15 gives about 1.354.
    /// </summary>
    public static float OutElastic(float inStart, float inEnd, float inTime) => Ease(Easing.OutElastic, inStart, inEnd, inTime);

    /// <summary>
    /// The swings are halved and gather around the middle: 0.425 gives about -0.177.
    /// </summary>
    public static float InOutElastic(float inStart, float inEnd, float inTime) => Ease(Easing.InOutElastic, inStart, inEnd, inTime);

    /// <summary>
    /// Swings around the halfway value: 0.075 gives about 0.677.
    /// </summary>
    public static float OutInElastic(float inStart, float inEnd, float inTime) => Ease(Easing.OutInElastic, inStart, inEnd, inTime);

    /// <summary>
    /// 0.5 gives 1 - 0.765625 = 0.234375.
    /// </summary>
    public static float InBounce(float inStart, float inEnd, float inTime) => Ease(Easing.InBounce, inStart, inEnd, inTime);

    /// <summary>
    /// Touches the end at about 0.364, then falls back in shrinking bounces: 0.5 gives 0.765625.
    /// </summary>
    public static float OutBounce(float inStart, float inEnd, float inTime) => Ease(Easing.OutBounce, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.234375, or about 0.117.
    /// </summary>
    public static float InOutBounce(float inStart, float inEnd, float inTime) => Ease(Easing.InOutBounce, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives half of 0.765625, or about 0.383.
    /// </summary>
    public static float OutInBounce(float inStart, float inEnd, float inTime) => Ease(Easing.OutInBounce, inStart, inEnd, inTime);

    /// <summary>
    /// Backs away before setting off: 0.5 gives about -0.088.
    /// </summary>
    public static float InBack(float inStart, float inEnd, float inTime) => Ease(Easing.InBack, inStart, inEnd, inTime);

    /// <summary>
    /// Passes the end and returns to it: 0.5 gives about 1.088.
    /// </summary>
    public static float OutBack(float inStart, float inEnd, float inTime) => Ease(Easing.OutBack, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives about -0.044, and 0.75 about 1.044.
    /// </summary>
    public static float InOutBack(float inStart, float inEnd, float inTime) => Ease(Easing.InOutBack, inStart, inEnd, inTime);

    /// <summary>
    /// 0.25 gives about 0.544, so it passes the halfway value before the middle and comes back.
    /// </summary>
    public static float OutInBack(float inStart, float inEnd, float inTime) => Ease(Easing.OutInBack, inStart, inEnd, inTime);

    /// <summary>
    /// The argument types alone tell these overloads from the float ones. They call EaseByType and
    /// not Ease, so what happens to a time outside 0..1 is settled there.
    /// </summary>
    public static Vector3 Linear(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.Linear, inStart, inEnd, inTime);

    /// <summary>
    /// The Easing value must match the method's name. The compiler accepts any of them, so a slip
    /// shows only as a wrong motion.
    /// </summary>
    public static Vector3 InQuad(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InQuad, inStart, inEnd, inTime);

    public static Vector3 OutQuad(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutQuad, inStart, inEnd, inTime);

    public static Vector3 InOutQuad(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutQuad, inStart, inEnd, inTime);

    public static Vector3 OutInQuad(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInQuad, inStart, inEnd, inTime);

    public static Vector3 InCubic(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InCubic, inStart, inEnd, inTime);

    public static Vector3 OutCubic(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutCubic, inStart, inEnd, inTime);

    public static Vector3 InOutCubic(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutCubic, inStart, inEnd, inTime);

    public static Vector3 OutInCubic(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInCubic, inStart, inEnd, inTime);

    public static Vector3 InQuart(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InQuart, inStart, inEnd, inTime);

    public static Vector3 OutQuart(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutQuart, inStart, inEnd, inTime);

    public static Vector3 InOutQuart(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutQuart, inStart, inEnd, inTime);

    public static Vector3 OutInQuart(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInQuart, inStart, inEnd, inTime);

    public static Vector3 InQuint(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InQuint, inStart, inEnd, inTime);

    public static Vector3 OutQuint(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutQuint, inStart, inEnd, inTime);

    public static Vector3 InOutQuint(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutQuint, inStart, inEnd, inTime);

    public static Vector3 OutInQuint(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInQuint, inStart, inEnd, inTime);

    public static Vector3 InSin(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InSin, inStart, inEnd, inTime);

    public static Vector3 OutSin(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutSin, inStart, inEnd, inTime);

    public static Vector3 InOutSin(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutSin, inStart, inEnd, inTime);

    public static Vector3 OutInSin(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInSin, inStart, inEnd, inTime);

    public static Vector3 InExp(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InExp, inStart, inEnd, inTime);

    public static Vector3 OutExp(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutExp, inStart, inEnd, inTime);

    public static Vector3 InOutExp(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutExp, inStart, inEnd, inTime);

    public static Vector3 OutInExp(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInExp, inStart, inEnd, inTime);

    public static Vector3 InCirc(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InCirc, inStart, inEnd, inTime);

    public static Vector3 OutCirc(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutCirc, inStart, inEnd, inTime);

    public static Vector3 InOutCirc(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutCirc, inStart, inEnd, inTime);

    public static Vector3 OutInCirc(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInCirc, inStart, inEnd, inTime);

    public static Vector3 InElastic(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InElastic, inStart, inEnd, inTime);

    public static Vector3 OutElastic(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutElastic, inStart, inEnd, inTime);

    public static Vector3 InOutElastic(Vector3 inStart, Vector3 inEnd, float inTime) =>
        EaseByType(Easing.InOutElastic, inStart, inEnd, inTime);

    public static Vector3 OutInElastic(Vector3 inStart, Vector3 inEnd, float inTime) =>
        EaseByType(Easing.OutInElastic, inStart, inEnd, inTime);

    public static Vector3 InBounce(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InBounce, inStart, inEnd, inTime);

    public static Vector3 OutBounce(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutBounce, inStart, inEnd, inTime);

    public static Vector3 InOutBounce(Vector3 inStart, Vector3 inEnd, float inTime) =>
        EaseByType(Easing.InOutBounce, inStart, inEnd, inTime);

    public static Vector3 OutInBounce(Vector3 inStart, Vector3 inEnd, float inTime) =>
        EaseByType(Easing.OutInBounce, inStart, inEnd, inTime);

    public static Vector3 InBack(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InBack, inStart, inEnd, inTime);

    public static Vector3 OutBack(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutBack, inStart, inEnd, inTime);

    public static Vector3 InOutBack(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.InOutBack, inStart, inEnd, inTime);

    /// <summary>
    /// A new curve needs its Easing entry first, then a float and a vector method, or the two sets
    /// of names drift apart.
    /// </summary>
    public static Vector3 OutInBack(Vector3 inStart, Vector3 inEnd, float inTime) => EaseByType(Easing.OutInBack, inStart, inEnd, inTime);
}
