/*
 * Shows one team, picked by championship and then by name. OnEnter starts from the team in data,
 * RefreshChampionship fills the team selector from the chosen championship, and Setup redraws the
 * page for the selected team. A change of championship goes through both methods, a change of team
 * through Setup alone. Setup also writes the team back to data, which the Standings and Edit
 * buttons read when they are clicked.
 */
namespace Pitwall.View.Hub.TeamPage;

/// <summary>Any team of any championship: its car, its place and its drivers.</summary>
public sealed class TeamScreen : UIScreen
{
    private readonly ChampionshipSelector mChampionships = new();
    private readonly UIArrowSelection<Team> mTeams = new(inIsCyclic: true);
    private readonly UIChampionshipLogo mChampionshipLogo = new();
    private readonly Slant mShowcase = new(0.6f);
    private readonly UITeamLogo mTeamLogo = new();
    private readonly UICar mCar = new();
    private readonly UIPartsSupplierWidget mPartSupplier = new();
    private readonly Figure mRound = new(TeamPageTexts.Season, Theme.Title);
    private readonly Figure mPosition = new(TeamPageTexts.Position, Theme.Title);
    private readonly Figure mPrincipal = new(TeamPageTexts.Principal);
    private readonly UIGridList<DriverTile> mDrivers = new(() => new DriverTile(), inGap: Theme.Gap);
    private readonly Button mHistory = new(TeamPageTexts.History, () => ui.ChangeScreen(ScreenNames.Player), inIcon: Glyph.History);
    /// <summary>
    /// Made in the constructor because its click handler reads data, an instance member that a
    /// field initialiser cannot reach.
    /// </summary>
    private readonly Button mStandings;

    // The favour opens the fitting screen by itself.
    private readonly UIInfluenceActionButton mStealPart = new(InfluenceAction.InfluenceType.StealPart, () => { });

    public TeamScreen()
    {
        screenName = TeamPageTexts.Title;
        mStandings = new Button(TeamPageTexts.Standings, () => ui.ChangeScreen(ScreenNames.Standings, data), inIcon: Glyph.Podium);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Data that is null or not a team falls back to the player's own team.
        Team team = data as Team ?? Game.instance.player.team;
        mChampionships.Setup(team.championship, () => RefreshChampionship(null));
        // Passing the team keeps it selected, where the selector's callback passes null and so
        // starts at the first team.
        RefreshChampionship(team);
    }

    protected override Widget BuildBarWidget() =>
        new Button(TeamPageTexts.Edit, () => ui.ChangeScreen<CreateTeamScreen>(data), inIcon: Glyph.Pencil).Small();

    protected override Widget Build()
    {
        var heading = new Row { mTeamLogo.Height(84f).Max(480f), new Spacer(), mChampionshipLogo.Height(52f) };
        mShowcase.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Margin).Add(new Column(Theme.SmallGap) { heading, mCar.Grow(), mPartSupplier });
        return new Row(Theme.Gap)
        {
            new Column(Theme.Gap)
            {
                new Row(Theme.Gap) { mChampionships.Fill(Theme.Panel, Theme.Radius).Grow(), mTeams.Fill(Theme.Panel, Theme.Radius).Grow() },
                mShowcase.Grow(),
                new ButtonRow { mPosition, mRound, mPrincipal }.Height(104f),
                new ButtonRow { mStandings, mHistory, mStealPart },
            }.Grow(3f),
            new ScrollView { mDrivers.Stretch() }.Grow(2f),
        };
    }

    /// <summary>
    /// Null selects the first team of the championship. A team that is given should be in that
    /// championship's list, since its index there becomes the selection.
    /// </summary>
    private void RefreshChampionship(Team? inTeam)
    {
        List<Team> teams = [.. mChampionships.GetValue().GetTeamList()];
        mChampionshipLogo.SetChampionship(mChampionships.GetValue());
        // The names are made from the same list, so name and team share an index.
        mTeams.Setup(teams, Setup, [.. teams.Select(team => team.name)], inTeam == null ? 0 : teams.IndexOf(inTeam));
        // Draws the team selected at the start; the callback given above serves the picks that
        // follow.
        Setup();
    }

    private void Setup()
    {
        Team team = mTeams.GetValue();
        Championship championship = team.championship;
        // Keeps data in step with the selector, so that the buttons open their screens for the
        // team on show and not the one the screen was entered with.
        data = team;
        mShowcase.color = Theme.Legible(team.teamColors.carColor);
        mTeamLogo.SetTeam(team);
        mCar.SetupForTeam(team);
        mCar.SlideIn(inFrom: Anchor.Left);
        mPartSupplier.Setup(team);

        // Once the last race is run there is no round to come, as the save's card says too: the winter's vote may even have put
        // another race on the calendar, which belongs to next season.
        int rounds = championship.eventCount;
        // The event number counts from zero, so 0 of 20 reads as round 1 of 20, and the clamp
        // holds a number of 20 at round 20. Math.Clamp throws if its upper bound is below its
        // lower one, so a running season needs at least one event.
        mRound.value.text = championship.HasSeasonEnded()
            ? Localisation.Localise(TeamPageTexts.EveryRaceRun)
            : Words.Say(TeamPageTexts.Round, Math.Clamp(championship.eventNumber + 1, 1, rounds), rounds);
        // Before its first race the table holds a team only in the order of entry, which is no place: the home screen says that it
        // is yet to race, and its drivers' tiles give them none.
        bool hasRaced = championship.HasSeasonEnded() || championship.standings.GetTeamEntry(team)?.races > 0;
        // Zero stands for having no place. A team without an entry in the standings also ends
        // here, because comparing a null count of races with 0 gives false.
        mPosition.value.text = GameUtility.GetPositionText(hasRaced ? championship.GetSeasonPlace(team) : 0, UtilityTexts.Team);
        // This is the player's name whatever the team, which is why the next line hides the figure
        // for teams that the player does not run.
        mPrincipal.value.text = Game.instance.player.name;
        mPrincipal.SetActive(team.IsPlayersTeam());
        mHistory.SetActive(team.IsPlayersTeam());
        mStealPart.Setup(team);
        // Asked only after the button has been given the team, so keep this order.
        mStealPart.SetActive(mStealPart.isOnOffer);
        mStandings.SetActive(Game.instance.stateManager.currentState is not PreSeasonState);
        // Seats are numbered across the cars, two to a car: seat 0 asks for (0, 0), seat 1 for (0,
        // 1) and seat 3 for (1, 1). OfType drops the seats that give null, so an empty seat leaves
        // no tile.
        mDrivers.Show(
            Enumerable.Range(0, team.driverCount).Select(seat => team.driverData.GetDriverForCar(seat / 2, seat % 2)).OfType<Driver>(),
            (tile, driver) => tile.Setup(driver)
        );
    }

    /// <summary>
    /// One driver's card with the season place laid over its corner.
    /// </summary>
    private sealed class DriverTile : Pressable
    {
        private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Small, UIPersonSummaryWidget.Sections.Abilities);
        private readonly Chip mPosition = new(null, Theme.Ink, inIsSolid: true);

        public DriverTile()
        {
            cornerRadius = Theme.Radius;
            Add([mCard, mPosition.Margin(12f).At(Anchor.TopLeft)]);
            // The person is read at the click, so a tile that Setup has given to another driver
            // opens the right one.
            OnClick += () => ui.ChangeScreen<StaffScreen>(mCard.person);
        }

        public void Setup(Driver inDriver)
        {
            mCard.Setup(inDriver);
            mPosition.label.text = GameUtility.GetPositionText(inDriver.GetSeasonPlace(), inDriver);
        }
    }
}
