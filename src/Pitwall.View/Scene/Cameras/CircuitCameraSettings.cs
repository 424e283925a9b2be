namespace Pitwall.View.Scene.Cameras;

/// <summary>The fixed views of one layout and its track tour, all worked out from its shape.</summary>
public sealed class CircuitCameraSettings
{
    /// <summary>The middle of what the race display leaves clear.</summary>
    public static readonly Vector2 HUD_SHIFT = new(0.11f, -0.075f);

    private const float STATIC_PITCH = 45f;
    private const float DIORAMA_PITCH = 33f;
    private const int HEADINGS_TRIED = 24;

    /// <summary>Radians by which the car view starts behind the view from above. That takes over its heading, so they are kept close.</summary>
    private const float STARTING_SWING = 0.2f;

    /// <summary>How much of the picture's width and height a framed circuit may take.</summary>
    private static readonly Vector2 sFramedShare = new(0.64f, 0.52f);

    private const float TOUR_SPEED = 32f;
    private const float TOUR_SMOOTHING = 160f;

    private readonly Vector3[] mOutline;
    private readonly CameraPose mStaticCamera;
    private readonly CameraPose mDioramaCamera;

    public CircuitCameraSettings(CircuitScene inCircuit)
    {
        lap = new RoadLine(inCircuit.layoutPlan);
        mOutline = [.. inCircuit.layoutPlan.centreLine.Where((_, i) => i % 3 == 0)];
        worldOrigin = (mOutline.Aggregate(Vector3.Min) + mOutline.Aggregate(Vector3.Max)) / 2f;

        bool arePitsOnLeft = inCircuit.plan.pits.isOnLeft;

        // Of the headings that face the garages, the one that shows the lap largest.
        mStaticCamera = Enumerable
            .Range(0, HEADINGS_TRIED)
            .Select(i => (arePitsOnLeft ? MathF.PI : 0f) + ((float)i / HEADINGS_TRIED - 0.5f) * MathF.PI)
            .Select(theta => Frame(new CameraPose(worldOrigin, theta, STATIC_PITCH, 0f, shift: HUD_SHIFT)))
            .MinBy(pose => pose.distance);
        startingTheta = mStaticCamera.theta + (arePitsOnLeft ? STARTING_SWING : -STARTING_SWING);
        mDioramaCamera = Frame(mStaticCamera with { pitch = DIORAMA_PITCH, shift = Vector2.Zero });
    }

    public RoadLine lap { get; }

    /// <summary>The middle of the layout.</summary>
    public Vector3 worldOrigin { get; }

    /// <summary>The heading at which the car view begins.</summary>
    public float startingTheta { get; }

    public CameraPose GetStaticCamera() => mStaticCamera;

    public CameraPose GetDioramaCamera() => mDioramaCamera;

    /// <summary>Centres the lap in a view and backs away until all of it is in the picture.</summary>
    public CameraPose Frame(CameraPose inView)
    {
        Quaternion heading = (inView with { pitch = 0f }).rotation;
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (Vector3 point in mOutline)
        {
            Vector3 turned = Quaternion.Inverse(heading).Rotate(point);
            (low, high) = (Vector3.Min(low, turned), Vector3.Max(high, turned));
        }
        Vector3 focus = heading.Rotate((low + high) / 2f);

        Vector2 size = Stage.instance.size;
        Vector2 slope = sFramedShare * size / size.Y * MathF.Tan(inView.fov * Maths.DEG_TO_RAD / 2f);
        Quaternion toView = Quaternion.Inverse(inView.rotation);
        float distance = 0f;
        foreach (Vector3 point in mOutline)
        {
            Vector3 seen = toView.Rotate(point - focus);
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(seen.X) / slope.X, MathF.Abs(seen.Y) / slope.Y) - seen.Z);
        }
        return inView with { focus = focus, distance = distance };
    }

    /// <summary>A slow flight round the lap, which rises and sinks and looks in from the outside.</summary>
    public CameraPose GetTourCamera(float inSeconds)
    {
        float along = inSeconds * TOUR_SPEED - 2f * TOUR_SMOOTHING;
        float swell = MathF.Sin(inSeconds * 0.11f);
        float theta = startingTheta + inSeconds * MathF.Tau * TOUR_SPEED / lap.length;
        return new CameraPose(lap.GetSmoothedPoint(along, TOUR_SMOOTHING), theta, 27f + 5f * swell, 420f + 110f * swell);
    }
}
