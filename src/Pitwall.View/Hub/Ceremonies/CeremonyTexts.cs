/*
 * Holds the localisation keys that the ceremony screens look up through Words.Say,
 * Localisation.Localise or a label's key. The values are keys and not wording, so changing one
 * means changing the language data with it.
 */
namespace Pitwall.View.Hub.Ceremonies;

public static class CeremonyTexts
{
    public const string Champions = "VKR_Frontend_CeremonyChampions";
    /// <summary>
    /// Used for a lone champion, whose name goes through PeopleWords.About; the plural key below
    /// serves a shared title.
    /// </summary>
    public const string DriversChampion = "VKR_Frontend_CeremonyDriversChampion";
    public const string DriversChampions = "VKR_Frontend_CeremonyDriversChampions";
    public const string SeasonTitle = "VKR_Frontend_CeremonySeasonTitle";
    public const string TeamsChampions = "VKR_Frontend_CeremonyTeamsChampions";
    public const string Principal = "VKR_Frontend_CeremonyPrincipal";
    /// <summary>
    /// Also looked up in the gender table, to decide which noun the place on the cheque agrees
    /// with.
    /// </summary>
    public const string Cheque = "VKR_Frontend_CeremonyCheque";
    public const string PayTo = "VKR_Frontend_CeremonyPayTo";
    public const string CareOf = "VKR_Frontend_CeremonyCareOf";
    public const string Collect = "VKR_Frontend_CeremonyCollect";
    public const string Paid = "VKR_Frontend_CeremonyPaid";
    public const string Awards = "VKR_Frontend_CeremonyAwards";
    public const string DriverOfTheSeason = "VKR_Frontend_CeremonyDriverOfTheSeason";
    public const string TeamOfTheSeason = "VKR_Frontend_CeremonyTeamOfTheSeason";
    public const string Expected = "VKR_Frontend_CeremonyExpected";
    /// <summary>
    /// Stands where a place would, for a winner with no predicted position.
    /// </summary>
    public const string NotTipped = "VKR_Frontend_CeremonyNotTipped";
    public const string Actual = "VKR_Frontend_CeremonyActual";
    public const string Prize = "VKR_Frontend_CeremonyPrize";
    public const string PrizeToYou = "VKR_Frontend_CeremonyPrizeToYou";
    public const string Counting = "VKR_Frontend_CeremonyCounting";
}
