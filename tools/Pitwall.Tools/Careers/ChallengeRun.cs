/*
 * Plays a challenge's season round by round through the autoplayer, which is asked to play until a
 * condition on the front page holds. After each round it prints a line and, if a folder was given,
 * copies the current save slot there; it does the same for the verdict. The verdict page ends the
 * loop early if it comes up before the last round.
 */
namespace Pitwall.Tools.Careers;

/// <summary>
/// A one-season challenge played from the title screen to its verdict, with a line on each race, keeping the challenge's own
/// save after each round when asked to.
/// </summary>
public sealed class ChallengeRun(Autoplayer inPlayer, DirectoryInfo? inSaves = null)
{
    private Playtest play => inPlayer.play;
    private bool isOver => play.front is ChallengeProgressScreen;

    public void Play()
    {
        inPlayer.PlayUntil<HomeScreen>();
        Championship championship = play.team.championship;
        for (int round = 0; round < championship.eventCount && !isOver; round++)
        {
            // A winner alone is not enough, as pages may still follow the race, and neither is the
            // home page, which is also there before it. If the challenge ends in round 3, round 3
            // prints "bankrupt" and the loop stops.
            inPlayer.PlayUntil(() => isOver || (championship.races[round].results.winner is not null && play.front is HomeScreen));
            Console.WriteLine($"round {round + 1, 2}  {(isOver ? "bankrupt" : Describe(championship, round))}");
            Keep($"round-{round + 1:00}.qvz");
        }
        inPlayer.PlayUntil(() => isOver);
        Keep("result.qvz");
        var table = championship.standings.teamEntries.Select(line =>
            line.entity == play.team ? $"[{line.GetCurrentPoints()}]" : $"{line.GetCurrentPoints()}"
        );
        Console.WriteLine($"P{play.team.GetCurrentChampionshipPosition()}: {string.Join(" ", table)}");
    }

    private void Keep(string inName)
    {
        if (inSaves == null)
            return;
        // Settling comes first, so that the slot's file is copied as it stands afterwards. An
        // earlier copy of the same name is overwritten.
        play.Settle();
        string slot = SaveSystem.GetSlotFilePath(play.app.saveSystem.currentSlot, SaveSystem.SlotFile.Main);
        File.Copy(slot, Path.Combine(Directory.CreateDirectory(inSaves.FullName).FullName, inName), overwrite: true);
    }

    private string Describe(Championship inChampionship, int inRound)
    {
        var cars = inChampionship
            .races[inRound]
            .results.raceSessions[0]
            .resultData.Where(row => row.team == play.team)
            .Select(row => $"{row.gridPosition, 2} > {row.position, -2} {(row.hasFinished ? "" : "out"), -3}");
        // Only strictly better cars count, so equals share a rank: two rivals ahead make the
        // player's car 3rd.
        int carRank =
            1
            + inChampionship
                .GetTeamList()
                .Count(rival => rival.carManager.GetAverageCarPerformance() > play.team.carManager.GetAverageCarPerformance());
        var stars = play
            .team.SeatedDrivers()
            .Select(driver => driver.stats)
            .Concat(play.team.engineers.Concat<StaffMember>(play.team.mechanics).Select(member => member.personStats))
            .Select(stats => $"{stats.GetRatingUIStars():0.0}");
        return $"{string.Join(" ", cars)}  P{play.team.GetCurrentChampionshipPosition(), -2}  car {carRank, 2}  ${play.game.financeManager.GetBalance() / 1e6, 5:0.0}m ({play.game.financeManager.GetPerRaceCostTotal() / 1e6, 5:0.00} a race)  stars {string.Join(" ", stars)}";
    }
}
