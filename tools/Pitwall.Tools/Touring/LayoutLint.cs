using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Touring;

/// <summary>Finds what a player would see as broken in whatever is in front.</summary>
public static class LayoutLint
{
    private const float SLACK = 2f;

    // More views than any list holds: one that goes on past this grows as it is scrolled, and has no end to read to.
    private const int MOST_VIEWS = 200;

    /// <summary>No letters smaller than this, in design units, however a label shrinks to fit.</summary>
    public const float TYPE_FLOOR = 14f;

    private static readonly ConcurrentDictionary<Type, bool> sDrawsItself = [];

    // The words that are meant to end in an ellipsis, by the widget that holds them and their own name, each with where the player
    // reads them whole. Any other that ends in one has lost what it says: a name, a figure or the end of a label. A label marked as
    // an excerpt is judged here all the same, since the mark alone says nothing of where its whole text is shown.
    // csharpier-ignore
    private static readonly (string owner, string label, string shownWhole)[] sMeantShortenings =
    [
        ("UIMailScreenEntry", UIMailScreenEntry.EXCERPT, "the message opens whole beside the list when its row is chosen"),
    ];

    private static readonly Regex sMarker = new(
        @"VKR_|ZOR_|[{}]|</?[a-z]+[=>]|not (localised|translated)|\bNaN\b|Infinity|∞|(?<![\d.,:])-0(?![\d.,:])"
    );

    /// <summary>What looks broken on the stage as it stands, read at once, before another step can change the layout.</summary>
    public static List<string> FindProblems(Playtest inPlay)
    {
        inPlay.stage.UpdateLayout();
        return FindProblems(inPlay.stage);
    }

    /// <summary>
    /// The same, with every list that scrolls walked through a view at a time and read at each, so that what lies beyond its fold
    /// is read as well: the rows of a list that builds only those in view, and the words that widgets draw, which are drawn only
    /// where they are seen. <paramref name="inStep"/> moves a frame on, for a list to build its rows. A list that grows as it is
    /// scrolled has no end to read to, and is named. Each list is left where it was.
    /// </summary>
    public static List<string> FindProblemsInEveryView(Stage inStage, Action inStep)
    {
        inStage.UpdateLayout();
        List<string> found = FindProblems(inStage);
        foreach (ScrollView list in inStage.FindAll<ScrollView>().Where(list => list.range > SLACK && IsVisible(list)))
        {
            float start = list.position;
            int axis = list.isHorizontal ? 0 : 1;
            float view = list.rect.size[axis];
            if (view <= SLACK)
                continue;
            int views = 0;
            for (float at = view; at < list.range + view; at += view)
            {
                list.JumpTo(at);
                inStep();
                // A page that moves a list itself, as the winter's road follows its car, is read where the walk put it.
                if (MathF.Abs(list.position - Math.Min(at, list.range)) > SLACK)
                    list.JumpTo(at);
                inStage.UpdateLayout();
                if (++views > MOST_VIEWS)
                {
                    found.Add($"could not scroll through {Describe(list)}: it grows as it is scrolled, past {MOST_VIEWS} views");
                    break;
                }
                found.AddRange(FindProblems(inStage));
            }
            list.JumpTo(start);
            inStep();
            inStage.UpdateLayout();
        }
        return [.. found.Distinct()];
    }

    /// <summary>The same over a stage that has been laid out: its widgets, and the words that they draw onto themselves.</summary>
    public static List<string> FindProblems(Stage inStage)
    {
        Rect window = inStage.stageRect;
        List<DrawnLine> drawn = DrawnWords.Record(inStage);
        List<Widget> shown = [.. inStage.FindAll<Widget>().Where(IsVisible)];
        List<Label> labels = [.. shown.OfType<Label>().Where(label => label.plainText.Trim() != "" || label.key != null)];
        return
        [
            .. shown
                .SelectMany(widget => PlacementProblems(widget, window))
                .Concat(BlankProblems(shown))
                .Concat(SilentWaitProblems(shown))
                .Concat(shown.SelectMany(widget => TooltipProblems(widget, window)))
                .Concat(labels.SelectMany(label => TextProblems(label, window)))
                .Concat(new Covering(shown).Problems(labels))
                .Concat(new Covering(shown).FrameProblems())
                .Concat(Contrast.Problems(shown, labels))
                .Concat(new DrawnWords(shown, drawn).Problems(labels, window))
                .Concat(CaptionLint.Problems(shown))
                .Distinct(),
        ];
    }

