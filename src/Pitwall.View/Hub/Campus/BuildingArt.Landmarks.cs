/*
 * Draws the campus buildings that have a shape of their own, such as a wind tunnel or a funfair.
 * GetLandmark picks the drawing method for an upgrade, and that method paints on the given Painter
 * in the given accent colour. Project turns a place on the plot and a height into a point on the
 * canvas. Later shapes cover earlier ones, so the order of calls within a method is its depth
 * order. Shed, Car, Ball, Upright and Ring build the pieces that the landmarks share.
 */
using static Pitwall.Model.Teams.Facilities.Headquarters;

namespace Pitwall.View.Hub.Campus;

// The upgrades that are not offices look like what they are. Each is drawn from the back of its plot to the front.
public static partial class BuildingArt
{
    private static readonly Color sTarmac = Color.Hex("39425a");

    /// <summary>
    /// Related upgrades share a drawing. The rest give null, so a caller has to check before it
    /// invokes the result.
    /// </summary>
    private static Action<Painter, Color>? GetLandmark(Upgrade inUpgrade) =>
        inUpgrade switch
        {
            Upgrade.SuspensionDevelopment or Upgrade.CarsMechanicalBonus or Upgrade.GearboxDevelopment or Upgrade.UnlockChassisUpgrade =>
                DrawWorkshop,
            Upgrade.EngineDevelopment or Upgrade.PartBuildBonus or Upgrade.BrakesDevelopment => DrawFactory,
            Upgrade.RearWingDevelopment or Upgrade.CarsAerodynamicBonus => DrawWindTunnel,
            Upgrade.ForecastingCentre => DrawWeatherStation,
            Upgrade.Marketability25Percent => DrawStudio,
            Upgrade.PerRace200K or Upgrade.AdditionalSponsorSlot => DrawPavilion,
            Upgrade.PerRace500K => DrawFunfair,
            Upgrade.SupplierNetworkSlot1 or Upgrade.SupplierNetworkSlot2 => DrawFreightYard,
            Upgrade.DriversOvertaking or Upgrade.CarsDriveabilityBonus => DrawTrack,
            Upgrade.FasterImprovementRates => DrawGym,
            Upgrade.DriversAllStatsBoost => DrawSimulator,
            _ => null,
        };

    private static void DrawWorkshop(Painter inPainter, Color inAccent)
    {
        // The apron starts at y 10, where the shed ends (-28 + 38), and the car stands on it at y
        // 24.
        inPainter.Polygon(Corners(new Rect(-28f, 10f, 54f, 26f), 0f), sTarmac);
        Shed(inPainter, new Rect(-28f, -28f, 54f, 38f), inAccent);
        Car(inPainter, new(-2f, 24f), inAccent);
    }

    private static void DrawFactory(Painter inPainter, Color inAccent)
    {
        // The stacks stand at y -28, behind the shed's back edge at -22, so they come first and
        // the shed covers their feet. Each has wall up to 48, a coloured band up to 54 and a faint
        // puff of smoke at 61.
        foreach (Vector2 stack in (Vector2[])[new(-22f, -28f), new(-4f, -28f)])
        {
            Block(inPainter, Rect.Around(stack, new Vector2(6f)), 0f, 48f, sWall);
            Block(inPainter, Rect.Around(stack, new Vector2(6f)), 48f, 54f, Theme.Bad);
            inPainter.Circle(Project(stack, 61f) + new Vector2(3f, 0f), 4.5f, sWall.WithAlpha(0.4f));
        }
        Shed(inPainter, new Rect(-30f, -22f, 60f, 44f), inAccent);
        Tree(inPainter, new(28f, 30f));
    }

