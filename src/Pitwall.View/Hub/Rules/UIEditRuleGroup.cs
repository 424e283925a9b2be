/*
 * Lets a player put rules of one group into force in a rule set under edit. Setup fills a
 * two-column list with one switch per rule; pressing a switch applies its rule to the shared
 * ChampionshipRules, then calls back to the group, which makes every shown row read its state
 * again.
 */
using Rule = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.View.Hub.Rules;

/// <summary>A group of rules, each with a switch that puts it into force in a rule set that is being edited.</summary>
public sealed class UIEditRuleGroup : Panel
{
    private readonly UIGridList<UIEditRuleEntry> mRulesList;

    public UIEditRuleGroup()
        : base(RulesTexts.Title) =>
        Add(mRulesList = new UIGridList<UIEditRuleEntry>(() => new UIEditRuleEntry(RefreshToggles), inColumns: 2, 12f));

    public void Setup(Championship inChampionship, ChampionshipRules inRules, IReadOnlyList<Rule> inEntries)
    {
        // The first entry names the heading for the whole list, so the list must not be empty and
        // its rules should share one group.
        title.key = RuleLook.HeadingOf(inEntries[0].GetRulesGroup());
        mRulesList.Show(inEntries, (row, rule) => row.Setup(rule, inChampionship, inRules));
    }

    /// <summary>
    /// Applying one rule can put another out of force, so the pressed row alone is not enough to
    /// refresh.
    /// </summary>
    private void RefreshToggles()
    {
        foreach (UIEditRuleEntry row in mRulesList.shownItems)
            row.RefreshToggle();
    }
}

/// <summary>A rule in force cannot be switched off: another takes its place.</summary>
public sealed class UIEditRuleEntry : Choice
{
    private readonly Icon mMark = new();
    private readonly UIRulePicture mPicture = new(52f);
    private readonly Label mRuleName = new(Theme.Strong);
    private readonly Label mRuleDescription = new Label(Theme.Caption).Wrap();
    private ChampionshipRules mRules = null!;

    public UIEditRuleEntry(Action inOnApplied)
    {
        // The row of a rule in force is the one that gets disabled, and it should not look faded
        // for that.
        disabledAlpha = 1f;
        Add(
            new Row(Theme.Gap)
            {
                mPicture,
                new Column(2f) { mRuleName, mRuleDescription }
                    .Grow()
                    .AlignY(Align.Centre),
                mMark,
            }
        );
        OnClick += () =>
        {
            // Rule and rule set are read at the press, so a row that is set up again acts on its
            // latest rule.
            PoliticalVote.ApplyRuleChange(mRules, entry);
            inOnApplied();
        };
    }

    public Rule entry { get; private set; } = null!;

    public void Setup(Rule inEntry, Championship inChampionship, ChampionshipRules inRules)
    {
        (entry, mRules) = (inEntry, inRules);
        mPicture.Setup(inEntry, inChampionship);
        (mRuleName.key, mRuleDescription.key) = (inEntry.GetNameID(), inEntry.GetDescriptionID());
        RefreshToggle();
    }

    public void RefreshToggle()
    {
        SetSilently(entry.IsRuleActive(mRules));
        // Depends on isOn having just been set from the rule set: in force gives Require(false),
        // which locks the switch with the reason.
        Require(!isOn, RulesTexts.InForceReplace);
        (mMark.sprite, mMark.tint) = isOn ? (Glyph.CheckCircle, Theme.Accent) : (Glyph.CircleOutline, Theme.Quiet);
    }
}
