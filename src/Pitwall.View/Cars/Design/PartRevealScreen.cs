/*
 * Presents a newly built part, with its figures counting up and a chip telling how far each
 * strayed from the design. OnEnter takes the part from the part builder, fills the widgets and
 * starts the animations together. Reveal handles one figure and its chip, once for performance and
 * once for reliability. Continuing leads to the fitting screen.
 */
namespace Pitwall.View.Cars.Design;

/// <summary>A finished part comes out of the workshop, a little better or worse than it was drawn.</summary>
public sealed class PartRevealScreen : UIScreen
{
    /// <summary>
    /// Shared by the counting figures, the rings and the chips, which keeps them in step.
    /// </summary>
    private const float SUSPENSE_SECONDS = 0.9f;

    private readonly Room mWorkshop = new(Room.Kind.Workshop);
    private readonly UICarPartImage mPartImage = new();
    private readonly Label mNewPartText = new Label(Theme.Hero).Wrap();
    private readonly ListRow mBonusCard = new();
    private readonly UICarBonuses mBonuses = new(36f);
    private readonly PartFigure mPerformance = new(CarPart.StatType.Performance, Theme.Hero);
    private readonly PartFigure mReliability = new(CarPart.StatType.Reliability, Theme.Hero);
    private readonly Ring mPerformanceLevel = new(Glyph.Speedometer, 112f);
    private readonly Ring mReliabilityLevel = new(Glyph.ShieldCheck, 112f);
    private readonly Chip mFinalPerformanceResult = new(inIsSolid: true);
    private readonly Chip mFinalReliabilityResult = new(inIsSolid: true);

    public PartRevealScreen()
    {
        screenName = DesignTexts.RevealTitle;
        navBarSettings = NavigationBarSettings.Plain with { showBackButton = false, defaultContinueButtonLabel = DesignTexts.ToFitting };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        // A null result means there is nothing to reveal, so the player is sent home before any
        // widget is touched.
        if (Game.instance.partBuilder.RevealBuiltPart() is not { part: var part } build)
        {
            ui.ChangeScreen(ScreenNames.Home);
            return;
        }

        mWorkshop.color = PlayerGarage.team.teamColors.primaryColor;
        mNewPartText.text = CarPart.Describe(DesignTexts.Finished, part.partType);
        mPartImage.SetCarPart(part.partType, PlayerGarage.series);
        mPartImage.PopIn(Motion.Normal);
        mBonuses.Setup(part.bonuses);
        // Hides the whole card when the part has no bonus points, so its caption never stands
        // beside an empty row.
        mBonusCard.SetActive(part.GetNumberOfBonuses() > 0);
        // One colour for both the ring and the figure's label, rated against the part's type.
        mPerformanceLevel.color = mPerformance.label.color = PartColours.ForPerformance(part.partType, part.performance);
        Reveal(mPerformance, part.performance, mFinalPerformanceResult, build.performanceBonus, DesignTexts.Quicker, DesignTexts.Slower);
        Reveal(mReliability, part.reliability, mFinalReliabilityResult, build.reliabilityBonus, DesignTexts.Sturdier, DesignTexts.Frailer);
        mPerformanceLevel.AnimateTo(PartColours.GetRoughRating(part.partType, part.performance), inFromZero: true, SUSPENSE_SECONDS);
        // The ring takes a fraction, so reliability is divided by 100: 65 fills it to 0.65.
        // Performance has no such fixed scale here and goes through GetRoughRating.
        mReliabilityLevel.AnimateTo(part.reliability / 100f, inFromZero: true, SUSPENSE_SECONDS);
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
        var words = new Panel(inGap: Theme.Gap)
        {
            // The figures keep their room; a long name for the part shrinks into what is left.
            mNewPartText.Grow(),
            Result(mPerformance, mFinalPerformanceResult, mPerformanceLevel),
            Result(mReliability, mFinalReliabilityResult, mReliabilityLevel),
            mBonusCard,
        };
        // The click catcher comes after the row and is given the top bar's continue action, so a
        // press on the scene does the same as the button.
        return new Widget
        {
            new Row(Theme.Gap) { mWorkshop.Stand(Theme.Margin, mPartImage).Grow(), words.Pad(32f).Width(560f) },
            new ClickCatcher(topBar.PressContinue),
        };

        // Lays out one figure with its chip below and its ring beside it, so both rows of the
        // panel match.
        static Widget Result(PartFigure inFigure, Chip inResult, Ring inLevel) =>
            new ListRow
            {
                new Column(Theme.SmallGap) { inFigure, inResult }
                    .Grow()
                    .AlignY(Align.Centre),
                inLevel,
            }
                .Pad(Theme.Margin)
                .Grow();
    }

    /// <summary>
    /// The sign of the surprise picks the key and icon, and its size fills the text: -3 gives the
    /// worse key, a down arrow and the number 3. Zero counts as good and is coloured like a gain.
    /// </summary>
    private static void Reveal(PartFigure inFigure, int inValue, Chip inResult, int inSurprise, string inBetterKey, string inWorseKey)
    {
        (string key, Glyph icon) = inSurprise switch
        {
            > 0 => (inBetterKey, Glyph.ArrowUpBold),
            < 0 => (inWorseKey, Glyph.ArrowDownBold),
            _ => (DesignTexts.AsDesigned, Glyph.Check),
        };
        // Back to zero first, because the screen's widgets are reused and the figure may still
        // hold the value of an earlier part.
        inFigure.value = 0;
        inFigure.CountTo(inValue, SUSPENSE_SECONDS);
        inResult.icon = icon;
        inResult.Set(Words.Say(key, Math.Abs(inSurprise)), inSurprise < 0 ? Theme.Bad : Theme.Good).PopIn(SUSPENSE_SECONDS);
    }
}
