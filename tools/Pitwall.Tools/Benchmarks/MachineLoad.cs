namespace Pitwall.Tools.Benchmarks;

/// <summary>How busy the machine is, so that a figure taken while other work ran can be told apart.</summary>
public static class MachineLoad
{
    private const string LOAD_FILE = "/proc/loadavg";

    /// <summary>The system's one-minute load average; NaN where the system does not say.</summary>
    public static double lastMinute =>
        File.Exists(LOAD_FILE) && double.TryParse(File.ReadAllText(LOAD_FILE).Split(' ')[0], out double load) ? load : double.NaN;
}
