/*
 * Picks the book that the finances screen opens on; the mode is only stored, and OnEnter reads it.
 */
namespace Pitwall.View.Hub.Accounts;

public sealed class FinancesScreenPresenter : ViewService, IFinancesScreenPresenter
{
    public void SetFinancialMode() => ui.GetScreen<FinancesScreen>().SetMode(FinancesScreen.Mode.Financial);

    public void SetInfluenceMode() => ui.GetScreen<FinancesScreen>().SetMode(FinancesScreen.Mode.Influence);
}
