namespace Pitwall.Model.Circuits.Geometry;

/// <summary>Lays out the pit lane, its slip roads and its garages beside the start straight.</summary>
public sealed class PitComplexBuilder(PitPlan inPits)
{
    /// <summary>Ten teams and the safety car.</summary>
    public const int GARAGE_COUNT = VehicleManager.maxVehicleCount / 2 + 1;

    private const int SEGMENTS = 10;

    // Metres along the lane.
    private const float FIRST_BOX_INSET = 65f;
    private const float LAST_BOX_INSET = 45f;
    private const float BOX_ENTRY_LENGTH = 30f;
    private const float BOX_EXIT_LENGTH = 22f;
    private const float BAY_SPACING = 9f;

    /// <summary>
    /// A car bound for its box is clear of the lane by the middle of the way in, where it queues behind its team-mate, so
    /// that the cars driving down the lane pass it.
    /// </summary>
    private const float BOX_ENTRY_TURN_SHARE = 0.6f;

    /// <summary>A car turns between the lane and its bay on this radius, after a short run along the lane.</summary>
    private const float BAY_TURN_RADIUS = 10f;
    private const float BAY_LEAD = 5f;

    // Metres that the bay paths run on behind the door. The exit starts further back, so that its parking gate is where the entry ends.
    private const float BAY_ENTRY_DEPTH = 5f;
    private const float BAY_EXIT_DEPTH = 15f;

    public PathDataComponent CreateEntry() => Slip("PitlaneEntry", inPits.entryStart, 0, inPits.laneStart, PitPlan.LANE_OFFSET);

    public PathDataComponent CreateLane() => Slip("Pitlane", inPits.laneStart, PitPlan.LANE_OFFSET, inPits.laneEnd, PitPlan.LANE_OFFSET);

    public PathDataComponent CreateExit() => Slip("PitlaneExit", inPits.laneEnd, PitPlan.LANE_OFFSET, inPits.exitEnd, 0);

    public TeamPitGarage[] CreateGarages()
    {
        (float first, float last) = (inPits.laneStart + FIRST_BOX_INSET, inPits.laneEnd - LAST_BOX_INSET);
        return [.. Enumerable.Range(0, GARAGE_COUNT).Select(index => CreateGarage(Maths.Lerp(first, last, index / (GARAGE_COUNT - 1f))))];
    }

    private TeamPitGarage CreateGarage(float inBox)
    {
        float[] bays = [inBox - BAY_SPACING / 2, inBox + BAY_SPACING / 2];
        return new TeamPitGarage
        {
            pitboxEntryPath = Slip(
                "PitboxEntry",
                inBox - BOX_ENTRY_LENGTH,
                PitPlan.LANE_OFFSET,
                inBox,
                PitPlan.BOX_OFFSET,
                BOX_ENTRY_TURN_SHARE
            ),
            pitboxExitPath = Slip("PitboxExit", inBox, PitPlan.BOX_OFFSET, inBox + BOX_EXIT_LENGTH, PitPlan.LANE_OFFSET),
            garageEntryPath = [.. bays.Select(bay => Trace("GarageEntry", share => GetBayPoint(bay, -1, BAY_ENTRY_DEPTH, share)))],
            garageExitPath = [.. bays.Select(bay => Trace("GarageExit", share => GetBayPoint(bay, 1, BAY_EXIT_DEPTH, 1 - share)))],
        };
    }

    /// <summary>
    /// A road that eases from one distance off the track to another over the first share of its length, parallel to the track
    /// at both ends.
    /// </summary>
    private PathDataComponent Slip(string inName, float inFrom, float inFromOffset, float inTo, float inToOffset, float inTurnShare = 1) =>
        Trace(
            inName,
            share =>
            {
                float turned = MathF.Min(share / inTurnShare, 1);
                return inPits.GetPoint(
                    Maths.Lerp(inFrom, inTo, share),
                    Maths.Lerp(inFromOffset, inToOffset, turned * turned * (3 - 2 * turned))
                );
            }
        );

    /// <summary>A point on the way from the lane into a bay, starting before the bay (side -1) or beyond it (side 1).</summary>
    private Vector3 GetBayPoint(float inBay, float inSide, float inDepth, float inShare)
    {
        const float turnLength = BAY_TURN_RADIUS * MathF.PI / 2;
        float travelled = inShare * (BAY_LEAD + turnLength + inDepth);
        float onLane = MathF.Min(travelled, BAY_LEAD);
        float inTurn = MathF.Min(travelled - onLane, turnLength);
        (float sin, float cos) = MathF.SinCos(inTurn / BAY_TURN_RADIUS);

        float fromBay = BAY_LEAD - onLane + BAY_TURN_RADIUS * (1 - sin);
        float fromLane = BAY_TURN_RADIUS * (1 - cos) + travelled - onLane - inTurn;
        return inPits.GetPoint(inBay + inSide * fromBay, PitPlan.LANE_OFFSET + fromLane);
    }

    private static PathDataComponent Trace(string inName, Func<float, Vector3> inGetPoint) =>
        new(
            inName,
            [.. Enumerable.Range(0, SEGMENTS + 1).Select(i => inGetPoint((float)i / SEGMENTS))],
            PathData.Type.Line,
            inCalculateCorners: false
        );
}
