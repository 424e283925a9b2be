namespace Pitwall.Engine.Rendering;

/// <summary>
/// Where a camera is, told as an orbit round what it looks at. Unlike a look-at, this has a heading even straight overhead, and a blend
/// of two poses never loses sight of its subject.
/// </summary>
/// <param name="theta">Radians round the vertical: at 0 the camera stands on the +z side of the focus, at a quarter turn on the +x side.</param>
/// <param name="pitch">Degrees above the horizontal.</param>
/// <param name="fov">The vertical field of view, in degrees.</param>
/// <param name="shift">Where the focus shows, from the middle of the picture, in fractions of its size: x to the right, y down.</param>
public readonly record struct CameraPose(Vector3 focus, float theta, float pitch, float distance, float fov = 36f, Vector2 shift = default)
{
    public Quaternion rotation => Quaternion.Euler(pitch, theta * Maths.RAD_TO_DEG + 180f, 0f);
    public Vector3 position => focus - rotation.Rotate(Vector3.Forward) * distance;

    public static CameraPose LookAt(Vector3 inPosition, Vector3 inFocus, float inFov)
    {
        Vector3 away = inPosition - inFocus;
        return new(inFocus, MathF.Atan2(away.X, away.Z), MathF.Atan2(away.Y, away.XZ().Length()) * Maths.RAD_TO_DEG, away.Length(), inFov);
    }

    /// <summary>The same subject, from so many metres higher up.</summary>
    public CameraPose Raised(float inMetres)
    {
        if (inMetres == 0f)
            return this;
        var (sin, cos) = MathF.SinCos(pitch * Maths.DEG_TO_RAD);
        var away = new Vector2(distance * cos, distance * sin + inMetres);
        return this with { pitch = MathF.Atan2(away.Y, away.X) * Maths.RAD_TO_DEG, distance = away.Length() };
    }

    public static CameraPose Lerp(CameraPose inFrom, CameraPose inTo, float inTime) =>
        new(
            Vector3.LerpClamped(inFrom.focus, inTo.focus, inTime),
            Maths.LerpAngle(inFrom.theta * Maths.RAD_TO_DEG, inTo.theta * Maths.RAD_TO_DEG, inTime) * Maths.DEG_TO_RAD,
            Maths.Lerp(inFrom.pitch, inTo.pitch, inTime),
            Maths.Lerp(inFrom.distance, inTo.distance, inTime),
            Maths.Lerp(inFrom.fov, inTo.fov, inTime),
            Vector2.LerpClamped(inFrom.shift, inTo.shift, inTime)
        );
}
