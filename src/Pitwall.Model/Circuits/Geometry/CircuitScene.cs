namespace Pitwall.Model.Circuits.Geometry;

/// <summary>
/// The drivable geometry of one location, with one of its layouts selected. It needs neither a window nor a game.
/// Distances are metres on the plane y = 0. The start line is the origin, and cars cross it heading along +x.
/// </summary>
public sealed class CircuitScene
{
    public enum PolePositionLocation
    {
        Left,
        Right,
    }

    public const int gridBoxCount = VehicleManager.maxVehicleCount;
    public const float GRID_SPACING = 2 * VehicleConstants.vehicleLength;
    private const float GRID_STAGGER = 3.75f;
    private const int RESTART_GATES_BEFORE_PITS = 10;

    /// <summary>Metres that a car held on the pit exit keeps from the road that the field drives, at least: a car's width.</summary>
    private const float SAFETY_CAR_HOLD_CLEARANCE = VehicleConstants.vehicleWidthGT;

    private readonly Dictionary<Team, TeamPitGarage> mTeamPitGaragesByTeam = [];

    public CircuitScene(CircuitPlan inPlan, Circuit.TrackLayout inLayout)
    {
        plan = inPlan;
        trackLayoutPath = [.. inPlan.layouts.Select(layout => layout.CreatePath())];
        var pits = new PitComplexBuilder(inPlan.pits);
        pitlaneEntryPath = pits.CreateEntry();
        pitlanePath = pits.CreateLane();
        pitlaneExitPath = pits.CreateExit();
        teamGarages = pits.CreateGarages();
        gridBoxes = CalculateGridPositions();
        SelectLayout(HasLayout(inLayout) ? inLayout : Circuit.TrackLayout.TrackA);
    }

    public CircuitPlan plan { get; }
    public Circuit.TrackLayout trackLayout { get; private set; }

    /// <summary>Every layout of the location, indexed by <see cref="Circuit.TrackLayout"/>.</summary>
    public PathDataComponent[] trackLayoutPath { get; }
    public PathDataComponent pitlaneEntryPath { get; }
    public PathDataComponent pitlanePath { get; }
    public PathDataComponent pitlaneExitPath { get; }

    /// <summary>From the pit entry onwards. The last is the safety car's.</summary>
    public TeamPitGarage[] teamGarages { get; }

    /// <summary>From pole position backwards.</summary>
    public GridBox[] gridBoxes { get; }

    /// <summary>The crash lanes of the selected layout.</summary>
    public CrashLane[] crashPaths { get; private set; } = [];

    // The track gates that follow the start of the pit entry and the end of the pit exit.
    public int pitlaneEntryTrackPathID { get; private set; }
    public int pitlaneExitTrackPathID { get; private set; }

    /// <summary>Metres along the track's racing line at which the pit entry leaves it.</summary>
    public float pitlaneEntryDistance { get; private set; }

    /// <summary>The track gate from which the field may take the green flag after a safety car.</summary>
    public int safetyCarEndGateID { get; private set; }

    /// <summary>
    /// Metres along the pit exit at which a car waits for the safety car and its queue to go by: the point nearest the exit's end
    /// at which the whole car stands a car's width outside the road that the field drives, weaving included.
    /// </summary>
    public float safetyCarHoldDistance { get; private set; }

    public LayoutPlan layoutPlan => plan.layouts[(int)trackLayout];

    public static CircuitScene Load(Circuit inCircuit) => Load(inCircuit.scene, inCircuit.trackLayout);

    public static CircuitScene Load(string inSceneName, Circuit.TrackLayout inLayout = Circuit.TrackLayout.TrackA) =>
        new(CircuitPlan.Load(inSceneName), inLayout);

    /// <summary>A layout that the location lacks is either ignored or stands for its first.</summary>
    public void SetTrackLayout(Circuit.TrackLayout inLayout, bool inIgnoreInvalidLayout = false)
    {
        Circuit.TrackLayout fallback = inIgnoreInvalidLayout ? trackLayout : Circuit.TrackLayout.TrackA;
        Circuit.TrackLayout layout = HasLayout(inLayout) ? inLayout : fallback;
        if (layout != trackLayout)
            SelectLayout(layout);
    }

    public PathDataComponent GetTrackPath() => trackLayoutPath[(int)trackLayout];

    /// <summary>The box of a grid position, 1 being pole.</summary>
    public GridBox GetGridBox(int inGridPosition) => gridBoxes[inGridPosition - 1];

