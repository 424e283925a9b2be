using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>The things that we must ask an X server ourselves, because Raylib will not tell us.</summary>
internal static unsafe partial class X11
{
    private const int KEY_PRESS = 2;
    private const int KEY_RELEASE = 3;
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;
    private const int LEFT_BUTTON = 1;
    private const int EXPOSE = 12;
    private const int VISIBILITY_NOTIFY = 15;
    private const int UNMAP_NOTIFY = 18;
    private const int MAP_NOTIFY = 19;
    private const int FULLY_OBSCURED = 2;
    private const int IS_VIEWABLE = 2;
    private const nint VISIBILITY_CHANGE_MASK = 1 << 16;
    private const nint STRUCTURE_NOTIFY_MASK = 1 << 17;

    private static readonly List<ButtonChange> sWaiting = [];
    private static readonly List<XEvent> sHeld = [];
    private static bool sWasExposed;
    private static bool sSawKey;
    private static int sLooked;
    private static int sHoldFrom;
    private static (uint keycode, uint state)? sPressed;

    // Our own connection to the server, beside Raylib's: what it hears of the window is ours alone.
    private static nint sDisplay;
    private static nint sShown;
    private static nint sWatched;
    private static bool sIsUnmapped;
    private static bool sIsCovered;

    /// <summary>Raylib crashes, rather than failing, when there is no display or it has no OpenGL.</summary>
    public static bool CanOpenWindow()
    {
        try
        {
            if (sDisplay == 0)
                sDisplay = XOpenDisplay(0);
            if (sDisplay == 0)
                return false;

            // The connection stays open: a bare X server restarts when its last client leaves, and is not there when Raylib asks.
            return glXQueryExtension(sDisplay, out _, out _) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// What the left button has done since the last poll, and whether a key went down before it. The events stay in the window's
    /// queue, but for those from the first key that goes down or up after a key went down: they are held back for the next poll,
    /// and <see cref="PutBackHeld"/> returns them once Raylib has taken the rest. So a poll holds one key at most, with the clicks
    /// before and after it: Raylib queues the letters that keys type apart from the other keys, and reads Control and Shift only
    /// as they stand when its poll ends, so that a Backspace between two letters, or a Control+A let go of at once, would otherwise
    /// be taken out of turn, or as a bare A.
    /// </summary>
    public static ReadOnlySpan<ButtonChange> PeekAtButton()
    {
        sWaiting.Clear();
        (sSawKey, sLooked, sHoldFrom, sPressed) = (false, 0, -1, null);
        if (glXGetCurrentDisplay() is not 0 and var display)
        {
            XCheckIfEvent(display, out _, &NoteButton, 0);
            // Each call takes the event at that point, until the queue ends before it.
            while (sHoldFrom >= 0)
            {
                sLooked = 0;
                if (XCheckIfEvent(display, out XEvent held, &IsHeldBack, 0) == 0)
                    break;
                sHeld.Add(held);
            }
        }
        if (sWatched == 0 && sShown != 0 && sDisplay != 0)
            Watch(sShown);
        return CollectionsMarshal.AsSpan(sWaiting);
    }

    /// <summary>
    /// The letter that the key pressed in this poll types on the player's keyboard, in capitals, whatever its place: the key beside Tab
    /// types A on a French keyboard, where it is the US keyboard's Q. Nought for a key that types no letter of the Latin alphabet
    /// (a figure, a sign, a key that types nothing), and none where no key was seen or the key types a letter of another alphabet, whose
    /// keyboard takes its shortcuts from the keys' places.
    /// </summary>
    public static char? TakeTypedLetter()
    {
        const nuint LATIN_END = 0x100;
        if (sPressed is not var (keycode, state))
            return null;
        sPressed = null;
        nint display = sDisplay != 0 ? sDisplay : glXGetCurrentDisplay();
        if (display == 0)
            return null;
        // The keyboard's group, its layout of the moment, is in bits 13 and 14 of the state; the first level is the unshifted letter.
        nuint symbol = XkbKeycodeToKeysym(display, keycode, (int)((state >> 13) & 3), 0);
        if (symbol >= LATIN_END)
            return null;
        return symbol is >= 'a' and <= 'z' ? char.ToUpperInvariant((char)symbol) : '\0';
    }

    /// <summary>Returns the events that <see cref="PeekAtButton"/> held back to the front of the window's queue, and says whether there were any.</summary>
    public static bool PutBackHeld()
    {
        if (sHeld.Count == 0)
            return false;
        nint display = glXGetCurrentDisplay();
        for (int i = sHeld.Count - 1; i >= 0; i--)
        {
            XEvent held = sHeld[i];
            XPutBackEvent(display, &held);
        }
        sHeld.Clear();
        return true;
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

    /// <summary>
    /// Whether nothing of the window can be seen: it is unmapped, which is how a window manager minimises it or keeps it on another
    /// desktop, or wholly covered by others. Behind a compositor a window is never reported covered, which errs on the side of
    /// drawing. Until the window has been heard of, it is in sight.
    /// </summary>
    public static bool IsOutOfSight()
    {
        if (sWatched == 0)
            return false;
        while (XPending(sDisplay) > 0)
        {
            XNextEvent(sDisplay, out XEvent change);
            if (change.type is MAP_NOTIFY or UNMAP_NOTIFY)
                sIsUnmapped = change.type == UNMAP_NOTIFY;
            else if (change.type == VISIBILITY_NOTIFY)
                sIsCovered = change.visibility == FULLY_OBSCURED;
        }
        return sIsUnmapped || sIsCovered;
    }

    /// <summary>
    /// Waits until the server has something for the window (a key, the pointer, a change of the window), or for a while at most, and
    /// says whether it could wait at all: a frame's worth of waiting between polls then costs a single wake-up, where one poll every
    /// few milliseconds would keep the process stirring, and an event is taken the moment it comes.
    /// </summary>
    public static bool WaitForEvents(double inMilliseconds)
    {
        const short READABLE = 1;
        const int ALREADY_QUEUED = 0;
        nint display = glXGetCurrentDisplay();
        if (display == 0)
            return false;
        if (XEventsQueued(display, ALREADY_QUEUED) > 0)
            return true;

        // What we asked of the server must reach it before we wait for what it says.
        XFlush(display);
        var connection = new PollFd { fd = XConnectionNumber(display), events = READABLE };
        poll(&connection, 1, Math.Max(1, (int)inMilliseconds));
        return true;
    }

    /// <summary>Before the window is closed, since asking after a window that is gone would end the process.</summary>
    public static void StopWatching()
    {
        if (sWatched == 0)
            return;
        XSelectInput(sDisplay, sWatched, 0);
        XSync(sDisplay, 1);
        (sShown, sWatched, sIsUnmapped, sIsCovered) = (0, 0, false, false);
    }

    // Raylib's connection takes the window's events at each poll, and one that arrived between our look and its poll would go
    // unseen: a window that missed coming back into view would never be drawn again. So the window is watched from our own
    // connection, which hears every change of its own, once its first event names it.
    private static void Watch(nint inWindow)
    {
        XSelectInput(sDisplay, inWindow, STRUCTURE_NOTIFY_MASK | VISIBILITY_CHANGE_MASK);
        // Asked after the selection, so that every change since is among the events.
        XGetWindowAttributes(sDisplay, inWindow, out XWindowAttributes attributes);
        (sWatched, sIsUnmapped, sIsCovered) = (inWindow, attributes.mapState != IS_VIEWABLE, false);
    }

    // It matches nothing, and so is shown every event. What comes from the first key pressed or let go of after a key went down
    // is left for the next look, once it has been held back and put back.
    [UnmanagedCallersOnly]
    private static int NoteButton(nint inDisplay, XEvent* inEvent, nint inArgument)
    {
        int index = sLooked++;
        bool isKey = inEvent->type == KEY_PRESS;
        if (sHoldFrom < 0 && sSawKey && inEvent->type is KEY_PRESS or KEY_RELEASE)
            sHoldFrom = index;
        if (sHoldFrom >= 0)
            return 0;

        // Read once the look is over: nothing may be asked of the server while it lasts.
        if (isKey)
            sPressed = (inEvent->keycode, inEvent->state);
        if (*inEvent is { type: BUTTON_PRESS or BUTTON_RELEASE, button: LEFT_BUTTON })
            sWaiting.Add(
                new ButtonChange(inEvent->type == BUTTON_PRESS, new Vector2(inEvent->x, inEvent->y), sSawKey, ServerSeconds(inEvent->time))
            );
        sSawKey |= isKey;
        sWasExposed |= inEvent->type == EXPOSE;
        // Only the window that is shown is exposed or mapped: Raylib's other, hidden window never is.
        if (sShown == 0 && inEvent->type is EXPOSE or MAP_NOTIFY or VISIBILITY_NOTIFY)
            sShown = inEvent->window;
        return 0;
    }

    // The server counts milliseconds in 32 bits, which come round every seven weeks: a click either side of that is heard apart.
    private static double ServerSeconds(nuint inMilliseconds) => (uint)inMilliseconds / 1000.0;

    [UnmanagedCallersOnly]
    private static int IsHeldBack(nint inDisplay, XEvent* inEvent, nint inArgument) => sLooked++ == sHoldFrom ? 1 : 0;

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint inName);

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint inDisplay,
        out XEvent outMatch,
        delegate* unmanaged<nint, XEvent*, nint, int> inMatches,
        nint inArgument
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XPutBackEvent(nint inDisplay, XEvent* inEvent);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint inDisplay);

    [LibraryImport("libX11.so.6")]
    private static partial int XEventsQueued(nint inDisplay, int inMode);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint inDisplay);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(nint inDisplay);

