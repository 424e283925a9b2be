namespace Pitwall.View.People.Improvement;

public sealed class DriverImprovementChangesScreen : UIScreen
{
    private readonly Grid mPanels = new(CarManager.carCount, Theme.Gap) { fillsHeight = true };

    // What each driver gained at the weekend. The gauges count the points once, and spending a driver's points draws the page
    // again, so the cards are told what they have counted already.
    private readonly Dictionary<Driver, int> mGained = [];
    private RaceEventDetails? mWeekend;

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
        RaceEventDetails? weekend = team.championship.GetPreviousEventDetails();
        if (weekend != mWeekend)
        {
            mWeekend = weekend;
            mGained.Clear();
        }

        mPanels.Add(
            team.SeatedDrivers()
                .OrderBy(driver => driver.carID)
                .Select(driver => new UIDriverImprovementWidget(driver, team.RacesEndurance(), CountedAlready(driver)))
        );
        TweetAboutTraits(team.driverData);
    }

    protected override Widget Build() => mPanels;

    // Points still to be animated are counted by the card itself, even when an earlier card was drawn away before it was done.
    private int CountedAlready(Driver inDriver)
    {
        int toAnimate = inDriver.improvement.pointsToAnimate;
        int gained = Math.Max(mGained.GetValueOrDefault(inDriver), toAnimate);
        mGained[inDriver] = gained;
        return gained - toAnimate;
    }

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
