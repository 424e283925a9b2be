/*
 * Shows one car in full, chosen through the driver passed in as data. The widgets are made once as
 * fields and Build lays them out; OnEnter then picks the car, writes its driver back into data,
 * and fills each widget, so a later visit with another driver reuses the same cards. News of parts
 * and patches goes straight to the matching card, while a gained bonus waits in a set of car ids
 * until OnEnter shows that car.
 */
namespace Pitwall.View.Cars.Overview;

/// <summary>One car, part by part. It is opened on one of its drivers.</summary>
public sealed class CarSpecificScreen : UIScreen
{
    private readonly UICarShowcase mShowcase = new();
    private readonly UICarPartPerformanceColour mMarkers = new();
    private readonly UIPartsRatingWidget mPartRatings = new(inColumns: 2);
    /// <summary>
    /// Cards and swap buttons are paired with CarPart.allTypes by position, but AnimateNewPart and
    /// AnimateNewPatch index by the enum's number, so both orders have to agree.
    /// </summary>
    private readonly UICarPartWidget[] mCarParts = [.. CarPart.allTypes.Select(_ => new UICarPartWidget())];
    private readonly UISwapPartButton[] mSwapButtons = [.. CarPart.allTypes.Select(type => new UISwapPartButton(type))];
    private readonly Chip mBonusUnlocked = new(CarBonusTexts.Unlocked, Theme.Special, inIsSolid: true) { icon = Glyph.StarFourPoints };
    private readonly HashSet<int> mAnimateCarBonusUnlocked = [];

    public CarSpecificScreen() => screenName = CarScreenTexts.DriversCar;

    public override void OnEnter()
    {
        // The tabs are keyed on each car's first driver.
        TeamDriverData drivers = PlayerGarage.team.driverData;
        // A negative car id is raised to 0, so for example -1 opens the first car instead of
        // failing on the index.
        Car car = PlayerGarage.team.cars[Math.Max(drivers.GetCarID(data as Driver), 0)];
        data = StringVariableParser.subjectPerson = drivers.GetDriverForCar(car.identifier);
        screenName = PlayerGarage.team.RacesEndurance() ? UICarShowcase.GetCarName(car) : CarScreenTexts.DriversCar;
        base.OnEnter();
        topBar.title.text = Localisation.Localise(screenName);

        mShowcase.Setup(car);
        mMarkers.Setup(car);
        mPartRatings.Setup(car);
        foreach ((UICarPartWidget card, CarPart.PartType type) in mCarParts.Zip(CarPart.allTypes))
            card.Setup(car, type);
        Array.ForEach(mSwapButtons, button => button.Setup());
        // Remove returns true only if the id was waiting and clears it in the same step, so the
        // chip shows on one visit and stays hidden on the next.
        mBonusUnlocked.SetActive(mAnimateCarBonusUnlocked.Remove(car.identifier));
        mBonusUnlocked.PopIn(Motion.Slow);
    }

    public Driver GetDriver() => (Driver)data!;

    public void AnimateNewPart(CarPart.PartType inType) => mCarParts[(int)inType].AnimateNewPart();

    public void AnimateNewPatch(CarPart.PartType inType) => mCarParts[(int)inType].AnimateNewPatch();

    /// <summary>Celebrates once, the next time that the car is shown.</summary>
    public void AnimateBonusGained(int inCarID) => mAnimateCarBonusUnlocked.Add(inCarID);

    protected override IEnumerable<NavTab> GetTabs() => CarTabs.Get();

    protected override Widget Build()
    {
        // The markers are drawn below the picture, hence the bottom margin of DROP. They have to
        // sit inside the UICar, because their Draw looks for it among its parents.
        mShowcase.car.Margin(new Insets(Theme.Margin, 0f, Theme.Margin, UICarPartPerformanceColour.DROP)).Add(mMarkers);
        mShowcase.Add(mBonusUnlocked.At(Anchor.TopRight).Margin(20f, 80f));
        foreach ((UICarPartWidget card, UISwapPartButton swap) in mCarParts.Zip(mSwapButtons))
            card.Fill(Theme.Panel, Theme.Radius)
                .overlay.Add(swap.At(Anchor.BottomRight).With(button => button.offset = new Vector2(6f, 0f)));
        mPartRatings.Spread();

        return new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                mShowcase.Fill(Theme.Panel, Theme.Radius).Grow(),
                mPartRatings.Fill(Theme.Panel, Theme.Radius).Width(507f),
            }.Grow(1.5f),
            new Row(Theme.Gap) { mCarParts.Select(card => card.Grow()) }.Grow(),
        };
    }
}
