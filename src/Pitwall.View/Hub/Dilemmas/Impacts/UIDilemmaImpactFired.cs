/*
 * Previews a dismissal with a fixed word in place of an amount, the person concerned and a note.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactFired : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText(Localisation.Localise(ImpactTexts.Fired));
        ShowSubject<Person>();
        AddNoteKey(ImpactTexts.FiredNote);
    }
}
