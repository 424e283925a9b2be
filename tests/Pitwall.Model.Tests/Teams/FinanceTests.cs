namespace Pitwall.Model.Tests.Teams;

public class FinanceTests
{
    private static FinanceManager finance => Game.instance.financeManager;

    [Fact]
    public void TheBalanceIsTheStartingMoneyPlusTheBooks()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Game.instance.player.backstory = Player.Backstory.Financial;

        finance.Book(Debit(1_000_000), Debit(333_333));
        Assert.Equal(66_666, finance.GetTransactionHistory(Transaction.Group.BackstoryFinancial));
        Seasons.Finish();
        game.SaveAndLoad();

        Assert.True(finance.GetTransactionHistory(Transaction.Group.Drivers) < 0);
        Assert.Equal(6_500_000 + Enum.GetValues<Transaction.Group>().Sum(finance.GetTransactionHistory), finance.GetBalance());
        Assert.Equal(6_500_000 + finance.GetTotalMoneyEarnedInSeason() - finance.GetTotalMoneySpentInSeason(), finance.GetBalance());
    }

    [Fact]
    public void TheWeekendShownWithItsRefundAndSeasonFlowsIsTheWeekendBooked()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Game.instance.player.backstory = Player.Backstory.Financial;
        finance.AddBonusPayment(300_000);
        finance.StorePostRaceCosts();
        (long balance, long refunded) = (finance.GetBalance(), finance.GetTransactionHistory(Transaction.Group.BackstoryFinancial));
        long spent = -Enum.GetValues<Transaction.Group>().Select(finance.GetPostRaceCost).Where(amount => amount < 0).Sum();
        long refund = finance.GetPerRaceRefund(inPostRace: true);
        long weekend = Enum.GetValues<Transaction.Group>().Sum(finance.GetPostRaceCost) + refund;
        (long earned, long paid) flows = finance.GetSeasonFlows(inWithWeekendRaced: true);

        finance.OnEventEnd();

        Assert.Equal((long)(spent * FinanceManager.BACKSTORY_REFUND), refund);
        Assert.True(refund > 0 && flows.paid >= spent && flows.earned >= 300_000 + refund);
        Assert.Equal(refunded + refund, finance.GetTransactionHistory(Transaction.Group.BackstoryFinancial));
        Assert.Equal(balance + weekend, finance.GetBalance());
        Assert.Equal(flows, finance.GetSeasonFlows(inWithWeekendRaced: false));
    }

    [Theory]
    [InlineData(5_000_000, false, true)]
    [InlineData(5_000_001, false, false)]
    [InlineData(5_000_001, true, true)]
    public void TheOverdraftLimitStopsOnlyCheckedRequests(long inPrice, bool inUnchecked, bool inIsPaid)
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Game.instance.player.backstory = Player.Backstory.Driver;
        finance.SetInitialBalance(0);
        bool? isPaid = null;

        finance.ProcessTransaction(() => isPaid = true, () => isPaid = false, Debit(inPrice), inDontCheckCosts: inUnchecked);

        Assert.Equal((inIsPaid, inIsPaid ? -inPrice : 0), (isPaid, finance.GetBalance()));
    }

    [Fact]
    public void LossesBringWarningsThenBankruptcyUnlessTheTeamRecovers()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        var bank = new Bank();
        (Presenters.finance, Presenters.payments) = (bank, bank);
        foreach (long balance in new long[] { -1, -1, 0, -1, -1, -1, -1 })
        {
            finance.SetInitialBalance(balance);
            finance.CheckBankruptcyState(() => bank.letters.Add("fine"));
        }

        finance.AddExtraBankruptcyRace();
        finance.CheckBankruptcyState(() => bank.letters.Add("fine"));
        Assert.Equal(["3 left", "2 left", "fine", "3 left", "2 left", "1 left", "bankrupt", "bankrupt"], bank.letters);
    }

    private static Transaction Debit(long inAmount) => new(inAmount, Transaction.Group.Parts, Transaction.Type.Debit, "");

    private sealed class Bank : IFinancePresenter, IPaymentPresenter
    {
        public void ShowFireDriversOnLeavingEndurance(Action inOnDone) => inOnDone();

        public readonly List<string> letters = [];

        public void ShowRequest(FinanceRequest inRequest) => inRequest.Confirm();

        public void ShowBankruptcyWarning(Action inOnContinue) => letters.Add($"{finance.GetBankruptcyRacesRemaining()} left");

        public void ShowBankruptcy(Action inOnContinue) => letters.Add("bankrupt");

        public void ExtendBankruptcy() => letters.Add("extended");
    }
}
