/*
 * Paints headquarters buildings as small oblique sprites, using nothing but filled polygons, lines
 * and circles. Of chooses the picture for an upgrade and its state, and Draw paints a generic
 * building from plain numbers, which also serves callers that have no upgrade. Shapes are given in
 * plan coordinates around the middle of the plot plus a height, and Project alone turns these into
 * sprite coordinates. There is no depth test: whatever is painted later covers what came before,
 * so blocks must be issued from back to front and from the ground up.
 */
namespace Pitwall.View.Hub.Campus;

/// <summary>The buildings of the headquarters, seen from a corner: a ghost of what is planned, a shell under a crane, or the finished thing.</summary>
public static partial class BuildingArt
{
    /// <summary>
    /// Height of one floor in sprite units. Wing splits it into 4 of wall, 6 of window band and 3
    /// of wall, so those offsets must change along with it.
    /// </summary>
    private const float STOREY = 13f;

    private static readonly Vector2 sSize = new(160f, 130f);
    /// <summary>
    /// Where plan point (0, 0) at height 0 lands in the sprite. With sPlot, the corners fall at x 8
    /// and 152, and the slab's front corner, 4 below ground, at y 128.96, just inside the 160 by
    /// 130 sprite.
    /// </summary>
    private static readonly Vector2 sGround = new(80f, 94f);
    private static readonly Rect sPlot = new(-36f, -36f, 72f, 72f);
    private static readonly Color sWall = Color.Hex("dfe4ee");
    private static readonly Color sLawn = Color.Hex("3f7a52");
    private static readonly Color sPlanned = Color.Hex("8fa4e0").WithAlpha(0.38f);
    private static readonly Color sEarth = Color.Hex("6b5a48");

    public static Sprite Of(Headquarters.Upgrade inUpgrade, Headquarters.State inState)
    {
        // The ghost is the finished picture drawn again through a translucent tint. The inner call
        // asks for Owned, so it cannot come back to this branch.
        if (inState == Headquarters.State.None)
            return Sprite.Paint(
                ("Planned", inUpgrade),
                sSize,
                painter => painter.Draw(Of(inUpgrade, Headquarters.State.Owned), new Rect(0f, 0f, sSize.X, sSize.Y), sPlanned)
            );

        // The deeper an upgrade sits in the map, the taller its building. The upgrade must have a
        // node there.
        int storeys = HeadquartersMap.instance.GetNode(inUpgrade)!.depth;
        Color accent = HeadquartersLook.ColorOf(HeadquartersLook.RowOf(inUpgrade).GetHQType());
        // Landmarks replace the generic building only once owned; a site looks alike with or
        // without one. The remainder gives an upgrade the same ground plan each time: number 7
        // gives 7 % 3 = 1.
        if (inState != Headquarters.State.Owned || GetLandmark(inUpgrade) is not { } drawLandmark)
            return Draw(inState, accent, storeys, (int)inUpgrade % 3);

        return Sprite.Paint(
            ("Landmark", inUpgrade),
            sSize,
            painter =>
            {
                // The lawn goes first, from 4 below ground up to 0, so that the landmark stands on
                // top of it.
                Block(painter, sPlot, -4f, 0f, sLawn);
                drawLandmark(painter, accent);
            }
        );
    }

    /// <param name="inPlan">Which of three ground plans.</param>
    public static Sprite Draw(Headquarters.State inState, Color inAccent, int inStoreys, int inPlan) =>
        Sprite.Paint(
            ("Building", inState, inAccent, inStoreys, inPlan),
            sSize,
            painter =>
            {
                // Any state but Owned gives bare earth and a building site, None included; the
                // ghost is made in Of, not here.
                bool isFinished = inState == Headquarters.State.Owned;
                Block(painter, sPlot, -4f, 0f, isFinished ? sLawn : sEarth);
                if (isFinished)
                    DrawFinished(painter, inAccent, inStoreys, inPlan);
                else
                    DrawSite(painter, inStoreys);
            }
        );

    /// <summary>
    /// Wings are listed from back to front so that nearer ones cover those behind. In plan 0 the
    /// main tower gets an extra floor, and in plan 1 the lower wing keeps at least one: 1 storey
    /// gives Math.Max(1, 0) = 1.
    /// </summary>
    private static void DrawFinished(Painter inPainter, Color inAccent, int inStoreys, int inPlan)
    {
        (Rect plan, int storeys)[] wings = inPlan switch
        {
            0 => [(new(-28f, -28f, 30f, 30f), inStoreys + 1), (new(2f, -26f, 24f, 26f), 1), (new(-26f, 2f, 26f, 22f), 1)],
            1 => [(new(-28f, -28f, 54f, 26f), inStoreys), (new(-28f, -2f, 24f, 28f), Math.Max(1, inStoreys - 1))],
            _ => [(new(-26f, -28f, 36f, 48f), inStoreys), (new(10f, -22f, 18f, 22f), 1)],
        };
        foreach (var (plan, storeys) in wings)
            Wing(inPainter, plan, storeys, inAccent);
        // Both trees stand in the front part of the plot, clear of the wings in all three plans,
        // and so are painted last.
        Tree(inPainter, new(28f, 12f));
        Tree(inPainter, new(14f, 29f));
    }

