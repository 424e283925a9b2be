/*
 * Spends the team's money on the car: designing, buying and fitting parts, research, suppliers and
 * the supplier network. Each habit's Act makes one decision on its screen and presses Continue
 * when nothing is left to do. Several also expose their choice as a static member, which HomeHabit
 * reads before opening the screen, so the visit and the click rest on the same rule. Budget sets
 * the limits, and Autoplayer's Once keeps an order from being repeated.
 */
namespace Pitwall.Tools.Playing.Habits;

public sealed class PartDesignHabit : Habit<PartDesignScreen>
{
    /// <summary>
    /// Added to the gap to the grid's best so that a part already level with it still ranks. A part
    /// 20 behind at 2 million scores 25 a million, ahead of a level one at 1.5 million, which
    /// scores 20.
    /// </summary>
    private const int TYPICAL_GAIN = 30;

    public static CarPart.PartType? ChoosePart(Autoplayer inPlayer) => inPlayer.Choose(RankParts(), "part");

    /// <summary>The parts that the budget runs to, the most to gain for the price first.</summary>
    public static IEnumerable<CarPart.PartType?> RankParts() =>
        CarPart
            .allTypes.Where(type => PartDesign.CanDesign(type) && PartDesign.GetPrice(type) < Budget.spare)
            .OrderByDescending(type => (TYPICAL_GAIN + GetGapToBestOnGrid(type)) / PartDesign.GetPrice(type))
            .Cast<CarPart.PartType?>();

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PartDesignScreen inPage)
    {
        if (inPlayer.isDiligent && ChoosePart(inPlayer) is { } type && inPlayer.Once($"Draw a {type}"))
            inPlay.Click($"Design{type}");
        else
            inPlay.Continue();
    }

    /// <summary>
    /// Positive when the player's part is behind. The first entry of the performance list is read
    /// as the grid's best, so the list has to come best first.
    /// </summary>
    private static float GetGapToBestOnGrid(CarPart.PartType inType) =>
        Game.instance.player.team.championship.statistics.partStatistics.GetPerformanceList(inType)[0].performance
        - PartsMarketplace.GetPlayerDriverPartPerformance(inType, inBest: false);
}

/// <summary>Buys whatever is better value than designing a part would be.</summary>
public sealed class BuyPartsHabit : Habit<BuyPartsScreen>
{
    /// <summary>
    /// The gain that a design's full price is held to buy. An item at half the price of designing
    /// that part must therefore gain more than 20 points to be worth buying.
    /// </summary>
    private const float POINTS_PER_DESIGN = 40f;

    /// <summary>
    /// Null means that there is nothing worth buying, and both Act and HomeHabit then pass on. The
    /// float constant leads the sum, so the ratio of prices is not cut to a whole number.
    /// </summary>
    public static MarketplaceItem? ChooseItem(Autoplayer inPlayer)
    {
        PartsMarketplace market = Game.instance.partsMarketplace;
        return inPlayer.Choose(
            market
                .GetParts()
                .Where(item => market.CanBuy(item) && GetPrice(item) < Budget.spare)
                .Where(item => GetGain(item) > POINTS_PER_DESIGN * GetPrice(item) / PartDesign.GetPrice(item.partType))
                .OrderByDescending(GetGain),
            "purchase"
        );
    }

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, BuyPartsScreen inPage)
    {
        if (inPlayer.isDiligent && ChooseItem(inPlayer) is { } item && inPlayer.Once($"Buy a {item.partType}"))
            inPlay.Click(inPlay.Find<UIBuyPartEntry>(entry => entry.item == item));
        else
            inPlay.Continue();
    }

    /// <summary>
    /// A stolen part counts as free, so it passes the value test on any gain above zero.
    /// </summary>
    private static int GetPrice(MarketplaceItem inItem) => inItem.isStolenPart ? 0 : inItem.GetPrice();

    /// <summary>
    /// A patch's performance is itself the gain, while a whole part counts only for what it adds to
    /// the player's present one.
    /// </summary>
    private static int GetGain(MarketplaceItem inItem) =>
        inItem.performance - (inItem.isPartPatch ? 0 : PartsMarketplace.GetPlayerDriverPartPerformance(inItem.partType, inBest: false));
}

public sealed class DesignPartsHabit : Habit<DesignPartsScreen>
{
    public static void GiveRoles(Playtest inPlay)
    {
        Array.ForEach(["Performance0", "Performance1", "Reliability2"], inPlay.Click);
        if (PartDesign.canHaveLead)
            inPlay.Click("Lead0");
    }

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DesignPartsScreen inPage)
    {
        // The key names the part type, so a second visit for the same type backs out without
        // ordering, while another type can still go ahead.
        if (!inPlayer.Once($"Order a {inPlay.game.partBuilder.GetTypeToBuild()}"))
        {
            inPlay.Back();
            return;
        }
        GiveRoles(inPlay);
        if (inPlayer.isDiligent)
            inPlay.TryClick("Boost");
        inPlay.Continue();
    }
}

public abstract class FittingHabit<T> : Habit<T>
    where T : FittingScreen
{
    /// <summary>
    /// The part goes to the car whose present one of that type performs worst.
    /// </summary>
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, T inPage)
    {
        // A car chosen, the next step presses Continue, so that what the tutorial says of it opens first.
        if (inPage.fitting is { canConfirm: false } fitting)
            inPlay.Click($"Car{inPlay.team.cars.MinBy(car => car.GetPart(fitting.type).performance)!.identifier}");
        else
            inPlay.Continue();
    }
}

