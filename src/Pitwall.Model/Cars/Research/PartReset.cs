namespace Pitwall.Model.Cars.Research;

/// <summary>A change of the technical rules that has pulled back every car in the player's championship.</summary>
public sealed record PartReset(PartReset.PreSeasonPartResetTeamData[] teams)
{
    public sealed record PreSeasonPartResetTeamData(Team team, int startingPerf, int targetPerf)
    {
        public int GetPerformance(float inProgress) => Maths.RoundToInt(Maths.Lerp(startingPerf, targetPerf, inProgress));
    }

    /// <summary>Resets every championship that has reached its ceiling. None when the player's has not, as it won't have a second time.</summary>
    public static PartReset? Run()
    {
        Game game = Game.instance;
        var before = game
            .player.team.championship.GetTeamList()
            .Select(team => (team, team.carManager.GetAverageCarPerformance()))
            .ToList();
        if (!game.championshipManager.PartPerformanceReset())
            return null;

        game.tweetManager.SendTweet(TweetData.TechReset);
        return new([
            .. before.Select(row => new PreSeasonPartResetTeamData(row.team, row.Item2, row.team.carManager.GetAverageCarPerformance())),
        ]);
    }

    /// <summary>The new formula has been announced, so the next reset will bring another.</summary>
    public static void AdvanceFormula() =>
        Game.instance.player.partResetIndex = (Game.instance.player.partResetIndex + 1) % EngineFormula.EngineClasses.Length;

    /// <summary>Best first, part of the way from the old cars to the new. Ties keep the championship's order.</summary>
    public IEnumerable<PreSeasonPartResetTeamData> GetRanking(float inProgress) =>
        teams.OrderByDescending(team => team.GetPerformance(inProgress));
}
