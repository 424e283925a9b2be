/*
 * Holds the state of one part: its type, its two figures, its bonus points and the record of who
 * built it. SetFromDefaultPart fills in the type and figures, both for the constructor and for a
 * part already on a car, while SetBuilding adds the record and Improved returns a changed copy.
 */
namespace Pitwall.Model.Cars;

/// <summary>One of a car's six parts. Its performance is the value of the one car stat that it drives.</summary>
public sealed partial class CarPart : ReferenceCounter
{
    public enum PartType
    {
        /// <summary>
        /// Minus one, so that the real types run from 0 to 5 and can index arrays directly.
        /// </summary>
        None = -1,
        Brakes,
        Engine,
        FrontWing,
        Gearbox,
        RearWing,
        Suspension,
        /// <summary>
        /// Its value, 6, is the number of real types, and Car sizes its array of parts by it.
        /// </summary>
        Last,
    }

    public enum StatType
    {
        Performance,
        Reliability,
    }

    public const int MAX_RELIABILITY = 100;
    public const int MAX_BONUSES = 3;

    /// <summary>
    /// Has no limits, unlike reliability, which its setter clamps.
    /// </summary>
    public int performance;
    public PartBonus? bonuses;

    private PartType mPartType = PartType.None;
    private int mReliability;
    private List<Guid> mEngineerIDs = [];
    private List<int> mPerformanceEngineers = [];
    private List<int> mReliabilityEngineers = [];
    private int mLeadEngineer;

    public CarPart() { }

    public CarPart(PartType inType, int inPerformance = 0, int inReliability = 0) =>
        SetFromDefaultPart(inPerformance, inReliability, inType);

    public PartType partType => mPartType;
    public CarStats.StatType statType => GetStatForPartType(mPartType);

    /// <summary>Percent.</summary>
    public int reliability
    {
        get => mReliability;
        // Clamping here lets callers add any delta: 95 plus 10 stores 100, and 5 minus 10 stores
        // 0.
        set => mReliability = Math.Clamp(value, 0, MAX_RELIABILITY);
    }

    /// <summary>Everyone in the design office when the part was built. The other three are slots in this list.</summary>
    public List<Guid> originalEngineers => mEngineerIDs;
    public List<int> performanceEngineers => mPerformanceEngineers;
    public List<int> reliabilityEngineers => mReliabilityEngineers;
    public int leadEngineer => mLeadEngineer;

    /// <summary>
    /// Bonuses and the record of the builders stay as they were.
    /// </summary>
    public void SetFromDefaultPart(int inPerformance, int inReliability, PartType inType)
    {
        mPartType = inType;
        performance = inPerformance;
        reliability = inReliability;
    }

    public void SetBuilding(List<int> inReliabilityEngineers, List<int> inPerformanceEngineers, int inLeadEngineerIndex)
    {
        // An empty slot is stored as an empty id rather than left out, so that the slot numbers in
        // the other lists still point at the right engineer.
        mEngineerIDs = [.. Game.instance.player.team.engineers.Select(engineer => engineer?.id ?? Guid.Empty)];
        mReliabilityEngineers = [.. inReliabilityEngineers];
        mPerformanceEngineers = [.. inPerformanceEngineers];
        mLeadEngineer = inLeadEngineerIndex;
    }

    /// <summary>The same part, with the record of who built it, made better.</summary>
    public CarPart Improved(int inPerformance, int inReliability)
    {
        // A shallow copy: the bonuses object and the engineer lists are shared with the old part,
        // while the two figures are separate.
        var improved = (CarPart)MemberwiseClone();
        improved.performance += inPerformance;
        improved.reliability += inReliability;
        return improved;
    }

    public int GetBonus(PartBonus.Category inType) => bonuses?.GetBonus(inType) ?? 0;

    public int GetNumberOfBonuses() => bonuses?.total ?? 0;

    public bool HasRoomForBonuses() => GetNumberOfBonuses() < MAX_BONUSES;
}
