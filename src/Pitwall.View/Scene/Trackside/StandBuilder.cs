/*
 * Stands, yards and knots of onlookers are all modelled into the site's one mesh, on ground that
 * is tested and then claimed in the site's plots. Build sets the order, which decides who gets
 * contested ground: first the row across from the pits, then the corners, then the people at the
 * fence. Each attempt turns a distance along the lap into a plot behind the barrier, gives up
 * quietly if there is no room, and otherwise claims before it builds. Random draws come from one
 * generator, so adding or moving a draw changes what is built after it.
 */
using Station = Pitwall.View.Scene.Trackside.TrackCorridor.Station;

namespace Pitwall.View.Scene.Trackside;

/// <summary>Grandstands full of people, facing the grid and the corners, with car parks and stalls behind them.</summary>
public sealed class StandBuilder(Site inSite)
{
    private const float LENGTH = 44f;
    private const float DEPTH = 17f;
    private const float FRONT = 1.8f;
    private const float TOP = 9.5f;

    /// <summary>Metres from the barrier to the middle of a stand, and from there to the middle of its yard.</summary>
    private const float SET_BACK = 18f;
    /// <summary>
    /// The back wall is 8.5 m behind the middle of the stand and the yard starts 30 - 14 = 16 m
    /// behind it, so the 7.5 m gap exceeds ELBOW_ROOM and a stand's own claim leaves its yard free.
    /// </summary>
    private const float YARD_SET_BACK = 30f;
    private const float ELBOW_ROOM = 4.5f;
    private const int CROWD_SIZE = 256;
    private const int CROWD_ROWS = 10;
    private const int SEATS = 18;

    private static readonly Vector2 sYardSize = new(36f, 28f);
    private static readonly Color[] sSkins = [.. "f2c9a5 d9a070 8d5a3b 3a2a22 e8d27a".Split(' ').Select(Color.Hex)];

    private readonly MeshBuilder mMesh = inSite.mesh;
    private readonly RandomGenerator mRandom = inSite.random;

    public void Build()
    {
        var crowd = new Finish(Shading.Textured, SceneTexture.Paint(CROWD_SIZE, PaintCrowd));
        int acrossFromPits = inSite.circuit.plan.pits.isOnLeft ? 1 : -1;
        // Eight attempts, 52 m apart, from -250 to 114; TryBuild wraps the negative ones back from
        // the end of the lap.
        for (float along = -250f; along < 130f; along += LENGTH + 8f)
            TryBuild(along, acrossFromPits, crowd, inHasRoof: true);

        foreach (RoadLine.Piece corner in inSite.corridor.lap.pieces.Where(piece => piece.bend is { isCorner: true, angle: > 50f }))
        {
            int outside = corner.bend!.turn.isLeft ? 1 : -1;
            // Roof and reach are drawn once per corner, so its stands match.
            bool hasRoof = mRandom.Chance(0.55f);
            float reach = mRandom.Range(10f, 85f);
            // The step is far shorter than a stand, so this slides along the corner until one
            // fits; attempts that overlap it then fail until there is room for the next.
            for (float offset = -reach; offset < reach; offset += 4f)
                TryBuild(corner.start + corner.length / 2f + offset, outside, crowd, hasRoof);
        }

        // Noise changes slowly along the lap, so neighbouring stations tend to pass together and
        // people gather in runs. Each side samples its own line of noise.
        var knots =
            from station in inSite.corridor.stations
            from side in TrackCorridor.sides
            where NoiseField.Value(new Vector2(station.along / 90f, side), inSite.seed) > 0.55f
            select (station, side);
        foreach (var (station, side) in knots)
            BuildOnlookers(station, side);
    }

    // Knots of people who stand at the fence, some under a parasol.
    private void BuildOnlookers(Station inAt, int inSide)
    {
        Vector3 spot = inAt.GetEdge(inSide, 12f);
        if (!inSite.plots.IsFree(spot, 2f) || inSite.land.GetShoreDistance(spot) < 24f)
            return;

        inSite.plots.Claim(spot, 2f);

        using MeshBuilder.Scope place = mMesh.Facing(inAt.GetEdge(inSide, 4f, Landscape.GROUND_LEVEL), inAt.right * inSide);
        // Local z points away from the track and starts 4 m behind the barrier. Multiplying two
        // random numbers averages a quarter, which crowds people towards the fence.
        for (int i = mRandom.Next(3, 9); i > 0; i--)
            Runabouts.BuildPerson(
                mMesh,
                new Vector3(mRandom.Range(-6f, 6f), 0f, 6f * mRandom.NextFloat() * mRandom.NextFloat()),
                mRandom.Pick(Paints.Bright)
            );
        if (!mRandom.Chance(0.3f))
            return;

        using MeshBuilder.Scope small = mMesh.Use(Finish.Detail);
        mMesh.Beam(Vector3.Forward * 6f, new Vector3(0f, 2.8f, 6f), 0.2f, Paints.Chalk, 3);
        mMesh.Lathe(Vector3.Forward * 6f, 6, mRandom.Pick(Paints.Bright), (2.3f, 2.6f), (0f, 3.5f));
    }

