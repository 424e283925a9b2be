/*
 * Models mills, machines and ships in the site's shared mesh, again within the scope that Build
 * opens for each landmark. Parts that turn are not added to that mesh directly: they are handed to
 * the site's AddRotor as a callback, which draws them round the hub as origin. Repeat supplies the
 * turned copies for sails, blades and spokes. The two ships open a further scope of their own,
 * because they are modelled in fractions of their length and not in metres.
 */
namespace Pitwall.View.Scene.Landmarks;

// Mills, machines and ships.
public sealed partial class LandmarkBuilder
{
    private void BuildLighthouse()
    {
        const int BANDS = 5;
        mMesh.Lathe(default, 7, inSite.palette.rock, (26f, -12f), (17f, 6f), (0f, 7f));
        // Each band's upper radius is the next one's lower radius, as with 8.2 between the first
        // two, so the tower tapers without a step. The bands end at 6 + 5 * 10 = 56, where the
        // gallery begins, and an odd count makes both end bands white.
        for (int band = 0; band < BANDS; band++)
            mMesh.Lathe(
                Vector3.Up * (6f + 10f * band),
                10,
                band % 2 == 0 ? Paints.Chalk : Paints.Red,
                (9f - 0.8f * band, 0f),
                (8.2f - 0.8f * band, 10f)
            );
        mMesh.Cylinder(Vector3.Up * 56f, 7.5f, 1.5f, Paints.Slate);
        // The lamp finish holds for this block alone, so the roof above goes back to the finish
        // used before.
        using (mMesh.Use(Finish.Lamp))
            mMesh.Cylinder(Vector3.Up * 57.5f, 4f, 5f, Paints.LampLight);
        mMesh.Lathe(Vector3.Up * 62.5f, 8, Paints.Red, (5.6f, 0f), (0f, 5.5f));
    }

    private void BuildWindmill()
    {
        mMesh.Lathe(default, 8, inSite.palette.roofs, (13f, -8f), (11.5f, 9f), (15f, 9f), (15f, 10f), (10f, 10f));
        mMesh.Lathe(default, 8, Paints.Slate, (10.5f, 10f), (6f, 36f));
        mMesh.Dome(Vector3.Up * 36f, 7.5f, 7f, Paints.Timber, 8);
        // The hub stands 10.5 m in front of the axis, so that the sails turn clear of the tower,
        // whose wall is at most 10.5 m out at its foot and narrows upwards.
        inSite.AddRotor(
            new Vector3(0f, 38f, -10.5f),
            28f,
            rotor =>
                Repeat(
                    rotor,
                    4,
                    () =>
                    {
                        rotor.Beam(Vector3.Zero, Vector3.Up * 29f, 1.2f, Paints.Timber);
                        rotor.Sheet(Paints.Chalk, new(0f, 6f, 0f), new(0f, 29f, 0f), new(7f, 29f, 0f), new(6f, 6f, 0f));
                    }
                )
        );
    }

    private void BuildWindTurbine()
    {
        // The tower reaches 84, a metre into the box that begins at 83. The hub is at z -6, a
        // metre in front of that box.
        mMesh.Lathe(default, 6, Paints.Chalk, (3.4f, -6f), (1.8f, 84f));
        mMesh.Box(Vector3.Up * 83f, new Vector3(4.4f, 4.4f, 10f), Paints.Chalk);
        inSite.AddRotor(
            new Vector3(0f, 85f, -6f),
            55f,
            rotor => Repeat(rotor, 3, () => rotor.Sheet(Paints.Chalk, new(-1f, 0f, 0f), new(0f, 44f, 0f), new(4f, 9f, 0f)))
        );
    }

