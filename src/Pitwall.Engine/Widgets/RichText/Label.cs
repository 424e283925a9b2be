namespace Pitwall.Engine.Widgets.RichText;

/// <summary>Rich text (see <see cref="Markup"/>). What does not fit first shrinks, then ends in an ellipsis.</summary>
public class Label : Widget
{
    /// <summary>The type floor: a label shrinks to fit no further than this.</summary>
    public const float MIN_FONT_SIZE = 14f;
    private const float MIN_SCALE = 0.6f;
    private const float SHRINK_STEP = 0.04f;

    // Rounding in layout must not cost a line break.
    private const float TOLERANCE = 0.5f;

    private static readonly Scoped<int> sLanguageVersionSlot = new();
    private static ref int sLanguageVersion => ref sLanguageVersionSlot.value;

    private string mText = "";
    private string? mKey;
    private int mLanguageVersion;
    private List<TextRun>? mRuns;
    private TextBlock? mBlock;
    private Vector2 mBlockRoom;
    private bool mIsTruncated;
    private float? mSingleLineWidth;

    public Label(TextStyle inStyle, string? inKey = null)
    {
        style = inStyle;
        key = inKey;
    }

    private static readonly Scoped<Func<string, string>> sLocaliserSlot = new(() => key => key);

    /// <summary>Turns a text key into words. The game installs its own.</summary>
    public static Func<string, string> localiser
    {
        get => sLocaliserSlot.value;
        set => sLocaliserSlot.value = value;
    }

    public string text
    {
        get => mText;
        set
        {
            mKey = null;
            Show(value);
        }
    }

    /// <summary>Shows the words of a text key, resolved now and again when the language changes.</summary>
    public string? key
    {
        get => mKey;
        set
        {
            mKey = value;
            mLanguageVersion = sLanguageVersion;
            Show(string.IsNullOrEmpty(value) ? "" : localiser(value));
        }
    }

    public TextStyle style
    {
        get;
        set
        {
            if (Relayout(ref field, value))
                (mRuns, mBlock, mSingleLineWidth, color) = (null, null, null, value.color);
        }
    }

    public Color color
    {
        get;
        set => Repaint(ref field, value);
    }
    public Align textAlign
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Where the words sit in an area taller than they are; left to itself, as <see cref="wraps"/> says.</summary>
    public Align textAlignY
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Wrapping text starts at the top of its area; a single line is centred in it.</summary>
    public bool wraps
    {
        get;
        set
        {
            if (Relayout(ref field, value))
                mBlock = null;
        }
    }

    /// <summary>The words as the player reads them, without tags.</summary>
    public string plainText => string.Concat(runs.Select(run => run.text));

    /// <summary>The opening of a longer text: it is meant to end in an ellipsis, and never shrinks.</summary>
    public bool isExcerpt { get; init; }

    /// <summary>The smallest size that it shrinks to before it ends in an ellipsis; never below <see cref="MIN_FONT_SIZE"/>.</summary>
    public float shrinkFloor
    {
        get;
        set
        {
            if (Relayout(ref field, value))
                mBlock = null;
        }
    } = MIN_FONT_SIZE;

    /// <summary>Some of the words are lost to the ellipsis, or the line is taller than its area.</summary>
    public bool isTruncated => block != null && mIsTruncated;

    /// <summary>The height of one line at full size, leading included.</summary>
    public float lineHeight => style.size * TextBlock.LINE_HEIGHT;

    /// <summary>The size of the smallest letters that the label shows, once it has shrunk to fit.</summary>
    public float smallestTypeSize => block.smallestSize;

    /// <summary>The part of the label's bounds that the words cover.</summary>
    public Rect textBounds
    {
        get
        {
            Rect area = bounds.Inset(padding);
            return new Rect(
                area.position + (area.size - block.size) * new Vector2(textAlign.Lead(), textAlignY.Lead(wraps ? 0f : 0.5f)),
                block.size
            );
        }
    }

