namespace Pitwall.Model.Cars.Rankings;

/// <summary>Every car of a championship by one measure, best first. Rebuilt from the cars and never saved.</summary>
public class CarRanking
{
    private List<PerfStatEntry> mPerformanceList = [];

    public List<PerfStatEntry> performanceList => mPerformanceList;

    public void Generate(Championship inChampionship, Func<Car, float> inMeasure) =>
        SortList(
            from team in inChampionship.GetTeamList()
            where team is not (null or NullTeam)
            from car in team.cars
            select new PerfStatEntry
            {
                teamID = team.teamID,
                entityIndex = car.identifier,
                performance = inMeasure(car),
            }
        );

    /// <summary>A car of another championship changes nothing.</summary>
    public void UpdateList(Team inTeam, int inCarIndex, float inPerformance)
    {
        if (FindEntry(inTeam, inCarIndex) is not { } entry)
            return;
        entry.performance = inPerformance;
        SortList(mPerformanceList);
    }

    public int GetNumberOfCars() => mPerformanceList.Count;

    /// <summary>Position 0 for a car that isn't ranked here.</summary>
    public void GetPosition(Team? inTeam, int inCarIndex, out int outPosition, out bool outEqualPos)
    {
        PerfStatEntry? entry = FindEntry(inTeam, inCarIndex);
        outPosition = entry?.position ?? 0;
        outEqualPos = entry?.equalPos ?? false;
    }

    public void GetPosition(Driver? inDriver, out int outPosition, out bool outEqualPos) =>
        GetPosition(inDriver?.GetTeam(), inDriver?.carID ?? -1, out outPosition, out outEqualPos);

    /// <summary>An index past the end gives the last entry.</summary>
    public PerfStatEntry? GetEntry(int inIndex) => mPerformanceList.ElementAtOrDefault(Math.Min(inIndex, mPerformanceList.Count - 1));

    public PerfStatEntry? GetFirstEntryExcludingTeam(int inTeamID) => mPerformanceList.Find(entry => entry.teamID != inTeamID);

    public int GetWorstPositionForTeam(Team inTeam) => mPerformanceList.FindLast(entry => entry.teamID == inTeam.teamID)?.position ?? 0;

    /// <summary>The place that a car of this performance would take; 0 when it is below them all.</summary>
    public int FindRoughPlaceInList(float inPerformance) =>
        mPerformanceList.Find(entry => entry.performance <= inPerformance)?.position ?? 0;

    public float GetBestPerformance() => mPerformanceList[0].performance;

    protected PerfStatEntry? FindEntry(Team? inTeam, int inCarIndex) =>
        mPerformanceList.Find(entry => entry.teamID == inTeam?.teamID && entry.entityIndex == inCarIndex);

    private void SortList(IEnumerable<PerfStatEntry> inEntries)
    {
        mPerformanceList = [.. inEntries.OrderByDescending(entry => entry.performance)];
        Statistics.GeneratePositions(mPerformanceList);
    }
}
