/*
 * Gathers the localisation keys used by the car setup widgets. The values are keys and not words
 * to display: a caller passes them to Localisation.Localise or gives them to a widget that takes a
 * key. Each must match its entry in the language data exactly, and as they are constants, an
 * assembly that uses one must be rebuilt when its value changes.
 */
namespace Pitwall.View.RaceWeekend.CarSetup;

public static class SetupTexts
{
    /// <summary>
    /// UISetupCardEntry lists these three in this order and picks one by the card's risk tier, from
    /// 0 for Safe to 2 for Reckless.
    /// </summary>
    public const string Safe = "VKR_Frontend_SetupSafe";
    public const string Bold = "VKR_Frontend_SetupBold";
    public const string Reckless = "VKR_Frontend_SetupReckless";
    /// <summary>
    /// A slot locked by headquarters uses this key. Other locks use the crew's key for a team that
    /// races endurance and the driver's key for the rest.
    /// </summary>
    public const string LockedByHeadquarters = "VKR_Frontend_10006900";
    public const string LockedByDriver = "VKR_Frontend_10006899";
    public const string LockedByCrew = "VKR_Frontend_10007517";

    // A setup's grades have words of their own, which agree with the language's noun for a setup ("Réglages : Bons").
    public const string Poor = "VKR_Frontend_SetupPoor";
    /// <summary>
    /// SetupQualityBar lists Poor twice, so Fair is bracket 2 and Perfect is bracket 5. A new grade
    /// needs a place in that table as well.
    /// </summary>
    public const string Fair = "VKR_Frontend_SetupFair";
    public const string Good = "VKR_Frontend_SetupGood";
    public const string Great = "VKR_Frontend_SetupGreat";
    public const string Perfect = "VKR_Frontend_SetupPerfect";
    /// <summary>
    /// Takes a number: SetupForCar fills it with the seconds gained, to two decimals, such as 0.35.
    /// </summary>
    public const string Gain = "VKR_Frontend_SetupGain";
    public const string GainsTip = "VKR_Frontend_SetupGainsTip";
    /// <summary>
    /// Localise this with the mechanic passed in, as MechanicSkillPanel does, or the word has no
    /// person to agree with.
    /// </summary>
    public const string Mechanic = "VKR_Frontend_SetupMechanic";
    public const string Skill = "VKR_Frontend_SetupSkill";
    public const string SkillTip = "VKR_Frontend_SetupSkillTip";
    public const string BustedTag = "VKR_Frontend_SetupBustedTag";
    public const string CurrentSetup = "VKR_Frontend_10006292";
    public const string PredictedSetup = "VKR_Frontend_10006291";
    public const string Changes = "VKR_Frontend_SetupChanges";
    public const string Hint = "VKR_Frontend_SetupHint";
    public const string CardsStay = "VKR_Frontend_SetupCardsStay";
    public const string UsedTip = "VKR_Frontend_SetupUsedTip";
    public const string Done = "VKR_Frontend_SetupDone";
    public const string NoMoreCardsHeader = "VKR_Frontend_10006285";
    public const string NoMoreCardsText = "VKR_Frontend_10006286";
    public const string PerfectHeader = "VKR_Frontend_10006287";
    public const string PerfectText = "VKR_Frontend_10006288";
    public const string BustedHeader = "VKR_Frontend_10006289";
    public const string BustedText = "VKR_Frontend_10006290";
    public const string BustedNothingLostText = "VKR_Frontend_SetupBustedNothingLost";
    public const string RunPerfect = "VKR_Frontend_10006344";
    public const string RunGreat = "VKR_Frontend_10006345";
    public const string RunGreatComment = "VKR_Frontend_10006293";
    public const string RunGood = "VKR_Frontend_10006346";
    public const string RunGoodComment = "VKR_Frontend_10006294";
    public const string RunSlight = "VKR_Frontend_10006347";
    public const string RunSlightComment = "VKR_Frontend_10006348";
    public const string RunNoBetter = "VKR_Frontend_10006349";
    public const string OutOfTime = "VKR_Frontend_10006350";
    public const string TryAgain = "VKR_Frontend_10006351";
    public const string TimeLeft = "VKR_Frontend_SetupTimeLeft";
    public const string TimeNeeded = "VKR_Frontend_SetupTimeNeeded";
}
