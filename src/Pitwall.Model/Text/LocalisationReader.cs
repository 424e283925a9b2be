namespace Pitwall.Model.Text;

/// <param name="isStandIn">The text is the English one, shown because a language forced by a tool lacks the row.</param>
public sealed record LocalisationEntry(string id, string text, bool isStandIn = false);

/// <summary>Reads one language's column out of the sheets. The first row with a key wins.</summary>
public static class LocalisationReader
{
    private const string ENGLISH = nameof(Language.English);

    /// <param name="inStandInEnglish">Take the English text of a row that the language leaves blank.</param>
    public static void LoadFromFile(
        string inPath,
        Language inLanguage,
        Dictionary<string, LocalisationEntry> outEntries,
        bool inStandInEnglish = false
    )
    {
        string column = GetColumnName(inLanguage);
        foreach (var row in Assets.ReadSheet(inPath))
        {
            if (row.GetValueOrDefault("ID") is not { Length: > 0 } id || outEntries.ContainsKey(id))
                continue;
            string text = row.GetValueOrDefault(column, "");
            bool standsIn = inStandInEnglish && string.IsNullOrWhiteSpace(text) && column != ENGLISH;
            outEntries.Add(id, new LocalisationEntry(id, standsIn ? row.GetValueOrDefault(ENGLISH, "") : text, standsIn));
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
