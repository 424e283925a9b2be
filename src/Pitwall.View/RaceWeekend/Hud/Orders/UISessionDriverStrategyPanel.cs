/*
 * Fills the popup with one card for each order DriverOrder.ListFor allows the car. Clicking a card
 * runs the order's own action, while the base popup moves the mark and closes.
 */
namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>Sets a car's driving style or engine mode, showing what each costs.</summary>
public sealed class UISessionDriverStrategyPanel : OrdersPopup
{
    public enum Mode
    {
        DrivingStyle,
        EngineMode,
    }

    public void Open(RacingVehicle inVehicle, Mode inMode)
    {
        // Held as a list because every card needs the total, and counting a lazy sequence would
        // build the orders twice. A car without the bonus has three, so its hardest shows effort 3
        // out of 3.
        List<DriverOrder> orders = [.. DriverOrder.ListFor(inVehicle, inMode)];
        Open(DriverOrder.GetTitleKey(inMode), inVehicle.driver.name, orders.Select(order => Card(order, orders.Count)));
    }

    private static OrderCard Card(DriverOrder inOrder, int inCount) =>
        new(
            inOrder.give,
            new Icon(inOrder.icon, 88f, inOrder.color).Margin(Theme.SmallGap),
            new Label(Theme.Title, inOrder.nameKey),
            new Pips(inOrder.color).AlignX(Align.Centre).With(pips => pips.Show(inOrder.effort, inCount)),
            new Label(Theme.Strong, inOrder.ratingKey)
                .Centred()
                .Tint(inOrder.color)
                .With(label => label.SetActive(inOrder.ratingKey != null)),
            new Label(Theme.Muted) { text = inOrder.effect }
                .Centred()
                .Wrap()
        )
        {
            isInForce = inOrder.isInForce,
        };
}
