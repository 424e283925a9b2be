/*
 * Supplies the word forms with which Agreement.Apply rewrites the words before a name. Apply takes
 * the language's table from forLanguage and turns the name's class into a column through the
 * table's classes. It then walks backwards from the name, asking Find for each word's forms, and
 * stops at the first word that has none. The form in that column may hold variants split by |,
 * from which Agreement.Choose picks by the sound of the word that follows. The tables are built
 * once, in the order they are declared, and only read afterwards.
 */
using System.Collections.Frozen;
using System.Text;

namespace Pitwall.Model.Text;

/// <summary>
/// The words of each language that agree with the noun they stand before, in the masculine singular as the sheets write them,
/// and their forms for each class that the gender sheet gives a name. Where the next word's sound decides, a form lists its
/// variants split by |: before a consonant, before an Italian s with a consonant or z, and before a vowel (the last always).
/// </summary>
internal static class AgreementTables
{
    /// <summary>
    /// A row gives the written masculine singular and then one form for each remaining class, in
    /// the order of inClasses. A table with four classes therefore needs three forms per row; with
    /// fewer, Apply would index past the end for the last class.
    /// </summary>
    internal sealed class Table(string[] inClasses, (string written, string[] forms)[] inRows)
    {
        /// <summary>
        /// The position of a class here is its column in the forms. Columns mean nothing across
        /// tables: column 2 is the masculine plural in the Romance tables but the neuter in the
        /// German one. Agreement.GetClasses hands out this same array, so changing it would change
        /// the lookup too.
        /// </summary>
        public readonly string[] classes = inClasses;

        /// <summary>
        /// The written word serves twice. Split at |, it lists the spellings that Find recognises;
        /// whole, it is put in front as the form for the first class. The French row "le" thus
        /// becomes le, la, les, les for M, F, MP and FP. The Italian "il|lo|l’" is found under any
        /// of its three spellings, and its first form keeps the bars for Choose to split: "il"
        /// before "motore", "lo" before "splitter", "l’" before a vowel.
        /// </summary>
        private readonly (string[] written, string[] forms)[] mRows =
        [
            .. inRows.Select(row => (row.written.Split('|'), row.forms.Prepend(row.written).ToArray())),
        ];

        /// <summary>The forms of the word between the two places, by class; none when the word doesn't agree.</summary>
        public string[]? Find(StringBuilder inText, int inStart, int inEnd)
        {
            // Rows must be written in lower case with the curved apostrophe, because the text is
            // brought to that shape before comparing: "Dell'" is looked up as "dell’". Apply
            // restores a leading capital itself, from the text it replaces.
            string word = inText.ToString(inStart, inEnd - inStart).ToLowerInvariant().Replace('\'', '’');
            // When no row matches, the default tuple has null forms, which ends the loop in Apply
            // and leaves the words further left as they were. The first matching row wins, so a
            // spelling repeated in a later row would have no effect. Whole spellings are compared,
            // so "nuovo" matches but "nuovissimo" does not.
            return mRows.FirstOrDefault(row => row.written.Contains(word)).forms;
        }
    }

    /// <summary>
    /// Masculine, feminine, masculine plural and feminine plural, shared by the French, Italian,
    /// Spanish and Portuguese tables. It must stay above them, since static fields are initialised
    /// in the order they are written and a table declared earlier would receive null. For a
    /// feminine name after "le dernier", column 1 turns "dernier" into "dernière" and then "le"
    /// into "la".
    /// </summary>
    private static readonly string[] sRomance = ["M", "F", "MP", "FP"];

    // csharpier-ignore
    private static readonly Table sFrench = new(sRomance,
    [
        ("le",              ["la",              "les",      "les"]),
        ("du",              ["de la",           "des",      "des"]),
        ("au",              ["à la",            "aux",      "aux"]),
        ("un",              ["une",             "des",      "des"]),
        ("ce|cet",          ["cette",           "ces",      "ces"]),
        ("mon",             ["ma|mon",          "mes",      "mes"]),
        ("ton",             ["ta|ton",          "tes",      "tes"]),
        ("son",             ["sa|son",          "ses",      "ses"]),
        ("notre",           ["notre",           "nos",      "nos"]),
        ("votre",           ["votre",           "vos",      "vos"]),
        ("leur",            ["leur",            "leurs",    "leurs"]),
        ("nouveau|nouvel",  ["nouvelle",        "nouveaux", "nouvelles"]),
        ("dernier",         ["dernière",        "derniers", "dernières"]),
        ("prochain",        ["prochaine",       "prochains", "prochaines"]),
        ("premier",         ["première",        "premiers", "premières"]),
        ("même",            ["même",            "mêmes",    "mêmes"]),
        ("bon",             ["bonne",           "bons",     "bonnes"]),
        ("meilleur",        ["meilleure",       "meilleurs", "meilleures"]),
    ]);

