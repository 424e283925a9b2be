/*
 * Has the player choose which driver makes way for the new graduate, then signs the graduate or
 * turns them down. The graduate arrives as the screen's data, and OnEnter draws up the offer that
 * OnContinueButton later signs. Both outcomes finish through YoungDriverGraduationScreen.MoveOn.
 */
namespace Pitwall.View.People.Academy;

public sealed class YoungDriverReplaceScreen() : ReplacePersonScreen(DealTexts.Sign)
{
    private Contract.ContractOffer mContractOffer = null!;

    private Driver graduate => (Driver)data!;

    public override void OnEnter()
    {
        base.OnEnter();
        // Kept in a field so that the terms shown are the ones signed.
        mContractOffer = DriverSigning.OfferToGraduate(graduate);
        Setup(graduate, mContractOffer);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Both buttons are locked first, so a second press cannot start another signing or a
        // refusal while this one finishes.
        WaitForContinue(false, BarTexts.WaitToFinish);
        WaitForBack(false, BarTexts.WaitToFinish);
        DriverSigning.SignGraduate(graduate, (Driver)personToReplace, mContractOffer, YoungDriverGraduationScreen.MoveOn);
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .AskIrreversible(
                DealTexts.Confirm,
                AcademyTexts.AskReleaseAll,
                () => DriverSigning.TurnDownGraduate(graduate, YoungDriverGraduationScreen.MoveOn)
            );
        return NavigationButtonEvent.HandledByScreen;
    }
}
