namespace Pitwall.Model.Vehicles;

/// <summary>Car dimensions in metres and fixed speeds in metres per second.</summary>
public static class VehicleConstants
{
    public const float vehicleWidth = 2.2f;
    public const float vehicleWidthGT = 2.4f;
    public const float vehicleLength = 6f;
    public const float pitGarageSpeed = 8.9408f;
}
