/*
 * Each round swaps one file of the data folder, the career's or the player's progress, for a
 * symbolic link to a file in a temporary folder. The game is then restarted and made to save, and
 * the checks look at the link, at the file it leads to and at the copies set aside. The round's
 * number picks the text in sDeeds, the file that is linked and the bytes it holds. Whatever the
 * outcome, PlayRound removes the link, the folder and the copies before the next round.
 */
using System.Text;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Keeps a file elsewhere through a link in the data folder, as a player whose saves live on another disk does, sound or damaged.
/// The link must stay and lead to every file written through it; a damaged file must be kept aside as a copy, once, and the player
/// told of damaged progress.
/// </summary>
public sealed class LinkTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private static readonly string[] sDeeds =
    [
        "a career kept elsewhere, through a link",
        "a damaged career kept elsewhere, through a link",
        "damaged progress kept elsewhere, through a link",
    ];

    /// <summary>
    /// Kept as one array so that the copy set aside can be compared with it byte for byte.
    /// </summary>
    private static readonly byte[] sScribble = Encoding.UTF8.GetBytes("written over by something else entirely");

    /// <summary>
    /// Each round indexes sDeeds, so there can be no more rounds than texts.
    /// </summary>
    public static int rounds => sDeeds.Length;

    protected override string title => "kept elsewhere";

    private static string progress => GlobalDataSaveSystem.GetFilePath();
    private static string progressSetAside => SaveSystem.GetSlotFilePath(SaveSystem.Slot.PlayerData, SaveSystem.SlotFile.Corrupt);

    protected override string PlayRound(int inRound)
    {
        deed = sDeeds[inRound];
        bool isProgress = inRound == 2;
        string link = isProgress ? progress : main;
        // The process's number keeps two runs at the same time out of each other's folder.
        string folder = Path.Combine(Path.GetTempPath(), $"pitwall-elsewhere-{Environment.ProcessId}");
        string elsewhere = Path.Combine(folder, Path.GetFileName(link));
        try
        {
            // The backup made here is what the round with a damaged career has to load.
            FillSlot(samples.atHome, samples.atHome);
            byte[] kept = inRound == 0 ? samples.atHome : sScribble;
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(elsewhere, kept);
            // A link cannot be made where a file exists: the call would throw an IOException,
            // which MakeLink would report as a round not tried.
            File.Delete(link);
            MakeLink(link, elsewhere);
            return isProgress ? ThroughALinkToProgress(link, elsewhere) : ThroughALinkToACareer(link, elsewhere, inRound == 1);
        }
        finally
        {
            // Deletes the link itself and not its target, which goes with its folder next.
            File.Delete(link);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            // Copies left here would be counted by RequireOneCopy in a later round.
            foreach (string aside in Directory.GetFiles(SaveSystem.GetSaveFolderPath(), "Slot*_corr*.qvz"))
                File.Delete(aside);
            // Comes last, so that the game starts again without the link and its leftovers.
            play.Restart();
        }
    }

    private string ThroughALinkToACareer(string inLink, string inElsewhere, bool inIsDamaged)
    {
        play.Restart();
        play.app.saveSystem.Refresh();
        Require(Load(), "the career did not load");
        play.app.saveSystem.Save();
        Require(Succeeds(), "the career did not save");

        // LinkTarget is null for an ordinary file, so a save that moved a new file over the link
        // is caught here.
        Require(new FileInfo(inLink).LinkTarget == inElsewhere, "the link was replaced by a file");
        // Reads the target by its own path, which shows that the save arrived there whatever has
        // become of the link.
        Require(SaveSystem.ReadSaveInfo(inElsewhere, out _) == SaveSystem.FileResult.Okay, "the save was not written where the link leads");
        if (!inIsDamaged)
            return "the link kept, and the save written where it leads";
        Require(Holds(corrupt, sScribble), "the damaged career was not kept aside");
        RequireOneCopy(SaveSystem.Slot.One);
        return "the damaged career kept aside as a copy, the link kept, and the backup written where it leads";
    }

    private string ThroughALinkToProgress(string inLink, string inElsewhere)
    {
        play.Restart();
        // The restart reads the damaged progress, and its message must be answered before play can
        // go on.
        play.WaitFor<GenericConfirmationDialogBox>();
        play.dialogs.OnContinueButton();
        play.Settle();
        Require(Holds(progressSetAside, sScribble), "the damaged progress was not kept aside");

        play.app.playerExperience.SaveGlobalData();
        Require(new FileInfo(inLink).LinkTarget == inElsewhere, "the link was replaced by a file");
        Require(!Holds(inElsewhere, sScribble), "the progress was not written where the link leads");
        // Counted after the save as well as the restart, so that a second copy made by either
        // shows.
        RequireOneCopy(SaveSystem.Slot.PlayerData);
        return "the damaged progress kept aside as a copy, once, and the link kept";
    }

    /// <summary>
    /// The pattern's last star also matches longer names, so a further copy under a name of its own
    /// is counted too.
    /// </summary>
    private static void RequireOneCopy(SaveSystem.Slot inSlot)
    {
        int copies = Directory.GetFiles(SaveSystem.GetSaveFolderPath(), $"Slot{inSlot}_corr*.qvz").Length;
        Require(copies == 1, $"the damaged file was kept {copies} times");
    }

    /// <summary>
    /// NotTried tells a machine that refuses links from a game that fails the round; the caller's
    /// clean-up still runs.
    /// </summary>
    private static void MakeLink(string inLink, string inTarget)
    {
        try
        {
            File.CreateSymbolicLink(inLink, inTarget);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new NotTried($"this machine makes no links here: {error.Message}");
        }
    }
}
