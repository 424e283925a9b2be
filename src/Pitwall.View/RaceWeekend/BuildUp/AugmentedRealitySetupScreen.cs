/*
 * Walks through placing the circuit on a table as a small state machine. SetState is the one way
 * to move: it stores the state, pauses the game, picks the instruction and leaves for the session
 * HUD at either finishing state. The Continue button follows nextState, while other moves have to
 * come from a caller. The pause lasts until OnExit lifts it.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>
/// The steps of setting the circuit down on a real table. A desktop has no camera to find one with, so nothing here leads past the
/// first step: a platform that has one drives it through <see cref="SetState"/>.
/// </summary>
public sealed class AugmentedRealitySetupScreen : UIScreen
{
    public enum State
    {
        None,
        Starting,
        FindingPlane,
        Position,
        ResizeAndRotate,
        Done,
        DoneWithError,
        FindingPlaneError,
        Error,
    }

    /// <summary>
    /// Two possible hints for one error; SetState picks one at random through the presentation
    /// random instance.
    /// </summary>
    private static readonly string[] sFindingPlaneErrors = [BuildUpTexts.TooDark, BuildUpTexts.TooPlain];

    private readonly Label mInstruction = new Label(Theme.Lead).Wrap();
    private Button mContinue = null!;
    private State mState;

    public AugmentedRealitySetupScreen() => navBarSettings = NavigationBarSettings.Hidden;

    /// <summary>
    /// Where Continue leads, or null when the user can only wait or go back. Position goes to
    /// ResizeAndRotate and then Done, while both error states end in DoneWithError.
    /// </summary>
    private State? nextState =>
        mState switch
        {
            State.Position => State.ResizeAndRotate,
            State.ResizeAndRotate => State.Done,
            State.FindingPlaneError or State.Error => State.DoneWithError,
            _ => null,
        };

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        SetState(State.Starting);
    }

    public override void OnExit()
    {
        base.OnExit();
        Game.instance.time.UnPause(GameTimer.PauseType.Game);
    }

    public void SetState(State inState)
    {
        mState = inState;
        Game.instance.time.Pause(GameTimer.PauseType.Game);
        // The button is created in Build, so that has to have run before this. Hiding it when
        // nextState is null also protects the nextState!.Value in its click handler.
        mContinue.SetActive(nextState != null);
        // None, Done and DoneWithError have no instruction of their own and keep the last one.
        mInstruction.key = inState switch
        {
            State.Starting => BuildUpTexts.WaitingForCamera,
            State.FindingPlane => BuildUpTexts.FindSurface,
            State.Position => BuildUpTexts.PlaceCircuit,
            State.ResizeAndRotate => BuildUpTexts.ResizeCircuit,
            State.FindingPlaneError => RandomUtility.presentationRandomInstance.Pick(sFindingPlaneErrors),
            State.Error => BuildUpTexts.LostSurface,
            _ => mInstruction.key,
        };

        if (inState == State.Done)
            AnalyticsManager.LogEvent("AR Activated");
        // Both endings return to the session HUD, but only Done is logged above.
        if (inState is State.Done or State.DoneWithError)
            ui.ChangeScreen(ScreenNames.SessionHUD);
    }

    protected override Widget Build() =>
        new DialogFrame(BuildUpTexts.Tabletop, inIcon: Glyph.CubeScan)
        {
            mInstruction,
            new ButtonRow
            {
                new Button(BarTexts.Back, () => SetState(State.DoneWithError)),
                (mContinue = Button.Primary(BarTexts.Continue, () => SetState(nextState!.Value))),
            },
        };
}
