namespace Pitwall.Tools.Playing;

// Ways straight into a live session, for tours and tests of what happens there.
public sealed partial class Playtest
{
    /// <summary>From before qualifying.</summary>
    public SessionHUD GoToQualifying() => GoTo(EGameState.Qualifying);

    /// <summary>From before either session, with the start planned as the computer would plan it.</summary>
    public SessionHUD GoToGrid()
    {
        if (game.stateManager.IsInState(EGameState.QualifyingPreSession))
        {
            game.sessionManager.SkipQualifyingPlayerChamp();
            game.stateManager.SetState(EGameState.QualifyingPostSession);
            game.stateManager.OnContinueButton();
            Settle();
        }
        foreach (RacingVehicle vehicle in game.vehicleManager.GetPlayerVehicles())
        {
            vehicle.strategy.PlanRaceStart();
            vehicle.setup.MakeInstantChanges();
        }
        return GoTo(EGameState.RaceGrid);
    }

    /// <summary>Lets the session run at full speed, turning down every radio dilemma.</summary>
    public void RaceUntil(Func<bool> inIsDone)
    {
        const float PATIENCE = 1800f;
        WaitUntil(
            () =>
            {
                if (game.time.speed is GameTimer.Speed.Slow or GameTimer.Speed.Medium)
                    game.time.SetSpeed(GameTimer.Speed.Fast);
                (front as RaceDilemmaDialogBox)?.OnBackButton();
                return inIsDone();
            },
            PATIENCE
        );
    }

    private SessionHUD GoTo(EGameState inState)
    {
        dialogs.HideAll();
        game.stateManager.SetState(inState);
        Settle();
        CloseDialogs();
        return WaitFor<SessionHUD>();
    }
}
