using SkiaSharp;

namespace Pitwall.View.Tutorials.Bubbles;

/// <summary>
/// Dims everything but one area, and has the assistant say something beside it. The area itself can still be clicked, and so can
/// everything under the dimming unless the callout is given something to do with such a click instead.
/// </summary>
public sealed class TutorialCallout : Widget
{
    private const float CARD_WIDTH = 600f;

    /// <summary>For a lit area in a narrow column, whose neighbours the wide card would cover.</summary>
    private const float NARROW_CARD_WIDTH = 440f;
    private const float TAIL = 18f;
    private const float DIMMING = 0.66f;

    /// <summary>The room kept between the card and the lit area.</summary>
    private const float CLEARANCE = 6f;

    /// <summary>How far the card may stand off from the lit area, and in what steps, when every place beside it would hide some words.</summary>
    private const float STAND_OFF_STEP = 16f;
    private const int STAND_OFF_STEPS = 32;

    private const float DIMMING_SECONDS = 0.4f;

    private readonly ClickCatcher[] mShades;
    private readonly Row mCard;
    private Rect mHighlight;
    private Tail? mTail;

    /// <param name="inFoot">The buttons under the words.</param>
    /// <param name="inOnClickOutside">Takes a click outside the card and the lit area, which then reaches nothing beneath.</param>
    public TutorialCallout(string inTextKey, Widget inFoot, Action? inOnClickOutside = null)
    {
        UniquePeopleDatabase.UniquePeopleDBEntry assistant = App.instance.database.uniquePeopleDatabase.GetAssistant();
        var face = new Picture(PortraitArt.Character(assistant.GetLogoIndex())) { gravity = Anchor.Bottom };
        var name = new Label(Theme.Section with { color = Theme.Info }) { text = assistant.GetName() };
        mShades = inOnClickOutside is null
            ? []
            : [new(inOnClickOutside), new(inOnClickOutside), new(inOnClickOutside), new(inOnClickOutside)];
        mCard = new Row
        {
            new Widget { face.Size(140f, 150f).AlignY(Align.End) }
                .Fill(Theme.Wash(Theme.Info))
                .Width(140f),
            new Column(Theme.SmallGap) { name, new Label(Theme.Lead, inTextKey).Wrap(), inFoot }
                .Pad(20f, Theme.Gap)
                .Grow(),
        }
            .Fill(Theme.Raised, Theme.Radius)
            .Clip()
            .Width(CARD_WIDTH);
        Add([.. mShades, mCard]);
    }

    /// <summary>The lit area, on the stage.</summary>
    public Rect highlight => mHighlight;

    /// <summary>The card with the words, on the stage.</summary>
    public Rect card => mCard.stageRect;

    /// <param name="inInset">How far inside the area the lit frame lies, on each side; below nought, how far outside it.</param>
    public void PointAt(Rect inArea, float inInset = 0f)
    {
        Rect lit = inArea.Inset(inInset).Intersect(Stage.instance.bounds);
        if (lit == mHighlight)
            return;
        mHighlight = lit;
        ChooseCardWidth();
        Relayout();
    }

    public void Insist() => mCard.Shake();

    protected override void OnEnable() =>
        Tween.Start(this, "Appear", DIMMING_SECONDS, t => alpha = t, inEasing: EasingUtility.Easing.OutQuad);

    protected override void ArrangeContent(Rect inArea)
    {
        if (mShades.Length > 0)
            ArrangeShades(inArea, mHighlight);
        Placing placed = PlaceCard(mCard.Measure(inArea.size), inArea.Inset(Theme.Gap), WordsBeside());
        mCard.Arrange(placed.card, default);
        mTail = placed.tail;
    }

    private void ArrangeShades(Rect inArea, Rect inLit)
    {
        mShades[0].Arrange(new Rect(0f, 0f, inArea.width, inLit.y), default);
        mShades[1].Arrange(new Rect(0f, inLit.bottom, inArea.width, inArea.height - inLit.bottom), default);
        mShades[2].Arrange(new Rect(0f, inLit.y, inLit.x, inLit.height), default);
        mShades[3].Arrange(new Rect(inLit.right, inLit.y, inArea.width - inLit.right, inLit.height), default);
    }

