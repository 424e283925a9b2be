/*
 * Holds one Path for each path type of a car and knows which of them is current; nearly all
 * queries read that one. Start must run first, since it supplies the vehicle and the paths.
 * SetCurrentPath then locates the car among the new path's gates and refreshes all that depends on
 * them, and the pit lane and crash methods do their bookkeeping around it. SimulationUpdate
 * advances the state in each step from the car's speed and position.
 */
namespace Pitwall.Model.Vehicles.Paths;

/// <summary>Reads a car's position against the circuit's paths and moves it from one path to the next. It never moves the car itself.</summary>
public sealed partial class PathController
{
    private Vehicle mVehicle = null!;
    private Path[] mPath = [];
    private PathType mCurrentPathType;
    /// <summary>
    /// An index into the current path's gates, negative when there is none, so it has to be found
    /// again whenever the path changes.
    /// </summary>
    private int mNextBrakingGateId = -1;
    private float mDistanceSinceLastGate;

    public Vehicle vehicle => mVehicle;
    public PathType currentPathType => mCurrentPathType;
    public bool isOnTrack => mCurrentPathType == PathType.Track;
    public float distanceSinceLastGate => mDistanceSinceLastGate;
    public PathSpline.SplinePosition racingLinePosition => GetCurrentPath().racingLinePosition;
    public PathData.Gate? nextBrakingGate => mNextBrakingGateId < 0 ? null : GetCurrentPathData().gates[mNextBrakingGateId];

    public void Start(Vehicle inVehicle)
    {
        mVehicle = inVehicle;
        mPath = [.. Enumerable.Range(0, (int)PathType.Count).Select(type => new Path { pathType = (PathType)type, vehicle = inVehicle })];

        // The cars of other championships are simulated without a circuit.
        SessionManager session = mVehicle.context.session;
        if (session.championship == mVehicle.context.player.team.championship && session.circuit != null)
            SetCurrentPath(PathType.Track);
    }

    public void SimulationUpdate()
    {
        mDistanceSinceLastGate += mVehicle.speed * GameTimer.simulationDeltaTime;
        UpdateDistancesToObstacles();
        CheckForPassedGate();
        FollowTrackFromAlongside();
    }

    public void UpdatePathPositionData() => GetCurrentPath().CalculatePathPositionData(mVehicle.transform.position);

    public void SetCurrentPath(PathType inType)
    {
        // Tested before the type changes, so it asks about the path being left: the list is
        // emptied when the car leaves the track and is kept when it returns.
        if (isOnTrack)
            mGateIDsPassedWhileOffTrack.Clear();
        mCurrentPathType = inType;

        Path path = GetCurrentPath();
        // Searches the whole path, because gate ids from another path say nothing about the place
        // on this one.
        Vector3 position = mVehicle.transform.position;
        (path.previousGateId, path.nextGateId) = path.data.GetGatesAround(position, path.data.FindClosestGate(position));
        FindNextBrakingGate(GetPreviousGate());
        // Drops the sample id left from an earlier use of this path. The position must then be
        // computed before FindNearbyObstacles, which measures distances from it.
        path.racingLinePosition.id = -1;
        UpdatePathPositionData();
        FindNearbyObstacles();
        // Comes last, so that the vehicle finds gates, position and neighbours already up to date.
        mVehicle.OnEnterPath();
    }

    public void EnterPitlane()
    {
        if (mVehicle is RacingVehicle racer)
        {
            if (mVehicle.context.session.isRace)
                mVehicle.context.weekend.PostStintLapInfo(racer, racer.timer.currentLap.time, racer.setup.tyreSet.GetCondition());
            else
                racer.timer.MarkCurrentLapAsInLap();

            if (racer.timer.HasSetLapTime())
                racer.SendCommentary(CommentaryEntry.CommentType.DriverComesIn);
        }
        SetCurrentPath(PathType.PitlaneEntry);
    }

