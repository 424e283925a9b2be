namespace Pitwall.Engine.Platform;

/// <summary>
/// Where the game's window belongs on the monitors, in the system's pixels: the reckoning of the desktop's placement, apart from
/// any window, so that a small or changed desktop can be tried without one.
/// </summary>
public static class WindowFit
{
    public static readonly Vector2 SMALLEST = new(960f, 540f);

    // Room is left for the system's own bars and the window's title: a taskbar and a title bar take about a tenth of a small
    // monitor's height between them.
    private const float SHARE_OF_MONITOR = 0.85f;
    private const float DESIGN_HEIGHT_SHARE = 0.9f;

    /// <summary>
    /// The size suited to the monitor, centred on it: most of it, or the design size, shown pixel for pixel, where that leaves room
    /// for the bars. A monitor of the design size itself has none to spare, and gets the share that a smaller one does.
    /// </summary>
    public static Rect Suited(Rect inMonitor)
    {
        float fit = MathF.Min(inMonitor.width / Stage.DESIGN_SIZE.X, inMonitor.height / Stage.DESIGN_SIZE.Y);
        bool isDesignRoomy = inMonitor.width >= Stage.DESIGN_SIZE.X && inMonitor.height * DESIGN_HEIGHT_SHARE >= Stage.DESIGN_SIZE.Y;
        float scale = MathF.Max(SHARE_OF_MONITOR * fit, isDesignRoomy ? 1f : 0f);
        Vector2 size = Vector2.Max(Vector2.Round(Stage.DESIGN_SIZE * scale), SMALLEST);
        return new Rect(Vector2.Round(inMonitor.position + (inMonitor.size - size) / 2f), size);
    }

    /// <summary>
    /// Where the player left the window, if it is still wholly on the monitors: none when a monitor that held some of it is gone or
    /// has shrunk, so that it is fitted anew rather than left with its title or its lower part, buttons and all, out of reach.
    /// </summary>
    public static Rect? Restored(Rect inLeft, IReadOnlyList<Rect> inMonitors)
    {
        var window = new Rect(inLeft.position, Vector2.Max(inLeft.size, SMALLEST));
        if (FillsAMonitor(window, inMonitors))
            return null;
        Vector2[] corners =
        [
            window.position,
            new(window.right - 1f, window.y),
            new(window.x, window.bottom - 1f),
            window.size + window.position - Vector2.One,
        ];
        return corners.All(corner => inMonitors.Any(monitor => monitor.Contains(corner))) ? window : null;
    }

    /// <summary>
    /// Whether the window covers a monitor whole: full screen in all but name, as a window manager makes it without telling the
    /// game. Its place is not one to come back to, since its title and the system's buttons would lie beyond the monitor's edge.
    /// </summary>
    public static bool FillsAMonitor(Rect inWindow, IReadOnlyList<Rect> inMonitors) =>
        inMonitors.Any(monitor => monitor.width > 0f && monitor.Intersect(inWindow) == monitor);
}