    /// <summary>The words that are errors in themselves: a key, a token, a tag or a number gone wrong.</summary>
    public static IEnumerable<string> Markers(Label inLabel)
    {
        if (inLabel.key is { Length: > 0 } key && !Localisation.HasID(key))
            yield return $"no text for the key {key}";
        else if (inLabel.text == Markup.Unescape(inLabel.text) && HasMarker(inLabel.plainText))
            yield return $"error marker in {Quote(inLabel)}";
        foreach (string figure in NumberLint.Problems(inLabel.plainText))
            yield return $"{figure}: {Quote(inLabel)}";
    }

    public static bool HasMarker(string inPlainText) => sMarker.IsMatch(inPlainText);

    // A tooltip shows only when the pointer rests on its owner, which a tour never does: its words are read here, in its bubble.
    private static IEnumerable<string> TooltipProblems(Widget inWidget, Rect inWindow)
    {
        if (inWidget.tooltip is not { } tooltip)
            return [];
        Label bubble = Tooltip.Bubble();
        try
        {
            bubble.text = tooltip() ?? "";
        }
        catch (Exception error)
        {
            return [$"the tooltip of {Describe(inWidget)} fails: {error.Message}"];
        }
        return Markers(bubble)
            .Concat(BubbleProblems(bubble, inWindow))
            .Select(problem => $"{problem} in the tooltip of {Describe(inWidget)}");
    }

    // The bubble wraps its words as wide as it may grow and is kept within the window, so a word wider than that, or more words
    // than the window's height holds, are cut.
    private static IEnumerable<string> BubbleProblems(Label inBubble, Rect inWindow)
    {
        if (inBubble.plainText.Trim().Length == 0)
            yield break;
        Vector2 room = inBubble.Measure(inWindow.size) - inBubble.padding.total;
        if (room.Y > inWindow.height - inBubble.padding.total.Y - SLACK)
            yield return $"too tall for the window: {Quote(inBubble)}";
        Label word = Tooltip.Bubble();
        foreach (string each in inBubble.plainText.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Distinct())
        {
            word.text = Markup.Escape(each);
            if (word.singleLineWidth > room.X + SLACK)
                yield return $"\"{each}\" is wider than its bubble";
        }
    }

    private static IEnumerable<string> TextProblems(Label inLabel, Rect inWindow)
    {
        IEnumerable<string> found = Markers(inLabel).Concat(CutProblems(inLabel, inWindow));
        if (inLabel.isTruncated && !IsMeantShortening(inLabel))
            found = found.Append($"cut short: {Quote(inLabel)}");
        if (inLabel.plainText.Trim().Length > 0 && inLabel.smallestTypeSize < TYPE_FLOOR - 0.05f)
            found = found.Append($"type of {inLabel.smallestTypeSize:0.#} is below the floor of {TYPE_FLOOR:0}: {Quote(inLabel)}");
        return found;
    }

    // Meant where it is listed above, or where its tip, or the tip of what holds it, gives the whole.
    private static bool IsMeantShortening(Label inLabel)
    {
        string whole = inLabel.plainText.Trim();
        return sMeantShortenings.Any(meant =>
                inLabel.name == meant.label && Ancestors(inLabel).Any(owner => owner.GetType().Name == meant.owner)
            ) || Ancestors(inLabel).Prepend(inLabel).Any(widget => TipOf(widget)?.Contains(whole, StringComparison.Ordinal) == true);
    }

