/*
 * Bodies that yield null until a time or condition is met, checked again at each step.
 */
using System.Collections;

namespace Pitwall.Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields to wait.</summary>
public static class Wait
{
    /// <summary>
    /// Zero or less ends at once, without costing a frame.
    /// </summary>
    public static IEnumerator UnscaledSeconds(float inSeconds)
    {
        for (float waited = 0f; waited < inSeconds; waited += Clock.unscaledDeltaTime)
            yield return null;
    }

    public static IEnumerator Until(Func<bool> inCondition)
    {
        while (!inCondition())
            yield return null;
    }
}
