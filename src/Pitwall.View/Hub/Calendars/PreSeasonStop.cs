using static Pitwall.Model.Core.States.Career.PreSeasonState;

namespace Pitwall.View.Hub.Calendars;

/// <summary>One stop on the road through the winter.</summary>
public sealed record PreSeasonStop(EPreSeasonState state, Glyph icon, string title, string blurb)
{
    private const int DECEMBER = 12;
    private const int MARCH = 3;

    // csharpier-ignore
    private static readonly PreSeasonStop[] sStops =
    [
        new(EPreSeasonState.Home, Glyph.FlagCheckered, TimelineTexts.FinalFlag, TimelineTexts.FinalFlagBlurb),
        new(EPreSeasonState.Standings, Glyph.FormatListNumbered, TimelineTexts.Standings, TimelineTexts.StandingsBlurb),
        new(EPreSeasonState.PodiumScreen, Glyph.Trophy, TimelineTexts.Champions, TimelineTexts.ChampionsBlurb),
        new(EPreSeasonState.SeasonStats, Glyph.Seal, TimelineTexts.Awards, TimelineTexts.AwardsBlurb),
        new(EPreSeasonState.Promoted, Glyph.StairsUp, TimelineTexts.Entries, TimelineTexts.EntriesBlurb),
        new(EPreSeasonState.PoliticsVote, Glyph.Vote, TimelineTexts.Vote, TimelineTexts.VoteBlurb),
        new(EPreSeasonState.YoungDriverEnd, Glyph.School, TimelineTexts.Graduation, TimelineTexts.GraduationBlurb),
        new(EPreSeasonState.DriverRetirement, Glyph.HandWave, TimelineTexts.Retirements, TimelineTexts.RetirementsBlurb),
        new(EPreSeasonState.DriverMoveStart, Glyph.SwapHorizontalBold, TimelineTexts.MarketOpens, TimelineTexts.MarketOpensBlurb),
        new(EPreSeasonState.DriverMoveEnd, Glyph.TimerAlert, TimelineTexts.Deadline, TimelineTexts.DeadlineBlurb),
        new(EPreSeasonState.CarDev, Glyph.PencilRuler, TimelineTexts.NewCar, TimelineTexts.NewCarBlurb),
        new(EPreSeasonState.CarDevEnd, Glyph.TimerOutline, TimelineTexts.Testing, TimelineTexts.TestingBlurb),
        new(EPreSeasonState.YoungDriverStart, Glyph.AccountSearch, TimelineTexts.Intake, TimelineTexts.IntakeBlurb),
        new(EPreSeasonState.End, Glyph.TrafficLight, TimelineTexts.NewSeason, TimelineTexts.NewSeasonBlurb),
    ];

    /// <summary>
    /// The month it falls in. The road starts at the team's last race. The season closes on the first Sunday of December, the
    /// date its prize cheque bears, so the tables, the champions and the awards come in December with the winter's business.
    /// </summary>
    public DateTime date =>
        state switch
        {
            EPreSeasonState.Home => lastFlag,
            <= EPreSeasonState.CarDev => new(year, DECEMBER, 1),
            _ => new(year + 1, MARCH, 1),
        };

    private static int year => Game.instance.time.now.Year;

    private static Team team => Game.instance.player.team;

    /// <summary>
    /// The last race the team ran this year, in the championship it raced in rather than the one it has chosen for next year.
    /// A race still to come is left out (a challenge lost before its end), and one that a vote has just added is not yet dated.
    /// </summary>
    private static DateTime lastFlag
    {
        get
        {
            DateTime today = Game.instance.time.now;
            Championship raced = Game.instance.player.movedChampionship ? team.previousChampionship : team.championship;
            return raced
                .races.SelectMany(race => race.raceSessions)
                .Select(session => session.sessionDateTime)
                .Where(day => day <= today)
                .DefaultIfEmpty(today)
                .Max();
        }
    }

    private bool isOnRoute =>
        state switch
        {
            EPreSeasonState.PodiumScreen => team.GetCurrentChampionshipPosition() == 1
                || team.championship.standings.GetDriverEntry(0).GetEntity<Driver>().IsPlayersDriver(),
            EPreSeasonState.YoungDriverEnd => Game.instance.youngDriverProgramme.HasYoungDrivers(),
            _ => true,
        };

    /// <summary>The stop that the winter has reached, and the next on the team's road; none after the last.</summary>
    public static (PreSeasonStop reached, PreSeasonStop? next) Around(EPreSeasonState inReached)
    {
        List<PreSeasonStop> route = GetRoute(inReached, inReached);
        int at = route.FindLastIndex(stop => stop.state <= inReached);
        return (route[Math.Max(at, 0)], at + 1 < route.Count ? route[at + 1] : null);
    }

    /// <summary>The stops that the player's team makes this winter. The two being travelled between are always among them.</summary>
    public static List<PreSeasonStop> GetRoute(EPreSeasonState inFrom, EPreSeasonState inTo) =>
        [.. sStops.Where(stop => stop.state == inFrom || stop.state == inTo || stop.isOnRoute)];
}
