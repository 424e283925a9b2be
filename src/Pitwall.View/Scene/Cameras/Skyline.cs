namespace Pitwall.View.Scene.Cameras;

/// <summary>
/// A smooth sheet thrown over a scene's land, trees and buildings, which cameras keep above. It slopes away from whatever holds it up,
/// so that a camera climbs over a tower rather than jumping.
/// </summary>
public sealed class Skyline
{
    private const float CELL = 10f;

    /// <summary>Metres beyond the circuit's edge, which is further than any camera goes.</summary>
    private const float MARGIN = 3600f;

    /// <summary>Metres down for each metre along.</summary>
    private const float SLOPE = 1.6f;

    // For comfort: the room to spare, in metres and as a share of a camera's distance, and the share of its view that is kept open.
    private const float ROOM = 6f;
    private const float ROOM_SHARE = 0.04f;
    private const float CLEAR_SHARE = 0.25f;
    private const int MOST_TRIES = 4;

    // Triangles covered between two chances for a collection to stop the builder (see SafePoint).
    private const int TRIANGLES_A_PASS = 1024;

    private readonly Vector2 mCorner;
    private readonly int mColumns;
    private readonly int mRows;
    private readonly float[] mHeights;
    private readonly List<(Prop prop, float reach)> mProps = [];

    public Skyline(IEnumerable<SceneMesh> inScenery, Vector2 inCentre, Vector2 inHalfSize)
    {
        mCorner = inCentre - inHalfSize - new Vector2(MARGIN);
        (mColumns, mRows) = ((int)(2f * (inHalfSize.X + MARGIN) / CELL), (int)(2f * (inHalfSize.Y + MARGIN) / CELL));
        mHeights = new float[mColumns * mRows];
        foreach (SceneMesh mesh in inScenery.Where(mesh => mesh.max.Y > 1f && !mesh.finish.isTranslucent))
        {
            for (int i = 0; i < mesh.triangleCount; i++)
            {
                Cover(mesh.GetTriangle(i));
                if (i % TRIANGLES_A_PASS == 0)
                    SafePoint.Pass();
            }
        }
        Chamfer.Spread(mHeights, mColumns, -SLOPE * CELL);
    }

    /// <summary>The sheet lies over this too, wherever it goes.</summary>
    public void Add(Prop inProp) => mProps.Add((inProp, inProp.meshes.Max(mesh => mesh.reach) * inProp.scale));

    public float GetHeight(Vector3 inPoint)
    {
        Vector2 cell = Vector2.Clamp((inPoint.XZ() - mCorner) / CELL, Vector2.Zero, new Vector2(mColumns - 2, mRows - 2));
        int first = (int)cell.Y * mColumns + (int)cell.X;
        float Along(int inFrom) => Maths.Lerp(mHeights[inFrom], mHeights[inFrom + 1], cell.X % 1f);

        float height = Maths.Lerp(Along(first), Along(first + mColumns), cell.Y % 1f);
        foreach (var (prop, reach) in mProps)
            height = MathF.Max(height, prop.position.Y + reach - SLOPE * MathF.Max((inPoint - prop.position).XZ().Length() - reach, 0f));
        return height;
    }

    /// <summary>The same view, from high enough to clear everything.</summary>
    public CameraPose Clear(CameraPose inPose) => inPose.Raised(GetLift(inPose));

    /// <summary>How many metres a camera must rise for nothing to touch its lens.</summary>
    public float GetLift(CameraPose inPose)
    {
        // Rising tips the lens, and so brings other ground under it.
        float lift = 0f;
        for (int i = 0; i < MOST_TRIES; i++)
        {
            float depth = GetDeepestOfLens(inPose.Raised(lift));
            if (depth <= 0f)
                break;
            lift += depth / (1f - SceneCamera.NEAR_SHARE);
        }
        return lift;
    }

    /// <summary>How many it should rise to have room to spare, and nothing just in front of it.</summary>
    public float GetComfortableLift(CameraPose inPose)
    {
        CameraPose lower = inPose with { focus = inPose.focus + Vector3.Down * (ROOM + ROOM_SHARE * inPose.distance) };
        return MathF.Max(GetLift(lower), GetDepth(Vector3.Lerp(inPose.position, inPose.focus, CLEAR_SHARE)) / (1f - CLEAR_SHARE));
    }

    private float GetDepth(Vector3 inPoint) => GetHeight(inPoint) - inPoint.Y;

    // The deepest of the lens points and the eye. A camera asks twice a frame, so it is a loop rather than a query.
    private float GetDeepestOfLens(CameraPose inPose)
    {
        float deepest = float.NaN;
        for (int i = 0; i <= SceneCamera.LENS_POINTS; i++)
        {
            float depth = GetDepth(i < SceneCamera.LENS_POINTS ? SceneCamera.GetLensPoint(inPose, i) : inPose.position);
            if (depth > deepest || float.IsNaN(deepest))
                deepest = depth;
        }
        return deepest;
    }

    // Every corner of the cells that a triangle touches is raised to its top.
    private void Cover((Vector3 a, Vector3 b, Vector3 c) inTriangle)
    {
        var (a, b, c) = inTriangle;
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (from, to) = ((low.XZ() - mCorner) / CELL, (high.XZ() - mCorner) / CELL);
        for (int row = Math.Max((int)from.Y, 0); row < MathF.Min(to.Y + 1f, mRows); row++)
        {
            for (int column = Math.Max((int)from.X, 0); column < MathF.Min(to.X + 1f, mColumns); column++)
                mHeights[row * mColumns + column] = MathF.Max(mHeights[row * mColumns + column], high.Y);
        }
    }
}
