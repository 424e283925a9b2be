using System.Text.RegularExpressions;

namespace Pitwall.Tools.Touring;

/// <summary>Finds what a player would see as broken in whatever is in front.</summary>
public static class LayoutLint
{
    private const float SLACK = 2f;

    /// <summary>No letters smaller than this, in design units, however a label shrinks to fit.</summary>
    public const float TYPE_FLOOR = 14f;

    private static readonly Regex sMarker = new(
        @"VKR_|ZOR_|[{}]|</?[a-z]+[=>]|not (localised|translated)|\bNaN\b|Infinity|∞|(?<![\d.,:])-0(?![\d.,:])"
    );

    public static IEnumerable<string> FindProblems(Playtest inPlay)
    {
        inPlay.stage.UpdateLayout();
        Widget?[] roots = inPlay.dialogs.topmost is { } dialog ? [dialog] : [inPlay.ui.currentScreen, inPlay.ui.navigationBars];
        List<Widget> shown = [.. roots.SelectMany(root => root?.FindAll<Widget>() ?? []).Where(IsVisible)];
        List<Label> labels = [.. shown.OfType<Label>().Where(label => label.plainText != "" || label.key != null)];
        return shown.SelectMany(PlacementProblems).Concat(labels.SelectMany(TextProblems)).Concat(Overlaps(labels)).Distinct();
    }

    /// <summary>The words that are errors in themselves: a key, a token, a tag or a number gone wrong.</summary>
    public static IEnumerable<string> Markers(Label inLabel)
    {
        if (inLabel.key is { Length: > 0 } key && !Localisation.HasID(key))
            yield return $"no text for the key {key}";
        else if (inLabel.text == Markup.Unescape(inLabel.text) && sMarker.IsMatch(inLabel.plainText))
            yield return $"error marker in {Quote(inLabel)}";
    }

    private static IEnumerable<string> TextProblems(Label inLabel)
    {
        IEnumerable<string> found = Markers(inLabel);
        if (inLabel is { isTruncated: true, isExcerpt: false })
            found = found.Append($"cut short: {Quote(inLabel)}");
        if (inLabel.plainText.Trim().Length > 0 && inLabel.smallestTypeSize < TYPE_FLOOR - 0.05f)
            found = found.Append($"type of {inLabel.smallestTypeSize:0.#} is below the floor of {TYPE_FLOOR:0}: {Quote(inLabel)}");
        return found;
    }

    private static IEnumerable<string> PlacementProblems(Widget inWidget)
    {
        if (
            inWidget is Pressable or Slider or TextInput
            && !Ancestors(inWidget).Any(IsWindow)
            && Spills(inWidget.stageRect, Stage.instance.bounds)
        )
            yield return $"off the screen: {Describe(inWidget)}";
        else if (inWidget.parent is LinearLayout or Grid or Flow && inWidget.parent is Widget owner && Spills(inWidget.rect, owner.bounds))
            yield return $"spills out of its {owner.name}: {Describe(inWidget)}";
    }

    private static IEnumerable<string> Overlaps(List<Label> inLabels)
    {
        var inked = inLabels.Select(label => (label, area: InkedArea(label))).ToList();
        return from first in inked.Index()
            from second in inked.Skip(first.Index + 1)
            let common = first.Item.area.Intersect(second.area)
            where common.width > SLACK && common.height > SLACK && !IsCovered(first.Item.label, second.label, common.centre)
            select $"{Quote(first.Item.label)} overlaps {Quote(second.label)}";
    }

    // A panel laid over other things hides their text on purpose.
    private static bool IsCovered(Label inUnder, Label inOver, Vector2 inPoint) =>
        Ancestors(inOver)
            .Prepend(inOver)
            .Any(cover => !inUnder.IsInside(cover) && cover.background.a > 0.75f && cover.stageRect.Contains(inPoint));

    private static Rect InkedArea(Label inLabel)
    {
        Rect text = inLabel.textBounds.Inset(new Insets(0f, inLabel.style.size * 0.22f));
        Vector2 corner = inLabel.ToStage(text.position);
        var area = new Rect(corner, inLabel.ToStage(text.position + text.size) - corner);
        return Ancestors(inLabel).Where(owner => owner.clips).Aggregate(area, (seen, owner) => seen.Intersect(owner.stageRect));
    }

    private static bool Spills(Rect inInner, Rect inOuter) =>
        inInner.x < inOuter.x - SLACK
        || inInner.y < inOuter.y - SLACK
        || inInner.right > inOuter.right + SLACK
        || inInner.bottom > inOuter.bottom + SLACK;

    private static bool IsWindow(Widget inWidget) => inWidget is ScrollView or PanZoomView;

    private static bool IsVisible(Widget inWidget) =>
        Ancestors(inWidget).Prepend(inWidget).All(widget => widget.alpha > 0.05f && widget.scale > 0f);

    private static IEnumerable<Widget> Ancestors(Widget inWidget)
    {
        for (var owner = inWidget.parent as Widget; owner != null; owner = owner.parent as Widget)
            yield return owner;
    }

    private static string Quote(Label inLabel) =>
        $"\"{inLabel.plainText[..Math.Min(60, inLabel.plainText.Length)].ReplaceLineEndings(" ")}\"";

    private static string Describe(Widget inWidget) =>
        string.Join('/', inWidget.path.Split('/').TakeLast(4)) + (inWidget.FindAll<Label>() is [var label, ..] ? $" {Quote(label)}" : "");
}
