/*
 * Lists the orders a held button offers and lets the player slide onto one. The owner sets
 * vehicle, and SetOpen then builds one Option for each order the car may be given. Each Option
 * passes its order's action to the base sub-button and writes its name and colour into the shared
 * header while selected.
 */
namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>The short list of styles or engine modes that rises from a held button, hardest at the top. Its header names the one being chosen.</summary>
public sealed class DriverOrderRollover : UIRadialPanel
{
    private readonly UISessionDriverStrategyPanel.Mode mKind;
    private readonly Label mHeader = new Label(Theme.Section).Centred();
    private readonly Column mOptions = new(6f);

    public DriverOrderRollover(UISessionDriverStrategyPanel.Mode inKind)
    {
        mKind = inKind;
        this.Width(210f).Fill(Theme.Panel, Theme.Radius).Pad(12f).Margin(new Insets(0f, 0f, 0f, Theme.SmallGap));
        Add(new Column(Theme.SmallGap) { mHeader, mOptions });
    }

    public RacingVehicle? vehicle { get; set; }

    public override void SetOpen(bool inIsOpen)
    {
        // Rebuilds only on the change from closed to open, so a repeated open call does not
        // destroy options in use. isActive has to be read before the base call below.
        if (inIsOpen && !isActive && vehicle != null)
        {
            // Clears the name that the last opening may have left in the header.
            SetNoModeSelected();
            mOptions.DestroyChildren();
            // ListFor runs from gentlest to hardest, so it is reversed to put the hardest at the
            // top.
            mOptions.Add(DriverOrder.ListFor(vehicle, mKind).Reverse().Select(order => new Option(this, order)));
        }
        base.SetOpen(inIsOpen);
    }

    private void SetMode(DriverOrder inOrder) => (mHeader.key, mHeader.color) = (inOrder.nameKey, inOrder.color);

    private void SetNoModeSelected() => (mHeader.key, mHeader.color) = (DriverOrder.GetTitleKey(mKind), Theme.Quiet);

    private sealed class Option : UIRadialSubButton
    {
        private readonly DriverOrderRollover mRollover;
        private readonly DriverOrder mOrder;

        public Option(DriverOrderRollover inRollover, DriverOrder inOrder)
            : base(inOrder.give)
        {
            (mRollover, mOrder) = (inRollover, inOrder);
            (border, borderWidth) = (inOrder.isInForce ? Theme.Accent : Color.clear, 3f);
            this.Named(inOrder.nameKey).Height(52f).Pad(14f, 0f).Fill(Theme.Raised, Theme.Radius);
            Add(new IconLabel(inOrder.icon, Theme.Command, inOrder.nameKey, inOrder.color));
        }

        public override void OnButtonSelected()
        {
            base.OnButtonSelected();
            mRollover.SetMode(mOrder);
        }

        public override void OnButtonDeselected()
        {
            base.OnButtonDeselected();
            // The header returns to the title of the kind, so when the pointer slides between
            // options this has to run before the next one's selection.
            mRollover.SetNoModeSelected();
        }
    }
}
