using System.Collections.Frozen;
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Text;

/// <summary>
/// A language that a tool shows the game in, whether or not players are offered it yet: by its name ("German"), its sheet
/// column ("Brasilian"), or "Pseudo", which is English lengthened as the longest translations run.
/// </summary>
public sealed partial record LanguageChoice(string name, Language language, bool isLengthened)
{
    public const string PSEUDO = "Pseudo";

    public static readonly LanguageChoice english = new(nameof(Language.English), Language.English, false);

    /// <summary>The texts that were shown in English because the language lacks them, by key.</summary>
    public SortedSet<string> standIns { get; } = [];

    /// <summary>
    /// Texts shown in the lengthened language with words that were not lengthened and are no name of the game's: they were
    /// written somewhere other than the sheets, so no translation reaches them. Each is kept with its words and where it was
    /// first seen.
    /// </summary>
    public SortedDictionary<string, string> unlengthened { get; } = [];

    /// <summary>
    /// Figures drawn straight onto pictures (a graph's scale, a dial) that the language doesn't write so, each with where it was
    /// first drawn; a label's figures are read by the tour's layout lint.
    /// </summary>
    public SortedDictionary<string, string> drawnMisfits { get; } = [];

    /// <summary>
    /// Texts shown in English on a label or a tip although the language's column of the sheets has them in its own words, each with
    /// where it was first seen: the game read the wrong column, or kept a text from before it was shown in this language.
    /// </summary>
    public SortedDictionary<string, string> leftInEnglish { get; } = [];

    // The English of every plain text that this language writes otherwise, read from the sheets themselves rather than from what
    // the game loaded; set while a translation is shown.
    private FrozenSet<string>? mEnglishOnly;

    private readonly NameWords mNames = new();

    // Lines drawn straight onto pictures since the last look, from whichever thread painted them.
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> mDrawn = [];

    /// <summary>A comma-separated list of languages, or "all" for English and every translation.</summary>
    public static Option<string> CreateOption(string inWhat) =>
        new("--language")
        {
            Description =
                $"{inWhat} in these languages (comma-separated: English, French, German, Italian, Spanish, Portuguese or Brasilian, "
                + $"{PSEUDO} for English lengthened by a third, or all). Missing texts are shown in English, and reported.",
            Validators =
            {
                result =>
                {
                    if (result.GetValueOrDefault<string>() is { } text && TryParse(text, out _) is { } error)
                        result.AddError(error);
                },
            },
        };

    public static List<LanguageChoice> Parse(string? inText) =>
        TryParse(inText, out var choices) is { } error ? throw new ArgumentException(error) : choices;

    private static string? TryParse(string? inText, out List<LanguageChoice> outChoices)
    {
        outChoices = [];
        if (string.IsNullOrWhiteSpace(inText))
        {
            outChoices.Add(english);
            return null;
        }
        foreach (string name in inText.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (name.Equals("all", StringComparison.OrdinalIgnoreCase))
                outChoices.AddRange([english, .. Localisation.translations.Select(Of)]);
            else if (name.Equals(PSEUDO, StringComparison.OrdinalIgnoreCase))
                outChoices.Add(new LanguageChoice(PSEUDO, Language.English, true));
            else if (Find(name) is { } found)
                outChoices.Add(Of(found));
            else
                return $"'{name}' is not a language of the game.";
        }
        return null;
    }

    private static Language? Find(string inName) =>
        Localisation
            .translations.Prepend(Language.English)
            .Cast<Language?>()
            .FirstOrDefault(language => Names(language!.Value).Contains(inName, StringComparer.OrdinalIgnoreCase));

    private static LanguageChoice Of(Language inLanguage) => new(inLanguage.ToString(), inLanguage, false);

    private static string[] Names(Language inLanguage) => [inLanguage.ToString(), LocalisationReader.GetColumnName(inLanguage)];

    /// <summary>Shows the game in this language until the scope ends, and notes what it could not show in it.</summary>
    public IDisposable Apply()
    {
        Localisation.ForceLanguage(isLengthened ? null : language, isLengthened);
        mEnglishOnly = isLengthened || language == Language.English ? null : FindEnglishOnly(language);
        Localisation.OnStandIn += NoteStandIn;
        Painter.OnText += NoteDrawn;
        return new Scope(this);
    }

    /// <summary>What a report should say of the texts that were missing, or of English that came from elsewhere.</summary>
    public IEnumerable<string> Problems()
    {
        if (standIns.Count > 0)
            yield return $"{standIns.Count} texts were shown in English for want of a translation, such as {string.Join(", ", standIns.Take(5))}";
        if (leftInEnglish.Count > 0)
            yield return $"{leftInEnglish.Count} texts were shown in English although {name} has them in its own words, such as "
                + string.Join("; ", leftInEnglish.Take(5).Select(each => $"\"{each.Key}\" {each.Value}"));
        foreach (var (text, found) in unlengthened)
            yield return $"not from the sheets: \"{text}\" {found}";
        foreach (var (misfit, found) in drawnMisfits)
            yield return $"{misfit}, drawn onto a picture on {found}";
    }

