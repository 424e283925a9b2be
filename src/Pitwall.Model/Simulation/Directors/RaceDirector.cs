/*
 * Passes the session's start and its steps on to the incident directors, and times the yellow flag
 * itself. Connect has to run before anything that reads the session, which is reached through the
 * context. OnSessionStarting then prepares the directors, and SimulationUpdate steps them before
 * it counts down the flag.
 */
namespace Pitwall.Model.Simulation.Directors;

/// <summary>The referee of a live session. It owns the incident directors, runs the yellow flag and knows the range of the field.</summary>
public partial class RaceDirector
{
    private const int SHORTEST_YELLOW_FLAG = 10;
    private const int LONGEST_YELLOW_FLAG = 19;

    private CrashDirector mCrashDirector = new();
    private TyreLockUpDirector mTyreLockUpDirector = new();
    private PenaltyDirector mPenaltyDirector = new();
    private SpinOutDirector mSpinOutDirector = new();
    private RunWideDirector mRunWideDirector = new();
    private RetirementDirector mRetirementDirector = new();
    private SessionSimSpeedDirector mSimSpeedDirector = new();
    private float mYellowFlagDuration;

    /// <summary>
    /// Not serialized, so a restored director has no session until Connect runs again.
    /// </summary>
    [NonSerialized]
    private SessionContext mContext = null!;

    public CrashDirector crashDirector => mCrashDirector;
    public TyreLockUpDirector tyreLockUpDirector => mTyreLockUpDirector;
    public RetirementDirector retirementDirector => mRetirementDirector;
    public SessionSimSpeedDirector simSpeedDirector => mSimSpeedDirector;

    private SessionManager session => mContext.session;

    /// <summary>Gives the director, and those it owns, the context of the session they referee.</summary>
    public void Connect(SessionContext inContext)
    {
        mContext = inContext;
        mCrashDirector.Connect(inContext);
        mSpinOutDirector.Connect(inContext);
        mRunWideDirector.Connect(inContext);
        mTyreLockUpDirector.Connect(inContext);
        mSimSpeedDirector.Connect(inContext);
    }

    public void OnSessionStarting()
    {
        mCrashDirector.OnSessionStarting();
        mSpinOutDirector.OnSessionStarting();
        mRunWideDirector.OnSessionStarting();
        mPenaltyDirector.OnSessionStarting();
        mTyreLockUpDirector.OnSessionStarting();
        // This director is not connected to the context, so it is handed the session here.
        mRetirementDirector.OnSessionStarting(session);
    }

    public void SimulationUpdate()
    {
        mCrashDirector.SimulationUpdate();
        mSpinOutDirector.SimulationUpdate();
        mRunWideDirector.SimulationUpdate();
        mSimSpeedDirector.SimulationUpdate();

        // The countdown runs only while the session's flag is yellow.
        if (session.flag != SessionManager.Flag.Yellow)
            return;

        mYellowFlagDuration -= GameTimer.simulationDeltaTime;
        // The duration stays at or below zero, so the request for green is repeated at each step
        // until the flag is no longer yellow.
        if (mYellowFlagDuration <= 0f)
            ResumeGreenFlag();
    }

    /// <summary>
    /// Draws a whole number from 10 to 19, both included, as the duration.
    /// </summary>
    public void SetYellowFlag(int inSector) =>
        SetYellowFlag(inSector, RandomUtility.GetRandomInc(SHORTEST_YELLOW_FLAG, LONGEST_YELLOW_FLAG));

    public void SetYellowFlag(int inSector, float inDuration)
    {
        // Only a green flag can turn yellow here. A second incident under yellow neither moves the
        // sector nor extends the time, and a safety car is not downgraded.
        if (session.flag != SessionManager.Flag.Green)
            return;

        session.yellowFlagSector = inSector;
        session.SetDesiredFlag(SessionManager.Flag.Yellow);
        mYellowFlagDuration = inDuration;
    }

    public void ResumeGreenFlag()
    {
        // Once the session is ending, the flag is left as it stands.
        if (!session.IsSessionEnding())
            session.SetDesiredFlag(SessionManager.Flag.Green);
    }

    public void ClearReferences()
    {
        mSpinOutDirector.ClearReferences();
        mRunWideDirector.ClearReferences();
        // This empties the list of cars that go without repairs, so until the next session start
        // every car counts as being repaired.
        mRetirementDirector.ClearReferences();
    }
}
