namespace Pitwall.Model.Simulation.Performance.Drivers;

/// <summary>A good, ordinary or poor day, within which the driver's form is redrawn every lap or so.</summary>
public class DriverSessionForm : PerformanceImpact
{
    private const float MAX_FOCUS_INFLUENCE = 0.2f;
    private const float MOST_CONSISTENT_LAPS = 1.5f;

    /// <summary>For each kind of day, the edges of its three bands of form: a bad spell, an ordinary one and a good one.</summary>
    // csharpier-ignore
    private static readonly float[][] sFormBands =
    [
        [0.0f, 0.10f, 0.25f, 0.50f],
        [0.1f, 0.25f, 0.50f, 0.75f],
        [0.2f, 0.50f, 0.80f, 1.00f],
    ];

    private int mSessionForm;
    private float mFocusInfluence;
    private float mSegmentDistance;
    private float mDistanceToNextForm;

    public override bool isActive => design.isActive;

    private DriverFormDesignData design => carPerformance.driverForm;

    public override void PrepareForSession()
    {
        RaceDirector director = session.raceDirector;
        mFocusInfluence = MAX_FOCUS_INFLUENCE * director.GetFocusInField(mVehicle.driver);
        mSegmentDistance = session.nominalLapLength * Maths.Lerp(1f, MOST_CONSISTENT_LAPS, director.GetConsistencyInField(mVehicle.driver));
        mSessionForm = RandomUtility.GetRandom(0, sFormBands.Length);
    }

    protected override void SimulationUpdate(float inDeltaTime)
    {
        mDistanceToNextForm -= distanceDriven;
        if (mDistanceToNextForm > 0f)
            return;

        mDistanceToNextForm += mSegmentDistance;
        timeCost =
            (1f - CalculateFormPerformance())
            * (session.isRace ? design.maxRaceDriverFormTimeCost : design.maxQualifyingDriverFormTimeCost);
    }

    private float CalculateFormPerformance()
    {
        int band = (RandomUtility.GetRandom01() + mFocusInfluence) switch
        {
            > 0.75f => 2,
            > 0.25f => 1,
            _ => 0,
        };
        return RandomUtility.GetRandom(sFormBands[mSessionForm][band], sFormBands[mSessionForm][band + 1]);
    }
}
