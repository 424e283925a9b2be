namespace Pitwall.Engine.Widgets.Layout;

/// <summary>A window onto a map of a fixed size, which is dragged about and kept from leaving the view.</summary>
public class PanZoomView : Widget
{
    private const float FRICTION = 7f;
    private const float REST_SPEED = 8f;

    private Vector2 mVelocity;

    public PanZoomView(Widget inContent)
    {
        content = inContent;
        clips = true;
        Add(inContent.Pin(0.5f, 0.5f));
    }

    public Widget content { get; }

    /// <summary>The point of the content that is in the middle of the view.</summary>
    public Vector2 focus
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    public float zoom
    {
        get => content.scale;
        set
        {
            content.scale = value;
            Place();
        }
    }

    protected internal override bool takesPointer => true;

    public void StopCoasting() => mVelocity = Vector2.Zero;

    /// <summary>The nearest focus at which the content still covers the view, or is centred in it.</summary>
    protected Vector2 Limit(Vector2 inFocus)
    {
        Vector2 middle = content.rect.size / 2f;
        Vector2 play = Vector2.Max(Vector2.Zero, middle - rect.size / (2f * zoom));
        return Vector2.Clamp(inFocus, middle - play, middle + play);
    }

    protected internal override bool OnDragStart(Vector2 inTravel) => true;

    protected internal override void OnDrag(Vector2 inPoint, Vector2 inDelta)
    {
        focus = Limit(Limit(focus) - inDelta / zoom);
        mVelocity = -inDelta / (zoom * Clock.FRAME_TIME);
    }

    protected override void Update()
    {
        if (mVelocity.Length() < REST_SPEED)
            return;
        if (!Stage.instance.pointer.isDown)
            focus = Limit(focus + mVelocity * Clock.cappedDeltaTime);
        mVelocity *= MathF.Exp(-FRICTION * Clock.cappedDeltaTime);
    }

    protected override void ArrangeContent(Rect inArea)
    {
        base.ArrangeContent(inArea);
        Place();
    }

    private void Place() => content.offset = (content.rect.size / 2f - Limit(focus)) * zoom;
}
