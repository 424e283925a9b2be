/*
 * Gathers the text keys for a contract's status, length and fees under readable names. The values
 * are keys to look texts up by, not words to show, so each must match its localisation entry to
 * the letter.
 */
namespace Pitwall.Model.People.Contracts;

public static class ContractTexts
{
    public const string StatusOne = "VKR_Frontend_ContractStatusOne";
    public const string StatusEqual = "VKR_Frontend_ContractStatusEqual";
    public const string StatusTwo = "VKR_Frontend_ContractStatusTwo";
    public const string StatusYoungDriver = "VKR_Frontend_ContractStatusYoungDriver";
    public const string StatusBestCar = "VKR_Frontend_ContractStatusBestCar";
    public const string StatusWorstCar = "VKR_Frontend_ContractStatusWorstCar";
    public const string Short = "VKR_Frontend_ContractShort";
    public const string Medium = "VKR_Frontend_ContractMedium";
    public const string Long = "VKR_Frontend_ContractLong";
    public const string SigningFee = "VKR_Frontend_10002418";
    public const string RenewalFee = "VKR_Frontend_10004905";
}
