/*
 * Chooses the driver who makes way for the one who agreed terms in the talks. It takes the
 * prospect and the draft offer from the team's driverContractController, where
 * ContractNegotiationScreen leaves them, and passes them with the selected driver to
 * DriverSigning.Hire.
 */
namespace Pitwall.View.People.Deals;

public sealed class ReplaceDriverScreen() : ReplacePersonScreen(DealTexts.Sign)
{
    private static DriverContractController controller => team.driverContractController;

    public override void OnEnter()
    {
        base.OnEnter();
        Setup(controller.driverProspect!, controller.draftContract!);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        DriverSigning.Hire(controller.driverProspect!, (Driver)personToReplace, controller.draftContract!);
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        // With no prospect on the controller there is nothing to give up, so Back needs no
        // question.
        if (controller.driverProspect is not { } prospect)
            return NavigationButtonEvent.LetGameStateHandle;

        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .AskIrreversible(DealTexts.Confirm, DealTexts.AskBackOut, () => BackedOutConfirmed(prospect));
        return NavigationButtonEvent.HandledByScreen;
    }

    private static void BackedOutConfirmed(Driver inProspect)
    {
        // Comes before the back press, since OnBackButton would ask again while the controller
        // still holds a prospect.
        DriverSigning.BackOut(inProspect);
        ui.OnBackButton();
    }
}
