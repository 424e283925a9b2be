namespace Pitwall.Model.Core.Utilities;

public static class UtilityTexts
{
    public const string OneWeek = "VKR_Frontend_10004005";
    public const string Weeks = "VKR_Frontend_10004006";
    public const string OneDay = "VKR_Frontend_10004003";
    public const string Days = "VKR_Frontend_10003845";
    public const string OneHour = "VKR_Frontend_10004001";
    public const string Hours = "VKR_Frontend_10004002";
    public const string UnderAnHour = "VKR_Frontend_10003834";
    public const string PositionOrBetter = "VKR_Frontend_10003828";
    public const string IncomePerRaceCaption = "VKR_Frontend_10002406";
    public const string IncomePerRace = "VKR_Frontend_10004288";
    public const string CostPerRaceCaption = "VKR_Frontend_10002407";
    public const string CostPerRace = "VKR_Frontend_10002636";
    public const string LongDate = "VKR_Shared_DateLong";
    public const string FullDate = "VKR_Shared_DateFull";
    public const string DayAndMonth = "VKR_Shared_DateDayMonth";
    public const string Seconds = "VKR_Frontend_10005796";

    // The words for a team and for a car, which the gender sheet gives a gender, so that their places agree with them
    // where the language asks for it ("1re au championnat" for l'écurie, "Vettura 9ª").
    public const string Team = "VKR_Frontend_10000004";
    public const string Car = "VKR_Frontend_HomeCar";
}
