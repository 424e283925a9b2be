namespace Pitwall.Model.Simulation.Offscreen;

/// <summary>
/// Estimates times round a circuit without driving it. Each corner is taken at its own speed from its braking gate to its acceleration
/// gate, and the road from there to the next corner flat out.
/// </summary>
public static class SimulationLapTimeModel
{
    /// <summary>Real laps carry fuel, worn tyres and traffic.</summary>
    public const float bodgeFactor = 1f / 0.9f;

    /// <summary>From the first gate to the last; the few metres back to the line are left out.</summary>
    public static TimeSpan EstimateLapTime(CarStats inStats, CircuitScene inCircuit)
    {
        PathData track = inCircuit.GetTrackPath().data;
        return CalculateTimeBetweenGates(track.GetFirstGate(), track.GetLastGate(), track, inStats);
    }

    public static TimeSpan CalculateTimeBetweenGates(PathData.Gate inStartGate, PathData.Gate inEndGate, PathData inTrack, CarStats inStats)
    {
        float distance = PathUtility.GetDistanceBetweenGates(inTrack, inStartGate.id, inEndGate.id);
        if (inTrack.corners.Count == 0)
            return TimeSpan.FromSeconds(distance / inStats.topSpeed);

        // Start from the corner before, so that the car arrives at the first gate with its proper speed.
        PathData.Gate gate = GetPreviousKeyGate(inStartGate, inTrack);
        float speed = GetClampedCorneringSpeed(inStats, gate.corner!);
        float position = -PathUtility.GetDistanceBetweenGates(inTrack, gate.id, inStartGate.id);
        float seconds = 0f;
        while (position < distance)
        {
            PathData.Gate next = PathUtility.GetNextKeyGate(gate, inTrack)!;
            float length = PathUtility.GetDistanceBetweenGates(inTrack, gate.id, next.id);
            float cornerSpeed = GetClampedCorneringSpeed(inStats, next.corner!);
            float limit = gate.gateType == PathData.GateType.BrakingZone ? cornerSpeed : float.MaxValue;

            // An acceleration gate ends a corner and begins a straight, and a whole run between corners counts it in both.
            bool isWholeRun = gate.gateType == PathData.GateType.AccelerationZone && position >= 0f && position + length <= distance;
            float cornerExit = isWholeRun ? gate.distance : 0f;

            var stretch = new StraightZoneData(speed, cornerSpeed, cornerExit + length, inStats, limit);
            seconds += stretch.CalculateTimeAtDistance(cornerExit + distance - position) - stretch.CalculateTimeAtDistance(-position);
            (gate, speed, position) = (next, stretch.endSpeed, position + length);
        }
        return TimeSpan.FromMilliseconds(MathF.Round(seconds * bodgeFactor * 1000f));
    }

    public static float GetClampedCorneringSpeed(CarStats inStats, PathData.Corner inCorner) =>
        MathF.Max(MathF.Min(SessionPerformance.GetSpeedForCorner(inStats, inCorner), inStats.topSpeed), 1f);

    private static PathData.Gate GetPreviousKeyGate(PathData.Gate inGate, PathData inTrack)
    {
        while (inGate.gateType is not (PathData.GateType.BrakingZone or PathData.GateType.AccelerationZone))
            inGate = inTrack.gates[PathUtility.WrapIndex(inGate.id - 1, inTrack.gates.Count)];
        return inGate;
    }
}
