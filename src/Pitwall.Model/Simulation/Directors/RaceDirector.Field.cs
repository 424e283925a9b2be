/*
 * Records the lowest and highest driver and car stats of the field, so that one value can be
 * placed between them. Reset has to come first: it empties the ranges and gives mCarStats its
 * length, without which RegisterCarPerformanceStats would loop over nothing. The two registering
 * methods then widen the ranges, and the getters read them.
 */
namespace Pitwall.Model.Simulation.Directors;

public partial class RaceDirector
{
    private StatRange mConsistency;
    private StatRange mFocus;
    private StatRange mSmoothness;
    private StatRange[] mCarStats = [];
    private CarStats mAverageCarStats = new();

    /// <summary>Midway between the best and the worst car in every stat. The whole field drives with it off the line and under a safety car.</summary>
    public CarStats averageCarStats => mAverageCarStats;

    /// <summary>0 for the least consistent driver of the championship, 1 for the most.</summary>
    public float GetConsistencyInField(Driver inDriver) => mConsistency.Normalise(inDriver.stats.consistency);

    public float GetFocusInField(Driver inDriver) => mFocus.Normalise(inDriver.stats.focus);

    public float GetSmoothnessInField(Driver inDriver) => mSmoothness.Normalise(inDriver.stats.smoothness);

    public void Reset()
    {
        mConsistency = mFocus = mSmoothness = StatRange.Empty;
        mCarStats = [.. Enumerable.Repeat(StatRange.Empty, (int)CarStats.StatType.Count)];
        mAverageCarStats = new CarStats();
    }

    public void CalculateDriverStats(Championship inChampionship)
    {
        ChampionshipStandings table = inChampionship.standings;
        for (int i = 0; i < table.driverEntryCount; i++)
        {
            DriverStats stats = table.GetDriverEntry(i).GetEntity<Driver>().stats;
            mConsistency.Include(stats.consistency);
            mFocus.Include(stats.focus);
            mSmoothness.Include(stats.smoothness);
        }
    }

    public void RegisterCarPerformanceStats(CarStats inCarStats)
    {
        for (int i = 0; i < mCarStats.Length; i++)
        {
            var stat = (CarStats.StatType)i;
            mCarStats[i].Include(inCarStats.GetStat(stat));
            // Recomputed with each car, so it is current after any registration. Cars at 40, 60
            // and 100 give 70, the middle of the range, not their mean of about 67.
            mAverageCarStats.SetStat(stat, mCarStats[i].middle);
        }
    }

    private struct StatRange
    {
        private float mLowest;
        private float mHighest;

        /// <summary>
        /// The first value included always replaces this lowest. The highest starts at 0, so the
        /// range relies on stats that are not negative.
        /// </summary>
        public static StatRange Empty => new() { mLowest = float.MaxValue };

        public readonly float middle => (mLowest + mHighest) / 2f;

        public void Include(float inValue)
        {
            mLowest = MathF.Min(mLowest, inValue);
            mHighest = MathF.Max(mHighest, inValue);
        }

        /// <summary>
        /// The helper takes the top of the range before the bottom.
        /// </summary>
        public readonly float Normalise(float inValue) => MathsUtility.NormaliseValue(inValue, mHighest, mLowest);
    }
}
