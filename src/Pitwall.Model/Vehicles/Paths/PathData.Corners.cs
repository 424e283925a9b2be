/*
 * Divides a path into corners and, on a loop, the straights between them, working only from the
 * turn between successive gates. CalculateCornersAndStraights runs the steps in a fixed order:
 * straights need the finished corners, the speed trap and lock-up gates need the straights, and
 * braking distances need the gate types that the corner search assigns. It is meant to run once
 * per path, because straights and braking distances are added to without being reset.
 */
namespace Pitwall.Model.Vehicles.Paths;

public sealed partial class PathData
{
    public const int MIN_LOOP_CORNERS = 4;

    /// <summary>Degrees between successive gates that count as turning.</summary>
    private const float CORNER_ANGLE = 7f;
    private const float CORNER_ANGLE_RETRY_STEP = 0.5f;
    private const int MIN_CORNER_STEPS = 2;
    /// <summary>
    /// Bounds the scan on a loop, where ids wrap: once the threshold has dropped to 0 each step
    /// counts as turning and the scan would not end.
    /// </summary>
    private const int MAX_CORNER_STEPS = 50;
    private const float LOCK_UP_STRAIGHT_LENGTH = 400f;

    private void CalculateCornersAndStraights()
    {
        float minCornerAngle = CORNER_ANGLE;
        CalculateCorners(minCornerAngle);
        // Each retry starts afresh with a threshold half a degree lower, from 7 down to 0 at the
        // least, so a very gentle loop may still end with fewer corners.
        while (type == Type.Loop && corners.Count < MIN_LOOP_CORNERS && minCornerAngle > 0)
            CalculateCorners(minCornerAngle -= CORNER_ANGLE_RETRY_STEP);

        if (type == Type.Loop)
        {
            CalculateStraights();
            PlaceSpeedTrap();
            CalculateLockUpZones();
        }
        CalculateGateDistanceToBrakingGates();
    }

    private void CalculateCorners(float inMinCornerAngle)
    {
        corners.Clear();
        foreach (Gate gate in gates)
        {
            // Undoes the previous attempt. Sector gates keep their type, as it was set when the
            // gates were created.
            gate.corner = null;
            if (gate.gateType != GateType.Sector)
                gate.gateType = GateType.Normal;
        }

        // Ids run on past the last gate instead of wrapping, so that a corner across the line ends the scan.
        for (int id = 0; id < gates.Count; id++)
        {
            int steps = 0;
            while (steps < MAX_CORNER_STEPS && GetTurnAfter(id + steps) >= inMinCornerAngle)
                steps++;
            if (steps < MIN_CORNER_STEPS)
                continue;

            int brakingID = ClaimNormalGate(id, GateType.BrakingZone);
            // About half way through the turn, rounded up: a turn of 5 steps from gate 10 brakes
            // at 10 and accelerates at 13 if both are free. The corner then spans 9 to 13 and the
            // search resumes at 15.
            int accelerationID = ClaimNormalGate(brakingID + (steps + 1) / 2, GateType.AccelerationZone);
            AddCorner(id - 1, brakingID, accelerationID);
            id = accelerationID + 1;
        }
    }

    /// <summary>
    /// Uses the centre line, so the cut of the racing line does not hide a bend. The sign is
    /// dropped, so a left running straight into a right is one corner.
    /// </summary>
    private float GetTurnAfter(int inGateID) =>
        MathF.Abs(PathUtility.SignedAngle(GetGate(inGateID).unblendedNormal, GetGate(inGateID + 1).unblendedNormal));

    /// <summary>
    /// Moves forward past sector gates and gates already claimed. The id returned is not wrapped,
    /// so callers can add to it but must look it up through GetGate.
    /// </summary>
    private int ClaimNormalGate(int inFromID, GateType inType)
    {
        int id = inFromID;
        while (id < inFromID + gates.Count && GetGate(id).gateType != GateType.Normal)
            id++;
        GetGate(id).gateType = inType;
        return id;
    }

