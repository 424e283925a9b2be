/*
 * Builds arenas, towers and other modern landmarks from simple solids, in the landmark's own
 * space. Lathe takes pairs of radius and height, and many sections start where the last one ended,
 * so the two have to be changed together. Scopes from At and Use hold a place or finish until they
 * are disposed, which makes the order of drawing matter. The two arenas share BuildBowl and keep
 * its scope open while they add their walls and roofs.
 */
namespace Pitwall.View.Scene.Landmarks;

// Arenas and towers.
public sealed partial class LandmarkBuilder
{
    // A bowl in a lattice of steel.
    private void BuildStadium()
    {
        const int RIBS = 22;
        using MeshBuilder.Scope oval = BuildBowl();
        mMesh.Lathe(default, RIBS, inSite.palette.stands, (80f, -10f), (92f, 32f));
        mMesh.Lathe(default, RIBS, Paints.Chalk, Paints.Chalk, (94f, 31f), (86f, 38f), (62f, 35f));
        using MeshBuilder.Scope lit = mMesh.Use(lights);
        // Two beams to a rib, leaning 1.3 ribs to either side: i = 4 runs from rib 2 to 0.7, and i
        // = 5 from rib 2 to 3.3. Leaning past the next rib makes them cross their neighbours as a
        // lattice.
        for (int i = 0; i < 2 * RIBS; i++)
        {
            Vector3 eaves = MeshBuilder.Around(i / 2 + (i % 2 * 2 - 1) * 1.3f, RIBS) * 95f + Vector3.Up * 32f;
            mMesh.Beam(MeshBuilder.Around(i / 2, RIBS) * 87f, eaves, 2.6f, Paints.Chalk, 3);
        }
    }

    // A bowl half covered by canopies that hang from masts.
    private void BuildTentRoof()
    {
        const int BAYS = 14;
        using MeshBuilder.Scope oval = BuildBowl();
        mMesh.Lathe(default, BAYS, Paints.Concrete, (88f, -10f), (80f, 20f), (74f, 20f));
        for (int i = -4; i <= 4; i++)
        {
            Vector3 middle = MeshBuilder.Around(i, BAYS) * 74f;
            float peak = 58f - 3f * Math.Abs(i);
            // The remainder keeps its sign, so the rims of odd canopies lie at 23 or 25 and those
            // of even ones at 24. Neighbours can then overlap without sharing a height.
            mMesh.Lathe(middle, 6, Color.Hex("a9cbdd"), Paints.Chalk, (30f, 24f + i % 2), (11f, 34f), (0f, peak));
            mMesh.Beam(middle * 1.3f, (middle * 1.06f).WithY(peak + 16f), 2f, Paints.Chalk, 3);
        }
    }

