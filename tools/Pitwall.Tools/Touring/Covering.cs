namespace Pitwall.Tools.Touring;

/// <summary>
/// Finds words that something else is drawn over. A layer laid over the whole of what it is stacked on (a dialog, a menu, a popup,
/// the orders over a race) hides what is beneath on purpose; the pieces placed within one layer (a tower, a tray, a badge) must keep
/// clear of each other's words, and a panel clear of the edge of another. The rows of a list are judged as if scrolled to, so a fault below the fold is found at any size.
/// </summary>
public sealed class Covering
{
    private const float SLACK = 2f;

    /// <summary>A fill at least this opaque hides what it is drawn over.</summary>
    private const float OPAQUE = 0.5f;

    private readonly List<Widget> mDrawn;
    private readonly Dictionary<Widget, int> mOrder = [];
    private readonly Dictionary<Widget, Rect> mInk = [];

    /// <param name="inDrawn">Every widget that shows, in the order in which they are drawn.</param>
    public Covering(List<Widget> inDrawn)
    {
        mDrawn = inDrawn;
        for (int i = 0; i < inDrawn.Count; i++)
            mOrder[inDrawn[i]] = i;
    }

    /// <summary>Words drawn over words, and words hidden under a fill or a picture, where neither is meant to lie over the other.</summary>
    public IEnumerable<string> Problems(IReadOnlyList<Label> inLabels)
    {
        HashSet<Widget> words = [.. inLabels];
        List<Widget> covers = [.. mDrawn.Where(widget => words.Contains(widget) || Hides(widget))];
        foreach (Widget cover in covers)
            mInk[cover] = LayoutLint.Ink(cover);
        foreach (Label under in inLabels)
        {
            Rect ink = mInk[under];
            foreach (Widget over in covers)
            {
                if (
                    mOrder[over] <= mOrder[under]
                    || !Meets(mInk[over], ink)
                    || IsWithin(under, over)
                    || IsWithin(over, under)
                    || !SharesInk(under, over)
                )
                    continue;
                if (over is not Label)
                {
                    if (!IsLaidOverOnPurpose(under, over))
                        yield return $"{Name(over)} covers {Name(under)}";
                }
                // Two texts over one another read as neither, whichever layer each is in, unless a fill between them hides the lower.
                else if (!IsHiddenBetween(under, (Label)over))
                    yield return $"{Name(over)} overlaps {Name(under)}";
            }
        }
    }

    /// <summary>Panels drawn over the edge of another, where neither is meant to lie over the other: a banner over a tower's corner.</summary>
    public IEnumerable<string> FrameProblems()
    {
        List<Widget> panels =
        [
            .. mDrawn.Where(widget =>
                widget is not Label
                && widget.background.a * LayoutLint.ShownAlpha(widget) >= OPAQUE
                && widget.rect.width > SLACK
                && widget.rect.height > SLACK
            ),
        ];
        foreach (Widget under in panels)
        {
            foreach (Widget over in panels)
            {
                if (mOrder[over] <= mOrder[under] || IsWithin(under, over) || IsWithin(over, under))
                    continue;
                Widget? owner = CommonOwner(under, over);
                (Rect shown, Rect frame) = (Seen(over, owner), Seen(under, owner));
                Rect common = shown.Intersect(frame);
                bool crossesEdge = common != shown && common != frame;
                if (crossesEdge && common.width > SLACK && common.height > SLACK && !IsLaidOverOnPurpose(under, over))
                    yield return $"{Name(over)} covers the frame of {Name(under)}";
            }
        }
    }

    /// <summary>Whether <paramref name="inOver"/> lies over <paramref name="inUnder"/> as one layer over another, rather than beside it within one.</summary>
    public static bool IsLaidOverOnPurpose(Widget inUnder, Widget inOver)
    {
        Widget? stack = CommonOwner(inUnder, inOver);
        if (stack == null)
            return true;
        // A menu opens over its page, wherever it hangs from, and a map is dragged about under the controls laid over it.
        List<Widget> branch = [.. LayoutLint.Ancestors(inOver).Prepend(inOver).TakeWhile(widget => widget != stack)];
        return IsLayer(branch[^1], stack, inUnder)
            || branch.Exists(widget => widget is UIRadialPanel)
            || LayoutLint
                .Ancestors(inUnder)
                .Any(owner => owner is PanZoomView map && !IsWithin(inOver, map.content) && IsWithin(inUnder, map.content));
    }

