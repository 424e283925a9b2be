namespace Pitwall.Model.Circuits.Geometry;

/// <summary>A run-off path that carries straight on where one layout turns.</summary>
/// <param name="firstGateIDOutsideOfTrackBounds">The gate of the lane at which a car has left the road.</param>
/// <param name="minRotation">The least that a car spins on its way down the lane, in degrees.</param>
/// <param name="maxRotation">The most that it spins.</param>
public sealed record CrashLane(PathDataComponent path, int firstGateIDOutsideOfTrackBounds, float minRotation, float maxRotation);
