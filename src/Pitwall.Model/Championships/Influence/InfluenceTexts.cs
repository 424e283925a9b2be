/*
 * Gathers the text keys that influence actions give as reasons, descriptions and payment lines.
 * They are keys and not wording, so they must go through Localisation before they are shown, as
 * InfluenceAction.Buy does with the payment line.
 */
namespace Pitwall.Model.Championships.Influence;

public static class InfluenceTexts
{
    public const string CoolingDown = "VKR_Frontend_10007250";
    /// <summary>
    /// InfluenceAction gives this only when no cooldown is running, since it tests CoolingDown
    /// first.
    /// </summary>
    public const string TooDear = "VKR_Frontend_10007246";
    public const string PersuadeDescription = "VKR_Frontend_10007251";
    public const string DriverRetiring = "VKR_Frontend_10007208";
    public const string AlreadyInterested = "VKR_Frontend_10007207";
    /// <summary>
    /// Shared by the engineer and mechanic favours, so a change of key affects both.
    /// </summary>
    public const string HeadhuntLine = "VKR_Frontend_10007501";
    public const string MotivateDescription = "VKR_Frontend_10007247";
    public const string PastPeak = "VKR_Frontend_10007204";
    public const string NoPotentialLeft = "VKR_Frontend_10007205";
    public const string PressTourDescription = "VKR_Frontend_10007248";
    public const string FullyMarketable = "VKR_Frontend_10007249";
    public const string EndSponsorLine = "VKR_Frontend_10007500";
    public const string ScoutDescription = "VKR_Frontend_10007209";
    public const string AlreadyScouted = "VKR_Frontend_10007206";
    public const string StealDescription = "VKR_Frontend_InfluenceStealDescription";
}
