using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>The two things that we must ask an X server ourselves, because Raylib will not tell us.</summary>
internal static unsafe partial class X11
{
    private const int KEY_PRESS = 2;
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;
    private const int LEFT_BUTTON = 1;
    private const int EXPOSE = 12;

    private static readonly List<ButtonChange> sWaiting = [];
    private static bool sWasExposed;
    private static bool sSawKey;

    /// <summary>Raylib crashes, rather than failing, when there is no display or it has no OpenGL.</summary>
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

    /// <summary>What the left button has done since the last poll, and whether a key went down before it. The events stay in the window's queue.</summary>
    public static ReadOnlySpan<ButtonChange> PeekAtButton()
    {
        sWaiting.Clear();
        sSawKey = false;
        if (glXGetCurrentDisplay() is not 0 and var display)
            XCheckIfEvent(display, out _, &NoteButton, 0);
        return CollectionsMarshal.AsSpan(sWaiting);
    }

    /// <summary>
    /// Whether some of the window was uncovered since this was last asked, as <see cref="PeekAtButton"/> saw. Without a compositor,
    /// the server has then forgotten what was there, and a window that draws only when its picture changes must draw it again.
    /// </summary>
    public static bool TakeExposure()
    {
        bool wasExposed = sWasExposed;
        sWasExposed = false;
        return wasExposed;
    }

    // It matches nothing, and so is shown every event.
    [UnmanagedCallersOnly]
    private static int NoteButton(nint inDisplay, XEvent* inEvent, nint inArgument)
    {
        if (*inEvent is { type: BUTTON_PRESS or BUTTON_RELEASE, button: LEFT_BUTTON })
            sWaiting.Add(new ButtonChange(inEvent->type == BUTTON_PRESS, new Vector2(inEvent->x, inEvent->y), sSawKey));
        sSawKey |= inEvent->type == KEY_PRESS;
        sWasExposed |= inEvent->type == EXPOSE;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint inName);

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint inDisplay,
        out XEvent outMatch,
        delegate* unmanaged<nint, XEvent*, nint, int> inMatches,
        nint inArgument
    );

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint inDisplay, out int outErrorBase, out int outEventBase);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    // A button event, as a 64-bit process sees it.
    // csharpier-ignore
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int type;
        [FieldOffset(64)] public int x;
        [FieldOffset(68)] public int y;
        [FieldOffset(84)] public int button;
    }
}
