/*
 * Plays whole part auctions for one brakes lot and checks who ends up with the part and what it
 * costs. Open lists the lot and builds the auction, and Run starts it and steps it one frame at a
 * time until it ends, letting the test act before each step. A lot of performance 5000 draws
 * rivals, one of performance 1 draws none.
 */
namespace Pitwall.Model.Tests.Cars;

public sealed class AuctionTests : IDisposable
{
    private const int PRICE = 2_000_000;
    private const int UNBEATABLE = 5000;

    private readonly TestGame mTest = TestGame.NewCareer(Championship.Series.SingleSeater);

    private PartsMarketplace marketplace => mTest.game.partsMarketplace;

    public void Dispose() => mTest.Dispose();

    [Fact]
    public void TheWinnerPaysTheHammerPriceOnceAndCannotBidAgainstThemselves()
    {
        PartAuction auction = Open(UNBEATABLE);
        mTest.game.financeManager.SetInitialBalance(50_000_000);
        Run(auction, auction.PlacePlayerBid);
        int hammerPrice = auction.currentBid;
        // The auction is over by now, so this bid and the second Pay must change nothing: the
        // price stays put and the balance drops by it once.
        auction.PlacePlayerBid();
        auction.Pay();
        auction.Pay();

        Assert.Equal((PartAuction.Phase.Won, hammerPrice), (auction.phase, auction.currentBid));
        Assert.InRange(hammerPrice, auction.item.GetAuctionPrice() + auction.stepSize, 3 * PRICE);
        Assert.Equal(50_000_000 - hammerPrice, mTest.game.financeManager.GetBalance());
        Assert.Same(auction.item, marketplace.GetBoughtPart());
    }

    [Theory]
    [InlineData(PartAuction.Phase.Lost)]
    [InlineData(PartAuction.Phase.Withdrawn)]
    public void ARivalWhoWinsFitsTheLot(PartAuction.Phase inEnding)
    {
        PartAuction auction = Open(UNBEATABLE);
        if (inEnding == PartAuction.Phase.Lost)
            Run(auction);
        else
        {
            // Withdraw comes before Start here, so it alone has to settle the lot: the rival with
            // the highest limit wins, less than one step above the runner-up's limit.
            auction.Withdraw();
            AuctionTeam[] byLimit = [.. auction.bidders.OrderByDescending(bidder => bidder.highestBidAmount)];
            Assert.Same(byLimit[0].team, auction.highestBidder);
            Assert.InRange(auction.currentBid - byLimit[1].highestBidAmount, 0, auction.stepSize - 1);
        }

        Assert.Equal(inEnding, auction.phase);
        Assert.Same(auction.item.part, auction.highestBidder!.carManager.GetBestPart(CarPart.PartType.Brakes));
        Assert.DoesNotContain(auction.item, marketplace.GetParts());
        Assert.Null(marketplace.GetBoughtPart());
    }

    [Fact]
    public void ALotThatNoRivalWantsGoesUnsold()
    {
        PartAuction auction = Open(inPerformance: 1);
        Run(auction);

        Assert.Empty(auction.bidders);
        Assert.Null(auction.highestBidder);
        Assert.Contains(auction.item, marketplace.GetParts());
    }

    private static void Run(PartAuction inAuction, Action? inEachFrame = null)
    {
        inAuction.Start();
        // Relies on the order of the phases: the ones that end an auction are declared from Won
        // on.
        while (inAuction.phase < PartAuction.Phase.Won)
        {
            inEachFrame?.Invoke();
            inAuction.Step(Clock.FRAME_TIME);
        }
    }

    private PartAuction Open(int inPerformance)
    {
        var lot = new MarketplacePart(new CarPart(CarPart.PartType.Brakes, inPerformance, 80)) { price = PRICE, toBeAuctioned = true };
        marketplace.GetParts().Add(lot);
        return new PartAuction(lot, new RandomGenerator(7));
    }
}