    private void TryBuild(float inAlong, int inSide, Finish inCrowd, bool inHasRoof)
    {
        float along = Maths.Repeat(inAlong, inSite.corridor.lap.length);
        // Relies on stations being in lap order. Last throws if none qualifies, so the first must
        // lie at or before any wrapped distance.
        Station station = inSite.corridor.stations.Last(station => station.along <= along);
        // The station's barrier width is kept and the remainder is covered along its heading: for
        // 30 m and a station at 24 m, the stand moves on 6 m.
        Vector3 middle = station.GetEdge(inSide, SET_BACK) + station.heading * (along - station.along);
        var stand = new Plot(middle, station.right * inSide, new Vector2(LENGTH, DEPTH));
        if (!HasRoomFor(stand))
            return;

        // Nothing may grow against its walls, or between it and the barrier.
        inSite.plots.Claim(stand.Grown(ELBOW_ROOM));
        // Same size and direction, but 9 m nearer the track, so it covers from 0.5 to 17.5 m
        // behind the barrier and overlaps the stand's front.
        inSite.plots.Claim(stand with { centre = middle - stand.forward * SET_BACK / 2f });
        using (mMesh.Facing(middle, stand.forward))
            BuildStand(inCrowd, inHasRoof);

        var yard = new Plot(middle + stand.forward * YARD_SET_BACK, stand.forward, sYardSize);
        // The yard is one flat patch, so its corners must all be within 0.2 m of ground level.
        bool isLevel = yard.corners.All(corner => MathF.Abs(inSite.terrain.Drop(corner).Y - Landscape.GROUND_LEVEL) < 0.2f);
        // The stand is already built and stays even if its yard is refused. Chance comes first, so
        // the draw is made whether or not the ground suits.
        if (!mRandom.Chance(0.7f) || !isLevel || !HasRoomFor(yard))
            return;

        inSite.plots.Claim(yard.Grown(ELBOW_ROOM));
        using (mMesh.Facing(yard.centre.WithY(RoadLayer.YARD), yard.forward))
            BuildYard();
    }

    /// <summary>
    /// Claims are checked for the plot, while water and distance from the road are checked at its
    /// corners.
    /// </summary>
    private bool HasRoomFor(Plot inPlot) =>
        inSite.plots.IsFree(inPlot)
        && inPlot.corners.All(corner =>
            inSite.land.GetShoreDistance(corner) > 0f && inSite.plots.GetRoadDistance(corner) > CircuitPlan.TARMAC_WIDTH
        );

    // It faces along -z.
    private void BuildStand(Finish inCrowd, bool inHasRoof)
    {
        var (x, z) = (LENGTH / 2f, DEPTH / 2f);
        Color trim = inSite.palette.stands;
        Vector3[] Outline(float inFront, float inBack) =>
            [new(x, inBack, z), new(x, inFront, -z), new(-x, inFront, -z), new(-x, inBack, z)];
        // The lower outline is 3 m below the origin, so the walls still meet ground that dips. The
        // top slopes from FRONT up to TOP.
        mMesh.Skin(Outline(-3f, -3f), Outline(FRONT, TOP), Paints.Steel, Paints.Concrete);
        mMesh.Box(new Vector3(0f, TOP - 2f, z), new Vector3(LENGTH, 3.2f, 0.6f), trim);
        mMesh.Box(new Vector3(0f, 0f, -z), new Vector3(LENGTH, FRONT + 0.7f, 0.5f), trim);
        // The picture runs from the top of the back down to the front, with the texture twice
        // across. Starting at a random whole row varies the stands without cutting through heads;
        // the cast to double keeps the division from giving 0.
        using (mMesh.Use(inCrowd))
            mMesh.Picture(
                new Vector3(-x, TOP, z),
                Vector3.Right * LENGTH,
                new Vector3(0f, FRONT - TOP, -DEPTH),
                new AtlasRect(0, mRandom.Next(0, CROWD_ROWS) / (double)CROWD_ROWS, 2, 1)
            );

        const int BAYS = 4;
        // Four bays need five posts, 11 m apart from -22 to 22, so the last post has no roof after
        // it.
        for (int bay = 0; bay <= BAYS; bay++)
        {
            var post = new Vector3(-x + bay * LENGTH / BAYS, TOP, z);
            using (mMesh.Use(Finish.Detail))
            {
                mMesh.Beam(post, post + Vector3.Up * 6f, 0.4f, Paints.Chalk, 3);
                if (!inHasRoof)
                    mMesh.Sheet(
                        mRandom.Pick(Paints.Bright),
                        post + Vector3.Up * 6f,
                        post + new Vector3(3.2f, 5.2f, 0.6f),
                        post + Vector3.Up * 4f
                    );
            }
            if (inHasRoof && bay < BAYS)
            {
                // Turned a quarter, so the roof's long side follows the stand and its 9 m span
                // runs from front to back.
                using (mMesh.At(post + new Vector3(LENGTH / BAYS / 2f, 5f, -3.2f), 90f))
                    mMesh.Roof(Vector3.Zero, new Vector3(9f, 1.8f, LENGTH / BAYS), bay % 2 == 0 ? Paints.Chalk : trim, 0.3f);
            }
        }
    }

