/*
 * Six numbers that serve either as a car's stats or as a circuit's weights. Copy, Multiply and
 * Scale change this object and return it for chaining, so call them on an object that may be
 * overwritten. The loops and lookups reach the fields through Stat, which returns a reference and
 * so lets them be handled like an array.
 */
namespace Pitwall.Model.Cars;

/// <summary>The six stats of a car, or how much each of them matters at a circuit.</summary>
public sealed class CarStats
{
    public enum StatType
    {
        TopSpeed,
        Acceleration,
        Braking,
        LowSpeedCorners,
        MediumSpeedCorners,
        HighSpeedCorners,
        Count,
    }

    /// <summary>
    /// The values are the weights themselves: GetRelevancy turns 1 and 2 into No, and 3 into
    /// VeryImportant.
    /// </summary>
    public enum RelevantToCircuit
    {
        No,
        Useful,
        VeryUseful,
        VeryImportant,
    }

    public float topSpeed;
    public float acceleration;
    public float braking;
    public float lowSpeedCorners;
    public float mediumSpeedCorners;
    public float highSpeedCorners;

    public float sum => topSpeed + acceleration + braking + lowSpeedCorners + mediumSpeedCorners + highSpeedCorners;

    /// <summary>Only the heaviest of a circuit's weights count as relevant.</summary>
    public static RelevantToCircuit GetRelevancy(int inWeight) =>
        inWeight < (int)RelevantToCircuit.VeryImportant ? RelevantToCircuit.No : (RelevantToCircuit)inWeight;

    /// <summary>
    /// Count, the stat of a part without a real type, gives 0.
    /// </summary>
    public float GetStat(StatType inStat) => IsRealStat(inStat) ? Stat(inStat) : 0f;

    /// <summary>
    /// A stat that is not real is ignored without an error.
    /// </summary>
    public void SetStat(StatType inStat, float inValue)
    {
        if (IsRealStat(inStat))
            Stat(inStat) = inValue;
    }

    public CarStats Copy(CarStats inStats) => Combine(inStats, (_, theirs) => theirs);

    /// <summary>
    /// Each stat is read before it is written, so multiplying an object by itself squares its
    /// stats.
    /// </summary>
    public CarStats Multiply(CarStats inStats) => Combine(inStats, (ours, theirs) => ours * theirs);

    public CarStats Scale(float inValue)
    {
        for (StatType stat = 0; stat < StatType.Count; stat++)
            Stat(stat) *= inValue;
        return this;
    }

    private static bool IsRealStat(StatType inStat) => inStat is >= 0 and < StatType.Count;

    private CarStats Combine(CarStats inOther, Func<float, float, float> inOperation)
    {
        for (StatType stat = 0; stat < StatType.Count; stat++)
            Stat(stat) = inOperation(Stat(stat), inOther.Stat(stat));
        return this;
    }

    // csharpier-ignore
    private ref float Stat(StatType inStat)
    {
        // The reference lets one method serve for reading and writing. The default arm also
        // catches values that are not real stats, which would land on highSpeedCorners, so the
        // public methods check IsRealStat first.
        switch (inStat)
        {
            case StatType.TopSpeed: return ref topSpeed;
            case StatType.Acceleration: return ref acceleration;
            case StatType.Braking: return ref braking;
            case StatType.LowSpeedCorners: return ref lowSpeedCorners;
            case StatType.MediumSpeedCorners: return ref mediumSpeedCorners;
            default: return ref highSpeedCorners;
        }
    }
}
