/*
 * Fills the blocks of towns, terraces, villages, towers and docks. Sizes are cut down to the
 * site's headroom, which grows with distance from the road, so that buildings near it stay low. A
 * tower block without the height or the room falls back to houses, and a house plot without the
 * height becomes a garden. Ground is claimed before anything is built on it, and walls start below
 * the ground so that a slope does not show beneath them.
 */
namespace Pitwall.View.Scene.Land;

public sealed partial class DistrictBuilder
{
    /// <summary>Metres that a building goes down into the ground, so that it can stand on a slope.</summary>
    private const float FOOTING = 8f;
    /// <summary>
    /// With the 14 m taken off in GetHouseHeadroom, this needs about 32.3 m to the race road: 0.62
    /// * 32.3 - 14 = 6.
    /// </summary>
    private const float LOWEST_HOUSE = 6f;

    /// <summary>The most that a crown adds to its tower's height, not counting a mast.</summary>
    private const float CROWN_SHARE = 0.2f;

    /// <summary>
    /// Fractions of a block's size from its middle. In a 66 m block the points are 27.7 m apart, so
    /// four claims of 10 m radius fit without touching.
    /// </summary>
    private static readonly Vector2[] sQuarters = [new(-0.21f, -0.21f), new(0.21f, -0.21f), new(-0.21f, 0.21f), new(0.21f, 0.21f)];

    private void BuildHouses(Block inBlock)
    {
        bool isVillage = inBlock.district.kind == DistrictKind.Village;
        foreach (Vector2 quarter in sQuarters)
        {
            Vector3 point = inBlock.GetPoint(quarter.X, quarter.Y);
            // Village plots are thinned towards the edge, from a certain house at centrality 0.7
            // to a 30% chance at 0.
            if ((isVillage && !mRandom.Chance(0.3f + inBlock.centrality)) || inSite.terrain.GetSlope(point) > 0.75f)
                continue;
            if (inSite.TryClaim(point, 10f) is not { } foot)
                continue;

            // The plot is claimed by now, so a garden holds its ground just as a house would.
            if (mRandom.Chance(0.14f) || GetHouseHeadroom(foot) < LOWEST_HOUSE)
                BuildGarden(foot, inBlock.yaw, 22f);
            else
                BuildHouse(inBlock, foot, isVillage ? 0.8f : 1f);
        }
    }

    // Its nearest wall and the edge of the road are both closer than their middles.
    private float GetHouseHeadroom(Vector3 inFoot) => inSite.GetHeadroom(inFoot) - 14f;

    private void BuildHouse(Block inBlock, Vector3 inFoot, float inScale)
    {
        // The caller has made sure of at least LOWEST_HOUSE of headroom, without which this could
        // fall to zero or below.
        float height = MathF.Min(inBlock.district.height * mRandom.Range(0.45f, 1f), GetHouseHeadroom(inFoot));
        var size = new Vector3(mRandom.Range(20f, 25f), height + FOOTING, mRandom.Range(14f, 21f));
        Color wall = mRandom.Pick(inBlock.district.colors);
        bool isFlat = inBlock.district.kind is DistrictKind.Terraces or DistrictKind.Towers;
        using MeshBuilder.Scope place = mMesh.At(inFoot, inBlock.yaw + 90f * mRandom.Next(0, 2), inScale);
        mMesh.Storeys(Vector3.Down * FOOTING, size, wall, Color.Lerp(wall, Paints.Concrete, 0.5f), Finish.Windows);

        Vector3 eaves = Vector3.Up * height;
        if (isFlat)
            mMesh.Box(eaves + new Vector3(4f, 0f, 2f), new Vector3(mRandom.Range(5f, 11f), 3f, 7f), wall);
        else
            mMesh.Roof(eaves, new Vector3(size.X + 2f, 5f, size.Z + 2f), inSite.palette.roofs.Darken(mRandom.Range(0f, 0.2f)), 0.45f);
    }

    private void BuildGarden(Vector3 inFoot, float inYaw, float inSide)
    {
        using (mMesh.At(inFoot, inYaw))
            mMesh.Box(Vector3.Down * FOOTING, new Vector3(inSide, FOOTING + 0.5f, inSide), Paints.Stone, inSite.palette.verge);
        // A 22 m garden gets three trees and a 50 m one gets five. Their height is capped by the
        // headroom at the garden's middle, not at each tree.
        for (int i = 0; i < inSide / 10f; i++)
        {
            Vector3 offset = MeshBuilder.Around(mRandom.NextFloat(), 1) * inSide * 0.3f;
            Trees.Build(
                inSite,
                mRandom.Pick(inSite.scenery.trees),
                inFoot + offset,
                MathF.Min(mRandom.Range(0.55f, 0.8f), 0.6f * inSite.GetHeadroom(inFoot) / Trees.HEIGHT)
            );
        }
    }

