/*
 * Writes an event to the log when its name is one of a fixed set, and otherwise does nothing.
 */
namespace Pitwall.Model.Progression.Platform;

/// <summary>Notes the milestones of play in the local log. Nothing leaves the machine.</summary>
public static class AnalyticsManager
{
    /// <summary>
    /// Names must match exactly, capitals and spaces included. LogEvent drops others without a
    /// word, so a new event has to be added here first.
    /// </summary>
    private static readonly HashSet<string> sEventNames =
    [
        "AR Activated",
        "Career Race Completed",
        "Endurance Championship",
        "GT Championship",
        "Player Character Female",
        "Player Character Male",
        "Qualifying Skipped",
        "Qualifying Taken",
        "Race Completed",
        "Single Race Completed",
        "Single Seater Championship",
        "Tier 1 Unlocked",
        "Tier 2 Unlocked",
        "Tier 3 Unlocked",
        "Tutorial Disabled",
        "Tutorial Enabled",
        "WMC Champion",
    ];

    public static void LogEvent(string inEventName)
    {
        if (sEventNames.Contains(inEventName))
            Log.Info($"Event: {inEventName}");
    }
}
