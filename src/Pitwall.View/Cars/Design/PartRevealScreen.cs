namespace Pitwall.View.Cars.Design;

/// <summary>A finished part comes out of the workshop, a little better or worse than it was drawn.</summary>
public sealed class PartRevealScreen : UIScreen
{
    private const float SUSPENSE_SECONDS = 0.9f;

    private readonly Slant mBackdrop = new(0.52f, Align.Start);
    private readonly UICarPartImage mPartImage = new();
    private readonly Label mTitle = new Label(Theme.Hero).Wrap();
    private readonly ListRow mBonusCard = new();
    private readonly UICarBonuses mBonuses = new(36f);
    private readonly PartFigure mPerformance = new(CarPart.StatType.Performance, Theme.Hero);
    private readonly PartFigure mReliability = new(CarPart.StatType.Reliability, Theme.Hero);
    private readonly Chip mPerformanceResult = new(inIsSolid: true);
    private readonly Chip mReliabilityResult = new(inIsSolid: true);

    public PartRevealScreen()
    {
        screenName = DesignTexts.RevealTitle;
        navBarSettings = NavigationBarSettings.Plain with { showBackButton = false, defaultContinueButtonLabel = DesignTexts.ToFitting };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        if (Game.instance.partBuilder.RevealBuiltPart() is not { part: var part } build)
        {
            ui.ChangeScreen(ScreenNames.Home);
            return;
        }

        mBackdrop.color = PlayerGarage.team.teamColors.primaryColor;
        mTitle.text = CarPart.Describe(DesignTexts.Finished, part.partType);
        mPartImage.SetCarPart(part.partType, PlayerGarage.series);
        mPartImage.PopIn(Motion.Normal);
        mBonuses.Setup(part.bonuses);
        mBonusCard.SetActive(part.GetNumberOfBonuses() > 0);
        mPerformance.label.color = PartColours.ForPerformance(part.partType, part.performance);
        Reveal(mPerformance, part.performance, mPerformanceResult, build.performanceBonus, DesignTexts.Quicker, DesignTexts.Slower);
        Reveal(mReliability, part.reliability, mReliabilityResult, build.reliabilityBonus, DesignTexts.Sturdier, DesignTexts.Frailer);
        Presenters.sound?.Play(SoundID.Fanfare);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        ui.ChangeScreen<FitPartsScreen>();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build()
    {
        mBonusCard.Pad(Theme.Margin, Theme.Gap).Add([new Label(Theme.Caption, PreSeasonTexts.BonusPoints).Grow(), mBonuses]);
        var words = new Column(Theme.Margin)
        {
            mTitle,
            new Card { mPerformance, mPerformanceResult }.Pad(Theme.Margin),
            new Card { mReliability, mReliabilityResult }.Pad(Theme.Margin),
            mBonusCard,
        };
        mBackdrop.Add([
            new Row(340f) { mPartImage.Grow(1.3f), words.Grow().AlignY(Align.Centre) }.Pad(56f, Theme.Margin),
            new ClickCatcher(topBar.PressContinue),
        ]);
        return mBackdrop.Fill(Theme.Panel, Theme.Radius);
    }

    private static void Reveal(PartFigure inFigure, int inValue, Chip inResult, int inSurprise, string inBetterKey, string inWorseKey)
    {
        (string key, Glyph icon) = inSurprise switch
        {
            > 0 => (inBetterKey, Glyph.ArrowUpBold),
            < 0 => (inWorseKey, Glyph.ArrowDownBold),
            _ => (DesignTexts.AsDesigned, Glyph.Check),
        };
        inFigure.value = 0;
        inFigure.CountTo(inValue, SUSPENSE_SECONDS);
        inResult.icon = icon;
        inResult.Set(Words.Say(key, Math.Abs(inSurprise)), inSurprise < 0 ? Theme.Bad : Theme.Good).PopIn(SUSPENSE_SECONDS);
    }
}
