/*
 * Detects contact between this car and nearby racing cars and reports it to the race director.
 * CreateCollisionBounds must run first, as it does at the end of StartDriving, because it sizes
 * the bounds by series. PostSimulationUpdate then tests them at each step, unless a cooldown is
 * running or the car is close to the road edge or beyond it.
 */
namespace Pitwall.Model.Vehicles;

public abstract partial class Vehicle
{
    private const float SINGLE_SEATER_CONTACT_RADIUS = VehicleConstants.vehicleWidth * 2;
    private const float GT_CONTACT_RADIUS = VehicleConstants.vehicleWidthGT / 2;
    private const float CONTACT_CHECK_RADII = 2.5f;
    private const float CONTACT_COOLDOWN = 5f;
    private const float TRACK_EDGE_PATH_SPACE = 0.9f;
    private const float CERTAIN_CONTACT_DEPTH = 0.2f;
    private const float GLANCING_CONTACT_DEPTH = 0.1f;
    private const float GLANCING_MISS_CHANCE = 0.8f;

    private readonly CollisionBounds mCollisionBounds = new();
    private float mCollisionCooldown;

    /// <summary>Runs once every car has moved, so that each sees the others' new positions.</summary>
    public void PostSimulationUpdate()
    {
        if (mCollisionCooldown <= 0 && MathF.Abs(mPathController.GetCurrentPath().pathSpace) < TRACK_EDGE_PATH_SPACE)
            UpdateCollisionWithVehicles();
        mCollisionCooldown -= GameTimer.simulationDeltaTime;
    }

    private void CreateCollisionBounds()
    {
        bool isSingleSeater = context.session.championship.series == Championship.Series.SingleSeater;
        mCollisionBounds.SetRadius(isSingleSeater ? SINGLE_SEATER_CONTACT_RADIUS : GT_CONTACT_RADIUS);
        mTransform.SetCollisionBounds(mCollisionBounds);
    }

    private void UpdateCollisionWithVehicles()
    {
        float checkDistance = mCollisionBounds.GetRadius() * CONTACT_CHECK_RADII;
        foreach (Vehicle other in mPathController.nearbyObstacles)
        {
            // Distance along the path is a coarse filter ahead of the bounds test: 11 metres for a
            // single-seater (4.4 * 2.5) and 3 for a GT car.
            if (MathF.Abs(mPathController.GetPathDistanceToVehicle(other)) >= checkDistance || other is not RacingVehicle rival)
                continue;

            float depth = -CollisionBounds.GetCollisionResponseMagnitude(mCollisionBounds, rival.mCollisionBounds);
            // A depth of 0.15 counts only if the random draw exceeds 0.8; one of 0.25 counts
            // without a draw.
            if (depth > CERTAIN_CONTACT_DEPTH || (depth > GLANCING_CONTACT_DEPTH && RandomUtility.GetRandom01() > GLANCING_MISS_CHANCE))
            {
                context.session.raceDirector.OnVehicleCollision(this, rival);
                // The loop carries on, so one step can report several rivals before the cooldown
                // takes hold.
                mCollisionCooldown = CONTACT_COOLDOWN;
            }
        }
    }
}
