/*
 * Shows one car's mechanic and a group of options, the first for improving the relationship with
 * the driver and then one for each bonus slot. Setup must run before anything is picked, because
 * it creates the MechanicBriefing that holds the choice and answers what is unlocked, valid and
 * chosen. A pick goes through Choose, which changes the briefing, tells onChosen and moves the
 * relationship bar to the newly expected level.
 */
namespace Pitwall.View.RaceWeekend.PreRace;

/// <summary>Asks how a car's mechanic should spend the race: on one of two bonuses, or on getting to know the driver.</summary>
public sealed class UIMechanicBonusSelectionWidget : Panel
{
    private const float RELATIONSHIP_SECONDS = 0.5f;

    // Room for the longest caption on one line beside "100%" (Portuguese "Relacionamento com a piloto").
    private const float RELATIONSHIP_WIDTH = 320f;

    private readonly UICharacterPortrait mMechanicPortrait = UICharacterPortrait.Thumbnail(56f);
    private readonly Label mFocusLabel = new(Theme.Section);
    private readonly Label mMechanicNameLabel = new(Theme.Strong);
    private readonly StatBar mRelationship = new(inColor: Theme.Info);
    private readonly LiveText<float> mRelationshipPercent;
    private readonly ToggleGroup mGroup = new();
    private readonly Option mImproveRelationshipToggle;
    private readonly Label mImproveText = new Label(Theme.Caption).Wrap().Tint(Theme.Ink);
    /// <summary>
    /// One icon for each briefing slot, in the same order, so that a slot number indexes both this
    /// array and mMechanicBonusToggles.
    /// </summary>
    private readonly UIMechanicBonusIcon[] mIcons = [.. MechanicBriefing.slots.Select(_ => new UIMechanicBonusIcon())];
    private readonly Option[] mMechanicBonusToggles;

    public UIMechanicBonusSelectionWidget()
        : base(inGap: Theme.SmallGap)
    {
        var improve = new Row(12f) { new IconDisc(Glyph.Handshake, 44f, Theme.Info).Margin(3f), mImproveText.Grow().AlignY(Align.Centre) };
        // The callback reads briefing when the option is picked, not here, where it is still null;
        // after another Setup it therefore acts on the new car's briefing.
        mImproveRelationshipToggle = new Option(mGroup, improve, () => Choose(briefing.ImproveRelationship)).Named("ImproveRelationship");
        // An icon's place in mIcons serves as its slot, while the widget names count from one:
        // slot 0 is "Bonus1".
        mMechanicBonusToggles =
        [
            .. mIcons.Select(
                (icon, slot) => new Option(mGroup, icon, () => Choose(() => briefing.ChooseBonus(slot))).Named($"Bonus{slot + 1}")
            ),
        ];

        mRelationshipPercent = new(mRelationship.value, value => GameUtility.FormatForPercentage(value));
        var who = new Column { mFocusLabel, mMechanicNameLabel }.AlignY(Align.Centre);
        this.Pad(Theme.Gap)
            .Add([
                new Row(12f) { mMechanicPortrait, who.Grow(), mRelationship.Width(RELATIONSHIP_WIDTH).AlignY(Align.Centre) },
                mImproveRelationshipToggle,
                .. mMechanicBonusToggles,
            ]);
    }

    /// <summary>
    /// Null until Setup, and replaced by a new briefing each time Setup runs.
    /// </summary>
    public MechanicBriefing briefing { get; private set; } = null!;

    /// <summary>After each choice: a bonus may change how long the car's tyres last or whether its fuel reaches the flag.</summary>
    public Action? onChosen { get; set; }

    public void Setup(RacingVehicle inVehicle)
    {
        briefing = new MechanicBriefing(inVehicle);
        // Comes before everything below, which reads the expected relationship and the chosen
        // option from the briefing. onChosen is not called for this default.
        briefing.ChooseDefault();
        mMechanicPortrait.SetPortrait(briefing.mechanic);
        mFocusLabel.text = Localisation.Localise(PreRaceTexts.MechanicsFocus, briefing.mechanic);
        mMechanicNameLabel.text = briefing.mechanic.name;
        // Set at once, where Choose animates: a newly shown car starts at its own level instead of
        // sliding from the last one's.
        mRelationship.bar.value = (float)briefing.expectedRelationship / MechanicRelationships.RELATIONSHIP_LIMIT;

        // Both name the driver, who may be a woman.
        mRelationship.caption.text = Localisation.Localise(PreRaceTexts.Relationship, inVehicle.driver);
        // The parser must hold the gain before the next line localises the text that quotes it.
        StringVariableParser.intValue1 = SessionBonuses.RELATIONSHIP_GAIN;
        mImproveText.text = Localisation.Localise(PreRaceTexts.ImproveRelationship, inVehicle.driver);
        mImproveRelationshipToggle.Show(
            briefing.isImprovingRelationship,
            briefing.canImproveRelationship ? null : Localisation.Localise(PreRaceTexts.Maxed)
        );
        foreach (int slot in MechanicBriefing.slots)
        {
            mIcons[slot].Setup(briefing.IsUnlocked(slot), briefing.mechanic.bonuses.GetBonus(slot));
            // The lock is tested first, so a locked slot names the level it needs even if its
            // bonus would be of no use. An unlocked slot gives null when valid, which leaves it
            // open to choice, and otherwise says that it has no use.
            string? obstacle =
                !briefing.IsUnlocked(slot) ? Words.Say(PreRaceTexts.UnlocksAt, MechanicBriefing.GetUnlockLevel(slot))
                : briefing.IsValid(slot) ? null
                : Localisation.Localise(PreRaceTexts.NoUse);
            mMechanicBonusToggles[slot].Show(briefing.IsChosen(slot), obstacle);
        }
    }

    /// <summary>
    /// Reads the bar's current value and not the briefing's, so the percentage follows the bar
    /// while it animates.
    /// </summary>
    protected override void Update() => mRelationshipPercent.Show(mRelationship.bar.value);

    /// <summary>
    /// The choice is made first, so that onChosen and the bar both see the briefing as it now
    /// stands. Obstacles are not worked out again here; only Setup does that.
    /// </summary>
    private void Choose(Action inChoice)
    {
        inChoice();
        onChosen?.Invoke();
        mRelationship.bar.AnimateTo(
            (float)briefing.expectedRelationship / MechanicRelationships.RELATIONSHIP_LIMIT,
            inSeconds: RELATIONSHIP_SECONDS
        );
    }

    private sealed class Option : Choice
    {
        private readonly Label mObstacle = new Label(Theme.Tag).Right().Tint(Theme.Warning);

        public Option(ToggleGroup inGroup, Widget inContent, Action inOnPicked)
            : base(inGroup, inOnPicked)
        {
            disabledAlpha = 0.7f;
            this.Pad(12f, 5f).Add(new Row(12f) { inContent.Grow(), mObstacle });
        }

        /// <param name="inObstacle">What keeps it from being chosen, if anything.</param>
        public void Show(bool inIsOn, string? inObstacle)
        {
            SetSilently(inIsOn);
            // Null alone means that nothing stands in the way; an empty string would disable the
            // option without showing a reason.
            interactable = inObstacle is null;
            background = interactable ? Theme.Raised : Theme.Ground.WithAlpha(0.5f);
            mObstacle.text = inObstacle ?? "";
            tooltip = inObstacle is null ? null : () => inObstacle;
        }
    }
}