    private static void DrawWindTunnel(Painter inPainter, Color inAccent)
    {
        Wing(inPainter, new Rect(-28f, -30f, 54f, 20f), 2, inAccent);
        // Thirty-five discs, one for each unit of depth, overlap into a tube. The remainder of a
        // negative y is never positive, so the accent bands fall at 3 to 5 and 15 to 17 only.
        for (int y = -10; y <= 24; y++)
            inPainter.Polygon(Upright(new(0f, y), 18f, 17f), y % 12 is 3 or 4 or 5 ? inAccent : sWall.Darken(0.2f));
        Vector2 mouth = new(0f, 26f);
        // The dark disc is 3 smaller than the one behind it, which leaves a rim round the mouth.
        inPainter.Polygon(Upright(mouth, 19f, 19f), sWall);
        inPainter.Polygon(Upright(mouth, 19f, 16f), Theme.Ground);
        Vector2[] tips = Upright(mouth, 19f, 14f);
        // Six fan blades: each spans two of the 24 points, 30 degrees, and leaves the next two
        // open.
        for (int i = 0; i < tips.Length; i += 4)
            inPainter.Polygon([Project(mouth, 19f), tips[i], tips[i + 2]], inAccent);
        inPainter.Circle(Project(mouth, 19f), 3f, sWall);
    }

    private static void DrawWeatherStation(Painter inPainter, Color inAccent)
    {
        Vector2 tower = new(-14f, -14f),
            mast = new(-22f, 26f);
        Wing(inPainter, Rect.Around(tower, new Vector2(24f)), 3, inAccent);
        Ball(inPainter, Project(tower, 50f), 14f, sWall);
        Wing(inPainter, new Rect(-2f, -24f, 30f, 26f), 1, inAccent);
        inPainter.Line(Project(mast, 0f), Project(mast, 36f), sWall, 1.5f);
        // The windsock's tip is moved 18 after projection, so it points sideways on the canvas and
        // not along the plot.
        inPainter.Polygon([Project(mast, 36f), Project(mast, 30f) + new Vector2(18f, 0f), Project(mast, 28f)], Theme.Caution);
        Tree(inPainter, new(18f, 24f));
    }

    private static void DrawStudio(Painter inPainter, Color inAccent)
    {
        Vector2 roof = new(-4f, -6f);
        Wing(inPainter, new Rect(-28f, -28f, 50f, 44f), 2, inAccent);
        inPainter.Line(Project(roof, 26f), Project(roof, 44f), sTarmac, 4f);
        inPainter.Polygon(Upright(roof, 50f, 16f), sWall);
        inPainter.Polygon(Upright(roof, 50f, 12f), sWall.Darken(0.2f));
        // The horn stands 16 in front of the dish and 16 above its centre, and the arm joins the
        // two.
        Vector2 horn = Project(roof + new Vector2(0f, 16f), 66f);
        inPainter.Line(Project(roof, 50f), horn, sTarmac, 1.5f);
        inPainter.Circle(horn, 2.5f, Theme.Bad);
        Tree(inPainter, new(14f, 29f));
    }

    private static void DrawPavilion(Painter inPainter, Color inAccent)
    {
        Wing(inPainter, new Rect(-28f, -28f, 54f, 32f), 2, inAccent);
        // Nine strips of 6 make up the 54 of the building's width. Each slopes from height 14 at
        // the front wall, y 4, down to 10 at y 16.
        for (int i = 0; i < 9; i++)
        {
            float x = -28f + i * 6f;
            inPainter.Polygon(
                [Project(new(x, 4f), 14f), Project(new(x + 6f, 4f), 14f), Project(new(x + 6f, 16f), 10f), Project(new(x, 16f), 10f)],
                i % 2 == 0 ? Theme.Bad : sWall
            );
        }
        foreach (Vector2 table in (Vector2[])[new(-12f, 30f), new(28f, 26f)])
        {
            inPainter.Line(Project(table, 0f), Project(table, 10f), sWall, 1f);
            // The canopy's corners are moved 8 each way after projection, which keeps its lower
            // edge level on the canvas.
            inPainter.Polygon(
                [Project(table, 15f), Project(table, 9f) + new Vector2(8f, 0f), Project(table, 9f) - new Vector2(8f, 0f)],
                Theme.Warning
            );
        }
    }

