/*
 * Names the keys under which people's texts are looked up: Person.Gender carries the first two in
 * its attributes and Nationality.GetContinentStringID returns the continent ones, so a changed
 * value here changes which text they find.
 */
namespace Pitwall.Model.People;

public static class PeopleTexts
{
    public const string Male = "VKR_Frontend_PeopleMale";
    public const string Female = "VKR_Frontend_PeopleFemale";
    public const string Europe = "ZOR_10000871";
    public const string NorthAmerica = "ZOR_10000872";
    public const string SouthAmerica = "ZOR_10000873";
    public const string Africa = "ZOR_10000874";
    public const string Asia = "ZOR_10000875";
    public const string Oceania = "ZOR_10000876";
    public const string OfficialMail = "VKR_Frontend_10002909";
    public const string AssistantMail = "VKR_Frontend_10003540";
    public const string BuilderMail = "VKR_Frontend_10007716";
}
