namespace Pitwall.View.Scene.Traffic;

/// <summary>Keeps one car in the scene for each vehicle of the session.</summary>
public sealed class ScenicVehicleManager(RenderScene inScene, bool inIsFloodlit)
{
    private static readonly TeamColor sSafetyCarColors = new() { carColor = Paints.Chalk, secondaryColor = Theme.Caution };

    private readonly List<ScenicVehicle> mScenicVehicles = [];

    /// <summary>The racing cars, and the safety car if there is one.</summary>
    public static List<Vehicle> GetVehicles(VehicleManager inManager) =>
        inManager.safetyVehicle is { } safetyCar ? [safetyCar, .. inManager.vehicles] : [.. inManager.vehicles];

    public void Follow(VehicleManager inManager, Championship.Series inSeries)
    {
        if (!IsFollowing(inManager))
            FollowAnew(inManager, inSeries);
        mScenicVehicles.ForEach(scenic => scenic.Update());
    }

    // Apart, since a method whose lambda holds one of its arguments makes the lambda's home each time it is called.
    private void FollowAnew(VehicleManager inManager, Championship.Series inSeries)
    {
        DestroyCars();
        mScenicVehicles.AddRange(GetVehicles(inManager).Select(vehicle => CreateCar(vehicle, inSeries)));
    }

    // Whether there is a car for each vehicle, in the order of GetVehicles, and no other: asked every frame, so it makes no list.
    private bool IsFollowing(VehicleManager inManager)
    {
        int first = inManager.safetyVehicle is null ? 0 : 1;
        if (mScenicVehicles.Count != first + inManager.vehicles.Count)
            return false;
        if (first == 1 && mScenicVehicles[0].vehicle != inManager.safetyVehicle)
            return false;
        for (int i = 0; i < inManager.vehicles.Count; i++)
        {
            if (mScenicVehicles[first + i].vehicle != inManager.vehicles[i])
                return false;
        }
        return true;
    }

    public void DestroyCars()
    {
        mScenicVehicles.ForEach(scenic => scenic.car.Remove());
        mScenicVehicles.Clear();
    }

    private ScenicVehicle CreateCar(Vehicle inVehicle, Championship.Series inSeries) =>
        new(
            inVehicle,
            inVehicle is RacingVehicle racer
                ? new CarProp(inScene, inSeries, racer.team.teamColors, inIsFloodlit)
                : new CarProp(inScene, Championship.Series.GT, sSafetyCarColors, inIsFloodlit, inHasBeacons: true)
        );
}