    private List<TextRun> runs => mRuns ??= Markup.Parse(mText, style);

    private TextBlock block
    {
        get
        {
            Vector2 room = bounds.Inset(padding).size + new Vector2(TOLERANCE);
            if (mBlock == null || room != mBlockRoom)
                (mBlock, mBlockRoom) = (Fit(room), room);
            return mBlock;
        }
    }

    /// <summary>Counts the changes of language, so that words made from a value can tell when they must be made again.</summary>
    public static int languageVersion => sLanguageVersion;

    public static void OnLanguageChanged() => sLanguageVersion++;

    /// <summary>The width of the words on a single line at full size, padding aside.</summary>
    public float singleLineWidth => mSingleLineWidth ??= new TextBlock(runs, style.size, 1f, float.PositiveInfinity).size.X;

    /// <summary>The narrowest room, padding aside, in which the words take at most this many lines at full size.</summary>
    public float NarrowestWidth(int inLines)
    {
        var oneLine = new TextBlock(runs, style.size, 1f, float.PositiveInfinity);
        float tallest = oneLine.size.Y * inLines + TOLERANCE;
        float narrow = 0f;
        float wide = oneLine.size.X;
        while (wide - narrow > 1f)
        {
            float middle = (narrow + wide) / 2f;
            var wrapped = new TextBlock(runs, style.size, 1f, middle);
            if (wrapped.size.X <= middle && wrapped.size.Y <= tallest)
                wide = middle;
            else
                narrow = middle;
        }
        return MathF.Ceiling(wide);
    }

    public Label Wrap() => this.With(label => label.wraps = true);

    public Label Centred() => this.With(label => label.textAlign = Align.Centre);

    public Label Right() => this.With(label => label.textAlign = Align.End);

    public Label Tint(Color inColor) => this.With(label => label.color = inColor);

    protected override void LateUpdate()
    {
        if (mKey != null && mLanguageVersion != sLanguageVersion)
            key = mKey;
    }

    // Upright type that fits, by shrinking or by an ellipsis, keeps to the bounds, but for a line's leading; a slanted face leans
    // out past them.
    protected override bool turnsWithinItself =>
        shownChildren.Count == 0
        && runs.TrueForAll(run => run.face is not (Typeface.Italic or Typeface.BoldItalic or Typeface.BlackItalic));

    protected override Vector2 MeasureContent(Vector2 inAvailable)
    {
        Vector2 size = new TextBlock(runs, style.size, 1f, wraps ? inAvailable.X + TOLERANCE : float.PositiveInfinity).size;
        return new Vector2(MathF.Min(size.X, inAvailable.X), size.Y);
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        block.Draw(inPainter, textBounds, textAlign, color);
    }

    private void Show(string inText)
    {
        if (Relayout(ref mText, inText))
            (mRuns, mBlock, mSingleLineWidth) = (null, null, null);
    }

    private TextBlock Fit(Vector2 inRoom)
    {
        float smallest = isExcerpt ? 1f : Math.Clamp(MathF.Max(MIN_FONT_SIZE, shrinkFloor) / style.size, MIN_SCALE, 1f);
        for (float textScale = 1f; ; textScale = MathF.Max(smallest, textScale - SHRINK_STEP))
        {
            var fitted = new TextBlock(runs, style.size, textScale, wraps ? inRoom.X : float.PositiveInfinity);

            // A line's leading may hang outside; its letters may not.
            Vector2 room = inRoom + new Vector2(0f, style.size * textScale * (TextBlock.LINE_HEIGHT - 1f));
            mIsTruncated = runs.Count > 0 && (fitted.size.X > room.X || fitted.size.Y > room.Y);
            if (mIsTruncated && textScale > smallest)
                continue;
            if (mIsTruncated)
                fitted.Truncate(room);
            return fitted;
        }
    }
}
