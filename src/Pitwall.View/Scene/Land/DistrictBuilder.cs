/*
 * Turns the scenery's districts into blocks of buildings, crops, tents or boats. Build lays a
 * turned grid over each district's ellipse and passes the blocks well inside it to Fill, which
 * picks a method by kind and then adds streets to paved kinds. Blocks share the site's mesh, plot
 * map and random generator, so the order of districts and blocks decides both who gets the ground
 * and what is rolled. Streets come after the block's own buildings and are left out where their
 * strip is not free.
 */
namespace Pitwall.View.Scene.Land;

public enum DistrictKind
{
    /// <summary>Houses with pitched roofs.</summary>
    Town,

    /// <summary>Houses with flat roofs.</summary>
    Terraces,
    /// <summary>
    /// Where a tower does not fit, the block gets flat-roofed houses.
    /// </summary>
    Towers,
    Docks,
    Village,
    Fields,
    /// <summary>
    /// Laid out as a field is, but with hedges for rows instead of flat strips.
    /// </summary>
    Vineyard,
    Campsite,
    /// <summary>
    /// Built over water, unlike the other kinds, which claim dry ground.
    /// </summary>
    Marina,
}

/// <summary>Lays each district out as a grid of blocks, and fills the blocks that have room.</summary>
public sealed partial class DistrictBuilder(Site inSite)
{
    /// <summary>
    /// Half of this is 4.5 m, so a 66 m block has 28.5 m from its middle to the kerb. A tower's
    /// claim of 24 m stays clear of the streets.
    /// </summary>
    private const float STREET_WIDTH = 9f;

    /// <summary>Metres above the facets at which things are spread on the ground.</summary>
    private const float LIFT = 0.2f;

    private readonly MeshBuilder mMesh = inSite.mesh;
    /// <summary>
    /// Shared and seeded from the circuit's name: one more or one fewer draw here changes
    /// everything that is rolled after it.
    /// </summary>
    private readonly RandomGenerator mRandom = inSite.random;

    public void Build()
    {
        foreach (Scenery.District district in inSite.scenery.districts)
        {
            Vector3 centre = inSite.Locate(district);
            float size = district.kind.GetBlockSize();
            float yaw = district.angle + inSite.viewYaw;
            // Blocks to each side of the middle, with a fifth to spare. A radius of 200 m with 66
            // m blocks gives 3.64, rounded up to 4, so nine columns and nine rows.
            int reach = Maths.CeilToInt(1.2f * MathF.Max(district.size.X, district.size.Y) / size);
            for (int column = -reach; column <= reach; column++)
            {
                for (int row = -reach; row <= reach; row++)
                {
                    Vector3 offset = Quaternion.Euler(0f, yaw, 0f).Rotate(new Vector3(column, 0f, row) * size);
                    // The ellipse keeps to the world's axes and the district's angle turns the
                    // grid alone, so the offset is measured after its rotation.
                    float centrality = Maths.Clamp01(1f - (offset.XZ() / district.size).Length());
                    // Negative is inside, so the middle of a 66 m block must be at least 13.2 m
                    // within the edge.
                    if (inSite.land.GetDistanceOutsideDistrict(centre + offset, centre, district.size) < -0.2f * size)
                        Fill(new Block(district, centre + offset, yaw, size, centrality));
                }
            }
        }
    }

    private void Fill(Block inBlock)
    {
        Action<Block> fill = inBlock.district.kind switch
        {
            DistrictKind.Towers => BuildTowerBlock,
            DistrictKind.Docks => BuildDock,
            DistrictKind.Fields or DistrictKind.Vineyard => BuildField,
            DistrictKind.Campsite => BuildPitch,
            DistrictKind.Marina => BuildPontoon,
            _ => BuildHouses,
        };
        fill(inBlock);
        if (inBlock.district.kind.IsPaved())
        {
            // Two of the four sides are enough, since the neighbouring blocks bring the others.
            // Drawing all four would lay streets on top of one another.
            BuildStreet(inBlock.GetPoint(-0.5f, 0.5f), inBlock.GetPoint(0.5f, 0.5f));
            BuildStreet(inBlock.GetPoint(0.5f, -0.5f), inBlock.GetPoint(0.5f, 0.5f));
        }
    }

