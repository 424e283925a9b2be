using System.Globalization;
using SkiaSharp;

namespace Pitwall.Engine.Widgets.Controls;

/// <summary>One editable line, with caret, selection and clipboard. What is typed is always shown literally.</summary>
public class TextInput(TextStyle inStyle) : Widget
{
    private const float BLINK_SECONDS = 0.5f;

    private string mText = "";
    private int mCaret;
    private int mSelectionStart;
    private float mBlinkTime;
    private bool mShowsCaret;
    private bool mHadFocus;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<string>? OnValueChanged;
    public event Action<string>? OnSubmit;

    /// <summary>Raised when letters that the faces cannot draw were left out of what was typed or pasted.</summary>
    public event Action? OnRefused;

    /// <summary>Raised when letters were left out of what was typed or pasted because the field was full.</summary>
    public event Action? OnCutShort;

    public int maxLength { get; set; } = 64;

    /// <summary>Decides whether a typed character may stand at a position.</summary>
    public Func<int, char, bool>? accepts { get; set; }

    /// <summary>The text key of the hint shown while it is empty.</summary>
    public string? placeholder
    {
        get;
        set => Repaint(ref field, value);
    }
    public Color caretColor { get; set; } = inStyle.color;
    public bool hasFocus => Stage.instance.keyboard.focus == this;

    public string text
    {
        get => mText;
        set => Change(value, value.Length);
    }

    protected internal override bool takesPointer => true;

    private SKFont font => Fonts.Get(inStyle.face, inStyle.size);
    private Range selection => Math.Min(mCaret, mSelectionStart)..Math.Max(mCaret, mSelectionStart);

    // Long text slides left to keep the caret in view.
    private float textX => padding.left - MathF.Max(0f, WidthOf(mCaret) + 2f - bounds.Inset(padding).width);

    public void SetSilently(string inText)
    {
        Repaint(ref mText, inText);
        MoveCaret(inText.Length, inSelects: false);
    }

    public void Focus() => Stage.instance.keyboard.focus = this;

    internal void Insert(string inTyped)
    {
        string kept = mText[..selection.Start];
        string after = mText[selection.End..];
        bool isRefused = false;
        bool isCutShort = false;
        foreach (char typed in inTyped)
        {
            char letter = IsBreak(typed) ? ' ' : typed;
            if (IsBreak(typed) && (kept.Length == 0 || kept[^1] == ' '))
                continue;
            if (JoinedWithLast(kept, letter) is { } joined && accepts?.Invoke(kept.Length - 1, joined) != false)
                kept = kept[..^1] + joined;
            else if (IsInvisible(letter) || accepts?.Invoke(kept.Length, letter) == false)
                continue;
            else if (kept.Length + after.Length >= maxLength)
                isCutShort |= !char.IsWhiteSpace(letter);
            else if (!char.IsSurrogate(letter) && font.ContainsGlyph(letter))
                kept += letter;
            else
                isRefused = true;
        }
        Change(kept + after, kept.Length);
        if (isCutShort)
            OnCutShort?.Invoke();
        if (isRefused)
            OnRefused?.Invoke();
    }

    // A line break or a tab, as a name copied from a list or a table brings, parts two words as a space does, rather than join them.
    private static bool IsBreak(char inLetter) => inLetter is '\t' or '\n' or '\v' or '\f' or '\r' or '\u0085' or '\u2028' or '\u2029';

    // A format character (a zero-width space, a soft hyphen, a direction mark) draws nothing, so a name of them would look empty.
    private static bool IsInvisible(char inLetter) =>
        char.IsControl(inLetter) || char.GetUnicodeCategory(inLetter) == UnicodeCategory.Format;

    // An accent typed after its letter, as some keyboards and pasted text give it, becomes one letter with it.
    private static char? JoinedWithLast(string inKept, char inLetter) => inKept.Length > 0 ? Accents.Join(inKept[^1], inLetter) : null;

