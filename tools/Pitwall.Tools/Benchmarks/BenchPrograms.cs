using System.Diagnostics;

namespace Pitwall.Tools.Benchmarks;

/// <summary>The builds of the game that are started as a player starts them: what the README's command builds, and the published one.</summary>
public static class BenchPrograms
{
    private const string BUILT_NAME = "Pitwall.Desktop";
    private const string PUBLISHED_NAME = "Pitwall";
    private const string BUILT = "built";
    private const string PUBLISHED = "published";

    /// <summary>What <see cref="prepared"/> holds, one of each.</summary>
    public static readonly string[] kinds = [BUILT, PUBLISHED];

    public static string[] against { get; set; } = [];
    public static int runs { get; set; } = 5;

    /// <summary>A program, and the older one of the same kind that is measured in turn with it.</summary>
    public sealed record Pair(string kind, string program, string? older);

    private static readonly Lazy<Pair[]> sPrepared = new(() => [.. Prepare()]);

    /// <summary>The sources built and published, as a player or the publish tool would, once a run of the tools.</summary>
    public static Pair[] prepared => sPrepared.Value;

    private static IEnumerable<Pair> Prepare()
    {
        var published = new ScratchFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => published.Dispose();
        string scratch = published.path;
        string repository = Repository.root;
        Run(
            "dotnet",
            "build",
            "-c",
            "Release",
            Path.Combine(repository, "src", "Pitwall.Desktop"),
            "-nologo",
            "-v",
            "q",
            "-nodeReuse:false"
        );
        yield return new Pair(
            BUILT,
            Path.Combine(repository, "src", "Pitwall.Desktop", "bin", "Release", "net10.0", BUILT_NAME),
            Older(BUILT_NAME)
        );

        string tools = typeof(BenchPrograms).Assembly.Location;
        Run("dotnet", tools, "publish", "--only", "linux-x64", "--no-archives", "--out", scratch);
        yield return new Pair(PUBLISHED, Path.Combine(scratch, "Pitwall-linux-x64", PUBLISHED_NAME), Older(PUBLISHED_NAME));
    }

    public static double Median(IEnumerable<double> inValues)
    {
        double[] values = [.. inValues.Order()];
        return values.Length == 0 ? double.NaN : values[values.Length / 2];
    }

    private static string? Older(string inName) => against.Select(folder => Path.Combine(folder, inName)).FirstOrDefault(File.Exists);

    private static void Run(string inFile, params string[] inArguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(inFile, inArguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{inFile} {string.Join(' ', inArguments)} failed:\n{output}");
    }
}