    private static void DrawFunfair(Painter inPainter, Color inAccent)
    {
        Vector2 foot = new(-2f, -20f),
            hub = Project(foot, 40f);
        // With its hub at 40 and a radius of 30, the wheel clears the ground by 10.
        Vector2[] rim = Upright(foot, 40f, 30f);
        inPainter.Polyline(
            [Project(foot - new Vector2(14f, 0f), 0f), hub, Project(foot + new Vector2(14f, 0f), 0f)],
            sWall.Darken(0.3f),
            3f
        );
        inPainter.Polyline(rim, sWall, 2f, inClosed: true);
        // Every second point gets a spoke and a cabin, twelve in all, and i % 4 alternates the
        // cabin colours.
        for (int i = 0; i < rim.Length; i += 2)
        {
            inPainter.Line(hub, rim[i], sWall, 0.8f);
            inPainter.Circle(rim[i], 3.5f, i % 4 == 0 ? Theme.Warning : Theme.Bad);
        }
        Wing(inPainter, new Rect(-28f, 4f, 40f, 24f), 1, inAccent);
        Tree(inPainter, new(28f, 16f));
    }

    private static void DrawFreightYard(Painter inPainter, Color inAccent)
    {
        inPainter.Polygon(Corners(sPlot.Inset(3f), 0f), sTarmac);
        Shed(inPainter, new Rect(-30f, -30f, 40f, 30f), inAccent);
        // Two containers of the same plan, the second standing on the first.
        Block(inPainter, new Rect(17f, -28f, 11f, 26f), 0f, 10f, Theme.Bad);
        Block(inPainter, new Rect(17f, -28f, 11f, 26f), 10f, 20f, Theme.Warning);
        // A lorry in three blocks: the chassis up to 3, then the trailer and the cab on top of it,
        // with a gap of 1 between them at x 10.
        Block(inPainter, new Rect(-17f, 17f, 36f, 9f), 0f, 3f, Theme.Ground);
        Block(inPainter, new Rect(-18f, 16f, 28f, 11f), 3f, 15f, sWall);
        Block(inPainter, new Rect(11f, 16f, 9f, 11f), 3f, 12f, inAccent);
    }

    private static void DrawTrack(Painter inPainter, Color inAccent)
    {
        // The radius swings between 21 along the axes and 29 on the diagonals, which makes a
        // square track with round corners.
        Vector2[] loop = Ring(angle => Project(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (25f - 4f * MathF.Cos(4f * angle)), 0f));
        inPainter.Polyline(loop, sWall, 10f, inClosed: true);
        for (int i = 0; i < loop.Length; i += 2)
            inPainter.Line(loop[i], loop[i + 1], Theme.Bad, 10f);
        inPainter.Polyline(loop, sTarmac, 7.5f, inClosed: true);
        Wing(inPainter, new Rect(-12f, -12f, 16f, 16f), 3, inAccent);
        Car(inPainter, new(4f, 22f), Theme.Warning);
    }

    private static void DrawGym(Painter inPainter, Color inAccent)
    {
        var pool = new Rect(-26f, 4f, 52f, 26f);
        Wing(inPainter, new Rect(-28f, -28f, 54f, 24f), 2, inAccent);
        Block(inPainter, pool, 0f, 1.5f, sWall);
        // The water lies level with the pool's rim, and the inset leaves 2.5 of rim showing all
        // round.
        inPainter.Polygon(Corners(pool.Inset(2.5f), 1.5f), Color.Hex("3fb0e8"));
        // The water runs from y 6.5 to 27.5, so these two lines divide it into three lanes of 7.
        foreach (float lane in (float[])[13.5f, 20.5f])
            inPainter.Line(Project(new(-23f, lane), 1.5f), Project(new(23f, lane), 1.5f), sWall, 0.7f);
    }

