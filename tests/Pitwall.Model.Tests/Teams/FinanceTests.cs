/*
 * Checks the team's money through the finance manager of a new career: the books against the
 * balance, the race weekend's preview against its booking, the overdraft limit, the road to
 * bankruptcy and the cuts the bank demands. Amounts are whole numbers, compared exactly. Several
 * tests take a figure first, let the manager act, then compare, so the order of reads and calls
 * matters. Bank stands in for the player's screens and records the bankruptcy letters.
 */
namespace Pitwall.Model.Tests.Teams;

public class FinanceTests
{
    /// <summary>
    /// Looked up on every use, since each test makes a game of its own; a stored manager could
    /// belong to an earlier one.
    /// </summary>
    private static FinanceManager finance => Game.instance.financeManager;

    [Fact]
    public void TheBalanceIsTheStartingMoneyPlusTheBooks()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Game.instance.player.backstory = Player.Backstory.Financial;

        finance.Book(Debit(1_000_000), Debit(333_333));
        // The debits total 1,333,333 and about a twentieth comes back: 66,666.65, cut to a whole
        // 66,666.
        Assert.Equal(66_666, finance.GetTransactionHistory(Transaction.Group.BackstoryFinancial));
        Seasons.Finish();
        game.SaveAndLoad();

        Assert.True(finance.GetTransactionHistory(Transaction.Group.Drivers) < 0);
        // Group histories are signed, so their plain sum is the net change, while the season's
        // spending below is a positive figure to subtract. Both routes must still meet the balance
        // after the save and load.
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
        // Outgoings are negative, so the sum is negated to give a positive amount for the refund
        // check.
        long spent = -Enum.GetValues<Transaction.Group>().Select(finance.GetPostRaceCost).Where(amount => amount < 0).Sum();
        long refund = finance.GetPerRaceRefund(inPostRace: true);
        long weekend = Enum.GetValues<Transaction.Group>().Sum(finance.GetPostRaceCost) + refund;
        (long earned, long paid) flows = finance.GetSeasonFlows(inWithWeekendRaced: true);

        // The preview figures above must be read before this call, which books the weekend and
        // moves the balance they are compared with.
        finance.OnEventEnd();

        Assert.Equal((long)(spent * FinanceManager.BACKSTORY_REFUND), refund);
        // A refund of zero would let the equalities pass without testing anything.
        Assert.True(refund > 0 && flows.paid >= spent && flows.earned >= 300_000 + refund);
        Assert.Equal(refunded + refund, finance.GetTransactionHistory(Transaction.Group.BackstoryFinancial));
        Assert.Equal(balance + weekend, finance.GetBalance());
        // Once booked, the weekend is part of the season's flows, so leaving it out of the preview
        // must give the same pair as adding it did before.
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
        // From zero, a debit of 5,000,000 is still paid and one more is refused, so the limit
        // itself is allowed.
        finance.SetInitialBalance(0);
        bool? isPaid = null;

        finance.ProcessTransaction(() => isPaid = true, () => isPaid = false, Debit(inPrice), inDontCheckCosts: inUnchecked);

        // isPaid stays null if neither callback runs, which matches neither expected value.
        Assert.Equal((inIsPaid, inIsPaid ? -inPrice : 0), (isPaid, finance.GetBalance()));
    }

    [Fact]
    public void LossesBringWarningsThenBankruptcyUnlessTheTeamRecovers()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        var bank = new Bank();
        (Presenters.finance, Presenters.payments) = (bank, bank);
        // Zero counts as recovery and starts the count again: the third balance brings "fine", and
        // the next loss is back at "3 left".
        foreach (long balance in new long[] { -1, -1, 0, -1, -1, -1, -1 })
        {
            finance.SetInitialBalance(balance);
            finance.CheckBankruptcyState(() => bank.letters.Add("fine"));
        }

        // The balance is still -1, and a race granted after bankruptcy does not undo it: the next
        // check says "bankrupt" again.
        finance.AddExtraBankruptcyRace();
        finance.CheckBankruptcyState(() => bank.letters.Add("fine"));
        Assert.Equal(["3 left", "2 left", "fine", "3 left", "2 left", "1 left", "bankrupt", "bankrupt"], bank.letters);
    }

    // A pay driver's backers go with him: the bank's cuts must count what they brought, so that the figure the cuts promise is the
    // one they leave, and a team that can break even by keeping him is not wound up for want of letting him go.
    [Fact]
    public void TheBanksCutsLeaveTheCostPerRaceThatTheyPromise()
    {
        using var test = TestGame.NewCareer();
        Driver backed = test.team.SeatedDrivers()[0];
        backed.traits.SetPermanentTrait(TraitID.PayDriver);
        finance.UpdateAllPerRaceCosts();
        Person[] others = [.. new Redundancies(Redundancies.Cause.Bankruptcy).candidates.Where(person => person != backed)];
        // Shifts the balance by the opposite of the per-race total left once the others go, so
        // that letting them go is just enough while the backed driver stays.
        finance.AddBonusPayment(-new Redundancies(Redundancies.Cause.Bankruptcy).GetPerRaceTotalWithout(others));

        var cuts = new Redundancies(Redundancies.Cause.Bankruptcy);
        Assert.True(Redundancies.GetSaving(backed) < 0);
        Assert.False(cuts.isHopeless);
        Assert.True(cuts.IsEnough(others));
        Assert.False(cuts.IsEnough([.. others, backed]));

        Person[] leaving = [backed, test.team.engineers[0]];
        // Taken before the cuts are carried out, with one leaver who brings money in and one who
        // is paid, so both signs are in the sum.
        long promised = cuts.GetPerRaceTotalWithout(leaving);
        cuts.CarryOut(leaving, () => { });
        Assert.Equal(promised, finance.GetPerRaceCostTotal());
    }

    private static Transaction Debit(long inAmount) => new(inAmount, Transaction.Group.Parts, Transaction.Type.Debit, "");

    private sealed class Bank : IFinancePresenter, IPaymentPresenter
    {
        public void ShowFireDriversOnLeavingEndurance(Action inOnDone) => inOnDone();

        public readonly List<string> letters = [];

        public void ShowRequest(FinanceRequest inRequest) => inRequest.Confirm();

        /// <summary>
        /// The count is read as the warning is shown, so it must be up to date by then. The
        /// callback is not run, so "fine" can only come from the manager itself.
        /// </summary>
        public void ShowBankruptcyWarning(Action inOnContinue) => letters.Add($"{finance.GetBankruptcyRacesRemaining()} left");

        public void ShowBankruptcy(Action inOnContinue) => letters.Add("bankrupt");

        public void ExtendBankruptcy() => letters.Add("extended");
    }
}
