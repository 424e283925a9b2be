/*
 * Plays seasons, or posts made-up results, and checks points, places, awards, careers and prize
 * money against what the races gave. Seasons drives the player's championship: PostRace enters one
 * finishing order, RunWeekend plays one event, Finish ends the season and StartNext begins the
 * next. Many tests act in the winter between those last two, when the live tables may already
 * change while the finished season has to stay as it was. AssertStandingsMatchResults and
 * GetTotalPerformance serve the long run over ten seasons.
 */
namespace Pitwall.Model.Tests.Championships;

public class SeasonTests
{
    [Fact]
    public void PartsAtTheCeilingAreResetOverTheWinterWithNoScreenToShowIt()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        CarPart brakes = Seasons.team.cars[0].GetPart(CarPart.PartType.Brakes);
        // One part at the ceiling is enough to bring on the reset when the year turns.
        brakes.performance = (int)Seasons.championship.maxPartStatValue;

        game.SkipUntil(() => !Game.instance.time.isFirstYear);

        // The same part object is read again, as nothing was loaded in between. It must have lost
        // at least half of its value without falling to zero.
        Assert.InRange(brakes.performance, 1, Seasons.championship.maxPartStatValue / 2);
        Assert.Equal(1, Game.instance.player.partResetIndex);
    }

    [Fact]
    public void ANewCareerHasAWholeWorld()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);

        Assert.Equal(9, Seasons.all.Length);
        Seasons.AssertWorldIsSound();
        foreach (Championship championship in Seasons.all)
        {
            Assert.Equal(10, championship.standingsHistory.historyCount);
            // Cars need not all differ, but more than half of the teams must: with ten teams, at
            // least six different figures.
            Assert.True(championship.GetTeamList().DistinctBy(team => team.cars[0].GetPerformance()).Count() > championship.teamCount / 2);
            // Races are a fortnight apart from the first one on, so the third falls 28 days after
            // it.
            Assert.Equal(
                championship.races.Select((_, index) => new DateTime(2018, 3, 23, 13, 0, 0).AddDays(14 * index)),
                championship.races.Select(race => race.eventDate)
            );
        }
    }

    [Theory]
    [InlineData(Championship.Series.SingleSeater)]
    [InlineData(Championship.Series.Endurance)]
    public void TenSeasonsAddUp(Championship.Series inSeries)
    {
        using var game = TestGame.NewCareer(inSeries);
        int[] firstField = [.. Seasons.championship.teamIDs];
        Game.instance.player.playerStats.RegisterChampionshipWin(Championship.Category.WorldMotorsportChampionship);
        HashSet<int> everRaced = [];
        int rulesPassed = 0;

        for (int season = 0; season < 10; season++)
        {
            // Taken before the season and looked up by championshipID below, which relies on the
            // IDs matching the order of Seasons.all.
            float[] carsAtStart = Array.ConvertAll(Seasons.all, GetTotalPerformance);
            Seasons.Finish();
            Assert.All(Seasons.all, AssertStandingsMatchResults);
            Assert.All(
                Seasons.all,
                championship => Assert.True(GetTotalPerformance(championship) > carsAtStart[championship.championshipID])
            );

            // The seasons numbered 2, 5 and 8 try to bring in a hard team, the others an ordinary
            // replacement. The answer is dropped because a season may pass without a change; the
            // check after the loop asks only that somebody new has raced.
            _ = season % 3 == 2 ? Seasons.championship.ReplaceLastTeamWithHardTeam() : Seasons.championship.IntroduceReplacementTeam();
            everRaced.UnionWith(Seasons.championship.teamIDs);
            Seasons.championship.politicalVote!.AddPlayerVote(PoliticalVote.VoteOption.VoteFor);
            rulesPassed += Seasons.championship.politicalVote.voteResult == PoliticalVote.VoteResult.VotePassed ? 1 : 0;
            // Saved halfway, between the end of one season and the start of the next, so the
            // remaining five run on a loaded game.
            if (season == 4)
                game.SaveAndLoad();

            Seasons.StartNext();
            Seasons.AssertWorldIsSound();
        }

        Assert.NotEmpty(everRaced.Except(firstField));
        Assert.NotEqual(0, rulesPassed);
        // A new career already has ten years of history, so ten seasons later the earlier years
        // must have made way for the new ones.
        Assert.All(
            Seasons.all,
            championship => Assert.Equal(Enumerable.Range(2018, 10), championship.standingsHistory.history.Select(year => year.year))
        );
    }

    [Fact]
    public void TiesAreCountedBackAndTheFinalRacePaysDouble()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Championship championship = Seasons.championship;
        championship.rules.Apply(ChampionshipRules.RuleType.PointsTop6);
        championship.rules.finalRaceDoublePoints = true;
        List<Driver> field = Seasons.GetField();
        (Driver winner, Driver steady) = (field[0], field[1]);

        // A win and nothing makes ten points, and so do a second and a third.
        Seasons.PostRace(field);
        // Everybody finishes exactly once: two outsiders take first and second, steady comes
        // third, and the winner is taken out of the rest and put last, where he scores nothing.
        Seasons.PostRace([field[10], field[11], steady, .. field.Except([field[10], field[11], steady, winner]), winner]);
        ChampionshipEntry Line(Driver inDriver) => championship.standings.GetEntry(inDriver)!;
        Assert.Equal((10, 10), (Line(winner).GetCurrentPoints(), Line(steady).GetCurrentPoints()));
        // Level on points, the driver with a win stands ahead of the one whose best result is a
        // second place.
        Assert.True(Line(winner).GetCurrentChampionshipPosition() < Line(steady).GetCurrentChampionshipPosition());
        Assert.False(championship.IsDriverChampionshipWon());

        while (!championship.HasSeasonEnded())
            Seasons.PostRace(field);
        // The remaining races repeat the first order, so the winner takes the last one too: ten
        // points, doubled.
        Assert.Equal(20, Line(winner).GetLatestRacePointsOnEvent());
        Assert.True(championship.ShouldIntroduceHardTeam());
    }

    // The live tower adds what each car scores at its place now: in a final race that paid double it added single points, and the
    // title it showed was not the one that the results then gave. Qualifying scores nothing, where the tower had added the points
    // of each car's place on the timesheet.
    [Theory]
    [InlineData(EGameState.Qualifying, 0)]
    [InlineData(EGameState.Race, 2)]
    public void TheLiveTowerCountsWhatTheSessionScores(EGameState inSession, int inTimesAPlace)
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Championship championship = Seasons.championship;
        championship.rules.finalRaceDoublePoints = true;
        game.SkipUntil(() => championship.eventsRemainingAfterCurrent == 0);
        // Skipping has to be off from here on, since the test needs a session that is really
        // running.
        ConsoleCommands.isSkippingEvents = false;
        // With a single event the season would open on its final race, and the skip above would
        // have shown nothing.
        Assert.True(championship.eventCount > 1);
        game.ContinueUntil(() => game.state == inSession && game.game.sessionManager.isSessionActive);

        RacingVehicle leader = game.game.sessionManager.standings[0];
        RacingVehicle teamMate = game.game.vehicleManager.GetVehicleTeamMate(leader)!;
        int before = championship.standings.GetEntry(leader.driver)!.GetCurrentPoints();
        int teamBefore = championship.standings.GetEntry(leader.team)!.GetCurrentPoints();
        // The team's share adds both cars, the leader's first place and the team-mate's present
        // one, before any doubling.
        int placesWorth = championship.rules.GetPointsForPosition(1) + championship.rules.GetPointsForPosition(teamMate.standingsPosition);
        // If a win paid 25, the leader would gain 50 in this final race and nothing in qualifying,
        // on top of the points he had before.
        Assert.Equal(
            (before + inTimesAPlace * championship.rules.GetPointsForPosition(1), teamBefore + inTimesAPlace * placesWorth),
            (leader.GetCurrentAndPredictedPoints(), leader.GetCurrentAndPredictedTeamPoints())
        );
    }

    [Fact]
    public void AnEnduranceCrewSharesItsPlaceAndScoresOnceForTheTeam()
    {
        using var game = TestGame.NewCareer(Championship.Series.Endurance);
        Assert.Null(Seasons.championship.GetCurrentEventDetails().GetPlayerDriverAtEvent(0, 0));

        Seasons.PostRace(Seasons.GetField());

        // Three drivers share a car, so seven lines cover two whole crews and the first driver of
        // the third.
        Assert.Equal(
            [1, 1, 1, 2, 2, 2, 3],
            Seasons.championship.standings.driverEntries.Take(7).Select(line => line.GetCurrentChampionshipPosition())
        );
        // The player's cars come first and second, and each place is paid once. Paying each driver
        // would have given the team 129 instead of 43.
        Assert.Equal(25 + 18, Seasons.team.GetCurrentChampionshipEntry().GetCurrentPoints());
    }

    // A crew shares its car's place in the table, so it is tipped for one too: the award weighs a place against a place, where a driver
    // tipped 30th of the field's 36 and placed 6th with the crew once took it from the champions.
    [Fact]
    public void AnEnduranceDriverIsTippedForTheCrewsPlace()
    {
        using var game = TestGame.NewCareer(Championship.Series.Endurance);
        Championship championship = Seasons.championship;
        PlayerStats stats = Game.instance.player.playerStats;
        // The upper limit is the number of cars, two a team, and not the three times larger number
        // of drivers.
        int cars = championship.GetTeamList().Count * CarManager.carCount;

        Seasons.Finish();

        foreach (Team team in championship.GetTeamList())
        foreach (int car in new[] { Team.firstCar, Team.secondCar })
        {
            int[] tipped =
            [
                .. team.driverData.GetDriversInCar(car).Select(driver => stats.GetDriverExpectedPosition(championship, driver)),
            ];
            // One value for the whole crew; the range alone would accept three different places.
            Assert.Single(tipped.Distinct());
            Assert.InRange(tipped[0], 1, cars);
        }
        EndSeasonState.SeasonAwardsData awards = EndSeasonState.DetermineWinners(championship);
        Assert.InRange(awards.driverExpected, 1, cars);
    }

    // Over the winter the retired leave the live table and those below them move up, and a vote's extra round for next season
    // joins the calendar undated: a driver's place is still the one he finished in, and a newcomer to the table has none yet.
    [Fact]
    public void OverTheWinterADriversPlaceIsTheOneHeFinishedIn()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Championship championship = Seasons.championship;
        ChampionshipStandings standings = championship.standings;
        Seasons.RunWeekend();
        Driver last = standings.GetDriverList()[^1];
        // While the season is running, the season place is simply the live one.
        Assert.Equal(last.GetCurrentChampionshipPosition(), last.GetSeasonPlace());

        Seasons.Finish();
        int finished = last.GetCurrentChampionshipPosition();
        // He stands near the top of the table, so taking him out moves the last driver up by one
        // place.
        Driver retiree = standings.GetDriverList()[1];
        standings.RemoveEntry(retiree);
        Game.instance.driverManager.RemoveDriverFromGame(retiree);
        championship.AddRaceEvent(championship.GetFirstEventDetails().circuit.circuitID);
        Driver newcomer = Game.instance.driverManager.GetFreeAgents()[0];
        standings.AddEntry(newcomer, championship);
        // Places are worked out again only now, after both the removal and the new entry.
        standings.UpdateStandings();

        // Shows that the live table did move; otherwise the checks that follow would prove
        // nothing. A driver who finished 20th now reads 19th there, but his season still says
        // 20th.
        Assert.Equal(finished - 1, last.GetCurrentChampionshipPosition());
        Assert.Equal(finished, last.GetSeasonPlace());
        Assert.Equal(finished, championship.GetFinalStanding(last)?.championshipPosition);
        // Zero stands for no place, as the newcomer did not race in the finished season.
        Assert.Equal(0, championship.GetSeasonPlace(newcomer));
    }

    // A team that folds over the winter, or gives its place to the player's, lets its drivers go after their season was written
    // into their careers: the release must not write it again, or the profile shows that year twice, counts its races double and
    // reads the year as one without a title.
    [Fact]
    public void ASeasonIsWrittenIntoADriversCareerOnceWhenTheTeamFoldsOverTheWinter()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Seasons.Finish();
        // Gathered before anything changes, because a driver whose team folds may no longer be
        // found among the active ones. That is also why both lists are checked together below.
        Driver[] released = [.. Seasons.championship.standings.GetTeamList().TakeLast(3).SelectMany(team => team.driverData.drivers)];
        int[] winsBefore = Array.ConvertAll(released, driver => driver.careerHistory.GetTotalCareerWins());

        Assert.True(Seasons.championship.IntroduceReplacementTeam());
        Game.instance.championshipManager.MovePlayerTeamToChampionship(Seasons.championship.GetChampionshipAbove().category, out _);

        Assert.All(
            Game.instance.driverManager.activeDrivers.Concat(released),
            driver =>
            {
                // A season written twice gives two equal tuples. Team and championship are part of
                // the tuple, so a driver who really changed sides within a year is not taken for a
                // duplicate.
                var spells = driver.careerHistory.career.Select(entry => (entry.year, entry.teamID, entry.championship, entry.races));
                Assert.Equal(spells.Distinct(), spells);
            }
        );
        // Guards the other way: the season must not be missing from the career either, and the
        // unchanged wins show that it was not added again.
        Assert.All(released, driver => Assert.NotNull(driver.careerHistory.GetCareerYear(Game.instance.time.now.Year)));
        Assert.Equal(winsBefore, Array.ConvertAll(released, driver => driver.careerHistory.GetTotalCareerWins()));
    }

    // Over the winter a driver signed from another championship has a fresh line in his new one: his season is the one he raced, in
    // his old championship, while a team-mate who stayed keeps his own.
    [Fact]
    public void OverTheWinterADriverWhoChangedChampionshipKeepsTheSeasonHeRaced()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Seasons.Finish();
        Championship above = Seasons.championship.GetChampionshipAbove();
        Driver mover = above.standings.GetDriverList().First(driver => !driver.IsPlayersDriver());
        // The line and the place are read before the signing, after which the driver's current
        // entry is the fresh one in his new championship.
        ChampionshipEntry raced = mover.GetCurrentChampionshipEntry()!;
        int finished = above.GetFinalStanding(mover)!.championshipPosition;
        Team signing = Seasons.championship.GetTeamList().First(team => team.IsAITeam());
        Driver replaced = signing.driverData.drivers.First();
        // The first driver is replaced and the last one stays, so the same team provides both
        // cases.
        Driver stays = signing.driverData.drivers.Last();
        DriverContractController contracts = signing.driverContractController;
        contracts.SignDriverContract(mover, replaced, contracts.CreateAIOffer(mover, replaced, DriverContract.ContractLength.Short));

        Assert.Same(Seasons.championship, mover.GetTeam().championship);
        // The expected season is put together from the old championship's line, so points or races
        // taken from the fresh line would show up as a difference.
        Assert.Equal(
            new DriverSeason(above, finished, raced.GetCurrentPoints(), raced.races, raced.wins, raced.podiums, raced.DNFs),
            mover.GetSeason()
        );
        Assert.Equal((Seasons.championship, stays.GetSeasonPlace()), (stays.GetSeason()!.championship, stays.GetSeason()!.place));
        // Zero would mean no place at all, and the comparison above would accept it on both sides.
        Assert.NotEqual(0, stays.GetSeasonPlace());
    }

    [Fact]
    public void AReverseGridPutsTheLeaderLast()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        List<Driver> field = Seasons.GetField();
        Seasons.PostRace(field);

        RaceEventResults results = Seasons.championship.GetCurrentEventDetails().results;
        results.SetupReverseGrid();

        // Called as a static method because List has a Reverse of its own that turns the list
        // round in place and returns nothing. Single also demands that the reverse grid is the
        // only qualifying session.
        Assert.Equal(Enumerable.Reverse(field), results.qualifyingSessions.Single().resultData.Select(row => row.driver));
    }

    [Theory]
    [InlineData(Championship.Category.WorldMotorsportChampionship, 1, 33_000_000)]
    [InlineData(Championship.Category.WorldMotorsportChampionship, 15, 27_000_000)]
    [InlineData(Championship.Category.InternationalEnduranceCupClassB, 1, 26_100_000)]
    public void PrizeMoneyFollowsTheSizeOfTheField(Championship.Category inCategory, int inPosition, int inPrize)
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        // The category serves as an index into Seasons.all, so the career's own series does not
        // matter for the prize.
        Assert.Equal(inPrize, Seasons.all[(int)inCategory].GetPrizeMoney(inPosition));
    }

    [Fact]
    public void SpecPartsElsewhereLeaveThePlayersBuildAlone()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        PartBuilder builder = Game.instance.partBuilder;
        builder.partsInProgress.Add(new PartBuilder.PartInProgress { part = new CarPart(CarPart.PartType.Engine), weeksToCompletion = 3 });

        // The player's own championship has no spec engine yet, so starting the season must leave
        // the build alone.
        Game.instance.championshipManager.OnSeasonStart();
        Assert.True(builder.IsBuildingPart());

        // The same call after the rule applies to the player clears the build. The order matters:
        // with the rule first, the earlier check could not pass.
        Seasons.championship.rules.Apply(ChampionshipRules.RuleType.SpecEngine);
        Game.instance.championshipManager.OnSeasonStart();
        Assert.False(builder.IsBuildingPart());
    }

    /// <summary>
    /// Adds up the whole field, so one team may fall back while the championship as a whole still
    /// gets faster.
    /// </summary>
    private static float GetTotalPerformance(Championship inChampionship) =>
        inChampionship.GetTeamList().SelectMany(team => team.cars).Sum(car => car.GetPerformance());

    private static void AssertStandingsMatchResults(Championship inChampionship)
    {
        List<RaceEventResults.ResultData> rows =
        [
            .. inChampionship.races.SelectMany(race => race.results.raceSessions.Single().resultData),
        ];
        List<ChampionshipEntry> table = inChampionship.standings.teamEntries;
        // One row for each car in each race: ten teams with two cars make 200 rows over ten
        // events.
        Assert.Equal(inChampionship.eventCount * inChampionship.teamCount * 2, rows.Count);
        // Both sides follow the order of the table, so each team's points are compared with the
        // sum of its own rows.
        Assert.Equal(
            table.Select(line => rows.Where(row => row.team == line.entity).Sum(row => row.points)),
            table.Select(line => line.GetCurrentPoints())
        );
        // Sorting the points again must change nothing. Teams level on points pass in either
        // order, so ties are not judged here.
        Assert.Equal(table.Select(line => line.GetCurrentPoints()).OrderDescending(), table.Select(line => line.GetCurrentPoints()));

        int crewSize = inChampionship.GetTeamList()[0].driverData.driverCountPerCar;
        // Each driver of a crew is given the car's points, so 25 for a car with three drivers
        // appear as 75 in the drivers' table. With one driver a car the two sums are equal.
        Assert.Equal(rows.Sum(row => row.points) * crewSize, inChampionship.standings.driverEntries.Sum(line => line.GetCurrentPoints()));
    }
}
