namespace Pitwall.View.Scene.Traffic;

/// <summary>How a simulated car is seen on the circuit. It only reads its vehicle.</summary>
public sealed class ScenicVehicle(Vehicle inVehicle, CarProp inCar)
{
    public Vehicle vehicle { get; } = inVehicle;
    public CarProp car { get; } = inCar;

    /// <summary>A spinning car turns once round as it slows; a crashing one as far as its slide takes it.</summary>
    public static float GetSpinDegrees(Vehicle inVehicle) =>
        inVehicle.behaviourManager.currentBehaviour switch
        {
            AISpinOutBehaviour spin => 360f * spin.normalizedSpinDuration,
            AICrashingBehaviour crash => crash.currentAngle,
            _ => 0f,
        };

    public void Update()
    {
        if (Locate() is var (position, forward, speed))
            car.Show(position, Quaternion.LookRotation(forward) * Quaternion.Euler(0f, GetSpinDegrees(vehicle), 0f), speed);
        else
            car.Hide();
    }

    private (Vector3 position, Vector3 forward, float speed)? Locate() =>
        vehicle switch
        {
            { isVisible: false } or { pathState.currentState: null } => null,
            RacingVehicle { timer.lastLap: not null } finisher => SlowingDownLap.Locate(finisher),
            _ => (vehicle.transform.position, vehicle.transform.forward, vehicle.speed),
        };
}
