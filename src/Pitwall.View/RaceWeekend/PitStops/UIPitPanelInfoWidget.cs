/*
 * Follows one vehicle and runs the panel through a stop. Each Update compares the crew's state
 * with mTimeline: work without a timeline opens a stop, work with one refreshes it, and a timeline
 * without work ends it. Ending drops the timeline at once but leaves the panel open for the exit
 * animation, whose finish calls Close. The camera's look bias is set on opening and undone on
 * closing.
 */
namespace Pitwall.View.RaceWeekend.PitStops;

/// <summary>Opens by itself while the crew works on one of the player's cars in a race, and takes no room otherwise.</summary>
public sealed partial class UIPitPanelInfoWidget : Widget
{
    private const string EXIT = "Exit";

    private readonly Animator mPanelAnimator = new();
    private RacingVehicle? mVehicle;

    /// <summary>The stop being timed, if any.</summary>
    private PitStopTimeline? mTimeline;
    /// <summary>
    /// The last job that slowed the race down, not always the one in hand: it lags behind while the
    /// game is paused.
    /// </summary>
    private PitStopTimeline.Job? mCurrentPitStep;

    public UIPitPanelInfoWidget()
    {
        mPanelAnimator.Define(EXIT, EXIT_SECONDS, PoseExit).OnFinished += _ => Close();
        Add([mPanel = BuildPanel().Hidden(), mPanelAnimator]);
    }

    public bool isOpen => mPanel.activeSelf;
    public bool isPitting => mTimeline is not null;

    private static SessionSimSpeedDirector speedDirector => Game.instance.sessionManager.raceDirector.simSpeedDirector;
    private static CarLockCameraBehaviour carLock => CameraManager.instance.cameraController.carLock;
    /// <summary>
    /// Car 1 looks up; car 0, or no vehicle, looks down.
    /// </summary>
    private CarLockCameraBehaviour.LookBias lookBias =>
        mVehicle?.carID == 1 ? CarLockCameraBehaviour.LookBias.Up : CarLockCameraBehaviour.LookBias.Down;

    public void Setup(RacingVehicle inVehicle)
    {
        if (inVehicle == mVehicle)
            return;

        // Must come before mVehicle changes, because Close undoes the bias worked out from the old
        // vehicle's carID.
        Close();
        mVehicle = inVehicle;
    }

    protected override void Update()
    {
        if (mVehicle is null || !Game.IsActive() || !Game.instance.sessionManager.isRace)
            return;

        // A car that is out of the race counts as not being worked on, even if its setup is still
        // in the changing state, so its stop ends too.
        bool isWorking = mVehicle.setup.state == SessionSetup.State.ChangingSetup && !mVehicle.behaviourManager.isOutOfRace;
        if (isWorking && !isPitting)
            QueuePitstop(mVehicle);
        if (mTimeline is null)
            return;

        // Cut to the thousandth as the timing cuts it, so that the driver's panel below reads the same.
        mPitTimeText.text = HudFormat.StopTime(mVehicle.setup.workTime);
        // Runs once more on the update where work ends, with no current job, before FinishPitStop
        // drops the timeline.
        ShowProgress(mTimeline, mVehicle.setup.GetNormalizedProgress(), isWorking);
        if (!isWorking)
            FinishPitStop();
    }

    private void QueuePitstop(RacingVehicle inVehicle)
    {
        (mTimeline, mCurrentPitStep) = (new PitStopTimeline(inVehicle), null);
        speedDirector.ResetAllowTimeSlowForPit();
        carLock.SetLookBias(lookBias);
        // The last stop's exit may still be playing, and its finish would call Close and wipe out
        // the stop just begun.
        mPanelAnimator.Stop();
        ShowOrders(inVehicle, mTimeline);
    }

    private void ShowProgress(PitStopTimeline inTimeline, float inProgress, bool inIsWorking)
    {
        PitStopTimeline.Job? current = inIsWorking ? inTimeline.GetJobAt(inProgress) : null;
        // A change of speed would lift any pause, so the slow-down waits for the race to go on.
        if (current is not null && current != mCurrentPitStep && !Game.instance.time.isPaused)
        {
            speedDirector.SlowDownForEvent(current.slowSeconds);
            // Noted only after the slow-down is asked for, so a job asks once, and one that begins
            // during a pause asks when the pause ends.
            mCurrentPitStep = current;
        }

        mProgressBar.value = inProgress;
        foreach (var (job, label) in inTimeline.jobs.Zip(mStates.shownItems))
        {
            // The current job is tested first because its start has been passed too. With starts
            // at 0, 0.4 and 0.7 and progress at 0.5, the second job is in progress, the first is
            // complete and the third is ready.
            var state =
                job == current ? UIPitPanelStateLabel.State.InProgress
                : inTimeline.GetStart(job) < inProgress ? UIPitPanelStateLabel.State.Complete
                : UIPitPanelStateLabel.State.Ready;
            label.SetState(state, inTimeline.GetLevel(job, inProgress));
        }
        mBox.Pose(current?.step, current is null ? 1f : inTimeline.GetProgress(current, inProgress));
    }

    private void FinishPitStop()
    {
        // Makes isPitting false, so Update leaves the panel alone during the exit and can open a
        // new stop.
        mTimeline = null;
        mTitle.key = StrategyTexts.StopComplete;
        mPitTimeText.color = Theme.Accent;
        mPanelAnimator.Play(EXIT);
    }

    private void Close()
    {
        mTimeline = null;
        // The bias is undone only if the panel was open, since opening it is what set the bias.
        if (isOpen)
            carLock.UndoLookBias(lookBias);
        mPanel.SetActive(false);
    }
}
