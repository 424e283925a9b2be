/*
 * Holds the text keys that the cloud-save code shows the player through. The constants are keys,
 * not wording: a caller passes them to Localisation.Localise, or hands them to
 * CloudSavingSystem.ShowError as a title or reason. A changed value must match a key that the
 * localised texts hold, or the lookup no longer finds its text.
 */
namespace Pitwall.Model.Core.Saves.Cloud;

public static class CloudTexts
{
    public const string LoadFailedTitle = "VKR_Frontend_10006018";
    public const string Reason = "VKR_Frontend_10006019";
    /// <summary>
    /// Heads both a fetch refused for want of access and one that the store failed while the player
    /// was waiting for it.
    /// </summary>
    public const string FetchFailedTitle = "VKR_Frontend_10006020";
    public const string NotSignedIn = "VKR_Frontend_10006021";
    public const string NotConnected = "VKR_Frontend_10006022";
    /// <summary>
    /// Chosen only once the player is known to be authenticated, so NotSignedIn wins when both are
    /// lacking.
    /// </summary>
    public const string StorageUnavailable = "VKR_Frontend_10007710";
    /// <summary>
    /// CloudFolder.absence gives this when nothing stands at the path, and FolderIsFile when a file
    /// does.
    /// </summary>
    public const string FolderMissing = "VKR_Frontend_CloudFolderMissing";
    public const string FolderIsFile = "VKR_Frontend_CloudFolderIsFile";
    public const string SavedHereOnlyTitle = "VKR_Frontend_CloudSavedHereOnlyTitle";
    public const string SavedHereOnly = "VKR_Frontend_CloudSavedHereOnly";
    public const string SavedHereOnlyNoFolder = "VKR_Frontend_CloudSavedHereOnlyNoFolder";
    public const string UploadFailedTitle = "VKR_Frontend_10006025";
    /// <summary>
    /// The newest copy could not be loaded, so the store was not yet asked to settle that name;
    /// ConflictUnresolvedTitle is for a store that was asked and failed.
    /// </summary>
    public const string ConflictUnreadableTitle = "VKR_Frontend_10006026";
    public const string ConflictUnresolvedTitle = "VKR_Frontend_10006027";
    public const string UploadTitle = "VKR_Frontend_10006028";
    public const string Upload = "VKR_Frontend_10006029";
    public const string UploadFirst = "VKR_Frontend_CloudUploadFirst";
    public const string DeleteFailedTitle = "VKR_Frontend_10007240";
    public const string DeletedTitle = "VKR_Frontend_CloudDeletedTitle";
    public const string Deleted = "VKR_Frontend_CloudDeleted";
    public const string Damaged = "VKR_Frontend_CloudDamaged";
    public const string Empty = "VKR_Frontend_CloudEmpty";
    public const string FolderFault = "VKR_Frontend_CloudFolderFault";
    public const string ReplaceTitle = "VKR_Frontend_CloudReplaceTitle";
    public const string Replace = "VKR_Frontend_CloudReplace";
    public const string ReplaceWithBackup = "VKR_Frontend_CloudReplaceWithBackup";
    public const string ReplaceWithCopies = "VKR_Frontend_CloudReplaceWithCopies";
    public const string ReplaceKept = "VKR_Frontend_CloudReplaceKept";
    public const string ReplaceKeptWithBackup = "VKR_Frontend_CloudReplaceKeptWithBackup";
    public const string ReplaceKeptWithCopies = "VKR_Frontend_CloudReplaceKeptWithCopies";
    public const string ReplacedKeptTitle = "VKR_Frontend_CloudReplacedKeptTitle";
    public const string ReplacedKept = "VKR_Frontend_CloudReplacedKept";
    public const string ReplacedKeptChallenge = "VKR_Frontend_CloudReplacedKeptChallenge";
    public const string NotDownloadedTitle = "VKR_Frontend_CloudNotDownloadedTitle";
    public const string NotDownloaded = "VKR_Frontend_CloudNotDownloaded";
    public const string KeptTitle = "VKR_Frontend_CloudKeptTitle";
    public const string Kept = "VKR_Frontend_CloudKept";
    public const string KeptChallenge = "VKR_Frontend_CloudKeptChallenge";
}
