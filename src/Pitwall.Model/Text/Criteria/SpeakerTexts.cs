/*
 * Holds the text keys that GetDialogPersonCategoryLocalisationTag returns for a speaker's
 * category. Driver covers every kind that IsDriver accepts, and Assistant doubles as the fallback
 * for kinds with no key here.
 */
namespace Pitwall.Model.Text.Criteria;

public static class SpeakerTexts
{
    public const string Driver = "VKR_Frontend_10001377";
    public const string YoungDriver = "VKR_Frontend_10000711";
    public const string Engineer = "VKR_Frontend_10001285";
    public const string Mechanic = "VKR_Frontend_10006180";
    public const string Media = "VKR_Frontend_10000858";
    public const string Sponsor = "VKR_Frontend_10001267";
    public const string Fan = "VKR_Frontend_10002404";
    public const string President = "VKR_Frontend_10002909";
    public const string Assistant = "VKR_Frontend_10003540";
}
