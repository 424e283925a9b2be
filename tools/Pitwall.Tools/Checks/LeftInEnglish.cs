using System.Text.RegularExpressions;

namespace Pitwall.Tools.Checks;

/// <summary>
/// Finds English left in another language's column: a text written as its English stands, or English words within a
/// translation (two words or more that stand together in the row's English, or an English word that no other of our languages
/// writes). Names are left alone: the places of the nationalities and the circuits, what the list of unchanged texts names by
/// key, and the acronyms. So is whatever that list says the language writes as English does, such as "Sponsor" in German or
/// "safety car" in Italian. A lone word of the row's English that stands in the translation is English left there too, unless
/// the language's own list of such words says that it writes the word as English does ("Team" in German, "performance" in
/// French) or that its players say it in English.
/// </summary>
public sealed class LeftInEnglish
{
    /// <summary>What stays as English writes it, by key or by words, in every language or in those named.</summary>
    public const string UNCHANGED_PATH = "text/glossary/Unchanged.csv";

    /// <summary>Per language, the single words that it writes as English does: Word (in the singular) and Why.</summary>
    public const string OWN_WORDS_FOLDER = "text/glossary/AsInEnglish";

    /// <summary>How a lone word of the English, left in a translation, is reported.</summary>
    public const string LONE_WORD = "keeps a lone English word";

    private const string ALL_LANGUAGES = "all";

    private static readonly Regex sTokenOrMarkup = new(@"\{[^{}]*\}|<[^<>]*>|\^[^<>^]*>");
    private static readonly Regex sWord = new(@"\p{L}[\p{L}\d]*(?:[’'\-][\p{L}\d]+)*");

    // English words that are no word of French, German, Italian, Spanish or Portuguese: one in a translation was left there.
    private static readonly HashSet<string> sEnglishOnly =
    [
        "the",
        "and",
        "with",
        "your",
        "you",
        "this",
        "that",
        "from",
        "our",
        "but",
        "are",
        "been",
        "what",
        "which",
        "who",
        "they",
        "their",
        "there",
        "here",
        "just",
        "got",
        "off",
        "out",
        "over",
        "into",
        "about",
        "after",
        "before",
        "because",
        "sorry",
        "have",
        "were",
        "would",
        "should",
        "could",
        "them",
        "then",
        "than",
        "when",
        "where",
        "why",
        "how",
        "its",
        "very",
        "really",
        "good",
        "great",
        "well",
        "now",
        "today",
        "only",
        "every",
        "never",
        "always",
        "some",
        "any",
        "more",
        "much",
        "many",
        "first",
        "next",
        "won",
    ];

    private readonly HashSet<string> mNameKeys;
    private readonly string[] mNamePrefixes;
    private readonly Regex mNames;
    private readonly Dictionary<string, string[]> mUnchanged = [];

