namespace Pitwall.Tools.Careers;

/// <summary>
/// How long a team keeps a title once it has one, and what takes it away: the driver who led it leaving (retired, or gone
/// to another team or none), the team falling behind on its drivers or its car, or a season lost while still rated best.
/// </summary>
public static class TitleRuns
{
    public enum Ending
    {
        TeamLeft,
        StarRetired,
        StarToNewChampion,
        StarElsewhere,
        StillRatedBest,
        BeatenOnTheDay,
        DriversMoved,
        CarsMoved,
    }

    /// <param name="lengths">Seasons each title run lasted, the runs still held at the end included.</param>
    /// <param name="held">How many of those were still held when the world ended.</param>
    public sealed record Tally(List<int> lengths, int held, Dictionary<Ending, int> endings);

    /// <summary>Below this much of the unwatched race's rating, a change of the team's standing is left to luck.</summary>
    private const float NOTICEABLE = 0.002f;

    private static readonly Dictionary<Ending, string> sWords = new()
    {
        [Ending.TeamLeft] = "the team left the championship",
        [Ending.StarRetired] = "its best driver retired",
        [Ending.StarToNewChampion] = "its best driver went to the new champion",
        [Ending.StarElsewhere] = "its best driver went elsewhere",
        [Ending.StillRatedBest] = "still rated best",
        [Ending.BeatenOnTheDay] = "rated below already, beaten on the day",
        [Ending.DriversMoved] = "the drivers' ratings moved",
        [Ending.CarsMoved] = "the cars moved",
    };

    public static Tally Count(IEnumerable<RivalsWorld.Record> inWorlds, string inChampionship)
    {
        var tally = new Tally([], 0, []);
        int held = 0;
        foreach (List<RivalsWorld.Season> seasons in inWorlds.Select(world => world.seasons))
        {
            int start = 0;
            for (int season = 1; season <= seasons.Count; season++)
            {
                if (season < seasons.Count && ChampionOf(seasons[season], inChampionship) == ChampionOf(seasons[start], inChampionship))
                    continue;
                tally.lengths.Add(season - start);
                if (season == seasons.Count)
                    held++;
                else
                {
                    Ending ending = WhatEnded(seasons[season - 1], seasons[season], inChampionship);
                    tally.endings[ending] = tally.endings.GetValueOrDefault(ending) + 1;
                }
                start = season;
            }
        }
        return tally with { held = held };
    }

    public static IEnumerable<string> Describe(IEnumerable<RivalsWorld.Record> inWorlds, string inChampionship)
    {
        Tally tally = Count(inWorlds, inChampionship);
        if (tally.lengths.Count == 0)
            yield break;
        string lengths = string.Join(
            " ",
            tally.lengths.CountBy(length => length).OrderBy(count => count.Key).Select(count => $"{count.Key}:{count.Value}")
        );
        yield return $"  title runs (seasons:runs): {lengths}, {tally.lengths.Average():0.00} seasons on average ({tally.held} still held at the end)";
        int ended = tally.endings.Values.Sum();
        yield return "  what ended them: "
            + string.Join(
                ", ",
                tally.endings.OrderByDescending(end => end.Value).Select(end => $"{sWords[end.Key]} {100.0 * end.Value / ended:0}%")
            );
    }

    private static string ChampionOf(RivalsWorld.Season inSeason, string inChampionship) =>
        inSeason.championships[inChampionship].First(entry => entry.position == 1).name;

    private static Ending WhatEnded(RivalsWorld.Season inLast, RivalsWorld.Season inNext, string inChampionship)
    {
        List<RivalsWorld.Entry> field = inNext.championships[inChampionship];
        RivalsWorld.Entry held = inLast.championships[inChampionship].First(entry => entry.position == 1);
        RivalsWorld.Entry winner = field.First(entry => entry.position == 1);
        if (field.FirstOrDefault(entry => entry.id == held.id) is not { } after)
            return Ending.TeamLeft;
        if (held.leads is { Count: > 0 } leads && inNext.fates is { } fates)
        {
            string fate = fates.GetValueOrDefault(leads.MaxBy(lead => lead.rating)!.id, held.name);
            if (fate == RivalsWorld.RETIRED)
                return Ending.StarRetired;
            if (fate != held.name)
                return fate == winner.name ? Ending.StarToNewChampion : Ending.StarElsewhere;
        }
        if (after.quality >= field.Max(entry => entry.quality))
            return Ending.StillRatedBest;

        // What the new champion gained on it over the winter, split into the car's share and the drivers'.
        RivalsWorld.Entry winnerBefore = inLast.championships[inChampionship].FirstOrDefault(entry => entry.id == winner.id) ?? winner;
        float byCar = (1 - RivalsWorld.DRIVER_SHARE) * (winner.car - after.car - (winnerBefore.car - held.car));
        float byDrivers = RivalsWorld.DRIVER_SHARE * (winner.drivers - after.drivers - (winnerBefore.drivers - held.drivers));
        if (MathF.Max(byCar, byDrivers) < NOTICEABLE)
            return Ending.BeatenOnTheDay;
        return byDrivers >= byCar ? Ending.DriversMoved : Ending.CarsMoved;
    }
}
