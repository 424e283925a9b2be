using Raylib_cs;

namespace Pitwall.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="RenderScene"/> over the whole window, with the interface over it. It holds graphics memory only for the scene
/// that it last drew, and only while that scene is shown.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int CULL_ANTICLOCKWISE = 0;
    private const int CULL_CLOCKWISE = 1;

    /// <summary>The sky and the edge of the land are in view when the top of the picture dips by fewer degrees than this.</summary>
    private const float HORIZON_DIP = 12f;

    private readonly GpuStore mStore = new();
    private readonly List<(SceneMesh mesh, Prop? prop, float distance)> mInView = [];
    private RenderScene? mScene;
    private SceneShaders? mShaders;
    private ShadowMap? mShadows;
    private CameraRenderTarget? mTarget;

    // Whether the target holds a picture of the scene, which the interface can be laid over again by the pass that graded it, whose
    // values were given for that picture.
    private bool mHasPicture;
    private ShaderProgram? mGrading;

    /// <summary>The meshes, textures and targets that are on the graphics card.</summary>
    public int resourceCount => mStore.count + (mShadows is null ? 0 : 1) + (mTarget is null ? 0 : 1);

    /// <summary>
    /// Draws nothing when there is no scene. The interface is a premultiplied texture the size of the window, which is brought up to
    /// date while the scene is being drawn. Unless the scene is to be drawn anew, the interface is laid over its last picture, which
    /// it keeps while it can: a tooltip over a view that holds still, or between the pictures of one that drifts, costs only the
    /// last pass. Returns whether the scene was drawn anew.
    /// </summary>
    public bool Draw(RenderScene? inScene, uint inInterface, Action inRefreshInterface, bool inRedrawsScene)
    {
        RenderQuality quality = RenderQuality.current;
        if (mScene is not null && inScene != mScene)
            ReleaseScene();
        else if (quality != mShaders?.quality)
            ReleaseTargets();
        if (inScene is null)
            return false;

        mScene = inScene;
        var (shaders, shadows, target) = Prepare(quality);
        if (!inRedrawsScene && mHasPicture)
        {
            inRefreshInterface();
            Grade(mGrading!, target.texture, inInterface);
            return false;
        }

        float aspect = (float)target.size.width / target.size.height;

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableDepthTest();
        shadows.Refresh(inScene, mStore, shaders.depth);

        var window = new Vector2(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        shaders.Publish(inScene, shadows, aspect, window);
        GpuStore.Bind(mStore.Get(StockShapes.noise, GL.LINEAR_MIPMAP_NEAREST), ShaderProgram.NOISE_SLOT);
        GpuStore.Bind(shadows.texture, ShaderProgram.SHADOW_SLOT);
        FindMeshesInView(inScene, quality, aspect);
        target.Begin();
        DrawWorld(inScene, shaders);

        // A software renderer fills in the picture on its other threads once it is sent, while this one draws the interface.
        uint picture = target.End();
        GL.Flush();
        inRefreshInterface();
        mGrading = shaders.GetGrading(inScene);
        Grade(mGrading, picture, inInterface);
        mHasPicture = true;
        return true;
    }

    /// <summary>Whether the interface can be laid over the scene's last picture without drawing the scene again.</summary>
    public bool HoldsPictureOf(RenderScene inScene) => inScene == mScene && mHasPicture && mShaders?.quality == RenderQuality.current;

    /// <summary>While nothing is drawn, lets go of a scene that is no longer shown, as drawing the next would.</summary>
    public void LetGoUnlessShown(RenderScene? inShown)
    {
        if (mScene is not null && inShown != mScene)
            ReleaseScene();
    }

    public void Dispose()
    {
        ReleaseScene();
        mShaders?.Dispose();
    }

    private (SceneShaders, ShadowMap, CameraRenderTarget) Prepare(RenderQuality inQuality)
    {
        if (mShaders?.quality != inQuality)
        {
            mShaders?.Dispose();
            mShaders = new SceneShaders(inQuality);
        }

        var size = GraphicsQualitySettings.GetScreenResolutionLimited(
            Math.Max(1, (int)MathF.Round(Raylib.GetRenderWidth() * inQuality.renderScale)),
            Math.Max(1, (int)MathF.Round(Raylib.GetRenderHeight() * inQuality.renderScale))
        );
        if (mTarget is null || mTarget.size != size)
        {
            mTarget?.Dispose();
            mTarget = new CameraRenderTarget(size.width, size.height, inQuality.samples);
            mHasPicture = false;
        }
        return (mShaders, mShadows ??= new ShadowMap(inQuality), mTarget);
    }

    // The last pass: the picture graded and stretched over the window, with the interface laid over it.
    private void Grade(ShaderProgram inGrading, uint inPicture, uint inInterface)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        GpuStore.Bind(inPicture, ShaderProgram.PICTURE_SLOT);
        GpuStore.Bind(inInterface, ShaderProgram.INTERFACE_SLOT);
        Rlgl.DisableColorBlend();
        Rlgl.SetCullFace(CULL_CLOCKWISE);
        inGrading.Use();
        mStore.Draw(StockShapes.window);

        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        GpuStore.Bind(0, ShaderProgram.SHADOW_SLOT);
        GpuStore.Bind(0, ShaderProgram.INTERFACE_SLOT);
    }

    private void ReleaseScene()
    {
        mStore.Clear();
        mInView.Clear();
        mScene = null;
        ReleaseTargets();
    }

    // A new setting draws the same meshes and textures into targets of its own size.
    private void ReleaseTargets()
    {
        mShadows?.Dispose();
        mTarget?.Dispose();
        (mShadows, mTarget, mHasPicture) = (null, null, false);
        NativeHeap.Trim();
    }

    // Sorted by shading, then from near to far, so that little is drawn only to be covered. The lists are walked by index, since an
    // enumerator of a list seen as read-only is made anew each time.
    private void FindMeshesInView(RenderScene inScene, RenderQuality inQuality, float inAspect)
    {
        var view = new Frustum(inScene.camera.GetViewProjection(inAspect));
        Vector3 eye = inScene.camera.pose.position;
        mInView.Clear();
        IReadOnlyList<SceneMesh> scenery = inScene.scenery;
        for (int i = 0; i < scenery.Count; i++)
            Consider(scenery[i], null, scenery[i].min, scenery[i].max, scenery[i].GetDistanceTo(eye));
        foreach (Prop prop in inScene.props)
        {
            if (!prop.isVisible)
                continue;
            IReadOnlyList<SceneMesh> meshes = prop.meshes;
            for (int i = 0; i < meshes.Count; i++)
            {
                var reach = new Vector3(meshes[i].reach * prop.scale);
                Consider(meshes[i], prop, prop.position - reach, prop.position + reach, Vector3.Distance(prop.position, eye));
            }
        }
        mInView.Sort((a, b) => (a.mesh.finish.shading, a.distance).CompareTo((b.mesh.finish.shading, b.distance)));

        void Consider(SceneMesh inMesh, Prop? inProp, Vector3 inMin, Vector3 inMax, float inDistance)
        {
            if (inQuality.Includes(inMesh, inDistance, inScene.camera) && view.Touches(inMin, inMax))
                mInView.Add((inMesh, inProp, inDistance));
        }
    }

    private void DrawWorld(RenderScene inScene, SceneShaders inShaders)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CULL_ANTICLOCKWISE);
        DrawSurfaces(inShaders, Shading.Solid, Shading.Water);

        Rlgl.DisableDepthMask();
        CameraPose pose = inScene.camera.pose;
        if (pose.pitch - pose.fov * (0.5f + pose.shift.Y) < HORIZON_DIP)
        {
            inShaders.sky.Use();
            mStore.Draw(StockShapes.skyDome);
        }

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        DrawSurfaces(inShaders, Shading.Veil, Shading.Glow);
        Rlgl.DisableDepthTest();
        if (inScene.atmosphere.rain > 0f)
        {
            inShaders.rain.Use();
            mStore.Draw(StockShapes.rain);
        }
        Rlgl.EnableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void DrawSurfaces(SceneShaders inShaders, Shading inFirst, Shading inLast)
    {
        (Shading shading, Prop? prop)? current = null;
        foreach (var (mesh, prop, _) in mInView)
        {
            Shading shading = mesh.finish.shading;
            if (shading < inFirst || shading > inLast)
                continue;

            if (current != (shading, prop))
            {
                current = (shading, prop);
                inShaders[shading].Use();
                inShaders[shading].Set("_Model", prop?.transform ?? Matrix4x4.Identity);
                inShaders[shading].Set("_Opacity", prop?.alpha ?? 1f);
            }
            if (mesh.finish.texture is { } texture)
                GpuStore.Bind(mStore.Get(texture), ShaderProgram.PICTURE_SLOT);
            mStore.Draw(mesh);
        }
    }
}
