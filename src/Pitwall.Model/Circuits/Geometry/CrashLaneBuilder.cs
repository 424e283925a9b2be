namespace Pitwall.Model.Circuits.Geometry;

/// <summary>Finds the corners of a layout where a car could run straight on without meeting another road, and lays lanes there.</summary>
public sealed class CrashLaneBuilder(CircuitPlan inPlan, LayoutPlan inLayout, PathData inTrack)
{
    public const int MIN_LANES = 3;
    public const int MAX_LANES = 5;

    private const int SEGMENTS = 5;

    /// <summary>Metres before the turn-in at which a lane leaves the racing line.</summary>
    private const float LEAD_IN = 15f;

    /// <summary>Metres beyond the middle of the road at which a car meets the barrier.</summary>
    private const float RUN_OFF = 42f;

    /// <summary>Metres that the end of a lane keeps from the middle of any road.</summary>
    private const float CLEARANCE = 30f;
    private const float MIN_BEND_ANGLE = 40f;
    private const float MIN_LANE_SPACING = 150f;

    /// <summary>A car that leaves a bend more open than this is going fast enough to spin right round.</summary>
    private const float FAST_BEND_RADIUS = 80f;

    public CrashLane[] CreateLanes()
    {
        // Roads that this layout leaves unused are only run across where nothing better offers; then the heaviest braking comes first.
        IEnumerable<Bend> candidates = inLayout
            .bends.Where(bend => bend.isCorner && bend.angle >= MIN_BEND_ANGLE && HasRoom(bend, inLayout))
            .OrderByDescending(bend => inPlan.layouts.All(layout => HasRoom(bend, layout)))
            .ThenByDescending(GetApproachLength);

        List<Bend> chosen = [];
        foreach (Bend bend in candidates)
        {
            if (chosen.Count < MAX_LANES && chosen.TrueForAll(other => Vector3.Distance(other.entry, bend.entry) >= MIN_LANE_SPACING))
                chosen.Add(bend);
        }
        return [.. inLayout.bends.Where(chosen.Contains).Select(CreateLane)];
    }

    private static Vector3 GetEnd(Bend inBend) =>
        inBend.entry + inBend.entryHeading * MathF.Sqrt(RUN_OFF * (RUN_OFF + 2 * inBend.turn.radius));

    private float GetApproachLength(Bend inBend) =>
        Vector3.Distance((inLayout.bends.TakeWhile(bend => bend != inBend).LastOrDefault() ?? inLayout.bends[^1]).exit, inBend.entry);

    private bool HasRoom(Bend inBend, LayoutPlan inRoad)
    {
        Vector3 end = GetEnd(inBend);
        return !inPlan.pits.IsInPaddock(end, CLEARANCE) && inRoad.centreLine.All(point => Vector3.Distance(point, end) >= CLEARANCE);
    }

    private CrashLane CreateLane(Bend inBend)
    {
        PathSpline racingLine = inTrack.racingLineSpline;
        int startID = racingLine.FindClosestPointIDToPosition(inBend.entry - inBend.entryHeading * LEAD_IN);
        (Vector3 start, Vector3 end) = (racingLine.splinePositions[startID].position, GetEnd(inBend));
        Vector3[] points = [.. Enumerable.Range(0, SEGMENTS + 1).Select(i => Vector3.Lerp(start, end, (float)i / SEGMENTS))];

        var path = new PathDataComponent($"CrashLane {inBend.turn.name}", points, PathData.Type.Line, inCalculateCorners: false);
        (float minRotation, float maxRotation) = inBend.turn.radius > FAST_BEND_RADIUS ? (180, 405) : (45, 180);
        return new CrashLane(path, PathUtility.GetFirstGateIDFurtherAwayThanWidth(path.data, inTrack), minRotation, maxRotation);
    }
}
