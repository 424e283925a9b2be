/*
 * Records the player's championships, wins and season awards, and how each field was expected to
 * finish. OnNewSeasonStart stores one predicted order of drivers and one of teams per
 * championship, and the tipped and expected positions are read from these until the next season
 * replaces them. Tipped positions count from 1 and are null when there is no prediction; expected
 * positions put a fixed place there instead. The driver order is a snapshot, but the crews derived
 * from it use the teams and cars of the moment of asking.
 */
namespace Pitwall.Model.People.Players;

public sealed partial class PlayerStats
{
    /// <summary>
    /// Used by the two expected-position methods only; the tipped ones return null instead.
    /// </summary>
    private const int UNRANKED_POSITION = 20;

    /// <summary>By championship id: how the field was expected to finish when the season began.</summary>
    public List<Driver>[] seasonStartExpectedDriverOrder = [];
    /// <summary>
    /// Filled in the order of the championships array but read by championshipID, so each id must
    /// equal its championship's index there.
    /// </summary>
    public List<Team>[] seasonStartExpectedTeamOrder = [];

    private int mDriverOfTheSeasonCount;
    private int mTeamOfTheSeasonCount;
    private Championship? mChampionship;
    private List<Championship.Series> mSeriesPlayedOn = [];
    private List<Championship.Category> mChampionshipsPlayedOn = [];
    private List<Championship.Category> mChampionshipsWon = [];
    private bool mIsFirstGTSeason;

    public int driverOfTheSeasonCount => mDriverOfTheSeasonCount;
    public int teamOfTheSeasonCount => mTeamOfTheSeasonCount;
    public bool isFirstGTSeason => mIsFirstGTSeason;

    private static Championship[] championships => Game.instance.championshipManager.championships;

    public void OnLoad()
    {
        // The lowest tier value among the championships played counts as the top one. With none
        // played, DefaultIfEmpty supplies Four, since Min would throw on an empty sequence.
        Championship.Tier topTier = championships
            .Where(HasPlayedInChampionship)
            .Select(championship => championship.tier)
            .DefaultIfEmpty(Championship.Tier.Four)
            .Min();
        App.instance.playerExperience.SetTopTierUnlocked(topTier, inResolveAnalytics: false);
    }

    public void RegisterNewChampionshipData()
    {
        // Read from the player's team, so the team must already be the new one when this is
        // called.
        mChampionship = Game.instance.player.team.championship;
        if (!HasPlayedInChampionship(mChampionship))
            mChampionshipsPlayedOn.Add(mChampionship.category);

        // Worked out before the series is added, as the check would otherwise always find it.
        bool isNewSeries = !mSeriesPlayedOn.Contains(mChampionship.series);
        if (isNewSeries)
            mSeriesPlayedOn.Add(mChampionship.series);
        // True only when this very call adds GT. Registering again in the same series, even in
        // another category, sets it back to false.
        mIsFirstGTSeason = isNewSeries && mChampionship.series == Championship.Series.GT;
    }

    public void OnNewSeasonStart()
    {
        // Builds new arrays with a list for each championship, so last season's predictions are
        // dropped whole.
        seasonStartExpectedDriverOrder = [.. championships.Select(PredictDriverOrder)];
        seasonStartExpectedTeamOrder = [.. championships.Select(PredictTeamOrder)];
        mCrashesSeasonCount = 0;
        mLastCrashedDriver = null;
        mLastCrashedDriverEvent = 0;
        mMaxCrashesSeason = GameStatsConstants.DrawPlayerCrashesSeason();
    }

    /// <summary>
    /// The two awards are independent: a season can bring both, one or neither, each with its own
    /// count and experience.
    /// </summary>
    public void OnSeasonEnd(bool inDriverOfSeason, bool inTeamOfSeason)
    {
        if (inDriverOfSeason)
        {
            mDriverOfTheSeasonCount++;
            App.instance.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.DriverOfTheSeason);
        }

