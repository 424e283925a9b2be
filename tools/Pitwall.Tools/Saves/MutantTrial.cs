namespace Pitwall.Tools.Saves;

/// <summary>
/// Loads damaged saves through the real screens, each with a sound backup beside it. Accidental damage must never get in. A forgery,
/// whose checksum is good, may: it is then played on, and must either last or stop with a way back to the backup. A sound header that
/// holds a field which this version lacks is a newer version's, whose save is kept and never played here. No file may be lost.
/// </summary>
public sealed partial class MutantTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private const float SHARE_OF_HEADERS = 0.1f;

    // Of the forgeries, those that add a field to the header, as a newer version writes its saves.
    private const int NEWER_EVERY = 5;

    // This takes as long as dozens of refusals.
    private const float SHARE_TRYING_BACKUP = 0.02f;

    private readonly Original[] mOriginals = [new(inSamples.atHome), new(inSamples.atTrack)];

    protected override string title => "mutants";

    // A forgery may break the game later on, which then logs the error that stopped it, says so and leads back to a sound save.
    protected override bool judgesErrors => false;

    protected override string PlayRound(int inRound)
    {
        if (inRound == 0)
            PlayOriginals();

        Original original = random.Pick(mOriginals);
        bool isForged = inRound % 2 == 1;
        bool isNewer = isForged && inRound / 2 % NEWER_EVERY == 0;
        (byte[] mutant, deed) =
            isNewer ? FromANewerVersion(original)
            : isForged ? Forge(original)
            : ByteDamage.Inflict(original.file, random);
        FillSlot(mutant, original.file);

        string outcome = Open(original, mutant);
        Require(Holds(backup, original.file), "the backup was lost");
        Require(Holds(main, mutant) || Holds(corrupt, mutant), "the damaged file was lost");
        Require(!isNewer || outcome == KEPT_AS_NEWER, $"a newer version's save was not kept for it: {outcome}");
        if (outcome == "loaded" && isForged)
            outcome = PlayForgery(original);
        else if (outcome == "loaded" && !isForged)
            Require(SaveFileFormat.ReadGameJson(new MemoryStream(mutant)).AsSpan().SequenceEqual(original.game), "damage went unnoticed");
        return $"{(isNewer ? "a header field added" : isForged ? "forged JSON" : "envelope")}: {outcome}";
    }

    private (byte[] file, string deed) FromANewerVersion(Original inOriginal)
    {
        var (json, change) = inOriginal.headerDamage.AddField(random);
        return (SaveFileFormat.Encode(json, inOriginal.game), change);
    }

    private (byte[] file, string deed) Forge(Original inOriginal)
    {
        bool isHeader = random.Chance(SHARE_OF_HEADERS);
        var (json, change) = (isHeader ? inOriginal.headerDamage : inOriginal.gameDamage).Inflict(random);
        return (isHeader ? SaveFileFormat.Encode(json, inOriginal.game) : SaveFileFormat.Encode(inOriginal.header, json), change);
    }

    private const string KEPT_AS_NEWER = "kept, as a newer version's, and its backup played";

    private string Open(Original inOriginal, byte[] inMutant)
    {
        play.ui.LeaveScreenEarlyReadyForNextScreen();
        play.Open<SaveGameSlotsScreen>();
        if (play.app.saveSystem.IsSlotUnavailable(SaveSystem.Slot.One))
        {
            // Kept, as a later version may want it, but the career goes on from its backup. Leaving the career that the last
            // round played on asks first, as it would ask a player.
            bool asksToLeave = play.app.saveSystem.hasUnsavedChanges;
            SaveGameSlotWidget.Play(SaveSystem.Slot.One);
            if (asksToLeave)
            {
                play.WaitFor<GenericConfirmationDialogBox>();
                play.dialogs.OnContinueButton();
            }
            play.WaitFor<GenericConfirmationDialogBox>();
            play.dialogs.OnContinueButton();
            Require(Succeeds() && Game.IsActive() && Holds(corrupt, inMutant), "the backup of a newer version's save was not played");
            return KEPT_AS_NEWER;
        }
        if (!Holds(main, inMutant))
        {
            Require(Holds(main, inOriginal.file), "the slot was not repaired");
            Require(play.app.saveSystem.GetSlotNote(SaveSystem.Slot.One) != "", "the player was not told that the backup took its place");
            return "set aside by the slot list, which restored the backup and said so";
        }

        if (Load())
            return "loaded";

        Require(play.front is GenericConfirmationDialogBox, "the load failed without a word");
        Require(play.app.saveSystem.lastError != "", "the load failed, and the file was not blamed");
        if (random.Chance(SHARE_TRYING_BACKUP))
        {
            play.dialogs.OnContinueButton();
            Require(Succeeds() && Game.IsActive(), "the backup did not load");
        }
        else
        {
            play.dialogs.topmost!.OnBackButton();
            play.Settle();
        }
        return "refused, with the backup offered";
    }

    private sealed class Original
    {
        public Original(byte[] inFile)
        {
            file = inFile;
            header = SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(inFile)));
            game = SaveFileFormat.ReadGameJson(new MemoryStream(inFile));
            (headerDamage, gameDamage) = (new JsonDamage(header), new JsonDamage(game));
        }

        public byte[] file { get; }
        public byte[] header { get; }
        public byte[] game { get; }
        public JsonDamage headerDamage { get; }
        public JsonDamage gameDamage { get; }
    }
}