    protected override void Draw(Painter inPainter)
    {
        inPainter.canvas.Save();
        inPainter.canvas.ClipRoundRect(new SKRoundRect(mHighlight, Theme.Radius), SKClipOperation.Difference);
        inPainter.Fill(bounds, Theme.Scrim.WithAlpha(DIMMING));
        inPainter.canvas.Restore();
        inPainter.Outline(mHighlight, Theme.Info, 3f, Theme.Radius);

        if (mTail is { } tail)
            inPainter.Polygon([tail.root - tail.across, tail.tip, tail.root + tail.across], Theme.Info);
    }

    protected override void DrawOver(Painter inPainter) =>
        inPainter.Outline(new Rect(mCard.rect.position + mCard.offset, mCard.rect.size), Theme.Info, 2f, Theme.Radius);

    /// <summary>
    /// The wide card, unless it hides some of the area or of what is round it wherever it goes, or must stand further off to hide
    /// nothing, and the narrow one hides nothing.
    /// </summary>
    private void ChooseCardWidth()
    {
        Rect stage = Stage.instance.bounds;
        Rect[] words = WordsBeside();
        Placing At(float inWidth)
        {
            mCard.width = inWidth;
            return PlaceCard(mCard.Measure(stage.size), stage.Inset(Theme.Gap), words);
        }
        Placing wide = At(CARD_WIDTH);
        Placing narrow = At(NARROW_CARD_WIDTH);
        bool isNarrowBetter = narrow.hidesNothing && (!wide.hidesNothing || narrow.standOff < wide.standOff);
        mCard.width = isNarrowBetter ? NARROW_CARD_WIDTH : CARD_WIDTH;
    }

    /// <summary>
    /// Below the lit area, above it, or to either side, centred on it, flush with either of its ends or slid on past one: whichever
    /// hides least of it, and then least of the words and figures round it, which the words on the card may well speak of. Where
    /// every place beside it hides some, the card stands off as little further as it must for it and its tail, which then reaches
    /// across to the lit area, to hide none (a name or a figure just beside a button is what the player reads before pressing it);
    /// it stays beside the area if none further off will do.
    /// </summary>
    private Placing PlaceCard(Vector2 inSize, Rect inRoom, Rect[] inWords)
    {
        Placing beside = PlacesAt(0).MinBy(placed => (placed.lit, placed.words, placed.underTail));
        if (beside.hidesNothing)
            return beside;
        for (int step = 1; step <= STAND_OFF_STEPS; step++)
        {
            foreach (Placing placed in PlacesAt(step))
            {
                if (placed.hidesNothing)
                    return placed;
            }
        }
        return beside;

        IEnumerable<Placing> PlacesAt(int inStandOff)
        {
            Vector2 reach = (mHighlight.size + inSize) / 2f + new Vector2(TAIL + CLEARANCE + inStandOff * STAND_OFF_STEP);
            Vector2 flush = Vector2.Abs(mHighlight.size - inSize) / 2f;
            // Beside the area, the card may also slide past either of its ends, so long as enough of its edge still faces the area
            // for its tail: the free room beside an area often lies just beyond its end.
            Vector2 farthest = (mHighlight.size + inSize) / 2f - new Vector2(2f * (TAIL + Theme.Radius));
            foreach (Vector2 side in (Vector2[])[Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX])
            {
                Vector2 along = new(side.Y, side.X);
                foreach (float shift in ShiftsAlong(Vector2.Dot(flush, along), Vector2.Dot(farthest, along), inStandOff == 0))
                {
                    Vector2 corner = mHighlight.centre + side * reach + along * shift - inSize / 2f;
                    Rect card = new(Vector2.Clamp(corner, inRoom.position, inRoom.position + inRoom.size - inSize), inSize);
                    float lit = Hidden(card, mHighlight);
                    float words = inWords.Sum(word => Hidden(card, word));
                    if (inStandOff > 0 && (lit > 0f || words > 0f))
                        continue;
                    // The tail hides a word as a whole, since what is left of it beside the tail reads as nothing.
                    (Tail? tail, float hidden) = (null, float.MaxValue);
                    foreach (Tail each in TailsOf(card, mHighlight, inStandOff > 0))
                    {
                        float covered = inWords.Where(each.Meets).Sum(word => word.width * word.height);
                        if (covered < hidden)
                            (tail, hidden) = (each, covered);
                    }
                    hidden = tail is null ? 0f : hidden;
                    yield return new Placing(card, tail, lit, words, hidden, inStandOff);
                }
            }
        }

        // Centred, then flush with either end, and, beside the area, stepping on past either end as far as the tail allows.
        static IEnumerable<float> ShiftsAlong(float inFlush, float inFarthest, bool inSlides)
        {
            yield return 0f;
            yield return -inFlush;
            yield return inFlush;
            if (!inSlides)
                yield break;
            for (float shift = inFlush + STAND_OFF_STEP; shift <= inFarthest; shift += STAND_OFF_STEP)
            {
                yield return -shift;
                yield return shift;
            }
        }

        static float Hidden(Rect inCard, Rect inArea) =>
            inCard.Intersect(inArea) is { width: > 0f, height: > 0f } hidden ? hidden.width * hidden.height : 0f;
    }

