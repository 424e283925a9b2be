namespace Pitwall.View.Kit.Surfaces;

/// <summary>A caption over a value, on a card.</summary>
public class Figure : Card
{
    public Figure(string? inCaptionKey = null, TextStyle? inStyle = null)
        : base(Theme.TinyGap)
    {
        justify = Align.Centre;
        Add([caption = new Label(Theme.Caption, inCaptionKey).Wrap(), value = new Label(inStyle ?? Theme.Heading)]);
    }

    public Label caption { get; }
    public Label value { get; }
}

/// <summary>A caption with its value at the right of the same line.</summary>
public class Detail : Row
{
    public Detail(string? inCaptionKey = null)
        : this(inCaptionKey, Theme.Muted, Theme.Strong, Theme.Gap) { }

    public Detail(string? inCaptionKey, TextStyle inCaptionStyle, TextStyle inValueStyle, float inGap)
        : base(inGap) => Add([caption = new Label(inCaptionStyle, inCaptionKey).Wrap().Grow(), value = new Label(inValueStyle).Right()]);

    public Label caption { get; }
    public Label value { get; }
}
