/*
 * Decides whether one condition holds for a dilemma that has already been cast. TestCriteria
 * matches the criterion together with the subject's type, so the driver and engineer criteria fail
 * when the subject is missing or of another kind. The rest ignore the subject and look at the
 * player's team, its two cars, the managers or the dilemma itself. Measures go through Holds,
 * which compares them with the value given in the table; plain facts use neither comparison nor
 * value.
 */
using Criteria = Pitwall.Model.Media.Dilemmas.Dilemma.DilemmaCriteria;

namespace Pitwall.Model.Media.Dilemmas;

/// <summary>A condition on offering a dilemma: a plain fact, or a measure of its subject or the team compared with a value.</summary>
public class DilemmaSubjectCriteria(Criteria inType, GameEnums.Comparison inComparison = GameEnums.Comparison.None, float inValue = 0f)
{
    /// <summary>
    /// Scales the normalised fuel and tyre figures to the table's units: 0.4 is tested as 40.
    /// </summary>
    private const float PERCENT = 100f;
    private const int BONUSES_PER_MANUFACTURER = 3;

    /// <summary>
    /// Call only after casting, since the subject, sender and stolen part are read from the
    /// dilemma. A criterion with no matching arm is false, so it keeps the dilemma from being
    /// offered.
    /// </summary>
    public bool TestCriteria(Dilemma inDilemma)
    {
        var game = Game.instance;
        var team = game.player.team;
        var (first, second) = (team.carManager.GetCar(0), team.carManager.GetCar(1));
        // The championship test looks at last year's record, and a driver without one fails, as
        // null is not greater than 0. For reliability and bonus space both cars must pass, while
        // fuel efficiency and tyre wear are read from the first car alone.
        return (inType, inDilemma.GetSubjectPerson()) switch
        {
            (Criteria.SubjectWonChampionship, Driver driver) => driver.careerHistory.GetCareerYear(game.time.now.Year - 1)?.championships
                > 0,
            (Criteria.SubjectNotRetiring, Driver driver) => !driver.IsRetiringThisSeason()
                && !driver.traits.HasTrait(TraitID.GoingToRetire),
            (Criteria.HasTrait, Driver driver) => DialogHelper.Compare(
                inComparison,
                DialogHelper.GetBoolValue(driver.traits.HasTrait((int)inValue)),
                1f
            ),
            (Criteria.DriverMarketability, Driver driver) => Holds(driver.stats.marketabilityBase),
            (Criteria.SpaceToImprove, Driver driver) => Holds(driver.stats.GetSpaceToImprove()),
            (Criteria.DriverPotential, Driver driver) => Holds(driver.stats.GetNumberOfUnusedPotentialPoints()),
            (Criteria.EngineerRacePerformance, Engineer engineer) => Holds(engineer.stats.raceDayPerformance),
            (Criteria.EngineerLeadership, Engineer engineer) => Holds(engineer.stats.leadershipLevel),
            (Criteria.FuelEfficiency, _) => Holds(first.GetFuelEfficiencyNormalisedToChampionship() * PERCENT),
            (Criteria.TyreWear, _) => Holds(first.GetTyreWearNormalisedToChampionship() * PERCENT),
            (Criteria.CarReliability, _) => Holds(first.GetReliability()) && Holds(second.GetReliability()),
            (Criteria.PlayerFunds, _) => Holds(game.financeManager.GetBalance()),
            (Criteria.Influence, _) => Holds(game.influenceManager.influence),
            (Criteria.NonSpecParts, _) => !team.championship.rules.HasAnySpecPart(),
            (Criteria.PartBonusSpaceAvailable, _) => first.HasBonusSpaceAvailable() && second.HasBonusSpaceAvailable(),
            (Criteria.StolenPart, _) => inDilemma.GetPartToSteal() is not null,
            (Criteria.AdvancedPartDevUnlocked, _) => game.headquarters.HasUpgrade(Headquarters.Upgrade.AdvancedPartDevelopment),
            (Criteria.ResearchUnlocked, _) => game.researchManager.IsResearchUnlocked(),
            (Criteria.SupplierNetworkNotFull, _) => !IsFull(game.supplierNetworkManager),

            // Casting the dilemma has already taken the demoted driver's name from the team, to make them its sender.
            (Criteria.DemotedDriverExists, _) => inDilemma.senderPerson is not null,
            _ => false,
        };
    }

    /// <summary>
    /// The measured figure is on the left: a criterion of at least 60 holds for 75 and fails for
    /// 50.
    /// </summary>
    private bool Holds(float inMeasured) => DialogHelper.Compare(inComparison, inMeasured, inValue);

    /// <summary>
    /// With 4 manufacturers the network is full at 12 active bonuses. One with no manufacturers and
    /// no bonuses also counts as full.
    /// </summary>
    private static bool IsFull(SupplierNetworkManager inNetwork) =>
        inNetwork.GetActiveBonusCount() == BONUSES_PER_MANUFACTURER * inNetwork.GetManufacturerCount();
}
