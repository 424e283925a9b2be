using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>
/// Hears the left button in the window's own messages, ahead of Raylib, which keeps only where the button ended up in each poll
/// and so forgets a click that is over between two of them; and whether a key came before it, which Raylib does not say.
/// </summary>
internal static unsafe partial class Win32
{
    private const int WINDOW_PROCEDURE = -4;
    private const uint LEFT_BUTTON_DOWN = 0x0201;
    private const uint LEFT_BUTTON_UP = 0x0202;
    private const uint KEY_DOWN = 0x0100;
    private const uint LETTER = 0x0102;
    private const uint SYSTEM_KEY_DOWN = 0x0104;
    private const uint WIDE_LETTER = 0x0109;
    private const uint ERROR_ICON = 0x10;

    private static readonly List<ButtonChange> sHeard = [];
    private static nint sRaylibProcedure;
    private static bool sSawKey;

    public static void Listen(nint inWindow)
    {
        if (sRaylibProcedure != 0 || inWindow == 0)
            return;
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> ours = &WindowProcedure;
        sRaylibProcedure = SetWindowLongPtrW(inWindow, WINDOW_PROCEDURE, (nint)ours);
    }

    /// <summary>What the button has done since the last call, in window pixels, and whether a key went down before each change.</summary>
    public static ButtonChange[] TakeHeard()
    {
        ButtonChange[] heard = [.. sHeard];
        sHeard.Clear();
        sSawKey = false;
        return heard;
    }

    /// <summary>A window program has no console to write to, so what it must tell the player before it has a window goes here.</summary>
    public static void ShowError(string inMessage) => MessageBoxW(0, inMessage, "Pitwall", ERROR_ICON);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint WindowProcedure(nint inWindow, uint inMessage, nint inWParam, nint inLParam)
    {
        // The point is two signed 16-bit numbers, from the window's top left.
        if (inMessage is LEFT_BUTTON_DOWN or LEFT_BUTTON_UP)
        {
            var at = new Vector2((short)inLParam, (short)(inLParam >> 16));
            sHeard.Add(new ButtonChange(inMessage == LEFT_BUTTON_DOWN, at, sSawKey));
        }
        sSawKey |= inMessage is KEY_DOWN or SYSTEM_KEY_DOWN or LETTER or WIDE_LETTER;
        return CallWindowProcW(sRaylibProcedure, inWindow, inMessage, inWParam, inLParam);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint inOwner, string inText, string inCaption, uint inType);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint inWindow, int inIndex, nint inValue);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint inProcedure, nint inWindow, uint inMessage, nint inWParam, nint inLParam);
}
