namespace Pitwall.View.RaceWeekend.Strategy;

public static class StrategyTexts
{
    public const string Title = "VKR_Frontend_StrategyTitle";
    public const string PitStop = "VKR_Frontend_StrategyPitStop";
    public const string StopComplete = "VKR_Frontend_StrategyStopComplete";
    public const string Tyres = "VKR_Frontend_StrategyTyres";
    public const string Driver = "VKR_Frontend_StrategyDriver";
    public const string Fuel = "VKR_Frontend_StrategyFuel";
    public const string Repair = "VKR_Frontend_StrategyRepair";
    public const string Bodywork = "VKR_Frontend_StrategyBodywork";
    public const string Stamina = "VKR_Frontend_StrategyStamina";
    public const string Smoothness = "VKR_Frontend_StrategySmoothness";
    public const string SmoothnessTip = "VKR_Frontend_StrategySmoothnessTip";
    public const string TimeToDanger = "VKR_Frontend_StrategyTimeToDanger";
    public const string Exhausted = "VKR_Frontend_StrategyExhausted";
    public const string AnyMoment = "VKR_Frontend_10007239";
    public const string MinuteRange = "VKR_Frontend_10007229";
    public const string Seconds = "VKR_Frontend_10005796";
    public const string OneLap = "VKR_Frontend_StrategyOneLap";
}
