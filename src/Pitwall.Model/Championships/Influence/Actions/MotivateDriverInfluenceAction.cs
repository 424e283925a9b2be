/*
 * Supplies the Motivated trait, its description and the reasons against it to the shared
 * driver-trait action.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Spurs a driver to improve faster for a while.</summary>
public sealed class MotivateDriverInfluenceAction : DriverTraitInfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.MotivateDriver;

    protected override int trait => TraitID.Motivated;

    public override string GetDescriptionString() => InfluenceTexts.MotivateDescription;

    /// <summary>
    /// Age is tested first, so a driver past the peak with no potential left gets PastPeak; null
    /// means neither reason applies.
    /// </summary>
    protected override string? GetObjection(Driver inDriver) =>
        inDriver.IsPassedPeakAge() ? InfluenceTexts.PastPeak
        : inDriver.stats.GetPotentialRemaining() <= 0 ? InfluenceTexts.NoPotentialLeft
        : null;
}
