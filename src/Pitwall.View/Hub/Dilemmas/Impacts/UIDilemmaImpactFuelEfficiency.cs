/*
 * Hands ChassisImpact the per-car figure to preview: fuel efficiency normalised to the
 * championship.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactFuelEfficiency() : ChassisImpact(car => car.GetFuelEfficiencyNormalisedToChampionship());
