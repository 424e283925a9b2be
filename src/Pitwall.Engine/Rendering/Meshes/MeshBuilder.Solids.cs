namespace Pitwall.Engine.Rendering.Meshes;

// Solid shapes. Each stands on the point given, and has no underside unless it says so.
public sealed partial class MeshBuilder
{
    /// <summary>How much darker a solid is at its foot, where less of the sky reaches.</summary>
    private const float FOOT_SHADE = 0.14f;

    /// <param name="inTaper">The size of its top, as a share of its foot.</param>
    public void Box(Vector3 inFoot, Vector3 inSize, Color inColor, Color? inTop = null, float inTaper = 1f)
    {
        Vector3[] top = Rectangle(inFoot + Vector3.Up * inSize.Y, inSize.X * inTaper, inSize.Z * inTaper);
        Skin(Rectangle(inFoot, inSize.X, inSize.Z), top, inColor.Darken(FOOT_SHADE), inColor);
        if (inTaper > 0f)
            Face(inTop ?? inColor, top);
    }

    /// <summary>A box whose walls have windows of about the given size, with a plain roof.</summary>
    public void Storeys(Vector3 inFoot, Vector3 inSize, Color inColor, Color inRoof, Finish inWalls, float inWindow = 4f)
    {
        Vector3[] top = Rectangle(inFoot + Vector3.Up * inSize.Y, inSize.X, inSize.Z);
        Face(inRoof, top);

        // Starting each wall at a different window lights a different pattern at night.
        Vector3 world = ToWorld(inFoot);
        float start = MathF.Floor(NoiseField.Hash((int)world.X, (int)world.Z, 0) * 50f);
        using Scope walls = Use(inWalls);
        for (int i = 0; i < top.Length; i++)
        {
            Vector3 across = top[i] - top[(i + 1) % top.Length];
            var windows = new AtlasRect(
                start + 9 * i,
                start,
                MathF.Ceiling(across.Length() / inWindow),
                MathF.Ceiling(inSize.Y / inWindow)
            );
            Picture(top[i] - across, across, Vector3.Down * inSize.Y, windows, inColor);
        }
    }

    /// <summary>A pitched roof with its ridge along x. The hip draws in the ends of the ridge: 0 leaves gables, 1 makes a pyramid.</summary>
    public void Roof(Vector3 inFoot, Vector3 inSize, Color inColor, float inHip = 0f) =>
        Skin(
            Rectangle(inFoot, inSize.X, inSize.Z),
            Rectangle(inFoot + Vector3.Up * inSize.Y, inSize.X * (1f - inHip), 0f),
            inColor,
            inColor
        );

    /// <summary>A shape turned round the vertical, from a profile given bottom to top.</summary>
    public void Lathe(Vector3 inFoot, int inSides, Color inColor, params ReadOnlySpan<(float radius, float y)> inProfile) =>
        Lathe(inFoot, inSides, inColor.Darken(FOOT_SHADE), inColor, inProfile);

    public void Lathe(Vector3 inFoot, int inSides, Color inLow, Color inHigh, params ReadOnlySpan<(float radius, float y)> inProfile)
    {
        int below = Begin(inFoot, inSides * inProfile.Length);
        int belowCount = 0;
        foreach (var (radius, y) in inProfile)
        {
            int count = radius > 0f ? inSides : 1;
            Color color = Color.Lerp(inLow, inHigh, Maths.InverseLerp(inProfile[0].y, inProfile[^1].y, y));
            for (int i = 0; i < count; i++)
                AddVertex(inFoot + Around(i, inSides) * radius + Vector3.Up * y, color);
            if (belowCount > 0)
                Join(below, belowCount, count);
            (below, belowCount) = (below + belowCount, count);
        }
    }

    public void Cylinder(Vector3 inFoot, float inRadius, float inHeight, Color inColor, int inSides = 8) =>
        Lathe(inFoot, inSides, inColor, (inRadius, 0f), (inRadius, inHeight), (0f, inHeight));

