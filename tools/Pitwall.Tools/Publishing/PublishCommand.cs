/*
 * Builds the game for each chosen system in turn and turns each build into a release. Run checks
 * the names, draws the Windows icon once, then for each system has Publish run dotnet into a work
 * folder and hands the result to Release, whose Lay must come before Pack because Pack reads the
 * laid folder. The first build that fails ends the run with code 1, leaving the work folder and
 * the releases already made.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pitwall.Tools.Publishing;

/// <summary>Makes the game that players download: a folder and an archive for each system, named and drawn as the game.</summary>
public sealed class PublishCommand : Command
{
    private static readonly string[] sSystems = ["win-x64", "osx-arm64", "osx-x64", "linux-x64"];

    /// <summary>
    /// A relative path, the default included, is taken from the current directory, not from the
    /// repository.
    /// </summary>
    private readonly Option<DirectoryInfo> mOut = new("--out")
    {
        Description = "Where to put them.",
        DefaultValueFactory = _ => new DirectoryInfo("dist"),
    };
    private readonly Option<string[]> mOnly = new("--only")
    {
        Description = $"Only these systems: {string.Join(", ", sSystems)}.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<bool> mNoArchives = new("--no-archives") { Description = "Make the folders alone." };

    public PublishCommand()
        : base("publish", "Publishes the game for Windows, both kinds of Mac and Linux, each with its icon, as folders and archives.")
    {
        Add(mOut);
        Add(mOnly);
        Add(mNoArchives);
        SetAction(Run);
    }

    private int Run(ParseResult inOptions)
    {
        string repository = Repository.root;
        string[] systems = inOptions.GetValue(mOnly) is { Length: > 0 } only ? only : sSystems;
        // Names must match exactly; a wrong one returns 2 before anything is written to disk.
        if (systems.Except(sSystems).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"publish: there is no system {unknown}: choose from {string.Join(", ", sSystems)}");
            return 2;
        }

        DirectoryInfo output = inOptions.GetValue(mOut)!;
        // The work folder lies inside the output so that Release can move a build out of it:
        // Directory.Move cannot cross volumes.
        string work = Path.Combine(output.FullName, "work");
        Directory.CreateDirectory(work);
        // One instance serves all the systems, so a size drawn for one is reused from its cache
        // for the next.
        var icon = new AppIcon(repository);
        string ico = Path.Combine(work, "Pitwall.ico");
        icon.WriteIco(ico);

        foreach (string system in systems)
        {
            string built = Path.Combine(work, system);
            // A run that failed may have left a build here, and its stale files would be mixed
            // into the new release.
            if (Directory.Exists(built))
                Directory.Delete(built, recursive: true);
            if (!Publish(repository, system, built, ico))
                return 1;

            var release = new Release(system, output.FullName, built, icon);
            string folder = release.Lay();
            string? archive = inOptions.GetValue(mNoArchives) ? null : release.Pack();
            Console.WriteLine($"publish: {system} in {folder}{(archive is null ? "" : $" and {archive}")}");
        }
        // Reached only when every system has succeeded; Lay has moved their builds out by now.
        Directory.Delete(work, recursive: true);
        Console.WriteLine($"publish: {systems.Length} systems");
        return 0;
    }

    private static bool Publish(string inRepository, string inSystem, string inTo, string inIcon)
    {
        // Each argument is passed on its own, so a path with spaces needs no quotes. Without node
        // reuse no build process lingers after dotnet exits.
        string[] arguments =
        [
            "publish",
            Path.Combine(inRepository, "src", "Pitwall.Desktop"),
            "-c",
            "Release",
            "-r",
            inSystem,
            "-o",
            inTo,
            "-nodeReuse:false",
            "-p:PitwallRelease=true",
            $"-p:PitwallIcon={inIcon}",
        ];
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            Console.Error.WriteLine($"publish: dotnet publish for {inSystem} failed with code {process.ExitCode}");
        return process.ExitCode == 0;
    }
}
