/*
 * Answers what the ground is like at any point: height, colour, distance inland, woods and paving.
 * The constructor locates hills, waters and districts once, and the queries work from those, the
 * site's road distances and noise offset by its seed. GetShoreDistance is the base of GetHeight,
 * where it parts beach from upland, and of the sand in GetColor. TerrainGrid samples GetHeight
 * first and hands the stored height and slope to GetColor, so colour follows the facets.
 */
namespace Pitwall.View.Scene.Land;

public enum HillShape
{
    Dome,
    Peak,
    Table,
    Volcano,
    Loaf,
}

/// <summary>The lie of the land: its height, colour, shores and woods at any point. It is level beside the roads and never floods them.</summary>
public sealed class Landscape
{
    // Heights in metres. The road is at 0.
    public const float GROUND_LEVEL = -0.45f;
    public const float WATER_LEVEL = -2.2f;

    private const float BEACH_SLOPE = 0.07f;
    private const float BEACH_WIDTH = 26f;
    private const float FAR_INLAND = 500f;

    /// <summary>Metres from the road within which the ground is level.</summary>
    private const float LEVEL_REACH = 78f;
    private const float STEEPEST_BANK = 0.6f;

    private readonly Site mSite;
    private readonly Scenery mScenery;
    private readonly (Vector3 centre, Scenery.Hill hill)[] mHills;
    private readonly (Vector3 centre, Vector2 size)[] mWaters;
    private readonly (Vector3 centre, Vector2 size)[] mTowns;
    /// <summary>
    /// Paved districts and fields, where the ground does not roll. mTowns holds the paved ones
    /// alone, which also take paving and thin out the woods.
    /// </summary>
    private readonly (Vector3 centre, Vector2 size)[] mFlats;

    public Landscape(Site inSite)
    {
        (mSite, mScenery) = (inSite, inSite.scenery);
        mHills = [.. mScenery.hills.Select(hill => (inSite.Locate(hill), hill))];
        mWaters = [.. mScenery.waters.Select(Locate)];
        mFlats = [.. mScenery.districts.Where(district => district.kind.IsPaved() || district.kind == DistrictKind.Fields).Select(Locate)];
        mTowns = [.. mScenery.districts.Where(district => district.kind.IsPaved()).Select(Locate)];
    }

    /// <summary>Roughly how many metres a point lies outside an ellipse; negative inside it.</summary>
    public static float GetDistanceOutside(Vector3 inPoint, Vector3 inCentre, Vector2 inSize)
    {
        // Scales the ellipse to a unit circle, then divides by the gradient to get back to metres.
        // It is exact for a circle and along the axes: 200 metres out on a 100 metre half-axis
        // gives (2 - 1) * 2 / 0.02 = 100.
        Vector2 scaled = (inPoint - inCentre).XZ() / inSize;
        float reach = scaled.Length();
        return reach < 1e-3f ? -MathF.Min(inSize.X, inSize.Y) : (reach - 1f) * reach / (scaled / inSize).Length();
    }

    /// <summary>Likewise, but with a ragged edge.</summary>
    public float GetDistanceOutsideDistrict(Vector3 inPoint, Vector3 inCentre, Vector2 inSize)
    {
        float outside = GetDistanceOutside(inPoint, inCentre, inSize);
        float raggedness = MathF.Min(0.8f * MathF.Min(inSize.X, inSize.Y), 240f);
        return MathF.Abs(outside) > 2f * raggedness
            ? outside
            : outside + raggedness * (NoiseField.Value(inPoint.XZ() / 170f, mSite.seed) - 0.5f);
    }

