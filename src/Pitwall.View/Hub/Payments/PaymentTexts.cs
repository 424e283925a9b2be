/*
 * Holds the payment dialog's localisation keys, which must be looked up and not shown as they are.
 */
namespace Pitwall.View.Hub.Payments;

public static class PaymentTexts
{
    public const string Transactions = "VKR_Frontend_10000723";
    public const string Summary = "VKR_Frontend_10001586";
    public const string Refused = "VKR_Frontend_10005914";
    public const string RefusedReason = "VKR_Frontend_10005915";
    public const string OverLimit = "VKR_Frontend_10005916";
    /// <summary>
    /// ShowFigures picks this caption over NewIncomePerRace when the new net per race is below 1,
    /// so a net of 0 reads as a cost.
    /// </summary>
    public const string NewCostPerRace = "VKR_Frontend_10003351";
    public const string NewIncomePerRace = "VKR_Frontend_10004974";
    public const string NewBalance = "VKR_Frontend_PaymentNewBalance";
    public const string NewInfluence = "VKR_Frontend_PaymentNewInfluence";
    public const string Total = "VKR_Frontend_PaymentTotal";
    public const string Approved = "VKR_Frontend_PaymentApproved";
    public const string NothingToPay = "VKR_Frontend_PaymentNothingToPay";
}
