/*
 * Builds the page's widgets in the constructor: the quality panel on top, and below it the table
 * beside the mechanic's skill. The table's body holds the hand, the engineer's remark and the
 * mechanic's remark, and ShowTable decides which of them is active. The reveal widget shares a
 * container with the table and reports back through two callbacks. ShowUsedCards reads the car's
 * cards, so it can only run once Setup has been given a car that has some.
 */
namespace Pitwall.View.RaceWeekend.CarSetup;

public sealed partial class UISetupSettingsWidget
{
    private readonly SetupQualityBar mQuality = new();

    // Named as a whole, so that a lesson's lit frame keeps clear of the bar's figures.
    private readonly Panel mQualityPanel = new Panel(SetupTexts.CurrentSetup, Theme.TinyGap).Named("SetupQuality");
    private readonly MechanicSkillPanel mMechanic = new MechanicSkillPanel().Named("MechanicSkill");
    /// <summary>
    /// An entry's index is the slot number passed to GetLockedStateForCard and GetCardInSlot. The
    /// names count from 1, so the entry for slot 0 is "SetupCard1".
    /// </summary>
    private readonly UISetupCardEntry[] mCardEntries =
    [
        .. Enumerable.Range(1, SetupCards.maxSlots).Select(slot => new UISetupCardEntry().Named($"SetupCard{slot}")),
    ];
    /// <summary>
    /// One label for each card that a setup may use; the index is the place looked up in
    /// cardsUsedStack.
    /// </summary>
    private readonly Label[] mUsedCards =
    [
        .. Enumerable.Range(0, SetupCards.maxCardsUsedPerSetup).Select(_ => new Label(Theme.Strong).Centred()),
    ];
    private readonly Row mCardsContainer = new Row(Theme.Gap).Named("SetupCards").Max(inHeight: 480f);
    private readonly Row mFooter = new(Theme.SmallGap);
    private readonly Remark mEngineerSetupFeedback = new();
    private readonly Remark mPostLapMechanicFeedback = new();
    private readonly Figure mTimeLeft = new(SetupTexts.TimeLeft);
    private readonly Figure mTimeNeeded = new(SetupTexts.TimeNeeded);
    private readonly Button mCardContinueButton = Button
        .Primary(SetupTexts.Done, () => UIManager.instance.OnContinueButton())
        .Named("SetupDone");
    /// <summary>
    /// Made in the constructor because it takes instance methods, which a field initialiser cannot
    /// refer to.
    /// </summary>
    private readonly UISetupCardRevealWidget mCardRevealWidget;

    public UISetupSettingsWidget()
        : base(Theme.Gap)
    {
        mCardRevealWidget = new UISetupCardRevealWidget(OnCardSpent, OnCardSlotAnimationOver);
        foreach (UISetupCardEntry entry in mCardEntries)
        {
            entry.OnClick += () => OnCardPressed(entry);
            mCardsContainer.Add(entry.Grow());
        }

        Button read = Button.Primary(BarTexts.Continue, OnContinue).Named("FeedbackRead");
        // The button that dismisses the feedback sits inside the remark, since ShowTable hides the
        // footer, and the Done button with it, until the feedback has been read.
        mPostLapMechanicFeedback.Add(new Row(Theme.SmallGap) { mTimeLeft.Grow(), mTimeNeeded.Grow(), read.Width(280f).AlignY(Align.End) });
        mFooter.Add([
            .. mUsedCards.Select(used =>
                new Widget { used }
                    .Size(76f, Theme.ControlHeight)
                    .Tip(SetupTexts.UsedTip)
            ),
            // Leaving the page, by any of its buttons, leaves each card played as it was played.
            new Label(Theme.Caption, SetupTexts.CardsStay)
                .Wrap()
                .Grow()
                .AlignY(Align.Centre),
            mCardContinueButton.Width(280f),
        ]);
        mQualityPanel.Add(mQuality);

        var table = new Panel(SetupTexts.Changes, Theme.Gap)
        {
            new Widget { mCardsContainer, mEngineerSetupFeedback, mPostLapMechanicFeedback }.Grow(),
            mFooter,
        };
        table.Aside(new Label(Theme.Caption, SetupTexts.Hint));
        this.Hidden()
            .Add([mQualityPanel, new Row(Theme.Gap) { new Widget { table, mCardRevealWidget }.Grow(), mMechanic.Width(290f) }.Grow()]);
    }

    private void ShowUsedCards()
    {
        foreach (var (place, label) in mUsedCards.Index())
        {
            // Null for a place that no card has filled yet. Such a place shows its number, so
            // place 0 reads "1" in quiet ink on the plain ground, and the risk of 0 is never
            // looked up as a colour.
            SetupCards.SetupCard? card = cards.cardsUsedStack.ElementAtOrDefault(place);
            int risk = card is null ? 0 : App.instance.database.setupCardsDatabase.GetCardByID(card.setupCardDBID).GetRiskTier();
            label.text = card is null ? $"{place + 1}" : Signs.Percent(Signs.PLUS + card.setupQualityValue);
            Color fill = card is null ? Theme.Ground : UIColors.instance.setupCardsColor[risk];
            label.color = card is null ? Theme.Quiet : Theme.InkOn(fill);
            label.Fill(fill, Theme.SmallRadius);
        }
    }

    /// <summary>A word from the garage, under the car as it stands there.</summary>
    private sealed class Remark : Column
    {
        private readonly Picture mGarage = new()
        {
            covers = true,
            gravity = Anchor.Bottom,
            cornerRadius = Theme.Radius,
        };
        private readonly UICar mCar = new() { gravity = Anchor.Bottom };
        private readonly IconDisc mIcon = new(inSize: 84f);
        private readonly Label mHeader = new(Theme.Display);
        private readonly Label mText = new Label(Theme.Lead).Wrap();

        public Remark()
            : base(Theme.Gap)
        {
            var words = new Column(Theme.TinyGap) { mHeader, mText };
            Add([
                new Widget { mGarage, mCar.Margin(110f, Theme.SmallGap) }.Grow(),
                new Row(Theme.Gap) { mIcon, words.Grow().AlignY(Align.Centre) },
            ]);
        }

        /// <summary>
        /// The header comes as a localisation key, but the text must already be localised, as it is
        /// set as it stands. The garage and car are set on each call, so they follow the player's
        /// present team.
        /// </summary>
        public void Show(Glyph inGlyph, Color inColor, string inHeaderKey, string inText)
        {
            Team team = Game.instance.player.team;
            mGarage.sprite = WeekendArt.Garage(team.teamColors);
            mCar.SetupForTeam(team);
            (mIcon.sprite, mIcon.tint) = (inGlyph, inColor);
            (mHeader.key, mHeader.color, mText.text) = (inHeaderKey, inColor, inText);
            this.FadeIn();
            mIcon.PopIn(Motion.Quick);
        }
    }
}
