/*
 * Holds the localisation keys for the marketplace and the auction dialog. The values are
 * identifiers, which labels, Words.Say or Localisation turn into text, so code that needs finished
 * text must look them up first. Several form sets from which the auction picks one by its state.
 */
namespace Pitwall.View.Cars.Marketplace;

public static class MarketplaceTexts
{
    public const string ForSale = "VKR_Frontend_MarketplaceForSale";
    public const string Newest = "VKR_Frontend_MarketplaceNewest";
    public const string EndingSoon = "VKR_Frontend_MarketplaceEndingSoon";
    public const string Best = "VKR_Frontend_MarketplaceBest";
    public const string Empty = "VKR_Frontend_MarketplaceEmpty";
    public const string Legendary = "VKR_Frontend_MarketplaceLegendary";
    public const string Buy = "VKR_Frontend_MarketplaceBuy";
    public const string Steal = "VKR_Frontend_MarketplaceSteal";
    public const string Auction = "VKR_Frontend_MarketplaceAuction";
    public const string TooLittleInfluence = "VKR_Frontend_MarketplaceTooLittleInfluence";
    public const string New = "VKR_Frontend_10004109";
    public const string OneWeekLeft = "VKR_Frontend_10003869";
    public const string WeeksLeft = "VKR_Frontend_10003866";
    public const string LastChance = "VKR_Frontend_10003143";
    /// <summary>
    /// Captions Continue in the auction, which is available once the lot is won.
    /// </summary>
    public const string Pay = "VKR_Frontend_10000999";
    public const string Withdraw = "VKR_Frontend_10007218";
    public const string Lot = "VKR_Frontend_MarketplaceLot";
    public const string Estimate = "VKR_Frontend_MarketplaceEstimate";
    public const string Attending = "VKR_Frontend_MarketplaceAttending";
    public const string NobodyCame = "VKR_Frontend_MarketplaceNobodyCame";
    public const string Advice = "VKR_Frontend_MarketplaceAdvice";
    /// <summary>
    /// Shown before the player takes a seat; Ready replaces it until the sale starts.
    /// </summary>
    public const string Welcome = "VKR_Frontend_MarketplaceWelcome";
    public const string Ready = "VKR_Frontend_MarketplaceReady";
    /// <summary>
    /// The status while bidding is open and nobody has bid. Winning and Losing take over once there
    /// is a highest bidder.
    /// </summary>
    public const string Opening = "VKR_Frontend_MarketplaceOpening";
    public const string Winning = "VKR_Frontend_MarketplaceWinning";
    public const string Losing = "VKR_Frontend_MarketplaceLosing";
    public const string Won = "VKR_Frontend_MarketplaceWon";
    /// <summary>
    /// Stands where the highest bidder's name goes until there is one.
    /// </summary>
    public const string OpeningPrice = "VKR_Frontend_MarketplaceOpeningPrice";
    public const string OverEstimate = "VKR_Frontend_MarketplaceOverEstimate";
    /// <summary>
    /// The first of three captions for the same button, followed by Start and then Bid. Whichever
    /// applies is built with the next bid as its number.
    /// </summary>
    public const string TakeSeat = "VKR_Frontend_MarketplaceTakeSeat";
    public const string Start = "VKR_Frontend_MarketplaceStart";
    public const string Bid = "VKR_Frontend_MarketplaceBid";
    public const string Interest = "VKR_Frontend_MarketplaceInterest";
    /// <summary>
    /// This key and the three after it are the news on a team's card after a bid. They are given
    /// the interest lost as a whole percentage, so 0.25 arrives as 25.
    /// </summary>
    public const string NewBid = "VKR_Frontend_MarketplaceNewBid";
    public const string WalkedOut = "VKR_Frontend_MarketplaceWalkedOut";
    public const string SecondWind = "VKR_Frontend_MarketplaceSecondWind";
    public const string InterestLost = "VKR_Frontend_MarketplaceInterestLost";
    /// <summary>
    /// Needs the buyer's name in StringVariableParser.stringValue1 as well as the final bid.
    /// </summary>
    public const string SoldTo = "VKR_Frontend_10007219";
    public const string Unsold = "VKR_Frontend_MarketplaceUnsold";
    public const string OutbidTitle = "VKR_Frontend_10007220";
    public const string WithdrawnTitle = "VKR_Frontend_10007221";
    public const string Okay = "VKR_Tutorials_10000007";
    /// <summary>
    /// Explains why Continue is unavailable before a win, as SitFirst does for Back before the
    /// player is seated.
    /// </summary>
    public const string WinFirst = "VKR_Frontend_MarketplaceWinFirst";
    public const string SitFirst = "VKR_Frontend_MarketplaceSitFirst";
}