    /// <param name="inNameRows">Rows whose texts are names, whole: they are never reported, and they are names wherever they stand.</param>
    /// <param name="inUnchanged">The list of what stays as it is: Text (a key, a key's opening and *, or words), Languages and Why.</param>
    /// <param name="inOwnWords">Per language, its list of the single words that it writes as English does.</param>
    public LeftInEnglish(
        IEnumerable<IReadOnlyDictionary<string, string>> inRows,
        IReadOnlySet<string> inNameRows,
        Sheet inUnchanged,
        IReadOnlyDictionary<string, Sheet> inOwnWords
    )
    {
        mOwnWords = inOwnWords.ToDictionary(
            each => each.Key,
            each => each.Value.Select(row => row["Word"].Trim()).GroupBy(Singular).ToDictionary(words => words.Key, words => words.First())
        );
        var unchanged = inUnchanged
            .Select(row => (text: row["Text"].Trim(), languages: row["Languages"].Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            .ToList();
        var keys = unchanged.Where(row => IsKey(row.text) && row.languages.Contains(ALL_LANGUAGES)).Select(row => row.text).ToList();
        mNameKeys = [.. inNameRows, .. keys.Where(key => !key.EndsWith('*'))];
        mNamePrefixes = [.. keys.Where(key => key.EndsWith('*')).Select(key => key.TrimEnd('*'))];
        List<IReadOnlyDictionary<string, string>> rows = mRows = [.. inRows];
        // A name stands whole, so a word of it is a name only within it: "Trucks" is one in "Silk Road Trucks", and not on its own.
        string[] names =
        [
            .. rows.Where(row => IsName(row["ID"]))
                .SelectMany(row => Bare(row["English"]).Split('|'))
                .Select(name => name.Trim())
                .Where(name => name.Any(char.IsLetter)),
            // An acronym is a name: a text that is a single word in capitals ("WMC", "IEC-B").
            .. rows.Select(row => row["English"].Trim())
                .Where(text => text.Length > 1 && text.All(c => char.IsUpper(c) || char.IsDigit(c) || c == '-')),
        ];
        mNames = new(
            $@"(?<![\p{{L}}\d])(?:{string.Join('|', names.Distinct().OrderByDescending(name => name.Length).Select(Regex.Escape))})(?![\p{{L}}\d])"
        );
        foreach (var (text, languages) in unchanged.Where(row => !IsKey(row.text)))
        foreach (string language in languages)
            mUnchanged[language] = [.. mUnchanged.GetValueOrDefault(language, []), text.ToLowerInvariant()];
        foreach (var language in mUnchanged.Keys)
            mUnchanged[language] = [.. mUnchanged[language].Distinct().OrderByDescending(text => text.Length)];
        mKeysByLanguage = unchanged
            .Where(row => IsKey(row.text) && !row.languages.Contains(ALL_LANGUAGES))
            .SelectMany(row => row.languages.Select(language => (language, row.text)))
            .ToLookup(each => each.language, each => each.text);
    }

    private readonly ILookup<string, string> mKeysByLanguage;
    private readonly List<IReadOnlyDictionary<string, string>> mRows;
    private readonly Dictionary<string, HashSet<string>> mLeftWords = [];
    private readonly Dictionary<string, Dictionary<string, string>> mOwnWords;
    private readonly HashSet<(string column, string word)> mOwnWordsMet = [];

    /// <summary>What reads as English in one language's text of a row, each said as the check reports it; nothing when all is translated.</summary>
    public IEnumerable<string> Find(string inColumn, string inId, string inEnglish, string inText)
    {
        if (IsName(inId) || mKeysByLanguage[inColumn].Any(key => Matches(key, inId)))
            yield break;
        string[] unchanged = [.. mUnchanged.GetValueOrDefault(inColumn, []), .. mUnchanged.GetValueOrDefault(ALL_LANGUAGES, [])];
        List<string[]> english = Stretches(inEnglish, unchanged);
        List<string[]> text = Stretches(inText, unchanged);
        if (inText.Trim() == inEnglish.Trim())
        {
            if (text.SelectMany(words => words).Any(word => !IsShort(word)))
                yield return $"is written as its English: \"{Excerpt(inText)}\"";
            yield break;
        }

        HashSet<(string, string)> englishPairs =
        [
            .. english.SelectMany(words =>
                words.Zip(words.Skip(1), (first, second) => (first.ToLowerInvariant(), second.ToLowerInvariant()))
            ),
        ];
        HashSet<string> englishWords = [.. english.SelectMany(words => words).Select(word => word.ToLowerInvariant())];
        foreach (string[] words in text)
        {
            for (int start = 0; start < words.Length; start++)
            {
                int end = start;
                while (end + 1 < words.Length && englishPairs.Contains((words[end].ToLowerInvariant(), words[end + 1].ToLowerInvariant())))
                    end++;
                // A short word that the languages share ("in", "a") joins a phrase, but makes none of its own.
                string[] phrase = [.. words[start..(end + 1)].SkipWhile(IsShort).Reverse().SkipWhile(IsShort).Reverse()];
                if (phrase.Length > 1)
                    yield return $"keeps English words: \"{string.Join(' ', phrase)}\"";
                else if (phrase is [var word] && englishWords.Contains(word.ToLowerInvariant()))
                {
                    if (sEnglishOnly.Contains(word.ToLowerInvariant()) || IsLeftAlone(inColumn, word))
                        yield return $"keeps an English word: \"{word}\"";
                    else if (mOwnWords.GetValueOrDefault(inColumn)?.ContainsKey(Singular(word)) == true)
                        mOwnWordsMet.Add((inColumn, Singular(word)));
                    else if (!IsAbbreviation(word))
                        yield return $"{LONE_WORD}: \"{word}\"";
                }
                start = end;
            }
        }
    }

    /// <summary>
    /// The words of a language's list that none of the texts read so far keeps where its English has it: an entry that
    /// outlived its text would let the same word pass unjudged in a text written later.
    /// </summary>
    public IEnumerable<string> FindUnmetOwnWords(string inColumn) =>
        mOwnWords
            .GetValueOrDefault(inColumn, [])
            .Where(each => !mOwnWordsMet.Contains((inColumn, each.Key)))
            .Select(each => each.Value)
            .Order(StringComparer.OrdinalIgnoreCase);

    private static bool IsShort(string inWord) => inWord.Length <= 2;

    // An abbreviation or a model reads alike in every language: capitals, perhaps in the plural ("IMA", "GTs"), or a figure ("V10").
    private static bool IsAbbreviation(string inWord) => inWord.Any(char.IsDigit) || inWord.TrimEnd('s').All(char.IsUpper);

    // A word that the language leaves in English where it stands alone ("Challenges") is English wherever it stands ("dieser
    // Challenge"), in the singular or the plural.
    private bool IsLeftAlone(string inColumn, string inWord)
    {
        if (!mLeftWords.TryGetValue(inColumn, out HashSet<string>? left))
        {
            string[] unchanged = [.. mUnchanged.GetValueOrDefault(inColumn, []), .. mUnchanged.GetValueOrDefault(ALL_LANGUAGES, [])];
            mLeftWords[inColumn] = left = [
                .. mRows
                    .Where(row => !IsName(row["ID"]) && !mKeysByLanguage[inColumn].Any(key => Matches(key, row["ID"])))
                    .Where(row => row.GetValueOrDefault(inColumn, "").Trim() == row["English"].Trim())
                    .SelectMany(row => Stretches(row["English"], unchanged).SelectMany(words => words))
                    .Where(word => !IsShort(word))
                    .Select(Singular),
            ];
        }
        return left.Contains(Singular(inWord));
    }

    private static string Singular(string inWord) =>
        inWord.ToLowerInvariant() is var word && word.Length > 3 && word.EndsWith('s') ? word[..^1] : word;

    private bool IsName(string inId) =>
        mNameKeys.Contains(inId) || mNamePrefixes.Any(prefix => inId.StartsWith(prefix, StringComparison.Ordinal));

    private static bool IsKey(string inText) =>
        inText.StartsWith("VKR_", StringComparison.Ordinal) || inText.StartsWith("ZOR_", StringComparison.Ordinal);

    private static bool Matches(string inKey, string inId) =>
        inKey.EndsWith('*') ? inId.StartsWith(inKey.TrimEnd('*'), StringComparison.Ordinal) : inKey == inId;

    // The words of a text, in the stretches that tokens, markup, names and what stays as it is leave between them.
    private List<string[]> Stretches(string inText, string[] inUnchanged)
    {
        string text = $" {Bare(inText)} ";
        foreach (string words in inUnchanged)
            text = Regex.Replace(text, $@"(?<!\p{{L}}){Regex.Escape(words)}(?!\p{{L}})", "|", RegexOptions.IgnoreCase);
        text = mNames.Replace(text, "|");
        return
        [
            .. text.Split('|', '.', ',', ';', ':', '!', '?', '(', ')', '«', '»', '“', '”', '„', '—', '–', '·')
                .Select(stretch => sWord.Matches(stretch).Select(match => match.Value).ToArray())
                .Where(words => words.Length > 0),
        ];
    }

    private static string Bare(string inText) => sTokenOrMarkup.Replace(inText, "|");

    private static string Excerpt(string inText) => inText.Trim() is var text && text.Length > 40 ? text[..40] + "…" : text;
}
