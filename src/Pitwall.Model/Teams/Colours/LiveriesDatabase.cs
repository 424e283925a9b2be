namespace Pitwall.Model.Teams.Colours;

/// <summary>The livery patterns, numbered from 1, each drawn once for every series.</summary>
public sealed class LiveriesDatabase
{
    public sealed record LiveriesDBEntry(int id, string name);

    public const int NumEntries = 7;

    /// <summary>The sheet of car drawings of each series, by series number.</summary>
    public static readonly string[] paths = ["single-seater", "gt", "prototype"];

    private readonly LiveriesDBEntry[] mDatabaseEntries =
    [
        new(1, "livery-1"),
        new(2, "livery-2"),
        new(3, "livery-3"),
        new(4, "livery-4"),
        new(5, "livery-5"),
        new(6, "livery-6"),
        new(7, "livery-7"),
    ];

    public IReadOnlyList<LiveriesDBEntry> entries => mDatabaseEntries;

    /// <summary>The drawing of a livery in a series (its sheet and its layer there), or none for an id that no row has.</summary>
    public string? GetLiveryPathByID(int inID, Championship.Series inSeries) =>
        Array.Find(mDatabaseEntries, row => row.id == inID) is { } row ? $"{paths[(int)inSeries]}#{row.name}" : null;
}
