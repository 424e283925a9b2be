/*
 * Breaks styled runs into lines at a wrap width when constructed, then measures, cuts and draws
 * them. Append places each stretch of a run on the last line, asking WordsThatFit where to break
 * and opening further lines as needed. Line heights are set only once all the runs are placed, and
 * Extent turns them into the size. Truncate, if used, comes before Draw and replaces or drops
 * pieces, so size and smallestSize then describe what is left.
 */
using SkiaSharp;

namespace Pitwall.Engine.Widgets.RichText;

/// <summary>Runs broken into lines at one width and scale.</summary>
internal sealed class TextBlock
{
    public const float LINE_HEIGHT = 1.25f;
    public const float ICON_SIZE = 1.15f;
    private const float CAP_HEIGHT = 0.711f;
    private const string ELLIPSIS = "…";

    private readonly List<Line> mLines = [new()];
    private readonly float mScale;

    public TextBlock(List<TextRun> inRuns, float inBaseSize, float inScale, float inWrapWidth)
    {
        mScale = inScale;
        foreach (TextRun run in inRuns)
        {
            string[] paragraphs = run.text.Split('\n');
            for (int i = 0; i < paragraphs.Length; i++)
            {
                if (i > 0)
                    mLines.Add(new Line());
                Append(run, paragraphs[i], inWrapWidth);
            }
        }
        // The tallest run on a line sets its height, known only once every run is placed. A line
        // without pieces takes the base size, or 0.6 of it among several: at base 20 and scale 1,
        // a blank line between paragraphs counts as 12.
        foreach (Line line in mLines)
            line.fontSize =
                inScale * (line.pieces.Count > 0 ? line.pieces.Max(piece => piece.run.size) : inBaseSize * (mLines.Count > 1 ? 0.6f : 1f));
        size = Extent();
    }

    public Vector2 size { get; private set; }

    /// <summary>The size of the smallest letters shown, after any shrinking.</summary>
    public float smallestSize =>
        mLines
            .SelectMany(line => line.pieces)
            .Where(piece => !string.IsNullOrWhiteSpace(piece.text))
            .Select(piece => piece.run.size * mScale)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();

    /// <summary>Cuts what does not fit and ends the cut lines in an ellipsis.</summary>
    public void Truncate(Vector2 inRoom)
    {
        bool hasLostLines = false;
        for (; mLines.Count > 1 && Extent().Y > inRoom.Y; hasLostLines = true)
            mLines.RemoveAt(mLines.Count - 1);
        // After whole lines are lost, the last one left takes an ellipsis even if it fits, to show
        // that text is missing.
        foreach (Line line in mLines.Where(line => line.width > inRoom.X || (hasLostLines && line == mLines[^1])))
        {
            // When not even one character plus the ellipsis fits, the piece goes and the one
            // before it is tried, which may leave the line empty.
            while (line.pieces.Count > 0 && !EndInEllipsis(line, inRoom.X))
                line.pieces.RemoveAt(line.pieces.Count - 1);
        }
        size = Extent();
    }

    // The lines are walked in place: an iterator over them would be made anew each time a label is drawn, and a page draws many.
    public void Draw(Painter inPainter, Rect inArea, Align inAlign, Color inColor)
    {
        float y = inArea.y;
        foreach (Line line in mLines)
        {
            float x = inArea.x + (inArea.width - line.width) * inAlign.Lead();
            foreach (Piece piece in line.pieces)
                Draw(inPainter, piece, new Rect(x + piece.x, y, piece.width, line.fontSize * LINE_HEIGHT), inColor);
            y += line.fontSize * LINE_HEIGHT;
        }
    }

    private void Draw(Painter inPainter, Piece inPiece, Rect inBox, Color inColor)
    {
        Color color = inPiece.run.color ?? inColor;
        color = color with { a = color.a * inPiece.run.alpha };
        // Centres capitals in the line's box, using the line's font size so that pieces of
        // different sizes share a baseline. At font size 20 the box is 25 high and the baseline
        // lies 12.5 + 7.11 = 19.61 below its top.
        float baseline = inBox.centre.Y + inBox.height / LINE_HEIGHT * CAP_HEIGHT / 2f;
        if (inPiece.run.icon is { } icon)
            inPainter.Draw(icon, inBox, color);
        else if ((inPiece.blob ??= SKTextBlob.Create(inPiece.text, Fonts.Get(inPiece.run.face, inPiece.run.size * mScale))) is { } blob)
            inPainter.canvas.DrawText(blob, inBox.x, baseline, inPainter.Paint(color));
    }

    private Vector2 Extent() => new(mLines.Max(line => line.width), mLines.Sum(line => line.fontSize) * LINE_HEIGHT);

    private void Append(TextRun inRun, string inText, float inWrapWidth)
    {
        for (string rest = inText; rest.Length > 0 || inRun.icon != null; mLines.Add(new Line()))
        {
            Line line = mLines[^1];
            int count = rest.Length;
            // A word must be placed, even if too wide, on an empty line, which has nothing to give
            // way to, or straight after text with no space, which it may not be parted from.
            if (line.width + inRun.WidthOf(rest, mScale) > inWrapWidth)
                count = WordsThatFit(inRun, rest, inWrapWidth - line.width, inAtLeastOne: !line.endsAtBreak || line.pieces.Count == 0);
            if (count > 0 || inRun.icon != null)
                line.pieces.Add(new Piece(inRun, rest[..count], line.width, inRun.WidthOf(rest.AsSpan(0, count), mScale)));
            // Spaces at a wrap are dropped, and a run with nothing left returns before the loop
            // adds a line.
            rest = rest[count..].TrimStart(' ');
            rest = rest[LineBreaks.SkippedAtLineStart(rest)..];
            if (rest.Length == 0)
                return;
        }
    }

    private int WordsThatFit(TextRun inRun, string inText, float inRoom, bool inAtLeastOne)
    {
        int fitting = 0;
        for (int end = 0; end <= inText.Length; end++)
        {
            if (end < inText.Length && !LineBreaks.IsBreak(inText, end))
                continue;
            // The first prefix too wide ends the search, giving the last break that fitted. Text
            // starting with a space gives 0, and Append then trims the space and goes on to a new
            // line.
            if (inRun.WidthOf(inText.AsSpan(0, end), mScale) > inRoom)
                return fitting == 0 && inAtLeastOne && inText[0] != ' ' ? end : fitting;
            fitting = end;
        }
        return fitting;
    }

    private bool EndInEllipsis(Line inLine, float inWidth)
    {
        Piece last = inLine.pieces[^1];
        for (int count = last.text.Length; count > 0; count--)
        {
            string text = last.text[..count].TrimEnd() + ELLIPSIS;
            float width = last.run.WidthOf(text, mScale);
            if (last.x + width <= inWidth)
            {
                inLine.pieces[^1] = new Piece(last.run, text, last.x, width);
                return true;
            }
        }
        return false;
    }

    private sealed record Piece(TextRun run, string text, float x, float width)
    {
        /// <summary>
        /// Made at the first draw and kept; an ellipsis makes a new Piece, so the old text's blob
        /// is not reused.
        /// </summary>
        public SKTextBlob? blob;
    }

    private sealed class Line
    {
        public readonly List<Piece> pieces = [];
        public float fontSize;

        /// <summary>
        /// Pieces lie left to right without gaps, so the last one's right edge is the width.
        /// </summary>
        public float width => pieces.Count > 0 ? pieces[^1].x + pieces[^1].width : 0f;
        public bool endsAtBreak => pieces.Count > 0 && pieces[^1].text.EndsWith(' ');
    }
}
