/*
 * Text ids for the standard pop-up buttons, localised by MobilePopupManager.
 */
namespace Pitwall.Model.Progression.Platform;

public static class PopupTexts
{
    public const string Okay = "VKR_Frontend_10003725";
    public const string Yes = "VKR_Frontend_10003386";
    public const string No = "VKR_Frontend_10003385";
}
