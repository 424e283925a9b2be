/*
 * Adds directions, angles, bounded steps and look rotations to the System.Numerics vectors and
 * quaternions. Nothing here keeps state; each result comes from the arguments alone. Normalised
 * returns zero to mean "no direction", and LookRotation relies on that: it tests for zero after
 * each normalising step, before it builds a basis.
 */
namespace Pitwall.Engine.Numerics;

/// <summary>The world is in metres and left-handed: x right, y up, z forward. Angles are in degrees.</summary>
public static class VectorExtensions
{
    // Anything shorter has no reliable direction.
    private const float MIN_LENGTH = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Unsigned, from 0 to 180; 0 when either vector has no length.</summary>
        public static float Angle(Vector3 inFrom, Vector3 inTo)
        {
            float lengths = MathF.Sqrt(inFrom.LengthSquared() * inTo.LengthSquared());
            // Rounding can push the cosine of parallel vectors just past 1, where Acos gives NaN,
            // hence the clamp.
            return lengths < 1e-15f ? 0f : MathF.Acos(Maths.Clamp(Vector3.Dot(inFrom, inTo) / lengths, -1f, 1f)) * Maths.RAD_TO_DEG;
        }

        public static Vector3 LerpClamped(Vector3 inFrom, Vector3 inTo, float inTime) => inFrom + (inTo - inFrom) * Maths.Clamp01(inTime);

        public static Vector3 MoveTowards(Vector3 inCurrent, Vector3 inTarget, float inMaxDistance)
        {
            float distance = Vector3.Distance(inCurrent, inTarget);
            // Lands exactly on the target once it is in reach, so repeated steps don't overshoot.
            // From 0 towards 10 with a limit of 4, the step is 10 * (4 / 10) = 4. The test for
            // zero keeps a negative limit from dividing by zero.
            return distance == 0f || distance <= inMaxDistance ? inTarget : inCurrent + (inTarget - inCurrent) * (inMaxDistance / distance);
        }
    }

    extension(Vector2)
    {
        public static Vector2 LerpClamped(Vector2 inFrom, Vector2 inTo, float inTime) => inFrom + (inTo - inFrom) * Maths.Clamp01(inTime);
    }

    extension(Quaternion)
    {
        /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
        public static Quaternion Euler(float inX, float inY, float inZ) =>
            Quaternion.CreateFromYawPitchRoll(inY * Maths.DEG_TO_RAD, inX * Maths.DEG_TO_RAD, inZ * Maths.DEG_TO_RAD);

        public static Quaternion LookRotation(Vector3 inForward) => Quaternion.LookRotation(inForward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 inForward, Vector3 inUp)
        {
            Vector3 forward = inForward.Normalised();
            if (forward == Vector3.Zero)
                return Quaternion.Identity;

            // The order of the factors matters: y cross z gives +x. The result is zero when up is
            // parallel to forward or has no length.
            Vector3 right = Vector3.Cross(inUp, forward).Normalised();
            if (right == Vector3.Zero)
                right = Vector3.Cross(MathF.Abs(forward.Y) > 0.5f ? Vector3.UnitZ * -forward.Y : Vector3.UnitY, forward).Normalised();

            // System.Numerics multiplies row vectors, so the rows are where x, y and z end up. Up
            // is worked out again from the other two, which squares off an inUp that wasn't
            // perpendicular.
            var basis = Matrix4x4.Create(new Vector4(right, 0f), new(Vector3.Cross(forward, right), 0f), new(forward, 0f), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(basis);
        }
    }

    /// <summary>Of unit length, or zero (never NaN) when too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 inVector)
    {
        float length = inVector.Length();
        return length > MIN_LENGTH ? inVector / length : Vector3.Zero;
    }

    /// <summary>
    /// Compares squares, so a vector within the limit costs no square root and comes back
    /// unchanged. (3, 0, 4) with a limit of 2.5 has 25 &gt; 6.25 and becomes (1.5, 0, 2).
    /// </summary>
    public static Vector3 ClampLength(this Vector3 inVector, float inMaxLength) =>
        inVector.LengthSquared() > inMaxLength * inMaxLength ? inVector.Normalised() * inMaxLength : inVector;

    public static Vector3 WithY(this Vector3 inVector, float inY) => inVector with { Y = inY };

    /// <summary>The position on the ground plane.</summary>
    public static Vector2 XZ(this Vector3 inVector) => new(inVector.X, inVector.Z);

    public static Vector3 Rotate(this Quaternion inRotation, Vector3 inVector) => Vector3.Transform(inVector, inRotation);
}
