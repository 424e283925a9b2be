namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>
/// A tag that follows a car's marker, on a line that lengthens to keep it clear of other tags. One that gives way stands down
/// while there is no clear place for it, so that a bunched field never heaps its tags.
/// </summary>
public abstract class UISessionInfoAvoidance : Widget
{
    private const float SHORTEST_LINE = 6f;
    private const float CHECK_INTERVAL = 18f;
    private const int MOST_STEPS = 4;
    private const float LONGEST_LINE = SHORTEST_LINE + MOST_STEPS * CHECK_INTERVAL;
    private const float BORDER_SAFE = 3f;
    private const float EASE_RATE = 9f;

    /// <summary>Of the player's cars and the safety car, whose tags never give way.</summary>
    public const int MOST_PRECEDENCE = 2;

    private float mLine = SHORTEST_LINE;

    protected UISessionInfoAvoidance() => this.At(Anchor.TopLeft).Hidden().cornerRadius = Theme.SmallRadius;

    public Vehicle vehicle { get; set; } = null!;

    /// <summary>Tags of higher precedence are placed first.</summary>
    public virtual int precedence => MOST_PRECEDENCE;

    /// <summary>Brings its words up to date, and says whether it has any.</summary>
    public abstract bool Refresh();

    /// <summary>
    /// Moves over the car's marker, above the places that other tags have taken and clear of the panels over the circuit, and takes
    /// its own. One that never gives way to a tag still stands down under a panel, whose glass would show its words through.
    /// </summary>
    public void UpdatePosition(List<Rect> inTaken, IReadOnlyList<Rect> inPanels, bool inGivesWay)
    {
        Rect? marker = CarMarkers.HasMarker(vehicle) ? CarMarkers.Locate(vehicle) : null;
        var foot = new Vector2(marker?.centre.X ?? 0f, marker?.y ?? 0f);
        Vector2 size = Measure(new Vector2(float.PositiveInfinity));
        bool isInView =
            marker != null
            && new Rect(Vector2.Zero, Stage.instance.size).Inset(new Insets(size.X / 2f, size.Y + mLine, size.X / 2f, 0f)).Contains(foot);
        alpha = isInView ? 1f : 0f;
        if (!isInView)
            return;

        float? line = FindFreeLine(foot, size, inTaken, inPanels);
        if (line is null && !inGivesWay)
            line = Overlaps(GetPlace(foot, size, LONGEST_LINE), inPanels) ? FindFreeLine(foot, size, inPanels, []) : LONGEST_LINE;
        if (line is null)
        {
            alpha = 0f;
            return;
        }
        float eased = MathF.Abs(line.Value - mLine) < 0.5f ? line.Value : Maths.Lerp(mLine, line.Value, EASE_RATE * GameTimer.deltaTime);
        // A tag on its way to its place never passes over one placed before it: where its way is taken it goes there at once. The
        // place it is drawn at is kept clear as well as the one it makes for, so that the tags placed after it keep off both.
        if (Overlaps(GetPlace(foot, size, eased), inTaken))
            eased = line.Value;
        inTaken.Add(GetPlace(foot, size, line.Value).Inset(-BORDER_SAFE));
        if (eased != line.Value)
            inTaken.Add(GetPlace(foot, size, eased).Inset(-BORDER_SAFE));
        mLine = eased;
        offset = GetPlace(foot, size, mLine).position;
    }

    protected override void Draw(Painter inPainter)
    {
        var foot = new Vector2(bounds.centre.X, bounds.bottom);
        inPainter.Line(foot, foot + Vector2.UnitY * mLine, background, 2f);
        base.Draw(inPainter);
    }

    /// <summary>The length of the line up to the lowest place that nothing has taken, if there is one within reach.</summary>
    private static float? FindFreeLine(Vector2 inFoot, Vector2 inSize, IReadOnlyList<Rect> inTaken, IReadOnlyList<Rect> inPanels)
    {
        for (int step = 0; step <= MOST_STEPS; step++)
        {
            Rect place = GetPlace(inFoot, inSize, SHORTEST_LINE + step * CHECK_INTERVAL);
            if (!Overlaps(place, inTaken) && !Overlaps(place, inPanels))
                return SHORTEST_LINE + step * CHECK_INTERVAL;
        }
        return null;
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
