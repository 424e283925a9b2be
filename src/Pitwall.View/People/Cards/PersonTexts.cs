/*
 * Holds the localisation keys for a person's card, not the words themselves. Callers hand a key to
 * Localisation.Localise, Words.Say or a label's key, and the text is looked up from there. A
 * changed value therefore points to another entry in the language data.
 */
namespace Pitwall.View.People.Cards;

public static class PersonTexts
{
    public const string Age = "VKR_Frontend_PersonAge";
    public const string FreeAgent = "VKR_Frontend_10004493";
    public const string Engineer = "VKR_Frontend_PersonEngineer";
    public const string Mechanic = "VKR_Frontend_PersonMechanic";
    public const string Legendary = "VKR_Frontend_PersonLegendary";
    public const string Peaked = "VKR_Frontend_PersonPeaked";
    public const string Wage = "VKR_Frontend_PersonWage";
    public const string BreakClause = "VKR_Frontend_PersonBreakClause";
    public const string Contract = "VKR_Frontend_10004842";
    public const string ContractEnds = "VKR_Frontend_10006909";
    public const string StandIn = "VKR_Frontend_10004066";
    public const string OneRace = "VKR_Frontend_10003931";
    public const string Races = "VKR_Frontend_10003740";
    /// <summary>
    /// Used when the end year is the current one and the season is still on.
    /// </summary>
    public const string EndsThisYear = "VKR_Frontend_10006905";
    public const string EndsNextYear = "VKR_Frontend_10006906";
    /// <summary>
    /// A gap of two years takes this key in the winter and EndsInTwoYears during the season: in
    /// 2030, a contract to 2032.
    /// </summary>
    public const string EndsInTwoSeasons = "VKR_Frontend_10007733";
    public const string EndsInTwoYears = "VKR_Frontend_10006907";
    /// <summary>
    /// Reached only outside the winter, for instance by a gap of three years.
    /// </summary>
    public const string EndsLater = "VKR_Frontend_10006908";
    public const string NoTrait = "VKR_Frontend_PersonNoTrait";
    public const string TraitStats = "VKR_Frontend_10005011";
    public const string TraitMarketability = "VKR_Frontend_10005012";
    public const string TraitWage = "VKR_Frontend_10005013";
    public const string BonusInvalid = "VKR_Frontend_PersonBonusInvalid";
    public const string ReachedPotential = "VKR_Frontend_PersonReachedPotential";
    public const string Leadership = "VKR_Frontend_PersonLeadership";
    public const string AboutLeadership = "VKR_Frontend_PersonAboutLeadership";
    public const string Speciality = "VKR_Frontend_PersonSpeciality";
    public const string Bonuses = "VKR_Frontend_PersonBonuses";
    public const string Skill = "VKR_Frontend_PersonSkill";
    public const string AboutRelationship = "VKR_Frontend_PersonAboutRelationship";
    public const string FirstCar = "VKR_Frontend_10000928";
    public const string SecondCar = "VKR_Frontend_10000929";
}
