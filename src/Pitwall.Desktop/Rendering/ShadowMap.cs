using Raylib_cs;

namespace Pitwall.Desktop.Rendering;

/// <summary>
/// The scenery's depth as the sun sees it, over the square of ground round the camera's focus. Neither moves, so it is drawn again only
/// when the camera has wandered or zoomed; the square moves by whole texels, so that shadows stay put when it does.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const float SMALLEST_SPAN = 512f;
    private const float LARGEST_SPAN = 4096f;
    private const float SPAN_PER_DISTANCE = 3.6f;

    /// <summary>How far the focus may stray from the middle, as a share of the span.</summary>
    private const float SLACK = 0.125f;

    // Heights in metres: the range that is mapped (to within 3 cm), and the least that is worth a shadow on the ground.
    private const float LOWEST = -100f;
    private const float HIGHEST = 1500f;
    private const float HILL_HEIGHT = 30f;

    private readonly uint mFramebuffer = Rlgl.LoadFramebuffer();
    private readonly RenderQuality mQuality;
    private Vector3 mCentre;
    private Vector3 mSun;
    private float mSpan;
    private bool mIsDistant;

    public ShadowMap(RenderQuality inQuality)
    {
        mQuality = inQuality;
        texture = GL.CreateDepthTexture(inQuality.shadowMapSize);
        GpuStore.SetSampling(texture, GL.LINEAR, GL.CLAMP_TO_EDGE);
        GL.SetTextureParameter(GL.TEXTURE_COMPARE_MODE, GL.COMPARE_REF_TO_TEXTURE);
        Rlgl.FramebufferAttach(mFramebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(mFramebuffer);
        GL.DrawNoColor();
        Rlgl.DisableFramebuffer();
    }

    public uint texture { get; }
    public float texelMetres => mSpan / mQuality.shadowMapSize;

    /// <summary>From the world to the texture: a point slides down its sunbeam to the ground, and its depth is how low it is.</summary>
    public Matrix4x4 worldToMap { get; private set; }

    public void Refresh(RenderScene inScene, GpuStore inStore, ShaderProgram inDepthOnly)
    {
        CameraPose pose = inScene.camera.pose;
        float wanted = Math.Clamp(pose.distance * SPAN_PER_DISTANCE, SMALLEST_SPAN, LARGEST_SPAN);
        bool isSpanGood = mSpan >= wanted && mSpan < 2.4f * wanted;
        if (
            isSpanGood
            && (mSun, mIsDistant) == (inScene.atmosphere.sunDirection, inScene.camera.isDistant)
            && (pose.focus - mCentre).XZ().Length() < mSpan * SLACK
        )
            return;

        mSpan = isSpanGood ? mSpan : BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(wanted));
        (mSun, mIsDistant) = (inScene.atmosphere.sunDirection, inScene.camera.isDistant);
        mCentre = Vector3.Round(pose.focus / texelMetres) * texelMetres;
        worldToMap = Matrix4x4.Create(
            new Vector4(1f / mSpan, 0f, 0f, 0f),
            new Vector4(-mSun.XZ() / mSun.Y / mSpan, -1f / (HIGHEST - LOWEST), 0f),
            new Vector4(0f, 1f / mSpan, 0f, 0f),
            new Vector4(new Vector2(0.5f) - mCentre.XZ() / mSpan, HIGHEST / (HIGHEST - LOWEST), 1f)
        );
        Draw(inScene, inStore, inDepthOnly);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(mFramebuffer);

    private void Draw(RenderScene inScene, GpuStore inStore, ShaderProgram inDepthOnly)
    {
        Matrix4x4 toClip = worldToMap * Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(-Vector3.One);
        var square = new Frustum(toClip);
        Rlgl.EnableFramebuffer(mFramebuffer);
        Rlgl.Viewport(0, 0, mQuality.shadowMapSize, mQuality.shadowMapSize);
        Rlgl.ClearScreenBuffers();
        inDepthOnly.Use();
        inDepthOnly.Set("_ViewProjection", toClip);
        inDepthOnly.Set("_Model", Matrix4x4.Identity);
        IReadOnlyList<SceneMesh> scenery = inScene.scenery;
        for (int i = 0; i < scenery.Count; i++)
        {
            SceneMesh mesh = scenery[i];
            bool casts = mesh.finish.shading <= Shading.Textured || (mesh.finish.shading == Shading.Ground && mesh.max.Y > HILL_HEIGHT);
            if (casts && mQuality.Includes(mesh, mSpan / SPAN_PER_DISTANCE / 2f, inScene.camera) && square.Touches(mesh.min, mesh.max))
                inStore.Draw(mesh);
        }
    }
}
