/*
 * Builds the pits from the circuit's pit plan, garage positions and team signage into the site's
 * shared mesh. The two slip roads follow paths already in world positions, so they come first,
 * outside the turned scope. All the rest is laid out along x with the pits towards +z, and the
 * scope turns it into place. Each garage also has a scope centred on its own pit box, which is why
 * its parts count x from 0 but z from the middle of the track. Positions along x are multiplied by
 * way, to suit pits on either side.
 */
namespace Pitwall.View.Scene.Trackside;

/// <summary>The pit lane, the garages, the paddock and the start gantry. It builds with the pits on the +z side, whichever side they are.</summary>
public sealed class PitBuilder(Site inSite)
{
    // Metres from the middle of the track.
    private const float WALL = 12f;
    /// <summary>
    /// The z offsets run outwards in order: road, wall, lane edge, pit boxes, doors, back of the
    /// garages, paddock. The strips of BuildLane rely on it.
    /// </summary>
    private const float LANE_EDGE = PitPlan.LANE_OFFSET - 4.5f;
    private const float DOORS = PitPlan.GARAGE_DOOR_OFFSET;
    private const float BACK = DOORS + 15f;

    private const float DOOR_HEIGHT = 4.2f;
    private const float ROOF_HEIGHT = 8.6f;

    private readonly MeshBuilder mMesh = inSite.mesh;
    private readonly PitPlan mPits = inSite.circuit.plan.pits;

    /// <summary>The direction along x in which cars drive, as it is built.</summary>
    private float way => mPits.isOnLeft ? 1f : -1f;

    public void Build()
    {
        BuildSlipRoad(inSite.circuit.pitlaneEntryPath.data);
        BuildSlipRoad(inSite.circuit.pitlaneExitPath.data);

        using MeshBuilder.Scope turned = mMesh.At(Vector3.Zero, inSite.viewYaw);
        float[] boxes = [.. inSite.circuit.teamGarages.Select(garage => garage.pitboxPosition.X * way)];
        // The gap between the first two boxes serves as the width of every garage, so the circuit
        // needs at least two garages and an even spacing.
        float spacing = MathF.Abs(boxes[1] - boxes[0]);
        // With a lane from -100 to 200 and way at -1, the middle is -50 and the length is still
        // 300.
        BuildLane((mPits.laneStart + mPits.laneEnd) / 2f * way, mPits.laneEnd - mPits.laneStart);
        for (int i = 0; i < boxes.Length; i++)
        {
            using MeshBuilder.Scope garage = mMesh.At(Vector3.Right * boxes[i]);
            BuildGarage(i, spacing);
        }
        // The tower is 26 m wide, so 16 m from the garage's edge to its centre leaves a gap of 3
        // m.
        BuildControlTower(boxes[0] - way * (spacing / 2f + 16f));
        BuildGantry();
    }

    private void BuildSlipRoad(PathData inPath)
    {
        const int PIECES = 16;
        PathSpline line = inPath.racingLineSpline;
        // Offsets go along z and not square to the path. The share stops just short of 1, which
        // keeps the last point from reaching the very end of the spline.
        Vector3 GetPoint(int inPiece, float inOffset, float inLayer) =>
            (
                line.PathDistanceToPosition(line.length * MathF.Min((float)inPiece / PIECES, 0.9999f)).position + Vector3.Forward * inOffset
            ).WithY(inLayer);

        using MeshBuilder.Scope road = mMesh.Use(Finish.Road);
        for (int i = 0; i < PIECES; i++)
        {
            Strip(-4.5f, 4.5f, RoadLayer.PIT_LANE, Paints.Tarmac.Lighten(0.08f));
            // Half the pit lane's depth puts the lines above the slip road but below the track's
            // tarmac, which hides them where the two roads merge.
            Strip(-4.5f * way, -4.1f * way, RoadLayer.PIT_LANE / 2f, Paints.Chalk);
            Strip(4.5f * way, 4.1f * way, RoadLayer.PIT_LANE / 2f, Paints.Chalk);

            void Strip(float inFrom, float inTo, float inLayer, Color inColor) =>
                mMesh.Patch(
                    inColor,
                    GetPoint(i, inFrom, inLayer),
                    GetPoint(i + 1, inFrom, inLayer),
                    GetPoint(i + 1, inTo, inLayer),
                    GetPoint(i, inTo, inLayer)
                );
        }
    }

