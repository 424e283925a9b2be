using System.Globalization;
using Raylib_cs;

namespace Pitwall.Desktop;

/// <summary>Where the window opens: where the player last left it, or else as large as suits the monitor, in the middle of it.</summary>
internal static class WindowPlacement
{
    public const int SMALLEST_WIDTH = 960;
    public const int SMALLEST_HEIGHT = 540;

    private const string PREFERENCE = "WindowPlacement";

    // Room is left for the system's own bars and the window's title.
    private const float SHARE_OF_MONITOR = 0.85f;

    /// <summary>
    /// The size suited to the monitor, centred on it: most of a large monitor, and the design size where that fits and little
    /// more would, so that a monitor of the design size is filled just as it was.
    /// </summary>
    public static void Fit()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float fit = MathF.Min(room.X / Stage.DESIGN_SIZE.X, room.Y / Stage.DESIGN_SIZE.Y);
        if (fit <= 0f)
            return;
        float scale = fit >= 1f ? MathF.Max(1f, SHARE_OF_MONITOR * fit) : SHARE_OF_MONITOR * fit;
        Vector2 size = Vector2.Max(Stage.DESIGN_SIZE * scale, new Vector2(SMALLEST_WIDTH, SMALLEST_HEIGHT));
        Place(Raylib.GetMonitorPosition(monitor) + (room - size) / 2f, size);
    }

    /// <summary>
    /// Where the player left the window, if that is still on a monitor that can hold it; otherwise as <see cref="Fit"/>. A window
    /// left at the size of a larger monitor than it is on now would have its lower part out of reach, buttons and all.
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
        var corner = new Vector2(numbers[0], numbers[1]);
        var size = new Vector2(Math.Max(numbers[2], SMALLEST_WIDTH), Math.Max(numbers[3], SMALLEST_HEIGHT));
        if (FindMonitor(corner, size) is not { } room || size.X > room.X || size.Y > room.Y)
        {
            Fit();
            return;
        }
        Place(corner, size);
        if (numbers[4] == 1)
            Raylib.MaximizeWindow();
    }

    /// <summary>A maximised window keeps the place that it will go back to; a minimised or full-screen one changes nothing.</summary>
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
        Vector2 corner = Raylib.GetWindowPosition();
        PreferenceStore.SetString(
            PREFERENCE,
            string.Create(
                CultureInfo.InvariantCulture,
                $"{(int)corner.X} {(int)corner.Y} {Raylib.GetScreenWidth()} {Raylib.GetScreenHeight()} 0"
            )
        );
    }

    private static void Place(Vector2 inCorner, Vector2 inSize)
    {
        Raylib.SetWindowSize((int)inSize.X, (int)inSize.Y);
        Raylib.SetWindowPosition((int)inCorner.X, (int)inCorner.Y);
    }

    // The top of the window, by which it is dragged, must be on a monitor that is still there: its size is returned.
    private static Vector2? FindMonitor(Vector2 inCorner, Vector2 inSize)
    {
        Vector2 grip = inCorner + new Vector2(inSize.X / 2f, 0f);
        for (int monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            Vector2 from = Raylib.GetMonitorPosition(monitor);
            Vector2 room = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (grip.X >= from.X && grip.X < from.X + room.X && grip.Y >= from.Y && grip.Y < from.Y + room.Y)
                return room;
        }
        return null;
    }
}
