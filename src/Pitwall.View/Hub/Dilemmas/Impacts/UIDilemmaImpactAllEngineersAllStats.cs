/*
 * Previews engineer stats with the change and a note, without any reading.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactAllEngineersAllStats : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddNoteKey(ImpactTexts.EngineerStatsNote);
    }
}
