namespace Pitwall.Model.Teams.Finance;

/// <summary>Transactions that wait for the player's yes or no. Only the first answer counts.</summary>
public sealed class FinanceRequest(IReadOnlyList<Transaction> inTransactions, Action inOnConfirm, Action? inOnCancel)
{
    private bool mIsAnswered;

    public bool checkCosts { get; init; }
    public bool tryHideCancel { get; init; }
    public GameEnums.Opinion opinion { get; init; }
    public string? title { get; init; }
    public string? subtitle { get; init; }
    public string? influenceFlavourText { get; init; }

    /// <summary>Its yes lets someone go or gives something up for good (a firing, a sale, a scrapped part), so only a click gives it.</summary>
    public bool isIrreversible { get; init; }

    public IReadOnlyList<Transaction> transactions => inTransactions;
    public long total => inTransactions.Sum(transaction => transaction.signedAmount);
    public int influenceChange => inTransactions.Sum(transaction => transaction.signedInfluence);
    public long perRaceChange => inTransactions.Sum(transaction => transaction.GetCostPerRaceAmount());

    /// <summary>The change in what a race costs all told, with the financier's refund on what the change spends.</summary>
    public long perRaceNetChange =>
        perRaceChange
        + Game.instance.financeManager.GetBackstoryRefund(
            -inTransactions
                .Where(transaction => transaction.GetGroup() != Transaction.Group.Sponsors)
                .Sum(transaction => transaction.GetCostPerRaceAmount())
        );

    /// <summary>How far past the overdraft limit the request would take the team.</summary>
    public long shortfall => FinanceManager.LOWER_LIMIT - (Game.instance.financeManager.GetBalance() + total);

    public bool isAffordable => !checkCosts || total >= 0 || shortfall <= 0;

    /// <summary>Books the transactions, unless the team cannot afford them: that counts as backing out.</summary>
    public void Confirm() => Answer(isAffordable ? inOnConfirm : inOnCancel);

    public void Cancel() => Answer(inOnCancel);

    private void Answer(Action? inOutcome)
    {
        if (mIsAnswered)
            return;

        mIsAnswered = true;
        inOutcome?.Invoke();
    }
}
