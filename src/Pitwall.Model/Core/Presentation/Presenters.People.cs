/*
 * Adds the slots for staff, the driver market and home notifications. The three holders are
 * independent and readonly: a property replaces the value inside its holder, never the holder
 * itself. Setting a property to null empties that slot alone.
 */
namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    private static readonly Scoped<IStaffPresenter?> sStaffSlot = new();

    public static IStaffPresenter? staff
    {
        get => sStaffSlot.value;
        set => sStaffSlot.value = value;
    }
    private static readonly Scoped<IDriverMarketPresenter?> sDriverMarketSlot = new();

    public static IDriverMarketPresenter? driverMarket
    {
        get => sDriverMarketSlot.value;
        set => sDriverMarketSlot.value = value;
    }
    private static readonly Scoped<IHomeNotificationPresenter?> sHomeNotificationsSlot = new();

    public static IHomeNotificationPresenter? homeNotifications
    {
        get => sHomeNotificationsSlot.value;
        set => sHomeNotificationsSlot.value = value;
    }
}
