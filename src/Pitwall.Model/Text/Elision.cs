using System.Text;

namespace Pitwall.Model.Text;

/// <summary>
/// French drops the vowel of "de", "que" and the articles before a word that begins with one: "la voiture d’Isla",
/// "qu’Adeyemi-Cole", "les plans de l’aileron avant". Italian does the same before a number that is read with a vowel:
/// "l’8° posto", "all’11° posto", "dell’80%". The sheets write "de {Subject:FirstName}" and "al {…Ordinal} posto", since
/// only what fills the token says which form is wanted. Spanish, Portuguese and Italian instead join a preposition to the
/// article that opens a championship's name: "del Sprint de Monoplazas", "no Sprint de Monopostos", "à Copa", "nella Serie
/// Leggende", "dello Sprint Monoposto". Italian also writes "ad" and "ed" before a word that opens with the vowel of "a" and "e":
/// "ad Ashdown", "ed Esposito".
/// </summary>
public static class Elision
{
    // An aspirated or a mute h can't be told from the spelling of a name, so a word with h keeps the full form.
    private const string VOWELS = "aeiouàâäéèêëîïôöùûüœæ";

    // csharpier-ignore
    private static readonly (string word, string elided)[] sWords =
    [
        ("de", "d’"), ("que", "qu’"), ("lorsque", "lorsqu’"), ("puisque", "puisqu’"), ("jusque", "jusqu’"),
        ("le", "l’"), ("la", "l’"), ("du", "de l’"), ("au", "à l’"),
    ];

    // csharpier-ignore
    private static readonly (string word, string elided)[] sItalianWords =
    [
        ("il", "l’"), ("al", "all’"), ("del", "dell’"), ("dal", "dall’"), ("nel", "nell’"), ("sul", "sull’"), ("col", "con l’"),
        ("la", "l’"), ("alla", "all’"), ("della", "dell’"), ("dalla", "dall’"), ("nella", "nell’"), ("sulla", "sull’"),
    ];

    // As the sheets write it around their own words, only the same vowel calls for the d: "a Isla" and "e Ashdown" stay.
    // csharpier-ignore
    private static readonly (string word, string vowels)[] sItalianWordsWithD =
    [
        ("a", "aàá"), ("e", "eèé"),
    ];

    // csharpier-ignore
    private static readonly (string word, string article, string joined)[] sSpanishContractions =
    [
        ("de", "el", "del"), ("a", "el", "al"),
    ];

    // csharpier-ignore
    private static readonly (string word, string article, string joined)[] sItalianContractions =
    [
        ("di", "il", "del"), ("di", "lo", "dello"), ("di", "la", "della"), ("di", "l’", "dell’"),
        ("di", "i", "dei"), ("di", "gli", "degli"), ("di", "le", "delle"),
        ("a", "il", "al"), ("a", "lo", "allo"), ("a", "la", "alla"), ("a", "l’", "all’"),
        ("a", "i", "ai"), ("a", "gli", "agli"), ("a", "le", "alle"),
        ("da", "il", "dal"), ("da", "lo", "dallo"), ("da", "la", "dalla"), ("da", "l’", "dall’"),
        ("da", "i", "dai"), ("da", "gli", "dagli"), ("da", "le", "dalle"),
        ("in", "il", "nel"), ("in", "lo", "nello"), ("in", "la", "nella"), ("in", "l’", "nell’"),
        ("in", "i", "nei"), ("in", "gli", "negli"), ("in", "le", "nelle"),
        ("su", "il", "sul"), ("su", "lo", "sullo"), ("su", "la", "sulla"), ("su", "l’", "sull’"),
        ("su", "i", "sui"), ("su", "gli", "sugli"), ("su", "le", "sulle"),
    ];

    // csharpier-ignore
    private static readonly (string word, string article, string joined)[] sPortugueseContractions =
    [
        ("de", "o", "do"), ("de", "a", "da"), ("de", "os", "dos"), ("de", "as", "das"),
        ("em", "o", "no"), ("em", "a", "na"), ("em", "os", "nos"), ("em", "as", "nas"),
        ("a", "o", "ao"), ("a", "a", "à"), ("a", "os", "aos"), ("a", "as", "às"),
        ("por", "o", "pelo"), ("por", "a", "pela"), ("por", "os", "pelos"), ("por", "as", "pelas"),
    ];

    /// <summary>
    /// Italian drops the vowel of "di" before a common noun that opens with one: "medaglia d’oro", "d’argento", but "di bronzo".
    /// A name keeps the whole word ("la macchina di Isla"), so only a token that writes a common noun calls this.
    /// </summary>
    public static void BeforeCommonNoun(StringBuilder inBefore, string inNoun, Language inLanguage)
    {
        int end = inBefore.Length;
        if (inLanguage != Language.Italian || end < 3 || inBefore[end - 1] != ' ' || !IsWordAt(inBefore, end - 3, "di"))
            return;
        if (FirstShown(new StringBuilder(inNoun), 0) is int first && VOWELS.Contains(char.ToLowerInvariant(inNoun[first])))
            inBefore.Remove(end - 2, 2).Insert(end - 2, "’");
    }