    internal void OnKey(Key inKey, bool inShift)
    {
        KeyboardInput keyboard = Stage.instance.keyboard;
        switch (inKey)
        {
            case Key.Left or Key.Right:
                MoveCaret(mCaret + (inKey == Key.Left ? -1 : 1), inShift);
                break;
            case Key.Home or Key.End:
                MoveCaret(inKey == Key.Home ? 0 : mText.Length, inShift);
                break;
            case Key.SelectAll:
                mSelectionStart = 0;
                MoveCaret(mText.Length, inSelects: true);
                break;
            case Key.Backspace or Key.Delete:
                if (mCaret == mSelectionStart)
                    MoveCaret(mCaret + (inKey == Key.Backspace ? -1 : 1), inSelects: true);
                Insert("");
                break;
            case Key.Copy or Key.Cut when mCaret != mSelectionStart:
                keyboard.writeClipboard(mText[selection]);
                if (inKey == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(keyboard.readClipboard());
                break;
            case Key.Tab:
                PassFocusOn(inShift ? -1 : 1);
                break;
            case Key.Enter or Key.Escape:
                keyboard.focus = null;
                if (inKey == Key.Enter)
                    OnSubmit?.Invoke(mText);
                break;
        }
    }

    internal void OnFocusLost() => MoveCaret(0, inSelects: false);

    protected internal override void OnPointerDown(Vector2 inPoint)
    {
        Focus();
        MoveCaret(IndexAt(inPoint), inSelects: false);
    }

    protected internal override void OnTap(Vector2 inPoint) => AnnounceClick();

    protected internal override bool OnDragStart(Vector2 inTravel) => true;

    protected internal override void OnDrag(Vector2 inPoint, Vector2 inDelta) => MoveCaret(IndexAt(inPoint), inSelects: true);

    // The caret blinks for as long as the field has the keyboard, which may be for as long as the player reads the page: a blink
    // draws the field alone again, its outline with it, where one that drew the whole stage kept a share of a core busy.
    protected override void Update()
    {
        mBlinkTime += Clock.cappedDeltaTime;
        bool showsCaret = hasFocus && mBlinkTime % (2f * BLINK_SECONDS) < BLINK_SECONDS;
        if (hasFocus != mHadFocus)
            Repaint();
        else if (showsCaret != mShowsCaret)
            Repaint(bounds.Inset(-borderWidth));
        (mShowsCaret, mHadFocus) = (showsCaret, hasFocus);
    }

    protected override void OnDisable()
    {
        if (hasFocus)
            Stage.instance.keyboard.focus = null;
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        if (hasFocus)
            inPainter.Outline(bounds, caretColor, borderWidth, cornerRadius);

        inPainter.canvas.Save();
        inPainter.Clip(bounds.Inset(padding));
        var line = new Rect(textX, bounds.centre.Y - inStyle.size * 0.6f, 0f, inStyle.size * 1.2f);
        var start = new Vector2(line.x, bounds.centre.Y);
        float from = WidthOf(selection.Start.Value);
        inPainter.Fill(line with { x = line.x + from, width = WidthOf(selection.End.Value) - from }, caretColor with { a = 0.35f });
        if (mText.Length == 0 && placeholder != null)
            inPainter.Text(Label.localiser(placeholder), start, inStyle with { color = inStyle.color with { a = 0.35f } }, Align.Start);
        inPainter.Text(mText, start, inStyle, Align.Start);
        if (mShowsCaret)
            inPainter.Fill(line with { x = line.x + WidthOf(mCaret), width = 2f }, caretColor);
        inPainter.canvas.Restore();
    }

    /// <summary>Goes round the fields that could be clicked, so never to one that lies under a dialog.</summary>
    private void PassFocusOn(int inStep)
    {
        Stage stage = Stage.instance;
        List<TextInput> fields = stage
            .FindAll<TextInput>()
            .FindAll(each => each == this || stage.pointer.TargetAt(each.stageRect.centre) == each);
        TextInput next = fields[(fields.IndexOf(this) + inStep + fields.Count) % fields.Count];
        next.Focus();
        next.OnKey(Key.SelectAll, inShift: false);
    }

    private void Change(string inText, int inCaret)
    {
        bool isNew = Repaint(ref mText, inText);
        MoveCaret(inCaret, inSelects: false);
        if (isNew)
            OnValueChanged?.Invoke(mText);
    }

    private void MoveCaret(int inIndex, bool inSelects)
    {
        mCaret = Math.Clamp(inIndex, 0, mText.Length);
        if (!inSelects)
            mSelectionStart = mCaret;
        mBlinkTime = 0f;
        Repaint();
    }

    // Measured as drawn, since a name that was not typed here may hold letters that are drawn otherwise.
    private float WidthOf(int inCount) =>
        Fonts.IsDrawnAsWritten(mText, inStyle.face)
            ? font.MeasureText(mText.AsSpan(0, inCount))
            : font.MeasureText(Fonts.Drawable(mText[..inCount], inStyle.face));

    private int IndexAt(Vector2 inPoint)
    {
        float x = ToLocal(inPoint).X - textX;
        return Enumerable.Range(0, mText.Length + 1).MinBy(index => MathF.Abs(WidthOf(index) - x));
    }
}
