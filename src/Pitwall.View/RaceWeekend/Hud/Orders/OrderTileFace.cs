namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>What is on one of the big buttons of a driver's panel: an icon over a word.</summary>
public sealed class OrderTileFace : Column
{
    public const float WIDTH = 104f;

    public OrderTileFace(Icon inIcon)
        : base(12f)
    {
        justify = Align.Centre;
        this.Pad(Theme.TinyGap);
        Add([inIcon.AlignX(Align.Centre), label]);
    }

    public Label label { get; } = new Label(Theme.Command with { size = 16f }).Centred();

    /// <summary>The width of a tile that shows any of these words, in the language of the day, at full size and uncut.</summary>
    public float WidthFor(IEnumerable<string> inKeys)
    {
        var open = new Vector2(float.PositiveInfinity);
        float widest = inKeys.Max(key => new Label(label.style, key).Measure(open).X);
        return MathF.Max(WIDTH, MathF.Ceiling(widest + padding.total.X));
    }
}
