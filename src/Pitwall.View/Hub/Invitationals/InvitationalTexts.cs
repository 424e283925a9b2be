/*
 * Names the localisation keys used by the invitational screens; the values are looked up and not
 * shown, so each must match its entry in the texts exactly.
 */
namespace Pitwall.View.Hub.Invitationals;

public static class InvitationalTexts
{
    public const string Title = "VKR_Frontend_InvitationalTitle";
    public const string Tier = "VKR_Frontend_10007231";
    public const string Refuse = "VKR_Frontend_10003859";
    public const string Enter = "VKR_Frontend_10003860";
    public const string RefuseTitle = "VKR_Frontend_10007214";
    public const string RefuseQuestion = "VKR_Frontend_10007213";
    /// <summary>
    /// Takes the place of RefuseQuestion in a one-season challenge.
    /// </summary>
    public const string RefuseLastChance = "VKR_Frontend_InvitationalRefuseLastChance";
    public const string Confirm = "VKR_Frontend_10001211";
    public const string PrizeMoney = "VKR_Frontend_10001266";
    /// <summary>
    /// Captions one team's share on a poster, whereas PrizeMoney captions the sum after the event.
    /// </summary>
    public const string PrizePerTeam = "VKR_Frontend_InvitationalPrizePerTeam";
    public const string Locked = "VKR_Frontend_InvitationalLocked";
    public const string ReachTier = "VKR_Frontend_InvitationalReachTier";
    public const string Result = "VKR_Frontend_InvitationalResult";
    public const string PickEvent = "VKR_Frontend_InvitationalPickEvent";
}
