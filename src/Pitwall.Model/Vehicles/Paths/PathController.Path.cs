/*
 * Defines the kinds of path and a car's progress on one of them: the gates around it, its
 * projection on the racing line and its sideways offset. The geometry is fetched from the circuit
 * on first use, by path type and, for boxes and garages, by team. Gate IDs must be set before the
 * position is calculated, because the projection starts from the previous gate.
 */
namespace Pitwall.Model.Vehicles.Paths;

public sealed partial class PathController
{
    public enum PathType
    {
        Track,
        Pitlane,
        PitlaneEntry,
        PitlaneExit,
        PitboxEntry,
        PitboxExit,
        GarageEntry,
        GarageExit,
        CrashLane,
        Count,
    }

    /// <summary>A car's standing on one path. The geometry is not saved: it is looked up in the circuit when first needed.</summary>
    public sealed class Path
    {
        public PathType pathType;

        /// <summary>Whose garage the box and garage paths belong to; the safety car's when there is nobody.</summary>
        public Vehicle? vehicle;
        /// <summary>
        /// Used only by a crash lane, as an index into the circuit's crash paths.
        /// </summary>
        public int crashPathID;
        /// <summary>
        /// Minus one means not yet placed on the path; it is no valid index for the gates.
        /// </summary>
        public int previousGateId = -1;
        public int nextGateId = -1;
        public PathSpline.SplinePosition racingLinePosition = new() { id = -1 };
        public float pathSpace;

        [NonSerialized]
        private PathData? mData;

        /// <summary>
        /// The circuit is reached through the vehicle, so that must be set before the first read.
        /// </summary>
        public PathData data => mData ??= FindComponent(vehicle!.context.circuit).data;

        public void SetCrashLane(int inCrashPathID)
        {
            crashPathID = inCrashPathID;
            // Another crash lane has other geometry, so the next read must look it up again.
            mData = null;
        }

        /// <summary>Projects a position onto the stretch of racing line that follows the previous gate.</summary>
        public void CalculatePathPositionData(Vector3 inPosition)
        {
            PathData.Gate gate = data.gates[previousGateId];
            racingLinePosition = data.racingLineSpline.FindSplinePositionForPoint(
                inPosition,
                gate.racingLineStart,
                gate.racingLineEnd,
                racingLinePosition.id
            );
            // Measured from the racing line position found just above, so it has to come second.
            pathSpace = ConvertWorldSpaceToPathSpace(inPosition);
        }

        /// <summary>
        /// Signed distance from the racing line as a share of the path's width: 3 units to the
        /// right on a path 12 wide gives 0.25, and to the left -0.25. Uses the stored racing line
        /// position, which must belong to the same stretch.
        /// </summary>
        public float ConvertWorldSpaceToPathSpace(Vector3 inPosition) =>
            Vector3.Dot(inPosition - racingLinePosition.position, racingLinePosition.right) / data.width;

        /// <summary>
        /// The crash lane falls to the default case, where crashPathID chooses among several paths.
        /// </summary>
        private PathDataComponent FindComponent(CircuitScene inCircuit) =>
            pathType switch
            {
                PathType.Track => inCircuit.GetTrackPath(),
                PathType.Pitlane => inCircuit.pitlanePath,
                PathType.PitlaneEntry => inCircuit.pitlaneEntryPath,
                PathType.PitlaneExit => inCircuit.pitlaneExitPath,
                PathType.PitboxEntry => FindGarage(inCircuit).pitboxEntryPath,
                PathType.PitboxExit => FindGarage(inCircuit).pitboxExitPath,
                PathType.GarageEntry => FindGarage(inCircuit).GetGarageEntryForVehicle(vehicle),
                PathType.GarageExit => FindGarage(inCircuit).GetGarageExitForVehicle(vehicle),
                _ => inCircuit.crashPaths[crashPathID].path,
            };

        /// <summary>
        /// A racing car whose team has no garage is an error and throws here; any other vehicle
        /// uses the safety car's garage.
        /// </summary>
        private TeamPitGarage FindGarage(CircuitScene inCircuit) =>
            vehicle is RacingVehicle racingVehicle
                ? inCircuit.GetTeamPitGarage(racingVehicle.team)
                    ?? throw new InvalidOperationException($"{racingVehicle.name}'s team has not been given a garage.")
                : inCircuit.GetGarageForSafetyCar();
    }
}
