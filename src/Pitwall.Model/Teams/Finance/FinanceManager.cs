/*
 * Keeps the balance beside the season's totals by group, by direction and by influence group. Book
 * and ProcessTransaction both lead to ProcessTransactions, which adds the background's refund and
 * wraps the lines in a request that is either shown to the player or confirmed at once. The
 * request carries Apply as its success action, and Apply moves the balance and the totals
 * together, so the season's opening balance can be worked back from them. A new season clears the
 * totals and leaves the balance alone.
 */
namespace Pitwall.Model.Teams.Finance;

/// <summary>The player's money. Once a career has begun, only a <see cref="Transaction"/> changes the balance.</summary>
public sealed partial class FinanceManager : ReferenceCounter
{
    public const long LOWER_LIMIT = -5_000_000;

    public const float BACKSTORY_REFUND = 0.05f;

    private readonly int[] mInfluenceHistory = new int[(int)InfluenceManager.Group.Count];
    private readonly long[] mTransactionHistory = new long[(int)Transaction.Group.Count];
    /// <summary>
    /// Indexed by Transaction.Type, so Credit and Debit must be 0 and 1. Both totals add the
    /// unsigned amount: a balance of 12,000,000 after earning 5,000,000 and spending 3,000,000
    /// means that the season opened on 10,000,000.
    /// </summary>
    private readonly long[] mTypeHistory = new long[2];
    private long mBalance;
    private bool mIgnoreFinancialDiscount;

    private static readonly Scoped<Action<long>?> sOnBalanceChangedSlot = new();

    public static event Action<long>? onBalanceChanged
    {
        add => sOnBalanceChangedSlot.value += value;
        remove => sOnBalanceChangedSlot.value -= value;
    }

    /// <summary>
    /// Sets the balance without a transaction, so no season total moves and onBalanceChanged is not
    /// raised.
    /// </summary>
    public void SetInitialBalance() =>
        mBalance = (long)(Game.instance.player.team.championship.newGameStartingMoney * GameStatsConstants.millionScalar);

    public void SetInitialBalance(long inBalance) => mBalance = inBalance;

    public long GetBalance() => mBalance;

    /// <summary>
    /// Read while a request is being put together, not when it is confirmed. OrderUpgrade can
    /// therefore switch it back off as soon as ProcessTransactions returns, even if the player has
    /// yet to answer.
    /// </summary>
    public void SetIgnoreFinancialBackstory(bool inValue) => mIgnoreFinancialDiscount = inValue;

    /// <summary>
    /// A group outside the array reads as 0 here, whereas Apply would throw on it.
    /// </summary>
    public long GetTransactionHistory(Transaction.Group inGroup) => mTransactionHistory.ElementAtOrDefault((int)inGroup);

    public int GetInfluenceHistory(InfluenceManager.Group inGroup) => mInfluenceHistory.ElementAtOrDefault((int)inGroup);

    public long GetTotalMoneyEarnedInSeason() => mTypeHistory[(int)Transaction.Type.Credit];

    public long GetTotalMoneySpentInSeason() => mTypeHistory[(int)Transaction.Type.Debit];

    /// <summary>
    /// The balance that the season's books count from: what the season so far has earned and spent, taken back off the balance.
    /// The winter's payments are booked to the season just ended, so the next season opens on what they left.
    /// </summary>
    public long GetSeasonOpeningBalance() => mBalance - GetTotalMoneyEarnedInSeason() + GetTotalMoneySpentInSeason();

    public void OnNewSeasonStart()
    {
        Array.Clear(mInfluenceHistory);
        Array.Clear(mTransactionHistory);
        Array.Clear(mTypeHistory);
        // Has to go with the totals it was copied from. A mark of -300,000 left standing against a
        // cleared total would make GetPaidSinceRace report 300,000 of income.
        mHistoryAtRaceEnd.Clear();
        UpdateAllPerRaceCosts();
    }

    /// <summary>Books transactions at once, whatever the balance and without asking.</summary>
    public void Book(params IEnumerable<Transaction> inTransactions) =>
        ProcessTransactions(inOnSuccess: null, inOnFail: null, inTransactions, inDontCheckCosts: true, inShowDialogBox: false);

