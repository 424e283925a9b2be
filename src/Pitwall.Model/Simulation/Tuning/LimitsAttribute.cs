namespace Pitwall.Model.Simulation.Tuning;

/// <summary>The values that a design-data field may take. Without it, any number from 0 up will do.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LimitsAttribute(float inMin, float inMax = float.MaxValue) : Attribute
{
    /// <summary>The lower limit of a value that the simulation divides by.</summary>
    public const float POSITIVE = 0.01f;

    public float min { get; } = inMin;
    public float max { get; } = inMax;
}
