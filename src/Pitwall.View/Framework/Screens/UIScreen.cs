using EContinueButtonState = Pitwall.View.Framework.Bars.UITopBar.EContinueButtonState;

namespace Pitwall.View.Framework.Screens;

/// <summary>
/// One page of the game, opened by its class name. It is built and started when first asked for, then entered and left any number of
/// times, and destroyed with its screen set. Entering resets the bars: a screen sets what differs after calling the base.
/// </summary>
public abstract class UIScreen : UIPage
{
    public enum NavigationButtonEvent
    {
        LetGameStateHandle,
        HandledByScreen,
    }

    private Widget? mBarWidget;

    protected UIScreen() => padding = Theme.Margin;

    /// <summary>The key of the title on the top bar.</summary>
    public string screenName { get; protected set; } = "";
    public UIBackground.Type backgroundType { get; protected set; }

    /// <summary>What the screen was opened on. It is there only while the screen is current.</summary>
    public Entity? data { get; set; }

    /// <summary>Cleared on every entry.</summary>
    public bool dontAddToBackStack { get; set; }

    /// <summary>Back leads straight home.</summary>
    public bool isNewScreenFlow { get; set; }

    public sealed override UITopBar topBar => ui.navigationBars.topBar;
    public bool hasFocus => ui.currentScreen == this;

    internal bool isCore => GetType().IsDefined(typeof(CoreScreenAttribute), inherit: true);

    protected static UINavBarToggleGroup navBarToggles => ui.navigationBars.toggles;

    /// <summary>Scrolled back to their start on every entry.</summary>
    protected List<ScrollView> scrollsToReset { get; } = [];

    /// <summary>Once, after <see cref="Build"/>.</summary>
    public virtual void OnStart() { }

    public virtual void OnEnter()
    {
        dontAddToBackStack = false;
        topBar.Setup(navBarSettings, screenName, mBarWidget);
        UpdateContinueButtonLabel();
        RefreshTabs();
        scrollsToReset.ForEach(scroll => scroll.JumpTo(0f));
        SetActive(true);
        PlayScreenTransition();
    }

    public virtual void OnExit()
    {
        SetActive(false);
        data = null;
    }

    /// <summary>Follows <see cref="OnExit()"/> on a change of screen, but not on a refresh.</summary>
    public virtual void OnExit(UIScreen inNextScreen) { }

    /// <summary>A dialog box over the screen has closed.</summary>
    public virtual void OnFocus() { }

    /// <summary>By default the game state hears Continue. A screen where the game moves on says how, with <see cref="ContinueIn"/>.</summary>
    public virtual NavigationButtonEvent OnContinueButton() => NavigationButtonEvent.LetGameStateHandle;

    public virtual NavigationButtonEvent OnBackButton()
    {
        if (!isNewScreenFlow)
            return NavigationButtonEvent.LetGameStateHandle;

        ui.ClearBackStack();
        dontAddToBackStack = true;
        ui.ChangeScreen(ScreenNames.Home);
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>Lets Escape close something of the screen's own before it does anything else. True if it did.</summary>
    public virtual bool ClosePopup() => false;

    /// <summary>Holds Continue back until something has been done, and says beside it what.</summary>
    public void RequireForContinue(bool inIsMet, string inNeedKey)
    {
        // The hint beside the bar's figures says what Continue waits for, and so does Continue itself when it is pressed.
        WaitForContinue(inIsMet, inNeedKey);
        if (inIsMet)
            topBar.HideProgressError();
        else
            topBar.ShowProgressError(Localisation.Localise(inNeedKey));
    }

    public void SetAddToBackStack(bool inAdd) => dontAddToBackStack = !inAdd;

    /// <summary>Takes the step that Continue means on this screen while the game is in that state; in any other, the state hears Continue.</summary>
    protected static NavigationButtonEvent ContinueIn<TState>(Action<TState> inStep)
        where TState : GameState
    {
        if (App.instance.stateManager.currentState is not PlayingAppState || Game.instance?.stateManager.currentState is not TState state)
            return NavigationButtonEvent.LetGameStateHandle;
        inStep(state);
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>Makes Continue say what the game state will do next, unless the screen's settings name a label of their own.</summary>
    public void UpdateContinueButtonLabel()
    {
        if (App.instance.stateManager.currentState is PlayingAppState && navBarSettings.defaultContinueButtonLabel == BarTexts.Continue)
            SetContinueButtonLabelLocalise(GetContinueButtonState());
    }

    internal void Create()
    {
        Add(Build());
        mBarWidget = BuildBarWidget();
        OnStart();
    }

    /// <summary>Brings the screen up to date before it is first drawn.</summary>
    internal void CatchUp() => Update();

    /// <summary>Lays the screen out, once. It fills the room under the bars, inside the standard margin.</summary>
    protected abstract Widget Build();

    /// <summary>Something of the screen's own to sit on the top bar, beside the money.</summary>
    protected virtual Widget? BuildBarWidget() => null;

    /// <summary>The tabs under the top bar. They are asked for on every entry, with <see cref="data"/> already set.</summary>
    protected virtual IEnumerable<NavTab> GetTabs() => [];

    protected void RefreshTabs() => navBarToggles.Setup([.. GetTabs()]);

    protected virtual void PlayScreenTransition() => Presenters.sound?.Play(SoundID.ScreenTransition);

    protected virtual EContinueButtonState GetContinueButtonState() =>
        (Game.instance?.stateManager.currentState, name) switch
        {
            (EndSeasonState, ScreenNames.Home) => EContinueButtonState.EndSeason,
            (PreSeasonState preSeason, not ScreenNames.Home) when preSeason.IsPretendingToBeTheFrontend() => EContinueButtonState.Home,
            (not FrontendState, _) or (_, ScreenNames.InvitationalEvent) => EContinueButtonState.Continue,
            (_, ScreenNames.TravelArrangements) => EContinueButtonState.Race,
            (_, not ScreenNames.Home) => EContinueButtonState.Home,
            _ when Game.instance.player.team.championship.HasSeasonEnded() => EContinueButtonState.EndSeason,
            _ when Game.instance.dilemmaManager.HasDilemmaToShow() => EContinueButtonState.Dilemma,
            _ => EContinueButtonState.Continue,
        };

    protected override void OnDestroy() => mBarWidget?.Destroy();
}
