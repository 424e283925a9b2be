/*
 * Localisation keys for the winter timeline. Apart from the heading they come in pairs, which
 * PreSeasonStop ties to a state: the title goes on the sign and in the headline, the blurb in the
 * headline alone.
 */
namespace Pitwall.View.Hub.Calendars;

public static class TimelineTexts
{
    /// <summary>
    /// Fixed heading above the title, the same for every stop.
    /// </summary>
    public const string OffSeason = "VKR_Frontend_TimelineOffSeason";
    public const string FinalFlag = "VKR_Frontend_TimelineFinalFlag";
    public const string FinalFlagBlurb = "VKR_Frontend_TimelineFinalFlagBlurb";
    public const string Standings = "VKR_Frontend_TimelineStandings";
    public const string StandingsBlurb = "VKR_Frontend_TimelineStandingsBlurb";
    /// <summary>
    /// This stop is on the route if the team or one of its drivers leads the standings, or if the
    /// drive starts or ends there.
    /// </summary>
    public const string Champions = "VKR_Frontend_TimelineChampions";
    public const string ChampionsBlurb = "VKR_Frontend_TimelineChampionsBlurb";
    public const string Awards = "VKR_Frontend_TimelineAwards";
    public const string AwardsBlurb = "VKR_Frontend_TimelineAwardsBlurb";
    public const string Entries = "VKR_Frontend_TimelineEntries";
    public const string EntriesBlurb = "VKR_Frontend_TimelineEntriesBlurb";
    public const string Vote = "VKR_Frontend_TimelineVote";
    public const string VoteBlurb = "VKR_Frontend_TimelineVoteBlurb";
    /// <summary>
    /// Left out when the programme has no young drivers, unless the drive starts or ends there.
    /// </summary>
    public const string Graduation = "VKR_Frontend_TimelineGraduation";
    public const string GraduationBlurb = "VKR_Frontend_TimelineGraduationBlurb";
    public const string Retirements = "VKR_Frontend_TimelineRetirements";
    public const string RetirementsBlurb = "VKR_Frontend_TimelineRetirementsBlurb";
    public const string MarketOpens = "VKR_Frontend_TimelineMarketOpens";
    public const string MarketOpensBlurb = "VKR_Frontend_TimelineMarketOpensBlurb";
    public const string Deadline = "VKR_Frontend_TimelineDeadline";
    public const string DeadlineBlurb = "VKR_Frontend_TimelineDeadlineBlurb";
    public const string NewCar = "VKR_Frontend_TimelineNewCar";
    public const string NewCarBlurb = "VKR_Frontend_TimelineNewCarBlurb";
    public const string Testing = "VKR_Frontend_TimelineTesting";
    public const string TestingBlurb = "VKR_Frontend_TimelineTestingBlurb";
    /// <summary>
    /// Unlike the graduation, this stop does not depend on having young drivers.
    /// </summary>
    public const string Intake = "VKR_Frontend_TimelineIntake";
    public const string IntakeBlurb = "VKR_Frontend_TimelineIntakeBlurb";
    /// <summary>
    /// The last stop on any route, where the car makes its shorter stay.
    /// </summary>
    public const string NewSeason = "VKR_Frontend_TimelineNewSeason";
    public const string NewSeasonBlurb = "VKR_Frontend_TimelineNewSeasonBlurb";
}
