/*
 * Pins what the translation checks report for a given text, mostly in tables of cases where null
 * means that nothing is to be reported. LeftInEnglish holds state: it is built from the game's
 * rows, the names, the allowed texts and each language's own words, and Find both reports on a
 * text and notes which of those own words it met, for FindUnmetOwnWords to read afterwards.
 * PlaceAgreement and the methods of TranslationCheck are static and work from their arguments
 * alone, so their cases need no setting up.
 */
using Pitwall.Tools.Checks;

namespace Pitwall.Play.Tests.Checks;

/// <summary>
/// Expected values are compared whole, so the wording, quotes and capitals of a message count. A
/// row equal to its English, a run of English words and a single word are reported in different
/// words. A listed name excuses only itself: in "Silk Road Trucks beladen die Trucks" the haulier's
/// name passes, and the "Trucks" at the end is still reported. The static world is shared by the
/// cases of one theory, which look only at what Find returns and not at what it has noted.
/// </summary>
public sealed class TranslationCheckTests
{
    // A small world: one nationality, two hauliers, one acronym, a title that German leaves in English, what two languages
    // write as English does, and the single words that German and French write as English does.
    private static readonly LeftInEnglish sLeftInEnglish = new(
        [
            new Dictionary<string, string> { ["ID"] = "Country", ["English"] = "Costa Rica" },
            new Dictionary<string, string> { ["ID"] = "City", ["English"] = "Sydney" },
            new Dictionary<string, string> { ["ID"] = "Acronym", ["English"] = "WMC" },
            new Dictionary<string, string> { ["ID"] = "VKR_Frontend_HaulierSilk", ["English"] = "Silk Road Trucks" },
            new Dictionary<string, string>
            {
                ["ID"] = "Title",
                ["English"] = "Challenges",
                ["German"] = "Challenges",
            },
        ],
        new HashSet<string> { "Country", "City" },
        Sheet.Parse(
            "Text,Languages,Why\nVKR_Frontend_Haulier*,all,names\nmin,all,a unit\nSponsor,German,a word\nteam radio,Italian,the paddock's"
        ),
        new Dictionary<string, Sheet>
        {
            ["German"] = Sheet.Parse("Word,Why\nTeam,a word\nFan,a word\nChampion,a word"),
            ["French"] = Sheet.Parse("Word,Why\nChallenge,a word"),
        }
    );

    // Each case is a row's English, one language's text of it, and what the check says of it, or nothing.
    [Theory]
    [InlineData("German", "Row", "Challenges", "Challenges", "is written as its English: \"Challenges\"")]
    [InlineData("German", "Row", "Sponsor", "Sponsor", null)]
    [InlineData("Italian", "Row", "Sponsor", "Sponsor", "is written as its English: \"Sponsor\"")]
    [InlineData("French", "Row", "{Number} min", "{Number} min", null)]
    [InlineData("French", "Country", "Costa Rica", "Costa Rica", null)]
    [InlineData("French", "VKR_Frontend_HaulierGobi", "Gobi Overland", "Gobi Overland", null)]
    [InlineData("Spanish", "Row", "WMC", "WMC", null)]
    [InlineData("Spanish", "Row", "In Garage", "In garage", "keeps a lone English word: \"garage\"")]
    [InlineData("French", "Row", "The team's garage", "Le garage de l’équipe", "keeps a lone English word: \"garage\"")]
    [InlineData("German", "Row", "The team and its fans", "Das Team und seine Fans", null)]
    [InlineData("French", "Row", "The team and its fans", "L’équipe et ses fans", "keeps a lone English word: \"fans\"")]
    [InlineData("Spanish", "Row", "P10 for the IMA in the V12", "P10 para la IMA en el V12", null)]
    [InlineData(
        "German",
        "Row",
        "Silk Road Trucks load the trucks",
        "Silk Road Trucks beladen die Trucks",
        "keeps a lone English word: \"Trucks\""
    )]
    [InlineData(
        "German",
        "Row",
        "Win the teams' title in Open Wheel Sprint.",
        "Gewinnen Sie den Teamtitel im Open Wheel Sprint.",
        "keeps English words: \"Open Wheel Sprint\""
    )]
    [InlineData("German", "Row", "Sorry, everyone.", "Sorry, Leute.", "keeps an English word: \"Sorry\"")]
    [InlineData("German", "Row", "Sorry, everyone.", "Tut mir leid, Leute.", null)]
    [InlineData("German", "Row", "Not in this challenge", "Nicht in dieser Challenge", "keeps an English word: \"Challenge\"")]
    [InlineData("French", "Row", "Not in this challenge", "Pas dans ce challenge", null)]
    [InlineData("Italian", "Row", "Team radio is the best thing on television.", "Il team radio è la cosa migliore.", null)]
    [InlineData("German", "Row", "Fans in Sydney", "Die Fans in Sydney", null)]
    [InlineData("German", "Row", "World Champion in {Year}", "Weltmeister, Champion in {Year}", null)]
    public void FindsEnglishLeftInATranslation(string inColumn, string inId, string inEnglish, string inText, string? inFound) =>
        Assert.Equal(inFound is null ? [] : [inFound], sLeftInEnglish.Find(inColumn, inId, inEnglish, inText));

