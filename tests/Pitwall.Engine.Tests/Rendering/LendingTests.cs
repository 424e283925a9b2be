/*
 * Checks the rules of Lend and GiveBack on SceneMesh and SceneTexture. While lent, either refuses
 * to have its contents read, and a mesh refuses a second Lend. Each test lends, tries what must be
 * refused, returns copies, and compares the contents with those known from before the loan.
 */
namespace Pitwall.Engine.Tests.Rendering;

/// <summary>The renderer lends meshes and textures to the graphics card while they are drawn, and gives back what it reads from there.</summary>
public sealed class LendingTests
{
    [Fact]
    public void ALentMeshHoldsNothingAndTakesBackOnlyItsOwnShape()
    {
        var builder = new MeshBuilder();
        using (builder.At(Vector3.Zero, 70f))
            builder.Box(Vector3.Zero, new Vector3(2f, 3f, 4f), Color.white, inTaper: 0.5f);
        SceneMesh mesh = builder.Build().First();
        var before = (mesh.GetTriangle(1), mesh.min, mesh.max, mesh.triangleCount);

        var (vertices, indices) = mesh.Lend();
        Assert.True(mesh.isLent);
        Assert.Throws<InvalidOperationException>(() => mesh.GetTriangle(1));
        Assert.Throws<InvalidOperationException>(() => mesh.Lend());
        // The triangle count is still answered during the loan, when the triangles themselves are
        // not.
        Assert.Equal(before.triangleCount, mesh.triangleCount);
        // One vertex short, so refused; the mesh must stay lent after the refusal, or the proper
        // return below would fail.
        Assert.Throws<ArgumentException>(() => mesh.GiveBack(vertices[1..], indices));

        mesh.GiveBack([.. vertices], [.. indices]);
        Assert.Equal(before, (mesh.GetTriangle(1), mesh.min, mesh.max, mesh.triangleCount));
        // Nothing is on loan any more, so even arrays of the right shape are refused.
        Assert.Throws<ArgumentException>(() => mesh.GiveBack(vertices, indices));
    }

    [Fact]
    public void ALentTextureHoldsNothingAndTakesBackOnlyItsOwnSize()
    {
        var texture = new SceneTexture(2, [.. Enumerable.Range(0, 16).Select(i => (byte)i)]);

        byte[] pixels = texture.Lend();
        Assert.Throws<InvalidOperationException>(() => texture.pixels);
        // The 16 bytes lent are 2 × 2 pixels of four bytes; 12 would be one pixel short.
        Assert.Throws<ArgumentException>(() => texture.GiveBack(new byte[12]));

        texture.GiveBack([.. pixels]);
        Assert.Equal(pixels, texture.pixels);
        Assert.Throws<ArgumentException>(() => texture.GiveBack(pixels));
    }
}