    // csharpier-ignore
    private static readonly Table sItalian = new(sRomance,
    [
        ("il|lo|l’",        ["la|la|l’",        "i|gli|gli",        "le"]),
        ("del|dello|dell’", ["della|della|dell’", "dei|degli|degli", "delle"]),
        ("al|allo|all’",    ["alla|alla|all’",  "ai|agli|agli",     "alle"]),
        ("dal|dallo|dall’", ["dalla|dalla|dall’", "dai|dagli|dagli", "dalle"]),
        ("nel|nello|nell’", ["nella|nella|nell’", "nei|negli|negli", "nelle"]),
        ("sul|sullo|sull’", ["sulla|sulla|sull’", "sui|sugli|sugli", "sulle"]),
        ("un|uno|un",       ["una|una|un’",     "dei|degli|degli",  "delle"]),
        ("quel|quello|quell’", ["quella|quella|quell’", "quei|quegli|quegli", "quelle"]),
        ("questo",          ["questa",          "questi",           "queste"]),
        ("mio",             ["mia",             "miei",             "mie"]),
        ("tuo",             ["tua",             "tuoi",             "tue"]),
        ("suo",             ["sua",             "suoi",             "sue"]),
        ("nostro",          ["nostra",          "nostri",           "nostre"]),
        ("vostro",          ["vostra",          "vostri",           "vostre"]),
        ("nuovo",           ["nuova",           "nuovi",            "nuove"]),
        ("ultimo",          ["ultima",          "ultimi",           "ultime"]),
        ("prossimo",        ["prossima",        "prossimi",         "prossime"]),
        ("primo",           ["prima",           "primi",            "prime"]),
        ("stesso",          ["stessa",          "stessi",           "stesse"]),
    ]);

    // csharpier-ignore
    private static readonly Table sSpanish = new(sRomance,
    [
        ("el",              ["la",              "los",      "las"]),
        ("del",             ["de la",           "de los",   "de las"]),
        ("al",              ["a la",            "a los",    "a las"]),
        ("un",              ["una",             "unos",     "unas"]),
        ("este",            ["esta",            "estos",    "estas"]),
        ("ese",             ["esa",             "esos",     "esas"]),
        ("mi",              ["mi",              "mis",      "mis"]),
        ("tu",              ["tu",              "tus",      "tus"]),
        ("su",              ["su",              "sus",      "sus"]),
        ("nuestro",         ["nuestra",         "nuestros", "nuestras"]),
        ("nuevo",           ["nueva",           "nuevos",   "nuevas"]),
        ("último",          ["última",          "últimos",  "últimas"]),
        ("próximo",         ["próxima",         "próximos", "próximas"]),
        ("primer",          ["primera",         "primeros", "primeras"]),
        ("mismo",           ["misma",           "mismos",   "mismas"]),
    ]);

    // csharpier-ignore
    private static readonly Table sPortuguese = new(sRomance,
    [
        ("o",               ["a",               "os",       "as"]),
        ("do",              ["da",              "dos",      "das"]),
        ("no",              ["na",              "nos",      "nas"]),
        ("ao",              ["à",               "aos",      "às"]),
        ("pelo",            ["pela",            "pelos",    "pelas"]),
        ("um",              ["uma",             "uns",      "umas"]),
        ("num",             ["numa",            "nuns",     "numas"]),
        ("este",            ["esta",            "estes",    "estas"]),
        ("esse",            ["essa",            "esses",    "essas"]),
        ("meu",             ["minha",           "meus",     "minhas"]),
        ("seu",             ["sua",             "seus",     "suas"]),
        ("nosso",           ["nossa",           "nossos",   "nossas"]),
        ("novo",            ["nova",            "novos",    "novas"]),
        ("último",          ["última",          "últimos",  "últimas"]),
        ("próximo",         ["próxima",         "próximos", "próximas"]),
        ("primeiro",        ["primeira",        "primeiros", "primeiras"]),
        ("mesmo",           ["mesma",           "mesmos",   "mesmas"]),
    ]);

    // German articles only: an adjective after one declines by case as well, which one written form can't tell.
    // csharpier-ignore
    private static readonly Table sGerman = new(["M", "F", "N", "P"],
    [
        ("der",             ["die",             "das",      "die"]),
        ("den",             ["die",             "das",      "die"]),
        ("dem",             ["der",             "dem",      "den"]),
        ("am",              ["an der",          "am",       "an den"]),
        ("im",              ["in der",          "im",       "in den"]),
        ("vom",             ["von der",         "vom",      "von den"]),
        ("zum",             ["zur",             "zum",      "zu den"]),
        ("beim",            ["bei der",         "beim",     "bei den"]),
        ("mein",            ["meine",           "mein",     "meine"]),
        ("meinen",          ["meine",           "mein",     "meine"]),
        ("meinem",          ["meiner",          "meinem",   "meinen"]),
        ("unser",           ["unsere",          "unser",    "unsere"]),
        ("unseren",         ["unsere",          "unser",    "unsere"]),
        ("unserem",         ["unserer",         "unserem",  "unseren"]),
    ]);

    /// <summary>
    /// Must stay below the tables, or it would store null for those not yet built. A language
    /// missing here gets no agreement: Apply returns with the text untouched and GetClasses gives
    /// an empty array. To add a language, declare its table above and list it here, with class
    /// names spelled exactly as the gender sheet gives them, because Apply compares them as plain
    /// strings and skips a name whose class it can't find.
    /// </summary>
    public static readonly FrozenDictionary<Language, Table> forLanguage = new Dictionary<Language, Table>
    {
        [Language.French] = sFrench,
        [Language.Italian] = sItalian,
        [Language.Spanish] = sSpanish,
        [Language.Portuguese] = sPortuguese,
        [Language.German] = sGerman,
    }.ToFrozenDictionary();
}
