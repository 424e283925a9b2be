namespace Pitwall.Tools.Racing;

/// <summary>
/// How often a series' races are neutralised, against the bands that the tuning aims for. Our races are short, so more of them run
/// clean than a full-length season would; a band is judged only over enough races to mean something.
/// </summary>
public static class NeutralisationBands
{
    private const int FEWEST_RACES_TO_JUDGE = 20;
    private const float LEAST_CLEAN_SHARE = 0.45f;

    /// <summary>
    /// The rain makes a crash at each corner up to four times as likely, so about half the races in it are neutralised, where a
    /// third are in the dry. A draw of 62 races spreads by some four either way, so the rain's share is held where its mean sits
    /// well inside.
    /// </summary>
    private const float LEAST_CLEAN_SHARE_IN_RAIN = 0.35f;
    private const float MOST_CLEAN_SHARE = 0.75f;
    private const float SHORTEST_LAPS = 2f;
    private const float LONGEST_LAPS = 5f;

    /// <summary>Prints the figures and the bands; false when enough races were run and a band was missed.</summary>
    public static bool Report(IReadOnlyList<RaceReport> inReports, Championship.Series inSeries) =>
        Report(
            [.. inReports.Select(report => report.neutralisations)],
            inReports.Any(report => report.offersVirtualSafetyCar),
            inSeries,
            [.. inReports.Select(report => $"{report.title.Trim()}, seed {report.seed}")],
            inReports.Count > 0 && inReports.All(report => report.isInRain),
            inReports.Count > 0 && inReports.All(report => report.isElimination)
        );

    /// <param name="inRaces">Each race's safety cars and virtual ones, as <see cref="RaceReport.neutralisations"/> has them.</param>
    /// <param name="hasVirtual">Whether the rules of any of the races have virtual safety cars.</param>
    /// <param name="inNames">Each race's circuit and seed, by which a period out of its band is named.</param>
    /// <param name="inIsInRain">Whether every race was run in the rain.</param>
    /// <param name="inIsElimination">Whether every race was an elimination race, whose field shrinks lap by lap.</param>
    public static bool Report(
        IReadOnlyList<IReadOnlyList<(SessionManager.Flag flag, float laps, bool isFlagged)>> inRaces,
        bool hasVirtual,
        Championship.Series inSeries,
        IReadOnlyList<string>? inNames = null,
        bool inIsInRain = false,
        bool inIsElimination = false
    )
    {
        int races = inRaces.Count;
        int clean = inRaces.Count(race => race.Count == 0);
        int once = inRaces.Count(race => race.Count == 1);
        var all = inRaces.SelectMany(race => race).ToList();
        Console.WriteLine(
            $"neutralised: {races - clean} of {races} races ({Share(races - clean, races)}), {once} once and {races - clean - once} more often; "
                + $"{Describe(all, SessionManager.Flag.SafetyCar, "safety cars")}, {Describe(all, SessionManager.Flag.VirtualSafetyCar, "virtual")}"
        );
        if (races < FEWEST_RACES_TO_JUDGE)
        {
            Console.WriteLine($"bands: not judged over fewer than {FEWEST_RACES_TO_JUDGE} races");
            return true;
        }
        // The bands are of full fields: one that loses a car a lap has fewer cars to crash, and fewer the longer it runs.
        if (inIsElimination)
        {
            Console.WriteLine("bands: not judged in elimination races, whose fields shrink lap by lap");
            return true;
        }

        var finished = all.Where(each => !each.isFlagged).ToList();
        int outOfLength = finished.Count(each => each.laps < SHORTEST_LAPS || each.laps > LONGEST_LAPS);
        float leastClean = inIsInRain ? LEAST_CLEAN_SHARE_IN_RAIN : LEAST_CLEAN_SHARE;
        (string band, bool holds)[] bands =
        [
            (
                $"{leastClean:0%} to {MOST_CLEAN_SHARE:0%} of races without one{(inIsInRain ? " in the rain" : "")}",
                clean >= leastClean * races && clean <= MOST_CLEAN_SHARE * races
            ),
            ("one in most of the rest", 2 * once > races - clean),
            (
                $"each {SHORTEST_LAPS:0} to {LONGEST_LAPS:0} laps unless the flag ends it ({outOfLength} of {finished.Count} outside)",
                outOfLength == 0
            ),
            (
                "virtual safety cars where the rules have them",
                !hasVirtual || all.Exists(each => each.flag == SessionManager.Flag.VirtualSafetyCar)
            ),
        ];
        foreach (var (band, holds) in bands)
            Console.WriteLine($"bands: {inSeries} {band}: {(holds ? "holds" : "MISSED")}");
        foreach (string period in FindOutOfLength(inRaces, inNames))
            Console.WriteLine($"  out of its band: {period}");
        return bands.All(each => each.holds);
    }

    /// <summary>
    /// Each safety car or virtual one that the flag did not end and that ran shorter or longer than its band, with the race it was in:
    /// a band that is missed names the races to run again.
    /// </summary>
    public static IEnumerable<string> FindOutOfLength(
        IReadOnlyList<IReadOnlyList<(SessionManager.Flag flag, float laps, bool isFlagged)>> inRaces,
        IReadOnlyList<string>? inNames = null
    ) =>
        inRaces.SelectMany(
            (race, index) =>
                race.Where(each => !each.isFlagged && (each.laps < SHORTEST_LAPS || each.laps > LONGEST_LAPS))
                    .Select(each =>
                        $"{inNames?.ElementAtOrDefault(index) ?? $"race {index + 1}"}: "
                        + $"{(each.flag == SessionManager.Flag.SafetyCar ? "a safety car" : "a virtual safety car")} of {each.laps:0.0} laps"
                    )
        );

    private static string Share(int inCount, int inOf) => inOf == 0 ? "-" : $"{(float)inCount / inOf:0%}";

    private static string Describe(
        List<(SessionManager.Flag flag, float laps, bool isFlagged)> inAll,
        SessionManager.Flag inFlag,
        string inName
    )
    {
        var laps = inAll.Where(each => each.flag == inFlag).Select(each => each.laps).ToList();
        return laps.Count == 0
            ? $"no {inName}"
            : $"{laps.Count} {inName} of {laps.Min():0.0} to {laps.Max():0.0} laps (mean {laps.Average():0.0})";
    }
}
