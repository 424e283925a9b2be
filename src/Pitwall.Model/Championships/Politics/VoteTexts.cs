/*
 * Names two frontend text ids as compile-time constants, for ForceTitle and ForceCost.
 */
namespace Pitwall.Model.Championships.Politics;

public static class VoteTexts
{
    public const string ForceTitle = "VKR_Frontend_10006896";
    public const string ForceCost = "VKR_Frontend_10006897";
}
