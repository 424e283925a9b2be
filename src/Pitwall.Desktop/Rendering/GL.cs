using System.Runtime.InteropServices;

namespace Pitwall.Desktop.Rendering;

/// <summary>
/// The few OpenGL 3.3 calls that Raylib does not pass on: multisampled targets, depth textures that compare, a flush, and reading back
/// what was uploaded.
/// </summary>
internal static unsafe class GL
{
    public const uint TEXTURE_2D = 0x0DE1;
    public const uint TEXTURE_MAG_FILTER = 0x2800;
    public const uint TEXTURE_MIN_FILTER = 0x2801;
    public const uint TEXTURE_WRAP_S = 0x2802;
    public const uint TEXTURE_WRAP_T = 0x2803;
    public const uint TEXTURE_COMPARE_MODE = 0x884C;
    public const int COMPARE_REF_TO_TEXTURE = 0x884E;
    public const int NEAREST = 0x2600;
    public const int LINEAR = 0x2601;
    public const int LINEAR_MIPMAP_NEAREST = 0x2701;
    public const int LINEAR_MIPMAP_LINEAR = 0x2703;
    public const int REPEAT = 0x2901;
    public const int CLAMP_TO_EDGE = 0x812F;
    public const int UNSIGNED_BYTE = 0x1401;
    public const int FLOAT = 0x1406;
    public const int COLOR_BUFFER_BIT = 0x4000;
    public const uint RGBA8 = 0x8058;
    public const int UNSIGNED_SHORT = 0x1403;
    public const uint DEPTH_COMPONENT = 0x1902;
    public const uint DEPTH_COMPONENT16 = 0x81A5;
    public const uint DEPTH_COMPONENT24 = 0x81A6;
    public const uint RENDERBUFFER = 0x8D41;
    public const uint READ_FRAMEBUFFER = 0x8CA8;
    public const uint COPY_READ_BUFFER = 0x8F36;
    public const uint RGBA = 0x1908;
    public const uint DRAW_FRAMEBUFFER = 0x8CA9;

    private static readonly nint sLibrary = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static void SetTextureParameter(uint inName, int inValue) =>
        ((delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri"))(TEXTURE_2D, inName, inValue);

    /// <summary>Square, and of sixteen bits, which take half the memory of Raylib's own.</summary>
    public static uint CreateDepthTexture(int inSize)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindTexture"))(TEXTURE_2D, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, int, uint, int, void*, void>)Find("glTexImage2D");
        allocate(TEXTURE_2D, 0, DEPTH_COMPONENT16, inSize, inSize, 0, DEPTH_COMPONENT, UNSIGNED_SHORT, null);
        return id;
    }

    /// <summary>No samples makes an ordinary buffer.</summary>
    public static uint CreateRenderbuffer(uint inFormat, int inWidth, int inHeight, int inSamples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(RENDERBUFFER, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(RENDERBUFFER, inSamples, inFormat, inWidth, inHeight);
        return id;
    }

    public static void DeleteRenderbuffer(uint inID) => ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &inID);

    /// <summary>From the framebuffer bound for reading to the one bound for drawing, averaging any samples.</summary>
    public static void CopyColors(int inWidth, int inHeight)
    {
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
        blit(0, 0, inWidth, inHeight, 0, 0, inWidth, inHeight, COLOR_BUFFER_BIT, NEAREST);
    }

    /// <summary>Copies the whole of a vertex or index buffer into memory, touching neither the bound vertex array nor any binding.</summary>
    public static void ReadBuffer(uint inBuffer, void* inTo, int inBytes)
    {
        var bind = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
        bind(COPY_READ_BUFFER, inBuffer);
        ((delegate* unmanaged<uint, nint, nint, void*, void>)Find("glGetBufferSubData"))(COPY_READ_BUFFER, 0, inBytes, inTo);
        bind(COPY_READ_BUFFER, 0);
    }

    /// <summary>Copies the largest level of an RGBA texture into memory, as it was uploaded. Leaves the texture bound.</summary>
    public static void ReadTexture(uint inTexture, void* inTo)
    {
        ((delegate* unmanaged<uint, uint, void>)Find("glBindTexture"))(TEXTURE_2D, inTexture);
        ((delegate* unmanaged<uint, int, uint, int, void*, void>)Find("glGetTexImage"))(TEXTURE_2D, 0, RGBA, UNSIGNED_BYTE, inTo);
    }

    /// <summary>One of the driver's descriptions of itself, such as its renderer's name.</summary>
    public static nint GetString(uint inName) => ((delegate* unmanaged<uint, nint>)Find("glGetString"))(inName);

    /// <summary>Sends what has been asked for so far to be drawn, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)Find("glFlush"))();

    /// <summary>Says that the bound framebuffer has no colour.</summary>
    public static void DrawNoColor()
    {
        ((delegate* unmanaged<uint, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<uint, void>)Find("glReadBuffer"))(0);
    }

    // Windows exports only the oldest calls, and hands out the rest by name.
    private static nint Find(string inName)
    {
        if (NativeLibrary.TryGetExport(sLibrary, inName, out nint address))
            return address;

        string lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes(inName + '\0'))
            address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(sLibrary, lookUp))(name);
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver has no {inName}.");
    }
}
