namespace Pitwall.Model.Cars.Auctions;

/// <summary>A rival team as a bidder. Its limit makes it keener below that price, but does not stop it going higher.</summary>
public sealed class AuctionTeam
{
    // csharpier-ignore
    public enum BiddingStyle
    {
        [LocalisationID("VKR_Frontend_10006358")] Early,
        [LocalisationID("VKR_Frontend_10006359")] Normal,
        [LocalisationID("VKR_Frontend_10006360")] Late,
        [LocalisationID("VKR_Frontend_10007217")] Wildcard,
    }

    public enum State
    {
        None,

        /// <summary>Lost interest, thought again, and is sure to want the next round.</summary>
        CheckRenewedInterest,
        Out,
    }

    private const float LOWEST_LIMIT = 0.7f;
    private const float HIGHEST_LIMIT = 1.1f;
    private const float LOWEST_INTEREST = 0.2f;
    private const float LOWEST_RENEWED_INTEREST = 0.1f;
    private const float BARGAIN_INTEREST = 0.2f;

    private readonly RandomGenerator mRandom;
    private float mStartingInterestLevel;

    public AuctionTeam(Team inTeam, int inPrice, RandomGenerator inRandom)
    {
        (team, mRandom) = (inTeam, inRandom);
        highestBidAmount = MathsUtility.RoundToNearestThousand(Maths.RoundToInt(inPrice * Draw(LOWEST_LIMIT, HIGHEST_LIMIT)));
        interestLevel = mStartingInterestLevel = Draw(LOWEST_INTEREST, 1f);
    }

    public Team team { get; }
    public int highestBidAmount { get; }
    public float interestLevel { get; private set; }
    public State currentState { get; private set; }

    internal bool DecideToBid(int inAmount)
    {
        bool isRenewed = currentState == State.CheckRenewedInterest;
        currentState = State.None;
        return isRenewed || Draw(0f, 1f) <= interestLevel + (inAmount < highestBidAmount ? BARGAIN_INTEREST : 0f);
    }

    /// <summary>How much of a round it lets pass before bidding.</summary>
    internal float DrawHesitation() =>
        team.biddingStyle switch
        {
            BiddingStyle.Late => Draw(0.7f, 0.99f),
            BiddingStyle.Wildcard => Draw(0.1f, 0.99f),
            _ => Draw(0.4f, 0.7f),
        };

    /// <summary>With no interest left it walks out or, as likely, comes back half as keen. True if it came back.</summary>
    internal bool LoseInterest(float inAmount)
    {
        interestLevel = Math.Max(interestLevel - inAmount, 0f);
        if (interestLevel > 0f)
            return false;

        currentState = RandomUtility.GetCoinFlip(mRandom) ? State.CheckRenewedInterest : State.Out;
        if (currentState == State.CheckRenewedInterest)
            interestLevel = mStartingInterestLevel = Math.Max(mStartingInterestLevel / 2f, LOWEST_RENEWED_INTEREST);
        return currentState == State.CheckRenewedInterest;
    }

    private float Draw(float inMin, float inMax) => RandomUtility.GetRandom(inMin, inMax, mRandom);
}
