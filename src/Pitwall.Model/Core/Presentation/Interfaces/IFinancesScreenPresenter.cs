namespace Pitwall.Model.Core.Presentation.Interfaces;

public interface IFinancesScreenPresenter
{
    /// <summary>Makes the finances screen open on money, not influence.</summary>
    void SetFinancialMode();

    void SetInfluenceMode();
}
