using System.Text;

namespace Pitwall.Model.Text;

/// <summary>
/// The capital of a common noun that fills a token, such as a part's name or a medal. The sheets write such a name as it reads
/// on its own ("Frenos", "Aileron avant"), and English keeps its capitals in a title ("Brakes patch", "A new Front Wing"), as
/// German does for every noun. French, Italian, Spanish and Portuguese write a common noun in lower case inside a sentence
/// ("Parche de frenos", "Votre nouvel aileron avant"), and with its capital only where a sentence begins, or a value after its
/// caption ("Especialidad: Frenos"). A proper name (a team, a person, a circuit, a sponsor) keeps its capitals everywhere, and
/// never comes here.
/// </summary>
public static class Casing
{
    // What ends a sentence or a caption: the word after it opens a new one.
    private const string OPENING_AFTER = ".!?:…·";

    // What may stand between the words of a sentence and the name without starting anything: quotation marks and brackets.
    private const string SEE_THROUGH = "«“„\"‘(¿¡";

    /// <summary>The name as the language writes a common noun where <paramref name="inBefore"/> ends.</summary>
    public static string AsCommonNoun(string inName, StringBuilder inBefore, Language inLanguage) =>
        LowersCommonNouns(inLanguage) && !OpensSentence(inBefore) ? Decapitalise(inName) : inName;

    /// <summary>Whether a word written after the text would begin a sentence, or a value after its caption.</summary>
    public static bool OpensSentence(StringBuilder inBefore)
    {
        bool insideTag = false;
        for (int index = inBefore.Length - 1; index >= 0; index--)
        {
            char character = inBefore[index];
            if (character == '>')
                insideTag = true;
            else if (character == '<')
                insideTag = false;
            else if (!insideTag && !char.IsWhiteSpace(character) && !SEE_THROUGH.Contains(character))
                return OPENING_AFTER.Contains(character);
        }
        return true;
    }

    private static bool LowersCommonNouns(Language inLanguage) =>
        inLanguage is Language.French or Language.Italian or Language.Spanish or Language.Portuguese or Language.Catalan;

    // Only the first letter was a capital for being first: an initialism ("GT", "ERS") keeps its capitals.
    private static string Decapitalise(string inName)
    {
        if (inName.Length == 0 || !char.IsUpper(inName[0]) || (inName.Length > 1 && char.IsUpper(inName[1])))
            return inName;
        return char.ToLowerInvariant(inName[0]) + inName[1..];
    }
}
