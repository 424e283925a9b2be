/*
 * Places a site's landmarks and builds each one into the site's mesh. For each entry in the
 * scenery, Build asks Describe for a building method, a radius and a footing, has FindRoom choose
 * and claim a place, and then runs the method with the mesh moved, turned and scaled to fit.
 * Landmarks are placed in the order listed, so an earlier one takes its ground first and a later
 * one must give way. The small helpers at the end serve the building methods in the rest of the
 * class.
 */
namespace Pitwall.View.Scene.Landmarks;

/// <summary>
/// A new kind also needs a row in Describe, whose last case throws for a value it does not list.
/// </summary>
public enum LandmarkKind
{
    Castle,
    Cathedral,
    Palace,
    Mosque,
    OnionChurch,
    Pagoda,
    Temple,
    Monument,
    Stadium,
    TentRoof,
    Shells,
    Needle,
    SkyTower,
    SkyPark,
    SailHotel,
    LightTrees,
    Lighthouse,
    Windmill,
    WindTurbine,
    BigWheel,
    Derrick,
    Airfield,
    Viaduct,
    ArchBridge,
    SuspensionBridge,
    Liner,
    Freighter,
}

/// <summary>The buildings by which a place is known. Each is modelled round its foot, facing along -z, a little larger than life.</summary>
public sealed partial class LandmarkBuilder(Site inSite)
{
    /// <summary>Where a landmark may stand.</summary>
    private enum Footing
    {
        /// <summary>
        /// The whole radius must be inland of the shore.
        /// </summary>
        Land,
        /// <summary>
        /// The whole radius must be out beyond the shore.
        /// </summary>
        Water,

        /// <summary>Wherever it is put, on its own piers or quay.</summary>
        Piers,
    }

    /// <summary>Enough to search a kilometre round, and so to get out of the most crowded infield.</summary>
    private const int SEARCH_STEPS = 2000;

    /// <summary>
    /// This is the site's own builder, not a copy, so a setting changed here has to be put back for
    /// whatever is built next.
    /// </summary>
    private readonly MeshBuilder mMesh = inSite.mesh;

    /// <summary>What is white by day is lit at night.</summary>
    private Finish lights => inSite.isFloodlit ? Finish.Lamp : Finish.Solid;

    /// <summary>Returns where each found room.</summary>
    public List<Vector3> Build()
    {
        List<Vector3> places = [];
        Func<Vector3, float>? floodlight = mMesh.lampLight;
        // Keeps landmarks from going dark far from the floodlights, by raising the light on them
        // to at least 0.45. The new function calls the saved local one; reading the property
        // inside it would make it call itself without end. Null, for no floodlighting, stays null.
        mMesh.lampLight = floodlight is null ? null : point => MathF.Max(floodlight(point), 0.45f);
        foreach (Scenery.Landmark landmark in inSite.scenery.landmarks)
        {
            var (build, radius, footing) = Describe(landmark.kind);
            // Describe gives the radius at scale 1, so a castle at scale 1.5 looks for 62 * 1.5 =
            // 93 m. The place is added before building, since the scope below reads it back as the
            // last entry.
            places.Add(FindRoom(landmark, radius * landmark.scale, footing));
            using (mMesh.At(places[^1], landmark.angle + inSite.viewYaw, landmark.scale))
                build();
        }
        // Put back so that the raised light applies to landmarks alone.
        mMesh.lampLight = floodlight;
        return places;
    }

