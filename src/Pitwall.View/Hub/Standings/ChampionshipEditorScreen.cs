using RuleOption = Pitwall.Model.Championships.Politics.PoliticalVotesDatabase.PoliticalVotesDBEntry;

namespace Pitwall.View.Hub.Standings;

/// <summary>Lets the player rewrite any championship's rules. It is opened on the rules to edit.</summary>
public sealed class ChampionshipEditorScreen : UIScreen
{
    private readonly ChampionshipSelector mChampionships = new();
    private readonly UIChampionshipSummary mSummary = new();
    private readonly Column mGroups = new(Theme.Gap);
    private RuleDraft mDraft = null!;

    public ChampionshipEditorScreen()
    {
        screenName = StandingsTexts.Editor;
        navBarSettings = NavigationBarSettings.Plain with { defaultContinueButtonLabel = PreferencesTexts.Apply, defaultBackButtonLabel = SideMenuTexts.Cancel };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        mChampionships.Setup((data as ChampionshipRules)?.championship ?? Game.instance.player.team.championship, RefreshChampionship);
        RefreshChampionship();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        dialogs.GetDialog<GenericConfirmationDialogBox>().Ask(StandingsTexts.EditTitle, StandingsTexts.ConfirmEdit, OnSetupEditAction);
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        // Editing takes the place of the winter's vote.
        if (Game.instance.stateManager.currentState is not PreSeasonState winter || winter.IsInCarDevState())
            return base.OnBackButton();

        winter.OnContinueButton();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        scrollsToReset.Add(new ScrollView { mGroups });
        return new Row(Theme.Gap)
        {
            new Column(Theme.Gap) { new Panel { mChampionships }, mSummary.Fill(Theme.Panel, Theme.Radius).Grow() }.Width(480f),
            scrollsToReset[0].Grow(),
        };
    }

    private void RefreshChampionship()
    {
        mDraft = new RuleDraft(mChampionships.GetValue());
        mSummary.Setup(mChampionships.GetValue());
        mGroups.DestroyChildren();
        foreach (var group in mDraft.options.GroupBy(option => option.GetRulesGroup()))
        {
            var entries = group.Select(option => new UIEditRuleEntry(option, Choose) { ignoresPointer = group.Count() == 1 });
            mGroups.Add(new Panel(Localisation.GetEnumLocalisationID(group.Key)) { new Grid(2, Theme.SmallGap) { entries } });
        }
        RefreshRuleEntries();
    }

    private void Choose(RuleOption inOption)
    {
        mDraft.Choose(inOption);
        RefreshRuleEntries();
    }

    private void RefreshRuleEntries() => mGroups.FindAll<UIEditRuleEntry>().ForEach(entry => entry.SetSilently(mDraft.IsChosen(entry.option)));

    private void OnSetupEditAction()
    {
        mDraft.ApplyChanges();
        ui.OnBackButton();
    }

    /// <summary>A rule is switched off only by choosing another in its place.</summary>
    private sealed class UIEditRuleEntry : Choice
    {
        private readonly Icon mTick = new(Glyph.RadioboxBlank, inTint: Theme.Quiet);

        public UIEditRuleEntry(RuleOption inOption, Action<RuleOption> inOnChosen)
        {
            option = inOption;
            name = $"{inOption.GetRuleType()}";
            OnValueChanged += _ => inOnChosen(inOption);
            Add(
                new Row(12f)
                {
                    mTick.AlignY(Align.Start),
                    new Column(Theme.TinyGap) { new Label(Theme.Strong, inOption.GetNameID()), new Label(Theme.Caption, inOption.GetDescriptionIDForUI()).Wrap() }.Grow(),
                }
            );
        }

        public RuleOption option { get; }

        protected override void OnStateChanged()
        {
            base.OnStateChanged();
            (mTick.sprite, mTick.tint) = isOn ? (Glyph.RadioboxMarked, Theme.Accent) : (Glyph.RadioboxBlank, Theme.Quiet);
        }
    }
}
