using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>Raylib crashes, rather than failing, when there is no X display or it has no OpenGL. So we ask first.</summary>
internal static partial class X11Probe
{
    public static bool CanOpenWindow()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return false;

            // The connection stays open: a bare X server restarts when its last client leaves, and is not there when Raylib asks.
            return glXQueryExtension(display, out _, out _) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint inName);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint inDisplay, out int outErrorBase, out int outEventBase);
}