    /// <summary>Metres inland; negative out on the water.</summary>
    public float GetShoreDistance(Vector3 inPoint)
    {
        float inland = FAR_INLAND;
        if (mWaters.Length == 0)
            return inland;

        foreach (var (centre, size) in mWaters)
            inland = MathF.Min(inland, GetDistanceOutside(inPoint, centre, size));
        // Hills come after the waters, so that one standing in a lake lifts its own ground out of
        // it as an island.
        foreach (var (centre, hill) in mHills)
            inland = MathF.Max(inland, -GetDistanceOutside(inPoint, centre, hill.size * 0.85f));

        // Street circuits keep the smooth outline. The last step holds water off the road: with a
        // shore of 100 and a wander of 0.5, a point 60 metres from the road counts as at least 90
        // metres inland.
        float wander = mScenery.isStreet ? 0f : GetNoise(inPoint, 260f, 1);
        inland += wander == 0f ? 0f : 150f * (wander - 0.5f);
        return MathF.Max(inland, mScenery.shore * (1f + wander) - mSite.plots.GetRoadDistance(inPoint));
    }

    public float GetHeight(Vector3 inPoint)
    {
        float inland = GetShoreDistance(inPoint);
        if (inland < BEACH_WIDTH)
            return MathF.Min(WATER_LEVEL + MathF.Max(inland, -FAR_INLAND) * BEACH_SLOPE, GROUND_LEVEL);

        float fromRoad = mSite.plots.GetRoadDistance(inPoint) - LEVEL_REACH;
        float rolling = GetRolling(inPoint) * Maths.SmoothStep(0f, 1f, fromRoad / 170f) * (1f + MathF.Min(fromRoad / 1100f, 2.5f));
        float height = rolling * (1f - GetCover(mFlats, inPoint, 160f)) * Maths.SmoothStep(0f, 1f, (inland - BEACH_WIDTH) / 200f);
        float tallest = 0f;
        foreach (var (centre, hill) in mHills)
            tallest = MathF.Max(tallest, GetHillHeight(inPoint, centre, hill));

        // A ceiling that is 0 on the level strip, which cancels hills there, and steepens with
        // distance: 100 metres past the strip it is 0.6 * 100 * 1.25 = 75. The other limit, 3
        // metres up for each metre past the beach, keeps hills from starting with a step at the
        // shore.
        float bank = STEEPEST_BANK * MathF.Max(fromRoad, 0f) * (1f + MathF.Max(fromRoad, 0f) / 400f);
        return GROUND_LEVEL + MathF.Min(height + tallest, MathF.Min(bank, 3f * (inland - BEACH_WIDTH)));
    }

    /// <summary>From 0 in the open to 1 deep in a wood.</summary>
    public float GetWoods(Vector3 inPoint)
    {
        // More woods means a lower threshold: 0.5 puts the edge at 0.51, so noise of 0.49 is open
        // and 0.56 is deep wood. Zero needs its own case, since noise above 0.74 would still grow
        // trees.
        float edge = Maths.Lerp(0.76f, 0.26f, mScenery.woods);
        return mScenery.woods == 0f
            ? 0f
            : Maths.InverseLerp(edge - 0.02f, edge + 0.05f, GetNoise(inPoint, 300f, 2)) * (1f - GetPaving(inPoint));
    }

    /// <summary>1 in a town, falling to 0 over its outskirts.</summary>
    public float GetPaving(Vector3 inPoint) => GetCover(mTowns, inPoint, 25f);

    private float GetCover((Vector3, Vector2)[] inDistricts, Vector3 inPoint, float inOutskirts)
    {
        float paving = 0f;
        foreach (var (centre, size) in inDistricts)
            paving = MathF.Max(paving, Maths.InverseLerp(inOutskirts, 0f, GetDistanceOutsideDistrict(inPoint, centre, size)));
        return paving;
    }

