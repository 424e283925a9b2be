/*
 * Hands ChassisImpact the per-car figure to preview: tyre wear normalised to the championship.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactTyreWear() : ChassisImpact(car => car.GetTyreWearNormalisedToChampionship());
