namespace Pitwall.Model.Text;

public sealed record LocalisationEntry(string id, string text);

/// <summary>Reads one language's column out of the sheets. The first row with a key wins.</summary>
public static class LocalisationReader
{
    public static void LoadFromFile(string inPath, Language inLanguage, Dictionary<string, LocalisationEntry> outEntries)
    {
        string column = GetColumnName(inLanguage);
        foreach (var row in Assets.ReadSheet(inPath))
        {
            if (row.GetValueOrDefault("ID") is { Length: > 0 } id)
                outEntries.TryAdd(id, new LocalisationEntry(id, row.GetValueOrDefault(column, "")));
        }
    }

    public static void LoadGenderTable(string inPath, Language inLanguage, Dictionary<string, string> outGenders)
    {
        string column = GetColumnName(inLanguage);
        foreach (var row in Assets.ReadSheet(inPath))
        {
            if (row.GetValueOrDefault("Key") is { Length: > 0 } key)
                outGenders.TryAdd(key, row.GetValueOrDefault(column, ""));
        }
    }

    /// <summary>The languages that have a text for every key of the sheets.</summary>
    public static List<Language> FindCompleteLanguages(IEnumerable<string> inPaths, IEnumerable<Language> inCandidates)
    {
        var rows = inPaths.SelectMany(path => Assets.ReadSheet(path)).ToList();
        return
        [
            .. inCandidates.Where(language => rows.All(row => !string.IsNullOrWhiteSpace(row.GetValueOrDefault(GetColumnName(language))))),
        ];
    }

    public static string GetColumnName(Language inLanguage) =>
        inLanguage switch
        {
            Language.Catalan => nameof(Language.Spanish),
            Language.Portuguese => "Brasilian",
            _ => inLanguage.ToString(),
        };
}