        if (inTeamOfSeason)
        {
            mTeamOfTheSeasonCount++;
            App.instance.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.TeamOfTheSeason);
        }
    }

    /// <summary>
    /// Goes by category, so playing in one championship counts for any other that shares its
    /// category.
    /// </summary>
    public bool HasPlayedInChampionship(Championship inChampionship) => mChampionshipsPlayedOn.Contains(inChampionship.category);

    public bool HasWonChampionship(Championship.Category inCategory) => mChampionshipsWon.Contains(inCategory);

    public void RegisterChampionshipWin(Championship.Category inCategory)
    {
        // Added before the check below so that this win counts towards the full set. A repeat win
        // adds the category again, which doesn't affect HasWonChampionship.
        mChampionshipsWon.Add(inCategory);
        if (championships.All(championship => HasWonChampionship(championship.category)))
            App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Ultimate_Victory);
    }

    /// <summary>
    /// The place that the driver was tipped for, counted as the table counts it: where a crew shares a car it shares its place, so a
    /// driver of an endurance crew was tipped for the place of the crew, never for one among every driver of the field. None for a
    /// driver whom the prediction left out, such as one who joined the field since.
    /// </summary>
    public int? GetDriverTippedPosition(Championship inChampionship, Driver inDriver) =>
        inDriver.IsFreeAgent() || inDriver.GetTeam().driverData.driverCountPerCar == 1
            ? FindExpectedPosition(inChampionship, inDriver)
            : FindExpectedCrewPlace(inChampionship, inDriver);

    /// <summary>
    /// Teams need no crew handling, so this is simply the team's place in the stored order, or null
    /// if it isn't there.
    /// </summary>
    public int? GetTeamTippedPosition(Championship inChampionship, Team inTeam) => FindExpectedPosition(inChampionship, inTeam);

    /// <summary>The tipped place as the awards count it, where whoever the prediction left out counts as tipped to finish far back.</summary>
    public int GetDriverExpectedPosition(Championship inChampionship, Driver inDriver) =>
        GetDriverTippedPosition(inChampionship, inDriver) ?? UNRANKED_POSITION;

    public int GetTeamExpectedPosition(Championship inChampionship, Team inTeam) =>
        GetTeamTippedPosition(inChampionship, inTeam) ?? UNRANKED_POSITION;

    /// <summary>
    /// Matches by driverID rather than by reference.
    /// </summary>
    private int? FindExpectedPosition(Championship inChampionship, Driver inDriver) =>
        FindPosition(seasonStartExpectedDriverOrder, inChampionship, driver => driver.driverID == inDriver.driverID);

    // The crews in the order of their drivers' mean place in the prediction, each as it is made up now.
    private int? FindExpectedCrewPlace(Championship inChampionship, Driver inDriver)
    {
        // An id beyond the array, as before the first season start, gives null rather than an
        // exception.
        if (seasonStartExpectedDriverOrder.ElementAtOrDefault(inChampionship.championshipID) is not { } order)
            return null;
        List<Team> field = inChampionship.GetTeamList();
        // Indexes are taken before filtering, so drivers left out still leave gaps in the count.
        // If crew A's drivers stand at indexes 0 and 5 and crew B's at 1 and 2, the means are 2.5
        // and 1.5, so B comes first and a driver of A is tipped for place 2. Crews with equal
        // means keep the order in which they first appear.
        List<(int team, int car)> crews =
        [
            .. order
                .Select((driver, index) => (driver, index))
                .Where(entry => !entry.driver.IsFreeAgent() && field.Contains(entry.driver.GetTeam()))
                .GroupBy(entry => CrewOf(entry.driver))
                .OrderBy(crew => crew.Average(entry => entry.index))
                .Select(crew => crew.Key),
        ];
        // Tuples compare by value, so a freshly made key finds its crew. A crew that isn't in the
        // list gives -1, and so null.
        int place = crews.IndexOf(CrewOf(inDriver));
        return place >= 0 ? place + 1 : null;

        // Team and car together make the key, so two cars of one team are separate crews. It needs
        // a driver with a team: free agents are filtered out above, and GetDriverTippedPosition
        // sends them down the other path.
        static (int team, int car) CrewOf(Driver inMember) => (inMember.GetTeam().teamID, inMember.GetTeam().driverData.GetCarID(inMember));
    }

    private int? FindExpectedPosition(Championship inChampionship, Team inTeam) =>
        FindPosition(seasonStartExpectedTeamOrder, inChampionship, team => team.teamID == inTeam.teamID);

    /// <summary>
    /// A missing list and a FindIndex of -1 both fail the pattern and give null; index 0 becomes
    /// place 1.
    /// </summary>
    private static int? FindPosition<T>(List<T>[] inOrders, Championship inChampionship, Predicate<T> inMatch) =>
        inOrders.ElementAtOrDefault(inChampionship.championshipID)?.FindIndex(inMatch) is int index and >= 0 ? index + 1 : null;

    private static List<Driver> PredictDriverOrder(Championship inChampionship)
    {
        DriverStatistics statistics = new();
        statistics.GeneratePerformanceList(inChampionship);
        return statistics.GetSortedDriverList();
    }

    /// <summary>
    /// Works on the championship's own RaceStatistics, unlike the driver prediction, which makes a
    /// new statistics object each time.
    /// </summary>
    private static List<Team> PredictTeamOrder(Championship inChampionship)
    {
        RaceStatistics statistics = inChampionship.statistics.raceStatistics;
        statistics.GeneratePerformanceList(inChampionship);
        statistics.GenerateExpectedTeamPositions();
        // A new list for each call, so each championship's stored order is separate.
        List<Team> order = [];
        statistics.GetExpectedTeamPositions(order);
        return order;
    }
}
