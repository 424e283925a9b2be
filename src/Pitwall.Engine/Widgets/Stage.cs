using SkiaSharp;

namespace Pitwall.Engine.Widgets;

/// <summary>The root of the tree: the whole window, in interface units. It is never smaller than the design size on either side.</summary>
public sealed class Stage : Widget
{
    private const int MOST_LAYOUT_PASSES = 3;

    public static readonly Vector2 DESIGN_SIZE = new(1600f, 900f);

    private static readonly Rect sEverywhere = new(Vector2.Zero, new Vector2(1e6f));

    // Areas far apart, such as a spinner on the page and another on a dialog over it, are drawn apart rather than as the span that
    // holds both; past a few, they are drawn as one.
    private const int MOST_AREAS = 4;

    private readonly LiveNodes mLive = new();
    private readonly List<Rect> mAreas = [];
    private readonly List<Rect> mDrawn = [];
    private Rect? mChanged = sEverywhere;

    private Stage()
    {
        pointer = new PointerInput(this);
        Add(popups);
    }

    private static readonly Scoped<Stage> sInstanceSlot = new(() => new());

    public static Stage instance
    {
        get => sInstanceSlot.value;
        private set => sInstanceSlot.value = value;
    }

    public PointerInput pointer { get; }
    public KeyboardInput keyboard { get; } = new();

    /// <summary>Always on top: for tooltips and the like.</summary>
    public Widget popups { get; } = new() { name = "Popups" };

    public Vector2 size { get; private set; } = DESIGN_SIZE;
    public float pixelScale { get; private set; } = 1f;
    public bool needsDrawing => mChanged is not null;

    /// <summary>The areas that the last <see cref="RenderChanges"/> drew again, none of them overlapping another.</summary>
    public IReadOnlyList<Rect> drawnAreas => mDrawn;

    /// <summary>A key or the pointer went down since the last frame.</summary>
    public bool anyInput => pointer.wentDown || keyboard.wentDown;

    protected override bool isRoot => true;

    /// <summary>Destroys everything on the stage and gives an empty one.</summary>
    public static Stage Reset()
    {
        instance.Destroy();
        Routine.StopAll();
        instance = new Stage();
        instance.RefreshActive();
        return instance;
    }

    public static SKImageInfo PixelFormat(int inWidth, int inHeight) =>
        new(inWidth, inHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public void Resize(int inPixelWidth, int inPixelHeight)
    {
        var pixels = Vector2.Max(Vector2.One, new Vector2(inPixelWidth, inPixelHeight));
        pixelScale = MathF.Min(pixels.X / DESIGN_SIZE.X, pixels.Y / DESIGN_SIZE.Y);
        size = pixels / pixelScale;
        Relayout();
    }

    /// <summary>One frame of every live node and routine. The host has advanced the clock and fed in the input.</summary>
    public void Step()
    {
        RefreshActive();
        RunFrame(mLive);
        popups.BringToFront();
        pointer.EndFrame();
        keyboard.EndFrame();
    }

    /// <summary>Brings every <see cref="Widget.rect"/> up to date. Drawing and input do so themselves.</summary>
    public void UpdateLayout()
    {
        // Arranging a virtual list may show or fill rows, which asks for another pass.
        for (int pass = 0; pass < MOST_LAYOUT_PASSES && (needsArranging || rect.size != size); pass++)
            Arrange(new Rect(Vector2.Zero, size), Vector2.Zero);
    }

    /// <summary>Draws the interface over a cleared canvas of the size given to <see cref="Resize"/>.</summary>
    public void Render(SKCanvas inCanvas)
    {
        MarkChanged();
        RenderChanges(inCanvas);
    }

    /// <summary>Brings up to date a canvas that still holds the last picture drawn, and returns the area drawn again, if any.</summary>
    public Rect? RenderChanges(SKCanvas inCanvas)
    {
        UpdateLayout();
        if (mChanged is not { } area)
            return null;

        mChanged = null;
        mDrawn.Clear();
        if (mAreas.Count > 1)
            mDrawn.AddRange(mAreas);
        else
            mDrawn.Add(area);
        mAreas.Clear();
        foreach (Rect each in mDrawn)
        {
            inCanvas.Save();
            inCanvas.Scale(pixelScale);
            inCanvas.ClipRect(each);
            inCanvas.Clear();
            Render(new Painter(inCanvas, pixelScale), bounds);
            inCanvas.Restore();
        }
        return area;
    }

    /// <summary>
    /// Runs every widget's drawing over a canvas that may keep nothing, pictures left out, for a tool that follows where things
    /// are drawn (<see cref="Painter.OnText"/>). What the window has yet to draw again is left as it was.
    /// </summary>
    public void Trace(SKCanvas inCanvas)
    {
        UpdateLayout();
        inCanvas.Save();
        inCanvas.Scale(pixelScale);
        Render(new Painter(inCanvas, pixelScale) { drawsPictures = false }, bounds);
        inCanvas.Restore();
    }

    internal void MarkChanged()
    {
        mChanged = sEverywhere;
        mAreas.Clear();
    }

    internal void MarkChanged(Rect inArea)
    {
        if (mChanged is { } changed && mAreas.Count == 0)
        {
            // One area already asked for, or the whole stage.
            mChanged = changed.Union(inArea);
            if (changed == sEverywhere || Overlaps(changed, inArea))
                return;
            mAreas.Add(changed);
        }
        else
            mChanged = mChanged?.Union(inArea) ?? inArea;

        // An area that meets others takes them in, and may then meet more.
        Rect joined = inArea;
        for (int i = mAreas.Count - 1; i >= 0; i--)
        {
            if (!Overlaps(mAreas[i], joined))
                continue;
            joined = joined.Union(mAreas[i]);
            mAreas.RemoveAt(i);
            i = mAreas.Count;
        }
        mAreas.Add(joined);
        if (mAreas.Count > MOST_AREAS)
            mAreas.Clear();
    }

    private static bool Overlaps(Rect inOne, Rect inOther) =>
        inOne.x < inOther.right && inOther.x < inOne.right && inOne.y < inOther.bottom && inOther.y < inOne.bottom;
}
