namespace Pitwall.Model.Circuits.Geometry;

/// <summary>One slot of the starting grid.</summary>
public readonly record struct GridBox(Vector3 position, Vector3 forward);