    public void ProcessTransaction(
        Action? inOnSuccess,
        Action? inOnFail,
        Transaction inTransaction,
        GameEnums.Opinion inTransactionOpinion = GameEnums.Opinion.OK,
        bool inDontCheckCosts = false,
        bool inShowDialogBox = true,
        bool inTryHideCancel = false,
        string? inTitleText = null,
        string? inSubtitleText = null,
        string? inInfluenceFlavourText = null,
        bool inIsIrreversible = false
    ) =>
        ProcessTransactions(
            inOnSuccess,
            inOnFail,
            [inTransaction],
            inTransactionOpinion,
            inDontCheckCosts,
            inShowDialogBox,
            inTryHideCancel,
            inTitleText,
            inSubtitleText,
            inInfluenceFlavourText,
            inIsIrreversible
        );

    /// <summary>The overdraft limit applies only to what the player is asked to confirm.</summary>
    public void ProcessTransactions(
        Action? inOnSuccess,
        Action? inOnFail,
        IEnumerable<Transaction> inTransactions,
        GameEnums.Opinion inTransactionOpinion = GameEnums.Opinion.OK,
        bool inDontCheckCosts = false,
        bool inShowDialogBox = true,
        bool inTryHideCancel = false,
        string? inTitleText = null,
        string? inSubtitleText = null,
        string? inInfluenceFlavourText = null,
        bool inIsIrreversible = false
    )
    {
        // Copied because the refund is appended to it, and because the request and Apply must work
        // on the same lines however the caller built the sequence.
        List<Transaction> transactions = [.. inTransactions];
        AddBackstoryRefund(transactions);
        var request = new FinanceRequest(transactions, () => Apply(transactions, inOnSuccess), inOnFail)
        {
            checkCosts = inShowDialogBox && !inDontCheckCosts,
            tryHideCancel = inTryHideCancel,
            opinion = inTransactionOpinion,
            title = inTitleText,
            subtitle = inSubtitleText,
            influenceFlavourText = inInfluenceFlavourText,
            isIrreversible = inIsIrreversible,
        };

        // Without a presenter the request is confirmed unasked, even when a dialog was wanted.
        if (inShowDialogBox && Presenters.payments is { } presenter)
            presenter.ShowRequest(request);
        else
            request.Confirm();
    }

    /// <summary>What the financier's background gives back on a request that spends this much.</summary>
    public long GetBackstoryRefund(long inSpent) =>
        mIgnoreFinancialDiscount || Game.instance.player.backstory != Player.Backstory.Financial ? 0 : (long)(inSpent * BACKSTORY_REFUND);

    private void AddBackstoryRefund(List<Transaction> inTransactions)
    {
        // Only debits count, and credits do not offset them: a 1,000,000 bill that is waived in
        // full would still earn 50,000, which is why a free building turns the refund off first.
        long spent = inTransactions.Where(line => line.GetTransactionType() == Transaction.Type.Debit).Sum(line => line.GetAmount());
        long refund = GetBackstoryRefund(spent);
        // The cast drops fractions, so spending 19 earns nothing and adds no line.
        if (refund != 0)
            inTransactions.Add(
                new Transaction(
                    refund,
                    Transaction.Group.BackstoryFinancial,
                    Transaction.Type.Credit,
                    Localisation.Localise(TeamTexts.BackstoryRefund)
                )
            );
    }

    private void Apply(List<Transaction> inTransactions, Action? inOnSuccess)
    {
        foreach (Transaction transaction in inTransactions)
        {
            mBalance += transaction.signedAmount;
            mTransactionHistory[(int)transaction.GetGroup()] += transaction.signedAmount;
            mTypeHistory[(int)transaction.GetTransactionType()] += transaction.GetAmount();
            // Influence without a group is left out of the history but still reaches the influence
            // manager below.
            if (transaction.GetInfluenceGroup() != InfluenceManager.Group.None)
                mInfluenceHistory[(int)transaction.GetInfluenceGroup()] += transaction.signedInfluence;
            if (transaction.signedInfluence != 0)
                Game.instance.influenceManager.AddInfluence(transaction.signedInfluence);
        }

        // Runs once all the lines are booked, so the callback sees the new balance. If it books
        // more, listeners hear that balance first and then the same latest figure again from here.
        inOnSuccess?.Invoke();
        sOnBalanceChangedSlot.value?.Invoke(mBalance);
    }
}
