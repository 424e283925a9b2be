using System.Text;
using System.Text.RegularExpressions;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Deletes the career of a slot that keeps a copy in a cloud folder, as a player does before beginning another game there. A copy
/// that went no further than the career goes with it, so that the next game's first save is not taken for one that replaces a
/// career played further elsewhere. A copy played further, or one whose slot here cannot say how far its own save went, stays, and
/// the slot offers it. A conflict between copies that a full disk keeps from being settled leaves every copy where it was. A copy of
/// another career, as a version of the game that marked no career wrote it, is told apart by its player, and no save replaces it
/// unasked, however little it was played.
/// </summary>
public sealed class CloudTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private const int FRAMES_TO_ANSWER = 30;

    private enum Copy
    {
        InStep,
        Further,
        OfAnUnreadableSave,
        OfAnotherUnmarkedCareer,
        InConflictOnAFullDisk,
    }

    private static readonly Copy[] sCopies = Enum.GetValues<Copy>();

    public static int rounds => sCopies.Length;

    protected override string title => "cloud";

    private static CloudSavingSystem cloud => App.instance.cloudSavingSystem;

    protected override string PlayRound(int inRound)
    {
        Copy kind = sCopies[inRound % sCopies.Length];
        string folder = Directory.CreateTempSubdirectory("pitwall-cloud-").FullName;
        try
        {
            return kind switch
            {
                Copy.InStep => DeleteInStep(Path.Combine(folder, "One.qvz"), folder),
                Copy.Further => DeleteKept(Path.Combine(folder, "One.qvz"), folder, samples.atHome, samples.atTrack),
                Copy.OfAnUnreadableSave => DeleteKept(Path.Combine(folder, "One.qvz"), folder, samples.atHome[..^100], samples.atHome),
                Copy.OfAnotherUnmarkedCareer => SaveBesideAnother(Path.Combine(folder, "One.qvz"), folder),
                _ => OperatingSystem.IsLinux() ? SettleOnAFullDisk(folder) : throw new NotTried("only Linux mounts a small disk here"),
            };
        }
        finally
        {
            play.Restart();
            Directory.Delete(folder, recursive: true);
        }
    }

    private string DeleteInStep(string inCopy, string inFolder)
    {
        deed = "a career deleted with its copy in step, and another game saved in its slot";
        FillSlot(samples.atTrack, samples.atTrack);
        play.Restart(inFolder);
        Require(Load(), $"the slot did not load: {play.app.saveSystem.lastError}");
        play.app.saveSystem.Save();
        Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
        play.Step(FRAMES_TO_ANSWER);
        Require(Holds(inCopy, File.ReadAllBytes(main)), "the save was not uploaded");

        DeleteSlot();
        Require(!File.Exists(inCopy), "the cloud's copy outlived the career deleted here");

        // A game played for less time than the one deleted, as a new one is.
        play.app.saveSystem.Install(Slot.One, samples.atHome);
        Require(Load(), $"the new game did not load: {play.app.saveSystem.lastError}");
        play.app.saveSystem.Save();
        Require(Succeeds(), $"the new game's save failed: {play.app.saveSystem.lastError}");
        play.Step(FRAMES_TO_ANSWER);
        Require(
            Directory.GetFiles(inFolder, "One.qvz.superseded*").Length == 0,
            "the new game's save kept the deleted career aside, as a career played further on another computer"
        );
        Require(Holds(inCopy, File.ReadAllBytes(main)), "the new game's save was not uploaded");
        return "deleted with its career, and the next game's save replaced nothing";
    }

    private string DeleteKept(string inCopy, string inFolder, byte[] inHere, byte[] inThere)
    {
        bool isReadable = inHere.Length == samples.atHome.Length;
        deed = isReadable
            ? "a career deleted while its cloud copy went further"
            : "an unreadable save deleted while its cloud copy is sound";
        File.WriteAllBytes(inCopy, inThere);
        File.Delete(backup);
        File.Delete(corrupt);
        File.Delete(fallback);
        File.WriteAllBytes(main, inHere);
        play.Restart(inFolder);
        Fetch();
        Require(cloud.OutlivesSlot(Slot.One), "the question would not say that the cloud's copy stays");

        DeleteSlot();
        Require(Holds(inCopy, inThere), "the cloud's copy went with the save here");
        Fetch();
        Require(
            cloud.GetSaveData(Slot.One)?.state == CloudSavingSystem.SaveState.MostRecent,
            "the empty slot does not offer the cloud's copy"
        );
        return isReadable ? "kept, as played further, and offered" : "kept, as the save here could not say how far it went, and offered";
    }

    private string SaveBesideAnother(string inCopy, string inFolder)
    {
        deed = "a save beside another career's copy, unmarked, and played for less time";
        // Begun on another computer, whose game was seeded otherwise from the start.
        Host.Seed(random.Next(2, int.MaxValue));
        play.StartCareer(Championship.Category.GTYoungStars, Slot.Two);
        byte[] another = Unmarked(File.ReadAllBytes(GetSlotFilePath(Slot.Two, SlotFile.Main)));
        DeleteSlot(Slot.Two);
        File.WriteAllBytes(inCopy, another);
        FillSlot(samples.atHome, samples.atHome);
        play.Restart(inFolder);
        Require(Load(), $"the slot did not load: {play.app.saveSystem.lastError}");

        play.app.saveSystem.Save();
        Require(Succeeds(), $"the save failed: {play.app.saveSystem.lastError}");
        play.Step(FRAMES_TO_ANSWER);
        Require(Holds(inCopy, another), "the save replaced another career's copy in the cloud unasked");
        Fetch();
        Require(
            cloud.GetSaveData(Slot.One)?.state == CloudSavingSystem.SaveState.OtherCareer,
            "the slot does not say that the cloud holds another career"
        );
        return "told apart by its player, left as it was, and offered beside this one";
    }

    // The save as a version of the game that marked no career wrote it.
    private static byte[] Unmarked(byte[] inSave)
    {
        byte[] header = Without(SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(inSave))), "careerMark");
        return SaveFileFormat.Encode(header, Without(SaveFileFormat.ReadGameJson(new MemoryStream(inSave)), "mCareerMark"));

        static byte[] Without(byte[] inJson, string inField)
        {
            string json = Encoding.UTF8.GetString(inJson);
            string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
            string older = Regex.Replace(body, $",\"{inField}\":\"[0-9a-f]*\"", "");
            Require(!older.Contains(inField, StringComparison.Ordinal), $"the save's {inField} could not be taken out");
            return GraphChecksum.Seal(Encoding.UTF8.GetBytes(older));
        }
    }

    // The program that keeps the folder in step kept both sides of a conflict, on a disk with no room for more. Settling it can
    // fail, and must then leave the game's copy where the folder's other computers look for it.
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    private string SettleOnAFullDisk(string inFolder)
    {
        deed = "a conflict in the cloud folder settled on a full disk";
        string copy = Path.Combine(inFolder, "One.qvz");
        string conflict = Path.Combine(inFolder, "One (laptop).qvz");
        File.WriteAllBytes(copy, samples.atHome);
        File.WriteAllBytes(conflict, samples.atTrack);
        FillSlot(samples.atHome, samples.atHome);
        using (SmallDisk? disk = SmallDisk.TryMount(inFolder))
        {
            if (disk is null)
                throw new NotTried("mounting a file system takes root");
            disk.Leave(samples.atTrack.Length / 2);
            play.Restart(inFolder);
            play.Step(FRAMES_TO_ANSWER);
            List<string> told = [];
            Log.OnEntry += Hear;
            try
            {
                cloud.FetchSavedGames();
                play.Step(FRAMES_TO_ANSWER);
            }
            finally
            {
                Log.OnEntry -= Hear;
            }
            Require(Holds(copy, samples.atHome) || Holds(copy, samples.atTrack), "the cloud folder was left without the game's copy");
            Require(File.Exists(conflict) || Holds(copy, samples.atTrack), "the copy that went further is no longer offered");
            Require(
                File.Exists(conflict) == told.Any(line => line.Contains(Localisation.Localise(CloudTexts.DiskFull))),
                File.Exists(conflict) ? "the player was not told that the disk is full" : "the player was told of a full disk that settled"
            );

            void Hear(Log.Level inLevel, string inMessage) => told.Add(inMessage);
        }
        return "left as it was, to be settled once there is room";
    }

    private void DeleteSlot(Slot inSlot = Slot.One)
    {
        play.app.stateManager.ReturnToTitle();
        play.Settle();
        Require(play.app.saveSystem.Delete(inSlot), "the slot was not deleted");
    }

    private void Fetch()
    {
        play.Step(FRAMES_TO_ANSWER);
        cloud.FetchSavedGames();
        play.Step(FRAMES_TO_ANSWER);
        Require(!cloud.isFetchingSaveGames, "the cloud folder did not answer");
    }
}
