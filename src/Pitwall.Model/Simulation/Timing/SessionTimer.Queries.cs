namespace Pitwall.Model.Simulation.Timing;

public partial class SessionTimer
{
    public bool HasSetLapTime() => lapData.Count > 0;

    public float GetFastestLapTime() => fastestLap?.time ?? 0f;

    public LapData? GetPreviousLapData() => HasSetLapTime() ? lapData[^1] : null;

    public LapData? GetPreviousActiveLapData() => lapData.FindLast(static completed => completed.isActiveLap);

    public SectorStatus GetSectorStatus(int inSector)
    {
        float split = GetLapOnDisplay()?.sector[inSector] ?? 0f;
        if (MathsUtility.ApproximatelyZero(split))
            return SectorStatus.NoStatus;
        if (!Maths.Approximately(split, fastestSector[inSector]))
            return SectorStatus.Slower;
        return Maths.Approximately(split, session.GetFastestSectorTime(inSector))
            ? SectorStatus.SessionFastest
            : SectorStatus.DriverFastest;
    }

    public float GetGapToPosition(int inTargetPosition) => mGapToLeader - GetTimerAt(inTargetPosition)?.gapToLeader ?? 0f;

    /// <summary>The running lap time, or what the car is doing when it is not on a timed lap.</summary>
    public string GetLapTimeText()
    {
        PathStateManager.StateType state = mVehicle.pathState.stateType;
        if (state is PathStateManager.StateType.Garage or PathStateManager.StateType.GarageEntry or PathStateManager.StateType.GarageExit)
            return Localisation.GetText(SessionTexts.InGarage);
        if (!session.isRace && (isInPitlaneArea || !currentLap.isActiveLap))
            return Localisation.GetText(currentLap.isInLap ? SessionTexts.InLap : SessionTexts.OutLap);

        return state switch
        {
            PathStateManager.StateType.Racing => GameUtility.GetLapTimeText(currentLap.time, true),
            PathStateManager.StateType.Grid => GameUtility.GetLapTimeText(0f, true),
            _ => "",
        };
    }

    /// <summary>The last lap's splits stay up until the new lap has one of its own.</summary>
    private LapData? GetLapOnDisplay()
    {
        if (!session.isRace && (currentLap.isOutLap || isInPitlaneArea))
            return null;
        if (currentLap.latestSplit >= 0)
            return currentLap;
        return session.isRace || !wasLastLapAnOutLap ? GetPreviousLapData() : null;
    }

    private static SessionTimer? GetTimerAt(int inPosition) =>
        inPosition >= 1 && inPosition <= session.standings.Count ? session.standings[inPosition - 1].timer : null;
}
