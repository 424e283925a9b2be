namespace Pitwall.Model.Vehicles.Paths;

/// <summary>Arithmetic on gate ids and directions. Ids rise in the direction of travel.</summary>
public static class PathUtility
{
    /// <summary>How many path widths from the track a car must be to have left it.</summary>
    public const float OFF_TRACK_WIDTHS = 3f;

    public static int WrapIndex(int inIndex, int inLength) =>
        (uint)inIndex < (uint)inLength ? inIndex : (inIndex % inLength + inLength) % inLength;

    public static int CalculatePathIndex(int inIndex, int inLength, PathData.Type inType) =>
        inType == PathData.Type.Loop ? WrapIndex(inIndex, inLength) : Math.Clamp(inIndex, 0, inLength - 1);

    public static float WrapPosition(PathData.Type inType, float inPosition, float inLength) =>
        Math.Clamp(inType == PathData.Type.Loop ? inPosition - MathF.Floor(inPosition / inLength) * inLength : inPosition, 0, inLength);

    /// <summary>Degrees from one level direction to another, positive to the right.</summary>
    public static float SignedAngle(Vector3 inFrom, Vector3 inTo) =>
        float.RadiansToDegrees(MathF.Atan2(inFrom.Z * inTo.X - inFrom.X * inTo.Z, inFrom.X * inTo.X + inFrom.Z * inTo.Z));

    public static Vector3 TurnRight(Vector3 inDirection, float inDegrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(inDegrees));
        return new Vector3(inDirection.X * cos + inDirection.Z * sin, inDirection.Y, inDirection.Z * cos - inDirection.X * sin);
    }

    public static bool IsGateInBetweenOthersInclusive(int inStartGateID, int inEndGateID, int inQuestionGateID) =>
        inEndGateID < inStartGateID
            ? inQuestionGateID >= inStartGateID || inQuestionGateID <= inEndGateID
            : inQuestionGateID >= inStartGateID && inQuestionGateID <= inEndGateID;

    public static float GetDistanceBetweenGates(PathData inPathData, int inStartID, int inEndID)
    {
        int count = inPathData.gates.Count;
        float distance = 0;
        for (int id = WrapIndex(inStartID, count), end = WrapIndex(inEndID, count); id != end; id = WrapIndex(id + 1, count))
            distance += inPathData.gates[id].distance;
        return distance;
    }

    /// <summary>The first gate of a side path that is clearly off the track, or 1 when none is.</summary>
    public static int GetFirstGateIDFurtherAwayThanWidth(PathData inPath, PathData inTrack)
    {
        float limit = OFF_TRACK_WIDTHS * inTrack.width;
        return inPath.gates.Find(gate => Vector3.Distance(gate.position, inTrack.FindClosestGate(gate.position).position) >= limit)?.id
            ?? 1;
    }

    /// <summary>The next braking or acceleration gate, at most one lap on.</summary>
    public static PathData.Gate? GetNextKeyGate(PathData.Gate inGate, PathData inPathData)
    {
        List<PathData.Gate> gates = inPathData.gates;
        for (int step = 1; step < gates.Count; step++)
        {
            PathData.Gate gate = gates[WrapIndex(inGate.id + step, gates.Count)];
            if (gate.gateType is PathData.GateType.BrakingZone or PathData.GateType.AccelerationZone)
                return gate;
        }
        return null;
    }
}
