/*
 * Names the text keys for a team's backstory refund, headquarters bonus, upgrade costs and prize
 * money in one place.
 */
namespace Pitwall.Model.Teams;

public static class TeamTexts
{
    public const string BackstoryRefund = "VKR_Frontend_10006993";
    public const string HeadquartersBonus = "VKR_Frontend_10007552";
    public const string UpgradeCost = "VKR_Frontend_10005040";
    public const string UpgradeWaived = "VKR_Frontend_10003715";
    public const string PrizeMoney = "VKR_Frontend_10001266";
}
