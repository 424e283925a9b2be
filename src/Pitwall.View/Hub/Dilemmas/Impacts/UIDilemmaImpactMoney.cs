/*
 * Previews the balance before and after the sum that ImpactSummary works out, shown in whole
 * currency units.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactMoney : UIDilemmaImpact
{
    protected override void Describe()
    {
        long balance = game.financeManager.GetBalance();
        SetDeltaText();
        AddReading(balance, balance + ImpactSummary.GetMoney(impact), value => GameUtility.GetCurrencyString((long)Math.Round(value)));
    }
}
