/*
 * Previews a free headquarters build as a reading of the builds in hand before and after, such as
 * 2 to 3.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactFreeHQBuilding : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText(Localisation.Localise(ImpactTexts.Free));
        // Whatever the value, one build is given.
        int free = game.headquarters.freeBuildings;
        AddReading(free, free + 1, Whole, inCaption: Localisation.Localise(ImpactTexts.Available));
        AddNoteKey(ImpactTexts.FreeBuildingNote);
    }
}
