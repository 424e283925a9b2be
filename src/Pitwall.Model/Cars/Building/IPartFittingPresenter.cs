namespace Pitwall.Model.Cars.Building;

/// <summary>The fitting that the player has in hand, which the drivers' reactions depend on.</summary>
public interface IPartFittingPresenter
{
    /// <summary>Null unless a fitting of new parts is open.</summary>
    bool? WasDriverGivenBetterPart(Driver inDriver);
}
