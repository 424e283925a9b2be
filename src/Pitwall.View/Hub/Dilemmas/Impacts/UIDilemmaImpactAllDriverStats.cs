/*
 * Previews a change to a driver's stats with a portrait and a note.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactAllDriverStats : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        ShowSubject<Driver>();
        AddNoteKey(ImpactTexts.DriverStatsNote);
    }
}
