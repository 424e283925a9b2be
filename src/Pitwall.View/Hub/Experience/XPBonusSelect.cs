/*
 * Runs the reward choice for the levels in player.XPRewards. Show takes the first waiting level
 * and fills the two options; a pick runs ShowSelection, which previews the reward and unlocks the
 * continue button. That button claims the reward, and after a pause MoveOn calls Show again. The
 * sequence advances only if the claim takes the level off the list, and the dialog hides once the
 * list is empty.
 */
using System.Collections;

namespace Pitwall.View.Hub.Experience;

/// <summary>Has the player pick one of two rewards for each level that is waiting for one.</summary>
public sealed class XPBonusSelect : UIDialogBox
{
    private const float COOLDOWN = 1f;
    /// <summary>
    /// Limits the badges in the header only; levels past the eighth still get their turn.
    /// </summary>
    private const int MOST_LEVELS_SHOWN = 8;
    private const float WAITING_ALPHA = 0.35f;

    private readonly DialogFrame mFrame = new(inWidth: 1080f, inIcon: Glyph.Gift);
    private readonly Row mLevels = new(Theme.TinyGap);
    private readonly ToggleGroup mGroup = new();
    private readonly UIDilemmaImpactsController mImpacts = new();
    private readonly EmptyState mPrompt = new(Glyph.GestureTap, ExperienceTexts.ChooseReward);
    private readonly Row mOptions = new(Theme.Gap);

    public XPBonusSelect() =>
        navBarSettings = new NavigationBarSettings { showBackButton = false, defaultContinueButtonLabel = ExperienceTexts.Claim };

    private static Player player => Game.instance.player;

    /// <summary>Offers the next level's rewards, or closes when none is waiting.</summary>
    public void Show()
    {
        // Takes the first level without removing it; an empty list fails the pattern and ends the
        // sequence.
        if (player.XPRewards is not [var level, ..])
        {
            Hide();
            return;
        }

        (StringVariableParser.intValue1, StringVariableParser.stringValue1) = (level, $"{level}");
        // Localised after the level is in both parser variables, so that the text can draw on
        // them.
        mFrame.title.text = Localisation.Localise(ExperienceTexts.LevelReward);
        mLevels.DestroyChildren();
        // The level on offer comes first at full strength and the others are dimmed.
        // OnContinueButton relies on this order when it fades the first badge.
        mLevels.Add(
            player
                .XPRewards.Take(MOST_LEVELS_SHOWN)
                .Select(waiting => new LevelBadge(56f) { level = waiting, alpha = waiting == level ? 1f : WAITING_ALPHA })
        );

        mGroup.SetAllOff();
        PlayerLevelUpReward[] rewards = App.instance.database.xpLevelRewardsDatabase.GetOptionsForLevel(level);
        // Pairs options and rewards in order and stops at the shorter side, so at most two rewards
        // are offered.
        foreach (var (option, reward) in mOptions.FindAll<RewardOption>().Zip(rewards))
            option.Setup(reward);
        mOptions.interactable = true;
        // With the toggles just cleared, this empties the preview, brings back the prompt and
        // blocks the continue button.
        ShowSelection();
        Open();
        mOptions.Cascade();
    }

    public override void OnContinueButton()
    {
        if (mGroup.selected is not RewardOption chosen)
            return;

        // Blocks a second claim during the pause. The options are locked as well, since a new pick
        // would run ShowSelection and unlock the button again.
        RequireForContinue(false, BarTexts.WaitToFinish);
        mOptions.interactable = false;
        player.ClaimLevelReward(chosen.reward);
        mLevels.FindAll<LevelBadge>()[0].FadeTo(0f, Motion.Slow);
        mImpacts.Pulse();
        StartRoutine(MoveOn());
    }

    protected override Widget Build()
    {
        // Both options share one group and one callback, so ShowSelection needs no argument and
        // asks the group which is selected.
        mOptions.Add([
            new RewardOption(mGroup, ShowSelection).Grow(),
            new Label(Theme.Title with { color = Theme.Quiet }, ExperienceTexts.Or),
            new RewardOption(mGroup, ShowSelection).Grow(),
        ]);
        mFrame.header.Add(mLevels);
        mFrame.Add([
            mOptions.Height(240f),
            new Widget { mPrompt, mImpacts }
                .Fill(Theme.Ground, Theme.Radius)
                .Pad(12f)
                .Min(inHeight: 280f),
            Buttons(),
        ]);
        return mFrame;
    }

    /// <summary>
    /// Brings the button, prompt and preview in line with the group. It handles no selection too,
    /// by passing an empty list that clears the cards.
    /// </summary>
    private void ShowSelection()
    {
        var chosen = mGroup.selected as RewardOption;
        RequireForContinue(chosen is not null, ExperienceTexts.PickOne);
        mPrompt.SetActive(chosen is null);
        mImpacts.ShowImpacts(chosen is null ? [] : [chosen.reward]);
    }

    /// <summary>
    /// The pause gives the badge's fade and the pulse time to be seen before Show rebuilds the
    /// header.
    /// </summary>
    private IEnumerator MoveOn()
    {
        yield return Wait.UnscaledSeconds(COOLDOWN);
        Show();
    }

    private sealed class RewardOption : Choice
    {
        private readonly IconDisc mIcon = new(inSize: 120f, inTint: Theme.Warning);
        private readonly Label mDescription = new Label(Theme.Heading).Wrap().Centred();

        public RewardOption(ToggleGroup inGroup, Action inOnPicked)
            : base(inGroup, inOnPicked) =>
            Add(new Column(Theme.Gap) { mIcon.Fill(Theme.Panel, Theme.Round).AlignX(Align.Centre), mDescription }.AlignY(Align.Centre));

        /// <summary>
        /// Null until Setup has run, so Setup must come before the option can be picked.
        /// </summary>
        public PlayerLevelUpReward reward { get; private set; } = null!;

        public void Setup(PlayerLevelUpReward inReward)
        {
            reward = inReward;
            // Uses the same reward mapping as the preview cards, so the icon and the card agree.
            mIcon.sprite = ImpactSummary.GetIcon(UIDilemmaImpactsController.GetResult(inReward.rewardType));
            mDescription.text = inReward.GetDescriptionString();
        }
    }
}
