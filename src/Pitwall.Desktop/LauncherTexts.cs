/*
 * Names launcher messages by identifier: the constants hold text keys, while the wording itself is
 * kept elsewhere.
 */
namespace Pitwall.Desktop;

public static class LauncherTexts
{
    public const string Stopped = "VKR_Frontend_LauncherStopped";
    public const string StoppedUnlogged = "VKR_Frontend_LauncherStoppedUnlogged";
    public const string NoDisplay = "VKR_Frontend_LauncherNoDisplay";
    public const string UnknownOptions = "VKR_Frontend_LauncherUnknownOptions";
}
