/*
 * Runs the choosing and confirming that the part and patch screens share. A derived screen
 * supplies the bench card and calls Begin, which resets the choice and sets up a summary for each
 * car. Picking a car or pressing swap changes the fitting, and Refresh then previews it so that
 * the summaries can show the outcome. Continue confirms the fitting and moves on. The fitting
 * property is null before Begin and after OnExit, and the click handlers rely on it being set.
 */
namespace Pitwall.View.Cars.Fitting;

/// <summary>The two cars on either side of what is to be fitted, each shown as the choice so far would leave it.</summary>
public abstract class FittingScreen : UIScreen
{
    // What is left on the bench of an item that is being tried on a car.
    private const float TAKEN_ALPHA = 0.2f;

    /// <summary>
    /// Clicking the chosen car again can leave none selected, which OnToggle turns into a null car.
    /// </summary>
    private readonly ToggleGroup mCars = new() { allowsNone = true };
    private readonly Label mHint = new Label(Theme.Muted).Wrap().Centred();
    private FitPartDriverSummary[] mSummaries = [];

    protected FittingScreen() => navBarSettings = new() { defaultContinueButtonLabel = FittingTexts.Fit };

    public PartFitting? fitting { get; private set; }

    /// <summary>The card of whatever is waiting to be fitted.</summary>
    protected abstract PartCard benchCard { get; }

    public override void OnExit()
    {
        fitting = null;
        base.OnExit();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // The pattern also fails when there is no fitting. HandledByScreen is returned either way,
        // so that the default navigation does not follow.
        if (fitting is not { canConfirm: true } confirmed)
            return NavigationButtonEvent.HandledByScreen;

        CarSpecificScreen carScreen = ui.GetScreen<CarSpecificScreen>();
        // A fitting given to one car leads to that car's driver. With no car chosen, as in a swap,
        // the screen's own data is used.
        Entity? driver = confirmed.car is int car ? PlayerGarage.team.driverData.GetDriverForCar(car) : data;
        bool isTutorial = Game.instance.tutorialManager.isRunningPartBuildTutorial;
        // During the part-building tutorial the confirmation leads Home, and the usual change to
        // the car screen below is skipped.
        confirmed.Confirm(isTutorial ? () => ui.ChangeScreen(ScreenNames.Home) : () => Celebrate(carScreen, confirmed.type));
        confirmed.carsWithNewBonus.ForEach(each => carScreen.AnimateBonusGained(each.identifier));
        if (!isTutorial)
            ui.ChangeScreen<CarSpecificScreen>(driver);
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>Opens on a fitting, or leaves for the cars when there is nothing to fit.</summary>
    protected void Begin(PartFitting? inFitting)
    {
        dontAddToBackStack = true;
        fitting = null;
        mCars.SetAllOff();
        if (inFitting is null)
        {
            ui.ChangeScreen<CarScreen>();
            return;
        }

        fitting = inFitting;
        // Undoes the fading that a choice in the previous fitting may have left on the card.
        benchCard.partImage.alpha = 1f;
        mHint.key = inFitting is PartSwap ? FittingTexts.SwapHint : FittingTexts.FitHint;
        // Pairs summaries with cars by position. OnToggle depends on the same order when it uses a
        // summary's index as the car number.
        foreach ((FitPartDriverSummary summary, Car car) in mSummaries.Zip(PlayerGarage.team.cars))
            summary.Setup(car, inIsChoosable: inFitting is not PartSwap);
        Refresh();
    }

    /// <summary>What stands between the cars.</summary>
    protected abstract Widget BuildItem();

    protected abstract void Celebrate(CarSpecificScreen inCarScreen, CarPart.PartType inType);

    protected override Widget Build()
    {
        mSummaries = [.. PlayerGarage.team.cars.Select(car => new FitPartDriverSummary(mCars).Named($"Car{car.identifier}"))];
        Array.ForEach(mSummaries, summary => summary.OnClick += OnToggle);
        var bench = new Panel(inGap: Theme.Gap)
        {
            BuildItem().Grow(),
            mHint,
            new Button(FittingTexts.Swap, OnSwapButton, inIcon: Glyph.SwapHorizontal),
        };
        // The layout places summaries 0 and 1 by index, so the team must have at least two cars.
        return new Row(Theme.Gap) { mSummaries[0].Grow(), bench.Pad(12f).Width(340f), mSummaries[1].Grow() };
    }

    private void OnToggle()
    {
        // The start of the flight must be found before the car changes. Going from car 0 to car 1,
        // this is the picture in summary 0, and the flight ends at summary 1. From no car, it
        // starts at the bench.
        Picture from = PlaceOf(fitting!.car);
        fitting.car = mCars.selected is FitPartDriverSummary chosen ? Array.IndexOf(mSummaries, chosen) : null;
        Refresh();
        benchCard.partImage.FadeTo(TAKEN_ALPHA);
        Flight.Start(from, PlaceOf(fitting.car));

        Picture PlaceOf(int? inCar) => inCar is int car ? mSummaries[car].partImage : benchCard.partImage;
    }

    private void OnSwapButton()
    {
        fitting!.Swap();
        // Redraws the summaries before the flights start, so that both pictures already show the
        // swapped parts.
        Refresh();
        Flight.Start(mSummaries[0].partImage, mSummaries[1].partImage);
        Flight.Start(mSummaries[1].partImage, mSummaries[0].partImage);
    }

    private void Refresh()
    {
        // The summaries read the cars inside the callback, while the preview applies; reading them
        // afterwards could show the cars without the fitting.
        fitting!.Preview(() => Array.ForEach(mSummaries, summary => summary.RefreshCarStats(fitting)));
        RequireForContinue(fitting.canConfirm, FittingTexts.PickCar);
    }
}
