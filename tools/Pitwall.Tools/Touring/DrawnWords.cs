using SkiaSharp;

namespace Pitwall.Tools.Touring;

/// <summary>
/// Finds what a player would see as broken in the words that widgets draw straight onto themselves, which no label holds: a
/// chart's figures and captions, a dial's readings, a field's text. The stage is drawn aside, and each line is judged where it
/// fell as a label's words are: cut by a frame, outside the widget that drew it, too small, or with other words or a fill over it.
/// </summary>
public sealed class DrawnWords
{
    private const float SLACK = 2f;

    private readonly List<Widget> mShown;
    private readonly Dictionary<Widget, int> mOrder = [];
    private readonly List<(DrawnLine line, float order)> mLines = [];

    /// <param name="inShown">Every widget that shows, in the order in which they are drawn.</param>
    /// <param name="inLines">What they drew, in that order.</param>
    public DrawnWords(List<Widget> inShown, IEnumerable<DrawnLine> inLines)
    {
        mShown = inShown;
        for (int i = 0; i < inShown.Count; i++)
            mOrder[inShown[i]] = i;
        foreach (DrawnLine line in inLines)
        {
            if (line.drawer is { } drawer && mOrder.TryGetValue(drawer, out int at))
                mLines.Add((line, (line.isOverChildren ? LastWithin(drawer, at) : at) + 0.5f));
        }
    }

