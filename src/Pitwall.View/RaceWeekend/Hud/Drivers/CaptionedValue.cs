namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>A small caption over a large value, on a driver's panel.</summary>
public sealed class CaptionedValue : Column
{
    public static readonly TextStyle ValueStyle = Theme.Heading with { size = 24f };

    public CaptionedValue(string inCaptionKey, params Widget[] inValue)
        : base(Theme.TinyGap)
    {
        this.AlignY(Align.Centre).Pad(10f, 0f);
        caption = new Label(Theme.Section with { size = 14f }, inCaptionKey);
        Add([caption, .. inValue]);
    }

    public Label caption { get; }

    /// <summary>A share of a row's width as wide as the caption's words, which run longer in some languages than in others.</summary>
    public CaptionedValue GrowByCaption() => this.Grow(MathF.Max(1f, caption.Measure(new Vector2(float.PositiveInfinity)).X));
}
