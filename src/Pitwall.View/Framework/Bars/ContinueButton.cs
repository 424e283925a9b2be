namespace Pitwall.View.Framework.Bars;

/// <summary>The slanted button at the top right that moves the game on.</summary>
public sealed class ContinueButton : Pressable
{
    /// <summary>The name of every Continue, on a bar or at the foot of a dialog, by which the keyboard and the tools find it.</summary>
    public const string NAME = "Continue";

    private const float LEAN = Theme.TopBarHeight * Theme.Lean;

    private readonly Icon mArrows = new(Glyph.ChevronDoubleRight, 36f, Theme.Ground);

    public ContinueButton(Action inOnClick)
        : base(inOnClick)
    {
        this.Named(NAME).Size(300f, Theme.TopBarHeight).Pad(new Insets(LEAN + Theme.Gap, 0f, Theme.Margin, 0f));
        disabledAlpha = 1f;
        Add(new Row(Theme.SmallGap) { label.Grow(), mArrows });
    }

    public Label label { get; } = new Label(Theme.Title with { size = 26f, color = Theme.Ground }).Centred();

    protected override void OnRefusedTap(Vector2 inPoint) => Tooltip.TellWhyNot(this);

    protected override void LateUpdate() => label.color = mArrows.tint = interactable ? Theme.Ground : Theme.Quiet.WithAlpha(0.6f);

    protected override void Draw(Painter inPainter) => DrawSlab(inPainter, interactable ? Theme.Accent : Theme.Raised);

    protected override void DrawHighlight(Painter inPainter) => DrawSlab(inPainter, highlight);

    private void DrawSlab(Painter inPainter, Color inColor) =>
        inPainter.Polygon([new(LEAN, 0f), new(rect.width, 0f), rect.size, new(0f, rect.height)], inColor);
}
