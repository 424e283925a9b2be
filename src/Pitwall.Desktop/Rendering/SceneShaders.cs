namespace Pitwall.Desktop.Rendering;

/// <summary>The programs of one quality level, and the values that a scene gives to all of them.</summary>
internal sealed class SceneShaders(RenderQuality inQuality) : IDisposable
{
    /// <summary>Haze begins at this share of the way to the camera's subject, so that a wide view is as clear as a close one.</summary>
    private const float FOG_START = 0.8f;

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

    public RenderQuality quality { get; } = inQuality;
    public ShaderProgram depth { get; } = new("surface", "depth");
    public ShaderProgram sky { get; } = new("sky", "sky");
    public ShaderProgram rain { get; } = new("rain", "rain");
    public ShaderProgram grading { get; } = new("grading", "grading", inQuality.effects);

    public ShaderProgram this[Shading inShading] => mSurfaces[(int)inShading];

    public void Publish(RenderScene inScene, ShadowMap inShadows, float inAspect)
    {
        var (pose, air) = (inScene.camera.pose, inScene.atmosphere);

        // Shaders work from the eye, where floats are finest.
        var fromOrigin = new SceneCamera { pose = pose with { focus = pose.focus - pose.position } };
        Matrix4x4 viewProjection = fromOrigin.GetViewProjection(inAspect) * sToOpenGL;
        foreach (ShaderProgram program in mSurfaces.Append(sky).Append(rain))
        {
            program.Use();
            program.Set("viewProjection", viewProjection);
            program.Set("eye", pose.position);
            program.Set("time", inScene.time);
            program.Set("toShadowMap", Matrix4x4.CreateTranslation(pose.position) * inShadows.worldToMap);
            program.Set("shadowTexel", inShadows.texelMetres);
            program.Set("sunDirection", air.sunDirection);
            program.Set("sunLight", ToLinear(air.sunColor) * air.sunIntensity);
            program.Set("ambientLight", ToLinear(air.ambientColor));
            program.Set("lampLight", ToLinear(air.lampColor));
            program.Set("zenithColor", ToLinear(air.zenithColor));
            program.Set("fogColor", ToLinear(air.fogColor));
            program.Set("fogSunColor", ToLinear(air.fogSunColor));
            program.Set("fogRange", new Vector2(pose.distance * FOG_START, 1f / air.visibility));
            program.Set("cloudColor", ToLinear(air.cloudColor));
            program.Set("cloudAmount", air.cloudAmount);
            program.Set("cloudDrift", air.cloudSpeed * inScene.time);
            program.Set("wetness", air.wetness);
            program.Set("rain", air.rain);
        }
        rain.Set("rainCentre", fromOrigin.pose.focus / 2f);
        rain.Set("rainSize", pose.distance * 0.7f);
        grading.Use();
        grading.Set("grading", new Vector4(air.grading.gamma, air.grading.gain, air.grading.lift, air.grading.saturation));
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in mSurfaces.Concat([depth, sky, rain, grading]))
            program.Dispose();
    }

    private static Vector3 ToLinear(Color inColor) => new(inColor.r * inColor.r, inColor.g * inColor.g, inColor.b * inColor.b);
}
