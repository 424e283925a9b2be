namespace Pitwall.Engine.Rendering;

/// <summary>Something in a scene that moves. It faces along its own z axis.</summary>
public sealed class Prop(IReadOnlyList<SceneMesh> inMeshes)
{
    public IReadOnlyList<SceneMesh> meshes { get; } = inMeshes;
    public Vector3 position { get; set; }
    public Quaternion rotation { get; set; } = Quaternion.Identity;
    public float scale { get; set; } = 1f;
    public bool isVisible { get; set; } = true;

    /// <summary>Fades the translucent meshes.</summary>
    public float alpha { get; set; } = 1f;

    public Matrix4x4 transform =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
