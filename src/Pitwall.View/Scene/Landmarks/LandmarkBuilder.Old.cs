/*
 * Models old buildings, such as castles, churches and temples, from boxes, lathed profiles and
 * roofs added to the site's shared mesh. Build runs the landmark methods here through Describe,
 * inside a scope that has already moved, turned and scaled the mesh, so their numbers are metres
 * from the landmark's foot, before scaling, with the front towards -z. Parts are stacked by hand:
 * where one stands on another, its foot height is worked out from the other's foot and height, so
 * a changed height must be carried upwards. A lathe's pairs are a radius and a height above its
 * foot.
 */
namespace Pitwall.View.Scene.Landmarks;

// Castles, temples and churches.
public sealed partial class LandmarkBuilder
{
    private static readonly Color sLacquer = Color.Hex("c8382c");
    private static readonly Color sMarble = Color.Hex("f3ebe0");

    private void BuildCastle()
    {
        Color roof = inSite.palette.roofs;
        // The base is sunk 30 m so that it still meets the ground on a slope. Its top is at 44 -
        // 30 = 14, the height at which the keep and the two inner turrets start.
        mMesh.Box(Vector3.Down * 30f, new Vector3(100f, 44f, 74f), Paints.Stone, inSite.palette.verge, 0.9f);
        // These turrets start as deep as the base and their walls end at 58 - 30 = 28. They stand
        // 5 m and 4 m inside its edges with a radius of 7.5 m, so they bulge out past the walls.
        foreach (Vector3 corner in Corners(45f, 33f))
            BuildTurret(corner + Vector3.Down * 30f, 7.5f, 58f, Paints.Stone, roof);
        mMesh.Storeys(new Vector3(4f, 14f, 10f), new Vector3(54f, 22f, 24f), sMarble, roof, Finish.Windows, 7f);
        mMesh.Roof(new Vector3(4f, 36f, 10f), new Vector3(57f, 14f, 27f), roof, 0.25f);
        BuildTurret(new Vector3(-24f, 14f, -3f), 8.5f, 44f, sMarble, roof);
        BuildTurret(new Vector3(30f, 14f, -2f), 5f, 32f, sMarble, roof);
    }

    private void BuildCathedral()
    {
        BuildPlinth(150f, 100f, Paints.Stone);
        // Yaw serves as an offset too: the first two wings stay centred, while the third is turned
        // across them and moved 90 / 4 = 22.5 m along x, to where the tower stands.
        foreach (
            var (size, yaw) in (ReadOnlySpan<(Vector3, float)>)
                [(new(124f, 26f, 50f), 0f), (new(124f, 42f, 24f), 0f), (new(80f, 40f, 26f), 90f)]
        )
        {
            using MeshBuilder.Scope wing = mMesh.At(Vector3.Right * yaw / 4f, yaw);
            mMesh.Storeys(Vector3.Zero, size, sMarble, sMarble, Finish.Windows, 13f);
            mMesh.Roof(Vector3.Up * size.Y, size with { Y = 10f }, Paints.Concrete);
            // Gives nine places with both ends included: the 124 m wings go from -62 to 62 in
            // steps of 15.5 m. The extra 1 m is slack for rounding, too small beside a step to let
            // in a tenth.
            for (float x = -size.X / 2f; x <= size.X / 2f + 1f; x += size.X / 8f)
            {
                foreach (int side in TrackCorridor.sides)
                    mMesh.Lathe(new Vector3(x, 0f, side * size.Z / 2f), 4, sMarble, (2.4f, 0f), (2.2f, size.Y + 3f), (0f, size.Y + 20f));
            }
        }
        // Starts at 44, below the tall wing's ridge at 42 + 10 = 52, so that no gap shows where
        // the tower leaves the roof.
        mMesh.Lathe(Vector3.Right * 22f, 8, sMarble, (12f, 44f), (11f, 64f), (4f, 72f), (1f, 112f));
        mMesh.Ball(new Vector3(22f, 114f, 0f), 3.2f, Paints.Gold);
    }

    private void BuildPalace()
    {
        Color wall = Color.Hex("f3dcae");
        BuildPlinth(116f, 78f, Paints.Stone);
        // Set back to between z 2 and z 34, which keeps the front of the plinth free for the lawns
        // and the pool.
        mMesh.Storeys(Vector3.Forward * 18f, new Vector3(100f, 24f, 32f), wall, wall, Finish.Windows, 6f);
        mMesh.Roof(new Vector3(0f, 24f, 18f), new Vector3(102f, 9f, 34f), Paints.Verdigris, 0.25f);
        mMesh.Dome(new Vector3(0f, 29f, 18f), 15f, 18f, Paints.Verdigris);
        foreach (int side in TrackCorridor.sides)
        {
            mMesh.Storeys(Vector3.Right * side * 24f, new Vector3(12f, 38f, 12f), wall, wall, Finish.Windows, 6f);
            mMesh.Lathe(new Vector3(side * 24f, 38f, 0f), 8, Paints.Verdigris, (7f, 0f), (5f, 6f), (1f, 10f), (0f, 19f));
            // Lies 0.2 m above the plinth's top, since two surfaces at the same height would
            // flicker through each other.
            mMesh.Patch(inSite.palette.verge, new Vector3(side * 35f, 2.2f, -22f), 38f, 24f);
        }
        // The last pair goes in to radius 0 at an unchanged height, which closes the basin with a
        // flat sheet of water.
        mMesh.Lathe(Vector3.Forward * -22f, 12, inSite.palette.shallows, (11f, 0f), (11f, 2.6f), (0f, 2.6f));
        mMesh.Lathe(Vector3.Forward * -22f, 5, Paints.Chalk, (2.5f, 2f), (0f, 12f));
    }

