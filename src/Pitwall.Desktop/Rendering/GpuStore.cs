/*
 * Caches graphics handles by mesh and texture object. Draw and Get look an object up and, on a
 * miss, upload the data it lends and remember the handles. Clear goes the other way: it reads the
 * data back, hands it to the object, unloads the handles and empties both tables. Bind and
 * SetSampling are static and leave the tables alone. Everything here needs a current graphics
 * context, Clear included.
 */
using Raylib_cs;

namespace Pitwall.Desktop.Rendering;

/// <summary>
/// Moves meshes and textures to the graphics card when they are first used, and keeps them there until it is cleared, when it reads
/// them back: each is held once, on the card while its scene is drawn and in memory otherwise.
/// </summary>
internal sealed unsafe class GpuStore
{
    private readonly Dictionary<SceneMesh, (uint array, uint vertices, uint indices)> mMeshes = [];
    private readonly Dictionary<SceneTexture, uint> mTextures = [];

    public int count => mMeshes.Count + mTextures.Count;

    /// <summary>
    /// Slot 0 is made active again afterwards, so that later calls which bind or change a texture
    /// do not disturb the one placed in this slot.
    /// </summary>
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
        // The null pointer makes the card take indices from the buffer recorded in the vertex
        // array.
        Rlgl.DrawVertexArrayElements(0, inMesh.indexCount, null);
    }

    /// <summary>
    /// The filter counts only on the first request: a texture already in the table is returned as
    /// it is, whatever filter is passed later.
    /// </summary>
    public uint Get(SceneTexture inTexture, int inShrinkFilter = GL.LINEAR_MIPMAP_LINEAR)
    {
        if (mTextures.TryGetValue(inTexture, out uint id))
            return id;

        int levels;
        fixed (byte* pixels = inTexture.Lend())
            id = Rlgl.LoadTexture(pixels, inTexture.size, inTexture.size, PixelFormat.UncompressedR8G8B8A8, 1);
        // The default filter reads the smaller levels, so they must exist before the texture is
        // sampled. The level count is required by the call and not used.
        Rlgl.GenTextureMipmaps(id, inTexture.size, inTexture.size, PixelFormat.UncompressedR8G8B8A8, &levels);
        SetSampling(id, inShrinkFilter, GL.REPEAT);
        return mTextures[inTexture] = id;
    }

    /// <summary>Leaves the texture bound.</summary>
    public static void SetSampling(uint inTexture, int inShrinkFilter, int inWrap)
    {
        // Texture parameters apply to whichever texture is bound, so binding comes first.
        Rlgl.EnableTexture(inTexture);
        GL.SetTextureParameter(GL.TEXTURE_MIN_FILTER, inShrinkFilter);
        GL.SetTextureParameter(GL.TEXTURE_MAG_FILTER, GL.LINEAR);
        GL.SetTextureParameter(GL.TEXTURE_WRAP_S, inWrap);
        GL.SetTextureParameter(GL.TEXTURE_WRAP_T, inWrap);
    }

    public void Clear()
    {
        foreach (var (mesh, (array, vertices, indices)) in mMeshes)
        {
            // Reading back must come before unloading, as the buffers are the source of what the
            // mesh gets back.
            GiveBack(mesh, vertices, indices);
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(vertices);
            Rlgl.UnloadVertexBuffer(indices);
        }
        foreach (var (texture, id) in mTextures)
        {
            // Four bytes a texel: a texture of size 256 needs 262,144 bytes. Only the largest
            // level is read, since Get makes the others again.
            var pixels = new byte[texture.size * texture.size * 4];
            fixed (byte* to = pixels)
                GL.ReadTexture(id, to);
            texture.GiveBack(pixels);
            Rlgl.UnloadTexture(id);
        }
        mMeshes.Clear();
        mTextures.Clear();
    }

    private static (uint, uint, uint) Upload(SceneMesh inMesh)
    {
        uint array = Rlgl.LoadVertexArray();
        // Bound before the buffers are loaded, so that the vertex array records the attributes and
        // the index buffer for Draw.
        Rlgl.EnableVertexArray(array);
        var (lentVertices, lentIndices) = inMesh.Lend();
        fixed (Vertex* vertices = lentVertices)
        fixed (ushort* indices = lentIndices)
        {
            uint vertexBuffer = Rlgl.LoadVertexBuffer(vertices, inMesh.vertexCount * sizeof(Vertex), false);
            // The attributes follow the layout of Vertex: three floats at byte 0, two floats at
            // 12, and four bytes at 20, which are scaled so that 255 reaches the shader as 1. A
            // change to Vertex must be matched here.
            Rlgl.SetVertexAttribute(0, 3, GL.FLOAT, false, sizeof(Vertex), 0);
            Rlgl.SetVertexAttribute(1, 2, GL.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
            Rlgl.SetVertexAttribute(2, 4, GL.UNSIGNED_BYTE, true, sizeof(Vertex), sizeof(Vector3) + sizeof(Vector2));
            for (uint attribute = 0; attribute < 3; attribute++)
                Rlgl.EnableVertexAttribute(attribute);
            // Indices are sixteen bits wide, so a mesh can address at most 65,536 vertices.
            return (array, vertexBuffer, Rlgl.LoadVertexBufferElement(indices, inMesh.indexCount * sizeof(ushort), false));
        }
    }

    private static void GiveBack(SceneMesh inMesh, uint inVertices, uint inIndices)
    {
        // Sized by the mesh's own counts, which must still be those it was uploaded with.
        var vertices = new Vertex[inMesh.vertexCount];
        var indices = new ushort[inMesh.indexCount];
        fixed (Vertex* to = vertices)
            GL.ReadBuffer(inVertices, to, vertices.Length * sizeof(Vertex));
        fixed (ushort* to = indices)
            GL.ReadBuffer(inIndices, to, indices.Length * sizeof(ushort));
        inMesh.GiveBack(vertices, indices);
    }
}
