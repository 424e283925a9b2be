/*
 * Turns outcomes into preview cards. Level rewards are first translated into dilemma results, so
 * both kinds take one path: clear the row, create the card that matches each result's key, add it
 * and set it up. The maps from key to card and from reward to result both live here, so a new
 * outcome needs an entry in the first and a new reward one in the second. Each call replaces the
 * cards of the last.
 */
using Result = Pitwall.Model.Media.Dilemmas.Dilemma.Result;
using Reward = Pitwall.Model.Progression.Experience.PlayerLevelUpReward.RewardType;

namespace Pitwall.View.Hub.Dilemmas.Impacts;

/// <summary>The preview cards of an answer or of some rewards, side by side.</summary>
public sealed class UIDilemmaImpactsController() : Row(Theme.Gap)
{
    /// <summary>
    /// Destroys the cards rather than hiding them, so no reference to one should be kept;
    /// ShowImpacts creates new ones.
    /// </summary>
    public void HideWidgets() => DestroyChildren();

    /// <summary>
    /// Rewards belong to no dilemma, so their cards are set up with null and must manage without
    /// one. An empty list just clears the row.
    /// </summary>
    public void ShowImpacts(params IEnumerable<PlayerLevelUpReward> inRewards) =>
        ShowImpacts(null, inRewards.Select(reward => new DilemmaResult(GetResult(reward.rewardType), reward.value)));

    /// <summary>
    /// Adds cards in the order of the impacts, one for each impact even when keys repeat. The
    /// dilemma may be null and is passed to the cards as it is.
    /// </summary>
    public void ShowImpacts(Dilemma? inDilemma, IEnumerable<DilemmaResult> inImpacts)
    {
        HideWidgets();
        foreach (DilemmaResult impact in inImpacts)
        {
            // A key without a card is skipped, so there may be fewer cards than impacts.
            // CreateWidget matches part performance by a range of keys, so a Result member placed
            // between PartPerformanceBrakes and AllPartPerformance gets the part card too.
            if (CreateWidget(impact.key) is not { } widget)
                continue;
            Add(widget.Grow());
            // Setup runs once the card is in the row, so the card already has its parent while it
            // fills itself.
            widget.Setup(inDilemma, impact);
        }
        this.Cascade();
    }

    // csharpier-ignore
    private static UIDilemmaImpact? CreateWidget(Result inKind) =>
        inKind switch
        {
            Result.Transaction or Result.Money => new UIDilemmaImpactMoney(),
            Result.Influence => new UIDilemmaImpactInfluence(),
            Result.VotingPower => new UIDilemmaImpactVotingPower(),
            Result.FreeHQBuilding => new UIDilemmaImpactFreeHQBuilding(),
            Result.SupplierTokensPlane or Result.SupplierTokensBoat or Result.SupplierTokensTruck => new UIDilemmaImpactSuppliers(),

            Result.AddPersonalityTrait => new UIDilemmaImpactAddTrait(),
            Result.AllDriverStats => new UIDilemmaImpactAllDriverStats(),
            Result.DriverImprovementPoints => new UIDilemmaImpactAllDriversImprovementPoint(),
            Result.DriverSponsorAppeal => new UIDilemmaImpactAllDriversSponsorAppeal(),
            Result.SubjectImprovementPoints => new UIDilemmaImpactImprovementPoints(),
            Result.DriverImprovementRate => new UIDilemmaImpactImprovementRate(),
            Result.SubjectMarketability => new UIDilemmaImpactMarketabilityChange(),
            Result.AddPotential => new UIDilemmaImpactPotential(),

            Result.FireSubject => new UIDilemmaImpactFired(),
            Result.EngineerStats => new UIDilemmaImpactAllEngineersAllStats(),
            Result.SubjectLeadership => new UIDilemmaImpactLeadership(),
            Result.SubjectRacePerformance => new UIDilemmaImpactRaceDayPerformance(),
            Result.MechanicStats => new UIDilemmaImpactSingleMechanicStatsIncrease(),
            Result.AllMechanicStats => new UIDilemmaImpactMechanicStatsIncrease(),
            Result.MechanicRelationship => new UIDilemmaImpactMechanicRelationshipIncrease(),
            Result.AllMechanicRelationships => new UIDilemmaImpactAllMechanicRelationshipIncrease(),

            Result.FuelEfficiency => new UIDilemmaImpactFuelEfficiency(),
            Result.TyreWear => new UIDilemmaImpactTyreWear(),
            Result.StolenPart => new UIDilemmaImpactStolenPart(),
            Result.NextYearsCarResearch => new UIDilemmaImpactNextYearCarResearch(),
            Result.AddBonus or Result.AeroBonus or Result.DriveabilityBonus or Result.MechanicalBonus => new UIDilemmaImpactBonus(),
            Result.EngineReliability or Result.CarReliability
                or (>= Result.PartPerformanceBrakes and <= Result.AllPartPerformance) => new UIDilemmaImpactPartReliability(),
            _ => null,
        };

    /// <summary>
    /// XPBonusSelect also uses this, to find a reward's icon. Two rewards change name on the way:
    /// MechanicStats becomes AllMechanicStats and MechanicRelationship becomes
    /// AllMechanicRelationships, since the results with the plain names preview a single mechanic.
    /// A reward type that is not listed comes out as Influence, so a forgotten entry shows as
    /// influence instead of failing.
    /// </summary>
    public static Result GetResult(Reward inReward) =>
        inReward switch
        {
            Reward.Money => Result.Money,
            Reward.SupplierTokensTruck => Result.SupplierTokensTruck,
            Reward.SupplierTokensBoat => Result.SupplierTokensBoat,
            Reward.SupplierTokensPlane => Result.SupplierTokensPlane,
            Reward.DriverImprovementPoints => Result.DriverImprovementPoints,
            Reward.DriverSponsorAppeal => Result.DriverSponsorAppeal,
            Reward.FuelEfficiency => Result.FuelEfficiency,
            Reward.TyreWear => Result.TyreWear,
            Reward.AeroBonus => Result.AeroBonus,
            Reward.DriveabilityBonus => Result.DriveabilityBonus,
            Reward.MechanicalBonus => Result.MechanicalBonus,
            Reward.MechanicStats => Result.AllMechanicStats,
            Reward.EngineerStats => Result.EngineerStats,
            Reward.MechanicRelationship => Result.AllMechanicRelationships,
            Reward.FreeHQBuilding => Result.FreeHQBuilding,
            Reward.NextYearsCarResearch => Result.NextYearsCarResearch,
            Reward.VotingPower => Result.VotingPower,
            _ => Result.Influence,
        };
}
