/*
 * Plays a career's season through by calling the simulation and the managers of Game.instance
 * directly, so a game with a player's team must already exist. Finish repeats RunWeekend until the
 * player's championship is over and then closes the season, and StartNext goes on from there to
 * the next one. PostRace takes the place of a simulated weekend where a test needs a known result.
 * The two asserts change nothing, so they can be called between any of these steps.
 */
namespace Pitwall.Model.Tests;

/// <summary>Runs a career's championships off-screen, without the game states that would lead a player through them.</summary>
internal static class Seasons
{
    /// <summary>
    /// Looked up again at each use, so these follow the player to another team or a new game.
    /// </summary>
    public static Team team => Game.instance.player.team;
    public static Championship championship => team.championship;
    public static Championship[] all => Game.instance.championshipManager.championships;

    public static void RunWeekend()
    {
        // The second call leaves out the player's championship, so it is simulated by itself
        // first. Both must run before PostEvent closes the event for all of them.
        SkippingEventSimulation.SimulateChampionshipEvent(Game.instance.sessionContext, championship);
        SkippingEventSimulation.SimulateNonPlayerChampionshipEvents(Game.instance.sessionContext);
        Array.ForEach(all, each => each.PostEvent());
        Game.instance.financeManager.OnEventEnd();
        Game.instance.headquarters.OnEventEnd();
        Game.instance.time.AdvanceTime(2 * GameTimer.DAYS_IN_WEEK);
        team.sponsorController.OnNonEventWeek();
    }

    public static void Finish()
    {
        // Checked before each weekend, so a season already over runs none.
        while (!championship.HasSeasonEnded())
            RunWeekend();
        // The loop watches the player's championship alone, and the others may still have events
        // to run before the season can end.
        SkippingEventSimulation.SimulateNonPlayerChampionshipsUntilSeasonEnd(Game.instance.sessionContext);
        Game.instance.OnSeasonEnd();
    }

    public static void StartNext()
    {
        Game game = Game.instance;
        DriverMovementManager market = game.driverManager.driverMovementManager;
        // Cleared both before the new requests are generated and after the contracts step, so that
        // neither stage starts with movements left from the one before.
        market.ClearDriverMovements();
        market.GeneratePreseasonDriverChangeRequests();
        game.championshipManager.HandleExpiringContractsAndProgressPreseasonState();
        market.ClearDriverMovements();
        game.championshipManager.RebuildAllChampionshipStats();
        game.championshipManager.PartPerformanceReset();
        game.time.AdvanceToJanuaryFirst();
        game.championshipManager.ResetChampionshipsForFirstPassTestingPurposes();
        // The year is read after the clock has moved to January, so the start week falls in the
        // new year.
        game.time.AdvanceToWeek(championship.GetSeasonStartWeek(), game.time.now.Year);
        game.OnNewSeasonStart();
    }

    /// <summary>Posts the current race with a chosen order of cars, and moves on to the next event.</summary>
    public static void PostRace(IEnumerable<Driver> inOrder)
    {
        championship.GoToNextSession();
        championship.OnSessionStart(true);
        // Place in the list is finishing order: the first driver wins.
        championship.OnSimulatedSessionEnd([
            .. inOrder.Select(driver => new RaceEventResults.ResultData { driver = driver, team = driver.GetTeam() }),
        ]);
        championship.GoToNextSession();
        championship.EndEvent();
    }

    /// <summary>One driver of each car, the player's first.</summary>
    public static List<Driver> GetField() =>
        [
            .. championship
                .GetTeamList()
                .OrderBy(each => each != team)
                .SelectMany(each => new[] { each.driverData.GetDriverForCar(0), each.driverData.GetDriverForCar(1) }),
        ];

    public static void AssertIsSound(Championship inChampionship)
    {
        List<Team> teams = inChampionship.GetTeamList();
        // Sorted on both sides, so only membership counts, not the order of the table.
        Assert.Equal(teams.Select(each => each.teamID).Order(), inChampionship.standings.GetTeamList().Select(each => each.teamID).Order());
        Assert.Distinct(teams.Select(each => each.colorID));
        Assert.Distinct(teams.SelectMany(each => each.driverData.drivers));
        foreach (Team each in teams)
        {
            Assert.Same(inChampionship, each.championship);
            Assert.Equal(each.driverCount, each.driverData.GetDriversInCar(0).Count() + each.driverData.GetDriversInCar(1).Count());
            Assert.All(each.driverData.drivers, driver => Assert.Same(each, driver.GetTeam()));
            // Checked one way only: the standings may also list drivers who are in none of these
            // teams.
            Assert.All(each.driverData.drivers, driver => Assert.Contains(driver, inChampionship.standings.GetDriverList()));
        }
    }

    public static void AssertWorldIsSound()
    {
        Assert.Distinct(all.SelectMany(each => each.teamIDs));
        foreach (Championship each in all)
        {
            bool isEndurance = each.series == Championship.Series.Endurance;
            // Six teams of six drivers make 36 in endurance, and ten of two make 20 elsewhere.
            Assert.Equal(isEndurance ? 6 : 10, each.teamCount);
            Assert.All(each.GetTeamList(), entrant => Assert.Equal(isEndurance ? 6 : 2, entrant.driverCount));
            AssertIsSound(each);
        }
    }
}
