/*
 * Offers one part type in the design office, with a footer that depends on its state. Setup works
 * out whether the type is restricted, locked, being built or free, and may be called again
 * whenever that changes. A press uses the type stored by Setup and leads either to the
 * headquarters upgrade that unlocks it or to the design screen.
 */
namespace Pitwall.View.Cars.Design;

/// <summary>One type of part in the design office: ready to design, being built, locked, or out of the team's hands.</summary>
public sealed class UIDesignPartButton : Pressable
{
    private const float UNAVAILABLE_ALPHA = 0.4f;

    private readonly Slant mBackdrop = new(0.55f) { hasStripe = false };
    private readonly UICarPartImage mImage = new();
    private readonly Label mName = new(Theme.Title);
    private readonly PartFigure mBest = new(CarPart.StatType.Performance);
    private readonly Chip mUnlocked = new(DesignTexts.JustUnlocked, Theme.Accent, inIsSolid: true);
    private readonly Row mFoot = new(Theme.Gap);
    private CarPart.PartType mType;

    public UIDesignPartButton()
    {
        this.Fill(Theme.Panel, Theme.Radius);
        // The button keeps full strength when disabled, because Setup fades only the image, and
        // only for types the team can't use.
        disabledAlpha = 1f;
        OnClick += OnButton;
        mBackdrop.Add([
            mImage.Margin(new Insets(130f, 44f, Theme.Gap, Theme.SmallGap)),
            new Column { mName, new Spacer(), mBest }.Pad(20f, Theme.Gap),
            mUnlocked.At(Anchor.TopRight).Margin(Theme.Gap),
        ]);
        Add(new Column { mBackdrop.Grow(), mFoot.Height(76f).Pad(20f, 0f) });
    }

    public void Setup(CarPart.PartType inType)
    {
        mType = inType;
        name = $"Design{inType}";
        // Null means no restriction; otherwise it is the text to show in the footer.
        string? restriction = PlayerGarage.GetRestriction(PlayerGarage.team, inType);
        bool isOurs = restriction is null && PartDesign.IsUnlocked(inType);

        mName.text = PlayerGarage.PartName(inType);
        mImage.SetCarPart(inType, PlayerGarage.series);
        mImage.alpha = isOurs ? 1f : UNAVAILABLE_ALPHA;
        mBackdrop.color = isOurs ? PlayerGarage.team.teamColors.primaryColor : Theme.Lifted;
        // The best fitted part of this type among the team's cars. The car is kept, not just the
        // figure, because the colour is worked out from the car.
        Car best = PlayerGarage.team.cars.MaxBy(car => car.GetPart(inType).performance)!;
        (mBest.value, mBest.label.color) = (best.GetPart(inType).performance, PartColours.ForFittedPart(best, inType));
        // Remove both tests and clears the mark, so the chip shows only on the first Setup after
        // the unlock. It comes after isOurs on purpose: for a type not yet usable it isn't
        // reached, and the mark is kept for later.
        mUnlocked.SetActive(isOurs && Game.instance.headquarters.newUpgrades.Remove(PartDesign.GetRequiredUpgrade(inType)));
        mUnlocked.PopIn(Motion.Slow);
        // A locked type stays pressable, since OnButton then opens the upgrade it needs. Only a
        // restriction or a build in progress disables the button.
        interactable = restriction is null && !Game.instance.partBuilder.IsBuildingPart(inType);

        mFoot.DestroyChildren();
        // The order of the cases matters: a restriction outranks a lock, and a lock outranks the
        // rest. The last case is reached only when the type is being built, as nothing else can
        // have made the button inactive by then.
        mFoot.Add(
            restriction is not null ? [Note(Glyph.ScaleBalance, restriction, Theme.Muted)]
            : !isOurs
                ? [Note(Glyph.Lock, Localisation.Localise(DesignTexts.Locked), Theme.Muted).Grow(), new IconDisc(Glyph.OfficeBuilding, 48f)]
            : interactable ? BuildOffer()
            : [BuildProgress().Grow()]
        );
    }

    private static IconLabel Note(Glyph inIcon, string inText, TextStyle inStyle) =>
        new IconLabel(inIcon, inStyle, inTint: Theme.Quiet).With(note => note.label.text = inText);

    private Widget[] BuildOffer() =>
        [
            Note(Glyph.Cash, GameUtility.GetCurrencyString(PartDesign.GetPrice(mType)), Theme.Strong),
            Note(Glyph.ClockOutline, PlayerGarage.BuildTime(mType), Theme.Strong).Grow(),
            new Chip(DesignTexts.Design, Theme.Accent, inIsSolid: true),
        ];

    private StatBar BuildProgress()
    {
        // Held at zero or above, so an overdue build shows a full bar and no negative weeks.
        int weeksLeft = Math.Max(Game.instance.partBuilder.GetWeeksUntilCompletion(mType), 0);
        var progress = new StatBar(DesignTexts.Building, Theme.Accent);
        // The bar shows the share already done: 2 weeks left of 8 gives 1 - 2 / 8 = 0.75. The cast
        // to float prevents integer division, which would give 0 for 2 / 8.
        progress.Set(PlayerGarage.Weeks(weeksLeft), 1f - weeksLeft / (float)PartBuilder.GetBuildTime(mType));
        return progress;
    }

    private void OnButton()
    {
        if (!PartDesign.IsUnlocked(mType))
        {
            HeadquartersOverviewScreen.Open(PartDesign.GetRequiredUpgrade(mType));
            return;
        }
        // Must be set before the screen changes, because DesignPartsScreen reads the type from the
        // part builder as it opens.
        Game.instance.partBuilder.SetTypeToBuild(mType);
        UIManager.instance.ChangeScreen<DesignPartsScreen>();
    }
}
