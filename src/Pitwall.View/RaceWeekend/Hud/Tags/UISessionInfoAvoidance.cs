namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>
/// A tag that follows a car's marker, on a line that lengthens to keep it clear of other tags, and of the other cars' numbers where
/// it can. One that gives way stands down while there is no clear place for it, so that a bunched field never heaps its tags.
/// </summary>
public abstract class UISessionInfoAvoidance : Widget
{
    private const float SHORTEST_LINE = 6f;
    private const float CHECK_INTERVAL = 18f;
    private const int MOST_STEPS = 4;
    private const float LONGEST_LINE = SHORTEST_LINE + MOST_STEPS * CHECK_INTERVAL;
    private const float BORDER_SAFE = 3f;
    private const float EASE_RATE = 9f;
    private const float LINE_WIDTH = 2f;

    /// <summary>Of the player's cars and the safety car, whose tags never give way.</summary>
    public const int MOST_PRECEDENCE = 2;

    private float mLine = SHORTEST_LINE;

    // Where the last call to Plan would draw the tag: the length of its line and its top-left corner. None: it is out of sight, or
    // stands down.
    private (float line, Vector2 corner)? mPlanned;

    protected UISessionInfoAvoidance() => this.At(Anchor.TopLeft).Hidden().cornerRadius = Theme.SmallRadius;

    public Vehicle vehicle { get; set; } = null!;

    /// <summary>Tags of higher precedence are placed first.</summary>
    public virtual int precedence => MOST_PRECEDENCE;

    /// <summary>Brings its words up to date, and says whether it has any.</summary>
    public abstract bool Refresh();

    /// <summary>
    /// Finds the tag's place over the car's marker, above the places that other tags have taken, clear of the panels over the circuit
    /// and of the other cars' numbers in <paramref name="inNumbers"/>, and takes it; nothing moves until <see cref="Apply"/>. Says
    /// whether it found one, or needs none, being out of sight. Where none is clear, a tag that never gives way stands, on the last
    /// try, where it covers the least, though never under a panel, whose glass would show its words through; any other stands down.
    /// Last tries go to their places at once, rather than easing there.
    /// </summary>
    public bool Plan(
        List<Rect> inTaken,
        IReadOnlyList<Rect> inPanels,
        IReadOnlyList<(Vehicle vehicle, Rect place)> inNumbers,
        bool inGivesWay,
        bool inIsLastTry
    )
    {
        mPlanned = null;
        Rect? marker = CarMarkers.HasMarker(vehicle) ? CarMarkers.Locate(vehicle) : null;
        var foot = new Vector2(marker?.centre.X ?? 0f, marker?.y ?? 0f);
        Vector2 size = Measure(new Vector2(float.PositiveInfinity));
        bool isInView =
            marker != null
            && new Rect(Vector2.Zero, Stage.instance.size).Inset(new Insets(size.X / 2f, size.Y + mLine, size.X / 2f, 0f)).Contains(foot);
        if (!isInView)
            return true;

        float? line = FindFreeLine(foot, size, inTaken, inPanels, inNumbers);
        if (line is null && !inGivesWay)
        {
            // Where the panels leave it no place, another try would find none either.
            line = FindLeastCoveringLine(foot, size, inTaken, inPanels);
            if (line is null)
                return true;
            if (!inIsLastTry)
                return false;
        }
        if (line is null)
            return false;

        bool isEasing = !inIsLastTry && MathF.Abs(line.Value - mLine) >= 0.5f;
        float drawn = isEasing ? Maths.Lerp(mLine, line.Value, EASE_RATE * GameTimer.deltaTime) : line.Value;
        // A tag on its way to its place never passes over one placed before it, nor over a number that its place keeps clear of:
        // where its way is taken it goes there at once. The place it is drawn at is kept clear as well as the one it makes for, so
        // that the tags placed after it keep off both.
        Rect drawnPlace = GetPlace(foot, size, drawn);
        if (Overlaps(drawnPlace, inTaken) || CoversANumber(drawnPlace, inNumbers))
            drawn = line.Value;
        inTaken.Add(GetPlace(foot, size, line.Value).Inset(-BORDER_SAFE));
        if (drawn != line.Value)
            inTaken.Add(GetPlace(foot, size, drawn).Inset(-BORDER_SAFE));
        // Its line is drawn over the tags placed after it, so they keep off that too.
        float reach = MathF.Max(line.Value, drawn);
        inTaken.Add(new Rect(foot - new Vector2(LINE_WIDTH / 2f, reach), new Vector2(LINE_WIDTH, reach)).Inset(-BORDER_SAFE));
        mPlanned = (drawn, GetPlace(foot, size, drawn).position);
        return true;
    }

