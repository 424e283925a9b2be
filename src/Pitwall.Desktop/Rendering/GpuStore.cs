using Raylib_cs;

namespace Pitwall.Desktop.Rendering;

/// <summary>Copies meshes and textures to the graphics card when they are first used, and keeps them until it is cleared.</summary>
internal sealed unsafe class GpuStore
{
    private readonly Dictionary<SceneMesh, (uint array, uint vertices, uint indices)> mMeshes = [];
    private readonly Dictionary<SceneTexture, uint> mTextures = [];

    public int count => mMeshes.Count + mTextures.Count;

    public static void Bind(uint inTexture, int inSlot)
    {
        Rlgl.ActiveTextureSlot(inSlot);
        Rlgl.EnableTexture(inTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Draw(SceneMesh inMesh)
    {
        if (!mMeshes.TryGetValue(inMesh, out var buffers))
            mMeshes[inMesh] = buffers = Upload(inMesh);
        Rlgl.EnableVertexArray(buffers.array);
        Rlgl.DrawVertexArrayElements(0, inMesh.indices.Length, null);
    }

    public uint Get(SceneTexture inTexture, int inShrinkFilter = GL.LINEAR_MIPMAP_LINEAR)
    {
        if (mTextures.TryGetValue(inTexture, out uint id))
            return id;

        int levels;
        fixed (byte* pixels = inTexture.pixels)
            id = Rlgl.LoadTexture(pixels, inTexture.size, inTexture.size, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.GenTextureMipmaps(id, inTexture.size, inTexture.size, PixelFormat.UncompressedR8G8B8A8, &levels);
        SetSampling(id, inShrinkFilter, GL.REPEAT);
        return mTextures[inTexture] = id;
    }

    /// <summary>Leaves the texture bound.</summary>
    public static void SetSampling(uint inTexture, int inShrinkFilter, int inWrap)
    {
        Rlgl.EnableTexture(inTexture);
        GL.SetTextureParameter(GL.TEXTURE_MIN_FILTER, inShrinkFilter);
        GL.SetTextureParameter(GL.TEXTURE_MAG_FILTER, GL.LINEAR);
        GL.SetTextureParameter(GL.TEXTURE_WRAP_S, inWrap);
        GL.SetTextureParameter(GL.TEXTURE_WRAP_T, inWrap);
    }

    public void Clear()
    {
        foreach (var (array, vertices, indices) in mMeshes.Values)
        {
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(vertices);
            Rlgl.UnloadVertexBuffer(indices);
        }
        foreach (uint texture in mTextures.Values)
            Rlgl.UnloadTexture(texture);
        mMeshes.Clear();
        mTextures.Clear();
    }

    private static (uint, uint, uint) Upload(SceneMesh inMesh)
    {
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = inMesh.vertices)
        fixed (ushort* indices = inMesh.indices)
        {
            uint vertexBuffer = Rlgl.LoadVertexBuffer(vertices, inMesh.vertices.Length * sizeof(Vertex), false);
            Rlgl.SetVertexAttribute(0, 3, GL.FLOAT, false, sizeof(Vertex), 0);
            Rlgl.SetVertexAttribute(1, 2, GL.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
            Rlgl.SetVertexAttribute(2, 4, GL.UNSIGNED_BYTE, true, sizeof(Vertex), sizeof(Vector3) + sizeof(Vector2));
            for (uint attribute = 0; attribute < 3; attribute++)
                Rlgl.EnableVertexAttribute(attribute);
            return (array, vertexBuffer, Rlgl.LoadVertexBufferElement(indices, inMesh.indices.Length * sizeof(ushort), false));
        }
    }
}
