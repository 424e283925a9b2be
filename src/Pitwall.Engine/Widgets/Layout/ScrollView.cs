namespace Pitwall.Engine.Widgets.Layout;

/// <summary>A window onto one child that may be longer than itself, moved by wheel, drag or its bar. Shorter content fills it.</summary>
public class ScrollView : Widget
{
    private const float WHEEL_STEP = 96f;
    private const float FRICTION = 6f;
    private const float REST_SPEED = 8f;
    private const float BAR_WIDTH = 5f;
    private const float BAR_LANE = 14f;
    private const float MIN_THUMB = 36f;

    private readonly int mAxis;
    private float mLength;
    private float mVelocity;
    private bool mIsOnBar;

    public ScrollView(bool inHorizontal = false)
    {
        mAxis = inHorizontal ? 0 : 1;
        clips = true;
    }

    public bool hasBar { get; init; } = true;
    public bool isHorizontal => mAxis == 0;
    public bool isDragging { get; private set; }

    /// <summary>How far the content can move.</summary>
    public float range => MathF.Max(0f, mLength - rect.size[mAxis]);

    /// <summary>How far the content has moved from its start.</summary>
    public float position
    {
        get;
        set
        {
            float position = Math.Clamp(value, 0f, range);
            bool isMoved = position != field;
            field = position;
            Vector2 offset = Vector2.Zero.WithElement(mAxis, -position);
            foreach (Widget child in shownChildren)
            {
                isMoved |= child.offset != offset;
                child.ScrollTo(offset);
            }
            // What it holds is clipped to it, and its bar lies within it, so a list that scrolls (by itself, to hint at more, for
            // as long as the player leaves it) draws itself alone again rather than the whole stage on every frame.
            if (isMoved && clips)
                RepaintBounds();
            else if (isMoved)
                Repaint();
        }
    }

    protected internal override bool takesPointer => range > 0f;

    private float thumbLength => MathF.Max(MIN_THUMB, rect.size[mAxis] * rect.size[mAxis] / mLength);

    public void JumpTo(float inPosition)
    {
        mVelocity = 0f;
        position = inPosition;
    }

    /// <summary>The position at which something inside sits at the start, middle or end of the view.</summary>
    public float PositionOf(Widget inTarget, Align inAlign = Align.Start)
    {
        Stage.instance.UpdateLayout();
        float start = ToLocal(inTarget.ToStage(Vector2.Zero))[mAxis] + position;
        return Math.Clamp(start - (rect.size[mAxis] - inTarget.rect.size[mAxis]) * inAlign.Lead(), 0f, range);
    }

    public void SnapTo(Widget inTarget, Align inAlign = Align.Centre) => JumpTo(PositionOf(inTarget, inAlign));

    protected internal override bool OnWheel(Vector2 inPoint, float inNotches)
    {
        // Friction turns this push into one step.
        mVelocity -= inNotches * WHEEL_STEP * FRICTION;
        return range > 0f;
    }

    protected internal override void OnPointerDown(Vector2 inPoint) => mVelocity = 0f;

    protected internal override bool OnDragStart(Vector2 inTravel)
    {
        mIsOnBar = ToLocal(Stage.instance.pointer.position - inTravel)[1 - mAxis] > rect.size[1 - mAxis] - BAR_LANE;
        return isDragging = range > 0f && MathF.Abs(inTravel[mAxis]) >= MathF.Abs(inTravel[1 - mAxis]);
    }

    protected internal override void OnDrag(Vector2 inPoint, Vector2 inDelta)
    {
        position += inDelta[mAxis] * (mIsOnBar ? range / MathF.Max(1f, rect.size[mAxis] - thumbLength) : -1f);
        mVelocity = mIsOnBar ? 0f : -inDelta[mAxis] / Clock.FRAME_TIME;
    }

    protected internal override void OnDragEnd() => isDragging = false;

    protected override void Update()
    {
        if (mVelocity == 0f)
            return;
        float kept = MathF.Exp(-FRICTION * Clock.cappedDeltaTime);
        if (!isDragging)
            position += mVelocity * (1f - kept) / FRICTION;
        mVelocity = MathF.Abs(mVelocity) < REST_SPEED || position <= 0f || position >= range ? 0f : mVelocity * kept;
    }

    protected override Vector2 MeasureContent(Vector2 inAvailable) =>
        Vector2.Min(inAvailable, base.MeasureContent(inAvailable.WithElement(mAxis, float.PositiveInfinity)));

    protected override void ArrangeContent(Rect inArea)
    {
        Vector2 size = inArea.size;
        if (LengthIn(size) > size[mAxis] + 0.5f)
        {
            size[1 - mAxis] -= hasBar ? BAR_LANE : 0f;
            size[mAxis] = LengthIn(size);
        }
        mLength = size[mAxis] + padding.total[mAxis];
        base.ArrangeContent(new Rect(inArea.position, size));
        position = position;
    }

    protected override void DrawOver(Painter inPainter)
    {
        base.DrawOver(inPainter);
        if (range < 1f || !hasBar)
            return;
        Vector2 corner = Vector2.Zero.WithElement(1 - mAxis, rect.size[1 - mAxis] - BAR_WIDTH);
        Vector2 thumb = new Vector2(BAR_WIDTH).WithElement(mAxis, thumbLength);
        float along = position / range * (rect.size[mAxis] - thumbLength);
        inPainter.Fill(new Rect(corner, thumb.WithElement(mAxis, rect.size[mAxis])), Color.white with { a = 0.06f }, BAR_WIDTH);
        inPainter.Fill(new Rect(corner.WithElement(mAxis, along), thumb), Color.white with { a = 0.3f }, BAR_WIDTH);
    }

    private float LengthIn(Vector2 inSize) => base.MeasureContent(inSize.WithElement(mAxis, float.PositiveInfinity))[mAxis];
}
