using System.CommandLine;
using System.Diagnostics;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Kills a second process that saves the slot over and over, numbering each save by the player's surname. The slot must then load,
/// with no help from its backup, as the last save that was reported done or as the one after it, and as the one after it whenever
/// that one's file was whole.
/// </summary>
public sealed class KillTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private const string VICTIM = "keep-saving";

    protected override string title => "kills";

    public static Command CreateVictimCommand() => Hidden(VICTIM, "folder", KeepSaving);

    protected override string PlayRound(int inRound)
    {
        if (inRound == 0)
            FillSlot(samples.atHome, samples.atHome);
        // Each round is judged by the fallback that its own kill makes, if any.
        File.Delete(fallback);

        int lastDone = KillWhileSaving();
        string[] drafts =
        [
            .. Directory.GetFiles(play.folder, "*.new", SearchOption.AllDirectories),
            .. File.Exists(temporary) ? (string[])[temporary] : [],
        ];
        deed = drafts is [var draft, ..] ? $"beside {Path.GetFileName(draft)}" : "with no file half made";

        Read(backup);
        int? whole = FindWholeSave();

        // As the next start of the game does, once the lock of the one that was killed has gone with it.
        Require(DataFolderLock.TryTake(), "the data folder stayed locked after its game was killed");
        play.Restart();
        DataFolderLock.Release();
        Require(
            Directory.GetFiles(play.folder, SafeFile.DRAFT_PATTERN, SearchOption.AllDirectories).Length == 0 && !File.Exists(temporary),
            "what the save that was cut off left behind was not cleared"
        );
        Require(play.app.playerExperience.experience >= lastDone, "the player's experience fell");
        Require(PreferenceStore.GetInt(VICTIM) >= lastDone, "the preferences were lost");
        Require(Load(), $"the slot did not load: {play.app.saveSystem.lastError}");
        int loaded = int.Parse(play.game.player.lastName);
        Require(loaded == lastDone || loaded == lastDone + 1, $"save {loaded} was loaded after save {lastDone} was done");
        // A save whose file was whole had been made, and only had yet to take its slot's place.
        Require(whole is null || loaded == whole, $"save {whole}, whose file was whole when it was cut off, was lost for save {loaded}");
        // The game's own last save is not to be taken for one put there from elsewhere, which would keep an older save for good as the
        // way back from an error.
        play.app.saveSystem.Save();
        bool isSaved = Succeeds();
        // A save takes the folder's lock again, which the next round's victim needs.
        DataFolderLock.Release();
        Require(isSaved, $"the save after the kill failed: {play.app.saveSystem.lastError}");
        Require(!File.Exists(fallback), "the save after the kill took the slot's file for one from elsewhere, and kept a fallback");
        return $"killed {deed}{(whole is null ? "" : ", whole")}; loaded the {(loaded == lastDone ? "old" : "new")} game";
    }

    // The number of the save whose new file the kill left whole, or none when it left no such file.
    private static int? FindWholeSave()
    {
        try
        {
            var bytes = File.ReadAllBytes(temporary);
            var header = SaveFileFormat.ReadHeader(new MemoryStream(bytes));
            return GraphChecksum.IsSealed(SaveFileFormat.ReadGameJson(new MemoryStream(bytes))) ? int.Parse(header.playerLastName) : null;
        }
        catch (Exception error) when (error is IOException or SaveFileException)
        {
            return null;
        }
    }

    private static void KeepSaving(string inFolder)
    {
        Host.Begin(inFolder, inSeed: 1);
        if (!DataFolderLock.TryTake())
            throw new PlaytestException("the data folder is in use");
        App app = App.Create();
        app.Start();
        app.ContinueGame(Slot.One);
        Settle(app);
        for (int number = PreferenceStore.GetInt(VICTIM) + 1; app.saveSystem.lastError == ""; number++)
        {
            Game.instance.player.SetName("Robin", $"{number}");
            app.playerExperience.SetPlayerExperienceData(number);
            PreferenceStore.SetInt(VICTIM, number);
            app.saveSystem.Save();
            Settle(app);
            Console.WriteLine(number);
        }
    }

    /// <returns>The number of the last save that the victim finished.</returns>
    private int KillWhileSaving()
    {
        using Process victim = Process.Start(Again(VICTIM, play.folder))!;

        // Its first save is slowed by start-up; the second shows how long one takes.
        victim.StandardOutput.ReadLine();
        var watch = Stopwatch.StartNew();
        string done = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("the process stopped by itself");
        TimeSpan delay = watch.Elapsed * random.NextFloat();

        // Most of a save is spent in memory, where a kill proves little, so every other kill waits for the files to start moving.
        if (random.Chance(0.5f))
        {
            while (!File.Exists(temporary) && !victim.HasExited)
                Thread.Yield();
            delay /= 4;
        }
        for (watch.Restart(); watch.Elapsed < delay; )
            Thread.Yield();
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{done}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
