namespace Pitwall.Engine.Rendering.Meshes;

/// <summary>On a lit surface, the alpha is how much of the floodlights reaches it.</summary>
public readonly record struct Vertex(Vector3 position, Vector2 uv, byte red, byte green, byte blue, byte alpha);

/// <summary>Flat-shaded triangles of one finish, each running clockwise when seen from its front.</summary>
public sealed class SceneMesh
{
    public SceneMesh(Finish inFinish, Vertex[] inVertices, ushort[] inIndices)
    {
        (finish, vertices, indices) = (inFinish, inVertices, inIndices);
        (min, max) = (inVertices[0].position, inVertices[0].position);
        foreach (Vertex vertex in inVertices)
            (min, max) = (Vector3.Min(min, vertex.position), Vector3.Max(max, vertex.position));
    }

    public Finish finish { get; }
    public Vertex[] vertices { get; }
    public ushort[] indices { get; }
    public Vector3 min { get; }
    public Vector3 max { get; }
    public int triangleCount => indices.Length / 3;

    /// <summary>The radius of a ball round the origin that holds it, however it is turned.</summary>
    public float reach => Vector3.Max(-min, max).Length();

    /// <summary>The middle of the sector that it was merged in, which twins of different detail share.</summary>
    public Vector3 sector { get; init; }

    public (Vector3 a, Vector3 b, Vector3 c) GetTriangle(int inIndex) =>
        (vertices[indices[3 * inIndex]].position, vertices[indices[3 * inIndex + 1]].position, vertices[indices[3 * inIndex + 2]].position);

    public float GetDistanceTo(Vector3 inPoint) => Vector3.Distance(inPoint, Vector3.Clamp(inPoint, min, max));
}
