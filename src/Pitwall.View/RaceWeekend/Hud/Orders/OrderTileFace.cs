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
}
