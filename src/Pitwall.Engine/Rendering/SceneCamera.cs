namespace Pitwall.Engine.Rendering;

/// <summary>A perspective view that fills the stage. Screen points are in stage units.</summary>
public sealed class SceneCamera
{
    public const float FAR_PLANE = 30_000f;

    /// <summary>The near plane keeps in step with the subject's distance, which leaves enough depth to tell paint from tarmac.</summary>
    public const float NEAR_SHARE = 0.12f;

    /// <summary>Metres beyond which the plainer shapes will do.</summary>
    private const float DISTANT_VIEW = 1500f;

    public CameraPose pose { get; set; } = new(Vector3.Zero, 0f, 45f, 1000f);

    public bool isDistant => pose.distance >= DISTANT_VIEW;
    public float nearPlane => pose.distance * NEAR_SHARE;

    /// <summary>From the world to a left-handed clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 GetViewProjection(float inAspect)
    {
        Quaternion rotation = pose.rotation;
        var view = Matrix4x4.CreateLookToLeftHanded(pose.position, rotation.Rotate(Vector3.Forward), rotation.Rotate(Vector3.Up));
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(pose.fov * Maths.DEG_TO_RAD, inAspect, nearPlane, FAR_PLANE);
        return view * lens * Matrix4x4.CreateTranslation(2f * pose.shift.X, -2f * pose.shift.Y, 0f);
    }

    /// <summary>None for a point behind the camera. A point beside the picture gives a place off the stage.</summary>
    public Vector2? WorldToScreen(Vector3 inWorld)
    {
        Vector2 size = Stage.instance.size;
        Vector4 clip = Vector4.Transform(inWorld, GetViewProjection(size.X / size.Y));
        return clip.W > 0f ? new Vector2(1f + clip.X / clip.W, 1f - clip.Y / clip.W) / 2f * size : null;
    }

    /// <summary>The direction from the camera through a point of the stage.</summary>
    public Vector3 ScreenToRay(Vector2 inScreen)
    {
        Vector2 size = Stage.instance.size;
        Vector2 offset = (inScreen - size * (new Vector2(0.5f) + pose.shift)) / focalLength;
        return pose.rotation.Rotate(new Vector3(offset.X, -offset.Y, 1f)).Normalised();
    }

    /// <summary>How many points of the near plane <see cref="GetLensPoint"/> gives.</summary>
    public const int LENS_POINTS = 9;

    /// <summary>The corners, edges and middle of the near plane, which slices open anything that it touches.</summary>
    public IEnumerable<Vector3> GetLensPoints()
    {
        for (int i = 0; i < LENS_POINTS; i++)
            yield return GetLensPoint(pose, i);
    }

    /// <summary>One of the lens points of a pose, from the top left corner by rows: asked for every frame, it makes no list.</summary>
    public static Vector3 GetLensPoint(CameraPose inPose, int inIndex)
    {
        Vector2 size = Stage.instance.size;
        Vector2 offset = (new Vector2(inIndex % 3, inIndex / 3) / 2f - new Vector2(0.5f) - inPose.shift) * size / FocalLengthOf(inPose);
        return inPose.position + inPose.rotation.Rotate(new Vector3(offset.X, -offset.Y, 1f) * (inPose.distance * NEAR_SHARE));
    }

    /// <summary>Whether this is the one of a pair of twins that suits the view. A mesh without a twin always does.</summary>
    public bool IsDetailOf(SceneMesh inMesh) =>
        inMesh.finish.detail == DetailLevel.Any
        || inMesh.finish.detail
            == (isDistant || Vector3.Distance(pose.position, inMesh.sector) > DISTANT_VIEW ? DetailLevel.Distant : DetailLevel.Near);

    /// <summary>How many stage units a metre takes up at a point.</summary>
    public float GetScaleAt(Vector3 inWorld) => focalLength / MathF.Max(Vector3.Distance(pose.position, inWorld), nearPlane);

    private float focalLength => FocalLengthOf(pose);

    private static float FocalLengthOf(CameraPose inPose) => Stage.instance.size.Y / 2f / MathF.Tan(inPose.fov * Maths.DEG_TO_RAD / 2f);
}
