/*
 * Answers questions about the laps already registered and rates each sector split against the
 * car's own best and the session's best.
 */
namespace Pitwall.Model.Simulation.Timing;

public partial class SessionTimer
{
    public bool HasSetLapTime() => lapData.Count > 0;

    /// <summary>
    /// 0 means that no lap has been set.
    /// </summary>
    public float GetFastestLapTime() => fastestLap?.time ?? 0f;

    public LapData? GetPreviousLapData() => HasSetLapTime() ? lapData[^1] : null;

    public LapData? GetPreviousActiveLapData() => lapData.FindLast(static completed => completed.isActiveLap);

    public SectorStatus GetSectorStatus(int inSector)
    {
        float split = GetLapOnDisplay()?.sector[inSector] ?? 0f;
        if (MathsUtility.ApproximatelyZero(split))
            return SectorStatus.NoStatus;
        // The car's own best is tested first, so only a split that matches it can go on to be
        // rated the session's fastest.
        if (!Maths.Approximately(split, fastestSector[inSector]))
            return SectorStatus.Slower;
        return Maths.Approximately(split, session.GetFastestSectorTime(inSector))
            ? SectorStatus.SessionFastest
            : SectorStatus.DriverFastest;
    }

    /// <summary>The last lap's splits stay up until the new lap has one of its own.</summary>
    private LapData? GetLapOnDisplay()
    {
        if (!session.isRace && (currentLap.isOutLap || isInPitlaneArea))
            return null;
        if (currentLap.latestSplit >= 0)
            return currentLap;
        // Outside a race an out lap is not registered, so the latest entry would be from before
        // it.
        return session.isRace || !wasLastLapAnOutLap ? GetPreviousLapData() : null;
    }
}
