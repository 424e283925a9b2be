/*
 * Translates between the rules that a vote can name and the fields of the rule book. Apply writes
 * the fields that a rule stands for and IsActive reads them back to tell whether it is in force,
 * so the two must be changed together. SetDefaults, which Start calls, runs the category's list
 * from sDefaults through Apply and then adds the settings that lie outside that list. Both
 * directions share the small methods that map a rule to its part, points table or safety car.
 */
using static Pitwall.Model.Championships.Championship.Category;
using static Pitwall.Model.Championships.ChampionshipRules.RuleType;

namespace Pitwall.Model.Championships;

public sealed partial class ChampionshipRules
{
    /// <summary>What a vote can change.</summary>
    public enum RuleType
    {
        ReplaceTrack,
        AddTrack,
        RemoveTrack,
        /// <summary>
        /// SpecEngine to SpecBrakes must stay next to each other, as MakesPartSpec tests them as a
        /// range.
        /// </summary>
        SpecEngine,
        SpecFrontWing,
        SpecRearWing,
        SpecGearbox,
        SpecSuspension,
        SpecBrakes,
        EliminationRaces,
        RefuellingActive,
        RefuellingBan,
        Compounds2,
        Compounds3,
        /// <summary>
        /// PointsForAll to PointsTop6 must stay together too: Apply and IsActive match them as a
        /// range, and a stranger placed among them would be taken for a points rule and given the
        /// Top6 table.
        /// </summary>
        PointsForAll,
        PointsTop15,
        PointsTop10,
        PointsTop8,
        PointsTop6,
        ErsAll,
        ErsPower,
        ErsAdvanced,
        BothSafetyCars,
        RealSafetyCar,
        VirtualSafetyCar,
        RandomGrids,
        ReversedGrids,
        StandardQualifying,
        /// <summary>
        /// These name the same parts as the Spec rules but lie outside their range, which is how
        /// Apply knows to clear the flag instead of setting it.
        /// </summary>
        NonSpecEngine,
        NonSpecFrontWing,
        NonSpecRearWing,
        NonSpecGearbox,
        NonSpecSuspension,
        NonSpecBrakes,
        RemoveERS,
        RemoveEliminationRaces,
        Count,
    }

    // csharpier-ignore
    private static readonly Dictionary<Championship.Category, (UnlockNextTier unlock, RuleType[] rules)> sDefaults = new()
    {
        [WorldMotorsportChampionship]     = (UnlockNextTier.None,     [ErsAll]),
        [AsiaPacificSuperCup]             = (UnlockNextTier.Winner,   [RefuellingActive, ErsPower, VirtualSafetyCar, SpecEngine]),
        [EuropeanRacingSeries]            = (UnlockNextTier.TopThree, [RealSafetyCar, SpecEngine, SpecGearbox, PointsForAll]),
        [OpenWheelRookies]                = (UnlockNextTier.Always,   [SpecEngine, SpecGearbox, SpecRearWing, PointsTop15]),
        [InternationalGTChampionship]     = (UnlockNextTier.Winner,   [ErsAll]),
        [GTChallengerSeries]              = (UnlockNextTier.Always,   [ErsAll, RealSafetyCar, ReversedGrids, PointsForAll]),
        [GTYoungStars]                    = (UnlockNextTier.Always,   [PointsTop15]),
        [InternationalEnduranceCup]       = (UnlockNextTier.Winner,   [ErsAdvanced]),
        [InternationalEnduranceCupClassB] = (UnlockNextTier.TopThree, [ErsPower, SpecEngine]),
        [LegendsSeries]                   = (UnlockNextTier.None,     []),
        [Phoenix200]                      = (UnlockNextTier.None,     [RefuellingActive]),
        [MonacoHybridShowdown]            = (UnlockNextTier.None,     [ErsAll]),
        [ArdennesEnduranceInvitational]   = (UnlockNextTier.None,     []),
        [DualInTheDesert]                 = (UnlockNextTier.None,     [RefuellingActive, VirtualSafetyCar, EliminationRaces]),
    };

    /// <summary>The part that a rule makes standard or sets free. None for every other rule.</summary>
    public static CarPart.PartType GetPartOf(RuleType inRule) =>
        inRule switch
        {
            SpecEngine or NonSpecEngine => CarPart.PartType.Engine,
            SpecFrontWing or NonSpecFrontWing => CarPart.PartType.FrontWing,
            SpecRearWing or NonSpecRearWing => CarPart.PartType.RearWing,
            SpecGearbox or NonSpecGearbox => CarPart.PartType.Gearbox,
            SpecSuspension or NonSpecSuspension => CarPart.PartType.Suspension,
            SpecBrakes or NonSpecBrakes => CarPart.PartType.Brakes,
            _ => CarPart.PartType.None,
        };

    /// <summary>
    /// False for a rule that has no part as well as for one that sets a part free, so GetPartOf has
    /// to tell those two apart.
    /// </summary>
    public static bool MakesPartSpec(RuleType inRule) => inRule is >= SpecEngine and <= SpecBrakes;

