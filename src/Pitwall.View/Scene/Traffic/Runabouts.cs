/*
 * Builds small scenery from a few solids apiece: people, parked cars, boats and a balloon. People
 * and cars stand on a given foot and are in metres. Boats float with y 0 at the waterline, and
 * WandererBuilder scales their props, so that the scale is the boat's length in metres.
 */
namespace Pitwall.View.Scene.Traffic;

/// <summary>The small things that bring a scene to life. Each faces along z.</summary>
public static class Runabouts
{
    private static readonly Color sSkin = Color.Hex("d9a070");
    private static readonly Finish sParked = Finish.Solid with { range = 1100f };

    public static void BuildPerson(MeshBuilder inMesh, Vector3 inFoot, Color inClothes)
    {
        using MeshBuilder.Scope small = inMesh.Use(Finish.Detail);
        inMesh.Lathe(inFoot, 4, inClothes.Darken(0.4f), inClothes, (0.3f, 0f), (0.52f, 1.45f), (0f, 1.7f));
        // The head starts at 1.45, inside the shoulders that taper to a point at 1.7, so no gap
        // shows at the neck.
        inMesh.Lathe(inFoot, 4, sSkin, (0f, 1.45f), (0.38f, 1.9f), (0f, 2.3f));
    }

    public static void BuildCar(MeshBuilder inMesh, Vector3 inFoot, Color inColor)
    {
        using (inMesh.Use(sParked))
            inMesh.Box(inFoot, new Vector3(2.1f, 1f, 4.8f), inColor);
        using (inMesh.Use(Finish.Detail))
            inMesh.Box(inFoot + new Vector3(0f, 1f, -0.4f), new Vector3(2f, 0.65f, 2.9f), Paints.Slate, inColor, 0.78f);
    }

    /// <summary>One unit long.</summary>
    public static void BuildHull(MeshBuilder inMesh, Color inColor, Color inDeck, float inBeam = 0.28f, float inHeight = 0.09f)
    {
        // One outline serves for both rings, so that Skin can join them corner to corner. inBeam
        // is the full width: corners at ±0.5 times 0.28 give ±0.14.
        Vector3[] Outline(float inSize, float inY) =>
            [
                .. new Vector2[] { new(0f, 0.5f), new(0.5f, 0.18f), new(0.42f, -0.5f), new(-0.42f, -0.5f), new(-0.5f, 0.18f) }.Select(
                    p => new Vector3(p.X * inBeam * inSize, inY, p.Y * inSize)
                ),
            ];

        inMesh.Skin(Outline(0.88f, 0f), Outline(1f, inHeight), inColor.Darken(0.15f), inColor);
        inMesh.Face(inDeck, Outline(1f, inHeight));
    }

    /// <summary>One unit long.</summary>
    public static void BuildYacht(MeshBuilder inMesh, Color inColor)
    {
        BuildHull(inMesh, inColor, Paints.Chalk);
        // The cabin rests on the deck at 0.09, which is BuildHull's default height; change the two
        // together.
        inMesh.Box(new Vector3(0f, 0.09f, -0.06f), new Vector3(0.2f, 0.08f, 0.5f), Paints.Glazing.Darken(0.3f), Paints.Chalk, 0.8f);
    }

    /// <summary>One unit long.</summary>
    public static void BuildSailingBoat(MeshBuilder inMesh, Color inJib)
    {
        BuildHull(inMesh, Paints.Chalk, Paints.Stone);
        var masthead = new Vector3(0.08f, 1.15f, 0.06f);
        inMesh.Sheet(Paints.Chalk, masthead, new(0f, 0.15f, 0.06f), new(0.2f, 0.17f, -0.45f));
        inMesh.Sheet(inJib, masthead, new(0f, 0.1f, 0.5f), new(0.24f, 0.16f, 0.08f));
    }

    /// <summary>The foam behind a boat one unit long.</summary>
    public static void BuildWake(MeshBuilder inMesh)
    {
        using MeshBuilder.Scope foam = inMesh.Use(Finish.Veil);
        // The foam starts amidships, so no gap opens at the stern. Its height of 0.02 becomes at
        // least 0.34 m on boats scaled by 17 or more, which keeps it above the water through their
        // 0.15 m bob.
        inMesh.Blend(
            new(-0.14f, 0.02f, 0f),
            new(0.14f, 0.02f, 0f),
            Color.white.WithAlpha(0.7f),
            new(-0.45f, 0.02f, -2.6f),
            new(0.45f, 0.02f, -2.6f),
            Color.white.WithAlpha(0f)
        );
    }

    public static void BuildBalloon(MeshBuilder inMesh, Color inColor)
    {
        inMesh.Box(Vector3.Zero, new Vector3(3f, 2.4f, 3f), Paints.Timber);
        // Each band begins at the radius and height where the last one ended, which keeps the
        // envelope closed.
        inMesh.Lathe(default, 10, inColor, inColor, (2f, 4.5f), (9f, 14f), (12f, 20f));
        inMesh.Lathe(default, 10, Paints.Chalk, Paints.Chalk, (12f, 20f), (12f, 25f));
        inMesh.Lathe(default, 10, inColor, inColor, (12f, 25f), (8f, 31f), (0f, 33.5f));
    }
}
