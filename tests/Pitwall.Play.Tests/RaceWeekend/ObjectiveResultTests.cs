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

        List<string> shown = mPlay.Open<SponsorObjectiveResultScreen>().FindAll<Label>().ConvertAll(label => label.text);

        string expected =
            inState == CarState.None ? GameUtility.OrdinalString(best.position, best.driver) : Localisation.Localise(inState, best.driver);
        Assert.Contains(expected, shown);
        Assert.DoesNotContain(GameUtility.OrdinalString(best.position, best.driver), inState == CarState.None ? [] : shown);
        Assert.Contains(Localisation.Localise(BuildUpTexts.Failed), shown);
    }
}
