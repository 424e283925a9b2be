namespace Pitwall.Tools.Playing;

public sealed partial class Playtest
{
    private const float CLICK_PATIENCE = 5f;
    private const float DOUBLE_CLICK_SECONDS = 0.3f;

    // Where to aim within a control, in case something else lies over its middle.
    private static readonly Vector2[] sAims = [new(0.5f, 0.5f), new(0.15f, 0.2f), new(0.85f, 0.8f), new(0.5f, 0.08f), new(0.04f, 0.5f)];

    /// <summary>The showing widgets of a type within whatever is in front.</summary>
    public List<T> All<T>() => front?.FindAll<T>() ?? [];

    public T Find<T>(Predicate<T>? inMatch = null) =>
        All<T>().Find(inMatch ?? (_ => true)) ?? throw new PlaytestException($"No such {typeof(T).Name} on {whereabouts}.");

    /// <summary>Rolls the wheel down a list that makes its rows only as they come into view.</summary>
    public T ScrollTo<T>(Predicate<T> inMatch)
        where T : Widget
    {
        WaitUntil(() =>
        {
            stage.UpdateLayout();
            if (All<T>().Exists(inMatch))
                return true;
            stage.pointer.Move(Find<T>().FindInParents<ScrollView>()!.stageRect.centre);
            stage.pointer.Wheel(-1f);
            return false;
        });
        Wait(Motion.Slow);
        return Find(inMatch);
    }

    /// <summary>The control within reach that is captioned with a text key, or has this name.</summary>
    public Pressable? Control(string inKeyOrName) =>
        stage
            .FindAll<Widget>()
            .Where(widget => widget.name == inKeyOrName || (widget as Label)?.key == inKeyOrName)
            .Select(widget => widget.FindInParents<Pressable>())
            .LastOrDefault(control => control != null && CanClick(control));

    public bool CanClick(Widget inControl) => Aim(inControl) != null;

    public void Click(string inKeyOrName)
    {
        WaitToClick(inKeyOrName, () => Control(inKeyOrName) != null);
        Click(Control(inKeyOrName)!);
    }

    /// <summary>For a caption that is on the page more than once.</summary>
    public void Click(Widget inOwner, string inKey) =>
        Click(inOwner.FindAll<Label>().First(label => label.key == inKey).FindInParents<Pressable>()!);

    /// <summary>Scrolls to a control, waits briefly for it to be within reach, and clicks it with the pointer.</summary>
    public void Click(Widget inControl)
    {
        WaitToClick(inControl.path, () => CanClick(inControl));
        ClickAt(Aim(inControl)!.Value);
    }

    public void ClickAt(Vector2 inPoint)
    {
        stage.pointer.Move(inPoint);
        stage.pointer.Press();
        Step();
        stage.pointer.Release();
        stage.pointer.Move(new Vector2(-1f));
        Step();
    }

    /// <summary>
    /// Two clicks within one frame, as the window hands over a double click, the system's own, made during a slow frame. Says how many
    /// pages (screens and dialogs) each click put up.
    /// </summary>
    public (int first, int second) DoubleClickAt(Vector2 inPoint)
    {
        float scripted = stage.pointer.doubleClickSeconds;
        int pages = ui.pagesShown;
        stage.pointer.Move(inPoint);
        stage.pointer.Press();
        stage.pointer.Release();
        int afterFirst = ui.pagesShown;
        stage.pointer.doubleClickSeconds = DOUBLE_CLICK_SECONDS;
        stage.pointer.Press();
        stage.pointer.Release();
        stage.pointer.doubleClickSeconds = scripted;
        int afterSecond = ui.pagesShown;
        stage.pointer.Move(new Vector2(-1f));
        Step();
        return (afterFirst - pages, afterSecond - afterFirst);
    }

    /// <summary>Presses at one point, holds, slides to another and lets go.</summary>
    public void Drag(Vector2 inFrom, Func<Vector2> inTo, float inHoldSeconds = 0f)
    {
        const int FRAMES = 4;
        stage.pointer.Move(inFrom);
        stage.pointer.Press();
        Wait(inHoldSeconds);
        for (int i = 1; i <= FRAMES; i++)
        {
            stage.pointer.Move(Vector2.Lerp(inFrom, inTo(), (float)i / FRAMES));
            Step();
        }
        stage.pointer.Release();
        Step();
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Type(TextInput inField, string inText)
    {
        Click(inField);
        stage.keyboard.Press(Key.SelectAll);
        stage.keyboard.Type(inText);
        Press(Key.Enter);
    }

    public void Press(Key inKey)
    {
        stage.keyboard.Press(inKey);
        Step();
    }

    public void Continue() => Click("Continue");

    public void Back() => Click("Back");

    /// <summary>Clicks a control if there is one within reach just now.</summary>
    public bool TryClick(string inKeyOrName) => TryClick(Control(inKeyOrName));

    public bool TryClick(Widget? inControl)
    {
        if (inControl == null || Aim(inControl) is not { } point)
            return false;
        ClickAt(point);
        return true;
    }

    private void WaitToClick(string inWhat, Func<bool> inIsReady)
    {
        for (float waited = 0f; !inIsReady(); waited += Clock.FRAME_TIME)
        {
            if (waited > CLICK_PATIENCE)
                throw new PlaytestException($"Cannot click {inWhat} on {whereabouts}.");
            if (openBubble is null || !TryClick("CloseTutorial"))
                Step();
        }
    }

    private Vector2? Aim(Widget inControl)
    {
        if (!inControl.activeInHierarchy || !inControl.isInteractable)
            return null;
        if (Reach(inControl) is { } point)
            return point;

        Node? above = inControl.parent;
        above?.FindInParents<ScrollView>()?.SnapTo(inControl);
        if (above?.FindInParents<UIMapController>() is { } map && inControl.IsInside(map.content))
            map.CenterOnNode(inControl, inAnimate: false);
        return Reach(inControl);
    }

    private Vector2? Reach(Widget inControl)
    {
        stage.UpdateLayout();
        Rect area = inControl.stageRect;
        foreach (Vector2 point in sAims.Select(aim => area.position + area.size * aim))
        {
            if (stage.bounds.Contains(point) && stage.pointer.TargetAt(point) == inControl)
                return point;
        }
        return null;
    }
}