    /// <summary>
    /// The tails that may point from a card to the lit area. A card beside it has a short one on the side that faces it, as near its
    /// middle as the card allows; one that stands off reaches across to its edge, from the middle or from towards either end.
    /// </summary>
    private static IEnumerable<Tail> TailsOf(Rect inCard, Rect inLit, bool inReaches)
    {
        if (inCard.Intersect(inLit) is { width: > 0f, height: > 0f })
            yield break;
        Rect roots = inCard.Inset(TAIL + Theme.Radius);
        Rect tips = inLit.Inset(Theme.Radius);
        Vector2 aim = Vector2.Clamp(inLit.centre, roots.position, roots.position + roots.size);
        (Vector2 way, float gap) =
            inCard.y >= inLit.bottom ? (-Vector2.UnitY, inCard.y - inLit.bottom)
            : inCard.bottom <= inLit.y ? (Vector2.UnitY, inLit.y - inCard.bottom)
            : inCard.x >= inLit.right ? (-Vector2.UnitX, inCard.x - inLit.right)
            : (Vector2.UnitX, inLit.x - inCard.right);
        Vector2 across = new(way.Y, way.X);
        Vector2 edge = inCard.centre + way * (inCard.size / 2f);
        Vector2 OnEdge(Vector2 inPoint) => edge * Vector2.Abs(way) + inPoint * Vector2.Abs(across);
        if (!inReaches)
        {
            yield return new Tail(OnEdge(aim), OnEdge(aim) + way * TAIL, across * TAIL);
            yield break;
        }
        foreach (float share in (float[])[-1f, 0f, 0.25f, 0.75f, 1f])
        {
            Vector2 root = OnEdge(share < 0f ? aim : Vector2.Lerp(roots.position, roots.position + roots.size, share));
            Vector2 tip =
                Vector2.Clamp(root, tips.position, tips.position + tips.size) * Vector2.Abs(across)
                + (root + way * MathF.Max(TAIL, gap - CLEARANCE)) * Vector2.Abs(way);
            yield return new Tail(root, tip, across * TAIL);
        }
    }

    /// <summary>
    /// Where a card would go with its tail, how much of the lit area and of the words round it the card would hide, how much of
    /// those words the tail would, and how far it stands off.
    /// </summary>
    private readonly record struct Placing(Rect card, Tail? tail, float lit, float words, float underTail, int standOff)
    {
        public bool hidesNothing => lit == 0f && words == 0f && underTail == 0f;
    }

    /// <summary>A tail's root on the card's edge, its tip, and half its width at the root.</summary>
    private readonly record struct Tail(Vector2 root, Vector2 tip, Vector2 across)
    {
        /// <summary>Whether the tail's triangle and the area meet: no axis of either keeps them apart.</summary>
        public bool Meets(Rect inArea)
        {
            Vector2[] corners = [root - across, tip, root + across];
            Vector2[] axes =
            [
                Vector2.UnitX,
                Vector2.UnitY,
                .. corners.Select((corner, index) => corners[(index + 1) % 3] - corner).Select(side => new Vector2(-side.Y, side.X)),
            ];
            Vector2[] area = [inArea.position, new(inArea.right, inArea.y), new(inArea.x, inArea.bottom), inArea.position + inArea.size];
            return axes.All(axis =>
                corners.Max(corner => Vector2.Dot(corner, axis)) > area.Min(corner => Vector2.Dot(corner, axis))
                && area.Max(corner => Vector2.Dot(corner, axis)) > corners.Min(corner => Vector2.Dot(corner, axis))
            );
        }
    }

    /// <summary>Where the words and figures outside the lit area are, on the stage.</summary>
    private Rect[] WordsBeside() =>
        [
            .. Stage
                .instance.FindAll<Label>()
                .Where(label => label.activeInHierarchy && label.text != "" && label.FindInParents<TutorialCallout>() is null)
                .Select(label => label.stageRect)
                .Where(word => word.Intersect(mHighlight) is not { width: > 0f, height: > 0f }),
        ];
}