    // csharpier-ignore
    private (Action build, float radius, Footing footing) Describe(LandmarkKind inKind) => inKind switch
    {
        LandmarkKind.Castle           => (BuildCastle,           62f,  Footing.Land),
        LandmarkKind.Cathedral        => (BuildCathedral,        82f,  Footing.Land),
        LandmarkKind.Palace           => (BuildPalace,           66f,  Footing.Land),
        LandmarkKind.Mosque           => (BuildMosque,           70f,  Footing.Land),
        LandmarkKind.OnionChurch      => (BuildOnionChurch,      42f,  Footing.Land),
        LandmarkKind.Pagoda           => (BuildPagoda,           34f,  Footing.Land),
        LandmarkKind.Temple           => (BuildTemple,           66f,  Footing.Land),
        LandmarkKind.Monument         => (BuildMonument,         14f,  Footing.Land),
        LandmarkKind.Stadium          => (BuildStadium,          108f, Footing.Land),
        LandmarkKind.TentRoof         => (BuildTentRoof,         108f, Footing.Land),
        LandmarkKind.Shells           => (BuildShells,           90f,  Footing.Piers),
        LandmarkKind.Needle           => (BuildNeedle,           48f,  Footing.Land),
        LandmarkKind.SkyTower         => (BuildSkyTower,         24f,  Footing.Land),
        LandmarkKind.SkyPark          => (BuildSkyPark,          105f, Footing.Piers),
        LandmarkKind.SailHotel        => (BuildSailHotel,        55f,  Footing.Piers),
        LandmarkKind.LightTrees       => (BuildLightTrees,       62f,  Footing.Land),
        LandmarkKind.Lighthouse       => (BuildLighthouse,       20f,  Footing.Piers),
        LandmarkKind.Windmill         => (BuildWindmill,         20f,  Footing.Land),
        LandmarkKind.WindTurbine      => (BuildWindTurbine,      14f,  Footing.Piers),
        LandmarkKind.BigWheel         => (BuildBigWheel,         52f,  Footing.Land),
        LandmarkKind.Derrick          => (BuildDerrick,          34f,  Footing.Land),
        LandmarkKind.Airfield         => (BuildAirfield,         150f, Footing.Land),
        LandmarkKind.Viaduct          => (BuildViaduct,          40f,  Footing.Piers),
        LandmarkKind.ArchBridge       => (BuildArchBridge,       60f,  Footing.Piers),
        LandmarkKind.SuspensionBridge => (BuildSuspensionBridge, 60f,  Footing.Piers),
        LandmarkKind.Liner            => (BuildLiner,            80f,  Footing.Water),
        LandmarkKind.Freighter        => (BuildFreighter,        80f,  Footing.Water),
        _ => throw new ArgumentOutOfRangeException(nameof(inKind)),
    };

    /// <summary>Spirals out from the authored place to the nearest one with room, so that a redrawn road pushes a landmark aside.</summary>
    private Vector3 FindRoom(Scenery.Landmark inLandmark, float inRadius, Footing inFooting)
    {
        // The share of a full turn between one try and the next. Close to the golden angle, it
        // keeps successive tries from lining up in spokes.
        const float GOLDEN_TURN = 0.382f;
        for (int step = 0; step < SEARCH_STEPS; step++)
        {
            // Step 0 is the authored place itself. The square root spreads the tries evenly over
            // the area: step 100 is 220 m out, and the last, step 1999, about 984 m.
            Vector3 point = inSite.Locate(inLandmark.at) + MeshBuilder.Around(step * GOLDEN_TURN, 1) * 22f * MathF.Sqrt(step);
            float inland = inSite.land.GetShoreDistance(point);
            // Shore distance is positive inland and negative over water, hence the changed sign
            // for ships: a liner of radius 80 needs a value below -80. Piers skip this test, but
            // not the one for free ground.
            bool isFit = inFooting == Footing.Piers || (inFooting == Footing.Land ? inland : -inland) > inRadius;
            // Asks for 8 m more than is claimed below, which leaves a gap between the landmark and
            // what was claimed before it.
            if (!isFit || !inSite.plots.IsFree(point, inRadius + 8f))
                continue;

            // Claimed only once both tests have passed, and before returning, so that the next
            // landmark finds this ground taken.
            inSite.plots.Claim(point, inRadius);
            // Over water the ground is the bed below the surface, so the higher of the two levels
            // keeps ships and piers at the waterline.
            return point.WithY(MathF.Max(inSite.terrain.Drop(point).Y, Landscape.WATER_LEVEL));
        }
        throw new InvalidDataException($"{inSite.circuit.plan.name} has no room for its {inLandmark.kind} near {inLandmark.at}.");
    }

    /// <summary>A level terrace, deep enough for a slope. Its top is 2 m up.</summary>
    private void BuildPlinth(float inWidth, float inDepth, Color inColor) =>
        mMesh.Box(Vector3.Down * 30f, new Vector3(inWidth, 32f, inDepth), inColor.Darken(0.1f), inColor);

    /// <summary>
    /// The cap overhangs the wall by 30 percent and is twice as high as its own radius: a turret of
    /// radius 7.5 gets a cone 9.75 m in radius and 19.5 m high.
    /// </summary>
    private void BuildTurret(Vector3 inFoot, float inRadius, float inHeight, Color inWall, Color inCap)
    {
        mMesh.Lathe(inFoot, 8, inWall, (inRadius, 0f), (inRadius, inHeight));
        mMesh.Lathe(inFoot, 8, inCap, (inRadius * 1.3f, inHeight), (0f, inHeight + 2.6f * inRadius));
    }

    /// <summary>
    /// Takes half the width and half the depth. The corners come in order round the rectangle, so
    /// neighbours in the list share a side, which BuildDerrick needs for its braces.
    /// </summary>
    private static IEnumerable<Vector3> Corners(float inX, float inZ) =>
        [new(inX, 0f, inZ), new(inX, 0f, -inZ), new(-inX, 0f, -inZ), new(-inX, 0f, inZ)];
}
