/*
 * Moves teams between championships and checks that the world still holds together. The player's
 * team changes series over the winter, other teams fold or are replaced, and invitationals borrow
 * the career for a while and give it back. A move is made after Seasons.Finish and before
 * Seasons.StartNext, and several tests save and load in between to show that the state survives.
 * Seasons and the invitationals property stand for the current game, so they stay usable after a
 * load, unlike objects read before it.
 */
namespace Pitwall.Model.Tests.Championships;

public class MovingTests
{
    [Fact]
    public void ATeamCanMoveIntoEnduranceAndOutAgain()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Seasons.Finish();
        Game.instance.championshipManager.MovePlayerTeamToChampionship(
            Championship.Category.InternationalEnduranceCupClassB,
            out bool leftEndurance
        );
        // The flag reports leaving endurance, so moving in from GT must give false and the move
        // out below true.
        Assert.False(leftEndurance);
        game.SaveAndLoad();
        Seasons.AssertWorldIsSound();

        Seasons.StartNext();
        Seasons.Finish();
        Game.instance.championshipManager.MovePlayerTeamToChampionship(Championship.Category.EuropeanRacingSeries, out leftEndurance);
        Assert.True(leftEndurance);
        // The four are copied to a list first, so that releasing a driver cannot disturb the loop.
        // The releases come before the shrink, which then has fewer drivers to fit into the
        // smaller array.
        foreach (Driver driver in Seasons.team.driverData.drivers.Take(4).ToList())
            Seasons.team.driverContractController.ReleaseDriverNoReplacement(driver);
        Seasons.team.driverData.ShrinkArrayOnMovingFromEndurance();
        // A lead car's and a sister car's contracts mean nothing outside endurance, where every card had read "Sister Car".
        Assert.All(
            Seasons.team.driverData.drivers,
            driver =>
                Assert.Contains(
                    driver.contract.status,
                    (DriverContract.Status[])[DriverContract.Status.One, DriverContract.Status.Equal, DriverContract.Status.Two]
                )
        );
        game.SaveAndLoad();