    // Where there is no room for a tower, or it would hide the road, there may still be room for houses.
    private void BuildTowerBlock(Block inBlock)
    {
        // The roll is cut to 35% at the district's edge and counts in full at centrality 0.625, so
        // the skyline rises towards the middle.
        float wanted = inBlock.district.height * mRandom.Range(0.25f, 1f) * Maths.Lerp(0.35f, 1f, 1.6f * inBlock.centrality);
        // The division leaves room for the crown. At 100 m from the race road, headroom is 62 m,
        // and (62 - 10) / 1.2 allows a tower of 43.3 m, or 52 m with the largest crown.
        float height = MathF.Min(wanted, (inSite.GetHeadroom(inBlock.centre) - 10f) / (1f + CROWN_SHARE));
        // Height is tested before the claim, because a 24 m disc taken here would leave the houses
        // below no free ground.
        if (height < 30f || inSite.TryClaim(inBlock.centre, 24f) is not { } foot)
        {
            // This changes a copy of the district, so later blocks keep their full height. The
            // kind is still Towers, which gives these houses flat roofs.
            BuildHouses(inBlock with { district = inBlock.district with { height = 26f } });
            return;
        }

        if (mRandom.Chance(0.12f))
        {
            BuildGarden(foot, inBlock.yaw, 50f);
            return;
        }

        Color wall = mRandom.Pick(inBlock.district.colors);
        Finish walls = wall.luminance < 0.72f ? Finish.Glass : Finish.Windows;
        var size = new Vector3(mRandom.Range(26f, 42f), height, mRandom.Range(26f, 42f));
        using MeshBuilder.Scope place = mMesh.At(foot, inBlock.yaw);
        mMesh.Storeys(
            Vector3.Down * FOOTING,
            new Vector3(50f, FOOTING + 8f, 50f),
            Paints.Concrete,
            Paints.Steel.Lighten(0.2f),
            Finish.Windows
        );
        // The tower starts at ground level inside the 50 m podium, so its lowest 8 m are hidden.
        // Its sides are at most 42 m, which leaves a ledge all round.
        mMesh.Storeys(Vector3.Zero, size, wall, Color.Lerp(wall, Paints.Concrete, 0.6f), walls, 5f);
        BuildCrown(size, wall, walls);
    }

    /// <summary>
    /// One roll picks the crown: a narrower set of storeys, a tapered cap or a small box. The box's
    /// 4 m stay within CROWN_SHARE because towers are at least 30 m high.
    /// </summary>
    private void BuildCrown(Vector3 inTower, Color inWall, Finish inWalls)
    {
        Vector3 roof = Vector3.Up * inTower.Y;
        float style = mRandom.NextFloat();
        if (style < 0.35f)
            mMesh.Storeys(roof, inTower * new Vector3(0.66f, CROWN_SHARE, 0.66f), inWall, Paints.Concrete, inWalls, 5f);
        else if (style < 0.5f)
            mMesh.Box(roof, inTower with { Y = 0.14f * inTower.Y }, inWall, inTaper: 0.15f);
        else
            mMesh.Box(roof, new Vector3(14f, 4f, 10f), Paints.Steel);

        // The mast rises from the roof, through the crown, to 42% of the tower's height. That is
        // more than CROWN_SHARE allows for, so it may pass the headroom.
        if (style < 0.5f && inTower.Y > 90f)
            mMesh.Lathe(roof, 3, Paints.Chalk, (1.8f, 0f), (0f, 0.42f * inTower.Y));
        if (!inSite.isFloodlit || !mRandom.Chance(0.45f))
            return;

        // A band from 4 m to 1 m below the roof. It stands 0.75 m out from each wall, so that the
        // wall does not cover it.
        using (mMesh.Use(Finish.Lamp))
            mMesh.Box(roof + Vector3.Down * 4f, new Vector3(inTower.X + 1.5f, 3f, inTower.Z + 1.5f), mRandom.Pick(Paints.Neon));
    }

    private void BuildDock(Block inBlock)
    {
        // A shed needs the whole middle of the block. If the claim fails, the code goes on to try
        // stacks on the four smaller plots.
        if (mRandom.Chance(0.25f) && inSite.TryClaim(inBlock.centre, 24f) is { } floor)
        {
            using MeshBuilder.Scope place = mMesh.At(floor, inBlock.yaw);
            mMesh.Box(Vector3.Zero, new Vector3(48f, 9f, 40f), Paints.Concrete);
            foreach (float z in (ReadOnlySpan<float>)[-10f, 10f])
                mMesh.Roof(new Vector3(0f, 9f, z), new Vector3(49f, 4f, 20f), Paints.Glazing.Lighten(0.25f));
            return;
        }

        foreach (Vector2 quarter in sQuarters)
        {
            if (inSite.TryClaim(inBlock.GetPoint(quarter.X, quarter.Y), 10f) is not { } foot)
                continue;
            using MeshBuilder.Scope place = mMesh.At(foot, inBlock.yaw);
            // Rows 5.6 m deep at a spacing of 6.4 m leave gaps of 0.8 m.
            for (int row = -1; row <= 1; row++)
                mMesh.Box(
                    Vector3.Forward * row * 6.4f,
                    new Vector3(21f, 4f * mRandom.Next(1, 4), 5.6f),
                    mRandom.Pick(inBlock.district.colors)
                );
        }
    }
}
