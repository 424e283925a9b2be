namespace Pitwall.Model.Cars.Rankings;

/// <summary>The player's records for each type of part. The three records needn't belong to the same part.</summary>
public sealed class PartsBuiltStatistics
{
    private readonly int[] mReliability = new int[Car.CAR_PART_COUNT];
    private readonly int[] mPerformance = new int[Car.CAR_PART_COUNT];
    private readonly int[] mNBonuses = new int[Car.CAR_PART_COUNT];
    private int mPartsBuilt;

    public int partsBuilt => mPartsBuilt;

    public void OnPartBuilt(CarPart inPart)
    {
        int type = (int)inPart.partType;
        mPartsBuilt++;
        mReliability[type] = Math.Max(mReliability[type], inPart.reliability);
        mPerformance[type] = Math.Max(mPerformance[type], inPart.performance);
        mNBonuses[type] = Math.Max(mNBonuses[type], inPart.GetNumberOfBonuses());
    }
}
