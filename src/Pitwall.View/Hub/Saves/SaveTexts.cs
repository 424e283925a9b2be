/*
 * Holds the localisation keys for the save screens and dialogs, so that callers share one spelling
 * of each. The values are keys and not display text: they have to pass through localisation,
 * either by a widget that takes a key or by a call to Localisation. As constants they are copied
 * into any assembly that uses them, so a changed key reaches another assembly only when that one
 * is rebuilt too.
 */
namespace Pitwall.View.Hub.Saves;

public static class SaveTexts
{
    public const string Title = "VKR_Frontend_SaveTitle";
    public const string SlotOne = "VKR_Frontend_10002422";
    public const string SlotTwo = "VKR_Frontend_10002423";
    public const string SlotThree = "VKR_Frontend_10002424";
    public const string PreSeason = "VKR_Frontend_10007545";
    public const string Season = "VKR_Frontend_10005042";
    public const string Race = "VKR_Frontend_10001404";
    public const string EveryRaceRun = "VKR_Frontend_SaveEveryRaceRun";
    public const string LastSaved = "VKR_Frontend_SaveLastSaved";
    public const string MostRecent = "VKR_Frontend_SaveMostRecent";
    public const string NewCareer = "VKR_Frontend_SaveNewCareer";
    public const string Empty = "VKR_Frontend_SaveEmpty";
    public const string EmptyBlurb = "VKR_Frontend_SaveEmptyBlurb";
    public const string Damaged = "VKR_Frontend_SaveDamaged";
    public const string DamagedBlurb = "VKR_Frontend_SaveDamagedBlurb";
    public const string DamagedNoBackupBlurb = "VKR_Frontend_SaveDamagedNoBackupBlurb";
    public const string Unavailable = "VKR_Frontend_SaveUnavailable";
    public const string UnavailableBlurb = "VKR_Frontend_SaveUnavailableBlurb";
    public const string OverwriteTitle = "VKR_Frontend_SaveOverwriteTitle";
    public const string Overwrite = "VKR_Frontend_SaveOverwrite";
    public const string Delete = "VKR_Frontend_SaveDelete";
    public const string DeleteTitle = "VKR_Frontend_10003406";
    public const string DeleteQuestion = "VKR_Frontend_10003407";
    /// <summary>
    /// Labels the continue button of the copy dialog, whose frame is headed by CopyTitle.
    /// </summary>
    public const string Copy = "VKR_Frontend_SaveCopy";
    public const string CopyTip = "VKR_Frontend_SaveCopyTip";
    public const string CopyTitle = "VKR_Frontend_SaveCopyTitle";
    /// <summary>
    /// The reason given when the copy dialog finds no slot to offer and so does not open;
    /// CopyFailedTitle heads it.
    /// </summary>
    public const string NoFreeSlot = "VKR_Frontend_SaveNoFreeSlot";
    /// <summary>
    /// Heads both refusals of the copy dialog, so its wording has to suit a lack of free slots as
    /// well as a copy that did not succeed.
    /// </summary>
    public const string CopyFailedTitle = "VKR_Frontend_SaveCopyFailedTitle";
    public const string CopyFailed = "VKR_Frontend_SaveCopyFailed";
    /// <summary>
    /// The progress screen shows this while the app is in its save-reading state, and Saving in any
    /// other.
    /// </summary>
    public const string Loading = "VKR_Frontend_SaveLoading";
    public const string Saving = "VKR_Frontend_SaveSaving";
    /// <summary>
    /// Shown under the progress bar for a save only; a load hides it.
    /// </summary>
    public const string KeepOpen = "VKR_Frontend_SaveKeepOpen";
    public const string CloudOff = "VKR_Frontend_10007280";
    public const string CloudRefresh = "VKR_Frontend_SaveCloudRefresh";
    public const string CloudChecking = "VKR_Frontend_10007268";
    public const string CloudNone = "VKR_Frontend_10007277";
    public const string CloudInvalid = "VKR_Frontend_10007276";
    public const string CloudAvailable = "VKR_Frontend_10007275";
    public const string CloudNewer = "VKR_Frontend_10007269";
    public const string CloudOlder = "VKR_Frontend_10007270";
    public const string CloudSynced = "VKR_Frontend_10007273";
    public const string CloudUnreadable = "VKR_Frontend_SaveCloudUnreadable";
    public const string Download = "VKR_Frontend_10007271";
    public const string Upload = "VKR_Frontend_10007272";
}
