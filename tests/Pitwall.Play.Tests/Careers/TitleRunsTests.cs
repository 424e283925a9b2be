using Pitwall.Tools.Careers;
using static Pitwall.Tools.Careers.TitleRuns;
using Entry = Pitwall.Tools.Careers.RivalsWorld.Entry;
using Season = Pitwall.Tools.Careers.RivalsWorld.Season;

namespace Pitwall.Play.Tests.Careers;

public sealed class TitleRunsTests
{
    private const string CUP = "IEC";

    /// <summary>A team led by one driver, whose id is the team's own times ten.</summary>
    private static Entry Team(int inID, int inPosition, float inCar = 0.5f, float inDrivers = 0.8f) =>
        new(inID, $"T{inID}", inCar, inDrivers, inPosition, [new RivalsWorld.Lead(inID * 10, $"D{inID}", inDrivers)]);

    private static Season Year(int inYear, Dictionary<int, string>? inFates, params Entry[] inTeams) =>
        new(inYear, new() { [CUP] = [.. inTeams] }, inFates);

    private static RivalsWorld.Record World(params Season[] inSeasons) => new() { seed = 1, seasons = [.. inSeasons] };

    [Fact]
    public void EachRunIsTimedAndItsEndNamed()
    {
        RivalsWorld.Record world = World(
            Year(2018, null, Team(1, 1), Team(2, 2), Team(3, 3)),
            Year(2019, [], Team(1, 1), Team(2, 2), Team(3, 3)),
            // T1's driver retires: T2 takes the title.
            Year(2020, new() { [10] = RivalsWorld.RETIRED }, Team(2, 1), Team(1, 2), Team(3, 3)),
            // T2 keeps its driver and is still rated best, but T3 wins.
            Year(2021, new() { [20] = "T2" }, Team(3, 1, inDrivers: 0.7f), Team(2, 2, inDrivers: 0.9f), Team(1, 3)),
            // T3's driver goes to T1, which wins and holds the title to the end.
            Year(2022, new() { [30] = "T1" }, Team(1, 1), Team(3, 2), Team(2, 3))
        );

        Tally tally = Count([world], CUP);

        Assert.Equal([2, 1, 1, 1], tally.lengths);
        Assert.Equal(1, tally.held);
        Assert.Equal(
            new Dictionary<Ending, int>
            {
                [Ending.StarRetired] = 1,
                [Ending.StillRatedBest] = 1,
                [Ending.StarToNewChampion] = 1,
            },
            tally.endings
        );
    }

    [Theory]
    [InlineData(0.5f, 0.9f, Ending.DriversMoved)]
    [InlineData(0.6f, 0.84f, Ending.CarsMoved)]
    [InlineData(0.5f, 0.84f, Ending.BeatenOnTheDay)]
    public void ALossWhileRatedBelowIsPutDownToWhatMoved(float inNewCar, float inNewDrivers, Ending inEnding)
    {
        // The champion won while rated below the runner-up, which comes back with the car and drivers given.
        RivalsWorld.Record world = World(
            Year(2018, null, Team(1, 1, inDrivers: 0.82f), Team(2, 2, inDrivers: 0.84f)),
            Year(2019, new() { [10] = "T1" }, Team(2, 1, inNewCar, inNewDrivers), Team(1, 2, inDrivers: 0.82f))
        );

        Assert.Equal(new Dictionary<Ending, int> { [inEnding] = 1 }, Count([world], CUP).endings);
    }
}
