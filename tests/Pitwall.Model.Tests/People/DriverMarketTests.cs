/*
 * Plays the winter driver market through to its end and checks that no seat is left empty or
 * filled twice. Haggler is installed as Presenters.driverMarket and answers bids for the player's
 * drivers at once through the callbacks, so the market can run without a screen. The tests then
 * skip to the DriverMoveEnd step of the pre-season, where the outcome of the moves can be read.
 */
namespace Pitwall.Model.Tests.People;

public sealed class DriverMarketTests
{
    /// <summary>Sells every other driver that a rival bids for.</summary>
    private sealed class Haggler : IDriverMarketPresenter
    {
        /// <summary>
        /// The parity decides the answer: an even count refuses the next bid and an odd one sells,
        /// so a test picks the first answer by setting the starting value.
        /// </summary>
        public int bids;

        /// <summary>
        /// Trades are turned down without touching the count, so only purchases alternate.
        /// </summary>
        public void TradeDriver(
            Driver inPlayerDriver,
            long inPayment,
            Team inApproachingTeam,
            Driver inTradeDriver,
            Action? inOnSuccess,
            Action? inOnFail
        ) => inOnFail?.Invoke();

        public void BuyDriver(
            Driver inPlayerDriver,
            long inPayment,
            Team inApproachingTeam,
            Driver inDriverToReplace,
            Action inOnSuccess,
            Action inOnFail
        )
        {
            if (bids++ % 2 == 0)
            {
                inOnFail();
                return;
            }

            // Read before the signing, which changes the driver's contract.
            int endYear = inPlayerDriver.contract.endYear;
            Contract.ContractOffer terms = new();
            terms.Copy(inPlayerDriver.contract);
            inApproachingTeam.driverContractController.SignDriverContract(
                inPlayerDriver,
                inDriverToReplace,
                terms,
                inIsDriverTradeOrPoach: true
            );
            // The buyer takes over the contract as it stands, to the same last season.
            Assert.Equal(endYear, inPlayerDriver.contract.endYear);
            // Success is reported only once the driver has signed, and each bid gets exactly one
            // of the two callbacks.
            inOnSuccess();
        }
    }

    [Theory]
    [InlineData(Championship.Series.SingleSeater)]
    [InlineData(Championship.Series.Endurance)]
    public void TenWintersLeaveEverySeatFilledOnce(Championship.Series inSeries)
    {
        using var test = TestGame.NewCareer(inSeries);
        Presenters.driverMarket = new Haggler();
        DriverManager drivers = test.game.driverManager;
        int moves = 0;

        for (int winter = 0; winter < 10; winter++)
        {
            test.SkipUntil(() =>
                test.game.stateManager.currentState is PreSeasonState { preSeasonState: PreSeasonState.EPreSeasonState.DriverMoveEnd }
            );
            Assert.Equal(DriverMovementManager.State.TweetMoves, drivers.driverMovementManager.state);
            // No chain of moves may still be pending when the market closes, or a seat could be
            // waiting for a driver.
            Assert.Empty(drivers.driverMovementManager.GetList(DriverMovementManager.ChainState.Pending));
            moves += drivers.driverMovementManager.GetList(DriverMovementManager.ChainState.Complete).Count;

            test.SkipUntil(() => test.state == EGameState.Frontend);
            Seats.AssertAllFilledOnce(test.game);
            Assert.True(drivers.GetFreeAgents().Count >= GameStatsConstants.minScoutingPoolSize);
        }

        // Guards against a market that passes the seat checks by hardly moving anybody: ten
        // winters must average more than ten completed entries each.
        Assert.True(moves > 100, $"Only {moves} moves");
        Assert.NotEmpty(drivers.inactiveDrivers);
        Assert.All(drivers.activeDrivers, TraitTests.AssertModifiersAreExplained);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABidForThePlayersDriverEndsWithTheSeatFilledEitherWay(bool inSell)
    {
        using var test = TestGame.NewCareer();
        Haggler player = new() { bids = inSell ? 1 : 0 };
        Presenters.driverMarket = player;
        test.SkipUntil(() => test.state == EGameState.EndSeasonState);

        // A restless star is first in line for any seat that comes up.
        Driver star = test.team.driverData.GetDriverForCar(Team.firstCar);
        // Top stats make him wanted and the trait makes him ready to go, so that a bid for him is
        // sure to come.
        star.stats.SetAllStatsNormalized(1);
        star.traits.TryAssignTrait(TraitID.WantsToLeave, true);
        test.SkipUntil(() =>
            test.game.stateManager.currentState is PreSeasonState { preSeasonState: PreSeasonState.EPreSeasonState.DriverMoveEnd }
        );

        // One more than the starting count in either case, 1 to 2 when selling and 0 to 1 when
        // refusing, so exactly one bid was made.
        Assert.Equal(inSell ? 2 : 1, player.bids);
        Assert.Equal(!inSell, star.IsPlayersDriver());
        Assert.False(star.IsFreeAgent());
        Seats.AssertAllFilledOnce(test.game);
    }
}
