namespace Pitwall.View.Kit.Meters;

/// <summary>Something filled to a level from 0 to 1.</summary>
public abstract class Meter : Widget
{
    public const float FILL_SECONDS = 0.8f;

    // How far past its bounds a meter may draw: a bar's notch stands out of it by 3.
    private const float EDGE = 4f;

    private float mValue;
    private Tween? mTween;

    public float value
    {
        get => mValue;
        set
        {
            mTween?.Destroy();
            Show(value);
        }
    }

    /// <summary>Without one, the colour follows the level from red to green.</summary>
    public Color? color
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>A second level, drawn faintly: a potential, or what a change would give.</summary>
    public float? preview
    {
        get;
        set => Repaint(ref field, value);
    }
    public Color? previewColor
    {
        get;
        set => Repaint(ref field, value);
    }
    public bool isAnimating => mTween is { isDestroyed: false };

    protected Color shownColor => color ?? Theme.Grade(value);
    protected Color shownPreviewColor => previewColor ?? shownColor.WithAlpha(0.3f);

    public Tween AnimateTo(float inValue, bool inFromZero = false, float inSeconds = FILL_SECONDS, float inDelay = 0f)
    {
        float from = inFromZero ? 0f : mValue;
        return mTween = Tween.Start(
            this,
            "Fill",
            inSeconds,
            t => Show(Maths.Lerp(from, inValue, t)),
            inDelay,
            EasingUtility.Easing.InOutCubic
        );
    }

    // Steps too fine to see would only cost redraws. A level that moves redraws the meter alone, since it may fill on a page where
    // nothing else moves: a progress bar.
    private void Show(float inValue)
    {
        float level = float.IsFinite(inValue) ? MathF.Round(Maths.Clamp01(inValue) * 1000f) / 1000f : 0f;
        if (level == mValue)
            return;
        mValue = level;
        Repaint(Rect.Around(bounds.centre, bounds.size + new Vector2(2f * EDGE)));
    }
}

public class Bar : Meter
{
    public Bar(Color? inColor = null, float inHeight = 8f)
    {
        this.Height(inHeight).Fill(Theme.Track, Theme.Round);
        color = inColor;
    }

    /// <summary>A limit that the level cannot pass, marked as a notch across the bar rather than filled, so that the bar shows only what is there.</summary>
    public float? ceiling
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>
    /// How far the bar can fill at all, on a scale that runs further: the track up to it is lit, so that the level reads as a
    /// share of it.
    /// </summary>
    public float? reach
    {
        get;
        set => Repaint(ref field, value);
    }

    protected override void Draw(Painter inPainter)
    {
        const float NOTCH_WIDTH = 3f;
        base.Draw(inPainter);
        if (reach is { } open)
            inPainter.Fill(bounds with { width = rect.width * Maths.Clamp01(open) }, Theme.Track, cornerRadius);
        float other = Maths.Clamp01(preview ?? value);
        if (other != value)
            inPainter.Fill(bounds with { width = rect.width * MathF.Max(other, value) }, shownPreviewColor, cornerRadius);
        inPainter.Fill(bounds with { width = rect.width * MathF.Min(other, value) }, shownColor, cornerRadius);
        if (ceiling is { } limit)
        {
            float x = bounds.x + rect.width * Maths.Clamp01(limit);
            inPainter.Fill(Rect.Around(new Vector2(x, bounds.centre.Y), new Vector2(NOTCH_WIDTH, bounds.height + 6f)), Theme.Ink);
        }
    }
}

/// <summary>A gauge that fills clockwise round an icon, or round whatever is added to it.</summary>
public class Ring : Meter
{
    public Ring(Sprite? inIcon = null, float inSize = 56f, Color? inColor = null)
    {
        this.Size(inSize);
        color = inColor;
        Add(icon = new Icon(inIcon, MathF.Round(inSize * 0.46f)));
    }

    public Icon icon { get; }

    // Its arcs lie within its bounds, and so does its icon.
    protected override bool turnsWithinItself => shownChildren.TrueForAll(child => child == icon);

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        float stroke = MathF.Max(4f, rect.width * 0.08f);
        float radius = (rect.width - stroke) / 2f;
        inPainter.Circle(bounds.centre, radius, Theme.Track, stroke);
        inPainter.Arc(bounds.centre, radius, 0f, 360f * (preview ?? 0f), shownPreviewColor, stroke);
        inPainter.Arc(bounds.centre, radius, 0f, 360f * value, shownColor, stroke);
    }
}
