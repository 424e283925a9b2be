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
