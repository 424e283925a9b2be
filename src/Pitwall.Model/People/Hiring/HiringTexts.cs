/*
 * Gathers the text keys for contract offers, settlements, dismissals and driver trades, so that
 * other code can name a message instead of repeating its key. The values are looked up, not shown
 * as they stand: DriverSigning and DriverTrade hand theirs to PeopleWords.About with the people
 * concerned, except FireCost, which goes to Localisation.Localise with nobody named.
 */
namespace Pitwall.Model.People.Hiring;

public static class HiringTexts
{
    public const string FirstOfferAccepted = "VKR_Frontend_10005659";
    public const string LastOfferAccepted = "VKR_Frontend_10005655";
    public const string OfferAccepted = "VKR_Frontend_10005657";
    public const string WalksOut = "VKR_Frontend_10005654";
    public const string LastChance = "VKR_Frontend_10005656";
    public const string OfferRefused = "VKR_Frontend_10005658";
    public const string NewContract = "VKR_Frontend_10004921";
    public const string Settlement = "VKR_Frontend_10004938";
    public const string HireTitle = "VKR_Frontend_10006077";
    public const string HireSubtitle = "VKR_Frontend_10006078";
    public const string FireDriverTitle = "VKR_Frontend_10005799";
    public const string FireStaffTitle = "VKR_Frontend_10005798";
    public const string FireSubtitle = "VKR_Frontend_10005800";
    public const string FireCost = "VKR_Frontend_10005801";
    public const string ProgrammeFee = "VKR_Frontend_10004841";
    /// <summary>
    /// DriverTrade.GetMessage tests for a sale first and only then the sign of the payment, whose
    /// amount it passes on unsigned. In a swap, -50000 gives SwapWePay with 50000, and 0 gives
    /// SwapEven.
    /// </summary>
    public const string SaleOffer = "VKR_Frontend_10006720";
    public const string SwapTheyPay = "VKR_Frontend_10006721";
    public const string SwapWePay = "VKR_Frontend_10006722";
    public const string SwapEven = "VKR_Frontend_10007519";
    public const string SaleTitle = "VKR_Frontend_10007223";
    public const string SaleSubtitle = "VKR_Frontend_10007227";
    public const string SaleLine = "VKR_Frontend_10007228";
    public const string SwapTitle = "VKR_Frontend_10007222";
    public const string SwapSubtitle = "VKR_Frontend_10007224";
    public const string SwapIncome = "VKR_Frontend_10007225";
    public const string SwapCost = "VKR_Frontend_10007226";
}
