/*
 * Builds saves that are small on disk but huge once unpacked, and checks what loading and showing
 * them costs. PlayRound has Make build one, writes it to the play folder and runs RunMeasure,
 * which starts a child process with the hidden command; there Measure loads the file and prints
 * one line of figures. PlayRound reads that line by position, puts the same bytes in a slot, times
 * the slot screen in its own process and holds the results against the limits. The fields that
 * Measure prints and the indices in PlayRound must therefore change together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Small files that would take gigabytes, or minutes, if the game believed them: each is loaded in a process of its own, whose
/// time and memory are measured, and drawn on the slot screen. A load must end within its limits, and the slot be drawn at once.
/// </summary>
public sealed class BombTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    public const int LARGEST_FILE = 1 << 20;

    private const string MEASURE = "measure-load";

    // The limits count the processor's time, which a busy machine does not stretch; the clock's are only there to catch a hang.
    private const double MOST_SECONDS = 5;
    private const double MOST_CLOCK_SECONDS = 60;
    /// <summary>
    /// Counts growth, not the total: the child's peak working set less what it held just before the
    /// load.
    /// </summary>
    private const long MOST_MEGABYTES = 500;
    private const double MOST_DRAWING_SECONDS = 1;
    private const double MOST_DRAWING_CLOCK_SECONDS = 10;

    // Each fills the 64 MB that a game's block may hold, or the megabyte of a header's.
    private const int ITEMS = 30_000_000;
    /// <summary>
    /// Each object's text is 17 characters, so 3.5 million make 59.5 million; the 30 million "0,"
    /// above make 60 million.
    /// </summary>
    private const int OBJECTS = 3_500_000;
    private const int LONG_TEXT = 60_000_000;
    private const int LONG_NAME = 100_000;

    /// <summary>
    /// The index is the round number that Make switches on, so both must keep the same order; "a
    /// million brackets", at 6, falls to its default case.
    /// </summary>
    private static readonly string[] sBombs =
    [
        "the sound save",
        "a list of 30 million numbers",
        "a text of 60 million letters",
        "3.5 million games",
        "a team name of 100,000 letters",
        "60 MB of spaces",
        "a million brackets",
        "a damaged header before a list of 30 million numbers",
    ];

    public static int rounds => sBombs.Length;

    protected override string title => "bombs";

    public static Command CreateMeasureCommand() => Hidden(MEASURE, "file", Measure);

    protected override string PlayRound(int inRound)
    {
        deed = sBombs[inRound];
        byte[] bomb = Make(inRound);
        Require(bomb.Length < LARGEST_FILE, $"the file is {bomb.Length / 1024} KB");

        string path = Path.Combine(play.folder, "bomb.qvz");
        File.WriteAllBytes(path, bomb);
        // Five fields: clock seconds, megabytes gained, outcome, peak megabytes, processor
        // seconds. The outcome's own spaces arrive as non-breaking ones, so it stays one field.
        string[] figures = RunMeasure(path).Split(' ');
        double clock = double.Parse(figures[0], CultureInfo.InvariantCulture);
        double seconds = double.Parse(figures[4], CultureInfo.InvariantCulture);
        long megabytes = long.Parse(figures[1], CultureInfo.InvariantCulture);
        long peak = long.Parse(figures[3], CultureInfo.InvariantCulture);
        File.Delete(path);

        play.ui.LeaveScreenEarlyReadyForNextScreen();
        var screen = play.Open<SaveGameSlotsScreen>();
        // The bomb goes in only after the screen is open, so the time below covers the refresh and
        // the drawing, not the opening.
        FillSlot(bomb, samples.atHome);
        using var self = Process.GetCurrentProcess();
        TimeSpan drawingStart = self.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        screen.Refresh();
        play.Draw();
        double drawingClock = Stopwatch.GetElapsedTime(start).TotalSeconds;
        // Drops the process figures cached so far, so that the time is read anew after the
        // drawing.
        self.Refresh();
        double drawing = (self.TotalProcessorTime - drawingStart).TotalSeconds;

        // Composed before the limits are checked, so that whichever one fails, the message carries
        // all the figures.
        string outcome =
            $"{deed}, in {bomb.Length / 1024} KB: {figures[2]} in {seconds:0.00} s of processor time ({clock:0.00} s on the clock) with {megabytes} MB more"
            + $" (at most {peak} MB in all), drawn in {drawing * 1000:0} ms ({drawingClock * 1000:0} ms on the clock)";
        Require(seconds <= MOST_SECONDS, $"{outcome}: the load took more than {MOST_SECONDS} s of processor time");
        Require(clock <= MOST_CLOCK_SECONDS, $"{outcome}: the load took more than {MOST_CLOCK_SECONDS} s");
        Require(megabytes <= MOST_MEGABYTES, $"{outcome}: the load took more than {MOST_MEGABYTES} MB");
        Require(drawing <= MOST_DRAWING_SECONDS, $"{outcome}: the slot took more than {MOST_DRAWING_SECONDS} s of processor time to draw");
        Require(drawingClock <= MOST_DRAWING_CLOCK_SECONDS, $"{outcome}: the slot took more than {MOST_DRAWING_CLOCK_SECONDS} s to draw");
        return outcome;
    }

    /// <summary>
    /// Starts from the sound save, swells one place in it and seals it again, so that a wrong
    /// checksum in the game's block is not what stops the load.
    /// </summary>
    private byte[] Make(int inRound)
    {
        byte[] header = SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(samples.atHome)));
        string game = Unseal(SaveFileFormat.ReadGameJson(new MemoryStream(samples.atHome)));
        switch (inRound)
        {
            case 0:
                break;
            case 1 or 7:
                // Round 7 overwrites the last byte but one of the header and keeps its length; the
                // game behind it is the same bomb as in round 1.
                header = inRound == 7 ? [.. header[..^2], (byte)'!', .. header[^1..]] : header;
                // Needs a list that already starts with a digit: [5,6] becomes [0,0,…,5,6], while
                // an empty list would end in a stray comma.
                game = Insert(game, "\"$type\":\"List(Int32)\",\"$content\":[", Repeat("0,", ITEMS), inBeforeDigit: true);
                break;
            case 2:
                game = Insert(game, "\"name\":\"", Repeat("W", LONG_TEXT));
                break;
            case 3:
                game = Insert(game, "\"$objects\":[", Repeat("{\"$type\":\"Game\"},", OBJECTS));
                break;
            case 4:
                var named = SaveFileFormat.ReadHeader(new MemoryStream(samples.atHome));
                named.teamName = Repeat("W", LONG_NAME);
                header = SaveFileFormat.serializer.Serialize(named);
                break;
            case 5:
                game = Insert(game, "\"$objects\":[", Repeat(" ", LONG_TEXT));
                break;
            default:
                // Two million characters are little to hold; the strain is in arrays nested a
                // million deep.
                game = Insert(game, "\"$type\":\"Team\",", $"\"gone\":{Repeat("[", 1_000_000)}{Repeat("]", 1_000_000)},");
                break;
        }
        return SaveFileFormat.Encode(header, GraphChecksum.Seal(Encoding.UTF8.GetBytes(game)));

        // Cuts the checksum and the closing brace off together, then puts the brace back:
        // {"a":1,"$checksum":"x"} becomes {"a":1}.
        static string Unseal(byte[] inJson) =>
            Encoding.UTF8.GetString(inJson.AsSpan(0, inJson.AsSpan().LastIndexOf(",\"$checksum\""u8))) + "}";
        // Puts inWhat right behind the first fitting inAfter, which must occur in the text.
        static string Insert(string inJson, string inAfter, string inWhat, bool inBeforeDigit = false)
        {
            int at = -1;
            do at = inJson.IndexOf(inAfter, at + 1, StringComparison.Ordinal);
            while (inBeforeDigit && !char.IsAsciiDigit(inJson[at + inAfter.Length]));
            at += inAfter.Length;
            return inJson[..at] + inWhat + inJson[at..];
        }
        static string Repeat(string inText, int inTimes) =>
            new StringBuilder(inText.Length * inTimes).Insert(0, inText, inTimes).ToString();
    }

    private static string RunMeasure(string inPath)
    {
        using Process measure = Process.Start(Again(MEASURE, inPath))!;
        // Read to the end before waiting: a child that filled the pipe would otherwise block while
        // this process waited for its exit.
        string figures = measure.StandardOutput.ReadToEnd().Trim();
        measure.WaitForExit();
        // Only the last line counts, so anything the child prints while starting does not disturb
        // the figures.
        return figures.Split('\n')[^1];
    }

    // As the game reads a slot: its header for the list, then its game.
    private static void Measure(string inPath)
    {
        Console.SetError(TextWriter.Null);
        using var scratch = new ScratchFolder();
        Host.Begin(scratch.path, inSeed: 1);
        App.Create().Start();
        using var self = Process.GetCurrentProcess();
        GC.Collect();
        self.Refresh();
        // Taken once the game has started and its garbage is collected, so that start-up is not
        // charged to the load.
        long before = self.WorkingSet64;

        TimeSpan processorStart = self.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        string outcome = "loaded";
        SaveSystem.ReadSaveInfo(inPath, out _);
        try
        {
            using var file = SafeFile.WaitForFile(inPath);
            SaveFileFormat.ReadGame(file);
        }
        catch (SaveFileException error)
        {
            // A refusal is a good outcome, and its time and memory are still measured. Any other
            // exception ends the child without a line of figures.
            outcome = $"refused, as \"{Localisation.Localise(error.reasonID)}\"";
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        self.Refresh();
        double processor = (self.TotalProcessorTime - processorStart).TotalSeconds;
        Console.WriteLine(
            FormattableString.Invariant(
                $"{seconds:0.000} {(self.PeakWorkingSet64 - before) >> 20} {outcome.Replace(' ', '\u00a0')} {self.PeakWorkingSet64 >> 20} {processor:0.000}"
            )
        );
    }
}
