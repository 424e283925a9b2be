namespace Pitwall.Tools.Saves;

/// <summary>
/// Loads damaged saves through the real screens, each with a sound backup beside it. Accidental damage must never get in. A forgery,
/// whose checksum is good, may: it must then open, and some are played on. No file may be lost either way.
/// </summary>
public sealed class MutantTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private const float SHARE_OF_HEADERS = 0.1f;

    // Each of these takes as long as dozens of refusals.
    private const float SHARE_TRYING_BACKUP = 0.02f;
    private const float SHARE_PLAYED_ON = 0.15f;
    private const float SHARE_STARTING_RACE = 0.1f;

    private readonly Autoplayer mPlayer = new(inPlay) { isDiligent = false };
    private readonly Original[] mOriginals = [new(inSamples.atHome), new(inSamples.atTrack)];

    protected override string title => "mutants";

    protected override string PlayRound(int inRound)
    {
        if (inRound == 0)
            PlayOriginals();

        Original original = random.Pick(mOriginals);
        bool isForged = inRound % 2 == 1;
        (byte[] mutant, deed) = isForged ? Forge(original) : ByteDamage.Inflict(original.file, random);
        FillSlot(mutant, original.file);

        string outcome = Open(original, mutant);
        Require(Holds(backup, original.file), "the backup was lost");
        Require(Holds(main, mutant) || Holds(corrupt, mutant), "the damaged file was lost");
        if (outcome == "loaded" && isForged && random.Chance(SHARE_PLAYED_ON))
            outcome = PlayForgery();
        else if (outcome == "loaded" && !isForged)
            Require(SaveFileFormat.ReadGameJson(new MemoryStream(mutant)).AsSpan().SequenceEqual(original.game), "damage went unnoticed");
        return $"{(isForged ? "forged JSON" : "envelope")}: {outcome}";
    }

    private (byte[] file, string deed) Forge(Original inOriginal)
    {
        bool isHeader = random.Chance(SHARE_OF_HEADERS);
        var (json, change) = (isHeader ? inOriginal.headerDamage : inOriginal.gameDamage).Inflict(random);
        return (isHeader ? SaveFileFormat.Encode(json, inOriginal.game) : SaveFileFormat.Encode(inOriginal.header, json), change);
    }

    private string Open(Original inOriginal, byte[] inMutant)
    {
        play.ui.LeaveScreenEarlyReadyForNextScreen();
        play.Open<SaveGameSlotsScreen>();
        if (play.app.saveSystem.IsSlotUnavailable(SaveSystem.Slot.One))
            return "left alone, as a newer version's";
        if (!Holds(main, inMutant))
        {
            Require(Holds(main, inOriginal.file), "the slot was not repaired");
            return "set aside by the slot list, which restored the backup";
        }

        if (Load())
            return "loaded";

        Require(play.front is GenericConfirmationDialogBox, "the load failed without a word");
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

    // Otherwise a fault of the game's own would pass for the work of a forgery.
    private void PlayOriginals()
    {
        deed = "no damage";
        foreach (Original original in mOriginals)
        {
            FillSlot(original.file, original.file);
            Require(Load(), "a sound save did not load");
            PlayOn();
        }
    }

    // In the window an error ends the run with a message, so what matters is that it leaves a save to come back to.
    private string PlayForgery()
    {
        try
        {
            PlayOn();
            return "loaded, and played on";
        }
        catch (Exception error)
        {
            Console.WriteLine($"  {deed}: {error.Message}");
            RestartAfterError();
            Read(main);
            Read(backup);
            return "loaded, and stopped later on an error";
        }
    }

    /// <summary>From home, through the next race and its saves; from the track, to the grid and now and then away from it.</summary>
    private void PlayOn()
    {
        play.errors.Clear();
        mPlayer.PlayUntil(() => play.dialogs.topmost is null);
        if (play.game.stateManager.currentState is FrontendState)
        {
            play.SkipRaces(1);
            return;
        }
        play.SkipUntil(() => play.game.stateManager.currentState is PreSessionState);
        if (random.Chance(SHARE_STARTING_RACE))
            play.StartSession();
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
