namespace Pitwall.View.Scene.Traffic;

/// <summary>How a simulated car is seen on the circuit.</summary>
public sealed class ScenicVehicle
{
    /// <summary>A spinning car turns once round as it slows.</summary>
    public static float GetSpinDegrees(Vehicle inVehicle) =>
        !inVehicle.GetEligibleForPathSpaceAvoidance() && inVehicle.behaviourManager.currentBehaviour is AISpinOutBehaviour spin
            ? 360f * spin.normalizedSpinDuration
            : 0f;
}
