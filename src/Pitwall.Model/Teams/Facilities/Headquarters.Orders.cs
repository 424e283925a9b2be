namespace Pitwall.Model.Teams.Facilities;

public sealed partial class Headquarters
{
    /// <summary>Asks the player to pay for an upgrade, and on a yes starts it. A free one shows its price and the waiver.</summary>
    public void OrderUpgrade(Upgrade inUpgrade, Action? inOnStarted = null)
    {
        if (!CanStart(inUpgrade))
            return;

        HQUpgradesDatabase.HQUpgradesDBEntry row = App.instance.database.hqUpgradesDatabase.GetUpgradeByType(inUpgrade)!;
        long price = (long)(row.GetCost() * GameStatsConstants.millionScalar);
        List<Transaction> bill = [new(price, Transaction.Group.Headquarters, Transaction.Type.Debit, Words.Say(TeamTexts.UpgradeCost))];
        if (mNextBuildingIsFree)
            bill.Add(new(price, Transaction.Group.Headquarters, Transaction.Type.Credit, Words.Say(TeamTexts.UpgradeWaived)));

        FinanceManager finance = Game.instance.financeManager;
        finance.SetIgnoreFinancialBackstory(mNextBuildingIsFree);
        finance.ProcessTransactions(() => BuyUpgrade(inUpgrade, row.GetTime(), inOnStarted), null, bill, GameEnums.Opinion.Good);
        finance.SetIgnoreFinancialBackstory(false);
    }
}
