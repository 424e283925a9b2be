namespace Pitwall.Model.Tests.Simulation;

/// <summary>The laps to the flag of a race that ends on time, against the laps that it runs.</summary>
public sealed class LapsToFlagTests
{
    private const int FRAMES_FOR_A_RACE = 400_000;

    // A race on time ends when the leader reaches the line after the time has run out. Its laps to the flag were counted at the pace
    // of the fastest car that the tuning allows, with no stops, and from the first lap on showed up to nine laps more than were run.
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void ARaceOnTimeShowsTheLapsThatItRuns(int inCircuitID)
    {
        using TestGame test = TestGame.NewLiveRace(Championship.Series.Endurance, inCircuitID);
        SessionManager session = test.game.sessionManager;
        List<(int run, int toFlag)> shown = [];
        test.StepUntil(
            () =>
            {
                if (
                    session.GetLeader() is { } leader
                    && !session.IsSessionEnding()
                    && (shown is not [.., var last] || last.run != leader.timer.lap)
                )
                    shown.Add((leader.timer.lap, leader.GetLapsToFlag()));
                return session.hasSessionEnded;
            },
            FRAMES_FOR_A_RACE
        );

        int laps = session.GetLeader()!.timer.lap;
        int[] misses = [.. shown.Where(each => each.run > 0).Select(each => each.toFlag - (laps - each.run))];
        Assert.True(misses.Length > laps / 2, $"the leader's laps were seen at {misses.Length} of {laps} laps");
        Assert.True(misses.All(miss => Math.Abs(miss) <= 1), $"over {laps} laps, missed by {string.Join(' ', misses)}");
    }
}
