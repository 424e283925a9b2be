/*
 * Counts the time for the start lights and hands over to the race when it runs out. OnEnter
 * readies the session and the cars, but StartSession and OnSessionStart are left to
 * RaceSessionState, which follows.
 */
namespace Pitwall.Model.Core.States.Sessions;

/// <summary>The cars wait on the grid while the start lights run.</summary>
public class RaceGridState : SessionState
{
    public const float LIGHTS_DURATION = 7f;

    private float mGridLightTimer;

    public override EGameState type => EGameState.RaceGrid;
    public float gridLightTimer => mGridLightTimer;

    /// <summary>
    /// Replaces the base class's SessionWinner, so that SessionState.OnExit takes the race as the
    /// expected next state and leaves the music off.
    /// </summary>
    public override EGameState GetNextState() => EGameState.Race;

    public void ResetGridLightAnimation() => mGridLightTimer = 0f;

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        session.SessionStarting();
        game.time.SetSpeed(GameTimer.Speed.Slow);
        session.SetEndCondition(
            session.championship.rules.isTimedRace ? SessionManager.EndCondition.Time : SessionManager.EndCondition.LapCount
        );
        vehicles.PrepareForSession();
        Presenters.camera?.SetDefaultTarget();
        Presenters.sound?.Play(SoundID.RaceStart);
        ResetGridLightAnimation();
    }

    public override void Update()
    {
        base.Update();
        // A pause holds the lights where they are, because only unpaused time is added.
        if (!game.time.isPaused)
            mGridLightTimer += GameTimer.deltaTime;
        if (mGridLightTimer > LIGHTS_DURATION)
            game.stateManager.SetState(GetNextState());
    }

    public override void UpdateStandings() => LiveStandings.OrderStandingsByPosition(session.standings, vehicles.vehicles);
}
