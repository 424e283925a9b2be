/*
 * Gives the rules one spelling for each screen name that they pass to ScreenFlow or
 * IScreenPresenter. The names are plain strings, so the compiler cannot tell a valid screen from a
 * mistyped one; using these constants is what guards against that. Being const, a value is copied
 * into the code that uses it, so an assembly built against an old value keeps it until it is
 * rebuilt. A value has to match the name under which the view knows the screen, so change both
 * together.
 */
namespace Pitwall.Model.Core.Presentation;

/// <summary>The screens that the rules open or ask about.</summary>
public static class ScreenNames
{
    public const string Legal = "LegalScreen";
    public const string Title = "TitleScreen";
    public const string TitleLoading = "TitleLoadingScreen";
    public const string SaveLoadProgress = "SaveLoadProgressScreen";
    public const string SaveGameSlots = "SaveGameSlotsScreen";
    public const string ChallengeSlots = "ChallengeSlotsScreen";
    /// <summary>
    /// ScreenFlow.PlayMovie calls SetNextMovie before it opens this screen, because the movie is
    /// chosen for the next entry. Opening it directly skips that choice and the callback that
    /// carries the game on.
    /// </summary>
    public const string Movie = "MovieScreen";
    public const string CreatePlayer = "CreatePlayerScreen";
    public const string ChooseSeries = "ChooseSeriesScreen";
    public const string Home = "HomeScreen";
    public const string Mail = "MailScreen";
    public const string SupplierNetwork = "SupplierNetworkScreen";
    public const string PartReveal = "PartRevealScreen";
    public const string ReplaceDriver = "ReplaceDriverScreen";
    public const string FitParts = "FitPartsScreen";
    public const string TravelArrangements = "TravelArrangementsScreen";
    public const string InvitationalEvent = "InvitationalEventScreen";
    public const string InvitationalPostEvent = "InvitationalPostEventScreen";
    public const string CircuitOverview = "CircuitOverviewScreen";
    public const string SponsorObjective = "SponsorObjectiveScreen";
    public const string PreRaceSession = "PreRaceSessionScreen";
    /// <summary>
    /// The one value without the "Screen" ending, so a screen's name cannot be built by adding that
    /// ending to the constant's name.
    /// </summary>
    public const string SessionHUD = "SessionHUD";
    public const string SponsorObjectiveResult = "SponsorObjectiveResultScreen";
    public const string SessionResults = "SessionResultsScreen";
    public const string TyreHistory = "TyreHistoryScreen";
    public const string SimulatingEvents = "SimulatingEventsScreen";
    public const string DriverImprovementChanges = "DriverImprovementChangesScreen";
    public const string YoungDriverUpdate = "YoungDriverUpdateScreen";
    public const string StaffContractsExpiring = "StaffContractsExpiringScreen";
    /// <summary>
    /// IFinancesScreenPresenter sets whether this opens on money or on influence, so choose the
    /// mode before opening it.
    /// </summary>
    public const string Finances = "FinancesScreen";
    public const string PostEventHQ = "PostEventHQScreen";
    public const string HQUpgrade = "HQUpgradeScreen";
    public const string Standings = "StandingsScreen";
    public const string DriverChampion = "DriverChampionScreen";
    public const string TeamChampion = "TeamChampionScreen";
    public const string EndSeasonFinance = "EndSeasonFinanceScreen";
    public const string SeasonStats = "SeasonStatsScreen";
    public const string ChallengeProgress = "ChallengeProgressScreen";
    public const string Politics = "PoliticsScreen";
    public const string YoungDriverGraduation = "YoungDriverGraduationScreen";
    public const string YoungDriverApplications = "YoungDriverApplicationsScreen";
    public const string Player = "PlayerScreen";
    public const string AllStaff = "AllStaffScreen";
    public const string AllDrivers = "AllDriversScreen";
    public const string PreSeasonPartReset = "PreSeasonPartResetScreen";
    public const string PreSeasonTesting = "PreSeasonTestingScreen";
}
