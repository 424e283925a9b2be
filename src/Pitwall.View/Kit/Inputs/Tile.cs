namespace Pitwall.View.Kit.Inputs;

/// <summary>A way into another screen: an icon, a name, a line of news and a badge.</summary>
public class Tile : Pressable
{
    public Tile(Sprite inIcon, string? inTitleKey, Action? inOnClick = null)
        : base(inOnClick)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(20f);
        icon = new IconDisc(inIcon);
        // The name takes the room between the icon and the news, and sits at its foot: one too long for a line takes a
        // second at its full size where there is room for it, and shrinks only where there is not.
        title = new Label(Theme.Heading, inTitleKey) { textAlignY = Align.End }.Wrap();
        Add([new Column(Theme.TinyGap) { icon, title.Grow(), status }, badge]);
    }

    public IconDisc icon { get; }
    public Label title { get; }
    public Label status { get; } = new Label(Theme.Caption).Wrap();
    public Badge badge { get; } = new();

    public void SetStatus(string inText, Color? inColor = null) => (status.text, status.color) = (inText, inColor ?? Theme.Quiet);
}
