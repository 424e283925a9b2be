/*
 * Gives names to the localisation keys for challenge titles, descriptions, goals and medals, so
 * that callers share one spelling. A constant holds the key and not the text: NoSponsorsChallenge
 * passes RobotInvestment through Localisation.Localise before putting it on a bill.
 */
namespace Pitwall.Model.Progression.Challenges;

public static class ChallengeTexts
{
    public const string NewGamePlus = "VKR_Frontend_ChallengeNewGamePlus";
    public const string EliminationRaces = "VKR_Frontend_ChallengeEliminationRaces";
    public const string NoSponsors = "VKR_Frontend_ChallengeNoSponsors";
    public const string NewGamePlusDescription = "VKR_Frontend_10006118";
    public const string EliminationDescription = "VKR_Frontend_10006119";
    public const string NoSponsorsDescription = "VKR_Frontend_10006117";
    public const string Hard = "VKR_Frontend_ChallengeHard";
    public const string VeryHard = "VKR_Frontend_10004458";
    /// <summary>
    /// The numbers in the keys follow no order to count on: they fall from third place to first
    /// here, but rise from tier Three to tier One below.
    /// </summary>
    public const string FinishThird = "VKR_Frontend_10006122";
    public const string FinishSecond = "VKR_Frontend_10006121";
    public const string FinishFirst = "VKR_Frontend_10006120";
    public const string WinTierThree = "VKR_Frontend_10006135";
    public const string WinTierTwo = "VKR_Frontend_10006136";
    public const string WinTierOne = "VKR_Frontend_10006137";
    public const string TopSixInTierTwo = "VKR_Frontend_ChallengeTopSixInTierTwo";
    public const string NobodyNegotiates = "VKR_Frontend_ChallengeNobodyNegotiates";
    public const string RobotInvestment = "VKR_Frontend_10006141";
    public const string Bronze = "VKR_Frontend_ChallengeBronze";
    public const string Silver = "VKR_Frontend_ChallengeSilver";
    public const string Gold = "VKR_Frontend_ChallengeGold";
}
