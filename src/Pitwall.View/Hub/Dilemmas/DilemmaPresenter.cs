/*
 * Forwards presenter calls to the dilemma dialog and to the screen that fits parts.
 */
namespace Pitwall.View.Hub.Dilemmas;

public sealed class DilemmaPresenter : ViewService, IDilemmaPresenter
{
    public void Show(Dilemma inDilemma) => dialogs.GetDialog<DilemmaDialogBox>().Show(inDilemma);

    public void FitStolenPart(CarPart inPart) => ui.GetScreen<FitPartsScreen>().FitPart(inPart);
}
