/*
 * Edits a championship's rules through a draft. Choosing a championship builds a new RuleDraft,
 * its summary and one panel per rule group, and the panels work on the draft's rules. Continue
 * asks for confirmation, and only a yes applies the draft and leaves the screen.
 */
namespace Pitwall.View.Hub.Standings;

/// <summary>Lets the player rewrite any championship's rules. It is opened on the rules to edit.</summary>
public sealed class ChampionshipEditorScreen : UIScreen
{
    private readonly ChampionshipSelector mChampionships = new();
    private readonly UIChampionshipSummary mSummary = new();
    private readonly Column mGroups = new(Theme.Gap);
    /// <summary>
    /// Null until RefreshChampionship first runs from OnEnter, and replaced on each change of
    /// championship.
    /// </summary>
    private RuleDraft mDraft = null!;

    public ChampionshipEditorScreen()
    {
        screenName = StandingsTexts.Editor;
        navBarSettings = NavigationBarSettings.Plain with
        {
            defaultContinueButtonLabel = PreferencesTexts.Apply,
            defaultBackButtonLabel = SideMenuTexts.Cancel,
        };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Opened without rules as its data, the screen falls back to the championship of the
        // player's team.
        mChampionships.Setup((data as ChampionshipRules)?.championship ?? Game.instance.player.team.championship, RefreshChampionship);
        RefreshChampionship();

        // Opened from the winter's vote, there is nothing to go back to: leaving moves the winter on.
        if (
            Game.instance.stateManager.currentState is PreSeasonState { preSeasonState: PreSeasonState.EPreSeasonState.PoliticsVote } winter
        )
            ui.SetBackStackAction(winter.OnContinueButton);
    }

    /// <summary>
    /// The action set in OnEnter belongs to this visit, so it is cleared before another screen
    /// could inherit it.
    /// </summary>
    public override void OnExit(UIScreen inNextScreen) => ui.ClearBackStackAction();

    public override NavigationButtonEvent OnContinueButton()
    {
        dialogs.GetDialog<GenericConfirmationDialogBox>().Ask(StandingsTexts.EditTitle, StandingsTexts.ConfirmEdit, OnSetupEditAction);
        // Tells the caller that the press has been dealt with, so the game does not move on while
        // the question is open.
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        scrollsToReset.Add(new ScrollView { mGroups });
        return new Row(Theme.Gap)
        {
            new Column(Theme.Gap)
            {
                new Panel { mChampionships },
                mSummary.Fill(Theme.Panel, Theme.Radius).Grow(),
            }.Width(480f),
            scrollsToReset[0].Grow(),
        };
    }

    private void RefreshChampionship()
    {
        // The former draft is dropped here, along with any changes in it that were not applied.
        mDraft = new RuleDraft(mChampionships.GetValue());
        mSummary.Setup(mChampionships.GetValue());
        mGroups.DestroyChildren();
        foreach (var group in mDraft.options.GroupBy(option => option.GetRulesGroup()))
            mGroups.Add(new UIEditRuleGroup().With(panel => panel.Setup(mChampionships.GetValue(), mDraft.rules, [.. group])));
    }

    private void OnSetupEditAction()
    {
        // Changes are applied before leaving, while the draft is still the one confirmed.
        mDraft.ApplyChanges();
        ui.OnBackButton();
    }
}
