using System.Text;

namespace Pitwall.Model.Text;

/// <summary>
/// French drops the vowel of "de" and "que" before a word that begins with a vowel: "la voiture d’Isla", "qu’Adeyemi-Cole".
/// The sheets write "de {Subject:FirstName}", since only the name that fills the token says which form is wanted.
/// </summary>
public static class Elision
{
    private const char APOSTROPHE = '’';

    // An aspirated or a mute h can't be told from the spelling of a name, so a name with h keeps the full word.
    private const string VOWELS = "aeiouàâäéèêëîïôöùûüœæ";

    private static readonly string[] sWords = ["de", "que", "lorsque", "puisque", "jusque"];

    /// <summary>Elides the word that ends just before <paramref name="inFillStart"/> if the text filled in from there asks for it.</summary>
    public static void Apply(StringBuilder inText, int inFillStart, Language inLanguage)
    {
        if (inLanguage != Language.French || inFillStart < 2 || inText[inFillStart - 1] != ' ' || !StartsWithVowel(inText, inFillStart))
            return;

        foreach (string word in sWords)
        {
            int start = inFillStart - 1 - word.Length;
            if (start >= 0 && EndsWithWord(inText, start, word))
            {
                inText[inFillStart - 2] = APOSTROPHE;
                inText.Remove(inFillStart - 1, 1);
                return;
            }
        }
    }

    private static bool EndsWithWord(StringBuilder inText, int inStart, string inWord)
    {
        for (int index = 0; index < inWord.Length; index++)
        {
            if (char.ToLowerInvariant(inText[inStart + index]) != inWord[index])
                return false;
        }
        return inStart == 0 || !char.IsLetter(inText[inStart - 1]);
    }

    // Markup such as <b> or <lowercase> may open the filled text; the first letter after it decides.
    private static bool StartsWithVowel(StringBuilder inText, int inFrom)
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
                return VOWELS.Contains(char.ToLowerInvariant(character));
        }
        return false;
    }
}
