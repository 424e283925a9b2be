namespace Pitwall.Engine.Rendering.Meshes;

// Flat shapes. Outlines are convex.
public sealed partial class MeshBuilder
{
    /// <summary>Seen only from the side on which its outline runs clockwise.</summary>
    public void Face(Color inColor, params ReadOnlySpan<Vector3> inOutline) => Fan(inOutline, inColor, inFront: true, inBack: false);

    /// <summary>Seen from both sides.</summary>
    public void Sheet(Color inColor, params ReadOnlySpan<Vector3> inOutline) => Fan(inOutline, inColor, inFront: true, inBack: true);

    /// <summary>Seen from above, whichever way its outline runs.</summary>
    public void Patch(Color inColor, params ReadOnlySpan<Vector3> inOutline)
    {
        bool isClockwise = FacesUp(inOutline[0], inOutline[1], inOutline[2], inOutline[^1]);
        Fan(inOutline, inColor, isClockwise, !isClockwise);
    }

    /// <summary>A level rectangle: its size is along x and z.</summary>
    public void Patch(Color inColor, Vector3 inCentre, float inWidth, float inDepth) =>
        Face(inColor, Rectangle(inCentre, inWidth, inDepth));

    /// <summary>A patch that blends from the colour of one edge to that of the opposite edge.</summary>
    public void Blend(Vector3 inFromA, Vector3 inFromB, Color inFrom, Vector3 inToA, Vector3 inToB, Color inTo)
    {
        int first = Begin(inFromA, 4);
        AddVertex(inFromA, inFrom);
        AddVertex(inFromB, inFrom);
        AddVertex(inToB, inTo);
        AddVertex(inToA, inTo);
        bool isClockwise = FacesUp(inFromA, inFromB, inToB, inToA);
        Triangulate(first, 4, isClockwise, !isClockwise);
    }

    /// <summary>A level disc that blends from its middle to its rim.</summary>
    public void Disc(Vector3 inCentre, float inRadius, Color inMiddle, Color inRim, int inSides = 12)
    {
        int first = Begin(inCentre, inSides + 1);
        AddVertex(inCentre, inMiddle);
        for (int i = 0; i < inSides; i++)
        {
            AddVertex(inCentre + Around(i, inSides) * inRadius, inRim);
            AddTriangle(first, first + 1 + i, first + 1 + (i + 1) % inSides);
        }
    }

    /// <summary>A parallelogram that shows part of a texture, from its top left corner as the reader sees it.</summary>
    public void Picture(Vector3 inTopLeft, Vector3 inAcross, Vector3 inDown, AtlasRect inRegion, Color? inTint = null)
    {
        int first = Begin(inTopLeft, 4);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            AddVertex(inTopLeft + inAcross * corner.X + inDown * corner.Y, inTint ?? Color.white, inRegion.TransformUV(corner));
        Triangulate(first, 4, inFront: true, inBack: false);
    }

    /// <summary>The level direction to one of so many points of a circle, clockwise from +z.</summary>
    public static Vector3 Around(float inIndex, int inCount)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * inIndex / inCount);
        return new Vector3(sin, 0f, cos);
    }

    private static Vector3[] Rectangle(Vector3 inCentre, float inWidth, float inDepth)
    {
        var (x, z) = (Vector3.UnitX * inWidth / 2f, Vector3.UnitZ * inDepth / 2f);
        return [inCentre + x + z, inCentre + x - z, inCentre - x - z, inCentre - x + z];
    }

    private static bool FacesUp(Vector3 inA, Vector3 inB, Vector3 inC, Vector3 inD) => Vector3.Cross(inC - inA, inD - inB).Y >= 0f;

    private void Fan(ReadOnlySpan<Vector3> inOutline, Color inColor, bool inFront, bool inBack)
    {
        int first = Begin(inOutline[0], inOutline.Length);
        foreach (Vector3 point in inOutline)
            AddVertex(point, inColor);
        Triangulate(first, inOutline.Length, inFront, inBack);
    }

    private void Triangulate(int inFirst, int inCount, bool inFront, bool inBack)
    {
        for (int i = inFirst + 1; i < inFirst + inCount - 1; i++)
        {
            if (inFront)
                AddTriangle(inFirst, i, i + 1);
            if (inBack)
                AddTriangle(inFirst, i + 1, i);
        }
    }
}
