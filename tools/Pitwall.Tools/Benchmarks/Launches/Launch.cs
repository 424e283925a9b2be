using System.Diagnostics;

namespace Pitwall.Tools.Benchmarks.Launches;

/// <summary>
/// One start of a built game on a virtual screen, watched from outside: the screen shows when its first picture arrives, the
/// system's accounts tell what it costs, and its log tells which screen it is on.
/// </summary>
internal sealed class Launch : IDisposable
{
    private static readonly TimeSpan sLongestWait = TimeSpan.FromSeconds(30);

    private readonly VirtualScreen mScreen;
    private readonly ScratchFolder mData = new();
    private readonly Process mGame;
    private readonly long mStart;

    /// <summary>Starts it at Medium, the default, and leaves the single race's first-time notice out of the way.</summary>
    public Launch(VirtualScreen inScreen, string inProgram)
    {
        mScreen = inScreen;
        File.WriteAllText(
            Path.Combine(mData.path, "preferences.json"),
            """{ "GraphicsQualitySetting": "1", "SingleRaceScreenSeen": "1" }"""
        );
        var start = new ProcessStartInfo(inProgram, ["--data-dir", mData.path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        inScreen.Connect(start);
        mStart = Stopwatch.GetTimestamp();
        mGame = Process.Start(start)!;
        mGame.OutputDataReceived += (_, _) => { };
        mGame.ErrorDataReceived += (_, _) => { };
        mGame.BeginOutputReadLine();
        mGame.BeginErrorReadLine();
    }

    /// <summary>
    /// Milliseconds from the start of the process to the first picture that is not black, and the processor time that all its threads
    /// had taken by then, which waiting for a busy machine does not lengthen.
    /// </summary>
    public (double wall, double processor) WaitForFirstPicture()
    {
        while (!mScreen.IsLit())
        {
            CheckRunning("its first picture");
            Thread.Sleep(1);
        }
        double wall = Stopwatch.GetElapsedTime(mStart).TotalMilliseconds;
        mGame.Refresh();
        return (wall, mGame.TotalProcessorTime.TotalMilliseconds);
    }

    /// <summary>Waits until the screen has opened, and then until its arrival has settled.</summary>
    public void WaitForScreen(string inName, double inSettleSeconds)
    {
        string log = Path.Combine(mData.path, "pitwall.log");
        var clock = Stopwatch.StartNew();
        while (!(File.Exists(log) && ReadShared(log).Contains($"Screen: {inName}\n")))
        {
            CheckRunning(inName);
            if (clock.Elapsed > sLongestWait)
                throw new TimeoutException($"The game never showed {inName}.");
            Thread.Sleep(20);
        }
        Thread.Sleep(TimeSpan.FromSeconds(inSettleSeconds));
    }

    /// <summary>The cores that the whole process kept busy over a while, all of its threads together.</summary>
    public double MeasureCores(double inSeconds)
    {
        mGame.Refresh();
        TimeSpan before = mGame.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        Thread.Sleep(TimeSpan.FromSeconds(inSeconds));
        mGame.Refresh();
        return (mGame.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start);
    }

    public void Click(int inX, int inY) => mScreen.Click(inX, inY);

    public void Dispose()
    {
        if (!mGame.HasExited)
            mGame.Kill();
        mGame.WaitForExit();
        mGame.Dispose();
        mData.Dispose();
    }

    private static string ReadShared(string inPath)
    {
        using var file = new FileStream(inPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    private void CheckRunning(string inWhat)
    {
        if (mGame.HasExited)
            throw new InvalidOperationException($"The game ended with code {mGame.ExitCode} before {inWhat}.");
    }
}