    /// <summary>Elides the word that ends just before <paramref name="inFillStart"/> if the text filled in from there asks for it.</summary>
    public static void Apply(StringBuilder inText, int inFillStart, Language inLanguage)
    {
        if (inFillStart < 2 || inText[inFillStart - 1] != ' ')
            return;

        if (inLanguage == Language.French && StartsWithVowel(inText, inFillStart))
            Elide(inText, inFillStart, sWords);
        else if (inLanguage == Language.Italian && StartsWithNumberReadWithAVowel(inText, inFillStart))
            Elide(inText, inFillStart, sItalianWords);
        else if (inLanguage == Language.Italian && !AddItalianD(inText, inFillStart))
            Contract(inText, inFillStart, sItalianContractions);
        else if (inLanguage == Language.Spanish)
            Contract(inText, inFillStart, sSpanishContractions);
        else if (inLanguage == Language.Portuguese)
            Contract(inText, inFillStart, sPortugueseContractions);
    }

    // Only a lower-case article counts: a name that begins with its own ("El Salvador") keeps the preposition apart. An
    // elided article ("l’Open") runs on into the name; any other is a word of its own.
    private static void Contract(StringBuilder inText, int inFillStart, (string word, string article, string joined)[] inForms)
    {
        foreach ((string word, string article, string joined) in inForms)
        {
            int start = inFillStart - 1 - word.Length;
            int end = inFillStart + article.Length;
            if (
                start >= 0
                && end < inText.Length
                && (article[^1] == '’' || inText[end] == ' ')
                && IsWordAt(inText, start, word)
                && Opens(inText, inFillStart, article)
            )
            {
                bool isCapital = char.IsUpper(inText[start]);
                inText.Remove(start, end - start);
                inText.Insert(start, isCapital ? char.ToUpperInvariant(joined[0]) + joined[1..] : joined);
                return;
            }
        }
    }

    private static bool AddItalianD(StringBuilder inText, int inFillStart)
    {
        if (FirstShown(inText, inFillStart) is not int first)
            return false;
        char opening = char.ToLowerInvariant(inText[first]);
        foreach ((string word, string vowels) in sItalianWordsWithD)
        {
            int start = inFillStart - 1 - word.Length;
            if (start >= 0 && vowels.Contains(opening) && IsWordAt(inText, start, word))
            {
                inText.Insert(start + word.Length, 'd');
                return true;
            }
        }
        return false;
    }

    private static bool Opens(StringBuilder inText, int inFrom, string inArticle)
    {
        for (int index = 0; index < inArticle.Length; index++)
        {
            if (inText[inFrom + index] != inArticle[index])
                return false;
        }
        return true;
    }

    private static void Elide(StringBuilder inText, int inFillStart, (string word, string elided)[] inWords)
    {
        foreach ((string word, string elided) in inWords)
        {
            int start = inFillStart - 1 - word.Length;
            if (start >= 0 && IsWordAt(inText, start, word))
            {
                bool isCapital = char.IsUpper(inText[start]);
                inText.Remove(start, word.Length + 1);
                inText.Insert(start, isCapital ? char.ToUpperInvariant(elided[0]) + elided[1..] : elided);
                return;
            }
        }
    }

    private static bool IsWordAt(StringBuilder inText, int inStart, string inWord)
    {
        for (int index = 0; index < inWord.Length; index++)
        {
            if (char.ToLowerInvariant(inText[inStart + index]) != inWord[index])
                return false;
        }
        return inStart == 0 || !char.IsLetter(inText[inStart - 1]);
    }

    private static bool StartsWithVowel(StringBuilder inText, int inFrom) =>
        FirstShown(inText, inFrom) is int first && VOWELS.Contains(char.ToLowerInvariant(inText[first]));

    // Otto, ottanta, ottocento and ottomila begin with a vowel, and so do undici and undicimila ("11,500"): any other number
    // is read from a consonant.
    private static bool StartsWithNumberReadWithAVowel(StringBuilder inText, int inFrom)
    {
        if (FirstShown(inText, inFrom) is not int first || !char.IsAsciiDigit(inText[first]))
            return false;
        int end = first;
        while (end < inText.Length && char.IsAsciiDigit(inText[end]))
            end++;
        return inText[first] == '8' || (end - first == 2 && inText[first] == '1' && inText[first + 1] == '1');
    }

    // Markup such as <b> or <lowercase> may open the filled text; the first character after it decides.
    private static int? FirstShown(StringBuilder inText, int inFrom)
    {
        bool insideTag = false;
        for (int index = inFrom; index < inText.Length; index++)
        {
            char character = inText[index];
            if (character == '<')
                insideTag = true;
            else if (character == '>')
                insideTag = false;
            else if (!insideTag)
                return index;
        }
        return null;
    }
}