    private static string? TipOf(Widget inWidget)
    {
        if (inWidget.tooltip is not { } tooltip)
            return null;
        try
        {
            Label bubble = Tooltip.Bubble();
            bubble.text = tooltip() ?? "";
            return bubble.plainText;
        }
        catch (Exception)
        {
            // A tip that fails is reported on its own, as the tooltip's problem.
            return null;
        }
    }

    // A control with neither words, an icon nor a drawing of its own gives the player no sign of what it does, unless it is clear
    // and lies over something that does: a catcher of clicks over what it passes them on to. One that catches the clicks round a
    // popup is meant to be unseen.
    private static IEnumerable<string> BlankProblems(List<Widget> inShown)
    {
        for (int i = 0; i < inShown.Count; i++)
        {
            if (inShown[i] is not Pressable control || control is ClickCatcher || control.Has<Widget>(Shows))
                continue;
            Rect area = control.stageRect;
            bool isClear = control.background.a * ShownAlpha(control) < 0.05f;
            if (
                !isClear || !inShown.Take(i).Any(under => Shows(under) && Ink(under).Intersect(area) is { width: > SLACK, height: > SLACK })
            )
                yield return $"shows nothing to say what it does: {Describe(control)}";
        }
    }

    // A greyed button says, when it is pressed or rested on, what it waits for: one that says nothing leaves the player pressing
    // it again and again. So does a choice that is faded out of reach (a card, a row, a switch), while one that keeps its look, as a
    // chosen rule does, is not greyed. One greyed with everything round it, as a page is while another slides over it, is not its
    // own to explain, and nor is an arrow at the end of its range while the arrow back still works.
    private static IEnumerable<string> SilentWaitProblems(List<Widget> inShown) =>
        inShown
            .Where(widget =>
                widget is Pressable { activeInHierarchy: true, interactable: false, tooltip: null } control
                && (control is Button || control.name == ContinueButton.NAME || control is Toggle { disabledAlpha: < 1f })
                && widget.parent is not Widget { isInteractable: false }
                && !IsRangeEnd(control)
            )
            .Select(widget => $"greyed with no word of what it waits for: {Describe(widget)}");

    private static bool IsRangeEnd(Pressable inArrow) =>
        inArrow is IconButton
        && inArrow.parent is Widget row
        && row.children.Any(other => other is IconButton { activeInHierarchy: true, isInteractable: true });

    private static bool Shows(Widget inWidget) =>
        inWidget.alpha > 0.05f
        && inWidget.scale > 0f
        && (
            inWidget is Label label ? label.plainText.Trim().Length > 0 : inWidget is Picture { sprite: not null } || DrawsItself(inWidget)
        );

    private static IEnumerable<string> PlacementProblems(Widget inWidget, Rect inWindow)
    {
        if (inWidget is Pressable or Slider or TextInput && !Ancestors(inWidget).Any(IsWindow) && Spills(inWidget.stageRect, inWindow))
            yield return $"off the screen: {Describe(inWidget)}";
        else if (inWidget.parent is LinearLayout or Grid or Flow && inWidget.parent is Widget owner && Spills(inWidget.rect, owner.bounds))
            yield return $"spills out of its {owner.name}: {Describe(inWidget)}";
    }

    /// <summary>Where a widget draws, on the stage, before any owner clips it: a label's letters, a picture's sprite, or its own area.</summary>
    public static Rect Ink(Widget inWidget)
    {
        Rect drawn = inWidget switch
        {
            Label label => label.textBounds.Inset(new Insets(0f, label.style.size * 0.22f)),
            Picture picture => Drawn(picture),
            _ => inWidget.bounds,
        };
        Vector2 corner = inWidget.ToStage(drawn.position);
        return new Rect(corner, inWidget.ToStage(drawn.position + drawn.size) - corner);
    }

    private static Rect Drawn(Picture inPicture)
    {
        Rect area = inPicture.spriteRect;
        Rect shape = inPicture.sprite?.inked ?? new Rect(0f, 0f, 1f, 1f);
        Rect drawn = new(area.position + shape.position * area.size, shape.size * area.size);
        return inPicture.covers ? drawn.Intersect(inPicture.bounds.Inset(inPicture.padding)) : drawn;
    }

