/*
 * Holds the session screen on the winner, then moves to the results of qualifying or the race.
 * Update runs a timer that OnEnter resets, and ContinueToNextState makes the change once.
 */
namespace Pitwall.Model.Core.States.Sessions;

/// <summary>A few seconds' pause on the winner, in real time, before the results.</summary>
public class SessionWinnerState : WeekendState
{
    private const float DURATION = 5f;
    private const float SKIPPABLE_AFTER = 2f;

    private float mTimer;

    public override EGameState type => EGameState.SessionWinner;

    public override EGameState GetNextState() =>
        session.sessionType == SessionDetails.SessionType.Race ? EGameState.RacePostSession : EGameState.QualifyingPostSession;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => FirstScreen.Faded(ScreenNames.SessionHUD);

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        Presenters.screens?.ClearBackStack();
        mTimer = 0f;
    }

    public override void OnReEnterFromSave()
    {
        RestoreCircuit();
        Presenters.camera?.SetDefaultTarget();
        base.OnReEnterFromSave();
    }

    public override void OnExit(GameState inNextState)
    {
        Presenters.screens?.ClearBackStack();
        Presenters.sound?.Play(SoundID.Music);
        base.OnExit(inNextState);
    }

    public override void Update()
    {
        // Unscaled time keeps the countdown independent of the game's speed, and of the pause that
        // RestoreCircuit sets after a load.
        mTimer += Clock.unscaledDeltaTime;
        // Input at 1.5 seconds does nothing, at 3 seconds it moves on, and without input the state
        // ends just after 5.
        if (mTimer > DURATION || (mTimer > SKIPPABLE_AFTER && Presenters.screens?.isAnyInputDown == true))
            ContinueToNextState();
    }

    private void ContinueToNextState()
    {
        // The timer stays past its limit, so Update calls this again while a change is under way.
        // Without the check the change would be requested again.
        if (game.stateManager.isChangingState)
            return;

        if (game.isCareer)
            game.stateManager.SetStateAndAutoSave(GetNextState());
        else
            game.stateManager.SetState(GetNextState());
    }
}
