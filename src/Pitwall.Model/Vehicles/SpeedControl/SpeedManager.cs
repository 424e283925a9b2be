/*
 * Reduces the proposals of one car's controllers to a single desired speed. Start must come first,
 * as it hands the car to each controller and Update reads it. Update then takes the smallest
 * active proposal, and desiredSpeed keeps that result until the next Update. The path and gate
 * callbacks only set the track-layout controller's state, whether or not it is active.
 */
namespace Pitwall.Model.Vehicles.SpeedControl;

/// <summary>Holds a car's speed controllers, which its current behaviour switches on and off.</summary>
public sealed class SpeedManager
{
    /// <summary>
    /// Each value is an index into mControllers, so a new entry needs its controller at the same
    /// position there.
    /// </summary>
    public enum Controller
    {
        TrackLayout,
        Avoidance,
        InOutLap,
        PathType,
        SafetyCar,
        TyreLockUp,
        SpinningOut,
        RunWide,
    }

    // In the order of Controller.
    private readonly SpeedController[] mControllers =
    [
        new TrackLayoutSpeedController(),
        new AvoidanceSpeedController(),
        new InOutLapSpeedController(),
        new PathTypeSpeedController(),
        new SafetyCarSpeedController(),
        new TyreLockUpSpeedController(),
        new SpinningOutSpeedController(),
        new RunWideSpeedController(),
    ];

    private Vehicle? mVehicle;
    private float mDesiredSpeed;

    public float desiredSpeed => mDesiredSpeed;

    private TrackLayoutSpeedController trackLayout => (TrackLayoutSpeedController)GetController(Controller.TrackLayout);

    public void Start(Vehicle inVehicle)
    {
        mVehicle = inVehicle;
        foreach (SpeedController controller in mControllers)
            controller.Start(inVehicle);
    }

    public void Update()
    {
        // The car's top speed caps the result, and is the result when no controller is active.
        mDesiredSpeed = mVehicle!.GetTopSpeed();
        foreach (SpeedController controller in mControllers)
        {
            if (controller.isActive)
                mDesiredSpeed = MathF.Min(mDesiredSpeed, controller.CalculateDesiredSpeed());
        }
    }

    public void OnEnterPath() => trackLayout.SetState(TrackLayoutSpeedController.State.Accelerating);

    public void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        // Other gate types change nothing here: braking and cornering begin inside the
        // controller's own calculation.
        if (inGateType == PathData.GateType.AccelerationZone)
            trackLayout.SetState(TrackLayoutSpeedController.State.Accelerating);
    }

    public void DeactivateAllControllers()
    {
        foreach (SpeedController controller in mControllers)
            controller.SetActive(false);
    }

    public SpeedController GetController(Controller inController) => mControllers[(int)inController];

    public T GetController<T>()
        where T : SpeedController => mControllers.FirstOfType<T>();
}
