namespace Pitwall.View.Cars.Overview;

/// <summary>Both cars side by side, over the ways to make them better.</summary>
public sealed class CarScreen : UIScreen
{
    private readonly UIGridList<UICarScreenDriverWidget> mCars = new(() => new(), CarManager.carCount, Theme.Gap);

    // The way back to a part that was built, bought or stolen, and then left on the bench.
    private readonly Button mFitWaiting = Button.Primary(
        CarScreenTexts.FitWaiting,
        () => ui.ChangeScreen<FitPartsScreen>(),
        Glyph.CarWrench
    );

    public CarScreen() => (screenName, isNewScreenFlow) = (CarScreenTexts.Title, true);

    public override void OnEnter()
    {
        base.OnEnter();
        mFitWaiting.SetActive(PartFitting.HasWaitingItem());
        mCars.Show(PlayerGarage.team.cars, (widget, car) => widget.Setup(car));
    }

    protected override IEnumerable<NavTab> GetTabs() => CarTabs.Get();

    protected override Widget Build() =>
        new Column(Theme.Gap)
        {
            mFitWaiting.Small(),
            mCars.Stretch().Grow(),
            new Row(Theme.Gap)
            {
                new UIChassisStats().Grow(1.6f),
                new BuildPartsButton().Grow(),
                new PartMarketPlaceButton().Grow(),
                new ResearchButton().Grow(),
            }.Height(96f),
        };
}