    private void BuildBigWheel()
    {
        const int CABINS = 16;
        const float RADIUS = 52f;
        // The hub is 10 m higher than the wheel's radius, because the cabins hang 3 m outside the
        // rim and must still pass over the plinth, whose top is at 2.
        var hub = new Vector3(0f, RADIUS + 10f, 0f);
        BuildPlinth(70f, 36f, Paints.Concrete);
        foreach (Vector3 corner in Corners(24f, 13f))
            mMesh.Beam(corner, hub, 3f, Paints.Chalk);
        inSite.AddRotor(
            hub,
            4f,
            wheel =>
            {
                // Repeat tells its callback nothing about which copy it is on, so this counter
                // picks the cabin's colour. It lives inside the rotor's callback and so starts
                // from 0 whenever that runs.
                int cabin = 0;
                Vector3 Rim(float inCabin, float inRadius) =>
                    Quaternion.Euler(0f, 0f, inCabin * 360f / CABINS).Rotate(Vector3.Up * inRadius);
                using MeshBuilder.Scope lit = wheel.Use(lights);
                Repeat(
                    wheel,
                    CABINS,
                    () =>
                    {
                        wheel.Beam(Vector3.Zero, Rim(0, RADIUS), 1f, inSite.isFloodlit ? Paints.Neon[0] : Paints.Chalk, 3);
                        // Repeat has already turned the frame to this cabin, so 0 and 1 mean this
                        // cabin and the next, 360 / 16 = 22.5 degrees on. The sixteen chords close
                        // the rim.
                        wheel.Beam(Rim(0, RADIUS), Rim(1, RADIUS), 2.6f, inSite.isFloodlit ? Paints.Neon[1] : Paints.Chalk);
                        wheel.Ball(Rim(0, RADIUS + 3f), 4f, Paints.Bright[cabin++ % 6]);
                    }
                );
            }
        );
    }

    private void BuildDerrick()
    {
        const int STAGES = 5;
        BuildPlinth(62f, 40f, inSite.palette.paving);
        // The four corners at the foot of a stage, which move in 1.5 m and up 11 m each time.
        // Stage 5, the top of the last one, is a square 3 m wide at 57, where the flame starts.
        Vector3[] Stage(int inStage) =>
            [.. Corners(9f - 1.5f * inStage, 9f - 1.5f * inStage).Select(corner => corner + new Vector3(-16f, 2f + 11f * inStage, 0f))];
        for (int stage = 0; stage < STAGES; stage++)
        {
            for (int leg = 0; leg < 4; leg++)
            {
                Color color = stage % 2 == 0 ? Paints.Red : Paints.Chalk;
                mMesh.Beam(Stage(stage)[leg], Stage(stage + 1)[leg], 1.7f, color, 3);
                // The brace climbs to the next corner round, and the remainder takes the last leg
                // back to the first. This relies on Corners going round the square in order.
                mMesh.Beam(Stage(stage)[leg], Stage(stage + 1)[(leg + 1) % 4], 1.1f, color, 3);
            }
        }
        using (mMesh.Use(Finish.Lamp))
            mMesh.Lathe(new Vector3(-16f, 57f, 0f), 5, Paints.Yellow, Theme.Caution, (0.6f, 0f), (2.8f, 3.5f), (0f, 11f));
        foreach (int side in TrackCorridor.sides)
            mMesh.Lathe(new Vector3(16f, 2f, side * 10f), 10, Paints.Chalk, (9f, 0f), (9f, 10f), (0f, 12f));
    }

    private void BuildAirfield()
    {
        // Runway and apron both have their tops at 21.5 - 20 = 1.5 and meet at z 18, so neither
        // overlaps the other.
        mMesh.Box(Vector3.Down * 20f, new Vector3(300f, 21.5f, 36f), Paints.OldTarmac);
        mMesh.Box(new Vector3(0f, -20f, 58f), new Vector3(210f, 21.5f, 80f), Paints.Concrete.Darken(0.1f));
        // Eleven dashes of 14 m, 26 m apart from middle to middle, leave gaps of 12 m and end at
        // 137, short of the runway's end at 150.
        for (int dash = -5; dash <= 5; dash++)
            mMesh.Patch(Paints.Chalk, new Vector3(dash * 26f, 1.7f, 0f), 14f, 1.8f);
        for (int i = 0; i < 3; i++)
        {
            float x = i * 52f - 76f;
            // The beam's axis lies at the landmark's foot level, so its lower half is buried and
            // the rest stands as a round-topped hangar.
            mMesh.Beam(new Vector3(x, 0f, 60f), new Vector3(x, 0f, 100f), 42f, Color.Hex("6f8571"), 12, inIsCapped: true);
            using MeshBuilder.Scope plane = mMesh.At(new Vector3(x + 10f, 2.5f, 38f), 160f + 20f * i, 1.2f);
            Color livery = Paints.Bright[i * 2];
            // The tail is at -z, where the fins below are, so turns of 160, 180 and 200 degrees
            // point the noses towards the runway.
            mMesh.Loft(livery, (-11f, 0.6f, 1.4f, 2.2f), (2f, 3f, 0f, 3.2f), (9f, 1.8f, 0.6f, 2.4f));
            mMesh.Box(new Vector3(0f, 1.2f, 2.5f), new Vector3(28f, 0.5f, 4.4f), Paints.Chalk);
            mMesh.Box(new Vector3(0f, 2f, -10f), new Vector3(9f, 0.4f, 2.4f), Paints.Chalk);
            mMesh.Box(new Vector3(0f, 2f, -10f), new Vector3(0.5f, 4f, 2.6f), livery);
        }
        mMesh.Storeys(new Vector3(80f, 0f, 70f), new Vector3(26f, 15f, 20f), Paints.Chalk, Paints.Concrete, Finish.Windows);
        mMesh.Storeys(new Vector3(80f, 15f, 70f), new Vector3(12f, 7f, 12f), Paints.Glazing, Paints.Red, Finish.Glass);
    }

