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
        : base(Theme.Gap) => Add([caption = new Label(Theme.Muted, inCaptionKey).Wrap().Grow(), value = new Label(Theme.Strong).Right()]);

    public Label caption { get; }
    public Label value { get; }
}
