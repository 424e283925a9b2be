namespace Pitwall.Model.Core.Application;

/// <summary>Brings up the legal screen, which moves the app on to the splash state when it is entered.</summary>
public class BootAppState : AppState
{
    private const float FADE_DURATION = 0.75f;
    public const int TITLE_MUSIC_CLIP = 1;

    public override StateType stateType => StateType.Boot;

    public override void OnEnter(StateType inPrevious)
    {
        Presenters.screens?.SetBackdrop(ScreenBackdrop.Boot);
        Presenters.screens?.LoadScreens(ScreenSet.Boot);
    }

    public override void Update()
    {
        if (Presenters.screens is not { } screens)
        {
            App.instance.stateManager.ChangeState(StateType.Splash);
        }
        else if (screens.IsScreenSetLoaded(ScreenSet.Boot) && !screens.isShowingAScreen)
        {
            screens.ChangeScreen(ScreenNames.Legal, ScreenTransition.FadeFrom, FADE_DURATION);
            Presenters.sound?.PlayClip(SoundID.Music, TITLE_MUSIC_CLIP);
        }
    }
}
