/*
 * Prices ways of splitting the laps to the flag into stints and keeps the one that loses least.
 * PlanFittedSet starts from the tyres on the car, PlanNewSet from each new set of the tread, and
 * both go through Plan, which tries the styles and lengths that tyres and fuel allow. A stint that
 * ends short of the flag adds a stop and asks PlanNewSet for the rest, so the two call each other
 * with ever fewer laps until a stint reaches the flag.
 */
namespace Pitwall.Tools.Playing;

/// <summary>Finds one car's quickest way to the flag on a given tread: which tyres, for how many laps, and how hard to lean on them.</summary>
public sealed class StintPlanner
{
    /// <param name="seconds">Lost in this stint and in all that follow it, stops included.</param>
    public record Stint(TyreSet tyres, int laps, DrivingStyle.Mode style, float seconds);

    private const float RESERVE_LAPS = 0.4f;
    private const float STOP_SECONDS = 25f;
    private const float SAFETY_CAR_STOP_SECONDS = 12f;

    /// <summary>
    /// MinBy keeps the first of equals, so a tie goes to the earlier style here, then to the
    /// shorter stint.
    /// </summary>
    private static readonly DrivingStyle.Mode[] sStyles = [DrivingStyle.Mode.Attack, DrivingStyle.Mode.Neutral, DrivingStyle.Mode.Conserve];

    private readonly RacingVehicle mCar;
    private readonly TyreSet[] mNewSets;
    /// <summary>
    /// Keyed by laps to go, so a remainder that many splits share is solved once; an entry keeps
    /// the temperature it was priced at.
    /// </summary>
    private readonly Dictionary<int, Stint> mBestForLaps = [];

    public StintPlanner(RacingVehicle inCar, TyreSet.Tread inTread)
    {
        mCar = inCar;
        mNewSets =
        [
            .. StintPlan
                .GetTyreOptions(inCar.context.session.rules)
                .Select(new StintPlan(inCar).GetNewTyre)
                .Where(set => set.GetTread() == inTread),
        ];
    }

    private static SessionManager session => Game.instance.sessionManager;
    private Fuel fuel => mCar.performance.fuel;

    /// <summary>The first stint on new tyres, with so many laps to go.</summary>
    public Stint PlanNewSet(int inLapsToFlag)
    {
        if (!mBestForLaps.TryGetValue(inLapsToFlag, out Stint? best))
        {
            mBestForLaps[inLapsToFlag] = best = mNewSets
                .Select(set => Plan(set, inLapsToFlag, fuel.fuelTankLapCountCapacity, STOP_SECONDS))
                .MinBy(stint => stint.seconds)!;
        }
        return best;
    }

    /// <summary>What is left of the present stint, counting the lap under way.</summary>
    public Stint PlanFittedSet(int inLapsToFlag) =>
        Plan(
            mCar.setup.tyreSet,
            inLapsToFlag,
            fuel.GetFuelLapsRemainingDecimal(),
            session.isSafetyCarFlag ? SAFETY_CAR_STOP_SECONDS : STOP_SECONDS
        );

    private Stint Plan(TyreSet inTyres, int inLapsToFlag, float inFuelLaps, float inPromptStopSeconds)
    {
        int mostLaps = session.rules.isRefuelingOn ? Math.Min(inLapsToFlag, (int)inFuelLaps) : inLapsToFlag;
        // Tyres with 12 laps of distance keep 11.6 after the reserve; at a wear rate of 1.5 that
        // allows 7 laps.
        float life = inTyres.GetTyreDistance() / session.nominalLapLength - RESERVE_LAPS;
        // With no whole lap left in tyres or fuel there is nothing to choose from and MinBy gives
        // null, so a single lap in Conserve is priced instead.
        return sStyles
                .SelectMany(
                    style =>
                        Enumerable.Range(1, Math.Clamp((int)(life / mCar.performance.drivingStyle.GetTyreWearRate(style)), 0, mostLaps)),
                    Price
                )
                .MinBy(stint => stint.seconds)
            ?? Price(DrivingStyle.Mode.Conserve, 1);

        Stint Price(DrivingStyle.Mode inStyle, int inLaps)
        {
            // Only a one-lap stint stops at the end of the lap under way, so it alone takes the
            // caller's price, lower behind a safety car.
            float rest =
                inLaps >= inLapsToFlag
                    ? 0f
                    : (inLaps == 1 ? inPromptStopSeconds : STOP_SECONDS) + PlanNewSet(inLapsToFlag - inLaps).seconds;
            return new Stint(inTyres, inLaps, inStyle, inLaps * GetLossPerLap(inTyres, inStyle, inLaps) + rest);
        }
    }

    private float GetLossPerLap(TyreSet inTyres, DrivingStyle.Mode inStyle, int inLaps)
    {
        DrivingStyleDesignData styles = mCar.context.design.carPerformance.drivingStyle;
        // Wear counts in laps of distance: 10 laps at a rate of 1.5 are priced as 15.
        int wornLaps = Math.Max((int)(inLaps * mCar.performance.drivingStyle.GetTyreWearRate(inStyle)), 1);
        // Fuel burns off evenly, so a stint carries half its laps' load on average; without
        // refuelling the load is the same for every choice and is left out.
        return inTyres.GetEstimatedTimeCostForDistance((wornLaps - 0.5f) * session.nominalLapLength, session.nominalLapLength) / wornLaps
            + inTyres.GetTemperatureTimeCost(session.currentSessionWeather.temperature)
            + (1f - styles.GetPerformanceForDrivingStyle(inStyle).performance) * styles.maxDrivingStyleTimeCost
            + (session.rules.isRefuelingOn ? fuel.scaledTimeCostPerLap * inLaps / 2f : 0f);
    }
}
