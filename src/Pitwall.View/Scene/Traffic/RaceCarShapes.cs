/*
 * Draws racing cars from simple solids into a MeshBuilder, with the origin on the ground beneath
 * the car's middle. Build picks one of three bodies by series, and each body calls the shared
 * helpers for its wings and wheels; Build then adds the tail light and shadow common to them.
 * CarProp puts beacons and headlight beams into the same mesh, but gives the spray a mesh of its
 * own, so that its opacity can follow wetness and speed. Nothing is kept here between calls.
 */
namespace Pitwall.View.Scene.Traffic;

/// <summary>The cars of each series, six metres long and facing along z. A loft's sections are (z, width, bottom, top).</summary>
public static class RaceCarShapes
{
    private static readonly Color sScreen = Color.Hex("22344a");

    public static void Build(MeshBuilder inMesh, Championship.Series inSeries, Color inBody, Color inTrim)
    {
        if (inSeries == Championship.Series.SingleSeater)
            BuildSingleSeater(inMesh, inBody, inTrim);
        else if (inSeries == Championship.Series.GT)
            BuildGT(inMesh, inBody, inTrim);
        else
            BuildPrototype(inMesh, inBody, inTrim);

        // The light pokes out through the tail, from z -2.92 to -2.78, where the GT's body ends at
        // -2.8 and the prototype's at -2.85. Its 1.9 m fits within their tails of 2.1 and 2.2; the
        // single-seater's tail is only 0.4 wide, hence 0.3.
        using (inMesh.Use(Finish.Lamp))
            inMesh.Box(
                new Vector3(0f, 0.4f, -2.85f),
                new Vector3(inSeries == Championship.Series.SingleSeater ? 0.3f : 1.9f, 0.16f, 0.14f),
                Paints.Red
            );
        // The shadow is a disc of radius 1 stretched to reach 2.1 m sideways and 4.2 m fore and
        // aft, past a car of about 1.2 by 3, so that its faded rim shows around the body.
        using (inMesh.Use(Finish.Veil))
        using (inMesh.At(Vector3.Up * 0.12f, Quaternion.Identity, new Vector3(2.1f, 1f, 4.2f)))
            inMesh.Disc(Vector3.Zero, 1f, Color.black.WithAlpha(0.95f), Color.clear);
    }

    /// <summary>
    /// Fits the GT body: the light bar rests at 1.5, the top of that body's roof panel (1.44 +
    /// 0.06), and would float above the other two.
    /// </summary>
    public static void BuildBeacons(MeshBuilder inMesh)
    {
        using (inMesh.Use(Finish.Lamp))
            inMesh.Box(new Vector3(0f, 1.5f, -0.4f), new Vector3(1.5f, 0.25f, 0.4f), Theme.Caution);
        using (inMesh.Use(Finish.Glow))
            inMesh.Disc(new Vector3(0f, 1.8f, -0.4f), 4.5f, Theme.Caution, Color.clear);
    }

    public static void BuildHeadlightBeams(MeshBuilder inMesh)
    {
        using MeshBuilder.Scope light = inMesh.Use(Finish.Glow);
        // The pool of light reaches from z 1.5 to 14.5 (8 ± 6.5), so it begins beneath the nose.
        // It lies at 0.15, above the shadow's 0.12, because the two overlap as far as z 4.2.
        using (inMesh.At(new Vector3(0f, 0.15f, 8f), Quaternion.Identity, new Vector3(2.6f, 1f, 6.5f)))
            inMesh.Disc(Vector3.Zero, 1f, Paints.LampLight.WithAlpha(0.38f), Paints.LampLight.WithAlpha(0f));
    }

    /// <summary>The plume behind a car on a wet track.</summary>
    public static void BuildSpray(MeshBuilder inMesh)
    {
        using MeshBuilder.Scope mist = inMesh.Use(Finish.Veil);
        // Each puff is higher, larger and fainter than the one before: the first is centred at z
        // -4.2 with opacity 0.6, the last at -16.2 with 0.21. Their spacing of 4 m is less than
        // their reach, so they overlap. A sixth puff would take the opacity below zero.
        for (int puff = 0; puff < 4; puff++)
        {
            using (
                inMesh.At(
                    new Vector3(0f, 0.7f + 0.45f * puff, -4.2f - 4f * puff),
                    Quaternion.Identity,
                    new Vector3(1.9f + 0.6f * puff, 1f, 4.5f + puff)
                )
            )
                inMesh.Disc(Vector3.Zero, 1f, Color.white.WithAlpha(0.6f - 0.13f * puff), Color.white.WithAlpha(0f), 8);
        }
    }

