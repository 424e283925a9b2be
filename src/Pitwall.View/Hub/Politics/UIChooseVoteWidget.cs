/*
 * Lists the rules that can be forced through and reports the one the player presses. OnEnter
 * refills the grid from the rule database, and each entry's Setup stores its rule, shows the price
 * and sets whether it can be pressed. A press hands the rule to the callback given to the
 * constructor.
 */
using Rule = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.View.Hub.Politics;

/// <summary>The rules that influence could force through.</summary>
public sealed class UIChooseVoteWidget : Panel
{
    private readonly UIGridList<UIVoteEntry> mRules;

    public UIChooseVoteWidget(Action<Rule> inOnChosen)
        : base(PoliticsTexts.ChooseRule)
    {
        mRules = new UIGridList<UIVoteEntry>(() => new UIVoteEntry(inOnChosen), inColumns: 3, Theme.Gap).Stretch(160f);
        Add(new ScrollView { mRules }.Grow());
    }

    /// <summary>
    /// Run each time the page opens, so that prices are checked against the influence held at that
    /// moment.
    /// </summary>
    public void OnEnter() =>
        mRules.Show(
            App.instance.database.politicalVotesDatabase.entries.Where(PoliticalVote.CanBeForced),
            (entry, rule) => entry.Setup(rule)
        );
}

public sealed class UIVoteEntry : Pressable
{
    private readonly UIRulePicture mPicture = new(60f);
    private readonly Label mTitle = new(Theme.Strong);
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();
    private readonly UIInfluencePrice mCost = new();

    public UIVoteEntry(Action<Rule> inOnChosen)
    {
        this.Fill(Theme.Raised, Theme.Radius).Pad(Theme.Gap);
        Add(
            new Row(Theme.Gap)
            {
                mPicture,
                new Column(Theme.TinyGap)
                {
                    new Row(Theme.SmallGap) { mTitle.Grow(), mCost },
                    mDescription,
                }.Grow(),
            }.AlignY(Align.Centre)
        );
        disabledAlpha = 0.55f;
        // Worked out when asked for, so it follows the latest Setup; only an entry that is too
        // dear explains itself.
        tooltip = () => interactable ? null : Words.Say(InfluenceTexts.TooDear);
        OnClick += () => inOnChosen(rule);
    }

    /// <summary>
    /// Null until Setup, which must therefore run before the entry can be pressed.
    /// </summary>
    public Rule rule { get; private set; } = null!;

    public void Setup(Rule inRule)
    {
        rule = inRule;
        mPicture.Setup(inRule, Game.instance.player.team.championship);
        (mTitle.key, mDescription.key) = (inRule.GetNameID(), inRule.GetDescriptionIDWithoutTracks());
        mCost.SetCost(inRule.GetInfluenceCost());
        interactable = Game.instance.influenceManager.CanAffordInfluence(inRule.GetInfluenceCost());
    }
}
