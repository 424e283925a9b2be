/*
 * Holds a driver's eight racing stats along with marketability and rate of improvement, and
 * answers questions about their level and room to grow. The racing stats live in the inherited
 * mStats array, and RacingStat gives the index of each, so GetPerformanceStat is the way in for
 * the named properties and the single-stat setters. Methods that treat the stats alike walk the
 * array directly. Random improvements go through PickStat, which narrows the choice to stats that
 * can still take a point.
 */
namespace Pitwall.Model.People.Drivers;

public sealed partial class DriverStats() : PersonStats(NUM_RACING_STATS)
{
    /// <summary>
    /// The numeric values are array indexes, here and in the aging totals and the copies made for
    /// editing, so they must run from 0 without gaps.
    /// </summary>
    public enum RacingStat
    {
        [LocalisationID(DriverStatTexts.Braking)]
        Braking,

        [LocalisationID(DriverStatTexts.Consistency)]
        Consistency,

        [LocalisationID(DriverStatTexts.Cornering)]
        Cornering,

        [LocalisationID(DriverStatTexts.Focus)]
        Focus,

        [LocalisationID(DriverStatTexts.Overtaking)]
        Overtaking,

        [LocalisationID(DriverStatTexts.Smoothness)]
        Smoothness,

        [LocalisationID(DriverStatTexts.RaceStarts)]
        RaceStarts,

        [LocalisationID(DriverStatTexts.Defending)]
        Defending,
        /// <summary>
        /// Must stay last: it sizes the arrays, and racingStatList drops the final value to leave
        /// it out.
        /// </summary>
        Count,
    }

    public const int NUM_RACING_STATS = (int)RacingStat.Count;

    private const float MAJOR_STAT_WEIGHT = 1.2f;
    private const float MINOR_STAT_WEIGHT = 0.8f;

    /// <summary>
    /// DriverStatsEdit.Apply replaces this object outright, so read it through the driver each time
    /// and do not hold on to a reference.
    /// </summary>
    public MarketabilityFourLevelStat marketabilityStat = new();
    public PercentageStat peakImprovementStat = new();

    /// <summary>Whether the player has found out how fast this driver learns.</summary>
    public bool publicImprovementRate;

    public static IReadOnlyList<RacingStat> racingStatList { get; } = Enum.GetValues<RacingStat>()[..^1];

    public float braking => GetPerformanceStat(RacingStat.Braking).value;
    public float consistency => GetPerformanceStat(RacingStat.Consistency).value;
    public float cornering => GetPerformanceStat(RacingStat.Cornering).value;
    public float focus => GetPerformanceStat(RacingStat.Focus).value;
    public float overtaking => GetPerformanceStat(RacingStat.Overtaking).value;
    public float smoothness => GetPerformanceStat(RacingStat.Smoothness).value;
    public float raceStart => GetPerformanceStat(RacingStat.RaceStarts).value;
    public float defending => GetPerformanceStat(RacingStat.Defending).value;

    public int marketability => marketabilityStat.value;
    public float marketability01 => marketabilityStat.GetNormalisedStat();
    public int marketabilityBase
    {
        get => marketabilityStat.baseValue;
        set => marketabilityStat.SetStat(value);
    }

    public float maxImprovementRate01 => peakImprovementStat.GetNormalisedStat();
    public int maxImprovementRate
    {
        // The cast drops any fraction, so 12.7 reads as 12, while maxImprovementRate01 works from
        // the stat itself.
        get => (int)peakImprovementStat.value;
        set => peakImprovementStat.SetStat(value);
    }

    public PerformanceStat GetPerformanceStat(RacingStat inStat) => mStats[(int)inStat];

    /// <summary>Does not consult the potential.</summary>
    public void SetPerformanceStat(RacingStat inStat, float inValue) => GetPerformanceStat(inStat).SetStat(inValue);

    public void InitStat(RacingStat inStat, int inValue, int inPotential) => GetPerformanceStat(inStat).SetStat(inValue, inPotential);

    public void SetPotential(RacingStat inStat, int inPotential) => GetPerformanceStat(inStat).SetPotential(inPotential);

    public void ModifyStat(RacingStat inStat, int inDelta) => GetPerformanceStat(inStat).AddModifier(inDelta);

