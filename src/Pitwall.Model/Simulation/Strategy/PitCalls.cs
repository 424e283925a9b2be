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
        return session.isRace ? DriverActions.Pit : DriverActions.BringIn;
    }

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
