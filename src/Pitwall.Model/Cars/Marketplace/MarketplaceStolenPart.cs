/*
 * Adds to a whole part the team it is taken from and a price in influence, which is worked out
 * from the money price.
 */
namespace Pitwall.Model.Cars.Marketplace;

/// <summary>A rival's design, paid for in influence.</summary>
public sealed class MarketplaceStolenPart : MarketplacePart
{
    private const int MONEY_PER_INFLUENCE = 100_000;
    private const int MIN_INFLUENCE = 10;

    private readonly Team mTeamToStealFrom = null!;

    public MarketplaceStolenPart(CarPart inPart, Team inTeamToStealFrom)
        : base(inPart) => mTeamToStealFrom = inTeamToStealFrom;

    private MarketplaceStolenPart() { }

    public Team GetTeamToStealFrom() => mTeamToStealFrom;

    /// <summary>
    /// Integer division drops the remainder: 2,350,000 costs 23 influence, while 700,000 gives 7
    /// and is raised to 10.
    /// </summary>
    public override int GetInfluencePrice() => Math.Max(price / MONEY_PER_INFLUENCE, MIN_INFLUENCE);
}
