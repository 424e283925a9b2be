/*
 * Reports camera positions that lie under or inside opaque scenery. GetViews lazily yields sample
 * poses of the tour, fly-over, overhead and car cameras; FindBuriedCameras lets the skyline clear
 * each one, then tests its position and lens points against the triangles of their grid cell with
 * IsOver. The fly-over steps the diorama's parade as it is enumerated, so the poses must be taken
 * in order.
 */
namespace Pitwall.Tools.Checks;

// Every camera is tried at the ends of its range, against the triangles themselves.
public sealed partial class SceneryCheck
{
    private const int HEADINGS = 12;
    /// <summary>
    /// Metres of lap between two car positions: a 5000 m lap gives 167 of them, each tried at every
    /// heading and zoom.
    /// </summary>
    private const float FOLLOW_SPACING = 30f;

    /// <summary>Metres above the road under which no camera comes, so that lower things need no testing.</summary>
    private const float LOWEST_LENS = 9f;

    /// <summary>Metres from the start line beyond which no camera goes.</summary>
    private const float FURTHEST = 5000f;

    private static IEnumerable<string> FindBuriedCameras(Diorama inDiorama)
    {
        // Each triangle is filed under every cell that its bounding box touches, so a point needs
        // only its own cell: x from -10 to 130 covers cells -1 to 2.
        const float CELL = 60f;
        var byCell = (
            from mesh in inDiorama.scene.scenery
            where !mesh.finish.isTranslucent && mesh.max.Y > LOWEST_LENS
            from triangle in Enumerable.Range(0, mesh.triangleCount).Select(mesh.GetTriangle)
            let high = Vector3.Max(triangle.a, Vector3.Max(triangle.b, triangle.c))
            where high.Y > LOWEST_LENS
            let low = Vector3.Min(triangle.a, Vector3.Min(triangle.b, triangle.c))
            from x in CellsBetween(low.X, high.X)
            from z in CellsBetween(low.Z, high.Z)
            select (cell: (x, z), triangle)
        ).ToLookup(entry => entry.cell, entry => entry.triangle);

        return from view in GetViews(inDiorama)
            let camera = new SceneCamera { pose = inDiorama.skyline.Clear(view.pose) }
            where camera.GetLensPoints().Append(camera.pose.position).Any(IsBuried)
            select $"the {view.name} camera is in the scenery at {camera.pose.position:0}";

        // Points and triangles are clamped alike, which bounds the cells of a huge triangle and
        // still lets both meet in the edge cells.
        static int ToCell(float inMetres) => Maths.FloorToInt(Math.Clamp(inMetres, -FURTHEST, FURTHEST) / CELL);
        static IEnumerable<int> CellsBetween(float inLow, float inHigh) => Enumerable.Sequence(ToCell(inLow), ToCell(inHigh), 1);
        // A point under LOWEST_LENS counts as buried outright, because the triangles that low were
        // left out of the lookup.
        bool IsBuried(Vector3 inPoint) =>
            inPoint.Y < LOWEST_LENS || byCell[(ToCell(inPoint.X), ToCell(inPoint.Z))].Any(triangle => IsOver(triangle, inPoint));
    }

    private static IEnumerable<(string name, CameraPose pose)> GetViews(Diorama inDiorama)
    {
        var settings = new CircuitCameraSettings(inDiorama.circuit);
        for (float seconds = 0f; seconds < 600f; seconds += 0.5f)
            yield return ("tour", settings.GetTourCamera(seconds));

        var flyOver = new FlyOver(inDiorama);
        inDiorama.parade.Start(Championship.Series.GT, [new TeamColor()], FlyOver.PARADE_START);
        for (float seconds = 0f; seconds < FlyOver.SECONDS; seconds += 0.1f)
        {
            yield return ("fly-over", flyOver.GetPose(seconds));
            // The parade advances by the loop's own step, so it keeps time with the camera.
            inDiorama.parade.Step(0.1f);
        }

        foreach (float theta in Enumerable.Range(0, HEADINGS).Select(i => MathF.Tau * i / HEADINGS))
        {
            foreach (CameraPose home in (CameraPose[])[settings.GetDioramaCamera(), settings.GetStaticCamera()])
                yield return ("overhead", settings.Frame(home with { theta = theta, pitch = home.pitch + DioramaCameraBehaviour.MIN_PHI }));
            for (float along = 0f; along < settings.lap.length; along += FOLLOW_SPACING)
            {
                foreach (float zoom in (float[])[50f, 150f, 450f])
                {
                    Vector3 car = settings.lap.GetPoint(along);
                    yield return ("car", new CameraPose(car, theta, CarLockCameraBehaviour.MIN_PITCH_AT_MIN_ZOOM, zoom));
                }
            }
        }
    }

    private static bool IsOver((Vector3 a, Vector3 b, Vector3 c) inTriangle, Vector3 inPoint)
    {
        // Seen from above, the shares are the point's barycentric weights; dividing by their sum
        // cancels the winding. All are non-negative when the point's vertical line meets the
        // triangle, and the weighted height is then the surface's height above the point. Shares
        // of 0.5, 0.25 and 0.25 with corners all 0.5 m higher give 0.5, so the point is covered.
        // An upright triangle sums to zero and fails the test.
        var (a, b, c) = (inTriangle.a - inPoint, inTriangle.b - inPoint, inTriangle.c - inPoint);
        var shares = new Vector3(Vector3.Cross(b, c).Y, Vector3.Cross(c, a).Y, Vector3.Cross(a, b).Y);
        shares /= Vector3.Sum(shares);
        return shares is { X: >= 0f, Y: >= 0f, Z: >= 0f } && Vector3.Dot(shares, new Vector3(a.Y, b.Y, c.Y)) > 0f;
    }
}