    private void BuildYard()
    {
        bool isCarPark = mRandom.Chance(0.55f);
        using (mMesh.Use(Finish.Road))
            mMesh.Patch(isCarPark ? Paints.OldTarmac : inSite.palette.paving, Vector3.Zero, sYardSize.X, sYardSize.Y);
        // Whole-number division picks the row: car 13 is column 3 of row 1, at x = -5.1 and z = 0.
        // Cars fill three rows of ten, stalls two rows of three.
        for (int i = 0; i < (isCarPark ? 30 : 6); i++)
        {
            Color color = mRandom.Pick(Paints.Bright);
            if (!isCarPark)
                BuildStall(new Vector3(i % 3 * 11f - 11f, 0f, i / 3 * 15f - 7.5f), color);
            else if (mRandom.Chance(0.8f))
                BuildParkedCar(new Vector3(i % 10 * 3.3f - 15f, 0f, i / 10 * 9.5f - 9.5f), color);
        }
    }

    // A dab of its colour stands in for it from too far away to draw cars.
    private void BuildParkedCar(Vector3 inFoot, Color inColor)
    {
        Runabouts.BuildCar(mMesh, inFoot, inColor);
        mMesh.Patch(inColor, inFoot + Vector3.Up * 0.5f, 2f, 4.6f);
    }

    private void BuildStall(Vector3 inFoot, Color inColor)
    {
        mMesh.Box(inFoot, new Vector3(5.5f, 2.6f, 5.5f), Paints.Chalk);
        mMesh.Roof(inFoot + Vector3.Up * 2.6f, new Vector3(7f, 2.6f, 7f), inColor, 1f);
        // People stand 5 m out, beyond the box's corners at about 3.9 m.
        for (int i = 0; i < 3; i++)
            Runabouts.BuildPerson(mMesh, inFoot + MeshBuilder.Around(mRandom.NextFloat(), 1) * 5f, mRandom.Pick(Paints.Bright));
    }

    // Rows of heads and shoulders, many in the home colour, with a stairway down one side.
    private void PaintCrowd(Painter inPainter)
    {
        // The spare seat's width is split between both edges, so where the texture repeats the
        // halves join into one bare aisle.
        var seat = new Vector2((float)CROWD_SIZE / (SEATS + 1), (float)CROWD_SIZE / CROWD_ROWS);
        inPainter.Fill(new Rect(0f, 0f, CROWD_SIZE, CROWD_SIZE), Paints.Concrete);
        for (int row = 0; row < CROWD_ROWS; row++)
        {
            // Stopping 4 pixels short leaves a strip of concrete as the step between rows.
            inPainter.Fill(new Rect(seat.X / 2f, row * seat.Y, SEATS * seat.X, seat.Y - 4f), Paints.Slate);
            for (int column = 0; column < SEATS; column++)
            {
                if (mRandom.Chance(0.1f))
                    continue;
                var neck = new Vector2(
                    (column + 1f) * seat.X + mRandom.Range(-1.5f, 1.5f),
                    (row + 0.4f) * seat.Y + mRandom.Range(-1.5f, 1.5f)
                );
                Color shirt = mRandom.Chance(0.2f) ? inSite.palette.stands.Lighten(0.15f) : mRandom.Pick(Paints.Bright);
                inPainter.Fill(new Rect(neck.X - 6f, neck.Y, 12f, 13f), shirt, 4f);
                // Painted after the shirt, so that the head overlaps the shoulders.
                inPainter.Circle(neck - Vector2.UnitY * 3f, 3.9f, mRandom.Pick(sSkins));
            }
        }
    }
}
