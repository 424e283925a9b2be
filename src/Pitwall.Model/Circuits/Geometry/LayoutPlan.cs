namespace Pitwall.Model.Circuits.Geometry;

/// <summary>One lap: turns joined by the straights that touch them, so that it always closes and never has a kink.</summary>
public sealed class LayoutPlan
{
    private const float POINT_SPACING = 16f;

    public LayoutPlan(string inName, IReadOnlyList<Turn> inTurns)
    {
        name = inName;
        Vector3[] headings = [.. inTurns.Select((turn, i) => turn.GetHeadingTo(inTurns[(i + 1) % inTurns.Count]))];
        bends = [.. inTurns.Select((turn, i) => new Bend(turn, headings[PathUtility.WrapIndex(i - 1, headings.Length)], headings[i]))];
        length = GetPieces().Sum(piece => piece.Length);
        centreLine = Sample(Maths.RoundToInt(length / POINT_SPACING));
    }

    public string name { get; }

    /// <summary>In the order driven from the start line.</summary>
    public IReadOnlyList<Bend> bends { get; }
    public float length { get; }

    /// <summary>Evenly spaced points along the middle of the road, from the start line round to just before it.</summary>
    public IReadOnlyList<Vector3> centreLine { get; }

    public PathDataComponent CreatePath() => new(name, centreLine, PathData.Type.Loop, inCalculateCorners: true);

    private IEnumerable<(float Length, Func<float, Vector3> GetPoint)> GetPieces()
    {
        static (float, Func<float, Vector3>) Straight(Vector3 inFrom, Vector3 inTo) =>
            (Vector3.Distance(inFrom, inTo), share => Vector3.Lerp(inFrom, inTo, share));

        Vector3 position = Vector3.Zero;
        foreach (Bend bend in bends)
        {
            yield return Straight(position, bend.entry);
            yield return (bend.length, bend.GetPoint);
            position = bend.exit;
        }
        yield return Straight(position, Vector3.Zero);
    }

    private List<Vector3> Sample(int inCount)
    {
        List<Vector3> points = new(inCount);
        float spacing = length / inCount;
        float pieceStart = 0;
        foreach ((float pieceLength, Func<float, Vector3> getPoint) in GetPieces())
        {
            while (points.Count < inCount && points.Count * spacing < pieceStart + pieceLength)
                points.Add(getPoint((points.Count * spacing - pieceStart) / pieceLength));
            pieceStart += pieceLength;
        }
        return points;
    }
}
