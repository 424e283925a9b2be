/*
 * Supplies the FanTour trait, its description and the one reason against it to the shared
 * driver-trait action.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Makes a driver more marketable for a while.</summary>
public sealed class PressTourDriverInfluenceAction : DriverTraitInfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.PressTourDriver;

    protected override int trait => TraitID.FanTour;

    public override string GetDescriptionString() => InfluenceTexts.PressTourDescription;

    /// <summary>
    /// Standing exactly at the stat's maximum already counts as full; null means there is no
    /// objection.
    /// </summary>
    protected override string? GetObjection(Driver inDriver) =>
        inDriver.stats.marketability >= inDriver.stats.marketabilityStat.GetMax() ? InfluenceTexts.FullyMarketable : null;
}
