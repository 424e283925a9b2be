/*
 * Steps a car from investigation to either Cleared or Underway, and from both back to None.
 * SimulationUpdate drives the steps, so it has to be called throughout the session. The verdict is
 * read from the newest penalty when the investigation timer ends, so its state may still be set
 * until then.
 */
namespace Pitwall.Model.Simulation.Directors;

/// <summary>Takes one car through an investigation to its verdict. The drive-through itself is served by the car's strategy.</summary>
public class SessionPenalty : SessionComponent
{
    public enum State
    {
        None,
        UnderInvestigation,
        Cleared,
        Underway,
    }

    private const float INVESTIGATION_DURATION = 40f;
    private const float VERDICT_DURATION = 20f;

    /// <summary>Every investigation of this session, whatever came of it.</summary>
    public List<PenaltyDriveThru> penalties = [];

    private State mState;
    private float mTimer;

    public State state => mState;
    public bool hasActivePenalty => mState != State.None;

    public void AddPenalty(PenaltyDriveThru inPenalty)
    {
        // One case at a time: a penalty offered during another is dropped and does not enter the
        // list.
        if (hasActivePenalty)
            return;

        penalties.Add(inPenalty);
        mState = State.UnderInvestigation;
        mTimer = INVESTIGATION_DURATION;
    }

    public void SimulationUpdate()
    {
        if (!hasActivePenalty)
            return;

        mTimer -= GameTimer.simulationDeltaTime;
        // Cleared ends when its timer does. Underway ignores the timer and lasts until the
        // strategy leaves its drive-through status.
        switch (mState)
        {
            case State.UnderInvestigation when mTimer <= 0f:
                AnnounceVerdict();
                break;
            case State.Cleared when mTimer <= 0f:
            case State.Underway when mVehicle.strategy.status != SessionStrategy.Status.PitThruPenalty:
                mState = State.None;
                break;
        }
    }

    private void AnnounceVerdict()
    {
        bool isGuilty = penalties[^1].state == PenaltyDriveThru.PenaltyState.PenaltyGiven;
        mState = isGuilty ? State.Underway : State.Cleared;
        mTimer = VERDICT_DURATION;
        // Apply has to put the strategy into PitThruPenalty, or the next update would take the
        // penalty as served.
        if (isGuilty)
            PenaltyDriveThru.Apply(mVehicle);
    }
}
