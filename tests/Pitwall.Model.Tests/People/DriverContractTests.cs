/*
 * Checks contract offers, signings, releases, swap prices and the scouting badge against the
 * running rules of a career. Tests that need a world build their own with TestGame.NewCareer and
 * dispose it on leaving, since they change drivers, contracts and money in place. Signings and
 * releases go through the player's team's DriverContractController, and Seats.AssertAllFilledOnce
 * then checks the seats across the whole game, because one deal can touch the buyer, the seller
 * and whoever refills the gap.
 */
namespace Pitwall.Model.Tests.People;

public sealed class DriverContractTests
{
    [Fact]
    public void AMeanOfferFallsShortAndAGenerousOneSatisfiesAnybody()
    {
        using var test = TestGame.NewCareer();
        Championship.Series series = test.championship.series;
        foreach (DriverContract contract in test.game.driverManager.activeDrivers.Select(driver => driver.contract))
        {
            // The mean offer pairs the driver's own minimum wage and fee with the lower status, so
            // the bounds are taken per driver and per series rather than as fixed sums.
            ContractOfferFor(
                contract,
                contract.GetDriverMinWage(series),
                contract.GetDriverMinSigningFee(series),
                DriverContract.Status.Two,
                out float mean
            );
            ContractOfferFor(
                contract,
                contract.GetDriverMaxWage(series),
                contract.GetDriverMaxSigningFee(series),
                DriverContract.Status.One,
                out float generous
            );
            // The threshold belongs to each contract, so the mean offer only has to miss that
            // driver's own mark, while the generous one must reach the full opinion of 1 to three
            // decimals.
            Assert.True(mean < contract.GetContractThresholdNormalised());
            Assert.Equal(1, generous, 3);
        }

        // The length is the one the driver desires in both offers, so only wage, fee and status
        // can separate the two opinions.
        static void ContractOfferFor(
            DriverContract inContract,
            int inWage,
            int inFee,
            DriverContract.Status inStatus,
            out float outOpinion
        ) =>
            outOpinion = inContract.GetOfferOpinionNormalised(
                Contract.ContractOffer.CreateDriverContractOffer(inWage, inFee, inStatus, inContract.GetDesiredContractLength())
            );
    }

    // Scouting's badge counts the drivers who have come to want to talk, and the list of the interested is where the player finds
    // them: a new career's badge read 49 over a list of 23, counting those who would not race in the series or drive for the player.
    [Fact]
    public void TheScoutingBadgeCountsOnlyDriversThatTheListOfTheInterestedShows()
    {
        using var test = TestGame.NewCareer();
        NotificationsManager notices = test.game.notificationManager;
        // A local function rather than a variable, so that each assertion reads the count afresh
        // after the changes before it.
        int Badge() => notices.GetNotificationNumber(NotificationsManager.Notification.ScoutingInterested);
        Assert.Equal(
            new ScoutingSearch { view = ScoutingSearch.Scope.Interested }
                .Run()
                .Count,
            Badge()
        );

        // Clearing the count first means that any number read below comes from this one driver.
        notices.ResetNotification(NotificationsManager.Notification.ScoutingInterested);
        // The driver passes the free agent and retirement conditions but is too good for the
        // player and does not prefer the series, so his willingness alone must leave the badge at
        // 0. First throws if the new career holds nobody like this.
        Driver elsewhere = test.game.driverManager.activeDrivers.First(driver =>
            driver.IsFreeAgent()
            && !driver.IsRetiringThisSeason()
            && driver.contract.isTooGoodForPlayer
            && !driver.PrefersSeries(test.championship.series)
        );
        elsewhere.contract.SetWillNegotiateWithPlayer(true);
        Assert.Equal(0, Badge());
        elsewhere.SetPrefersSeries(test.championship.series, true);
        // The flag is already true from the earlier step, so it is lowered and raised again to
        // make the change happen while the driver prefers the series.
        elsewhere.contract.SetWillNegotiateWithPlayer(false);
        elsewhere.contract.SetWillNegotiateWithPlayer(true);
        Assert.Equal((true, 1), (elsewhere.contract.WantsToNegotiateWithPlayer(), Badge()));
    }

