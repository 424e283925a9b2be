namespace Pitwall.Model.Simulation.Strategy;

/// <summary>A plan for the rest of a race: the tyre option of each of one to three stints.</summary>
public sealed class TyreStrategyOption
{
    private const float PIT_STOP_TIME_COST = 26f;
    private const float THIRD_BEST_CHANCE = 0.05f;
    private const float SECOND_BEST_CHANCE = 0.2f;

    /// <summary>Every sequence of the first, second and third options except three stints on one. Ties go to the earlier.</summary>
    // csharpier-ignore
    private static readonly TyreStrategyOption[] sOptions =
    [
        .. ("1 2 11 22 12 21 122 221 212 121 112 211 "
          + "3 33 13 31 23 32 123 132 312 321 213 231 113 311 131 313 133 331 223 322 232 323 233 332")
            .Split(' ')
            .Select(stints => new TyreStrategyOption([.. stints.Select(digit => digit - '1')])),
    ];

    private readonly int[] mStints;

    private TyreStrategyOption(int[] inStints) => mStints = inStints;

    /// <summary>
    /// Usually the cheapest plan that covers the distance on these new sets, one for each available option, and now and then a runner-up.
    /// </summary>
    /// <param name="inLapLength">Metres of a lap, by which the sets' wear is counted.</param>
    public static SessionStrategy.TyreOption ChooseNextStint(TyreSet[] inSlicks, float inDistance, float inLapLength)
    {
        var podium = new (TyreStrategyOption? option, float timeCost)[3];
        foreach (TyreStrategyOption option in sOptions)
        {
            if (option.CalculateEstimatedStrategy(inSlicks, inDistance, inLapLength) is not { } timeCost)
                continue;

            int place = Array.FindIndex(podium, held => held.option is null || timeCost < held.timeCost);
            if (place >= 0)
                podium[place] = (option, timeCost);
        }

        float luck = RandomUtility.GetRandom01();
        TyreStrategyOption? chosen =
            (luck < THIRD_BEST_CHANCE ? podium[2].option : null)
            ?? (luck < SECOND_BEST_CHANCE ? podium[1].option : null)
            ?? podium[0].option;
        return (SessionStrategy.TyreOption)(chosen?.ChooseFirstStint() ?? 0);
    }

    /// <summary>Seconds lost to tyres and stops, running each set to its end. None if the plan cannot cover the distance.</summary>
    private float? CalculateEstimatedStrategy(TyreSet[] inSlicks, float inDistance, float inLapLength)
    {
        float timeCost = (mStints.Length - 1) * PIT_STOP_TIME_COST;
        foreach (int option in mStints)
        {
            if (option >= inSlicks.Length)
                return null;

            float stint = MathF.Min(inDistance, inSlicks[option].GetTyreDistance());
            timeCost += inSlicks[option].GetEstimatedTimeCostForDistance(stint, inLapLength);
            inDistance -= stint;
        }
        return MathsUtility.ApproximatelyZero(inDistance) ? timeCost : null;
    }

    /// <summary>Three stints are taken in any order, which keeps the field from all doing the same.</summary>
    private int ChooseFirstStint() => mStints[mStints.Length == 3 ? RandomUtility.GetRandom(0, 3) : 0];
}