    /// <summary>
    /// Looks at what the stage shows, for words among the lengthened texts that no sheet wrote: its labels, the tooltips of
    /// its widgets and the lines drawn onto pictures since the last look. In any other language it reads only the figures of
    /// those lines (<see cref="ReadDrawn"/>).
    /// </summary>
    public void Inspect(Widget inStage, string inWhere)
    {
        if (!isLengthened)
        {
            ReadDrawn(inWhere);
            if (mEnglishOnly is not null)
            {
                foreach (string text in ReadShown(inStage.FindAll<Widget>()).Select(text => text.Trim()))
                {
                    if (mEnglishOnly.Contains(text))
                        leftInEnglish.TryAdd(text.ReplaceLineEndings(" "), $"on {inWhere}");
                }
            }
            return;
        }
        List<Widget> widgets = inStage.FindAll<Widget>();
        mNames.Learn(widgets.OfType<TextInput>().Select(field => field.text));
        List<string> shown = ReadShown(widgets);
        while (mDrawn.TryDequeue(out string? drawn))
        {
            shown.Add(drawn);
            ReadFigures(drawn, inWhere);
        }
        foreach (string text in shown)
        {
            string[] words = [.. PseudoText.Words(FolderPath().Replace(text, ""))];
            bool[] isName = mNames.FindNames(words);
            string[] english =
            [
                .. words
                    .Where((word, at) => !isName[at] && !PseudoText.IsLengthened(word) && !IsHandle(word) && !IsPlainHandle(text, word))
                    .Distinct(),
            ];
            string line = text.ReplaceLineEndings(" ");
            if (english.Length > 0 && !unlengthened.ContainsKey(line))
                unlengthened[line] = $"({string.Join(", ", english)}) on {inWhere}";
        }
    }

    // What the labels and the tips of the widgets show, as the player reads it.
    private static List<string> ReadShown(List<Widget> inWidgets)
    {
        List<string> shown = [.. inWidgets.OfType<Label>().Select(label => label.plainText)];
        foreach (Widget widget in inWidgets)
        {
            if (widget.tooltip?.Invoke() is { Length: > 0 } tip)
                shown.Add(new Label(Theme.Body) { text = tip }.plainText);
        }
        return shown;
    }

    /// <summary>
    /// The English of each text of the sheets that has no tokens, markup or variants and that the language writes otherwise. A text
    /// that the language writes as some row's English ("Total") is left out, since a page may be showing that row, and so is a row
    /// that it lacks, which the stand-ins report; so is one that some gender's variant of the language writes as the English.
    /// </summary>
    private static FrozenSet<string> FindEnglishOnly(Language inLanguage)
    {
        string column = LocalisationReader.GetColumnName(inLanguage);
        var rows = Localisation
            .localisationSheets.SelectMany(sheet => Assets.ReadSheet(sheet))
            .Select(row => (english: row.GetValueOrDefault(ENGLISH_COLUMN, "").Trim(), own: row.GetValueOrDefault(column, "").Trim()))
            .ToList();
        HashSet<string> ownWords = new(
            rows.SelectMany(row => GenderVariant().Matches(row.own).Select(variant => variant.Groups[1].Value.Trim()).Append(row.own)),
            StringComparer.OrdinalIgnoreCase
        );
        return rows.Where(row => row.own.Length > 0 && row.english.Length > 0 && row.english.IndexOfAny(['{', '<', '^']) < 0)
            .Select(row => row.english)
            .Where(english => !ownWords.Contains(english))
            .ToFrozenSet(StringComparer.OrdinalIgnoreCase);
    }

    private const string ENGLISH_COLUMN = nameof(Language.English);

    // One gender's words of a text that has a variant for each ("^Subject=F>Contente</gender>").
    [GeneratedRegex(@"\^[^>]*>(.*?)</gender>", RegexOptions.Singleline)]
    private static partial Regex GenderVariant();

    /// <summary>Reads the figures of the lines drawn onto pictures since the last look, such as those a stop's pictures drew.</summary>
    public void ReadDrawn(string inWhere)
    {
        if (isLengthened)
            return;
        while (mDrawn.TryDequeue(out string? drawn))
            ReadFigures(drawn, inWhere);
    }

    private void ReadFigures(string inDrawn, string inWhere)
    {
        foreach (string problem in NumberLint.Problems(inDrawn))
            drawnMisfits.TryAdd($"{problem}: \"{inDrawn.ReplaceLineEndings(" ")}\"", inWhere);
    }

    // A folder on the player's disk is named as the disk has it, like a name typed in, and the game names one only at the end of
    // a line: from its first separator on, the line is the player's own.
    [GeneratedRegex(@"(?<=^|\s)(?:/|[A-Za-z]:\\)[^\s/\\]*[/\\].*$", RegexOptions.Singleline)]
    private static partial Regex FolderPath();

    // A handle runs its words together, some from the sheets and some names: "@PitlaneLena".
    private bool IsHandle(string inWord) =>
        CamelParts(inWord) is [_, _, ..] parts && parts.All(part => PseudoText.IsLengthened(part) || mNames.FindNames([part]) is [true]);

    // A handle is written in plain letters, so a lengthened one has lost the accents of its vowels ("@PiitlaaneLena") and a
    // name its marks ("@InigoLarranaga"); what still shows lengthening is the letter written twice.
    private bool IsPlainHandle(string inText, string inWord) =>
        inText.Contains('@' + inWord, StringComparison.Ordinal)
        && (PseudoText.IsLengthenedWithoutMarks(inWord) || mNames.FindNames([inWord]) is [true]);

    private static List<string> CamelParts(string inWord)
    {
        List<string> parts = [];
        int start = 0;
        for (int i = 1; i <= inWord.Length; i++)
        {
            if (i == inWord.Length || char.IsUpper(inWord[i]) && !char.IsUpper(inWord[i - 1]))
            {
                parts.Add(inWord[start..i]);
                start = i;
            }
        }
        return parts;
    }

    private void NoteStandIn(string inKey) => standIns.Add(inKey);

    private void NoteDrawn(DrawnLine inLine) => mDrawn.Enqueue(inLine.text);

    private sealed class Scope(LanguageChoice inChoice) : IDisposable
    {
        public void Dispose()
        {
            Localisation.OnStandIn -= inChoice.NoteStandIn;
            Painter.OnText -= inChoice.NoteDrawn;
            Localisation.ForceLanguage(null);
        }
    }
}
