namespace Pitwall.Model.People.Market;

/// <summary>Works out the rivals' offers for the player's drivers: swaps during the season, and purchases in the winter.</summary>
public sealed class DriverTradeController
{
    public const int SEASON_COOLDOWN_SWAP = 3;
    public const float MINIMUM_DRIVER_TRADE_ABILITY_DIFFERENCE_STARS = 0.25f;
    public const float MIN_BUY_DRIVER_COST_MILLIONS = 1f;
    public const float MAX_BUY_DRIVER_COST_MILLIONS = 8f;
    public const long TRADE_DRIVER_COST_PER_STAR = 2_500_000;

    private const int FIRST_SWAP_EVENT = 3;
    private const int MIN_EVENTS_LEFT_FOR_SWAP = 2;
    private const int PLACES_ABOVE_EXPECTED_TO_POACH = 2;

    private Team mTeam = null!;
    private int mDriverSwapCooldownSeasons;

    public Driver? playerDriverToPoach;
    public Driver? driverToTrade;

    private List<Driver> expectedOrder =>
        Game.instance.player.playerStats.seasonStartExpectedDriverOrder[mTeam.championship.championshipID];

    public void Start(Team inTeam) => mTeam = inTeam;

    public void OnSeasonEnd() => mDriverSwapCooldownSeasons--;

    public bool TryQueueDriverTrade() =>
        mDriverSwapCooldownSeasons <= 0
        && mTeam.championship.eventNumber >= FIRST_SWAP_EVENT
        && mTeam.championship.eventsRemainingAfterCurrent >= MIN_EVENTS_LEFT_FOR_SWAP
        && TryQueueDriverSwap();

    public bool TryQueueDriverSwap()
    {
        (playerDriverToPoach, driverToTrade) = GetListOfPoachableDrivers()
            .Select(driver => (ours: driver, theirs: GetEligibleDriverInSeriesForSwap(driver)))
            .FirstOrDefault(swap => swap.theirs != null);
        return driverToTrade != null;
    }

    /// <summary>Offers the queued swap, unless one of its drivers has moved since.</summary>
    public void DoDriverTrade(Action? inOnComplete)
    {
        (Driver? ours, Driver? theirs) = (playerDriverToPoach, driverToTrade);
        playerDriverToPoach = driverToTrade = null;
        if (ours?.IsPlayersDriver() != true || theirs == null || theirs.IsFreeAgent() || theirs.IsPlayersDriver())
        {
            inOnComplete?.Invoke();
            return;
        }

        mDriverSwapCooldownSeasons = SEASON_COOLDOWN_SWAP;
        if (Presenters.driverMarket is { } presenter)
            presenter.TradeDriver(ours, GetPaymentToPlayerForTrade(ours, theirs), theirs.GetTeam(), theirs, inOnComplete, inOnComplete);
        else
            inOnComplete?.Invoke();
    }

    /// <summary>With nobody there to accept it, the offer counts as refused.</summary>
    public void TryBuyDriver(Driver inDriverToBuy, Team inTeamPurchasing, Driver inDriverToReplace, Action inOnSuccess, Action inOnFail)
    {
        if (Presenters.driverMarket is { } presenter)
            presenter.BuyDriver(
                inDriverToBuy,
                GetPaymentToBuyDriver(inDriverToBuy),
                inTeamPurchasing,
                inDriverToReplace,
                inOnSuccess,
                inOnFail
            );
        else
            inOnFail();
    }

    /// <summary>The player's drivers who are doing clearly better than expected, starting from a random seat.</summary>
    public List<Driver> GetListOfPoachableDrivers()
    {
        List<Driver> drivers = mTeam.SeatedDrivers();
        int start = RandomUtility.GetRandom(0, drivers.Count);
        return
        [
            .. drivers
                .Skip(start)
                .Concat(drivers.Take(start))
                .Where(driver => IsTradeable(driver) && PlacesAboveExpected(driver) >= PLACES_ABOVE_EXPECTED_TO_POACH),
        ];
    }

    /// <summary>Tries rivals at random for one who is disappointing their team, so it may miss one who is.</summary>
    public Driver? GetEligibleDriverInSeriesForSwap(Driver inDriverToPoach)
    {
        List<Driver> field = expectedOrder;
        return field
            .Select(_ => field[RandomUtility.GetRandom(0, field.Count)])
            .FirstOrDefault(driver =>
                !driver.IsFreeAgent()
                && !driver.IsPlayersDriver()
                && driver.GetTeam().championship == mTeam.championship
                && IsTradeable(driver)
                && PlacesAboveExpected(driver) < 0
                && PlayerCanAffordSwap(inDriverToPoach, driver)
                && Math.Abs(StarsAhead(inDriverToPoach, driver)) > MINIMUM_DRIVER_TRADE_ABILITY_DIFFERENCE_STARS
            );
    }

    public bool PlayerCanAffordSwap(Driver inDriverToPoach, Driver inDriverToGain) =>
        Game.instance.financeManager.GetBalance() + GetPaymentToPlayerForTrade(inDriverToPoach, inDriverToGain)
        > FinanceManager.LOWER_LIMIT;

    /// <summary>Negative when the player gets the better driver, and pays.</summary>
    public long GetPaymentToPlayerForTrade(Driver inPlayerDriverToTake, Driver inAIDriverToGive)
    {
        float stars = StarsAhead(inPlayerDriverToTake, inAIDriverToGive);
        return Math.Abs(stars) < MINIMUM_DRIVER_TRADE_ABILITY_DIFFERENCE_STARS
            ? 0
            : RoundSwapPayment(Maths.FloorToInt(stars * TRADE_DRIVER_COST_PER_STAR));
    }

    /// <summary>
    /// Rounds a swap's price to the nearest hundred thousand by its size, whichever way the money goes, so that
    /// turning a swap round only flips the sign: the player never pays more, or less, than he would be paid.
    /// </summary>
    public static long RoundSwapPayment(int inValue) =>
        Math.Sign(inValue) * (long)MathsUtility.RoundToNearestHundredThousands(Math.Abs(inValue));

    public long GetPaymentToBuyDriver(Driver inPlayerDriverToTake)
    {
        float millions = Maths.Lerp(MIN_BUY_DRIVER_COST_MILLIONS, MAX_BUY_DRIVER_COST_MILLIONS, inPlayerDriverToTake.stats.GetRating01());
        return inPlayerDriverToTake.contract.GetReleaseSettlementCost()
            + MathsUtility.RoundToNearestHundredThousands(Maths.RoundToInt(millions * GameStatsConstants.millionScalar));
    }

    private bool IsTradeable(Driver inDriver) =>
        expectedOrder.Contains(inDriver)
        && !inDriver.IsPassedPeakAge()
        && !inDriver.IsReplacementPerson()
        && !inDriver.IsRetiringThisSeason();

    private int PlacesAboveExpected(Driver inDriver) => expectedOrder.IndexOf(inDriver) + 1 - inDriver.GetCurrentChampionshipPosition();

    private static float StarsAhead(Driver inDriver, Driver inOther) =>
        inDriver.stats.GetRatingUIStars() - inOther.stats.GetRatingUIStars();
}
