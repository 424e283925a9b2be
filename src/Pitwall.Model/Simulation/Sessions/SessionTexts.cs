namespace Pitwall.Model.Simulation.Sessions;

public static class SessionTexts
{
    public const string LapCounter = "VKR_Frontend_10004110";
    public const string InGarage = "VKR_Simulation_10000045";
    public const string InLap = "VKR_Frontend_10003890";
    public const string OutLap = "VKR_Frontend_10003891";
    public const string SetupBonusTime = "VKR_Frontend_10007711";
}
