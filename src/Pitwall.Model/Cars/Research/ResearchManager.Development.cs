/*
 * Turns the season's research into the player's next car, and improves the rivals' cars in the
 * same pass. DevelopNextYearsCar draws a star rating first, because the chassis ratings, part
 * improvement and base reliability are all read from its band, and keeps the outcome in
 * mCarDevelopmentResults. GenerateBonuses runs later, when FitChassisBonuses asks for the points,
 * and uses the same rating. For an upgrade during the season, ConvertResearchPointsToPerformance
 * stores the amount that UpgradeChassis then adds to the current cars.
 */
namespace Pitwall.Model.Cars.Research;

public sealed partial class ResearchManager
{
    public enum DesignFocus
    {
        Power,
        Chassis,
        Complexity,
        Count,
    }

    public struct BonusToAssign(PartBonus.Category inBonus, int inCarIndex)
    {
        public PartBonus.Category bonus = inBonus;
        public int carIndex = inCarIndex;
    }

    public const int POWER_FOCUS_ADDITION = 30;
    public const float CHASSIS_FOCUS_MULTIPLIER = 0.15f;
    public const int COMPLEXITY_FOCUS_ADDITIONAL_BONUSES = 2;

    private const int PROMOTION_SCATTER = 20;

    /// <summary>
    /// Count stands for no focus chosen: none of the focus checks match it, so no addition applies.
    /// </summary>
    private DesignFocus mDesignFocus = DesignFocus.Count;
    private float mFuelEfficiencyBonus;
    private float mTyreWearBonus;
    private int mChassisUpgradeAmount;
    private CarDevelopmentResults mCarDevelopmentResults = new();

    /// <summary>Improves every part that the team makes itself, on both cars.</summary>
    public static void DistributePointsToTeamsCars(Team inTeam, int inImprovement)
    {
        // Spec and supplied parts are skipped, since their performance isn't the team's own work.
        foreach (CarPart part in inTeam.cars.SelectMany(car => car.parts).Where(part => !inTeam.IsSpecOrSuppliedPart(part.partType)))
            part.performance += inImprovement;
    }

    public DesignFocus GetDesignFocus() => mDesignFocus;

    public void SetDesignFocus(DesignFocus inFocus) => mDesignFocus = inFocus;

    /// <summary>Stars for the next new car only, as is the fuel bonus.</summary>
    public void SetTyreWearBonus(float inValue) => mTyreWearBonus = inValue;

    public void SetFuelEfficiencyBonus(float inValue) => mFuelEfficiencyBonus = inValue;

    public CarDevelopmentResults GetNewCarImprovements() => mCarDevelopmentResults;

    public void DevelopNextYearsCar()
    {
        // Must come first: it sets mStarRating and mMaxChassisStars, which the draws below read. A
        // rating still at -1 would index outside the band tables.
        CalculateStarBracket(GetTotalResearch());
        CarDevelopmentResults results = mCarDevelopmentResults = new();

        (results.expectedTyreWear, results.tyreWear) = DrawChassisRating(mTyreWearBonus);
        (results.expectedFuelEfficiency, results.fuelEfficiency) = DrawChassisRating(mFuelEfficiencyBonus);
        // Cleared once both ratings are drawn, so the stars count for one car.
        mTyreWearBonus = mFuelEfficiencyBonus = 0f;
        foreach (Car car in playerTeam.cars)
        {
            car.SetTyreWearStars(results.tyreWear);
            car.SetFuelEfficiencyStars(results.fuelEfficiency);
        }

        GetPartStatImprovementRange(out results.expectedPartImprovement, out results.partImprovement);
        // The supplier and the Power focus raise the drawn figure but not the expected one. A draw
        // of 40 with a supplier worth 5 and the Power focus gives 75.
        results.partImprovement +=
            (GetEngineSupplier()?.GetPerformance() ?? 0) + (mDesignFocus == DesignFocus.Power ? POWER_FOCUS_ADDITION : 0);
        ImproveCars(results.partImprovement);

        int reliability = GetBaseReliability() + (GetEngineSupplier()?.GetReliability() ?? 0);
        if (Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.TenPercentBaseReliability))
            reliability += PartBuilder.BASE_RELIABILITY_UPGRADE;
        // Capped after the supplier and headquarters have added their share, so the part builder
        // is never given more than the maximum.
        results.baseReliability = Math.Min(reliability, CarPart.MAX_RELIABILITY);
        Game.instance.partBuilder.SetBaseReliability(results.baseReliability);

