/*
 * Keeps a separate CarRanking for each part type, all filled together from the cars, with
 * UpdateList re-sorting just the ranking of the part that changed.
 */
namespace Pitwall.Model.Cars.Rankings;

/// <summary>A championship's ranking of its cars by each of the six parts.</summary>
public sealed class PartStatistics
{
    /// <summary>
    /// The indexer uses the type's number as the array index, so a ranking must exist for each
    /// number from 0 up.
    /// </summary>
    private readonly CarRanking[] mPartStats = [.. CarPart.allTypes.Select(_ => new CarRanking())];

    public CarRanking this[CarPart.PartType inType] => mPartStats[(int)inType];

    public List<PerfStatEntry> GetPerformanceList(CarPart.PartType inType) => this[inType].performanceList;

    public void GeneratePerformanceList(Championship inChampionship)
    {
        foreach (CarPart.PartType type in CarPart.allTypes)
            this[type].Generate(inChampionship, car => car.GetPart(type).performance);
    }

    public void RegeneratePerformanceList(Championship inChampionship) => GeneratePerformanceList(inChampionship);

    public void UpdateList(Team inTeam, int inCarIndex, int inPerformance, CarPart.PartType inType) =>
        this[inType].UpdateList(inTeam, inCarIndex, inPerformance);

    /// <summary>
    /// Entry 0 is the best of each sorted ranking; an empty one counts as 0.
    /// </summary>
    public int GetHighestPartPerformance() => (int)Math.Max(0f, mPartStats.Max(ranking => ranking.GetEntry(0)?.performance ?? 0f));
}