    /// <param name="inSlope">Metres up for each metre along.</param>
    public Color GetColor(Vector3 inGround, float inSlope)
    {
        // Each layer is laid over the last, so the order decides what wins: low and high ground,
        // woods, rock, snow, sand, then paving.
        SceneryPalette palette = mScenery.palette;
        float patches = GetNoise(inGround, 190f, 3);
        Color color = Color.Lerp(palette.low, palette.high, 2.4f * (patches - 0.36f) + inGround.Y / (6f * mScenery.relief + 60f));
        color = Color.Lerp(color, palette.leaves[0], (mScenery.hasDunes ? 0.15f : 0.42f) * GetWoods(inGround));
        color = Color.Lerp(
            color,
            palette.rock.Darken(0.3f * patches),
            Maths.InverseLerp(0.62f, 0.95f, inSlope + 1.1f * inGround.Y / mScenery.snowLine)
        );
        color = Color.Lerp(color, Paints.Chalk, Maths.Clamp01((inGround.Y / mScenery.snowLine - 1.2f + 0.4f * patches) * 9f));
        color = Color.Lerp(color, palette.sand, Maths.InverseLerp(1.9f * BEACH_WIDTH, BEACH_WIDTH, GetShoreDistance(inGround)));
        return Color.Lerp(color, palette.paving, GetPaving(inGround) * Maths.InverseLerp(0.5f, 0.25f, inSlope));
    }

    private (Vector3, Vector2) Locate(Scenery.Patch inPatch) => (mSite.Locate(inPatch), inPatch.size);

    /// <summary>
    /// Each pattern number shifts the seed by 10, so that shores, woods, colours and hills do not
    /// follow one another's noise.
    /// </summary>
    private float GetNoise(Vector3 inPoint, float inScale, int inPattern) =>
        NoiseField.Fractal(inPoint.XZ() / inScale, mSite.seed + 10 * inPattern);

    // Dunes are the creases where noise folds back on itself.
    private float GetRolling(Vector3 inPoint)
    {
        if (!mScenery.hasDunes)
            return mScenery.relief * MathF.Max(2.2f * GetNoise(inPoint, 480f, 4) - 0.45f, 0f);

        var alongWind = new Vector2(inPoint.X + 0.6f * inPoint.Z, 0.45f * (inPoint.Z - 0.6f * inPoint.X));
        float fold = 2f * NoiseField.Value(alongWind / 190f, mSite.seed) - 1f;
        // Highest where the fold passes 0, about 0.98, and lowest at its ends, about 0.18. The
        // 0.05 rounds the crest, which would otherwise be a sharp edge.
        float crease = MathF.Max(1.2f - MathF.Sqrt(fold * fold + 0.05f), 0f);
        return mScenery.relief * crease * crease * (0.3f + 1.4f * GetNoise(inPoint, 600f, 4));
    }

    private float GetHillHeight(Vector3 inPoint, Vector3 inCentre, Scenery.Hill inHill)
    {
        // Crags can push the foot of a hill out past 1, but with noise from 0 to 1 never past 1.2,
        // as 1 - 1.2 * 0.85 is already below 0.
        float reach = ((inPoint - inCentre).XZ() / inHill.size).Length();
        if (reach > 1.2f)
            return 0f;

        float crags = GetNoise(inPoint, 0.4f * MathF.Min(inHill.size.X, inHill.size.Y), 5) - 0.5f;
        float rise = Maths.Clamp01(1f - reach * (1f + (inHill.shape is HillShape.Volcano or HillShape.Loaf ? 0.1f : 0.3f) * crags));
        // Each shape turns rise, 0 at the foot and 1 at the centre, into a share of the height. A
        // table climbs to 55% by 0.4 and gains the rest between 0.38 and 0.45 as a cliff; a
        // volcano is cut flat above about 0.92.
        return inHill.height
            * inHill.shape switch
            {
                HillShape.Peak => MathF.Pow(rise, 1.15f) * (1.15f - 1.5f * MathF.Abs(crags)),
                HillShape.Table => 0.55f * Maths.InverseLerp(0f, 0.4f, rise) + 0.45f * Maths.InverseLerp(0.38f, 0.45f, rise),
                HillShape.Volcano => MathF.Min(MathF.Pow(rise, 1.55f) * 1.14f, 1f),
                HillShape.Loaf => 0.2f * rise + 0.8f * MathF.Sqrt(1f - MathF.Pow(Maths.InverseLerp(1f, 0.35f, rise), 2.4f)),
                _ => Maths.SmoothStep(0f, 1f + 0.5f * crags, rise),
            };
    }
}
