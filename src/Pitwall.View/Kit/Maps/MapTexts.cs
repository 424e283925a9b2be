/*
 * Keys for the zoom button's caption, which UIMapController swaps at each press.
 */
namespace Pitwall.View.Kit.Maps;

public static class MapTexts
{
    public const string ZoomIn = "VKR_Frontend_10006704";
    public const string ZoomOut = "VKR_Frontend_10006705";
}
