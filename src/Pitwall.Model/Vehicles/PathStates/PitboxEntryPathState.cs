/*
 * OnEnter checks once whether the team-mate is in the box or rolling into it. If so, each step
 * holds this car at the halfway gate until the box is free, then lets it roll on. The state ends
 * when the car has stopped with only the last gate ahead of it.
 */
namespace Pitwall.Model.Vehicles.PathStates;

/// <summary>Rolls a car into its pit box, queueing halfway while its team-mate is being served.</summary>
public sealed class PitboxEntryPathState : PathState
{
    private RacingVehicle? mTeamMateAhead;

    public override PathStateManager.StateType stateType => PathStateManager.StateType.PitboxEntry;

    public override void OnEnter()
    {
        pathController.SetCurrentPath(PathController.PathType.PitboxEntry);
        mRacingVehicle!.setup.SetQueuedBehindTeamMate(false);
        RacingVehicle? teamMate = mVehicle.context.vehicles.GetVehicleTeamMate(mRacingVehicle);
        mTeamMateAhead = teamMate != null && IsUsingTheBox(teamMate) ? teamMate : null;
    }

    public override void SimulationUpdate()
    {
        PathData path = pathController.GetCurrentPathData();
        if (mTeamMateAhead != null)
        {
            if (IsUsingTheBox(mTeamMateAhead))
            {
                // With 10 gates this is gates[4], the last one of the first half.
                QueueAt(path.gates[path.gates.Count / 2 - 1]);
                return;
            }
            // Harmless when the car never had to stop: a box that frees up early lets it roll
            // straight through.
            mVehicle.movementEnabled = true;
            mTeamMateAhead = null;
        }

        if (pathController.GetNextGate() == path.GetLastGate() && mVehicle.HasStopped())
            ChangeState(PathStateManager.StateType.Pitbox);
    }

    private static bool IsUsingTheBox(Vehicle inVehicle) =>
        inVehicle.pathState.stateType is PathStateManager.StateType.PitboxEntry or PathStateManager.StateType.Pitbox;

    /// <summary>
    /// Called on every step of the wait, but acts once: when the car has just passed the gate and
    /// can still move. StopAt then disables movement, which blocks later calls.
    /// </summary>
    private void QueueAt(PathData.Gate inGate)
    {
        if (!mVehicle.movementEnabled || pathController.GetPreviousGate() != inGate)
            return;
        StopAt(inGate);
        mRacingVehicle!.setup.SetQueuedBehindTeamMate(true);
    }
}
