namespace Pitwall.Model.Vehicles.Steering;

/// <summary>How much interest each steering behaviour shows in the place where it wants the car to be.</summary>
public static class SteeringConstants
{
    public const float racingLineSlotValue = 0.3f;
    public const float racingLineTargetValue = 0.85f;
    public const float lockUpSlotValue = 1f;
    public const float blockingSlotValue = 0.8f;
    public const float overtakeSlotValue = 0.8f;
    public const float slowSpeedSlotValue = 1f;
    public const float targetPointSlotValue = 1f;
}