    private void BuildLane(float inMiddle, float inLength)
    {
        const int PIECES = 12;
        float piece = inLength / PIECES;
        for (int i = 0; i < PIECES; i++)
        {
            using MeshBuilder.Scope place = mMesh.At(Vector3.Right * (inMiddle - inLength / 2f + (i + 0.5f) * piece));
            // Sunk by 0.2 m, so the top is at 1.3 m, level with the walls that BarrierBuilder puts
            // round the rest of the lap.
            mMesh.Box(new Vector3(0f, -0.2f, WALL), new Vector3(piece, 1.5f, 0.8f), Paints.Chalk);

            using MeshBuilder.Scope road = mMesh.Use(Finish.Road);
            // These four strips can share a layer because each begins where the last one ends. The
            // white line overlaps one of them, so it needs the higher PAINT layer.
            Strip(TrackCorridor.HALF_ROAD, LANE_EDGE, RoadLayer.PIT_LANE, inSite.palette.runOff);
            Strip(LANE_EDGE, PitPlan.BOX_OFFSET - 2.4f, RoadLayer.PIT_LANE, Paints.Tarmac.Lighten(0.08f));
            Strip(PitPlan.BOX_OFFSET - 2.4f, BACK, RoadLayer.PIT_LANE, Paints.Concrete.Darken(0.12f));
            Strip(BACK, PitPlan.PADDOCK_DEPTH + 6f, RoadLayer.PIT_LANE, Paints.OldTarmac);
            Strip(PitPlan.BOX_OFFSET - 2.8f, PitPlan.BOX_OFFSET - 2.4f, RoadLayer.PAINT, Paints.Chalk);
        }

        void Strip(float inFrom, float inTo, float inLayer, Color inColor) =>
            mMesh.Patch(inColor, new Vector3(0f, inLayer, (inFrom + inTo) / 2f), piece, inTo - inFrom);
    }

    private void BuildGarage(int inIndex, float inWidth)
    {
        // Null for a garage with no team in the signage. It is then built in plain colours,
        // without board, pit box or team area.
        Color? team = inSite.signage.garages.ElementAtOrDefault(inIndex)?.colors.carColor;
        var upstairs = new Vector3(0f, DOOR_HEIGHT, (DOORS + BACK) / 2f);
        // The back room fills the last 5 m before BACK, which leaves a bay 10 m deep open behind
        // the doors.
        mMesh.Box(
            upstairs.WithY(-0.2f) + Vector3.Forward * 5f,
            new Vector3(inWidth, DOOR_HEIGHT + 0.2f, 5f),
            team?.Darken(0.3f) ?? Paints.Slate
        );
        // The piers leave a doorway 16.8 m wide. With a garage 24 m wide, each is 3.6 m wide and
        // centred at 10.2, so it reaches from 8.4 to the edge at 12. The garage has to be wider
        // than 16.8 m for them to have any width.
        foreach (int side in TrackCorridor.sides)
            mMesh.Box(
                new Vector3(side * (inWidth / 4f + 4.2f), -0.2f, upstairs.Z),
                new Vector3(inWidth / 2f - 8.4f, DOOR_HEIGHT + 0.2f, BACK - DOORS),
                Paints.Chalk
            );
        mMesh.Box(upstairs, new Vector3(inWidth, 1.1f, BACK - DOORS), team ?? Paints.Concrete, Paints.Concrete);
        // Starts on top of the 1.1 m band and ends at ROOF_HEIGHT. Its front is 2.5 m behind the
        // doors, so the band's top shows as a balcony.
        mMesh.Storeys(
            upstairs + new Vector3(0f, 1.1f, 1f),
            new Vector3(inWidth, ROOF_HEIGHT - DOOR_HEIGHT - 1.1f, 12f),
            Paints.Glazing,
            Paints.Chalk,
            Finish.Glass,
            3.4f
        );
        mMesh.Box(upstairs.WithY(ROOF_HEIGHT) + Vector3.Forward, new Vector3(inWidth, 0.4f, 13.5f), Paints.Chalk);
        if (team is not { } color)
            return;

        float board = inWidth - 2f;
        using (mMesh.Use(inSite.signage.finish))
        {
            // The board lies almost flat, to be read from above: it falls 1 m while coming forward
            // by a quarter of its width. Starting an eighth of the width behind the roof's middle
            // keeps it centred there.
            var corner = new Vector3(-board / 2f, ROOF_HEIGHT + 1.6f, upstairs.Z + 1f + board / 8f);
            mMesh.Picture(corner, Vector3.Right * board, new Vector3(0f, -1f, -board / 4f), inSite.signage.GetTeamBoard(inIndex));
        }
        BuildPitBox(color);
        BuildTeamArea(color, inWidth);
    }

