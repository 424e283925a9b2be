namespace Pitwall.Model.Teams.Finance;

public interface IPaymentPresenter
{
    /// <summary>Asks the player, then confirms or cancels the request.</summary>
    void ShowRequest(FinanceRequest inRequest);
}
