/*
 * Fits a new part to a car, or swaps parts of one type between the cars. SwapParts and FitPart
 * leave a request in mRequested and open the screen; OnEnter takes that request, or else the
 * waiting item, and shows the matching bench widget before handing the fitting to Begin in the
 * base class. A waiting patch is passed on to FitPatchScreen instead.
 */
namespace Pitwall.View.Cars.Fitting;

/// <summary>Fits whichever part is waiting, or lets the cars trade the parts that they have.</summary>
public sealed class FitPartsScreen : FittingScreen
{
    private readonly UICarPartWidget mNewPart = new UICarPartWidget().With(card => card.PutOnBench());
    private readonly UIFittedParts mSwappedPart = new();

    // A fitting that was asked for by name, and so goes ahead of whatever is waiting.
    private PartFitting? mRequested;

    protected override PartCard benchCard => mNewPart;

    public void SwapParts(CarPart.PartType inType, Driver inDriver)
    {
        // Set before the change of screen, because OnEnter looks here first for what to fit.
        mRequested = new PartSwap(inType);
        ui.ChangeScreen<FitPartsScreen>(inDriver);
    }

    /// <summary>Opens on a part that has just been stolen.</summary>
    public void FitPart(CarPart inPart)
    {
        Game.instance.influenceManager.SetStolenPart(inPart);
        mRequested = new NewPartFitting(inPart, NewPartFitting.Source.Stolen);
        if (hasFocus)
            ui.RefreshCurrentPage();
        else
            ui.ChangeScreen<FitPartsScreen>();
    }

    public override void OnEnter()
    {
        PartFitting? next = mRequested ?? PartFitting.ForWaitingItem();
        // Used once, so that a later visit falls back on the waiting item and does not repeat this
        // request.
        mRequested = null;
        screenName = next is PartSwap ? FittingTexts.SwapTitle : FittingTexts.Title;
        base.OnEnter();
        if (next is PatchFitting)
        {
            // Keeps this screen out of the back stack, so that Back from the patch does not land
            // here and redirect again.
            dontAddToBackStack = true;
            ui.ChangeScreen<FitPatchScreen>();
            return;
        }

        mNewPart.SetActive(next is NewPartFitting);
        mSwappedPart.SetActive(next is PartSwap);
        if (next is NewPartFitting newPart)
        {
            mNewPart.Setup(newPart.part, PlayerGarage.series);
            backButtonActive = newPart.canScrap;
            SetBackButtonLabelLocalise(FittingTexts.Scrap);
            // Gives Back a destination when the part arrives with no screen behind it.
            if (ui.backStackLength == 0)
                ui.AddToBackStack(ScreenNames.Home);
        }
        else if (next is PartSwap)
        {
            // Stepping to another type begins a fresh swap in place, without entering the screen
            // again.
            mSwappedPart.Setup(next.type, type => Begin(new PartSwap(type)));
            SetContinueButtonLabelLocalise(FittingTexts.Done);
        }
        // With nothing requested or waiting, next is null and Begin leaves for the cars.
        Begin(next);
    }

    public override NavigationButtonEvent OnBackButton()
    {
        if (fitting is not NewPartFitting newPart)
            return base.OnBackButton();
        newPart.Scrap(() => ui.ChangeScreen(ScreenNames.Home));
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>
    /// Checked on each update because the swap button changes isSwapped without telling this class.
    /// </summary>
    protected override void Update() => mSwappedPart.Hold(fitting is PartSwap { isSwapped: true });

    protected override Widget BuildItem() => new() { mNewPart, mSwappedPart };

    protected override void Celebrate(CarSpecificScreen inCarScreen, CarPart.PartType inType) => inCarScreen.AnimateNewPart(inType);
}
