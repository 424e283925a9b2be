namespace Pitwall.Model.Teams.Finance;

public sealed partial class FinanceManager
{
    private const long SMALL_HEADQUARTERS_INCOME = 200_000;
    private const long LARGE_HEADQUARTERS_INCOME = 500_000;
    private const long SUPPLIER_NETWORK_INCOME = 100_000;

    /// <summary>What each group books after every race: positive is income, negative a cost.</summary>
    private readonly Dictionary<Transaction.Group, long> mPerRaceCosts = [];

    /// <summary>The bill of the race just run, as it is shown and booked. Saved, since staff who worked it may have left since.</summary>
    private Dictionary<Transaction.Group, long> mPostRaceCosts = [];

    /// <summary>
    /// What each group had moved this season when the screens after the last race began, so that what is paid on them (a
    /// renewal's fee) is counted in that weekend as well as in the season. It is not saved: a game loaded on those screens counts
    /// its weekend from the bill alone.
    /// </summary>
    [NonSerialized]
    private Dictionary<Transaction.Group, long> mHistoryAtRaceEnd = [];

    private static readonly Transaction.Group[] sStaffGroups = [Transaction.Group.Engineers, Transaction.Group.Mechanics];

    private static readonly Scoped<Action<long>?> sOnPerRaceCostChangedSlot = new();

    public static event Action<long>? onPerRaceCostChanged
    {
        add => sOnPerRaceCostChangedSlot.value += value;
        remove => sOnPerRaceCostChangedSlot.value -= value;
    }

    private static Team? playerTeam => Game.instance.player.team is { } team and not NullTeam ? team : null;

    public void Start()
    {
        mPerRaceCosts[Transaction.Group.Drivers] = 0;
        mPerRaceCosts[Transaction.Group.Engineers] = 0;
        mPerRaceCosts[Transaction.Group.Mechanics] = 0;
        mPerRaceCosts[Transaction.Group.Sponsors] = 0;
        mPerRaceCosts[Transaction.Group.SponsorBonuses] = 0;
        mPerRaceCosts[Transaction.Group.Headquarters] = 0;
    }

    public long GetPerRaceCost(Transaction.Group inGroup) => mPerRaceCosts.GetValueOrDefault(inGroup);

    public long GetPerRaceCostTotal() => SumOf(mPerRaceCosts, inCostsOnly: false);

    /// <summary>
    /// What a group pays or costs at the next race. A sponsor's deal whose races are used up keeps its entry until the next week
    /// without a race ends it, but no race pays it again.
    /// </summary>
    public long GetNextRaceCost(Transaction.Group inGroup) =>
        GetPerRaceCost(inGroup) - (inGroup == Transaction.Group.Sponsors ? GetSpentDealsPerRacePayment() : 0);

    /// <summary>What the next race costs all told, as the player is shown it: its entries, and the financier's refund on them.</summary>
    public long GetPerRaceNet() => GetPerRaceCostTotal() - GetSpentDealsPerRacePayment() + GetPerRaceRefund(false);

    /// <summary>
    /// What a race of the team that the player runs costs all told. A national team costs nothing, since an invitational's weekend
    /// books only its prize; the career team's costs stand through the week that offers one, whose next race may well be its own.
    /// </summary>
    public long GetNextRaceNet() => Game.instance.invitationalChampionshipManager.invitationalChampionship is null ? GetPerRaceNet() : 0;

    private static long GetSpentDealsPerRacePayment() => playerTeam?.sponsorController.GetSpentDealsPerRacePayment() ?? 0;

    public long GetPerRaceIncome() => GetPerRaceCost(Transaction.Group.Sponsors);

    public long GetPostRaceCost(Transaction.Group inGroup) => mPostRaceCosts.GetValueOrDefault(inGroup);

    public void StorePostRaceCosts() => mPostRaceCosts = new(mPerRaceCosts);

    /// <summary>
    /// The weekend's bill: what the team costs now, but with the staff's wages as they stood when <see cref="StorePostRaceCosts"/>
    /// was called at the race's end, so that whoever worked the race and has left since, out of contract or retired, is paid for it.
    /// </summary>
    public void DrawUpPostRaceCosts()
    {
        Dictionary<Transaction.Group, long> raced = mPostRaceCosts;
        StorePostRaceCosts();
        foreach (Transaction.Group group in sStaffGroups)
        {
            if (raced.TryGetValue(group, out long wages))
                mPostRaceCosts[group] = wages;
        }
    }

