/*
 * Shows the wordmark, the tagline and the legal and autosave lines. Entering it moves the app from
 * its boot state to the splash state, and leaving it starts the warm-up.
 */
namespace Pitwall.View.Hub.Title;

/// <summary>The first thing on screen, shown while the rest starts up.</summary>
[CoreScreen]
public sealed class LegalScreen : UIScreen
{
    public LegalScreen() => (navBarSettings, padding) = (NavigationBarSettings.Hidden, 0f);

    public override void OnEnter()
    {
        base.OnEnter();
        // Going back from a later screen should not land here.
        dontAddToBackStack = true;
        // Only a booting app is moved on; in any other state the screen shows without touching the
        // state.
        if (App.instance.stateManager.currentState is BootAppState)
            App.instance.stateManager.ChangeState(AppState.StateType.Splash);
    }

    public override void OnExit()
    {
        base.OnExit();
        WarmUp.Start();
    }

    /// <summary>
    /// Left empty so that the screen appears without a transition.
    /// </summary>
    protected override void PlayScreenTransition() { }

    protected override Widget Build() =>
        new()
        {
            // The title's picture, faintly. Drawing it here also has it ready for the title.
            new StartingGrid { series = null, alpha = 0.14f },
            new Column(Theme.SmallGap)
            {
                new Wordmark(132f).AlignX(Align.Centre),
                new Label(Theme.Title with { color = Theme.Quiet }, TitleTexts.Tagline).Centred(),
            }.At(Anchor.Centre),
            new Column(Theme.SmallGap)
            {
                new Label(Theme.Caption, TitleTexts.Legal).Centred(),
                new Label(Theme.Caption, TitleTexts.Autosave).Centred(),
            }
                .AlignY(Align.End)
                .Margin(Theme.Margin),
        };
}
