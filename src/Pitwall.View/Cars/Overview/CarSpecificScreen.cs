namespace Pitwall.View.Cars.Overview;

/// <summary>One car, part by part. It is opened on one of its drivers.</summary>
public sealed class CarSpecificScreen : UIScreen
{
    private readonly UICarShowcase mShowcase = new();
    private readonly UICarPartPerformanceColour mMarkers = new();
    private readonly UIPartsRatingWidget mRatings = new(inColumns: 2);
    private readonly UICarPartWidget[] mParts = [.. CarPart.allTypes.Select(_ => new UICarPartWidget())];
    private readonly Chip mBonusUnlocked = new(CarBonusTexts.Unlocked, Theme.Special, inIsSolid: true) { icon = Glyph.StarFourPoints };
    private readonly HashSet<int> mCarsWithNewBonus = [];

    public CarSpecificScreen() => screenName = CarScreenTexts.DriversCar;

    public override void OnEnter()
    {
        // The tabs are keyed on each car's first driver.
        TeamDriverData drivers = PlayerGarage.team.driverData;
        Car car = PlayerGarage.team.cars[Math.Max(drivers.GetCarID(data as Driver), 0)];
        data = StringVariableParser.subjectPerson = drivers.GetDriverForCar(car.identifier);
        screenName = PlayerGarage.team.RacesEndurance() ? UICarShowcase.GetCarName(car) : CarScreenTexts.DriversCar;
        base.OnEnter();
        topBar.title.text = Localisation.Localise(screenName);

        mShowcase.Setup(car);
        mMarkers.Setup(car);
        mRatings.Setup(car);
        foreach ((UICarPartWidget card, CarPart.PartType type) in mParts.Zip(CarPart.allTypes))
        {
            card.Setup(car, type);
            card.FindAll<IconButton>(inIncludeInactive: true)[0].SetActive(!PlayerGarage.team.IsSpecOrSuppliedPart(type));
        }
        mBonusUnlocked.SetActive(mCarsWithNewBonus.Remove(car.identifier));
        mBonusUnlocked.PopIn(Motion.Slow);
    }

    public void AnimateNewPart(CarPart.PartType inType) => mParts[(int)inType].AnimateNewPart();

    public void AnimateNewPatch(CarPart.PartType inType) => mParts[(int)inType].AnimateNewPatch();

    /// <summary>Celebrates once, the next time that the car is shown.</summary>
    public void AnimateBonusGained(int inCarID) => mCarsWithNewBonus.Add(inCarID);

    protected override IEnumerable<NavTab> GetTabs() => CarTabs.Get();

    protected override Widget Build()
    {
        mShowcase.car.Margin(new Insets(Theme.Margin, 0f, Theme.Margin, UICarPartPerformanceColour.DROP)).Add(mMarkers);
        mShowcase.Add(mBonusUnlocked.At(Anchor.TopRight).Margin(20f, 80f));
        foreach ((UICarPartWidget card, CarPart.PartType type) in mParts.Zip(CarPart.allTypes))
        {
            var swap = new IconButton(Glyph.SwapHorizontal, () => ui.GetScreen<FitPartsScreen>().SwapParts(type, (Driver)data!));
            card.Fill(Theme.Panel, Theme.Radius).overlay.Add(swap.Named($"Swap{type}").Tip(PartCardTexts.Swap).At(Anchor.BottomRight));
        }
        mRatings.justify = Align.Centre;

        return new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                mShowcase.Fill(Theme.Panel, Theme.Radius).Grow(),
                mRatings.Fill(Theme.Panel, Theme.Radius).Width(507f),
            }.Grow(1.5f),
            new Row(Theme.Gap) { mParts.Select(card => card.Grow()) }.Grow(),
        };
    }
}
