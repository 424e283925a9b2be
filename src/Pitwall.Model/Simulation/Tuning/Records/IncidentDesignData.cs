using static Pitwall.Model.Simulation.Tuning.LimitsAttribute;

namespace Pitwall.Model.Simulation.Tuning.Records;

/// <summary>
/// How often a race goes wrong, and how long race control takes to put it right. A crash is a chance at every corner that a car
/// enters at racing speed, raised by the risk its driver is running, so crashes come where the racing is hardest and the track wettest.
/// </summary>
public class IncidentDesignData
{
    /// <summary>Of a crash at one corner, for a car that is running no more risk than usual on a dry track.</summary>
    [Limits(0f, 0.01f)]
    public float crashChancePerCorner = 0.00005f;

    /// <summary>How many times the chance a full measure of the driver's accumulated risk adds.</summary>
    public float crashRiskWeight = 2f;

    /// <summary>
    /// How many times the chance the wettest track of the race so far adds. The rain already raises the driver's risk, and that risk
    /// outlasts the water; below 0, drivers who have raced in the rain leave more margin for the rest of it.
    /// </summary>
    [Limits(-0.9f)]
    public float wetCrashWeight = 3f;

    /// <summary>Laps that the safety car paces the field for, after it has picked up the leader.</summary>
    [Limits(1f)]
    public int shortestSafetyCarLaps = 1;

    [Limits(1f)]
    public int longestSafetyCarLaps = 3;

    /// <summary>Laps of the leader's ordinary pace that a virtual safety car lasts; the field laps slower under it.</summary>
    [Limits(POSITIVE)]
    public float shortestVirtualSafetyCarLaps = 1f;

    [Limits(POSITIVE)]
    public float longestVirtualSafetyCarLaps = 2f;

    public int DrawSafetyCarLaps() =>
        RandomUtility.GetRandomInc(shortestSafetyCarLaps, Math.Max(longestSafetyCarLaps, shortestSafetyCarLaps));

    public float DrawVirtualSafetyCarLaps() =>
        Maths.Lerp(
            shortestVirtualSafetyCarLaps,
            MathF.Max(longestVirtualSafetyCarLaps, shortestVirtualSafetyCarLaps),
            RandomUtility.GetRandom01()
        );
}