    /// <summary>Marks where the season's books stood as the race ended: what is paid from now on is the weekend's.</summary>
    public void OpenWeekendBooks() =>
        mHistoryAtRaceEnd = Enum.GetValues<Transaction.Group>()
            .Where(group => group != Transaction.Group.Count)
            .ToDictionary(group => group, GetTransactionHistory);

    /// <summary>What a group has moved since the race ended, booked as it was paid.</summary>
    public long GetPaidSinceRace(Transaction.Group inGroup) =>
        mHistoryAtRaceEnd.TryGetValue(inGroup, out long atRaceEnd) ? GetTransactionHistory(inGroup) - atRaceEnd : 0;

    /// <summary>
    /// What the weekend just raced moves in a group all told: what has been paid since the race, and its share of the bill while that
    /// is still to be booked. The background's refund on the bill has no entry of its own and is counted under its group.
    /// </summary>
    public long GetWeekendAmount(Transaction.Group inGroup, bool inBillPending) =>
        GetPaidSinceRace(inGroup) + (inBillPending ? GetBillShare(inGroup) : 0);

    /// <summary>What the weekend just raced moves the balance by, as <see cref="GetWeekendAmount"/> counts it.</summary>
    public long GetWeekendNet(bool inBillPending) =>
        Enum.GetValues<Transaction.Group>()
            .Where(group => group != Transaction.Group.Count)
            .Sum(group => GetWeekendAmount(group, inBillPending));

    /// <summary>A group's share of the weekend's bill, the background's refund on it included.</summary>
    public long GetBillShare(Transaction.Group inGroup) =>
        inGroup == Transaction.Group.BackstoryFinancial ? GetPerRaceRefund(true) : GetPostRaceCost(inGroup);

    /// <summary>Saves written before the bill was kept have none; theirs is drawn up from what the team costs now.</summary>
    public void StorePostRaceCostsUnlessStored()
    {
        if (mPostRaceCosts.Count == 0)
            StorePostRaceCosts();
    }

    /// <summary>What the race just run costs all told, with the financier's refund on it.</summary>
    public long GetPostRaceNet() => SumOf(mPostRaceCosts, inCostsOnly: false) + GetPerRaceRefund(true);

    /// <summary>
    /// The refund that a weekend's books earn when they are booked, which no per-race entry holds: the weekend just raced
    /// (<see cref="GetPostRaceCost"/>) or the next one.
    /// </summary>
    public long GetPerRaceRefund(bool inPostRace) =>
        GetBackstoryRefund(-SumOf(inPostRace ? mPostRaceCosts : mPerRaceCosts, inCostsOnly: true));

    /// <summary>The season's money in and out; with the weekend just raced, which is booked once its bill has been shown.</summary>
    public (long earned, long spent) GetSeasonFlows(bool inWithWeekendRaced)
    {
        (long earned, long spent) = (GetTotalMoneyEarnedInSeason(), GetTotalMoneySpentInSeason());
        if (!inWithWeekendRaced)
            return (earned, spent);

        IEnumerable<long> weekend = mPostRaceCosts.Values;
        return (
            earned + weekend.Where(amount => amount > 0).Sum() + GetPerRaceRefund(true),
            spent - weekend.Where(amount => amount < 0).Sum()
        );
    }

    public void UpdateAllPerRaceCosts()
    {
        UpdateDriverPerRaceCosts();
        UpdateEngineerPerRaceCosts();
        UpdateMechanicsPerRaceCosts();
        UpdateSponsorPerRaceCosts();
    }

    public void UpdateDriverPerRaceCosts() =>
        SetPerRaceCost(
            Transaction.Group.Drivers,
            playerTeam?.driverData.drivers.Sum(driver => (long)driver.traits.perRacePayment - driver.contract.perRaceCost)
        );

    public void UpdateEngineerPerRaceCosts() =>
        SetPerRaceCost(Transaction.Group.Engineers, -playerTeam?.engineers.Sum(engineer => engineer?.contract.perRaceCost));

