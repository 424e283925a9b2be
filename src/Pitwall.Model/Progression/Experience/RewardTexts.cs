/*
 * Gives the ids of localised texts for the kinds of reward a level can bring. They are keys and
 * not words for the player, so they need to go through the localisation before they are shown.
 */
namespace Pitwall.Model.Progression.Experience;

public static class RewardTexts
{
    public const string Influence = "VKR_Frontend_10006321";
    public const string Trucks = "VKR_Frontend_10006735";
    public const string Boats = "VKR_Frontend_10006736";
    public const string Planes = "VKR_Frontend_10006737";
    public const string ImprovementPoints = "VKR_Frontend_10006738";
    public const string SponsorAppeal = "VKR_Frontend_10006739";
    public const string FuelEfficiency = "VKR_Frontend_10006740";
    public const string TyreWear = "VKR_Frontend_10006741";
    /// <summary>
    /// The three bonus ids stand apart from the run of the others and are not in order among
    /// themselves, so copy an id rather than counting on from its neighbour.
    /// </summary>
    public const string AeroBonus = "VKR_Frontend_10006317";
    public const string DriveabilityBonus = "VKR_Frontend_10006318";
    public const string MechanicalBonus = "VKR_Frontend_10006316";
    public const string MechanicStats = "VKR_Frontend_10006742";
    public const string EngineerStats = "VKR_Frontend_10006743";
    public const string MechanicRelationship = "VKR_Frontend_10006744";
    public const string FreeBuilding = "VKR_Frontend_10006745";
    public const string Research = "VKR_Frontend_10006746";
    public const string VotingPower = "VKR_Frontend_10006747";
}
