/*
 * Draws one slot for a setup card, with the card's face and a lock message sharing the same space.
 * Setup and Deal put a card in it, Hide empties it, and SetLockedState empties it and then either
 * opens it or says why it is locked. When a slot is refreshed, SetLockedState must therefore come
 * before Setup or Deal, or it would remove the new card.
 */
namespace Pitwall.View.RaceWeekend.CarSetup;

/// <summary>A setup card: what it gains, and the range within which its cost is hidden. A locked slot says what would open it.</summary>
public sealed class UISetupCardEntry : Pressable
{
    /// <summary>
    /// Indexed by the risk tier, which also picks the colour, so tiers must lie between 0 and 2.
    /// </summary>
    private static readonly string[] sRisks = [SetupTexts.Safe, SetupTexts.Bold, SetupTexts.Reckless];

    private readonly Widget mFace;
    private readonly Slant mHeader = new(0.5f) { hasStripe = false, cornerRadius = 0f };
    private readonly Chip mRisk = new(inIsSolid: true);
    private readonly Picture mPicture = new();
    private readonly Label mHeaderLabel = new Label(Theme.Strong).Wrap().Centred();
    private readonly Label mSetupValueLabel = new Label(Theme.Display).Centred();
    private readonly Label mSkillCostLabel = new Label(Theme.Heading).Centred().Tint(UIColors.instance.mechanicSpannerOn);
    private readonly EmptyState mLocked = new EmptyState(Glyph.Lock).Hidden();

    public UISetupCardEntry()
    {
        mHeader.Add([mPicture.Margin(new Insets(12f, 44f, 12f, 12f)), mRisk.Margin(12f).At(Anchor.TopLeft)]);
        mFace = new Column
        {
            mHeader.Grow(),
            new Column(Theme.TinyGap) { mHeaderLabel.Height(50f), mSetupValueLabel }.Pad(12f),
            new Widget { mSkillCostLabel }
                .Height(Theme.SmallControlHeight)
                .Fill(Theme.Ground.WithAlpha(0.5f)),
        }
            .Fill(Theme.Raised, Theme.Radius)
            .Clip();
        // A locked slot is not interactable, and at full opacity its message stays as readable as
        // a card.
        disabledAlpha = 1f;
        borderWidth = 2f;
        this.Fill(Theme.Ground.WithAlpha(0.5f), Theme.Radius).Add([mLocked.Margin(12f), mFace]);
    }

    /// <summary>None while the slot is empty or locked.</summary>
    public SetupCards.SetupCard? card { get; private set; }

    public void Setup(SetupCards.SetupCard inCard)
    {
        var row = App.instance.database.setupCardsDatabase.GetCardByID(inCard.setupCardDBID);
        Color color = UIColors.instance.setupCardsColor[row.GetRiskTier()];
        card = inCard;
        (mHeader.color, mHeader.background, border) = (color, Color.Lerp(Theme.Lifted, color, 0.32f), color);
        mRisk.Set(Localisation.Localise(sRisks[row.GetRiskTier()]), color);
        mPicture.sprite = WeekendArt.SetupCard(
            row.GetID(),
            Game.instance.sessionManager.championship.series,
            Game.instance.player.team.teamColors
        );
        mHeaderLabel.key = row.GetNameID();
        mSetupValueLabel.text = Signs.Percent(GameUtility.GetOptionalTextIntValueWithSign(inCard.setupQualityValue, inAppendToZero: true));
        // Only the ends of the cost are given, so a card that takes 1 to 3 points shows both
        // figures. ShowCost takes text, so a caller can later replace the range with a single
        // number.
        ShowCost($"{row.GetSkillPointMinValue()}{Signs.RANGE}{row.GetHighestSkillPointCost()}");
        // This removes the lock message but does not make the slot interactable; that stays as
        // SetLockedState last left it.
        mLocked.SetActive(false);
        mFace.SetActive(true);
    }

    public void Deal(SetupCards.SetupCard inCard, float inDelay)
    {
        // Setup comes first because it activates the face, which Hide may have switched off and
        // which PopIn then animates.
        Setup(inCard);
        mFace.PopIn(inDelay);
    }

    public void ShowCost(string inCost) => mSkillCostLabel.text = $"{Markup.Icon(Glyph.Wrench)} {inCost}";

    public void Hide()
    {
        card = null;
        // The border belongs to the slot and not to the face, so hiding the face alone would leave
        // the old card's colour around an empty slot.
        border = Color.clear;
        mFace.SetActive(false);
    }

    public void SetLockedState(SetupCards.LockedState inState, RacingVehicle inVehicle)
    {
        // The card is cleared for an open slot too, so a card is never left over from before the
        // change of state.
        Hide();
        interactable = inState == SetupCards.LockedState.None;
        mLocked.SetActive(!interactable);
        if (interactable)
            return;

        // The parser's subject must be set before the text is localised, so that the message can
        // refer to this car's driver.
        StringVariableParser.subjectPerson = inVehicle.driver;
        mLocked.reason.text = Localisation.Localise(
            inState == SetupCards.LockedState.HQ ? SetupTexts.LockedByHeadquarters
            : inVehicle.team.RacesEndurance() ? SetupTexts.LockedByCrew
            : SetupTexts.LockedByDriver
        );
    }
}
