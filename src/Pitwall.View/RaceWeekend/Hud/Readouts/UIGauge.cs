/*
 * Draws the dial from the meter's value: a track, a fill over it and a needle, which share one
 * sweep and so always agree.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>A fuel dial: a needle and a fill that sweep over a pump.</summary>
public sealed class UIGauge : Meter
{
    private const float SWEEP_DEGREES = 220f;

    public UIGauge(float inSize = 56f)
    {
        this.Size(inSize);
        Add(new Icon(Glyph.GasStation, MathF.Round(inSize * 0.38f)).At(Anchor.Bottom));
    }

    public void SetPinNormalizedRotation(float inNormalizedLaps) => value = inNormalizedLaps;

    protected override void Draw(Painter inPainter)
    {
        float stroke = MathF.Max(4f, rect.width * 0.08f);
        // Half the stroke is taken off each side, so the arc's outer edge stays inside the widget.
        float radius = (rect.width - stroke) / 2f;
        inPainter.Arc(bounds.centre, radius, -SWEEP_DEGREES / 2f, SWEEP_DEGREES, Theme.Track, stroke);
        inPainter.Arc(bounds.centre, radius, -SWEEP_DEGREES / 2f, SWEEP_DEGREES * value, shownColor, stroke);

        // Measured from straight up: 0 gives -110 degrees, 0.5 gives 0 and 1 gives 110. Up is
        // negated because y grows downwards.
        var (across, up) = MathF.SinCos(SWEEP_DEGREES * (value - 0.5f) * Maths.DEG_TO_RAD);
        inPainter.Line(bounds.centre, bounds.centre + new Vector2(across, -up) * (radius - stroke * 1.4f), Theme.Ink, stroke * 0.6f);
        inPainter.Circle(bounds.centre, stroke * 0.8f, Theme.Ink);
    }
}