    [LibraryImport("libc")]
    private static partial int poll(PollFd* inFiles, nuint inCount, int inMilliseconds);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint inDisplay, out XEvent outEvent);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint inDisplay, nint inWindow, nint inEventMask);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint inDisplay, nint inWindow, out XWindowAttributes outAttributes);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XkbKeycodeToKeysym(nint inDisplay, uint inKeycode, int inGroup, int inLevel);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint inDisplay, int inDiscard);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint inDisplay, out int outErrorBase, out int outEventBase);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    // Any event, as a 64-bit process sees it, with the fields of a key, button, exposure, map or visibility event that we read.
    // csharpier-ignore
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int type;
        [FieldOffset(32)] public nint window;
        [FieldOffset(40)] public int visibility;
        [FieldOffset(56)] public nuint time;
        [FieldOffset(64)] public int x;
        [FieldOffset(68)] public int y;
        [FieldOffset(80)] public uint state;
        [FieldOffset(84)] public int button;
        [FieldOffset(84)] public uint keycode;
    }

    private struct PollFd
    {
        public int fd;
        public short events;
        public short revents;
    }

    // csharpier-ignore
    [StructLayout(LayoutKind.Explicit, Size = 136)]
    private struct XWindowAttributes
    {
        [FieldOffset(20)] public int depth;
        [FieldOffset(24)] public Visual* visual;
        [FieldOffset(92)] public int mapState;
    }
}