    private static void BuildSingleSeater(MeshBuilder inMesh, Color inBody, Color inTrim)
    {
        inMesh.Box(new Vector3(0f, 0.12f, -0.5f), new Vector3(1.9f, 0.08f, 2.9f), Paints.Carbon);
        inMesh.Loft(
            inBody,
            (-2.6f, 0.4f, 0.25f, 0.55f),
            (-0.9f, 0.85f, 0.15f, 0.82f),
            (0.9f, 0.8f, 0.2f, 0.78f),
            (2.0f, 0.48f, 0.28f, 0.62f),
            (2.95f, 0.24f, 0.22f, 0.34f)
        );
        inMesh.Loft(inBody, (-1.9f, 0.7f, 0.18f, 0.36f), (-0.6f, 1.7f, 0.18f, 0.6f), (0.55f, 1.75f, 0.22f, 0.66f));
        inMesh.Loft(inTrim, (-2.2f, 0.08f, 0.5f, 0.8f), (-0.6f, 0.44f, 0.7f, 1.25f), (-0.2f, 0.4f, 0.7f, 1.22f));
        inMesh.Box(new Vector3(0f, 0.7f, 0.35f), new Vector3(0.56f, 0.13f, 1f), Paints.Carbon);
        inMesh.Ball(new Vector3(0f, 0.92f, 0.15f), 0.22f, Paints.Chalk);
        BuildWing(inMesh, new Vector3(0f, 0.18f, 2.68f), 2.2f, inTrim, inBody, 0.12f);
        BuildWing(inMesh, new Vector3(0f, 1.1f, -2.6f), 1.45f, inTrim, inBody, 0.65f);
        BuildAxle(inMesh, 1.75f, 0.72f, 1.16f, 0.42f);
        BuildAxle(inMesh, -1.85f, 0.64f, 1.2f, 0.45f);
    }

    private static void BuildGT(MeshBuilder inMesh, Color inBody, Color inTrim)
    {
        inMesh.Loft(
            inBody,
            (-2.8f, 2.1f, 0.35f, 0.92f),
            (-1.7f, 2.36f, 0.18f, 1.04f),
            (0.2f, 2.22f, 0.18f, 0.96f),
            (1.7f, 2.32f, 0.18f, 0.95f),
            (2.85f, 1.9f, 0.18f, 0.55f)
        );
        inMesh.Loft(
            sScreen,
            (-2.1f, 1.5f, 0.9f, 1.02f),
            (-0.9f, 1.85f, 0.9f, 1.46f),
            (0.2f, 1.85f, 0.9f, 1.46f),
            (1.15f, 1.8f, 0.9f, 0.97f)
        );
        inMesh.Box(new Vector3(0f, 1.44f, -0.35f), new Vector3(1.32f, 0.06f, 1.2f), inBody);
        // The stripe lies about 0.03 above the bonnet, so that the two surfaces do not flicker
        // through each other. It folds at z 1.7 because the body's top bends there, from 0.95 down
        // to 0.55 at the nose.
        inMesh.Face(inTrim, new(-0.3f, 0.98f, 1.1f), new(-0.3f, 0.98f, 1.7f), new(0.3f, 0.98f, 1.7f), new(0.3f, 0.98f, 1.1f));
        inMesh.Face(inTrim, new(-0.3f, 0.98f, 1.7f), new(-0.3f, 0.58f, 2.85f), new(0.3f, 0.58f, 2.85f), new(0.3f, 0.98f, 1.7f));
        inMesh.Box(new Vector3(0f, 0.12f, 2.6f), new Vector3(2.2f, 0.07f, 0.8f), Paints.Carbon);
        BuildWing(inMesh, new Vector3(0f, 1.38f, -2.6f), 2.1f, inTrim, Paints.Carbon, 0.45f);
        BuildAxle(inMesh, 1.7f, 0.85f, 1.22f, 0.42f);
        BuildAxle(inMesh, -1.7f, 0.85f, 1.24f, 0.44f);
        BuildHeadlamps(inMesh, new Vector3(0.68f, 0.6f, 2.6f));
    }

