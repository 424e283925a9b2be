namespace Pitwall.Tools.Racing;

/// <summary>
/// Counts the frames in which two cars stand in one place, either of them in the pits: nearer than a car's length along and a
/// car's width across. The pit lane keeps its cars in single file, so each such frame is one car driving through another.
/// </summary>
public sealed class PitLaneWatch
{
    private const float ALONG = VehicleConstants.vehicleLength - 1f;
    private const float ACROSS = 2f;

    private readonly HeadlessRace mRace;
    private readonly List<RacingVehicle> mInPits = [];

    public PitLaneWatch(HeadlessRace inRace)
    {
        mRace = inRace;
        inRace.OnFrame += Watch;
    }

    public int overlapFrames { get; private set; }

    /// <summary>Of <see cref="overlapFrames"/>, those in which one of the two was on the pit exit, where it meets the track.</summary>
    public int exitOverlapFrames { get; private set; }

    private void Watch()
    {
        if (!mRace.session.isSessionActive || mRace.session.hasSessionEnded)
            return;
        mInPits.Clear();
        mInPits.AddRange(mRace.vehicles.Where(vehicle => IsOnTheRoad(vehicle) && vehicle.pathController.IsOnPitlanePath()));

        bool isOverlap = false,
            isAtExit = false;
        foreach (RacingVehicle inPits in mInPits)
        {
            foreach (RacingVehicle other in mRace.vehicles)
            {
                if (
                    other == inPits
                    || (mInPits.Contains(other) && other.id < inPits.id)
                    || !IsOnTheRoad(other)
                    || !AreInOnePlace(inPits, other)
                )
                    continue;
                isOverlap = true;
                isAtExit |= IsOnExit(inPits) || IsOnExit(other);
            }
        }
        if (isOverlap)
            overlapFrames++;
        if (isAtExit)
            exitOverlapFrames++;
    }

    private static bool IsOnTheRoad(RacingVehicle inVehicle) =>
        inVehicle.isVisible
        && !inVehicle.pathState.IsInState(PathStateManager.StateType.Garage)
        && inVehicle.pathController.currentPathType != PathController.PathType.CrashLane;

    private static bool IsOnExit(RacingVehicle inVehicle) =>
        inVehicle.pathController.currentPathType == PathController.PathType.PitlaneExit;

    private static bool AreInOnePlace(RacingVehicle inOne, RacingVehicle inOther)
    {
        Vector3 apart = inOther.transform.position - inOne.transform.position;
        float along = Vector3.Dot(apart, inOne.transform.forward);
        return MathF.Abs(along) < ALONG && (apart - inOne.transform.forward * along).Length() < ACROSS;
    }
}
