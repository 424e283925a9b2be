/*
 * Fills the blocks of fields, vineyards, campsites and marinas. Fill in the main half of the class
 * picks one of these methods by the district's kind and hands it a block of the grid. A method
 * first tests the ground, claims it on the site's plot map, then builds into the shared mesh, so
 * whatever comes later finds that ground taken. Fields may split and call themselves again, while
 * a pontoon claims water, which TryClaim would refuse.
 */
namespace Pitwall.View.Scene.Land;

public sealed partial class DistrictBuilder
{
    private const int FURROWS = 7;

    /// <summary>Metres between a field and the middle of a road.</summary>
    private const float HEADLAND = 28f;

    // A field that is too near something gives way to four of half its size.
    private void BuildField(Block inBlock)
    {
        if (inSite.terrain.GetSlope(inBlock.centre) > 0.4f || inSite.land.GetWoods(inBlock.centre) > 0.9f)
            return;
        // The quarter points lie 0.21 from the middle, so 2.4 times that is 0.504: just past the
        // block's four corners.
        bool areCornersClear = sQuarters.All(quarter =>
            inSite.plots.GetRoadDistance(inBlock.GetPoint(2.4f * quarter.X, 2.4f * quarter.Y)) > HEADLAND
        );
        // The corners are tested first, so a field that will be split claims nothing for its whole
        // size.
        if (!areCornersClear || inSite.TryClaim(inBlock.centre, 0.43f * inBlock.size) is null)
        {
            // A 96 m field splits into four of 48 m and a 66 m vineyard into four of 33 m. Those
            // are under 60 m, so a second failure leaves bare ground and the recursion ends.
            foreach (Vector2 quarter in inBlock.size > 60f ? sQuarters : [])
                BuildField(inBlock with { centre = inBlock.GetPoint(1.2f * quarter.X, 1.2f * quarter.Y), size = inBlock.size / 2f });
            return;
        }

        Color crop = mRandom.Pick(inBlock.district.colors);
        Block field = inBlock with { yaw = inBlock.yaw + 90f * mRandom.Next(0, 2) };
        for (int i = 0; i < FURROWS; i++)
        {
            // The middles of seven strips that touch and together cover 0.9 of the field: -0.386
            // for the first, 0 for the fourth and 0.386 for the last.
            float across = 0.9f * ((i + 0.5f) / FURROWS - 0.5f);
            var (from, to) = (field.GetPoint(across, -0.45f), field.GetPoint(across, 0.45f));
            if (inBlock.district.kind == DistrictKind.Vineyard)
                BuildHedge(from, to, 0.075f * field.size, crop);
            else
            {
                using (mMesh.Use(Finish.Ground))
                    Drape(from, to, 0.9f * field.size / FURROWS, crop.Darken(i % 2 * 0.09f));
            }
        }
        if (inBlock.district.kind == DistrictKind.Fields && mRandom.Chance(0.6f))
            BuildHedge(field.GetPoint(-0.48f, 0.5f), field.GetPoint(0.48f, 0.5f), 5.5f, inSite.palette.leaves[0]);
    }

    private void BuildHedge(Vector3 inFrom, Vector3 inTo, float inWidth, Color inColor)
    {
        // Two beams meet at a middle set on the ground, so the hedge bends over a rise instead of
        // cutting through it.
        Vector3 middle = inSite.terrain.Drop((inFrom + inTo) / 2f, 0.5f);
        foreach (Vector3 end in (ReadOnlySpan<Vector3>)[inFrom, inTo])
            mMesh.Beam(middle, inSite.terrain.Drop(end, 0.5f), inWidth, inColor, 3);
    }

    private void BuildPitch(Block inBlock)
    {
        if (!mRandom.Chance(0.35f + inBlock.centrality) || inSite.TryClaim(inBlock.centre, 5f) is not { } foot)
            return;

        using MeshBuilder.Scope place = mMesh.At(foot, inBlock.yaw + mRandom.Range(-40f, 40f));
        if (mRandom.Chance(0.15f))
            mMesh.Box(Vector3.Zero, new Vector3(9f, 3.2f, 3.4f), Paints.Chalk);
        else
            mMesh.Roof(Vector3.Zero, new Vector3(7.5f, 3.6f, 6.5f), mRandom.Pick(Paints.Bright), 0.25f);
        Runabouts.BuildCar(mMesh, Vector3.Right * 7f, mRandom.Pick(Paints.Bright));
    }

    private void BuildPontoon(Block inBlock)
    {
        // Shore distance is negative over water, so the middle must lie between 34 m and 150 m
        // out.
        if (inSite.land.GetShoreDistance(inBlock.centre) is > -34f or < -150f || !inSite.plots.IsFree(inBlock.centre, 20f))
            return;

        inSite.plots.Claim(inBlock.centre, 20f);
        using MeshBuilder.Scope place = mMesh.At(inBlock.centre.WithY(Landscape.WATER_LEVEL), inBlock.yaw);
        mMesh.Box(Vector3.Zero, new Vector3(3f, 0.9f, inBlock.size), Paints.Stone.Darken(0.1f));
        for (int berth = 0; berth < 8; berth++)
        {
            float length = mRandom.Range(13f, 32f);
            // Even berths lie on one side and odd ones on the other. The whole-number division
            // below gives each pair one of four places along the pontoon, 19.5 m apart when it is
            // 78 m long.
            float side = berth % 2 * 2 - 1;
            using MeshBuilder.Scope mooring = mMesh.At(
                new Vector3(side * (2f + length / 2f), 0f, (berth / 2 - 1.5f) * inBlock.size / 4f),
                side * 90f,
                length
            );
            if (mRandom.Chance(0.75f))
                Runabouts.BuildYacht(mMesh, mRandom.Chance(0.2f) ? Paints.Slate : Paints.Chalk);
        }
    }
}
