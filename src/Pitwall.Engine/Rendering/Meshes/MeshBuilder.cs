namespace Pitwall.Engine.Rendering.Meshes;

/// <summary>
/// Collects shapes, and merges them into one mesh for each finish and each sector of the ground, so that a renderer has few meshes to
/// draw and can skip those out of sight.
/// </summary>
public sealed partial class MeshBuilder(float inSectorSize = float.PositiveInfinity)
{
    /// <summary>Whatever lies more sectors than this from the origin shares the outermost.</summary>
    private const float MAX_SECTOR = 7f;

    private readonly Dictionary<(Finish finish, int x, int z), Batch> mBatches = [];
    private readonly List<SceneMesh> mFull = [];
    private Matrix4x4 mTransform = Matrix4x4.Identity;
    private Finish mFinish = Finish.Solid;
    private Batch mBatch = null!;

    /// <summary>How much of the floodlights reaches a point of the world.</summary>
    public Func<Vector3, float>? lampLight { get; set; }

    /// <summary>Until the scope is disposed of, shapes are built round this point, turned clockwise by so many degrees.</summary>
    public Scope At(Vector3 inPosition, float inYaw = 0f, float inScale = 1f) =>
        At(inPosition, Quaternion.Euler(0f, inYaw, 0f), new Vector3(inScale));

    /// <summary>Likewise, with the z axis along a direction.</summary>
    public Scope Facing(Vector3 inPosition, Vector3 inForward) => At(inPosition, Quaternion.LookRotation(inForward), Vector3.One);

    public Scope At(Vector3 inPosition, Quaternion inRotation, Vector3 inScale)
    {
        var outer = new Scope(this, mTransform, mFinish);
        Matrix4x4 inner = Matrix4x4.CreateScale(inScale) * Matrix4x4.CreateFromQuaternion(inRotation);
        inner.Translation = inPosition;
        mTransform = inner * mTransform;
        return outer;
    }

    /// <summary>Until the scope is disposed of, shapes get this finish.</summary>
    public Scope Use(Finish inFinish)
    {
        var outer = new Scope(this, mTransform, mFinish);
        mFinish = inFinish;
        return outer;
    }

    public Vector3 ToWorld(Vector3 inPoint) => Vector3.Transform(inPoint, mTransform);

    /// <summary>Starts a shape of at most so many vertices, near a point. Returns the index that its first vertex will have.</summary>
    public int Begin(Vector3 inNear, int inVertexCount)
    {
        Vector2 sector = Vector2.Clamp(ToWorld(inNear).XZ() / inSectorSize, new Vector2(-MAX_SECTOR), new Vector2(MAX_SECTOR));
        var key = (mFinish, x: Maths.RoundToInt(sector.X), z: Maths.RoundToInt(sector.Y));
        if (!mBatches.TryGetValue(key, out Batch? batch) || batch.vertices.Count + inVertexCount > ushort.MaxValue)
        {
            if (batch is not null)
                mFull.Add(batch.ToMesh());
            mBatches[key] = batch = new Batch(
                mFinish,
                float.IsFinite(inSectorSize) ? new Vector3(key.x, 0f, key.z) * inSectorSize : default
            );
        }
        mBatch = batch;
        return batch.vertices.Count;
    }

    public void AddVertex(Vector3 inPoint, Color inColor, Vector2 inUV = default)
    {
        static byte ToByte(float inChannel) => (byte)Math.Clamp(inChannel * 255f + 0.5f, 0f, 255f);

        Vector3 world = ToWorld(inPoint);
        float alpha = mFinish.isLit ? lampLight?.Invoke(world) ?? 0f : inColor.a;
        mBatch.vertices.Add(new Vertex(world, inUV, ToByte(inColor.r), ToByte(inColor.g), ToByte(inColor.b), ToByte(alpha)));
    }

    public void AddTriangle(int inA, int inB, int inC)
    {
        mBatch.indices.Add((ushort)inA);
        mBatch.indices.Add((ushort)inB);
        mBatch.indices.Add((ushort)inC);
    }

    public List<SceneMesh> Build() =>
        [.. mFull, .. mBatches.Values.Where(batch => batch.indices.Count > 0).Select(batch => batch.ToMesh())];

    public readonly struct Scope(MeshBuilder inBuilder, Matrix4x4 inTransform, Finish inFinish) : IDisposable
    {
        public void Dispose() => (inBuilder.mTransform, inBuilder.mFinish) = (inTransform, inFinish);
    }

    private sealed class Batch(Finish inFinish, Vector3 inSector)
    {
        public readonly List<Vertex> vertices = [];
        public readonly List<ushort> indices = [];

        public SceneMesh ToMesh() => new(inFinish, [.. vertices], [.. indices]) { sector = inSector };
    }
}