    private void BuildMosque()
    {
        BuildPlinth(112f, 96f, sMarble);
        mMesh.Storeys(Vector3.Forward * 10f, new Vector3(76f, 20f, 52f), sMarble, sMarble, Finish.Windows, 10f);
        // The drum carries the main dome: it stands on the hall's top at 20 and is 8 m high, hence
        // the dome's foot at 28.
        mMesh.Cylinder(new Vector3(0f, 20f, 10f), 17f, 8f, sMarble, 12);
        BuildOnion(new Vector3(0f, 28f, 10f), 19f, Paints.Gold);
        foreach (Vector3 corner in Corners(29f, 18f))
            BuildOnion(corner + new Vector3(0f, 20f, 10f), 7f, Paints.Verdigris);
        foreach (Vector3 corner in Corners(50f, 42f))
        {
            mMesh.Lathe(corner, 6, sMarble, (4.4f, 0f), (3.4f, 46f), (5.6f, 49f), (2.6f, 51f), (2.6f, 66f));
            BuildOnion(corner.WithY(66f), 4f, Paints.Gold);
        }
        mMesh.Patch(inSite.palette.shallows, new Vector3(0f, 2.2f, -32f), 62f, 16f);
    }

    private void BuildOnionChurch()
    {
        BuildPlinth(64f, 64f, Paints.Stone);
        mMesh.Storeys(Vector3.Zero, new Vector3(44f, 28f, 44f), sMarble, Paints.Verdigris, Finish.Windows, 14f);
        mMesh.Cylinder(Vector3.Up * 28f, 8.5f, 22f, sMarble);
        BuildOnion(Vector3.Up * 50f, 12f, Paints.Gold);
        foreach (Vector3 corner in Corners(15f, 15f))
        {
            mMesh.Cylinder(corner.WithY(28f), 4.6f, 10f, sMarble);
            // The product is positive at two opposite corners, (15, 15) and (-15, -15), so the
            // colours alternate round the tower.
            BuildOnion(corner.WithY(38f), 6.8f, corner.X * corner.Z > 0f ? Paints.Gold : inSite.palette.stands);
        }
    }

    private void BuildOnion(Vector3 inFoot, float inRadius, Color inColor)
    {
        // The profile is in units of the radius, and the scope scales it up. A radius of 12 gives
        // a dome 2.2 * 12 = 26.4 m high, widest 5.4 m above its foot.
        using (mMesh.At(inFoot, 0f, inRadius))
            mMesh.Lathe(default, 10, inColor, (0.72f, 0f), (1f, 0.45f), (0.82f, 0.95f), (0.16f, 1.5f), (0f, 2.2f));
    }

    private void BuildPagoda()
    {
        BuildPlinth(52f, 52f, Paints.Stone);
        for (int storey = 0; storey < 5; storey++)
        {
            var (floor, width) = (Vector3.Up * (2f + 13f * storey), 26f - 3f * storey);
            mMesh.Box(floor, new Vector3(width, 9f, width), sLacquer);
            // The eaves start half a metre below the top of the 9 m wall and end at 13.5, half a
            // metre into the next storey, so the parts overlap without a gap. The last storey has
            // nothing to carry, so its roof closes almost to a point.
            mMesh.Box(
                floor + Vector3.Up * 8.5f,
                new Vector3(width + 17f, 5f, width + 17f),
                Paints.Slate,
                inTaper: storey < 4 ? 0.45f : 0.05f
            );
        }
        mMesh.Lathe(Vector3.Up * 66f, 5, Paints.Gold, (1.8f, 0f), (0f, 20f));
    }

    private void BuildTemple()
    {
        Color tiles = Color.Hex("2f5fae");
        // The terraces share a foot at -10 and differ in height, so their tops step up through 3,
        // 6 and 9 as they narrow. The lowest tier's floor is that 9.
        for (int terrace = 0; terrace < 3; terrace++)
            mMesh.Cylinder(Vector3.Down * 10f, 64f - 11f * terrace, 13f + 3f * terrace, sMarble, 16);
        for (int tier = 0; tier < 3; tier++)
        {
            var (floor, radius) = (Vector3.Up * (9f + 17f * tier), 26f - 6f * tier);
            mMesh.Lathe(floor, 14, sLacquer, (radius, 0f), (radius, 12f));
            // The roof runs in to radius - 6, the next tier's radius, at 18, which is 1 m above
            // that tier's floor and so hides the joint. The last runs to a point at 43 + 28 = 71,
            // just under the ball.
            mMesh.Lathe(floor, 14, tiles, (radius + 9f, 11f), (radius, 14f), tier < 2 ? (radius - 6f, 18f) : (0f, 28f));
        }
        mMesh.Ball(Vector3.Up * 73f, 3.4f, Paints.Gold);
    }

    // A robed figure with its arms spread.
    private void BuildMonument()
    {
        mMesh.Box(Vector3.Down * 20f, new Vector3(20f, 30f, 20f), Paints.Concrete, inTaper: 0.7f);
        mMesh.Lathe(Vector3.Up * 10f, 6, sMarble, (6.4f, 0f), (5f, 24f), (6.4f, 38f), (2f, 42f));
        mMesh.Beam(new Vector3(-23f, 46f, 0f), new Vector3(23f, 46f, 0f), 5.6f, sMarble, 4, inIsCapped: true);
        mMesh.Ball(Vector3.Up * 55f, 3.8f, sMarble);
    }
}
