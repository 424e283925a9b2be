namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>A small caption over a large value, on a driver's panel.</summary>
public sealed class CaptionedValue : Column
{
    public static readonly TextStyle ValueStyle = Theme.Heading with { size = 24f };

    public CaptionedValue(string inCaptionKey, params Widget[] inValue)
        : base(Theme.TinyGap)
    {
        this.AlignY(Align.Centre).Pad(10f, 0f);
        Add([new Label(Theme.Section with { size = 14f }, inCaptionKey), .. inValue]);
    }
}
