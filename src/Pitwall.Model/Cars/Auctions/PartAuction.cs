namespace Pitwall.Model.Cars.Auctions;

/// <summary>
/// The live auction of one listing, between the player and up to three rivals. A round without a bid brings the hammer down, and every
/// bid puts the others off: the earlier in the round, the more. Whoever runs it hands in the time.
/// </summary>
public sealed class PartAuction
{
    public enum Phase
    {
        Waiting,
        Bidding,

        /// <summary>The pause after a bid.</summary>
        OutBid,

        /// <summary>The hammer is on its way down, and no more bids are taken.</summary>
        AuctionEnd,
        Won,
        Lost,
        Withdrawn,
    }

    public const int NUM_AI_TEAMS = 3;
    public const float ROUND_TIME = 4f;
    public const float OUT_BID_TIME = 2f;

    private const float RENEWAL_TIME = 2f;
    private const float AUCTION_END_TIME = 0.2f;
    private const int BIG_LOT_PRICE = 1_500_000;
    private const int SMALL_STEP = 10_000;
    private const int BIG_STEP = 100_000;
    private const float LOW_ESTIMATE = 0.85f;
    private const float LATE_BID_DISCOURAGEMENT = 0.05f;
    private const float EARLY_BID_DISCOURAGEMENT = 0.2f;

    private readonly RandomGenerator mRandom;
    private readonly List<AuctionTeam> mBidders = [];
    private (AuctionTeam bidder, float clock)? mPlannedBid;
    private float mPause;

    public PartAuction(MarketplaceItem inItem, RandomGenerator inRandom)
    {
        (item, mRandom, currentBid) = (inItem, inRandom, inItem.GetAuctionPrice());
        List<Team> candidates = [.. playerTeam.championship.GetTeamList().Where(WouldWant)];
        while (mBidders.Count < NUM_AI_TEAMS && candidates.Count > 0)
        {
            Team team = candidates[RandomUtility.GetRandom(0, candidates.Count, inRandom)];
            candidates.Remove(team);
            mBidders.Add(new AuctionTeam(team, inItem.GetPrice(), inRandom));
        }
    }

    /// <summary>Raised after each bid, with the interest that it cost the others.</summary>
    public event Action<float>? OnBid;

    public MarketplaceItem item { get; }
    public IReadOnlyList<AuctionTeam> bidders => mBidders;
    public Phase phase { get; private set; }

    /// <summary>Runs from 1 to 0 through a round.</summary>
    public float hammerClock { get; private set; } = 1f;
    public int currentBid { get; private set; }

    /// <summary>Once the auction is over, the buyer; none if the lot went unsold.</summary>
    public Team? highestBidder { get; private set; }

    public int stepSize => item.GetPrice() < BIG_LOT_PRICE ? SMALL_STEP : BIG_STEP;
    public int nextBid => currentBid + stepSize;
    public int lowerEstimate => MathsUtility.RoundToNearestThousand(Maths.RoundToInt(item.GetPrice() * LOW_ESTIMATE));
    public int upperEstimate => MathsUtility.RoundToNearestThousand(item.GetPrice());
    public bool isPlayerLeading => highestBidder == playerTeam;
    public bool canPlayerBid => phase is Phase.Bidding or Phase.OutBid && !isPlayerLeading;

    private static Team playerTeam => Game.instance.player.team;
    private static PartsMarketplace marketplace => Game.instance.partsMarketplace;

    public void Start()
    {
        if (phase == Phase.Waiting)
            StartRound(inForcesBid: true);
    }

    public void PlacePlayerBid()
    {
        if (canPlayerBid)
            PlaceBid(playerTeam);
    }

    public void Step(float inSeconds)
    {
        mPause -= inSeconds;
        if (phase == Phase.Bidding)
            RunClock(inSeconds);
        else if (phase == Phase.OutBid && mPause <= 0f)
            StartRound(inForcesBid: false);
        else if (phase == Phase.AuctionEnd && mPause <= 0f)
            Close(isPlayerLeading ? Phase.Won : Phase.Lost);
    }

    /// <summary>Asks the winning player for the hammer price. If they back out, the lot stays listed.</summary>
    public void Pay(Action? inOnBought = null)
    {
        if (phase == Phase.Won)
            marketplace.Buy(item, currentBid, inOnBought);
    }

    /// <summary>Leaves the rivals to it: the one with the deepest pockets outlasts the next.</summary>
    public void Withdraw()
    {
        if (phase is Phase.Lost or Phase.Withdrawn)
            return;

        AuctionTeam[] byLimit = [.. mBidders.OrderByDescending(bidder => bidder.highestBidAmount)];
        while (byLimit.Length > 1 && currentBid < byLimit[1].highestBidAmount)
            currentBid = nextBid;
        highestBidder = byLimit.FirstOrDefault()?.team;
        Close(Phase.Withdrawn);
    }

    private bool WouldWant(Team inTeam) =>
        inTeam.IsAITeam()
        && (item.isPartPatch || PartsMarketplace.GetTeamPartPerformance(inTeam, item.partType, inBest: false) < item.performance);

    private IEnumerable<AuctionTeam> GetChallengers() =>
        mBidders.Where(bidder => bidder.currentState != AuctionTeam.State.Out && bidder.team != highestBidder);

    private void StartRound(bool inForcesBid)
    {
        (phase, hammerClock, mPlannedBid) = (Phase.Bidding, 1f, null);
        AuctionTeam[] willing = [.. GetChallengers().Where(bidder => bidder.DecideToBid(nextBid) || inForcesBid)];
        if (willing.Length == 0)
            return;
        AuctionTeam chosen = willing[RandomUtility.GetRandom(0, willing.Length, mRandom)];
        mPlannedBid = (chosen, 1f - chosen.DrawHesitation());
    }

    private void RunClock(float inSeconds)
    {
        hammerClock = Math.Max(hammerClock - inSeconds / ROUND_TIME, 0f);
        if (mPlannedBid is var (bidder, clock) && hammerClock <= clock)
            PlaceBid(bidder.team);
        else if (hammerClock == 0f)
            (phase, mPause) = (Phase.AuctionEnd, AUCTION_END_TIME);
    }

    private void PlaceBid(Team inTeam)
    {
        (currentBid, highestBidder) = (nextBid, inTeam);
        float discouragement = Maths.Lerp(LATE_BID_DISCOURAGEMENT, EARLY_BID_DISCOURAGEMENT, hammerClock);
        bool isAnyRenewed = false;
        foreach (AuctionTeam rival in GetChallengers())
            isAnyRenewed |= rival.LoseInterest(discouragement);
        (phase, mPause) = (Phase.OutBid, OUT_BID_TIME + (isAnyRenewed ? RENEWAL_TIME : 0f));
        OnBid?.Invoke(discouragement);
    }

    private void Close(Phase inOutcome)
    {
        phase = inOutcome;
        if (inOutcome != Phase.Won && highestBidder is { } rival)
            marketplace.SellToRival(item, rival);
    }
}
