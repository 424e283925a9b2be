using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>
/// On Linux the device falls back to ALSA where there is no sound server, and ALSA prints each step of its failure to the
/// terminal, a dozen lines of alarm for a machine that simply has no sound. The game says so itself, once, in its log.
/// </summary>
internal static unsafe class QuietAlsa
{
    private const string LIBRARY = "libasound.so.2";

    private static bool sIsHushed;

    public static void Hush()
    {
        if (sIsHushed || !OperatingSystem.IsLinux())
            return;
        sIsHushed = true;
        if (!NativeLibrary.TryLoad(LIBRARY, out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler takes a format and its arguments after these; they are left where they are, unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Ignore(sbyte* inFile, int inLine, sbyte* inFunction, int inError, sbyte* inFormat) { }
}