    private void AddCorner(int inStartID, int inBrakingID, int inEndID)
    {
        bool turnsRight = PathUtility.SignedAngle(GetGate(inBrakingID).normal, GetGate(inEndID).normal) >= 0;
        var corner = new Corner
        {
            id = corners.Count,
            direction = turnsRight ? Corner.Direction.Right : Corner.Direction.Left,
            startGateID = GetGate(inStartID).id,
            brakingGateID = GetGate(inBrakingID).id,
            endGateID = GetGate(inEndID).id,
        };
        // Counts both ends: from gate 98 to gate 3 of 100 is 5 steps, so 6 gates.
        corner.gateCount = PathUtility.WrapIndex(corner.endGateID - corner.startGateID, gates.Count) + 1;
        for (int i = 0; i < corner.gateCount; i++)
        {
            Gate gate = GetGate(corner.startGateID + i);
            gate.corner = corner;
            corner.length += gate.distance;
            corner.angle += gate.racingLineAngle;
        }

        // A turn of 90 degrees over 120 m gives 4 * 120 / pi, about 153, which is MediumSpeed. The
        // length includes the stretch after the end gate.
        corner.radius = 360 / corner.angle * corner.length / MathF.PI;
        (corner.type, corner.speed) = corner.radius switch
        {
            < 140 => (Corner.Type.LowSpeed, Maths.InverseLerp(80, 140, corner.radius)),
            < 250 => (Corner.Type.MediumSpeed, Maths.InverseLerp(140, 250, corner.radius)),
            _ => (Corner.Type.HighSpeed, Maths.InverseLerp(250, 320, corner.radius)),
        };
        corners.Add(corner);
    }

    private void CalculateStraights()
    {
        foreach (Corner corner in corners)
        {
            Corner next = corners[(corner.id + 1) % corners.Count];
            int overlap = corner.endGateID - next.startGateID;
            // Corners that touch or overlap have no straight between them, and nextStraight stays
            // null. With 100 gates, an end at 95 and a start at 5 give 90, more than half, which
            // means a straight of 10 gates across the line.
            if (overlap >= 0 && overlap <= gates.Count / 2)
                continue;

            var straight = new Straight
            {
                id = straights.Count,
                startGateID = corner.endGateID,
                endGateID = next.startGateID,
                gateCount = PathUtility.WrapIndex(-overlap, gates.Count),
                length = PathUtility.GetDistanceBetweenGates(this, corner.endGateID, next.startGateID),
                nextCorner = next,
            };
            for (int i = 0; i < straight.gateCount; i++)
            {
                Gate gate = GetGate(straight.startGateID + i);
                gate.straight = straight;
                // Shared out by gate count, not by measured distance: the fifth gate after the
                // start of a 10-gate, 300 m straight gets 150.
                gate.distanceToCorner = (1 - (float)i / straight.gateCount) * straight.length;
            }
            corner.nextStraight = straight;
            straights.Add(straight);
        }

        foreach (Straight straight in straights)
            straight.overtakePossibility = straight.length / straights.Max(other => other.length);
    }

    private void PlaceSpeedTrap()
    {
        Straight? longest = straights.MaxBy(straight => straight.length);
        // Two thirds along the longest straight: 10 gates from gate 20 put it at 27. A loop
        // without straights uses gate 0.
        GetGate(longest == null ? 0 : longest.startGateID + longest.gateCount - longest.gateCount / 3).isSpeedTrap = true;
    }

    private void CalculateLockUpZones()
    {
        foreach (Straight straight in straights)
        {
            if (straight.length > LOCK_UP_STRAIGHT_LENGTH && straight.nextCorner.type != Corner.Type.HighSpeed)
                GetGate(straight.nextCorner.brakingGateID + 1).isLockUpGate = true;
        }
    }

    /// <summary>Sums the gates from the next but one up to and including the braking gate: braking is tuned to this measure.</summary>
    private void CalculateGateDistanceToBrakingGates()
    {
        foreach (Gate gate in gates)
        {
            int lastID = type == Type.Loop ? gate.id + gates.Count : gates.Count - 1;
            // From gate 10 with braking at 13 this adds the distances of gates 12 and 13; if the
            // next gate is the braking gate the sum is 0. Without a braking gate it stops after
            // one lap, or at the end of a line.
            for (int id = gate.id + 1; id < lastID && GetGate(id).gateType != GateType.BrakingZone; id++)
                gate.distanceToBrakingGate += GetGate(id + 1).distance;
        }
    }
}
