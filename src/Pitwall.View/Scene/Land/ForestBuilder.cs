/*
 * Plants trees in two passes over jittered grids: a dense one close to the circuit, then a coarse
 * one with larger trees for the ring beyond. Build chooses the points, sizes and quality levels,
 * and Plant decides whether the ground there will take a tree. Trees respect claimed plots but
 * claim none themselves, so buildings must have their ground before this runs.
 */
namespace Pitwall.View.Scene.Land;

/// <summary>Fills the woods with trees, and scatters a few over whatever open ground is left.</summary>
public sealed class ForestBuilder(Site inSite)
{
    private const float NEAR_SPACING = 18f;
    private const float FAR_SPACING = 40f;
    private const float FAR_SCALE = 1.6f;

    // Metres beyond the circuit's edge.
    private const float NEAR_MARGIN = 520f;
    private const float FAR_MARGIN = 1700f;

    /// <summary>Metres from the road beyond which woods thin out, and their trees grow to hide it.</summary>
    private const float THINNING_DISTANCE = 650f;
    private const float STRAY_CHANCE = 0.022f;
    private const float CROWN_RADIUS = 7f;
    private const float STEEPEST = 0.8f;

    private readonly RandomGenerator mRandom = inSite.random;

    public void Build()
    {
        foreach (Vector3 point in Scatter(NEAR_MARGIN, NEAR_SPACING))
        {
            float remoteness = Maths.Clamp01(inSite.plots.GetRoadDistance(point) / THINNING_DISTANCE);
            // Beside the road the rank stays below 1 and every point passes. From 650 m on it runs
            // up to 3.2, so about 39% pass, and those are 1.45 times as large.
            float rank = mRandom.NextFloat() * (1f + 2.2f * remoteness);
            if (rank < 1.25f)
                Plant(point, 1f + 0.45f * remoteness, GetQuality(rank, 0.5f, 0.8f));
        }

        Vector2 near = inSite.halfSize + new Vector2(NEAR_MARGIN);
        foreach (Vector3 point in Scatter(FAR_MARGIN, FAR_SPACING))
        {
            Vector2 offset = Vector2.Abs((point - inSite.centre).XZ());
            float rank = mRandom.NextFloat();
            // The first pass has covered the inner rectangle, so this one plants outside it.
            if (offset.X > near.X || offset.Y > near.Y)
                Plant(point, FAR_SCALE, GetQuality(rank, 0.2f, 0.4f));
        }
    }

    /// <summary>The lowest quality level that has a tree, by its place in the queue.</summary>
    private static int GetQuality(float inRank, float inLastOnLow, float inLastOnMedium) =>
        inRank < inLastOnLow ? 0
        : inRank < inLastOnMedium ? 1
        : 2;

    /// <summary>
    /// Points are made as they are asked for, so their random draws alternate with those of Plant.
    /// Collecting them into a list first would change the whole forest.
    /// </summary>
    private IEnumerable<Vector3> Scatter(float inMargin, float inSpacing)
    {
        Vector2 reach = inSite.halfSize + new Vector2(inMargin);
        for (float x = -reach.X; x < reach.X; x += inSpacing)
        {
            SafePoint.Pass();
            for (float z = -reach.Y; z < reach.Y; z += inSpacing)
                yield return inSite.centre + new Vector3(x + mRandom.Range(0f, inSpacing), 0f, z + mRandom.Range(0f, inSpacing));
        }
    }

    private void Plant(Vector3 inPoint, float inScale, int inQuality)
    {
        bool isStray = mRandom.Chance(STRAY_CHANCE) && inSite.land.GetPaving(inPoint) == 0f;
        // Woods give the chance of a tree at this point, and a stray skips that roll. Either kind
        // still needs a free plot.
        if (!(isStray || mRandom.Chance(inSite.land.GetWoods(inPoint))) || !inSite.plots.IsFree(inPoint, CROWN_RADIUS))
            return;

        Vector3 foot = inSite.terrain.Drop(inPoint);
        // The default snow line is infinite, which leaves no upper limit.
        if (foot.Y < Landscape.GROUND_LEVEL - 0.1f || foot.Y > 0.45f * inSite.scenery.snowLine || inSite.terrain.GetSlope(foot) > STEEPEST)
            return;

        // Like grows with like.
        TreeKind[] kinds = inSite.scenery.trees;
        // Noise that varies over some 130 m keeps neighbours alike, and the random part mixes
        // kinds where two stands meet.
        float stand = Maths.InverseLerp(0.1f, 0.9f, NoiseField.Value(inPoint.XZ() / 130f, inSite.seed) + mRandom.Range(-0.25f, 0.25f));
        // The scenery must list at least one kind. With three, a stand of 0.5 gives index 1, and a
        // stand of 1 would give 3 but for the limit.
        TreeKind kind = kinds[Math.Min((int)(stand * kinds.Length), kinds.Length - 1)];
        // Near the road, headroom caps the tree at 80% of what may stand there, whatever size was
        // asked for.
        float scale = MathF.Min(inScale * mRandom.Range(0.75f, 1.2f), 0.8f * inSite.GetHeadroom(inPoint) / Trees.HEIGHT);
        Trees.Build(inSite, kind, foot, scale, inQuality);
    }
}
