namespace Pitwall.Model.Teams;

public static class TeamTexts
{
    public const string BackstoryRefund = "VKR_Frontend_10006993";
    public const string HeadquartersBonus = "VKR_Frontend_10007552";
}
