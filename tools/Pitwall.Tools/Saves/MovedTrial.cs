using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Moves the data folder aside, or deletes it, while a career plays, and saves. The save must be made in a new folder in its place,
/// held as the old one was, with the player told where the old one went; the careers in a moved folder must stay as they were; and
/// the log, which a message that the game stopped sends the player to, must go on in the new folder. A lock file deleted alone, the
/// folder staying where it was, must be taken again without a word of a folder moved.
/// </summary>
public sealed class MovedTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    public static int rounds => 3;

    protected override string title => "moved";

    protected override string PlayRound(int inRound)
    {
        if (inRound % 3 == 2)
            return DeleteTheLockAlone();
        bool isDeleted = inRound % 2 == 1;
        deed = isDeleted ? "the data folder deleted while a career plays" : "the data folder moved aside while a career plays";
        string aside = play.folder + ".aside";
        FillSlot(samples.atHome, samples.atHome);
        Require(Load(), $"the slot did not load: {play.app.saveSystem.lastError}");
        Require(DataFolderLock.TryTake(), "the data folder was locked");
        Log.OpenFile();
        try
        {
            Directory.Move(play.folder, aside);
            if (isDeleted)
                Directory.Delete(aside, recursive: true);
            play.app.saveSystem.Save();
            Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
            Log.Info("after the save");

            Require(File.Exists(main), "the save was not made in the folder's place");
            Require(DataFolderLock.isHeld, "the new folder is not held");
            string told =
                OperatingSystem.IsLinux() && !isDeleted
                    ? Words.Say(SaveFileTexts.FolderMoved, CloudFolder.Shorten(aside))
                    : Words.Say(SaveFileTexts.FolderGone, CloudFolder.Shorten(play.folder));
            Require(play.app.saveSystem.lastWarning.Contains(told), $"the player was told \"{play.app.saveSystem.lastWarning}\"");
            Require(
                File.Exists(Log.path) && File.ReadAllText(Log.path).Contains("after the save"),
                "the log did not go on in the new folder"
            );
            if (!isDeleted)
                Require(
                    Holds(Path.Combine(aside, "Saves", Path.GetFileName(main)), samples.atHome),
                    "the career in the moved folder was changed"
                );
            return isDeleted ? "saved in a new folder, and the log begun again there" : "saved in a new folder, and the log gone on there";
        }
        finally
        {
            Log.CloseFile();
            DataFolderLock.Release();
            if (Directory.Exists(aside))
            {
                Directory.Delete(play.folder, recursive: true);
                Directory.Move(aside, play.folder);
            }
            play.Restart();
        }
    }

    private string DeleteTheLockAlone()
    {
        deed = "the lock file alone deleted while a career plays";
        FillSlot(samples.atHome, samples.atHome);
        Require(Load(), $"the slot did not load: {play.app.saveSystem.lastError}");
        // As the game takes them as it starts.
        Require(DataFolderLock.TryTake() && DataFolderLock.TryTakeKept(GetSaveFolderPath()), "the data folder was locked");
        try
        {
            File.Delete(DataFolderLock.path);
            play.app.saveSystem.Save();
            Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
            Require(play.app.saveSystem.lastWarning == "", $"the player was told \"{play.app.saveSystem.lastWarning}\"");
            Require(DataFolderLock.isHeld, "the folder is not held again");
            return "held again, and saved without a word";
        }
        finally
        {
            DataFolderLock.Release();
            play.Restart();
        }
    }
}
