/*
 * Samples the landscape on a square grid, then answers height queries and draws ground and water
 * from those samples. Only the constructor writes mHeights. GetHeight and BuildTile both fold
 * cells by GetFold, so whatever is dropped on the terrain rests on the drawn facets. Build goes
 * tile by tile and calls BuildTile twice, for ground and for water, through the site's shared mesh
 * builder. Cells under the finer grid are left out of the drawing, but GetHeight still answers for
 * them.
 */
namespace Pitwall.View.Scene.Land;

/// <summary>One grid of the terrain, with a hole where a finer one lies.</summary>
public sealed class TerrainGrid
{
    private const int TILE_CELLS = 7;

    /// <summary>The depth in metres at which water has its deepest colour.</summary>
    private const float DEEP_WATER = 9f;

    private readonly Site mSite;
    private readonly Vector2 mCorner;
    private readonly float mCell;
    private readonly int mColumns;
    private readonly int mRows;
    private readonly TerrainGrid? mFiner;
    private readonly float[,] mHeights;

    public TerrainGrid(Site inSite, Vector2 inMin, Vector2 inMax, float inCell, TerrainGrid? inFiner)
    {
        (mSite, mCorner, mCell, mFiner) = (inSite, inMin, inCell, inFiner);
        (mColumns, mRows) = (Maths.RoundToInt((inMax.X - inMin.X) / inCell), Maths.RoundToInt((inMax.Y - inMin.Y) / inCell));
        mHeights = new float[mColumns + 1, mRows + 1];
        for (int x = 0; x <= mColumns; x++)
        {
            SafePoint.Pass();
            for (int z = 0; z <= mRows; z++)
                mHeights[x, z] = inSite.land.GetHeight(GetPoint(x, z));
        }

        // The next grid has only every second point of the edge, so the others keep to its lines and leave no crack.
        for (int x = 1; x < mColumns; x += 2)
        {
            // Neighbours at 4 and 6 give 5 here. This counts on an even number of cells, so that
            // the corners are kept points; Terrain sees to that by rounding the bounds to twice
            // the cell.
            foreach (int z in (int[])[0, mRows])
                mHeights[x, z] = (mHeights[x - 1, z] + mHeights[x + 1, z]) / 2f;
        }
        for (int z = 1; z < mRows; z += 2)
        {
            foreach (int x in (int[])[0, mColumns])
                mHeights[x, z] = (mHeights[x, z - 1] + mHeights[x, z + 1]) / 2f;
        }
    }

    /// <summary>
    /// The far edges are left out, since GetHeight reads the corners at x + 1 and z + 1; call it
    /// only for points accepted here.
    /// </summary>
    public bool Contains(Vector3 inPoint) =>
        (inPoint.XZ() - mCorner) / mCell is { X: >= 0f, Y: >= 0f } cell && cell.X < mColumns && cell.Y < mRows;

    public float GetHeight(Vector3 inPoint)
    {
        Vector2 cell = (inPoint.XZ() - mCorner) / mCell;
        var (x, z) = ((int)cell.X, (int)cell.Y);
        var (near, far) = GetFold(x, z);
        var (u, v) = (MathF.Abs(cell.X - near), cell.Y - z);
        // Goes from the near corner along the longer side first. With heights of 0, 4 at the
        // corner and 6 opposite, u = 0.75 and v = 0.25 give 4 * 0.75 + 2 * 0.25 = 3.5. On the fold
        // u equals v, the corner cancels out and the two facets meet.
        float corner = u > v ? mHeights[far, z] : mHeights[near, z + 1];
        return mHeights[near, z] + (corner - mHeights[near, z]) * MathF.Max(u, v) + (mHeights[far, z + 1] - corner) * MathF.Min(u, v);
    }

    public void Build()
    {
        for (int x = 0; x < mColumns; x += TILE_CELLS)
        {
            for (int z = 0; z < mRows; z += TILE_CELLS)
            {
                SafePoint.Pass();
                BuildTile(x, z, inIsWater: false);
                BuildTile(x, z, inIsWater: true);
            }
        }
    }

    /// <summary>
    /// The columns at the near and far ends of the diagonal along which a cell is folded. It is the more level of the two, so that a
    /// ridge which crosses the grid is not cut into teeth.
    /// </summary>
    private (int near, int far) GetFold(int inX, int inZ) =>
        MathF.Abs(mHeights[inX, inZ] - mHeights[inX + 1, inZ + 1]) <= MathF.Abs(mHeights[inX + 1, inZ] - mHeights[inX, inZ + 1])
            ? (inX, inX + 1)
            : (inX + 1, inX);

    private Vector3 GetPoint(int inX, int inZ) => new(mCorner.X + inX * mCell, mHeights[inX, inZ], mCorner.Y + inZ * mCell);