    public void ModifyMarketability(int inDelta) => marketabilityStat.AddModifier(inDelta);

    public void AutoGenerateStats(float inMean, float inStdDev) => GenerateAllStats(inMean, inStdDev);

    /// <summary>
    /// Each stat gets its own draw within the deviation either side of the average: 10 and 2 give
    /// values from 8 to 12.
    /// </summary>
    public void GenerateStats(float inAverage, float inDeviation)
    {
        foreach (PerformanceStat stat in mStats)
            stat.SetStat(RandomUtility.GetRandom(inAverage - inDeviation, inAverage + inDeviation));
    }

    public void SetAllStatsNormalized(float inFraction)
    {
        foreach (PerformanceStat stat in mStats)
            stat.SetStat(PerformanceStat.MAX * inFraction);
    }

    /// <summary>
    /// Brings each potential down or up to the base value, which leaves GetPotentialRemaining
    /// nothing to count.
    /// </summary>
    public void MinimisePotential()
    {
        foreach (PerformanceStat stat in mStats)
            stat.SetPotential(stat.baseValue);
    }

    public float GetAveragePotential() => Average(stat => stat.potential);

    public float GetPotential01() => PerformanceStat.Normalise(GetAveragePotential());

    /// <summary>
    /// Floored per stat, so one whose base exceeds its potential adds 0 and does not cancel room
    /// elsewhere. Potentials of 15 and 10 over bases of 12 and 12 give 3, not 1.
    /// </summary>
    public int GetPotentialRemaining() => mStats.Sum(stat => Math.Max(0, stat.potential - stat.baseValue));

    /// <summary>
    /// Measures from GetIntStat and has no floor, so a stat above its potential lowers the total.
    /// </summary>
    public int GetNumberOfUnusedPotentialPoints() => mStats.Sum(stat => stat.potential - stat.GetIntStat());

    /// <summary>
    /// Counts how far the potentials themselves could still rise, whatever the current values are.
    /// </summary>
    public int GetSpaceToImprove() => mStats.Sum(stat => PerformanceStat.MAX - stat.potential);

    /// <summary>The driver's share of a lap time. Starts and defending count as nothing here, so the best possible is about 0.74.</summary>
    public float GetPerformanceRating01() =>
        PerformanceStat.Normalise(
            (MAJOR_STAT_WEIGHT * (braking + cornering) + MINOR_STAT_WEIGHT * (consistency + focus) + overtaking + smoothness)
                / mStats.Length
        );

    public void ImproveRandomStat() => PickStat(stat => stat.CanAddToBaseStat(1))?.AddToBaseStat(1);

    /// <summary>
    /// Returns false when no stat has room for another point of potential, in which case nothing
    /// has changed.
    /// </summary>
    public bool ImproveRandomStatPotential()
    {
        PerformanceStat? chosen = PickStat(stat => stat.CanAddToPotential(1));
        chosen?.AddToPotential(1);
        return chosen != null;
    }

    /// <summary>
    /// Arms are tried in order, so the guarded Focus arm has to precede the plain one. Count has no
    /// text and gives null.
    /// </summary>
    public static string? GetDescriptionForStat(RacingStat inStat) =>
        inStat switch
        {
            RacingStat.Braking => DriverStatTexts.AboutBraking,
            RacingStat.Consistency => DriverStatTexts.AboutConsistency,
            RacingStat.Cornering => DriverStatTexts.AboutCornering,
            RacingStat.Focus when Game.instance.player.team.RacesEndurance() => DriverStatTexts.AboutFocusEndurance,
            RacingStat.Focus => DriverStatTexts.AboutFocus,
            RacingStat.Overtaking => DriverStatTexts.AboutOvertaking,
            RacingStat.Smoothness => DriverStatTexts.AboutSmoothness,
            RacingStat.RaceStarts => DriverStatTexts.AboutRaceStarts,
            RacingStat.Defending => DriverStatTexts.AboutDefending,
            _ => null,
        };

    private PerformanceStat? PickStat(Predicate<PerformanceStat> inQualifies)
    {
        PerformanceStat[] choices = Array.FindAll(mStats, inQualifies);
        // The length is passed as the upper bound, so this relies on GetRandom never returning
        // that bound.
        return choices.Length == 0 ? null : choices[RandomUtility.GetRandom(0, choices.Length)];
    }
}
