/*
 * Names the text keys for the points systems as compile-time constants, so code in other
 * assemblies must be rebuilt when one changes.
 */
namespace Pitwall.Model.Championships;

public static class PointsTexts
{
    public const string Top15 = "VKR_Frontend_PointsTop15";
    public const string Top10 = "VKR_Frontend_PointsTop10";
    public const string Top8 = "VKR_Frontend_PointsTop8";
    public const string All = "VKR_Frontend_PointsAll";
    public const string Top6 = "VKR_Frontend_PointsTop6";
}
