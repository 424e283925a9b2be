/*
 * Checks the geometry that MeshBuilder gives out and the placing of rectangles in an atlas. Solids
 * are built by name from a table and the winding of their triangles is tested against one inner
 * point. A long row of patches then forces a split into several meshes, and five half-size
 * rectangles are offered to an atlas that holds four.
 */
namespace Pitwall.Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    // Each encloses the point one metre above the origin.
    private static readonly Dictionary<string, Action<MeshBuilder>> sSolids = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(2f, 3f, 4f), Color.white, inTaper: 0.5f),
        ["storeys"] = mesh => mesh.Storeys(Vector3.Zero, new Vector3(2f, 3f, 4f), Color.white, Color.white, Finish.Windows),
        ["roof"] = mesh => mesh.Roof(Vector3.Zero, new Vector3(4f, 3f, 4f), Color.white, 0.4f),
        ["ball"] = mesh => mesh.Ball(Vector3.Up, 2f, Color.white),
        ["beam"] = mesh => mesh.Beam(new Vector3(-3f, 0f, -1f), new Vector3(3f, 2f, 1f), 1f, Color.white, inIsCapped: true),
        ["loft"] = mesh => mesh.Loft(Color.white, (-2f, 2f, 0f, 2f), (2f, 1f, 0f, 1.6f)),
    };

    /// <summary>
    /// Only the names are theory data; the test looks up the building action by its name.
    /// </summary>
    public static TheoryData<string> solids => [.. sSolids.Keys];

    [Theory]
    [MemberData(nameof(solids))]
    public void SolidsFaceOutwards(string inSolid)
    {
        var builder = new MeshBuilder();
        using (builder.At(Vector3.Zero, 70f))
            sSolids[inSolid](builder);

        // Indices are looked up in their own mesh before the meshes are joined, as they count only
        // that mesh's vertices.
        var triangles = builder.Build().SelectMany(mesh => mesh.indices.Select(index => mesh.vertices[index].position)).Chunk(3).ToList();
        Assert.NotEmpty(triangles);
        // The cross product is the normal that the winding gives; it must not point back towards
        // the inner point. A new solid must therefore have all its faces turned away from (0, 1,
        // 0), and the small negative bound allows for rounding.
        Assert.All(triangles, at => Assert.True(Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), at[0] - Vector3.Up) >= -1e-4f));
    }

    [Fact]
    public void ACrowdedSectorIsSplitBeforeItsIndicesOverflow()
    {
        // At six indices a patch this makes 120,000, none of which may be lost in the split.
        const int PATCHES = 20_000;
        var builder = new MeshBuilder();
        for (int i = 0; i < PATCHES; i++)
            builder.Patch(Color.white, Vector3.Right * i, 1f, 1f);

        List<SceneMesh> meshes = builder.Build();
        Assert.Equal(6 * PATCHES, meshes.Sum(mesh => mesh.indices.Length));
        // The last patch is centred on x = 19,999 and is 1 wide, so its edge lies at 19,999.5. An
        // index that wrapped round would lead to an earlier vertex, and that edge would be missed.
        Assert.Equal(PATCHES - 0.5f, meshes.Max(mesh => mesh.indices.Max(index => mesh.vertices[index].position.X)));
    }

    [Fact]
    public void AnAtlasTakesFourQuartersAndNoMore()
    {
        PackableRectangle[] quarters = [.. Enumerable.Range(0, 5).Select(index => new PackableRectangle(index, 0.5, 0.5))];

        // Pack answers false because of the fifth, yet the first four keep their places, filled
        // along x before y.
        Assert.False(BiTexturePackerNode.Pack(quarters));
        Assert.Equal([(0, 0), (0.5, 0), (0, 0.5), (0.5, 0.5)], quarters[..4].Select(quarter => (quarter.atlasRect.x, quarter.atlasRect.y)));
        Assert.Equal(default, quarters[4].atlasRect);
    }
}
