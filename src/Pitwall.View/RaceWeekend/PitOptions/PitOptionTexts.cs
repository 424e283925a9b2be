/*
 * Names the text keys for the pit option panels, which hand them to labels, tips and formatting
 * calls rather than showing them as they are.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>
/// The compiler cannot check these strings against the texts they name, so a key must change in
/// both places together. As constants they are also copied into the code that uses them, and an
/// assembly that refers to them must be rebuilt after a change.
/// </summary>
public static class PitOptionTexts
{
    public const string Recommended = "VKR_Frontend_PitOptionRecommended";
    public const string OrderedTyres = "VKR_Frontend_PitOptionOrderedTyres";
    public const string Speed = "VKR_Frontend_PitOptionSpeed";
    public const string Durability = "VKR_Frontend_PitOptionDurability";
    public const string LapRange = "VKR_Frontend_PitOptionLapRange";
    public const string KeepTyres = "VKR_Frontend_PitOptionKeepTyres";
    /// <summary>
    /// Labels the refuelling switch when it is off, as Refuel does when it is on.
    /// </summary>
    public const string KeepFuel = "VKR_Frontend_PitOptionKeepFuel";
    public const string Refuel = "VKR_Frontend_PitOptionRefuel";
    public const string LapsToFlag = "VKR_Frontend_PitOptionLapsToFlag";
    /// <summary>
    /// Stands in for LapsToFlag before the start of a timed race, where the count is an estimate.
    /// </summary>
    public const string AboutLapsToFlag = "VKR_Frontend_PitOptionAboutLapsToFlag";
    /// <summary>
    /// Used once the session is active; LapsToFlag serves before that.
    /// </summary>
    public const string LapsAfterStop = "VKR_Frontend_PitOptionLapsAfterStop";
    public const string TankFull = "VKR_Frontend_PitOptionTankFull";
    public const string TankLow = "VKR_Frontend_PitOptionTankLow";
    /// <summary>
    /// Takes a lap time with three decimals.
    /// </summary>
    public const string WeightCost = "VKR_Frontend_PitOptionWeightCost";
    public const string RefuellingBanned = "VKR_Frontend_PitOptionRefuellingBanned";
    public const string RefuelTip = "VKR_Frontend_10007459";
    public const string StartingFuelTip = "VKR_Frontend_10007450";
    public const string TimedLaps = "VKR_Frontend_PitOptionTimedLaps";
    public const string TimedLapsHint = "VKR_Frontend_PitOptionTimedLapsHint";
    public const string Leave = "VKR_Frontend_PitOptionLeave";
    public const string Repair = "VKR_Frontend_PitOptionRepair";
    public const string Condition = "VKR_Frontend_PitOptionCondition";
    /// <summary>
    /// Takes the gain as a difference of two shown percentages.
    /// </summary>
    public const string RepairGain = "VKR_Frontend_PitOptionRepairGain";
    public const string RepairHint = "VKR_Frontend_PitOptionRepairHint";
    public const string NothingToMend = "VKR_Frontend_PitOptionNothingToMend";
    public const string MaxConditionHint = "VKR_Frontend_PitOptionMaxConditionHint";
    /// <summary>
    /// Takes a lap time with one decimal, unlike WeightCost.
    /// </summary>
    public const string DamageCost = "VKR_Frontend_10006991";
    public const string SwapHint = "VKR_Frontend_10007238";
    public const string QualifyingSwapHint = "VKR_Frontend_10007508";
    public const string AtTheWheel = "VKR_Frontend_PitOptionAtTheWheel";
    public const string LeftToCover = "VKR_Frontend_PitOptionLeftToCover";
    public const string LeftAfterStop = "VKR_Frontend_PitOptionLeftAfterStop";
    public const string AboutLeftToCover = "VKR_Frontend_PitOptionAboutLeftToCover";
    public const string AboutLeftAfterStop = "VKR_Frontend_PitOptionAboutLeftAfterStop";
}