    /// <summary>
    /// A street tests the plot map but claims nothing, so crossing streets do not shut each other
    /// out.
    /// </summary>
    private void BuildStreet(Vector3 inFrom, Vector3 inTo)
    {
        Vector3 middle = inSite.terrain.Drop((inFrom + inTo) / 2f);
        if (inSite.terrain.GetSlope(middle) > 0.08f || !IsOpen(inFrom, inTo))
            return;

        using (mMesh.Use(Finish.Road))
            Drape(inFrom, inTo, STREET_WIDTH, Paints.OldTarmac.Darken(0.14f));
        if (inSite.isFloodlit)
        {
            using (mMesh.Use(Finish.Glow))
                mMesh.Disc(middle + Vector3.Up, 24f, Paints.Gold.WithAlpha(0.5f), Paints.Gold.WithAlpha(0f), 6);
        }
        else if (mRandom.Chance(0.5f))
        {
            // The car stands 2.2 m to one side of the middle, within the street's half width of
            // 4.5 m.
            using (mMesh.Facing(middle + Vector3.Up * LIFT, inTo - inFrom))
                Runabouts.BuildCar(mMesh, new Vector3(2.2f, 0f, mRandom.Range(-20f, 20f)), mRandom.Pick(Paints.Bright));
        }
    }

    private bool IsOpen(Vector3 inFrom, Vector3 inTo) =>
        inSite.plots.IsFree(new Plot((inFrom + inTo) / 2f, (inTo - inFrom).Normalised(), new(STREET_WIDTH, Vector3.Distance(inFrom, inTo))))
        && MathF.Min(inSite.land.GetShoreDistance(inFrom), inSite.land.GetShoreDistance(inTo)) > 14f;

    /// <summary>A strip that follows the ground.</summary>
    private void Drape(Vector3 inFrom, Vector3 inTo, float inWidth, Color inColor)
    {
        // The cross product is level and at right angles to the strip, so this is half the width
        // to one side.
        Vector3 half = Vector3.Cross(Vector3.Up, inTo - inFrom).Normalised() * inWidth / 2f;
        float rise = MathF.Abs(inSite.terrain.Drop(inFrom).Y - inSite.terrain.Drop(inTo).Y);
        // Level ground takes one piece lifted 0.2 m. On a slope the strip is cut in three and
        // lifted 1 m, because the ground can bulge between the corners that are set on it.
        var (pieces, lift) = rise < 0.01f ? (1, LIFT) : (3, 5f * LIFT);
        for (int i = 0; i < pieces; i++)
        {
            var (near, far) = (Vector3.Lerp(inFrom, inTo, (float)i / pieces), Vector3.Lerp(inFrom, inTo, (i + 1f) / pieces));
            mMesh.Patch(inColor, OnGround(near - half), OnGround(far - half), OnGround(far + half), OnGround(near + half));
        }

        Vector3 OnGround(Vector3 inPoint) => inSite.terrain.Drop(inPoint, lift);
    }

    /// <param name="centrality">From 0 at the district's edge to 1 at its middle.</param>
    private readonly record struct Block(Scenery.District district, Vector3 centre, float yaw, float size, float centrality)
    {
        /// <summary>From -0.5 to 0.5 each way.</summary>
        public Vector3 GetPoint(float inAcross, float inAlong) =>
            centre + Quaternion.Euler(0f, yaw, 0f).Rotate(new Vector3(inAcross, 0f, inAlong) * size);
    }
}

public static class DistrictKindExtensions
{
    /// <summary>
    /// Decides which districts get streets along their blocks.
    /// </summary>
    public static bool IsPaved(this DistrictKind inKind) =>
        inKind is DistrictKind.Town or DistrictKind.Terraces or DistrictKind.Towers or DistrictKind.Docks;

    /// <summary>In metres.</summary>
    public static float GetBlockSize(this DistrictKind inKind) =>
        inKind switch
        {
            DistrictKind.Fields => 96f,
            DistrictKind.Campsite => 17f,
            DistrictKind.Marina => 78f,
            _ => 66f,
        };
}
