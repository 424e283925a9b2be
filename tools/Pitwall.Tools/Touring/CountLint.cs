using System.Globalization;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Touring;

/// <summary>
/// Finds a count whose noun stands in the plural where the figure takes the singular: "1 laps" in English, "1 Runden" in German,
/// "1 carreras" in Spanish, "1 giri" in Italian, in French "0 points" or "1,24 points", since French counts nought and every figure
/// below two in the singular, and in Brazilian Portuguese "1,50 voltas", which counts a figure with decimals below two so too. Such a
/// text was chosen without asking <see cref="Words.IsSingular(int)"/> which number its figure takes.
/// </summary>
public static partial class CountLint
{
    // The plurals of the nouns that the game counts, for the languages read so. A noun whose plural is its singular (Rennen,
    // bonus) can't be wrong, and is left out.
    private static readonly Dictionary<Language, HashSet<string>> sPlurals = new()
    {
        [Language.English] = Set(
            "points pts races laps days weeks seasons wins podiums years seconds hours minutes cars offers teams slots stops parts drivers sponsors votes"
        ),
        [Language.French] = Set(
            "points pts courses tours jours semaines saisons victoires podiums ans secondes heures minutes voitures offres écuries emplacements arrêts pièces pilotes votes places"
        ),
        [Language.German] = Set(
            "Punkte Runden Tage Tagen Wochen Saisons Siege Jahre Jahren Sekunden Stunden Minuten Autos Angebote Plätze Stopps Teile Podien Stimmen"
        ),
        [Language.Spanish] = Set(
            "puntos pts carreras vueltas días semanas temporadas victorias podios años segundos horas minutos coches ofertas equipos huecos paradas piezas pilotos patrocinadores votos plazas puestos posiciones"
        ),
        [Language.Italian] = Set(
            "punti gare giri giorni settimane stagioni vittorie podi anni secondi ore minuti vetture offerte squadre posti soste componenti piloti voti"
        ),
        [Language.Portuguese] = Set(
            "pontos pts corridas etapas voltas dias semanas temporadas vitórias pódios anos segundos horas minutos carros ofertas equipes vagas paradas peças pilotos patrocinadores votos posições lugares"
        ),
    };

    // A figure, perhaps signed and with decimals, that is no part of a word or of a longer figure (the last group of "1 000"),
    // and the word after it, unless that word owns what follows ("a Tier 1 teams' title").
    [GeneratedRegex(@"(?<![\p{L}\d.,])(?<!\d\s)[+\-−]?(\d+(?:[.,]\d+)?)(?![\d.,]*\d)\s+(\p{L}+)(?!['’\p{L}])")]
    private static partial Regex CountedWord();

    public static IEnumerable<string> Problems(string inText)
    {
        if (!sPlurals.TryGetValue(Localisation.currentLanguage, out HashSet<string>? plurals))
            yield break;
        foreach (Match count in CountedWord().Matches(inText))
        {
            if (plurals.Contains(count.Groups[2].Value) && TakesTheSingular(count.Groups[1].Value))
                yield return $"\"{count.Value}\" counts in the plural what {Localisation.currentLanguage} counts in the singular";
        }
    }

    private static HashSet<string> Set(string inWords) => [.. inWords.Split(' ')];

    private static bool TakesTheSingular(string inFigure)
    {
        string decimalSign = Localisation.numberForms.format.NumberDecimalSeparator;
        if (!inFigure.Contains(decimalSign, StringComparison.Ordinal))
            return int.TryParse(inFigure, NumberStyles.None, CultureInfo.InvariantCulture, out int whole) && Words.IsSingular(whole);
        string written = inFigure.Replace(decimalSign, ".", StringComparison.Ordinal);
        return float.TryParse(written, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float figure)
            && Words.IsSingular(figure);
    }
}
