/*
 * Lays the flat surfaces of the circuit as coloured patches in the site's shared mesh. Build
 * follows the corridor's slices for tarmac, edge lines and verges, then the bends of the lap for
 * kerbs, and then adds side roads, the grid and the rubber. Patches overlap freely, and
 * RoadLayer's heights, not the order of the calls, decide which one shows. The road finish is in
 * force throughout, except where a nested scope puts another in its place until it closes.
 */
using Station = Pitwall.View.Scene.Trackside.TrackCorridor.Station;

namespace Pitwall.View.Scene.Trackside;

/// <summary>The height, in metres, of each thing that is spread on the ground, which decides what covers what.</summary>
public static class RoadLayer
{
    /// <summary>
    /// Layers are 0.04 m apart, from the lowest to the highest. Overlapping patches at the same
    /// height would flicker, so whatever may overlap needs a layer of its own.
    /// </summary>
    public const float YARD = -0.2f;
    public const float VERGE = -0.16f;
    public const float RUN_OFF = -0.12f;
    public const float SIDE_ROAD = -0.08f;
    public const float PIT_LANE = -0.04f;
    public const float TARMAC = 0f;
    public const float PAINT = 0.04f;
    public const float STAIN = 0.08f;
}

/// <summary>Everything flat between the barriers: tarmac, lines, kerbs, verges, run-off, the grid and the rubber.</summary>
public sealed class RoadBuilder(Site inSite)
{
    private const float EDGE = TrackCorridor.HALF_ROAD;
    private const float KERB_WIDTH = 1.9f;
    private const float KERB_BLOCK = 3.2f;
    /// <summary>
    /// The outer edge of the apron at its widest.
    /// </summary>
    private const float APRON = EDGE + 6.5f;

    /// <summary>A verge wider than this, in metres from the middle of the road, is a run-off.</summary>
    private const float RUN_OFF_WIDTH = 21f;

    private readonly MeshBuilder mMesh = inSite.mesh;
    private readonly RoadLine mLap = inSite.corridor.lap;

    public void Build()
    {
        using MeshBuilder.Scope road = mMesh.Use(Finish.Road);
        foreach (var (from, to) in inSite.corridor.slices)
        {
            // A negative distance lies on the other side of the middle, so one band covers the
            // whole road.
            Band(from, to, 1, _ => (-EDGE, EDGE), RoadLayer.TARMAC, Paints.Tarmac);
            foreach (int side in TrackCorridor.sides)
            {
                Band(from, to, side, _ => (EDGE - 0.55f, EDGE), RoadLayer.PAINT, Paints.Chalk);
                BuildVerge(from, to, side);
            }
        }
        foreach (RoadLine.Piece piece in mLap.pieces.Where(piece => piece.bend is { isCorner: true, angle: > 15f }))
            BuildKerbs(piece);

        BuildSideRoads();
        BuildGrid();
        BuildRubber();
    }

    /// <summary>
    /// Joins the span at one station to the span at the next. A span whose outer edge is not beyond
    /// its inner one is empty: with both empty nothing is drawn, and with one empty the band tapers
    /// to a point there. An inner of 10 and an outer of 8, for example, count as 10 and 10.
    /// </summary>
    private void Band(
        Station inFrom,
        Station inTo,
        int inSide,
        Func<Station, (float inner, float outer)> inSpan,
        float inLayer,
        Color inColor
    )
    {
        var (from, to) = (inSpan(inFrom), inSpan(inTo));
        if (from.outer <= from.inner && to.outer <= to.inner)
            return;
        mMesh.Patch(
            inColor,
            inFrom.GetPoint(inSide, from.inner, inLayer),
            inTo.GetPoint(inSide, to.inner, inLayer),
            inTo.GetPoint(inSide, MathF.Max(to.inner, to.outer), inLayer),
            inFrom.GetPoint(inSide, MathF.Max(from.inner, from.outer), inLayer)
        );
    }

