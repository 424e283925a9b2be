/*
 * Shows a toggle as a page name or a segment, a choice fixed at construction that sets its size,
 * its colours and whether it is underlined.
 */
namespace Pitwall.View.Kit.Inputs;

/// <summary>One of a row of page names, underlined while on; or, as a segment, a slab that fills while on.</summary>
public class Tab : Toggle
{
    private readonly bool mIsSegment;

    public Tab(string? inKey = null, bool inIsSegment = false)
    {
        mIsSegment = inIsSegment;
        label = new Label(inIsSegment ? Theme.Command with { size = 16f } : Theme.Command, inKey).Centred().Tint(Theme.Quiet);
        this.Height(inIsSegment ? Theme.SmallControlHeight : 52f).Fill(default, Theme.SmallRadius);
        Add(
            new Row(6f) { label, badge.AlignY(Align.Centre) }
                .Margin(inIsSegment ? 12f : 28f, 0f)
                .AlignX(Align.Centre)
        );
    }

    public Label label { get; }
    public Badge badge { get; } = new();

    protected override void OnStateChanged()
    {
        // Only a segment fills, so its words turn to the ground colour to stand out from the slab;
        // a page name keeps a clear background.
        background = isOn && mIsSegment ? Theme.Ink : Color.clear;
        label.color =
            !isOn ? Theme.Quiet
            : mIsSegment ? Theme.Ground
            : Theme.Ink;
    }

    protected override void Draw(Painter inPainter)
    {
        // The base draws first so that the underline lies on top.
        base.Draw(inPainter);
        if (isOn && !mIsSegment)
            inPainter.Fill(new Rect(12f, rect.height - 4f, rect.width - 24f, 4f), Theme.Accent, Theme.Round);
    }
}