    // Words that their frame cuts: a clipping owner, or a list across the way that it scrolls, which no scrolling brings into view.
    private static IEnumerable<string> CutProblems(Label inLabel, Rect inWindow)
    {
        Rect ink = Ink(inLabel);
        foreach (Widget owner in Ancestors(inLabel).Where(owner => owner.clips))
        {
            Rect frame = owner.stageRect;
            var (isCutAcross, isCutAlong) = CutBy(owner, ink);
            bool isSeen = ink.Intersect(frame) is { width: > SLACK, height: > SLACK };
            if (isSeen && (isCutAcross || isCutAlong))
                yield return $"cut off by its {owner.name}: {Quote(inLabel)}";
            ink = ink.Intersect(frame);
        }
        if (ink is { width: > SLACK, height: > SLACK } && Spills(ink, inWindow))
            yield return $"off the screen: {Quote(inLabel)}";
    }

    private static bool Spills(Rect inInner, Rect inOuter) =>
        inInner.x < inOuter.x - SLACK
        || inInner.y < inOuter.y - SLACK
        || inInner.right > inOuter.right + SLACK
        || inInner.bottom > inOuter.bottom + SLACK;

    public static bool IsWindow(Widget inWidget) => inWidget is ScrollView or PanZoomView;

    private static bool IsVisible(Widget inWidget) =>
        Ancestors(inWidget).Prepend(inWidget).All(widget => widget.alpha > 0.05f && widget.scale > 0f);

    /// <summary>Whether it draws something of its own beyond a fill, as a slanted card, a graph or a frame do. Labels and pictures are judged apart.</summary>
    public static bool DrawsItself(Widget inWidget) =>
        inWidget is not (Label or Picture)
        && sDrawsItself.GetOrAdd(
            inWidget.GetType(),
            type =>
                type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])!.DeclaringType != typeof(Widget)
        );

    /// <summary>The opacity it is drawn with, its owners' included.</summary>
    public static float ShownAlpha(Widget inWidget) =>
        Ancestors(inWidget).Prepend(inWidget).Aggregate(1f, (alpha, widget) => alpha * Math.Min(widget.alpha, 1f));

    public static bool Contains(Rect inArea, Vector2 inPoint) =>
        inPoint.X >= inArea.x && inPoint.X <= inArea.right && inPoint.Y >= inArea.y && inPoint.Y <= inArea.bottom;

    /// <summary>
    /// Whether an owner that clips cuts this area across and along, beyond the slack: a list cuts only across its scrolling, and
    /// a map, which pans, cuts nothing.
    /// </summary>
    internal static (bool across, bool along) CutBy(Widget inOwner, Rect inArea)
    {
        Rect frame = inOwner.stageRect;
        bool isCutAcross = inArea.x < frame.x - SLACK || inArea.right > frame.right + SLACK;
        bool isCutAlong = inArea.y < frame.y - SLACK || inArea.bottom > frame.bottom + SLACK;
        return inOwner switch
        {
            ScrollView list => list.isHorizontal ? (false, isCutAlong) : (isCutAcross, false),
            PanZoomView => (false, false),
            _ => (isCutAcross, isCutAlong),
        };
    }

    public static IEnumerable<Widget> Ancestors(Widget inWidget)
    {
        for (var owner = inWidget.parent as Widget; owner != null; owner = owner.parent as Widget)
            yield return owner;
    }

    private static string Quote(Label inLabel) =>
        $"\"{inLabel.plainText[..Math.Min(60, inLabel.plainText.Length)].ReplaceLineEndings(" ")}\"";

    public static string Describe(Widget inWidget) =>
        string.Join('/', inWidget.path.Split('/').TakeLast(4)) + (inWidget.FindAll<Label>() is [var label, ..] ? $" {Quote(label)}" : "");
}
