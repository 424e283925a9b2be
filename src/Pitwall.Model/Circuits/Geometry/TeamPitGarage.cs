namespace Pitwall.Model.Circuits.Geometry;

/// <summary>One team's pit box and two garage bays, as short paths that leave and rejoin the pit lane.</summary>
public sealed class TeamPitGarage
{
    /// <summary>The gate of a garage exit path at which a car stands.</summary>
    public const int PARKING_GATE_ID = 2;

    /// <summary>Ends where the car stops.</summary>
    public required PathDataComponent pitboxEntryPath { get; init; }
    public required PathDataComponent pitboxExitPath { get; init; }

    /// <summary>By car id.</summary>
    public required PathDataComponent[] garageEntryPath { get; init; }
    public required PathDataComponent[] garageExitPath { get; init; }

    public Vector3 pitboxPosition => pitboxEntryPath.data.GetLastGate().position;

    public PathDataComponent GetGarageEntryForVehicle(Vehicle? inVehicle) => garageEntryPath[GetBay(inVehicle)];

    public PathDataComponent GetGarageExitForVehicle(Vehicle? inVehicle) => garageExitPath[GetBay(inVehicle)];

    private static int GetBay(Vehicle? inVehicle) => (inVehicle as RacingVehicle)?.carID ?? 0;
}
