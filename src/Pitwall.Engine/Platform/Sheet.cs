/*
 * Turns comma-separated text into a table held wholly in memory. Parse alone makes and fills one,
 * and the members after it only read the rows it kept.
 */
using System.Collections;
using nietras.SeparatedValues;

namespace Pitwall.Engine.Platform;

/// <summary>A comma-separated table whose first line names its columns. Each row maps a column's name to its cell.</summary>
public sealed class Sheet : IReadOnlyList<IReadOnlyDictionary<string, string>>
{
    private readonly List<IReadOnlyDictionary<string, string>> mRows = [];

    private Sheet(string[] inColumns) => columns = inColumns;

    public IReadOnlyList<string> columns { get; }
    public int Count => mRows.Count;

    /// <summary>
    /// Counts from 0 over the rows kept, so skipped blank lines make it differ from the line number
    /// in the text.
    /// </summary>
    public IReadOnlyDictionary<string, string> this[int inIndex] => mRows[inIndex];

    /// <summary>Skips blank lines and pads short rows with empty cells.</summary>
    public static Sheet Parse(string inText)
    {
        using SepReader reader = Sep.New(',')
            .Reader(options => options with { Unescape = true, DisableColCountCheck = true })
            .FromText(inText);
        var sheet = new Sheet([.. reader.Header.ColNames]);
        foreach (SepReader.Row row in reader)
        {
            // A line of bare commas is not blank, and becomes a row of empty cells.
            if (row.Span.IsWhiteSpace())
                continue;
            // An extra cell has no column to name it. Under three columns "a,b,c," is refused too,
            // since its last comma opens a fourth cell.
            if (row.ColCount > sheet.columns.Count)
                throw new InvalidDataException($"Line {row.LineNumberFrom} has more cells than there are columns.");

            var cells = new Dictionary<string, string>(sheet.columns.Count);
            // Going by columns, not cells, gives each row every key.
            for (int i = 0; i < sheet.columns.Count; i++)
                cells[sheet.columns[i]] = i < row.ColCount ? row[i].ToString() : "";
            sheet.mRows.Add(cells);
        }
        return sheet;
    }

    public IEnumerator<IReadOnlyDictionary<string, string>> GetEnumerator() => mRows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
