namespace Pitwall.Engine.Rendering.Meshes;

/// <summary>On a lit surface, the alpha is how much of the floodlights reaches it.</summary>
public readonly record struct Vertex(Vector3 position, Vector2 uv, byte red, byte green, byte blue, byte alpha);

/// <summary>Flat-shaded triangles of one finish, each running clockwise when seen from its front.</summary>
public sealed class SceneMesh
{
    private Vertex[]? mVertices;
    private ushort[]? mIndices;

    public SceneMesh(Finish inFinish, Vertex[] inVertices, ushort[] inIndices)
    {
        (finish, mVertices, mIndices) = (inFinish, inVertices, inIndices);
        (vertexCount, indexCount) = (inVertices.Length, inIndices.Length);
        (min, max) = (inVertices[0].position, inVertices[0].position);
        foreach (Vertex vertex in inVertices)
            (min, max) = (Vector3.Min(min, vertex.position), Vector3.Max(max, vertex.position));
    }

    public Finish finish { get; }

    /// <summary>Throws while they are lent.</summary>
    public Vertex[] vertices => mVertices ?? throw Lent();

    /// <summary>Throws while they are lent.</summary>
    public ushort[] indices => mIndices ?? throw Lent();

    public int vertexCount { get; }
    public int indexCount { get; }
    public Vector3 min { get; }
    public Vector3 max { get; }
    public int triangleCount => indexCount / 3;
    public bool isLent => mVertices is null;

    /// <summary>The radius of a ball round the origin that holds it, however it is turned.</summary>
    public float reach => Vector3.Max(-min, max).Length();

    /// <summary>The middle of the sector that it was merged in, which twins of different detail share.</summary>
    public Vector3 sector { get; init; }

    public (Vector3 a, Vector3 b, Vector3 c) GetTriangle(int inIndex) =>
        (vertices[indices[3 * inIndex]].position, vertices[indices[3 * inIndex + 1]].position, vertices[indices[3 * inIndex + 2]].position);

    public float GetDistanceTo(Vector3 inPoint) => Vector3.Distance(inPoint, Vector3.Clamp(inPoint, min, max));

    /// <summary>
    /// Hands the vertices and indices over to a keeper that holds its own copy of them, the graphics card, so that a circuit's meshes are
    /// held once rather than twice. The mesh holds none of them until they are given back.
    /// </summary>
    public (Vertex[] vertices, ushort[] indices) Lend()
    {
        var lent = (vertices, indices);
        (mVertices, mIndices) = (null, null);
        return lent;
    }

    public void GiveBack(Vertex[] inVertices, ushort[] inIndices)
    {
        if (!isLent || inVertices.Length != vertexCount || inIndices.Length != indexCount)
            throw new ArgumentException("These are not the mesh's lent vertices and indices.");
        (mVertices, mIndices) = (inVertices, inIndices);
    }

    private static InvalidOperationException Lent() => new("The mesh's vertices and indices are lent to the graphics card.");
}
