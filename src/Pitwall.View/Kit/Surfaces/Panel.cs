namespace Pitwall.View.Kit.Surfaces;

/// <summary>A section of a screen: a column on a dark slab, under an optional label.</summary>
public class Panel : Column
{
    private readonly Row mHeader;

    public Panel(string? inTitleKey = null, float inGap = 12f)
        : base(inGap)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Margin, 20f);
        title = new Label(Theme.Section, inTitleKey);
        Add(mHeader = new Row(Theme.SmallGap) { title.Grow() });
        mHeader.SetActive(inTitleKey != null);
    }

    public Label title { get; }

    /// <summary>Puts something at the right of the label's line.</summary>
    public Panel Aside(Widget inWidget)
    {
        mHeader.SetActive(true);
        mHeader.Add(inWidget);
        return this;
    }
}

/// <summary>A raised column, for one thing inside a panel.</summary>
public class Card : Column
{
    public Card(float inGap = Theme.SmallGap)
        : base(inGap) => this.Fill(Theme.Raised, Theme.Radius).Pad(Theme.Gap, 12f);
}

/// <summary>A raised row, for one line of a list. Tables use <see cref="TableRow"/>.</summary>
public class ListRow : Row
{
    public ListRow(float inGap = 12f)
        : base(inGap) => this.Fill(Theme.Raised, Theme.SmallRadius).Pad(Theme.Gap, Theme.SmallGap).Min(inHeight: Theme.ControlHeight);
}

public sealed class Divider : Widget
{
    public Divider(bool inUpright = false)
    {
        background = Theme.Track;
        width = inUpright ? 1f : null;
        height = inUpright ? null : 1f;
    }
}

/// <summary>The short upright bar that gives a name its team's colour.</summary>
public sealed class Stripe : Widget
{
    public Stripe() => this.Size(5f, 22f).Fill(Theme.Quiet, Theme.Round);

    public Color color
    {
        set => background = Theme.Legible(value);
    }
}
