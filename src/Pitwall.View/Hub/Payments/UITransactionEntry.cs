/*
 * Shows one transaction as a list row, with its description first and its signed amount at the
 * right.
 */
namespace Pitwall.View.Hub.Payments;

public sealed class UITransactionEntry : ListRow
{
    private readonly Label mTitle = new(Theme.Body);
    private readonly Label mAmount = new Label(Theme.Strong).Right();

    public UITransactionEntry() => this.Min(inHeight: Theme.SmallControlHeight).Add([mTitle.Grow(), mAmount]);

    /// <summary>
    /// Sets everything the row shows, so a row can be set up again for another transaction.
    /// </summary>
    public void Setup(Transaction inTransaction)
    {
        mTitle.text = inTransaction.GetDescription();
        mAmount.text = GameUtility.GetCurrencyString(inTransaction.signedAmount);
        mAmount.color = GameColours.GetCurrencyColor(inTransaction.signedAmount);
    }
}