    public void Dome(Vector3 inFoot, float inRadius, float inHeight, Color inColor, int inSides = 10) =>
        Lathe(
            inFoot,
            inSides,
            inColor,
            (inRadius, 0f),
            (inRadius * 0.88f, inHeight * 0.48f),
            (inRadius * 0.52f, inHeight * 0.86f),
            (0f, inHeight)
        );

    /// <summary>Round its middle.</summary>
    public void Ball(Vector3 inCentre, float inRadius, Color inColor, int inSides = 6)
    {
        var (wide, high) = (inRadius * 0.88f, inRadius * 0.46f);
        Lathe(inCentre, inSides, inColor, (0f, -inRadius), (wide, -high), (wide, high), (0f, inRadius));
    }

    /// <summary>A bar between two points, open at its ends unless it is capped.</summary>
    public void Beam(Vector3 inFrom, Vector3 inTo, float inWidth, Color inColor, int inSides = 4, bool inIsCapped = false)
    {
        var (radius, length) = (inWidth / 2f, Vector3.Distance(inFrom, inTo));
        using Scope along = At(inFrom, Quaternion.LookRotation(inTo - inFrom) * Quaternion.Euler(90f, 0f, 0f), Vector3.One);
        ReadOnlySpan<(float, float)> profile = [(0f, 0f), (radius, 0f), (radius, length), (0f, length)];
        Lathe(Vector3.Zero, inSides, inColor, inColor, inIsCapped ? profile : profile[1..^1]);
    }

    /// <summary>Beams along a curve, which is asked for points from 0 to 1.</summary>
    public void Arc(Func<float, Vector3> inCurve, int inPieces, float inWidth, Color inColor)
    {
        for (int i = 0; i < inPieces; i++)
            Beam(inCurve((float)i / inPieces), inCurve((i + 1f) / inPieces), inWidth, inColor);
    }

    /// <summary>A body with chamfered shoulders, through cross-sections given from back to front.</summary>
    public void Loft(Color inColor, params ReadOnlySpan<(float z, float width, float bottom, float top)> inSections)
    {
        static Vector3[] Ring((float z, float width, float bottom, float top) inSection)
        {
            var (z, width, bottom, top) = inSection;
            var (side, crown, shoulder) = (width / 2f, width * 0.34f, top - (top - bottom) * 0.3f);
            return
            [
                new(side, bottom, z),
                new(side, shoulder, z),
                new(crown, top, z),
                new(-crown, top, z),
                new(-side, shoulder, z),
                new(-side, bottom, z),
            ];
        }

        for (int i = 1; i < inSections.Length; i++)
            Skin(Ring(inSections[i - 1]), Ring(inSections[i]), inColor, inColor);
        Fan(Ring(inSections[0]), inColor, inFront: false, inBack: true);
        Face(inColor, Ring(inSections[^1]));
    }

    /// <summary>The wall between two outlines of equal length, which run clockwise when seen from beyond the second.</summary>
    public void Skin(ReadOnlySpan<Vector3> inLower, ReadOnlySpan<Vector3> inUpper, Color inLow, Color inHigh)
    {
        int first = Begin(inLower[0], 2 * inLower.Length);
        foreach (Vector3 point in inLower)
            AddVertex(point, inLow);
        foreach (Vector3 point in inUpper)
            AddVertex(point, inHigh);
        Join(first, inLower.Length, inUpper.Length);
    }

    // The upper ring follows the lower in the batch. Either may be a single point.
    private void Join(int inLower, int inLowerCount, int inUpperCount)
    {
        int upper = inLower + inLowerCount;
        for (int i = 0; i < Math.Max(inLowerCount, inUpperCount); i++)
        {
            if (inLowerCount > 1)
                AddTriangle(inLower + i, inLower + (i + 1) % inLowerCount, upper + (i + 1) % inUpperCount);
            if (inUpperCount > 1)
                AddTriangle(inLower + i % inLowerCount, upper + (i + 1) % inUpperCount, upper + i);
        }
    }
}
