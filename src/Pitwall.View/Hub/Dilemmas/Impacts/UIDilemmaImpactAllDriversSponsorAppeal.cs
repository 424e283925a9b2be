/*
 * Previews sponsor appeal with the change and a note, without any reading.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactAllDriversSponsorAppeal : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddNoteKey(ImpactTexts.SponsorAppealNote);
    }
}
