namespace Pitwall.Tools.Careers;

/// <summary>
/// How long a team keeps a title once it has one, and what takes it away: the driver who led it leaving (retired, or gone
/// to another team or none), the team falling behind on its drivers or its car, or a season lost while still rated best.
/// </summary>
public static class TitleRuns
{
    /// <summary>Below this much of the unwatched race's rating, a change of the team's standing is left to luck.</summary>
    private const float NOTICEABLE = 0.002f;

    public static IEnumerable<string> Describe(List<RivalsWorld.Record> inWorlds, string inChampionship)
    {
        var lengths = new List<int>();
        var unfinished = new List<int>();
        var ends = new Dictionary<string, int>();
        foreach (RivalsWorld.Record world in inWorlds)
        {
            List<RivalsWorld.Season> seasons = world.seasons;
            int start = 0;
            for (int season = 1; season <= seasons.Count; season++)
            {
                if (season < seasons.Count && ChampionOf(seasons[season], inChampionship) == ChampionOf(seasons[start], inChampionship))
                    continue;
                if (season == seasons.Count)
                    unfinished.Add(season - start);
                else
                {
                    lengths.Add(season - start);
                    string end = WhatEnded(seasons[season - 1], seasons[season], inChampionship);
                    ends[end] = ends.GetValueOrDefault(end) + 1;
                }
                start = season;
            }
        }
        if (lengths.Count + unfinished.Count == 0)
            yield break;
        yield return "  title runs: "
            + string.Join(
                " ",
                lengths
                    .Concat(unfinished)
                    .CountBy(length => length)
                    .OrderBy(count => count.Key)
                    .Select(count => $"{count.Key}:{count.Value}")
            )
            + $" seasons:runs, {lengths.Concat(unfinished).Average():0.00} seasons on average ({unfinished.Count} still held at the end)";
        int ended = ends.Values.Sum();
        yield return "  what ended them: "
            + string.Join(", ", ends.OrderByDescending(end => end.Value).Select(end => $"{end.Key} {100.0 * end.Value / ended:0}%"));
    }

    private static string ChampionOf(RivalsWorld.Season inSeason, string inChampionship) =>
        inSeason.championships[inChampionship].First(entry => entry.position == 1).name;

    private static string WhatEnded(RivalsWorld.Season inLast, RivalsWorld.Season inNext, string inChampionship)
    {
        RivalsWorld.Entry held = inLast.championships[inChampionship].First(entry => entry.position == 1);
        RivalsWorld.Entry? after = inNext.championships[inChampionship].FirstOrDefault(entry => entry.id == held.id);
        RivalsWorld.Entry winner = inNext.championships[inChampionship].First(entry => entry.position == 1);
        if (after is null)
            return "the team left the championship";
        if (held.leads is { Count: > 0 } leads && inNext.fates is { } fates)
        {
            RivalsWorld.Lead star = leads.MaxBy(lead => lead.rating)!;
            string fate = fates.GetValueOrDefault(star.id, held.name);
            if (fate == RivalsWorld.RETIRED)
                return "its best driver retired";
            if (fate != held.name)
                return fate == winner.name ? "its best driver went to the new champion" : "its best driver went elsewhere";
        }
        List<RivalsWorld.Entry> field = inNext.championships[inChampionship];
        if (after.quality >= field.Max(entry => entry.quality))
            return "still rated best";
        // What the new champion gained on it over the winter, split into the car's share and the drivers'.
        RivalsWorld.Entry winnerBefore = inLast.championships[inChampionship].FirstOrDefault(entry => entry.id == winner.id) ?? winner;
        float byCar = 0.6f * ((winner.car - after.car) - (winnerBefore.car - held.car));
        float byDrivers = 0.4f * ((winner.drivers - after.drivers) - (winnerBefore.drivers - held.drivers));
        if (MathF.Max(byCar, byDrivers) < NOTICEABLE)
            return "rated below already, beaten on the day";
        return byDrivers >= byCar ? "the drivers' ratings moved" : "the cars moved";
    }
}
