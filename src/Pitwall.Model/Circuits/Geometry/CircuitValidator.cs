/*
 * Compares a built CircuitScene with its table row and gives a message for each problem, so an
 * empty result means that the layout passed. The static FindProblems loads the scene itself and
 * reports an unreadable file as a problem too. The instance method runs the groups of checks in
 * turn, unless the scene has selected another layout than the row's. Some checks measure the
 * plan's bends and centre line, and others the track path built from them, with the corners and
 * straights found on it.
 */
namespace Pitwall.Model.Circuits.Geometry;

/// <summary>Holds a layout to its row of the locations table, and to what the cars need in order to race on it.</summary>
public sealed class CircuitValidator(CircuitScene inScene, LocationsDatabase.LocationsDBEntry inRow)
{
    /// <summary>
    /// A share of the table's length, not metres: a row of 3 miles, or 4828 m, accepts about 4780
    /// to 4876 m.
    /// </summary>
    private const float LENGTH_TOLERANCE = 0.01f;
    /// <summary>
    /// The top of the 1 to 3 scale on which a row weighs each stat.
    /// </summary>
    private const int HEAVIEST_WEIGHT = 3;

    // Metres.
    private const float MIN_RADIUS = 20f;
    private const float MIN_SEPARATION = 40f;
    /// <summary>
    /// Points closer than this along the road are not compared, since neighbours on one stretch are
    /// near each other anyway.
    /// </summary>
    private const float SAME_STRETCH = 100f;
    private const float FAST_STRAIGHT = 700f;
    private const float GRID_STRAIGHT = 260f;
    private const float RUN_TO_FIRST_CORNER = 150f;
    private const float MIN_PIT_LANE = 350f;
    private const float MIN_SLIP_ROAD = 80f;
    /// <summary>
    /// How far, in metres, the ends of the start straight may lie from z = 0.
    /// </summary>
    private const float ON_LINE = 1f;

    // A bend at least this tight, in metres, and this long, in degrees, must slow the cars.
    private const float SHARP_RADIUS = 45f;
    private const float SHARP_ANGLE = 45f;

    /// <summary>A bend of more degrees than this is a turn given the wrong hand.</summary>
    private const float MAX_BEND_ANGLE = 270f;

    private LayoutPlan layout => inScene.layoutPlan;
    private PitPlan pits => inScene.plan.pits;
    private PathData track => inScene.GetTrackPath().data;

    /// <summary>Loads the row's layout and says what is wrong with it, a line each.</summary>
    public static List<string> FindProblems(LocationsDatabase.LocationsDBEntry inRow)
    {
        // A file that is missing or does not parse becomes a message, so a caller can go on to the
        // next row. Other exceptions pass through.
        try
        {
            var validator = new CircuitValidator(CircuitScene.Load(inRow.venue.scene, inRow.layout), inRow);
            return [.. validator.FindProblems().Select(problem => $"{inRow.venue.scene} {inRow.layout}: {problem}")];
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException)
        {
            return [problem.Message];
        }
    }

    /// <summary>
    /// The scene falls back to its first layout when it lacks the one asked for, so without this
    /// test the remaining checks would measure the wrong road against the row.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
        inScene.trackLayout != inRow.layout
            ? ["the layout is missing"]
            : [.. CheckAgainstTable(), .. CheckCharacter(), .. CheckBends(), .. CheckSeparation(), .. CheckPits(), .. CheckCrashLanes()];

    private IEnumerable<string> CheckAgainstTable()
    {
        float length = GameUtility.MilesToMeters(inRow.trackLength);
        if (MathF.Abs(track.length / length - 1) > LENGTH_TOLERANCE)
            yield return $"the racing line is {track.length:0} m long, not {length:0} m";

        // This counts the bends as authored, by radius. The check after it counts the corners
        // found on the built path, which can differ.
        int corners = layout.bends.Count(bend => bend.isCorner);
        if (corners != inRow.corners)
            yield return $"it has {corners} corners, not {inRow.corners}";
        if (track.corners.Count < PathData.MIN_LOOP_CORNERS)
            yield return $"the cars find only {track.corners.Count} corners";
    }

    /// <summary>Whatever the table says that a layout rewards most must be there to be driven.</summary>
    private IEnumerable<string> CheckCharacter()
    {
        (PathData.Corner.Type Type, int Weight)[] weights =
        [
            (PathData.Corner.Type.LowSpeed, inRow.lowSpeedCorners),
            (PathData.Corner.Type.MediumSpeed, inRow.mediumSpeedCorners),
            (PathData.Corner.Type.HighSpeed, inRow.highSpeedCorners),
        ];
        foreach ((PathData.Corner.Type type, int weight) in weights)
        {
            // Only the top weight demands a corner of its type; a weight of 1 or 2 asks for
            // nothing.
            if (weight == HEAVIEST_WEIGHT && !track.corners.Exists(corner => corner.type == type))
                yield return $"it should reward {type} corners, but has none";
        }
        if (inRow.topSpeed == HEAVIEST_WEIGHT && !track.straights.Exists(straight => straight.length >= FAST_STRAIGHT))
            yield return $"it should reward top speed, but has no straight of {FAST_STRAIGHT} m";
    }

