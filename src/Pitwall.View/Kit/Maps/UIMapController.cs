namespace Pitwall.View.Kit.Maps;

/// <summary>A map of nodes that is larger than its view: dragged about, glided to a node, and switched between two scales by a button.</summary>
public class UIMapController : PanZoomView
{
    private const float GLIDE_SECONDS = 1f;
    private const float ZOOM_SECONDS = 1f;

    // A glide longer than this, in map units, pulls back a little on the way.
    private const float ZOOM_DISTANCE = 350f;
    private const float ZOOM_DIP = 0.2f;

    private readonly float mZoomOutValue;

    /// <param name="inContent">The map, with a fixed size.</param>
    public UIMapController(Widget inContent, float inZoomOutValue = 0.5f)
        : base(inContent)
    {
        mZoomOutValue = inZoomOutValue;
        zoomButton = new Button(MapTexts.ZoomOut, OnZoomButton, inIcon: Glyph.Magnify).Small();
        Add(zoomButton.Margin(Theme.Gap).At(Anchor.BottomLeft));
    }

    /// <summary>The player pressed the map itself, which puts away the panels of the selected node.</summary>
    public event Action? OnMapPressed;

    public Button zoomButton { get; }
    public bool isZoomedOut { get; private set; }

    /// <summary>Where a centred node ends up, in view units from the middle: to keep it clear of a panel.</summary>
    public Vector2 centreOffset { get; set; }

    private float restingZoom => isZoomedOut ? mZoomOutValue : 1f;

    public void OnZoomButton()
    {
        isZoomedOut = !isZoomedOut;
        Presenters.sound?.Play(isZoomedOut ? SoundID.ZoomOut : SoundID.ZoomIn);
        zoomButton.label.key = isZoomedOut ? MapTexts.ZoomIn : MapTexts.ZoomOut;
        float from = zoom;
        Tween.Start(this, "Zoom", ZOOM_SECONDS, t => zoom = Maths.Lerp(from, restingZoom, t), 0f, EasingUtility.Easing.OutSin);
    }

    /// <summary>The callback follows a glide only, and is dropped when another glide takes over.</summary>
    public void CenterOnNode(Widget inNode, bool inAnimate, Action? inOnFinished = null)
    {
        Stage.instance.UpdateLayout();
        StopCoasting();
        Vector2 from = Limit(focus);
        Vector2 to = content.ToLocal(inNode.stageRect.centre) - centreOffset / restingZoom;
        if (!inAnimate)
        {
            focus = to;
            return;
        }

        float fromZoom = zoom;
        bool dips = Vector2.Distance(from, to) > ZOOM_DISTANCE;
        Tween.Start(this, "Glide", GLIDE_SECONDS, Glide, 0f, EasingUtility.Easing.OutSin).Then(() => inOnFinished?.Invoke());

        void Glide(float inProgress)
        {
            content.ignoresPointer = inProgress < 1f;
            focus = Vector2.Lerp(from, to, inProgress);
            if (!isZoomedOut)
                zoom = Maths.Lerp(fromZoom, 1f, inProgress) - (dips ? ZOOM_DIP * MathF.Sin(inProgress * MathF.PI) : 0f);
        }
    }

    protected override void OnPointerDown(Vector2 inPoint) => OnMapPressed?.Invoke();

    // A desktop player expects the wheel to zoom, so it does what the button does.
    protected override bool OnWheel(Vector2 inPoint, float inNotches)
    {
        if (isZoomedOut == inNotches > 0f)
        {
            zoomButton.Pulse();
            OnZoomButton();
        }
        return true;
    }
}
