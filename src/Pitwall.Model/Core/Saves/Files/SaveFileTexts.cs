/*
 * Turns failures of saving and loading into localisation keys, and for a failed save into finished
 * text. A SaveFileException brings its own key, which wins over sorting by exception type; other
 * errors fall through ordered cases to a catch-all, so there is a reason for whatever is thrown.
 * The keys are also data: SaveSystem matches on some of them to choose its course, and writes the
 * reason of a failed load into the preferences, to be shown again after a restart. Changing a
 * key's text therefore strands recorded failures, and a '|' in one would stop its record from
 * being parsed.
 */
namespace Pitwall.Model.Core.Saves.Files;

/// <summary>What can be wrong with a save file or the disk under it, and what the game does about it, in the player's words.</summary>
public static class SaveFileTexts
{
    public const string NotASave = "VKR_Frontend_SaveFileNotASave";
    public const string Newer = "VKR_Frontend_SaveFileNewer";
    public const string CutShort = "VKR_Frontend_SaveFileCutShort";
    /// <summary>
    /// OnLoadFinished gives this when the file was read without an error but the game from it is
    /// not active and complete.
    /// </summary>
    public const string Damaged = "VKR_Frontend_SaveFileDamaged";
    public const string TooLarge = "VKR_Frontend_SaveFileTooLarge";
    public const string Unreadable = "VKR_Frontend_SaveFileUnreadable";
    /// <summary>
    /// The catch-all for loading: an error from Game.OnLoad ends here too, unless it is a
    /// SaveFileException or counts as a disk fault.
    /// </summary>
    public const string Senseless = "VKR_Frontend_SaveFileSenseless";
    public const string DiskFull = "VKR_Frontend_SaveFileDiskFull";
    public const string PathBlocked = "VKR_Frontend_SaveFilePathBlocked";
    public const string FolderBlocked = "VKR_Frontend_SaveFileFolderBlocked";
    /// <summary>
    /// Covers both denied access and a read-only disk, and is the one reason whose token is a
    /// folder instead of a file.
    /// </summary>
    public const string Forbidden = "VKR_Frontend_SaveFileForbidden";
    public const string DiskRefused = "VKR_Frontend_SaveFileDiskRefused";
    public const string ReadOnly = "VKR_Frontend_SaveFileReadOnly";
    /// <summary>
    /// Follows the reason in one text. FillBackupTokens must run first, as it sets the set-aside
    /// file's name and the backup's game date.
    /// </summary>
    public const string OfferBackup = "VKR_Frontend_SaveFileOfferBackup";
    public const string NoBackup = "VKR_Frontend_SaveFileNoBackup";
    /// <summary>
    /// OnLoadFailed compares with this key to pick the two Gone texts below, since a missing file
    /// cannot be set aside. No failure is recorded for it either, there being no file to take a
    /// checksum of.
    /// </summary>
    public const string Gone = "VKR_Frontend_SaveFileGone";
    public const string GoneNoBackup = "VKR_Frontend_SaveFileGoneNoBackup";
    public const string GoneOfferBackup = "VKR_Frontend_SaveFileGoneOfferBackup";
    public const string NotSaved = "VKR_Frontend_SaveFileNotSaved";
    public const string BackupNotKept = "VKR_Frontend_SaveFileBackupNotKept";
    public const string BackupNotKeptTitle = "VKR_Frontend_SaveFileBackupNotKeptTitle";
    public const string ProgressNotKept = "VKR_Frontend_SaveFileProgressNotKept";
    public const string ProgressNotKeptTitle = "VKR_Frontend_SaveFileProgressNotKeptTitle";
    /// <summary>
    /// IsSlotMisplaced recognises a slot by this key or the next, read from the recorded failure.
    /// </summary>
    public const string HoldsCareer = "VKR_Frontend_SaveFileHoldsCareer";
    public const string HoldsChallenge = "VKR_Frontend_SaveFileHoldsChallenge";
    public const string SecondCopy = "VKR_Frontend_SaveFileSecondCopy";
    public const string SecondCopySaves = "VKR_Frontend_SaveFileSecondCopySaves";
    public const string FolderTaken = "VKR_Frontend_SaveFileFolderTaken";
    public const string ReplacedMeanwhile = "VKR_Frontend_SaveFileReplacedMeanwhile";
    public const string ReplacedMeanwhileTitle = "VKR_Frontend_SaveFileReplacedMeanwhileTitle";
    public const string Restored = "VKR_Frontend_SaveFileRestored";
    public const string NewerKept = "VKR_Frontend_SaveFileNewerKept";
    /// <summary>
    /// A successful load clears the slot's note unless it is this one.
    /// </summary>
    public const string BlockedNote = "VKR_Frontend_SaveFileBlockedNote";
    public const string CutOffFinished = "VKR_Frontend_SaveFileCutOffFinished";
    public const string CutOffLost = "VKR_Frontend_SaveFileCutOffLost";
    public const string CutOffFirstLost = "VKR_Frontend_SaveFileCutOffFirstLost";
    public const string FolderMovedTitle = "VKR_Frontend_SaveFileFolderMovedTitle";
    public const string FolderMoved = "VKR_Frontend_SaveFileFolderMoved";
    public const string FolderGone = "VKR_Frontend_SaveFileFolderGone";
    public const string SetAsideWhileSaving = "VKR_Frontend_SaveFileSetAsideWhileSaving";
    public const string SetAsideWhileSavingTitle = "VKR_Frontend_SaveFileSetAsideWhileSavingTitle";
    public const string BackupOffer = "VKR_Frontend_SaveFileBackupOffer";
    public const string PlayBackup = "VKR_Frontend_SaveFilePlayBackup";
    public const string PlayBackupTitle = "VKR_Frontend_SaveFilePlayBackupTitle";
    public const string PlayBackupQuestion = "VKR_Frontend_SaveFilePlayBackupQuestion";
    public const string ProgressReset = "VKR_Frontend_SaveFileProgressReset";
    public const string ProgressNewer = "VKR_Frontend_SaveFileProgressNewer";
    public const string ProgressResetTitle = "VKR_Frontend_SaveFileProgressResetTitle";

