/*
 * Holds the localisation keys of the session banners, not the words themselves. The banners give a
 * key to a label or pass it to Words.Say, often with a number, so a changed value here must still
 * match an entry in the localised texts.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

public static class BannerTexts
{
    public const string FastestLap = "VKR_Frontend_BannerFastestLap";
    public const string FinalLap = "VKR_Frontend_10003281";
    public const string LapsRemaining = "VKR_Frontend_10004265";
    /// <summary>
    /// Used for a race on time while its time is still running, when the lap count is only an
    /// estimate; LapsRemaining serves the counts that are certain.
    /// </summary>
    public const string AboutLapsRemaining = "VKR_Frontend_BannerAboutLapsRemaining";
    public const string RaceEnding = "VKR_Frontend_BannerRaceEnding";
    public const string QualifyingEnding = "VKR_Frontend_BannerQualifyingEnding";
    /// <summary>
    /// For a count of exactly one; CarsRunning takes two or more, and at zero the flag banner is
    /// hidden.
    /// </summary>
    public const string OneCarRunning = "VKR_Frontend_10004475";
    public const string CarsRunning = "VKR_Frontend_10004144";
    public const string SafetyCar = "VKR_Frontend_BannerSafetyCar";
    public const string SafetyCarLeaving = "VKR_Frontend_10004145";
    /// <summary>
    /// Also the fallback for a safety car that is on track with no laps left to run.
    /// </summary>
    public const string SafetyCarEnding = "VKR_Frontend_10004146";
    public const string SafetyCarCatching = "VKR_Frontend_BannerSafetyCarCatching";
    public const string SafetyCarLaps = "VKR_Frontend_10004147";
    public const string SafetyCarOneLap = "VKR_Frontend_10004498";
    public const string VirtualSafetyCar = "VKR_Frontend_BannerVirtualSafetyCar";
    public const string VirtualTimeLeft = "VKR_Frontend_BannerVirtualTimeLeft";
    /// <summary>
    /// Serves every count but one, zero included.
    /// </summary>
    public const string VirtualSeconds = "VKR_Frontend_10004142";
    public const string VirtualOneSecond = "VKR_Frontend_10004497";
    public const string YellowFlag = "VKR_Frontend_BannerYellowFlag";
    public const string YellowSector = "VKR_Frontend_10004148";
    public const string GreenFlag = "VKR_Frontend_BannerGreenFlag";
    public const string TrackClear = "VKR_Frontend_BannerTrackClear";
    public const string Winner = "VKR_Frontend_BannerWinner";
    public const string Pole = "VKR_Frontend_BannerPole";
    public const string DriveThrough = "VKR_Frontend_BannerDriveThrough";
    public const string Spinning = "VKR_Frontend_BannerSpinning";
    public const string LockUp = "VKR_Frontend_BannerLockUp";
    public const string RunWide = "VKR_Frontend_BannerRunWide";
    public const string CriticalIssue = "VKR_Frontend_BannerCriticalIssue";
}