public sealed class FitPartsHabit : FittingHabit<FitPartsScreen>;

public sealed class FitPatchHabit : FittingHabit<FitPatchScreen>;

/// <summary>Bids up to the estimate, and lets the lot go beyond it.</summary>
public sealed class AuctionHabit : Habit<AuctionDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, AuctionDialogBox inPage)
    {
        // Bidding is considered only while Continue cannot be clicked. A next bid equal to the
        // upper estimate is still made; above it nothing is clicked.
        if (!inPlay.TryClick("Continue") && inPage.auction.nextBid <= inPage.auction.upperEstimate)
            inPlay.TryClick("Bid");
    }
}

public sealed class DesignFocusHabit : Habit<CarDevelopmentUnlockedDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, CarDevelopmentUnlockedDialogBox inPage)
    {
        ResearchManager.DesignFocus[] focuses = [ResearchManager.DesignFocus.Power, ResearchManager.DesignFocus.Chassis];
        // The chosen focus's enum name doubles as the name of its button.
        inPlay.Click($"{inPlayer.Choose(focuses, "focus")}");
        inPlay.Continue();
    }
}

/// <summary>Invests up to the cap. Whatever can go into this year's chassis does, if there is still the time and the money to earn it again.</summary>
public sealed class ResearchHabit : Habit<ResearchScreen>
{
    private const int RACES_TO_RECOVER = 2;

    public static bool hasBusiness => millionsToInvest > 0 || wantsUpgrade;

    /// <summary>
    /// The cast drops part millions: with 3.9 million uncommitted and room for 5, the answer is 3.
    /// </summary>
    private static int millionsToInvest => Math.Min(Budget.researchMillions, (int)(Budget.uncommitted / GameStatsConstants.millionScalar));
    /// <summary>
    /// The offer is taken with exactly two races left, neither earlier nor later.
    /// </summary>
    private static bool wantsUpgrade =>
        Game.instance.researchManager.isChassisUpgradeOnOffer && Budget.racesLeft == RACES_TO_RECOVER && Budget.spare > 0;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ResearchScreen inPage)
    {
        // An upgrade ends this call, so any investing waits for another one and is worked out from
        // the budget as it then stands.
        if (inPlayer.isDiligent && wantsUpgrade && inPlay.TryClick(ResearchTexts.UpgradeChassis))
            return;

        int chosen = 0;
        int wanted = inPlayer.isDiligent && inPlayer.Once("Invest") ? millionsToInvest : 0;
        // Counting only the presses that landed lets the loop stop early if Plus is refused, and
        // Invest is pressed only when something was chosen.
        while (chosen < wanted && inPlay.TryClick("Plus"))
            chosen++;
        inPlay.Click(chosen > 0 ? ResearchTexts.Invest : "Continue");
    }
}

/// <summary>A diligent player signs whoever adds most speed; an idle one, the cheapest.</summary>
public sealed class SupplierHabit : Habit<PreSeasonSupplierScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PreSeasonSupplierScreen inPage)
    {
        // Each call signs one missing kind of supplier, and Continue follows once none is missing.
        if (inPage.choice.firstMissingKind is not { } kind)
        {
            inPlay.Continue();
            return;
        }
        var cards = inPlay
            .All<UISupplierEntry>()
            .Where(card => card.offer.GetSupplierType() == kind)
            .OrderBy(card => card.offer.GetPrice());
        // LINQ's sort is stable, so among offers that add equal speed the cheaper stays ahead. The
        // idle branch needs at least one card of this kind.
        inPlay.Click(
            inPlayer.isDiligent
                ? inPlayer.Choose(
                    cards.OrderByDescending(card => card.offer.GetPerformance() + card.offer.GetPartPerformance().Sum()),
                    $"{kind}"
                )!
                : cards.First()
        );
        inPlay.Wait(1f);
    }
}

public sealed class SupplierNetworkHabit : Habit<SupplierNetworkScreen>
{
    public static bool HasBusiness()
    {
        SupplierNetworkManager network = Game.instance.supplierNetworkManager;
        // A bonus waiting to be switched on is reason enough for a visit, even when the network is
        // complete.
        return network.startNode is null
            || (network.HasSelectionSlotsAvailable() && !network.isComplete)
            || network.manufacturers.Any(node => node.GetBonusCountReadyForActivation() > 0);
    }

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SupplierNetworkScreen inPage)
    {
        SupplierNetworkManager network = inPlay.game.supplierNetworkManager;
        if (network.startNode is null)
        {
            inPlay.TryClick("ConfirmStart");
            return;
        }

        inPlay.Wait(1.2f);
        // Extending the network comes before bonuses. If no neighbour can be found or clicked, the
        // bonus branch still gets its turn.
        if (inPlayer.isDiligent && network.HasSelectionSlotsAvailable() && FindNeighbour(inPlay) is { } next && inPlay.TryClick(next))
            inPlay.Click("Target");
        else if (inPlayer.isDiligent && inPlayer.Once("Switch a bonus on") && inPlay.TryClick("BonusesReady"))
            inPlay.Click(NetworkTexts.Activate);
        else
            inPlay.Continue();
    }

    private static UIBaseNode? FindNeighbour(Playtest inPlay) =>
        inPlay
            .All<UIBaseNode>()
            .Find(node => node.isWithinReach && !inPlay.game.supplierNetworkManager.IsNodeATarget(node.node) && inPlay.CanClick(node));
}
