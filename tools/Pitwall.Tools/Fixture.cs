using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pitwall.Tools;

/// <summary>
/// What a command printed, held to a file of what it printed before. Every figure must match to the digit, except the live heap:
/// that is the runtime's memory after a full collection, whose pools and worker threads differ from run to run by about 2%
/// while the game itself (its save, byte for byte) does not.
/// </summary>
public static partial class Fixture
{
    /// <summary>How far the live heap may stray from its fixture, as a fraction of it.</summary>
    public const double HEAP_TOLERANCE = 0.05;

    /// <summary>Each line that differs, as the fixture has it and as it came; empty when they agree.</summary>
    public static List<string> Compare(IReadOnlyList<string> inExpected, IReadOnlyList<string> inActual)
    {
        List<string> differences = [];
        for (int line = 0; line < Math.Max(inExpected.Count, inActual.Count); line++)
        {
            string expected = line < inExpected.Count ? inExpected[line] : "(nothing)";
            string actual = line < inActual.Count ? inActual[line] : "(nothing)";
            if (!AreAlike(expected, actual))
                differences.Add($"line {line + 1}:\n  fixture: {expected}\n  now:     {actual}");
        }
        return differences;
    }

    /// <summary>Whether two lines agree, the heap within its tolerance and everything else exactly.</summary>
    public static bool AreAlike(string inExpected, string inActual)
    {
        Match expected = HeapFigure().Match(inExpected);
        Match actual = HeapFigure().Match(inActual);
        if (!expected.Success || !actual.Success)
            return inExpected == inActual;

        double fixture = double.Parse(expected.Groups["megabytes"].Value, CultureInfo.InvariantCulture);
        double now = double.Parse(actual.Groups["megabytes"].Value, CultureInfo.InvariantCulture);
        return HeapFigure().Replace(inExpected, "heap") == HeapFigure().Replace(inActual, "heap")
            && Math.Abs(now - fixture) <= fixture * HEAP_TOLERANCE;
    }

    /// <summary>The line with its heap figure left out, for a process whose heap holds more than the game: a test runner's.</summary>
    public static string WithoutHeap(string inLine) => HeapFigure().Replace(inLine, "heap");

    /// <summary>
    /// Copies what is printed while the result is held; on disposal, compares it with <paramref name="inFile"/> and prints each
    /// difference. <see cref="Transcript.differences"/> is null until then.
    /// </summary>
    public static Transcript Record(FileInfo inFile) => new(inFile);

    [GeneratedRegex(@"heap +(?<megabytes>[0-9.]+) MB")]
    private static partial Regex HeapFigure();

    public sealed class Transcript : IDisposable
    {
        private readonly FileInfo mFile;
        private readonly TextWriter mConsole = Console.Out;
        private readonly StringWriter mCopy = new();

        public Transcript(FileInfo inFile)
        {
            mFile = inFile;
            Console.SetOut(new Tee(mConsole, mCopy));
        }

        public List<string>? differences { get; private set; }

        private static string[] Lines(string inText) => inText.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);

        public void Dispose()
        {
            if (differences != null)
                return;
            Console.Out.Flush();
            Console.SetOut(mConsole);
            differences = mFile.Exists
                ? Compare(Lines(File.ReadAllText(mFile.FullName)), Lines(mCopy.ToString()))
                : [$"there is no fixture at {mFile.FullName}"];
            foreach (string difference in differences)
                Console.WriteLine(difference);
            Console.WriteLine($"fixture: {differences.Count} lines differ from {mFile.Name}");
        }
    }

    private sealed class Tee(TextWriter inFirst, TextWriter inSecond) : TextWriter
    {
        public override Encoding Encoding => inFirst.Encoding;

        public override void Write(char inValue)
        {
            inFirst.Write(inValue);
            inSecond.Write(inValue);
        }

        public override void Write(string? inValue)
        {
            inFirst.Write(inValue);
            inSecond.Write(inValue);
        }

        public override void Flush() => inFirst.Flush();
    }
}
