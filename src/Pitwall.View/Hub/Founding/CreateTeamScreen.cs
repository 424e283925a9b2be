/*
 * Edits a team's identity through a working copy, TeamEditVariables, which the widgets change and
 * UpdateWidgets redraws. The screen's data decides the mode: a Team means editing that team,
 * anything else means creating one for a new career. Nothing here applies the copy until
 * StartCareer or ApplyAndLeave calls ApplyChanges. OnEnter must make the copy before UpdateWidgets
 * hands it to the widgets.
 */
namespace Pitwall.View.Hub.Founding;

/// <summary>Makes the team that a career starts with or, opened on a team, changes that team's name, logo and paint.</summary>
public sealed partial class CreateTeamScreen : EditorScreen
{
    private TeamEditVariables mTeamEditVariables = null!;

    /// <summary>
    /// Null data counts as creating too, since null never matches a type pattern.
    /// </summary>
    private bool isCreating => data is not Team;

    public override void OnEnter()
    {
        screenName = isCreating ? FoundingTexts.CreateTeam : FoundingTexts.EditTeam;
        mTeamEditVariables = data is Team team ? new TeamEditVariables(team) : new TeamEditVariables();
        base.OnEnter();
        // A new team opens on the two shortcuts, an existing one straight on the full controls.
        ShowPanel(inIsCustomising: !isCreating);
        UpdateWidgets();

        if (isCreating)
        {
            // Back has to skip the series screen when there was no series to choose, by the same
            // flag that CreatePlayerScreen uses to go forward.
            bool hasSeriesChoice = Game.instance.stateManager.GetState<NewGameSetupState>().hasSeriesChoice;
            string previous = hasSeriesChoice ? ScreenNames.ChooseSeries : ScreenNames.CreatePlayer;
            ui.SetBackStackAction(() => ui.ChangeScreen(previous, inNavigationType: NavigationType.Back));
            SetContinueButtonLabelLocalise(FoundingTexts.StartCareer);
        }
        else
            BeginEditing();
        mCar.SlideIn(inFrom: Anchor.Left);
    }

    public override void OnExit()
    {
        ui.ClearBackStackAction();
        base.OnExit();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // A missing name sends the player to the name field, in either mode, before anything is
        // applied.
        if (!mCanContinue)
            mName.Focus();
        else if (isCreating)
            StartCareer();
        else
            return base.OnContinueButton();
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        if (!isCreating)
            return base.OnBackButton();
        // While creating, Back first closes the customising panel; only from the shortcuts does it
        // leave the screen.
        if (!mCustomisePanel.activeSelf)
            return NavigationButtonEvent.LetGameStateHandle;

        ShowPanel(inIsCustomising: false);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override void ApplyAndLeave()
    {
        mTeamEditVariables.ApplyChanges();
        ui.OnBackAction();
    }

    protected override void CheckInputFields() => mCanContinue = mTeamEditVariables.hasName;

    protected override void SetupProgressErrorMessage()
    {
        if (mCanContinue)
            topBar.HideProgressError();
        else
            topBar.ShowProgressError(Localisation.Localise(FoundingTexts.TeamNameMissing));
    }

    private void StartCareer()
    {
        // The edits go in first, so that the career starts with the team as it was designed.
        mTeamEditVariables.ApplyChanges();
        GameStateManager states = Game.instance.stateManager;
        states.GetState<NewGameSetupState>().AssignPlayerTeamAndStartCareer();
        states.SetState(EGameState.Frontend, GameStateManager.StateChangeType.CheckForFadedScreenChange, inClearBackStack: true);
    }

    private void ShowPanel(bool inIsCustomising)
    {
        mQuickEditPanel.SetActive(!inIsCustomising);
        mCustomisePanel.SetActive(inIsCustomising);
        (inIsCustomising ? mCustomisePanel : mQuickEditPanel).FadeIn();
    }

    private void OnRandomiseButton()
    {
        mTeamEditVariables.Randomize();
        UpdateWidgets();
    }

    private void UpdateWidgets()
    {
        TeamEditVariables edit = mTeamEditVariables;
        foreach (UIEditTeamWidget widget in mEditTeamWidgets)
            widget.SetupTeam(edit);

        mStage.color = edit.teamColors.carColor;
        mCar.Setup(edit.championshipSeries, edit.teamColors, edit.liveryID);
        mLiveryStyle.label.text = UICreateTeamLiveryWidget.NameOf(edit.liveryID);
        // The original logo needs both the kept name and a database row; if the team or its row is
        // null, the pattern fails and a custom logo is drawn from the style, name and colours.
        mLogo.SetLogo(
            edit is { keepsOriginalName: true, team.databaseEntry: { } row }
                ? Logo.OfTeam(row.GetLogoID(), row.GetName(), row.GetShortName(), edit.teamColors)
                : Logo.Custom(edit.logoStyleID, edit.teamName, edit.teamColors)
        );
        MarkEdited();
        OnInputFieldChanged();
    }
}
