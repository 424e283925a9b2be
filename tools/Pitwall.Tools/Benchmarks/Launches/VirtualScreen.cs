using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pitwall.Tools.Benchmarks.Launches;

/// <summary>
/// A private X server of the design size with a black root, which a launched game draws on. Its pixels are read and its pointer is
/// moved from this process, as a player's eyes and hand would: nothing is asked of the game itself.
/// </summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private const int WIDTH = 1600;
    private const int HEIGHT = 900;
    private const int Z_PIXMAP = 2;
    private const ulong ALL_PLANES = ~0ul;
    private const int DATA_OFFSET = 16;

    /// <summary>A channel above this is no longer black.</summary>
    private const byte DARKEST_LIT = 24;

    private static readonly TimeSpan sLongestStart = TimeSpan.FromSeconds(10);

    private readonly Process mServer;
    private readonly nint mDisplay;
    private readonly nint mRoot;

    private readonly VirtualSpeakers? mSpeakers = VirtualSpeakers.TryStart();

    private VirtualScreen(Process inServer, string inName, nint inDisplay)
    {
        (mServer, name, mDisplay) = (inServer, inName, inDisplay);
        mRoot = XDefaultRootWindow(inDisplay);
        if (mSpeakers is null)
            Console.WriteLine("There is no sound server (pulseaudio) here, so the games are started without sound.");
    }

    /// <summary>As DISPLAY names it.</summary>
    public string name { get; }

    /// <summary>Whether the games started here hear speakers, as a player's do.</summary>
    public bool hasSpeakers => mSpeakers is not null;

    /// <summary>Sets what a program started here needs to find this screen, and the speakers if there are any.</summary>
    public void Connect(ProcessStartInfo outStart)
    {
        outStart.Environment["DISPLAY"] = name;
        if (mSpeakers is not null)
            outStart.Environment["PULSE_SERVER"] = mSpeakers.server;
    }

    public static bool canStart => OperatingSystem.IsLinux() && File.Exists(XvfbPath);

    private static string XvfbPath => "/usr/bin/Xvfb";

    public static VirtualScreen Start()
    {
        for (int number = 140 + Environment.ProcessId % 300; ; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock"))
                continue;
            string name = $":{number}";
            var server = Process.Start(
                new ProcessStartInfo(XvfbPath, [name, "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-br", "-noreset", "-nolisten", "tcp"])
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            )!;
            var clock = Stopwatch.StartNew();
            while (!server.HasExited && clock.Elapsed < sLongestStart)
            {
                if (XOpenDisplay(name) is not 0 and var display)
                    return new VirtualScreen(server, name, display);
                Thread.Sleep(20);
            }
            if (!server.HasExited)
                server.Kill();
            if (clock.Elapsed >= sLongestStart)
                throw new InvalidOperationException("The virtual screen did not start.");
        }
    }

    /// <summary>
    /// Measures each program that bench starts, with the older one of its kind, on one screen. Where there is none, each figure is
    /// given as not measured, so that its target is missed.
    /// </summary>
    public static IEnumerable<Measurement> MeasureEach(
        string inWhat,
        Func<VirtualScreen?, BenchPrograms.Pair, IEnumerable<Measurement>> inCompare
    )
    {
        if (!canStart)
        {
            Console.WriteLine($"There is no virtual screen (Xvfb) here, so {inWhat} cannot be measured.");
            return [.. BenchPrograms.kinds.SelectMany(kind => inCompare(null, new BenchPrograms.Pair(kind, "", null)))];
        }

        using VirtualScreen screen = Start();
        return [.. BenchPrograms.prepared.SelectMany(pair => inCompare(screen, pair))];
    }

    /// <summary>Whether any pixel of the screen's middle row, or of a column a third of the way across, is lit.</summary>
    public bool IsLit() => IsLit(0, HEIGHT / 2, WIDTH, 1) || IsLit(WIDTH / 3, 0, 1, HEIGHT);

    public void Click(int inX, int inY)
    {
        XTestFakeMotionEvent(mDisplay, 0, inX, inY, 0);
        XTestFakeButtonEvent(mDisplay, 1, 1, 0);
        XTestFakeButtonEvent(mDisplay, 1, 0, 0);
        XFlush(mDisplay);
    }

    public void Dispose()
    {
        mSpeakers?.Dispose();
        XCloseDisplay(mDisplay);
        mServer.Kill();
        mServer.WaitForExit();
        mServer.Dispose();
    }

    private bool IsLit(int inX, int inY, int inWidth, int inHeight)
    {
        nint image = XGetImage(mDisplay, mRoot, inX, inY, (uint)inWidth, (uint)inHeight, ALL_PLANES, Z_PIXMAP);
        if (image == 0)
            return false;
        try
        {
            // Four bytes a pixel at this depth, and a row or a column has no padding that matters.
            var pixels = new byte[inWidth * inHeight * 4];
            Marshal.Copy(Marshal.ReadIntPtr(image, DATA_OFFSET), pixels, 0, pixels.Length);
            for (int i = 0; i < pixels.Length; i += 4)
            {
                if (pixels[i] > DARKEST_LIT || pixels[i + 1] > DARKEST_LIT || pixels[i + 2] > DARKEST_LIT)
                    return true;
            }
            return false;
        }
        finally
        {
            XFree(Marshal.ReadIntPtr(image, DATA_OFFSET));
            XFree(image);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string inName);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint inDisplay);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint inDisplay);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(
        nint inDisplay,
        nint inDrawable,
        int inX,
        int inY,
        uint inWidth,
        uint inHeight,
        ulong inPlanes,
        int inFormat
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint inData);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint inDisplay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint inDisplay, int inScreen, int inX, int inY, ulong inDelay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint inDisplay, uint inButton, int inIsPress, ulong inDelay);
}
