namespace Pitwall.Model.Simulation.Directors;

/// <summary>
/// Decides whether a car crashes at a corner, from the risk it is running and the state of the track, and which flag each crash
/// brings out. No race is given its crashes in advance: a clean race and a chaotic one come from how it is raced.
/// </summary>
public class CrashDirector
{
    private const int CRASH_FREE_FINAL_LAPS = 2;

    private int mSafetyCarCount;
    private int mVirtualSafetyCarCount;
    private float mVirtualSafetyFlagDuration;

    [NonSerialized]
    private SessionContext mContext = null!;

    public float virtualSafetyCarTimer => mVirtualSafetyFlagDuration;
    public int lapsLengthSafetyCar => safetyCar.behaviourManager.GetBehaviour<AISafetyCarBehaviour>()!.lapsLength;

    private SessionManager session => mContext.session;
    private SafetyVehicle safetyCar => mContext.vehicles.safetyVehicle;
    private PlayerStats playerStats => mContext.player.playerStats;

    private static IncidentDesignData tuning => DesignDataManager.instance.incidentData;

    /// <summary>Draws whether the car, entering a corner, makes the mistake that ends in the barriers.</summary>
    public static bool CalculateCrashChance(RacingVehicle inVehicle) =>
        IsSessionCrashingViable(inVehicle) && RandomUtility.GetRandom01() < GetCrashChance(inVehicle);

    /// <summary>Whether a crash that has been drawn may still happen, now that the car has reached its crash lane.</summary>
    public static bool IsCrashStillViable(RacingVehicle inVehicle) => IsSessionCrashingViable(inVehicle);

    /// <summary>Of a crash at this corner: higher for a driver running more risk, and changed by how wet the race has been.</summary>
    public static float GetCrashChance(RacingVehicle inVehicle) =>
        inVehicle.sessionEvents.isCrashDue
            ? 1f
            : tuning.crashChancePerCorner
                * (1f + tuning.crashRiskWeight * inVehicle.sessionEvents.crashRisk)
                * (1f + tuning.wetCrashWeight * inVehicle.context.weather.GetWettestTrackWater());

    public static RacingVehicle? GetTeamMate(RacingVehicle inVehicle) => inVehicle.context.vehicles.GetVehicleTeamMate(inVehicle);

    public void Connect(SessionContext inContext) => mContext = inContext;

    public static bool HasTeamMateRetired(RacingVehicle inVehicle) => GetTeamMate(inVehicle)?.behaviourManager.isOutOfRace ?? false;

    public void OnSessionStarting()
    {
        ChampionshipRules.SafetyCarType type = session.rules.safetyCarType;
        mSafetyCarCount = type == ChampionshipRules.SafetyCarType.VirtualSafetyCar ? 0 : 1;
        mVirtualSafetyCarCount = type == ChampionshipRules.SafetyCarType.RealSafetyCar ? 0 : RandomUtility.GetRandomInc(1, 2);

        // Never two races running.
        if (session.isRace && playerStats.hadSafetyCarPreviousRace)
        {
            mSafetyCarCount = 0;
            playerStats.SetHasSeenSafetyCar(false);
        }
    }

    public void SimulationUpdate()
    {
        if (session.flag != SessionManager.Flag.VirtualSafetyCar)
            return;

        mVirtualSafetyFlagDuration -= GameTimer.simulationDeltaTime;
        if (mVirtualSafetyFlagDuration <= 0f)
            session.raceDirector.ResumeGreenFlag();
    }

    public void OnCrashIncident(RacingVehicle inVehicle)
    {
        if (session.flag != SessionManager.Flag.Green)
            return;

        if (!TryNeutraliseRace(session.eventDetails.circuit))
            session.raceDirector.SetYellowFlag(inVehicle.timer.sectorVehicleIsIn);
        if (inVehicle.IsPlayersDriver())
            playerStats.OnPlayerVehicleCrash(inVehicle.driver);
    }

    public void SetVirtualSafetyCarFlag()
    {
        session.SetDesiredFlag(SessionManager.Flag.VirtualSafetyCar);
        mVirtualSafetyFlagDuration = tuning.DrawVirtualSafetyCarLaps() * session.estimatedLapTime;
    }

    public void SetSafetyCarFlag()
    {
        session.SetDesiredFlag(SessionManager.Flag.SafetyCar);
        safetyCar.SendOut();
        playerStats.SetHasSeenSafetyCar(true);
    }

    private bool TryNeutraliseRace(Circuit inCircuit)
    {
        if (RandomUtility.GetRandom01() >= inCircuit.safetyCarFlagProbability)
            return false;

        bool prefersVirtual = RandomUtility.GetRandom01() < inCircuit.virtualSafetyCarProbability;
        bool isReady = safetyCar.IsReadyToGoOut() && session.rules.safetyCarType != ChampionshipRules.SafetyCarType.VirtualSafetyCar;
        if (mVirtualSafetyCarCount > 0 && (prefersVirtual || !isReady))
        {
            mVirtualSafetyCarCount--;
            SetVirtualSafetyCarFlag();
            return true;
        }

        if (mSafetyCarCount == 0 || !isReady)
            return false;

        mSafetyCarCount--;
        SetSafetyCarFlag();
        return true;
    }

    private static bool IsSessionCrashingViable(RacingVehicle inVehicle)
    {
        SessionManager session = inVehicle.context.session;
        return session.isRace
            && session.flag == SessionManager.Flag.Green
            && IsMidRace(session)
            && (
                inVehicle.context.vehicles.safetyVehicle.IsReadyToGoOut()
                || session.rules.safetyCarType != ChampionshipRules.SafetyCarType.RealSafetyCar
            )
            && !inVehicle.behaviourManager.isOutOfRace
            && !(inVehicle.IsPlayersDriver() && IsPlayerSpared(inVehicle));
    }

    /// <summary>By the leader's own laps, since the session counts none in a timed race.</summary>
    private static bool IsMidRace(SessionManager inSession) =>
        inSession.standings[0].timer.lap > 0 && inSession.GetLapsRemaining() > CRASH_FREE_FINAL_LAPS;

    private static bool IsPlayerSpared(RacingVehicle inVehicle)
    {
        PlayerStats playerStats = inVehicle.context.player.playerStats;
        SessionManager session = inVehicle.context.session;
        return playerStats.crashesSeasonCount >= playerStats.maxCrashesSeason
            || (
                inVehicle.driver == playerStats.lastCrashedDriver
                && session.championship.eventNumber <= playerStats.lastCrashedDriverEvent + 1
            )
            || session.IsFirstPlayerEvent()
            || HasTeamMateRetired(inVehicle)
            || inVehicle.car.HasPartBonus(Car.Bonus.NoMistakes);
    }
}