    /// <summary>Traces the stage's drawing where nobody sees it, and keeps the lines that its widgets drew, in the order drawn.</summary>
    public static List<DrawnLine> Record(Stage inStage)
    {
        List<DrawnLine> lines = [];
        // A picture painted on a worker has no drawer, so only the thread that draws the stage adds to the list.
        void Note(DrawnLine inLine)
        {
            if (inLine.drawer != null && inLine.text.Trim().Length > 0)
                lines.Add(inLine);
        }
        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(inStage.size * inStage.pixelScale));
        Painter.OnText += Note;
        try
        {
            using var canvas = new SKNoDrawCanvas((int)pixels.X, (int)pixels.Y);
            inStage.Trace(canvas);
        }
        finally
        {
            Painter.OnText -= Note;
        }
        return lines;
    }

    public IEnumerable<string> Problems(IReadOnlyList<Label> inLabels, Rect inWindow)
    {
        List<(Label label, Rect seen)> labels = [.. inLabels.Select(label => (label, Seen(LayoutLint.Ink(label), label)))];
        for (int i = 0; i < mLines.Count; i++)
        {
            var (line, order) = mLines[i];
            Rect seen = line.area.Intersect(line.clip);
            if (!IsVisible(seen))
                continue;
            bool isOfTheWorld = IsOfTheWorld(line.drawer!);
            foreach (string problem in OwnProblems(line, seen, inWindow, isOfTheWorld))
                yield return problem;
            for (int j = i + 1; j < mLines.Count; j++)
            {
                var (upper, upperOrder) = mLines[j];
                Rect common = seen.Intersect(upper.area.Intersect(upper.clip));
                if (isOfTheWorld && IsOfTheWorld(upper.drawer!))
                    continue;
                if (IsVisible(common) && !IsHiddenBetween(order, upperOrder, line.drawer!, common.centre))
                    yield return $"{Quote(upper)} overlaps {Quote(line)}";
            }
            foreach (var (label, labelSeen) in labels)
            {
                Rect common = seen.Intersect(labelSeen);
                if (!IsVisible(common))
                    continue;
                bool isLabelOver = mOrder[label] > order;
                bool isHidden = isLabelOver
                    ? IsHiddenBetween(order, mOrder[label], line.drawer!, common.centre)
                    : IsHiddenBetween(mOrder[label], order, label, common.centre);
                if (!isHidden)
                    yield return isLabelOver
                        ? $"{LayoutLint.Describe(label)} overlaps {Quote(line)}"
                        : $"{Quote(line)} overlaps {LayoutLint.Describe(label)}";
            }
            foreach (string problem in CoverProblems(line, order, seen))
                yield return problem;
        }
    }

    // What is wrong with a line by itself: where it lies against its frames, how large it is, and what it says.
    private static IEnumerable<string> OwnProblems(DrawnLine inLine, Rect inSeen, Rect inWindow, bool inIsOfTheWorld)
    {
        Widget drawer = inLine.drawer!;
        Rect area = inLine.area;
        IEnumerable<Widget> frames = inIsOfTheWorld ? [] : LayoutLint.Ancestors(drawer).Prepend(drawer).Where(owner => owner.clips);
        foreach (Widget owner in frames)
        {
            Rect frame = owner.stageRect;
            bool isCutAcross = area.x < frame.x - SLACK || area.right > frame.right + SLACK;
            bool isCutAlong = area.y < frame.y - SLACK || area.bottom > frame.bottom + SLACK;
            if (owner is ScrollView list)
                (isCutAcross, isCutAlong) = list.isHorizontal ? (false, isCutAlong) : (isCutAcross, false);
            else if (owner is PanZoomView)
                (isCutAcross, isCutAlong) = (false, false);
            if (IsVisible(area.Intersect(frame)) && (isCutAcross || isCutAlong))
                yield return $"cut off by its {owner.name}: {Quote(inLine)}";
            area = area.Intersect(frame);
        }
        // A field scrolls what was typed into it through a window of its own; anything else that its drawer's clip cuts is cut short.
        bool isTyped = drawer is TextInput field && field.text == inLine.text;
        if (!inIsOfTheWorld && !isTyped && IsCutWithin(inLine.area, inLine.clip, area.Intersect(inWindow)))
            yield return $"cut off within its {drawer.name}: {Quote(inLine)}";
        if (!inIsOfTheWorld && Spills(inSeen, drawer.stageRect))
            yield return $"drawn outside its {drawer.name}: {Quote(inLine)}";
        if (!inIsOfTheWorld && Spills(inSeen, inWindow))
            yield return $"off the screen: {Quote(inLine)}";
        // Held in the drawer's own units, as a label's type is: a map that the player zooms out shrinks all its words alike.
        float size = inLine.size / (drawer.ToStage(Vector2.UnitX) - drawer.ToStage(Vector2.Zero)).Length();
        if (size < LayoutLint.TYPE_FLOOR - 0.05f)
            yield return $"type of {size:0.#} is below the floor of {LayoutLint.TYPE_FLOOR:0}: {Quote(inLine)}";
        if (LayoutLint.HasMarker(inLine.text))
            yield return $"error marker in {Quote(inLine)}";
    }

    // A fill, a picture or a drawing put over the line afterwards, which is not a layer laid over the whole of its page.
    private IEnumerable<string> CoverProblems(DrawnLine inLine, float inOrder, Rect inSeen)
    {
        Widget drawer = inLine.drawer!;
        for (int i = (int)MathF.Ceiling(inOrder); i < mShown.Count; i++)
        {
            Widget cover = mShown[i];
            if (
                Covering.Hides(cover)
                && !Covering.IsWithin(drawer, cover)
                && IsVisible(inSeen.Intersect(Seen(LayoutLint.Ink(cover), cover)))
                && !Covering.IsLaidOverOnPurpose(drawer, cover)
            )
                yield return $"{LayoutLint.Describe(cover)} covers {Quote(inLine)}";
        }
    }

    // Whether a fill or a picture drawn between the two lies over the lower where they meet.
    private bool IsHiddenBetween(float inLower, float inUpper, Widget inLowerWidget, Vector2 inMiddle)
    {
        for (int i = (int)MathF.Ceiling(inLower); i < inUpper && i < mShown.Count; i++)
        {
            Widget cover = mShown[i];
            if (
                i > inLower
                && Covering.Hides(cover)
                && !Covering.IsWithin(inLowerWidget, cover)
                && LayoutLint.Contains(Seen(LayoutLint.Ink(cover), cover), inMiddle)
            )
                return true;
        }
        return false;
    }

    // The last widget drawn within the one at the index: what a drawing over its children follows.
    private int LastWithin(Widget inDrawer, int inAt)
    {
        int last = inAt;
        while (last + 1 < mShown.Count && Covering.IsWithin(mShown[last + 1], inDrawer))
            last++;
        return last;
    }

    /// <summary>
    /// Whether it is drawn onto the 3D view behind every page, as the cars' markers are: those follow what they mark, over one
    /// another and out past the window's edge, as the cars themselves go.
    /// </summary>
    private static bool IsOfTheWorld(Widget inDrawer) =>
        LayoutLint.Ancestors(inDrawer).Prepend(inDrawer).Any(widget => widget is UIBackground);

    // What of a widget's drawing its clipping owners let through.
    private static Rect Seen(Rect inInk, Widget inWidget) =>
        LayoutLint.Ancestors(inWidget).Where(owner => owner.clips).Aggregate(inInk, (area, owner) => area.Intersect(owner.stageRect));

    // Whether the line crosses an edge of its clip that lies inside what its frames let through: a cut that the drawer made itself.
    private static bool IsCutWithin(Rect inLine, Rect inClip, Rect inFramed) =>
        inLine.x < inClip.x - SLACK && inClip.x > inFramed.x + SLACK
        || inLine.right > inClip.right + SLACK && inClip.right < inFramed.right - SLACK
        || inLine.y < inClip.y - SLACK && inClip.y > inFramed.y + SLACK
        || inLine.bottom > inClip.bottom + SLACK && inClip.bottom < inFramed.bottom - SLACK;

    private static bool IsVisible(Rect inArea) => inArea is { width: > SLACK, height: > SLACK };

    private static bool Spills(Rect inInner, Rect inOuter) =>
        inInner.x < inOuter.x - SLACK
        || inInner.y < inOuter.y - SLACK
        || inInner.right > inOuter.right + SLACK
        || inInner.bottom > inOuter.bottom + SLACK;

    private static string Quote(DrawnLine inLine) =>
        $"\"{inLine.text[..Math.Min(60, inLine.text.Length)].ReplaceLineEndings(" ")}\" drawn on {LayoutLint.Describe(inLine.drawer!)}";
}
