/*
 * Localisation keys for choosing a championship and for the screens that follow it, with one
 * mapping from tier to key. The values are lookup keys and not display text: the championship
 * cards pass them to Localisation.Localise or Words.Say, and the summary assigns the tier's key to
 * a label. A mistyped key still compiles, so a change here has to be matched in the localisation
 * data.
 */
namespace Pitwall.View.Hub.SeriesChoice;

public static class SeriesTexts
{
    public const string ChooseSeries = "VKR_Frontend_SeriesChooseSeries";
    public const string ChooseTeam = "VKR_Frontend_SeriesChooseTeam";
    public const string SingleRace = "VKR_Frontend_10002471";
    public const string SingleRaceIntro = "VKR_Frontend_10007713";
    public const string GotIt = "VKR_Tutorials_10000007";
    public const string Unlocked = "VKR_Frontend_10007336";
    public const string ConfirmStay = "VKR_Frontend_10005001";
    public const string MoveTitle = "VKR_Frontend_10006218";
    public const string ConfirmMove = "VKR_Frontend_10006217";
    public const string ConfirmPromotion = "VKR_Frontend_10005002";
    public const string Promotion = "VKR_Frontend_SeriesPromotion";
    public const string Races = "VKR_Frontend_10003740";
    public const string Teams = "VKR_Frontend_10005649";
    public const string RaceCount = "VKR_Frontend_SeriesRaceCount";
    public const string PrizeFund = "VKR_Frontend_SeriesPrizeFund";
    public const string Audience = "VKR_Frontend_SeriesAudience";
    public const string TierOne = "VKR_Frontend_10002666";
    public const string TierTwo = "VKR_Frontend_10002667";
    public const string TierThree = "VKR_Frontend_10002668";
    public const string TierFour = "VKR_Frontend_10007023";
    public const string New = "VKR_Frontend_SeriesNew";
    public const string Current = "VKR_Frontend_SeriesCurrent";
    public const string Locked = "VKR_Frontend_SeriesLocked";
    public const string Rules = "VKR_Frontend_SeriesRules";
    public const string Calendar = "VKR_Frontend_SeriesCalendar";
    public const string Invitationals = "VKR_Frontend_SeriesInvitationals";

    /// <summary>
    /// Tiers One to Three are matched by name and anything else falls to TierFour, so an undefined
    /// enum value yields a key and does not throw. Tier.Two, for example, gives
    /// VKR_Frontend_10002667. A tier added to the enum needs its own arm here, or it is labelled as
    /// the fourth.
    /// </summary>
    public static string NameOf(Championship.Tier inTier) =>
        inTier switch
        {
            Championship.Tier.One => TierOne,
            Championship.Tier.Two => TierTwo,
            Championship.Tier.Three => TierThree,
            _ => TierFour,
        };

    public const string Unlocking = "VKR_Frontend_SeriesUnlocking";
}
