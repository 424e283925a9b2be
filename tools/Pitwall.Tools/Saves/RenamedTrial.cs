using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Renames a career's save by hand into a challenge's slot, as it is or as a save written before headers named their kind of game.
/// The slot must not play it: it says what the file holds, at once or once a load has been refused, and the file stays as it was.
/// </summary>
public sealed class RenamedTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private static readonly Slot[] sChallengeSlots = [Slot.ChallengeOne, Slot.ChallengeTwo, Slot.ChallengeThree];

    public static int rounds => 2 * sChallengeSlots.Length;

    protected override string title => "renamed";

    protected override string PlayRound(int inRound)
    {
        var slot = sChallengeSlots[inRound % sChallengeSlots.Length];
        bool saysItsKind = inRound < sChallengeSlots.Length;
        byte[] career = saysItsKind ? samples.atHome : WithoutItsKind(samples.atHome);
        string renamed = GetSlotFilePath(slot, SlotFile.Main);
        deed = $"a career{(saysItsKind ? "" : " from before saves named their kind")} renamed into {slot}";
        File.WriteAllBytes(renamed, career);
        play.Restart();
        SaveSystem saves = play.app.saveSystem;
        // As the challenges' screen reads them.
        saves.Refresh();
        Require(saves.IsSlotEmpty(slot) != !saysItsKind, saysItsKind ? "the slot offered the career" : "the slot took the career for none");
        if (!saysItsKind)
        {
            play.app.ContinueGame(slot);
            Require(!Succeeds(), "the career was played as the challenge");
            Require(
                saves.lastProblem.StartsWith(Localisation.Localise(SaveFileTexts.HoldsCareer)),
                $"the player was told \"{saves.lastProblem}\""
            );
            play.Restart();
            saves = play.app.saveSystem;
            saves.Refresh();
        }
        Require(saves.IsSlotMisplaced(slot) && saves.IsSlotEmpty(slot), "the slot did not say that it holds a career");
        Require(Holds(renamed, career), "the career's file was changed");
        File.Delete(renamed);
        return saysItsKind ? "shown for what it holds" : "refused when loaded, and shown for what it holds after";
    }

    private static byte[] WithoutItsKind(byte[] inSave)
    {
        SaveFileInfo header = SaveFileFormat.ReadHeader(new MemoryStream(inSave));
        header.challengeType = null;
        return SaveFileFormat.Encode(SaveFileFormat.serializer.Serialize(header), SaveFileFormat.ReadGameJson(new MemoryStream(inSave)));
    }
}
