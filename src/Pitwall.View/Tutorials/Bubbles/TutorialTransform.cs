namespace Pitwall.View.Tutorials.Bubbles;

/// <summary>What a bubble points at: whichever of some controls are showing. With none, the bubble waits.</summary>
public sealed class TutorialTransform(Func<IEnumerable<Widget>> inFind)
{
    public List<Widget> controls => [.. inFind().Where(control => control.activeInHierarchy)];

    /// <summary>The part of the stage that the controls cover, less whatever is scrolled out of view.</summary>
    public Rect? area
    {
        get
        {
            if (controls is not [var first, ..] found)
                return null;
            Stage.instance.UpdateLayout();
            Vector2 from = found.Select(control => control.stageRect.position).Aggregate(Vector2.Min);
            Vector2 to = found.Select(control => control.stageRect.position + control.stageRect.size).Aggregate(Vector2.Max);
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
        if (controls is [var first, ..])
            ScrollOf(first)?.SnapTo(first);
    }

    private static ScrollView? ScrollOf(Widget inControl) => inControl.parent?.FindInParents<ScrollView>();

    private static IEnumerable<Widget> Find(string[] inNames)
    {
        Widget?[] roots = ui.dialogBoxManager.topmost is { } dialog ? [dialog] : [ui.currentScreen, ui.navigationBars];
        return roots.SelectMany(root => root?.FindAll<Widget>() ?? []).Where(widget => inNames.Contains(widget.name));
    }
}
