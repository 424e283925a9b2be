/*
 * Notices when a car passes the next gate of its current path, tells the vehicle, and moves the
 * path's gate IDs on. The last gate of a path also decides where the car goes next, either by a
 * change of state or by a new path. While a racing car is off the track path,
 * FollowTrackFromAlongside keeps its track gates up to date from its position.
 */
namespace Pitwall.Model.Vehicles.Paths;

public sealed partial class PathController
{
    /// <summary>
    /// Only the initial capacity; the list grows if a lane runs past more gates.
    /// </summary>
    private const int TYPICAL_PIT_LANE_GATES = 32;

    private readonly List<int> mGateIDsPassedWhileOffTrack = new(TYPICAL_PIT_LANE_GATES);

    private void CheckForPassedGate()
    {
        // Held in a local because OnGatePassed may switch the current path, while the IDs below
        // belong to the path on which the gate was passed.
        Path path = GetCurrentPath();
        PathData.Gate gate = GetNextGate();
        if (!gate.IsPassedAt(mVehicle.transform.position))
            return;

        FindNearbyObstacles();
        OnGatePassed(path, gate);

        // Nothing follows the last gate of a line, so a car that stands beyond it passes it again on every step.
        int nextID = path.data.GetGate(gate.id + 1).id;
        if (nextID != gate.id)
            (path.previousGateId, path.nextGateId) = (gate.id, nextID);
    }

    private void OnGatePassed(Path inPath, PathData.Gate inGate)
    {
        if (inPath.pathType == PathType.Track)
            mVehicle.OnTrackGatePassed(inGate);
        // The track callback may have moved the car to another path, and then the rest no longer
        // concerns it. The same test follows OnEnterGate.
        if (inPath.pathType != mCurrentPathType)
            return;

        mVehicle.OnEnterGate(inGate.id, inGate.gateType);
        if (inPath.pathType != mCurrentPathType)
            return;

        if (inGate.gateType == PathData.GateType.BrakingZone)
            FindNextBrakingGate(inGate);
        if (inGate == inPath.data.GetLastGate())
            OnLastGateOnPathPassed();
        if (inGate.straight?.startGateID == inGate.id)
            mVehicle.OnEnterStraight(inGate.straight);
        if (inGate.corner?.startGateID == inGate.id)
            mVehicle.OnEnterCorner(inGate.corner);
        mDistanceSinceLastGate = 0;
    }

    /// <summary>
    /// Stores -1 when no further braking zone is found.
    /// </summary>
    private void FindNextBrakingGate(PathData.Gate inAfter) =>
        mNextBrakingGateId = GetCurrentPathData().FindNextGateOfType(inAfter, PathData.GateType.BrakingZone)?.id ?? -1;

    /// <summary>
    /// Paths without a case need nothing here: the garage and pit box entry states end when the car
    /// stops.
    /// </summary>
    private void OnLastGateOnPathPassed()
    {
        var racer = mVehicle as RacingVehicle;
        switch (mCurrentPathType)
        {
            case PathType.PitlaneEntry:
                racer?.timer.OnEnterPitlane();
                mVehicle.pathState.ChangeState(PathStateManager.StateType.Pitlane);
                break;
            case PathType.PitboxExit or PathType.GarageExit:
                mVehicle.pathState.ChangeState(PathStateManager.StateType.Pitlane);
                break;
            case PathType.Pitlane:
                // Only the path changes. The car stays in the pit lane state, and so in the pit
                // area, until it reaches the end of the exit path.
                SetCurrentPath(PathType.PitlaneExit);
                break;
            case PathType.PitlaneExit:
                racer?.timer.OnExitPitlane();
                racer?.strategy.OnExitPitlane();
                // Outside a race, a car that leaves the pits starts an out-lap.
                if (!mVehicle.context.session.isRace)
                    racer?.timer.MarkCurrentLapAsOutLap();
                mVehicle.pathState.ChangeState(PathStateManager.StateType.Racing);
                break;
            case PathType.CrashLane:
                mVehicle.behaviourManager.GetBehaviour<AICrashingBehaviour>().OnVehicleStop();
                mVehicle.movementEnabled = false;
                break;
        }
    }

    /// <summary>Keeps a car's place on the lap while it is in the pits, so that it is timed through each track gate exactly once.</summary>
    private void FollowTrackFromAlongside()
    {
        if (isOnTrack || mVehicle is not RacingVehicle || mVehicle.behaviourManager.isOutOfRace)
            return;
        SessionManager session = mVehicle.context.session;
        // Outside a race the place is followed only while the car could be in the way of others on
        // the track.
        if (!session.isRace && !IsPotentialObstacleToMainTrackPath())
            return;

        Path track = GetPath(PathType.Track);
        Vector3 position = mVehicle.transform.position;
        int entryID = session.circuit.pitlaneEntryTrackPathID;
        int oldNextID = track.nextGateId;
        // The search is limited to the track between pit entry and pit exit, so a nearby but
        // unrelated part of the circuit cannot be picked.
        PathData.Gate closest = track.data.FindClosestGate(position, entryID, session.circuit.pitlaneExitTrackPathID);
        (track.previousGateId, track.nextGateId) = track.data.GetGatesAround(position, closest);
        track.CalculatePathPositionData(position);

        int nextID = track.nextGateId;
        if (nextID == oldNextID)
            return;
        // Walks from the pit entry to the gate before the next one, going round the end of the
        // lap. With 100 gates, entry 95 and next gate 3 it visits 95 to 99 and 0 to 2, so gates
        // skipped between two steps are still timed.
        for (int id = entryID; id != nextID; id = track.data.GetGate(id + 1).id)
        {
            if (mGateIDsPassedWhileOffTrack.Contains(id))
                continue;
            mGateIDsPassedWhileOffTrack.Add(id);
            // The vehicle is told while the gate is still the next one, as in CheckForPassedGate.
            // The true value is put back after the loop.
            track.nextGateId = id;
            mVehicle.OnTrackGatePassed(track.data.gates[id]);
        }
        track.nextGateId = nextID;
    }
}
