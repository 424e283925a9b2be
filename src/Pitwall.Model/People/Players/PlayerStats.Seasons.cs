namespace Pitwall.Model.People.Players;

public sealed partial class PlayerStats
{
    private const int UNRANKED_POSITION = 20;

    /// <summary>By championship id: how the field was expected to finish when the season began.</summary>
    public List<Driver>[] seasonStartExpectedDriverOrder = [];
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
        Championship.Tier topTier = championships
            .Where(HasPlayedInChampionship)
            .Select(championship => championship.tier)
            .DefaultIfEmpty(Championship.Tier.Four)
            .Min();
        App.instance.playerExperience.SetTopTierUnlocked(topTier, inResolveAnalytics: false);
    }

    public void RegisterNewChampionshipData()
    {
        mChampionship = Game.instance.player.team.championship;
        if (!HasPlayedInChampionship(mChampionship))
            mChampionshipsPlayedOn.Add(mChampionship.category);

        bool isNewSeries = !mSeriesPlayedOn.Contains(mChampionship.series);
        if (isNewSeries)
            mSeriesPlayedOn.Add(mChampionship.series);
        mIsFirstGTSeason = isNewSeries && mChampionship.series == Championship.Series.GT;
    }

    public void OnNewSeasonStart()
    {
        seasonStartExpectedDriverOrder = [.. championships.Select(PredictDriverOrder)];
        seasonStartExpectedTeamOrder = [.. championships.Select(PredictTeamOrder)];
        mCrashesSeasonCount = 0;
        mLastCrashedDriver = null;
        mLastCrashedDriverEvent = 0;
        mMaxCrashesSeason = GameStatsConstants.DrawPlayerCrashesSeason();
    }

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

    public bool HasPlayedInChampionship(Championship inChampionship) => mChampionshipsPlayedOn.Contains(inChampionship.category);

    public bool HasWonChampionship(Championship.Category inCategory) => mChampionshipsWon.Contains(inCategory);

    public void RegisterChampionshipWin(Championship.Category inCategory)
    {
        mChampionshipsWon.Add(inCategory);
        if (championships.All(championship => HasWonChampionship(championship.category)))
            App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Ultimate_Victory);
    }

    public int GetDriverExpectedPosition(Championship inChampionship, Driver inDriver) =>
        FindExpectedPosition(inChampionship, inDriver) ?? UNRANKED_POSITION;

    public int GetTeamExpectedPosition(Championship inChampionship, Team inTeam) =>
        FindExpectedPosition(inChampionship, inTeam) ?? UNRANKED_POSITION;

    private int? FindExpectedPosition(Championship inChampionship, Driver inDriver) =>
        FindPosition(seasonStartExpectedDriverOrder, inChampionship, driver => driver.driverID == inDriver.driverID);

    private int? FindExpectedPosition(Championship inChampionship, Team inTeam) =>
        FindPosition(seasonStartExpectedTeamOrder, inChampionship, team => team.teamID == inTeam.teamID);

    private static int? FindPosition<T>(List<T>[] inOrders, Championship inChampionship, Predicate<T> inMatch) =>
        inOrders.ElementAtOrDefault(inChampionship.championshipID)?.FindIndex(inMatch) is int index and >= 0 ? index + 1 : null;

    private static List<Driver> PredictDriverOrder(Championship inChampionship)
    {
        DriverStatistics statistics = new();
        statistics.GeneratePerformanceList(inChampionship);
        return statistics.GetSortedDriverList();
    }

    private static List<Team> PredictTeamOrder(Championship inChampionship)
    {
        RaceStatistics statistics = inChampionship.statistics.raceStatistics;
        statistics.GeneratePerformanceList(inChampionship);
        statistics.GenerateExpectedTeamPositions();
        List<Team> order = [];
        statistics.GetExpectedTeamPositions(order);
        return order;
    }
}