    private void BuildTile(int inFirstX, int inFirstZ, bool inIsWater)
    {
        MeshBuilder mesh = mSite.mesh;
        // Null marks a corner not yet added. Facets share their vertices this way, and a corner
        // which no facet uses is not added at all.
        var indices = new int?[TILE_CELLS + 1, TILE_CELLS + 1];
        List<Vector3[]> shoreFacets = [];
        using (mesh.Use(inIsWater ? Finish.Water : Finish.Ground))
        {
            int next = mesh.Begin(GetPoint(inFirstX, inFirstZ) + new Vector3(TILE_CELLS * mCell / 2f), indices.Length);
            for (int x = inFirstX; x < Math.Min(inFirstX + TILE_CELLS, mColumns); x++)
            {
                for (int z = inFirstZ; z < Math.Min(inFirstZ + TILE_CELLS, mRows); z++)
                {
                    if (mFiner?.Contains(GetPoint(x, z) + new Vector3(mCell / 2f)) == true)
                        continue;
                    // Both facets turn the same way round whichever diagonal is chosen; keep the
                    // order of the corners, or some would face the other way.
                    var (near, far) = GetFold(x, z);
                    AddFacet((near, z), (x, z + 1), (x + 1, z + 1));
                    AddFacet((x, z), (far, z + 1), (x + 1, z));
                }
            }

            void AddFacet(params ReadOnlySpan<(int x, int z)> inCorners)
            {
                int wetCorners = 0;
                foreach (var (x, z) in inCorners)
                    wetCorners += mHeights[x, z] < Landscape.WATER_LEVEL ? 1 : 0;
                // Ground with every corner under water is not drawn, nor is water with every
                // corner dry. A facet with one or two wet corners is drawn in both passes, so the
                // flat water runs on under the bank and the ground itself cuts the shoreline.
                if (wetCorners == (inIsWater ? 0 : inCorners.Length))
                    return;

                mesh.AddTriangle(GetIndex(inCorners[0]), GetIndex(inCorners[1]), GetIndex(inCorners[2]));
                if (inIsWater && wetCorners < inCorners.Length)
                    shoreFacets.Add([.. inCorners.ToArray().Select(corner => GetPoint(corner.x, corner.z))]);
            }

            int GetIndex((int x, int z) inCorner)
            {
                ref int? index = ref indices[inCorner.x - inFirstX, inCorner.z - inFirstZ];
                // The vertex goes in as its number is given out, so that next keeps step with the
                // order in the mesh.
                if (index is null)
                    AddVertex(inCorner.x, inCorner.z, inIsWater);
                return index ??= next++;
            }
        }
        shoreFacets.ForEach(BuildQuay);
    }

    private void AddVertex(int inX, int inZ, bool inIsWater)
    {
        Vector3 point = GetPoint(inX, inZ);
        if (inIsWater)
        {
            // Negative at a dry corner of a shore facet, which the clamp turns into plain
            // shallows. The root darkens the water early: 2.25 metres, a quarter of the full
            // depth, is already halfway to deep.
            float depth = Landscape.WATER_LEVEL - point.Y;
            Color color = Color.Lerp(mSite.palette.shallows, mSite.palette.deep, MathF.Sqrt(Maths.Clamp01(depth / DEEP_WATER)));
            mSite.mesh.AddVertex(point.WithY(Landscape.WATER_LEVEL), color, new Vector2(depth + mSite.land.GetPaving(point), 0f));
            return;
        }

        float across = mHeights[Math.Min(inX + 1, mColumns), inZ] - mHeights[Math.Max(inX - 1, 0), inZ];
        float along = mHeights[inX, Math.Min(inZ + 1, mRows)] - mHeights[inX, Math.Max(inZ - 1, 0)];
        Vector2 slope = new Vector2(across, along) / (2f * mCell);
        mSite.mesh.AddVertex(point, mSite.land.GetColor(point, slope.Length()), mSite.scenery.hasDunes ? slope : default);
    }

    // A town has a wall along its waterline, rather than a beach.
    private void BuildQuay(Vector3[] inFacet)
    {
        if (mSite.land.GetPaving(inFacet[0]) < 1f)
            return;

        // A shore facet has both wet and dry corners, so two of its three edges cross the water
        // level and give the two ends of the wall. An edge from -3.2 to -1.2 is cut halfway.
        Vector3[] waterline =
        [
            .. from edge in inFacet.Zip([.. inFacet[1..], inFacet[0]])
            where edge.First.Y < Landscape.WATER_LEVEL != edge.Second.Y < Landscape.WATER_LEVEL
            select Vector3.Lerp(edge.First, edge.Second, Maths.InverseLerp(edge.First.Y, edge.Second.Y, Landscape.WATER_LEVEL)),
        ];
        using (mSite.mesh.Facing((waterline[0] + waterline[1]) / 2f, waterline[1] - waterline[0]))
            mSite.mesh.Box(Vector3.Zero, new Vector3(4f, 1.9f, Vector3.Distance(waterline[0], waterline[1]) + 1f), Paints.Stone);
    }
}
