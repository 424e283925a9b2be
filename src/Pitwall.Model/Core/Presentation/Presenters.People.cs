namespace Pitwall.Model.Core.Presentation;

public static partial class Presenters
{
    public static IStaffPresenter? staff { get; set; }
    public static IDriverMarketPresenter? driverMarket { get; set; }
    public static IHomeNotificationPresenter? homeNotifications { get; set; }
}
