/*
 * Holds the text keys for the bubbles of a race weekend, from the sponsor's offer to the last pit
 * stop. Lesson.ForTheWeekend pairs each with an anchor and often a cue, and lists the session and
 * strategy screens twice, once for qualifying and once for the race. A bubble's id comes from its
 * key, so a changed value also changes the id.
 */
namespace Pitwall.View.Tutorials.Lessons;

public static class WeekendTips
{
    public const string RaceSponsor = "VKR_Tutorials_WeekendTipsRaceSponsor";
    public const string Qualifying = "VKR_Tutorials_WeekendTipsQualifying";
    public const string QualifyingClock = "VKR_Tutorials_WeekendTipsQualifyingClock";
    public const string SendOut = "VKR_Tutorials_WeekendTipsSendOut";
    /// <summary>
    /// Waits until the first car is no longer yet to run, so the two cars are sent out one after
    /// the other.
    /// </summary>
    public const string SendOutOther = "VKR_Tutorials_WeekendTipsSendOutOther";
    public const string Speed = "VKR_Tutorials_WeekendTipsSpeed";
    public const string RunAgain = "VKR_Tutorials_WeekendTipsRunAgain";
    public const string Setup = "VKR_Tutorials_WeekendTipsSetup";
    public const string MechanicSkill = "VKR_Tutorials_WeekendTipsMechanicSkill";
    public const string PlayCard = "VKR_Tutorials_WeekendTipsPlayCard";
    /// <summary>
    /// Shown once a card has been played and no card in hand is sure to be affordable; otherwise
    /// PlayOn is shown. With 3 skill points left, a card costing at most 3 still leads to PlayOn,
    /// while cards that may cost 4 lead here.
    /// </summary>
    public const string StopPlaying = "VKR_Tutorials_WeekendTipsStopPlaying";
    public const string QualifyingTyres = "VKR_Tutorials_WeekendTipsQualifyingTyres";
    public const string Release = "VKR_Tutorials_WeekendTipsRelease";
    public const string ReverseGrid = "VKR_Tutorials_WeekendTipsReverseGrid";
    public const string RandomGrid = "VKR_Tutorials_WeekendTipsRandomGrid";
    public const string StartingTyres = "VKR_Tutorials_WeekendTipsStartingTyres";
    public const string Mechanics = "VKR_Tutorials_WeekendTipsMechanics";
    public const string RaceOrder = "VKR_Tutorials_WeekendTipsRaceOrder";
    public const string RaceSponsorLine = "VKR_Tutorials_WeekendTipsRaceSponsorLine";
    public const string Elimination = "VKR_Tutorials_WeekendTipsElimination";
    /// <summary>
    /// For races without refuelling, where the dial shows laps to spare at the flag;
    /// GaugesInTheTank covers the others.
    /// </summary>
    public const string Gauges = "VKR_Tutorials_WeekendTipsGauges";
    public const string GaugesInTheTank = "VKR_Tutorials_WeekendTipsGaugesInTheTank";
    public const string DrivingStyle = "VKR_Tutorials_WeekendTipsDrivingStyle";
    public const string EngineMode = "VKR_Tutorials_WeekendTipsEngineMode";
    public const string TyreWear = "VKR_Tutorials_WeekendTipsTyreWear";
    public const string Pit = "VKR_Tutorials_WeekendTipsPit";
    /// <summary>
    /// Unlike SendOutOther, this does not wait for the first car: each car is judged by its own
    /// tyres.
    /// </summary>
    public const string PitOther = "VKR_Tutorials_WeekendTipsPitOther";
    public const string PitForFuel = "VKR_Tutorials_WeekendTipsPitForFuel";
    /// <summary>
    /// Cued below -0.3 laps to spare at the flag, so a shortfall of 0.2 laps passes without a word.
    /// </summary>
    public const string SaveFuel = "VKR_Tutorials_WeekendTipsSaveFuel";
    public const string Repairs = "VKR_Tutorials_WeekendTipsRepairs";
    public const string Stamina = "VKR_Tutorials_WeekendTipsStamina";
    public const string Energy = "VKR_Tutorials_WeekendTipsEnergy";
    public const string Rain = "VKR_Tutorials_WeekendTipsRain";
    public const string WrongTyres = "VKR_Tutorials_WeekendTipsWrongTyres";
    public const string SafetyCar = "VKR_Tutorials_WeekendTipsSafetyCar";
    public const string SwapDriver = "VKR_Tutorials_WeekendTipsSwapDriver";
    public const string FreshTyres = "VKR_Tutorials_WeekendTipsFreshTyres";
    public const string TyresToTheFlag = "VKR_Tutorials_WeekendTipsTyresToTheFlag";
    public const string Refuelling = "VKR_Tutorials_WeekendTipsRefuelling";
    public const string StopTime = "VKR_Tutorials_WeekendTipsStopTime";
    public const string CallIn = "VKR_Tutorials_WeekendTipsCallIn";
    public const string PlayOn = "VKR_Tutorials_WeekendTipsPlayOn";
}
