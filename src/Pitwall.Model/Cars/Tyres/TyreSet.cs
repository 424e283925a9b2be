namespace Pitwall.Model.Cars.Tyres;

/// <summary>One set of tyres, which costs more lap time at each of three stages as it wears. Fill the three ranges before using it.</summary>
public sealed partial class TyreSet
{
    /// <summary>Seconds that a worn-out set lasts before it punctures.</summary>
    private const float PUNCTURE_DURATION = 60f;

    public readonly TyreSetPerformanceRange highPerformanceRange = new();
    public readonly TyreSetPerformanceRange mediumPerformanceRange = new();
    public readonly TyreSetPerformanceRange lowPerformanceRange = new();
    public SessionStrategy.TyreOption tyreOption;

    private Compound mCompound;
    private float mCondition;
    private float mPunctureTimer;

    public bool isPunctured => mPunctureTimer > PUNCTURE_DURATION;

    public static TyreSet CreateTyreSet(Compound inCompound) => new() { mCompound = inCompound };

    /// <summary>A set's whole life in laps, whatever its condition.</summary>
    public static float CalculateLapRangeOfTyre(TyreSet inTyreSet, float inLapLength) => inTyreSet.GetMaxDistance() / inLapLength;

    public void Start() => mCondition = 1f;

    public void SimulationUpdate()
    {
        if (MathsUtility.ApproximatelyZero(mCondition))
            mPunctureTimer += GameTimer.simulationDeltaTime;
    }

    /// <summary>1 is new, 0 worn out.</summary>
    public float GetCondition() => mCondition;

    public void SetCondition(float inCondition) => mCondition = Maths.Clamp01(inCondition);

    public void ApplyTyreWear(float inWearDistance) => SetCondition(mCondition - inWearDistance / GetMaxDistance());

    public float GetMaxDistance() =>
        highPerformanceRange.maxDistance + mediumPerformanceRange.maxDistance + lowPerformanceRange.maxDistance;

    /// <summary>Metres left.</summary>
    public float GetTyreDistance() => GetMaxDistance() * mCondition;

    /// <summary>
    /// The whole laps left in the set at the wear of a lap's length in the plainest style, which the computer's own stints are cut to.
    /// A lap begun on what is left over would end on a worn-out set, so it is not counted. What the pit wall promises, and fuels for,
    /// is the car's own wear (<see cref="TyrePerformance.GetWholeLapsLeft"/>).
    /// </summary>
    public int GetWholeLapsLeft(float inLapLength) => Maths.FloorToInt(GetTyreDistance() / inLapLength);

    public float GetTimeCost() => GetStage(mCondition).timeCost;

    public float GetCliffConditionTimeCost() => designData.cliffConditionTimeCost;

    public float GetWrongTreadForWaterLevelTimeCost() => designData.wrongTreadForWaterLevelTimeCost;

    /// <summary>Seconds a lap that the track's temperature, in degrees, costs the set away from its best.</summary>
    public float GetTemperatureTimeCost(float inTrackTemperature)
    {
        float offOptimal = MathF.Abs(designData.optimalTemperature - inTrackTemperature);
        return Math.Min(offOptimal, designData.maxTemperatureChange) * designData.timeCostPerDegree;
    }

    /// <summary>The seconds that this set would lose over a distance, in whole laps of a length, from its present condition.</summary>
    public float GetEstimatedTimeCostForDistance(float inDistance, float inLapLength)
    {
        float wearPerLap = inLapLength / GetMaxDistance();
        float condition = mCondition;
        float cost = 0f;
        for (int laps = Maths.CeilToInt(inDistance / inLapLength); laps > 0; laps--)
        {
            condition = Maths.Clamp01(condition - wearPerLap);
            cost += GetStage(condition).timeCost + (MathsUtility.ApproximatelyZero(condition) ? GetCliffConditionTimeCost() : 0f);
        }
        return cost;
    }

    private float GetDistanceRun(float inCondition) => GetMaxDistance() * (1f - inCondition);

    private TyreSetPerformanceRange GetStage(float inCondition)
    {
        float distance = GetDistanceRun(inCondition);
        if (distance < highPerformanceRange.maxDistance)
            return highPerformanceRange;
        return distance < highPerformanceRange.maxDistance + mediumPerformanceRange.maxDistance
            ? mediumPerformanceRange
            : lowPerformanceRange;
    }
}
