namespace Pitwall.View.Kit;

/// <summary>The finished words of a text key whose tokens are plain numbers or a name.</summary>
public static class Phrase
{
    public static string Of(string inKey, int inNumber, int inSecondNumber = 0)
    {
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (inNumber, inSecondNumber);
        return Localisation.Localise(inKey);
    }

    public static string Of(string inKey, string inName)
    {
        StringVariableParser.stringValue1 = inName;
        string text = Localisation.Localise(inKey);
        StringVariableParser.stringValue1 = "";
        return text;
    }
}
