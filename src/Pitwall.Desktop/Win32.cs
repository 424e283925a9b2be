using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>
/// Hears the left button in the window's own messages, ahead of Raylib, which keeps only where the button ended up in each poll
/// and so forgets a click that is over between two of them; and the order of clicks, keys and letters, which Raylib does not keep.
/// Asks Windows, too, which language the player reads.
/// </summary>
internal static unsafe partial class Win32
{
    private const int WINDOW_PROCEDURE = -4;
    private const uint LEFT_BUTTON_DOWN = 0x0201;
    private const uint LEFT_BUTTON_UP = 0x0202;
    private const uint KEY_DOWN = 0x0100;
    private const uint LETTER = 0x0102;
    private const uint SYSTEM_KEY_DOWN = 0x0104;
    private const uint SYSTEM_LETTER = 0x0106;
    private const uint WIDE_LETTER = 0x0109;
    private const uint PAINT = 0x000F;
    private const uint ERROR_ICON = 0x10;

    // Room for a user's whole list of languages, which is rarely more than three names of a dozen letters.
    private const int LANGUAGE_NAMES_LENGTH = 512;

    private static nint sRaylibProcedure;
    private static Action<ButtonChange>? sOnButton;
    private static Action? sOnKeys;
    private static bool sWasExposed;
    private static char? sTypedLetter;

    /// <summary>
    /// Calls the first with each change of the left button as the window meets it, in window pixels, and the second as soon as Raylib
    /// has taken each key or letter, so that whoever listens can take them all in the order that they came.
    /// </summary>
    public static void Listen(nint inWindow, Action<ButtonChange> inOnButton, Action inOnKeys)
    {
        if (sRaylibProcedure != 0 || inWindow == 0)
            return;
        (sOnButton, sOnKeys) = (inOnButton, inOnKeys);
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> ours = &WindowProcedure;
        sRaylibProcedure = SetWindowLongPtrW(inWindow, WINDOW_PROCEDURE, (nint)ours);
    }

    /// <summary>
    /// Raylib loads the system's gamepad library with its window and lets go of it as the window closes. Under Wine that library
    /// keeps a thread of its own, which may still be running in it once it is gone, and the process then crashes on its way out
    /// (and hangs, waiting on a debugger). Loaded here first, it stays until the process ends.
    /// </summary>
    public static void HoldGamepadLibrary() => NativeLibrary.TryLoad("xinput1_4.dll", out _);

    /// <summary>
    /// Whether Windows asked for some of the window to be painted again since this was last asked. Behind a compositor it keeps the
    /// last picture itself, and seldom asks; without one (under Wine, on a desktop that composes nothing) it has forgotten what was
    /// under a window that closed, and a window that draws only when its picture changes must draw it again.
    /// </summary>
    public static bool TakeExposure()
    {
        bool wasExposed = sWasExposed;
        sWasExposed = false;
        return wasExposed;
    }

    /// <summary>
    /// The letter that the key just pressed types on the player's keyboard, in capitals, whatever its place, as Windows names the key
    /// by its layout; nought for a key that types no letter. Taken once.
    /// </summary>
    public static char? TakeTypedLetter()
    {
        char? letter = sTypedLetter;
        sTypedLetter = null;
        return letter;
    }

    /// <summary>A window program has no console to write to, so what it must tell the player before it has a window goes here.</summary>
    public static void ShowError(string inMessage) => MessageBoxW(0, inMessage, "Pitwall", ERROR_ICON);

    /// <summary>The language that Windows itself is shown in for this user, such as "de-DE", or empty where it cannot say.</summary>
    public static string FindDisplayLanguage()
    {
        const uint BY_NAME = 0x8;
        char* names = stackalloc char[LANGUAGE_NAMES_LENGTH];
        uint length = LANGUAGE_NAMES_LENGTH;
        // The names in the user's order, each ended by a nought, and the list by a second: the first is the one shown.
        return GetUserPreferredUILanguages(BY_NAME, out uint count, names, ref length) && count > 0
            ? new string(names, 0, (int)Math.Min(length, LANGUAGE_NAMES_LENGTH)).Split('\0')[0]
            : "";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint WindowProcedure(nint inWindow, uint inMessage, nint inWParam, nint inLParam)
    {
        // The point is two signed 16-bit numbers, from the window's top left.
        sWasExposed |= inMessage == PAINT;
        if (inMessage is LEFT_BUTTON_DOWN or LEFT_BUTTON_UP)
            sOnButton?.Invoke(new ButtonChange(inMessage == LEFT_BUTTON_DOWN, new Vector2((short)inLParam, (short)(inLParam >> 16))));
        // A letter key's own code is its capital in the layout: 'A' on the French keyboard's key beside Tab.
        if (inMessage is KEY_DOWN or SYSTEM_KEY_DOWN)
            sTypedLetter = inWParam is >= 'A' and <= 'Z' ? (char)inWParam : '\0';
        nint result = CallWindowProcW(sRaylibProcedure, inWindow, inMessage, inWParam, inLParam);
        if (inMessage is KEY_DOWN or SYSTEM_KEY_DOWN or LETTER or SYSTEM_LETTER or WIDE_LETTER)
            sOnKeys?.Invoke();
        return result;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetUserPreferredUILanguages(uint inFlags, out uint outCount, char* outNames, ref uint ioLength);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint inOwner, string inText, string inCaption, uint inType);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint inWindow, int inIndex, nint inValue);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint inProcedure, nint inWindow, uint inMessage, nint inWParam, nint inLParam);
}
