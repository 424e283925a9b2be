namespace Pitwall.Model.Vehicles.SpeedControl;

/// <summary>Proposes a speed for this step from a single concern. The slowest active proposal wins.</summary>
public abstract class SpeedController
{
    protected Vehicle mVehicle = null!;
    private bool mIsActive;

    public bool isActive => mIsActive;

    public void SetActive(bool inIsActive) => mIsActive = inIsActive;

    public virtual void Start(Vehicle inVehicle) => mVehicle = inVehicle;

    public abstract float CalculateDesiredSpeed();

    /// <summary>The speed at which the car can take the next corner; the largest float when none lies ahead.</summary>
    protected float GetNextCornerSpeed() =>
        mVehicle.pathController.nextBrakingGate?.corner is { } corner
            ? SessionPerformance.GetSpeedForCorner(mVehicle.performance.currentPerformance, corner)
            : float.MaxValue;
}
