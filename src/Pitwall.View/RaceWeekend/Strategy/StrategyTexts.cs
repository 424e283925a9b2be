/*
 * Names the localisation keys used on the strategy pages. The values are keys and not words to
 * display, so callers pass them through Localisation or Words, or give them to a widget that takes
 * a key. Some texts need figures supplied by the caller, so a key and the arguments at its point
 * of use have to change together.
 */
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
    public const string Difficulty = "VKR_Frontend_StrategyDifficulty";
    public const string Stamina = "VKR_Frontend_StrategyStamina";
    public const string Smoothness = "VKR_Frontend_StrategySmoothness";
    public const string SmoothnessTip = "VKR_Frontend_StrategySmoothnessTip";
    public const string TimeToDanger = "VKR_Frontend_StrategyTimeToDanger";
    public const string Exhausted = "VKR_Frontend_StrategyExhausted";
    /// <summary>
    /// Replaces the range of minutes when the estimate falls below zero while the driver is not yet
    /// in the warning zone.
    /// </summary>
    public const string AnyMoment = "VKR_Frontend_10007239";
    /// <summary>
    /// Takes two figures, the lower first: an estimate of 10 minutes is given as 9 and 11.
    /// </summary>
    public const string MinuteRange = "VKR_Frontend_10007229";
    /// <summary>
    /// StrategyFormat.Seconds supplies the figure with one decimal, and sets
    /// StringVariableParser.floatValue1 to the unrounded value before the text is looked up.
    /// </summary>
    public const string Seconds = UtilityTexts.Seconds;
    public const string OneLap = "VKR_Frontend_StrategyOneLap";
    public const string Confirm = "VKR_Frontend_10001211";
    /// <summary>
    /// Serves both as the error in the top bar and as the text given to WaitForContinue while a
    /// planned stop has nothing to order.
    /// </summary>
    public const string NothingToChange = "VKR_Frontend_10007520";
    public const string TimeStationary = "VKR_Frontend_StrategyTimeStationary";
    public const string StopAtMost = "VKR_Frontend_StrategyStopAtMost";
    /// <summary>
    /// Stands for carID 0; CarTwo covers any other ID.
    /// </summary>
    public const string CarOne = "VKR_Frontend_10000928";
    public const string CarTwo = "VKR_Frontend_10000929";
    public const string Status = "VKR_Frontend_StrategyStatus";
    public const string Setup = "VKR_Frontend_StrategySetup";
    public const string OnTrack = "VKR_Simulation_10000048";
    public const string OnGrid = "VKR_Frontend_StrategyOnGrid";
    public const string InPitLane = "VKR_Frontend_StrategyInPitLane";
    public const string ComingIn = "VKR_Frontend_10005043";
    /// <summary>
    /// CarAhead and CarBehind caption the same two rows that BestLap and GapToPole caption outside
    /// a race.
    /// </summary>
    public const string CarAhead = "VKR_Frontend_StrategyCarAhead";
    public const string CarBehind = "VKR_Frontend_StrategyCarBehind";
    public const string BestLap = "VKR_Frontend_StrategyBestLap";
    public const string GapToPole = "VKR_Frontend_StrategyGapToPole";
    public const string Runs = "VKR_Frontend_StrategyRuns";
    public const string RunsAverage = "VKR_Frontend_StrategyRunsAverage";
    public const string NoTimeSet = "VKR_Frontend_StrategyNoTimeSet";
    public const string RunSetup = "VKR_Frontend_StrategyRunSetup";
    public const string DrivingOrders = "VKR_Frontend_StrategyDrivingOrders";
    public const string EngineLocked = "VKR_Frontend_StrategyEngineLocked";
    public const string FreeToRace = "VKR_Frontend_StrategyFreeToRace";
    public const string LetTeamMateBy = "VKR_Frontend_StrategyLetTeamMateBy";
    public const string CrewAtWork = "VKR_Frontend_10005044";
    public const string FinishSetup = "VKR_Frontend_StrategyFinishSetup";
}
