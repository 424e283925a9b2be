/*
 * Turns the text of a circuit into a CircuitPlan in one pass. Read strips each line to its words
 * and hands them to ReadLine, which picks the kind of entry by its first word and gathers turns,
 * layouts and pits in the reader's fields. A layout looks its turns up among those already read,
 * so a turn has to stand above any layout that uses it. The helpers throw without saying where,
 * and Read adds the circuit's name and the line number.
 */
using System.Globalization;

namespace Pitwall.Model.Circuits.Geometry;

/// <summary>Reads a .circuit file, naming the line of anything that is wrong with it.</summary>
public sealed class CircuitPlanReader
{
    private const int MIN_TURNS = 2;

    /// <summary>
    /// Kept in file order, because a "first..last" run is a slice of this list.
    /// </summary>
    private readonly List<Turn> mTurns = [];
    private readonly List<LayoutPlan> mLayouts = [];
    private PitPlan? mPits;

    private CircuitPlanReader() { }

    /// <exception cref="InvalidDataException">The text is not a circuit.</exception>
    public static CircuitPlan Read(string inName, string inText)
    {
        var reader = new CircuitPlanReader();
        foreach ((int index, string line) in inText.Split('\n').Index())
        {
            try
            {
                // Drops what follows a '#', and trimming also removes the carriage return of a
                // Windows line ending. A blank or comment line leaves no words, which ReadLine
                // skips.
                reader.ReadLine(line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (InvalidDataException problem)
            {
                throw new InvalidDataException($"Circuit {inName}, line {index + 1}: {problem.Message}.", problem);
            }
        }

        // Only the end of the text can show that an entry is absent, so this error carries no line
        // number.
        if (reader.mPits == null || reader.mLayouts.Count == 0)
            throw new InvalidDataException($"Circuit {inName} needs pits and at least one layout.");
        return new CircuitPlan(inName, reader.mPits, reader.mLayouts);
    }

    private void ReadLine(string[] inWords)
    {
        // The patterns fix the number of words as well as the first one, so a missing or extra
        // value in a pits or turn line ends in the default case.
        switch (inWords)
        {
            case []:
                break;
            case ["pits", var side, var entryStart, var laneStart, var laneEnd, var exitEnd]:
                mPits = new PitPlan(IsLeft(side), Number(entryStart), Number(laneStart), Number(laneEnd), Number(exitEnd));
                break;
            case ["turn", var name, var hand, var radius, var x, var z]:
                AddTurn(new Turn(name, IsLeft(hand), Number(radius), new Vector3(Number(x), 0, Number(z))));
                break;
            case ["layout", var letter, .. var route]:
                AddLayout(letter, [.. route.SelectMany(ReadStretch)]);
                break;
            default:
                throw new InvalidDataException("expected 'pits', 'turn' or 'layout' with their values");
        }
    }

    private void AddTurn(Turn inTurn)
    {
        if (inTurn.radius <= 0)
            throw new InvalidDataException($"'{inTurn.name}' needs a radius above zero");
        if (mTurns.Exists(turn => turn.name == inTurn.name))
            throw new InvalidDataException($"there is already a turn called '{inTurn.name}'");
        mTurns.Add(inTurn);
    }

    private void AddLayout(string inLetter, Turn[] inTurns)
    {
        // Layouts have to come as A, B, C and so on without gaps, which keeps each one's place in
        // the list equal to its TrackLayout value.
        string expected = ((char)('A' + mLayouts.Count)).ToString();
        if (inLetter != expected)
            throw new InvalidDataException($"expected layout {expected}");
        if (inTurns.Length < MIN_TURNS)
            throw new InvalidDataException($"a layout needs at least {MIN_TURNS} turns");
        mLayouts.Add(new LayoutPlan(inLetter, inTurns));
    }

    /// <summary>One turn by name, or "first..last" for a run of them in the order of the file.</summary>
    private List<Turn> ReadStretch(string inStretch)
    {
        // A single name has no "..", so both ends are the same turn and the run holds one. If T2
        // and T4 are at 1 and 3, "T2..T4" takes the slice 1..4, which is three turns.
        string[] ends = inStretch.Split("..");
        (int first, int last) = (FindTurn(ends[0]), FindTurn(ends[^1]));
        return first <= last ? mTurns[first..(last + 1)] : throw new InvalidDataException($"'{inStretch}' runs backwards");
    }

    private int FindTurn(string inName) =>
        mTurns.FindIndex(turn => turn.name == inName) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"there is no turn called '{inName}'");

    private static bool IsLeft(string inWord) =>
        inWord is "left" or "right" ? inWord == "left" : throw new InvalidDataException($"expected 'left' or 'right', not '{inWord}'");

    /// <summary>
    /// The invariant culture reads "1.5" alike on any machine. TryParse also accepts "NaN" and
    /// "Infinity", which IsFinite turns away.
    /// </summary>
    private static float Number(string inWord) =>
        float.TryParse(inWord, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new InvalidDataException($"'{inWord}' is not a number");
}