    private IEnumerable<string> CheckBends()
    {
        foreach (Bend bend in layout.bends)
        {
            if (bend.turn.radius < MIN_RADIUS)
                yield return $"{bend.turn.name} is too tight to steer round";
            if (bend.angle > MAX_BEND_ANGLE)
                yield return $"{bend.turn.name} turns the wrong way";
            // Corners are looked up by gate, so a short, tight bend can have none recorded near
            // its apex. Gentler bends are let through.
            if (bend.turn.radius <= SHARP_RADIUS && bend.angle >= SHARP_ANGLE && !IsBrakedFor(bend))
                yield return $"{bend.turn.name} falls between two gates, so the cars would take it flat out";
        }
    }

    private bool IsBrakedFor(Bend inBend)
    {
        // A corner recorded at the gate nearest the apex, or at either of the two gates before it,
        // counts as braking for this bend.
        int apexID = track.FindClosestGate(inBend.apex).id;
        return track.GetGate(apexID).corner != null || track.GetGate(apexID - 1).corner != null || track.GetGate(apexID - 2).corner != null;
    }

    private IEnumerable<string> CheckSeparation()
    {
        IReadOnlyList<Vector3> points = layout.centreLine;
        // Turns metres into a number of points, taking them as evenly spaced: 100 m of a 5000 m
        // layout with 1000 points is 20. Point 0 is then compared with points 20 to 979, as Take
        // drops the last 20, which lie just behind it round the loop.
        int sameStretch = Maths.CeilToInt(SAME_STRETCH / layout.length * points.Count);
        IEnumerable<Vector3> crowded = points.Where(
            (point, i) =>
                points
                    .Take(points.Count + i - sameStretch)
                    .Skip(i + sameStretch)
                    .Any(other => Vector3.Distance(point, other) < MIN_SEPARATION)
        );
        // One close pass involves many points, so only the first is reported, and the lazy query
        // stops there.
        return crowded.Take(1).Select(point => $"two stretches come within {MIN_SEPARATION} m of each other at {point.X:0}, {point.Z:0}");
    }

    private IEnumerable<string> CheckPits()
    {
        (Vector3 start, Vector3 end) = (layout.bends[^1].exit, layout.bends[0].entry);
        // The start straight runs from the last bend's exit to the first bend's entry. The pits
        // and grid are laid out along x from the start line, so it has to follow that axis.
        if (MathF.Abs(start.Z) > ON_LINE || MathF.Abs(end.Z) > ON_LINE)
            yield return "the start straight does not lie along the x axis";
        // The stricter limit applies at each end: with a pit entry at -300 the straight has to
        // begin at -300 or earlier, but with one at -200 the grid still needs -260.
        if (start.X > MathF.Min(-GRID_STRAIGHT, pits.entryStart) || end.X < MathF.Max(RUN_TO_FIRST_CORNER, pits.exitEnd))
            yield return "the start straight is too short for the grid and the pits";
        // Pit positions are x values with the start line at 0, so a lane astride the line starts
        // at or below zero and ends at or above it.
        if (pits.laneStart > 0 || pits.laneEnd < 0 || pits.laneEnd - pits.laneStart < MIN_PIT_LANE)
            yield return $"the pit lane must run for {MIN_PIT_LANE} m, astride the line";
        if (pits.laneStart - pits.entryStart < MIN_SLIP_ROAD || pits.exitEnd - pits.laneEnd < MIN_SLIP_ROAD)
            yield return $"the pit entry and exit each need {MIN_SLIP_ROAD} m";
        if (layout.centreLine.Any(point => pits.IsInPaddock(point, CircuitPlan.TARMAC_WIDTH)))
            yield return "the road runs through the paddock";
        // The entry lies -entryStart metres before the line, so a 4800 m lap allows at most 1200.
        if (-pits.entryStart > track.length / 4)
            yield return "the pit entry must lie in the last quarter of the lap";
    }

    private IEnumerable<string> CheckCrashLanes()
    {
        // The builder lays lanes only at bends with room to run straight on, so it can return
        // fewer than the minimum.
        if (inScene.crashPaths.Length < CrashLaneBuilder.MIN_LANES)
            yield return $"there is room for only {inScene.crashPaths.Length} crash lanes";
        foreach (CrashLane lane in inScene.crashPaths)
        {
            // A lane starts on the racing line, so its first gate off the road has to be 2 or
            // later.
            if (lane.firstGateIDOutsideOfTrackBounds <= 1)
                yield return $"{lane.path.name} does not lead from the road to clear ground";
        }
    }
}
