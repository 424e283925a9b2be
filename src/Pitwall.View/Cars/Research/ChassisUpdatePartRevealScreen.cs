/*
 * Carries out the upgrade on entry and then plays it back. The cars and the total are first shown
 * with their old figures, the upgrade is applied at once, and after a second's wait Drain moves
 * the figures to the new ones over four seconds. Finish then sets the ratings up afresh and lets
 * the player continue, which leads back to the research screen with the back stack cleared.
 */
namespace Pitwall.View.Cars.Research;

/// <summary>Carries out the chassis upgrade, and shows the research draining into the two cars.</summary>
public sealed class ChassisUpdatePartRevealScreen : UIScreen
{
    private const float ANIMATION_DELAY = 1f;
    private const float ANIMATION_TIME = 4f;

    private readonly UIGridList<UICarScreenDriverWidget> mCars = new(() => new(), CarManager.carCount, Theme.Gap) { ignoresPointer = true };
    private readonly UIResearchBar mBar = new();
    private readonly Label mTotal = new(Theme.Display);

    public ChassisUpdatePartRevealScreen()
    {
        screenName = ResearchTexts.UpgradeRevealed;
        navBarSettings = NavigationBarSettings.Plain with { showBackButton = false };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Entering this screen spends the points, so it must not be somewhere Back can return to.
        dontAddToBackStack = true;
        WaitForContinue(false, BarTexts.WaitToFinish);
        SetContinueButtonLabelLocalise(UITopBar.EContinueButtonState.Continue);

        ResearchManager research = Game.instance.researchManager;
        Car[] cars = PlayerGarage.team.cars;
        // Has to be read before UpgradeChassis: Drain counts from this figure to what
        // GetTotalResearch gives afterwards.
        int pointsBefore = research.GetTotalResearch();
        mCars.Show(cars, (widget, car) => widget.Setup(car));
        mBar.Show(inSeconds: Motion.Quick);
        mTotal.text = $"{pointsBefore}";
        Tween.Start(this, "Upgrade", ANIMATION_DELAY, _ => { }).Then(Drain);
        // Runs during the delay, not after it, so from here the cars hold the new figures while
        // the widgets still show the old.
        research.UpgradeChassis();

        void Drain()
        {
            mBar.Show(inSeconds: ANIMATION_TIME);
            foreach ((UICarScreenDriverWidget widget, Car car) in mCars.shownItems.Zip(cars))
            {
                PartFigure performance = widget.partRatings.figures.performance;
                // The widget's value is still the old one, so 50 shown against a new average of 53
                // marks a gain of 3. Compare comes before CountTo, which sends the figure on to
                // the new average.
                performance.Compare(car.GetAveragePerformance() - performance.value);
                performance.CountTo(car.GetAveragePerformance(), ANIMATION_TIME);
            }
            // Going from 100 points to 40, the label reads 70 halfway through.
            this.Animate(
                    "Drain",
                    ANIMATION_TIME,
                    t => mTotal.text = $"{Maths.RoundToInt(Maths.Lerp(pointsBefore, research.GetTotalResearch(), t))}"
                )
                .Then(Finish);
        }

        void Finish()
        {
            foreach ((UICarScreenDriverWidget widget, Car car) in mCars.shownItems.Zip(cars))
                widget.partRatings.Setup(car, inFromZero: false);
            continueButtonInteractable = true;
        }
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        ui.ChangeScreen<ResearchScreen>();
        ui.ClearBackStack();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build() =>
        new Column(Theme.Gap) { mCars.Stretch().Grow(), new Panel(ResearchTexts.TotalResearch) { mBar }.Aside(mTotal) };
}