    // A word that a language's list lets pass is named once no text keeps it, so that the entry cannot outlive its text.
    [Fact]
    public void NamesTheListedWordsThatNoTextKeeps()
    {
        // There are no rows, no names and no allowed texts here, so German's own list is all that
        // can let a word pass. The test builds its own instance because the words already met are
        // kept in it: on the shared one, the outcome would hang on which other cases had run
        // first.
        var check = new LeftInEnglish(
            [],
            new HashSet<string>(),
            Sheet.Parse("Text,Languages,Why"),
            new Dictionary<string, Sheet> { ["German"] = Sheet.Parse("Word,Why\nTeams,a word\nFan,a word\nBox,a word") }
        );
        // This call has to come first, as it is what marks listed words as met. The list has
        // "Teams" and "Fan" while the text has "Team" and "Fans", so the empty result shows that a
        // listed singular lets its plural pass, and a listed plural its singular.
        Assert.Empty(check.Find("German", "Row", "The team and its fans", "Das Team und seine Fans"));
        // "Teams" and "Fan" were met through their other forms just above and must not be named;
        // "Box" is in neither the English nor the German, so it alone is left over.
        Assert.Equal(["Box"], check.FindUnmetOwnWords("German"));
    }

    // The glossary holds a term where it labels a number as well as where it stands alone: "Tier 2" must read "Categoría 2".
    [Theory]
    [InlineData("tier 2", "tier", "2")]
    [InlineData("race {string}", "race", "{string}")]
    [InlineData("race starts", "race starts", "")]
    [InlineData("formula 1 car", "formula 1 car", "")]
    [InlineData("12", "12", "")]
    public void ReadsTheNumberThatATermLabels(string inText, string inLabel, string inNumber) =>
        Assert.Equal((inLabel, inNumber), TranslationCheck.SplitNumber(inText));

    // A driver's place agrees with the driver, so a noun after it must be of the driver's gender, in a variant of that gender.
    [Theory]
    [InlineData(
        Language.Spanish,
        "{Subject:LastName} sube al {Subject:EventPositionOrdinal} puesto",
        "{Subject:EventPositionOrdinal} puesto"
    )]
    [InlineData(
        Language.Spanish,
        "^Subject=F>sube a la {Subject:EventPositionOrdinal} posición</gender>^Subject=M>sube al {Subject:EventPositionOrdinal} puesto</gender>",
        null
    )]
    [InlineData(
        Language.Portuguese,
        "^Subject=F>sobe para o {Subject:EventPositionOrdinal} lugar</gender>^Subject=M>sobe para a {Subject:EventPositionOrdinal} posição</gender>",
        "{Subject:EventPositionOrdinal} lugar"
    )]
    [InlineData(
        Language.Italian,
        "^CurrentTrack=M,#1SessionPlacePlayerDriver=F>con la {#1SessionPlacePlayerDriver:EventPositionOrdinal} posizione</gender>"
            + "^CurrentTrack=M,#1SessionPlacePlayerDriver=M>col {#1SessionPlacePlayerDriver:EventPositionOrdinal} posto</gender>",
        null
    )]
    [InlineData(Language.Italian, "Hai chiuso al {OrdinalNumber} posto", null)]
    [InlineData(Language.Spanish, "{Subject:LastName} clasifica {Subject:EventPositionOrdinal} para el equipo", null)]
    [InlineData(Language.German, "{Subject:EventPositionOrdinal} Platz", null)]
    public void FindsAPlaceBeforeANounOfOnlyOneGender(Language inLanguage, string inText, string? inFound) =>
        Assert.Equal(inFound, PlaceAgreement.FindDisagreement(inLanguage, inText));

