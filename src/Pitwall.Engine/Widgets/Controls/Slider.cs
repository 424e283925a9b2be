/*
 * Turns presses and drags along a horizontal track into a number between min and max. Pointer
 * input sets normalisedValue, which passes through value to SetSilently, where snapping and
 * clamping happen. Draw reads the same fraction back to size the fill and place the knob.
 */
namespace Pitwall.Engine.Widgets.Controls;

/// <summary>A value picked by dragging along a track.</summary>
public class Slider : Widget
{
    private const float KNOB_RADIUS = 12f;
    private const float TRACK_HEIGHT = 8f;

    private float mValue;

    public Slider(float inMin = 0f, float inMax = 1f, float inStep = 0f)
    {
        (min, max, step, mValue) = (inMin, inMax, inStep, inMin);
        height = 44f;
    }

    public event Action<float>? OnValueChanged;

    public float min
    {
        get;
        set => Repaint(ref field, value);
    }
    public float max
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Values snap to multiples of this; 0 for none.</summary>
    public float step { get; set; }
    public Color color
    {
        get;
        set => Repaint(ref field, value);
    } = Color.white;

    public float value
    {
        get => mValue;
        set
        {
            if (SetSilently(value))
                OnValueChanged?.Invoke(mValue);
        }
    }

    public float normalisedValue
    {
        get => Maths.InverseLerp(min, max, value);
        set => this.value = Maths.Lerp(min, max, value);
    }

    protected internal override bool takesPointer => true;
    protected override float shownAlpha => interactable ? alpha : alpha * 0.4f;

    /// <summary>
    /// Shorter than the widget by a knob radius at each end, so the knob stays inside at both
    /// extremes.
    /// </summary>
    private Rect track => Rect.Around(bounds.centre, new Vector2(rect.width - 2f * KNOB_RADIUS, TRACK_HEIGHT));

    /// <summary>Returns whether the value changed.</summary>
    public bool SetSilently(float inValue)
    {
        // Math.Clamp lets NaN through, so non-finite input becomes 0 before it is snapped and
        // clamped.
        float sound = float.IsFinite(inValue) ? inValue : 0f;
        // Steps count from 0, not from min: with step 0.25, 0.6 rounds to 2 steps and gives 0.5.
        // Clamping comes last, and its upper bound never falls below min, since Math.Clamp throws
        // when the bounds are reversed.
        return Repaint(ref mValue, Math.Clamp(step > 0f ? MathF.Round(sound / step) * step : sound, min, MathF.Max(min, max)));
    }

    protected internal override void OnPointerDown(Vector2 inPoint) => normalisedValue = (ToLocal(inPoint).X - track.x) / track.width;

    protected internal override void OnPointerUp(Vector2 inPoint) => AnnounceClick();

    /// <summary>
    /// Claiming each drag stops PointerInput from offering it to a parent widget.
    /// </summary>
    protected internal override bool OnDragStart(Vector2 inTravel) => true;

    protected internal override void OnDrag(Vector2 inPoint, Vector2 inDelta) => OnPointerDown(inPoint);

    protected override void Draw(Painter inPainter)
    {
        Rect filled = track with { width = track.width * normalisedValue };
        inPainter.Fill(track, Color.white with { a = 0.14f }, TRACK_HEIGHT);
        inPainter.Fill(filled, color, TRACK_HEIGHT);
        inPainter.Circle(new Vector2(filled.right, filled.centre.Y), KNOB_RADIUS, Color.white);
        inPainter.Circle(new Vector2(filled.right, filled.centre.Y), KNOB_RADIUS / 2.5f, color);
    }
}
