using System.Runtime.InteropServices;

namespace Pitwall.Desktop.Rendering;

/// <summary>
/// Puts part of the window's back buffer on the screen, leaving the buffer as it was. Where the picture is drawn on the processor,
/// a swap costs by the pixel of the whole window, twice over (shading it, and sending it to the display), however little of it
/// changed: a blinking caret cost as much as a new page. A copy of the rows that changed costs only them, and since the back buffer
/// keeps what was drawn into it, the next change can be drawn into it alone. A graphics card swaps whole windows for next to nothing,
/// so only a software renderer on X11 that offers the copy is given it.
/// </summary>
internal static unsafe partial class SubBufferCopy
{
    private const uint GL_RENDERER = 0x1F01;
    private static readonly string[] sSoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    private static delegate* unmanaged<nint, nint, int, int, int, int, void> sCopy;
    private static bool sIsKnown;

    /// <summary>Whether the copy is offered, asked once the window has its context.</summary>
    public static bool isAvailable
    {
        get
        {
            if (!sIsKnown)
            {
                sCopy = FindCopy();
                sIsKnown = true;
            }
            return sCopy != null;
        }
    }

    /// <summary>Puts a rectangle of the back buffer on the screen, measured in pixels from the bottom left, as OpenGL measures.</summary>
    public static void Copy(int inX, int inY, int inWidth, int inHeight) =>
        sCopy(glXGetCurrentDisplay(), glXGetCurrentDrawable(), inX, inY, inWidth, inHeight);

    private static delegate* unmanaged<nint, nint, int, int, int, int, void> FindCopy()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        nint display = glXGetCurrentDisplay();
        if (display == 0 || glXGetCurrentDrawable() == 0)
            return null;
        string renderer = Marshal.PtrToStringUTF8(GL.GetString(GL_RENDERER)) ?? "";
        string extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
        if (!sSoftwareRenderers.Any(renderer.Contains) || !extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            return null;
        fixed (byte* name = "glXCopySubBufferMESA\0"u8)
            return (delegate* unmanaged<nint, nint, int, int, int, int, void>)glXGetProcAddressARB(name);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport("libGL.so.1")]
    private static partial nint glXQueryExtensionsString(nint inDisplay, int inScreen);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetProcAddressARB(byte* inName);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint inDisplay);
}
