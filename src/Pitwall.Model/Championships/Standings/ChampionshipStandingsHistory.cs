/*
 * Archives one entry per season. AddEntry copies the live standings, and GenerateHistoryEntry
 * writes a season from given team results; both append to the same list, which GetEntryYear
 * searches by year. OnNewSeasonStart drops the seasons that have grown too old.
 */
namespace Pitwall.Model.Championships.Standings;

/// <summary>The last ten years of a championship.</summary>
public sealed class ChampionshipStandingsHistory
{
    public readonly List<ChampionshipStandingsHistoryEntry> history = [];

    private Championship mChampionship = null!;

    public int historyCount => history.Count;

    public void OnStart(Championship inChampionship) => mChampionship = inChampionship;

    public ChampionshipStandingsHistoryEntry? GetEntryYear(int inYear) => history.Find(season => season.year == inYear);

    /// <summary>Stores the season that has just finished.</summary>
    public void AddEntry()
    {
        // The season is filed under the clock's year, so this has to run before the date passes
        // into the next one, and before the standings are reset.
        var season = new ChampionshipStandingsHistoryEntry { year = Game.instance.time.now.Year };
        season.StoreStandings(mChampionship.standings);
        history.Add(season);
    }

    /// <summary>Stores an invented season, from its teams in finishing order.</summary>
    public void GenerateHistoryEntry(int inYear, IEnumerable<CareerHistoryGenerator.TeamHistoryYear> inTeams)
    {
        var season = new ChampionshipStandingsHistoryEntry { year = inYear };
        // The order of the input is the result: the first team gets position 1.
        season.teamsList.AddRange(
            inTeams.Select(
                (line, index) =>
                    new TeamChampionshipHistoryEntry
                    {
                        teamID = line.team.teamID,
                        wins = line.wins,
                        podiums = line.podiums,
                        totalPoints = line.points,
                        championshipPosition = index + 1,
                    }
            )
        );
        history.Add(season);
    }

    /// <summary>
    /// A season exactly at the limit stays: with a limit of 10 in 2030, 2020 is kept and 2019 goes.
    /// </summary>
    public void OnNewSeasonStart() =>
        history.RemoveAll(season => Game.instance.time.now.Year - season.year > GameStatsConstants.yearsToKeepStandingsHistory);
}