    private void BuildPitBox(Color inTeam)
    {
        var box = new Vector3(0f, RoadLayer.PAINT, PitPlan.BOX_OFFSET + 0.3f);
        using (mMesh.Use(Finish.Road))
        {
            // The yellow patch is 0.6 m larger each way and one layer lower, so 0.3 m of it shows
            // as a border round the team's colour.
            mMesh.Patch(Paints.Yellow, box.WithY(RoadLayer.TARMAC), 8.6f, 4.8f);
            mMesh.Patch(inTeam, box, 8f, 4.2f);
        }

        // The engineers' perch on the pit wall, and the crew waiting by the doors.
        mMesh.Box(new Vector3(0f, 2.7f, WALL + 0.3f), new Vector3(7f, 0.3f, 2.2f), inTeam);
        mMesh.Box(new Vector3(0f, 0f, WALL - 0.1f), new Vector3(6.4f, 2.7f, 1f), Paints.Carbon);
        // The crew stand 0.5 to 2 m in front of the doors. Their places use up numbers from the
        // site's random source, so another head count changes what later draws from it receive.
        for (int i = 0; i < 5; i++)
            Runabouts.BuildPerson(mMesh, new Vector3(inSite.random.Range(-9f, 9f), 0f, DOORS - inSite.random.Range(0.5f, 2f)), inTeam);
    }

    private void BuildTeamArea(Color inTeam, float inWidth)
    {
        for (int i = 0; i < 2; i++)
        {
            // In a garage 24 m wide the lorries are centred at about -9.1 and -4.5, and the
            // motorhome at 4.3, so they stay within the team's own width and clear of each other.
            var lorry = new Vector3(-0.38f * inWidth + i * 4.6f, 0f, BACK + 9f);
            mMesh.Box(lorry, new Vector3(3.2f, 4.2f, 13f), inTeam, i == 0 ? inTeam : Paints.Chalk);
            mMesh.Box(lorry + Vector3.Forward * 8.2f, new Vector3(3f, 3.4f, 2.8f), inTeam.Darken(0.2f), inTaper: 0.85f);
        }
        var motorhome = new Vector3(0.18f * inWidth, 0f, BACK + 13f);
        mMesh.Storeys(motorhome, new Vector3(11f, 4f, 11f), Paints.Glazing, Paints.Chalk, Finish.Glass);
        mMesh.Roof(motorhome + Vector3.Up * 4f, new Vector3(13f, 2.6f, 13f), inTeam, 0.9f);
    }

    private void BuildControlTower(float inAlong)
    {
        var foot = new Vector3(inAlong, -0.2f, DOORS + 13f);
        mMesh.Storeys(foot, new Vector3(26f, 8f, 22f), Paints.Chalk, Paints.Concrete, Finish.Windows);
        mMesh.Cylinder(foot, 5f, 20f, Paints.Chalk);
        // The profile is pairs of radius and height. It starts at 17 m, inside the 20 m shaft, and
        // ends at 24 m, where the roof's profile takes over, so no gap shows.
        using (mMesh.Use(inSite.isFloodlit ? Finish.Lamp : Finish.Solid))
            mMesh.Lathe(foot, 8, inSite.isFloodlit ? Paints.Neon[0] : Paints.Glazing, (5f, 17f), (8.5f, 19f), (10f, 24f));
        mMesh.Lathe(foot, 8, inSite.palette.stands, (11.5f, 24f), (11.5f, 25f), (0f, 27f));
        // The mast starts at 26 m, hidden inside the tip of the roof.
        mMesh.Beam(foot.WithY(26f), foot.WithY(36f), 0.5f, Paints.Steel);
    }

    private void BuildGantry()
    {
        // The beam's underside is 7 m up and the lamps hang below it. The scope's yaw turns local
        // z to the driving direction, so the lamps at negative z face the cars on the grid.
        const float CLEARANCE = 7f;
        const float DEPTH = 3f;
        using MeshBuilder.Scope place = mMesh.At(Vector3.Right * way * 8f, way * 90f);
        foreach (int side in TrackCorridor.sides)
            mMesh.Box(new Vector3(side * WALL, -0.2f, 0f), new Vector3(1f, CLEARANCE + DEPTH, 1f), Paints.Slate);
        mMesh.Box(Vector3.Up * CLEARANCE, new Vector3(2f * WALL, DEPTH, 1.2f), Paints.Slate);
        mMesh.Box(new Vector3(0f, CLEARANCE - 1.2f, -0.3f), new Vector3(7f, 1.2f, 0.8f), Paints.Carbon);
        for (int lamp = -2; lamp <= 2; lamp++)
            mMesh.Ball(new Vector3(lamp * 1.3f, CLEARANCE - 0.6f, -0.7f), 0.45f, Paints.Red);

        using MeshBuilder.Scope signs = mMesh.Use(inSite.signage.finish);
        // One name for each direction. Corner and width both change sign with the side, so that
        // neither reads backwards, and 0.7 m clears the beam's half depth of 0.6 m.
        foreach (int side in TrackCorridor.sides)
            mMesh.Picture(
                new Vector3(side * WALL, CLEARANCE + DEPTH, side * 0.7f),
                Vector3.Right * side * -2f * WALL,
                Vector3.Down * DEPTH,
                inSite.signage.name
            );
    }
}
