namespace Pitwall.View.People.Improvement;

public sealed class DriverImprovementChangesScreen : UIScreen
{
    private readonly Grid mPanels = new(CarManager.carCount, Theme.Gap) { fillsHeight = true };

    public DriverImprovementChangesScreen()
    {
        screenName = ImprovementTexts.ScreenTitle;
        navBarSettings = NavigationBarSettings.OneWay;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Team team = Game.instance.player.team;
        mPanels.DestroyChildren();
        mPanels.columns = team.RacesEndurance() ? team.driverData.driverCountPerCar : CarManager.carCount;
        mPanels.Add(
            team.SeatedDrivers()
                .OrderBy(driver => driver.carID)
                .Select(driver => new UIDriverImprovementWidget(driver, team.RacesEndurance()))
        );
        TweetAboutTraits(team.driverData);
    }

    protected override Widget Build() => mPanels;

    private static void TweetAboutTraits(TeamDriverData inSeats)
    {
        for (int car = 0; car < CarManager.carCount; car++)
        {
            inSeats.GetPostRaceTraitTweetsForCar(car, out _, out Driver driver);
            driver.traits.SendTraitTweets();
        }

        inSeats.ClearTraitTweets();
    }
}
