namespace Pitwall.Model.Tests.Simulation;

/// <summary>The laps to the flag of a race that ends on time, against the laps that it runs.</summary>
public sealed class LapsToFlagTests
{
    private const int FRAMES_FOR_A_RACE = 400_000;

    // A race on time ends when the leader reaches the line after the time has run out. Its laps to the flag were counted at the pace
    // of the fastest car that the tuning allows, with no stops, and from the first lap on showed up to nine laps more than were run.
    // The rivals planned on that count too: they fuelled the last stint for the laps past the flag and carried them to the line.
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void ARaceOnTimeIsShownAndPlannedOnTheLapsThatItRuns(int inCircuitID)
    {
        using TestGame test = TestGame.NewLiveRace(Championship.Series.Endurance, inCircuitID);
        SessionManager session = test.game.sessionManager;
        List<(int run, int shown, int planned)> counts = [];
        Dictionary<RacingVehicle, float> fuelAtFlag = [];
        test.StepUntil(
            () =>
            {
                if (
                    session.GetLeader() is { } leader
                    && !session.IsSessionEnding()
                    && (counts is not [.., var last] || last.run != leader.timer.lap)
                )
                    counts.Add((leader.timer.lap, leader.GetLapsToFlag(), session.GetLapsRemaining() + 1));
                foreach (RacingVehicle car in session.standings.Where(car => car.timer.hasSeenChequeredFlag))
                    fuelAtFlag.TryAdd(car, car.performance.fuel.GetFuelLapsRemainingDecimal());
                return session.hasSessionEnded;
            },
            FRAMES_FOR_A_RACE
        );

        int laps = session.GetLeader()!.timer.lap;
        var seen = counts.Where(each => each.run > 0).ToList();
        Assert.True(seen.Count > laps / 2, $"the leader's laps were seen at {seen.Count} of {laps} laps");
        (string count, int[] misses)[] table =
        [
            ("shown to the player", [.. seen.Select(each => each.shown - (laps - each.run))]),
            ("planned on by the rivals", [.. seen.Select(each => each.planned - (laps - each.run))]),
        ];
        foreach ((string count, int[] misses) in table)
            Assert.True(
                misses.All(miss => Math.Abs(miss) <= 1),
                $"the laps {count}, over {laps} laps, missed by {string.Join(' ', misses)}"
            );

        // Every rival that ran to the flag on the leader's lap, having stopped, had refuelled for the laps that were left.
        var rivals = fuelAtFlag
            .Where(each => !each.Key.IsPlayersDriver() && each.Key.timer.lap == laps && each.Key.timer.stops > 0)
            .ToList();
        Assert.NotEmpty(rivals);
        Assert.All(rivals, each => Assert.InRange(each.Value, float.Epsilon, 1f));
    }
}
