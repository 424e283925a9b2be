/*
 * Compiles a vertex and a fragment shader behind one shared head, then gives values to their
 * uniforms by name. Set writes to whichever program is enabled, so Use has to come first, as it
 * does in the constructor before the samplers are tied to their texture slots. Each program looks
 * a name up once and remembers its location.
 */
using Raylib_cs;

namespace Pitwall.Desktop.Rendering;

/// <summary>A pair of shaders from content/shaders. Values are set by name while it is in use; one that it has no use for is ignored.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int PICTURE_SLOT = 0;
    public const int NOISE_SLOT = 1;
    public const int SHADOW_SLOT = 2;
    public const int INTERFACE_SLOT = 3;

    /// <summary>
    /// A name that the program lacks is kept too, as -1, which OpenGL ignores when a value is
    /// written to it.
    /// </summary>
    private readonly Dictionary<string, int> mLocations = [];
    private readonly Shader mShader;

    public ShaderProgram(string inVertex, string inFragment, params IEnumerable<string> inDefines)
    {
        // GLSL wants #version first, and the defines come before the common code so that it sees
        // them as the shader does.
        string head =
            $"#version 330\n{string.Concat(inDefines.Select(name => $"#define {name}\n"))}{Assets.ReadText("shaders/common.glsl")}";
        mShader = Raylib.LoadShaderFromMemory(
            head + Assets.ReadText($"shaders/{inVertex}.vert"),
            head + Assets.ReadText($"shaders/{inFragment}.frag")
        );
        // Raylib hands back its default shader when a compilation fails, so that id means failure
        // as much as zero does.
        if (mShader.Id == 0 || mShader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"The graphics driver could not compile the {inFragment} shader.");

        Use();
        // The type is spelled out because a sampler takes an integer: without it, the slot would
        // convert to float and go to the float overload.
        Set("_MainTex", PICTURE_SLOT, ShaderUniformDataType.Int);
        Set("_Noise", NOISE_SLOT, ShaderUniformDataType.Int);
        Set("_ShadowMap", SHADOW_SLOT, ShaderUniformDataType.Int);
        Set("_Interface", INTERFACE_SLOT, ShaderUniformDataType.Int);
    }

    public void Use() => Rlgl.EnableShader(mShader.Id);

    public void Set(string inName, float inValue) => Set(inName, inValue, ShaderUniformDataType.Float);

    public void Set(string inName, Vector2 inValue) => Set(inName, inValue, ShaderUniformDataType.Vec2);

    public void Set(string inName, Vector3 inValue) => Set(inName, inValue, ShaderUniformDataType.Vec3);

    /// <summary>Ours multiply row vectors, and Raylib's column vectors.</summary>
    public void Set(string inName, Matrix4x4 inValue) => Rlgl.SetUniformMatrix(Locate(inName), Matrix4x4.Transpose(inValue));

    public void Dispose() => Raylib.UnloadShader(mShader);

    private void Set<T>(string inName, T inValue, ShaderUniformDataType inType)
        where T : unmanaged => Rlgl.SetUniform(Locate(inName), &inValue, (int)inType, 1);

    private int Locate(string inName) =>
        mLocations.TryGetValue(inName, out int location) ? location : mLocations[inName] = Raylib.GetShaderLocation(mShader, inName);
}
