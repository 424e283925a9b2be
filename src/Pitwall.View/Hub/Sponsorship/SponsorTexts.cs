/*
 * Localisation keys for the sponsors screen, its deal cards and its offers. Some stand alone as
 * labels, while others are passed to Words.Say with a value to fill in. The screen and its widgets
 * refer to these constants, so a key's value can change in one place, together with the
 * localisation data.
 */
namespace Pitwall.View.Hub.Sponsorship;

public static class SponsorTexts
{
    public const string Title = "VKR_Frontend_SponsorTitle";
    /// <summary>
    /// Labels the Continue button while offers are open.
    /// </summary>
    public const string Sign = "VKR_Frontend_10004981";
    /// <summary>
    /// Joined in code with a space and a race count, so the wording has to read well in front of
    /// one. RacesLeft instead takes its count as an argument.
    /// </summary>
    public const string EndsIn = "VKR_Frontend_10004943";
    public const string RacesLeft = "VKR_Frontend_10006099";
    public const string Ending = "VKR_Frontend_10006100";
    public const string EndsBeforeTheFirstRace = "VKR_Frontend_SponsorEndsBeforeTheFirstRace";
    public const string Length = "VKR_Frontend_SponsorLength";
    public const string UpFront = "VKR_Frontend_SponsorUpFront";
    public const string PerRace = "VKR_Frontend_SponsorPerRace";
    public const string BonusTarget = "VKR_Frontend_SponsorBonusTarget";
    /// <summary>
    /// Labels the payment of a bonus deal; its line and the BonusTarget line are hidden for other
    /// deals.
    /// </summary>
    public const string Bonus = "VKR_Frontend_SponsorBonus";
    public const string Influence = "VKR_Frontend_SponsorInfluence";
    public const string Prestige = "VKR_Frontend_SponsorPrestige";
    public const string BonusDeal = "VKR_Frontend_SponsorBonusDeal";
    public const string FixedDeal = "VKR_Frontend_SponsorFixedDeal";
    public const string Cockpit = "VKR_Frontend_SponsorCockpit";
    public const string Fin = "VKR_Frontend_SponsorFin";
    public const string SidePod = "VKR_Frontend_SponsorSidePod";
    public const string Engine = "VKR_Frontend_SponsorEngine";
    public const string NoOffers = "VKR_Frontend_SponsorNoOffers";
    public const string ViewOffers = "VKR_Frontend_SponsorViewOffers";
    public const string Unlock = "VKR_Frontend_SponsorUnlock";
    public const string ARace = "VKR_Frontend_SponsorARace";
    public const string AsBonus = "VKR_Frontend_SponsorAsBonus";
    public const string PaidUpFront = "VKR_Frontend_SponsorPaidUpFront";
    /// <summary>
    /// Takes the slot's name as its argument, already localised by the caller.
    /// </summary>
    public const string OffersFor = "VKR_Frontend_SponsorOffersFor";
    public const string Marketability = "VKR_Frontend_SponsorMarketability";
    public const string Deal = "VKR_Frontend_SponsorDeal";
    public const string NoSponsors = "VKR_Frontend_SponsorNoSponsors";
    public const string WorthUpTo = "VKR_Frontend_SponsorWorthUpTo";
    /// <summary>
    /// Shown on the panel that fills the room left when a slot has fewer offers than the limit.
    /// </summary>
    public const string NoMoreOffers = "VKR_Frontend_SponsorNoMoreOffers";
    /// <summary>
    /// The reason given with the block on Continue until an offer is ticked.
    /// </summary>
    public const string ChooseOffer = "VKR_Frontend_SponsorChooseOffer";
    public const string Fender = "VKR_Frontend_SponsorFender";
    public const string Roof = "VKR_Frontend_SponsorRoof";
    public const string Door = "VKR_Frontend_SponsorDoor";
    public const string RearQuarter = "VKR_Frontend_SponsorRearQuarter";
}
