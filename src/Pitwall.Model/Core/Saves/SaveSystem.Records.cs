using System.Security.Cryptography;
using System.Text;

namespace Pitwall.Model.Core.Saves;

// What the game remembers of each slot between runs, in the preferences: the checksum of the save it last put there, and the
// save that failed to load. Two data folders can share one preferences file through a link, so each keeps its records under its
// own name as well. A record under the slot's name alone, which older versions of the game read and write, stands in for this
// folder's until it has one, and is kept up for them.
public partial class SaveSystem
{
    private static string ReadRecord(string inKey) =>
        PreferenceStore.HasKey(OwnRecordKey(inKey)) ? PreferenceStore.GetString(OwnRecordKey(inKey)) : PreferenceStore.GetString(inKey);

    private static void WriteRecord(string inKey, string inValue)
    {
        PreferenceStore.SetString(OwnRecordKey(inKey), inValue);
        PreferenceStore.SetString(inKey, inValue);
        PreferenceStore.Save();
    }

    // This folder's record stays, empty, so that another's under the slot's name alone does not stand in for it.
    private static void ForgetRecord(string inKey)
    {
        PreferenceStore.SetString(OwnRecordKey(inKey), "");
        PreferenceStore.DeleteKey(inKey);
        PreferenceStore.Save();
    }

    /// <summary>The keys that the checksum of the slot's save is kept under: this folder's own, then the slot's name alone.</summary>
    public static string[] GetChecksumKeys(Slot inSlot) => [OwnRecordKey(GetChecksumKey(inSlot)), GetChecksumKey(inSlot)];

    private static string OwnRecordKey(string inKey) => $"{inKey}.{GetFolderName()}";

    // A short name for the data folder, which is the same at every run on it, and fits a key of the preferences.
    private static string GetFolderName()
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Host.dataFolder));
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            folder = folder.ToUpperInvariant();
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..12];
    }
}
