namespace Pitwall.Model.Championships.Rankings;

/// <summary>Ranks a championship's field by expected strength. The rankings are rebuilt from the teams, and never saved.</summary>
public sealed class Statistics(Championship inChampionship)
{
    public enum Type
    {
        Cars,
        Parts,
        Drivers,
        Engineers,
        Race,
        All,
        Count,
    }

    public readonly RaceStatistics raceStatistics = new();
    public readonly CarStatistics carStatistics = new();
    public readonly PartStatistics partStatistics = new();
    public readonly DriverStatistics driverStatistics = new();
    public readonly EngineerStatistics engineerStatistics = new();

    /// <summary>Numbers a list that is sorted best first. Only the rows level with the leader share a position.</summary>
    public static void GeneratePositions(List<PerfStatEntry> inList)
    {
        int leaders = inList.Count(row => row.performance == inList[0].performance);
        foreach ((int index, PerfStatEntry row) in inList.Index())
        {
            row.position = Math.Max(1, index + 2 - leaders);
            row.equalPos = leaders > 1 && index < leaders;
        }
    }

    /// <summary>Sorts the rows best first, keeping equal ones in order, and numbers them.</summary>
    public static List<PerfStatEntry> Rank(IEnumerable<PerfStatEntry> inRows)
    {
        List<PerfStatEntry> ranking = [.. inRows.OrderByDescending(row => row.performance)];
        GeneratePositions(ranking);
        return ranking;
    }

    public void OnNewSeasonStart() => GenerateStats();

    public void OnLoad() => GenerateStats();

    public void GenerateStats() => RegenerateStats(Type.All);

    public void RegenerateStats(Type inStat = Type.All)
    {
        if (inStat is Type.Cars or Type.All)
            carStatistics.GeneratePerformanceList(inChampionship);
        if (inStat is Type.Parts or Type.All)
            partStatistics.GeneratePerformanceList(inChampionship);
        if (inStat is Type.Drivers or Type.All)
            driverStatistics.GeneratePerformanceList(inChampionship);
        if (inStat is Type.Engineers or Type.All)
            engineerStatistics.GeneratePerformanceList(inChampionship);
        // The expected places follow the race ranking, or a load, which ranks everything afresh, would expect otherwise.
        if (inStat is Type.Cars or Type.Drivers or Type.Race or Type.All)
        {
            raceStatistics.GeneratePerformanceList(inChampionship);
            raceStatistics.GenerateExpectedTeamPositions();
        }
    }
}
