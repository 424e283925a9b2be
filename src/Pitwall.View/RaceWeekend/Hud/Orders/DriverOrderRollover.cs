namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>The short list of styles or engine modes that rises from a held button, hardest at the top.</summary>
public sealed class DriverOrderRollover : UIRadialPanel
{
    private readonly UISessionDriverStrategyPanel.Mode mKind;
    private readonly Column mOptions = new(6f);

    public DriverOrderRollover(UISessionDriverStrategyPanel.Mode inKind)
    {
        mKind = inKind;
        this.Width(210f).Fill(Theme.Panel, Theme.Radius).Pad(12f).Margin(new Insets(0f, 0f, 0f, Theme.SmallGap));
        Add(new Column(Theme.SmallGap) { new Label(Theme.Section, DriverOrder.GetTitleKey(inKind)).Centred(), mOptions });
    }

    public RacingVehicle? vehicle { get; set; }

    public override void SetOpen(bool inIsOpen)
    {
        if (inIsOpen && !isActive && vehicle != null)
        {
            mOptions.DestroyChildren();
            mOptions.Add(DriverOrder.ListFor(vehicle, mKind).Reverse().Select(Option));
        }
        base.SetOpen(inIsOpen);
    }

    private static UIRadialSubButton Option(DriverOrder inOrder)
    {
        var option = new UIRadialSubButton(inOrder.give) { new IconLabel(inOrder.glyph, Theme.Command, inOrder.nameKey, inOrder.color) };
        (option.border, option.borderWidth) = (inOrder.isInForce ? Theme.Accent : Color.clear, 3f);
        return option.Named(inOrder.nameKey).Height(52f).Pad(14f, 0f).Fill(Theme.Raised, Theme.Radius);
    }
}
