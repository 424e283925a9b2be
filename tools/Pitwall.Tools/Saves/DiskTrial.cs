using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Saves to a disk that will not have it. The player must be told, every file must stay as it was, the career must still load, and
/// trying again once the disk is mended must work.
/// </summary>
public sealed class DiskTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    public const int ROUNDS = 2;

    protected override string title => "disk";

    protected override string PlayRound(int inRound)
    {
        bool isFull = inRound == 0;
        deed = isFull ? "full disk" : "read-only folder";
        if (!OperatingSystem.IsLinux())
            return $"{deed}: not tried, as it can be staged only on Linux";

        FillSlot(samples.atHome, samples.atTrack);
        Require(Load(), "the career did not load");
        string[] paths = [main, backup, GlobalDataSaveSystem.GetFilePath(), PreferenceStore.path];
        var before = paths.ToDictionary(path => path, File.ReadAllBytes);
        string[] drafts = [GetSlotFilePath(Slot.One, SlotFile.TempSave), .. paths.Select(SafeFile.GetDraftPath)];

        using (isFull ? BadDisk.Fill(drafts) : BadDisk.Protect(play.folder, GetSaveFolderPath()))
        {
            Require(isFull || PreLoader.FindProblem() is not null, "the check at start-up found nothing wrong");
            play.app.playerPreferences.music = !play.app.playerPreferences.music;
            RequireRefusal();
            play.dialogs.topmost!.OnBackButton();
            play.Settle();
            Require(Load(), "the career did not load after the failed save");
            RequireRefusal();
            Require(before.All(file => Holds(file.Key, file.Value)), "a file was changed");
        }

        play.dialogs.OnContinueButton();
        Require(Succeeds() && Holds(backup, samples.atHome) && Load(), "trying again did not work");
        return $"{deed}: the player was told, nothing was changed, and trying again worked";
    }

    private void RequireRefusal()
    {
        play.app.saveSystem.Save();
        Require(!Succeeds(), "the save was reported as done");
    }
}
