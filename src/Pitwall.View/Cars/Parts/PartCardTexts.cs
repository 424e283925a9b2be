/*
 * Holds the localisation keys that part cards, patch cards, stat bars and the chassis ratings
 * share. They are looked up when shown, so a changed value has to match an existing entry.
 */
namespace Pitwall.View.Cars.Parts;

public static class PartCardTexts
{
    public const string Performance = "VKR_Frontend_PartCardPerformance";
    public const string Reliability = "VKR_Frontend_PartCardReliability";
    public const string SuppliedBy = "VKR_Frontend_10006308";
    public const string SpecPart = "VKR_Frontend_10003050";
    public const string NewPart = "VKR_Frontend_PartCardNewPart";
    public const string NewPatch = "VKR_Frontend_10007332";
    public const string PatchName = "VKR_Frontend_10006254";
    /// <summary>
    /// The lowest of the five patch grades but the middle of the three chassis ratings, so a change
    /// of key shows in both places.
    /// </summary>
    public const string Average = "VKR_Frontend_10000845";
    public const string Good = "VKR_Frontend_10002957";
    public const string Great = "VKR_Frontend_10003700";
    public const string Excellent = "VKR_Frontend_10002958";
    public const string Outstanding = "VKR_Frontend_10002959";
    public const string Poor = "VKR_Frontend_10003535";
    public const string OneWeek = "VKR_Frontend_10004005";
    public const string Weeks = "VKR_Frontend_10004006";
    public const string Swap = "VKR_Frontend_PartCardSwap";
    public const string Supplied = "VKR_Frontend_PartCardSupplied";
    public const string Spec = "VKR_Frontend_PartCardSpec";
}
