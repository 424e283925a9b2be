namespace Pitwall.Model.Simulation.Timing;

public partial class SessionTimer
{
    private const float OUT_LAP_ROUNDING = 10f;

    public List<LapData> lapData = [];
    public LapData currentLap = new();

    /// <summary>The lap on which the car took the chequered flag.</summary>
    public LapData? lastLap;
    public LapData? fastestLap;
    public float[] fastestSector = new float[sectorCount];
    public int lapOfFastestTime;
    public TyreSet? fastestLapTyre;

    /// <summary>Who drove the fastest lap, which in a crew's car need not be whoever is at the wheel now.</summary>
    public Driver? fastestLapDriver;

    /// <summary>The sector of the last split. A lap starts after the third, so that the car is then in the first.</summary>
    public int currentSector = sectorCount - 1;

    /// <summary>The latest split against the same split of the lap before; negative is quicker.</summary>
    public float pace;
    public bool wasLastLapAnOutLap;
    public float outLapTime;

    /// <summary>Laps completed and counted.</summary>
    public int lap => lapData.Count;
    public int sectorVehicleIsIn => (currentSector + 1) % sectorCount;

    /// <summary>The last position that survives this lap of an elimination race.</summary>
    private int lastSafePosition => session.standings.Count - lap + 1;
    private bool isEliminationLap => session.isRace && rules.isEliminationRace && lap != session.lapCount;

    /// <summary>
    /// Whether the car is on its way back in. In qualifying every timed lap is followed by a lap marked as the way in, which the car
    /// drives so only once the laps it was sent out for are done, or once it is called in: until then it pushes on, and that lap is
    /// another flying lap, timed like the first. Every readout that names the lap, or shows its running time, asks here.
    /// </summary>
    public bool isOnInLap =>
        currentLap.isInLap
        && (
            session.isRace
            || mVehicle.strategy.status == SessionStrategy.Status.ReturningToGarage
            || mVehicle.strategy.HasCompletedOrderedLapCount()
        );

    /// <summary>Whether the lap under way is a push against the clock: neither the way out nor the way back in.</summary>
    public bool isOnActiveLap => !currentLap.isOutLap && !isOnInLap;

    public void MarkCurrentLapAsInLap() => MarkCurrentLap(inIsInLap: true);

    public void MarkCurrentLapAsFormationLap() => MarkCurrentLap(inIsFormationLap: true);

    public void MarkCurrentLapAsOutLap()
    {
        MarkCurrentLap(inIsOutLap: true);
        if (!HasSetLapTime())
            outLapTime = 0f;
    }

    public void OnSectorEnd() => RecordSplit(currentLap.time - mTimeSinceGate);

    public void OnCrossingStartFinishLine()
    {
        if (hasSeenChequeredFlag)
            return;

        hasCrossedStartLine = true;
        session.OnLapBegun();
        currentLap.time -= mTimeSinceGate;
        wasLastLapAnOutLap = currentLap.isOutLap;
        if (wasLastLapAnOutLap && isOnTrackPath)
            SendCommentary(CommentaryEntry.CommentType.DriverStartsFlyingLap);
        if (wasLastLapAnOutLap && !HasSetLapTime())
            outLapTime += MathF.Ceiling(currentLap.time / OUT_LAP_ROUNDING) * OUT_LAP_ROUNDING;

        if (ShouldRegisterLapTime())
            RegisterLap();

        if (session.isRace && IsRaceOver())
            session.SetSessionEnding();
        if (isEliminationLap && mVehicle.standingsPosition == lastSafePosition)
            session.EliminateFromPosition(lastSafePosition + 1);

        if (session.IsSessionEnding())
        {
            SetHasSeenChequeredFlag();
            sessionTime -= mTimeSinceGate;
            lastLap = currentLap;
        }
        StartNextLap();
    }

    private bool ShouldRegisterLapTime() =>
        !hasSeenChequeredFlag && !currentLap.isFormationLap && (session.isRace || !(isInPitlaneArea || currentLap.isOutLap));

    private void RecordSplit(float inSplit)
    {
        int sector = currentLap.latestSplit + 1;
        if (!ShouldRegisterLapTime() || sector == sectorCount)
            return;

        currentLap.sector[sector] = inSplit;
        pace = inSplit - GetPreviousLapData()?.sector[sector] ?? 0f;
        if (SessionManager.IsNewBest(inSplit, fastestSector[sector]))
        {
            fastestSector[sector] = inSplit;
            session.PostSectorTime(mVehicle, sector, fastestSector);
        }
        currentSector = sector;
    }

    private void RegisterLap()
    {
        RecordSplit(currentLap.time);
        lapData.Add(currentLap);
        mVehicle.stints.PostStintLapInfo();
        mVehicle.context.weekend.PostStintLapInfo(mVehicle, currentLap.time, mVehicle.setup.tyreSet.GetCondition());

        if (SessionManager.IsNewBest(currentLap.time, GetFastestLapTime()))
            RegisterPersonalBest();

        if (!session.isRace && currentLap.isActiveLap && mVehicle.IsPlayersDriver())
            session.PostPlayerQualifyingLap(mVehicle);
        if (session.isRace && !session.IsSessionEnding() && session.GetLeader() == mVehicle)
            session.PostLeaderLap();
    }

    private void RegisterPersonalBest()
    {
        fastestLap = currentLap;
        lapOfFastestTime = lap;
        fastestLapTyre = mVehicle.setup.tyreSet;
        fastestLapDriver = mVehicle.driver;
        session.PostLapTime(mVehicle);
        if (!session.isRace)
            session.RefreshStandings();

        bool isFastestOfAll = session.GetVehicleWithFastestLap() == mVehicle;
        SendCommentary(isFastestOfAll ? CommentaryEntry.CommentType.NewDriverFastestLap : CommentaryEntry.CommentType.DriverSetsPB);
    }

    private bool IsRaceOver() => rules.isTimedRace ? session.time <= 0f && mVehicle.standingsPosition == 1 : lap >= session.lapCount;

    /// <summary>A car that has not turned in yet carries its in lap over, and in qualifying every timed lap is followed by one.</summary>
    private void StartNextLap()
    {
        bool isInLap = (currentLap.isInLap && isOnTrackPath) || (!session.isRace && !currentLap.isOutLap);
        if (isInLap)
            currentLap.isInLap = false;

        currentLap = new LapData { isInLap = isInLap, time = mTimeSinceGate };
        if (!session.isRace && isInPitlaneArea)
            MarkCurrentLapAsOutLap();
    }

    private void ValidateEliminations()
    {
        if (isEliminationLap && mVehicle.standingsPosition > lastSafePosition)
            session.EliminateFromPosition(mVehicle.standingsPosition);
    }

    private void MarkCurrentLap(bool inIsInLap = false, bool inIsOutLap = false, bool inIsFormationLap = false)
    {
        currentLap.isInLap = inIsInLap;
        currentLap.isOutLap = inIsOutLap;
        currentLap.isFormationLap = inIsFormationLap;
    }
}
