using System.Runtime.InteropServices;

namespace Pitwall.Desktop.Rendering;

internal static unsafe class NativeHeap
{
    /// <summary>Gives back what the graphics driver has freed. The C library of most Linux systems keeps it until asked; others need no asking.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
