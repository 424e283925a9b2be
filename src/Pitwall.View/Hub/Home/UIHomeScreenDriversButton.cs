/*
 * Shows who drives each of the two cars, with one notice in the header for the most urgent driver
 * news. Setup works out the notice for the whole team, then hands each CrewCard its car's index,
 * and the card looks up its own drivers and standing.
 */
namespace Pitwall.View.Hub.Home;

public sealed class UIHomeScreenDriversButton : HomePanel
{
    private readonly Label mNotice = new(Theme.Tag);
    /// <summary>
    /// A card's place in the array is the car index it is given, so the order here decides which
    /// car stands first.
    /// </summary>
    private readonly CrewCard[] mCars = [new(), new()];

    public UIHomeScreenDriversButton()
        : base("DriversTile", HomeTexts.Drivers, ScreenNames.AllDrivers)
    {
        header.Add(mNotice);
        // Set after the notice is added, to move it to second place among the header's children.
        mNotice.siblingIndex = 1;
        content.Add(new Row(12f) { mCars.Select(card => card.Grow()) }.Grow());
    }

    public override void Setup(Team inTeam)
    {
        // The notice takes the first case that holds: a contract ending, then a replacement
        // driver, then unspent improvement points. A team with all three shows only the contract.
        List<Driver> drivers = [.. inTeam.driverData.drivers];
        (mNotice.key, mNotice.color) =
            IsAboutToLoseDriver(inTeam) ? (HomeTexts.ContractEnding, Theme.Warning)
            : drivers.Exists(driver => driver.IsReplacementPerson()) ? (HomeTexts.TempInPost, Theme.Warning)
            : drivers.Exists(driver => driver.improvement.pointsToSpend > 0) ? (HomeTexts.PointsToSpend, Theme.Accent)
            : ((string?)null, Theme.Quiet);
        // A null key means no news, and the label is hidden.
        mNotice.SetActive(mNotice.key != null);
        foreach (var (index, card) in mCars.Index())
            card.Setup(inTeam, index);
    }

    /// <summary>
    /// Expiring contracts count only once the season has ended or in PreSeasonState; during the
    /// season they raise no notice here.
    /// </summary>
    private static bool IsAboutToLoseDriver(Team inTeam) =>
        (inTeam.championship.HasSeasonEnded() || Game.instance.stateManager.currentState is PreSeasonState)
        && inTeam.driverContractController.GetAnyDriversExpiringThisSeason().Count > 0;

    /// <summary>Whoever drives one car: a driver, or a crew of three with its best in front.</summary>
    private sealed class CrewCard : Column
    {
        private readonly Slant mBackdrop = new() { hasStripe = false };
        private readonly UICharacterPortrait mLeader = new();
        private readonly UIGridList<UICharacterPortrait> mCrew = new(() => UICharacterPortrait.Thumbnail(44f), inGap: Theme.TinyGap);
        private readonly Label mName = new(Theme.Strong);
        private readonly Stars mRating = new(20f);
        private readonly Label mStanding = new(Theme.Caption);

        public CrewCard()
            : base(Theme.TinyGap)
        {
            mBackdrop.Fill(Theme.Raised, Theme.Radius).Clip().Add([mLeader, mCrew.Width(44f).Margin(Theme.TinyGap).At(Anchor.BottomRight)]);
            Add([mBackdrop.Grow().Margin(new Insets(0f, 0f, 0f, Theme.TinyGap)), mName, mRating, mStanding]);
        }

        public void Setup(Team inTeam, int inCarIndex)
        {
            // The leader's name and rating are read without a null check, so each car must have a
            // driver by the time Setup runs.
            Driver leader = inTeam.driverData.GetBestDriverForCar(inCarIndex);
            mBackdrop.color = inTeam.teamColors.carColor;
            mLeader.SetPortrait(leader);
            // The leader is taken out of the crew, so nobody is shown twice; a car with one driver
            // gets an empty list.
            mCrew.Show(inTeam.driverData.GetDriversInCar(inCarIndex).Except([leader]), (portrait, driver) => portrait.SetPortrait(driver));
            (mName.text, mRating.value) = (leader.name, leader.stats.GetRatingUIStars());
            // A standing needs at least one race. (3, 2, 1) means three races, second place and
            // one point, and takes the singular text; (0, 0, 0) falls through to YetToRace.
            mStanding.text = StandingOf(leader, inTeam.championship) is (> 0, int position, int points)
                ? Words.SayPlace(
                    Words.IsSingular(points) ? HomeTexts.DriverStandingOnePoint : HomeTexts.DriverStanding,
                    position,
                    leader,
                    points
                )
                : Localisation.Localise(HomeTexts.YetToRace);
        }

        // Once the season is over, the place that a driver finished in: the retired leave the live table over the winter.
        private static (int races, int position, int points) StandingOf(Driver inDriver, Championship inChampionship) =>
            inChampionship.GetFinalStanding(inDriver) is { } final ? (final.races, final.championshipPosition, final.totalPoints)
            : inDriver.GetCurrentChampionshipEntry() is { } entry
                ? (entry.races, inDriver.GetCurrentChampionshipPosition(), entry.GetCurrentPoints())
            : (0, 0, 0);
    }
}