    /// <summary>
    /// Stacks floors upwards, each block hiding the top of the one below. The window band is inset
    /// by 0.8 so that it sits back from the walls, and the accent roof is a flat polygon at the
    /// final height: 3 storeys put it at 39.
    /// </summary>
    private static void Wing(Painter inPainter, Rect inPlan, int inStoreys, Color inAccent)
    {
        for (int floor = 0; floor < inStoreys; floor++)
        {
            Block(inPainter, inPlan, floor * STOREY, floor * STOREY + 4f, sWall);
            Block(inPainter, inPlan.Inset(0.8f), floor * STOREY + 4f, floor * STOREY + 10f, inAccent.Darken(0.35f));
            Block(inPainter, inPlan, floor * STOREY + 10f, (floor + 1) * STOREY, sWall);
        }
        inPainter.Polygon(Corners(inPlan.Inset(3f), inStoreys * STOREY), inAccent);
    }

    private static void Tree(Painter inPainter, Vector2 inAt)
    {
        inPainter.Line(Project(inAt, 0f), Project(inAt, 6f), sEarth, 2f);
        // The crown is centred at height 10 with radius 6, so its lower edge at 4 overlaps the
        // trunk, which ends at 6.
        inPainter.Circle(Project(inAt, 10f), 6f, sLawn.Lighten(0.2f));
    }

    private static void DrawSite(Painter inPainter, int inStoreys)
    {
        var plan = new Rect(-22f, -22f, 44f, 44f);
        Vector2 mast = new(-30f, 14f),
            jib = new(8f, -22f);
        // Integer division leaves the frame about half built, with at least one slab: 1 storey
        // gives one slab, 2 or 3 give two, 4 gives three.
        for (int floor = 0; floor <= inStoreys / 2; floor++)
        {
            Block(inPainter, plan, floor * STOREY, floor * STOREY + 3f, Theme.Quiet);
            // Posts rise 11 from the slab's top at 3 and end at 14, one above the next floor's
            // base at 13, so the next slab, painted afterwards, covers the joint. Sprite y grows
            // downwards, hence the subtraction.
            foreach (Vector2 corner in Corners(plan.Inset(3f), floor * STOREY + 3f))
                inPainter.Line(corner, corner - new Vector2(0f, STOREY - 2f), sWall.Darken(0.2f), 2.5f);
        }
        // One stroke draws the crane: up the mast, down to the jib's tip, back through the mast to
        // the short rear arm, and up to the top again.
        inPainter.Polyline(
            [Project(mast, 0f), Project(mast, 78f), Project(jib, 66f), Project(new(-36f, 20f), 66f), Project(mast, 78f)],
            Theme.Warning,
            2.5f
        );
        // The cable ends at 46, the top of the load that is drawn next.
        inPainter.Line(Project(jib, 66f), Project(jib, 46f), sWall, 1f);
        Block(inPainter, Rect.Around(jib, new Vector2(7f)), 40f, 46f, Theme.Caution);
    }

    /// <summary>
    /// Paints an upright box in three shades. The first polygon is the whole outline, the second
    /// repaints the right face darker and the third the top, which leaves the first shade on the
    /// left face alone. This order must stay.
    /// </summary>
    private static void Block(Painter inPainter, Rect inPlan, float inFrom, float inTo, Color inColor)
    {
        Vector2[] low = Corners(inPlan, inFrom),
            high = Corners(inPlan, inTo);
        inPainter.Polygon([low[3], low[2], low[1], high[1], high[0], high[3]], inColor.Darken(0.14f));
        inPainter.Polygon([low[2], low[1], high[1], high[2]], inColor.Darken(0.36f));
        inPainter.Polygon(high, inColor);
    }

    // Back, right, front, left.
    private static Vector2[] Corners(Rect inPlan, float inHeight) =>
        [
            Project(inPlan.position, inHeight),
            Project(new(inPlan.right, inPlan.y), inHeight),
            Project(new(inPlan.right, inPlan.bottom), inHeight),
            Project(new(inPlan.x, inPlan.bottom), inHeight),
        ];

    /// <summary>
    /// Moving right or down in the plan both lead down the sprite, at 0.43 of the distance, while
    /// height lifts straight up. Plan point (10, 0) at height 5 lands at (90, 93.3).
    /// </summary>
    private static Vector2 Project(Vector2 inPlan, float inHeight) =>
        sGround + new Vector2(inPlan.X - inPlan.Y, (inPlan.X + inPlan.Y) * 0.43f - inHeight);
}
