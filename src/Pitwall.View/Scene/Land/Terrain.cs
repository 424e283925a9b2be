namespace Pitwall.View.Scene.Land;

/// <summary>The landscape as facets: a fine grid round the circuit, inside ever coarser ones that reach the horizon.</summary>
public sealed class Terrain
{
    private const float FINEST_CELL = 24f;
    private const float FINEST_MARGIN = 420f;
    private const int GRID_COUNT = 6;

    /// <summary>How many of its own cells each grid adds on every side of the last.</summary>
    private const int RING_CELLS = 14;

    private readonly List<TerrainGrid> mGrids = [];

    public Terrain(Site inSite)
    {
        Vector2 reach = inSite.halfSize + new Vector2(FINEST_MARGIN);
        var (min, max) = (inSite.centre.XZ() - reach, inSite.centre.XZ() + reach);
        for (float cell = FINEST_CELL; mGrids.Count < GRID_COUNT; cell *= 2f)
        {
            // Each edge falls on a line of the next grid.
            float next = 2f * cell;
            min = Vector2.Round(min / next) * next;
            max = Vector2.Round(max / next) * next;
            mGrids.Add(new TerrainGrid(inSite, min, max, cell, mGrids.LastOrDefault()));
            (min, max) = (min - new Vector2(RING_CELLS * next), max + new Vector2(RING_CELLS * next));
        }
    }

    /// <summary>The point of the facets under or over a point, raised by so many metres.</summary>
    public Vector3 Drop(Vector3 inPoint, float inLift = 0f)
    {
        foreach (TerrainGrid grid in mGrids)
        {
            if (grid.Contains(inPoint))
                return inPoint.WithY(grid.GetHeight(inPoint) + inLift);
        }
        return inPoint.WithY(inLift);
    }

    /// <summary>Metres up for each metre along, the steepest way.</summary>
    public float GetSlope(Vector3 inPoint)
    {
        const float STEP = 12f;
        float height = Drop(inPoint).Y;
        return new Vector2(Drop(inPoint + Vector3.Right * STEP).Y - height, Drop(inPoint + Vector3.Forward * STEP).Y - height).Length()
            / STEP;
    }

    public void Build() => mGrids.ForEach(grid => grid.Build());
}
