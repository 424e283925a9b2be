namespace Pitwall.View.Scene;

/// <summary>The exact middle of a lap's road, by distance from the start line. Distances wrap round.</summary>
public sealed class RoadLine
{
    /// <summary>A bend, or the straight from one point to another.</summary>
    public readonly record struct Piece(float start, float length, Bend? bend, Vector3 from, Vector3 to);

    private const int SMOOTHING_SAMPLES = 8;

    private readonly List<Piece> mPieces = [];

    public RoadLine(LayoutPlan inLayout)
    {
        Vector3 position = Vector3.Zero;
        foreach (Bend bend in inLayout.bends)
        {
            Append(Vector3.Distance(position, bend.entry), null, position, bend.entry);
            Append(bend.length, bend, bend.entry, bend.exit);
            position = bend.exit;
        }
        Append(position.Length(), null, position, Vector3.Zero);
    }

    public float length { get; private set; }
    public IReadOnlyList<Piece> pieces => mPieces;

    public Piece GetPiece(float inAlong)
    {
        float along = Maths.Repeat(inAlong, length);
        int index = mPieces.Count - 1;
        while (mPieces[index].start > along)
            index--;
        return mPieces[index];
    }

    public Vector3 GetPoint(float inAlong)
    {
        Piece piece = GetPiece(inAlong);
        float share = (Maths.Repeat(inAlong, length) - piece.start) / piece.length;
        return piece.bend?.GetPoint(share) ?? Vector3.Lerp(piece.from, piece.to, share);
    }

    public Vector3 GetHeading(float inAlong) => (GetPoint(inAlong + 0.5f) - GetPoint(inAlong - 0.5f)).Normalised();

    /// <summary>The average of the road within a reach either way, which cuts the corners as a camera should.</summary>
    public Vector3 GetSmoothedPoint(float inAlong, float inReach)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = -SMOOTHING_SAMPLES; i <= SMOOTHING_SAMPLES; i++)
            sum += GetPoint(inAlong + inReach * i / SMOOTHING_SAMPLES);
        return sum / (2 * SMOOTHING_SAMPLES + 1);
    }

    private void Append(float inLength, Bend? inBend, Vector3 inFrom, Vector3 inTo)
    {
        if (inLength > 0f)
            mPieces.Add(new Piece(length, inLength, inBend, inFrom, inTo));
        length += inLength;
    }
}
