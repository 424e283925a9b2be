namespace Pitwall.Model.Core.Presentation.Interfaces;

/// <summary>The camera that follows a live session.</summary>
public interface ICameraPresenter
{
    /// <summary>Follows the player's leading car.</summary>
    void SetDefaultTarget();
    void SetTarget(Vehicle inVehicle);
    void SetTarget(Vehicle inVehicle, bool inTransition);

    /// <summary>The car followed, if any.</summary>
    Vehicle? target { get; }
    void OnCircuitSceneLoaded();
    void OnSessionEnd();
    void OnRaceSpeedChanged(GameTimer.Speed inSpeed);

    /// <summary>Drops what it holds of the game and its circuit.</summary>
    void ClearReferences();
}
