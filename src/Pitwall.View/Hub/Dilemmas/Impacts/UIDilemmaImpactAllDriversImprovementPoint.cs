/*
 * Previews improvement points with the change and a note, without any reading.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactAllDriversImprovementPoint : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddNoteKey(ImpactTexts.ImprovementPointsNote);
    }
}
