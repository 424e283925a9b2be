/*
 * Names the localisation keys for the tweet dialog's close-all button and its two banners.
 * TweetDecorationBanner pairs a title with a hint in its table and assigns them as label keys,
 * while TweetTraitBanner localises its key itself to join it to a driver's name.
 */
namespace Pitwall.View.Hub.Tweets;

public static class TweetTexts
{
    public const string CloseAll = "VKR_Frontend_TweetCloseAll";
    public const string LegendaryEngineer = "VKR_Frontend_TweetLegendaryEngineer";
    public const string LegendaryMechanic = "VKR_Frontend_TweetLegendaryMechanic";
    /// <summary>
    /// Shared by the legendary engineer and the legendary mechanic.
    /// </summary>
    public const string LegendaryHint = "VKR_Frontend_TweetLegendaryHint";
    public const string ResearchUnlocked = "VKR_Frontend_TweetResearchUnlocked";
    public const string ResearchHint = "VKR_Frontend_TweetResearchHint";
    public const string HQUpgrade = "VKR_Frontend_TweetHQUpgrade";
    public const string HQUpgradeHint = "VKR_Frontend_TweetHQUpgradeHint";
    public const string SupplierAcquired = "VKR_Frontend_TweetSupplierAcquired";
    public const string SupplierHint = "VKR_Frontend_TweetSupplierHint";
    public const string SponsorEnded = "VKR_Frontend_TweetSponsorEnded";
    public const string SponsorHint = "VKR_Frontend_TweetSponsorHint";
    public const string PartFinished = "VKR_Frontend_TweetPartFinished";
    public const string PartHint = "VKR_Frontend_TweetPartHint";
    public const string ContractEnded = "VKR_Frontend_TweetContractEnded";
    public const string ContractHint = "VKR_Frontend_TweetContractHint";
    /// <summary>
    /// TweetTraitBanner picks among these three by trait event; an event other than Gained or Lost
    /// gets TraitSustained.
    /// </summary>
    public const string TraitGained = "VKR_Frontend_10006049";
    public const string TraitSustained = "VKR_Frontend_10006050";
    public const string TraitLost = "VKR_Frontend_10006051";
}
