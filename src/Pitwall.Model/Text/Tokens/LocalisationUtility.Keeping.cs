using System.Text;
using static Pitwall.Model.Text.Tokens.StringVariableParser;

namespace Pitwall.Model.Text.Tokens;

// What a token stands for, kept in a form that any language can write (see KeptText).
public static partial class LocalisationUtility
{
    /// <summary>Fills the token once, as <see cref="GetData"/> would, and keeps what it stood for.</summary>
    /// <param name="outRoot">The name of the object that a chain starts from, and that object: a gendered variant may test it.</param>
    internal static KeptToken KeepToken(string inToken, out string outRoot, out object? outRootObject)
    {
        string token = inToken.Trim(sPadding);
        var text = new StringBuilder();
        (outRoot, outRootObject) = ("", null);
        if (!token.Contains(':'))
        {
            GetData(token, text);
            return KeepSingleKey(token) ?? KeptToken.Words(token, text.ToString());
        }

        try
        {
            AppendChain(token, text, out outRootObject, out object? last, out string field);
            outRoot = token.Split(':')[0];
            return KeepField(token, last, field) ?? KeptToken.Words(token, text.ToString());
        }
        catch (Exception error) when (IsMissingData(error))
        {
            Localisation.ReportError($"{{{token}}} asks for something that the game doesn't have now");
            return KeptToken.Words(token, text.ToString());
        }
    }

    /// <summary>None for a field whose words are the same in every language, such as a name or a number.</summary>
    private static KeptToken? KeepField(string inToken, object? inEntity, string inField) =>
        (inEntity, inField) switch
        {
            (CarPart.PartType type, "Name" or "NamePlural") when CarPart.IsRealType(type) => KeptToken.Key(
                inToken,
                CarPart.GetPartName(type, inField == "NamePlural", playerChampionship.series),
                inInRunningText: true
            ),
            (Circuit or Championship, _) when KeptToken.IsLasting(inEntity) => KeptToken.Field(inToken, inEntity!, inField),
            (SupplierNetworkSupplier supplier, "Name") => KeptToken.Key(inToken, supplier.nameID),
            (SupplierNetworkManufacturer maker, "Name") => KeptToken.Key(inToken, Localisation.GetEnumLocalisationID(maker.manufacturer)),
            // An invited team is named after its country, in the language of whoever reads it.
            (Team { isInvitational: true } team, "Name") => KeptToken.Key(inToken, GetCountryKey(team.location)),
            (Driver driver, _) when GetPlace(driver, inField) is { } place => KeptToken.Place(inToken, place, driver),
            _ => null,
        };

    private static KeptToken? KeepSingleKey(string inKey) =>
        inKey switch
        {
            "OrdinalNumber" => KeptToken.Place(inKey, intValue1, null),
            "HotStreakPosition" => KeptToken.Place(inKey, intValue2, null),
            "NeededCarPosition" => KeptToken.Place(inKey, intValue3, null),
            "Part" or "PartCamelCase" when CarPart.IsRealType(carPartType) => KeptToken.Key(
                inKey,
                CarPart.GetPartName(carPartType, inPlural: false, playerChampionship.series),
                inInRunningText: inKey == "Part"
            ),
            "PitStopTime" when floatValue1 > 0f => KeptToken.StopTime(inKey, floatValue1),
            "WildCardTeamCountry" => KeptToken.Key(inKey, GetCountryKey(Game.instance.invitationalChampionshipManager.wildCardNationality)),
            _ => null,
        };

    private static string GetCountryKey(Nationality.Country inCountry) =>
        App.instance.database.nationalitiesDatabase.GetNationalityByCountry(inCountry)?.GetLocalisationID() ?? "";
}
