using System.Text.RegularExpressions;

namespace Pitwall.Tools.Touring;

/// <summary>
/// Finds words drawn too near the colour of what lies under them to read. Where the ground under a label is art or the 3D view, its colour
/// is not known here and the label is left alone.
/// </summary>
public static class Contrast
{
    /// <summary>
    /// The floor for words faded on purpose with their widget (what is locked, spent or not yet known): the look draws none, and
    /// asks only that they can still be made out.
    /// </summary>
    private const float LEAST_FADED = 1.5f;

    private static readonly Regex sColourTag = new(@"<color=#([0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>");
    private static readonly Regex sColouredSpan = new(@"<color=[^>]*>.*?</color>", RegexOptions.Singleline);

    public static IEnumerable<string> Problems(List<Widget> inDrawn, IEnumerable<Label> inLabels)
    {
        var order = new Dictionary<Widget, int>(inDrawn.Count);
        for (int i = 0; i < inDrawn.Count; i++)
            order[inDrawn[i]] = i;
        List<(Widget widget, Rect seen)> grounds =
        [
            .. inDrawn.Where(widget => widget.background.a > 0f || IsArt(widget)).Select(widget => (widget, Seen(widget))),
        ];
        foreach (Label label in inLabels)
        {
            Rect ink = Seen(label);
            if (ink.width <= 0f || ink.height <= 0f)
                continue;
            var below = grounds
                .Where(ground => order[ground.widget] <= order[label] && LayoutLint.Contains(ground.seen, ink.centre))
                .Select(ground => ground.widget);
            if (Ground(below) is not { } ground)
                continue;
            float faded = LayoutLint.ShownAlpha(label);
            float least = faded < 1f ? LEAST_FADED : Theme.LeastContrast;
            foreach (Color words in Inks(label))
            {
                Color shown = Over(words with { a = words.a * faded }, ground);
                float ratio = shown.ContrastWith(ground);
                if (ratio < least)
                {
                    yield return $"hardly seen on its ground ({ratio:0.00} to 1, {shown} on {ground}): {LayoutLint.Describe(label)}";
                    break;
                }
            }
        }
    }

    // The colour under a point, from what is drawn there in order; none where art or the 3D view shows through.
    private static Color? Ground(IEnumerable<Widget> inBelow)
    {
        Color? ground = null;
        foreach (Widget widget in inBelow)
        {
            Color fill = widget.background with { a = widget.background.a * LayoutLint.ShownAlpha(widget) };
            ground =
                ground is { } under ? Over(fill, under)
                : fill.a >= 0.95f ? fill with { a = 1f }
                : null;
            if (IsArt(widget))
                ground = null;
        }
        return ground;
    }

    // A picture, or a widget that draws itself, whose colours are not known here.
    private static bool IsArt(Widget inWidget) => inWidget is Picture { sprite: not null } || LayoutLint.DrawsItself(inWidget);

    // The colours its words are drawn in: its own, where any words are left in it, and those of its tags.
    private static IEnumerable<Color> Inks(Label inLabel)
    {
        if (!string.IsNullOrWhiteSpace(sColouredSpan.Replace(inLabel.text, "")))
            yield return inLabel.color;
        foreach (Match tag in sColourTag.Matches(inLabel.text))
            yield return Color.Hex(tag.Groups[1].Value);
    }

    private static Color Over(Color inTop, Color inBottom) => Color.Lerp(inBottom, inTop with { a = 1f }, inTop.a) with { a = 1f };

    private static Rect Seen(Widget inWidget) =>
        LayoutLint
            .Ancestors(inWidget)
            .Where(owner => owner.clips)
            .Aggregate(LayoutLint.Ink(inWidget), (area, owner) => area.Intersect(owner.stageRect));
}
