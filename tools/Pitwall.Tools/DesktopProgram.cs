using System.Diagnostics;
using System.Reflection;

namespace Pitwall.Tools;

/// <summary>Runs the desktop program from its sources, for the jobs that need the real renderer.</summary>
public static class DesktopProgram
{
    private const string PROJECT = "src/Pitwall.Desktop";
    private const string XVFB = "/usr/bin/xvfb-run";
    private const string ASSEMBLY = "Pitwall.Desktop.dll";

    /// <summary>A real one, or the means to make a virtual one.</summary>
    public static bool hasDisplay => !needsVirtualDisplay || File.Exists(XVFB);

    private static bool needsVirtualDisplay =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Returns what it printed. Where Linux has no display, it gets a virtual one.</summary>
    /// <exception cref="InvalidOperationException">It could not be built, could not open a window, or failed.</exception>
    public static string[] Run(params string[] inArguments)
    {
        string configuration = typeof(DesktopProgram).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;
        string[] command =
        [
            "dotnet",
            "run",
            "--project",
            Path.Combine(Repository.root, PROJECT),
            "-c",
            configuration,
            "--disable-build-servers",
            "--",
            .. inArguments,
        ];
        if (needsVirtualDisplay)
            command = [XVFB, "-a", "-s", "-screen 0 1600x900x24", .. command];

        using Process process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            : throw new InvalidOperationException($"The desktop program ended with code {process.ExitCode}.\n{output}");
    }

    /// <summary>The program as last built from these sources, in the configuration of this tool; null if it has not been built.</summary>
    public static string? FindBuiltAssembly()
    {
        string configuration = typeof(DesktopProgram).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;
        string framework = new DirectoryInfo(AppContext.BaseDirectory).Name;
        string path = Path.Combine(Repository.root, PROJECT, "bin", configuration, framework, ASSEMBLY);
        return File.Exists(path) ? path : null;
    }
}