    /// <summary>Moves to the place that <see cref="Plan"/> last found, or hides where it found none.</summary>
    public void Apply()
    {
        alpha = mPlanned is null ? 0f : 1f;
        if (mPlanned is not var (line, corner))
            return;
        mLine = line;
        offset = corner;
    }

    protected override void Draw(Painter inPainter)
    {
        var foot = new Vector2(bounds.centre.X, bounds.bottom);
        inPainter.Line(foot, foot + Vector2.UnitY * mLine, background, LINE_WIDTH);
        base.Draw(inPainter);
    }

    /// <summary>The length of the line up to the lowest place that nothing has taken, if there is one within reach.</summary>
    private float? FindFreeLine(
        Vector2 inFoot,
        Vector2 inSize,
        IReadOnlyList<Rect> inTaken,
        IReadOnlyList<Rect> inPanels,
        IReadOnlyList<(Vehicle vehicle, Rect place)> inNumbers
    )
    {
        for (int step = 0; step <= MOST_STEPS; step++)
        {
            Rect place = GetPlace(inFoot, inSize, SHORTEST_LINE + step * CHECK_INTERVAL);
            if (!Overlaps(place, inTaken) && !Overlaps(place, inPanels) && !CoversANumber(place, inNumbers))
                return SHORTEST_LINE + step * CHECK_INTERVAL;
        }
        return null;
    }

    /// <summary>Of the lines within reach that clear the panels, the one whose place lies least over the places taken; the longest of equals.</summary>
    private static float? FindLeastCoveringLine(Vector2 inFoot, Vector2 inSize, IReadOnlyList<Rect> inTaken, IReadOnlyList<Rect> inPanels)
    {
        float? best = null;
        float least = float.PositiveInfinity;
        for (int step = MOST_STEPS; step >= 0; step--)
        {
            Rect place = GetPlace(inFoot, inSize, SHORTEST_LINE + step * CHECK_INTERVAL);
            if (Overlaps(place, inPanels))
                continue;
            float covered = 0f;
            for (int i = 0; i < inTaken.Count; i++)
            {
                if (inTaken[i].Intersect(place) is { width: > 0f, height: > 0f } both)
                    covered += both.width * both.height;
            }
            if (covered < least)
                (best, least) = (SHORTEST_LINE + step * CHECK_INTERVAL, covered);
        }
        return best;
    }

    private bool CoversANumber(Rect inPlace, IReadOnlyList<(Vehicle vehicle, Rect place)> inNumbers)
    {
        for (int i = 0; i < inNumbers.Count; i++)
        {
            if (inNumbers[i].vehicle != vehicle && inNumbers[i].place.Intersect(inPlace) is { width: > 0f, height: > 0f })
                return true;
        }
        return false;
    }

    private static Rect GetPlace(Vector2 inFoot, Vector2 inSize, float inLine) =>
        new(inFoot - new Vector2(inSize.X / 2f, inSize.Y + inLine), inSize);

    // By index: a foreach through the interface would box the list's enumerator on every frame.
    private static bool Overlaps(Rect inPlace, IReadOnlyList<Rect> inOthers)
    {
        for (int i = 0; i < inOthers.Count; i++)
        {
            if (inOthers[i].Intersect(inPlace) is { width: > 0f, height: > 0f })
                return true;
        }
        return false;
    }
}
