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
        List<Vehicle> vehicles = GetVehicles(inManager);
        if (!vehicles.SequenceEqual(mScenicVehicles.Select(scenic => scenic.vehicle)))
        {
            DestroyCars();
            mScenicVehicles.AddRange(vehicles.Select(vehicle => CreateCar(vehicle, inSeries)));
        }
        mScenicVehicles.ForEach(scenic => scenic.Update());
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
