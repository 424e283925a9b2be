/*
 * Previews a driver's points to spend, or just a note when no potential remains.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactImprovementPoints : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        Driver driver = ShowSubject<Driver>();
        if (driver.stats.GetPotentialRemaining() == 0)
        {
            AddNoteKey(ImprovementTexts.Maxed);
            return;
        }

        int points = driver.improvement.pointsToSpend;
        // The result is held between zero and the potential left: 3 points plus 4, with 5 left,
        // reads 3 to 5.
        AddReading(
            points,
            Math.Clamp(points + amount, 0, driver.stats.GetPotentialRemaining()),
            Whole,
            inCaption: Localisation.Localise(ImpactTexts.ToSpend)
        );
    }
}
