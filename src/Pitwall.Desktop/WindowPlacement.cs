using System.Globalization;
using Raylib_cs;

namespace Pitwall.Desktop;

/// <summary>Where the window opens: where the player last left it, or else as large as suits the monitor, in the middle of it.</summary>
internal static class WindowPlacement
{
    public static readonly int SMALLEST_WIDTH = (int)WindowFit.SMALLEST.X;
    public static readonly int SMALLEST_HEIGHT = (int)WindowFit.SMALLEST.Y;

    private const string PREFERENCE = "WindowPlacement";

    /// <summary>The size suited to the monitor that the window is on, centred on it (<see cref="WindowFit.Suited"/>).</summary>
    public static void Fit()
    {
        Rect monitor = Monitor(Raylib.GetCurrentMonitor());
        if (monitor.width > 0f && monitor.height > 0f)
            Place(WindowFit.Suited(monitor));
    }

    /// <summary>
    /// Where the player left the window, if that is still wholly on the monitors; otherwise as <see cref="Fit"/>. A window left
    /// on a larger desktop than the one it opens on now would have its title or its lower part out of reach, buttons and all. A
    /// window left maximised opens maximised, wherever it goes back to.
    /// </summary>
    public static void Restore()
    {
        string[] saved = PreferenceStore.GetString(PREFERENCE).Split(' ');
        if (saved.Length != 5 || !saved.All(part => int.TryParse(part, CultureInfo.InvariantCulture, out _)))
        {
            Fit();
            return;
        }

        int[] numbers = [.. saved.Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        if (WindowFit.Restored(new Rect(numbers[0], numbers[1], numbers[2], numbers[3]), Monitors()) is { } left)
            Place(left);
        else
            Fit();
        if (numbers[4] == 1)
            Raylib.MaximizeWindow();
    }

    /// <summary>
    /// A maximised window keeps the place that it will go back to; a minimised or full-screen one changes nothing, nor does one
    /// that the window manager has made full-screen on its own, which covers its monitor.
    /// </summary>
    public static void Remember()
    {
        if (Raylib.IsWindowMinimized() || Raylib.IsWindowFullscreen())
            return;

        string[] saved = PreferenceStore.GetString(PREFERENCE).Split(' ');
        if (Raylib.IsWindowMaximized())
        {
            if (saved.Length == 5)
                PreferenceStore.SetString(PREFERENCE, string.Join(' ', saved[..4]) + " 1");
            return;
        }
        var window = new Rect(Raylib.GetWindowPosition(), new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        if (WindowFit.FillsAMonitor(window, Monitors()))
            return;
        PreferenceStore.SetString(
            PREFERENCE,
            string.Create(CultureInfo.InvariantCulture, $"{(int)window.x} {(int)window.y} {(int)window.width} {(int)window.height} 0")
        );
    }

    private static Rect[] Monitors() => [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Monitor)];

    private static Rect Monitor(int inMonitor) =>
        new(Raylib.GetMonitorPosition(inMonitor), new Vector2(Raylib.GetMonitorWidth(inMonitor), Raylib.GetMonitorHeight(inMonitor)));

    private static void Place(Rect inWindow)
    {
        Raylib.SetWindowSize((int)inWindow.width, (int)inWindow.height);
        Raylib.SetWindowPosition((int)inWindow.x, (int)inWindow.y);
    }
}
