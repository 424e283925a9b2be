/*
 * Applies the impacts that land on the person a dilemma is about, and tells beforehand whether an
 * answer's impacts would take hold. ApplyToSubject matches the key together with the runtime type
 * of mSubjectPerson, so a key that does not suit the person, or a missing subject, changes
 * nothing. CanTakeEffect tests the keys that can be blocked or run out of room, including some
 * applied to the cars, and lets others pass. When an effect here gains a limit, it needs a
 * matching arm there.
 */
namespace Pitwall.Model.Media.Dilemmas;

public partial class Dilemma
{
    private void ApplyToSubject(DilemmaResult inResult)
    {
        int amount = Maths.RoundToInt(inResult.value);
        // The type picks between arms with the same key: FireSubject goes to a different contract
        // controller for a driver, an engineer and a mechanic.
        switch (inResult.key, mSubjectPerson)
        {
            case (Result.AddPersonalityTrait, Driver driver):
                // For the two trait keys the amount is the trait's ID.
                driver.traits.TryAssignTrait(amount, inForceAssignTrait: true);
                break;
            case (Result.RemovePersonalityTrait, Driver driver):
                driver.traits.ForceRemoveTraitByID(amount);
                break;
            case (Result.SubjectMarketability, Driver driver):
                driver.stats.marketabilityBase += amount;
                break;
            case (Result.SubjectImprovementPoints, Driver driver):
                // The setter takes a total, so the points not yet spent are added in: 3 unspent
                // and a gain of 2 set 5.
                driver.improvement.SetImprovementPoints(driver.improvement.pointsToSpend + amount, inAnimate: false);
                break;
            case (Result.DriverImprovementRate, Driver driver):
                // Uses the raw value, since rounding would lose fractions of a percent: 2.5
                // becomes 0.025.
                driver.improvement.AddDilemmaModifier(inResult.value / PERCENT);
                break;
            case (Result.AddPotential, Driver driver):
                AddPotential(driver.stats, amount);
                break;
            // Covers the run of stats from Braking to Smoothness, both included, so it depends on
            // the order of RacingStat.
            case (Result.AllDriverStats, Driver driver):
                // Race starts and defending are left alone.
                for (var stat = DriverStats.RacingStat.Braking; stat <= DriverStats.RacingStat.Smoothness; stat++)
                    driver.stats.GetPerformanceStat(stat).AddToBaseStatAndIncreasePotentialIfNecessary(amount);
                break;
            case (Result.SubjectLeadership, Engineer engineer):
                engineer.stats.leadershipLevel += amount;
                break;
            case (Result.SubjectRacePerformance, Engineer engineer):
                engineer.stats.ModifyStat(EngineerStats.EngineerAbilityStat.RaceDayPerformance, amount);
                break;
            // Both keys raise the stats of the subject alone, not of the team's other mechanics.
            case (Result.MechanicStats or Result.AllMechanicStats, Mechanic mechanic):
                mechanic.stats.AddToAllStats(amount);
                break;
            case (Result.MechanicRelationship, Mechanic mechanic):
                // Goes through the drivers of the mechanic's own car and skips places where no
                // driver is found.
                for (int index = 0; index < team.driverData.driverCountPerCar; index++)
                {
                    if (team.driverData.GetDriverForCar(index, mechanic.relationships.GetCarIndex()) is { } carsDriver)
                        mechanic.relationships.ModifyRelationshipWithDriver(carsDriver, amount);
                }
                break;
            case (Result.FireSubject, Driver driver):
                team.driverContractController.ReleaseDriver(driver);
                break;
            case (Result.FireSubject, Engineer engineer):
                team.engineerContractController.Release(engineer, inSilent: true);
                break;
            case (Result.FireSubject, Mechanic mechanic):
                team.mechanicContractController.Release(mechanic, inSilent: true);
                break;
        }
    }

    /// <summary>
    /// Whether each outcome of the answer would do what its impact shows. A dilemma is not put while one of its answers would give
    /// nothing: a point that the driver has no potential to hold, a mood that another blocks, a bonus that no part has room for, reliability for an engine that has all it can hold.
    /// </summary>
    private bool CanTakeEffect(DilemmaButton inButton) => inButton.GetImpacts().TrueForAll(CanTakeEffect);

    /// <summary>
    /// Rounds as the apply methods do, so that check and effect agree on the amount. Gains must fit
    /// whole: with 10 points of potential remaining and 7 unspent, a gain of 4 is refused because
    /// only 3 fit. Engine reliability needs just one car below the maximum, while a bonus needs
    /// room on both cars. A key paired with another type of person passes.
    /// </summary>
    private bool CanTakeEffect(DilemmaResult inResult)
    {
        int amount = Maths.RoundToInt(inResult.value);
        return (inResult.key, mSubjectPerson) switch
        {
            (Result.SubjectImprovementPoints, Driver driver) => driver.stats.GetPotentialRemaining() - driver.improvement.pointsToSpend
                >= amount,
            (Result.AddPotential, Driver driver) => driver.stats.GetSpaceToImprove() >= amount,
            (Result.AddPersonalityTrait, Driver driver) => driver.traits.CanForceTrait(amount),
            (Result.EngineReliability, _) => amount <= 0
                || team.cars.Any(car => car.GetPart(CarPart.PartType.Engine).reliability < CarPart.MAX_RELIABILITY),
            (Result.AddBonus, _) => team.carManager.GetCar(0).HasBonusSpaceAvailable()
                && team.carManager.GetCar(1).HasBonusSpaceAvailable(),
            _ => true,
        };
    }

    /// <summary>Deals the points round the racing stats one at a time, from a random one, passing over those with no room.</summary>
    private static void AddPotential(DriverStats inStats, int inPoints)
    {
        // Counts only points actually placed. Zero or fewer points change nothing, and points left
        // when the driver's space runs out are dropped.
        int remaining = inPoints;
        // The index keeps rising and is wrapped by the remainder below: with 8 stats, a start of 6
        // and 3 points, stats 6, 7 and 0 gain one each if they have room. The check on remaining
        // space ends the loop when no stat can take more; without it a full driver would keep it
        // turning forever.
        for (int index = EngineRandom.Range(0, DriverStats.NUM_RACING_STATS); remaining > 0 && inStats.GetSpaceToImprove() > 0; index++)
        {
            var stat = inStats.GetPerformanceStat((DriverStats.RacingStat)(index % DriverStats.NUM_RACING_STATS));
            // A full stat is passed over without using up a point, so the next one with room gets
            // it.
            if (stat.potential < stat.GetMax())
            {
                stat.AddToPotential(1);
                remaining--;
            }
        }
    }
}
