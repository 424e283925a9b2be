using System.CommandLine;

namespace Pitwall.Tools.Text;

/// <summary>
/// A language that a tool shows the game in, whether or not players are offered it yet: by its name ("German"), its sheet
/// column ("Brasilian"), or "Pseudo", which is English lengthened as the longest translations run.
/// </summary>
public sealed record LanguageChoice(string name, Language language, bool isLengthened)
{
    public const string PSEUDO = "Pseudo";

    public static readonly LanguageChoice english = new(nameof(Language.English), Language.English, false);

    /// <summary>The texts that were shown in English because the language lacks them, by key.</summary>
    public SortedSet<string> standIns { get; } = [];

    /// <summary>Texts that read as plain English in the lengthened language: they come from somewhere other than the sheets.</summary>
    public SortedSet<string> unlengthened { get; } = [];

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
        Localisation.OnStandIn += NoteStandIn;
        return new Scope(this);
    }

    /// <summary>What a report should say of the texts that were missing, or of English that came from elsewhere.</summary>
    public IEnumerable<string> Problems()
    {
        if (standIns.Count > 0)
            yield return $"{standIns.Count} texts were shown in English for want of a translation, such as {string.Join(", ", standIns.Take(5))}";
    }

    /// <summary>Looks at what a page shows, for plain English among lengthened texts.</summary>
    public void Inspect(IEnumerable<Label> inLabels)
    {
        if (!isLengthened)
            return;
        foreach (Label label in inLabels)
        {
            if (label.plainText is { Length: > 0 } text && PseudoText.LooksUnlengthened(text))
                unlengthened.Add(text.ReplaceLineEndings(" ")[..Math.Min(80, text.Length)]);
        }
    }

    private void NoteStandIn(string inKey) => standIns.Add(inKey);

    private sealed class Scope(LanguageChoice inChoice) : IDisposable
    {
        public void Dispose()
        {
            Localisation.OnStandIn -= inChoice.NoteStandIn;
            Localisation.ForceLanguage(null);
        }
    }
}
