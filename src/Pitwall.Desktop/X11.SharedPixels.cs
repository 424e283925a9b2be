using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>
/// The interface's pixels in memory that the X server reads in place, where it can: a picture put on the window is then told of
/// rather than sent down the connection, which for a celebration drawn anew on every frame is several megabytes a frame that neither
/// the game nor the server copies. A server on another machine, or one without the extension, is sent the pixels as before.
/// </summary>
internal static unsafe partial class X11
{
    private const int PRIVATE_KEY = 0;
    private const int CREATE = 0x200;
    private const int OWNER_READS_AND_WRITES = 0x180;
    private const int REMOVE = 0;

    private static Segment* sSegment;
    private static bool sCannotShare;
    private static bool sWasRefused;

    /// <summary>Whether <see cref="SharePixels"/> may yet give pixels that the server reads in place.</summary>
    public static bool canSharePixels => !sCannotShare && sSegment == null && takesPictures;

    /// <summary>
    /// Memory of the given size, zeroed, that the server reads pictures from in place, or none where it cannot. Only one is lent
    /// at a time: <see cref="LetGoOfSharedPixels"/> gives it back.
    /// </summary>
    public static void* SharePixels(int inBytes)
    {
        if (!canSharePixels || sSegment != null)
            return null;
        try
        {
            if (XShmQueryExtension(sDisplay) == 0)
                return Refuse("the X server shares no memory");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return Refuse("the X extension library is missing");
        }

        int id = shmget(PRIVATE_KEY, (nuint)inBytes, CREATE | OWNER_READS_AND_WRITES);
        if (id < 0)
            return Refuse("no shared memory could be had");
        void* address = shmat(id, null, 0);
        var segment = (Segment*)NativeMemory.AllocZeroed((nuint)sizeof(Segment));
        *segment = new Segment
        {
            id = id,
            address = address,
            isReadOnly = 1,
        };

        // A server on another machine refuses with an error, which Xlib would answer by ending the program: it is heard here instead.
        if ((nint)address != -1)
        {
            sWasRefused = false;
            delegate* unmanaged<nint, void*, int> previous = XSetErrorHandler(&OnRefusal);
            XShmAttach(sDisplay, segment);
            XSync(sDisplay, 0);
            XSetErrorHandler(previous);
        }
        // Removed now, the memory is freed once both the server and the game have let go of it, however the game ends.
        shmctl(id, REMOVE, null);
        if ((nint)address == -1 || sWasRefused)
        {
            if ((nint)address != -1)
                shmdt(address);
            NativeMemory.Free(segment);
            return Refuse("the X server would not share memory");
        }
        sSegment = segment;
        return address;
    }

    /// <summary>Gives the shared pixels back, once the picture made over them has been let go of.</summary>
    public static void LetGoOfSharedPixels()
    {
        LetGoOfPicture();
        if (sSegment == null)
            return;
        XShmDetach(sDisplay, sSegment);
        XSync(sDisplay, 0);
        shmdt(sSegment->address);
        NativeMemory.Free(sSegment);
        sSegment = null;
    }

    private static bool isShared(void* inPixels) => sSegment != null && sSegment->address == inPixels;

    private static void* Refuse(string inWhy)
    {
        Log.Info($"Window: pictures are sent to the X server, since {inWhy}");
        sCannotShare = true;
        return null;
    }

    [UnmanagedCallersOnly]
    private static int OnRefusal(nint inDisplay, void* inError)
    {
        sWasRefused = true;
        return 0;
    }

    // What the extension knows of a shared segment, as a 64-bit process lays it out.
    // csharpier-ignore
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    private struct Segment
    {
        [FieldOffset(0)] public nuint server;
        [FieldOffset(8)] public int id;
        [FieldOffset(16)] public void* address;
        [FieldOffset(24)] public int isReadOnly;
    }

    [LibraryImport("libXext.so.6")]
    private static partial int XShmQueryExtension(nint inDisplay);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmAttach(nint inDisplay, Segment* inSegment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmDetach(nint inDisplay, Segment* inSegment);

    [LibraryImport("libXext.so.6")]
    private static partial void* XShmCreateImage(
        nint inDisplay,
        Visual* inVisual,
        uint inDepth,
        int inFormat,
        void* inData,
        Segment* inSegment,
        uint inWidth,
        uint inHeight
    );

    [LibraryImport("libXext.so.6")]
    private static partial int XShmPutImage(
        nint inDisplay,
        nint inDrawable,
        nint inGc,
        void* inImage,
        int inSourceX,
        int inSourceY,
        int inX,
        int inY,
        uint inWidth,
        uint inHeight,
        int inSendsEvent
    );

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, void*, int> XSetErrorHandler(delegate* unmanaged<nint, void*, int> inHandler);

    [LibraryImport("libc")]
    private static partial int shmget(int inKey, nuint inBytes, int inFlags);

    [LibraryImport("libc")]
    private static partial void* shmat(int inId, void* inAddress, int inFlags);

    [LibraryImport("libc")]
    private static partial int shmdt(void* inAddress);

    [LibraryImport("libc")]
    private static partial int shmctl(int inId, int inCommand, void* inBuffer);
}
