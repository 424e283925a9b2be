namespace Pitwall.Model.Text;

/// <summary>Short ways to a finished text.</summary>
public static class Words
{
    public static string Say(string inKey) => Localisation.Localise(inKey);

    /// <summary>For a text with {Number}, and perhaps {Number2} or {Money}.</summary>
    public static string Say(string inKey, int inNumber, int? inSecondNumber = null)
    {
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (inNumber, inSecondNumber ?? StringVariableParser.intValue2);
        return Say(inKey);
    }

    /// <summary>
    /// For a text whose {Number} or {OrdinalNumber} is a place, which agrees with the person who holds it where the language asks
    /// for it ("1.ª" for a woman in Spanish), and perhaps {Number2}. Where the language writes the place before a noun of its own
    /// ("al 3° posto"), the gender sheet gives the text's key that noun's gender, and the place agrees with the noun instead.
    /// </summary>
    public static string SayPlace(string inKey, int inPlace, Person inHolder, int? inSecondNumber = null)
    {
        StringVariableParser.ordinalNumberString = NamesItsPlace(inKey)
            ? GameUtility.GetPositionText(inPlace, inKey)
            : GameUtility.GetPositionText(inPlace, inHolder);
        return Say(inKey, inPlace, inSecondNumber);
    }

    /// <summary>
    /// For a text whose {Number} or {OrdinalNumber} is the place of a thing, which agrees with the word for it, given as a
    /// caption's key: a team's place reads "1re au championnat" in French (l'écurie); and perhaps {Number2}.
    /// </summary>
    public static string SayPlace(string inKey, int inPlace, string inHolderCaptionKey, int? inSecondNumber = null)
    {
        StringVariableParser.ordinalNumberString = GameUtility.GetPositionText(inPlace, NamesItsPlace(inKey) ? inKey : inHolderCaptionKey);
        return Say(inKey, inPlace, inSecondNumber);
    }

    // Whether the text writes its place before a noun of its own, whose gender the gender sheet gives under the text's key.
    private static bool NamesItsPlace(string inKey) => Localisation.genderTable.GivesAGender(inKey);

    /// <summary>For a text with {String}.</summary>
    public static string Say(string inKey, string inWords)
    {
        StringVariableParser.stringValue1 = inWords;
        return Say(inKey);
    }

    /// <summary>With a plus sign when it is above nought.</summary>
    public static string Signed(int inNumber) => inNumber > 0 ? $"{Signs.PLUS}{inNumber}" : $"{inNumber}";

    /// <summary>"Trait: Hothead", with the colon that the language puts there ("Trait : Tête brûlée").</summary>
    public static string Labelled(string inLabel, string inValue)
    {
        (StringVariableParser.stringValue1, StringVariableParser.stringValue2) = (inLabel, inValue);
        return Say(CountTexts.LabelAndValue);
    }

    /// <summary>For a text that counts its {Number}: the first key where the language counts the figure in the singular.</summary>
    public static string Count(int inCount, string inOneKey, string inKey) => Say(IsSingular(inCount) ? inOneKey : inKey, inCount);

    public static string Races(int inCount) => Count(inCount, CountTexts.OneRace, CountTexts.Races);

    /// <summary>
    /// Whether a count takes the singular. It does for one in every language, and in French for nought as well ("0 course",
    /// "0 point gagné"), which English and the others count in the plural.
    /// </summary>
    public static bool IsSingular(int inCount) => Localisation.currentLanguage == Language.French ? inCount is > -2 and < 2 : inCount == 1;

    /// <summary>
    /// Whether a figure written with decimals takes the singular. French and Brazilian Portuguese count it by its whole part, so
    /// below two it is singular ("0,15 tour", "1,99 tour", "1,50 volta", as "1,5 milhão"); English, German, Italian and Spanish
    /// count such a figure in the plural ("1.00 laps", "1,50 vueltas").
    /// </summary>
    public static bool IsSingular(float inFigure) =>
        Localisation.currentLanguage is Language.French or Language.Portuguese && MathF.Abs(inFigure) < 2f;
}
