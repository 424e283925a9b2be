/*
 * Takes the tyres and setup quality at the start, then adds up laps one at a time, from real
 * running or from a single simulated lap.
 */
namespace Pitwall.Model.Simulation.Strategy;

/// <summary>A run by one of the player's cars this weekend, and the setup that it was made with.</summary>
public class SetupStintData
{
    private TyreSet.Compound mTyreCompound;
    private float mTyreCondition;
    private int mLapCount;
    private float mTotalTime;
    private float mSetupQualityNormalized;

    public TyreSet.Compound tyreCompound => mTyreCompound;
    public float tyreCondition => mTyreCondition;
    public int lapCount => mLapCount;
    /// <summary>
    /// Stays 0 until a lap is posted; laps of 80 and 82 seconds give 162 / 2 = 81.
    /// </summary>
    public float averageLapTime => mLapCount > 0 ? mTotalTime / mLapCount : 0f;
    public float setupQualityNormalized => mSetupQualityNormalized;

    public void StartStint(RacingVehicle inVehicle)
    {
        SessionSetup.SetupDetails setup = inVehicle.setup.currentSetup;
        mTyreCompound = setup.tyreSet.GetCompound();
        mTyreCondition = setup.tyreSet.GetCondition();
        mSetupQualityNormalized = setup.setupQualityNormalized;
    }

    public void PostLapInfo(float inLapTime, float inTyreCondition)
    {
        // Overwritten, not averaged, so it holds the wear after the latest lap while the time
        // accumulates.
        mTyreCondition = inTyreCondition;
        mTotalTime += inLapTime;
        mLapCount++;
    }

    public void SetupStintFromSimulation(TyreSet.Compound inCompound, float inLapTime, float inNormalizedSetupQuality)
    {
        mTyreCompound = inCompound;
        mSetupQualityNormalized = inNormalizedSetupQuality;
        // Counts as one lap, with a random tyre condition because no real set was run.
        PostLapInfo(inLapTime, RandomUtility.GetRandom(0.5f, 0.8f));
    }
}
