/*
 * Draws a circuit's outline in two stages. SetCircuitIcon takes a Plan, the centre line flattened
 * and turned once, from a cache that the widgets share, and asks for a repaint. Draw then fits the
 * plan's extent into the widget, works out the stroke in the circuit's own units and has the plan
 * paint a picture of that colour and stroke. Until a circuit is set, nothing is drawn beyond the
 * base widget.
 */
using System.Collections.Concurrent;

namespace Pitwall.View.Kit.Art;

/// <summary>A layout from above, drawn from the circuit's own geometry and turned to lie lengthways. It fills whatever area it is given.</summary>
public class UICircuitImage : Widget
{
    private static readonly ConcurrentDictionary<(string, Circuit.TrackLayout), Plan> sPlans = [];

    private Plan? mPlan;

    public Color color
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Ink;

    /// <summary>
    /// Grows with the widget between 2 and 9: at 220 by 100 it is min(220, 160) / 55, about 2.9.
    /// </summary>
    private float stroke => Math.Clamp(MathF.Min(rect.width, rect.height * 1.6f) / 55f, 2f, 9f);

    /// <summary>
    /// Needs a plan, so Draw tests mPlan before reading this.
    /// </summary>
    private Rect area => bounds.Inset(padding).Inset(stroke * Plan.MARGIN_STROKES).Fit(mPlan!.extent.width / mPlan.extent.height);

    /// <summary>The first outline of a run takes far longer than the rest. Any thread may call it.</summary>
    public static void WarmUp(string inSceneName) => Plan.Load(inSceneName, Circuit.TrackLayout.TrackA);

    public void SetCircuitIcon(Circuit inCircuit)
    {
        var key = (inCircuit.scene, inCircuit.trackLayout);
        Plan plan = sPlans.GetOrAdd(key, _ => Plan.Load(inCircuit.scene, inCircuit.trackLayout));
        Repaint(ref mPlan, plan);
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        if (mPlan == null || area.width <= 0f)
            return;

        // Stroking the outline is slow, so it is kept as a picture.
        float scale = area.width / mPlan.extent.width;
        // Turns the stroke into circuit units, in whole steps so that slight resizing asks for the
        // same picture: stroke 4 at scale 0.4 gives 10.
        float width = MathF.Max(1f, MathF.Round(stroke / scale));
        // The picture has a margin round the extent, so its target grows by as much, here 2 * 10 *
        // 0.4 = 8, to keep the line within the area.
        inPainter.Draw(mPlan.Picture(color, width), area.Inset(-Plan.MARGIN_STROKES * width * scale));
    }

    private sealed class Plan
    {
        /// <summary>
        /// Room for the pale band, which reaches 1.5 strokes either side of the line, and the start
        /// line, which reaches 1.4.
        /// </summary>
        public const float MARGIN_STROKES = 2f;

        private const int ANGLES_TRIED = 36;

        private readonly Matrix3x2 mTurn;

        private Plan(Vector3[] inLine)
        {
            // Steps of 5 degrees over a half turn are enough, as a further half turn gives the
            // same height. The points below are flattened with this turn, so it comes first.
            mTurn = Enumerable
                .Range(0, ANGLES_TRIED)
                .Select(step => Matrix3x2.CreateRotation(MathF.PI * step / ANGLES_TRIED))
                .MinBy(turn => ExtentOf(inLine, turn).height);
            points = [.. inLine.Select(Flatten)];
            extent = ExtentOf(inLine, mTurn);
        }

        public Vector2[] points { get; }
        public Rect extent { get; }

        public static Plan Load(string inSceneName, Circuit.TrackLayout inLayout)
        {
            // A layout that the circuit lacks falls back to its first.
            IReadOnlyList<LayoutPlan> layouts = CircuitPlan.Load(inSceneName).layouts;
            PathSpline line = PathData.CreateRacingLine((layouts.ElementAtOrDefault((int)inLayout) ?? layouts[0]).centreLine);
            return new Plan(Array.ConvertAll(line.splinePositions, point => point.position));
        }

        public Vector2 Flatten(Vector3 inWorld) => Flatten(inWorld, mTurn);

        /// <param name="inStroke">In the circuit's own units.</param>
        public Sprite Picture(Color inColor, float inStroke)
        {
            Rect sheet = extent.Inset(-MARGIN_STROKES * inStroke);
            return Sprite.Paint(
                (this, inColor, inStroke),
                sheet.size,
                painter =>
                {
                    Vector2[] line = Array.ConvertAll(points, point => point - sheet.position);
                    painter.Polyline(line, Color.white.WithAlpha(0.07f), inStroke * 3f, inClosed: true);
                    painter.Polyline(line, inColor, inStroke, inClosed: true);

                    Vector2 ahead = Vector2.Normalize(line[1] - line[0]);
                    Vector2 across = new Vector2(-ahead.Y, ahead.X) * inStroke * 1.4f;
                    painter.Line(line[0] - across, line[0] + across, Theme.Accent, inStroke * 0.7f);
                }
            );
        }

        /// <summary>
        /// Height is dropped, and Z negated because the canvas's Y runs downwards.
        /// </summary>
        private static Vector2 Flatten(Vector3 inWorld, Matrix3x2 inTurn) => Vector2.Transform(new Vector2(inWorld.X, -inWorld.Z), inTurn);

        private static Rect ExtentOf(Vector3[] inLine, Matrix3x2 inTurn)
        {
            var (least, most) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (Vector3 world in inLine)
            {
                Vector2 point = Flatten(world, inTurn);
                (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
            }
            return new Rect(least, most - least);
        }
    }
}