    /// <summary>Why a slot will not play a save of the given kind of game, which is another slot's to play.</summary>
    public static string GetMisplacedReasonID(Challenge.ChallengeType inHeld) =>
        inHeld == Challenge.ChallengeType.None ? HoldsCareer : HoldsChallenge;

    /// <summary>The reason that a save would not load.</summary>
    public static string GetLoadReasonID(Exception inError) =>
        inError switch
        {
            SaveFileException file => file.reasonID,
            _ when SafeFile.IsDiskFault(inError) => Unreadable,
            _ => Senseless,
        };

    /// <summary>
    /// The reason that a save could not be written, its token filled: a refusal names the folder that refused, in
    /// <paramref name="inFolder"/>, and any other reason the file named in the error or else <paramref name="inFile"/>.
    /// </summary>
    public static string SaySaveReason(Exception inError, string inFolder, string inFile = "")
    {
        string reasonID = GetSaveReasonID(inError);
        // The token is shared static state that FillBackupTokens sets as well, so it is filled
        // right before the text is made. With Forbidden the folder is named even if the error
        // carries a file name; a full disk reported by a plain IOException names inFile, which is
        // empty if the caller gave none.
        StringVariableParser.stringValue1 =
            reasonID == Forbidden ? Cloud.Services.CloudFolder.Shorten(inFolder) : (inError as SaveFileException)?.fileName ?? inFile;
        return Localisation.Localise(reasonID);
    }

    /// <summary>The reason that a save could not be written.</summary>
    public static string GetSaveReasonID(Exception inError) =>
        inError switch
        {
            SaveFileException file => file.reasonID,
            UnauthorizedAccessException => Forbidden,
            IOException disk when SafeFile.IsReadOnly(disk) => Forbidden,
            IOException disk when SafeFile.IsDiskFull(disk) => DiskFull,
            _ => DiskRefused,
        };
}
