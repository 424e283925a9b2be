using System.Diagnostics;

namespace Pitwall.Tools.Benchmarks.Launches;

/// <summary>
/// What only the real window can show, as the program measures it of itself: the title's frame rate, a new career, and a race from
/// every camera at each setting. The frame targets are for software OpenGL at 1600×900.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    /// <summary>What the window shows while a 3D scene is in motion: no fewer, and no more.</summary>
    private const double FRAMES_A_SECOND = 30;
    private const double FRAMES_A_SECOND_TOLERANCE = 1;

    /// <summary>What the device and the sound server still hold when the feed is asked for more: the sound it may take to answer.</summary>
    private const double QUEUED_WHEN_ASKED_MILLISECONDS =
        1000.0 * AudioFeed.WRITE_FRAMES / Tape.SAMPLE_RATE + AudioFeed.SERVER_MILLISECONDS;

    /// <summary>What a page that holds still may take of a core, the sound mixing beside it: a tenth, where a page drawn anew takes it all.</summary>
    private const double STILL_PROCESSOR_MILLISECONDS = 100;

    /// <summary>A thirtieth of a second, as it is printed.</summary>
    private const double FRAME_MILLISECONDS = 33.3;

    /// <summary>A speed holds when the race runs within a fifth of its pace, whatever the frame rate.</summary>
    private const double PACE_TOLERANCE = 0.8;

    private static readonly string[] sCameras = [.. Enum.GetNames<SessionCameraController.Behaviour>()[..^1]];
    private static readonly GameTimer.Speed[] sSpeeds = [GameTimer.Speed.Slow, GameTimer.Speed.Medium, GameTimer.Speed.Fast];

    /// <summary>
    /// By the names that the desktop program prints. A figure of the High setting, the finest, is shown with no target, and so is the
    /// processor time that a frame takes on all threads, which tells builds apart on a busy machine.
    /// </summary>
    // csharpier-ignore
    private static readonly (string name, string what, string unit, double target)[] sFigures =
    [
        ("New career",       "a new career, to its home screen",       "ms", 500),
        ("New career processor", "processor time of it, all threads",   "ms", double.NaN),
        ("Celebration processor", "processor time a second of a title celebrated, to rest", "ms", double.NaN),
        .. new[] { "Low", "Medium", "High" }.SelectMany(level => sCameras.Select(camera =>
            ($"{level} {camera}", $"a race frame, {level}, {camera} camera", "ms", level == "High" ? double.NaN : FRAME_MILLISECONDS))),
        .. new[] { "Low", "Medium" }.SelectMany(level => sCameras.Select(camera =>
            ($"{level} {camera} processor", $"processor time of that frame, {level}, {camera}", "ms", double.NaN))),
        ("Medium megabytes", "peak memory in a race, Medium, with sound", "MB", 500),
        ("High megabytes",   "peak memory in a race, High, with sound",   "MB", 500),
        ("Paused frame bytes", "allocated in a paused race frame, drawn", "bytes", 200),
        ("Paused race processor", "processor time a second in a paused race", "ms", STILL_PROCESSOR_MILLISECONDS),
        ("Race load pauses", "every thread held while a race loads, in all", "ms", double.NaN),
        ("Race load full collection", "of which the collection after the circuit's build", "ms", double.NaN),
        ("Race load feed",   "the sound feed's slowest answer while a race loads", "ms", QUEUED_WHEN_ASKED_MILLISECONDS),
        ("Resources left",   "graphics objects left by a circuit",     "",   0),
        ("Megabytes gained", "native memory gained over six circuits", "MB", 16),
    ];

    public IEnumerable<Measurement> Measure() => VirtualScreen.MeasureEach("the window", Compare);

    private static IEnumerable<Measurement> Compare(VirtualScreen? inScreen, BenchPrograms.Pair inPair)
    {
        Dictionary<string, double> figures = Run(inScreen, inPair.program);
        Dictionary<string, double> older = inPair.older is { } program ? Run(inScreen, program) : [];
        double load = MachineLoad.lastMinute;

        Measurement Figure(string inName, string inWhat, string inUnit, double inTarget, bool inIsHigherBetter = false) =>
            new($"{inWhat}, {inPair.kind}", figures.GetValueOrDefault(inName, double.NaN), inUnit, inTarget, inIsHigherBetter)
            {
                load = load,
                against = inPair.older is null ? double.NaN : older.GetValueOrDefault(inName, double.NaN),
            };

        // The title's circuit asks for a picture a frame as it chases the cars, and for fewer in its slow vista: each shot is held to
        // what it asks for, and counts only the pictures of the scene, not the menu laid over its last one.
        Measurement Shot(string inShot, string inWhat) =>
            Figure($"Title {inShot} pictures a second", $"pictures a second of the title's circuit, {inWhat}", "", Asked(inShot)) with
            {
                tolerance = FRAMES_A_SECOND_TOLERANCE,
            };
        double Asked(string inShot) =>
            figures.TryGetValue($"Title {inShot} pictures asked", out double asked) && asked > 0 ? asked : FRAMES_A_SECOND;

        return
        [
            Shot("pursuit", "as it chases the cars"),
            Shot("vista", "in its slow vista"),
            Figure("Title frame work", "a title frame's work, median", "ms", double.NaN),
            .. sCameras.Select(camera =>
                Figure($"Medium {camera} frames a second", $"frames a second in a race, Medium, {camera}", "", FRAMES_A_SECOND) with
                {
                    tolerance = FRAMES_A_SECOND_TOLERANCE,
                }
            ),
            .. sFigures.Select(figure => Figure(figure.name, figure.what, figure.unit, figure.target)),
            .. sSpeeds.Select(speed =>
                Figure(
                    $"Pace {speed}",
                    $"game seconds a real second at {speed}, Medium",
                    "",
                    Math.Round(PACE_TOLERANCE * GameTimer.GetSpeedMultiplier(speed), 2),
                    inIsHigherBetter: true
                )
            ),
        ];
    }

    /// <summary>The figures that the program printed, by name; none without a screen.</summary>
    private static Dictionary<string, double> Run(VirtualScreen? inScreen, string inProgram)
    {
        if (inScreen is null)
            return [];
        var start = new ProcessStartInfo(inProgram, ["--measure"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        inScreen.Connect(start);
        using Process process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{inProgram} --measure ended with code {process.ExitCode}.\n{output}");
        // A silent game never records its music, so its memory is not a player's.
        return output
            .Split('\n', StringSplitOptions.TrimEntries)
            .Select(line => line.Split(':'))
            .Where(parts => parts.Length == 2 && double.TryParse(parts[1], out _))
            .Where(parts => inScreen.hasSpeakers || !parts[0].EndsWith(" megabytes", StringComparison.Ordinal))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1]));
    }
}
