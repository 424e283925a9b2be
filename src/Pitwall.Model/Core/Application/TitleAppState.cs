/*
 * Shows the title over the menu backdrop and empties the back stack, leaving no earlier screen to
 * go back to.
 */
namespace Pitwall.Model.Core.Application;

public class TitleAppState : AppState
{
    private const float FADE_DURATION = 0.5f;

    public override StateType stateType => StateType.Title;

    public override void OnEnter(StateType inPrevious)
    {
        Presenters.screens?.SetBackdrop(ScreenBackdrop.Menu);
        Presenters.screens?.ChangeScreen(ScreenNames.Title, ScreenTransition.Fade, FADE_DURATION);
        Presenters.screens?.ClearBackStack();
        // Later returns to the title do not start the services again.
        if (inPrevious == StateType.Splash)
            App.instance.gameServicesManager.Start();
    }
}
