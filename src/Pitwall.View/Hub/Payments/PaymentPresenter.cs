/*
 * Hands a payment request to the finance dialog, which shows or queues it.
 */
namespace Pitwall.View.Hub.Payments;

public sealed class PaymentPresenter : ViewService, IPaymentPresenter
{
    public void ShowRequest(FinanceRequest inRequest) => dialogs.GetDialog<FinanceDialogBox>().Show(inRequest);
}
