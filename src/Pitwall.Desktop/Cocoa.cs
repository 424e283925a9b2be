using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pitwall.Desktop;

/// <summary>
/// Hears the left button among the application's events, ahead of Raylib, which keeps only where the button ended up in each
/// poll and so forgets a click that is over between two of them. Asks the Mac, too, which language the player reads.
/// </summary>
internal static unsafe partial class Cocoa
{
    private const string RUNTIME = "/usr/lib/libobjc.A.dylib";
    private const ulong LEFT_MOUSE_DOWN = 1;
    private const ulong LEFT_MOUSE_UP = 2;
    private const int GLOBAL_BLOCK = 1 << 28;
    private const string CORE_FOUNDATION = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint UTF8 = 0x08000100;
    private const int LANGUAGE_NAME_LENGTH = 64;

    private static readonly List<ButtonChange> sHeard = [];
    private static bool sIsListening;

    /// <summary>Adds a monitor of the application's own events, which sees each before the window does.</summary>
    public static void Listen()
    {
        if (sIsListening)
            return;
        try
        {
            // A monitor's handler is a block: a static one, which the runtime neither copies nor frees, does.
            var descriptor = (BlockDescriptor*)NativeMemory.AllocZeroed((nuint)sizeof(BlockDescriptor));
            descriptor->size = (nuint)sizeof(Block);
            var block = (Block*)NativeMemory.AllocZeroed((nuint)sizeof(Block));
            block->isa = NativeLibrary.GetExport(NativeLibrary.Load("/usr/lib/libSystem.B.dylib"), "_NSConcreteGlobalBlock");
            block->flags = GLOBAL_BLOCK;
            block->invoke = (nint)(delegate* unmanaged<nint, nint, nint>)&OnEvent;
            block->descriptor = descriptor;

            nint events = objc_getClass("NSEvent");
            nint add = sel_registerName("addLocalMonitorForEventsMatchingMask:handler:");
            sIsListening = objc_msgSend(events, add, 1UL << (int)LEFT_MOUSE_DOWN | 1UL << (int)LEFT_MOUSE_UP, (nint)block) != 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Quick clicks may be missed: {error.Message}");
        }
    }

    /// <summary>The first of the languages that the player put in order in the Mac's settings, such as "de-DE", or empty.</summary>
    public static string FindPreferredLanguage()
    {
        try
        {
            nint languages = CFLocaleCopyPreferredLanguages();
            if (languages == 0)
                return "";
            try
            {
                byte* name = stackalloc byte[LANGUAGE_NAME_LENGTH];
                return
                    CFArrayGetCount(languages) > 0
                    && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, LANGUAGE_NAME_LENGTH, UTF8)
                    ? Marshal.PtrToStringUTF8((nint)name) ?? ""
                    : "";
            }
            finally
            {
                CFRelease(languages);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The system's language could not be read: {error.Message}");
            return "";
        }
    }

    /// <summary>What the button has done since the last call, where the window's pointer was at the time.</summary>
    public static ButtonChange[] TakeHeard()
    {
        ButtonChange[] heard = [.. sHeard];
        sHeard.Clear();
        return heard;
    }

    // Raylib has had every movement before this event, so its pointer is where the click is.
    [UnmanagedCallersOnly]
    private static nint OnEvent(nint inBlock, nint inEvent)
    {
        ulong type = objc_msgSend(inEvent, sel_registerName("type"));
        if (type is LEFT_MOUSE_DOWN or LEFT_MOUSE_UP)
            sHeard.Add(new ButtonChange(type == LEFT_MOUSE_DOWN, Raylib.GetMousePosition()));
        return inEvent;
    }

    [LibraryImport(CORE_FOUNDATION)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CORE_FOUNDATION)]
    private static partial nint CFArrayGetCount(nint inArray);

    [LibraryImport(CORE_FOUNDATION)]
    private static partial nint CFArrayGetValueAtIndex(nint inArray, nint inIndex);

    [LibraryImport(CORE_FOUNDATION)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool CFStringGetCString(nint inString, byte* outBuffer, nint inLength, uint inEncoding);

    [LibraryImport(CORE_FOUNDATION)]
    private static partial void CFRelease(nint inObject);

    [LibraryImport(RUNTIME, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string inName);

    [LibraryImport(RUNTIME, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string inName);

    [LibraryImport(RUNTIME)]
    private static partial nint objc_msgSend(nint inReceiver, nint inSelector, ulong inMask, nint inHandler);

    [LibraryImport(RUNTIME)]
    private static partial ulong objc_msgSend(nint inReceiver, nint inSelector);

    // The layout of a block, and of its descriptor, as the runtime reads them.
    [StructLayout(LayoutKind.Sequential)]
    private struct Block
    {
        public nint isa;
        public int flags;
        public int _;
        public nint invoke;
        public BlockDescriptor* descriptor;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct BlockDescriptor
    {
        public nuint _;
        public nuint size;
    }
}