    public void ClearPitGarageTeamAssignment() => mTeamPitGaragesByTeam.Clear();

    public void AssignTeamToPitGarage(int inIndex, Team inTeam) => mTeamPitGaragesByTeam[inTeam] = teamGarages[inIndex];

    public TeamPitGarage? GetTeamPitGarage(Team inTeam) => mTeamPitGaragesByTeam.GetValueOrDefault(inTeam);

    public TeamPitGarage GetGarageForSafetyCar() => teamGarages[^1];

    public bool HasCrashLanes() => crashPaths.Length > 0;

    /// <summary>An index into <see cref="crashPaths"/>.</summary>
    public int GetRandomCrashLane() => RandomUtility.GetRandom(0, crashPaths.Length);

    private bool HasLayout(Circuit.TrackLayout inLayout) => (int)inLayout < trackLayoutPath.Length;

    private void SelectLayout(Circuit.TrackLayout inLayout)
    {
        trackLayout = inLayout;
        PathData track = GetTrackPath().data;
        int GateAfter(PathData.Gate inGate) => track.GetGatesAround(inGate.position, track.FindClosestGate(inGate.position)).Next;

        pitlaneEntryTrackPathID = GateAfter(pitlaneEntryPath.data.GetFirstGate());
        pitlaneExitTrackPathID = GateAfter(pitlaneExitPath.data.GetLastGate());
        pitlaneEntryDistance = FindDistanceAlongRacingLine(track, pitlaneEntryPath.data.GetFirstGate().position);
        safetyCarEndGateID = track.GetGate(pitlaneEntryTrackPathID - RESTART_GATES_BEFORE_PITS).id;
        safetyCarHoldDistance = FindSafetyCarHoldDistance(track);
        crashPaths = new CrashLaneBuilder(plan, layoutPlan, track).CreateLanes();
    }

    /// <summary>Metres along a path's racing line to the point of it nearest a place, as a car on the path measures its own.</summary>
    public static float FindDistanceAlongRacingLine(PathData inPath, Vector3 inPlace)
    {
        PathSpline line = inPath.racingLineSpline;
        return line.splinePositions[line.FindClosestPointIDToPosition(inPlace)].pathDistance;
    }

    private float FindSafetyCarHoldDistance(PathData inTrack)
    {
        PathSpline.SplinePosition[] exit = pitlaneExitPath.data.racingLineSpline.splinePositions;
        for (int i = exit.Length - 1; i > 0; i--)
        {
            if (GetClearanceFromTrack(inTrack, exit[i].position, exit[i].forward) >= SAFETY_CAR_HOLD_CLEARANCE)
                return exit[i].pathDistance;
        }
        return 0;
    }

    /// <summary>
    /// Metres from the nearest corner of a car standing here to the edge of the road that the track's cars may use: the
    /// track's width either side of its racing line, which they weave within behind the safety car.
    /// </summary>
    private static float GetClearanceFromTrack(PathData inTrack, Vector3 inCentre, Vector3 inForward)
    {
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, inForward));
        Vector3 ahead = inForward * (VehicleConstants.vehicleLength / 2);
        Vector3 side = right * (VehicleConstants.vehicleWidthGT / 2);
        PathSpline line = inTrack.racingLineSpline;
        float clearance = float.MaxValue;
        foreach (
            Vector3 corner in (ReadOnlySpan<Vector3>)
                [inCentre + ahead + side, inCentre + ahead - side, inCentre - ahead + side, inCentre - ahead - side]
        )
        {
            ref readonly PathSpline.SplinePosition nearest = ref line.splinePositions[line.FindClosestPointIDToPosition(corner)];
            Vector3 offset = corner - nearest.position;
            offset.Y = 0;
            float across = MathF.Abs(Vector3.Dot(offset, nearest.right));
            clearance = MathF.Min(clearance, across - inTrack.width);
        }
        return clearance;
    }

    private GridBox[] CalculateGridPositions()
    {
        // Left of the direction of travel is +z.
        float poleSide = plan.polePositionLocation == PolePositionLocation.Left ? 1 : -1;
        return
        [
            .. Enumerable
                .Range(0, gridBoxCount)
                .Select(slot => new Vector3(-(slot + 1) * GRID_SPACING, 0, (slot % 2 == 0 ? poleSide : -poleSide) * GRID_STAGGER))
                .Select(position => new GridBox(position, Vector3.UnitX)),
        ];
    }
}