    private void BuildVerge(Station inFrom, Station inTo, int inSide)
    {
        SceneryPalette palette = inSite.palette;
        bool isStripe = (int)(inFrom.along / 24f) % 2 == 0;
        if (inSite.scenery.isStreet)
        {
            Band(inFrom, inTo, inSide, at => (EDGE, at.GetWidth(inSide)), RoadLayer.VERGE, Paints.OldTarmac);
            for (int stripe = 0; stripe < 4; stripe++)
            {
                // The stripes start 4, 9, 14 and 19 m from the road's edge and narrow from 3.6 to
                // 0.9 m. Where the barrier is nearer it cuts them short, and Band drops those that
                // begin beyond it.
                var (inner, width) = (APRON - 2.5f + 5f * stripe, 3.6f - 0.9f * stripe);
                Band(inFrom, inTo, inSide, at => (inner, MathF.Min(inner + width, at.GetWidth(inSide))), RoadLayer.RUN_OFF, palette.runOff);
            }
            return;
        }

        // The apron and the gravel swell out of the verge as the barrier draws away.
        float Apron(Station inAt) => Maths.SmoothStep(EDGE, APRON, (inAt.GetWidth(inSide) - RUN_OFF_WIDTH) / 8f);
        // Beside the pits, PitBuilder lays its own run-off and lane over the verge.
        bool isRunOff = !inSite.corridor.IsBesidePits(inFrom, inSide);
        if (isRunOff)
            Band(inFrom, inTo, inSide, at => (EDGE, Apron(at)), RoadLayer.RUN_OFF, palette.runOff);

        using MeshBuilder.Scope ground = mMesh.Use(Finish.Ground);
        // The verge fills the whole width up to the barrier, and the apron and gravel cover it
        // from a higher layer. Grass stripes change every 24 m.
        Band(inFrom, inTo, inSide, at => (EDGE, at.GetWidth(inSide)), RoadLayer.VERGE, palette.verge.Darken(isStripe ? 0.06f : 0f));
        if (isRunOff)
            Band(inFrom, inTo, inSide, at => (Apron(at), GetGravelEdge(at.GetWidth(inSide))), RoadLayer.RUN_OFF, palette.gravel);
    }

    /// <summary>
    /// At a width of 30 m the gravel reaches its full extent and stops 3 m short of the barrier, at
    /// 27 m.
    /// </summary>
    private static float GetGravelEdge(float inWidth) => Maths.SmoothStep(EDGE, inWidth - 3f, (inWidth - RUN_OFF_WIDTH) / 9f);

    // One along the inside, and one on the outside where cars run wide at the exit.
    private void BuildKerbs(RoadLine.Piece inBend)
    {
        int outside = inBend.bend!.turn.isLeft ? 1 : -1;
        float end = inBend.start + inBend.length;
        BuildKerb(inBend.start - 6f, end + 6f, -outside);
        // The exit kerb starts 45 m before the end of a 100 m bend, but no more than 60 m before
        // the end of a longer one, and runs on for 32 m.
        BuildKerb(end - MathF.Min(0.45f * inBend.length, 60f), end + 32f, outside);
        // Tight bends get a third kerb, on the outside of the approach. A start below zero is
        // fine, as RoadLine wraps distances round.
        if (inBend.bend.turn.radius < 90f)
            BuildKerb(inBend.start - 34f, inBend.start, outside);
    }

    private void BuildKerb(float inFrom, float inTo, int inSide)
    {
        Vector3 GetPoint(int inBlock, float inOffset)
        {
            float along = inBlock * KERB_BLOCK;
            return (mLap.GetPoint(along) + Vector3.Cross(Vector3.Up, mLap.GetHeading(along)) * inSide * inOffset).WithY(RoadLayer.PAINT);
        }

        // Blocks are counted from the start line, so that kerbs which overlap agree.
        var (first, last) = (Maths.FloorToInt(inFrom / KERB_BLOCK), Maths.CeilToInt(inTo / KERB_BLOCK));
        for (int block = first; block < last; block++)
        {
            // Tapers the first block at its start and the last one at its end, so that the kerb
            // grows out of the road's edge.
            var (near, far) = (block == first ? 0.1f : KERB_WIDTH, block == last - 1 ? 0.1f : KERB_WIDTH);
            // Colours still alternate before the start line: an odd negative block leaves -1,
            // which is not 0.
            Color color = block % 2 == 0 ? inSite.palette.kerb : Paints.Chalk;
            mMesh.Patch(
                color,
                GetPoint(block, EDGE),
                GetPoint(block + 1, EDGE),
                GetPoint(block + 1, EDGE + far),
                GetPoint(block, EDGE + near)
            );
        }
    }

