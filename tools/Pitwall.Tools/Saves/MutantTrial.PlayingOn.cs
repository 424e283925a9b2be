/*
 * Plays careers on after they have loaded, to bring out faults that loading alone does not show.
 * PlayOriginals does so with the sound saves, before the first damaged one, and PlayForgery with
 * each forgery that loaded. Both go through PlayOn, and when a forgery makes it throw, GoBackAfter
 * checks the way back to the sound save.
 */
namespace Pitwall.Tools.Saves;

public sealed partial class MutantTrial
{
    private const float SHARE_PLAYED_FAR = 0.25f;
    private const float SECONDS_RACED = 10f;

    private readonly Autoplayer mPlayer = new(inPlay) { isDiligent = false };

    // Otherwise a fault of the game's own would pass for the work of a forgery.
    private void PlayOriginals()
    {
        deed = "no damage";
        foreach (Original original in mOriginals)
        {
            FillSlot(original.file, original.file);
            Require(Load(), "a sound save did not load");
            // Goes far each time, so that the sound saves cover both lengths that a forgery may be
            // played.
            PlayOn(inGoesFar: true);
        }
    }

    private string PlayForgery(Original inOriginal)
    {
        // A PlaytestException is let through, so it is not mistaken for a stop that the game can
        // recover from.
        try
        {
            PlayOn(inGoesFar: random.Chance(SHARE_PLAYED_FAR));
        }
        catch (Exception error) when (error is not PlaytestException)
        {
            Console.WriteLine($"  {deed}: {error.Message}");
            GoBackAfter(error, inOriginal);
            return "loaded, stopped later with a message, and went back to the sound save";
        }
        // Saves made while playing on may push the sound file from backup to fallback, so either
        // place counts.
        Require(Holds(backup, inOriginal.file) || Holds(fallback, inOriginal.file), "saving destroyed the only sound copy");
        return "loaded, and played on";
    }

    // As the window does when a frame throws.
    private void GoBackAfter(Exception inError, Original inOriginal)
    {
        Require(play.app.saveSystem.canRecover, $"the game could not recover from {inError}");
        play.app.saveSystem.Recover(inError);
        play.WaitFor<GenericConfirmationDialogBox>();

        // Read before the dialog is answered, as going back puts the sound save in this file's
        // place. It may be the forgery or a save made since.
        byte[] latest = File.ReadAllBytes(main);
        play.dialogs.OnContinueButton();
        Require(Succeeds() && Game.IsActive() && Holds(main, inOriginal.file), "there was no way back to the sound save");
        Require(Holds(corrupt, latest), "going back lost the latest save");
    }

    /// <summary>From home, through the next race and its saves, or far into next season. From the track, to the grid, or far into the race.</summary>
    private void PlayOn(bool inGoesFar)
    {
        // Leaves only errors from this stretch for the check at the end.
        play.errors.Clear();
        mPlayer.PlayUntil(() => play.dialogs.topmost is null);
        play.Draw();
        if (play.game.stateManager.currentState is FrontendState)
        {
            // Taken before the race: from a save in 2020, going far ends at the first return home
            // in 2021 or later.
            int year = play.game.time.now.Year;
            play.SkipRaces(1);
            if (inGoesFar)
                play.SkipUntil(() => play.game.time.now.Year > year && play.game.stateManager.currentState is FrontendState);
        }
        else
        {
            play.SkipUntil(() => play.game.stateManager.currentState is PreSessionState);
            if (inGoesFar)
            {
                play.StartSession();
                play.Wait(SECONDS_RACED);
                play.Draw();
            }
        }
        // Catches errors that were logged without an exception reaching PlayForgery.
        Require(play.errors.Count == 0, $"the game logged an error and said nothing: {play.errors.FirstOrDefault()}");
    }
}
