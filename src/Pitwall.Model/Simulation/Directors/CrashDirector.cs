namespace Pitwall.Model.Simulation.Directors;

/// <summary>Decides at the start how many crashes a race may have and when, and later which flag each of them brings out.</summary>
public class CrashDirector
{
    private const int SEGMENT_COUNT = 10;
    private const int CRASH_FREE_FINAL_LAPS = 2;
    private const int VIRTUAL_SAFETY_CAR_EXTENSION = 10;

    /// <summary>A draw above each of these adds one crash to the race.</summary>
    private static readonly float[] sCrashThresholds = [0.6f, 0.7f, 0.8f, 0.9f, 0.95f];

    private int[] mCrashesPerSegment = new int[SEGMENT_COUNT];
    private int mSafetyCarCount;
    private int mVirtualSafetyCarCount;
    private float mVirtualSafetyFlagDuration;

    public float virtualSafetyCarTimer => mVirtualSafetyFlagDuration;
    public int lapsLengthSafetyCar => safetyCar.behaviourManager.GetBehaviour<AISafetyCarBehaviour>()!.lapsLength;

    private static SessionManager session => Game.instance.sessionManager;
    private static SafetyVehicle safetyCar => Game.instance.vehicleManager.safetyVehicle!;
    private static PlayerStats playerStats => Game.instance.player.playerStats;

    /// <summary>By the leader's own laps, since the session counts none in a timed race.</summary>
    private static bool isMidRace => session.standings[0].timer.lap > 0 && session.GetLapsRemaining() > CRASH_FREE_FINAL_LAPS;

    private static int currentSegment =>
        Math.Min(Maths.RoundToInt(session.GetNormalizedSessionTime() * (SEGMENT_COUNT - 1)), SEGMENT_COUNT - 1);

    /// <summary>Whether the car may crash now. If it may, <paramref name="inReduceCrashCount"/> uses the crash up.</summary>
    public static bool CalculateCrashChance(RacingVehicle inVehicle, bool inReduceCrashCount)
    {
        if (!IsSessionCrashingViable(inVehicle))
            return false;

        if (inReduceCrashCount)
            session.raceDirector.crashDirector.UpdateCrashesForThisSegment(-1);
        return true;
    }

    public static RacingVehicle? GetTeamMate(RacingVehicle inVehicle) => Game.instance.vehicleManager.GetVehicleTeamMate(inVehicle);

    public static bool HasTeamMateRetired(RacingVehicle inVehicle) => GetTeamMate(inVehicle)?.behaviourManager.isOutOfRace ?? false;

    public void OnSessionStarting()
    {
        Array.Clear(mCrashesPerSegment);
        float luck = RandomUtility.GetRandom01();
        for (int crashes = sCrashThresholds.Count(threshold => luck > threshold); crashes > 0; crashes--)
            mCrashesPerSegment[RandomUtility.GetRandom(0, SEGMENT_COUNT)]++;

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

    public bool HasCrashThisSegment() => mCrashesPerSegment[currentSegment] > 0;

    public void UpdateCrashesForThisSegment(int inChange) => mCrashesPerSegment[currentSegment] += inChange;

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
        mVirtualSafetyFlagDuration =
            GameStatsConstants.baseVirtualSafetyCarDuration + VIRTUAL_SAFETY_CAR_EXTENSION * RandomUtility.GetRandomInc(0, 2);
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

    private static bool IsSessionCrashingViable(RacingVehicle inVehicle) =>
        session.isRace
        && session.flag == SessionManager.Flag.Green
        && isMidRace
        && session.raceDirector.crashDirector.HasCrashThisSegment()
        && (safetyCar.IsReadyToGoOut() || session.rules.safetyCarType != ChampionshipRules.SafetyCarType.RealSafetyCar)
        && !inVehicle.behaviourManager.isOutOfRace
        && !(inVehicle.IsPlayersDriver() && IsPlayerSpared(inVehicle))
        && inVehicle.sessionEvents.IsReadyTo(SessionEvents.EventType.Crash);

    private static bool IsPlayerSpared(RacingVehicle inVehicle) =>
        playerStats.crashesSeasonCount >= GameStatsConstants.maxPlayerCrashesSeason
        || (inVehicle.driver == playerStats.lastCrashedDriver && session.championship.eventNumber <= playerStats.lastCrashedDriverEvent + 1)
        || session.IsFirstPlayerEvent()
        || HasTeamMateRetired(inVehicle)
        || inVehicle.car.HasPartBonus(Car.Bonus.NoMistakes);
}
