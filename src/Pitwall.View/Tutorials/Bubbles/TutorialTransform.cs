namespace Pitwall.View.Tutorials.Bubbles;

/// <summary>What a bubble points at: whichever of some controls are showing. With none, the bubble waits.</summary>
public sealed class TutorialTransform(Func<IEnumerable<Widget>> inFind)
{
    private readonly List<Widget> mFound = [];
    private readonly List<Widget> mShowing = [];
    private long mFoundInShape = -1;

    /// <summary>Those of the controls that are showing.</summary>
    public List<Widget> controls => [.. FindShowing()];

    /// <summary>The control, when just one is showing.</summary>
    public Widget? single => FindShowing() is [var one] ? one : null;

    /// <summary>The part of the stage that the controls cover, less whatever is scrolled out of view.</summary>
    public Rect? area
    {
        get
        {
            Stage.instance.UpdateLayout();
            if (FindShowing() is not [var first, ..] found)
                return null;
            (Vector2 from, Vector2 to) = (first.stageRect.position, first.stageRect.position + first.stageRect.size);
            foreach (Widget control in found)
                (from, to) = (
                    Vector2.Min(from, control.stageRect.position),
                    Vector2.Max(to, control.stageRect.position + control.stageRect.size)
                );
            return new Rect(from, to - from).Intersect((ScrollOf(first) ?? (Widget)Stage.instance).stageRect);
        }
    }

    private static UIManager ui => UIManager.instance;

    /// <summary>The first control of a name. One that has not been given a name goes by its class.</summary>
    public static implicit operator TutorialTransform(string inName) => new(() => Find([inName]).Take(1));

    /// <summary>Every control of these names, as one area.</summary>
    public static TutorialTransform Spanning(params string[] inNames) => new(() => Find(inNames));

    public void ScrollIntoView()
    {
        if (FindShowing() is [var first, ..])
            ScrollOf(first)?.SnapTo(first);
    }

    // A bubble asks every frame, so the controls are looked for again only once some tree has changed its shape, and those showing
    // are listed in a list kept for it: walked by this class alone, and never while it may be filled again.
    private List<Widget> FindShowing()
    {
        if (mFoundInShape != Node.shape)
        {
            mFoundInShape = Node.shape;
            mFound.Clear();
            mFound.AddRange(inFind());
        }
        mShowing.Clear();
        foreach (Widget control in mFound)
        {
            if (control.activeInHierarchy)
                mShowing.Add(control);
        }
        return mShowing;
    }

    private static ScrollView? ScrollOf(Widget inControl) => inControl.parent?.FindInParents<ScrollView>();

    private static IEnumerable<Widget> Find(string[] inNames)
    {
        Widget?[] roots = ui.dialogBoxManager.topmost is { } dialog ? [dialog] : [ui.currentScreen, ui.navigationBars];
        return roots.SelectMany(root => root?.FindAll<Widget>() ?? []).Where(widget => inNames.Contains(widget.name));
    }
}
