/*
 * Turns a young driver's season into the starting stats of a graduate. GenerateDriverStats first
 * fixes a total for potential and deals it out at random over the racing stats, then deals a
 * smaller total of current ability beneath those ceilings. It only reads the young driver and
 * writes to the driver passed in.
 */
using Level = Pitwall.Model.Core.Data.GameEnums.Level;

namespace Pitwall.Model.YoungDrivers;

public partial class YoungDriver
{
    private const int STARTING_POTENTIAL = 2;
    private const int STARTING_STAT = 1;
    private const float LOWEST_POTENTIAL_TOTAL = 80f;
    private const float HIGHEST_POTENTIAL_TOTAL = 160f;
    private const int MAX_PERFECT_SHORTFALL = 5;
    private const int MAX_ROOKIE_SHORTFALL = 4;

    // The most that a graduate's racing stats may add up to, by the tier of the player's championship.
    private static readonly (int min, int max)[] sStatTotalCaps = [(130, 154), (115, 129), (95, 114), (70, 94)];
    /// <summary>
    /// One range per work ethic level, from very low to very high, indexed by the level's number.
    /// </summary>
    private static readonly (int min, int max)[] sImprovementRatesByWorkEthic = [(30, 40), (40, 50), (50, 65), (65, 75), (75, 100)];

    /// <summary>Greatness becomes potential, ego becomes marketability and work ethic the rate of improvement.</summary>
    public void GenerateDriverStats(Driver inDriver)
    {
        var stats = inDriver.stats;
        // Greatness 0 gives 80, 50 gives 120 and 100 gives 160.
        int potentialTotal = Maths.RoundToInt(Maths.Lerp(LOWEST_POTENTIAL_TOTAL, HIGHEST_POTENTIAL_TOTAL, mGreatness / MAX_GREATNESS));
        // The exact comparison holds because greatness is clamped, so it can land on the maximum
        // itself.
        if (mGreatness == MAX_GREATNESS)
            potentialTotal -= GameUtility.GetRandomInc(0, MAX_PERFECT_SHORTFALL);
        int[] potentials = SpreadPotential(potentialTotal, stats.GetPerformanceStat(DriverStats.RacingStat.Braking).GetMax());

        // Room is left below the potential for the improvement points earned this season.
        int statTotal = Math.Min(Draw(sStatTotalCaps[(int)GetTeam().championship.tier]), potentialTotal - mImprovementPoints);
        int[] values = SpreadStats(statTotal - GameUtility.GetRandomInc(1, MAX_ROOKIE_SHORTFALL), potentials);
        for (int i = 0; i < DriverStats.NUM_RACING_STATS; i++)
        {
            stats.SetPotential((DriverStats.RacingStat)i, potentials[i]);
            stats.SetPerformanceStat((DriverStats.RacingStat)i, values[i]);
        }

        stats.marketabilityBase = mEgo switch
        {
            Level.VeryLow => 0,
            Level.Low => 1,
            Level.Medium => RandomUtility.GetCoinFlip() ? 2 : 1,
            Level.High => RandomUtility.GetCoinFlip() ? 2 : 3,
            _ => 3,
        };
        stats.maxImprovementRate = Draw(sImprovementRatesByWorkEthic[(int)mWorkEthic]);
        inDriver.improvement.SetImprovementPoints(mImprovementPoints, inAnimate: false);
    }

    private static int Draw((int min, int max) inRange) => GameUtility.GetRandomInc(inRange.min, inRange.max);

    /// <summary>
    /// A draw that hits a full stat adds nothing and the loop tries again. Capping the target at
    /// what all stats can hold is what lets it end.
    /// </summary>
    private static int[] SpreadPotential(int inTotal, int inMax)
    {
        int[] potentials = [.. Enumerable.Repeat(STARTING_POTENTIAL, DriverStats.NUM_RACING_STATS)];
        while (potentials.Sum() < Math.Min(inTotal, inMax * DriverStats.NUM_RACING_STATS))
        {
            int index = EngineRandom.Range(0, DriverStats.NUM_RACING_STATS);
            potentials[index] = Math.Min(potentials[index] + 1, inMax);
        }
        return potentials;
    }

    private static int[] SpreadStats(int inTotal, int[] inPotentials)
    {
        int[] values = [.. Enumerable.Repeat(STARTING_STAT, DriverStats.NUM_RACING_STATS)];
        while (values.Sum() < Math.Min(inTotal, inPotentials.Sum()))
        {
            int index = EngineRandom.Range(0, DriverStats.NUM_RACING_STATS);
            // Moves on to the next stat with room, wrapping round. One exists, since the target
            // never exceeds the sum of the potentials.
            while (values[index] >= inPotentials[index])
                index = (index + 1) % DriverStats.NUM_RACING_STATS;
            values[index]++;
        }
        return values;
    }
}
