/*
 * Works out the figures of a new part and starts its build. SetTypeToBuild has to come first, as
 * it stores the type and the base performance that the later calls read. The estimates and
 * BuildPart share the same two sums, so they agree when given the same boosts, engineers and lead.
 * BuildPart then adds the part to mParts together with its random surprises, which stay out of its
 * figures until RevealBuiltPart applies them.
 */
namespace Pitwall.Model.Cars.Building;

public sealed partial class PartBuilder
{
    public const int HEADQUARTER_BONUS = 25;
    public const int SPECIALITY_BONUS = 5;
    public const int BACKSTORY_BONUS = 10;
    public const int BASE_RELIABILITY_UPGRADE = 10;

    private CarPart.PartType mPartToBuild;
    private int mBasePerformance;
    /// <summary>
    /// Carries over from one build to the next, unlike the base performance, which BuildPart
    /// clears.
    /// </summary>
    private int mBaseReliability = 40;

    private static Team playerTeam => Game.instance.player.team;
    private static int headquartersBonus =>
        Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.PartBuildBonus) ? HEADQUARTER_BONUS : 0;

    /// <summary>A lead engineer lifts the others by their leadership, and everyone when the part is their speciality.</summary>
    public static int GetEngineerContribution(Engineer inEngineer, CarPart.StatType inJob, Engineer? inLead, CarPart.PartType inPartToBuild)
    {
        // Any job other than Reliability counts the performance stat.
        int points = inJob == CarPart.StatType.Reliability ? inEngineer.stats.reliability : inEngineer.stats.performance;
        if (inLead is null)
            return points;

        // The lead gets nothing from their own leadership. Another engineer with 12 points under a
        // leadership of 5 counts 17, or PerformanceStat.MAX if that is lower.
        if (inEngineer.id != inLead.id)
            points = Math.Clamp(points + inLead.stats.leadershipLevel, 0, PerformanceStat.MAX);
        // Added after the clamp, so a speciality can lift the points above PerformanceStat.MAX.
        return inLead.stats.partSpeciality == inPartToBuild ? points + SPECIALITY_BONUS : points;
    }

    public void SetBaseReliability(int inBaseReliability) => mBaseReliability = inBaseReliability;

    public void OnUnlockUpgrade(Headquarters.Upgrade inUpgrade)
    {
        // The first unlock takes the starting 40 to 50, and the cap holds if the base is already
        // high.
        if (inUpgrade == Headquarters.Upgrade.TenPercentBaseReliability)
            mBaseReliability = Math.Min(mBaseReliability + BASE_RELIABILITY_UPGRADE, CarPart.MAX_RELIABILITY);
    }

    public CarPart.PartType GetTypeToBuild() => mPartToBuild;

    /// <summary>The design starts from the better of the two parts that the team runs now.</summary>
    public void SetTypeToBuild(CarPart.PartType inType)
    {
        mPartToBuild = inType;
        mBasePerformance = playerTeam.carManager.GetBestPart(inType).performance;
    }

    public int EstimatePerformance(int inBoost, List<int> inEngineerSlots, Engineer? inLead, out int outDelta)
    {
        int performance = GetAbsolutePerformance(inBoost, inEngineerSlots, inLead);
        // With a base of 60, 30 from engineers, 25 from headquarters and a boost of 5, the
        // performance is 120 and the delta 60.
        outDelta = performance - mBasePerformance;
        return performance;
    }

    public int EstimateReliability(int inBoost, List<int> inEngineerSlots, Engineer? inLead, out int outDelta)
    {
        int reliability = GetAbsoluteReliability(inBoost, inEngineerSlots, inLead);
        // The reliability is already capped here, so near the maximum the delta is smaller than
        // the sum of what was added.
        outDelta = reliability - mBaseReliability;
        return reliability;
    }

    /// <summary>
    /// Has no upper limit, whereas reliability stops at CarPart.MAX_RELIABILITY.
    /// </summary>
    public int GetAbsolutePerformance(int inBoost, List<int> inEngineerSlots, Engineer? inLead) =>
        mBasePerformance + SumContributions(inEngineerSlots, CarPart.StatType.Performance, inLead) + headquartersBonus + inBoost;

    public int GetAbsoluteReliability(int inBoost, List<int> inEngineerSlots, Engineer? inLead)
    {
        int backstory = Game.instance.player.backstory == Player.Backstory.Engineer ? BACKSTORY_BONUS : 0;
        int engineers = SumContributions(inEngineerSlots, CarPart.StatType.Reliability, inLead);
        return Math.Min(mBaseReliability + engineers + headquartersBonus + backstory + inBoost, CarPart.MAX_RELIABILITY);
    }

    /// <summary>Starts building a part of the chosen type. The caller has already paid for it.</summary>
    public void BuildPart(
        int inPerformanceBoost,
        int inReliabilityBoost,
        Engineer? inLead,
        List<int> inPerformanceEngineers,
        List<int> inReliabilityEngineers,
        int inPricePaid = UNKNOWN_PRICE,
        int inInfluencePaid = 0
    )
    {
        // Reads mBasePerformance, so it must run before the reset further down.
        CarPart part = new(
            mPartToBuild,
            GetAbsolutePerformance(inPerformanceBoost, inPerformanceEngineers, inLead),
            GetAbsoluteReliability(inReliabilityBoost, inReliabilityEngineers, inLead)
        );
        // An ID of -1 marks a build without a lead engineer.
        part.SetBuilding(
            inReliabilityEngineers,
            inPerformanceEngineers,
            inLead is null ? -1 : playerTeam.staffController.GetEngineerID(inLead)
        );
        if (inLead?.stats.bonuses is { } bonuses)
            part.bonuses = new PartBonus(bonuses);
        // Until SetTypeToBuild runs again, estimates start from 0 instead of the team's best part.
        mBasePerformance = 0;

        int tier = (int)playerTeam.championship.tier;
        int bestPerformance = GameStatsConstants.maxPerformanceBonusForTier[tier];
        // The tutorial gets the tier's best performance surprise without a draw, while its
        // reliability is still random. The season's count rises when a build finishes, not here,
        // so builds begun before the first one finishes also draw from 0 upwards.
        mParts.Add(
            new PartInProgress
            {
                part = part,
                weeksToCompletion = GetBuildTime(mPartToBuild),
                performanceBonus = Game.instance.tutorialManager.isRunningPartBuildTutorial
                    ? bestPerformance
                    : DrawSurprise(GameStatsConstants.minPerformanceBonusForTier[tier], bestPerformance),
                reliabilityBonus = DrawSurprise(
                    GameStatsConstants.minReliabilityBonusForTier[tier],
                    GameStatsConstants.maxReliabilityBonusForTier[tier]
                ),
                pricePaid = inPricePaid,
                influencePaid = inInfluencePaid,
            }
        );
    }

    /// <summary>The first part of a season never comes out worse than designed.</summary>
    private int DrawSurprise(int inWorst, int inBest) => RandomUtility.GetRandomInc(mNumPartsBuiltInSeason == 0 ? 0 : inWorst, inBest);

    /// <summary>
    /// OfType drops the nulls that GetEngineer answers, so such a slot adds nothing, and an empty
    /// list gives 0.
    /// </summary>
    private int SumContributions(List<int> inSlots, CarPart.StatType inJob, Engineer? inLead) =>
        inSlots
            .Select(playerTeam.staffController.GetEngineer)
            .OfType<Engineer>()
            .Sum(engineer => GetEngineerContribution(engineer, inJob, inLead, mPartToBuild));
}