    /// <summary>Leaves the road, unless the race has changed so much since the crash was planned that the director calls it off.</summary>
    public void EnterCrashLane()
    {
        var racer = (RacingVehicle)mVehicle;
        // Checked before anything else, so a crash called off leaves path, events and behaviour as
        // they were.
        if (!CrashDirector.IsCrashStillViable(racer))
        {
            racer.strategy.SetToNoActionRequired();
            return;
        }
        racer.sessionEvents.EventActivated(SessionEvents.EventType.Crash);
        SetCurrentPath(PathType.CrashLane);
        racer.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Crashing);
    }

    /// <summary>
    /// EnterCrashLane does not pick a lane itself; it uses the one set here.
    /// </summary>
    public void ChooseCrashLane() => GetPath(PathType.CrashLane).SetCrashLane(mVehicle.context.session.circuit.GetRandomCrashLane());

    public Path GetPath(PathType inType) => mPath[(int)inType];

    public Path GetCurrentPath() => mPath[(int)mCurrentPathType];

    public PathData GetPathData(PathType inType) => GetPath(inType).data;

    public PathData GetCurrentPathData() => GetCurrentPath().data;

    public PathData.Gate GetNextGate() => GetCurrentPathData().gates[GetCurrentPath().nextGateId];

    public PathData.Gate GetPreviousGate() => GetCurrentPathData().gates[GetCurrentPath().previousGateId];

    /// <summary>
    /// Depends on the declaration order of PathType: whatever is declared between these two counts
    /// as pit lane.
    /// </summary>
    public bool IsOnPitlanePath() => mCurrentPathType is >= PathType.Pitlane and <= PathType.PitboxExit;

    public bool IsOnGaragePath() => mCurrentPathType is PathType.GarageEntry or PathType.GarageExit;

    public PathData.Corner? GetCurrentCorner() => GetPreviousGate().corner;

    public bool IsInCorner() => GetCurrentCorner() != null;

    public PathData.Straight? GetCurrentStraight() => GetPreviousGate().straight;

    /// <summary>
    /// Not the opposite of IsInCorner: a corner's last gate can also be the first of a straight,
    /// and then both are true. Only loops have straights.
    /// </summary>
    public bool IsOnStraight() => GetCurrentStraight() != null;

    /// <summary>
    /// Yields the half width in path space: 2 m on a path of width 7 gives 2 / 14, the same as 1 m
    /// to either side over 7.
    /// </summary>
    public float GetPathSpaceWidth(float inWidth) => inWidth / (2 * GetCurrentPathData().width);

    public float GetDistanceAlongPath(PathType inType)
    {
        Path path = GetPath(inType);
        float distance = path.racingLinePosition.pathDistance;

        // The timer has counted the lap by the time that the car hears of gate 0, but the path has not yet moved on.
        bool isPastLine =
            path.previousGateId == 0
            || (inType == PathType.Track && mVehicle is RacingVehicle { timer: { hasCrossedStartLine: true, lastActiveGateID: 0 } });
        // Just past the line of a 5000 m lap a reading of 4990 is turned into 0, while one of 10
        // is kept.
        bool stillProjectsOntoLastLap = isPastLine && distance > path.data.length / 2;
        return stillProjectsOntoLastLap ? 0 : distance;
    }

    public float GetDistanceAlongPath01(PathType inType) => Maths.Clamp01(GetDistanceAlongPath(inType) / GetPathData(inType).length);

    /// <summary>
    /// Clamped because the share passes 1 when a car drives on after its last lap.
    /// </summary>
    public float GetRaceDistanceTraveled01() => Maths.Clamp01(GetShareOfRace(GetDistanceAlongPath01(PathType.Track)));

    public float GetRaceDistanceUsingGates01() =>
        GetShareOfRace(Maths.Clamp01((float)GetCurrentPath().nextGateId / GetPathData(PathType.Track).gates.Count));

    private float GetShareOfRace(float inShareOfLap)
    {
        SessionTimer timer = ((RacingVehicle)mVehicle).timer;
        int lapCount = mVehicle.context.session.lapCount;
        // Half way round with 10 laps counted out of 50 gives 10.5 / 50 = 0.21. Until the start
        // line is crossed the share of the lap is left out, since a car waiting behind the line
        // would seem to have nearly completed one.
        return lapCount <= 0 ? 0 : (Math.Min(timer.lap, lapCount) + (timer.hasCrossedStartLine ? inShareOfLap : 0)) / lapCount;
    }
}
