/*
 * Gives home screen panels a shared frame, a title row with a chevron above a content column, and
 * makes a click anywhere on it change to the given screen.
 */
namespace Pitwall.View.Hub.Home;

/// <summary>A titled panel of the home screen, the whole of which opens another screen.</summary>
public abstract class HomePanel : Pressable, IHomeWidget
{
    protected HomePanel(string inName, string inTitleKey, string inScreen)
        : base(() => UIManager.instance.ChangeScreen(inScreen))
    {
        title = new Label(Theme.Section, inTitleKey);
        header.Add([title.Grow(), new Icon(Glyph.ChevronRight, Icon.Small, Theme.Quiet)]);
        // The header goes in first, so whatever a subclass adds to content lands beneath it.
        content.Add(header);
        this.Named(inName).Fill(Theme.Panel, Theme.Radius).Pad(20f, Theme.Gap).Add(content);
    }

    protected Label title { get; }
    protected Row header { get; } = new(Theme.SmallGap);
    protected Column content { get; } = new(Theme.SmallGap);

    public abstract void Setup(Team inTeam);
}
