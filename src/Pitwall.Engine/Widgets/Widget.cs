using System.Runtime.CompilerServices;

namespace Pitwall.Engine.Widgets;

/// <summary>
/// A rectangle of the interface. A plain widget lays its children over one another; see <see cref="Row"/>, <see cref="Column"/> and
/// <see cref="Grid"/> for the rest. Setting a property to the value it already has costs nothing, so screens may refresh every frame.
/// </summary>
public partial class Widget : Node
{
    /// <summary>Multiplies the opacity of everything inside.</summary>
    public float alpha
    {
        get;
        set => Repaint(ref field, value);
    } = 1f;

    private Vector2 mOffset;

    /// <summary>Moves, scales (about the centre) and turns (degrees, clockwise) the widget after layout: for animation.</summary>
    public Vector2 offset
    {
        get => mOffset;
        set
        {
            if (mOffset == value)
                return;
            // A widget that keeps its drawing within its bounds takes them with it: both places are drawn again.
            bool isOwnArea = keepsWithin && rotation == 0f && !isAnyAncestorTurned;
            if (isOwnArea)
                RepaintBounds();
            mOffset = value;
            if (isOwnArea)
                RepaintBounds();
            else
                RepaintWithin(inFromSelf: false);
        }
    }
    public float scale
    {
        get;
        set
        {
            if (field == value)
                return;
            float was = field;
            field = value;
            RepaintScaled(was);
        }
    } = 1f;
    public float rotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RepaintTurn();
        }
    }

    public Color background
    {
        get;
        set => Repaint(ref field, value);
    }
    public Color border
    {
        get;
        set => Repaint(ref field, value);
    }
    public float borderWidth
    {
        get;
        set => Repaint(ref field, value);
    } = 2f;
    public float cornerRadius
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Masks its own drawing and its children to its rounded rectangle.</summary>
    public bool clips
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The widget's own area, in its own coordinates.</summary>
    public Rect bounds => new(Vector2.Zero, rect.size);

    /// <summary>Where the widget shows on the stage, leaving out rotation.</summary>
    public Rect stageRect
    {
        get
        {
            Vector2 from = ToStage(Vector2.Zero);
            return new Rect(from, ToStage(rect.size) - from);
        }
    }

    public Vector2 ToStage(Vector2 inLocal)
    {
        Vector2 inParent = (inLocal - rect.size / 2f) * scale + rect.centre + offset;
        return parent is Widget owner ? owner.ToStage(inParent) : inParent;
    }

    public Vector2 ToLocal(Vector2 inOnStage) => FromParent(parent is Widget owner ? owner.ToLocal(inOnStage) : inOnStage);

    /// <summary>Asks for a new picture. Only custom drawing needs it: properties ask by themselves.</summary>
    public void Repaint()
    {
        if (activeInHierarchy)
            Stage.instance.MarkChanged();
    }

    /// <summary>
    /// Likewise for one area of an unrotated widget, so that a small, endless animation does not redraw the whole stage. Only what
    /// shows is asked for: the part that the views round it cut off, or that lies off the stage, is left out, so dots that step along
    /// a link scrolled out of sight put no picture on the window.
    /// </summary>
    public void Repaint(Rect inArea) => Repaint(inArea, this);

    // An area of the given widget, which this one is or lies within, asked for on behalf of this one.
    private void Repaint(Rect inArea, Widget inOf)
    {
        if (!activeInHierarchy)
            return;
        Rect area = Rect.Between(inOf.ToStage(inArea.position), inOf.ToStage(inArea.position + inArea.size));
        for (Widget? around = inOf.parent as Widget; around is not null; around = around.parent as Widget)
        {
            if (around.clips && around.rotation == 0f)
                area = area.Intersect(around.stageRect);
        }
        area = area.Intersect(new Rect(Vector2.Zero, Stage.instance.size));
        if (area.width > 0f && area.height > 0f)
            Stage.instance.MarkChanged(area);
    }

    /// <summary>
    /// Whether all that the widget draws, its children's drawing included, lies within its bounds, so that turning it about its
    /// centre changes only the disc round them, and scaling it only the larger of its two extents: a spinner, an icon that swings,
    /// or a face that pulses then costs a small area a frame, not the stage.
    /// </summary>
    protected virtual bool turnsWithinItself => false;

    // Whether what the widget showed when it was last drawn, and what it would show now, both lie within its bounds: a picture that
    // has just lost a badge at its corner, or a line that has just lost its slanted words, must draw what lay beyond them too.
    private bool mKeptWithin;
    private bool keepsWithin => mKeptWithin && turnsWithinItself;

    /// <summary>Moves the widget as a list moves what it holds, which asks for its own area to be drawn again: the move asks for none.</summary>
    internal void ScrollTo(Vector2 inOffset) => mOffset = inOffset;

    // Smoothed edges and a border drawn across the bounds' edge stand out of them by a little.
    private const float EDGE = 4f;

    private void RepaintTurn()
    {
        if (!keepsWithin || isAnyAncestorTurned)
        {
            RepaintWithin(inFromSelf: false);
            return;
        }
        Repaint(Rect.Around(bounds.centre, new Vector2(bounds.size.Length() + 2f * EDGE)));
    }

    // A widget that draws within its bounds and pulses or pops in changes only the larger of the areas that it covers before and after.
    private void RepaintScaled(float inWas)
    {
        if (!keepsWithin || rotation != 0f || isAnyAncestorTurned || scale <= 0f)
        {
            RepaintWithin(inFromSelf: false);
            return;
        }
        Repaint(Rect.Around(bounds.centre, bounds.size * MathF.Max(1f, inWas / scale) + new Vector2(2f * EDGE)));
    }

    /// <summary>
    /// Asks for the widget's own bounds alone, for a change that draws within them (a control's wash under the pointer), so that
    /// the pointer passing over a page draws only what it touches. A widget that is turned, or within one, asks for the stage.
    /// </summary>
    protected void RepaintBounds()
    {
        if (rotation != 0f || isAnyAncestorTurned)
            Repaint();
        else
            Repaint(bounds.Inset(-EDGE));
    }

    private bool isAnyAncestorTurned
    {
        get
        {
            for (Widget? around = parent as Widget; around is not null; around = around.parent as Widget)
            {
                if (around.rotation != 0f)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Draws under the children, in the widget's own coordinates.</summary>
    protected virtual void Draw(Painter inPainter)
    {
        inPainter.Fill(bounds, background, cornerRadius);
    }

    /// <summary>Draws over the children.</summary>
    protected virtual void DrawOver(Painter inPainter)
    {
        if (border.a > 0f)
            inPainter.Outline(bounds, border, borderWidth, cornerRadius);
    }

    /// <summary>The opacity to draw with.</summary>
    protected virtual float shownAlpha => alpha;

    /// <summary>For property setters: stores a value and repaints if it is new.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected bool Repaint<T>(ref T outField, T inValue)
    {
        if (EqualityComparer<T>.Default.Equals(outField, inValue))
            return false;
        outField = inValue;
        RepaintWithin(inFromSelf: true);
        return true;
    }

    /// <summary>
    /// Asks for what a change of the widget's own look may touch: the bounds of the nearest widget, itself included where asked, that
    /// keeps all its drawing within them (<see cref="turnsWithinItself"/>), and else the stage. A delegate's card that pops in on a
    /// seat of the vote draws the seat alone.
    /// </summary>
    private void RepaintWithin(bool inFromSelf)
    {
        for (Widget? around = inFromSelf ? this : parent as Widget; around is not null; around = around.parent as Widget)
        {
            if (around.rotation != 0f)
                break;
            if (around.keepsWithin)
            {
                if (around.isAnyAncestorTurned)
                    break;
                Repaint(Rect.Around(around.bounds.centre, around.bounds.size + new Vector2(2f * EDGE)), around);
                return;
            }
        }
        Repaint();
    }

    internal void Render(Painter inPainter, Rect inVisible)
    {
        float outerAlpha = inPainter.alpha;
        if (shownAlpha <= 0f || scale <= 0f)
            return;

        Rect visible = new(FromParent(inVisible.position), inVisible.size / scale);
        Rect seen = visible.Intersect(bounds);
        if (rotation == 0f && rect.width * rect.height > 0f && seen.width * seen.height <= 0f)
            return;

        mKeptWithin = turnsWithinItself;
        var canvas = inPainter.canvas;
        int saved = canvas.Save();
        canvas.Translate(rect.centre + offset);
        if (rotation != 0f)
            canvas.RotateDegrees(rotation);
        canvas.Scale(scale);
        canvas.Translate(-rect.size / 2f);
        if (clips)
            inPainter.Clip(bounds, cornerRadius);

        inPainter.alpha = outerAlpha * MathF.Min(shownAlpha, 1f);
        var outerDrawing = inPainter.drawing;
        inPainter.drawing = (this, false);
        Draw(inPainter);
        foreach (Widget child in shownChildren)
            child.Render(inPainter, clips ? seen : visible);
        inPainter.drawing = (this, true);
        DrawOver(inPainter);
        inPainter.drawing = outerDrawing;
        inPainter.alpha = outerAlpha;
        canvas.RestoreToCount(saved);
    }

    private Vector2 FromParent(Vector2 inPoint) => (inPoint - rect.centre - offset) / MathF.Max(scale, 1e-4f) + rect.size / 2f;
}
