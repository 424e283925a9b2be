/*
 * Holds string constants that compile into their users, so changing one means rebuilding those
 * too.
 */
namespace Pitwall.Model.Simulation.Sessions;

public static class SessionTexts
{
    public const string LapCounter = "VKR_Frontend_10004110";
    public const string SetupBonusTime = "VKR_Frontend_10007711";
}
