namespace Pitwall.Model.Cars;

/// <summary>A rival team as a bidder for parts.</summary>
public partial class AuctionTeam
{
    public enum BiddingStyle
    {
        Early,
        Normal,
        Late,
        Wildcard,
    }
}
