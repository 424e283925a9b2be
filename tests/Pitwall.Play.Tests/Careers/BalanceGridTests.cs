using Pitwall.Tools.Careers;
using static Pitwall.Tools.Careers.BalanceGrid;
using Row = Pitwall.Tools.Careers.BalanceGrid.Row;

namespace Pitwall.Play.Tests.Careers;

public sealed class BalanceGridTests
{
    private static readonly Row sIdle = grid.Single(row => row.name == "idle-5");
    private static readonly Row sStrong = grid.Single(row => row.name == "strong-5");
    private static readonly Row sStrongLate = grid.Single(row => row.name == "strong-8");

    private static CareerRecord.Season Season(string inChampionship, int inTier, int inPosition, int inWins = 0) =>
        new(2020, inChampionship, inTier, inTier == 1, inPosition, 10, inWins, 10);

    private static Career Play(Row inRow, params CareerRecord.Season[] inSeasons) =>
        new(inRow, "single-seater", 1, new CareerRecord { seasons = [.. inSeasons], champions = { ["WMC"] = ["A", "B", "C", "D"] } });

    [Fact]
    public void ACareerIsCountedInSeasonsFromTheFirst()
    {
        Career career = Play(
            sStrong,
            Season("OWS", 4, 2),
            Season("ERS", 3, 1),
            Season("APSC", 2, 1),
            Season("WMC", 1, 6),
            Season("WMC", 1, 1, inWins: 7),
            Season("WMC", 1, 4),
            Season("WMC", 1, 1, inWins: 5)
        );

        Assert.Equal(
            (2, 4, 5, 2, 4, 12, true),
            (
                career.firstPromotion,
                career.topReached,
                career.firstTitle,
                career.titles,
                career.topSeasons,
                career.wins,
                career.hasTopHalfTopSeason
            )
        );
        Career stuck = Play(sStrong, Season("OWS", 4, 1), Season("OWS", 4, 3));
        Assert.Equal((null, null, null, 0), (stuck.firstPromotion, stuck.topReached, stuck.firstTitle, stuck.titles));
    }

    [Fact]
    public void ACareerThatCouldNotBePlayedMissesItsTargetsRatherThanPassingThem()
    {
        var grid = new BalanceGrid(1, 1, 1, null);
        Career quiet = Play(sIdle, Season("WMC", 1, 9));

        Assert.Empty(grid.Judge([sIdle], [quiet]));
        List<string> lost = grid.Judge([sIdle], [quiet with { record = null }]);
        Assert.Equal(3, lost.Count);
        Assert.Contains("AI champions", lost);
        Assert.NotEmpty(
            grid.Judge(
                [sIdle],
                [
                    quiet with
                    {
                        record = new CareerRecord { seasons = quiet.record!.seasons, failure = "stuck" },
                    },
                ]
            )
        );
        // A career cut short, and one lost in a row that has no target but the order of the settings.
        Assert.NotEmpty(new BalanceGrid(2, 1, 1, null).Judge([sIdle], [quiet]));
        Assert.NotEmpty(grid.Judge([sIdle, sStrongLate], [quiet, Play(sStrongLate) with { record = null }]));
        Assert.NotEmpty(grid.Judge([sIdle], [Play(sIdle, Season("WMC", 1, 4))]));
        Assert.NotEmpty(grid.Judge([sIdle], [Play(sIdle, Season("ERS", 3, 8, inWins: 3))]));
    }

