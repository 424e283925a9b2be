/*
 * Keys for the event widgets' captions and sentences. The captions for corners, full throttle,
 * tyre wear and fuel burn also go to Localise beside a level, whose word must agree with them.
 */
namespace Pitwall.View.RaceWeekend.Events;

public static class EventTexts
{
    public const string Corners = "VKR_Frontend_EventCorners";
    public const string FullThrottle = "VKR_Frontend_EventFullThrottle";
    public const string KeyParts = "VKR_Frontend_EventKeyParts";
    public const string NoKeyParts = "VKR_Frontend_EventNoKeyParts";
    public const string Tyres = "VKR_Frontend_EventTyres";
    public const string TyreWear = "VKR_Frontend_EventTyreWear";
    public const string FuelBurn = "VKR_Frontend_EventFuelBurn";
    public const string Distance = "VKR_Frontend_EventDistance";
}
