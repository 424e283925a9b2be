using System.Text;

namespace Pitwall.Model.Text;

/// <summary>
/// The articles, possessives and adjectives written just before a word's name agree with that word's gender and number: French
/// "du {Part:Name}" reads "des freins", "du moteur" or "de la boîte de vitesses", Italian "il nuovo {Part:Name}" reads "le nuove
/// sospensioni" or "lo splitter". The sheets write these words in the masculine singular, as for any other noun, and the gender
/// sheet gives the name's class under the name's own key, since a part is called differently in each series ("l’ala" on a
/// single-seater, "lo splitter" on a GT car).
/// </summary>
public static class Agreement
{
    // An elided form joins the next word without a space.
    private const char APOSTROPHE = '’';

    private enum Sound
    {
        Consonant,

        // Italian s followed by a consonant, z, gn, ps, x and y, which take "lo" and "gli".
        Impure,
        Vowel,
    }

    /// <summary>Agrees the words that end <paramref name="outText"/> with the word named by <paramref name="inKey"/>, written next as <paramref name="inName"/>.</summary>
    public static void Apply(StringBuilder outText, string inKey, string inName, Language inLanguage)
    {
        if (!AgreementTables.forLanguage.TryGetValue(inLanguage, out AgreementTables.Table? table))
            return;
        int column = Array.IndexOf(table.classes, Localisation.genderTable.GetGender(inKey));
        if (column < 0)
            return;

        string next = Bare(inName);
        int end = outText.Length;
        while (FindWordBefore(outText, end, out int start, out int wordEnd) && table.Find(outText, start, wordEnd) is { } forms)
        {
            string form = Choose(forms[column], GetSound(next, inLanguage));
            if (char.IsUpper(outText[start]))
                form = char.ToUpperInvariant(form[0]) + form[1..];
            // A title may break its line between the words and the name ("Votre nouvel\naileron avant"): the break stays.
            char separator = wordEnd < end ? outText[wordEnd] : ' ';
            outText.Remove(start, end - start).Insert(start, form.EndsWith(APOSTROPHE) ? form : form + separator);
            next = form;
            end = start;
        }
    }

    /// <summary>The classes that the gender sheet may give a name in this language, in the order of their forms; none where nothing agrees.</summary>
    public static string[] GetClasses(Language inLanguage) =>
        AgreementTables.forLanguage.TryGetValue(inLanguage, out AgreementTables.Table? table) ? table.classes : [];

    // The word that ends at inEnd, followed there by a space or a line break, or ending in an apostrophe that joins it to what follows.
    private static bool FindWordBefore(StringBuilder inText, int inEnd, out int outStart, out int outWordEnd)
    {
        bool isJoined = inEnd > 0 && inText[inEnd - 1] is APOSTROPHE or '\'';
        outWordEnd = isJoined ? inEnd : inEnd - 1;
        outStart = inEnd - 1;
        if (inEnd == 0 || (!isJoined && inText[inEnd - 1] is not (' ' or '\n')))
            return false;
        while (outStart > 0 && char.IsLetter(inText[outStart - 1]))
            outStart--;
        return outStart < inEnd - 1;
    }

    private static string Choose(string inForms, Sound inSound)
    {
        string[] forms = inForms.Split('|');
        return inSound switch
        {
            Sound.Vowel => forms[^1],
            Sound.Impure when forms.Length == 3 => forms[1],
            _ => forms[0],
        };
    }

    private static Sound GetSound(string inWord, Language inLanguage)
    {
        string word = inWord.ToLowerInvariant();
        if (word.Length == 0)
            return Sound.Consonant;
        if ("aeiouàâäéèêëîïìíòóôöùúûüœæ".Contains(word[0]))
            return Sound.Vowel;
        bool isImpure =
            inLanguage == Language.Italian
            && (
                word[0] is 'z' or 'x' or 'y'
                || (word[0] == 's' && word.Length > 1 && !"aeiouàèéìòù".Contains(word[1]))
                || word.StartsWith("gn")
                || word.StartsWith("ps")
                || word.StartsWith("pn")
            );
        return isImpure ? Sound.Impure : Sound.Consonant;
    }

    // The name without markup such as <lowercase>, which decides nothing of how it sounds.
    private static string Bare(string inName)
    {
        var text = new StringBuilder(inName.Length);
        bool insideTag = false;
        foreach (char character in inName)
        {
            if (character == '<')
                insideTag = true;
            else if (character == '>')
                insideTag = false;
            else if (!insideTag)
                text.Append(character);
        }
        return text.ToString();
    }
}