    /// <summary>
    /// A glued unit is reported with the closing brace of the figure before it, so "{String}s"
    /// gives "}s" and "{Number}°C" gives "}°C". A no-break space between them is enough to pass; it
    /// is written as an escape here because it would look like a plain space. Letters after a brace
    /// are not always a unit: the German ending in "{Number}er-Jahre" must pass.
    /// </summary>
    [Theory]
    [InlineData("Perde {String}s por volta", "}s")]
    [InlineData("Perde {String}\u00a0s por volta", null)]
    [InlineData("{Number}°C", "}°C")]
    [InlineData("Giro 12, 3 secondi", null)]
    [InlineData("Die {Number}er-Jahre", null)]
    public void FindsAUnitGluedToItsFigure(string inText, string? inGlued) => Assert.Equal(inGlued, TranslationCheck.FindGluedUnit(inText));

    /// <summary>
    /// The English decides which figures need a percent sign, and the result is the placeholder
    /// that lost its own. Signs are matched by placeholder and not merely counted: in "{Number} of
    /// {Number2}% done" only {Number2} carries one, so that is the name reported. The sign may
    /// follow the figure directly or after a space, as languages differ in this, and an English
    /// text without a sign asks for none.
    /// </summary>
    [Theory]
    [InlineData("+{Number}% reliability on every part", "+{Number} de fiabilidad en cada pieza", "{Number}")]
    [InlineData("+{Number}% reliability on every part", "+{Number}\u00a0% de fiabilidad en cada pieza", null)]
    [InlineData("+{Number}% reliability on every part", "+{Number}% di affidabilità su ogni componente", null)]
    [InlineData("{String} lost {Number}% of {Number2}", "{String} a perdu {Number} % de {Number2}", null)]
    [InlineData("{Number} of {Number2}% done", "{Number} sur {Number2} faits", "{Number2}")]
    [InlineData("Reliability {Number}", "Affidabilità {Number}", null)]
    public void FindsAPercentSignDropped(string inEnglish, string inText, string? inDropped) =>
        Assert.Equal(inDropped, TranslationCheck.FindDroppedPercent(inEnglish, inText));

    /// <summary>
    /// Spanish joins "a el" into "al" and "de el" into "del". The result is the piece as the text
    /// writes it, with its space at the end, so a sentence that opens with "De el jefe" gives "De
    /// el " with its capital. A capital on the article marks a name, which keeps it apart, as in
    /// "de El Cairo", and the accent makes "él" a pronoun, which is never joined.
    /// </summary>
    [Theory]
    [InlineData("Esta mañana he pasado junto a el jefe.", "a el ")]
    [InlineData("Luz verde de el jefe.", "de el ")]
    [InlineData("De el jefe, ni una palabra.", "De el ")]
    [InlineData("Buena decisión del jefe, y un saludo al equipo.", null)]
    [InlineData("Un vuelo de El Cairo a Doha.", null)]
    [InlineData("Le he dado la razón a él.", null)]
    public void FindsAnArticleThatSpanishContracts(string inText, string? inFound) =>
        Assert.Equal(inFound, TranslationCheck.FindUncontractedArticle(inText));

    // A participle that opens a clause agrees with the person after it, so the text needs a variant for each gender of that person.
    [Theory]
    [InlineData("Adelantado {Subject:FirstName}, y sin necesidad de órdenes de equipo.", "Adelantado {Subject:FirstName}")]
    [InlineData("Otra vuelta. Pasado {Subject:FirstName}. Ya podéis respirar.", "Pasado {Subject:FirstName}")]
    [InlineData("¡Superada {#1SessionPlacePlayerDriver:LastName}!", "Superada {#1SessionPlacePlayerDriver:LastName}")]
    [InlineData("^Subject=F>Adelantada {Subject:FirstName}.</gender>^Subject=M>Adelantado {Subject:FirstName}.</gender>", null)]
    [InlineData("^Subject2=F>Adelantado {Subject:FirstName}.</gender>", "Adelantado {Subject:FirstName}")]
    [InlineData("He pasado a {Subject:FirstName}. Limpio y bonito.", null)]
    [InlineData("Llaves entregadas a {Player:LastName}.", null)]
    [InlineData("Ha renovado {PlayerTeam:Name} a su piloto.", null)]
    public void FindsAParticipleThatAgreesWithOneGenderOfAPerson(string inText, string? inFound) =>
        Assert.Equal(inFound, TranslationCheck.FindParticipleBeforeAPerson(inText));
}
