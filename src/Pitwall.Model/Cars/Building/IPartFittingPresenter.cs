namespace Pitwall.Model.Cars.Building;

/// <summary>The fitting that the player has in hand, which the drivers' reactions depend on.</summary>
public interface IPartFittingPresenter
{
    bool WasDriverGivenBetterPart(Driver inDriver);
}
