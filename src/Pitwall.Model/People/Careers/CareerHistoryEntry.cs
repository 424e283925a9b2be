namespace Pitwall.Model.People.Careers;

/// <summary>One season, or part of one, with one team.</summary>
public sealed class CareerHistoryEntry : IComparable<CareerHistoryEntry>
{
    public const int NO_TEAM_ID_SET = -1;

    public Team team = null!;
    public Championship? championship;
    public int year;
    public int wins;
    public int podiums;
    public int races;
    public int DNFs;
    public int points;
    public int championships;

    /// <summary>As it was then: a team that is replaced lives on under a new id.</summary>
    public int teamID = NO_TEAM_ID_SET;

    private bool mIsFinished;

    private CareerHistoryEntry() { }

    public CareerHistoryEntry(int inYear, Team inTeam, bool inIsFinished)
    {
        year = inYear;
        team = inTeam;
        teamID = inTeam.teamID;
        championship = inTeam.championship;
        mIsFinished = inIsFinished;
    }

    /// <summary>
    /// A driver's season with a team as his standing holds it: its races, results and points, and its title once the season is
    /// decided and he leads it.
    /// </summary>
    public static CareerHistoryEntry OfStanding(
        int inYear,
        Team inTeam,
        ChampionshipEntry inStanding,
        bool inIsFinished,
        bool inIsDecided
    ) =>
        new(inYear, inTeam, inIsFinished)
        {
            races = inStanding.races,
            wins = inStanding.wins,
            podiums = inStanding.podiums,
            DNFs = inStanding.DNFs,
            points = inStanding.GetCurrentPoints(),
            championships = inIsDecided && inStanding.GetCurrentChampionshipPosition() == 1 ? 1 : 0,
        };

    public bool isFinished => mIsFinished;

    public void MarkEntryAsFinished() => mIsFinished = true;

    public bool IsTeamActive() => teamID == NO_TEAM_ID_SET || team.teamID == teamID;

    public int CompareTo(CareerHistoryEntry? inOther) =>
        inOther == null ? 1 : (year, !mIsFinished, races).CompareTo((inOther.year, !inOther.mIsFinished, inOther.races));
}
