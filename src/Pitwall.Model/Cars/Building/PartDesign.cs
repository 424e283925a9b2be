/*
 * Collects the choices for one new part of the player's team: a role for each engineer slot, an
 * optional lead and an optional influence boost. The constructor tells the shared builder which
 * type is meant, and Estimate and Build then hand it the same boost, slots and lead, so the
 * figures shown rest on the same inputs as the build. Order checks the design and sends the
 * payment; Build runs only as the success callback of that payment. Team, builder and boost are
 * looked up through Game.instance at each use.
 */
namespace Pitwall.Model.Cars.Building;

/// <summary>A part on the drawing board: who works on what, and what should come of it. Nothing changes until it is ordered.</summary>
public sealed class PartDesign
{
    /// <summary>
    /// One entry for each engineer slot, null until SetRole fills it. The length is taken from the
    /// team when the design is created and does not follow later changes.
    /// </summary>
    private readonly CarPart.StatType?[] mRoles = new CarPart.StatType?[team.engineers.Length];
    private bool mIsOrdered;

    public PartDesign(CarPart.PartType inType)
    {
        type = inType;
        // The later calls to the builder pass no part type, so it has to be told here, before the
        // first estimate.
        builder.SetTypeToBuild(inType);
    }

    public static bool canHaveLead => Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.AdvancedPartDevelopment);
    public static InfluenceAction boost => Game.instance.influenceManager.GetInfluence(InfluenceAction.InfluenceType.PartBuildBoost);

    public CarPart.PartType type { get; }
    public Engineer? lead { get; set; }
    public bool isBoosted { get; set; }

    /// <summary>How many engineers, counting from the first, have a role.</summary>
    public int rolesGiven => mRoles.TakeWhile(role => role is not null).Count();
    /// <summary>
    /// Counting stops at the first gap: with three slots and roles in slots 0 and 2 only,
    /// rolesGiven is 1 and the design is not ready.
    /// </summary>
    public bool hasEveryRole => rolesGiven == mRoles.Length;
    /// <summary>
    /// A lead is demanded only once the headquarters can provide one; before that the roles alone
    /// are enough.
    /// </summary>
    public bool isComplete => hasEveryRole && (lead is not null || !canHaveLead);

    private static Team team => Game.instance.player.team;
    private static PartBuilder builder => Game.instance.partBuilder;

    private int performanceBoost => isBoosted ? PartBuildBonusInfluenceAction.performanceBonus : 0;
    private int reliabilityBoost => isBoosted ? PartBuildBonusInfluenceAction.reliabilityBonus : 0;
    private List<int> performanceEngineers => GetSlots(CarPart.StatType.Performance);
    private List<int> reliabilityEngineers => GetSlots(CarPart.StatType.Reliability);

    /// <summary>
    /// FrontWing has no arm of its own, so it falls through to None, and IsUnlocked then asks the
    /// headquarters about None.
    /// </summary>
    public static Headquarters.Upgrade GetRequiredUpgrade(CarPart.PartType inType) =>
        inType switch
        {
            CarPart.PartType.Brakes => Headquarters.Upgrade.BrakesDevelopment,
            CarPart.PartType.Engine => Headquarters.Upgrade.EngineDevelopment,
            CarPart.PartType.Gearbox => Headquarters.Upgrade.GearboxDevelopment,
            CarPart.PartType.RearWing => Headquarters.Upgrade.RearWingDevelopment,
            CarPart.PartType.Suspension => Headquarters.Upgrade.SuspensionDevelopment,
            _ => Headquarters.Upgrade.None,
        };

    public static bool IsUnlocked(CarPart.PartType inType) => Game.instance.headquarters.HasUpgrade(GetRequiredUpgrade(inType));

    public static bool CanDesign(CarPart.PartType inType) =>
        IsUnlocked(inType) && !team.IsSpecOrSuppliedPart(inType) && !builder.IsBuildingPart(inType);

    /// <summary>
    /// The cost is scaled up while it is still fractional and turned into an integer only
    /// afterwards, so the rounding to thousands works on the full amount.
    /// </summary>
    public static int GetPrice(CarPart.PartType inType) =>
        MathsUtility.RoundToNearestThousand(
            Maths.RoundToInt(App.instance.database.buildPartCostsDatabase.GetBuildCost(inType) * GameStatsConstants.millionScalar)
        );

    /// <summary>
    /// A later call for the same slot replaces the role. A slot outside the array throws.
    /// </summary>
    public void SetRole(int inEngineerSlot, CarPart.StatType inRole) => mRoles[inEngineerSlot] = inRole;

    /// <summary>The figure as designed, and how far above the team's base it is.</summary>
    public (int value, int gain) Estimate(CarPart.StatType inStat) =>
        inStat == CarPart.StatType.Performance
            ? (builder.EstimatePerformance(performanceBoost, performanceEngineers, lead, out int gain), gain)
            : (builder.EstimateReliability(reliabilityBoost, reliabilityEngineers, lead, out gain), gain);

    /// <summary>Asks for the money, and on a yes starts the build. A design can be ordered once.</summary>
    public void Order(Action? inOnStarted = null)
    {
        // A refused order returns silently, and inOnStarted is not called. The influence action is
        // asked only for a boosted design.
        if (mIsOrdered || !isComplete || !CanDesign(type) || (isBoosted && !boost.CanExecuteAction(null)))
            return;

        // Set before the payment goes out, so that a second call is refused while the answer is
        // pending. The failure callback clears it again, which lets the player retry the same
        // design.
        mIsOrdered = true;
        var price = new Transaction(
            GetPrice(type),
            Transaction.Group.Parts,
            Transaction.Type.Debit,
            CarPart.Describe(CarTexts.BuildCost, type),
            inInfluenceDelta: isBoosted ? boost.GetInfluenceCost(null) : 0,
            inInfluenceGroup: boost.group
        );
        Game.instance.financeManager.ProcessTransaction(
            () => Build(price, inOnStarted),
            () => mIsOrdered = false,
            price,
            GameEnums.Opinion.Good
        );
    }

    // What the build cost is what left the account: a financier's background gives a share of it back at once.
    private void Build(Transaction inPaid, Action? inOnStarted)
    {
        long price = inPaid.GetAmount();
        builder.BuildPart(
            performanceBoost,
            reliabilityBoost,
            lead,
            performanceEngineers,
            reliabilityEngineers,
            (int)(price - Game.instance.financeManager.GetBackstoryRefund(price)),
            -inPaid.signedInfluence
        );
        // In the tutorial the builds are completed at once, and the return leaves out the boost
        // action, the tweet and inOnStarted.
        if (Game.instance.tutorialManager.isRunningPartBuildTutorial)
        {
            builder.DebugCompleteBuilds();
            return;
        }

        // The parser's part type is shared by all texts, so it is set before the tweet or the
        // boost action runs and put back to None at the end.
        StringVariableParser.carPartType = type;
        if (isBoosted)
        {
            // No tweet is sent on this path, so inOnStarted is called directly; on the other path
            // SendTweet receives it.
            boost.ExecuteAction(null);
            inOnStarted?.Invoke();
        }
        else
            Game.instance.tweetManager.SendTweet(TweetData.PartDesignStarted, null, inOnStarted);
        StringVariableParser.carPartType = CarPart.PartType.None;
    }

    /// <summary>
    /// Builds a new list of slot numbers in rising order: the roles Performance, Reliability,
    /// Performance give 0 and 2 for Performance. A slot without a role matches neither stat.
    /// </summary>
    private List<int> GetSlots(CarPart.StatType inRole) => [.. Enumerable.Range(0, mRoles.Length).Where(slot => mRoles[slot] == inRole)];
}
