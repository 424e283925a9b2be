/*
 * Rations lock-ups over the session. OnSessionStarting draws an allowance for each third,
 * IsTyreLockUpViable checks it along with the state of the car, and OnTyreLockUpIncident takes one
 * off once the lock-up happens.
 */
namespace Pitwall.Model.Simulation.Directors;

/// <summary>Allows up to three, two and one lock-ups in the thirds of a session.</summary>
public class TyreLockUpDirector
{
    private const int SEGMENT_COUNT = 3;
    private const float MIN_SPEED_MPH = 45f;

    private int[] mLockupsPerSegment = new int[SEGMENT_COUNT];

    [NonSerialized]
    private SessionContext mContext = null!;

    private SessionManager session => mContext.session;
    /// <summary>
    /// Rounds down: at half time 0.5 * 3 = 1.5 gives segment 1. At a time of 1 it gives 3, one past
    /// the array.
    /// </summary>
    private int currentSegment => (int)(session.GetNormalizedSessionTime() * SEGMENT_COUNT);

    public void Connect(SessionContext inContext) => mContext = inContext;

    public void OnSessionStarting()
    {
        for (int segment = 0; segment < SEGMENT_COUNT; segment++)
            mLockupsPerSegment[segment] = RandomUtility.GetRandomInc(0, SEGMENT_COUNT - segment);
    }

    /// <summary>
    /// The segment is checked against the array length before it is used as an index, so this order
    /// has to stay.
    /// </summary>
    public bool IsTyreLockUpViable(RacingVehicle inVehicle) =>
        !(inVehicle.IsPlayersDriver() && mContext.isFirstYear)
        && inVehicle.speed > GameUtility.MilesPerHourToMetersPerSecond(MIN_SPEED_MPH)
        && !session.IsSessionEnding()
        && !inVehicle.behaviourManager.isOutOfRace
        && currentSegment < SEGMENT_COUNT
        && mLockupsPerSegment[currentSegment] > 0
        && inVehicle.sessionEvents.IsReadyTo(SessionEvents.EventType.LockUp);

    /// <summary>
    /// Relies on IsTyreLockUpViable having just passed, which ensures a valid segment with
    /// something left in it.
    /// </summary>
    public void OnTyreLockUpIncident(RacingVehicle inVehicle) => mLockupsPerSegment[currentSegment]--;
}
