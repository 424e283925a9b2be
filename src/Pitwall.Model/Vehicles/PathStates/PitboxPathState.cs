namespace Pitwall.Model.Vehicles.PathStates;

/// <summary>Holds a car in its box for as long as the crew is working on it.</summary>
public sealed class PitboxPathState : PathState
{
    private bool mHasWorkStarted;

    public override PathStateManager.StateType stateType => PathStateManager.StateType.Pitbox;

    private RacingVehicle racer => mRacingVehicle!;

    public override void OnEnter()
    {
        mHasWorkStarted = false;
        racer.timer.currentPitstop.estimatedPitStopTime = racer.setup.GetTotalTimeImpact(false);
        racer.timer.currentPitstop.isChangingTyres = racer.setup.IsChangingTyres();
        racer.timer.currentPitstop.isStop = true;
    }

    public override void SimulationUpdate()
    {
        if (!mHasWorkStarted && racer.HasStopped() && racer.strategy.IsGoingToPit())
        {
            mHasWorkStarted = true;
            StopAt(pathController.GetCurrentPathData().GetLastGate());
            racer.setup.MakeSetupChanges();
            racer.strategy.SetToNoActionRequired();
        }
        // The crew holds a car that is done until the lane beside its box is clear of a car about to pass.
        if (racer.setup.state != SessionSetup.State.ChangingSetup && PitlaneTraffic.IsClearToLeaveBox(racer))
            ChangeState(PathStateManager.StateType.PitboxExit);
    }

    public override void OnExit()
    {
        // Rolling through a cancelled stop, or retiring in the middle of one, sets no record.
        if (mHasWorkStarted && racer.setup.state != SessionSetup.State.ChangingSetup)
            racer.timer.PostFastestPitStop(racer.timer.currentPitstop);
        // A car that rolled through its box with no crew at work made no stop and kept its tyres: the timing screens counted a stop,
        // and the tyre history began a fresh set of one lap, where the car stopped on the next lap.
        if (!mHasWorkStarted)
            (racer.timer.currentPitstop.isStop, racer.timer.currentPitstop.isChangingTyres) = (false, false);
        racer.movementEnabled = true;
    }
}
