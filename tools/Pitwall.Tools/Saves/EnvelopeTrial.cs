/*
 * Each round copies the home save, flips one bit near its start, and puts it in the slot with the
 * untouched track save as backup. It then opens the slot list and follows whichever way the save
 * system takes: slot unavailable, file replaced by its backup, file loaded, or load refused. All
 * four ways meet in the same last checks, that a career is running and that the flipped bytes
 * still exist somewhere.
 */
namespace Pitwall.Tools.Saves;

/// <summary>
/// Flips one bit of the six numbers before the blocks, with a sound backup beside the file. The career must be played afterwards,
/// from the file or from its backup, and the player told whenever the backup takes its place.
/// </summary>
public sealed class EnvelopeTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    public const int BITS = SaveFileFormat.envelopeLength * 8;

    protected override string title => "envelope";

    /// <summary>Every bit, or with fewer rounds, one of each byte.</summary>
    public static int GetBit(int inRound, int inRounds) => inRounds >= BITS ? inRound : inRound * 8 + inRound % 8;

    /// <summary>
    /// With fewer rounds than BITS, round n hits byte n, at bit n % 8: round 10 gives 10 * 8 + 2 =
    /// 82, which is bit 2 of byte 10. Such a run stays within the envelope for up to envelopeLength
    /// rounds.
    /// </summary>
    protected override string PlayRound(int inRound) => Flip(GetBit(inRound, rounds));

    public int rounds { get; init; } = BITS;

    private string Flip(int inBit)
    {
        // A copy, since the sound sample is compared below and used again by later rounds.
        byte[] flipped = [.. samples.atHome];
        flipped[inBit / 8] ^= (byte)(1 << (inBit % 8));
        deed = $"bit {inBit % 8} of byte {inBit / 8} flipped";
        FillSlot(flipped, samples.atTrack);
        // Both samples must be of the same team, as the check at the end expects this name whether
        // the file or its backup was played.
        string team = SaveFileFormat.ReadHeader(new MemoryStream(samples.atTrack)).teamName;

        play.ui.LeaveScreenEarlyReadyForNextScreen();
        play.Open<SaveGameSlotsScreen>();
        SaveSystem saves = play.app.saveSystem;
        // Opening the list may already have moved the file away, and then there is no damaged save
        // whose drawing could be judged.
        if (Holds(main, flipped) && saves.GetSaveFileInfo(SaveSystem.Slot.One) is { } shown)
            Require(IsDrawnAs(shown, samples.atHome), "the slot was not drawn as its save");
        string outcome;
        // Asked first, because an unavailable slot can still hold the flipped file and would
        // otherwise go on to an ordinary load.
        if (saves.IsSlotUnavailable(SaveSystem.Slot.One))
        {
            Require(saves.GetBackupOffer(SaveSystem.Slot.One) is not null, "the backup was not offered");
            SaveGameSlotWidget.Play(SaveSystem.Slot.One);
            play.WaitFor<GenericConfirmationDialogBox>();
            play.dialogs.OnContinueButton();
            Require(Succeeds(), "the backup did not load");
            outcome = "taken for a newer version's, kept, and its backup played";
        }
        else if (!Holds(main, flipped))
        {
            Require(saves.GetSlotNote(SaveSystem.Slot.One) != "", "the backup took the file's place without a word");
            Require(Load(), "the restored backup did not load");
            outcome = "set aside, with the player told that the backup took its place";
        }
        else if (Load())
        {
            outcome = "read as it was";
        }
        else
        {
            Require(play.front is GenericConfirmationDialogBox && saves.lastProblem != "", "the load failed without a word");
            play.dialogs.OnContinueButton();
            Require(Succeeds(), "the backup did not load");
            outcome = "refused, with the backup offered and played";
        }

        Require(Game.IsActive() && play.team.name == team, "no career was played");
        // Either place will do, since some ways leave the file in the slot and others set it
        // aside.
        Require(Holds(main, flipped) || Holds(corrupt, flipped), "the damaged file was lost");
        return outcome;
    }
}
