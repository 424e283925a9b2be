namespace Pitwall.Play.Tests.People;

public sealed class CrewTests() : PeoplePlay(Championship.Series.Endurance)
{
    [Fact]
    public void DriversWhoSwapSeatsKeepThemAcrossALoad()
    {
        (Driver first, Driver second) = (team.driverData.GetDriverForCar(0), team.driverData.GetDriversInCar(1).Last());
        mPlay.Open<AllDriversScreen>();
        ClickOn(first, "SwapSeat");
        ClickOn(second, RosterTexts.SwapHere);
        mPlay.SaveAndLoad();

        Assert.Equal((second.id, first.id), (team.driverData.GetDriverForCar(0).id, team.driverData.GetDriversInCar(1).Last().id));
    }

    // The team seats its best drivers in its best car whatever their contracts were signed for, and most signings are on sister-car
    // terms: the whole crew of the lead car read "Sister Car" above its car's number.
    [Fact]
    public void EachDriversCardSaysWhetherHisCrewDrivesTheLeadCar()
    {
        foreach (Driver driver in team.driverData.drivers)
            driver.contract.status = DriverContract.Status.WorstCar;
        int lead = team.carManager.GetCarWithHighestTotalStats().identifier;
        mPlay.Open<AllDriversScreen>();

        List<UIPersonSummaryWidget> cards = mPlay
            .All<UIPersonSummaryWidget>()
            .FindAll(card => card.person is Driver { } driver && driver.IsPlayersDriver());
        Assert.Equal(team.driverCount, cards.Count);
        Assert.All(
            cards,
            card =>
            {
                var driver = (Driver)card.person!;
                var standing = driver.carID == lead ? DriverContract.Status.BestCar : DriverContract.Status.WorstCar;
                Assert.Contains(Localisation.Localise(standing, driver), card.FindAll<Label>().ConvertAll(label => label.text));
            }
        );
    }

    // The results fade a crew member who drove too little of the race to score, since the car's place is not his: nor is it on his
    // card after the race, which had said that the reserve who never left the garage finished where his car did.
    [Fact]
    public void TheProgressGivesNoPlaceToACrewMemberWhoDidNotScore()
    {
        mPlay.SkipRaces(1);
        TeamDriverData roster = team.driverData;
        List<Driver> crew = [.. roster.GetDriversInCar(0)];
        RaceEventResults.ResultData result = crew[0].GetLatestRaceResult()!;
        result.carState = RaceEventResults.ResultData.CarState.None;
        result.enduranceDriverIDForPoints = [roster.GetDriverIDInCar(crew[0]), roster.GetDriverIDInCar(crew[1])];
        mPlay.Open<DriverImprovementChangesScreen>();
        mPlay.CloseDialogs();
        mPlay.WaitUntil(() => mPlay.All<UIDriverImprovementWidget>().Count == team.driverCount);

        string place = GameUtility.OrdinalString(result.position, crew[0]);
        Assert.Equal(
            [place, GameUtility.OrdinalString(result.position, crew[1]), Signs.MINUS],
            crew.Select(driver =>
                mPlay
                    .Find<UIDriverImprovementWidget>(card => card.person == driver)
                    .FindAll<Figure>()
                    .Single(figure => figure.caption.key == ImprovementTexts.Finished)
                    .value.text
            )
        );
    }

    [Fact]
    public void TheCrewsProgressNamesEachDriversCar()
    {
        mPlay.Open<DriverImprovementChangesScreen>();
        mPlay.CloseDialogs();

        List<UIDriverImprovementWidget> cards = mPlay.All<UIDriverImprovementWidget>();
        Assert.Equal(team.driverCount, cards.Count);
        Assert.All(
            cards,
            card =>
                Assert.Contains(card.FindAll<Chip>(), chip => chip.label.key == UIMechanicStatsWidget.CarName(((Driver)card.person!).carID))
        );
    }
}
