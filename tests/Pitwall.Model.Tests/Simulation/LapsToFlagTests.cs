namespace Pitwall.Model.Tests.Simulation;

/// <summary>The laps to the flag of a race that ends on time, against the laps that it runs.</summary>
public sealed class LapsToFlagTests
{
    private const int FRAMES_FOR_A_RACE = 400_000;

    /// <summary>
    /// The spare lap of a race on time, which the rivals keep in hand, and up to a lap more: fuel goes in by whole laps to the flag,
    /// the one that the box lies on counted whole.
    /// </summary>
    private const float MOST_FUEL_AT_FLAG = 2f;

    // A race on time ends when the leader reaches the line after the time has run out. Its laps to the flag were counted at the pace
    // of the fastest car that the tuning allows, with no stops, and from the first lap on showed up to nine laps more than were run.
    // The rivals planned on that count too: they fuelled the last stint for the laps past the flag and carried them to the line.
    [Theory]
    [InlineData(0, null)]
    [InlineData(18, null)]
    [InlineData(17, null)]
    [InlineData(45, null)]
    [InlineData(0, "Rain for the second half")]
    public void ARaceOnTimeIsShownAndPlannedOnTheLapsThatItRuns(int inCircuitID, string? inWeather)
    {
        using TestGame test = TestGame.NewSingleRace(Championship.Series.Endurance, inCircuitID: inCircuitID);
        // No count can foresee the laps that a safety car takes off a race on time, so this race has none: race control never
        // sends it out in the race after one that had it.
        test.game.player.playerStats.SetHasSeenSafetyCar(true);
        if (inWeather != null)
            test.game.player.team.championship.GetCurrentEventDetails()
                .SetWetWeather(-1, WeatherManager.wetWeather.Index().First(curve => curve.Item.name == inWeather).Index);
        test.ContinueUntil(() => test.game.stateManager.currentState is SessionState);
        SessionManager session = test.game.sessionManager;
        Assert.True(session.isRace);
        Assert.Equal(inWeather != null, session.currentSessionWeather.GetNormalizedTrackWaterAtNormalizedTime(0.9f) > 0.3f);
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
        // As the leader begins each of its last two laps, the banner says how many are left and the pit wall whether a stop is still
        // worth calling: a lap early, the whole field was told it was too late with a lap still to run.
        Assert.True(
            seen.TakeLast(2).All(each => each.shown == laps - each.run),
            $"the last laps shown as {string.Join(' ', seen.TakeLast(2).Select(each => each.shown))}, of {laps} laps"
        );

        // The rivals that ran to the flag on the leader's lap, having stopped, had refuelled for the laps that were left and the spare
        // one that a race on time allows: none ran dry, and on average they brought little more than that lap to the line.
        float[] left = [.. fuelAtFlag.Where(each => IsRefuelledRival(each.Key, laps)).Select(each => each.Value)];
        string figures = string.Join(' ', left.Select(each => $"{each:F2}"));
        Assert.True(left.Length > 0 && left.All(each => each > 0f), $"laps of fuel at the flag: {figures}");
        Assert.True(left.Average() < MOST_FUEL_AT_FLAG, $"laps of fuel at the flag: {figures}");
    }

    // On a track still dry, the count went by the dry laps run so far and the rain that the forecast held for later counted for
    // nothing: with the last third of the race to be run in the wet, it showed 3 or 4 laps more than were run until the rain came.
    [Fact]
    public void RainForecastForLaterShortensTheLapsToTheFlag()
    {
        using TestGame test = TestGame.NewSingleRace(Championship.Series.Endurance, inCircuitID: 23);
        test.game.player.playerStats.SetHasSeenSafetyCar(true);
        test.ContinueUntil(() => test.game.stateManager.currentState is SessionState);
        SessionManager session = test.game.sessionManager;
        test.StepUntil(() => session.GetLeader()!.timer.lap >= 3, FRAMES_FOR_A_RACE);
        int dry = session.GetLeaderLapsToFlag();

        var lateRain = WeatherManager.wetWeather.Index().First(curve => curve.Item.name == "Late drama");
        session.currentSessionWeather.SelectWeatherCurve(lateRain.Index);
        Assert.Equal(0f, session.currentSessionWeather.GetNormalizedTrackWater());
        int wet = session.GetLeaderLapsToFlag();

        Assert.True(wet < dry, $"{dry} laps to the flag dry, and {wet} with the last third of the race to run in the rain");
    }

    // A car that had crossed the line in the pit lane read none of its new lap, and a leader just short of the line read the whole of
    // its own: a lap apart to the digit, so for that moment the car was counted a lap down, and shown a lap fewer to the flag than the
    // leader that had still to catch it.
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(1.0000001f, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(-0.2f, 0)]
    [InlineData(1.05f, 1)]
    [InlineData(2f, 1)]
    [InlineData(2.3f, 2)]
    public void ACarIsALapDownOnlyOnceTheLeaderHasGoneByIt(float inLapsBehind, int inLapsDown) =>
        Assert.Equal(inLapsDown, RacingVehicle.CountLapsDown(inLapsBehind));

    // The strategy screen turns laps into minutes at the race's pace. On the grid, which stands short of the line, that pace took the
    // leader as all but a lap on its way: "16-20 min" for a set that then ran 10 laps in 18, and "17 laps, 34 min" of fuel for 30.
    [Fact]
    public void ALapIsReadInTheSameMinutesOnTheGridAsOnceTheRaceIsUnderWay()
    {
        using TestGame test = TestGame.NewSingleRace(Championship.Series.Endurance);
        test.game.player.playerStats.SetHasSeenSafetyCar(true);
        test.ContinueUntil(() => test.game.stateManager.currentState is SessionState);
        SessionManager session = test.game.sessionManager;
        SessionTimer leader = session.GetLeader()!.timer;
        Assert.False(leader.hasCrossedStartLine);
        float onTheGrid = session.GetRaceLapSeconds();

        test.StepUntil(() => leader.hasCrossedStartLine, FRAMES_FOR_A_RACE);
        float underWay = session.GetRaceLapSeconds();
        Assert.True(
            MathF.Abs(onTheGrid / underWay - 1f) < 0.01f,
            $"a lap of {onTheGrid:F1} s on the grid and of {underWay:F1} s once under way"
        );
    }

    private static bool IsRefuelledRival(RacingVehicle inCar, int inLeaderLaps) =>
        !inCar.IsPlayersDriver() && inCar.timer.lap == inLeaderLaps && inCar.timer.stops > 0;
}
