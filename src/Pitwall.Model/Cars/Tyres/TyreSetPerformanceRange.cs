namespace Pitwall.Model.Cars.Tyres;

/// <summary>One stage of a tyre set's life.</summary>
public sealed class TyreSetPerformanceRange
{
    private float mTimeCost;
    private float mMaxDistance;

    /// <summary>Seconds lost each lap.</summary>
    public float timeCost => mTimeCost;

    /// <summary>Metres.</summary>
    public float maxDistance => mMaxDistance;

    /// <param name="inLapLength">Metres.</param>
    public void SetMaxLaps(float inMaxLaps, float inCircuitWearScalar, float inLapLength) =>
        mMaxDistance = inLapLength * inMaxLaps * inCircuitWearScalar;

    public void SetTimeCost(float inTimeCost) => mTimeCost = inTimeCost;
}
