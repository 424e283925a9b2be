/*
 * Names the localisation keys of the accounts pages, so that both books and their shared table
 * take a text from one place.
 */
namespace Pitwall.View.Hub.Accounts;

public static class AccountsTexts
{
    public const string Title = "VKR_Frontend_AccountsTitle";
    public const string Money = "VKR_Frontend_AccountsMoney";
    /// <summary>
    /// Heads the table column and the figure beside it; the finances screen swaps both for the
    /// weekend's name while it shows a weekend's bill.
    /// </summary>
    public const string PerRace = "VKR_Frontend_10002641";
    public const string SeasonSoFar = "VKR_Frontend_AccountsSeasonSoFar";
    /// <summary>
    /// Titles the summary row under the table, not one of its lines.
    /// </summary>
    public const string Total = "VKR_Frontend_AccountsTotal";
    /// <summary>
    /// Only the influence page passes this note; the money page passes none, and its note stays
    /// hidden.
    /// </summary>
    public const string InfluenceBlurb = "VKR_Frontend_AccountsInfluenceBlurb";
    /// <summary>
    /// Used by both books, as are Headquarters, Sponsors and SupplierNetwork, so a new wording has
    /// to suit money and influence alike.
    /// </summary>
    public const string Drivers = "VKR_Frontend_AccountsDrivers";
    public const string Engineers = "VKR_Frontend_AccountsEngineers";
    public const string Mechanics = "VKR_Frontend_AccountsMechanics";
    public const string Headquarters = "VKR_Frontend_AccountsHeadquarters";
    public const string Parts = "VKR_Frontend_AccountsParts";
    public const string Sponsors = "VKR_Frontend_AccountsSponsors";
    public const string SponsorBonuses = "VKR_Frontend_AccountsSponsorBonuses";
    public const string Dilemmas = "VKR_Frontend_AccountsDilemmas";
    public const string Research = "VKR_Frontend_AccountsResearch";
    public const string SupplierNetwork = "VKR_Frontend_AccountsSupplierNetwork";

    // The finances and the bill that books it call the refund by one name.
    public const string Backstory = TeamTexts.BackstoryRefund;
    public const string StaffSlots = "VKR_Frontend_AccountsStaffSlots";
    public const string StolenParts = "VKR_Frontend_AccountsStolenParts";
    public const string PartBoosts = "VKR_Frontend_AccountsPartBoosts";
    public const string PreSeason = "VKR_Frontend_AccountsPreSeason";
    public const string Bank = "VKR_Frontend_AccountsBank";
    public const string Other = "VKR_Frontend_AccountsOther";
    public const string Earned = "VKR_Frontend_AccountsEarned";
    public const string Spent = "VKR_Frontend_AccountsSpent";
    /// <summary>
    /// Captions the opening balance, which is hidden on a page that is given none, as the influence
    /// page is.
    /// </summary>
    public const string SeasonStart = "VKR_Frontend_AccountsSeasonStart";
    /// <summary>
    /// Replaces the usual balance heading while the bill is pending, because the amount below then
    /// already counts it.
    /// </summary>
    public const string BalanceAfterThisRace = "VKR_Frontend_AccountsBalanceAfterThisRace";
}
