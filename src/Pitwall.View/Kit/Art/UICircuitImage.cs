namespace Pitwall.View.Kit.Art;

/// <summary>A layout from above, drawn from the circuit's own geometry and turned to lie lengthways. It fills whatever area it is given.</summary>
public class UICircuitImage : Widget
{
    private static readonly Dictionary<(string, Circuit.TrackLayout), Plan> sPlans = [];

    private Plan? mPlan;

    public Circuit? circuit { get; private set; }
    public Color color
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Ink;

    private float stroke => Math.Clamp(MathF.Min(rect.width, rect.height * 1.6f) / 55f, 2f, 9f);

    public void SetCircuitIcon(Circuit inCircuit)
    {
        circuit = inCircuit;
        var key = (inCircuit.scene, inCircuit.trackLayout);
        if (!sPlans.TryGetValue(key, out Plan? plan))
            sPlans[key] = plan = new Plan([
                .. CircuitScene.Load(inCircuit).GetTrackPath().data.racingLineSpline.splinePositions.Select(point => point.position),
            ]);
        Repaint(ref mPlan, plan);
    }

    /// <summary>Where a point of the circuit is in this widget: for putting cars on it.</summary>
    public Vector2 Locate(Vector3 inWorld) => mPlan == null ? bounds.centre : Place(mPlan.Flatten(inWorld));

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        if (mPlan == null)
            return;
        Vector2[] points = [.. mPlan.points.Select(Place)];
        inPainter.Polyline(points, Color.white.WithAlpha(0.07f), stroke * 3f, inClosed: true);
        inPainter.Polyline(points, color, stroke, inClosed: true);

        Vector2 ahead = Vector2.Normalize(points[1] - points[0]);
        Vector2 across = new Vector2(-ahead.Y, ahead.X) * stroke * 1.4f;
        inPainter.Line(points[0] - across, points[0] + across, Theme.Accent, stroke * 0.7f);
    }

    private Vector2 Place(Vector2 inPoint)
    {
        Rect area = bounds.Inset(padding).Inset(stroke * 2f).Fit(mPlan!.extent.width / mPlan.extent.height);
        return area.position + (inPoint - mPlan.extent.position) * (area.width / mPlan.extent.width);
    }

    private sealed class Plan
    {
        private const int ANGLES_TRIED = 36;

        private readonly Matrix3x2 mTurn;

        public Plan(Vector3[] inLine)
        {
            mTurn = Enumerable
                .Range(0, ANGLES_TRIED)
                .Select(step => Matrix3x2.CreateRotation(MathF.PI * step / ANGLES_TRIED))
                .MinBy(turn => ExtentOf([.. inLine.Select(point => Flatten(point, turn))]).height);
            points = [.. inLine.Select(Flatten)];
            extent = ExtentOf(points);
        }

        public Vector2[] points { get; }
        public Rect extent { get; }

        public Vector2 Flatten(Vector3 inWorld) => Flatten(inWorld, mTurn);

        private static Vector2 Flatten(Vector3 inWorld, Matrix3x2 inTurn) => Vector2.Transform(new Vector2(inWorld.X, -inWorld.Z), inTurn);

        private static Rect ExtentOf(Vector2[] inPoints)
        {
            Vector2 least = inPoints.Aggregate(Vector2.Min);
            return new Rect(least, inPoints.Aggregate(Vector2.Max) - least);
        }
    }
}
