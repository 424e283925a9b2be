namespace Pitwall.View.RaceWeekend.CarSetup;

/// <summary>A setup card: what it gains, and the range within which its cost is hidden. A locked slot says what would open it.</summary>
public sealed class UISetupCardEntry : Pressable
{
    // csharpier-ignore
    /// <summary>By card id.</summary>
    private static readonly Glyph[] sPictures =
    [
        Glyph.AngleAcute,     Glyph.Gauge,         Glyph.CarBrakeAlert, Glyph.AirFilter,    Glyph.Steering,
        Glyph.CarShiftPattern, Glyph.Dumbbell,     Glyph.Tire,          Glyph.TuneVertical, Glyph.Cogs,
        Glyph.ArrowCollapseDown, Glyph.SineWave,   Glyph.Weight,        Glyph.Flask,        Glyph.HammerWrench,
    ];
    private static readonly string[] sRisks = [SetupTexts.Safe, SetupTexts.Bold, SetupTexts.Reckless];

    private readonly Widget mFace;
    private readonly Slant mHeader = new(0.62f, Align.Start) { hasStripe = false, cornerRadius = 0f };
    private readonly Label mRisk = new Label(Theme.Section).Tint(Theme.Ink);
    private readonly Icon mPicture = new(null, 76f);
    private readonly Label mName = new Label(Theme.Strong).Wrap().Centred();
    private readonly Label mGain = new Label(Theme.Display).Centred();
    private readonly Label mCost = new Label(Theme.Heading).Centred().Tint(UIColors.instance.mechanicSpannerOn);
    private readonly EmptyState mLocked = new EmptyState(Glyph.Lock).Hidden();

    public UISetupCardEntry()
    {
        mHeader.Add([mRisk.Margin(14f, 12f).At(Anchor.TopLeft), mPicture.Margin(new Insets(0f, 20f, 0f, 0f)).At(Anchor.Centre)]);
        mFace = new Column
        {
            mHeader.Grow(),
            new Column(Theme.TinyGap) { mName.Height(50f), mGain }.Pad(12f),
            new Widget { mCost }
                .Height(Theme.SmallControlHeight)
                .Fill(Theme.Ground.WithAlpha(0.5f)),
        }
            .Fill(Theme.Raised, Theme.Radius)
            .Clip();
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
        (mHeader.color, mHeader.background, border) = (color, color, color);
        mRisk.key = sRisks[row.GetRiskTier()];
        mPicture.sprite = sPictures[row.GetID()];
        mName.key = row.GetNameID();
        mGain.text = GameUtility.GetOptionalTextIntValueWithSign(inCard.setupQualityValue, inAppendToZero: true) + UIConstants.PERCENT;
        ShowCost($"{row.GetSkillPointMinValue()} - {row.GetSkillPointMaxValue()}");
        mLocked.SetActive(false);
        mFace.SetActive(true);
    }

    public void Deal(SetupCards.SetupCard inCard, float inDelay)
    {
        Setup(inCard);
        mFace.PopIn(inDelay);
    }

    public void ShowCost(string inCost) => mCost.text = $"{Markup.Icon(Glyph.Wrench)} {inCost}";

    public void Hide()
    {
        card = null;
        border = Color.clear;
        mFace.SetActive(false);
    }

    public void SetLockedState(SetupCards.LockedState inState, RacingVehicle inVehicle)
    {
        Hide();
        mLocked.SetActive(inState != SetupCards.LockedState.None);
        if (inState == SetupCards.LockedState.None)
            return;

        StringVariableParser.subjectPerson = inVehicle.driver;
        mLocked.reason.text = Localisation.Localise(
            inState == SetupCards.LockedState.HQ ? SetupTexts.LockedByHeadquarters
            : inVehicle.team.RacesEndurance() ? SetupTexts.LockedByCrew
            : SetupTexts.LockedByDriver
        );
    }
}
