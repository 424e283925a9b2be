/*
 * Previews influence as a count that starts from the current total.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactInfluence : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddCount(game.influenceManager.influence);
    }
}
