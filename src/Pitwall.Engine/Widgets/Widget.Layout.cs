namespace Pitwall.Engine.Widgets;

// Layout has two passes: Measure asks how large a widget would like to be, Arrange tells it where it is. Both are cached.
public partial class Widget
{
    private const int MEASURES_KEPT = 4;

    protected static readonly Vector2 sUnbounded = new(float.PositiveInfinity);

    private readonly List<Widget> mShownChildren = [];
    private readonly List<(Vector2 available, Vector2 size)> mMeasures = new(2);
    private bool mAreChildrenStale;
    private bool mNeedsArranging = true;

    /// <summary>A fixed size; without one the widget is as large as its content, or as the space it is given.</summary>
    public float? width
    {
        get;
        set => Replace(ref field, value);
    }
    public float? height
    {
        get;
        set => Replace(ref field, value);
    }
    public Vector2 minSize
    {
        get;
        set => Replace(ref field, value);
    }
    public Vector2 maxSize
    {
        get;
        set => Replace(ref field, value);
    } = sUnbounded;

    /// <summary>Its share of the space that the other children of a row or column leave.</summary>
    public float grow
    {
        get;
        set => Replace(ref field, value);
    }

    /// <summary>Whether it gives way, in proportion with the others, in a row too narrow for its children.</summary>
    public bool yields
    {
        get;
        set => Replace(ref field, value);
    } = true;
    public Insets padding
    {
        get;
        set => Relayout(ref field, value);
    }
    public Insets margin
    {
        get;
        set => Replace(ref field, value);
    }
    public Align alignX
    {
        get;
        set => Replace(ref field, value);
    }
    public Align alignY
    {
        get;
        set => Replace(ref field, value);
    }

    /// <summary>In a plain widget: puts its centre (or its aligned edge) at this fraction of the parent, taking no part in the parent's size.</summary>
    public Vector2? pin
    {
        get;
        set => Replace(ref field, value);
    }

    /// <summary>Its place within its parent, as of the last layout.</summary>
    public Rect rect { get; private set; }

    protected List<Widget> shownChildren
    {
        get
        {
            if (mAreChildrenStale)
            {
                mAreChildrenStale = false;
                mShownChildren.Clear();
                mShownChildren.AddRange(children.OfType<Widget>().Where(child => child.activeSelf));
            }
            return mShownChildren;
        }
    }

    /// <summary>The size it would like, margin included, given at most this much room (which may be infinite).</summary>
    public Vector2 Measure(Vector2 inAvailable)
    {
        foreach (var (available, size) in mMeasures)
        {
            if (available == inAvailable)
                return size;
        }

        Vector2 room = Vector2.Min(Fixed(inAvailable - margin.total), maxSize);
        Vector2 content = width != null && height != null ? default : MeasureContent(Vector2.Max(Vector2.Zero, room - padding.total));
        Vector2 wanted = Vector2.Max(minSize, Vector2.Min(Fixed(content + padding.total), maxSize)) + margin.total;
        if (mMeasures.Count == MEASURES_KEPT)
            mMeasures.RemoveAt(0);
        mMeasures.Add((inAvailable, wanted));
        return wanted;
    }

    /// <summary>Places the widget in a slot. Where it has no alignment of its own it fills the slot, or keeps its size at <paramref name="inLead"/>.</summary>
    public void Arrange(Rect inSlot, Vector2 inLead)
    {
        Rect room = inSlot.Inset(margin);
        Vector2 size = room.size;
        if (alignX != Align.Auto || alignY != Align.Auto)
        {
            Vector2 wanted = Vector2.Min(Measure(inSlot.size) - margin.total, size);
            size = new Vector2(alignX == Align.Auto ? size.X : wanted.X, alignY == Align.Auto ? size.Y : wanted.Y);
        }
        size = Vector2.Min(Fixed(size), maxSize);
        var lead = new Vector2(alignX.Lead(inLead.X), alignY.Lead(inLead.Y));

        mNeedsArranging |= size != rect.size;
        rect = new Rect(room.position + (room.size - size) * lead, size);
        if (!mNeedsArranging)
            return;
        mNeedsArranging = false;
        ArrangeContent(bounds.Inset(padding));
    }

    /// <summary>
    /// Says that the content's size may have changed. Within a widget of a fixed size nothing changes beyond it, so only that widget is
    /// arranged anew and drawn again, as far as it keeps its drawing within its bounds: a card whose figure changes on a seat of the
    /// vote draws the seat alone, not the stage.
    /// </summary>
    public void Relayout()
    {
        Widget? holds = null;
        for (Widget? widget = this; widget != null; widget = widget.activeSelf ? widget.parent as Widget : null)
        {
            if (holds is null)
                widget.mMeasures.Clear();
            widget.mNeedsArranging = true;
            holds ??= widget is { width: not null, height: not null } ? widget : null;
        }
        if (holds is null)
            Repaint();
        else
            holds.RepaintWithin(inFromSelf: true);
    }

    // A change of where the widget goes, or of how large it is, moves it within its parent, which lays out all of its own again.
    private void RelayoutPlace()
    {
        for (Widget? widget = this; widget != null; widget = widget.activeSelf ? widget.parent as Widget : null)
        {
            widget.mMeasures.Clear();
            widget.mNeedsArranging = true;
        }
        Repaint();
    }

    internal bool needsArranging => mNeedsArranging;

    protected virtual Vector2 MeasureContent(Vector2 inAvailable)
    {
        Vector2 size = Vector2.Zero;
        foreach (Widget child in shownChildren)
        {
            if (child.pin == null)
                size = Vector2.Max(size, child.Measure(inAvailable));
        }
        return size;
    }

    protected virtual void ArrangeContent(Rect inArea)
    {
        foreach (Widget child in shownChildren)
        {
            Rect slot = inArea;
            if (child.pin is { } at)
            {
                Vector2 size = child.Measure(sUnbounded);
                slot = new Rect(
                    inArea.position + inArea.size * at - size * new Vector2(child.alignX.Lead(0.5f), child.alignY.Lead(0.5f)),
                    size
                );
            }
            child.Arrange(slot, new Vector2(0.5f));
        }
    }

    /// <summary>For property setters: stores a value and lays out again if it is new.</summary>
    protected bool Relayout<T>(ref T outField, T inValue)
    {
        bool isNew = Repaint(ref outField, inValue);
        if (isNew)
            Relayout();
        return isNew;
    }

    // For the properties that place the widget within its parent.
    private void Replace<T>(ref T outField, T inValue)
    {
        if (EqualityComparer<T>.Default.Equals(outField, inValue))
            return;
        outField = inValue;
        RelayoutPlace();
    }

    // A tween or a routine that comes or goes is no part of the layout, and draws nothing by itself.
    protected override void OnChildrenChanged()
    {
        if (!mAreChildrenStale && ShowsTheSameChildren())
            return;
        mAreChildrenStale = true;
        Relayout();
    }

    private bool ShowsTheSameChildren()
    {
        int shown = 0;
        foreach (Node child in children)
        {
            if (child is not Widget { activeSelf: true } widget)
                continue;
            if (shown == mShownChildren.Count || mShownChildren[shown] != widget)
                return false;
            shown++;
        }
        return shown == mShownChildren.Count;
    }

    private Vector2 Fixed(Vector2 inOtherwise) => new(width ?? inOtherwise.X, height ?? inOtherwise.Y);
}