    private static void BuildPrototype(MeshBuilder inMesh, Color inBody, Color inTrim)
    {
        inMesh.Loft(
            inBody,
            (-2.85f, 2.2f, 0.25f, 0.55f),
            (-0.4f, 2.25f, 0.15f, 0.68f),
            (1.2f, 1.6f, 0.15f, 0.66f),
            (2.95f, 1.2f, 0.15f, 0.28f)
        );
        foreach (int side in TrackCorridor.sides)
        {
            using MeshBuilder.Scope flank = inMesh.At(Vector3.Right * side * 0.88f);
            // These sections are measured from the flank's own middle, 0.88 m out. The humps peak
            // at 0.98 where z is 1.7 and -1.7, over tyres that are 0.8 high.
            inMesh.Loft(
                inTrim,
                (0.8f, 0.56f, 0.15f, 0.62f),
                (1.7f, 0.6f, 0.15f, 0.98f),
                (2.3f, 0.6f, 0.15f, 0.88f),
                (2.9f, 0.5f, 0.15f, 0.32f)
            );
            inMesh.Loft(inBody, (-2.85f, 0.58f, 0.3f, 0.78f), (-1.7f, 0.6f, 0.15f, 0.98f), (-0.7f, 0.56f, 0.15f, 0.62f));
        }
        inMesh.Loft(inBody, (-2.3f, 0.2f, 0.5f, 0.62f), (-0.5f, 1.05f, 0.6f, 1.22f), (0.3f, 1.1f, 0.6f, 1.22f));
        // The glass starts at the section where the cabin's bodywork ends, with the same width of
        // 1.1, so that no gap shows between them.
        inMesh.Loft(sScreen, (0.3f, 1.1f, 0.6f, 1.21f), (0.85f, 1f, 0.6f, 1.06f), (1.35f, 0.6f, 0.6f, 0.66f));
        inMesh.Box(new Vector3(0f, 0.6f, -1.6f), new Vector3(0.08f, 0.66f, 2.1f), inTrim);
        BuildWing(inMesh, new Vector3(0f, 1.15f, -2.7f), 2.2f, inTrim, inBody, 0.5f);
        BuildAxle(inMesh, 1.8f, 0.85f, 1.21f, 0.4f);
        BuildAxle(inMesh, -1.7f, 0.85f, 1.21f, 0.4f);
        BuildHeadlamps(inMesh, new Vector3(0.88f, 0.56f, 2.6f));
    }

    /// <summary>
    /// The end plates hang inPlateDrop below the plane and rise 0.18 above its underside. The GT's
    /// rear plates thus run from 0.93 to 1.56.
    /// </summary>
    private static void BuildWing(MeshBuilder inMesh, Vector3 inMiddle, float inSpan, Color inPlane, Color inPlates, float inPlateDrop)
    {
        inMesh.Box(inMiddle, new Vector3(inSpan, 0.08f, 0.62f), inPlane);
        foreach (int side in TrackCorridor.sides)
            inMesh.Box(
                inMiddle + new Vector3(side * inSpan / 2f, -inPlateDrop, 0f),
                new Vector3(0.07f, inPlateDrop + 0.18f, 0.7f),
                inPlates
            );
    }

    private static void BuildAxle(MeshBuilder inMesh, float inAlong, float inInner, float inOuter, float inRadius)
    {
        // Hubs sit one radius up, so that the tyres just touch the ground at y 0.
        Vector3 Hub(float inAcross) => new(inAcross, inRadius, inAlong);
        foreach (int side in TrackCorridor.sides)
            inMesh.Beam(Hub(side * inInner), Hub(side * inOuter), 2f * inRadius, Paints.Carbon, 10, inIsCapped: true);
        using MeshBuilder.Scope small = inMesh.Use(Finish.Detail);
        inMesh.Beam(Hub(-inOuter), Hub(inOuter), 0.14f, Paints.Carbon);
        // The steel disc ends 0.02 outside the tyre; flush with it, the two end faces would
        // coincide.
        foreach (int side in TrackCorridor.sides)
            inMesh.Beam(Hub(side * (inOuter - 0.1f)), Hub(side * (inOuter + 0.02f)), 1.1f * inRadius, Paints.Steel, 8, inIsCapped: true);
    }

    private static void BuildHeadlamps(MeshBuilder inMesh, Vector3 inRight)
    {
        using MeshBuilder.Scope lamps = inMesh.Use(Finish.Lamp);
        foreach (int side in TrackCorridor.sides)
            inMesh.Box(inRight with { X = side * inRight.X }, new Vector3(0.36f, 0.13f, 0.3f), Paints.LampLight);
    }
}
