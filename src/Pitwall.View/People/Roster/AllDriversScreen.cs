/*
 * Lists the player's drivers by car, ranks both cars and lists the young drivers. SetSwapState is
 * where the seats are rebuilt: it stores the driver being moved, clears the old cards and has
 * BuildSeat make new ones, whose buttons depend on that state. In an endurance series a swap goes
 * from picking a driver, to a rebuild that offers the others as targets, to Swap, which changes
 * the team and rebuilds again.
 */
namespace Pitwall.View.People.Roster;

public sealed class AllDriversScreen : UIScreen
{
    private readonly Grid mSeats = new Grid(CarManager.carCount, Theme.Gap) { fillsHeight = true };
    private readonly UIGridList<CarRanking> mCarComparisonBars = new(() => new CarRanking(), inGap: Theme.Gap);
    private readonly UIGridList<AllDriversYoungDriverWidget> mYoungDrivers = new(() => new AllDriversYoungDriverWidget());
    private readonly EmptyState mNoYoungDrivers = new(Glyph.School, AcademyTexts.NoProgramme);
    /// <summary>
    /// Build gives LevelledCards this very list, so it is cleared and refilled, never replaced.
    /// </summary>
    private readonly List<UIPersonSummaryWidget> mCards = [];
    /// <summary>
    /// The driver picked for a swap, or null when none is under way. Change it through
    /// SetSwapState, or the buttons on the seats won't match it.
    /// </summary>
    private Driver? mSwapping;

    public AllDriversScreen() => screenName = RosterTexts.Drivers;

    private static Team team => Game.instance.player.team;

    public override void OnEnter()
    {
        base.OnEnter();
        isNewScreenFlow = true;
        // Drops a swap left half done on an earlier visit, and builds the seats.
        SetSwapState(null);
        mCarComparisonBars.Show([Team.firstCar, Team.secondCar], (row, car) => row.Setup(car));
        mYoungDrivers.Show(Game.instance.youngDriverProgramme.youngDrivers, (row, youngDriver) => row.Setup(youngDriver));
        mNoYoungDrivers.SetActive(!Game.instance.youngDriverProgramme.HasYoungDrivers());
        mNoYoungDrivers.reason.key = Game.instance.challengeManager.isOneYearChallenge
            ? HomeTexts.NotInChallenge
            : AcademyTexts.NoProgramme;
    }

    protected override IEnumerable<NavTab> GetTabs() => PeopleTabs.Drivers();

    protected override Widget Build() =>
        new LevelledCards(mCards)
        {
            new Row(Theme.Gap)
            {
                mSeats.Grow(),
                new Column(Theme.Gap)
                {
                    new Panel(RosterTexts.Cars) { mCarComparisonBars.Stretch().Grow() }
                        .Pad(Theme.Gap)
                        .Grow(),
                    new Panel(AcademyTexts.Title) { new Widget { mYoungDrivers.Stretch(), mNoYoungDrivers }.Grow() }
                        .Pad(Theme.Gap)
                        .Grow(),
                }.Width(300f),
            },
        };

    private void SetSwapState(Driver? inDriver)
    {
        mSwapping = inDriver;
        mSeats.DestroyChildren();
        mCards.Clear();
        // With three drivers per car, three columns let the first car's crew fill one row and the
        // second car's the next. Outside endurance there is one column per car.
        mSeats.columns = team.RacesEndurance() ? team.driverData.driverCountPerCar : CarManager.carCount;
        // BuildSeat reads mSwapping and adds to mCards, so the one must be set and the other
        // cleared before this.
        mSeats.Add(
            team.driverData.GetDriversInCar(Team.firstCar).Concat(team.driverData.GetDriversInCar(Team.secondCar)).Select(BuildSeat)
        );
    }

    private UIPersonSummaryWidget BuildSeat(Driver inDriver)
    {
        bool isCrew = team.RacesEndurance();
        var actions = new PersonActions(inIsCompact: isCrew);
        var card = isCrew
            ? new UIPersonSummaryWidget(UIPersonSummaryWidget.Shape.Small, UIPersonSummaryWidget.Sections.Contract)
            : new UIPersonSummaryWidget(UIPersonSummaryWidget.Shape.Banner, UIPersonSummaryWidget.Sections.Details);
        card.Setup(inDriver);
        card.LinkToDetails();
        mCards.Add(card);
        actions.Setup(inDriver);
        if (isCrew)
        {
            card.Tag(UIMechanicStatsWidget.CarName(inDriver.carID));
            // This button is the only way to start a swap, so outside endurance mSwapping stays
            // null.
            actions.buttons.Add(
                new IconButton(Glyph.SwapVertical, () => SetSwapState(inDriver)).Tip(RosterTexts.SwapSeat).Named("SwapSeat")
            );
        }

        // With no swap under way the usual actions show; otherwise the picked driver gets Cancel
        // and the others become targets. The last button reads mSwapping when pressed, which still
        // holds the picked driver because each change of it rebuilds the seats.
        return card.Append(
            mSwapping is null ? actions
            : mSwapping == inDriver ? new Button(DealTexts.Cancel, () => SetSwapState(null)).Small()
            : Button.Primary(RosterTexts.SwapHere, () => Swap(mSwapping, inDriver), Glyph.SwapVertical).Small()
        );
    }

    private void Swap(Driver inDriver, Driver inTarget)
    {
        team.driverData.SwapDriver(inTarget, inDriver);
        SetSwapState(null);
        // SetSwapState has just replaced the cards, so the two to animate are looked up by person
        // among the new ones.
        foreach (var card in mSeats.FindAll<UIPersonSummaryWidget>().Where(card => card.person == inDriver || card.person == inTarget))
            card.AnimateNewPerson();
    }

    private sealed class CarRanking : Column
    {
        private readonly UICar mCar = new();
        private readonly UIStatBar mRank = new();

        public CarRanking()
            : base(Theme.SmallGap) => Add([mCar.Grow(), mRank]);

        public void Setup(int inCarIndex)
        {
            // The ranking is read afresh on each Setup, so it is as recent as the last entry to
            // the screen.
            CarStatistics field = team.championship.statistics.carStatistics;
            field.GetPosition(team, inCarIndex, out int position, out bool isShared);
            mCar.SetupForTeam(team);
            mRank.caption.key = UIMechanicStatsWidget.CarName(inCarIndex);
            mRank.SetupForCaption(position, field.GetNumberOfCars(), isShared, inAnimated: true, inFromZero: true);
        }
    }
}
