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

    /// <summary>Moves over the car's marker, above the places already taken, and takes its own.</summary>
    public void UpdatePosition(List<Rect> inTaken, bool inGivesWay)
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

        float? free = FindFreeLine(foot, size, inTaken);
        if (free is null && inGivesWay)
        {
            alpha = 0f;
            return;
        }
        float line = free ?? SHORTEST_LINE + MOST_STEPS * CHECK_INTERVAL;
        inTaken.Add(GetPlace(foot, size, line).Inset(-BORDER_SAFE));
        mLine = MathF.Abs(line - mLine) < 0.5f ? line : Maths.Lerp(mLine, line, EASE_RATE * GameTimer.deltaTime);
        offset = GetPlace(foot, size, mLine).position;
    }

    protected override void Draw(Painter inPainter)
    {
        var foot = new Vector2(bounds.centre.X, bounds.bottom);
        inPainter.Line(foot, foot + Vector2.UnitY * mLine, background, 2f);
        base.Draw(inPainter);
    }

    /// <summary>The length of the line up to the lowest place that nothing has taken, if there is one within reach.</summary>
    private static float? FindFreeLine(Vector2 inFoot, Vector2 inSize, List<Rect> inTaken)
    {
        for (int step = 0; step <= MOST_STEPS; step++)
        {
            float line = SHORTEST_LINE + step * CHECK_INTERVAL;
            if (!Overlaps(GetPlace(inFoot, inSize, line), inTaken))
                return line;
        }
        return null;
    }

    private static Rect GetPlace(Vector2 inFoot, Vector2 inSize, float inLine) =>
        new(inFoot - new Vector2(inSize.X / 2f, inSize.Y + inLine), inSize);

    private static bool Overlaps(Rect inPlace, List<Rect> inOthers)
    {
        foreach (Rect other in inOthers)
        {
            if (other.Intersect(inPlace) is { width: > 0f, height: > 0f })
                return true;
        }
        return false;
    }
}
