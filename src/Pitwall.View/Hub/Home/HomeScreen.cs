namespace Pitwall.View.Hub.Home;

/// <summary>The career's hub, and the root of all navigation. Coming back to it settles the weekend and brings up the waiting news.</summary>
public sealed partial class HomeScreen : UIScreen
{
    private (DateTime date, DriverMovementManager.State market, PreSeasonState.EPreSeasonState? winter) mShown;

    public HomeScreen() => screenName = BarTexts.Home;

    private static Game game => Game.instance;
    private static (DateTime, DriverMovementManager.State, PreSeasonState.EPreSeasonState?) moment =>
        (game.time.now, game.driverManager.driverMovementManager.state, (game.stateManager.currentState as PreSeasonState)?.preSeasonState);

    public override void OnEnter()
    {
        base.OnEnter();
        ui.ClearBackStack();
        FrontendState.ArriveHome();
        Refresh();
        mOverview.PlayEntrance();
        // A season opens on this page and saves at once: the news waits for the page to come back from the save's progress
        // screen, rather than standing over that screen and fading out and in with it.
        if (App.instance.saveSystem.state == SaveSystem.State.Idle)
            game.player.homeScreenNotificationQueue.ShowNextNotification();
    }

    public override void OnFocus() => mShown = default;

    public override NavigationButtonEvent OnContinueButton() =>
        game.stateManager.currentState is PreSeasonState
            ? ContinueIn<PreSeasonState>(winter => winter.ContinueFromHome())
            : ContinueIn<FrontendState>(week => week.ContinueFromHome());

    protected override void Update()
    {
        if (Game.IsActive() && mShown != moment)
            Refresh();
    }

    private void Refresh()
    {
        mShown = moment;
        bool isWinter = game.stateManager.currentState is PreSeasonState;
        mTransferFeed.SetActive(isWinter);
        mSeasonColumn.SetActive(!isWinter);
        foreach (IHomeWidget widget in FindAll<IHomeWidget>(inIncludeInactive: true))
            widget.Setup(game.player.team);
        UpdateContinueButtonLabel();
    }
}
