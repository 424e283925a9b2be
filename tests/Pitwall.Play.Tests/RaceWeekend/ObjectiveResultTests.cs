/*
 * Checks that the sponsor objective's result screen agrees with other screens about the player's
 * race and tyres. One test has EndTheSession post a result with both player cars in a chosen
 * state, then compares the labels on the screen with the best car's result. The other lets an
 * Autoplayer reach the screen in a career, then compares its tyre list with that of the session
 * results screen.
 */
using CarState = Pitwall.Model.Championships.Events.RaceEventResults.ResultData.CarState;

namespace Pitwall.Play.Tests.RaceWeekend;

public sealed class ObjectiveResultTests : OwnPlaytest
{
    // Both cars out of the race, the better of them given 19th behind the finishers: the screen gave "19th" where the drivers' screens
    // said "Retired". It names the car out, in their words, and the objective missed.
    [Theory]
    [InlineData(CarState.None)]
    [InlineData(CarState.Retired)]
    [InlineData(CarState.Crashed)]
    public void TheObjectiveResultNamesACarOutOfTheRaceAsTheDriversScreensDo(CarState inState)
    {
        RaceEventResults.ResultData best = EndTheSession(inState);

        List<string> shown = mPlay.Open<SponsorObjectiveResultScreen>().FindAll<Label>().ConvertAll(label => label.text);

        string expected =
            inState == CarState.None ? GameUtility.OrdinalString(best.position, best.driver) : Localisation.Localise(inState, best.driver);
        Assert.Contains(expected, shown);
        // With CarState.None the place is the right text, so an empty list is searched and this
        // check passes by itself; for the other states the place must be absent.
        Assert.DoesNotContain(GameUtility.OrdinalString(best.position, best.driver), inState == CarState.None ? [] : shown);
        Assert.Contains(Localisation.Localise(BuildUpTexts.Failed), shown);
    }

    // After a dry session the objective's result listed the treaded tyres beside the slicks, and the session's results, next, did not.
    [Fact]
    public void TheObjectiveResultListsTheTyresThatTheSessionsResultsList()
    {
        mPlay.StartCareer();
        new Autoplayer(mPlay).PlayUntil<SponsorObjectiveResultScreen>();
        // Guards the premise: the comparison below is meant for a dry session.
        Assert.False(SessionResultsScreen.WasRunInTheRain(mPlay.game.sessionManager));

        // Single throws unless the screen has exactly one tyre widget, and Skip(1) leaves out that
        // widget's first label.
        List<string> Tyres<TScreen>()
            where TScreen : UIScreen, new() =>
            [
                .. mPlay
                    .Open<TScreen>()
                    .FindAll<UIFrontendCircuitTyreOptions>()
                    .Single()
                    .FindAll<Label>()
                    .Skip(1)
                    .Select(label => label.text),
            ];

        List<string> listed = Tyres<SponsorObjectiveResultScreen>();
        // Without the count, two empty lists would compare as equal.
        Assert.Equal(3, listed.Count);
        Assert.Equal(Tyres<SessionResultsScreen>(), listed);
    }

    /// <summary>
    /// Signs a sponsor deal before the session starts, then posts a simulated result and returns
    /// the better player result as the championship stored it, position included, since the posted
    /// rows set none.
    /// </summary>
    private RaceEventResults.ResultData EndTheSession(CarState inState)
    {
        mPlay.StartCareer();
        Team team = mPlay.game.player.team;
        SponsorController sponsors = team.sponsorController;
        SponsorContract deal = sponsors.GetEventBonusSponsors()[0];
        sponsors.SetRaceSponsor(deal);
        Championship championship = team.championship;
        mPlay.game.sessionManager.SetChampionship(championship);
        championship.GoToNextSession();
        championship.OnSessionStart(true);
        List<Driver> field =
        [
            .. championship
                .GetTeamList()
                .OrderBy(each => each == team)
                .SelectMany(each => new[] { each.driverData.GetDriverForCar(0), each.driverData.GetDriverForCar(1) }),
        ];
        championship.OnSimulatedSessionEnd([
            .. field.Select(driver => new RaceEventResults.ResultData
            {
                driver = driver,
                team = driver.GetTeam(),
                carState = driver.GetTeam() == team ? inState : CarState.None,
            }),
        ]);
        RaceEventResults.ResultData best = championship
            .GetCurrentEventDetails()
            .results.GetLatestSessionResults()!
            .GetBestPlayerDriverResult()!;
        return best;
    }
}
