/*
 * Holds the current rules of one championship, together with two values derived from them: the
 * points list and the share of fuel that the tank takes. Start links the championship, lays down a
 * base and lets the category's defaults write over it; later changes go through Apply, which
 * writes the same fields. Code that sets the refuelling flags itself must call UpdateFuelLimit
 * afterwards, and the points table is changed through SetupPointsType, or the derived values no
 * longer match.
 */
namespace Pitwall.Model.Championships;

/// <summary>A championship's rule book. Its category sets it once, and after that only votes change it.</summary>
public sealed partial class ChampionshipRules : Entity
{
    public enum PointsType
    {
        [LocalisationID(PointsTexts.Top15)]
        Top15,

        [LocalisationID(PointsTexts.Top10)]
        Top10,

        [LocalisationID(PointsTexts.Top8)]
        Top8,

        [LocalisationID(PointsTexts.All)]
        All,

        [LocalisationID(PointsTexts.Top6)]
        Top6,
    }

    public enum SafetyCarType
    {
        RealSafetyCar,
        VirtualSafetyCar,
        Both,
    }

    /// <summary>The final team position that opens the next tier up.</summary>
    public enum UnlockNextTier
    {
        None,
        Always,
        TopThree,
        Winner,
    }

    public enum ERSBatterySize
    {
        Small,
        Large,
    }

    /// <summary>The rows of the rules screens.</summary>
    public enum Rule
    {
        RefuellingBan,
        CompoundsAvailable,
        FinalRaceDoublePoints,
        SafetyCarType,
        SpecParts,
        PointsDistribution,
        ReverseChampionshipGrid,
        TimedRaces,
        Count,
    }

    private const float REFUELLING_TANK = 0.6f;
    private const float NEW_GAME_PLUS_REFUELLING_TANK = 0.8f;

    public int compoundsAvailable = 3;

    // In seconds.
    public float raceDuration = 45 * 60;
    public float qualifyingDuration = 11 * 60;

    /// <summary>60 mph, in metres a second.</summary>
    public float pitlaneSpeed = 26.8224f;

    /// <summary>The tank, as a share of the fuel that the race needs.</summary>
    public float fuelLimitForRaceDistanceNormalized = REFUELLING_TANK;

    /// <summary>The share of an endurance race that a driver must drive to score.</summary>
    public float enduranceTimeToDriveForPoints01 = 0.001f;

    public bool isEnduranceFuelLimit;
    public bool isRefuelingOn;
    public bool finalRaceDoublePoints;
    public bool isReverseGrid;
    public bool isRandomGrid;
    public bool isEliminationRace;
    public bool isTimedRace;
    public bool isERSActive;
    public bool isHybridModeActive;
    public bool isERSAdvancedModeActive;
    public bool isChargedUsingStandingsPosition;
    public ERSBatterySize ersBatterySize;
    public SafetyCarType safetyCarType = SafetyCarType.Both;
    public UnlockNextTier unlockNextTier;
    public bool[] specPartsList = new bool[(int)CarPart.PartType.Last];
    public List<int> points = [];

    /// <summary>
    /// IsActive compares this and not the list of points, so the two are set together.
    /// </summary>
    private PointsType mPointsType = PointsType.Top10;
    /// <summary>
    /// Null until Start has run; SetDefaults and the endurance check in IsActive depend on it.
    /// </summary>
    private Championship mChampionship = null!;

    public Championship championship => mChampionship;
    /// <summary>
    /// ErsAdvanced switches isERSActive off, so that flag alone does not tell whether the cars have
    /// ERS.
    /// </summary>
    public bool isAnyERSActive => isERSActive || isERSAdvancedModeActive;

    /// <summary>
    /// Top10 goes in before the defaults, because a category's own points rule would otherwise be
    /// overwritten.
    /// </summary>
    public void Start(Championship inChampionship)
    {
        mChampionship = inChampionship;
        SetupPointsType(PointsType.Top10);
        SetDefaults();
        UpdateFuelLimit();
    }

    /// <summary>
    /// The share is worked out afresh from the flags and the New Game Plus state, so it does not
    /// rest on the loaded value.
    /// </summary>
    public override void OnLoad()
    {
        UpdateFuelLimit();
        base.OnLoad();
    }

    /// <summary>
    /// MemberwiseClone copies only the references to the array and the list, so without new ones a
    /// change to the copy would also change this rule book. The copy still points to the same
    /// championship.
    /// </summary>
    public ChampionshipRules Clone()
    {
        var copy = (ChampionshipRules)MemberwiseClone();
        copy.specPartsList = [.. specPartsList];
        copy.points = [.. points];
        return copy;
    }

    /// <summary>
    /// All is the fallback and counts down from 20, so the winner gets 20 points and the twentieth
    /// 1.
    /// </summary>
    public void SetupPointsType(PointsType inPointsType)
    {
        mPointsType = inPointsType;
        points = inPointsType switch
        {
            PointsType.Top15 => [25, 20, 16, 13, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1],
            PointsType.Top10 => [25, 18, 15, 12, 10, 8, 6, 4, 2, 1],
            PointsType.Top8 => [10, 8, 6, 5, 4, 3, 2, 1],
            PointsType.Top6 => [10, 6, 4, 3, 2, 1],
            _ => [.. Enumerable.Range(1, 20).Reverse()],
        };
    }

    public PointsType GetPointsType() => mPointsType;

    /// <summary>
    /// Positions start at 1, and 0 or a place past the end of the list scores nothing: with Top10,
    /// first gets 25, tenth 1 and eleventh 0. Double points for the final race are not counted
    /// here.
    /// </summary>
    public int GetPointsForPosition(int inPosition) => points.ElementAtOrDefault(inPosition - 1);

    /// <summary>
    /// Without refuelling the tank must hold the whole race, hence 1. New Game Plus raises the
    /// share from 0.6 to 0.8, except under the endurance limit, which stays at 0.6.
    /// </summary>
    public void UpdateFuelLimit()
    {
        if (!isRefuelingOn)
            fuelLimitForRaceDistanceNormalized = 1f;
        else if (!isEnduranceFuelLimit && Game.instance.challengeManager.isNewGamePlus)
            fuelLimitForRaceDistanceNormalized = NEW_GAME_PLUS_REFUELLING_TANK;
        else
            fuelLimitForRaceDistanceNormalized = REFUELLING_TANK;
    }

    /// <summary>
    /// A type outside the array reads as not standard instead of throwing.
    /// </summary>
    public bool IsSpecPart(CarPart.PartType inType) => specPartsList.ElementAtOrDefault((int)inType);

    /// <summary>
    /// Throws for a type outside the array, unlike IsSpecPart, so Apply rules out None before it
    /// calls this.
    /// </summary>
    public void SetSpecPart(CarPart.PartType inType, bool inValue) => specPartsList[(int)inType] = inValue;

    public int GetSpecCount() => specPartsList.Count(isSpec => isSpec);

    public bool HasAnySpecPart() => specPartsList.Contains(true);
}
