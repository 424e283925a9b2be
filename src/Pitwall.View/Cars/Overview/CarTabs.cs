/*
 * Lists the tabs for the car screens as an iterator, so the cars, the garage's state and the
 * research are read afresh on each enumeration.
 */
namespace Pitwall.View.Cars.Overview;

public static class CarTabs
{
    public static IEnumerable<NavTab> Get()
    {
        yield return NavTab.ToScreen(CarScreenTexts.BothCars, nameof(CarScreen));
        foreach (Car car in PlayerGarage.team.cars)
        {
            // CarSpecificScreen.OnEnter sets its data with this same call, which lets the open
            // screen match its tab; change the two together.
            Driver driver = PlayerGarage.team.driverData.GetDriverForCar(car.identifier);
            yield return NavTab.ToScreen(UICarShowcase.GetCarName(car), nameof(CarSpecificScreen), driver);
        }
        if (PlayerGarage.isOpen)
        {
            yield return NavTab.ToScreen(CarScreenTexts.Design, nameof(PartDesignScreen));
            yield return NavTab
                .ToScreen(CarScreenTexts.Marketplace, nameof(BuyPartsScreen))
                .WithBadge(NotificationsManager.Notification.PartsMarketPlace);
        }
        if (Game.instance.researchManager.IsResearchUnlocked())
            yield return NavTab.ToScreen(CarScreenTexts.Research, nameof(ResearchScreen));
    }
}
