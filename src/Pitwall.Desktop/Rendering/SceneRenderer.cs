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
    private PictureArea mDrawnArea;

    /// <summary>The meshes, textures and targets that are on the graphics card.</summary>
    public int resourceCount => mStore.count + (mShadows is null ? 0 : 1) + (mTarget is null ? 0 : 1);

    /// <summary>
    /// Draws nothing when there is no scene. The interface is a premultiplied texture the size of the window, which is brought up to
    /// date while the scene is being drawn. Unless the scene is to be drawn anew, the interface is laid over its last picture, which
    /// it keeps while it can: a tooltip over a view that holds still, or between the pictures of one that drifts, costs only the
    /// last pass. Only the part of the scene that shows through the interface is drawn, such as the title's circuit beside its menu.
    /// Returns whether the scene was drawn anew.
    /// </summary>
    public bool Draw(RenderScene? inScene, InterfaceLayer inInterface, bool inRedrawsScene)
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
            inInterface.Refresh();
            if (mDrawnArea.Holds(FindShownArea(inInterface, target)))
            {
                Grade(mGrading!, target.texture, inInterface.texture);
                return false;
            }
        }

        // An interface about to change may show more of the scene than it did, so the whole is drawn.
        PictureArea area = inInterface.hasChanges ? PictureArea.Whole(target.size) : FindShownArea(inInterface, target);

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
        target.Begin();
        if (!area.isEmpty)
        {
            FindMeshesInView(inScene, quality, aspect, area.GetCrop(target.size));
            bool isCropped = area != PictureArea.Whole(target.size);
            if (isCropped)
            {
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(area.x, area.y, area.width, area.height);
            }
            DrawWorld(inScene, shaders);
            if (isCropped)
                Rlgl.DisableScissorTest();
        }

        // A software renderer fills in the picture on its other threads once it is sent, while this one draws the interface.
        uint picture = target.End();
        GL.Flush();
        inInterface.Refresh();
        mGrading = shaders.GetGrading(inScene);
        Grade(mGrading, picture, inInterface.texture);
        (mHasPicture, mDrawnArea) = (true, area);
        return true;
    }

    /// <summary>
    /// Whether the interface, as it was last brought up to date, can be laid over the scene's last picture without drawing the scene
    /// again: the picture holds all that shows through it.
    /// </summary>
    public bool HoldsPictureOf(RenderScene inScene, InterfaceLayer inInterface) =>
        inScene == mScene
        && mHasPicture
        && mShaders?.quality == RenderQuality.current
        && mDrawnArea.Holds(FindShownArea(inInterface, mTarget!));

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

    // The smoothing of edges and the blur of the last pass reach a few texels past what they are drawn for.
    private static PictureArea FindShownArea(InterfaceLayer inInterface, CameraRenderTarget inTarget)
    {
        const int REACH = 8;
        if (inInterface.seeThrough is not var (left, top, right, bottom))
            return default;
        var (width, height) = inTarget.size;
        float across = (float)width / Math.Max(1, Raylib.GetRenderWidth());
        float down = (float)height / Math.Max(1, Raylib.GetRenderHeight());
        int x = Math.Max(0, (int)MathF.Floor(left * across) - REACH);
        int y = Math.Max(0, (int)MathF.Floor(height - bottom * down) - REACH);
        int xEnd = Math.Min(width, (int)MathF.Ceiling(right * across) + REACH);
        int yEnd = Math.Min(height, (int)MathF.Ceiling(height - top * down) + REACH);
        return new PictureArea(x, y, Math.Max(0, xEnd - x), Math.Max(0, yEnd - y));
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
    private void FindMeshesInView(RenderScene inScene, RenderQuality inQuality, float inAspect, Matrix4x4 inCrop)
    {
        var view = new Frustum(inScene.camera.GetViewProjection(inAspect) * inCrop);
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

    /// <summary>Part of the picture, in its texels from the bottom left, as the graphics card counts them.</summary>
    private readonly record struct PictureArea(int x, int y, int width, int height)
    {
        public bool isEmpty => width <= 0 || height <= 0;

        public static PictureArea Whole((int width, int height) inSize) => new(0, 0, inSize.width, inSize.height);

        public bool Holds(PictureArea inArea) =>
            inArea.isEmpty
            || (inArea.x >= x && inArea.y >= y && inArea.x + inArea.width <= x + width && inArea.y + inArea.height <= y + height);

        /// <summary>Takes a view's clip space to the part of it that the area covers, so that what lies outside is left out.</summary>
        public Matrix4x4 GetCrop((int width, int height) inSize)
        {
            var (left, right) = (2f * x / inSize.width - 1f, 2f * (x + width) / inSize.width - 1f);
            var (low, high) = (2f * y / inSize.height - 1f, 2f * (y + height) / inSize.height - 1f);
            var crop = Matrix4x4.Identity;
            (crop.M11, crop.M41) = (2f / (right - left), -(right + left) / (right - left));
            (crop.M22, crop.M42) = (2f / (high - low), -(high + low) / (high - low));
            return crop;
        }
    }
}
