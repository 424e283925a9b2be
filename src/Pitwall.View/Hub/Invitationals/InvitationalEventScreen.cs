/*
 * Offers the invitationals as a group of posters from which one can be entered, or only shows them
 * when isPreview holds. Build makes the posters once; OnEnter then sets the buttons, clears or
 * keeps the pick, and tells each poster whether it may be chosen. Continue enters the picked
 * event, while Back first asks whether to refuse and then sits the week out.
 */
namespace Pitwall.View.Hub.Invitationals;

/// <summary>The choice of this year's invitational; at any other time, a look at what they are.</summary>
public sealed class InvitationalEventScreen : UIScreen
{
    private readonly ToggleGroup mGroup = new();
    private readonly Grid mPosters = new(5, Theme.Gap) { fillsHeight = true };

    public InvitationalEventScreen() => screenName = InvitationalTexts.Title;

    private static InvitationalChampionshipManager invitationals => Game.instance.invitationalChampionshipManager;
    /// <summary>
    /// The state is tested first, so the weekend is asked about only inside the frontend state.
    /// </summary>
    private static bool isPreview => Game.instance.stateManager.currentState is not FrontendState || !FrontendState.IsInvitationalWeekend();

    public override void OnEnter()
    {
        navBarSettings = isPreview
            ? NavigationBarSettings.Plain with
            {
                showContinueButton = false,
            }
            : new() { defaultContinueButtonLabel = InvitationalTexts.Enter, defaultBackButtonLabel = InvitationalTexts.Refuse };
        base.OnEnter();
        // Given back after a save from the menu, the screen keeps the event that was picked on it.
        if (ui.navigationType != NavigationType.Return)
            mGroup.SetAllOff();
        mPosters.FindAll<UIInvitationalSelectionWidget>().ForEach(poster => poster.OnEnter(inCanChoose: !isPreview));
        // Runs after the selection is cleared or kept, so that Continue matches what is picked
        // now; later picks call it through each poster.
        RequireChoice();
        if (!isPreview)
            ui.SetBackStackAction(AskToRefuse);
        mPosters.SlideIn();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (mGroup.selected is UIInvitationalSelectionWidget poster)
            Game.instance.stateManager.GetState<FrontendState>().EnterInvitational(poster.invitational);
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>
    /// Takes the refusal question off Back, so that it does not follow the player to the next
    /// screen.
    /// </summary>
    public override void OnExit(UIScreen inNextScreen) => ui.ClearBackStackAction();

    protected override Widget Build()
    {
        foreach (var row in App.instance.database.invitationalChampionshipsDatabase.entries.Reverse())
            mPosters.Add(new UIInvitationalSelectionWidget(row, mGroup, RequireChoice));
        return mPosters;
    }

    private void RequireChoice() => RequireForContinue(isPreview || mGroup.selected is not null, InvitationalTexts.PickEvent);

    private void AskToRefuse()
    {
        // Sets itself as the back action again before the dialog opens, so that Back still asks if
        // the player decides to stay.
        ui.SetBackStackAction(AskToRefuse);
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .Show(
                null,
                BarTexts.Back,
                OnRefuse,
                InvitationalTexts.Confirm,
                // A one-season challenge has no next year to wait for.
                Game.instance.challengeManager.isOneYearChallenge
                    ? InvitationalTexts.RefuseLastChance
                    : InvitationalTexts.RefuseQuestion,
                InvitationalTexts.RefuseTitle
            );
    }

    private void OnRefuse()
    {
        invitationals.SitOutTheWeek();
        // Set before the screen changes, so that the refused choice is not left behind as a place
        // to go back to.
        dontAddToBackStack = true;
        ui.ChangeScreen(ScreenNames.Home);
    }
}
