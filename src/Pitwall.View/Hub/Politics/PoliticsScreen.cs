/*
 * Runs the championship's vote as five pages, of which SetState shows one at a time. The proposal
 * leads to the voting panel, where the player casts a vote through CastVote or goes on to pick a
 * rule to force. A rule from the track group passes through the track picker first, while any
 * other goes straight to Force. Both paths lead to the result page, whose continue button
 * announces the result and then offers the rules editor. The pages work on the same PoliticalVote,
 * and mForcedRule must be set before the track picker opens or Force runs.
 */
using Rule = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.View.Hub.Politics;

/// <summary>The year's vote: read the proposal, then vote on it or force another through, and watch the count.</summary>
public sealed class PoliticsScreen : UIScreen
{
    /// <summary>
    /// SetState uses these values as indexes into mPages, so their order must match the order in
    /// which the constructor adds the widgets: VoteOption is 1 and shows mVotingPanelWidget.
    /// </summary>
    public enum ScreenState
    {
        VoteInformation,
        VoteOption,
        VoteResult,
        PickingForcedVote,
        PickingTracksForForcedVote,
    }

    private readonly UIVoteInfoWidget mVoteInfoWidget = new();
    private readonly UIVotingResultsWidget mVotingResultsWidget = new();
    private readonly UIVoteChooseTrackWidget mChooseTrackWidget = new();
    private readonly UIVotingPanelWidget mVotingPanelWidget;
    private readonly UIChooseVoteWidget mChooseVoteWidget;
    private readonly Widget mPages;
    private Rule? mForcedRule;

    public PoliticsScreen()
    {
        screenName = PoliticsTexts.Title;
        navBarSettings = NavigationBarSettings.OneWay with { showOptionsMenuButton = false };
        mVotingPanelWidget = new UIVotingPanelWidget(
            option => StartRoutine(CastVote(option)),
            () => SetState(ScreenState.PickingForcedVote)
        );
        mChooseVoteWidget = new UIChooseVoteWidget(OnForcedRuleChosen);
        mPages = new Widget { mVoteInfoWidget, mVotingPanelWidget, mVotingResultsWidget, mChooseVoteWidget, mChooseTrackWidget };
    }

    public ScreenState state { get; private set; }

    /// <summary>
    /// The player's championship must have a vote before the screen is entered, since the ! checks
    /// nothing at run time.
    /// </summary>
    private static PoliticalVote vote => Game.instance.player.team.championship.politicalVote!;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        mVoteInfoWidget.OnEnter(vote);
        mVotingPanelWidget.OnEnter(vote);
        // Runs on every entry, so it relies on the vote to know whether a reward is still owed.
        // CastVote reaches its own call only after the influence count has ended.
        vote.CollectAbstentionReward();
        SetState(vote.isComplete ? ScreenState.VoteResult : ScreenState.VoteInformation);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // VoteOption and PickingForcedVote have no branch here: their choices are made on the
        // page, and SetState turns the continue button off for them.
        if (state == ScreenState.VoteInformation)
            SetState(ScreenState.VoteOption);
        else if (state == ScreenState.PickingTracksForForcedVote)
            Force();
        else if (state == ScreenState.VoteResult)
            vote.AnnounceResult(OnTweetSeen);
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>
    /// SetState hooks OnBackStackAction at each change of page; left in place, it could still
    /// switch pages here after the player has moved on.
    /// </summary>
    public override void OnExit(UIScreen inNextScreen) => ui.ClearBackStackAction();

    protected override Widget Build() => mPages;

    protected override void Update()
    {
        // Checked on each update because the result page finishes its count without telling this
        // class.
        WaitForContinue(state != ScreenState.VoteResult || mVotingResultsWidget.isFinished, BarTexts.WaitToFinish);
        backButtonActive = state is ScreenState.PickingForcedVote or ScreenState.PickingTracksForForcedVote;
    }

    /// <summary>
    /// The first callback belongs to No and carries the game on; Yes opens the rules editor
    /// instead.
    /// </summary>
    private static void OnTweetSeen() =>
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .Show(
                Game.instance.stateManager.OnContinueButton,
                PoliticsTexts.No,
                () => ui.ChangeScreen<ChampionshipEditorScreen>(Game.instance.player.team.championship.rules),
                PoliticsTexts.Yes,
                PoliticsTexts.EditRulesQuestion,
                PoliticsTexts.EditRulesTitle
            );

    private void OnBackStackAction() =>
        SetState(state == ScreenState.PickingTracksForForcedVote ? ScreenState.PickingForcedVote : ScreenState.VoteOption);

    private void SetState(ScreenState inState)
    {
        state = inState;
        foreach (var (index, page) in mPages.children.OfType<Widget>().Index())
            page.SetActive(index == (int)inState);
        mPages.FadeIn();
        ui.SetBackStackAction(OnBackStackAction);
        continueButtonActive = inState is not (ScreenState.VoteOption or ScreenState.PickingForcedVote);
        // These pages depend on what the player has just done, so they are filled as they open.
        // OnEnter has already filled the other two.
        if (inState == ScreenState.VoteResult)
            mVotingResultsWidget.Setup(vote);
        else if (inState == ScreenState.PickingForcedVote)
            mChooseVoteWidget.OnEnter();
        else if (inState == ScreenState.PickingTracksForForcedVote)
            mChooseTrackWidget.Setup(mForcedRule!.GetRuleType());
        // Called by hand so that the buttons match the new state at once.
        Update();
    }

    private System.Collections.IEnumerator CastVote(PoliticalVote.VoteOption inOption)
    {
        vote.AddPlayerVote(inOption);
        if (inOption == PoliticalVote.VoteOption.Abstain)
        {
            var influence = new UIAnimatedCurrencyHelper(UIAnimatedCurrencyHelper.Currency.Influence, topBar);
            // The reward is collected after the count, which starts from the influence held now.
            // Collected first, it would already be in the starting figure and be counted twice on
            // the bar.
            yield return influence.Count(Game.instance.influenceManager.influence, PoliticalVote.ABSTENTION_REWARD);
            vote.CollectAbstentionReward();
        }
        SetState(ScreenState.VoteResult);
    }

    private void OnForcedRuleChosen(Rule inRule)
    {
        mForcedRule = inRule;
        if (inRule.GetRulesGroup() == PoliticalVotesDatabase.VoteGroup.TrackChangeGroup)
            SetState(ScreenState.PickingTracksForForcedVote);
        else
            Force();
    }

    /// <summary>
    /// The picker's ids carry a choice only for a track rule; for others they are 0 or left from an
    /// earlier visit. The result page opens only when BuyForcedVote runs the callback.
    /// </summary>
    private void Force() =>
        vote.BuyForcedVote(
            mForcedRule!,
            mChooseTrackWidget.newTrackID,
            mChooseTrackWidget.targetTrackID,
            () => SetState(ScreenState.VoteResult)
        );
}