    /// <summary>
    /// A layer is a child that fills the whole of a widget that lays its children over one another. The navigation bars fill theirs
    /// too, but the screens below them leave them room, so nothing of a screen belongs under them (the 3D view's markers may).
    /// </summary>
    private static bool IsLayer(Widget inChild, Widget inStack, Widget inUnder)
    {
        if (inStack is LinearLayout or Grid or Flow || inChild.pin != null)
            return false;
        if (inChild is UINavigationBars && LayoutLint.Ancestors(inUnder).Any(owner => owner is UIScreen))
            return false;
        Rect whole = inStack.bounds.Inset(inStack.padding);
        Rect own = inChild.rect;
        return own.x <= whole.x + SLACK
            && own.y <= whole.y + SLACK
            && own.right >= whole.right - SLACK
            && own.bottom >= whole.bottom - SLACK;
    }

    // Whether a fill or a picture drawn between the two lies over the lower where they meet. If it is not meant to, it is the fault.
    private bool IsHiddenBetween(Label inLower, Label inUpper)
    {
        Widget? owner = CommonOwner(inLower, inUpper);
        Vector2 middle = Seen(inLower, owner).Intersect(Seen(inUpper, owner)).centre;
        for (int i = mOrder[inLower] + 1; i < mOrder[inUpper]; i++)
        {
            Widget cover = mDrawn[i];
            if (Hides(cover) && !IsWithin(inLower, cover) && LayoutLint.Contains(Seen(cover, CommonOwner(inLower, cover)), middle))
                return true;
        }
        return false;
    }

    /// <summary>Whether the two overlap by more than a hair where both are seen, or would be once their list is scrolled to them.</summary>
    private bool SharesInk(Widget inFirst, Widget inSecond)
    {
        Widget? owner = CommonOwner(inFirst, inSecond);
        Rect common = Seen(inFirst, owner).Intersect(Seen(inSecond, owner));
        return common.width > SLACK && common.height > SLACK;
    }

    /// <summary>
    /// What of a widget's drawing is seen: its clipping owners cut it, but for a scroll view at or above <paramref name="inShared"/>,
    /// which holds the other widget too and so can bring both into view together.
    /// </summary>
    private Rect Seen(Widget inWidget, Widget? inShared)
    {
        Rect area = mInk.TryGetValue(inWidget, out Rect ink) ? ink : LayoutLint.Ink(inWidget);
        bool isShared = false;
        foreach (Widget owner in LayoutLint.Ancestors(inWidget))
        {
            isShared |= owner == inShared;
            if (owner.clips && !(isShared && LayoutLint.IsWindow(owner)))
                area = area.Intersect(owner.stageRect);
        }
        return area;
    }

    // A fill that hides what is under it, or a picture or a drawing, which are never meant to be drawn over words.
    public static bool Hides(Widget inWidget) =>
        inWidget.rect.width > SLACK
        && inWidget.rect.height > SLACK
        && (inWidget is Picture { sprite: not null } || LayoutLint.DrawsItself(inWidget) ? 1f : inWidget.background.a)
            * LayoutLint.ShownAlpha(inWidget)
            >= OPAQUE;

    private static bool Meets(Rect inFirst, Rect inSecond) =>
        inFirst.x < inSecond.right && inSecond.x < inFirst.right && inFirst.y < inSecond.bottom && inSecond.y < inFirst.bottom;

    public static bool IsWithin(Widget inWidget, Widget inOwner) => inWidget == inOwner || LayoutLint.Ancestors(inWidget).Contains(inOwner);

    private static Widget? CommonOwner(Widget inFirst, Widget inSecond)
    {
        HashSet<Widget> owners = [.. LayoutLint.Ancestors(inFirst)];
        return LayoutLint.Ancestors(inSecond).FirstOrDefault(owners.Contains);
    }

    private static string Name(Widget inWidget) => LayoutLint.Describe(inWidget);
}