    // A career's process that was killed, or failed after writing a record that says it played, or left half a record, could
    // not be played: each is an x in every target, as is one that left none.
    [Theory]
    [InlineData("played", 0, true)]
    [InlineData("played", 137, false)]
    [InlineData("stuck", 1, false)]
    [InlineData("cut off", 137, false)]
    [InlineData(null, 137, false)]
    public void ACareerCountsAsPlayedOnlyWhereItsProcessAndItsRecordSaySo(string? inRecord, int inExitCode, bool inIsPlayed)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("grid-").FullName, "career.json");
        if (inRecord is "played" or "stuck")
            new CareerRecord { seasons = [Season("OWS", 4, 1)], failure = inRecord == "stuck" ? "stuck" : null }.Write(path);
        else if (inRecord is "cut off")
            File.WriteAllText(path, "{ \"seasons\": [ { \"year\": 20");

        CareerRecord? record = Outcome(path, inExitCode);
        Assert.Equal(inIsPlayed, new Career(sIdle, "single-seater", 1, record).IsComplete(1));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    // Ten seasons' champions, P for the player: a run that the player does not dominate needs four AI champions, whether or
    // not the player took some of its titles; a run it dominates (more than half) is not judged.
    [Theory]
    [InlineData("A B C D A B C D A B", true)]
    [InlineData("A B C A B C A B C A", false)]
    [InlineData("P A B C A B C A B C", false)]
    [InlineData("P P P A B C D A B C", true)]
    [InlineData("P P P A B C A B C A", false)]
    [InlineData("P P P P P A B C A B", false)]
    [InlineData("P P P P P P A A A A", true)]
    public void TheAITitlesOfARunThePlayerDoesNotDominateSpreadOverFourTeams(string inChampions, bool inIsMet)
    {
        var whole = new BalanceGrid(SEASONS, 1, 1, null);
        List<string> champions = [.. inChampions.Split(' ').Select(name => name == "P" ? CareerRecord.PLAYER : name)];
        Career career = new(
            sIdle,
            "single-seater",
            1,
            new CareerRecord { seasons = [.. Enumerable.Repeat(Season("OWS", 4, 5), SEASONS)], champions = { ["WMC"] = champions } }
        );

        Assert.Equal(inIsMet, !whole.Judge([sIdle], [career]).Contains("AI champions"));
    }

    [Theory]
    [InlineData(10, 3, null, true)]
    [InlineData(10, 3, new[] { "single-seater", "gt", "endurance" }, true)]
    [InlineData(10, 3, new[] { "gt" }, false)]
    [InlineData(10, 2, null, false)]
    [InlineData(6, 3, null, false)]
    public void OnlyTheWholeGridCanMeetEveryTarget(int inSeasons, int inSeeds, string[]? inSeries, bool inIsWhole)
    {
        var part = new BalanceGrid(inSeasons, inSeeds, 1, null, inSeries: inSeries);
        Assert.Equal(inIsWhole, part.IsWhole(grid));
        Assert.False(part.IsWhole([sStrong]));
    }

    [Fact]
    public void TheStepsFailOnlyWhereAHarderStepDoesBetter()
    {
        var stepGrid = new BalanceGrid(2, 1, 1, null, inSteps: true);
        Row[] strong = [.. steps.Where(row => row.kind == Autoplayer.Kind.Strong)];
        Row easiest = steps.Single(row => row.name == "ordinary-0");
        Career Titled(Row inRow, int inTitles) =>
            Play(inRow, [.. Enumerable.Range(0, 2).Select(season => Season("WMC", 1, season < inTitles ? 1 : 5))]);

        // Fewer titles at each step; the easiest ordinary row, titleless, is held to no target of the main grid here.
        Career[] ordered = [.. strong.Select((row, index) => Titled(row, index < 3 ? 2 - index : 0)), Titled(easiest, 0)];
        Assert.Empty(stepGrid.Judge([.. strong, easiest], ordered));
        Assert.NotEmpty(new BalanceGrid(2, 1, 1, null).Judge([easiest], [Titled(easiest, 0)]));

        Career[] reversed = [.. ordered];
        reversed[3] = Titled(strong[3], 1);
        Assert.Equal(["Strong in order"], stepGrid.Judge([.. strong, easiest], reversed));
        Career[] lost = [.. ordered];
        lost[5] = lost[5] with { record = null };
        // A lost career may have been the one that put a harder step ahead: its order is no evidence either.
        Assert.Equal(["every career played", "Strong in order"], stepGrid.Judge([.. strong, easiest], lost));
    }
}