    private static void DrawSimulator(Painter inPainter, Color inAccent)
    {
        Vector2 middle = new(-2f, -2f);
        Wing(inPainter, Rect.Around(middle, new Vector2(50f)), 1, inAccent);
        // Corners returns points already projected, so the legs start from them directly. The ball
        // is drawn afterwards and hides where they meet.
        foreach (Vector2 foot in Corners(Rect.Around(middle, new Vector2(28f)), STOREY))
            inPainter.Line(foot, Project(middle, 40f), sTarmac, 3f);
        Ball(inPainter, Project(middle, 46f), 22f, sWall);
        // A radius of 5.5 is half the strip's height of 11, which rounds its ends fully.
        inPainter.Fill(Rect.Around(Project(middle, 47f), new Vector2(34f, 11f)), sTarmac, 5.5f);
    }

    /// <summary>A hall with a saw-tooth roof, and a door under each tooth.</summary>
    private static void Shed(Painter inPainter, Rect inPlan, Color inAccent)
    {
        const float EAVES = 17f,
            RIDGE = 27f;
        Block(inPainter, inPlan, 0f, EAVES, sWall);
        // A hall 54 wide has bays of 18, and a door 3 in from each side is then 12 wide.
        float bay = inPlan.width / 3f;
        for (int i = 0; i < 3; i++)
        {
            var plan = new Rect(inPlan.x + i * bay, inPlan.y, bay, inPlan.height);
            Vector2[] low = Corners(plan, EAVES),
                high = Corners(plan, RIDGE);
            // A tooth slopes from the eaves at corners 0 and 3 up to the ridge at corners 1 and 2.
            // The next two polygons are its upright face, darkened, and the triangle that closes
            // its front.
            inPainter.Polygon([low[0], high[1], high[2], low[3]], inAccent);
            inPainter.Polygon([high[1], low[1], low[2], high[2]], inAccent.Darken(0.5f));
            inPainter.Polygon([low[3], high[2], low[2]], sWall.Darken(0.14f));

            Vector2 left = new(plan.x + 3f, plan.bottom),
                right = new(plan.right - 3f, plan.bottom);
            inPainter.Polygon([Project(left, 0f), Project(left, 12f), Project(right, 12f), Project(right, 0f)], sTarmac);
        }
    }

    private static void Car(Painter inPainter, Vector2 inAt, Color inColor)
    {
        Block(inPainter, Rect.Around(inAt, new Vector2(15f, 7f)), 0.5f, 4f, inColor);
        Block(inPainter, Rect.Around(inAt, new Vector2(7f, 6f)), 4f, 6.5f, Theme.Ground);
    }

    /// <summary>
    /// Takes a point on the canvas, so callers project the centre first.
    /// </summary>
    private static void Ball(Painter inPainter, Vector2 inCentre, float inRadius, Color inColor)
    {
        inPainter.Circle(inCentre, inRadius, inColor.Darken(0.25f));
        // The lighter disc stays inside the dark one: at radius 20 it has radius 17 and moves 2 on
        // each axis, so it reaches about 19.8.
        inPainter.Circle(inCentre - new Vector2(inRadius * 0.1f), inRadius * 0.85f, inColor);
    }

    /// <summary>A circle that stands on edge and faces the front left.</summary>
    private static Vector2[] Upright(Vector2 inAt, float inHeight, float inRadius) =>
        Ring(angle => Project(inAt + new Vector2(MathF.Cos(angle) * inRadius * 0.85f, 0f), inHeight + MathF.Sin(angle) * inRadius));

    /// <summary>
    /// Twenty-four points, 15 degrees apart, without repeating the first, so an outline needs
    /// inClosed. Callers step through them by 2 or 4, so the count must stay a multiple of 4.
    /// </summary>
    private static Vector2[] Ring(Func<float, Vector2> inPointAt) =>
        [.. Enumerable.Range(0, 24).Select(i => inPointAt(i * MathF.Tau / 24f))];
}
