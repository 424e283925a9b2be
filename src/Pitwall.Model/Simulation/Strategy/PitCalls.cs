namespace Pitwall.Model.Simulation.Strategy;

/// <summary>The call that the player may make for a car during a session, and taking one back.</summary>
public static class PitCalls
{
    public static DriverActions GetAvailable(RacingVehicle inVehicle)
    {
        SessionManager session = inVehicle.context.session;
        if (!session.isSessionActive || inVehicle.behaviourManager.isOutOfRace)
            return DriverActions.None;
        if (!inVehicle.pathController.isOnTrack)
            return session.isRace ? DriverActions.None : GetAvailableInGarage(inVehicle);

        bool isRunOver = session.isRace
            ? session.IsSessionEnding()
            : inVehicle.timer.currentLap.isInLap && inVehicle.strategy.HasCompletedOrderedLapCount();
        if (isRunOver || inVehicle.timer.hasSeenChequeredFlag)
            return DriverActions.None;
        if (inVehicle.strategy.IsGoingToPit())
            return DriverActions.Cancel;
        if (session.isRace && IsOnLastLap(inVehicle))
            return DriverActions.None;
        return session.isRace ? DriverActions.Pit : DriverActions.BringIn;
    }

    /// <summary>
    /// Whether a car in a race is too late to be called in: on its last lap the leader takes the flag before it reaches the pits, which
    /// calls the stop off, or else the stop only costs it the time in the lane. A stop ordered earlier can still be taken back.
    /// </summary>
    public static bool IsTooLateToStop(RacingVehicle inVehicle) =>
        inVehicle.context.session is { isRace: true, isSessionActive: true }
        && !inVehicle.behaviourManager.isOutOfRace
        && !inVehicle.timer.hasSeenChequeredFlag
        && !inVehicle.strategy.IsGoingToPit()
        && IsOnLastLap(inVehicle);

    private static bool IsOnLastLap(RacingVehicle inVehicle) =>
        inVehicle.context.session.IsSessionEnding() || inVehicle.GetLapsToFlag() <= 1;

    public static void Cancel(RacingVehicle inVehicle)
    {
        bool isInGarage = inVehicle.pathState.IsInState(PathStateManager.StateType.Garage);
        inVehicle.setup.CancelSetup();
        if (isInGarage)
            inVehicle.setup.ResetChanges();
        inVehicle.strategy.SetToNoActionRequired();
    }

    private static DriverActions GetAvailableInGarage(RacingVehicle inVehicle)
    {
        SessionManager session = inVehicle.context.session;
        if (!inVehicle.pathState.IsInState(PathStateManager.StateType.Garage))
            return DriverActions.None;
        if (inVehicle.setup.state == SessionSetup.State.ChangingSetup)
            return DriverActions.Cancel;
        bool isLeaving = inVehicle.strategy.status == SessionStrategy.Status.WaitingForSetupCompletion;
        return isLeaving || session.IsSessionEnding() ? DriverActions.None : DriverActions.SendOut;
    }
}
