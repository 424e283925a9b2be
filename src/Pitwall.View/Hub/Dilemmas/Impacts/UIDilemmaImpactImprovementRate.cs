/*
 * Previews a driver's improvement points per race by asking the model twice, without and then with
 * the impact as an extra modifier.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactImprovementRate : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        DriverImprovement improvement = ShowSubject<Driver>().improvement;
        // The impact's value is a percentage, so 25 goes in as 0.25.
        AddReading(
            improvement.GetImprovementPointsPerRaceWithModifiers(),
            improvement.GetImprovementPointsPerRaceWithModifiers(impact.value / 100f),
            points => GameUtility.FormatNumber((float)points, "0.00"),
            inCaption: Localisation.Localise(ImpactTexts.PointsPerRace)
        );
    }
}