        playerTeam.SetSuppliedParts(GetPartSupplier());
        SetupSuppliersForNonPlayerTeams();
        // Comes last so that the rankings are built from the finished cars, supplied parts and
        // rivals included.
        championship.statistics.RegenerateStats();
    }

    /// <summary>Draws the new chassis's bonus points. The caller fits them.</summary>
    public List<BonusToAssign> GenerateBonuses()
    {
        List<BonusToAssign> bonuses = [];
        if (mDesignFocus == DesignFocus.Complexity)
            AddToBothCars(COMPLEXITY_FOCUS_ADDITIONAL_BONUSES, PartBonus.GetRandomCategory);

        if (GetEngineSupplier() is { } supplier)
        {
            AddToBothCars(supplier.GetAerodynamicPips(), () => PartBonus.Category.Aero);
            AddToBothCars(supplier.GetMechanicPips(), () => PartBonus.Category.Mechanical);
            AddToBothCars(supplier.GetDriveabilityPips(), () => PartBonus.Category.Drivability);
        }

        (int min, int max) = StarBonusCount[Math.Max(mStarRating, 0) + RandomUtility.GetRandomInc(0, 1)];
        // The row is the star rating's own or the next one up, so a rating of 4 draws from 2 to 4
        // or from 3 to 5 points. An undrawn rating of -1 counts as 0.
        for (int count = RandomUtility.GetRandomInc(min, max); count > 0; count--)
            bonuses.Add(new BonusToAssign(PartBonus.GetRandomCategory(), RandomUtility.GetRandom(0, CarManager.carCount)));
        return bonuses;

        void AddToBothCars(int inPoints, Func<PartBonus.Category> inCategory)
        {
            // Each car gets inPoints entries in turn: with two cars, 2 points go to cars 0, 1, 0,
            // 1. The category is asked for afresh each time, so random points can differ between
            // the cars.
            for (int i = 0; i < inPoints * CarManager.carCount; i++)
                bonuses.Add(new BonusToAssign(inCategory(), i % CarManager.carCount));
        }
    }

    /// <summary>Once a season, the points invested so far can go into this year's car instead.</summary>
    public bool CanUpgradeChassis() => !mHasUpgradedChassis;

    public void SetCanUpgradeChassis(bool inValue) => mHasUpgradedChassis = !inValue;

    public int GetAmountForChassisUpgrade() => mInvestmentResearchPointsTotal;

    public int GetChassisUpgradeAmount() => mChassisUpgradeAmount;

    /// <summary>Draws anew what a chassis upgrade would add to each part.</summary>
    public int ConvertResearchPointsToPerformance()
    {
        CalculateStarBracket(GetTotalResearch());
        GetPartStatImprovementRange(out _, out int improvement);
        // What counts is the gain above the lowest band's floor: a draw of 34 over a floor of 10
        // adds 24. The value is stored so that UpgradeChassis applies the same figure that was
        // returned.
        return mChassisUpgradeAmount = improvement - starPartImprovement[0];
    }

    public void AITeamChassisUpgrade(Team inTeam, float inMin, float inMax)
    {
        // A random share of the top edge, less the floor. With edges from 10 to 60, a share of 0.5
        // adds 20, while 0.1 gives -4 and changes nothing.
        int improvement = Maths.RoundToInt(RandomUtility.GetRandom(inMin, inMax) * starPartImprovement[^1]) - starPartImprovement[0];
        if (improvement > 0)
            DistributePointsToTeamsCars(inTeam, improvement);
    }

    private static void ImproveCars(int inImprovement)
    {
        // Placed ahead of the improvements, so that a promoted team is compared with its rivals
        // before either side has gained anything.
        if (Game.instance.player.movedChampionship)
            Game.instance.partBuilder.KeepWorkshopLevelWithCars(FudgePartPerformanceOnPromotion);
        DistributePointsToTeamsCars(playerTeam, inImprovement);

        foreach (Team rival in championship.GetTeamList().Where(team => team != playerTeam))
        {
            // A percentage of 0 gives a rival the lowest edge of the bands and 1 the highest.
            float improvement = Maths.Lerp(
                starPartImprovement[0],
                starPartImprovement[^1],
                rival.aiTeam.GetPreSeasonPartImprovementPercentage()
            );
            DistributePointsToTeamsCars(rival, Maths.RoundToInt(improvement));
        }
    }

    /// <summary>A team that arrives from below starts level with the back of its new grid.</summary>
    private static void FudgePartPerformanceOnPromotion()
    {
        // The loop reads these rankings, so they are rebuilt to include the promoted team's new
        // rivals.
        championship.statistics.partStatistics.RegeneratePerformanceList(championship);
        foreach (CarPart part in playerTeam.cars.SelectMany(car => car.parts))
        {
            // The list runs best first, so the last entry of another team is the weakest rival car
            // for this part. Last throws if no other team is ranked.
            float backMarker = championship
                .statistics.partStatistics.GetPerformanceList(part.partType)
                .Last(entry => entry.teamID != playerTeam.teamID)
                .performance;
            // Parts already level with the back marker keep their performance. One at 100 behind a
            // back marker of 150 lands within 20 of 150, plus the network bonus.
            if (part.performance < backMarker)
                part.performance =
                    (int)backMarker
                    + RandomUtility.GetRandom(-PROMOTION_SCATTER, PROMOTION_SCATTER)
                    + playerTeam.GetNetworkPartBonus(part.partType);
        }
    }

    private (float expected, float actual) DrawChassisRating(float inBonus)
    {
        // With a ceiling of 5 stars, the Chassis focus adds 0.75, so a rating of 2 is expected to
        // give 3.25 instead of 2.5. Both figures are then held to the championship's limit.
        float extra = inBonus + (mDesignFocus == DesignFocus.Chassis ? CHASSIS_FOCUS_MULTIPLIER * mMaxChassisStars : 0f);
        float limit = championship.GetMaxChassisStars();
        return (Math.Min(GetExpectedStars() + extra, limit), Math.Min(GetRandomStars() + extra, limit));
    }
}
