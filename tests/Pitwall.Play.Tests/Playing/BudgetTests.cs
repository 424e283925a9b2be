namespace Pitwall.Play.Tests.Playing;

public sealed class BudgetTests : OwnPlaytest
{
    private const int WAGE = 5_000_000;

    public BudgetTests() => mPlay.StartCareer(Championship.Series.SingleSeater);

    private Game game => mPlay.game;

    // Raising the terms until a driver says yes once renewed a star on wages that took the team seven million into the red.
    [Fact]
    public void ARenewalIsAffordableOnlyWhileTheSeasonCanPayIt()
    {
        Driver driver = mPlay.team.SeatedDrivers().First();
        Contract.ContractOffer terms = new();
        terms.Copy(driver.contract);
        bool present = Budget.CanAfford(driver, terms);
        terms.perRaceCost += WAGE;

        Assert.Equal((true, false), (present, Budget.CanAfford(driver, terms)));
    }

    // The prize comes in at a season's end and the wages go out at every race of the next, so the winter's money has a whole season
    // to see through: the trial player spent it as if one race were left, and its strong careers ran into the red by midsummer.
    [Fact]
    public void TheWinterKeepsWhatTheNextSeasonsWagesWillTake()
    {
        mPlay.SkipUntil(() => mPlay.team.championship.HasSeasonEnded() && game.stateManager.currentState is FrontendState);
        foreach (Driver driver in mPlay.team.SeatedDrivers())
        {
            Contract.ContractOffer terms = new();
            terms.Copy(driver.contract);
            terms.perRaceCost = WAGE;
            driver.contract.Renew(terms);
        }
        game.financeManager.UpdateDriverPerRaceCosts();
        int races = mPlay.team.championship.eventCount;
        long wages = 2L * WAGE * races;
        game.financeManager.SetInitialBalance(wages / 2);

        Assert.True(races > 1);
        Assert.True(Budget.uncommitted < 0, $"{Budget.uncommitted} free with {races} races of {2 * WAGE} wages to pay");
    }
}
