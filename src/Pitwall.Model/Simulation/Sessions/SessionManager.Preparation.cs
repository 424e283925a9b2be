/*
 * Readies the manager for a session: binds the championship and its current event, holds the
 * loaded circuit, and rebuilds what depends on them. SetChampionship supplies the event details
 * that PrepareCircuit reads, so both SetCircuit and the session set-up need them in place.
 * PrepareForSession starts afresh, clearing standings, flags and records, whereas
 * PrepareForSessionAfterLoad redoes only the circuit, distance, garages and name flags around the
 * state already held. The skip methods simulate a session instead of running it.
 */
namespace Pitwall.Model.Simulation.Sessions;

public partial class SessionManager
{
    /// <summary>
    /// Not saved, so after a load there is none until SetCircuit is called again.
    /// </summary>
    [NonSerialized]
    private CircuitScene? mCircuit;

    [NonSerialized]
    private bool mIsCircuitActive;

    /// <summary>
    /// The ! only quiets the compiler: with no circuit loaded this gives null, and members that go
    /// through it, such as trackPath, throw. Check isCircuitLoaded first.
    /// </summary>
    public CircuitScene circuit => mCircuit!;
    public bool isCircuitLoaded => mCircuit is not null;

    /// <summary>Whether the circuit should be drawn behind the screens.</summary>
    public bool isCircuitActive => mIsCircuitActive;
    public PathData trackPath => circuit.GetTrackPath().data;

    /// <summary>The lap's advertised length in metres; the racing line differs from it a little.</summary>
    public float nominalLapLength => GameUtility.MilesToMeters(mEventDetails.circuit.trackLengthMiles);

    public void SetChampionship(Championship inChampionship)
    {
        mChampionship = inChampionship;
        mChampionship.standings.ValidateDriverEntries();
        mEventDetails = mChampionship.GetCurrentEventDetails();
        DesignDataManager.Load(mChampionship.series);
    }

    public void SetCircuit(CircuitScene inCircuit)
    {
        mCircuit = inCircuit;
        PrepareCircuit();
        SetRaceDistance(inIsLoading: isSessionActive);
        Presenters.camera?.OnCircuitSceneLoaded();
        SetCircuitActive(false);
    }

    /// <summary>
    /// With no circuit loaded, a request to activate leaves the flag false.
    /// </summary>
    public void SetCircuitActive(bool inIsActive) => mIsCircuitActive = inIsActive && isCircuitLoaded;

    public void UnloadCircuitScene()
    {
        if (!isCircuitLoaded)
            return;

        mCircuit = null;
        mIsCircuitActive = false;
        Presenters.diorama?.Unload();
    }

    public void PrepareForSession()
    {
        mNormalizedSessionTime = 0f;
        SetChampionship(mContext.player.team.championship);
        if (isRace && mEventDetails.results.qualifyingSessions.Count == 0)
            mEventDetails.ResetSessionPointer();

        mStandings.Clear();
        ForgetSessionListeners();
        mHasSessionEnded = false;
        mFlag = mPreviousFlag = Flag.None;

        PrepareCircuit();
        if (rules.isAnyERSActive)
            mContext.weekend.SetERSZones();
        SetRaceDistance(inIsLoading: false);
        SetTimeDuration();
        AssignPitGarages();
        ClearRecords();

        // Once the current session has ended, the weather made ready is that of the next one.
        SessionDetails details = mEventDetails.currentSession.hasEnded ? mEventDetails.nextSession : mEventDetails.currentSession;
        currentSessionWeather = details.sessionWeather;
        currentSessionWeather.PrepareForSession();
        commentarySystem.PrepareForSession();
        CheckForDuplicateDriverNames();
    }

    public void PrepareForSessionAfterLoad()
    {
        PrepareCircuit();
        SetRaceDistance(inIsLoading: true);
        AssignPitGarages();
        CheckForDuplicateDriverNames();
    }

    /// <summary>
    /// Puts a new GateInfo at each index that GetGateTimer takes as a gate id, dropping the passes
    /// held before. Needs a loaded circuit, since the gate count comes from its path.
    /// </summary>
    public void PrepareTrackPaths()
    {
        mGateInfo = new GateInfo[trackPath.gates.Count];
        for (int i = 0; i < mGateInfo.Length; i++)
            mGateInfo[i] = new GateInfo();
    }

    public void SkipQualifyingForReverseGrid() => SkipQualifying(inResults => inResults.SetupReverseGrid());

    public void SkipQualifyingForRandomGrid() => SkipQualifying(inResults => inResults.SetupRandomGrid());

    public void SkipQualifyingPlayerChamp()
    {
        if (mEventDetails.currentSession.hasEnded)
            return;

        mChampionship.OnSessionStart(true);
        mEventDetails.currentSession.isSessionSimulated = true;
        SkippingEventSimulation.SimulateNextSession(mContext, mChampionship, inSkipPostSession: false);
        mContext.vehicles.RemoveVehicles();
    }

    /// <summary>
    /// The grid is drawn only after the simulation has run, and before the championship moves on to
    /// its next session. Does nothing in a race.
    /// </summary>
    private void SkipQualifying(Action<RaceEventResults> inDrawGrid)
    {
        if (isRace)
            return;

        SkipQualifyingPlayerChamp();
        inDrawGrid(mEventDetails.results);
        mChampionship.GoToNextSession();
    }

    private void PrepareCircuit()
    {
        circuit.SetTrackLayout(mEventDetails.circuit.trackLayout, inIgnoreInvalidLayout: false);
        SessionPerformance.CalculateChampionshipCarStats(mChampionship, circuit);
    }

    private void AssignPitGarages()
    {
        // A team's garage number is its index in the standings, so earlier assignments are cleared
        // before the table is read again.
        circuit.ClearPitGarageTeamAssignment();
        ChampionshipStandings table = mChampionship.standings;
        for (int i = 0; i < table.teamEntryCount; i++)
            circuit.AssignTeamToPitGarage(i, table.GetTeamEntry(i).GetEntity<Team>());
    }

    private void CheckForDuplicateDriverNames()
    {
        ChampionshipStandings table = mChampionship.standings;
        var namesakes = Enumerable
            .Range(0, table.driverEntryCount)
            .Select(i => table.GetDriverEntry(i).GetEntity<Driver>())
            .ToLookup(driver => driver.lastName, StringComparer.OrdinalIgnoreCase);
        // The flag is written either way, so one left from an earlier check is cleared: Lee and
        // LEE form one group of 2 and both get true, a lone driver gets false.
        foreach (var drivers in namesakes)
        {
            foreach (Driver driver in drivers)
                driver.useShortNameInSessionHUD = drivers.Count() > 1;
        }
    }
}