    public void UpdateMechanicsPerRaceCosts() =>
        SetPerRaceCost(Transaction.Group.Mechanics, -playerTeam?.mechanics.Sum(mechanic => mechanic?.contract.perRaceCost));

    public void UpdateSponsorPerRaceCosts() =>
        SetPerRaceCost(
            Transaction.Group.Sponsors,
            playerTeam?.sponsorController.GetCurrentSponsors().Sum(deal => deal.GetPerRacePayment())
        );

    public void UpdateHeadquartersPerRaceCosts()
    {
        Headquarters headquarters = Game.instance.headquarters;
        long small = headquarters.HasUpgrade(Headquarters.Upgrade.PerRace200K) ? SMALL_HEADQUARTERS_INCOME : 0;
        long large = headquarters.HasUpgrade(Headquarters.Upgrade.PerRace500K) ? LARGE_HEADQUARTERS_INCOME : 0;
        SetPerRaceCost(Transaction.Group.Headquarters, small + large);
    }

    public void SetupSupplierNetworkCost()
    {
        bool isPaying = Game.instance.supplierNetworkManager.HasActiveBonus(
            SupplierNetworkManufacturer.ManufacturerBonus.FiftyThousandPerRace
        );
        SetPerRaceCost(Transaction.Group.SupplierNetwork, isPaying ? SUPPLIER_NETWORK_INCOME : 0);
    }

    public void AddBonusPayment(long inAmount) =>
        SetPerRaceCost(Transaction.Group.SponsorBonuses, GetPerRaceCost(Transaction.Group.SponsorBonuses) + inAmount);

    public void ResetSponsorBonusesToPay() => mPerRaceCosts[Transaction.Group.SponsorBonuses] = 0;

    /// <summary>Books one race's wages and income as they stand now, with the influence that comes with them.</summary>
    public void OnEventEnd()
    {
        StorePostRaceCosts();
        BookPostRaceCosts();
    }

    /// <summary>Books the bill drawn up when the race ended, with the influence that the team earns by it now.</summary>
    public void BookPostRaceCosts()
    {
        StorePostRaceCostsUnlessStored();
        List<Transaction> bookings = [];
        foreach ((Transaction.Group group, long amount) in mPostRaceCosts)
        {
            (int influence, InfluenceManager.Group influenceGroup) = GetPerRaceInfluence(group);
            if (influence != 0)
                bookings.Add(new Transaction(0, group, GetDirection(influence), group.ToString(), 0, Math.Abs(influence), influenceGroup));
            if (amount != 0)
                bookings.Add(new Transaction(Math.Abs(amount), group, GetDirection(amount), group.ToString()));
        }

        Game.instance.player.playerStats.OnSponsorMoneyEarnt(GetPostRaceCost(Transaction.Group.Sponsors));
        ResetSponsorBonusesToPay();
        Book(bookings);
    }

    private static Transaction.Type GetDirection(long inAmount) => inAmount < 0 ? Transaction.Type.Debit : Transaction.Type.Credit;

    private static (int, InfluenceManager.Group) GetPerRaceInfluence(Transaction.Group inGroup) =>
        inGroup switch
        {
            Transaction.Group.Headquarters => (Game.instance.influenceManager.GetInfluenceGainedOnEventHQ(), InfluenceManager.Group.HQ),
            Transaction.Group.Drivers => (
                Game.instance.influenceManager.GetInfluenceGainedOnEventDrivers(),
                InfluenceManager.Group.Drivers
            ),
            _ => (0, InfluenceManager.Group.None),
        };

    // The top bar follows the cost per race every frame, so the sum is walked without making anything to collect.
    private static long SumOf(Dictionary<Transaction.Group, long> inAmounts, bool inCostsOnly)
    {
        long sum = 0;
        foreach (long amount in inAmounts.Values)
        {
            if (amount < 0 || !inCostsOnly)
                sum = checked(sum + amount);
        }
        return sum;
    }

    private void SetPerRaceCost(Transaction.Group inGroup, long? inAmount)
    {
        mPerRaceCosts[inGroup] = inAmount ?? 0;
        sOnPerRaceCostChangedSlot.value?.Invoke(GetPerRaceCostTotal());
    }
}
