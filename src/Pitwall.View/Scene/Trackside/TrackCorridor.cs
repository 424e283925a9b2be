namespace Pitwall.View.Scene.Trackside;

/// <summary>The lap cut into slices, each knowing how far away its barriers are. A side is -1 for the driver's left and 1 for the right.</summary>
public sealed class TrackCorridor
{
    public const float HALF_ROAD = CircuitPlan.TARMAC_WIDTH / 2f;

    // Metres from the middle of the road to the barrier.
    private const float STREET_WIDTH = 12.5f;
    private const float VERGE_WIDTH = 20f;
    private const float STREET_RUN_OFF = 17f;
    private const float RUN_OFF = 38f;
    private const float CRASH_RUN_OFF = 47f;
    private const float NARROWEST = 10.5f;

    /// <summary>How quickly a barrier may draw away from the road, in metres for each metre along it.</summary>
    private const float FLARE = 0.4f;
    private const float LONGEST_SLICE = 12f;
    private const float SLICE_DEGREES = 7f;

    public static readonly int[] sides = [-1, 1];

    private readonly CircuitScene mCircuit;

    public TrackCorridor(CircuitScene inCircuit, bool inIsStreet)
    {
        mCircuit = inCircuit;
        lap = new RoadLine(inCircuit.layoutPlan);
        stations = [.. lap.pieces.SelectMany(Slice)];
        foreach (int side in sides)
        {
            float[] wanted = Spread([.. stations.Select(station => GetWantedWidth(station, side, inIsStreet))], -FLARE, MathF.Max);
            float[] widths = Spread([.. stations.Select((station, i) => FitWidth(station, side, wanted[i]))], 2f * FLARE, MathF.Min);
            for (int i = 0; i < stations.Length; i++)
            {
                float rounded = (widths[(i + widths.Length - 1) % widths.Length] + widths[i] + widths[(i + 1) % widths.Length]) / 3f;
                stations[i].SetWidth(side, MathF.Max(MathF.Min(widths[i], rounded), GetPitWidth(stations[i], side)));
            }
        }
    }

    public RoadLine lap { get; }
    public Station[] stations { get; }

    /// <summary>Each station with the next.</summary>
    public IEnumerable<(Station from, Station to)> slices => stations.Zip([.. stations[1..], stations[0]]);

    /// <summary>Whether this side of a station is the pit lane, which has buildings for its barrier.</summary>
    public bool IsBesidePits(Station inStation, int inSide) =>
        GetPitWidth(inStation, inSide) > 0f
        && inStation.position.X > mCircuit.plan.pits.laneStart
        && inStation.position.X < mCircuit.plan.pits.laneEnd;

    private IEnumerable<Station> Slice(RoadLine.Piece inPiece)
    {
        int count = Maths.CeilToInt(MathF.Max(inPiece.length / LONGEST_SLICE, (inPiece.bend?.angle ?? 0f) / SLICE_DEGREES));
        for (int i = 0; i < count; i++)
        {
            float along = inPiece.start + inPiece.length * i / count;
            yield return new Station(along, lap.GetPoint(along), lap.GetHeading(along), inPiece.bend);
        }
    }

    private float GetWantedWidth(Station inStation, int inSide, bool inIsStreet)
    {
        if (mCircuit.crashPaths.Any(lane => inStation.IsAbreastOf(lane.path.data.GetLastGate().position, inSide, CRASH_RUN_OFF)))
            return CRASH_RUN_OFF;
        if (inStation.bend is { isCorner: true, angle: > 30f } && inStation.outside == inSide)
            return inIsStreet ? STREET_RUN_OFF : RUN_OFF;
        return inIsStreet ? STREET_WIDTH : VERGE_WIDTH;
    }

    // A barrier stops short of half way to any other part of the lap, and short of the paddock.
    private float FitWidth(Station inStation, int inSide, float inWanted)
    {
        // Each station looks at every other: a long lap takes a while.
        SafePoint.Pass();
        float width = inWanted;
        foreach (Station other in stations)
        {
            Vector3 towards = other.position - inStation.position;
            float across = Vector3.Dot(towards, inStation.right) * inSide;
            if (across > 1f)
                width = MathF.Min(width, towards.LengthSquared() / (2f * across) - 1.5f);
        }
        while (
            width > NARROWEST
            && GetPitWidth(inStation, inSide) == 0f
            && mCircuit.plan.pits.IsInPaddock(inStation.GetPoint(inSide, width), 6f)
        )
            width -= 1f;
        return MathF.Max(width, NARROWEST);
    }

    /// <summary>The room that the pit lane and its slip roads need; 0 away from them.</summary>
    private float GetPitWidth(Station inStation, int inSide)
    {
        PitPlan pits = mCircuit.plan.pits;
        float x = inStation.position.X;
        if (inSide != (pits.isOnLeft ? -1 : 1) || MathF.Abs(inStation.position.Z) > 1f || x < pits.entryStart || x > pits.exitEnd)
            return 0f;
        float share = MathF.Min(Maths.InverseLerp(pits.entryStart, pits.laneStart, x), Maths.InverseLerp(pits.exitEnd, pits.laneEnd, x));
        return Maths.SmoothStep(STREET_WIDTH, PitPlan.GARAGE_DOOR_OFFSET, share);
    }

    /// <summary>Lets each width pull on its neighbours, twice round the lap and each way, so that none differ by more than the slope.</summary>
    private float[] Spread(float[] inWidths, float inSlope, Func<float, float, float> inChoose)
    {
        foreach (int way in sides)
        {
            for (int step = 0; step < 2 * inWidths.Length; step++)
            {
                int here = PathUtility.WrapIndex(way * step % inWidths.Length, inWidths.Length);
                int last = PathUtility.WrapIndex(here - way, inWidths.Length);
                float reach = inWidths[last] + inSlope * Vector3.Distance(stations[here].position, stations[last].position);
                inWidths[here] = inChoose(inWidths[here], reach);
            }
        }
        return inWidths;
    }

    public sealed class Station(float inAlong, Vector3 inPosition, Vector3 inHeading, Bend? inBend)
    {
        private readonly float[] mWidths = new float[2];

        public float along { get; } = inAlong;
        public Vector3 position { get; } = inPosition;
        public Vector3 heading { get; } = inHeading;
        public Vector3 right { get; } = Vector3.Cross(Vector3.Up, inHeading);
        public Bend? bend { get; } = inBend;

        /// <summary>The side that is the outside of the bend; 0 on a straight.</summary>
        public int outside =>
            bend is null ? 0
            : bend.turn.isLeft ? 1
            : -1;

        public float GetWidth(int inSide) => mWidths[(inSide + 1) / 2];

        public void SetWidth(int inSide, float inWidth) => mWidths[(inSide + 1) / 2] = inWidth;

        public Vector3 GetPoint(int inSide, float inOffset, float inHeight = 0f) => (position + right * inSide * inOffset).WithY(inHeight);

        /// <summary>So many metres behind the barrier.</summary>
        public Vector3 GetEdge(int inSide, float inBeyond = 0f, float inHeight = 0f) =>
            GetPoint(inSide, GetWidth(inSide) + inBeyond, inHeight);

        public bool IsAbreastOf(Vector3 inPoint, int inSide, float inReach) =>
            MathF.Abs(Vector3.Dot(inPoint - position, heading)) < 1.5f * LONGEST_SLICE
            && Vector3.Dot(inPoint - position, right) * inSide is > 0f and var across
            && across < inReach;
    }
}
