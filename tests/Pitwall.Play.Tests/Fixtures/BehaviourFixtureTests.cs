using Pitwall.Tools;
using Pitwall.Tools.Careers;
using Pitwall.Tools.Racing;

namespace Pitwall.Play.Tests.Fixtures;

/// <summary>
/// The figures of every circuit's race in each series, and of a two-season career, are kept beside these tests as the tools printed
/// them. CI holds every line to them (`race --circuit all --seed 7741 --expect` and `career --seasons 2 --seed 7741 --expect`);
/// these replay a few lines of each, so that a change which moves what the game does fails here first. A fixture is written anew
/// only for a change that means to move it.
/// </summary>
public sealed class BehaviourFixtureTests : OwnScope
{
    private const int SEED = 7741;
    private const string CAREER = "career-single-seater-7741.txt";
    private static readonly string[] sSeries = ["single-seater", "gt", "endurance"];

    /// <summary>In each series, the first race, and the first with a safety car and with a virtual one.</summary>
    public static TheoryData<string, int, int> races
    {
        get
        {
            TheoryData<string, int, int> chosen = [];
            foreach (string series in sSeries)
            {
                RaceLine[] lines = ReadRaces(series);
                foreach (
                    RaceLine line in new[]
                    {
                        lines[0],
                        lines.First(line => line.safetyCars > 0),
                        lines.First(line => line.virtualSafetyCars > 0),
                    }.Distinct()
                )
                    chosen.Add(series, line.circuitID, line.seed);
            }
            return chosen;
        }
    }

    [Theory]
    [MemberData(nameof(races))]
    public void ARaceIsRunAsItsFixtureSays(string inSeries, int inCircuitID, int inSeed)
    {
        var series = Enum.Parse<Championship.Series>(inSeries.Replace("-", ""), ignoreCase: true);
        var report = new RaceReport(new RaceSettings(series, inCircuitID, inSeed));

        RaceLine expected = ReadRaces(inSeries).Single(line => line.circuitID == inCircuitID && line.seed == inSeed);
        Assert.Equal(expected.text, RaceCommand.FormatRow(report));
        Assert.Empty(report.faults);
    }

    [Fact]
    public void TheFirstSeasonOfACareerIsPlayedAsItsFixtureSays()
    {
        using var play = new Playtest(SEED);
        var player = new Autoplayer(play) { series = Championship.Series.SingleSeater };
        var auditor = new Auditor(play);
        player.OnPage += _ => auditor.Inspect();
        var printed = new StringWriter();

        new CareerRun(player, inOut: printed).Play(1);

        string expected = File.ReadLines(PathOf(CAREER)).First();
        string season = printed.ToString().ReplaceLineEndings("\n").Split('\n')[0];
        // This process holds the test runner and other tests' leavings too, so its heap is no figure of the game's.
        Assert.Equal(Fixture.WithoutHeap(expected), Fixture.WithoutHeap(season));
        Assert.Empty(auditor.problems);
    }

    [Theory]
    [InlineData(
        "2018  OWS   P1   2 wins  save  292 KB  heap  9.2 MB  Cole 2.9",
        "2018  OWS   P1   2 wins  save  292 KB  heap  9.0 MB  Cole 2.9",
        true
    )]
    [InlineData(
        "2018  OWS   P1   2 wins  save  292 KB  heap  9.2 MB  Cole 2.9",
        "2018  OWS   P1   2 wins  save  292 KB  heap 10.2 MB  Cole 2.9",
        false
    )]
    [InlineData(
        "2018  OWS   P1   2 wins  save  292 KB  heap  9.2 MB  Cole 2.9",
        "2018  OWS   P1   2 wins  save  293 KB  heap  9.2 MB  Cole 2.9",
        false
    )]
    [InlineData("mean   20   112   104  -2.4%", "mean   20   112   104  -2.5%", false)]
    public void OnlyTheLiveHeapMayStrayFromItsFixtureAndOnlyALittle(string inFixture, string inNow, bool inIsAlike) =>
        Assert.Equal(inIsAlike, Fixture.AreAlike(inFixture, inNow));

    [Fact]
    public void AMissingOrExtraLineIsADifference() => Assert.Equal(2, Fixture.Compare(["a", "b", "c"], ["a", "c"]).Count);

    private static string PathOf(string inName) => Path.Combine(AppContext.BaseDirectory, "Fixtures", inName);

    private static RaceLine[] ReadRaces(string inSeries) =>
        [
            .. File.ReadLines(PathOf($"race-{inSeries}-{SEED}.txt"))
                .Skip(1)
                .TakeWhile(line => !line.StartsWith("least"))
                .Select(RaceLine.Parse),
        ];

    private sealed record RaceLine(string text, int circuitID, int seed, int safetyCars, int virtualSafetyCars)
    {
        public static RaceLine Parse(string inText)
        {
            string[] cells = inText.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            int seed = int.Parse(inText[20..25]);
            return new RaceLine(inText, int.Parse(cells[0]), seed, int.Parse(cells[^2]), int.Parse(cells[^1]));
        }
    }
}
