namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    private const int LAST_ORDINAL = 100;
    private const int FIRST_ORDINAL_KEY = 10000044;

    /// <summary>The key of an ordinal, or the plain number where there is none.</summary>
    public static string OrdinalLocalisationID(int inNumber) =>
        inNumber is < 0 or > LAST_ORDINAL ? inNumber.ToString() : $"VKR_Shared_{FIRST_ORDINAL_KEY + Math.Max(inNumber, 1) - 1}";

    public static string OrdinalString(int inNumber) => Localisation.LocaliseOrKey(OrdinalLocalisationID(inNumber));

    /// <summary>The place that a person holds, which agrees with them where the language asks for it (1er, 1re).</summary>
    public static string OrdinalString(int inNumber, Person? inHolder) =>
        Localisation.LocaliseOrKey(OrdinalLocalisationID(inNumber), inHolder);

    /// <summary>The place that a thing holds, which agrees with the word for it, given as a caption's key ("l'écurie : 1re").</summary>
    public static string OrdinalString(int inNumber, string inHolderCaptionKey) =>
        Localisation.LocaliseOrKey(OrdinalLocalisationID(inNumber), inHolderCaptionKey);

    /// <summary>An ordinal, or a dash for position 0.</summary>
    public static string GetPositionText(int inPosition) => GetPositionText(inPosition, (Person?)null);

    public static string GetPositionText(int inPosition, Person? inHolder) =>
        inPosition == 0 ? Signs.MINUS : OrdinalString(inPosition, inHolder);

    /// <summary>The place of a thing, such as a team (<see cref="UtilityTexts.Team"/>), or a dash for position 0.</summary>
    public static string GetPositionText(int inPosition, string inHolderCaptionKey) =>
        inPosition == 0 ? Signs.MINUS : OrdinalString(inPosition, inHolderCaptionKey);

    public static string FormatForPositionOrAbove(int inPosition) =>
        inPosition < 2 ? OrdinalString(inPosition) : LocaliseWithOrdinal(UtilityTexts.PositionOrBetter, inPosition);

    private static string LocaliseWithOrdinal(string inID, int inPosition)
    {
        StringVariableParser.ordinalNumberString = OrdinalString(inPosition);
        return Localisation.Localise(inID);
    }
}