    /// <summary>
    /// Returns the oval scope still open, so that the caller's walls and roof are stretched along
    /// with the seats; the caller has to dispose it. The pitch is drawn before it opens and keeps
    /// its true shape.
    /// </summary>
    private MeshBuilder.Scope BuildBowl()
    {
        mMesh.Box(Vector3.Down * 10f, new Vector3(68f, 14f, 44f), inSite.palette.verge);
        MeshBuilder.Scope oval = mMesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(1.14f, 1f, 0.86f));
        mMesh.Lathe(default, 20, inSite.palette.stands, inSite.palette.stands.Lighten(0.4f), (76f, 20f), (48f, 3f));
        mMesh.Disc(Vector3.Up * 3f, 49f, Paints.Red, Paints.Red, 20);
        return oval;
    }

    // Two rows of white shells on a quay, each half a pointed vault.
    private void BuildShells()
    {
        const int RIBS = 5;
        mMesh.Box(Vector3.Zero, new Vector3(190f, 6f, 104f), Color.Hex("d8b08c"));
        mMesh.Box(Vector3.Zero, new Vector3(160f, 13f, 84f), Color.Hex("c99c78"));
        for (int shell = 0; shell < 8; shell++)
        {
            // Shells 0 to 3 make the smaller row and 4 to 7 the larger. Within a row, places 0 to
            // 2 grow from 0.62 to 1, and place 3 is a lone shell turned the other way.
            var (row, place) = Math.DivRem(shell, 4);
            float size = (place == 3 ? 0.7f : 0.62f + 0.19f * place) * (0.82f + 0.18f * row);
            using MeshBuilder.Scope vault = mMesh.At(
                new Vector3(place == 3 ? 56f : -54f + 27f * place, 13f, row * 42f - 21f),
                place == 3 ? 90f : -90f,
                size
            );
            // Follows an arc of 1.45 radians, where 1 - cos is about 0.88, so dividing by that
            // brings the last rib to -50 + 76 = 26.
            Vector3 Ridge(int inRib) =>
                new(0f, 66f * MathF.Sin(1.45f * inRib / RIBS), -50f + 76f * (1f - MathF.Cos(1.45f * inRib / RIBS)) / 0.88f);
            foreach (int side in TrackCorridor.sides)
            {
                var foot = new Vector3(side * 22f, 0f, 0f);
                Vector3 Flank(int inRib) => Vector3.Lerp(foot, Ridge(inRib), 0.55f) + Vector3.Right * side * 6f;
                for (int rib = 0; rib < RIBS; rib++)
                {
                    mMesh.Sheet(Paints.Chalk, foot, Flank(rib), Flank(rib + 1));
                    mMesh.Sheet(Paints.Chalk, Flank(rib), Ridge(rib), Ridge(rib + 1), Flank(rib + 1));
                }
            }
            mMesh.Sheet(Paints.Glazing, new(-20f, 0f, 0f), Ridge(RIBS - 1), new(20f, 0f, 0f));
        }
    }

    // Three wings that step back in turn, round a spire.
    private void BuildNeedle()
    {
        Color glass = Color.Hex("a9c6dc");
        mMesh.Cylinder(Vector3.Down * 10f, 50f, 11f, inSite.palette.shallows, 14);
        // Each step turns by 120 degrees, so a wing gets every third one: the first has heights of
        // 50, 116, 182 and 248. Higher steps are narrower and closer in, and the last, at 292,
        // hides the foot of the spire at 280.
        for (int step = 0; step < 12; step++)
        {
            using (mMesh.At(Vector3.Zero, step * 120f))
                mMesh.Storeys(
                    Vector3.Forward * (17f - 1.3f * step),
                    new Vector3(17f - 0.7f * step, 50f + 22f * step, 40f - 2.6f * step),
                    glass,
                    Paints.Chalk,
                    Finish.Glass,
                    6f
                );
        }
        using (mMesh.Use(lights))
            mMesh.Lathe(Vector3.Up * 280f, 5, Paints.Chalk, (4.5f, 0f), (0f, 100f));
    }

    private void BuildSkyTower()
    {
        mMesh.Cylinder(Vector3.Down * 10f, 20f, 17f, Paints.Concrete, 12);
        mMesh.Lathe(default, 8, Paints.Chalk, (9f, 0f), (5f, 70f), (4.4f, 130f), (17f, 138f));
        using (mMesh.Use(lights))
            mMesh.Lathe(default, 12, inSite.isFloodlit ? Paints.Neon[2] : Paints.Glazing, (17f, 138f), (19f, 147f));
        mMesh.Lathe(default, 12, Paints.Chalk, (20f, 147f), (11f, 152f), (11f, 158f), (2.6f, 163f));
        mMesh.Lathe(default, 5, Paints.Chalk, Paints.Red, (2.6f, 163f), (0f, 222f));
    }

    // Three towers that carry one garden between them.
    private void BuildSkyPark()
    {
        const float HEIGHT = 150f;
        mMesh.Box(Vector3.Zero, new Vector3(230f, 8f, 84f), Paints.Concrete);
        for (int tower = -1; tower <= 1; tower++)
            mMesh.Storeys(
                Vector3.Right * tower * 66f,
                new Vector3(40f, HEIGHT, 22f),
                Paints.Glazing.Lighten(0.2f),
                Paints.Chalk,
                Finish.Glass,
                5f
            );
        // Scaled by 240, so sizes inside are shares of that: the garden is 0.66 * 240 = 158 metres
        // long and lies 7.2 above the towers. The turn lays the hull's length along their row.
        using (mMesh.At(new Vector3(12f, HEIGHT, 0f), 90f, 240f))
        {
            using (mMesh.Use(lights))
                Runabouts.BuildHull(mMesh, Paints.Neon[2], Paints.Neon[2], 0.15f, 0.03f);
            mMesh.Box(new Vector3(-0.025f, 0.03f, -0.12f), new Vector3(0.06f, 0.012f, 0.66f), inSite.palette.leaves[0]);
            using (mMesh.Use(lights))
                mMesh.Box(new Vector3(0.035f, 0.03f, -0.12f), new Vector3(0.035f, 0.004f, 0.6f), Paints.Neon[0]);
        }
    }

    // A mast and a billowing sail, on an island of their own.
    private void BuildSailHotel()
    {
        const int FLOORS = 9;
        const float HEIGHT = 190f;
        mMesh.Lathe(default, 9, inSite.palette.sand, (62f, 0f), (52f, 4f), (0f, 4f));
        Vector3[] Floor(int inFloor)
        {
            float share = (float)inFloor / FLOORS;
            // Swells from 57.6 at the ground to about 62 at floor 3, then shrinks to 0 at the top,
            // where the three corners meet at the mast. A share over 1 would take the root of a
            // negative number.
            float belly = 72f * MathF.Sqrt(1f - share * share) * (0.8f + 0.35f * share);
            return
            [
                new(30f, HEIGHT * share, 0f),
                new(30f - belly, HEIGHT * share, -0.36f * belly),
                new(30f - belly, HEIGHT * share, 0.36f * belly),
            ];
        }
        for (int floor = 0; floor < FLOORS; floor++)
        {
            Color color = floor % 2 == 0 ? Paints.Glazing.Lighten(0.25f) : Paints.Chalk;
            mMesh.Skin(Floor(floor), Floor(floor + 1), color, color);
            using MeshBuilder.Scope lit = mMesh.Use(lights);
            for (int edge = 0; edge < 3; edge++)
                mMesh.Beam(Floor(floor)[edge], Floor(floor + 1)[edge], 6f, Paints.Chalk);
        }
        mMesh.Lathe(new Vector3(30f, HEIGHT, 0f), 4, Paints.Chalk, (3f, 0f), (0f, 45f));
        mMesh.Cylinder(new Vector3(-26f, 0.8f * HEIGHT, 0f), 12f, 2f, Paints.Verdigris);
    }

    private void BuildLightTrees()
    {
        mMesh.Cylinder(Vector3.Down * 10f, 62f, 10.6f, inSite.palette.verge, 14);
        // The first tree stands in the middle at a scale of 1.4; the other six fill the ring once
        // round, at 0.93, 1.06 and 0.8 in turn.
        for (int i = 0; i < 7; i++)
        {
            using MeshBuilder.Scope tree = mMesh.At(
                i == 0 ? Vector3.Zero : MeshBuilder.Around(i, 6) * 42f,
                0f,
                i == 0 ? 1.4f : 0.8f + i % 3 * 0.13f
            );
            Color glow = Paints.Neon[i % 3];
            mMesh.Lathe(default, 6, inSite.palette.leaves[0], (4f, 0f), (2.4f, 24f));
            using MeshBuilder.Scope lit = mMesh.Use(lights);
            mMesh.Lathe(default, 10, glow.Darken(0.6f), glow, (2.4f, 24f), (6f, 33f), (15f, 38f), (0f, 32f));
        }
    }
}
