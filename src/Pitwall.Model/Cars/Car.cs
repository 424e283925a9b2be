namespace Pitwall.Model.Cars;

/// <summary>One car: always exactly one part of each type, on a chassis.</summary>
public sealed partial class Car
{
    public enum AdvancedERSBatteryType
    {
        SuperCapacitor,
        Flywheel,
        Battery,
        Count,
    }

    public const int CAR_PART_COUNT = (int)CarPart.PartType.Last;

    private const float TRACK_WEIGHT_SCALE = 0.25f;

    public int identifier;
    public AdvancedERSBatteryType advancedERSBatteryType = AdvancedERSBatteryType.Flywheel;

    private readonly CarPart[] mParts = new CarPart[CAR_PART_COUNT];
    private CarManager mCarManager = null!;

    public CarManager carManager => mCarManager;
    public IReadOnlyList<CarPart> parts => mParts;

    private Team team => mCarManager.team;

    public void Start(CarManager inCarManager)
    {
        mCarManager = inCarManager;
        foreach (CarPart.PartType type in CarPart.allTypes)
            mParts[(int)type] = new CarPart(type);
    }

    public CarPart GetPart(CarPart.PartType inType) => mParts[(int)inType];

    /// <summary>Replaces the part of the same type. What becomes of the old one is up to the caller.</summary>
    public void FitPart(CarPart inPart)
    {
        bool changesBonuses = inPart.bonuses is not null || GetPart(inPart.partType).bonuses is not null;
        mParts[(int)inPart.partType] = inPart;

        if (team.championship.statistics is { } statistics)
        {
            statistics.carStatistics.UpdateList(team, identifier, GetPerformance());
            statistics.partStatistics.UpdateList(team, identifier, inPart.performance, inPart.partType);
        }

        if (changesBonuses)
            UpdateBonuses();
    }

    public void OnConfirmPartFitted(CarPart inPart, CarPart inOldPart) =>
        team.driverData.GetDriverForCar(identifier).traits?.OnPartFitted(inOldPart.performance < inPart.performance);

    /// <summary>The player's part takes the network's bonus on top, as every part that they fit does while it is on.</summary>
    public void FitDefaultPart(DefaultPartsDatabase.DefaultPartsDBEntry inEntry) =>
        GetPart(inEntry.GetPartType())
            .SetFromDefaultPart(
                inEntry.GetPerformance() + team.GetNetworkPartBonus(inEntry.GetPartType()),
                inEntry.GetReliability(),
                inEntry.GetPartType()
            );

    public void FitDefaultParts(int inPerformance, int inReliability)
    {
        foreach (CarPart part in mParts)
            part.SetFromDefaultPart(inPerformance, inReliability, part.partType);
    }

    public void ImprovePart(CarPart.PartType inType, int inPerformanceDelta, int inReliabilityDelta, bool inUpdateCarState)
    {
        CarPart part = GetPart(inType);
        part.performance += inPerformanceDelta;
        part.reliability += inReliabilityDelta;

        if (inUpdateCarState && team.championship.statistics is { } statistics)
        {
            statistics.carStatistics.UpdateList(team, identifier, GetPerformance());
            statistics.partStatistics.RegeneratePerformanceList(team.championship);
        }
    }

    public int GetTotalPerformance() => mParts.Sum(part => part.performance);

    public float GetPerformance() => GetTotalPerformance() / (float)CAR_PART_COUNT;

    public int GetAveragePerformance() => Maths.RoundToInt(GetPerformance());

    public int GetReliability() =>
        team.IsAITeam() ? team.aiTeam.GetCarCondition() : Maths.RoundToInt((float)mParts.Average(part => part.reliability));

    /// <summary>
    /// Moves the car's mean reliability by a signed percentage, a point at a time round the team's own parts. A part at zero is passed over.
    /// </summary>
    public void ReduceCarReliabilityByPercent(int inPercent)
    {
        int steps = Math.Abs(inPercent * CAR_PART_COUNT);
        int skipped = 0;
        for (int i = RandomUtility.GetRandom(0, CAR_PART_COUNT); steps > 0 && skipped < CAR_PART_COUNT; i = (i + 1) % CAR_PART_COUNT)
        {
            CarPart part = mParts[i];
            if (team.IsSpecOrSuppliedPart(part.partType) || part.reliability < 1)
            {
                skipped++;
                continue;
            }

            part.reliability += Math.Sign(inPercent);
            steps--;
            skipped = 0;
        }
    }

    public CarStats GetStats()
    {
        CarStats stats = new();
        foreach (CarPart part in mParts)
            stats.SetStat(part.statType, part.performance);
        return stats;
    }

    public CarStats GetStatsForTrack(CarStats inTrackStats) => GetStats().Multiply(inTrackStats).Scale(TRACK_WEIGHT_SCALE);

    /// <summary>Weighs each stat twice over, so that a circuit's key stats dominate.</summary>
    public float GetPerformanceForTrack(CarStats inTrackStats) =>
        GetStatsForTrack(inTrackStats).Multiply(inTrackStats).Scale(TRACK_WEIGHT_SCALE).sum / CAR_PART_COUNT;
}
