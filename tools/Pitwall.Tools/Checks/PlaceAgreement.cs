using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Checks;

/// <summary>
/// A driver's place, written from a token such as {Subject:EventPositionOrdinal}, agrees with the driver ("3.ª" for a woman). A
/// sentence that sets it before a noun ("el 3.º puesto") makes it agree with the noun as well, which holds only when the noun has
/// the holder's gender: so the sentence gives each gender of the holder a variant of its own, with a noun of that gender ("la 3.ª
/// posición", "il 3° posto").
/// </summary>
public static class PlaceAgreement
{
    private static readonly Regex sPlace = new(@"\{(?<holder>[^{}:]+):(?:DCPosition|EventPositionOrdinal|Position)\}\s+(?<noun>\w+)");

    // The nouns of a place, by their gender.
    private static readonly FrozenDictionary<Language, (string[] masculine, string[] feminine)> sNouns = new Dictionary<
        Language,
        (string[], string[])
    >
    {
        [Language.French] = (["rang"], ["place", "position"]),
        [Language.Italian] = (["posto", "piazzamento"], ["posizione"]),
        [Language.Spanish] = (["puesto", "lugar"], ["posición", "plaza"]),
        [Language.Portuguese] = (["lugar", "posto"], ["posição", "colocação"]),
    }.ToFrozenDictionary();

    /// <summary>The place and noun that disagree whenever the holder is of the other gender, if any.</summary>
    public static string? FindDisagreement(Language inLanguage, string inText)
    {
        if (!sNouns.TryGetValue(inLanguage, out var nouns))
            return null;
        foreach (var (condition, body) in Variants(inText))
        {
            string[] tests = condition.Split(',', StringSplitOptions.TrimEntries);
            foreach (Match place in sPlace.Matches(body))
            {
                string noun = place.Groups["noun"].Value.ToLowerInvariant();
                string? gender =
                    nouns.masculine.Contains(noun) ? "M"
                    : nouns.feminine.Contains(noun) ? "F"
                    : null;
                if (gender is not null && !tests.Contains($"{place.Groups["holder"].Value}={gender}"))
                    return place.Value;
            }
        }
        return null;
    }

    /// <summary>Each variant of a text with its test ("Subject=F"); a text without variants is one, tested for nothing.</summary>
    internal static IEnumerable<(string condition, string body)> Variants(string inText)
    {
        const string CLOSING_TAG = "</gender>";
        if (!inText.Contains(CLOSING_TAG))
        {
            yield return ("", inText);
            yield break;
        }
        foreach (string variant in inText.Split(CLOSING_TAG)[..^1])
            if (variant.Split('^', 2) is [_, var guarded] && guarded.Split('>', 2) is [var condition, var body])
                yield return (condition, body);
    }
}
