/*
 * Keeps the localisation keys shared by the part list, the design screen, the reveal screen and
 * their widgets.
 */
namespace Pitwall.View.Cars.Design;

public static class DesignTexts
{
    public const string Title = "VKR_Frontend_DesignTitle";
    public const string Design = "VKR_Frontend_DesignDesign";
    public const string JustUnlocked = "VKR_Frontend_DesignJustUnlocked";
    public const string Locked = "VKR_Frontend_10005041";
    public const string Building = "VKR_Frontend_DesignBuilding";
    public const string Build = "VKR_Frontend_10004364";
    public const string NewPart = "VKR_Frontend_10006253";
    /// <summary>
    /// Serves twice: as the reason the player can't continue yet, and as the reason a lead can't be
    /// chosen before the roles are given.
    /// </summary>
    public const string GiveRoles = "VKR_Frontend_10006046";
    public const string ChooseLead = "VKR_Frontend_DesignChooseLead";
    public const string Backstory = "VKR_Frontend_10006320";
    public const string Specialist = "VKR_Frontend_10005660";
    public const string NoSpeciality = "VKR_Frontend_DesignNoSpeciality";
    /// <summary>
    /// Localised with the engineer as its subject, so it is resolved in code and not handed to a
    /// label as a key.
    /// </summary>
    public const string Lead = "VKR_Frontend_DesignLead";
    public const string Leadership = "VKR_Frontend_DesignLeadership";
    /// <summary>
    /// Chosen by PartDesign.canHaveLead: this hint when a lead is allowed, LeadLocked when not.
    /// </summary>
    public const string LeadExplanation = "VKR_Frontend_DesignLeadExplanation";
    public const string LeadLocked = "VKR_Frontend_DesignLeadLocked";
    public const string GoToHQ = "VKR_Frontend_DesignGoToHQ";
    public const string BoostTerms = "VKR_Frontend_DesignBoostTerms";
    public const string Cost = "VKR_Frontend_DesignCost";
    public const string BuildTime = "VKR_Frontend_DesignBuildTime";
    public const string ReadyAtOnce = "VKR_Frontend_DesignReadyAtOnce";
    public const string RevealTitle = "VKR_Frontend_DesignRevealTitle";
    public const string ToFitting = "VKR_Frontend_DesignToFitting";
    public const string Finished = "VKR_Frontend_10005144";
    /// <summary>
    /// The reveal picks among these five by the sign of the difference: Sturdier and Frailer for
    /// reliability, Quicker and Slower for performance, AsDesigned for zero. The number passed has
    /// no sign, so the wording must carry the direction.
    /// </summary>
    public const string Sturdier = "VKR_Frontend_10006072";
    public const string Frailer = "VKR_Frontend_10006073";
    public const string Quicker = "VKR_Frontend_10006074";
    public const string Slower = "VKR_Frontend_10006075";
    public const string AsDesigned = "VKR_Frontend_10006076";
    public const string NoRole = "VKR_Frontend_DesignNoRole";
    public const string WaitsForRoles = "VKR_Frontend_DesignWaitsForRoles";
}