    [Theory]
    [InlineData(Championship.Series.SingleSeater)]
    [InlineData(Championship.Series.Endurance)]
    public void SigningARivalsDriverRefillsTheirSeatEvenIfTheyHaveJustStartedToDecline(Championship.Series inSeries)
    {
        using var test = TestGame.NewCareer(inSeries);
        Team rival = test.championship.GetTeamList().First(team => team != test.team);
        Driver target = rival.SeatedDrivers()[^1];
        Driver outgoing = test.team.SeatedDrivers()[^1];
        // Set beforehand so that the later check that he no longer wants to negotiate proves the
        // signing changed something.
        outgoing.contract.SetWillNegotiateWithPlayer(true);
        target.racesSincePeak = 1;

        // The highest status depends on the series, so it is asked for rather than written in,
        // which lets both cases share the test.
        DriverContract.Status status = DriverContract.GetHighestStatus(inSeries);
        test.team.driverContractController.SignDriverContract(
            target,
            outgoing,
            Contract.ContractOffer.CreateDriverContractOffer(123_000, 0, status, DriverContract.ContractLength.Long)
        );

        Seats.AssertAllFilledOnce(test.game);
        Assert.Equal((true, 2020, status), (target.IsPlayersDriver(), target.contract.endYear, target.contract.status));
        // The seat that the rival loses must go to a real driver, not to a replacement person.
        Assert.DoesNotContain(rival.SeatedDrivers(), driver => driver.IsReplacementPerson());
        Assert.True(outgoing.IsFreeAgent() && outgoing.contract.IsOnNegotiationCooldown());
        Assert.False(outgoing.contract.WantsToNegotiateWithPlayer());
        // A mechanic starts at 50 with the driver who arrives and drops to 0 with the one who
        // leaves.
        Assert.Equal(50, test.team.mechanics[0].relationships.GetRelationshipWithDriver(target));
        Assert.Equal(0, test.team.mechanics[0].relationships.GetRelationshipWithDriver(outgoing));
        // Backers' payments count for the team and contract costs against it: a driver paid for at
        // 30 and costing 100 a race adds -70 to the total.
        Assert.Equal(
            test.team.SeatedDrivers().Sum(driver => (long)driver.traits.perRacePayment - driver.contract.perRaceCost),
            test.game.financeManager.GetPerRaceCost(Transaction.Group.Drivers)
        );
    }

    [Fact]
    public void FiringSeatsAStandInWhoLeavesTheGameWhenReplaced()
    {
        using var test = TestGame.NewCareer();
        DriverContractController contracts = test.team.driverContractController;
        Driver fired = test.team.SeatedDrivers()[0];

        // The release fills the seat in the same call and returns whoever now sits in it.
        Driver standIn = contracts.ReleaseDriver(fired);
        Assert.Equal(
            (true, 0, 0),
            (standIn.IsReplacementPerson(), standIn.contract.perRaceCost, standIn.contract.GetReleaseSettlementCost())
        );
        Assert.True(standIn.traits.HasTrait(TraitID.Temp));
        Assert.Equal(DriverContract.Status.One, test.team.SeatedDrivers()[1].contract.status);

        contracts.SignDriverContract(fired, standIn, Contract.ContractOffer.CreateBlankDriverContract());
        Assert.True(standIn.IsInactive());
        Seats.AssertAllFilledOnce(test.game);
    }

    [Fact]
    public void ASwapIsPricedByTheStarsBetweenTheDrivers()
    {
        using var test = TestGame.NewCareer();
        Driver best = test.game.driverManager.GetDriverByID(1)!;
        Driver worst = test.game.driverManager.GetDriverByID(63)!;
        DriverTradeController trades = test.team.driverTradeController;

        // The sign tells who pays: giving up the better driver brings the player money, the
        // reverse swap costs the same sum, and a driver against himself is worth nothing.
        Assert.Equal(11_400_000, trades.GetPaymentToPlayerForTrade(best, worst));
        Assert.Equal(-11_400_000, trades.GetPaymentToPlayerForTrade(worst, best));
        Assert.Equal(0, trades.GetPaymentToPlayerForTrade(best, best));
        // The swap costs 11.4 million, yet it is refused at a balance of 6 million and allowed at
        // 7 million, so the limit being tested is not the full price.
        test.game.financeManager.SetInitialBalance(6_000_000);
        Assert.False(trades.PlayerCanAffordSwap(worst, best));
        test.game.financeManager.SetInitialBalance(7_000_000);
        Assert.True(trades.PlayerCanAffordSwap(worst, best));
    }

    /// <summary>
    /// The negative rows separate rounding to the nearest from cutting off or rounding down:
    /// -2,360,000 must give -2,400,000, and -625,000 must give -600,000. A half goes away from
    /// zero, as -150,000 to -200,000 shows.
    /// </summary>
    [Theory]
    [InlineData(625_000, 600_000)]
    [InlineData(-625_000, -600_000)]
    [InlineData(149_999, 100_000)]
    [InlineData(-150_000, -200_000)]
    [InlineData(2_345_678, 2_300_000)]
    [InlineData(-2_345_678, -2_300_000)]
    [InlineData(-2_360_000, -2_400_000)]
    [InlineData(-49_999, 0)]
    public void ASwapPriceRoundsToTheNearestHundredThousandEitherWay(int inRaw, long inRounded) =>
        Assert.Equal(inRounded, DriverTradeController.RoundSwapPayment(inRaw));
}
