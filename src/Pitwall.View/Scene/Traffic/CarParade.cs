namespace Pitwall.View.Scene.Traffic;

/// <summary>Cars that lap only to be looked at, in movies and behind menus.</summary>
public sealed class CarParade(CircuitScene inCircuit, RenderScene inScene, bool inIsFloodlit)
{
    // Metres a second.
    private const float TOP_SPEED = 74f;
    private const float HAIRPIN_SPEED = 24f;

    private const float GAP_SECONDS = 0.3f;
    private const float MOST_STRAY = 3f;

    /// <summary>Metres either way over which the sharpness of the road is judged.</summary>
    private const float LOOK_AHEAD = 45f;

    private readonly PathSpline mLine = inCircuit.GetTrackPath().data.racingLineSpline;
    private readonly RoadLine mRoad = new(inCircuit.layoutPlan);
    private readonly List<CarProp> mCars = [];
    private float[] mDistances = [];

    /// <summary>A car near the front.</summary>
    public Vector3 focus => mCars.Count > 0 ? GetPlace(mDistances[Math.Min(2, mCars.Count - 1)]).position : Vector3.Zero;

    /// <param name="inAlong">Where the leader starts, in metres from the line.</param>
    public void Start(Championship.Series inSeries, IEnumerable<TeamColor> inTeams, float inAlong = 0f)
    {
        Stop();
        mCars.AddRange(inTeams.Select(colors => new CarProp(inScene, inSeries, colors, inIsFloodlit)));
        mDistances = new float[mCars.Count];
        for (int i = 0; i < mCars.Count; i++)
            mDistances[i] = i == 0 ? inAlong : mDistances[i - 1] - GetSpeed(mDistances[i - 1]) * GAP_SECONDS * (1f + i % 3 * 0.4f);
        Step(0f);
    }

    public void Stop()
    {
        mCars.ForEach(car => car.Remove());
        mCars.Clear();
    }

    public void Step(float inSeconds)
    {
        for (int i = 0; i < mCars.Count; i++)
        {
            float speed = GetSpeed(mDistances[i]);
            PathSpline.SplinePosition place = GetPlace(mDistances[i] += speed * inSeconds);

            // Each strays from the racing line in its own way, but only towards the middle of the road.
            Vector3 middle = mRoad.GetPoint(mDistances[i] / mLine.length * mRoad.length);
            float stray =
                Math.Clamp(Vector3.Dot(middle - place.position, place.right), -MOST_STRAY, MOST_STRAY)
                * (0.5f + 0.5f * MathF.Sin(i * 2.4f + mDistances[i] / 140f));
            mCars[i].Show(place.position + place.right * stray, Quaternion.LookRotation(place.forward), speed);
        }
    }

    private PathSpline.SplinePosition GetPlace(float inAlong) => mLine.PathDistanceToPosition(Maths.Repeat(inAlong, mLine.length));

    private float GetSpeed(float inAlong) =>
        Maths.Lerp(
            TOP_SPEED,
            HAIRPIN_SPEED,
            Vector3.Angle(GetPlace(inAlong - LOOK_AHEAD).forward, GetPlace(inAlong + LOOK_AHEAD).forward) / 90f
        );
}
