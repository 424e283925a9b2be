/*
 * Answers two questions about the ground from flat, row-by-row grids of 6 m cells: how far a road
 * is, and whether a place is taken. The constructor marks the road cells with zero, claims the
 * ground about them, and then lets Chamfer.Spread fill in the other distances. After that the
 * distances stay as they are, while builders test ground with IsFree and take it with Claim.
 * Height is ignored throughout, and ground beyond the grid counts as free.
 */
namespace Pitwall.View.Scene.Dioramas;

/// <summary>A grid over the ground near a circuit that knows how far each place is from a road, and whether anything stands on it.</summary>
public sealed class PlotMap
{
    private const float CELL = 6f;
    private const float MARGIN = 900f;
    /// <summary>
    /// Used as a radius about the centre line, so it claims 0.3 of a width beyond each edge of the
    /// tarmac.
    /// </summary>
    private const float ROAD_ROOM = CircuitPlan.TARMAC_WIDTH * 0.8f;

    private readonly Vector2 mCorner;
    private readonly int mColumns;
    private readonly int mRows;
    private readonly float[] mRoadDistances;
    private readonly float[] mRaceDistances;
    private readonly bool[] mIsTaken;

    public PlotMap(IEnumerable<LayoutPlan> inRoads, PitPlan inPits, TrackCorridor inCorridor, Vector2 inCentre, Vector2 inHalfSize)
    {
        mCorner = inCentre - inHalfSize - new Vector2(MARGIN);
        (mColumns, mRows) = ((int)(2f * (inHalfSize.X + MARGIN) / CELL), (int)(2f * (inHalfSize.Y + MARGIN) / CELL));
        mRoadDistances = new float[mColumns * mRows];
        mIsTaken = new bool[mColumns * mRows];
        // Adding a cell's step to float.MaxValue leaves it unchanged, so cells not yet reached
        // cannot overflow while the distances spread.
        Array.Fill(mRoadDistances, float.MaxValue);

        for (float along = inPits.laneStart; along <= inPits.laneEnd; along += 2f * CELL)
            AddRoad(inPits.GetPoint(along, PitPlan.PADDOCK_DEPTH * 0.62f), PitPlan.PADDOCK_DEPTH * 0.55f);

        for (float along = 0f; along < inCorridor.lap.length; along += CELL)
            AddRoad(inCorridor.lap.GetPoint(along), ROAD_ROOM);
        // Copied before the other layouts' roads go in, which must count only towards
        // mRoadDistances.
        mRaceDistances = [.. mRoadDistances];
        foreach (Vector3 point in inRoads.SelectMany(layout => layout.centreLine))
            AddRoad(point, ROAD_ROOM);

        foreach (TrackCorridor.Station station in inCorridor.stations)
        {
            // Claimed without AddRoad, so the corridor's width is kept free of buildings but does
            // not count as road.
            for (float offset = -station.GetWidth(-1); offset <= station.GetWidth(1); offset += CELL)
                Claim(station.GetPoint(1, offset), CELL);
        }
        Chamfer.Spread(mRoadDistances, mColumns, CELL);
        Chamfer.Spread(mRaceDistances, mColumns, CELL);
    }

    /// <summary>To the middle of the nearest road, to within a tenth.</summary>
    public float GetRoadDistance(Vector3 inPoint) => GetDistance(mRoadDistances, inPoint);

    /// <summary>Likewise, counting only the lap being raced and its paddock.</summary>
    public float GetRaceDistance(Vector3 inPoint) => GetDistance(mRaceDistances, inPoint);

    public bool IsFree(Vector3 inPoint, float inRadius) => !Visit(inPoint, inRadius, inClaims: false);

    public void Claim(Vector3 inPoint, float inRadius) => Visit(inPoint, inRadius, inClaims: true);

    public bool IsFree(Plot inPlot) => !GetCells(inPlot).Any(cell => mIsTaken[cell]);

    public void Claim(Plot inPlot)
    {
        foreach (int cell in GetCells(inPlot))
            mIsTaken[cell] = true;
    }

    private float GetDistance(float[] inDistances, Vector3 inPoint)
    {
        Vector2 cell = (inPoint.XZ() - mCorner) / CELL;
        Vector2 inside = Vector2.Clamp(cell, Vector2.Zero, new Vector2(mColumns - 1, mRows - 1));
        // Beyond the grid, the straight way back to it is added: 60 m past an edge gives the edge
        // cell's distance plus 60.
        return inDistances[(int)inside.Y * mColumns + (int)inside.X] + Vector2.Distance(cell, inside) * CELL;
    }

    private IEnumerable<int> GetCells(Plot inPlot)
    {
        Vector2 middle = (inPlot.centre.XZ() - mCorner) / CELL;
        // Half the plot's diagonal, in cells, so the square searched holds it at any heading: 36
        // by 48 m gives 5.
        float reach = inPlot.size.Length() / 2f / CELL;
        for (int row = Math.Max(0, (int)(middle.Y - reach)); row < MathF.Min(middle.Y + reach, mRows); row++)
        {
            for (int column = Math.Max(0, (int)(middle.X - reach)); column < MathF.Min(middle.X + reach, mColumns); column++)
            {
                if (inPlot.Contains(mCorner + new Vector2(column + 0.5f, row + 0.5f) * CELL))
                    yield return row * mColumns + column;
            }
        }
    }

    private void AddRoad(Vector3 inPoint, float inRadius)
    {
        Vector2 cell = (inPoint.XZ() - mCorner) / CELL;
        mRoadDistances[(int)cell.Y * mColumns + (int)cell.X] = 0f;
        Claim(inPoint, inRadius);
    }

    /// <summary>Returns whether any cell of a disc was taken before.</summary>
    private bool Visit(Vector3 inPoint, float inRadius, bool inClaims)
    {
        Vector2 middle = (inPoint.XZ() - mCorner) / CELL - new Vector2(0.5f);
        // Just over half a cell's diagonal, so even a zero radius finds a cell's centre.
        float reach = MathF.Max(inRadius / CELL, 0.71f);
        bool wasTaken = false;
        for (int row = Math.Max(0, Maths.CeilToInt(middle.Y - reach)); row <= middle.Y + reach && row < mRows; row++)
        {
            float half = MathF.Sqrt(MathF.Max(0f, reach * reach - (row - middle.Y) * (row - middle.Y)));
            for (int column = Math.Max(0, Maths.CeilToInt(middle.X - half)); column <= middle.X + half && column < mColumns; column++)
            {
                // Read before the claim is written, or each claim would find its own mark.
                wasTaken |= mIsTaken[row * mColumns + column];
                mIsTaken[row * mColumns + column] |= inClaims;
            }
        }
        return wasTaken;
    }
}
