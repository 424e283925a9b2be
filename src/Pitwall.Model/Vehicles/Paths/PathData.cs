namespace Pitwall.Model.Vehicles.Paths;

/// <summary>
/// One path of a circuit: its centre line, its racing line, and the gates about 30 m apart that everything in a race is measured by.
/// Lateral positions are in path space: the offset to the right of the racing line, divided by <see cref="width"/>.
/// </summary>
public sealed partial class PathData
{
    public enum Type
    {
        Loop,
        Line,
    }

    private const float LOOP_WIDTH = 7f;
    private const float LINE_WIDTH = 3.5f;
    private const float GATE_SPACING = 30f;
    private const int MIN_GATE_SAMPLES = 8;
    private const int MIN_POINTS = 3;
    private const int SAMPLES_PER_SEGMENT = 32;
    private const int SECTOR_COUNT = 3;

    /// <summary>The bend, in degrees at one control point, for which the racing line cuts in by the full half width.</summary>
    private const float FULL_APEX_ANGLE = 80f;

    /// <exception cref="InvalidDataException">The points are too few, or the path doubles back on itself.</exception>
    public PathData(string inName, IReadOnlyList<Vector3> inPoints, Type inType, bool inCalculateCorners)
    {
        if (inPoints.Count < MIN_POINTS)
            throw new InvalidDataException($"The path '{inName}' needs at least {MIN_POINTS} points.");

        type = inType;
        width = inType == Type.Loop ? LOOP_WIDTH : LINE_WIDTH;
        var layout = new CatmullRomSpline(inPoints, inType);
        centerLineSpline = new PathSpline(layout, inType, layout.SegmentCount * SAMPLES_PER_SEGMENT + 1);
        racingLineSpline = inType == Type.Loop ? CreateRacingLine(inPoints) : centerLineSpline;

        CalculateGates(layout);
        if (inType == Type.Line && DoublesBack())
            throw new InvalidDataException($"The path '{inName}' doubles back on itself.");
        MeasureGates();
        if (inCalculateCorners)
            CalculateCornersAndStraights();
    }

    public Type type { get; }

    /// <summary>Metres that cars may use on either side of the racing line.</summary>
    public float width { get; }
    public PathSpline centerLineSpline { get; }
    public PathSpline racingLineSpline { get; }
    public List<Gate> gates { get; } = [];
    public List<Corner> corners { get; } = [];
    public List<Straight> straights { get; } = [];
    public float length => racingLineSpline.length;

    public Gate GetFirstGate() => gates[0];

    public Gate GetLastGate() => gates[^1];

    /// <summary>The gate with that id, which wraps round a loop and stops at the ends of a line.</summary>
    public Gate GetGate(int inGateID) => gates[PathUtility.CalculatePathIndex(inGateID, gates.Count, type)];

    public Gate? FindNextGateOfType(Gate inGate, GateType inType)
    {
        int lastID = type == Type.Loop ? inGate.id + gates.Count : gates.Count - 1;
        for (int id = inGate.id + 1; id <= lastID; id++)
        {
            if (GetGate(id).gateType == inType)
                return GetGate(id);
        }
        return null;
    }

    public Gate FindClosestGate(Vector3 inPosition) => FindClosestGate(inPosition, 0, gates.Count - 1);

    /// <summary>The nearest gate of a range, which may run across the end of a loop.</summary>
    public Gate FindClosestGate(Vector3 inPosition, int inFirstID, int inLastID)
    {
        Gate closest = gates[inFirstID];
        int steps = PathUtility.WrapIndex(inLastID - inFirstID, gates.Count);
        for (int step = 1; step <= steps; step++)
        {
            Gate gate = GetGate(inFirstID + step);
            if (Vector3.DistanceSquared(gate.position, inPosition) < Vector3.DistanceSquared(closest.position, inPosition))
                closest = gate;
        }
        return closest;
    }

    /// <summary>The gates on either side of a position, given the gate nearest to it.</summary>
    public (int Previous, int Next) GetGatesAround(Vector3 inPosition, Gate inClosest)
    {
        int previous = inClosest.IsPassedAt(inPosition) ? inClosest.id : GetGate(inClosest.id - 1).id;
        return (previous, GetGate(previous + 1).id);
    }

    /// <summary>Pulls each control point of a loop towards the inside of its bend.</summary>
    public static PathSpline CreateRacingLine(IReadOnlyList<Vector3> inLayout)
    {
        Vector3[] points = [.. inLayout];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 previous = points[PathUtility.WrapIndex(i - 1, points.Length)];
            Vector3 next = points[PathUtility.WrapIndex(i + 1, points.Length)];
            float bend = Math.Clamp(PathUtility.SignedAngle(points[i] - previous, next - points[i]) / FULL_APEX_ANGLE, -1, 1);
            points[i] += Vector3.Normalize(Vector3.Cross(Vector3.UnitY, next - previous)) * (bend * LOOP_WIDTH / 2);
        }
        return new PathSpline(new CatmullRomSpline(points, Type.Loop), Type.Loop, points.Length * SAMPLES_PER_SEGMENT / 2);
    }

    private void CalculateGates(CatmullRomSpline inLayout)
    {
        int sampleCount = Math.Max((int)(centerLineSpline.length / GATE_SPACING), MIN_GATE_SAMPLES);
        int sectorLength = sampleCount / SECTOR_COUNT;
        PathSpline.SplinePosition[] samples = new PathSpline(inLayout, type, sampleCount).splinePositions;

        foreach (PathSpline.SplinePosition sample in type == Type.Loop ? samples[..^1] : samples)
        {
            bool isSector = type == Type.Loop && sample.id % sectorLength == 0 && sample.id / sectorLength < SECTOR_COUNT;
            int racingLineID = racingLineSpline.FindClosestPointIDToPosition(sample.position);
            PathSpline.SplinePosition racingLine = racingLineSpline.splinePositions[racingLineID];
            gates.Add(
                new Gate
                {
                    id = sample.id,
                    gateType = isSector ? GateType.Sector : GateType.Normal,
                    position = sample.position,
                    unblendedNormal = sample.forward,
                    unblendedTangent = sample.right,
                    normal = racingLine.forward,
                    tangent = racingLine.right,
                    startDistance = racingLine.pathDistance,
                    racingLineStart = racingLineID,
                    centerLineStart = centerLineSpline.FindClosestPointIDToPosition(sample.position),
                }
            );
        }
    }

    private bool DoublesBack() =>
        gates
            .Zip(gates.Skip(1))
            .Any(pair => pair.Second.racingLineStart <= pair.First.racingLineStart || !pair.First.IsPassedAt(pair.Second.position));

    private void MeasureGates()
    {
        foreach (Gate gate in gates)
        {
            Gate next = GetGate(gate.id + 1);
            gate.centerLineEnd = next.centerLineStart;
            gate.racingLineEnd = next.racingLineStart;
            gate.endDistance = next.startDistance;
            gate.distance = PathUtility.WrapPosition(type, gate.endDistance - gate.startDistance, length);
            gate.racingLineAngle = racingLineSpline.GetAngleBetween(gate.racingLineStart, gate.racingLineEnd);
        }
    }
}
