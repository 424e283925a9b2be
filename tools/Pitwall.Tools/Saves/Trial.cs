using System.CommandLine;
using System.Diagnostics;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>One kind of ill treatment, dealt again and again to the first slot of a running game, with a tally of how each round ended.</summary>
public abstract class Trial(Playtest inPlay, SampleSaves inSamples)
{
    private static readonly TimeSpan sLongestRound = TimeSpan.FromMinutes(2);

    protected abstract string title { get; }
    protected Playtest play => inPlay;
    protected SampleSaves samples => inSamples;
    protected RandomGenerator random { get; } = new();

    /// <summary>What this round did to the game, to go with any problem that comes of it.</summary>
    protected string deed { get; set; } = "";

    protected static string main => GetSlotFilePath(Slot.One, SlotFile.Main);
    protected static string backup => GetSlotFilePath(Slot.One, SlotFile.BackUp);
    protected static string corrupt => GetSlotFilePath(Slot.One, SlotFile.Corrupt);
    protected static string fallback => GetSlotFilePath(Slot.One, SlotFile.Fallback);
    protected static string temporary => GetSlotFilePath(Slot.One, SlotFile.TempSave);

    /// <summary>How to start this tool again as a process of its own, on one of the hidden <c>saves</c> commands.</summary>
    protected static ProcessStartInfo Again(params string[] inArguments)
    {
        string program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Trial).Assembly.Location] : [];
        return new ProcessStartInfo(program, [.. assembly, "saves", .. inArguments]) { RedirectStandardOutput = true };
    }

    /// <summary>A <c>saves</c> command that only a trial runs, on a process of its own: it takes one path.</summary>
    protected static Command Hidden(string inName, string inArgument, Action<string> inAction)
    {
        var path = new Argument<string>(inArgument);
        var command = new Command(inName) { path };
        command.Hidden = true;
        command.SetAction(options => inAction(options.GetValue(path)!));
        return command;
    }

    /// <summary>
    /// Thrown by a round that this machine cannot stage. It shows nothing either way, so it is no pass: a round not tried is
    /// counted with those that went wrong.
    /// </summary>
    protected sealed class NotTried(string inWhy) : Exception(inWhy);

    /// <returns>The number of rounds that went wrong or could not be tried.</returns>
    public int Run(int inRounds, int inSeed)
    {
        long start = Stopwatch.GetTimestamp();
        List<string> outcomes = [];
        random.Seed(inSeed);
        for (int round = 0; round < inRounds; round++)
        {
            using var watchdog = new Timer(_ => GiveUp(), null, sLongestRound, Timeout.InfiniteTimeSpan);
            try
            {
                play.errors.Clear();
                string outcome = PlayRound(round);
                Require(!judgesErrors || play.errors.Count == 0, $"the game logged an error: {play.errors.FirstOrDefault()}");
                outcomes.Add(outcome);
            }
            catch (NotTried why)
            {
                Console.WriteLine($"{title}, round {round}, {deed}: not tried, as {why.Message}");
            }
            catch (Exception error)
            {
                Console.WriteLine($"{title}, round {round}, {deed}: {(error is PlaytestException ? error.Message : error)}");
                RestartAfterError();
            }
        }

        Console.WriteLine($"{title}: {inRounds} rounds in {Stopwatch.GetElapsedTime(start).TotalSeconds:0} s");
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome).OrderBy(tally => tally.Key))
            Console.WriteLine($"{count, 7}  {outcome}");
        return inRounds - outcomes.Count;
    }

    /// <summary>
    /// Whether a round that the game logged an error in fails, though it ended as it should: a file that the game refuses is only a
    /// warning, so an error is a fault of the game's own, of which the player hears only that nothing was saved.
    /// </summary>
    protected virtual bool judgesErrors => true;

    /// <returns>How it ended. A round that ends badly throws.</returns>
    protected abstract string PlayRound(int inRound);

    protected static void Require(bool inHolds, string inOtherwise)
    {
        if (!inHolds)
            throw new PlaytestException(inOtherwise);
    }

    protected static bool Holds(string inPath, byte[] inBytes) =>
        File.Exists(inPath) && File.ReadAllBytes(inPath).AsSpan().SequenceEqual(inBytes);

    /// <summary>
    /// Whether a slot is drawn as the header of a sound file would draw it. One made again from the game has the file's times, and
    /// no number, which only the header held.
    /// </summary>
    protected static bool IsDrawnAs(SaveFileInfo inShown, byte[] inSoundFile)
    {
        var sound = SaveFileFormat.ReadHeader(new MemoryStream(inSoundFile));
        (sound.createdDate, sound.lastEditedDate, sound.saveNumber) = (inShown.createdDate, inShown.lastEditedDate, inShown.saveNumber);
        return SaveFileFormat.serializer.Serialize(sound).AsSpan().SequenceEqual(SaveFileFormat.serializer.Serialize(inShown));
    }

    protected static Game Read(string inPath) => SaveFileFormat.ReadGame(new MemoryStream(File.ReadAllBytes(inPath)));

    protected static void FillSlot(byte[] inMain, byte[] inBackup)
    {
        File.Delete(corrupt);
        File.Delete(fallback);
        File.WriteAllBytes(main, inMain);
        File.WriteAllBytes(backup, inBackup);
    }

    /// <summary>Waits for a save or a load to end. False if it ends in a question to the player.</summary>
    protected bool Succeeds()
    {
        play.Step();
        play.WaitUntil(() => !play.isBusy || (play.app.saveSystem.lastError != "" && play.front is GenericConfirmationDialogBox));
        return play.app.saveSystem.lastError == "";
    }

    protected bool Load()
    {
        play.app.ContinueGame(Slot.One);
        return Succeeds() && Game.IsActive();
    }

    /// <summary>
    /// Steps a game that a trial started on a process of its own, without a playtest, until it has done saving or loading and is
    /// playing or at the title.
    /// </summary>
    protected static void Settle(App inApp)
    {
        while (inApp.saveSystem.state != State.Idle || inApp.stateManager.currentState is not (PlayingAppState or TitleAppState))
        {
            Clock.Advance(Clock.FRAME_TIME);
            inApp.Update();
        }
    }

    protected void RestartAfterError()
    {
        Game.instance?.Destroy();
        play.Restart();
    }

    // Nothing can be done for a thread that is going round in circles.
    private void GiveUp()
    {
        Console.WriteLine($"saves: {title} hung, {deed}");
        Environment.Exit(1);
    }
}
