/*
 * Pairs a label with a drawn lever whose knob and colour follow an animated position, while the
 * toggle state itself changes at once.
 */
namespace Pitwall.View.Kit.Inputs;

/// <summary>A setting that is on or off, with its name at the left.</summary>
public class Switch : Toggle
{
    private readonly Sketch mLever;
    /// <summary>
    /// Where the lever stands, from 0 for off to 1 for on.
    /// </summary>
    private float mThrow;

    public Switch(string? inKey = null, Action<bool>? inOnChanged = null)
    {
        this.Min(inHeight: Theme.SmallControlHeight).Fill(default, Theme.SmallRadius);
        label = new Label(Theme.Body, inKey).Wrap();
        mLever = new Sketch(DrawLever).Size(58f, 32f);
        Add(new Row(Theme.Gap) { label.Grow().AlignY(Align.Centre), mLever });
        OnValueChanged += inOnChanged;
    }

    public Label label { get; }

    protected override void OnStateChanged()
    {
        // Starting from the current position keeps the knob from jumping when the switch is
        // flipped back halfway.
        float from = mThrow;
        this.Animate("Throw", Motion.Quick, t => Repaint(ref mThrow, Maths.Lerp(from, isOn ? 1f : 0f, t)));
    }

    /// <summary>
    /// Lights up the lever alone instead of the whole row.
    /// </summary>
    protected override void DrawHighlight(Painter inPainter) =>
        inPainter.Fill(new Rect(ToLocal(mLever.ToStage(default)), mLever.rect.size), highlight, Theme.Round);

    private void DrawLever(Painter inPainter, Rect inArea)
    {
        // In the 58 by 32 lever the knob's centre travels from 16 to 42.
        float end = inArea.height / 2f;
        var knob = new Vector2(Maths.Lerp(end, inArea.width - end, mThrow), end);
        inPainter.Fill(inArea, Color.Lerp(Theme.Lifted, Theme.Accent, mThrow), Theme.Round);
        inPainter.Circle(knob, end - 4f, Theme.Ink);
        inPainter.Draw(isOn ? Glyph.Check : Glyph.Close, Rect.Around(knob, new Vector2(16f)), Theme.Ground);
    }
}
