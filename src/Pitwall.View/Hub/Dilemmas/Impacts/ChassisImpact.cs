/*
 * Previews a chassis quality as a percentage with a rating, read through the function that a
 * subclass supplies.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

/// <summary>A quality of the chassis, as a share of the best that the championship allows.</summary>
public abstract class ChassisImpact(Func<Car, float> inQuality) : UIDilemmaImpact
{
    private const double POOR_BELOW = 33d;
    private const double AVERAGE_BELOW = 66d;

    protected override void Describe()
    {
        SetDeltaText();
        string caption = ImpactSummary.GetTitleID(impact.key);
        // The fraction becomes a percentage before the amount is added, and the result is held
        // between 0 and 100.
        AddStat(
            inQuality(team.cars[0]) * 100d,
            0,
            100,
            inFormat: value => $"{Percent(value)} {Localisation.Localise(Rate(value), caption)}"
        );
    }

    /// <summary>
    /// Rates each value shown, so the word can change during the count.
    /// </summary>
    private static string Rate(double inPercent) =>
        inPercent switch
        {
            < POOR_BELOW => ImpactTexts.Poor,
            < AVERAGE_BELOW => ImpactTexts.Average,
            _ => ImpactTexts.Good,
        };
}
