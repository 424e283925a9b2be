namespace Pitwall.Model.Simulation.Tuning;

/// <summary>The XML element of a design-data field, where it is not simply the field's name with a capital.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ElementAttribute(string inName) : Attribute
{
    public string name { get; } = inName;
}
