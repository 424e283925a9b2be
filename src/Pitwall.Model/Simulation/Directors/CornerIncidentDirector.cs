/*
 * Plans a race's mistakes by time segment at the start of the session, then spends them as the
 * race runs. Connect must come first, since everything else reaches the session through the
 * context, and OnSessionStarting must run before the updates, because it sizes and fills the
 * counts that SimulationUpdate reads. A subclass supplies the number of segments, the dry maximum
 * and the behaviour forced on the victim, and may narrow IsCandidate.
 */
namespace Pitwall.Model.Simulation.Directors;

/// <summary>Spreads a few mistakes over a race, favouring its wettest stretches, and hands each to a car under pressure in a corner.</summary>
public abstract class CornerIncidentDirector
{
    private const float SEARCH_INTERVAL = 0.25f;
    private const float INCIDENT_COOLDOWN = 10f;
    private const float GAP_SIZE = 2.5f;
    private const float WET_TRACK = 0.05f;

    private int[] mIncidentsPerSegment = [];
    private float mEvaluationCooldown;
    private List<RacingVehicle> mVictims = [];

    [NonSerialized]
    private List<RacingVehicle> mCandidates = [];

    [NonSerialized]
    private SessionContext mContext = null!;

    /// <summary>
    /// Has to stay the same throughout a session: it sizes the array at the start and later turns
    /// session time into an index.
    /// </summary>
    protected abstract int segmentCount { get; }
    protected abstract int maxDryIncidents { get; }
    protected abstract AIBehaviourStateManager.Behaviour incident { get; }

    private SessionManager session => mContext.session;

    public void Connect(SessionContext inContext) => mContext = inContext;

    public void OnSessionStarting()
    {
        mIncidentsPerSegment = new int[segmentCount];
        mEvaluationCooldown = 0f;
        mVictims.Clear();

        float GetWater(int inSegment) =>
            session.currentSessionWeather.GetNormalizedTrackWaterAtNormalizedTime((float)inSegment / segmentCount);
        // Water is sampled at the start of each segment: with 10 segments, segment 3 is judged at
        // 0.3 of the session. A dry race leaves this empty, so the loop below adds nothing.
        var wettest = Enumerable.Range(0, segmentCount).Where(segment => GetWater(segment) > WET_TRACK).OrderByDescending(GetWater);
        foreach (int segment in wettest.Take(RandomUtility.GetRandomInc(1, 2)))
            mIncidentsPerSegment[segment]++;

        // Drawn on top of the wet ones and with repeats allowed, so one segment can hold several
        // incidents.
        for (int incidents = RandomUtility.GetRandomInc(0, maxDryIncidents); incidents > 0; incidents--)
            mIncidentsPerSegment[RandomUtility.GetRandom(0, segmentCount)]++;
    }

    public void SimulationUpdate()
    {
        mEvaluationCooldown -= GameTimer.simulationDeltaTime;
        if (mEvaluationCooldown > 0f || !session.isRace)
            return;

        mEvaluationCooldown = SEARCH_INTERVAL;
        int segment = (int)(session.GetNormalizedSessionTime() * segmentCount);
        // At normalised time 1 the index equals segmentCount, one past the array, hence the first
        // test. EvaluateVehicles comes last because it changes a car's behaviour; when it finds
        // nobody the count is kept, and the search repeats after SEARCH_INTERVAL until the segment
        // ends. Incidents still unspent then are not carried over.
        if (segment < segmentCount && mIncidentsPerSegment[segment] > 0 && EvaluateVehicles())
        {
            mIncidentsPerSegment[segment]--;
            mEvaluationCooldown = INCIDENT_COOLDOWN;
        }
    }

    public void ClearReferences()
    {
        mVictims.Clear();
        mCandidates.Clear();
    }

    protected bool HasHadIncident(RacingVehicle? inVehicle) => inVehicle is not null && mVictims.Contains(inVehicle);

    /// <summary>
    /// The car needs a rival close both ahead and behind; a gap of exactly 0 does not count as one.
    /// Being a past victim rules it out for the rest of the session.
    /// </summary>
    protected virtual bool IsCandidate(RacingVehicle inVehicle) =>
        !(inVehicle.IsPlayersDriver() && mContext.isFirstYear)
        && inVehicle.behaviourManager.currentBehaviourType == AIBehaviourStateManager.Behaviour.Racing
        && inVehicle.pathController.isOnTrack
        && inVehicle.pathController.IsInCorner()
        && inVehicle.timer.gapToAhead is > 0f and < GAP_SIZE
        && inVehicle.GetGapToRunnerBehind() is > 0f and < GAP_SIZE
        && !HasHadIncident(inVehicle);

    private bool EvaluateVehicles()
    {
        mCandidates.Clear();
        foreach (RacingVehicle vehicle in session.standings)
        {
            if (IsCandidate(vehicle))
                mCandidates.Add(vehicle);
        }
        if (mCandidates.Count == 0)
            return false;

        RacingVehicle victim = mCandidates[RandomUtility.GetRandom(0, mCandidates.Count)];
        mVictims.Add(victim);
        victim.behaviourManager.ChangeBehaviour(incident);
        return true;
    }
}
