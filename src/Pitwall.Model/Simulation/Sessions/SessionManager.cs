namespace Pitwall.Model.Simulation.Sessions;

/// <summary>The one qualifying session or race that is being driven: its circuit, flag, clock, standings and records.</summary>
public partial class SessionManager
{
    public enum Flag
    {
        None,
        Green,
        Yellow,
        Chequered,
        SafetyCar,
        VirtualSafetyCar,
    }

    public enum EndCondition
    {
        Time,
        LapCount,
    }

    public RaceDirector raceDirector = new();
    public RadioSystem radioSystem = new();
    public CommentarySystem commentarySystem = new();
    public SessionWeatherDetails currentSessionWeather = null!;

    private Championship mChampionship = null!;
    private RaceEventDetails mEventDetails = null!;
    private Flag mFlag;
    private Flag mPreviousFlag;
    private int mYellowFlagSector;
    private bool mHasSessionEnded;
    private bool mHasHitPostRaceFinancesScreen;

    // The car that the camera followed when a session under way was saved, which it follows again once loaded.
    private RacingVehicle? mFollowedCar;

    [NonSerialized]
    private SessionContext mContext = null!;

    public event Action? FlagChanged;
    public event Action? OnSessionStart;
    public event Action? OnSessionEnd;

    /// <summary>
    /// Keeps, for the save, the car that the camera follows in a session under way (<paramref name="inIsUnderWay"/>): loaded, the
    /// race is looked at as it was, not from the player's leading car when another car was followed.
    /// </summary>
    public void OnSave(bool inIsUnderWay) =>
        mFollowedCar =
            inIsUnderWay && Presenters.camera?.target is RacingVehicle followed && mStandings.Contains(followed) ? followed : null;

    /// <summary>Follows the car that was followed when the session was saved, or else the player's leading car.</summary>
    public void FollowAsSaved()
    {
        if (mFollowedCar is { } followed && mStandings.Contains(followed))
            Presenters.camera?.SetTarget(followed, inTransition: false);
        else
            Presenters.camera?.SetDefaultTarget();
    }

    /// <summary>What this session's cars and directors work with.</summary>
    public SessionContext context => mContext;
    public Championship championship => mChampionship;
    public ChampionshipRules rules => mChampionship.rules;
    public RaceEventDetails eventDetails => mEventDetails;
    public SessionDetails.SessionType sessionType => mEventDetails.currentSession.sessionType;
    public bool isRace => sessionType == SessionDetails.SessionType.Race;
    public Flag flag => mFlag;
    public bool isSessionActive => mFlag != Flag.None;
    public bool isSafetyCarFlag => IsSafetyCarFlag(mFlag);
    public bool hasSessionEnded => mHasSessionEnded;

    public int yellowFlagSector
    {
        get => mYellowFlagSector;
        set => mYellowFlagSector = value;
    }

    public bool hitPostRaceFinancesScreen
    {
        get => mHasHitPostRaceFinancesScreen;
        set => mHasHitPostRaceFinancesScreen = value;
    }

    public static bool IsSafetyCarFlag(Flag inFlag) => inFlag is Flag.SafetyCar or Flag.VirtualSafetyCar;

    public bool IsSessionEnding() => mFlag == Flag.Chequered;

    /// <summary>The very first weekend of a career, in which the player is spared the worst luck.</summary>
    public bool IsFirstPlayerEvent()
    {
        return mContext.isCareer
            && !mContext.challenges.isChallengeActive
            && mChampionship.isPlayerChampionship
            && mChampionship.eventNumber == 0
            && mContext.isFirstYear;
    }

    public void Destroy() => UnloadCircuitScene();

    /// <summary>Gives the session, and the directors it owns, their context: when the game is made and when it is loaded.</summary>
    public void Connect(SessionContext inContext)
    {
        mContext = inContext;
        raceDirector.Connect(inContext);
    }

    public void OnLoad()
    {
        if (mChampionship is not null)
            DesignDataManager.Load(mChampionship.series);
    }

    public void OnReturnToFrontEnd()
    {
        mHasHitPostRaceFinancesScreen = false;
        ClearReferences();
    }

    public void ClearReferences()
    {
        NullAllActions();
        UnloadCircuitScene();
        mChampionship = null!;
        mEventDetails = null!;
        currentSessionWeather = null!;
        mGateInfo = [];
        mStandings.Clear();
        ClearRecords();
        mFlag = Flag.None;
        raceDirector.ClearReferences();
        radioSystem.ClearReferences();
        commentarySystem.ClearReferences();
    }

    public void SessionStarting()
    {
        raceDirector.OnSessionStarting();
        mLap = 0;
        radioSystem.OnSessionStart();
    }

    public void StartSession()
    {
        OnSessionStart?.Invoke();
        SetDesiredFlag(Flag.Green);
        mChampionship.OnSessionStart(false);
    }

    public void SimulationUpdate()
    {
        if (isSessionActive)
        {
            raceDirector.SimulationUpdate();
            UpdateEndCondition();
            if (IsSessionEnding() && HasEveryCarFinished())
                EndSession();
            InformVehiclesOfTheirStandings();
            if (!mHasSessionEnded)
                currentSessionWeather.SimulationUpdate(GetNormalizedSessionTime());
        }

        radioSystem.SimulationUpdate();
        commentarySystem.SimulationUpdate();
        // The commentator reads the tower's order before the step is over; the screens read it afresh from where the cars end up.
        mIsShownOrderStale = true;
    }

    public void SetDesiredFlag(Flag inFlag)
    {
        if (inFlag == mFlag)
            return;

        mPreviousFlag = mFlag;
        mFlag = inFlag;
        FlagChanged?.Invoke();
        foreach (RacingVehicle vehicle in mStandings)
            vehicle.OnFlagChange(mFlag, mPreviousFlag);
    }

    /// <summary>Waves the chequered flag. Each car finishes when it next crosses the line.</summary>
    public void SetSessionEnding()
    {
        if (IsSessionEnding())
            return;

        commentarySystem.SendCommentaryEntry(CommentaryEntry.CommentType.SessionEnds, mStandings[0]);
        HapticManager.Vibrate(HapticManager.VkVibration.Medium);
        SetDesiredFlag(Flag.Chequered);
    }

    public void EndSession()
    {
        if (mHasSessionEnded)
            return;

        RefreshStandings();
        mHasSessionEnded = true;
        OnSessionEnd?.Invoke();
        Presenters.camera?.OnSessionEnd();
        radioSystem.OnSessionEnd();
        mChampionship.OnSessionEnd();
        mGateInfo = [];
        sessionState?.OnSessionEnd();
    }

    private SessionState? sessionState => mContext.states.currentState as SessionState;

    private bool HasEveryCarFinished()
    {
        foreach (RacingVehicle vehicle in mStandings)
        {
            if (!vehicle.timer.hasSeenChequeredFlag)
                return false;
        }
        return true;
    }

    private void NullAllActions()
    {
        ForgetSessionListeners();
        OnSessionStart = null;
        OnSessionEnd = null;
        OnLeaderLapEnd = null;
        OnDriverEliminated = null;
    }

    private void ForgetSessionListeners()
    {
        OnFastestLapChanged = null;
        FlagChanged = null;
        OnPlayerQualifyingLap = null;
    }
}
