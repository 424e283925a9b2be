/*
 * Fits a waiting patch to a car, using the car panels, choice and confirmation of FittingScreen.
 * OnEnter fills the bench card and calls Begin, which leaves for the cars when no patch is
 * waiting. Back is switched off here.
 */
namespace Pitwall.View.Cars.Fitting;

/// <summary>Gives the patch that has just been bought to one of the cars.</summary>
public sealed class FitPatchScreen : FittingScreen
{
    private readonly UICarPartPatchWidget mPatch = new UICarPartPatchWidget().With(card => card.PutOnBench());

    public FitPatchScreen() => screenName = FittingTexts.PatchTitle;

    protected override PartCard benchCard => mPatch;

    public override void OnEnter()
    {
        base.OnEnter();
        backButtonActive = false;
        var waiting = PartFitting.ForWaitingItem() as PatchFitting;
        if (waiting is not null)
            mPatch.Setup(waiting.patch);
        Begin(waiting);
    }

    protected override Widget BuildItem() => mPatch;

    protected override void Celebrate(CarSpecificScreen inCarScreen, CarPart.PartType inType) => inCarScreen.AnimateNewPatch(inType);
}
