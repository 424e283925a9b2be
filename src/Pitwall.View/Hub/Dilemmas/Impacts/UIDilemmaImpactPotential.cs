/*
 * Previews a driver's unused potential points.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactPotential : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        DriverStats stats = ShowSubject<Driver>().stats;
        int unused = stats.GetNumberOfUnusedPotentialPoints();
        // The gain stops at the space left to improve: an amount of 5 with space for 3 adds 3.
        AddReading(
            unused,
            unused + Math.Min(amount, stats.GetSpaceToImprove()),
            Whole,
            inCaption: Localisation.Localise(ImpactTexts.RoomToGrow)
        );
    }
}