    // The roads of the location's other layouts, faded and fenced off.
    private void BuildSideRoads()
    {
        const float STEP = 8f;
        // Stretches are known by their exact end points. The set starts with those of the lap
        // itself, and Add refuses a pair it already holds, so a stretch that several layouts share
        // is laid once and never over the lap.
        HashSet<(Vector3, Vector3)> built = [.. mLap.pieces.Select(piece => (piece.from, piece.to))];
        Color color = Color.Lerp(Paints.OldTarmac, inSite.palette.verge, inSite.scenery.isStreet ? 0f : 0.22f);
        foreach (RoadLine road in inSite.roads.Select(layout => new RoadLine(layout)))
        {
            foreach (RoadLine.Piece piece in road.pieces.Where(piece => built.Add((piece.from, piece.to))))
            {
                // Straights need fewer steps: 100 m takes 3 patches on a straight and 13 in a
                // bend. A piece is longer than zero, so count is at least 1 and the division in
                // GetSide holds.
                int count = Maths.CeilToInt(piece.length / (piece.bend is null ? 6f * STEP : STEP));
                for (int i = 0; i < count; i++)
                    mMesh.Patch(color, GetSide(i, -1), GetSide(i + 1, -1), GetSide(i + 1, 1), GetSide(i, 1));

                Vector3 GetSide(int inStep, int inSide)
                {
                    float along = piece.start + piece.length * inStep / count;
                    return (road.GetPoint(along) + Vector3.Cross(Vector3.Up, road.GetHeading(along)) * inSide * 6f).WithY(
                        RoadLayer.SIDE_ROAD
                    );
                }
            }
        }
    }

    private void BuildGrid()
    {
        const int SQUARES = 12;
        // The 1.1 m taken off is the two white edge lines, 0.55 m each, so the squares fit exactly
        // between them.
        const float SQUARE = (2f * EDGE - 1.1f) / SQUARES;
        for (int i = 0; i < 3 * SQUARES; i++)
        {
            var (row, column) = Math.DivRem(i, SQUARES);
            // Column centres run from -5.5 to 5.5 squares across the road, and the three rows go
            // along x from the origin, where the lap starts.
            var middle = new Vector3(row * SQUARE, RoadLayer.PAINT, (column - (SQUARES - 1) / 2f) * SQUARE);
            mMesh.Patch((row + column) % 2 == 0 ? Paints.Chalk : Paints.Carbon, middle, SQUARE, SQUARE);
        }

        foreach (GridBox box in inSite.circuit.gridBoxes)
        {
            using MeshBuilder.Scope place = mMesh.Facing(box.position.WithY(RoadLayer.PAINT), box.forward);
            // A bar across the front, with two sides from 1 to 3.4 m that meet it. The back of the
            // box stays open.
            mMesh.Patch(Paints.Chalk, Vector3.Forward * 3.4f, 3.9f, 0.4f);
            foreach (int side in TrackCorridor.sides)
                mMesh.Patch(Paints.Chalk, new Vector3(side * 1.8f, 0f, 2.2f), 0.3f, 2.4f);
        }
    }

    // The racing line is darker where cars corner hardest.
    private void BuildRubber()
    {
        const float STEP = 9f;
        const float HALF_WIDTH = 2.8f;
        PathSpline line = inSite.circuit.GetTrackPath().data.racingLineSpline;
        // Rounded to a whole number of steps, so that the samples are evenly spread and the last
        // one joins the first without a short piece.
        int count = Maths.RoundToInt(line.length / STEP);
        var points = Enumerable.Range(0, count).Select(i => line.PathDistanceToPosition(line.length * i / count)).ToArray();

        using MeshBuilder.Scope stain = mMesh.Use(Finish.Veil with { range = 900f });
        for (int i = 0; i < count; i++)
        {
            int first = mMesh.Begin(points[i].position, 6);
            // Each piece has its own six vertices, three at either end. Neighbours work out the
            // same colour for the end they share, so no seam shows.
            foreach (int at in (ReadOnlySpan<int>)[i, i + 1])
            {
                var point = points[at % count];
                // The turn over the next three samples, about 27 m. An angle of 11 gives an alpha
                // of 0.315, half way between the lightest and the darkest.
                float turning = Vector3.Angle(point.forward, points[(at + 3) % count].forward);
                Color rubber = Paints.Carbon.WithAlpha(Maths.Lerp(0.17f, 0.46f, turning / 22f));
                Vector3 across = Vector3.Cross(Vector3.Up, point.forward) * HALF_WIDTH;
                // Full colour in the middle and clear at both edges, so the stain fades out
                // sideways.
                for (int side = -1; side <= 1; side++)
                    mMesh.AddVertex((point.position + across * side).WithY(RoadLayer.STAIN), side == 0 ? rubber : rubber.WithAlpha(0f));
            }
            // Vertices 0 to 2 are the near end and 3 to 5 the far one, so adding 3 steps along the
            // line and adding 1 steps across it.
            for (int strip = first; strip < first + 2; strip++)
            {
                mMesh.AddTriangle(strip, strip + 3, strip + 4);
                mMesh.AddTriangle(strip, strip + 4, strip + 1);
            }
        }
    }
}