    /// <summary>The track rules change the calendar instead, so they do nothing here.</summary>
    public void Apply(RuleType inRule)
    {
        // Rules that exclude one another share a case that writes all their fields, so applying
        // one switches off its rivals: ReversedGrids after RandomGrids leaves only isReverseGrid
        // set.
        switch (inRule)
        {
            case EliminationRaces or RemoveEliminationRaces:
                isEliminationRace = inRule == EliminationRaces;
                break;
            case RefuellingActive or RefuellingBan:
                isRefuelingOn = inRule == RefuellingActive;
                // The tank share follows from the refuelling flag, so it is worked out again at
                // once: a ban takes it to 1.
                UpdateFuelLimit();
                break;
            case Compounds2 or Compounds3:
                compoundsAvailable = inRule == Compounds2 ? 2 : 3;
                break;
            case >= PointsForAll and <= PointsTop6:
                SetupPointsType(GetPointsOf(inRule));
                break;
            case ErsAll or ErsPower or ErsAdvanced or RemoveERS:
                // The three flags together encode the choice. In the order ERS, hybrid, advanced,
                // ErsAll gives true, true, false; ErsPower true, false, false; ErsAdvanced false,
                // true, true; and RemoveERS clears all three.
                isERSActive = inRule is ErsAll or ErsPower;
                isHybridModeActive = inRule is ErsAll or ErsAdvanced;
                isERSAdvancedModeActive = inRule == ErsAdvanced;
                break;
            case BothSafetyCars or RealSafetyCar or VirtualSafetyCar:
                safetyCarType = GetSafetyCarOf(inRule);
                break;
            case RandomGrids or ReversedGrids or StandardQualifying:
                isRandomGrid = inRule == RandomGrids;
                isReverseGrid = inRule == ReversedGrids;
                break;
            // Takes the part rules: SpecEngine sets the engine's flag and NonSpecEngine clears it.
            // Only the flag changes here; the cars get their equal performance from
            // SetupSpecPartsForSeason when a season starts.
            case var _ when GetPartOf(inRule) != CarPart.PartType.None:
                SetSpecPart(GetPartOf(inRule), MakesPartSpec(inRule));
                break;
        }
    }

    /// <summary>
    /// Track rules leave nothing in the rule book to read, so they never count as active.
    /// RemoveEliminationRaces does not count in endurance either, even with eliminations off. The
    /// last arm serves the part rules: with a standard engine, SpecEngine compares true with true
    /// and is active, while NonSpecEngine compares true with false and is not.
    /// </summary>
    public bool IsActive(RuleType inRule) =>
        inRule switch
        {
            ReplaceTrack or AddTrack or RemoveTrack => false,
            EliminationRaces => isEliminationRace,
            RemoveEliminationRaces => !isEliminationRace && mChampionship.series != Championship.Series.Endurance,
            RefuellingActive => isRefuelingOn,
            RefuellingBan => !isRefuelingOn,
            Compounds2 => compoundsAvailable == 2,
            Compounds3 => compoundsAvailable == 3,
            >= PointsForAll and <= PointsTop6 => mPointsType == GetPointsOf(inRule),
            ErsAll => isERSActive && isHybridModeActive,
            ErsPower => isAnyERSActive && !isHybridModeActive,
            ErsAdvanced => isERSAdvancedModeActive,
            RemoveERS => !isAnyERSActive,
            BothSafetyCars or RealSafetyCar or VirtualSafetyCar => safetyCarType == GetSafetyCarOf(inRule),
            RandomGrids => isRandomGrid,
            ReversedGrids => isReverseGrid,
            StandardQualifying => !isRandomGrid && !isReverseGrid,
            _ => IsSpecPart(GetPartOf(inRule)) == MakesPartSpec(inRule),
        };

    /// <summary>
    /// Spelled out because the two enums differ in order: PointsForAll comes first among the points
    /// rules, but All is fourth in PointsType. Any other rule ends up as Top6, so callers pass
    /// points rules only.
    /// </summary>
    private static PointsType GetPointsOf(RuleType inRule) =>
        inRule switch
        {
            PointsForAll => PointsType.All,
            PointsTop15 => PointsType.Top15,
            PointsTop10 => PointsType.Top10,
            PointsTop8 => PointsType.Top8,
            _ => PointsType.Top6,
        };

    /// <summary>
    /// Here too the orders differ, with BothSafetyCars first among the rules and Both last in the
    /// type. Any other rule gives Both.
    /// </summary>
    private static SafetyCarType GetSafetyCarOf(RuleType inRule) =>
        inRule switch
        {
            RealSafetyCar => SafetyCarType.RealSafetyCar,
            VirtualSafetyCar => SafetyCarType.VirtualSafetyCar,
            _ => SafetyCarType.Both,
        };

    /// <summary>
    /// A category without a row in sDefaults throws. What a row does not name keeps its earlier
    /// value: WorldMotorsportChampionship lists no points rule, so it stays on the Top10 table that
    /// Start has just set.
    /// </summary>
    private void SetDefaults()
    {
        (unlockNextTier, RuleType[] rules) = sDefaults[mChampionship.category];
        Array.ForEach(rules, Apply);
        finalRaceDoublePoints = mChampionship.category == AsiaPacificSuperCup;
        // Set directly and not through Apply, so the tank share is not brought up to date here;
        // Start calls UpdateFuelLimit afterwards for that.
        if (mChampionship.series == Championship.Series.Endurance)
            isRefuelingOn = isTimedRace = isEnduranceFuelLimit = true;
        // This depends on the series as well as the category, and sDefaults is keyed by category
        // alone, so its row there is empty.
        if (mChampionship is { category: LegendsSeries, series: Championship.Series.GT })
            Apply(ErsAll);
    }
}
