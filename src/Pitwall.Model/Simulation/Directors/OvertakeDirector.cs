/*
 * Answers whether an attempted pass succeeds, keeping no state between calls.
 * CalculateOvertakeAttempt first looks for a circumstance that grants the pass outright; failing
 * that, it totals points for both cars from driver, engine mode, car and tyres, scales the
 * attacker's by the road ahead, and lets two random draws decide.
 */
namespace Pitwall.Model.Simulation.Directors;

/// <summary>Settles an attack on the car ahead: a contest of points, in which a long straight favours the attacker.</summary>
public static class OvertakeDirector
{
    private const float GUARANTEED_TYRE_ADVANTAGE = 0.25f;
    private const float GUARANTEED_TYRE_ADVANTAGE_HARD = 0.6f;
    private const float HARD_MODE_CHANCE_FACTOR = 0.4f;
    private const float POSSIBILITY_WITHOUT_STRAIGHT = 0.75f;
    private const int SLOW_CORNER_POINTS = 200;
    private const int DRIVING_STYLE_POINTS = 200;
    private const int POINTS_PER_DRIVER_STAT = 10;

    public static bool CalculateOvertakeAttempt(
        RacingVehicle inAttackVehicle,
        RacingVehicle inDefendVehicle,
        PathData.Corner? inCorner,
        PathData.Straight? inStraight
    )
    {
        // Runs before any points are counted, so a granted pass ignores the straight, the driving
        // styles and hard mode's chance factor.
        if (IsPassGranted(inAttackVehicle, inDefendVehicle))
            return true;

        int attack = GetPoints(inAttackVehicle, inAttackVehicle.driver.stats.overtaking);
        if (inAttackVehicle.performance.drivingStyleMode == DrivingStyle.Mode.Attack)
            attack += DRIVING_STYLE_POINTS;

        int defence = GetPoints(inDefendVehicle, inDefendVehicle.driver.stats.defending);
        // Conserve earns the bonus in defence only; an attacker gets it for Attack alone.
        if (inDefendVehicle.performance.drivingStyleMode is DrivingStyle.Mode.Attack or DrivingStyle.Mode.Conserve)
            defence += DRIVING_STYLE_POINTS;

        PathData.Straight? straight = inStraight ?? inCorner?.nextStraight;
        // With no straight known, 1000 attack points become a limit of 750, or 300 in hard mode
        // (0.75 * 0.4 * 1000).
        float possibility =
            (straight?.overtakePossibility ?? POSSIBILITY_WITHOUT_STRAIGHT)
            * (inAttackVehicle.context.isHardMode ? HARD_MODE_CHANCE_FACTOR : 1f);
        int limit = Maths.RoundToInt(possibility * attack);
        // Added after the scaling, so these points count in full even on a poor straight or in
        // hard mode. Without a straight the comparison is with null and adds nothing.
        if (straight?.nextCorner.type == PathData.Corner.Type.LowSpeed)
            limit += SLOW_CORNER_POINTS;

        // Each side draws up to its own total, so the stronger car is favoured but can still lose.
        // Equal draws leave the defender ahead.
        return RandomUtility.GetRandom(1, limit) > RandomUtility.GetRandom(1, defence);
    }

    private static bool IsPassGranted(RacingVehicle inAttacker, RacingVehicle inDefender)
    {
        bool areTeamMates = inAttacker.team == inDefender.team;
        TyreSet attacking = inAttacker.setup.tyreSet;
        TyreSet defending = inDefender.setup.tyreSet;
        TyreSet.Tread rightTread = SessionStrategy.GetRecommendedTreadRightNow(inAttacker.context.session);

        // A tyre condition lead of 0.3 is enough normally but not in hard mode, which asks for
        // more than 0.6. The tread rule needs the attacker on the recommended tread and the
        // defender off it; two cars both on the wrong tread get nothing from it.
        return (areTeamMates && inDefender.strategy.teamOrders == SessionStrategy.TeamOrders.AllowTeamMateThrough)
            || attacking.GetCondition() - defending.GetCondition()
                > (inAttacker.context.isHardMode ? GUARANTEED_TYRE_ADVANTAGE_HARD : GUARANTEED_TYRE_ADVANTAGE)
            || (attacking.GetTread() == rightTread && defending.GetTread() != rightTread)
            || inDefender.performance.IsExperiencingCriticalIssue();
    }

    /// <summary>
    /// The stat is rounded before it is multiplied, so 14.4 gives 140 points and 14.6 gives 150.
    /// </summary>
    private static int GetPoints(RacingVehicle inVehicle, float inDriverStat) =>
        POINTS_PER_DRIVER_STAT * Maths.RoundToInt(inDriverStat)
        + GetPointsForEngineMode(inVehicle.performance.fuel.engineMode)
        + GetPointsForCurrentCarPerformance(inVehicle.performance.currentPerformance)
        + GetPointsForTyreCompound(inVehicle);

    private static int GetPointsForEngineMode(Fuel.EngineMode inMode) =>
        inMode switch
        {
            Fuel.EngineMode.SuperOvertake => 600,
            Fuel.EngineMode.Overtake => 400,
            Fuel.EngineMode.Medium => 100,
            _ => 50,
        };

    private static int GetPointsForCurrentCarPerformance(CarStats inStats) =>
        2 * (Maths.RoundToInt(inStats.topSpeed) + Maths.RoundToInt(inStats.acceleration) + Maths.RoundToInt(inStats.braking));

    private static int GetPointsForTyreCompound(RacingVehicle inVehicle)
    {
        TyreSet.Compound fitted = inVehicle.setup.tyreSet.GetCompound();
        // Tested first, so a compound that is both the first and the second option scores 200.
        if (fitted == inVehicle.strategy.GetTyreCompound(SessionStrategy.TyreOption.First))
            return 200;
        return fitted == inVehicle.strategy.GetTyreCompound(SessionStrategy.TyreOption.Second) ? 100 : 0;
    }
}
