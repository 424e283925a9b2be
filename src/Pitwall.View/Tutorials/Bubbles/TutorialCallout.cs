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

    private const float DIMMING_SECONDS = 0.4f;

    private readonly ClickCatcher[] mShades;
    private readonly Row mCard;
    private Rect mHighlight;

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
        mCard.Arrange(PlaceCard(mCard.Measure(inArea.size), inArea.Inset(Theme.Gap)), default);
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

        Rect card = mCard.rect;
        if (card.Intersect(mHighlight) is { width: > 0f, height: > 0f })
            return;
        Rect roots = card.Inset(TAIL + Theme.Radius);
        Vector2 aim = Vector2.Clamp(mHighlight.centre, roots.position, roots.position + roots.size);
        (Vector2 root, Vector2 way) =
            card.y >= mHighlight.bottom ? (aim with { Y = card.y }, -Vector2.UnitY)
            : card.bottom <= mHighlight.y ? (aim with { Y = card.bottom }, Vector2.UnitY)
            : card.x >= mHighlight.right ? (aim with { X = card.x }, -Vector2.UnitX)
            : (aim with { X = card.right }, Vector2.UnitX);
        Vector2 across = new Vector2(way.Y, way.X) * TAIL;
        inPainter.Polygon([root - across, root + way * TAIL, root + across], Theme.Info);
    }

    protected override void DrawOver(Painter inPainter) =>
        inPainter.Outline(new Rect(mCard.rect.position + mCard.offset, mCard.rect.size), Theme.Info, 2f, Theme.Radius);

    /// <summary>The wide card, unless it hides some of the area or of what is round it wherever it goes, and the narrow one nothing.</summary>
    private void ChooseCardWidth()
    {
        Rect stage = Stage.instance.bounds;
        Rect[] words = WordsBeside();
        bool HidesNothingAt(float inWidth)
        {
            mCard.width = inWidth;
            return PlaceCard(mCard.Measure(stage.size), stage.Inset(Theme.Gap), words).cost == default;
        }
        mCard.width = HidesNothingAt(CARD_WIDTH) || !HidesNothingAt(NARROW_CARD_WIDTH) ? CARD_WIDTH : NARROW_CARD_WIDTH;
    }

    private Rect PlaceCard(Vector2 inSize, Rect inRoom) => PlaceCard(inSize, inRoom, WordsBeside()).card;

    /// <summary>
    /// Below the lit area, above it, or to either side, centred on it or flush with either of its ends: whichever hides least of it,
    /// and then least of the words and figures round it, which the words on the card may well speak of.
    /// </summary>
    private (Rect card, (float lit, float words) cost) PlaceCard(Vector2 inSize, Rect inRoom, Rect[] inWords)
    {
        Vector2 reach = (mHighlight.size + inSize) / 2f + new Vector2(TAIL + CLEARANCE);
        Vector2 slide = Vector2.Abs(mHighlight.size - inSize) / 2f;
        Vector2[] sides = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        return sides
            .SelectMany(side => new[] { 0f, -1f, 1f }.Select(end => side * reach + new Vector2(side.Y, side.X) * slide * end))
            .Select(shift => mHighlight.centre + shift - inSize / 2f)
            .Select(corner => new Rect(Vector2.Clamp(corner, inRoom.position, inRoom.position + inRoom.size - inSize), inSize))
            .Select(card => (card, cost: (Hidden(card, mHighlight), inWords.Sum(word => Hidden(card, word)))))
            .MinBy(placed => placed.cost);

        static float Hidden(Rect inCard, Rect inArea) =>
            inCard.Intersect(inArea) is { width: > 0f, height: > 0f } hidden ? hidden.width * hidden.height : 0f;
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
