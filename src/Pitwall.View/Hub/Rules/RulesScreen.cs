/*
 * Shows the rules of a championship in titled groups, beside its banner and, in a career, the rule
 * to be voted on next. The first segment shows the rules in force and the second the whole
 * database, with the active ones marked. OnEnter sets what depends on the championship and the
 * year, then calls Refresh, which also runs whenever a segment is selected and rebuilds the
 * groups.
 */
using Rule = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.View.Hub.Rules;

/// <summary>A championship's rules: those in force, or all that there could be. It is opened on a rule set.</summary>
public sealed class RulesScreen : UIScreen
{
    /// <summary>
    /// The first key only fills the place: OnEnter writes that segment's text, which depends on the
    /// year or the championship.
    /// </summary>
    private readonly Segments mView = new(RulesTexts.AllRules, RulesTexts.AllRules);
    private readonly Slant mBanner = new(0.62f);
    private readonly UIChampionshipLogo mLogo = new();
    private readonly Label mName = new Label(Theme.Title).Wrap();
    private readonly Picture mTrophy = new();
    private readonly UIRuleEntry mUpcomingRule = new();
    private readonly Panel mUpcoming;
    private readonly UIGridList<UIRuleGroup> mRulesList = new(() => new UIRuleGroup(), inGap: Theme.Gap);

    public RulesScreen()
    {
        screenName = RulesTexts.Title;
        mUpcoming = new Panel(RulesTexts.Title) { mUpcomingRule };
        mView.OnSelected += _ => Refresh();
    }

    private static bool isInCareer => Game.instance.stateManager.currentState is FrontendState;
    /// <summary>
    /// Opened without a rule set, the screen falls back on the championship of the player's team.
    /// </summary>
    private ChampionshipRules shownRules => data as ChampionshipRules ?? Game.instance.player.team.championship.rules;
    private Championship championship => shownRules.championship;

    public override void OnEnter()
    {
        navBarSettings = isInCareer ? new() : NavigationBarSettings.Plain with { showContinueButton = false };
        base.OnEnter();
        int year = Game.instance.time.now.Year;
        mView[0].label.text = isInCareer
            ? Words.Say(RulesTexts.RulesOfYear, $"{year}")
            : Words.Say(RulesTexts.RulesOf, championship.GetAcronym());
        // The vote decides on next season, so in 2030 the panel is headed for 2031.
        mUpcoming.title.text = Words.Say(RulesTexts.ProposedFor, $"{year + 1}");
        mLogo.SetChampionship(championship);
        (mName.text, mTrophy.sprite, mBanner.color) = (championship.name, PrizeArt.Trophy(championship.tier), Logo.Of(championship).color);
        Refresh();
    }

    protected override Widget Build()
    {
        mBanner
            .Fill(Theme.Panel, Theme.Radius)
            .Pad(Theme.Margin)
            .Add(new Column(Theme.Gap) { mLogo.Height(64f).AlignX(Align.Start), mName, mTrophy.Grow() });
        mBanner.hasStripe = false;
        return new Row(Theme.Gap)
        {
            new Column(Theme.Gap) { mBanner.Grow(), mUpcoming }.Width(480f),
            new Column(Theme.Gap) { mView.Fill(Theme.Panel, Theme.Radius), new ScrollView { mRulesList }.Grow() }.Grow(),
        };
    }

    private void Refresh()
    {
        bool showsAll = mView.index == 1;
        // The coming vote belongs with the rules in force and only in a career. The lookup of
        // politicalVote below relies on IsPlayerVoteAhead being true only when there is a vote, so
        // keep it behind this condition.
        mUpcoming.SetActive(!showsAll && isInCareer && PoliticalVoteManager.IsPlayerVoteAhead(championship));
        if (mUpcoming.activeSelf)
            mUpcomingRule.Setup(championship.politicalVote!.databaseEntry, championship, inIsUpcomingRule: true);

        IEnumerable<Rule> rules = App.instance.database.politicalVotesDatabase.entries.Where(rule =>
            showsAll || rule.IsRuleActive(shownRules)
        );

        // Of the rules in force most groups have only one, so those share a heading.
        var groups = rules.GroupBy(rule =>
            showsAll || rule.GetRulesGroup() == PoliticalVotesDatabase.VoteGroup.PartsGroup
                ? RuleLook.HeadingOf(rule.GetRulesGroup())
                : RulesTexts.Racing
        );
        // The group key is the localisation key of the heading, so vote groups with the same
        // heading share one panel. GroupBy keeps the groups in the order in which their first rule
        // comes in the database.
        mRulesList.Show(groups, (panel, group) => panel.Setup(group, shownRules, showsAll));
        mRulesList.ResetScrollbar();
    }

    private sealed class UIRuleGroup : Panel
    {
        private readonly UIGridList<UIRuleEntry> mEntries = new(() => new UIRuleEntry(), inColumns: 2, Theme.Gap);

        public UIRuleGroup()
            : base(RulesTexts.Title) => Add(mEntries);

        /// <summary>
        /// Expects a group keyed by its heading, as Refresh makes them. The entries are marked only
        /// when inMarksActive is set, that is, when inactive rules are listed too.
        /// </summary>
        public void Setup(IGrouping<string, Rule> inRules, ChampionshipRules inShown, bool inMarksActive)
        {
            Championship championship = inShown.championship;
            // A lone rule gets a single column and so the full width, while two or more share two
            // columns. GroupBy yields no empty group, so the count is at least one.
            mEntries.columns = Math.Min(2, inRules.Count());
            title.key = inRules.Key;
            mEntries.Show(
                inRules,
                (entry, rule) =>
                {
                    entry.Setup(rule, championship);
                    // Null, rather than false, stands for no marking: in the list of rules in
                    // force each one is active, and a mark would tell nothing.
                    entry.SetActiveState(inMarksActive ? rule.IsRuleActive(inShown) : null);
                }
            );
        }
    }
}