        Seasons.StartNext();
        Seasons.Finish();
        Seasons.AssertWorldIsSound();
    }

    [Fact]
    public void ATeamThatComesBackCastsOneOfTheTenVotes()
    {
        using var game = TestGame.NewCareer(Championship.Category.EuropeanRacingSeries);
        Seasons.Finish();
        Game.instance.championshipManager.MovePlayerTeamToChampionship(Championship.Category.OpenWheelRookies, out _);
        Seasons.StartNext();
        Seasons.Finish();
        // This makes the team a returning one, which is the case under test: it has raced in the
        // championship above before it moves back up.
        Assert.True(Game.instance.player.playerStats.HasPlayedInChampionship(Seasons.championship.GetChampionshipAbove()));
        Game.instance.championshipManager.MovePlayerTeamToChampionship(Championship.Category.EuropeanRacingSeries, out _);

        PoliticalVote vote = Seasons.championship.politicalVote!;
        vote.AddPlayerVote(PoliticalVote.VoteOption.VoteFor);

        // The player's team has to be counted among the ten: a vote cast on top of a full table
        // would make eleven.
        Assert.Equal(Seasons.championship.teamCount, vote.votingFor + vote.votingAgainst + vote.abstaining);
    }

    [Fact]
    public void WithNobodyWaitingTeamsKeepTheirNames()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Seasons.Finish();
        Championship left = Seasons.championship;
        // The loop has no body because the call in its condition draws a team each time; null
        // means that the pool is empty.
        while (left.GetTeamFromReplacementPool(true) != null) { }

        Assert.False(left.IntroduceReplacementTeam());
        Assert.False(left.ReplaceLastTeamWithHardTeam());

        Championship joined = Seasons.all[(int)Championship.Category.GTChallengerSeries];
        // Read before the move, since the player's team takes the place of the last one in the
        // table, which must then turn up in the championship that the player left.
        int displaced = joined.standings.GetTeamList()[^1].teamID;
        Game.instance.championshipManager.MovePlayerTeamToChampionship(joined.category, out _);
        Assert.Contains(displaced, left.teamIDs);
        Seasons.AssertWorldIsSound();
    }

    [Fact]
    public void TheDriverMarketSkipsATeamThatHasFolded()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Seasons.Finish();
        Assert.True(Seasons.championship.IntroduceReplacementTeam());

        List<Team> below = [];
        Game.instance.teamManager.GetTeamsBelowLastYear(Seasons.championship.standings.GetTeamList()[0], 20, 0, below);

        // Of the ten teams the leader is not below itself, and one place has just changed hands,
        // which leaves eight.
        Assert.Equal(8, below.Count(team => team.championship == Seasons.championship));
        Assert.DoesNotContain(TeamManager.nullTeam, below);
    }

    /// <summary>
    /// The second value is the number of different countries in the field, and also the worst place
    /// that the player can finish in.
    /// </summary>
    [Theory]
    [InlineData(Championship.Category.LegendsSeries, 6)]
    [InlineData(Championship.Category.Phoenix200, 10)]
    [InlineData(Championship.Category.MonacoHybridShowdown, 10)]
    [InlineData(Championship.Category.ArdennesEnduranceInvitational, 6)]
    [InlineData(Championship.Category.DualInTheDesert, 10)]
    public void AnInvitationalRunsAcrossSavesAndHandsTheCareerBack(Championship.Category inCategory, int inNations)
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        (int careerTeam, long perRace) = (Seasons.team.teamID, Game.instance.financeManager.GetPerRaceCostTotal());
        (int badges, int people) = (CountApplicationBadges(), Game.instance.entityManager.entityCount);
        // The category has to be set before the event is prepared, as it decides which
        // invitational is built.
        invitationals.SetInvitationalID(inCategory);
        invitationals.PrepareForInvitationalEvent();
        Assert.Equal(badges, CountApplicationBadges());
        Assert.Equal(inNations, Seasons.championship.GetTeamList().DistinctBy(team => team.location).Count());
        Assert.Equal(Game.instance.player.nationality.country, Seasons.team.location);

        // The loop walks the list of the championship that stood before the first load, while the
        // checks inside read the current game.
        foreach (Championship.Series series in invitationals.invitationalChampionship!.seriesForEvents)
        {
            game.SaveAndLoad();
            Assert.True(invitationals.HasInvitational());
            // Just the endurance rounds are run against the clock, so the rules must change along
            // with the series from one event to the next.
            Assert.Equal(
                (series, series == Championship.Series.Endurance),
                (Seasons.championship.series, Seasons.championship.rules.isTimedRace)
            );
            SkippingEventSimulation.SimulateChampionshipEvent(Game.instance.sessionContext, Seasons.championship);
            Seasons.AssertIsSound(Seasons.championship);
        }

        Assert.False(invitationals.HasInvitational());
        // Ending the event gives the player the career team back; the load afterwards shows that
        // the saved game holds the career and not the invitational.
        invitationals.EndInvitationalEvent();
        game.SaveAndLoad();
        Assert.Equal((careerTeam, perRace), (Seasons.team.teamID, Game.instance.financeManager.GetPerRaceCostTotal()));
        Assert.InRange(invitationals.invitationalData!.playerResult, 1, inNations);
        Assert.True(invitationals.IsInvitationalComplete());
        // The count was taken before the event was prepared, so a driver or team left over from it
        // would show here.
        Assert.Equal(people, Game.instance.entityManager.entityCount);
        Seasons.AssertWorldIsSound();
    }

    [Fact]
    public void MissingOneInvitationalDoesNotEndThem()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        // Moving on to January leaves the first year behind without an invitational having been
        // played.
        Game.instance.time.AdvanceToJanuaryFirst();
        Game.instance.time.AdvanceToWeek(InvitationalChampionshipManager.weekNumber, 2019);

        Assert.True(invitationals.HasInvitational());
        Assert.Equal(2019, invitationals.CalculateEventDate().Year);
        invitationals.OnRefuse();
        Assert.False(invitationals.HasInvitational());
    }

    private static int CountApplicationBadges() =>
        Game.instance.notificationManager.GetNotificationNumber(NotificationsManager.Notification.EngineerApplications);

    /// <summary>
    /// Looked up on each use, because SaveAndLoad puts another manager in place.
    /// </summary>
    private static InvitationalChampionshipManager invitationals => Game.instance.invitationalChampionshipManager;
}
