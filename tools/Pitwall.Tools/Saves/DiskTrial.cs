/*
 * Puts one obstacle in the way of a save each round, and checks what the player is told and what
 * became of the files. PlayRound fills the slot, loads the career and passes the round number to
 * PlayOnLinux, which picks the method that stages the obstacle, saves against it and clears it
 * away. PlayRound then checks that no unfinished file is left and that the career still loads.
 * Obstacles are cleared by using or finally, so that a failed check does not leave them for the
 * next round.
 */
using System.Runtime.Versioning;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Saves to a disk that will not have it: full, read-only, or with folders where the slot's files belong. The player must be told
/// in their own words, no file may be lost or left half made, the career must still be played, and once the disk is mended, saving
/// must work again.
/// </summary>
public sealed class DiskTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    /// <summary>
    /// The index is the round number that PlayOnLinux switches on, so an entry that is moved or
    /// inserted needs its case moved too.
    /// </summary>
    private static readonly string[] sDeeds =
    [
        "a full 2 MB disk",
        "a 2 MB disk with room for the save but not its backup",
        "a read-only folder",
        "a folder where the main file belongs",
        "a folder where the backup belongs",
        "a folder where the new file is written",
        "a read-only disk",
        "a 2 MB disk with room for the save but not a backup, in a slot that has none",
        "a folder where the progress file belongs",
        "a folder where the set-aside copy belongs, and a new career begun in the slot",
        "a folder where the main file belongs, put there as the game is closed during a save",
    ];

    public static int rounds => sDeeds.Length;

    protected override string title => "disk";

    protected override string PlayRound(int inRound)
    {
        deed = sDeeds[inRound];
        if (!OperatingSystem.IsLinux())
            throw new NotTried("it can be staged only on Linux");

        // The two files differ so that the checks can tell them apart: after a good save, the
        // backup must hold atHome, which was the main file.
        FillSlot(samples.atHome, samples.atTrack);
        Require(Load(), "the career did not load");
        string outcome = OperatingSystem.IsLinux() ? PlayOnLinux(inRound) : "";
        Require(Directory.GetFiles(GetSaveFolderPath(), SafeFile.DRAFT_PATTERN).Length == 0, "a draft was left behind");
        Require(!File.Exists(temporary), "the new file was left behind");
        Require(Load(), "the career could not be played afterwards");
        return $"{deed}: {outcome}";
    }

    /// <summary>
    /// Rounds 3, 4 and 5 share BesideFolder and differ only in the path that is blocked: main,
    /// backup or temporary.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private string PlayOnLinux(int inRound) =>
        inRound switch
        {
            0 or 1 => OnSmallDisk(inIsFull: inRound == 0),
            2 => InReadOnlyFolder(),
            6 => OnReadOnlyDisk(),
            7 => OnSmallDiskWithoutBackup(),
            8 => BesideProgressFolder(),
            9 => NewCareerBesideFolder(),
            10 => ClosingDuringAFailingSave(),
            _ => BesideFolder(
                inRound == 3 ? main
                : inRound == 4 ? backup
                : temporary
            ),
        };

    /// <summary>
    /// Round 0 must fail and change nothing; round 1 must save, but warn that the backup stayed as
    /// it was.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private string OnSmallDisk(bool inIsFull)
    {
        using SmallDisk? disk = SmallDisk.TryMount(GetSaveFolderPath());
        if (disk is null)
            throw new NotTried("mounting a file system takes root");

        byte[] before = File.ReadAllBytes(backup);
        long save = SaveFileFormat.Encode(SaveFileInfo.Create(play.game), play.game).Length;
        // With a save of 400,000 bytes, 200,000 free cannot take the new file, while 600,000 take
        // it but not a second copy beside it.
        disk.Leave(inIsFull ? save / 2 : save + save / 2);
        play.app.saveSystem.Save();
        if (inIsFull)
        {
            Require(!Succeeds(), "the save was reported as done");
            RequireTold(Localisation.Localise(SaveFileTexts.DiskFull), play.app.saveSystem.lastProblem);
            // Closes the failure's dialog without trying again, so that the files can be compared
            // before there is room.
            play.dialogs.topmost!.OnBackButton();
            play.Settle();
            Require(Holds(main, samples.atHome) && Holds(backup, before), "a file was changed");
            disk.Leave(SmallDisk.SIZE);
            play.app.saveSystem.Save();
            // The backup holding atHome shows that the old main file moved down a place, and not
            // just that the save reported success.
            Require(Succeeds() && Holds(backup, samples.atHome), "trying again did not work");
            return "the player was told, nothing was changed, and trying again worked";
        }

        Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
        // A save that went through but kept less than it should is told in lastWarning;
        // lastProblem is for one that failed.
        RequireTold(Localisation.Localise(SaveFileTexts.DiskFull), play.app.saveSystem.lastWarning);
        ShowWarning();
        Require(Holds(backup, before), "the backup was changed");
        return "saved, with the player told that the backup is older";
    }

    [SupportedOSPlatform("linux")]
    private string InReadOnlyFolder()
    {
        // The progress and the preferences are watched too, as they must also keep their bytes
        // while the folders refuse writes.
        string[] paths = [main, backup, GlobalDataSaveSystem.GetFilePath(), PreferenceStore.path];
        var before = paths.ToDictionary(path => path, File.ReadAllBytes);
        using (BadDisk.Protect(play.folder, GetSaveFolderPath()))
        {
            Require(PreLoader.FindProblem() is not null, "the check at start-up found nothing wrong");
            // Changes a setting, so that the preferences have something new to write while their
            // folder refuses it.
            play.app.playerPreferences.music = !play.app.playerPreferences.music;
            RequireRefusal();
            play.dialogs.topmost!.OnBackButton();
            play.Settle();
            Require(Load(), "the career did not load after the failed save");
            // This second refusal leaves its dialog open, because the continue button pressed
            // after the block is what tries again.
            RequireRefusal();
            Require(before.All(file => Holds(file.Key, file.Value)), "a file was changed");
        }

        // Must come after the block, whose end makes the folders writable again.
        play.dialogs.OnContinueButton();
        Require(Succeeds() && Holds(backup, samples.atHome), "trying again did not work");
        return "the player was told, nothing was changed, and trying again worked";
    }

    // A slot copied in from elsewhere has no backup, and the old save must not go for want of room to copy it.
    [SupportedOSPlatform("linux")]
    private string OnSmallDiskWithoutBackup()
    {
        // Without a backup, the old main file is the slot's only other copy of the career.
        File.Delete(backup);
        using SmallDisk? disk = SmallDisk.TryMount(GetSaveFolderPath());
        if (disk is null)
            throw new NotTried("mounting a file system takes root");

        long save = SaveFileFormat.Encode(SaveFileInfo.Create(play.game), play.game).Length;
        // Room for one and a half saves: the new file fits, but the old one can become the backup
        // only if no second copy of it is written.
        disk.Leave(save + save / 2);
        play.app.saveSystem.Save();
        Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
        // Nothing was lost here, so a warning would be wrong, unlike in round 1, which has as much
        // room.
        Require(play.app.saveSystem.lastWarning == "", $"the player was warned: {play.app.saveSystem.lastWarning}");
        Require(Holds(backup, samples.atHome), "the old save did not become the backup");
        return "saved, with the old save kept as the backup";
    }

    // A disk mounted read-only refuses in its own way, with no file mode or lock to blame.
    [SupportedOSPlatform("linux")]
    private string OnReadOnlyDisk()
    {
        using SmallDisk? disk = SmallDisk.TryMount(GetSaveFolderPath());
        if (disk is null)
            throw new NotTried("mounting a file system takes root");

        var before = new[] { main, backup }.ToDictionary(path => path, File.ReadAllBytes);
        // Set only after the mount and the reading of both files, so that the save is the first
        // thing to meet it.
        disk.SetReadOnly(true);
        play.app.saveSystem.Save();
        Require(!Succeeds(), "the save was reported as done");
        RequireTold(Words.Say(SaveFileTexts.Forbidden, CloudFolder.Shorten(GetSaveFolderPath())), play.app.saveSystem.lastProblem);
        play.dialogs.topmost!.OnBackButton();
        play.Settle();
        // Compared while the disk is still read-only, before the next save rightly changes both
        // files.
        Require(before.All(file => Holds(file.Key, file.Value)), "a file was changed");

        disk.SetReadOnly(false);
        play.app.saveSystem.Save();
        Require(Succeeds() && Holds(backup, samples.atHome), "trying again did not work");
        return "the player was told, nothing was changed, and trying again worked";
    }

    /// <summary>
    /// A blocked backup lets the save through with a warning; a blocked main or temporary file must
    /// make it fail.
    /// </summary>
    private string BesideFolder(string inPath)
    {
        // The file that has to survive: the backup if the main file is the one replaced by a
        // folder, otherwise the main file.
        byte[] sound = File.ReadAllBytes(inPath == main ? backup : main);
        // Does nothing if the file is absent, as the temporary one may be; a folder cannot be
        // created while a file has its name.
        File.Delete(inPath);
        Directory.CreateDirectory(inPath);
        try
        {
            // Leaves and opens the screen again so that the slot is looked at with the folder
            // already in place.
            play.ui.LeaveScreenEarlyReadyForNextScreen();
            play.Open<SaveGameSlotsScreen>();
            Require(!play.app.saveSystem.IsSlotEmpty(Slot.One), "the slot could not be played");
            Require(Load(), "the career did not load");
            play.app.saveSystem.Save();
            if (inPath == backup)
            {
                Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
                RequireTold(Words.Say(SaveFileTexts.PathBlocked, Path.GetFileName(backup)), play.app.saveSystem.lastWarning);
                ShowWarning();
                return "saved, with the player told that no backup was kept";
            }

            Require(!Succeeds(), "the save was reported as done");
            Require(play.app.saveSystem.lastProblem != "", "the player was not told");
            play.dialogs.topmost!.OnBackButton();
            play.Settle();
            Require(Holds(inPath == main ? backup : main, sound), "the sound file was changed");
            return inPath == main
                ? "the backup was played, and the player told why it could not be saved"
                : "the player was told, and nothing was changed";
        }
        finally
        {
            // Recursive, so that the folder goes even if something was put in it. A blocked main
            // file is not put back, so the load that ends the round has to do without it.
            Directory.Delete(inPath, recursive: true);
            play.app.saveSystem.Refresh();
        }
    }

    // The progress over all careers is written beside the career, which is saved all the same: the player must hear what was not
    // kept, and once the folder is gone, the next save must keep it.
    private string BesideProgressFolder()
    {
        string progress = GlobalDataSaveSystem.GetFilePath();
        string name = Path.GetFileName(progress);
        File.Delete(progress);
        Directory.CreateDirectory(progress);
        try
        {
            play.app.saveSystem.Save();
            Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
            RequireTold(Words.Say(SaveFileTexts.PathBlocked, name), play.app.saveSystem.lastWarning);
            // The message must open with the cause, checked above, and end with what it cost the
            // player.
            Require(
                play.app.saveSystem.lastWarning.EndsWith(Words.Say(SaveFileTexts.ProgressNotKept, name)),
                $"the player was not told that the progress was not kept, but \"{play.app.saveSystem.lastWarning}\""
            );
            ShowWarning();
        }
        finally
        {
            Directory.Delete(progress, recursive: true);
        }

        play.app.saveSystem.Save();
        Require(Succeeds() && play.app.saveSystem.lastWarning == "", "the next save did not go as it should");
        // The experience is read as the eight bytes at offset 8 of the progress file, so a change
        // to that layout must be followed here.
        Require(
            File.Exists(progress) && BitConverter.ToInt64(File.ReadAllBytes(progress), 8) == play.app.playerExperience.experience,
            "the next save did not keep the progress"
        );
        return "saved, with the player told that the progress was not kept, and the next save kept it";
    }

    // A slot that cannot be cleared keeps its career, whole, and begins nothing: a new career's first save would otherwise make the
    // old one its backup, to come back in its place at the first damaged file.
    private string NewCareerBesideFolder()
    {
        // Keeps the game object itself: comparing the instance later shows whether another career
        // took its place, even one with equal values.
        var (sound, older, game) = (File.ReadAllBytes(main), File.ReadAllBytes(backup), play.game);
        Directory.CreateDirectory(corrupt);
        try
        {
            play.ui.LeaveScreenEarlyReadyForNextScreen();
            play.Open<SaveGameSlotsScreen>();
            SaveGameSlotWidget.StartCareer(Slot.One);
            play.Step();
            Require(Game.instance == game, "a new career was begun over the old one");
            Require(Holds(main, sound) && Holds(backup, older), "the old career's files were changed");
            var told = play.WaitFor<GenericConfirmationDialogBox>().FindAll<Label>().Select(label => label.text);
            string why = Words.Say(SaveFileTexts.PathBlocked, Path.GetFileName(corrupt));
            // One and the same label must give both the cause and the consequence; two labels with
            // half each would not pass.
            Require(
                told.Any(text => text.StartsWith(why) && text.EndsWith(Localisation.Localise(SaveTexts.DeleteBlocked))),
                "the player was not told what kept the slot's career there"
            );
            play.dialogs.OnContinueButton();
            play.Settle();
        }
        finally
        {
            // Not recursive, so it throws if anything was put into the folder.
            Directory.Delete(corrupt);
        }
        return "nothing was begun, the old career was kept whole, and the player was told";
    }

    // Closing the game sees a save under way through; one that fails must be told, not closed over.
    private string ClosingDuringAFailingSave()
    {
        byte[] sound = File.ReadAllBytes(main);
        play.app.saveSystem.Save();
        // The folder is put in place only once the save is under way, so that closing the game
        // meets a save that is already running.
        play.WaitUntil(() => play.app.saveSystem.isWorking);
        File.Delete(main);
        Directory.CreateDirectory(main);
        try
        {
            Host.RequestClose();
            play.Step();
            // The request to close must be held back by the failure, or the player would never see
            // the message.
            Require(!Host.isQuitRequested, "the game closed over a save that failed, without a word to the player");
            RequireTold(Words.Say(SaveFileTexts.PathBlocked, Path.GetFileName(main)), play.app.saveSystem.lastProblem);
        }
        finally
        {
            Directory.Delete(main);
            // Puts the old career back before trying again, so that the save finds the slot as it
            // was before the folder.
            File.WriteAllBytes(main, sound);
        }
        // Presses the button of the dialog that the failed save left open, which saves again.
        play.dialogs.OnContinueButton();
        Require(Succeeds(), $"trying again did not work: {play.app.saveSystem.lastError}");
        return "the player was told, the game stayed open, and trying again worked";
    }

    /// <summary>
    /// Waits for the warning's box and closes it, so that it does not stay in front of what the
    /// round does next.
    /// </summary>
    private void ShowWarning()
    {
        play.WaitFor<GenericConfirmationDialogBox>();
        play.dialogs.OnContinueButton();
        play.Settle();
    }

    /// <summary>
    /// Compares only the beginning, as more may follow the reason, such as the note on progress
    /// that was not kept.
    /// </summary>
    private static void RequireTold(string inReason, string inMessage) =>
        Require(inMessage.StartsWith(inReason), $"the player was not told \"{inReason}\", but \"{inMessage}\"");

    /// <summary>
    /// Leaves the failure's dialog open: the caller either closes it with the back button or tries
    /// again with the continue button.
    /// </summary>
    private void RequireRefusal()
    {
        play.app.saveSystem.Save();
        Require(!Succeeds(), "the save was reported as done");
        RequireTold(Words.Say(SaveFileTexts.Forbidden, CloudFolder.Shorten(GetSaveFolderPath())), play.app.saveSystem.lastProblem);
    }
}
