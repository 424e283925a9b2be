/*
 * Builds the diorama of each layout in the database, in parallel, and reports scenery on the road
 * and buried cameras. The public search without parameters runs the static one per layout, which
 * passes the finished diorama to the obstacle and camera searches. Problems keep the database's
 * order, and errors that the game logged follow them.
 */
namespace Pitwall.Tools.Checks;

/// <summary>Every layout's diorama can be built, leaves the cars a clear way round the lap and through the pits, and buries no camera.</summary>
public sealed partial class SceneryCheck : IContentCheck
{
    // The space that a car needs, in metres. Kerbs and paint are below it, and the start gantry is above.
    private const float LOWEST = 0.25f;
    private const float HIGHEST = 5f;
    private const float LANE_HALF_WIDTH = 2f;

    public IEnumerable<string> FindProblems()
    {
        using var play = new Playtest { failsOnErrors = false };
        var signage = Signage.Stock("Pitwall");
        List<string> problems =
        [
            .. new LocationsDatabase().entries.AsParallel().AsOrdered().SelectMany(layout => FindProblems(layout, signage)),
        ];
        // The errors are read only after the list above is filled, so those logged during the
        // builds are included.
        return [.. problems, .. play.errors.Distinct().Select(error => $"the game logged an error: {error}")];
    }

    public static IEnumerable<string> FindProblems(LocationsDatabase.LocationsDBEntry inLayout, Signage inSignage)
    {
        string name = $"{inLayout.venue.scene} {inLayout.layout}";
        try
        {
            Diorama diorama = Diorama.Of(inLayout, inSignage);
            // Spreading into an array runs the lazy searches inside the try; returned unspread,
            // they would throw past the catch.
            return [.. FindObstacles(diorama).Take(1).Concat(FindBuriedCameras(diorama).Take(1)).Select(problem => $"{name}: {problem}")];
        }
        catch (Exception error) when (error is InvalidDataException or FileNotFoundException)
        {
            return [$"{name}: {error.Message}"];
        }
    }

    private static IEnumerable<string> FindObstacles(Diorama inDiorama)
    {
        const float CELL = 20f;
        CircuitScene circuit = inDiorama.circuit;
        var lap = new RoadLine(circuit.layoutPlan);
        PathDataComponent[] lanes = [circuit.pitlaneEntryPath, circuit.pitlanePath, circuit.pitlaneExitPath];
        // The lap is sampled every 4 m: a length of 4003 gives 1000 points, the last at 3996.
        var ways = Enumerable
            .Range(0, (int)lap.length / 4)
            .Select(step => (point: lap.GetPoint(4f * step), reach: TrackCorridor.HALF_ROAD))
            .Concat(
                lanes
                    .SelectMany(lane => lane.data.racingLineSpline.splinePositions)
                    .Select(at => (point: at.position, reach: LANE_HALF_WIDTH))
            );
        // Each point is filed under its own cell and the eight around it, so one lookup per vertex
        // finds ways across a cell's edge: x = 9 and x = 11 round to cells 0 and 1 but still meet.
        // This holds only while every reach is below CELL.
        var byCell = (
            from way in ways
            from x in (int[])[-1, 0, 1]
            from z in (int[])[-1, 0, 1]
            select (cell: Vector2.Round(way.point.XZ() / CELL) + new Vector2(x, z), way)
        ).ToLookup(entry => entry.cell, entry => entry.way);

        // Ground has no upper limit: at 8 m it still counts, where other lit scenery passes
        // overhead.
        return from mesh in inDiorama.scene.scenery
            where mesh.finish.isLit
            from vertex in mesh.vertices
            let point = vertex.position
            where point.Y > LOWEST && (point.Y < HIGHEST || mesh.finish.shading == Shading.Ground)
            where byCell[Vector2.Round(point.XZ() / CELL)].Any(way => Vector2.Distance(way.point.XZ(), point.XZ()) < way.reach)
            select $"something {mesh.finish.shading} and #{vertex.red:x2}{vertex.green:x2}{vertex.blue:x2} stands on the road at {point:0}";
    }
}
