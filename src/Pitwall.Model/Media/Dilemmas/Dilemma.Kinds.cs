/*
 * Names the choices a dilemma is described with: whom it concerns, what it can require and what
 * its answers do. Result is the key of each impact; ApplyToSubject, ApplyToCars, ApplyToTeam and
 * CreateTransaction each switch on it and pass over keys they have no case for. A new result
 * therefore does nothing until one of them handles it.
 */
namespace Pitwall.Model.Media.Dilemmas;

public partial class Dilemma
{
    public enum Subject
    {
        None,
        AnyDriver,
        RandomPlayerDriver,
        PlayerDriver1,
        PlayerDriver2,
        RandomEngineer,
        RandomMechanic,
    }

    public enum DilemmaCriteria
    {
        SubjectWonChampionship,
        SubjectNotRetiring,
        NonSpecParts,
        DriverMarketability,
        SpaceToImprove,
        PartBonusSpaceAvailable,
        StolenPart,
        FuelEfficiency,
        TyreWear,
        EngineerRacePerformance,
        EngineerLeadership,
        PlayerFunds,
        CarReliability,
        DriverPotential,
        AdvancedPartDevUnlocked,
        HasTrait,
        DemotedDriverExists,
        ResearchUnlocked,
        Influence,
        SupplierNetworkNotFull,
    }

    /// <summary>
    /// Values are in points, except: a transaction in millions; fuel efficiency, tyre wear, car reliability and improvement rate in
    /// percent; traits by ID; a bonus by <see cref="PartBonus.Category"/>. The keys from which no dilemma is made describe other rewards.
    /// </summary>
    public enum Result
    {
        None,
        /// <summary>
        /// The sign gives the direction: above zero is paid to the team, otherwise the team pays.
        /// </summary>
        Transaction,
        FuelEfficiency,
        TyreWear,
        EngineReliability,
        AddPersonalityTrait,
        RemovePersonalityTrait,
        FireSubject,
        SubjectLeadership,
        SubjectMarketability,
        SubjectImprovementPoints,
        SubjectRacePerformance,
        CarReliability,
        AddPotential,
        AllDriverStats,
        /// <summary>
        /// Handled in two places: ApplyToTeam unlocks the achievement, and Tweet arranges for the
        /// part to be fitted.
        /// </summary>
        StolenPart,
        AddBonus,
        DriverImprovementRate,
        /// <summary>
        /// ApplyToCars turns this run into part types by distance from its first name, so its order
        /// must match CarPart.PartType from Brakes on. PartPerformanceGearbox is 3 further on, and
        /// so improves the type 3 after Brakes.
        /// </summary>
        PartPerformanceBrakes,
        PartPerformanceEngine,
        PartPerformanceFrontWing,
        PartPerformanceGearbox,
        PartPerformanceRearWing,
        PartPerformanceSuspension,
        AllPartPerformance,
        Influence,
        MechanicRelationship,
        Money,
        AllMechanicStats,
        AllMechanicRelationships,
        VotingPower,
        NextYearsCarResearch,
        SupplierTokensPlane,
        SupplierTokensBoat,
        SupplierTokensTruck,
        DriverImprovementPoints,
        DriverSponsorAppeal,
        AeroBonus,
        DriveabilityBonus,
        MechanicalBonus,
        EngineerStats,
        FreeHQBuilding,
        MechanicStats,
    }
}