    private void BuildLiner()
    {
        using MeshBuilder.Scope ship = mMesh.At(Vector3.Zero, 90f, 180f);
        // From here one unit is 180 m, before the landmark's own scale, and the hull's length lies
        // along x. A deck of 0.026 is thus about 4.7 m high.
        Runabouts.BuildHull(mMesh, Color.Hex("23365c"), Paints.Stone, 0.17f, 0.06f);
        for (int deck = 0; deck < 3; deck++)
            mMesh.Storeys(
                new Vector3(0f, 0.06f + 0.026f * deck, -0.1f),
                new Vector3(0.14f - 0.016f * deck, 0.026f, 0.68f - 0.13f * deck),
                Paints.Chalk,
                Paints.Chalk,
                Finish.Windows,
                0.026f
            );
        // The three decks end at 0.06 + 3 * 0.026 = 0.138, where the funnel stands. The pool lies
        // just above that, so that the deck does not cover it.
        mMesh.Patch(inSite.palette.shallows, new Vector3(0f, 0.14f, 0.02f), 0.05f, 0.1f);
        mMesh.Cylinder(new Vector3(0f, 0.138f, -0.18f), 0.026f, 0.055f, Paints.Red);
    }

    private void BuildFreighter()
    {
        using MeshBuilder.Scope ship = mMesh.At(Vector3.Zero, -90f, 180f);
        Runabouts.BuildHull(mMesh, Paints.Red.Darken(0.2f), Paints.Steel, 0.18f, 0.055f);
        mMesh.Storeys(
            new Vector3(0f, 0.055f, -0.41f),
            new Vector3(0.14f, 0.11f, 0.08f),
            Paints.Chalk,
            Paints.Chalk,
            Finish.Windows,
            0.028f
        );
        for (int stack = 0; stack < 21; stack++)
        {
            // Three stacks abreast in seven rows. The division by 3 is a whole-number one and must
            // come before the multiplication: stack 7 is in the middle of row 2, at 2 * 0.085 -
            // 0.3 = -0.13.
            var foot = new Vector3((stack % 3 - 1) * 0.048f, 0.055f, stack / 3 * 0.085f - 0.3f);
            // Each stack draws twice from the site's random numbers, first for height and then for
            // colour, so another count or order shifts what later draws return.
            mMesh.Box(foot, new Vector3(0.044f, 0.02f * inSite.random.Next(1, 4), 0.078f), Paints.Bright[inSite.random.Next(0, 7)]);
        }
    }

    /// <summary>Builds the same thing so many times round the z axis.</summary>
    private static void Repeat(MeshBuilder inMesh, int inCount, Action inBuild)
    {
        // Each turn is measured from the frame at the call and undone before the next, so turns do
        // not add up: with 4 copies they are 0, 90, 180 and 270 degrees. A count of 0 builds
        // nothing.
        for (int i = 0; i < inCount; i++)
        {
            using (inMesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, i * 360f / inCount), Vector3.One))
                inBuild();
        }
    }
}
