namespace Pitwall.Model.Core.Application;

public class PlayingAppState : AppState
{
    public override StateType stateType => StateType.Playing;

    public override void Update()
    {
        // A save that has been asked for records the game as it stood then.
        if (App.instance.saveSystem.state == SaveSystem.State.Idle)
            Game.instance.stateManager.Update();
    }

    public override void OnExit(StateType inNext)
    {
        // A save returns to the game as it was, which may be the middle of a race.
        if (inNext == StateType.WritingSaveFile)
            return;

        Presenters.sound?.StopAll();
        Presenters.sound?.Play(SoundID.Music);
    }
}
