namespace Pitwall.View.Kit.Surfaces;

/// <summary>The slab of a dialog, centred and as tall as its content: a title, then whatever is added, usually ending in a <see cref="ButtonRow"/>.</summary>
public class DialogFrame : Column
{
    public const float Narrow = 640f;
    public const float Medium = 900f;
    public const float Wide = 1240f;

    private const float BAND_HEIGHT = 6f;

    public DialogFrame(string? inTitleKey = null, float inWidth = Narrow, Sprite? inIcon = null)
        : base(Theme.Gap)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(32f).Width(inWidth).Margin(Theme.Margin).At(Anchor.Centre);
        icon = new Icon(inIcon, 36f, accent);
        icon.SetActive(inIcon != null);
        title = new Label(Theme.Title, inTitleKey);
        Add(header = new Row(12f) { icon, title.Grow() });
    }

    public Row header { get; }
    public Icon icon { get; }
    public Label title { get; }

    /// <summary>The colour of the band along the top, and of the icon.</summary>
    public Color accent
    {
        get;
        set => Repaint(ref field, icon.tint = value);
    } = Theme.Accent;

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        inPainter.canvas.Save();
        inPainter.Clip(bounds with { height = BAND_HEIGHT });
        inPainter.Fill(bounds, accent, cornerRadius);
        inPainter.canvas.Restore();
    }
}
