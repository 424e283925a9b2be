/*
 * Changes the preferences file behind the running game's back, lets the game change a setting and
 * win a medal, and then reads the file to see what survived. Each round stages one deed: PlayRound
 * restarts the game, remembers the file as it was, hands over to the method for that deed, and
 * mends everything afterwards, whether the round passed or not. The checks mostly read the disk
 * rather than ask the game, because the game's memory could hold a value that never reached the
 * file.
 */
using System.Diagnostics;
using System.Text.Json;
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Does to the preferences, while the game runs, what another copy of the game that shares them, a sync tool or the player's own
/// hand does. Nothing that either side wrote may be lost, no change of a setting may wait on a file that refuses it, closing the
/// game while it refuses must ask first, and such a file must take every change that it missed once it can.
/// </summary>
public sealed class SharedSettingsTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    /// <summary>
    /// Has to be the key that the game looks up for silver in EliminationRaces, since
    /// BesideAnotherWriter writes this key and then asks the game by type and prize.
    /// </summary>
    private const string THEIR_MEDAL = "EliminationSilver";
    private const string THEIR_SETTING = "VibrationLevel";
    private const int THEIR_WINS = 40;
    private const string MUSIC_KEY = "MusicPreference";

    /// <summary>
    /// The index is the round: the switch in PlayRound, the check for Linux and Mend all go by
    /// these positions, so a change of order must be made there too.
    /// </summary>
    private static readonly string[] sDeeds =
    [
        "another copy wrote a medal, a best score and a setting meanwhile",
        "a folder put where the preferences belong meanwhile",
        "the preferences made immutable meanwhile",
        "the preferences kept elsewhere, through a link",
        "the preferences deleted meanwhile",
    ];

    public static int rounds => sDeeds.Length;

    protected override string title => "shared settings";

    private static string path => PreferenceStore.path;

    protected override string PlayRound(int inRound)
    {
        deed = sDeeds[inRound];
        // Thrown before anything is staged, so there is nothing to mend.
        if (inRound is 2 or 3 && !OperatingSystem.IsLinux())
            throw new NotTried("it is staged only on Linux");

        List<string> waits = [];
        void HearWaits(Log.Level inLevel, string inMessage)
        {
            // The lock lets an entry be logged on one thread while another counts them.
            if (inMessage.StartsWith("Waiting", StringComparison.Ordinal))
                lock (waits)
                    waits.Add(inMessage);
        }
        string elsewhere = Path.Combine(Path.GetTempPath(), $"pitwall-shared-{Environment.ProcessId}", "settings.json");
        play.Restart();
        Dictionary<string, string> before = ReadFile(path);
        // Heard only from here on, so that waits during the restart are not held against the
        // round.
        Log.OnEntry += HearWaits;
        try
        {
            return inRound switch
            {
                0 => BesideAnotherWriter(),
                1 or 2 => BesideARefusal(inIsFolder: inRound == 1, waits),
                3 => ThroughALink(elsewhere, before),
                _ => AfterDeletion(before),
            };
        }
        finally
        {
            Log.OnEntry -= HearWaits;
            Mend(inRound, elsewhere, before);
        }
    }

    private string BesideAnotherWriter()
    {
        // Written straight to the disk, so the running game is not told. Its next write has to
        // take these three values in rather than put its own older ones over them.
        Dictionary<string, string> theirs = ReadFile(path);
        theirs[THEIR_MEDAL] = "1";
        theirs[THEIR_SETTING] = "2";
        theirs[winsKey] = $"{THEIR_WINS}";
        File.WriteAllText(path, JsonSerializer.Serialize(theirs));

        bool music = ChangeAndWin();
        play.app.gameServicesManager.AddScoreToLeaderBoard(LeaderBoard.Type.Wins, 1);

        Dictionary<string, string> now = ReadFile(path);
        Require(now.GetValueOrDefault(THEIR_MEDAL) == "1", "the other copy's medal was written over");
        Require(now.GetValueOrDefault(THEIR_SETTING) == "2", "the other copy's setting was written over");
        // Their 40 wins and the one added here must come to more than 40: exactly 40 would mean
        // that this copy's win was lost, and less that theirs was lowered. A missing key counts as
        // 0 and fails.
        Require(int.Parse(now.GetValueOrDefault(winsKey, "0")) > THEIR_WINS, "the other copy's wins were lowered, or this one's lost");
        // Asks the running game, not the file: the medal must also have reached what the game
        // itself knows, without a restart.
        Require(
            ChallengeManager.HasCompletedChallenge(ChallengeType.EliminationRaces, GameEnums.Prize.Silver),
            "the game missed the medal"
        );
        RequireKept(music);
        return "both copies' medals, scores and settings kept";
    }

    private string BesideARefusal(bool inIsFolder, List<string> inWaits)
    {
        if (inIsFolder)
        {
            // The file has to go first, as a folder cannot be made under a name that a file holds.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        else
            SetImmutable(path, true);

        // The time only goes into the message. What fails the round is a log entry that starts
        // with "Waiting", so a slow machine does not.
        long start = Stopwatch.GetTimestamp();
        bool music = ChangeAndWin();
        play.app.playerPreferences.soundEffects = !play.app.playerPreferences.soundEffects;
        TimeSpan taken = Stopwatch.GetElapsedTime(start);
        lock (inWaits)
            Require(inWaits.Count == 0, $"three changes of a setting took {taken.TotalSeconds:0.0} s, waiting on the file");

        // Closing the game now would lose them: the player is asked first, and No keeps it open.
        Host.RequestClose();
        // The request is only answered once the game takes a step, and the question must be up
        // after that one.
        play.Step();
        Require(
            play.front is GenericConfirmationDialogBox && !Host.isQuitRequested,
            "the game would have closed, losing the changes that the file refused, without a word to the player"
        );
        play.Back();
        play.Settle();

        if (inIsFolder)
            Directory.Delete(path);
        else
            SetImmutable(path, false);
        // One more change, made now that the file can be written, gives the game cause to write
        // again. RequireKept then looks for the music and the medal, which were both changed while
        // the file refused.
        play.app.playerPreferences.soundEffects = !play.app.playerPreferences.soundEffects;
        RequireKept(music);
        return "no change waited, and all reached the file once it could take them";
    }

    private string ThroughALink(string inElsewhere, Dictionary<string, string> inBefore)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(inElsewhere)!);
        File.Move(path, inElsewhere, overwrite: true);
        File.CreateSymbolicLink(path, inElsewhere);
        // Restarted so that the game starts with the link already in place.
        play.Restart();

        bool music = ChangeAndWin();
        // LinkTarget is null for an ordinary file, so this fails if a write put a new file in the
        // link's place. The checks below read through the link.
        Require(new FileInfo(path).LinkTarget == inElsewhere, "the link was replaced by a file");
        RequireAllOf(inBefore);
        RequireKept(music);
        return "the link kept, and the file it leads to written";
    }

    private string AfterDeletion(Dictionary<string, string> inBefore)
    {
        // The game still runs with the values it read, and its next write must bring back all of
        // them, not just the two that change.
        File.Delete(path);
        bool music = ChangeAndWin();
        RequireAllOf(inBefore);
        RequireKept(music);
        return "written anew, with all that it held";
    }

    /// <returns>The setting changed: whether the music plays.</returns>
    private bool ChangeAndWin()
    {
        // Flipped rather than set to a fixed value, so that it is a real change whatever the file
        // held before.
        bool music = !play.app.playerPreferences.music;
        play.app.playerPreferences.music = music;
        ChallengeManager.SaveChallengeProgress(ChallengeType.NewGamePlus, GameEnums.Prize.Bronze);
        return music;
    }

    // What this copy changed is on the disk, with the medal it won.
    private static void RequireKept(bool inMusic)
    {
        Dictionary<string, string> now = ReadFile(path);
        Require(now.GetValueOrDefault(MUSIC_KEY) == (inMusic ? "1" : "0"), "this copy's change of a setting was lost");
        Require(now.GetValueOrDefault(medalKey) == "1", "this copy's medal was lost");
    }

    private static void RequireAllOf(Dictionary<string, string> inBefore)
    {
        Dictionary<string, string> now = ReadFile(path);
        // The music is left out because ChangeAndWin has just flipped it. A key that is gone reads
        // as null and so counts as lost, as does one whose value differs.
        string? lost = inBefore.Keys.FirstOrDefault(key => key != MUSIC_KEY && now.GetValueOrDefault(key) != inBefore[key]);
        Require(lost is null, $"the setting {lost} was lost");
    }

    private static string medalKey => ChallengeManager.GetKeyName(ChallengeType.NewGamePlus, GameEnums.Prize.Bronze);
    private static string winsKey => $"LeaderBoard.{LeaderBoard.Type.Wins}";

    /// <summary>
    /// A missing file reads as no settings at all, while text that is not valid JSON throws.
    /// </summary>
    private static Dictionary<string, string> ReadFile(string inPath) =>
        File.Exists(inPath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(inPath)) ?? [] : [];

    // The next round starts from the file as this one found it, with none of what this one changed.
    private void Mend(int inRound, string inElsewhere, Dictionary<string, string> inBefore)
    {
        // Still there only if a check failed before BesideARefusal could remove it.
        if (Directory.Exists(path))
            Directory.Delete(path);
        if (inRound == 2 && File.Exists(path))
            SetImmutable(path, false);
        play.Restart();
        // If the path is a link, this removes the link and not what it leads to; without it, the
        // write below would go through the link.
        File.Delete(path);
        if (Directory.Exists(Path.GetDirectoryName(inElsewhere)))
            Directory.Delete(Path.GetDirectoryName(inElsewhere)!, recursive: true);
        File.WriteAllText(path, JsonSerializer.Serialize(inBefore));
        // The running game may still hold this round's values, so it starts again on the restored
        // file.
        play.Restart();
    }

    private static void SetImmutable(string inPath, bool inIsImmutable)
    {
        try
        {
            using var run = Process.Start("chattr", [inIsImmutable ? "+i" : "-i", inPath]);
            // Waited for, so that the flag is set or cleared before the caller goes on, and
            // because the exit code can only be read afterwards.
            run.WaitForExit();
            if (run.ExitCode == 0)
                return;
        }
        catch (System.ComponentModel.Win32Exception) { }
        // Reached both when chattr cannot be started and when it exits with an error, so the round
        // counts as not tried rather than as a fault of the game.
        throw new NotTried("chattr could not be run, which takes root");
    }
}
