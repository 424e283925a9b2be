/*
 * Shows the start lights while the game is in the grid state, then lets them linger dark for a
 * second and fade. Update turns the grid's timer into a number of lit columns and asks for a
 * repaint when that number changes; DrawGantry reads litCount to paint the lamps.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

/// <summary>The five start lights. They follow the grid's own countdown, so they go out just as the race begins.</summary>
public sealed class UISessionGridLights : Widget
{
    private const int LIGHTS = 5;
    private const float FIRST_LIGHT_SECONDS = 1.8f;
    private const float SECONDS_PER_LIGHT = 0.9f;
    private const float LINGER_SECONDS = 1f;
    private const float LAMP_RADIUS = 30f;

    private static readonly Color sLit = Color.Hex("ff3434");

    private readonly Sketch mGantry;
    private float mSecondsLeft;

    public UISessionGridLights() => Add(mGantry = new Sketch(DrawGantry).Size(460f, 176f).Fill(Theme.Glass, Theme.Radius).Hidden());

    public int litCount { get; private set; }

    /// <summary>
    /// Clears any linger left from before, so that the gantry does not reappear when the widget is
    /// enabled away from the grid.
    /// </summary>
    protected override void OnEnable() => mSecondsLeft = 0f;

    protected override void Update()
    {
        var grid = Game.instance.stateManager.currentState as RaceGridState;
        // Held at the full linger while on the grid, so the countdown starts only once that state
        // is left.
        mSecondsLeft = grid is null ? mSecondsLeft - GameTimer.deltaTime : LINGER_SECONDS;
        mGantry.SetActive(mSecondsLeft > 0f);
        // Stays opaque until less than Motion.Slow remains, then falls evenly to zero.
        mGantry.alpha = Maths.Clamp01(mSecondsLeft / Motion.Slow);

        // A timer of 1.5 gives -1 + 1 = 0 lights, 2.0 gives 0 + 1 = 1, and 5.5 gives 4 + 1 = 5.
        // The clamp holds later times at five, and off the grid the count is zero at once.
        int lit = grid is null
            ? 0
            : Math.Clamp(Maths.FloorToInt((grid.gridLightTimer - FIRST_LIGHT_SECONDS) / SECONDS_PER_LIGHT) + 1, 0, LIGHTS);
        if (lit != litCount)
            mGantry.Repaint();
        litCount = lit;
    }

    private void DrawGantry(Painter inPainter, Rect inArea)
    {
        Rect row = inArea.Inset(10f);
        for (int light = 0; light < LIGHTS; light++)
        {
            Rect housing = new Rect(row.x + row.width * light / LIGHTS, row.y, row.width / LIGHTS, row.height).Inset(new Insets(4f, 2f));
            inPainter.Fill(housing, Color.black, Theme.Radius);
            // Each light is a pair of lamps, above and below the housing's centre, that switch
            // together.
            DrawLamp(inPainter, housing.centre - Vector2.UnitY * housing.height * 0.24f, light < litCount);
            DrawLamp(inPainter, housing.centre + Vector2.UnitY * housing.height * 0.24f, light < litCount);
        }
    }

    private static void DrawLamp(Painter inPainter, Vector2 inCentre, bool inIsLit)
    {
        // The glow is painted first, so that the lamp covers all but its outer rim.
        if (inIsLit)
            inPainter.Circle(inCentre, LAMP_RADIUS + 5f, sLit.WithAlpha(0.25f));
        inPainter.Circle(inCentre, LAMP_RADIUS, inIsLit ? sLit : Theme.Panel);
        inPainter.Arc(inCentre, LAMP_RADIUS * 0.7f, -70f, 55f, Color.white.WithAlpha(inIsLit ? 0.55f : 0.1f), 4f);
    }
}
