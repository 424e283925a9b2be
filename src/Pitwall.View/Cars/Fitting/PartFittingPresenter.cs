namespace Pitwall.View.Cars.Fitting;

/// <summary>Tells the drivers, as they react to a fitting, how they have come out of it.</summary>
public sealed class PartFittingPresenter : ViewService, IPartFittingPresenter
{
    public bool? WasDriverGivenBetterPart(Driver inDriver) =>
        ui.IsScreenOpen(ScreenNames.FitParts)
            ? (ui.currentScreen as FittingScreen)?.fitting?.WasDriverGivenBetterPart(inDriver) == true
            : null;
}
