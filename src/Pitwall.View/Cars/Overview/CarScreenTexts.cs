/*
 * Holds the keys by which the car screen's texts are looked up for localisation; the values are
 * keys, not wording to show.
 */
namespace Pitwall.View.Cars.Overview;

/// <summary>
/// The compiler copies constants into the code that uses them, so after a key is changed, other
/// assemblies that read it must be rebuilt too.
/// </summary>
public static class CarScreenTexts
{
    public const string Title = "VKR_Frontend_CarScreenTitle";
    public const string DriversCar = "VKR_Frontend_10005587";
    public const string BothCars = "VKR_Frontend_CarScreenBothCars";
    public const string OnTheGrid = "VKR_Frontend_CarScreenOnTheGrid";
    public const string Chassis = "VKR_Frontend_CarScreenChassis";
    public const string TyreWear = "VKR_Frontend_CarScreenTyreWear";
    public const string FuelEfficiency = "VKR_Frontend_CarScreenFuelEfficiency";
    public const string Opinion = "VKR_Frontend_CarScreenOpinion";
    public const string Design = "VKR_Frontend_CarScreenDesign";
    public const string DesignProgress = "VKR_Frontend_10004977";
    public const string Marketplace = "VKR_Frontend_CarScreenMarketplace";
    public const string MarketplaceStatus = "VKR_Frontend_CarScreenMarketplaceStatus";
    public const string Research = "VKR_Frontend_CarScreenResearch";
    public const string ClosedForWinter = "VKR_Frontend_CarScreenClosedForWinter";
    public const string FitWaiting = "VKR_Frontend_CarScreenFitWaiting";
}
