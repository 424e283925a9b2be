namespace Pitwall.View.Kit.Inputs;

/// <summary>A way into another screen: an icon, a name, a line of news and a badge.</summary>
public class Tile : Pressable
{
    public Tile(Sprite inIcon, string? inTitleKey, Action? inOnClick = null)
        : base(inOnClick)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(20f);
        icon = new IconDisc(inIcon);
        title = new Label(Theme.Heading, inTitleKey);
        Add([new Column(Theme.TinyGap) { icon, new Spacer(), title, status }, badge]);
    }

    public IconDisc icon { get; }
    public Label title { get; }
    public Label status { get; } = new Label(Theme.Caption).Wrap();
    public Badge badge { get; } = new();

    public void SetStatus(string inText, Color? inColor = null) => (status.text, status.color) = (inText, inColor ?? Theme.Quiet);
}
