namespace Pitwall.Model.Vehicles.Paths;

public sealed partial class PathData
{
    public enum GateType
    {
        Normal,
        Sector,
        BrakingZone,
        AccelerationZone,
    }

    /// <summary>A checkpoint across the path. Gate 0 of a loop is the start and finish line.</summary>
    public sealed class Gate
    {
        private const float ON_GATE_DISTANCE = 1e-5f;

        public int id;
        public GateType gateType;
        public Corner? corner;
        public Straight? straight;
        public Vector3 position;

        // The direction of travel and its right-hand side: along the racing line, then along the centre line.
        public Vector3 normal;
        public Vector3 tangent;
        public Vector3 unblendedNormal;
        public Vector3 unblendedTangent;

        // The racing line from this gate to the next: metres, and degrees turned.
        public float distance;
        public float startDistance;
        public float endDistance;
        public float racingLineAngle;

        // The spline samples nearest to this gate and to the next.
        public int racingLineStart;
        public int racingLineEnd;
        public int centerLineStart;
        public int centerLineEnd;

        public float distanceToBrakingGate;

        /// <summary>On a straight, the metres of it still ahead.</summary>
        public float distanceToCorner;
        public bool isSpeedTrap;
        public bool isLockUpGate;

        /// <summary>A car placed exactly on a gate has passed it.</summary>
        public bool IsPassedAt(Vector3 inPosition)
        {
            Vector3 offset = inPosition - position;
            return Vector3.Dot(offset, normal) > 0 || offset.LengthSquared() <= ON_GATE_DISTANCE * ON_GATE_DISTANCE;
        }
    }

    /// <summary>A bend as it is driven: from the gate before the turn to the gate where cars accelerate again.</summary>
    public sealed class Corner
    {
        public enum Type
        {
            LowSpeed,
            MediumSpeed,
            HighSpeed,
        }

        public enum Direction
        {
            Left,
            Right,
        }

        public int id;
        public Type type;
        public Direction direction;

        /// <summary>From 0 for the tightest corner of its type to 1 for the most open.</summary>
        public float speed;
        public int startGateID;
        public int brakingGateID;
        public int endGateID;
        public int gateCount;

        /// <summary>A measure of openness, about twice the radius of the road, that the corner types are banded by.</summary>
        public float radius;
        public float angle;
        public float length;
        public Straight? nextStraight;
    }

    /// <summary>The run from one corner's acceleration gate to the next corner's first gate.</summary>
    public sealed class Straight
    {
        public int id;
        public int startGateID;
        public int endGateID;
        public int gateCount;
        public float length;

        /// <summary>The straight's length as a share of the lap's longest.</summary>
        public float overtakePossibility;
        public Corner nextCorner = null!;
    }
}
