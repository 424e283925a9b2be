using SkiaSharp;

namespace Pitwall.Desktop.Rendering;

/// <summary>The programs of one quality level, and the values that a scene gives to all of them.</summary>
internal sealed class SceneShaders(RenderQuality inQuality) : IDisposable
{
    /// <summary>Haze begins at this share of the way to the camera's subject, so that a wide view is as clear as a close one.</summary>
    private const float FOG_START = 0.8f;

    /// <summary>The side of the cube of rain, as a share of the camera's distance.</summary>
    private const float RAIN_SIZE = 0.7f;
    private const float CLOUD_HEIGHT = 450f;

    /// <summary>
    /// The one conversion between the engine's space and OpenGL's. Both have x to the right and y up, so only depth changes, to run
    /// from -1. What remains of the change of hand is that fronts run clockwise.
    /// </summary>
    private static readonly Matrix4x4 sToOpenGL = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private readonly ShaderProgram[] mSurfaces =
    [
        .. Enum.GetNames<Shading>()
            .Select(name => new ShaderProgram("surface", "surface", [name.ToUpperInvariant(), .. inQuality.effects])),
    ];

    // Skia draws the interface in its own channel order, which the last pass may have to undo.
    private static readonly string[] sInterfaceOrder = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? ["BGRA_INTERFACE"] : [];

    private readonly ShaderProgram mGrading = new("grading", "grading", [.. sInterfaceOrder, .. inQuality.effects]);
    private readonly ShaderProgram mCloudyGrading = new("grading", "grading", ["CLOUD_LAYERS", .. sInterfaceOrder, .. inQuality.effects]);

    // The camera moved to the origin, which the shaders work from: one for every frame, since it is made again each time.
    private readonly SceneCamera mFromOrigin = new();

    public RenderQuality quality { get; } = inQuality;
    public ShaderProgram depth { get; } = new("surface", "depth");
    public ShaderProgram sky { get; } = new("sky", "sky");
    public ShaderProgram rain { get; } = new("rain", "rain");

    public ShaderProgram this[Shading inShading] => mSurfaces[(int)inShading];

    /// <summary>The last pass, which also lays the clouds over a view from above them.</summary>
    public ShaderProgram GetGrading(RenderScene inScene) =>
        inScene.atmosphere.cloudLayers != Vector3.Zero && inScene.camera.pose.position.Y > CLOUD_HEIGHT ? mCloudyGrading : mGrading;

    public void Publish(RenderScene inScene, ShadowMap inShadows, float inAspect, Vector2 inWindowSize)
    {
        var (pose, air) = (inScene.camera.pose, inScene.atmosphere);

        // Shaders work from the eye, where floats are finest.
        SceneCamera fromOrigin = mFromOrigin;
        fromOrigin.pose = pose with { focus = pose.focus - pose.position };
        Matrix4x4 viewProjection = fromOrigin.GetViewProjection(inAspect) * sToOpenGL;
        ShaderProgram grading = GetGrading(inScene);
        foreach (ShaderProgram program in mSurfaces)
            PublishTo(program);
        PublishTo(sky);
        PublishTo(rain);
        PublishTo(grading);

        rain.Use();
        rain.Set("_RainCentre", fromOrigin.pose.focus / 2f);
        rain.Set("_RainSize", pose.distance * RAIN_SIZE);
        grading.Use();
        grading.Set("_WindowSize", inWindowSize);
        grading.Set("_Gamma", air.grading._Gamma);
        grading.Set("_Gain", air.grading._Gain);
        grading.Set("_Lift", air.grading._Lift);

        // Every frame, so it is called in turn rather than over a list made for it.
        void PublishTo(ShaderProgram inProgram)
        {
            inProgram.Use();
            inProgram.Set("_ViewProjection", viewProjection);
            inProgram.Set("_CameraWS", pose.position);
            inProgram.Set("_DeltaTime", inScene.time);
            inProgram.Set("_ToShadowMap", Matrix4x4.CreateTranslation(pose.position) * inShadows.worldToMap);
            inProgram.Set("_ShadowTexel", inShadows.texelMetres);
            inProgram.Set("_FogDistance", pose.distance * FOG_START);
            SetLight(inProgram, air);
            SetWeather(inProgram, air);
            SetFog(inProgram, air.fog);
        }
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in mSurfaces.Concat([depth, sky, rain, mGrading, mCloudyGrading]))
            program.Dispose();
    }

    private static void SetLight(ShaderProgram inProgram, Atmosphere inAir)
    {
        inProgram.Set("_SunLightDir", inAir.sunDirection);
        inProgram.Set("_SunLightColor", ToLinear(inAir.sunColor) * inAir.sunIntensity);
        inProgram.Set("_AmbientLightColor", ToLinear(inAir.ambientColor));
        inProgram.Set("_LampColor", ToLinear(inAir.lampColor));
        inProgram.Set("_ZenithColor", ToLinear(inAir.zenithColor));
    }

    private static void SetWeather(ShaderProgram inProgram, Atmosphere inAir)
    {
        inProgram.Set("_CloudColor", ToLinear(inAir.cloudColor));
        inProgram.Set("_CloudAmount", inAir.cloudAmount);
        inProgram.Set("_CloudSpeed", inAir.cloudSpeed);
        inProgram.Set("_CloudHeight", CLOUD_HEIGHT);
        inProgram.Set("_RainFogChannels", inAir.cloudLayers);
        inProgram.Set("_Wetness", inAir.wetness);
        inProgram.Set("_Rain", inAir.rain);
    }

    private static void SetFog(ShaderProgram inProgram, ZOR_Fog inFog)
    {
        inProgram.Set("_FogColor", ToLinear(inFog._FogColor) * inFog._GlobalFogBrightness);
        inProgram.Set("_FogSunColor", ToLinear(inFog._FogSunColor) * inFog._GlobalFogBrightness);
        inProgram.Set("_SunSize", inFog._SunSize);
        inProgram.Set("_Density", inFog._Density);
        inProgram.Set("_Extinction", inFog._Extinction);
        inProgram.Set("_Height", inFog._Height);
        inProgram.Set("_Saturation", inFog._Saturation);
        inProgram.Set("_Contrast", inFog._Contrast);
    }

    private static Vector3 ToLinear(Color inColor) => new(inColor.r * inColor.r, inColor.g * inColor.g, inColor.b * inColor.b);
}
